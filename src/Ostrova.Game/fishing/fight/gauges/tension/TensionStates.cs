namespace Ostrova.Game;

/// <summary>How near the tension is to losing the fish, as the screen's border shows it.</summary>
public enum ka_Tension_CautionState
{
    Nil,
    Safety,
    Low,
    High,

    /// <summary>The fight is over, and the tension is held at 0.</summary>
    Out,
}

/// <summary>The states of the anger meter.</summary>
public enum POWER_STATE
{
    /// <summary>Stops the whole bar.</summary>
    Invalid = -1,
    Idle,
    Increase,
    Decrease,
    Full,
    WaitForUnlock,
    FullTwo,
    FireOn,

    /// <summary>The fish is stunned, and the line cannot break.</summary>
    Enable,
    End,
}
