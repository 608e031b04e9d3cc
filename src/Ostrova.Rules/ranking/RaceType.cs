namespace Ostrova.Rules;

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

/// <summary>The states of a race's final result.</summary>
public enum RaceResultState
{
    NoJoin = -16,
    Resulting = -101,
    NoResult = -1,
    Ok = 1,
    InTop10 = 2,
    InTop25 = 3,
}
