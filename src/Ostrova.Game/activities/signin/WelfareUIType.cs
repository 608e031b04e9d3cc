namespace Ostrova.Game;

/// <summary>The tabs of the sign-land popup.</summary>
public enum WelfareUIType
{
    NULL = 0,
    ThritySign = 1,
    MonthCard = 2,
}
