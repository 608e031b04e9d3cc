/*
 * Records the tutorial's moving scenes as strips of frames and its windows as single pictures. The
 * strips depend on timing: each scene is started, given a set wait and then sampled at even steps.
 * The windows need no fishing scene and are opened one by one through a local helper.
 */
using Ostrova.Game;

namespace Ostrova.Dev;

/// <summary>The tutorial's windows, and the cut-scenes as strips.</summary>
static class TutorialShots
{
    [Shot("tutorial/intro", Alone = true)]
    static void Intro()
    {
        Host.BootToHandOver();
        new Player().WaitUntil(() => FSMManager.Instance != null, 30);
        // Both strips sample the same running intro, so a change to the first one's frames or
        // spacing also shifts where the second begins.
        Pictures.SaveStrip("tutorial/intro-flight", frames: 6, secondsApart: 1.55f);
        Pictures.SaveStrip("tutorial/intro-leap", frames: 7, secondsApart: 0.85f);
    }

    [Shot("tutorial/cut-scenes", Alone = true)]
    static void CutScenes()
    {
        Host.BootWithoutScene(new() { Also = context => context.Player.Save.Quest.ID = "Q01004" });
        var player = new Player();
        KaUtil.GoFishing(1, isLoadingScene: false);
        player.Wait(6);
        Ctrl.Core.animSceneList[1]!.PlayAnim();
        player.Wait(1.5f);
        Pictures.SaveStrip("tutorial/fish-jump", frames: 7, secondsApart: 0.6f);
        // The jump gets time to end before the other scene starts.
        player.Wait(4);
        Ctrl.Core.animSceneList[0]!.PlayAnim();
        player.Wait(1);
        Pictures.SaveStrip("tutorial/fish-swim", frames: 4, secondsApart: 2.2f);
    }

    [Shot("tutorial/windows", Alone = true)]
    static void Windows()
    {
        Host.BootWithoutScene();
        var player = new Player();
        Show<ViewTiny_HelpNovice>("help", window => window.Show());
        Show<ViewTiny_BasicTut>("basic", window => window.Show());
        Show<ViewTiny_AdvanceTut>("advanced", window => window.Show());
        Show<ViewTiny_TutCom>("notice", window => window.ShowWelcome());
        Show<ViewTiny_GameGuide>("water-guide", window => window.In());
        Show<ViewTiny_SkipNewTut>("skip", window => window.In());

        // Each window opens by a method of its own, hence the callback. TryKill removes it after
        // the picture, so that it does not lie under the next one.
        void Show<T>(string name, Action<T> open)
            where T : IView
        {
            open(SingleView<T>.Instance);
            player.Wait(1.2f);
            Pictures.Save("tutorial/" + name);
            SingleView<T>.TryKill();
        }
    }
}
