/*
 * Moves the fish towards its lifting target while the game's clock and the fish's clip slow down
 * together. Entering reports the catch, or sends the shark when the fish is its prey. Each frame
 * then either ends the lift or moves it on, with one chance of a photo on the way. Finish()
 * restores normal speed before it passes to the white-out, or starts the shake routine for a
 * shark's prey.
 */
using static Ostrova.Game.Ctrl;
using static Ostrova.Game.FishSurroundings;
using static Ostrova.Game.FSMRule;
using static Ostrova.Game.TargetFishing;

namespace Ostrova.Game;

/// <summary>The fish flies out of the water in ever slower motion, while the catch is reported and photographed.</summary>
public sealed class FishLiftingState() : FishStateBase(FSMEvent.FishLifting_E)
{
    // The lift slows the game's clock nearly to a stop, so it is also limited in real time.
    const float LongestRealSeconds = 5;
    const float SharkDelay = 0.45f;
    const int LastMapWithPhotos = 9;
    const int OrdinaryGroup = 1;

    /// <summary>
    /// The map number is read from characters 5 and 6 of the catch's ID, counted from 0, so
    /// "abcde07" gives 7. Text that is no number rules the photo out, but the ID must have at least
    /// seven characters, or AsSpan throws.
    /// </summary>
    static bool MayTakePhoto =>
        !ka_ActHeroFishing.isActHero
        && UISceneManager.Instance.sceneType != InGameSceneType.EquipChallenge
        && Race.Type == RaceType.Null
        && Fish.currFish.m_iTypeGroup == OrdinaryGroup
        && int.TryParse(ka_UserInfo.m_latestFishRes.ID.AsSpan(5, 2), out int map)
        && map <= LastMapWithPhotos;

    public override void Entering()
    {
        Line.PlaySuccessTX();
        if (Fish.IsSharkPrey)
            PreStart.GoCoroutine(SendShark());
        else
            SuccessWindow.FishingRaceAndNormalResultCtrl();
    }

    public override void Change_Rule()
    {
        Fish.fAccumTime += Time.Delta;
        if (Fish.fAccumTime > Fish.fLiftTime || Time.RealNow - Fish.fBeginLiftingTime > LongestRealSeconds)
        {
            Finish();
            return;
        }
        Lift(Time.Delta);
        if (Fish.fAccumTime > Fish.fCameraShootTime && !m_bCameraShootOnce && ka_GameData.CanOpenFun("book"))
            TakePhoto();
    }

    public override void Leaving() => Line.m_facula.Active = Line.m_flicker.Active = Line.m_flicker2.Active = false;

    static void Lift(float delta)
    {
        // The caller read delta before the scale changes here, so all the motions of one frame use
        // the same step.
        Time.Scale = Fish.fTimeScale = ka_MathUtil.FloatNearTo(
            Fish.fTimeScale,
            0,
            ka_FishDefData.fLiftTimeSpeed,
            delta
        );
        var position = ka_MathUtil.VectorNearTo(Fish.tmFish.Position, Fish.vLiftingTarget, Fish.fLiftSpeed, delta);
        // The drift along Z comes on top of the approach: a fLiftAddZ of 0.4 adds 0.008 in a frame
        // of 0.02 s.
        Fish.tmFish.Position = position + Vector3.UnitZ * Fish.fLiftAddZ * delta;
        Fish.fLiftCurrAniSpeed = ka_MathUtil.FloatNearTo(Fish.fLiftCurrAniSpeed, 0, Fish.fLiftAniSpeed, delta);
        Fish.SetAniSpeed(Fish.fLiftCurrAniSpeed);
    }

    static void TakePhoto()
    {
        // Set even when no photo may be taken, so the conditions are not tested again on later
        // frames.
        m_bCameraShootOnce = true;
        if (MayTakePhoto)
            Ctrl.Camera.ScreenShotCtrl();
    }

    static void Finish()
    {
        Fish.SetAniSpeed(1);
        // Lift() has left the clock almost standing, and it would stay so for the whole game
        // without this.
        Time.Scale = 1;
        if (Fish.IsSharkPrey)
        {
            PreStart.GoCoroutine(ShakeCtrl.ShakeFishingResult());
            return;
        }
        ScreenEffects.Action_E_TwinkleWhiteScreen();
        Fish.ChangeRule(FishWhiteOut_R);
        Ctrl.Camera.imageEffectBlurBox.Enabled = true;
        Ctrl.Camera.imageEffectBlurBox.BlurSize = 0.2f;
    }

    static IEnumerator SendShark()
    {
        yield return Wait.Seconds(SharkDelay);
        var shark = ShakeCtrl.ShowShark();
        // The shark gets the fish's transform only if one was really shown.
        if (shark != null)
            shark.m_fish = Fish.tmFish;
    }
}
