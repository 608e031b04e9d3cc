using static Ostrova.Game.FSMRule;

namespace Ostrova.Game;

/// <summary>A state of the rod.</summary>
public abstract class RodState(FSMEvent identity) : FSM(identity)
{
    protected static GameRodCtrl Rod => GameRodCtrl.Instance;

    protected static bool IsReeling => Ctrl.Reel.GetReelRotAngle() > 0;

    protected static bool IsTurnedTo(Quaternion rotation, float degrees) =>
        ka_MathUtil.IsVector3ValueEqual(Rod.Node.Euler, rotation.ToEuler(), degrees);
}

/// <summary>Returns the rod to its rest pose.</summary>
public class RodReadyState() : RodState(FSMEvent.RodReady_E)
{
    public override void Entering()
    {
        if (!Ctrl.IsRankShowing)
            Rod.RodRest();
    }

    public override void Change_Rule() => Rod.Advance(RodReady_R, RodIdle_R);
}

/// <summary>The rod rests until the player casts.</summary>
public class RodIdleState() : RodState(FSMEvent.RodIdle_E);

/// <summary>The back swing.</summary>
public class RodPreCastState() : RodState(FSMEvent.RodPreCast_E)
{
    static bool IsBack => IsTurnedTo(Rod.qCastStartRot, 1);

    public override void Execute_Event()
    {
        if (!IsBack)
            Rod.qRodObjectRot = Rod.Node.Rotation = Maths.Slerp(
                Rod.Node.Rotation,
                Rod.qCastStartRot,
                GameRodCtrl.fReadyToCastSpeed
            );
    }

    public override void Change_Rule()
    {
        if (!IsBack)
            return;
        Ctrl.Core.SafePlayEffectSound(INGAME_EFFECT_SOUND.RodCasting);
        VibratorCtrl.Instance.VibeAnywhere(ka_ViberatorArgs.gc_throwingTime);
        Ctrl.Reel.ChangeRule(ReelUICasting_R);
        Rod.ChangeRule(RodCast_R);
    }
}

/// <summary>The forward swing, which throws the lure at its end.</summary>
public class RodCastState() : RodState(FSMEvent.RodCast_E)
{
    const float SwingsPerSecond = 15;

    public override void Change_Rule()
    {
        if (!IsTurnedTo(Rod.qCastEndRot, 0.1f))
        {
            Rod.Node.Rotation = Maths.Slerp(
                Rod.qRodObjectRot,
                Rod.qCastEndRot,
                Maths.Clamp01(Rod.fAddTime * SwingsPerSecond)
            );
            return;
        }
        Rod.fAddTime = 0;
        Ctrl.Lure.ChangeRule(LureCast_R);
        Rod.SetBoneOrgRot();
        Rod.ChangeRule(RodPostCast_R);
    }
}

/// <summary>The rod settles after the throw.</summary>
public class RodPostCastState() : RodState(FSMEvent.RodPostCast_E)
{
    public override void Change_Rule()
    {
        ka_EquipInfo.m_bLoseTens = false;
        if (Rod.Quiver(interval: 0.035f, step: 0.17f))
            Rod.ChangeRule(RodWait_R);
    }
}

/// <summary>The rod waits for a bite or, hidden, for the end of a landing.</summary>
public class RodWaitState() : RodState(FSMEvent.RodWait_E)
{
    /// <summary>Above the view, so that a landed fish hangs from out of sight.</summary>
    static readonly Vector3 TipPlace = new(-0.096f, 4.947f, 1.681823f);

    // A rod that shows puts its tip back on the model at once.
    public override void Entering()
    {
        if (!Rod.IsRunning)
            Rod.GetGuideToEnd().Position = TipPlace;
    }
}

/// <summary>Casts again without the player.</summary>
public class RodRetryState() : RodState(FSMEvent.RodRetry_E)
{
    public override void Entering() => Rod.RodRest();

    public override void Change_Rule() => Rod.ChangeRule(RodPreCast_R);
}

/// <summary>A pause that is no part of the rod's machine.</summary>
public class RodPauseState() : RodState(FSMEvent.RodPause_E);
