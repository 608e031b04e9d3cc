/*
 * Boots the game on a prepared save, then plays the equipment market and the challenge by clicking
 * widgets by name, saving a picture at each stop. Both shots begin in AtHome, which returns a
 * player standing at home. Each later click acts on the screen that the one before it left, so the
 * steps cannot be reordered or dropped singly.
 */
using Ostrova.Game;

namespace Ostrova.Dev;

static class MarketShots
{
    const int Region = 110100;

    [Shot("equipment/market", Alone = true)]
    static void Market()
    {
        var player = AtHome();
        player.Click(UI_HouseMenu.Instance.btn_DecompositionEquip);
        Look(player, "market-sell");
        player.Click("SellPanel/Grade/Opener");
        Look(player, "market-filter");
        player.Click("SellPanel/Grade/List/_All");
        player.Click("Lock");
        // The rods clicked in the panels, here and below, are ids from the items that AtHome
        // gives; change them together.
        player.Click("SellPanel/Rod_0003_01");
        Look(player, "market-locks");
        player.Click(ViewInner_CommTops.Instance.m_btnBack);
        player.Click("SellPanel/Rod_0002_01");
        Look(player, "market-decompose");
        player.Click("_Btn_Cancel");
        player.Click("Help");
        Look(player, "market-help");
        player.Click("ViewTiny_Decomposition_Desc/Close");

        player.Click("_BuyEquip");
        player.Click("BuyPanel/Rod_0003_01/Make");
        player.Click("_Aqua_MaxSlot");
        Look(player, "market-order");
        player.Click("_Btn_Sure");
        Look(player, "market-making");
        // Moves the clock an hour on instead of waiting, so the order just pictured in the making
        // is next pictured ready.
        ToolTime.SerTimeNewest += TimeSpan.FromHours(1);
        Look(player, "market-ready");
    }

    [Shot("equipment/challenge", Alone = true)]
    static void Challenge()
    {
        var player = AtHome();
        player.Click(UI_HouseMenu.Instance.m_btnChallenge);
        player.WaitFor("Tackle");
        // Switches on the inactive banners too, so the hub's picture holds them all whatever the
        // save has reached.
        foreach (
            var banner in ViewTiny_ListChallenge.Instance.Node.GetAllInChildren<ChallengeBanner>(includeInactive: true)
        )
            banner.Node.Active = true;
        Look(player, "challenge-hub");
        player.Click("Tackle");
        Look(player, "challenge-ocean");
        player.Click("Lake");
        Look(player, "challenge-lake");
        player.Click("Challenge_2_1/Go");
        player.WaitUntil(() => player.CanPress("Menu"), 30);
        player.Wait(4);
        player.Cast();
        // The idle fight is what brings up the failure panel awaited next.
        player.Fight(Angling.Idle);
        player.WaitFor("EqpChaFail");
        Look(player, "challenge-failed");
    }

    static Player AtHome()
    {
        Host.BootToHandOver(
            new()
            {
                Level = 18,
                Jewels = 45,
                Items =
                [
                    ("Rod_0002_01", 4),
                    ("D_Rod_0002_01", 7),
                    ("Rod_0003_01", 2),
                    ("D_Rod_0004_01", 12),
                    ("Rod_0007_01", 1),
                    (ItemIds.FishCoin, 90),
                ],
                Also = context =>
                {
                    var save = context.Player.Save;
                    (save.PlayData.CatchCnt, save.EqpCha.Ocean, save.EqpCha.ChaTime) = (40, 3, 2);
                    save.SettingInfo.LCID = Region;
                },
            }
        );
        var player = new Player();
        player.ArriveHome();
        return player;
    }

    static void Look(Player player, string name)
    {
        // Lets the screen settle first; "market-sell" is saved as "equipment/market-sell".
        player.Wait(1);
        Pictures.Save("equipment/" + name);
    }
}
