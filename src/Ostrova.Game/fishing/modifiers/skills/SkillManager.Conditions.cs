/*
 * Answers whether a named condition holds, from the static fight values of TargetFishing and the
 * flags kept by the rest of SkillManager. FightSkill calls GetAction for each of a skill's
 * conditions every frame, and GetAction parses the name and hands over to one check. Most checks
 * only read, but CRLByFixedTime advances the critical-hit window and LineWarning updates
 * isWarning, so how often they are called matters.
 */
using static Ostrova.Game.TargetFishing;

namespace Ostrova.Game;

public static partial class SkillManager
{
    /// <summary>
    /// Fight times in frames: at 60 a second, the window runs from 15 to 30 seconds, both ends
    /// included.
    /// </summary>
    const int WindowOpens = 900,
        WindowCloses = 1800;

    /// <summary>The condition that was evaluated last.</summary>
    public static ESkillManager action;

    /// <summary>
    /// The result of the latest LineWarn call; it is not refreshed in between.
    /// </summary>
    public static bool isWarning;

    /// <summary>Whether the condition of that name holds now. An unknown one never does.</summary>
    public static bool GetAction(object objAction)
    {
        // Numeric text parses as well: "1" becomes Combo, and a number without a member falls
        // through to false below.
        if (!Enum.TryParse(objAction.ToString(), out action))
            action = ESkillManager.DontHave;

        return action switch
        {
            ESkillManager.Combo => IsCombo(),
            ESkillManager.UseDrag => IsDrag(),
            ESkillManager.FishAnger => FishState_Red(),
            ESkillManager.FishNormal => FishState_Green(),
            ESkillManager.UseSkill => IsSkill(),
            ESkillManager.UseCount_1 => UseCount_1(),
            ESkillManager.CRL => IsCRL(),
            ESkillManager.FishHpMoreTop => FishHpMoreTop(),
            ESkillManager.FishHpDottom => FishHpDottom(),
            ESkillManager.FishHpMoreDottom => FishHpMoreDottom(),
            ESkillManager.Counter => IsCounter(),
            ESkillManager.CRLByFixedTime => IsCRLNumComplete(),
            ESkillManager.FightBegin => FightBegin(),
            ESkillManager.FightBegin3Second => FightBegin3Second(),
            ESkillManager.FightBegin1Second => FightBegin1Second(),
            ESkillManager.TimeBeginToEnd => TimeBeginToEnd(),
            ESkillManager.TimeFrame => TimeFrame(),
            ESkillManager.OnceHPPercent => OnceHPPercent(),
            ESkillManager.LineWarning => LineWarn(),
            ESkillManager.DistBottom => DistBottom(),
            _ => false,
        };
    }

    /// <summary>True until the anger skill has been used in this fight.</summary>
    public static bool UseCount_1() => isSkillCount < 1;

    public static bool FishState_Red() => FishIsIn(FSMRule.Fighting3StepCycle_R);

    public static bool FishState_Green() => FishIsIn(FSMRule.Fighting1StepCycle_R);

    /// <summary>
    /// With a full health of 1000 this holds from 850 upwards.
    /// </summary>
    public static bool FishHpMoreTop() => m_fCurHP >= m_fHP * 0.85f;

    public static bool FishHpDottom() => m_fCurHP <= m_fHP * 0.5f;

    /// <summary>
    /// Whenever this holds, FishHpDottom does too, since 5% lies below its 50%.
    /// </summary>
    public static bool FishHpMoreDottom() => m_fCurHP <= m_fHP * 0.05f;

    public static bool FightBegin() => m_iFightTime < 3;

    public static bool FightBegin3Second() => m_iFightTime < 181;

    /// <summary>The first five seconds, despite the name.</summary>
    public static bool FightBegin1Second() => m_iFightTime < 301;

    public static bool TimeBeginToEnd() => m_iFightTime is >= WindowOpens and <= WindowCloses;

    /// <summary>
    /// True for a single value of the fight time, the one at which TimeBeginToEnd starts to hold.
    /// </summary>
    public static bool TimeFrame() => m_iFightTime == WindowOpens;

    /// <summary>
    /// The larger of the two damage values has to reach 1% of full health, which is 10 out of 1000.
    /// </summary>
    public static bool OnceHPPercent() =>
        m_fHP * 0.01f <= Math.Max(FightingProcData.fDamage_TOSKILL, FightingProcData.fSkillOrDragDamage);

    /// <summary>
    /// The assignment is intended: the result is stored and returned. With a maximum of 100, a
    /// distance of 81 leaves 0.19 and warns, while 75 leaves 0.25 and does not.
    /// </summary>
    public static bool LineWarn() => isWarning = (m_fMaxDist - m_fVirDist) / m_fMaxDist < 0.2f;

    /// <summary>
    /// Both limits are excluded: 80.55 holds, 80.4 and 80.7 do not.
    /// </summary>
    public static bool DistBottom() => m_fVirDist is > 80.5f and < 80.6f;

    /// <summary>
    /// False while there is no fish state controller, so the state conditions can be asked at any
    /// time.
    /// </summary>
    static bool FishIsIn(FSMRule cycle) =>
        GameFishStateCtrl.Instance != null && GameFishStateCtrl.Instance.GetCtrl_R() == cycle;
}
