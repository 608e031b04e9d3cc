/*
 * Drives the hooked fish through its state machine and decides when it is drawn. MakeFSM registers
 * the states with the rules that each accepts. ChangeRule then takes each request: it stores the
 * rule in _ctrl_R, lets UpdateRenderCheck adjust the fish and the panels, and only then passes the
 * rule to fsmSystem. OpenRender and CloseRender share _fishRender, and CheckFishHeight uses them
 * during a jump.
 */
using static Ostrova.Game.FishSurroundings;
using static Ostrova.Game.FSMRule;

namespace Ostrova.Game;

/// <summary>The hooked fish of the ordinary fishing modes: its state machine, its model and its fight values.</summary>
public sealed partial class GameFishCtrl : HookedFishCtrl
{
    /// <summary>The distance that parts the far zone, where the fish swims and jumps, from the zone by the boat.</summary>
    public const float NearZoneEdge = 10.5f;

    public static GameFishCtrl Instance = null!;

    protected override void OnCreated()
    {
        // Set ahead of the base call, so that whatever runs inside it can already reach this
        // controller.
        Instance = this;
        base.OnCreated();
    }

    /// <summary>
    /// Each entry lists a state and the rules that it takes while current. An ordinary jump, for
    /// example, goes from fighting through pre-jump, jumping and post-jump back to fighting, and
    /// each step needs its rule in the list of the state being left. A new path needs the same.
    /// </summary>
    public override void MakeFSM()
    {
        Add(new FishReadyState(), FishHook_R, FishIdle_R, FishLanding_R);
        Add(new FishIdleState(), FishRunAway_R, FishHook_R, FishLanding_R);
        Add(new FishHookState(), FishIdle_R, FishRunAway_R);
        Add(new FishRunAwayState(), FishFighting_R, FishLineBreak_R);
        Add(new FishPreFightState(), FishFighting_R);
        Add(
            new FishFightingState(),
            FishPreLand_R,
            FishPreJump_R,
            FishBossPreJump_R,
            FishLineBreak_R,
            FishPump_R,
            FishTurnTo_R
        );
        Add(new FishPumpState(), FishFighting_R);
        // The boss's jump runs straight through three states back to the fight. Unlike those of
        // the ordinary jump, none of them lists FishLineBreak_R.
        Add(new FishBossPreJumpState(), FishBossJumping_R);
        Add(new FishBossJumpingState(), FishBossPostJump_R);
        Add(new FishBossPostJumpState(), FishFighting_R);
        Add(new FishPreJumpState(), FishJumping_R, FishFighting_R, FishLineBreak_R);
        Add(new FishJumpingState(), FishPostJump_R, FishFighting_R, FishLineBreak_R);
        Add(new FishPostJumpState(), FishFighting_R, FishLineBreak_R);
        Add(new FishPreLandState(), FishStru_R, FishFighting_R, FishLineBreak_R);
        Add(new FishStruState(), FishFighting_R, FishLanding_R, FishLineBreak_R);
        Add(new FishLandingState(), FishLifting_R, FishFighting_R);
        Add(new FishLiftingState(), FishWhiteOut_R, FishFighting_R);
        Add(new FishWhiteOutState(), FishHanging_R, FishFighting_R);
        Add(new FishHangingState(), FishPostHang_R, FishFighting_R, FishLineBreak_R);
        Add(new FishPostHangState(), FishFighting_R, FishLineBreak_R);
        Add(new FishLineBreakState(), FishTeasing_R, FishFighting_R, FishIdle_R);
        Add(
            new FishTeasingState(),
            FishIdle_R,
            FishPreJump_R,
            FishPostJump_R,
            FishTeasPreJump_R,
            FishTeasPostJump_R,
            FishFighting_R,
            FishLineBreak_R
        );
        Add(new FishTeasRecursiveState(), FishTeasPreJump_R, FishFighting_R, FishLineBreak_R);
        Add(new FishTeasPreJumpState(), FishTeasJump_R, FishFighting_R, FishLineBreak_R);
        Add(new FishTeasJumpState(), FishTeasPostJump_R, FishFighting_R, FishLineBreak_R);
        // The taunt branches here: FishTeasRecursive_R leads round to another pre-jump, while
        // FishFlee_R leads to the flight and on to FishPostFleeState.
        Add(new FishTeasPostJumpState(), FishFlee_R, FishTeasRecursive_R, FishFighting_R, FishLineBreak_R);
        Add(new FishRetryState(), FishIdle_R);
        // With no rules of its own, such a state can be left only by the two that Add gives to
        // every state.
        Add(new FishGiveUpState());
        Add(new FishFleeState(), FishPostFlee_R);
        Add(new FishPostFleeState());
        Add(new FishNamedPreLineBreakState());
        // Raised last, when all the states are registered.
        bReadyOK = true;

        // The session can make the fish ready, or retry, from any state.
        void Add(FSM state, params FSMRule[] accepts) => AddState(state, [FishReady_R, FishRetry_R, .. accepts]);
    }

    public override void ChangeRule(FSMRule R)
    {
        // A repeat of the present rule is dropped, so asking again does not restart the state. To
        // enter it afresh, another rule must come between.
        if (R == _ctrl_R)
            return;
        _ctrl_R = R;
        // Reads _ctrl_R, so the new rule must be stored first.
        UpdateRenderCheck();
        if (ka_DebugSwitch.NewFighting)
            ka_Debugger.LogError("GameFishCtrl:" + R);
        fsmSystem.PerformRule(R);
    }

    /// <summary>Shows or hides the fish and the fight panels as its rule asks. It is not drawn while it swims deep.</summary>
    public void UpdateRenderCheck()
    {
        // The ranges lean on the order of the values in FSMRule: a rule inserted between
        // FishReady_R and FishFighting_R would join the hidden group. Rules without a case leave
        // the drawing as it was.
        switch (_ctrl_R)
        {
            case >= FishReady_R and <= FishFighting_R:
                // The node is moved even though it is hidden, because the mouth's position is read
                // from the model.
                FishPosCtrl();
                CloseRender();
                break;
            // The renderer is left alone here, since CheckFishHeight settles it during the jump.
            case FishBossJumping_R or FishJumping_R:
                FightPanel.HPPanelCtrl(true, 0.01f);
                break;
            case FishBossPostJump_R or FishPostJump_R:
                FightPanel.HPPanelCtrl(false, 0.5f);
                FightPanel.TensionPanelCtrl(false, 0.5f);
                CloseRender();
                break;
            case FishPreLand_R or (>= FishStru_R and <= FishLineBreak_R) or FishRetry_R:
                OpenRender();
                break;
            case FishTeasRecursive_R or FishTeasPreJump_R or FishFlee_R or FishPostFlee_R:
                CloseRender();
                break;
        }
    }

    /// <summary>A jumping fish is drawn while its mouth is out of the water.</summary>
    public void CheckFishHeight()
    {
        // Outside a jump, or once the jump clip has stopped, the drawing stays as it is. A model
        // without a clip player gets past this test and is then hidden below. Height 0 is the
        // surface, so a mouth at 0.2 shows the fish and one at 0 hides it.
        if (eAniType != ka_FISH_ANI_TYPE.Jump || (animationFish != null && !IsJumpClipPlaying))
            return;
        if (animationFish != null && GetLureDummyPosition().Y > 0)
            OpenRender();
        else
            CloseRender();
    }

    public void OpenRender()
    {
        if (_fishRender != null)
            _fishRender.Enabled = true;
    }

    /// <summary>The fighting style keeps the fish in view all the time.</summary>
    public void CloseRender()
    {
        // Only a renderer that is on gets touched, so this call does not bring back a hidden fish,
        // even in the fighting style.
        if (_fishRender != null && _fishRender.Enabled)
            _fishRender.Enabled = KaUtil.IsShowFightingStyle();
    }

    /// <summary>Opens the moment for a counter, if the fish's buff allows one.</summary>
    public void timeScaleWait()
    {
        if (BuffProcessor.CanCounter)
            SkillManager.Counter();
    }

    public override void GoFailView()
    {
        if (UISceneManager.Instance.sceneType == InGameSceneType.EquipChallenge)
            InGameUICtrlS.GetCtrl_Fail.EqpChaShit();
        else
            InGameUICtrlS.GetCtrl_Fail.Shit();
    }

    /// <summary>
    /// Lowers the flag only; the state machine keeps its rule until ChangeRule is called.
    /// </summary>
    public void StopFishJump() => TargetFishing.m_bJump = false;

    public void StopFishPump() => TargetFishing.m_bPump = false;
}
