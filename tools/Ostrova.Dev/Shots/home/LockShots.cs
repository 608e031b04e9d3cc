/*
 * Presses two controls that are closed to a player of level 4, the friends button and the third
 * place in the fish book, and saves what the game answers 0.4 seconds after each press.
 */
using Ostrova.Game;

namespace Ostrova.Dev;

static class LockShots
{
    [Shot("home/locked")]
    static void LockedControls()
    {
        Host.BootToHandOver(new() { Level = 4, Also = context => context.Player.Save.PlayData.CatchCnt = 40 });
        var player = new Player();
        player.ArriveHome();
        var menu = UI_HouseMenu.Instance;
        player.Wait(2);
        player.Click(menu.m_btnFriend);
        player.Wait(0.4f);
        Pictures.Save("home/locked-friends");
        player.Wait(2);
        // A button that can be pressed is not enough: View_Masks has to be unlocked as well.
        player.WaitUntil(() => player.CanPress(menu.m_btnBook1) && !View_Masks.IsLock, 10);
        player.Click(menu.m_btnBook1);
        player.WaitUntil(() => SingleView<ViewTiny_FishBook>.IsLifeOn() && !View_Masks.IsLock, 10);
        player.Click(ViewTiny_FishBook.Instance.Node.GetAllInChildren<ViewItem_BookMain>().ElementAt(2));
        player.Wait(0.4f);
        Pictures.Save("home/locked-place");
        player.Wait(2);
    }
}
