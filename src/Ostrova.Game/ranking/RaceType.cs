namespace Ostrova.Game;

/// <summary>What a race counts.</summary>
public enum RaceType
{
    Null,
    Weight,
    Amount,
    AllWeight,
    A_AllWeight,
    INTEGRATION,
}
