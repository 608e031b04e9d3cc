using static Ostrova.Game.FSMRule;

namespace Ostrova.Game;

/// <summary>The rod: it swings for the cast, turns after the fish and bends with the tension.</summary>
public partial class GameRodCtrl : CtrlManager
{
    public const float UsualReleaseSpeed = 15;
    public const float FullAmplitude = 2;
    public const float fReadyToCastSpeed = 0.3f;

    const float PullTolerance = 0.01f;
    const float LeanPerBend = 1f / 3;

    public static GameRodCtrl Instance = null!;

    public readonly Quaternion qInitRot = Maths.Euler(ka_SpecialData.vRodInitRot);
    public readonly Quaternion qCastStartRot = Maths.Euler(ka_SpecialData.vRodCastStartRot);
    public readonly Quaternion qCastEndRot = Maths.Euler(ka_SpecialData.vRodCastEndRot);
    public readonly Vector3 vBonePullStartRot = new(30, 0, 0);

    /// <summary>The rotation that the back swing has reached.</summary>
    public Quaternion qRodObjectRot;

    public Vector3 vBoneOrgRot;

    /// <summary>The states' timer, which the fishing manager advances.</summary>
    public float fAddTime;

    /// <summary>Seconds that the rod has been shaking.</summary>
    public float fNewAddTime;

    /// <summary>Counts down the steps of a quiver.</summary>
    public float fAmplitude = FullAmplitude;

    /// <summary>From 0, released, to 1, fully pulled.</summary>
    public float fPullCurrT;

    public float fReleaseSpeed = UsualReleaseSpeed;

    FSMRule oldRodState;

    public override void MakeFSM()
    {
        // No state stands behind the pause rule: it only holds the states that wait for their own rule.
        FSMRule[] inFight = [RodLanding_R, RodLineBreaking_R, RodReady_R, RodPause_R];
        AddState(new RodReadyState(), RodReady_R, RodIdle_R, RodPause_R, RodPreCast_R, RodRetry_R, RodHook_R);
        AddState(new RodIdleState(), RodReady_R, RodRetry_R, RodPreCast_R, RodPause_R);
        AddState(new RodPreCastState(), RodCast_R, RodPause_R);
        AddState(new RodCastState(), RodPostCast_R, RodPause_R);
        AddState(new RodPostCastState(), RodWait_R, RodPause_R);
        AddState(new RodWaitState(), RodReady_R, RodLanding_R, RodHook_R, RodPause_R);
        AddState(new RodHookState(), RodPull_R, RodPause_R, RodStraighten_R, RodReady_R);
        AddState(new RodPullState(), [.. inFight, RodStraighten_R, RodJerking_R]);
        AddState(new RodLandingState(), RodWait_R, RodPause_R, RodReady_R);
        AddState(new RodLineBreakingState(), RodReady_R, RodPause_R);
        AddState(new RodStraightenState(), [.. inFight, RodVibrat_R, RodReleasePull_R]);
        AddState(new RodVibratState(), [.. inFight, RodPostVibrat_R, RodJerking_R, RodStraighten_R]);
        AddState(new RodPostVibratState(), [.. inFight, RodContinuePull_R, RodReleasePull_R, RodJerking_R]);
        AddState(new RodContinuePullState(), [.. inFight, RodPull_R, RodJerking_R, RodStraighten_R]);
        AddState(new RodReleasePullState(), [.. inFight, RodPull_R, RodStraighten_R, RodJerking_R]);
        AddState(new RodJerkingState(), [.. inFight, RodPostJerking_R]);
        AddState(new RodPostJerkingState(), [.. inFight, RodReleasePull_R]);
        AddState(new RodRetryState(), RodPreCast_R);
        bReadyOK = true;
    }

    public void RodRest()
    {
        (Node.Parent!.LocalPosition, Node.Parent.LocalRotation) = (ka_SpecialData.vRodInitPos, Quaternion.Identity);
        RodMainCtrl(true);
        (fAmplitude, fAddTime, RodCurveValue) = (FullAmplitude, 0, 0);
        (Node.LocalRotation, Node.LocalPosition) = (qInitRot, default);
    }

    /// <summary>Shows or hides the rod with its reel.</summary>
    public void RodMainCtrl(bool show)
    {
        foreach (var mesh in objSkinnedRenders)
            mesh.Enabled = show;
        Node.Active = show;
        tmDummy001.Active = show;
    }

    public void SetBoneOrgRot() => vBoneOrgRot = Node.LocalEuler;

    /// <summary>Rolls the rod after the lure, and leans it back in proportion to its bend.</summary>
    public void FishRodRotating()
    {
        var toLure = Node.LocalRotation.Rotate(grip.AsIfFacingAhead(Ctrl.Lure.Node.Position) - Node.Position);
        float roll = toLure.Z == 0 ? 0 : MathF.Atan(toLure.X / toLure.Z) * Maths.RadToDeg;
        Node.Euler = ka_SpecialData.vRodInitRot + new Vector3(0, 0, roll);
        Node.LocalRotation *= Maths.Euler(Node.LocalRotation.Rotate(-Vector3.UnitX) * RodCurveValue * LeanPerBend);
    }

    /// <summary>Advances the pull by the share <paramref name="fT"/> while the reel turns, and lets it go otherwise.</summary>
    public void RodRotAndPos(float fReelRotAng, float fT)
    {
        float goal = fReelRotAng > 0 ? 1 : 0;
        if (ka_MathUtil.IsFloatValueEqual(fPullCurrT, goal, PullTolerance))
            return;
        // A share above 1, as with a beaten fish, would swing further from the goal each frame.
        fPullCurrT = Maths.Lerp(fPullCurrT, goal, MathF.Min(fReelRotAng > 0 ? fT : Time.Delta * fReleaseSpeed, 1));
    }

    /// <summary>Lowers the amplitude by a step whenever the interval has passed; true once it is spent.</summary>
    public bool Quiver(float interval, float step)
    {
        if (fAddTime > interval)
            (fAddTime, fAmplitude) = (0, fAmplitude - step);
        if (fAmplitude >= 0)
            return false;
        (fAmplitude, fNewAddTime) = (FullAmplitude, 0);
        return true;
    }

    public void Pause()
    {
        oldRodState = _ctrl_R;
        ChangeRule(RodPause_R);
    }

    public void Resume() => ChangeRule(oldRodState);

    // Hooks for buffs and scripts. The rod has no effect of its own to show for them.
    public void TX_RodCtrl(bool on) { }

    public void Shake() { }

    public void SetRotate() { }

    public void SetBonePullStartOrEndRot() { }

    protected override void OnCreated()
    {
        Instance = this;
        base.OnCreated();
    }
}
