/*
 * Takes the lure from the rod's tip through throw, flight, sinking and trembling to the bite, and
 * back for a retry. A tick runs Execute_Event and then Change_Rule, so a state can act and move on
 * within one frame. Passing states go on through Advance, which gives way if another rule has been
 * asked for meanwhile. The states hold no data of their own: what they share lives in
 * GameLureCtrl. The throw and the splash also set the camera and other controllers going.
 */
using static Ostrova.Game.FSMRule;

namespace Ostrova.Game;

/// <summary>A state of the lure.</summary>
public abstract class LureState(FSMEvent identity) : FSM(identity)
{
    protected static GameLureCtrl Lure => GameLureCtrl.Instance;
}

/// <summary>Hangs the lure back on the rod's tip.</summary>
public class LureReadyState() : LureState(FSMEvent.LureReady_E)
{
    public override void Entering()
    {
        // While the ranking shows, the lure stays as it is, but the state still passes on to idle.
        if (!Ctrl.IsRankShowing)
            Lure.Reset();
    }

    public override void Change_Rule() => Lure.Advance(LureReady_R, LureIdle_R);
}

/// <summary>The lure is left to the physics, or to the fish.</summary>
public class LureIdleState() : LureState(FSMEvent.LureIdle_E);

/// <summary>The throw, which lasts one frame.</summary>
public class LureCastState() : LureState(FSMEvent.LureCast_E)
{
    const int Once = -1;

    public override void Execute_Event()
    {
        // Change_Rule moves on to the flight in the same tick, so the force is applied a single
        // time.
        Lure.CastLure();
        // Scales the flight to the cast's rated distance. With a cast of 30 and a fCastLureDist of
        // 20 the ratio is 1.5, so a lure at Z 10 reads as 15.
        Lure.m_fDistRatio = ka_EquipInfo.m_fCurCastedDist / ka_SpecialData.fCastLureDist;
        Ctrl.Line.ChangeRule(LineCurve_R);
        Ctrl.Camera.ChangeRule(CameraCastLookUp_R);
        VibratorCtrl.Instance.VibePattern(ka_ViberatorArgs.Casting_T1, Once);
    }

    public override void Change_Rule() => Lure.Advance(LureCast_R, LurePostCast_R);
}

/// <summary>The flight, up to the splash.</summary>
public class LurePostCastState() : LureState(FSMEvent.LurePostCast_E)
{
    const float SplashHeight = 0.2f;
    const float RippleHeight = -0.28f;

    /// <summary>
    /// The water's surface lies at height zero.
    /// </summary>
    static bool IsUnderWater => Lure.Node.Position.Y < 0;

    public override void Execute_Event()
    {
        Lure.m_fVirtualDist = Lure.Node.Position.Z * Lure.m_fDistRatio;
        if (IsUnderWater)
            HitWater();
    }

    public override void Change_Rule()
    {
        if (IsUnderWater)
            Lure.ChangeRule(LureEmitParticle_R);
    }

    static void HitWater()
    {
        // The depth set here has to be below zero: Change_Rule tests the height again later in
        // this tick, and the lure would not leave the flight otherwise.
        Lure.SetUnderWaterPosition();
        // Takes the lure from the physics, so that it stays at this depth; Reset gives it back.
        Lure.Body.IsKinematic = true;
        // Starts the count that the sinking state adds to.
        Lure.m_fParticleTime = 0;
        if (!Ctrl.IsBossFight)
        {
            Ctrl.Particles.TryShowEffect(ParticleEffType.FallInWater, Lure.Node.Position with { Y = SplashHeight });
            Ctrl.Particles.TryShowEffect(ParticleEffType.Circlewise, Lure.Node.Position with { Y = RippleHeight });
        }
        Ctrl.Camera.ChangeRule(CameraWaiting_R);
        Ctrl.Reel.ChangeRule(ReelUIHitWater_R);
        VibratorCtrl.Instance.Vibe(ka_ViberatorArgs.gc_hitWater);
    }
}

/// <summary>The lure sinks out of sight.</summary>
public class LureEmitParticleState() : LureState(FSMEvent.LureEmitParticle_E)
{
    const float SinkSeconds = 0.3f;

    static bool HasSunk => Lure.m_fParticleTime > SinkSeconds;

    public override void Execute_Event()
    {
        Lure.m_fParticleTime += Time.Delta;
        // Up to here the state only counts time. With frames of 0.125 seconds the count goes
        // 0.125, 0.25, 0.375, so the rest runs on the third frame, and only once, since
        // Change_Rule leaves in that same tick.
        if (!HasSunk)
            return;
        Lure.RenderEnable(false);
        if (!Ctrl.IsBossFight)
        {
            Ctrl.Particles.StopEffectNew(ParticleEffType.FallInWater, true);
            Ctrl.Particles.TryShowEffect(ParticleEffType.Circlewise, Lure.Node.Position);
        }
        Lure.m_vFixedLurePos = Lure.Node.Position;
        // Runs on the fishing manager because the wait before the trembling outlasts this state.
        // The resting place is stored first, as the trembling is built on it.
        FSMManager.Instance.GoCoroutine(Lure.StartLureAnimate());
    }

    public override void Change_Rule()
    {
        if (HasSunk)
            Lure.ChangeRule(LureWait_R);
    }
}

/// <summary>The lure trembles until a fish bites.</summary>
public class LureWaitState() : LureState(FSMEvent.LureWait_E)
{
    /// <summary>
    /// Only steps the loop. The way out comes from the game's hook state, which asks for
    /// LureStopAnimate_R.
    /// </summary>
    public override void Change_Rule() => Lure.m_aniLure.Update();
}

/// <summary>Stills the lure at the bite.</summary>
public class LureStopAnimateState() : LureState(FSMEvent.LureStopAnimate_E)
{
    public override void Execute_Event()
    {
        Lure.m_aniLure.Stop();
        // The trembling leaves the lure at a random height, so it is put back to the fixed depth.
        Lure.SetUnderWaterPosition();
    }

    public override void Change_Rule() => Lure.Advance(LureStopAnimate_R, LureIdle_R);
}

/// <summary>Fetches the lure back for a retry.</summary>
public class LureRetryState() : LureState(FSMEvent.LureRetry_E)
{
    /// <summary>
    /// The reset itself happens when the ready state is entered.
    /// </summary>
    public override void Change_Rule() => Lure.Advance(LureRetry_R, LureReady_R);
}
