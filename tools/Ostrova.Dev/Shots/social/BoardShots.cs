/*
 * Each shot boots a level 20 player without the scene, opens one window and leaves it on screen as
 * the method returns. The three board shots differ only in the kind they hand to Board, which
 * finds the matching announcement and opens the board there; Avatar opens its chooser directly.
 */
using Ostrova.Engine;
using Ostrova.Game;

namespace Ostrova.Dev;

/// <summary>The call board with each kind of the login's announcements, and the avatar chooser.</summary>
static class BoardShots
{
    [Shot("social/board-version", Alone = true)]
    static void Version() => Board(CallItem.VersionNote);

    [Shot("social/board-notice", Alone = true)]
    static void Notice() => Board(CallItem.OperatingNotice);

    [Shot("social/board-activity", Alone = true)]
    static void Activity() => Board(CallItem.ActivityPage);

    [Shot("social/avatar", Alone = true)]
    static void Avatar()
    {
        Host.BootWithoutScene(new() { Level = 20 });
        Host.Wait(1);
        UI_HeadChoice.Instance.Show(_ => { });
        Host.Wait(1.2f);
    }

    static void Board(int kind)
    {
        Player.ClosesCallBoard = false;
        Host.BootWithoutScene(new() { Level = 20 });
        Host.Wait(1);
        // Show takes a position in the list, not a kind. FindIndex gives -1 when no row matches,
        // and the shot then fails.
        int index = CallBorad_QueueData.CanUseBoardDatas.FindIndex(row => row.CurrentUIEnum == kind);
        if (index < 0)
            throw new InvalidOperationException($"The login brought no announcement of kind {kind}.");
        ViewTiny_CallSBoard.Instance.Show(index);
        Host.Wait(1.2f);
    }
}
