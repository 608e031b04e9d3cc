namespace Ostrova.Game;

/// <summary>One skill: its trigger, its chance, its timing in frames and the buff that it applies.</summary>
public struct tempSkill
{
    /// <summary>As <see cref="TriggerCount"/>, any number of uses; as <see cref="timer_End"/>, no end by time.</summary>
    public const int Unlimited = -1;

    public string Id;

    /// <summary>Where the countdown starts.</summary>
    public int timer_All;

    /// <summary>The count at which a readied skill begins.</summary>
    public int timer_Begin;

    /// <summary>The count at which a begun skill ends.</summary>
    public int timer_End;

    public string BuffId;

    /// <summary>The chance to fire, in percent.</summary>
    public int BuffOdds;

    public int TriggerCount;

    /// <summary>Names of <see cref="ESkillManager"/> conditions; the first <see cref="ActionCount"/> must all hold.</summary>
    public string BuffA1,
        BuffA2,
        BuffA3;

    public int ActionCount;

    /// <summary>The conditions that count; none when their number is out of range.</summary>
    public readonly string[] Conditions =>
        ActionCount is >= 1 and <= 3 ? new[] { BuffA1, BuffA2, BuffA3 }[..ActionCount] : [];
}
