/*
 * Drives purchase windows in two launches of one journey, the first on a game booted without a
 * scene, where windows are opened from code, the second from the home screen through its menu
 * buttons. InSeason and AtHome prepare the player for them. Every purchase then goes through
 * AsksThenCancels, which takes a Standing snapshot from the server, runs the given presses, and
 * compares the snapshot again with the sheet open and after the cancel. Windows are tried one
 * after another in the same game, so each has to be closed before the next can be pressed.
 */
using Ostrova.Server;
using Player = Ostrova.Dev.Player;

namespace Ostrova.Journeys;

/// <summary>
/// Every window that sells for real money hands the purchase to the payment service, whose sheet asks before anything
/// is charged; backed out of, it charges nothing, delivers nothing and leaves the window usable.
/// </summary>
static class PaymentSheetJourneys
{
    // Longer than the purchase's result is polled for after an answer.
    const float AfterCancelSeconds = 25;
    const string SuperDeal = "chaoji_01";
    /// <summary>
    /// Used in three places that must agree: the last entered stage, the key "3" of the gift's
    /// entry, and the reward id "mapgift_3".
    /// </summary>
    const int MapGiftPlace = 3;

    /// <summary>
    /// The client's own figures, looked up at each use; Standing gives the server's, and the two
    /// are compared after a cancel.
    /// </summary>
    static SaveData_User Profile => ka_UserInfo.UserData;

    [Journey("en", "zh")]
    static void EveryWindowThatSellsForMoneyAsksFirstAndACancelChargesNothing(Journey journey)
    {
        journey.Launch(() =>
        {
            var player = InSeason();

            SingleView<ViewTiny_PayMall>.Instance.Show();
            AsksThenCancels(player, "the pay mall", () => player.Click(PurchaseStage.FirstPack));
            SingleView<ViewTiny_PayMall>.Instance.Out();

            // This window is shown with the gift's data, and its close is waited for, so that it
            // no longer covers the next one.
            var offer = SingleView<ViewTiny_Cheap01>.Instance;
            offer.Show(ka_GameData.GetGiftData1(SuperDeal)!);
            AsksThenCancels(player, "the lost fish's super deal", () => player.Click(offer.m_btnBuy));
            player.Click(offer.m_btnClose);
            player.WaitUntil(() => !SingleView<ViewTiny_Cheap01>.IsLifeOn());

            ViewTiny_SmallGift.Instance.Show();
            player.WaitFor("ViewTiny_SmallGift");
            AsksThenCancels(player, "the small gift", () => player.Click(ViewTiny_SmallGift.Instance.m_btnBuy));
            player.Click("ViewTiny_SmallGift/Close");
            player.WaitUntilGone("ViewTiny_SmallGift");

            // The international edition does not sell the place's gift.
            if (!AndroidPGoogle.IsGooglePqzdGift)
            {
                ScenePlace.LastEnterStageIdx = MapGiftPlace;
                // Puts the offer straight into the client's data, with state 0 and an end 30 hours
                // past the server's time, so it is still running when the window is shown.
                ka_UserInfo.m_dicMapSpaGift[$"{MapGiftPlace}"] = new()
                {
                    State = 0,
                    OutTime = DateText.Write(ToolTime.SerTimeNewest.AddHours(30)),
                };
                ViewTiny_MapGift.Instance.Show(ka_GameData.GetRewardsDataByID($"mapgift_{MapGiftPlace}")!);
                player.WaitFor("ViewTiny_MapGift");
                AsksThenCancels(player, "the place's gift", () => player.Click(ViewTiny_MapGift.Instance.m_btnBuy));
                player.Click("ViewTiny_MapGift/Close");
                player.WaitUntilGone("ViewTiny_MapGift");
            }

            var fireworks = SingleView<ViewTiny_BuyFireWorkeven>.Instance;
            fireworks.Show();
            player.WaitFor("ViewTiny_BuyFireWorkeven");
            // Picking a pack comes before the ask and outside its presses, since it is the next
            // button, m_Goumai, that has to bring the sheet.
            player.Click(fireworks.m_BuyOne);
            AsksThenCancels(player, "the firework packs", () => player.Click(fireworks.m_Goumai));
            player.Click(fireworks.m_Close);
            player.WaitUntilGone("ViewTiny_BuyFireWorkeven");

            SingleView<ViewTiny_SeasonTheory>.Instance.In();
            player.Wait(1);
            // This button opens the level panel, a second layer over the season window; the panel
            // is looked up when its buy button is pressed, and Back below closes it again.
            var buyLevels = SingleView<ViewTiny_SeasonTheory>.Instance.btnBuyLv;
            player.Click(buyLevels);
            player.WaitFor("SeasonTheoryBuyLv");
            AsksThenCancels(
                player,
                "the season's levels",
                () => player.Click(SeasonPanels.Of<SeasonTheoryBuyLv>().btnBuy)
            );
            player.Back();
            player.Wait(1);

            // The last window of this launch; it can stay open because the game ends here.
            ViewTiny_SeasonTheoryBuy.Instance.Open();
            player.WaitFor("ViewTiny_SeasonTheoryBuy");
            AsksThenCancels(player, "the season's tier", () => player.Click(ViewTiny_SeasonTheoryBuy.Instance.btnBuy));
        });
        journey.Launch(() =>
        {
            // A fresh game, now with the home menu, whose buttons lead to the remaining purchases.
            var player = AtHome();

            player.Click(UI_HouseMenu.Instance.btn_LimitStore);
            // The store does not exist until its button has taken effect, so null is tested first;
            // its jewels are located only after it has the server's time.
            player.WaitUntil(() =>
                ViewTiny_RandomStore.Existing != null && ViewTiny_RandomStore.Existing.isGetSeverTime
            );
            player.Wait(1);
            ViewTiny_RandomStore.Instance.LocateStore(StoreType.JewelStore);
            player.Wait(1.5f);
            AsksThenCancels(
                player,
                "the store's jewels",
                () =>
                {
                    // Two presses make this purchase: the item's button opens the store's
                    // confirmation, and that window's button opens the sheet. Both run after the
                    // snapshot, so a charge at either one would show.
                    player.Click(
                        ViewTiny_RandomStore.Instance.grid_Jewel.Node.GetInChildren<StoreItemPrefab>()!.m_btnBuy
                    );
                    player.Click(
                        player.WaitFor("ViewTiny_BuyJewel_MakeSure").Get<ViewTiny_BuyJewel_MakeSure>()!.m_btnBuy
                    );
                }
            );
            // The store's own confirmation stays, for another try.
            player.Click("ViewTiny_BuyJewel_MakeSure/Close");
            player.WaitUntilGone("ViewTiny_BuyJewel_MakeSure");
            player.Click(ViewInner_CommTops.Instance.m_btnBack);
            // Going back takes time; the next menu button being pressable shows that home is
            // reachable again.
            player.WaitUntil(() => player.CanPress(UI_HouseMenu.Instance.m_btnCheap01), 15);

            player.Click(UI_HouseMenu.Instance.m_btnCheap01);
            // The instance may still be null while the tab opens, so the pattern makes the wait go
            // on instead of failing.
            player.WaitUntil(() => SupremacyGift.Instance is { } panel && player.CanPress(panel.m_btnBuy), 15);
            AsksThenCancels(player, "the super deal tab", () => player.Click(SupremacyGift.Instance!.m_btnBuy));
            player.Click(ViewInner_CommTops.Instance.m_btnBack);
            player.WaitUntil(() => player.CanPress(UI_HouseMenu.Instance.btn_WeekSign), 15);

            player.Click(UI_HouseMenu.Instance.btn_WeekSign);
            player.WaitUntil(() => SingleView<ViewTiny_WelfareMainUImanager>.IsLifeOn(needRunning: true));
            var hub = ViewTiny_WelfareMainUImanager.Instance;
            player.WaitUntil(() => hub.Icon.OfType<MonthCardIconCtr>().Any(tab => player.CanPress(tab.m_Btn)));
            player.Click(hub.Icon.OfType<MonthCardIconCtr>().First().m_Btn);
            player.WaitUntil(() => MonthCardRows(hub).Any(row => player.CanPress(row.BuyButton)));
            // Picks a row by the same condition as the wait above, so First finds one; the row is
            // kept, and the press goes to the one that was checked.
            var card = MonthCardRows(hub).First(row => player.CanPress(row.BuyButton));
            AsksThenCancels(player, "the month card", () => player.Click(card.BuyButton));
        });
    }

    /// <summary>The buy press opens the sheet with nothing charged yet; its cancel charges and delivers nothing.</summary>
    static void AsksThenCancels(Player player, string window, Action buy)
    {
        // Taken before the presses, as the measure for both later comparisons. Its four values are
        // compared together, so a new paid order fails the check even if no jewels moved.
        var before = Standing();
        buy();
        // Trying the wait, instead of just waiting, lets the failure name the window that showed
        // no sheet within 10 seconds.
        Assert.True(player.TryWaitUntil(() => player.SeesPaymentSheet, 10), $"{window} sold without asking");
        Assert.Equal(before, Standing());
        player.CancelPayment();
        // A delivery set off despite the cancel would come late, so the second comparison waits
        // until the polling for a result is over.
        player.Wait(AfterCancelSeconds);
        Assert.Equal(before, Standing());
        // The client must show the unchanged jewels and gold too, not just the server.
        Assert.Equal((before.Jewels, before.Gold), (Profile.m_nCash, Profile.m_nGold));
        Assert.False(View_Masks.IsLock, $"{window} kept the input locked after the cancel");
    }

    /// <summary>What the server holds of the player's money and purchases.</summary>
    static (int Jewels, int Gold, int Recharges, int Paid) Standing() =>
        PurchaseStage.OnServer(context =>
            (
                context.Player.Save.Base.Jewel,
                context.Player.Save.Base.Gold,
                context.Player.Save.Base.RechargeNum,
                context
                    .Player.State<PurchaseOrders>()
                    .Orders.Values.Count(order => order.State is OrderState.Paid or OrderState.Delivered)
            )
        );

    /// <summary>
    /// Rows without a card are left out. The tree is searched anew at each call, so a wait that
    /// calls this sees rows added since its last try.
    /// </summary>
    static IEnumerable<MonthCardUI> MonthCardRows(ViewTiny_WelfareMainUImanager hub) =>
        hub.Node.GetAllInChildren<MonthCardUI>().Where(row => row.Card != null);

    static Player InSeason()
    {
        // The calendar moves before the boot, because the save prepared below takes its start date
        // from the season activity running at that time; with none running there would be no start
        // to read.
        Host.Calendar.Jump(SeasonPassJourneys.UntilSeason);
        Host.BootWithoutScene(
            new()
            {
                Level = 20,
                Also = context =>
                    context.Player.Save.SeasonTheory = new()
                    {
                        Season = 1,
                        Lv = 1,
                        StartData = DateText.Write(context.Running(SeasonOpening.SeasonActivity)!.Start),
                    },
            }
        );
        var player = new Player();
        // The order ids come a second after the profile.
        player.Wait(5);
        return player;
    }

    /// <summary>
    /// Boots a level 10 player with the story finished and returns once the home menu has been
    /// given the chance to come free.
    /// </summary>
    static Player AtHome()
    {
        Host.BootToHandOver(
            new()
            {
                Level = 10,
                Jewels = 100,
                Gold = 1000,
                StoryFinished = true,
            }
        );
        var player = new Player();
        player.ArriveHome();
        // Windows may cover the menu on arrival. Up to five times, one is removed: the quest
        // reward by taking it, anything else by Back. If the store's button can be pressed at
        // once, the loop does nothing.
        for (int tries = 0; tries < 5 && !player.CanPress(UI_HouseMenu.Instance.btn_LimitStore); tries++)
        {
            if (SingleView<ViewTiny_MainQuestReward>.IsLifeOn(needRunning: true))
                player.Click(ViewTiny_MainQuestReward.Instance.m_Receive);
            else
                player.Back();
            player.Wait(1);
        }
        player.Wait(2);
        return player;
    }
}
