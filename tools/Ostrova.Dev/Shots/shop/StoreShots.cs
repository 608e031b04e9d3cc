/*
 * Goes shopping as a well-supplied level 18 player: through the store's sections, purchases and
 * their confirmations, chests, the lost-fish offer and the redeem window. Each shot starts afresh
 * from AtHome, which boots the prepared save and returns once the player is home. Look then pairs
 * a wait with a picture, so the seconds given to it decide which moment of an animation is caught.
 */
using Ostrova.Game;

namespace Ostrova.Dev;

/// <summary>The store, its purchases and its chests, as a player with money to spend goes through them.</summary>
static class StoreShots
{
    [Shot("shop/store", Alone = true)]
    static void Store()
    {
        var player = AtHome();
        player.Click(UI_HouseMenu.Instance.btn_LimitStore);
        player.WaitFor("ViewTiny_RandomStore");
        Look(player, "store-hot");
        // The store opens on its hot section, photographed above. The loop jumps to four more and
        // ends on the energy, which is why later steps call LocateStore again.
        foreach (
            var (section, name) in new[]
            {
                (StoreType.BoxStore, "chests"),
                (StoreType.JewelStore, "jewels"),
                (StoreType.GoldStore, "gold"),
                (StoreType.EnergyStore, "energy"),
            }
        )
        {
            ViewTiny_RandomStore.Instance.LocateStore(section);
            Look(player, "store-" + name, seconds: 1.5f);
        }
        // The cards lie between the jewels and the gold, and have no place of their own to go to.
        ViewTiny_RandomStore.Instance.LocateStore(StoreType.GoldStore);
        player.Wait(1.5f);
        // Starting from the gold section, the finger travels 460 units in 0.4 seconds to bring the
        // cards into view; the wait in Look lets the list come to rest.
        player.DragFrom(new(0, -100), new(0, -560), 0.4f);
        Look(player, "store-cards", seconds: 1.5f);
        ViewTiny_RandomStore.Instance.LocateStore(StoreType.JewelStore);
        player.Wait(1.5f);
        player.Click(ViewTiny_RandomStore.Instance.grid_Jewel.Node.GetInChildren<StoreItemPrefab>()!.m_btnBuy);
        player.WaitFor("ViewTiny_BuyJewel_MakeSure");
        player.Click("ViewTiny_BuyJewel_MakeSure/Voucher/Check");
        Look(player, "store-jewel-voucher");
        // The jewels are not bought. The wait below makes sure the closing window no longer lies
        // over the store when the gold is clicked.
        player.Click(ViewTiny_BuyJewel_MakeSure.Instance.m_btnClose);
        player.WaitUntilGone("ViewTiny_BuyJewel_MakeSure");
        ViewTiny_RandomStore.Instance.LocateStore(StoreType.GoldStore);
        player.Wait(1.5f);
        // The first item of the gold grid is confirmed in the BuyLimit window, not in the one the
        // jewels use.
        player.Click(ViewTiny_RandomStore.Instance.grid_Gold.Node.GetInChildren<StoreItemPrefab>()!.m_btnBuy);
        Look(player, "store-pack-confirm");
        player.Click(ViewTiny_BuyLimit_MakeSure.Instance.m_btnBuy);
        Look(player, "store-pack-bought");
    }

    [Shot("shop/hot", Alone = true)]
    static void Hot()
    {
        var player = AtHome();
        player.Click(UI_HouseMenu.Instance.btn_LimitStore);
        player.WaitFor("ViewTiny_RandomStore");
        player.Wait(1);
        player.Click(ViewTiny_RandomStore.Instance.grid_Hot.Node.GetInChildren<ProductPrefab>()!.m_btnBuy);
        Look(player, "hot-confirm");
        player.Click(ViewTiny_BuyLimit_MakeSure.Instance.m_btnBuy);
        Look(player, "hot-sold");
    }

    [Shot("shop/chests", Alone = true)]
    static void Chests()
    {
        var player = AtHome();
        player.Click(UI_HouseMenu.Instance.m_btnChest);
        player.WaitFor("ViewTiny_RandomStore");
        player.Wait(1.5f);
        // Index 1 is the chest bought singly; index 0, further down, is the one bought by ten.
        player.Click(ViewTiny_RandomStore.Instance.list_BoxProducts[1].m_btnChest);
        Look(player, "chest-buy-one");
        player.Click(ViewTiny_BuyBox_MakeSure.Instance.m_btnBuy);
        // Three pictures of one animation, each wait added to the last: about 1.2, 1.9 and 3.7
        // seconds after the purchase.
        Look(player, "chest-opening", seconds: 1.2f);
        Look(player, "chest-open", seconds: 0.7f);
        Look(player, "chest-card", seconds: 1.8f);
        // The animation has to be clicked away and gone before the next chest in the store can be
        // pressed.
        player.Click(ViewTiny_OpenBoxAnim.Instance.btn_Click);
        player.WaitUntilGone("ViewTiny_OpenBoxAnim");
        player.Click(ViewTiny_RandomStore.Instance.list_BoxProducts[0].m_btnChest);
        Look(player, "chest-buy-ten");
        player.Click(ViewTiny_BuyBox_MakeSure.Instance.m_btnBuy);
        Look(player, "chest-ten", seconds: 6);
    }

    [Shot("shop/lost-fish-offer", Alone = true)]
    static void LostFishOffer()
    {
        var player = AtHome();
        ViewTiny_FailBoxAnim.Instance.Open();
        Look(player, "lost-fish-offer", seconds: 2.5f);
    }

    [Shot("shop/redeem", Alone = true)]
    static void Redeem()
    {
        var player = AtHome();
        SingleView<ViewTiny_GetCDK>.Instance.Show();
        player.Wait(0.5f);
        player.Type("Field", "OSTROVA2026");
        Look(player, "redeem");
        player.Click(SingleView<ViewTiny_GetCDK>.Instance.m_btnConfirm);
        Look(player, "redeem-reward");
    }

    /// <summary>
    /// Gives the player enough jewels, gold and items for the purchases above. The money card
    /// starts at the server context's own Now, so its start agrees with the game's clock rather
    /// than with the machine's.
    /// </summary>
    static Player AtHome()
    {
        Host.BootToHandOver(
            new()
            {
                Level = 18,
                Jewels = 3000,
                Gold = 60000,
                Items = [("Rod_0002_01", 2), ("D_Rod_0002_01", 3), ("Coupons_Shop_Box_A_1:80", 1)],
                StoryFinished = true,
                Also = context =>
                    context.Player.Save.MoneyCardSave = new()
                    {
                        ItemId = "Ie_MoneyCard_01",
                        Amount = 200,
                        StartTime = DateText.Write(context.Now),
                    },
            }
        );
        var player = new Player();
        player.ArriveHome();
        return player;
    }

    /// <summary>
    /// Waits first and saves afterwards, so the picture shows the screen that many seconds after
    /// the previous step. The name is given without its shop/ prefix, which is added here.
    /// </summary>
    static void Look(Player player, string name, float seconds = 1)
    {
        player.Wait(seconds);
        Pictures.Save("shop/" + name);
    }
}
