/*
 * Turns a choice of refreshes per picture into App.TargetFrameRate. The stored number is applied
 * when the component is created, and SetFPS goes through the same setter when the player flips the
 * switch.
 */
namespace Ostrova.Game;

/// <summary>How many of the display's refreshes each picture waits for.</summary>
public enum ka_VSyncCountSetting
{
    /// <summary>
    /// These numbers are stored in the preferences and also divide RefreshRate, so their order must
    /// stay.
    /// </summary>
    DontSync,
    EveryVBlank,
    EverSecondVBlank,
}

/// <summary>Applies the stored frame-rate setting. It affects drawing only.</summary>
public sealed class SetMaxFPS : Component
{
    public const string SettingKey = "SetFPS";

    const int RefreshRate = 60;
    const int Unlimited = -1;

    public ka_VSyncCountSetting vsYncCount;
    public bool MaxNoLimit;
    public int MaxFPSValue = 80;

    public ka_VSyncCountSetting VSyncCount
    {
        get => vsYncCount;
        set
        {
            vsYncCount = value;
            // DontSync is 0 and must not reach the division below; 1 gives 60 and 2 gives 30. An
            // undefined number is kept but leaves the rate alone.
            if (value == ka_VSyncCountSetting.DontSync)
                App.TargetFrameRate = MaxNoLimit ? Unlimited : MaxFPSValue;
            else if (Enum.IsDefined(value))
                App.TargetFrameRate = RefreshRate / (int)value;
        }
    }

    protected override void OnCreated()
    {
        VSyncCount = (ka_VSyncCountSetting)Prefs.GetInt(SettingKey);
        Prefs.SetInt(SettingKey, (int)VSyncCount);
    }
}
