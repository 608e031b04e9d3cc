namespace Ostrova.Rules;

/// <summary>The equipment figures sent with a catch result. The two water flags are 1 on a mismatch.</summary>
public sealed record EquipProperties(
    int rodDmg,
    int reelDmg,
    int crlDmg,
    int crlProbability,
    int angerSpeed,
    int angerDmg,
    int dragDmg,
    int lineSpeed,
    int lineLength,
    int rodWaterSuitable,
    int reelWaterSuitable
);
