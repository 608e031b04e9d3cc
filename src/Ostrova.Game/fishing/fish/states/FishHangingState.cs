/*
 * Ends a catch: it poses the fish on the line, readies the camera, opens the result window that
 * suits the scene and moves on to FishPostHang_R, all on entering. Hang is static and works only
 * on the shared Fish, so the pose can also be set without entering the state.
 */
using static Ostrova.Game.Ctrl;
using static Ostrova.Game.FishSurroundings;
using static Ostrova.Game.FSMRule;
using static Ostrova.Game.TargetFishing;

namespace Ostrova.Game;

/// <summary>Hangs the fish before the camera and opens the result window.</summary>
public sealed class FishHangingState() : FishStateBase(FSMEvent.FishHanging_E)
{
    const string CatchesAfterLevelUp = "FishIndexAfterLV";

    public override void Entering()
    {
        // Any slow motion left from the fight would otherwise carry over into the result.
        Time.Scale = 1;
        Hang();
        Ctrl.Camera.ChangeRule(CameraReady_R);
        Line.RenderLine(true);
        OpenResult();
        Fish.ChangeRule(FishPostHang_R);
        Reel.ClosePlayHint();
    }

    /// <summary>Poses the catch on the line, between the result window's ribbon and its card.</summary>
    public static void Hang()
    {
        KaUtil.LayerToLight(Fish.tmFish);
        Fish.tmFish.LocalScale = new Vector3(Fish.LandedScale);
        Fish.tmFish.Rotation = Maths.Euler(-90, 40, 0);
        Fish.bRotCCW = false;
        Fish.fAccumTime = Fish.fAccumRotTime = 0;
        Fish.SetLandingFishPosition();
        Fish.HangAtRest();
    }

    /// <summary>
    /// An ActHero scene opens its window only while isActHero is set, and a scene type not listed
    /// opens none. Only ordinary catches count as wins.
    /// </summary>
    static void OpenResult()
    {
        switch (UISceneManager.Instance.sceneType)
        {
            case InGameSceneType.Ordinary:
                CountWin();
                SuccessWindow.LoadResult1();
                break;
            case InGameSceneType.ActHero when ka_ActHeroFishing.isActHero:
                SuccessWindow.LoadActHeroResult();
                break;
            case InGameSceneType.EquipChallenge:
                SuccessWindow.LoadEqpChaResult();
                break;
        }
    }

    static void CountWin()
    {
        // A negative count is treated as zero, so -1 and 0 both become 1, while 4 becomes 5.
        Index_winCount = Math.Max(Index_winCount, 0) + 1;
        Index_AnimUpgrade = 0;
        // Counts 1 to 2 and 2 to 3, then stops. Any other value is left alone, so the count has to
        // be started at 1 elsewhere.
        if (Prefs.GetInt(CatchesAfterLevelUp) is (1 or 2) and var count)
            Prefs.SetInt(CatchesAfterLevelUp, count + 1);
    }
}
