namespace Ostrova.Game;

/// <summary>The messages that a fight can show.</summary>
public enum FIGHTING_MSG
{
    TensionAnger,
    ReelCombo_1,
    ReelCombo_2,
    ReelCombo_3,
    ReelCombo_4,
    ReelCombo_5,
    ReelCombo_6,
    ReelCombo_7,
    ReelCombo_8,
    ReelCombo_9,
    LongRun_1,
    LongRun_2,
    LongRun_3,
    LongRun_4,
    Dead,
    Extend,
}
