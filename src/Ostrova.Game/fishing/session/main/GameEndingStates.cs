/*
 * Closes a fight as a catch or as a loss. Both states do all their work in Entering: they send the
 * other controllers their ending rules, put the gauges away, call CloseFight for the shared
 * clean-up and then stop the fight clock. The clock's answer decides whether the closing steps
 * after it run. Neither state has a per-frame step, so each lasts until a rule arrives from
 * elsewhere.
 */
using static Ostrova.Game.FSMRule;

namespace Ostrova.Game;

/// <summary>What both ends of a fight have in common.</summary>
public abstract class GameEndingState(FSMEvent identity) : FSM(identity)
{
    protected static void CloseFight()
    {
        AutoRobotCtrl._ctrlFightRecord = false;
        // The robot's index moves on after a loss as well as after a catch.
        if (AutoRobotCtrl.Switch_Robot)
            AutoRobotCtrl.m_Instance.robotFishIndex++;
        UI_InGame.Instance.m_btnPause.Node.Active = false;
        InGameUICtrlS.GetCtrl_SomeEffect.InActiveNew();
        Ctrl.Core.StopFightingSound();
        Ctrl.Core.SafeStopAllEffectSound();
    }
}

/// <summary>The fish is beaten and comes out of the water; the success window ends this state.</summary>
public class GameLandingState() : GameEndingState(FSMEvent.GameLanding_E)
{
    public override void Entering()
    {
        // Clears the reason that an earlier loss may have left here.
        TargetFishing.m_lastLineBreakWhy = TargetFishing.LineBreak.None;
        TargetFishing.m_fHookTotalTime = Time.Now - TargetFishing.m_fHookBeginTime;
        ViewInner_CommTops.Instance.In();
        ViewInner_InGame.Instance.Node.Active = false;
        // Matches the fight's start, which turns the effect on only outside a boss fight.
        if (!Ctrl.IsBossFight)
            Ctrl.Line.EnableEffect(false);
        Ctrl.Rod.ChangeRule(RodLanding_R);
        Ctrl.Fish.ChangeRule(FishLanding_R);
        Ctrl.Camera.ChangeRule(CameraLanding_R);
        HideRigAndGauges();
        CloseFight();
        Ctrl.Core.PlayEnvirSound();
        Ctrl.Core.SafePlayEffectSound(INGAME_EFFECT_SOUND.LandingResult);
        if (Ctrl.Session.StopFightClock("钓鱼成功"))
            BuffProcessor.RestoreBlindness();
    }

    /// <summary>
    /// Brings back the view that Entering switched off.
    /// </summary>
    public override void Leaving() => ViewInner_InGame.Instance.In();

    static void HideRigAndGauges()
    {
        Ctrl.Reel.TweenReelActive(false);
        Ctrl.Core.ActiveEquipment(false);
        SubCtrl_STension.Instance.SetDizzyState(POWER_STATE.Invalid);
        InGameUICtrlS.InGameFighting.JudgeState_ActiveTopBar(false);
        SubCtrl_STension.Instance.JudgeState(ka_Tension_CautionState.Out);
    }
}

/// <summary>The fish has got away; the fish-lost window ends this state.</summary>
public class GameDefeatState() : GameEndingState(FSMEvent.GameDefeat_E)
{
    public override void Entering()
    {
        VibratorCtrl.Instance.VibeAnywhere(ka_ViberatorArgs.gc_breakLine);
        ka_EquipInfo.m_fCurTensRate = 0;
        Ctrl.Rod.ChangeRule(RodLineBreaking_R);
        Ctrl.ChangeFishRule(FishLineBreak_R, ActFishDefeat_R);
        // The line snaps whatever the reason for the loss, even if low tension merely let the fish
        // unhook.
        Ctrl.Line.ChangeRule(LineBreaking_R);
        HideReelAndGauges();
        Ctrl.Core.m_TwinkleObject.DisableTwinkleEffectAll();
        CloseFight();
        // When the clock answers false, the casting button, the result and the blindness are left
        // alone; the rig and the gauges have been dealt with by then.
        if (!Ctrl.Session.StopFightClock("钓鱼失败"))
            return;
        KaUtil.PressToCastCtrl(false);
        Ctrl.Session.FightingResult(bWin: false);
        BuffProcessor.RestoreBlindness();
    }

    static void HideReelAndGauges()
    {
        Ctrl.Reel.TweenReelActive(false);
        Ctrl.Reel.ResetIt();
        // In a boss fight the top bar is left as it is, whereas a landing puts it away in either
        // kind of fight.
        if (!Ctrl.IsBossFight)
            InGameUICtrlS.InGameFighting.JudgeState_ActiveTopBar(false);
        InGameUICtrlS.InGameFighting.HpBarState(FISHINFO_STATE.Out);
        SubCtrl_STension.Instance.JudgeState(ka_Tension_CautionState.Out);
    }
}
