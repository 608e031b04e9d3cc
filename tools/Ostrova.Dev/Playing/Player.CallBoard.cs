using Ostrova.Game;

namespace Ostrova.Dev;

public partial class Player
{
    /// <summary>
    /// Whether players close the call board that a login brings up, as people do who came to fish. Journeys of the
    /// board itself turn it off.
    /// </summary>
    public static bool ClosesCallBoard { get; set; } = true;

    /// <summary>Presses the close button of the call board once it is in front; the back key leaves it open.</summary>
    static void CloseCallBoard()
    {
        if (!ClosesCallBoard || !InputFeed.IsEmpty || Input.PointerHeld)
            return;
        if (IView_Tiny.StackUI.LastOrDefault() is not ViewTiny_CallSBoard { Running: true, b_in: true } board)
            return;
        var button = board.item.goActivity.Active ? board.item.btnCloseActivity : board.item.btnClose;
        if (HitArea.On(button.Node) is not { } area || PointOn(area, area.Node) is not { } point)
            return;
        InputFeed.Move(point);
        InputFeed.Press();
        InputFeed.Release();
    }
}
