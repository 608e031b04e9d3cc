using static Ostrova.Game.FSMRule;

namespace Ostrova.Game;

/// <summary>Starts the pursuit; a boss is first given time for its entrance.</summary>
public class CameraFishChaseState() : CameraState(FSMEvent.CameraFishChase_E)
{
    const float BossEntranceSeconds = 4.5f;

    public override void Entering() =>
        PreStart.GoCoroutine(Camera.ChangePostFishChase(Ctrl.IsBossFight ? BossEntranceSeconds : 0));
}

/// <summary>Pursues the fish in the wide view.</summary>
public class CameraPostFishChaseState() : CameraState(FSMEvent.CameraPostFishChase_E)
{
    const float WideningRate = 7;

    public override void Change_Rule()
    {
        if (Camera.isBossDead)
            return;
        Camera.SetPosAndAng();
        Camera.ZoomTowards(SceneEnvCon.MaxFieldOfView, WideningRate);
    }
}

/// <summary>Closes in on a jump and widens after it. The camera stays here for the rest of the fight.</summary>
public class CameraZoomInOutState() : CameraState(FSMEvent.CameraZoomInOut_E)
{
    const float ZoomInRate = 3.6f;
    const float PerfectZoomInRate = 16;
    const float WideningRate = 0.5f;

    static bool IsFishSlowed => !Ctrl.IsBossFight && Camera.bDelayAction;

    public override void Change_Rule()
    {
        Camera.SetPosAndAng();
        if (Camera.bZoomIn)
        {
            if (Camera.vFishPosCur.Y > 0)
                Camera.bBackWater = true;
            else if (Camera.bBackWater)
            {
                EndZoom();
                return;
            }
            Camera.ZoomTowards(SceneEnvCon.MinFieldOfView, Ctrl.Reel.IsJumpPerfect ? PerfectZoomInRate : ZoomInRate);
        }
        else if (IsFishSlowed && ka_MathUtil.IsFloatValueEqual(Camera.fCurFOV, 60, 0.5f))
            Ctrl.Fish.SetAniSpeed(1);
        Camera.ZoomTowards(SceneEnvCon.MaxFieldOfView, WideningRate);
    }

    static void EndZoom()
    {
        Camera.SetZoomIn(false);
        if (IsFishSlowed)
            Camera.SlowFishDown();
    }
}

/// <summary>Begins the landing.</summary>
public class CameraLandingState() : CameraState(FSMEvent.CameraLanding_E)
{
    public override void Change_Rule() => Camera.ChangeRule(CameraLandingLookDown_R);
}

/// <summary>Centres the view until the hook has risen above the line of sight.</summary>
public class CameraLandingLookDownState() : CameraState(FSMEvent.CameraLandingLookDown_E)
{
    const float CentringRate = 10;

    public override void Change_Rule()
    {
        if (!ViewInner_InGame.FishingFastMode && Vector3.Cross(Eye.Forward, Camera.TowardsHook()).X < 0)
        {
            Camera.SetCamBow();
            Camera.ChangeRule(CameraLandingLookUp_R);
            return;
        }
        Eye.Position = Eye.Position with { X = ka_MathUtil.FloatNearTo(Eye.Position.X, 0, CentringRate, Time.Delta) };
    }
}

/// <summary>Rises and rolls with the lifted fish, but never past level.</summary>
public class CameraLandingLookUpState() : CameraState(FSMEvent.CameraLandingLookUp_E)
{
    public override void Change_Rule()
    {
        if (Eye.Euler.X < 90)
            Eye.Rotate(new(Camera.SetRotAngle(), 0, 0));
        Camera.TurnTowards(Eye.Euler with { Z = Camera.fLiftRotZ }, Camera.fSpeedLiftRotZ);
        if (!Ctrl.IsBossFight)
            Camera.ZoomInForAshore();
    }
}

// States that have an identity but are no part of the camera's machine.
public class CameraBigFishLookYawState() : CameraState(FSMEvent.CameraBigFishLookYaw_E);

public class CameraBigFishReadyState() : CameraState(FSMEvent.CameraBigFishReady_E);

public class CameraBigFishLookDownState() : CameraState(FSMEvent.CameraBigFishLookDown_E);

public class CameraBigFishLookUpState() : CameraState(FSMEvent.CameraBigFishLookUp_E);

public class CameraNamedFailZoomInOutState() : CameraState(FSMEvent.CameraNamedFailZoomInOut_E);
