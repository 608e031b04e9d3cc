using static Ostrova.Game.FSMRule;

namespace Ostrova.Game;

/// <summary>The guided fish has bitten; the gauges wait for the introduction to end.</summary>
public class TutDragHookState : GameHookState
{
    public override void Entering()
    {
        base.Entering();
        var panel = InGameUICtrlS.InGameFighting;
        UI_InGame.Instance.m_btnPause.Node.Active = false;
        panel.HpBarState(FISHINFO_STATE.In);
        SubCtrl_STension.Instance.TensionValueTo(0);
        panel.JudgeState_ActiveTopBar(true);
        panel.TensionBarActiveCtrl(false);
        panel.HpBarActiveCtrl(false);
    }
}

/// <summary>Sets the fight up; it lasts one frame.</summary>
public class TutDragFightingState() : FSM(FSMEvent.GameFighting_E)
{
    public override void Entering()
    {
        Ctrl.Line.EnableEffect(true);
        CameraSubst.SetDepth(GameFightingState.FightCameraDepth);
        GameFightingState.StartClock();
        FightUtil.SetTargetFishFighting();
        Ctrl.Core.StopEnvirSound();
        Ctrl.Core.PlayFightingSound();
        Ctrl.ShowTestTools();
    }

    public override void Execute_Event() => Ctrl.Session.ProcessReeling();

    public override void Change_Rule() => TutDragCtrl.Instance.ChangeRule(TutDragIntroduce_R);
}

/// <summary>Holds the fight at half tension and explains the drag, until the reel is pressed.</summary>
public class TutDragIntroduceState() : FSM(FSMEvent.TutDragIntroduce_E)
{
    public override void Entering()
    {
        Ctrl.Reel.m_lblLineDesc.Text = LocalizationFishS.Get("Draghook_teaching_01");
        Ctrl.Reel.m_lblContinueDesc.Node.Active = true;
        Ctrl.Reel.m_hintTextBg.Node.LocalPosition = new(0, -112, 0);
        Explain(true);

        // The press that ends the explanation lands on the reel.
        Ctrl.Reel.ReelColliderCtrl(true);
    }

    public override void Execute_Event()
    {
        ka_EquipInfo.m_fCurTensCalc = ka_EquipInfo.m_fTensCount * 0.5f;
        Ctrl.Session.ProcessReeling();
    }

    public override void Change_Rule()
    {
        if (TutDragCtrl.Instance.bIsNextTut)
            TutDragCtrl.Instance.ChangeRule(TutDragPause_R);
    }

    public override void Leaving()
    {
        TutDragCtrl.Instance.bIsNextTut = false;
        Explain(false);
        InGameUICtrlS.InGameFighting.TensionBarActiveCtrl(true);
        InGameUICtrlS.InGameFighting.HpBarActiveCtrl(true);
    }

    static void Explain(bool isOn)
    {
        // At its fight depth the blurring camera would blur the explanation too.
        CameraSubst.SetDepth(isOn ? GameFightingState.UsualCameraDepth : GameFightingState.FightCameraDepth);
        CameraSubst.SetFailedBlur(isOn);
        Ctrl.Reel.m_lblLineDesc.Node.Active = Ctrl.Reel.m_hintTextBg.Node.Active = isOn;
        Ctrl.Reel.ReelAlphaCtrl(!isOn);
    }
}

/// <summary>The guided fight proper: the fish leaps whenever it can, and nothing is checked for a loss.</summary>
public class TutDragPauseState() : FSM(FSMEvent.TutDragPause_E)
{
    static ISubCtrl_Tension Gauge => SubCtrl_STension.Instance;

    public override void Entering()
    {
        TargetFishing.m_nJumpOdds = 100;
        Gauge.TutDrag("Draghook_teaching_02", 300);
    }

    public override void Execute_Event()
    {
        Ctrl.Session.ProcessReeling();
        Ctrl.Session.CheckOverTensionMessage();
        if (TargetFishing.FishState != DizzyCycle_R && !ka_FightingInfo.m_bDizzy)
            Ctrl.Session.CheckGroggyMessage();
        if (Ctrl.Reel.usedrag)
            PraiseDrag();
    }

    public override void Leaving()
    {
        TutDragCtrl.Instance.bIsNextTut = false;
        TutDragCtrl.Instance.StopAllRoutines();
        Gauge.CloseAngerHint();
        Gauge.m_dragRight.Active = Gauge.m_dragLeft.Active = false;
        CameraSubst.SetDepth(GameFightingState.UsualCameraDepth);
    }

    static void PraiseDrag()
    {
        Ctrl.Reel.usedrag = false;
        Time.Scale = 1;
        Ctrl.Reel.CanPressCtrl(true);
        InGameUICtrlS.GetCtrl_HP.m_tension.Active = true;
        TutDragCtrl.Instance.StartRoutine(Gauge.DragHintTeaching("Draghook_teaching_04", 420));
    }
}

/// <summary>The guided fish comes out of the water.</summary>
public class TutDragLandingState : GameLandingState;
