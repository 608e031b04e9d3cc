/*
 * Covers what the bag does when the client or the server says no: too few jewels, too low a level,
 * an item not owned, or one that has run out. Each journey provokes the refusal by clicks, waits
 * for its message, and then checks that gold, jewels, equipment and upgrades are as they should
 * be. SeeToast and CentreSecondSkin are the shared steps, and expiry is brought about by moving
 * the calendar while a window is already open.
 */
namespace Ostrova.Journeys;

static partial class BagJourneys
{
    [Journey]
    static void BuysLinesForJewelsUntilTheyRunOut(Journey journey) =>
        journey.Launch(() =>
        {
            const string Braid = "Line_0006_01",
                TooAdvanced = "Line_0007_01";
            var player = OpenBag(
                new()
                {
                    Level = 32,
                    Gold = 500,
                    Jewels = 35,
                }
            );
            // The first purchase takes 20 of the 35 jewels and leaves 15, too few for a second at
            // the same price. The closing check therefore expects 15 jewels, one pack of 20 lines
            // and untouched gold.
            Buy(Braid);
            player.WaitFor("ViewTiny_NewLLInfo/Equip");
            player.Click("ViewTiny_NewLLInfo/Close");
            Buy(Braid);
            SeeToast(player, "_BuyFail_NotEnughJewel");
            // The window for missing jewels is closed only if it is in sight, so the journey goes
            // on either way.
            if (player.Sees("ViewTiny_NotJewel"))
                player.Click("ViewTiny_NotJewel/Close");
            player.Click("ViewTiny_NewLLInfo/Close");
            Buy(TooAdvanced);
            SeeToast(player, "_LvNotEnough");
            player.Click("ViewTiny_NewLLInfo/Close");
            Assert.Equal((500, 15, 20), (Profile.m_nGold, Profile.m_nCash, Owned(Braid).Count));

            void Buy(string line)
            {
                player.Click($"Line/{line}");
                player.Click("_Buy");
                player.Click("ViewTiny_BuyEquip/_Buy");
            }
        });

    [Journey]
    static void RefusesLooksAndTrialsThatAreOverOrNotOwned(Journey journey) =>
        journey.Launch(() =>
        {
            const string Chaser = "Rod_0004_01";
            var player = OpenBag(
                new()
                {
                    Level = 5,
                    Items = [(Lance, 1), (LanceSkin, 30), ("S_Rod_0004_02", 600)],
                    Also = context => context.Inventory.Grant("T_" + Lance, 20, minutes: 30),
                }
            );
            // This rod is not among the items given, though one of its skins is, so owning a skin
            // alone must not allow wearing it.
            player.Click(Chaser);
            CentreSecondSkin(player);
            player.Click("Wear");
            SeeToast(player, "_DontHave");
            player.Click($"{Popup}/Close");

            player.Click(Lance);
            CentreSecondSkin(player);
            // One hour outlasts the 30 minutes of the trial rod. The popup was opened before the
            // jump, so its buttons still stand when the time is up.
            Host.Calendar.Jump(TimeSpan.FromHours(1));
            player.Click("Wear");
            SeeToast(player, "Mail_Expired");
            player.Click("FishingTackle");
            // The strip is moved to another card first, so that Equip acts on the trial rod and is
            // refused as expired.
            Slide(player, "EquipInfo/Stage");
            player.Click("EquipInfo/Equip");
            SeeToast(player, "Mail_Expired");
            player.Click($"{Popup}/Close");
            Assert.Equal((ItemIds.StarterRod, ItemIds.OwnLook), (Profile.m_EquipOn.RodID, Owned(Lance).Skin));
        });

    [Journey]
    static void TakesOffAnExpiredSkinBeforeEquipping(Journey journey) =>
        journey.Launch(() =>
        {
            var player = OpenBag(new() { Level = 5, Items = [(Lance, 1), (LanceSkin, 30)] });
            player.Click(Lance);
            CentreSecondSkin(player);
            player.Click("Wear");
            // The skin must really be on before the clock moves, or there would be nothing to take
            // off.
            player.WaitUntil(() => Owned(Lance).Skin == 2);
            player.Click("FishingTackle");
            player.Click("Compare");
            Host.Calendar.Jump(TimeSpan.FromHours(1));
            // The first press only removes the expired skin and says so; the starter rod stays on.
            // The second press equips the rod in its own look.
            player.Click("CurrentEquip/Equip");
            SeeToast(player, "_Bag_SkinExpired");
            Assert.Equal((ItemIds.StarterRod, ItemIds.OwnLook), (Profile.m_EquipOn.RodID, Owned(Lance).Skin));

            player.Click("CurrentEquip/Equip");
            player.WaitUntil(() => Profile.m_EquipOn.RodID == Lance);
        });

    [Journey]
    static void EachPanelShowsTheServersLevelRefusalItsOwnWay(Journey journey) =>
        journey.Launch(() =>
        {
            var player = OpenBag(
                new()
                {
                    Level = 9,
                    Gold = 5000,
                    Items = [(Lance, 3), ("D_" + Lance, 20)],
                }
            );
            // The level drops on the server only. The client still believes in level 9 and lets
            // the upgrade through, so the refusal has to come from the server, whose level 3 is
            // below the 4 named in the message.
            Host.Server.Run(NetworkStage.UID, context => context.Player.Save.Base.Level = 3);
            player.Click(Lance);
            player.Click("_Upgrade");
            // The popup shows the refusal as text naming the level, whereas the comparison window
            // opened next shows a toast.
            player.WaitUntil(() => player.SeesText(LocalizationFishS.Get("_NeedLv", 4)));
            player.Click("Compare");
            player.Click("CurrentEquip/_Upgrade");
            SeeToast(player, "_LvNotEnough");
            player.Click("ViewTiny_NewCompareItem/Close");
            Assert.Equal((5000, 3), (Profile.m_nGold, Owned(Lance).UpgLv));
        });

    static void CentreSecondSkin(Player player)
    {
        player.Click("EquipSkin");
        player.Wait(0.5f);
        Slide(player, "Skins/Stage");
    }

    static void SeeToast(Player player, string key)
    {
        string text = LocalizationFishS.Get(key);
        // The toast must be the first text on screen. The pause afterwards gives it time to go, so
        // that a following check for the same message, as with two expired items in a row, is not
        // met by the old toast.
        player.WaitUntil(() => player.Texts().FirstOrDefault() == text);
        player.Wait(2.5f);
    }
}
