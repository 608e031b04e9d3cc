namespace Ostrova.Game;

/// <summary>The values that tune the fishing scene; they last for the whole run.</summary>
public static class ka_InGameData
{
    static float __fLineBreakTime = 0.13f;
    static float __fPowerZoneRatio = 0.9f;

    public static bool bInputLock;
    public static float fChaseHSpeed = 0.2f;
    public static float fChaseRoughVSpeed = 3.5f;
    public static float fChaseSoftVSpeed = 0.5f;
    public static float fFishJumpDepth = -1;
    public static float fUnderWaterDepth = -0.35f;
    public static float fActHeroJumpWaterDepth = -5;

    /// <summary>Seconds that the tension may stay over the limit before the line breaks.</summary>
    public static float fLineBreakTime
    {
        get => __fLineBreakTime;
        set => __fLineBreakTime = value;
    }

    /// <summary>The tension rate at which the gauge's power zone begins.</summary>
    public static float fPowerZoneRatio
    {
        get => __fPowerZoneRatio;
        set => __fPowerZoneRatio = value;
    }
}
