/*
 * Runs the fight from its panels and music to the frame that decides it. Each tick processes the
 * reeling first, so that the check for a loss judges this frame's tension and distance, then gives
 * the warnings and lets the reel respond. A loss changes the rule inside Execute_Event, so the
 * Change_Rule that follows in that tick is the next state's. Entering can happen more than once in
 * a fight, and the music and panels guard against starting twice.
 */
using static Ostrova.Game.FSMRule;

namespace Ostrova.Game;

/// <summary>The fight: each frame it feeds the reel's turn to the fight model and watches for a loss.</summary>
public class GameFightingState() : FSM(FSMEvent.GameFighting_E)
{
    public const float FightCameraDepth = 10;
    public const float UsualCameraDepth = 1;
    const int AngerLessonCatch = 4;

    public override void Entering()
    {
        if (!Ctrl.IsBossFight)
        {
            StartMusicOnce();
            Ctrl.Line.EnableEffect(true);
        }
        TargetFishing.StarTTime = ToolTime.SerTimeNewest;
        Ctrl.Reel.CanPressCtrl(true);
        Ctrl.Reel.HideReelWidget();
        // Paired with Leaving, which restores the usual depth whichever way the fight is left.
        CameraSubst.SetDepth(FightCameraDepth);
        StartClock();
        FightUtil.SetTargetFishFighting();
        ShowPanels();
    }

    public override void Execute_Event()
    {
        var session = Ctrl.Session;
        session.ProcessReeling();
        // The loss check stands first because it does more than test: it records the loss and
        // changes the rule, so it must run even while the fish is dizzy. Warnings are given only
        // if the fight goes on and neither sign of dizziness is set.
        if (!session.CheckFightingFail() && TargetFishing.FishState != DizzyCycle_R && !ka_FightingInfo.m_bDizzy)
        {
            session.CheckGroggyMessage();
            session.CheckOverTensionMessage();
            session.CheckLongRunMessage();
            session.CheckRotationMessage();
        }
        Ctrl.Reel.GameFightingPressReelCtrl();
    }

    /// <summary>Changes no rule: it keeps the fish in the mood that a lesson needs.</summary>
    public override void Change_Rule()
    {
        // The anger lesson is tested first, so Yellow wins when the distance lesson is on too.
        if (Tut_Switch.sm_bTutorialAnger || ka_UserInfo.UserData.CatchCnt_EqualCtrl(AngerLessonCatch))
            NewFishData.Instance.newCtrlFishState = NewCtrlFishState.Yellow;
        else if (Tut_Switch.sm_bTutDistance)
            NewFishData.Instance.newCtrlFishState = NewCtrlFishState.Green;
    }

    public override void Leaving() => CameraSubst.SetDepth(UsualCameraDepth);

    static void StartMusicOnce()
    {
        // The flag outlives this state, so entering again does not restart the music.
        if (TargetFishing.m_bFightPlaySound)
            return;
        TargetFishing.m_bFightPlaySound = true;
        Ctrl.Core.StopEnvirSound();
        Ctrl.Core.PlayFightingSound();
    }

    public static void StartClock()
    {
        TargetFishing.m_bFightTime = false;
        // Each entry measures the fight afresh from this moment.
        Ctrl.Session.fFightingBenginTime = Time.RealNow;
        if (ka_Log.DataCollectV0)
            ka_Debugger.Log("钓鱼开始计时");
    }

    static void ShowPanels()
    {
        UI_InGame.Instance.m_btnPause.Node.Active = !Ctrl.IsBossFight && !Tut_Switch.IsLessonFight;
        Ctrl.ShowTestTools();
        SubCtrl_STension.Instance.TensionValueTo(0);
        // Panels that are already showing are not brought in a second time.
        if (InGameUICtrlS.InGameFighting.IsOn)
            return;
        InGameUICtrlS.InGameFighting.HpBarState(FISHINFO_STATE.In);
        InGameUICtrlS.InGameFighting.JudgeState_ActiveTopBar(true);
    }
}
