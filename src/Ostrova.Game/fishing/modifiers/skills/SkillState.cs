namespace Ostrova.Game;

/// <summary>Where a skill stands in its round of triggering, acting and being undone.</summary>
public enum SkillState
{
    Null = -1,
    Idel,
    Ready,
    Begin,
    End,
    Fail,
    Break,
    Extend,
}
