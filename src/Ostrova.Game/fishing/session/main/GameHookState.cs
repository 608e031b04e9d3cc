/*
 * Answers the bite once, on entering. The fish, line, rod, lure and camera each get their own
 * rule, which among other things pulls the slack line straight and stills the lure. There is no
 * per-frame step, so the move to the fight comes from elsewhere.
 */
using static Ostrova.Game.FSMRule;

namespace Ostrova.Game;

/// <summary>The fish has bitten: the rig tightens and the camera turns to it.</summary>
public class GameHookState() : FSM(FSMEvent.GameHook_E)
{
    const int Whistles = 5;

    public override void Entering()
    {
        EquipUtilInfo.SetEquipInfo();
        ViewTiny_ScrollNot.Instance.OrNull()?.TweenOut();
        Ctrl.ChangeFishRule(FishHook_R, ActFishHook_R);
        Ctrl.Line.ChangeRule(LineCurveStraight_R);
        Ctrl.Rod.ChangeRule(RodHook_R);
        Ctrl.Lure.ChangeRule(LureStopAnimate_R);
        Ctrl.Camera.ChangeRule(CameraFishChase_R);
        if (!Ctrl.IsBossFight)
        {
            Ctrl.Core.SafePlayEffectSound(INGAME_EFFECT_SOUND.Whistle_0 + Rng.Range(0, Whistles));
            Ctrl.Particles.StopEffectNew(ParticleEffType.Circlewise, false);
        }
        // If the fish is already starting a jump, the reel's hooking display and the vibration are
        // left out.
        if (TargetFishing.m_bBossBeginJump || TargetFishing.m_bBeginJump)
            return;
        Ctrl.Reel.ChangeRule(ReelUIHooking_R);
        VibratorCtrl.Instance.VibeAnywhere(ka_ViberatorArgs.FromFishLength(TargetFishing.m_fFishLen));
    }
}
