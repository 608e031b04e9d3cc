/*
 * Empties the scene view, tells the boss service which fish to show, then adds the banner and
 * gives it 0.45 seconds to play.
 */
namespace Ostrova.Dev;

static class BossAppearShots
{
    [Shot("fishing/boss-appears")]
    static void StageAndBanner()
    {
        ProfileStage.SetUpForShot();
        UISceneManager.IViewScene.DestroyChildren();
        var host = new Node("Host");
        host.Add<CreateFishing>();
        host.Add<BossAppearService>().Show("Fish_01_01_12", 1);
        Resources.Instantiate(BossAppearShow.TemplatePath);
        Host.Wait(0.45f);
    }
}
