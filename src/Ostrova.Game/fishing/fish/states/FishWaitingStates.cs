using static Ostrova.Game.Ctrl;
using static Ostrova.Game.FSMRule;
using static Ostrova.Game.TargetFishing;

namespace Ostrova.Game;

/// <summary>Clears away the last fight.</summary>
public sealed class FishReadyState() : FishStateBase(FSMEvent.FishReady_E)
{
    public override void Change_Rule()
    {
        Fish.SetDefaultFishPos();
        Fish.fCycleTime = 0;
        Cycle.MakeReady();
        Particles.StopAll();
        Core.StopEffectSound(INGAME_EFFECT_SOUND.FishSplash);
        Fish.ChangeRule(FishIdle_R);
    }
}

/// <summary>Waits for the session.</summary>
public sealed class FishIdleState() : FishStateBase(FSMEvent.FishIdle_E)
{
    public override void Change_Rule() => Fish.bNamedFailProcess = false;
}

/// <summary>The line has broken or the hook has come out.</summary>
public sealed class FishLineBreakState() : FishStateBase(FSMEvent.FishLineBreak_E)
{
    public override void Entering()
    {
        FishSetUp.StopHookClock();
        Fish.fTeasingWaitTime = 0;
        Ctrl.Camera.ChangeRule(CameraReady_R);
        Fish.ParkModel();
        Fish.ChangeRule(FishIdle_R);
    }
}

/// <summary>Prepares the lost fish, a little weaker, for another fight.</summary>
public sealed class FishRetryState() : FishStateBase(FSMEvent.FishRetry_E)
{
    public override void Change_Rule()
    {
        if (Fish.IsJumpClipPlaying)
            return;
        if (Fish.eAniType == ka_FISH_ANI_TYPE.Jump)
            Fish.Splash(ParticleEffType.Jump);
        Fish.StopFishJump();
        Fish.StopFishPump();
        if (Fish.tmFish != null && m_bAllowFishJump)
        {
            Fish.SetFightingFishInfo();
            Fish.FishRestore_Dummy01();
        }
        Fish.RecalcRetryCurrentHP();
        Fish.ChangeRule(FishReady_R);
        Fish.fCycleTime = 0;
    }
}

/// <summary>The angler has given up; only the session leads out of it.</summary>
public sealed class FishGiveUpState() : FishStateBase(FSMEvent.FishGiveUp_E);

/// <summary>The moment before a named fish breaks the line; only the session leads out of it.</summary>
public sealed class FishNamedPreLineBreakState() : FishStateBase(FSMEvent.FishNamedPreLineBreak_E);
