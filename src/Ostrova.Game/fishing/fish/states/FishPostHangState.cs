/*
 * Keeps the landed fish alive on the line: every frame it struggles, spins and is tested against
 * the first finger on the screen. A touch that hits the fish's sphere startles it and sets
 * bFishTouch, which lets UpdateTouch() run from that frame on. The line's end is set after all of
 * this, so that it follows the final pose.
 */
using static Ostrova.Game.Ctrl;
using static Ostrova.Game.FishSurroundings;
using static Ostrova.Game.TargetFishing;

namespace Ostrova.Game;

/// <summary>The fish turns and twitches on the line behind the result window, and answers the player's finger.</summary>
public sealed class FishPostHangState() : FishStateBase(FSMEvent.FishPostHang_E)
{
    const float SpinDegreesPerSecond = 30;
    const float SecondsPerSpin = 3;
    const float LongTouch = 0.5f;

    public override void Entering()
    {
        Particles.StopEffectNew(ParticleEffType.Rewind, false);
        Particles.StopEffectNew(ParticleEffType.Skill, false);
    }

    public override void Change_Rule()
    {
        // While this is off the whole state stands still, its timers included.
        if (!Fish.bUpdatePostHanging)
            return;
        Fish.fAccumTime += Time.Delta;
        Fish.StrugglingAfterLanding();
        Spin();
        CheckTouch();
        if (Fish.bFishTouch)
            Fish.UpdateTouch();
        Fish.SetLandingLineEndPos();
    }

    static void Spin()
    {
        Fish.fAccumRotTime += Time.Delta;
        if (Fish.fAccumRotTime > SecondsPerSpin)
        {
            Fish.fAccumRotTime = 0;
            // XOR with true reverses the turn and XOR with false keeps it, so only a draw of 0
            // changes the direction.
            Fish.bRotCCW ^= Rng.Range(0, 2) == 0;
        }
        Fish.UpdateFishRotation();
        // A finger anywhere on the screen holds back the steady spin, though the timer above runs
        // on.
        if (Input.TouchCount > 0)
            return;
        // With fTouchDeltaX at 0, a frame of 0.02 s turns the fish by 0.6 degrees; at 1 it is 1.2.
        float degrees = Time.Delta * SpinDegreesPerSecond * (Fish.fTouchDeltaX + 1);
        Fish.tmFish.RotateAround(Fish.tmFish.Position, Vector3.UnitY, Fish.bRotCCW ? -degrees : degrees);
    }

    static void CheckTouch()
    {
        if (!Fish.isShoot || Input.TouchCount == 0)
        {
            Fish.fTouchTime = 0;
            return;
        }
        var touch = Input.GetTouch(0);
        var ray = Ctrl.Camera.MainCamera.RayThrough(touch.Position);
        (Fish.vcRay, Fish.vcRayDir) = (ray.Origin, ray.Direction);
        if (ka_MathUtil.IsCollideLineSphere(ray.Origin, ray.Direction, Fish.tmFish.Position, m_fFishRad))
            Startle(touch);
        // Counts any touch, on the fish or beside it, and comes after the hit test, so Startle()
        // sees the time up to the previous frame.
        Fish.fTouchTime += Time.Delta;
    }

    /// <summary>A press sets the fish swinging, and a finger that stays on it keeps it so.</summary>
    static void Startle(Touch touch)
    {
        bool isPress = touch.Phase == TouchPhase.Began;
        if (isPress && m_bIsDropItem)
            ka_EventManager.Notify("TouchFish");
        // The time goes back to 0 here, so a finger held on the fish renews the swing about every
        // half second, not every frame.
        if (isPress || Fish.fTouchTime > LongTouch)
        {
            (Fish.bFishTouchVib, Fish.fTouchTime) = (true, 0);
            Fish.ResetTouchFish();
        }
        Fish.bFishTouch = true;
        (Fish.vPrevDragPos, Fish.fTouchOldDeltaX) = (touch.Position, touch.Position.X);
        Fish.FadeTo(ka_FISH_ANI_TYPE.Struggling, speed: 2);
        if (m_bAllowFishJump)
            PlaySound(INGAME_EFFECT_SOUND.FishJoggleLong);
    }
}
