/*
 * Turns the reel's rotation into pull, fish distance and damage, and decides which fight messages
 * appear. ProcessReeling copies the turn from Ctrl.Reel and hands it through UpdateReeling to
 * FightUtil, then refreshes the tension and hit-point displays. The Check methods are separate
 * entries; the flags and counters that keep their messages from repeating live in ka_FightingInfo,
 * and their messages go out through Show.
 */
using static Ostrova.Game.FSMRule;

namespace Ostrova.Game;

public partial class GameMainCtrl
{
    const float WeightPerCircle = 0.5f;

    /// <summary>How far out a fish that has no strength left comes to rest.</summary>
    const float ExhaustedDistance = 10.5f;

    const int firstCombo = 1;

    /// <summary>Seconds since the fish was hooked.</summary>
    public float num_Run;

    /// <summary>Whole circles reeled without a break.</summary>
    public float fCircle;

    /// <summary>The reel's turn in this frame and in all, in degrees.</summary>
    public float reelRotAngle,
        fRotAngle;

    /// <summary>Whole circles of <see cref="fRotAngle"/>.</summary>
    public float num2;

    /// <summary>
    /// Half a unit per whole circle but at least 1: two circles still give 1, five give 2.5.
    /// </summary>
    public float fRotAngWeight;

    public void ProcessReeling()
    {
        reelRotAngle = Ctrl.Reel.fRotAngle;
        fRotAngle = Ctrl.Reel.fTotRotAngle;
        num2 = MathF.Floor(fRotAngle * ka_MathUtil.m_fInv360);
        fRotAngWeight = MathF.Max(num2 * WeightPerCircle, 1);
        UpdateReeling(reelRotAngle, fRotAngWeight);
        SubCtrl_STension.Instance.TensionValueTo(ka_EquipInfo.m_fCurTensRate);
        InGameUICtrlS.GetCtrl_HP.HPValueTo();
        // Only a forward turn hurts the fish, and only in the fight or the guided fight's pause
        // state.
        if (!BuffProcessor.Super && reelRotAngle > 0 && GetCtrl_R() is GameFighting_R or TutDragPause_R)
            FightUtil.ChangeFishHp(reelRotAngle);
    }

    public void UpdateReeling(float fRotAng, float fRotAngWeight)
    {
        FightUtil.UpdatePull(fRotAng);
        FightUtil.UpdateFishDist(fRotAng, fRotAngWeight);
    }

    /// <summary>
    /// Acts once an ordinary fish has no hit points left; boss fights are exempt. The virtual
    /// distance and the fish's own Z get the same value, so that the two agree.
    /// </summary>
    public void CheckGroggyMessage()
    {
        if (Ctrl.IsBossFight || TargetFishing.m_fCurHP > 0)
            return;
        TargetFishing.m_lastLineBreakWhy = TargetFishing.LineBreak.None;
        TargetFishing.m_fVirDist = ExhaustedDistance;
        ka_FightingInfo.m_nDizzyNum++;
        ka_FightingInfo.DizzyCtrl(true);
        Ctrl.Cycle.ChangeRule(DizzyCycle_R);
        Ctrl.Reel.ClosePlayHint();
        Ctrl.Fish.vFishPos.Z = ExhaustedDistance;
        Show(FIGHTING_MSG.Dead);
    }

    public void CheckOverTensionMessage() => TensionAngerCtrl();

    public void CheckLongRunMessage() => LongRunCtrl();

    public void CheckRotationMessage() => ComboCtrl();

    public void TensionAngerCtrl()
    {
        // The flag is used up here, so one raising of it yields one count and one message.
        if (!ka_FightingInfo.m_bAvoidBreakLine)
            return;
        ka_FightingInfo.m_nTensionOverNum++;
        ka_FightingInfo.m_bAvoidBreakLine = false;
        Show(FIGHTING_MSG.TensionAnger);
    }

    public void LongRunCtrl()
    {
        num_Run = Time.Now - TargetFishing.m_fHookBeginTime;
        var shown = ka_FightingInfo.m_arrHookPassTimeNum;
        // Runs from the longest time down and stops at the first level already shown. With only
        // level 0 shown, levels 2 and 1 are tested and 0 ends the loop.
        for (int level = shown.Length - 1; level >= 0 && !shown[level]; level--)
        {
            if (num_Run < ka_FightingInfo.m_arrHookPassTime[level])
                continue;
            // Relies on the LongRun messages having consecutive enum values.
            Show(FIGHTING_MSG.LongRun_1 + level);
            shown[level] = true;
        }
    }

    /// <summary>Shows one combo a frame at most.</summary>
    public void ComboCtrl()
    {
        var shown = ka_FightingInfo.m_bReelCombo;
        reelRotAngle = Ctrl.Reel.fRotAngle;
        // A frame without forward turn breaks the combo: the angle restarts from zero and every
        // step can be shown again.
        if (reelRotAngle <= 0)
        {
            ka_FightingInfo.m_fCurAngle = 0;
            Array.Clear(shown);
            return;
        }
        ka_FightingInfo.m_fCurAngle += reelRotAngle;
        fCircle = MathF.Floor(ka_FightingInfo.m_fCurAngle * ka_MathUtil.m_fInv360);
        if (ka_DebugSwitch.NewTestLog)
            ka_Debugger.Log("连击圈数计算:" + fCircle);
        // Steps are earned in order, so only the first unshown one is tested. Index 0 maps to
        // message 1.
        int next = Array.IndexOf(shown, false);
        if (next < 0 || fCircle < ka_FightingInfo.m_fReelCombo[next])
            return;
        shown[next] = true;
        Show((FIGHTING_MSG)(firstCombo + next));
    }

    static void Show(FIGHTING_MSG message) => InGameUICtrlS.InGameFighting.Msg_Combo(message);
}
