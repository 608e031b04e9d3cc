/*
 * Puts a CastGame alone in an emptied scene view and films it, either running by itself or with
 * its fields forced to a press at the right moment.
 */
using Ostrova.Game;

namespace Ostrova.Dev;

/// <summary>The timing game of a cast: the ring shrinking over its target, and a press inside it.</summary>
static class CastGameShots
{
    [Shot("fishing/cast-game")]
    static void Shrinking()
    {
        Stage();
        Pictures.SaveStrip("fishing/cast-game", frames: 4, secondsApart: 0.25f);
    }

    [Shot("fishing/cast-game-excellent")]
    static void Excellent()
    {
        var game = Stage();
        (game._isInnerOrOut, game._fAreaScale, game._fPointCircleScale) = (true, 0.6f, 0.55f);
        // The point circle is now just inside the area, 0.55 against 0.6, and both calls run on
        // that state without waiting for the ring to shrink.
        game._AreaCtrl();
        game._ExcellentJudgeCtrl();
        Pictures.SaveStrip("fishing/cast-game-excellent", frames: 4, secondsApart: 0.3f);
    }

    static CastGame Stage()
    {
        ProfileStage.SetUpForShot();
        UISceneManager.IViewScene.DestroyChildren();
        return Resources.Instantiate(CastGame.TemplatePath, UISceneManager.IViewScene).Get<CastGame>()!;
    }
}
