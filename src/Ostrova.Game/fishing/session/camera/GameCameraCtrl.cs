/*
 * Builds the camera's state machine and its two resting views, low or high as Ctrl.IsLowView says,
 * and offers the zooms, turns and flights between them. InitMainCamera prepares the chase and then
 * the view, whose place, angles and fields of view go into SceneEnvCon for other code to share.
 * PlayCamToOut starts the zoom on a jump, and DoTweenToRestore flies back to the resting view.
 * LateTick drives the wobble, the orbit and the shake.
 */
using static Ostrova.Game.FSMRule;

namespace Ostrova.Game;

/// <summary>The fishing camera: it frames the cast, pursues the fish, zooms in on jumps and tilts up for the landing.</summary>
public partial class GameCameraCtrl : CtrlManager
{
    const float FadeSeconds = 1;
    const float LowRestoreSeconds = 2.5f;
    const float HighRestoreSeconds = 1.5f;

    static readonly (Vector3 Place, Vector3 Angles, float MidFieldOfView) HighView = (new(0, 4, 0), new(30, 0, 0), 40);
    static readonly (Vector3 Place, Vector3 Angles, float MidFieldOfView) LowView = (
        new(0, 1.24f, -0.19f),
        new(8, 0, 0),
        54
    );

    public static GameCameraCtrl Instance = null!;

    /// <summary>The bend curve that the rod borrows.</summary>
    public readonly Func<float, float> m_Cure = Curve.Of((0, 0f), (0.25f, 1f), (0.5f, 0f));

    public Node tmThis = null!;
    public Camera MainCamera = null!,
        SubCamera = null!,
        m_camera = null!;
    public ImageEff_BoxBlur imageEffectBlurBox = null!;
    public SceneObserverLightSourceCtr? m_LightSourceCtr;

    /// <summary>The zoom of a jump: it is closing in, the fish has left the water, the fish is slowed down.</summary>
    public bool bZoomIn,
        bBackWater,
        bDelayAction;

    /// <summary>The field of view that counts as zoomed out.</summary>
    public float fCurFOV = 60;

    public Vector3 vMainCamRot => SceneEnvCon.vMainCamFightRot;

    /// <summary>
    /// Read afresh on each use, so it follows Ctrl.IsLowView at once, whereas the copy in
    /// SceneEnvCon changes only when it is written again, as InitMainCam does.
    /// </summary>
    static (Vector3 Place, Vector3 Angles, float MidFieldOfView) View => Ctrl.IsLowView ? LowView : HighView;

    /// <summary>
    /// Add gives each state the common run of rules; CameraRetry_R is passed separately, for the
    /// four states that list it.
    /// </summary>
    public override void MakeFSM()
    {
        Add(new CameraReadyState());
        Add(new CameraIdleState(), CameraRetry_R);
        Add(new CameraCastLookUpState());
        Add(new CameraCastLookDownState());
        Add(new CameraPerfectCastingState());
        Add(new CameraWaitingState());
        Add(new CameraPostWaitingState());
        Add(new CameraFishChaseState());
        Add(new CameraPostFishChaseState());
        Add(new CameraZoomInOutState(), CameraRetry_R);
        Add(new CameraLandingState());
        Add(new CameraLandingLookDownState(), CameraRetry_R);
        Add(new CameraLandingLookUpState(), CameraRetry_R);
        Add(new CameraRetryState());
    }

    public void InitMainCamera()
    {
        SetCamProp();
        InitMainCam();
    }

    /// <summary>
    /// The vertical speed set here multiplies each step that PursueV takes, through SetPursue.
    /// </summary>
    public void SetCamProp() =>
        (bDelayAction, fMoveDistX, bZoomIn, fPursueVSpeed) = (false, 0, true, ka_InGameData.fChaseSoftVSpeed);

    public void InitMainCam()
    {
        float scale = FitMode.m_scale;
        (SceneEnvCon.vMainCamFightPos, SceneEnvCon.vMainCamFightRot) = (View.Place, View.Angles);
        // With a scale of 1.2 the high view gets 24, 12, 48 and 72; the low view differs only in
        // the middle one, 64.8.
        SceneEnvCon.CastFieldOfView = 20 * scale;
        SceneEnvCon.MinFieldOfView = 10 * scale;
        SceneEnvCon.MidFieldOfView = View.MidFieldOfView * scale;
        SceneEnvCon.MaxFieldOfView = 60 * scale;
        ka_CastingResultData.bSuccess = true;
        // This call and the next read SceneEnvCon, so they must come after the assignments above.
        RestoreFieldOfView();
        NormalCameraAngle();
    }

    public void RestoreFieldOfView() => MainCamera.FieldOfView = SceneEnvCon.MaxFieldOfView;

    public void NormalCameraAngle()
    {
        // In a boss fight the camera keeps the angles and the place it has.
        if (Ctrl.IsBossFight)
            return;
        tmThis.Euler = vMainCamRot;
        // In the low view only the angles are reset, and the position stays where it is.
        if (!Ctrl.IsLowView)
            tmThis.Position = SceneEnvCon.vMainCamFightPos;
    }

    public void ZoomTowards(float fieldOfView, float rate) =>
        MainCamera.FieldOfView = ka_MathUtil.FloatNearTo(MainCamera.FieldOfView, fieldOfView, rate, Time.Delta);

    /// <summary>Each angle goes the short way round, so a pitch just above level does not send the camera spinning.</summary>
    public void TurnTowards(Vector3 angles, float rate)
    {
        // The share is capped at 1 so that a long frame lands on the target and does not
        // overshoot: a rate of 5 over 0.3 seconds would give 1.5.
        var (now, share) = (tmThis.Euler, MathF.Min(rate * Time.Delta, 1));
        tmThis.Euler = new(
            Maths.LerpAngle(now.X, angles.X, share),
            Maths.LerpAngle(now.Y, angles.Y, share),
            Maths.LerpAngle(now.Z, angles.Z, share)
        );
    }

    /// <summary>Starts the zoom on a jumping fish.</summary>
    public void PlayCamToOut()
    {
        (bBackWater, bZoomIn) = (false, true);
        // bZoomIn and bBackWater are set before the rule changes, so they already hold for the new
        // state.
        ChangeRule(CameraZoomInOut_R);
        bDelayAction = true;
        if (!Ctrl.IsBossFight)
            SlowFishDown();
    }

    /// <summary>
    /// The deductions add up: 0.82 for a plain jump, 0.72 with the special camera, 0.62 for a
    /// perfect jump and 0.52 for both.
    /// </summary>
    public void SlowFishDown() =>
        Ctrl.Fish.SetAniSpeed(
            0.82f - (TargetFishing.m_bSpecialCamera ? 0.1f : 0) - (Ctrl.Reel.IsJumpPerfect ? 0.2f : 0)
        );

    public void SetZoomIn(bool on) => bZoomIn = on;

    public void SetDelayAct(bool on) => bDelayAction = on;

    public void DoTweenToRestore() => FlyToFightView(Ctrl.IsLowView ? LowRestoreSeconds : HighRestoreSeconds);

    /// <summary>
    /// Height, depth and angles move together over the same time. The local X is not touched, so a
    /// sideways offset outlasts the flight.
    /// </summary>
    public void FlyToFightView(float seconds)
    {
        tmThis.MoveLocalZTo(View.Place.Z, seconds);
        tmThis.MoveLocalYTo(View.Place.Y, seconds);
        tmThis.RotateTo(View.Angles, seconds);
    }

    /// <summary>The white flash at the end of a cut-scene.</summary>
    public void AnimSceneClose() => KaUtil.UICamerMask(ka_UICamerMaskMode.white, FadeSeconds, false);

    protected override void OnCreated()
    {
        // Set before the base call, so that whatever runs in there can already reach the
        // controller through Instance.
        Instance = this;
        base.OnCreated();
        KaUtil.UICamerMask(ka_UICamerMaskMode.black, FadeSeconds, false);
        if (!Ctrl.IsBossFight)
            MainCamera.Backdrop = Ctrl.IsLowView ? CameraBackdrop.Sky : CameraBackdrop.Color;
    }

    protected override void OnStarted() => bReadyOK = true;

    protected override void LateTick()
    {
        // The three are not exclusive: with several flags set they run one after another in the
        // same frame.
        if (bWobble)
            Wobble();
        if (isBossDead)
            CircleDeadBoss();
        if (isCameraMove)
            ShakeForBoss();
    }

    // Once the lure has landed, looking up means the landing and no longer the cast.
    void Add(FSM state, params FSMRule[] further)
    {
        // Walks the rules by number and casts each to its event, so FSMRule and FSMEvent must keep
        // matching values over this range. A rule added between the two ends is registered for
        // every state.
        for (var rule = CameraReady_R; rule <= CameraLandingLookUp_R; rule++)
        {
            // The comparison relies on the order of FSMEvent: states from CameraWaiting_E onward
            // count as being after the cast.
            bool meansLanding = rule == CameraCastLookUp_R && state.FSMEvent >= FSMEvent.CameraWaiting_E;
            state.AddRuleAndEvent(rule, meansLanding ? FSMEvent.CameraLandingLookUp_E : (FSMEvent)rule);
        }
        AddState(state, further);
    }
}
