/*
 * Each journey presses the back key in one situation and checks both what closed and what stayed
 * open. Waits for a window to go are mostly followed by a pause and a second look, so that one
 * press which closes two things is caught. ShownBoard finds the notice in front for the first
 * journey; the others ask the HUD, the home screen and the popup classes directly.
 */
using Player = Ostrova.Dev.Player;

namespace Ostrova.Journeys;

/// <summary>The back key closes what is open, one thing a press: a notice, the menu on the water, a window in flight.</summary>
static class EscapeJourneys
{
    [Journey("en", "zh")]
    static void TheBackKeyClosesTheNoticeAndThenTheSettings(Journey journey) =>
        journey.Launch(() =>
        {
            // Switched off so that the boards stay up for the back key to close.
            Player.ClosesCallBoard = false;
            Host.BootToHandOver(new() { Level = 9 });
            var player = new Player();
            player.WaitUntil(() => UISceneManager.IsInMain, 30);
            // The notices that the login brings up go one a press.
            while (player.TryWaitUntil(() => ShownBoard() != null, 6))
            {
                player.Wait(0.5f);
                // The board is remembered because the next one may follow at once: the wait ends
                // on a different board as well as on none.
                var board = ShownBoard();
                player.Back();
                player.WaitUntil(() => ShownBoard() != board, 3);
            }
            player.Click("Avatar");
            player.WaitFor("btnRename");
            player.Click("_Entertip");
            player.WaitUntil(() => ShownBoard() != null, 6);
            player.Wait(0.5f);
            player.Back();
            player.WaitUntil(() => ShownBoard() == null, 3);
            // The press that closed the notice must leave the settings beneath it open.
            Assert.True(SingleView<ViewTiny_Set>.IsLifeOn(needRunning: true));
            player.Wait(0.5f);
            player.Back();
            player.WaitUntil(() => !SingleView<ViewTiny_Set>.IsLifeOn(), 3);
            Assert.True(UISceneManager.IsInMain);
        });

    [Journey("en", "zh")]
    static void OnTheWaterTheBackKeyFoldsTheMenuBeforeItLeaves(Journey journey) =>
        journey.Launch(() =>
        {
            var player = HudStage.GoFishing(new() { Level = 20, StoryFinished = true });
            var hud = ViewInner_InGame.Instance;
            player.Click("Menu");
            player.WaitUntil(() => player.CanPress(hud.btn_Setting), 3);
            player.Back();
            player.WaitUntil(() => !player.Sees(hud.btn_Setting), 3);
            // Leaving the water takes a while to show, so the scene is checked only after two more
            // seconds.
            player.Wait(2);
            Assert.True(UISceneManager.IsInGame && ViewInner_CommTops.IsInGame);
            Assert.True(player.CanPress("Menu"));

            // Halfway through its unfolding, too.
            player.Click("Menu");
            player.Wait(0.2f);
            player.Back();
            player.WaitUntil(() => !player.Sees(hud.btn_Setting), 3);
            player.Wait(2);
            Assert.True(UISceneManager.IsInGame && ViewInner_CommTops.IsInGame);

            // With the menu folded, the same key now leaves for home.
            player.Back();
            player.ArriveHome();
        });

    [Journey("en", "zh")]
    static void ABackPressDuringTheFlightToTheBookClosesTheBook(Journey journey) =>
        journey.Launch(() =>
        {
            Host.BootToHandOver(new() { Level = 20, Also = context => context.Player.Save.PlayData.CatchCnt = 40 });
            var player = new Player();
            player.ArriveHome();
            var menu = UI_HouseMenu.Instance;
            player.WaitUntil(() => player.CanPress("btnBookProp") && !View_Masks.IsLock, 10);
            player.Click("btnBookProp");
            player.Wait(0.5f);
            // The book is not open yet, so the press below falls within the flight.
            Assert.False(SingleView<ViewTiny_FishBook>.IsLifeOn());
            player.Back();
            player.WaitUntil(() => SingleView<ViewTiny_FishBook>.IsLifeOn(), 10);
            // No second press is made: the book opens, and the earlier press closes it.
            player.WaitUntil(() => !SingleView<ViewTiny_FishBook>.IsLifeOn(), 10);
            player.WaitUntil(() => player.CanPress(menu.m_btnGoFishing1) && ViewInner_CommTops.IsInMain, 10);

            // One press closes one thing: the book stays closed, and the home is not left.
            player.Wait(2);
            Assert.True(UISceneManager.IsInMain);
            Assert.Equal(0, TinyPanelMgr.QueueSize);
        });

    /// <summary>
    /// Only the top of the stack counts, and only while b_in is true; a board beneath another
    /// window gives null.
    /// </summary>
    static ViewTiny_CallSBoard? ShownBoard() =>
        IView_Tiny.StackUI.LastOrDefault() is ViewTiny_CallSBoard { b_in: true } board ? board : null;
}
