namespace Ostrova.Rules;

/// <summary>The waters that places have and that rods and reels suit.</summary>
public static class WaterTypes
{
    public const string Ocean = "Ocean";
    public const string Lake = "Lake";
    public const string River = "River";
}
