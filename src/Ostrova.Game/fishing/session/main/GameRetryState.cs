/*
 * Sets up another try at the same fish without a new request to the server. Entering moves rod,
 * lure, line, camera, fish and reel into their retry rules, clears the fight's readings and starts
 * the countdown. It holds no transition of its own, so the state lasts until other code changes
 * the session's rule.
 */
using static Ostrova.Game.FSMRule;

namespace Ostrova.Game;

/// <summary>Casts again for the fish that was lost; the countdown's end hooks it.</summary>
public class GameRetryState() : FSM(FSMEvent.GameRetry_E)
{
    public override void Entering()
    {
        ViewInner_CommTops.Instance.SwitchTopBar(false, true, false);
        Ctrl.Reel.RestoreJerk();
        RecastRig();
        ResetFight();
        InGameUICtrlS.GetCtrl_CountDown.StartCountingNew();
        InGameUICtrlS.GetCtrl_SomeEffect.IdleNew();
        // Only a fish that may jump gets its full hit points back here; for others this step
        // leaves them as they were.
        if (TargetFishing.m_bAllowFishJump)
            TargetFishing.m_fCurHP = TargetFishing.m_fHP;
    }

    static void RecastRig()
    {
        Ctrl.Rod.ChangeRule(RodRetry_R);
        Ctrl.Lure.ChangeRule(LureRetry_R);
        Ctrl.Line.ChangeRule(LineRetry_R);
        Ctrl.Camera.ChangeRule(CameraRetry_R);
        Ctrl.Fish.ChangeRule(FishRetry_R);
        Ctrl.Particles.TryShowEffect(ParticleEffType.Circlewise, Vector3.Zero);
        Ctrl.Reel.ChangeRule(ReelUIRetry_R);
        InGameUICtrlS.GetCtrl_CastPower.State_Success = CASTING_SUCCESS_STATE.Retry;
    }

    static void ResetFight()
    {
        // Puts the odds back to the figure in the fish's own data.
        TargetFishing.m_nJumpOdds = TargetFishing.CurFishData.m_iZoomInJumpChance;
        ka_FightingInfo.Reset();
        SubCtrl_STension.Instance.JudgeState(ka_Tension_CautionState.Safety);
        SubCtrl_STension.Instance.SetDizzyState(POWER_STATE.Idle);
    }
}
