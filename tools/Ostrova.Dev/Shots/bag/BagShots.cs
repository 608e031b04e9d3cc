/*
 * Photographs the bag's windows, with all three shots starting from the save and the open bag that
 * OpenBag prepares. Tackle and Supplies click their way from window to window through Show, so
 * each click relies on what the one before left open, and steps cannot be moved freely. Details
 * opens its windows directly and closes them again through its local Picture.
 */
using Ostrova.Game;
using Ostrova.Rules;

namespace Ostrova.Dev;

/// <summary>The bag's windows, for a player with something of everything.</summary>
static class BagShots
{
    /// <summary>
    /// Has to stay among the items OpenBag grants, because the shots click it in the bag and
    /// Details takes its property entry as present.
    /// </summary>
    const string Lance = "Rod_0003_01";

    [Shot("bag/tackle", Alone = true)]
    static void Tackle()
    {
        var player = OpenBag();
        Pictures.Save("bag/list");
        Show(player, "Rod_0002_01", "bag/unmade");
        player.Click("Make");
        // Short enough to catch the making under way; the wait after the picture lets it finish
        // before the window is closed.
        player.Wait(0.9f);
        Pictures.Save("bag/making");
        player.Wait(1);
        Show(player, "ViewTiny_NewBagItemInfo/Close");
        Show(player, $"RodOcean/{Lance}", "bag/rod");
        Show(player, "Compare", "bag/compare");
        Show(player, "ViewTiny_NewCompareItem/Close");
        Show(player, "_OneKeyUpgrade", "bag/maximum");
        Show(player, "ViewTiny_UpgToMax/_Upgrade", "bag/maximum-done");
        // The upgrade is pictured twice: 1.2 after the click, by Show, and again after 3 more, 4.2
        // in all, when its effects have come to rest.
        player.Wait(3);
        Pictures.Save("bag/maximum-settled");
        Show(player, "Confirm");
        Show(player, "EquipInfo/Equip", "bag/changed");
        Show(player, "EquipSkin");
        player.Drag("Skins/Stage", new(-200, 0));
        player.Wait(1.5f);
        Pictures.Save("bag/skins");
    }

    [Shot("bag/supplies", Alone = true)]
    static void Supplies()
    {
        var player = OpenBag();
        // Granted in OpenBag as T_Rod_0004_01 for 600 minutes, or ten hours, but clicked by the id
        // without its prefix.
        Show(player, "Rod_0004_01", "bag/trial");
        Show(player, "ViewTiny_NewBagItemInfo/Close");
        Show(player, "RodOcean/Rod_0001_01");
        Show(player, "EquipInfo/_Upgrade");
        player.Wait(1.5f);
        Pictures.Save("bag/ways");
        Show(player, "ViewTiny_GetEquipRoad/Close");
        Show(player, "ViewTiny_NewBagItemInfo/Close");
        // Opened a second time because the visit to Rod_0001_01 needed the first window closed.
        Show(player, "Rod_0004_01");
        player.Drag("EquipInfo/Stage", new(-200, 0));
        player.Wait(1.5f);
        Pictures.Save("bag/trial-card");
        Show(player, "ViewTiny_NewBagItemInfo/Close");
        Show(player, ItemIds.StarterLure, "bag/lures");
        Show(player, "Bait_0002_01", "bag/lure");
        Show(player, "Compare", "bag/lure-compare");
        Show(player, "CurrentEquip/_Buy", "bag/buy");
    }

    [Shot("bag/details", Alone = true)]
    static void Details()
    {
        var player = OpenBag();
        var item = StoreItem.CreateStoreItemData(Lance)!;
        Picture(
            "bag/gift-compare",
            ViewTiny_IconItemCompare.Instance,
            popup => popup.Open(new() { ID = Lance, UpgLv = 12 }, null)
        );
        foreach (var (name, tackle) in new[] { ("sources", Lance), ("sources-few", "Rod_0011_01") })
            Picture($"bag/{name}", ViewTiny_DebrisGetChannel.Instance, popup => popup.Show(Fragment(tackle)));
        foreach (
            var (name, tackle) in new[]
            {
                ("ways-none", "Rod_0016_01"),
                ("ways-few", "Rod_0009_01"),
                ("ways-many", Lance),
            }
        )
            Picture($"bag/{name}", ViewTiny_GetEquipRoad.Instance, popup => popup.Show(tackle));
        Picture(
            "bag/coupon",
            SingleView<ViewTiny_ComEquipDetails>.Instance,
            popup =>
                popup.Open(
                    "Ie_Shop_Box_A",
                    LocalizationFishS.Get("_ChanceGet"),
                    new() { ID = "Ie_Shop_Box_A:80", UpgLv = 90 }
                )
        );
        Picture(
            "bag/step",
            ViewTiny_ItemUpg.Instance,
            popup =>
            {
                // The window needs a next level to show, so the rod must not have reached its last
                // one. The four attribute rows are one sample step repeated, not figures worked
                // out from the rod.
                var state = TackleState.Owned(item);
                popup.Show();
                popup.Open(
                    item,
                    state.m_Equip,
                    state.m_Data,
                    state.m_NextLvData!,
                    LvUpType.Upgrade,
                    [.. Enumerable.Repeat(new AttributeStep(40, 55, 120, 100, 0.4f, 0.55f), 4)]
                );
            }
        );
        // Done without Picture: the window has to be open before the attribute list is attached to
        // its panel and filled, and it stays open as the last one.
        var details = SingleView<ViewTiny_ComEquipDetails>.Instance;
        details.Open(Lance, LocalizationFishS.Get("_ChanceGet"), null);
        Kit.Item(new("Tip", details.mPanel.Node), 0, 0, AttrShow.Of(out var list).At(0, -220));
        list.InitInfo(ka_UserInfo.Instance.GetProp(Lance)!, item);
        player.Wait(1);
        Pictures.Save("bag/item");

        // The callback has to bring the window up itself, since only the closing is common to them
        // all. The single step after Out lets the game act on the closing before the next window
        // opens.
        void Picture<T>(string name, T popup, Action<T> open)
            where T : IView
        {
            open(popup);
            player.Wait(3);
            Pictures.Save(name);
            popup.Out();
            player.Step();
        }
    }

    /// <summary>
    /// A fragment's id is the rod's with D_ in front, so Rod_0011_01 becomes D_Rod_0011_01, which
    /// must be an item the store data knows.
    /// </summary>
    static StoreItem Fragment(string tackle) => StoreItem.CreateStoreItemData("D_" + tackle)!;

    /// <summary>
    /// Rod_0002_01 is granted only as seven fragments, because Tackle needs a rod that is still to
    /// be made.
    /// </summary>
    static Player OpenBag()
    {
        Host.BootWithoutScene(
            new()
            {
                Level = 20,
                Gold = 12480,
                Items =
                [
                    (Lance, 14),
                    ("D_" + Lance, 18),
                    ("D_Rod_0002_01", 7),
                    ("D_Rod_0005_01", 2),
                    ("Rod_0011_01", 3),
                    ("S_Rod_0003_02", 3000),
                ],
                Also = context => context.Inventory.Grant("T_Rod_0004_01", 20, minutes: 600),
            }
        );
        var player = new Player();
        ViewTiny_NewBag.Instance.Open(null, BagViewItemType.Rod);
        player.Wait(1);
        return player;
    }

    /// <summary>
    /// Waits after the click even when no picture is named, so that the next target has time to
    /// appear.
    /// </summary>
    static void Show(Player player, string target, string? picture = null)
    {
        player.Click(target);
        player.Wait(1.2f);
        if (picture != null)
            Pictures.Save(picture);
    }
}
