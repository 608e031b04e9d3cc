namespace Ostrova.Game;

/// <summary>How far a challenge stage has come through its five fish.</summary>
public enum ka_FiveFishState
{
    NullFish,
    FishOne,
    FishTwo,
    FishThree,
    FishFour,
    FishFive,
    Complete,
    Reset,
    Extension,
}

/// <summary>Whether a challenge stage may be reset.</summary>
public enum ka_ResetPassState
{
    FirstCant = -1,
    CanInto,
    Extension,
}

/// <summary>Whether today's reset of the challenge is still available.</summary>
public enum ka_AllResetTime
{
    Null,
    OneTime,
    NotTime,
}
