using static Ostrova.Game.FSMRule;

namespace Ostrova.Game;

/// <summary>A state of the fishing camera.</summary>
public abstract class CameraState(FSMEvent identity) : FSM(identity)
{
    protected const float CastZoomRate = 2.5f;
    protected const float WaitingZoomRate = 0.1f;

    protected static GameCameraCtrl Camera => GameCameraCtrl.Instance;
    protected static Node Eye => Camera.tmThis;
    protected static bool IsPitchSettled => ka_MathUtil.IsFloatValueEqual(Eye.Euler.X, Camera.vMainCamRot.X, 0.01f);

    protected static void ZoomAfterGoodCast(float fieldOfView, float rate)
    {
        if (ka_CastingResultData.bSuccess)
            Camera.ZoomTowards(fieldOfView, rate);
    }
}

/// <summary>Passes on to the idle state within the same change.</summary>
public class CameraReadyState() : CameraState(FSMEvent.CameraReady_E)
{
    public override void Entering() => Camera.ChangeRule(CameraIdle_R);
}

/// <summary>The view before a cast.</summary>
public class CameraIdleState() : CameraState(FSMEvent.CameraIdle_E)
{
    public override void Entering() => Camera.InitMainCamera();
}

/// <summary>Looks up after the lure until it drops below the line of sight.</summary>
public class CameraCastLookUpState() : CameraState(FSMEvent.CameraCastLookUp_E)
{
    const float LowViewRate = 3;
    const float PitchRate = 0.9f;

    public override void Change_Rule()
    {
        Camera.m_LightSourceCtr.OrNull()?.ChangeLightYun(true, false);
        var toLure = Ctrl.Lure.Node.Position - Eye.Position;
        if (Vector3.Cross(toLure, Eye.Forward).X < 0)
        {
            Camera.ChangeRule(CameraCastLookDown_R);
            return;
        }
        if (Ctrl.IsLowView)
            Eye.Rotation = Maths.Slerp(Eye.Rotation, Maths.Euler(Camera.vMainCamRot), LowViewRate * Time.Delta);
        else
            Eye.Rotate(new(-Maths.Angle(toLure, Eye.Forward) * MathF.Min(PitchRate * Time.Delta, 1), 0, 0));
        ZoomAfterGoodCast(SceneEnvCon.CastFieldOfView, CastZoomRate);
    }
}

/// <summary>Comes down with the lure.</summary>
public class CameraCastLookDownState() : CameraState(FSMEvent.CameraCastLookDown_E)
{
    public override void Change_Rule()
    {
        Camera.m_LightSourceCtr.OrNull()?.ChangeLightYun(false, false);
        Camera.TurnTowards(Camera.vMainCamRot, 1);
        ZoomAfterGoodCast(SceneEnvCon.CastFieldOfView, CastZoomRate);
    }
}

/// <summary>Holds the camera still; no cast asks for it.</summary>
public class CameraPerfectCastingState() : CameraState(FSMEvent.CameraPerfectCasting_E);

/// <summary>Settles on the lure in the water, and only then lets the session ask for a fish.</summary>
public class CameraWaitingState() : CameraState(FSMEvent.CameraWaiting_E)
{
    const float Rate = 3.45f;

    public override void Entering()
    {
        ViewInner_CommTops.Instance.Out();
        ViewInner_InGame.Instance.Out();
    }

    public override void Change_Rule()
    {
        if (!IsPitchSettled)
        {
            Camera.TurnTowards(Camera.vMainCamRot, Rate);
            ZoomAfterGoodCast(SceneEnvCon.MaxFieldOfView, WaitingZoomRate);
            return;
        }
        Eye.Euler = Camera.vMainCamRot;
        if (InGameUICtrlS.GetCtrl_CastPower.State_Success != CASTING_SUCCESS_STATE.Retry)
            GameMainCtrl.Active.ChangeRule(GameWait_R);
        Camera.ChangeRule(CameraPostWaiting_R);
    }
}

/// <summary>Widens the view slowly until the bite.</summary>
public class CameraPostWaitingState() : CameraState(FSMEvent.CameraPostWaiting_E)
{
    const float Rate = 1.5f;

    public override void Change_Rule()
    {
        if (!IsPitchSettled)
            Camera.TurnTowards(Camera.vMainCamRot, Rate);
        ZoomAfterGoodCast(SceneEnvCon.MaxFieldOfView, WaitingZoomRate);
    }
}

/// <summary>Resets the view for a retry.</summary>
public class CameraRetryState() : CameraState(FSMEvent.CameraRetry_E)
{
    public override void Change_Rule() => Camera.ChangeRule(CameraReady_R);
}
