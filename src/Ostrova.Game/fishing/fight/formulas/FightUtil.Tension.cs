/*
 * Moves the line's tension on by one frame and derives the rate, the power-zone effect and the
 * overload time from it. UpdatePull is the entry: MoveTension changes the amount, which is then
 * judged against the power zone and the capacity. The state lives in ka_EquipInfo and
 * ka_FightingInfo, so it carries over between frames. SetTargetFishFighting must run first, since
 * it latches the two tension speeds and sets the amount to half the capacity.
 */
using static Ostrova.Game.FSMRule;

namespace Ostrova.Game;

public static partial class FightUtil
{
    const float Slack = 0.001f;
    const float LoseTensionRate = 7;

    /// <summary>A frame that adds less than this share of the capacity enters the power zone gently.</summary>
    const float GentleEntry = 0.13f;

    /// <summary>The rate as the last <see cref="UpdatePull"/> found it, before any clamping.</summary>
    public static float tensionnum;

    /// <summary>The tension amount.</summary>
    public static float fGage
    {
        get => ka_EquipInfo.m_fCurTensCalc;
        set => ka_EquipInfo.m_fCurTensCalc = value;
    }

    /// <summary>The tension capacity.</summary>
    public static float fCount => ka_EquipInfo.m_fTensCount;

    /// <summary>The amount as a share of the capacity.</summary>
    public static float fRotRate
    {
        get => ka_EquipInfo.m_fCurTensRate;
        set => ka_EquipInfo.m_fCurTensRate = value;
    }

    /// <summary>Seconds of the unbroken stay above the capacity.</summary>
    public static float fTime
    {
        get => ka_EquipInfo.m_fOverTensTime;
        set => ka_EquipInfo.m_fOverTensTime = value;
    }

    /// <summary>
    /// The rise of the last reeling frame. UpdateReleTen leaves it as it was, and StayInPowerZone
    /// reads it to tell a gentle entry from a rough one.
    /// </summary>
    public static float fFrameTensAdd
    {
        get => ka_FightingInfo.m_fTensionFrameAdd;
        set => ka_FightingInfo.m_fTensionFrameAdd = value;
    }

    static ISubCtrl_Tension? Gauge => UISceneManager.IsInGame ? InGameUICtrlS.GetCtrl_Tension : null;

    /// <summary>One frame of tension, for a rotation in degrees.</summary>
    public static void UpdatePull(float rotation)
    {
        MoveTension(rotation);
        tensionnum = fGage / fCount;

        if (tensionnum < ka_InGameData.fPowerZoneRatio)
        {
            Gauge?.JudgeEnd_TensionEffect();
            ka_FightingInfo.m_bShowAnimaPZ = false;
            if (fGage < Slack)
            {
                // Below 0.001 the remainder counts as none, so amount, rate and time start again
                // from exact zeros.
                fRotRate = fTime = fGage = 0;
                return;
            }
        }
        else
        {
            StayInPowerZone();
            if (fGage > fCount)
            {
                // The amount is cut back to the capacity here, so the next frame has to push it
                // above again to keep the time running; one that merely stays at the capacity
                // resets the time below.
                fTime += Time.Delta;
                fGage = fCount;
                fRotRate = 1;
                return;
            }
        }
        fTime = 0;
        fRotRate = fGage / fCount;
    }

    public static void UpdateReelTen(float rotation)
    {
        if (enumState == DizzyCycle_R)
            return;

        // Must come before fRotRate is written, since in the first fighting step TensionRise
        // weighs the turns by the old rate.
        float rise = TensionRise(SetRotCricle(rotation));
        float speed = BuffProcessor.TensionConstant || BuffProcessor.TensionCantUp ? 0 : VSTensionSpeed_Press;
        // A lesson holds the amount while the fish has hit points and m_bUseStunOk is unset, yet
        // fFrameTensAdd still records the rise.
        bool heldByLesson = InLesson && fCurHp > 0 && !InGameInfoS.m_bUseStunOk;
        if (!heldByLesson)
            fGage += rise * speed;
        // This may exceed 1; UpdatePull clamps it later in the frame.
        fRotRate = fGage / fCount;
        fFrameTensAdd = rise * speed;
    }

    public static void UpdateReleTen()
    {
        if (enumState == DizzyCycle_R || InLesson || TutNew_Protect.HoldsSlack)
            return;

        float speed = BuffProcessor.TensionConstant || BuffProcessor.TensionCantDown ? 0 : VSTensionSpeed_loosen;
        fGage = ka_MathUtil.FloatNearTo(fGage, Slack, 1, Time.Delta * speed);
    }

    static void MoveTension(float rotation)
    {
        // A forced loss goes before the reel: while it lasts, rotation neither raises nor releases
        // the tension.
        if (ka_EquipInfo.m_bLoseTens)
        {
            fGage = ka_MathUtil.FloatNearTo(fGage, ka_EquipInfo.m_fLoseTensVal, Time.Delta, LoseTensionRate);
        }
        else if (rotation != 0)
        {
            UpdateReelTen(rotation);
            VibratorCtrl.Instance.VibrateWithTension();
        }
        else
        {
            UpdateReleTen();
        }
    }

    /// <summary>
    /// Gives the rise before the press speed is applied; a state without a case gives 0. In the
    /// first step the factor slides from First at rate 0 to Last at rate 1, and is halfway between
    /// them at 0.5.
    /// </summary>
    static float TensionRise(float turns)
    {
        const float First = ka_EquipData.F1MaxTensConst;
        const float Last = ka_EquipData.F1MinTensConst;
        float cycle = ka_FishDefData.fReelTensConst(enumState);
        // Needs the frame time because it does not depend on the turns, which are already one
        // frame's amount.
        float fishPull = TargetFishing.m_fPower * cycle * Time.Delta;

        return enumState switch
        {
            Fighting1StepCycle_R => turns * (fEqPow * (First + fRotRate * (Last - First))) + fishPull,
            Fighting2StepCycle_R or Fighting3StepCycle_R or RunAwayCycle_R or DirectionalJumpCycle_R => fEqPow * turns
                + fishPull,
            StunCycle_R => fEqPow * ka_EquipData.fGroggyMinTensConst * cycle * turns,
            JerkingFail1Cycle_R => fCount * TargetFishing.CurFishData.m_fJerkingFail_1_Tension * turns,
            JerkingFail2Cycle_R => fCount * TargetFishing.CurFishData.m_fJerkingFail_2_Tension * turns,
            _ => 0,
        };
    }

    /// <summary>The effect begins once after a gentle entry, and in every frame after a rough one.</summary>
    static void StayInPowerZone()
    {
        // Takes the flag as it was before this frame, so it turns true one frame after a gentle
        // entry.
        ka_FightingInfo.m_bTensionOverProof = ka_FightingInfo.m_bShowAnimaPZ;
        if (!ka_FightingInfo.m_bShowAnimaPZ)
        {
            // With a capacity of 100, a rise of 10 gives 0.1 and enters gently, while 20 gives 0.2
            // and leaves the flag down, so the next frame tests again.
            if (fFrameTensAdd / fCount < GentleEntry)
                ka_FightingInfo.m_bAvoidBreakLine = ka_FightingInfo.m_bShowAnimaPZ = true;
            ka_FightingInfo.m_bAnimaOverTens = true;
        }
        if (ka_FightingInfo.m_bAnimaOverTens)
        {
            ka_FightingInfo.m_bAnimaOverTens = false;
            Gauge?.JudgeBegin_TensionEffect();
        }
    }
}
