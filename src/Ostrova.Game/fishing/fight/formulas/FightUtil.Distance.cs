/*
 * Moves the fish nearer or farther once a frame. UpdateFishDist sends a positive rotation to the
 * take-up side and anything else to the escape side, then raises the recorded maximum if the fish
 * got farther than before. Both sides split at ZoneEdge and choose their amount by the fight's
 * current state, with gentler rules in the tutorials. The distance and the two factors live in
 * TargetFishing and ka_EquipInfo; the properties here only forward to them.
 */
using static Ostrova.Game.FSMRule;

namespace Ostrova.Game;

public static partial class FightUtil
{
    /// <summary>
    /// A fish exactly on the edge takes the far rules, because the branches test with &lt;, yet
    /// IsBeatenOrNear counts it as near.
    /// </summary>
    const float ZoneEdge = ka_FishDefData.fFishDizzyDist;

    /// <summary>Per frame, not per second.</summary>
    const float EasyTakeUp = 0.1f;
    const float DizzyDriftSpeed = 6;
    const float HpLessonTakeUp = 0.6f;
    const float DistanceLessonTakeUp = 2;

    /// <summary>This fight's take-up factor.</summary>
    public static float fShouxianArg
    {
        get => ka_EquipInfo.m_fReelDist;
        set => ka_EquipInfo.m_fReelDist = value;
    }

    /// <summary>This fight's escape factor.</summary>
    public static float fTaoPaoArg
    {
        get => ka_EquipInfo.m_fInvReelDist;
        set => ka_EquipInfo.m_fInvReelDist = value;
    }

    public static float fDist
    {
        get => TargetFishing.m_fVirDist;
        set => TargetFishing.m_fVirDist = value;
    }

    /// <summary>One frame of distance. The weight grows with the turns of an unbroken reeling.</summary>
    public static void UpdateFishDist(float rotation, float weight)
    {
        if (rotation > 0)
            UpdateReelDist(rotation, weight);
        else
            UpdateReleDist();

        if (fDist > TargetFishing.m_fMaxVirDist)
            TargetFishing.m_fMaxVirDist = fDist;
    }

    public static void UpdateReelDist(float rotation, float weight)
    {
        float turns = SetRotCricle(rotation);
        // Has no frame time in it, since the rotation is already that of one frame. The near zone
        // does not use it and works with its own constant.
        float unit = turns * fShouxianArg * ka_FishDefData.fReelingDistConst(enumState) * VSdist_TAKEUP;

        // Tested before the distance, so a jumping fish follows the jump rule on both sides of the
        // edge.
        if (TargetFishing.m_bJump)
            TakeUpInJump(unit, weight);
        else if (fDist < ZoneEdge)
            TakeUpNear(turns);
        else
            TakeUpFar(unit, weight);
    }

    public static void UpdateReleDist()
    {
        // Beyond the edge, a fish does not escape in a tutorial lesson or during the two
        // failed-jerk states.
        if (fDist < ZoneEdge)
            EscapeNear();
        else if (!InLesson && enumState is not (JerkingFail1Cycle_R or JerkingFail2Cycle_R))
            fDist += fTaoPaoArg * ka_FishDefData.fReleDistConst(enumState) * VSdist_ESCAPE * Time.Delta;
    }

    static void TakeUpInJump(float unit, float weight)
    {
        // Other states leave a jumping fish where it is. A step may carry it just inside the edge;
        // the next one then puts it back on the edge, so a jump cannot be reeled in past there.
        if (enumState is DizzyCycle_R or StunCycle_R or DirectionalJumpCycle_R)
            fDist = fDist > ZoneEdge ? fDist - unit * weight : ZoneEdge;
    }

    /// <summary>
    /// The order of the arms matters: the states that give 0 come first, so even the distance
    /// tutorial's flat 0.1 does not reach them.
    /// </summary>
    static void TakeUpNear(float turns) =>
        fDist -= enumState switch
        {
            < Fighting1StepCycle_R or > DirectionalJumpCycle_R or RunAwayCycle_R => 0,
            DizzyCycle_R or StunCycle_R => EasyTakeUp,
            _ when Tut_Switch.sm_bTutDistance => EasyTakeUp,
            _ => turns * fShouxianArg * ka_FishDefData.fRealZoneReelingDistConst(enumState) * VSdist_TAKEUP,
        };

    static void TakeUpFar(float unit, float weight)
    {
        switch (enumState)
        {
            // The guard covers the whole list, so a lesson takes these states before the ordinary
            // cases below can. DizzyCycle_R is not among them and keeps its own case.
            case Fighting1StepCycle_R
            or StunCycle_R
            or Fighting2StepCycle_R
            or Fighting3StepCycle_R
            or DirectionalJumpCycle_R when InLesson:
                TakeUpInLesson(unit, weight);
                break;
            case Fighting1StepCycle_R or StunCycle_R:
                fDist -= unit * weight;
                break;
            // The weight is left out here, so unbroken reeling brings no extra gain in these
            // states.
            case Fighting2StepCycle_R or Fighting3StepCycle_R or DirectionalJumpCycle_R:
                fDist -= unit;
                break;
            case DizzyCycle_R:
                fDist = ka_MathUtil.FloatNearTo(fDist, 0, 1, Time.Delta);
                break;
        }
    }

    static void TakeUpInLesson(float unit, float weight)
    {
        if (!Tut_Switch.sm_bTutHP)
        {
            fDist -= DistanceLessonTakeUp * unit * weight;
            return;
        }
        fDist -= HpLessonTakeUp * unit * weight;
        // Tested after the first subtraction, so the step that reaches the edge already gets the
        // extra pull. With unit * weight at 1, the fish comes 0.6 nearer, or 1.6 once it is beaten
        // or near.
        if (IsBeatenOrNear)
            fDist -= unit * weight;
    }

    static void EscapeNear()
    {
        // Uses the constant of Fighting1StepCycle_R whatever the state. A dizzy fish drifts at 6 a
        // second instead, 0.1 a frame at 60 frames, and stays put once its hit points are gone.
        if (enumState != DizzyCycle_R)
            fDist += fTaoPaoArg * ka_FishDefData.fReleDistConst(Fighting1StepCycle_R) * Time.Delta;
        else if (fCurHp > 0)
            fDist += DizzyDriftSpeed * Time.Delta;
    }

    static bool IsBeatenOrNear => fCurHp <= 0 || fDist <= ZoneEdge;
}
