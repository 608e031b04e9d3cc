/*
 * Moves the fishing camera for everything but its pursuit of the fish: wobble, boss shake, the
 * orbit of a dead boss, cut-scene turns, device tilt and the winding down of the blur. LateTick
 * runs Wobble, CircleDeadBoss and ShakeForBoss each frame while bWobble, isBossDead and
 * isCameraMove are set. The wobble and the shake clear their own flag when their time is up, but
 * the orbit goes on for as long as isBossDead stays set.
 */
namespace Ostrova.Game;

public partial class GameCameraCtrl
{
    /// <summary>
    /// The phase advances by call and not by time, so a full swing takes 360 / 63, or about 5.7
    /// frames, at any frame rate.
    /// </summary>
    const float WobbleDegreesPerFrame = 63;
    const float WobbleDecayInterval = 0.07f;
    const float WobbleDecayRate = 11;
    /// <summary>
    /// Must match the last key of _CameraMoveX and _CameraMoveY: both are back at 0 there, so the
    /// shake ends without a jump.
    /// </summary>
    const float BossShakeSeconds = 0.8f;
    const float BossShakeReach = 10;
    const float OrbitSpeed = 20;
    const float OrbitZoomSpeed = 5;
    const float NarrowestOrbitView = 25;
    const float FullMotionBlur = 0.8f;

    static readonly Func<float, float> _CameraMoveX = Curve.Of(
        (0, 0f),
        (0.08f, 0.014f),
        (0.2f, -0.012f),
        (0.34f, 0.008f),
        (0.5f, -0.005f),
        (0.65f, 0.002f),
        (0.8f, 0f)
    );

    static readonly Func<float, float> _CameraMoveY = Curve.Of(
        (0, 0f),
        (0.05f, -0.012f),
        (0.15f, 0.01f),
        (0.28f, -0.007f),
        (0.42f, 0.005f),
        (0.6f, -0.002f),
        (0.8f, 0f)
    );

    public bool bWobble;
    public float fWobbleTime,
        fVibAmp;
    public bool isBossDead;

    /// <summary>Set it to shake the camera for a boss's blow.</summary>
    public bool isCameraMove;

    /// <summary>The motion blur and the post effect that <see cref="CloseEffects"/> winds down.</summary>
    public ScreenPass? effect1,
        effect2;

    public bool isClose = true;

    float fWobbleVal,
        fAddTime,
        time_CameraMove,
        filteredTilt;
    float motionBlurAmount = FullMotionBlur;

    public void WobbleBegin(float seconds, float amplitude) =>
        (bWobble, fWobbleTime, fVibAmp) = (true, seconds, amplitude);

    /// <summary>
    /// Time and amplitude stay as they are. Switched on with fWobbleTime at 0, the wobble gets one
    /// step before Wobble ends it.
    /// </summary>
    public void SetbCamWobble(bool on) => bWobble = on;

    public void SetbVibAmp(float amplitude) => fVibAmp = amplitude;

    public void ResetWobbleValue() => (fWobbleVal, bWobble, fAddTime) = (0, false, 0);

    public void SetWobbleValue()
    {
        fWobbleVal += WobbleDegreesPerFrame;
        fAddTime += Time.Delta;
        // The amplitude fades in steps: at 60 frames a second the sum first passes 0.07 on the
        // fifth frame (0.083).
        if (fAddTime > WobbleDecayInterval)
            (fAddTime, fVibAmp) = (0, ka_MathUtil.FloatNearTo(fVibAmp, 0, WobbleDecayRate, Time.Delta));
        // The added 0.5 makes the swing lopsided, from -0.5 to 1.5 times fVibAmp. It replaces the
        // local X, so swings do not add up.
        float swing = fVibAmp * (MathF.Sin(fWobbleVal * Maths.DegToRad) + 0.5f);
        tmThis.LocalPosition = tmThis.LocalPosition with { X = swing * tmThis.Right.X };
    }

    /// <summary>Looks round for the boss that is about to surface, and calls back when it should.</summary>
    public void ActHeroAppearRot(Action? act)
    {
        if (Ctrl.Boss.m_ActFishState.Name == "JiJuXie")
            act?.Invoke();
        else if (ka_ActHeroFishing.isWorldBoss)
        {
            tmThis.RotateTo(new(-1.6f, 0, 0), 2);
            act?.Invoke();
        }
        else
        {
            // The callback comes after both turns, 1 + 1.5 = 2.5 seconds in; the other branches
            // call back without waiting.
            new Sequence(tmThis)
                .Then(tmThis.RotateTo(new(8, 16, 0), 1))
                .Then(tmThis.RotateTo(new(8, -8, 0), 1.5f))
                .Then(() => act?.Invoke())
                .Then(tmThis.RotateTo(LowView.Angles, 0.5f));
        }
    }

    /// <summary>Puts the camera close in front of the fish.</summary>
    public void FishJump_CameraCtrl()
    {
        tmThis.Position = new((Ctrl.IsBossFight ? Ctrl.Boss.vFishPos : Ctrl.Fish.vFishPos).X, 1.7f, 5.7f);
        tmThis.LocalEuler = new(20, 0, 0);
    }

    /// <summary>One step of winding the motion blur down; call it repeatedly.</summary>
    public void CloseEffects()
    {
        // From 0.8 down to 0.1 takes about 140 calls; the amount is then refilled for the next
        // time.
        motionBlurAmount -= 0.005f;
        if (motionBlurAmount >= 0.1f)
            return;
        (motionBlurAmount, isClose) = (FullMotionBlur, true);
        effect1.OrNull()?.Enabled = false;
        effect2.OrNull()?.Enabled = false;
        CancelCalls();
    }

    /// <summary>Turns the camera with the tilt of the device.</summary>
    public void SetAngles()
    {
        // Smooths the jitter of the sensor by closing a share of the gap each frame, about 0.12 at
        // 60 frames a second.
        filteredTilt += (MathF.Max(Input.Acceleration.X, -0.3f) - filteredTilt) * 7 * Time.Delta;
        // Starting again from the fixed angles keeps the yaw from piling up over the frames.
        Node.Euler = HighView.Angles;
        Node.Rotate(new(0, 20 * filteredTilt, 0));
    }

    // Hooks for the gauges and for scripts. The camera has no effect of its own to show for them.
    public void ImageEffects() { }

    public void CameraWobbleCtrl(bool on) { }

    void Wobble()
    {
        if (fWobbleTime < 0)
        {
            fWobbleTime = 0;
            ResetWobbleValue();
            return;
        }
        fWobbleTime -= Time.Delta;
        SetWobbleValue();
    }

    void CircleDeadBoss()
    {
        if (Ctrl.Boss.tmNeck == null)
            return;
        // Aiming afresh before each sideways step is what bends the steps into a circle.
        Node.LookAt(Ctrl.Boss.tmNeck.Position);
        Node.Position += Node.Right * OrbitSpeed * Time.Delta;
        m_camera.FieldOfView = MathF.Max(m_camera.FieldOfView - OrbitZoomSpeed * Time.Delta, NarrowestOrbitView);
    }

    void ShakeForBoss()
    {
        time_CameraMove += Time.Delta;
        var offset = new Vector3(_CameraMoveX(time_CameraMove), _CameraMoveY(time_CameraMove), 0);
        // The offset is added to the fixed fight position, never to the last frame's, so the shake
        // cannot drift.
        Node.LocalPosition = SceneEnvCon.vMainCamFightPos + offset * BossShakeReach;
        if (time_CameraMove >= BossShakeSeconds)
            (isCameraMove, time_CameraMove) = (false, 0);
    }
}
