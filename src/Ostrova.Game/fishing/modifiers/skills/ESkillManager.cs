/*
 * Skill rows carry these names as text, which SkillManager.GetAction parses back. DontHave, the
 * zero value, never holds.
 */
namespace Ostrova.Game;

/// <summary>The conditions that can trigger a skill.</summary>
public enum ESkillManager
{
    DontHave,
    Combo,
    UseDrag,
    FishAnger,
    FishNormal,
    UseSkill,
    UseCount_1,
    CRL,
    FishHpMoreTop,
    FishHpDottom,
    FishHpMoreDottom,
    Counter,
    CRLByFixedTime,
    FightBegin,
    FightBegin3Second,
    FightBegin1Second,
    TimeBeginToEnd,
    TimeFrame,
    OnceHPPercent,
    LineWarning,
    DistBottom,
}
