using Player = Ostrova.Dev.Player;

namespace Ostrova.Journeys;

/// <summary>The call board after login: a version note once, the activity page after it, and notices hidden for a day.</summary>
static class BoardJourneys
{
    [Journey("en", "zh")]
    static void TheBoardShowsItsNoticeOnceADayWhenHiddenAndTheVersionNoteOnce(Journey journey)
    {
        journey.Launch(() =>
        {
            var player = Arrive();
            // The back key closes a board as its close button does.
            var first = WaitForBoard(player);
            int firstKind = first.item.Mydata!.CurrentUIEnum;
            player.Back();
            player.WaitUntil(() => Shown() != first, 3);
            // The version note and the activity page share a stage of the popup queue, which holds one of each stage.
            Assert.Equal(
                [CallItem.VersionNote, CallItem.OperatingNotice],
                CloseAll(player, hideNotices: true).Append(firstKind).Order()
            );
            Assert.Equal(1, Prefs.GetInt("NoticeShow"));
        });
        journey.Launch(() =>
        {
            var player = Arrive();
            Assert.Equal([CallItem.ActivityPage], CloseAll(player, hideNotices: false));
            Assert.True(KaUtil.NotShowNotice);

            // The settings still open a hidden notice on demand.
            player.Click("Avatar");
            player.WaitFor("btnRename");
            player.Click("_Entertip");
            Assert.Equal([CallItem.OperatingNotice], CloseAll(player, hideNotices: false));
        });
        journey.Launch(() =>
        {
            Host.Calendar.Jump(TimeSpan.FromDays(1));
            var player = Arrive();
            Assert.Equal(
                [CallItem.ActivityPage, CallItem.OperatingNotice],
                CloseAll(player, hideNotices: false).Order()
            );
            Assert.False(KaUtil.NotShowNotice);
        });
    }

    /// <summary>Closes each board that the login brings up, until none comes for a while; the kinds in their order.</summary>
    static List<int> CloseAll(Player player, bool hideNotices)
    {
        var kinds = new List<int>();
        while (player.TryWaitUntil(() => Shown() != null, 6))
        {
            player.Wait(0.5f);
            var board = Shown()!;
            int kind = board.item.Mydata!.CurrentUIEnum;
            kinds.Add(kind);
            Assert.Equal(kind == CallItem.OperatingNotice, board.item.m_ToggleObj.ActiveInHierarchy);
            if (kind == CallItem.OperatingNotice && hideNotices)
                player.Click(board.item.m_ChooseTog.Node);
            player.Click(kind == CallItem.ActivityPage ? board.item.btnCloseActivity : board.item.btnClose);
            player.WaitUntil(() => Shown() != board);
        }
        return kinds;
    }

    static Player Arrive()
    {
        Player.ClosesCallBoard = false;
        Host.BootToHandOver(new() { Level = 9 });
        var player = new Player();
        player.WaitUntil(() => UISceneManager.IsInMain, 30);
        return player;
    }

    /// <summary>The board in front, while it is shown.</summary>
    static ViewTiny_CallSBoard? Shown() =>
        IView_Tiny.StackUI.LastOrDefault() is ViewTiny_CallSBoard { b_in: true } board ? board : null;

    static ViewTiny_CallSBoard WaitForBoard(Player player)
    {
        player.WaitUntil(() => Shown() != null, 30);
        player.Wait(0.5f);
        return Shown()!;
    }
}
