/*
 * Moves a caught fish while it hangs on the line. HangAtRest records the model's position as the
 * centre of the swing, so the model must be in place before it is called. While bFishTouch is set,
 * UpdateTouch offsets the model from that centre by two sine waves with shrinking amplitude, and
 * clears the flag once they die down. Spinning by finger and the random thrashing work
 * independently of the swing.
 */
using static Ostrova.Game.Ctrl;
using static Ostrova.Game.FishSurroundings;

namespace Ostrova.Game;

public sealed partial class GameFishCtrl
{
    const float LineTopHeight = 5;
    const float SpinPerPixel = -12;
    const long TouchVibration = 200;

    /// <summary>How far a touched fish swings in x and z.</summary>
    static readonly Vector3 Swing = new(0.05f, 0, 0.15f);

    // A swing dies down in two seconds.
    static readonly Vector3 SwingDecay = new(0.025f, 0, 0.075f);
    static readonly Vector3 SwingDegreesPerSecond = new(50, 0, 40);

    public bool bUpdatePostHanging = true;
    public float fAccumRotTime;
    public bool bRotCCW;
    public bool bFishTouchVib;
    public float fTouchTime;
    public float fTouchDeltaX;
    public float fTouchOldDeltaX;
    public Vector2 vPrevDragPos;
    public Vector3 vTouchStartPos;
    public Vector3 vTouchEndPos;
    public Vector3 vTouchAmp;
    public Vector3 vTouchAngle;
    public Vector3 vPosLanding;
    public Vector3 vcRay;
    public Vector3 vcRayDir;

    /// <summary>Whether the hanging fish swings from a touch.</summary>
    public bool bFishTouch { get; set; }

    /// <summary>Makes the model's place the one that it swings about.</summary>
    public void HangAtRest()
    {
        RestSwingPhases();
        vTouchStartPos = tmFish.Position;
        vTouchEndPos = vTouchStartPos + Swing;
        ResetTouchFish();
        (fTouchTime, bFishTouchVib) = (0, true);
    }

    /// <summary>Once a second the fish either hangs limp or, three times in ten, thrashes.</summary>
    public void StrugglingAfterLanding()
    {
        // fAccumTime is only read and reset here, so the caller's side has to advance it.
        if (fAccumTime <= 1)
            return;
        fAccumTime = 0;
        if (Rng.Range(0, 10) > 2)
        {
            FadeTo(ka_FISH_ANI_TYPE.Swim, speed: 0.5f);
            return;
        }
        FadeTo(ka_FISH_ANI_TYPE.Struggling, speed: 1);
        if (currFish.m_iLandingType == FishSetUp.LivingFish)
            PlaySound(INGAME_EFFECT_SOUND.FishJoggleSmall);
    }

    public void SetLandingLineEndPos()
    {
        // The line's upper end hangs almost straight above the mouth, so this has to be called
        // again when the mouth moves.
        var mouth = GetLureDummyPosition();
        vPosLanding = new(mouth.X + 0.075f, LineTopHeight, mouth.Z);
        Line.SetFishLandingPoint(vPosLanding);
    }

    /// <summary>
    /// Restores the full amplitude and moves the z phase to the rising half of its wave without
    /// changing its sine: 200 becomes -20, and both have a sine of about -0.34. The resting phase
    /// of 270 is left as it is.
    /// </summary>
    public void ResetTouchFish()
    {
        bFishTouch = false;
        vTouchAmp = Swing;
        float phase = vTouchAngle.Z % 360;
        vTouchAngle.Z = phase is > 90 and < 270 ? 180 - phase : phase;
    }

    public void UpdateTouch()
    {
        vTouchAmp -= SwingDecay * Time.Delta;
        // Tested before the clamp below, after which neither amplitude could be negative.
        bool diedDown = vTouchAmp is { X: < 0, Z: < 0 };
        vTouchAmp = Vector3.Max(vTouchAmp, Vector3.Zero);
        vTouchAngle += SwingDegreesPerSecond * Time.Delta;
        // The + 1 keeps the z offset between 0 and twice the amplitude, so the fish swings to one
        // side of its rest position only, at first by up to 0.3. The height is left alone.
        tmFish.Position = tmFish.Position with
        {
            X = vTouchStartPos.X + MathF.Sin(vTouchAngle.X * Maths.DegToRad) * vTouchAmp.X,
            Z = vTouchStartPos.Z + (MathF.Sin(vTouchAngle.Z * Maths.DegToRad) + 1) * vTouchAmp.Z,
        };
        if (diedDown)
        {
            bFishTouch = false;
            RestSwingPhases();
        }
        // Clearing the flag limits this to one vibration until HangAtRest sets it again; with
        // vibration switched off the flag stays set.
        if (bFishTouchVib && SoundSettings.VibrationIsOn)
        {
            Vibrate(TouchVibration);
            (bFishTouchVib, fTouchTime) = (false, 0);
        }
    }

    /// <summary>A finger that moves sideways spins the fish on its line.</summary>
    public void UpdateFishRotation()
    {
        fTouchDeltaX = Input.TouchCount > 0 ? Input.GetTouch(0).Delta.X : 0;
        tmFish.Rotate(Vector3.UnitZ * SpinPerPixel * fTouchDeltaX * Time.Delta);
        fTouchOldDeltaX = fTouchDeltaX *= 1 - Time.Delta;
    }

    /// <summary>
    /// Both phases give an offset of zero, so a swing starts from rest without a jump: the sine of
    /// 0 or 180 is 0, and that of 270 is -1, which the + 1 in UpdateTouch cancels. The random
    /// choice decides which way x moves first.
    /// </summary>
    void RestSwingPhases() => vTouchAngle = new(Rng.Range(0, 2) == 0 ? 180 : 0, 0, 270);
}
