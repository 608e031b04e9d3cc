namespace Ostrova.Game;

/// <summary>How the last cast was judged.</summary>
public static class ka_CastingResultData
{
    public static bool bSuccess;
    public static float fAdjustWeightAddition;
}
