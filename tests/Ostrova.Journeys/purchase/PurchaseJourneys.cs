/*
 * Buys through the pay mall or the season window, answers the payment sheet, waits out the
 * polling, and compares the client's figures with the server's. Journeys of several launches rely
 * on the player's data lasting from one launch to the next, so their order matters: an earlier
 * purchase uses up the first-purchase bonus, and an order paid in one launch is delivered in a
 * later one. PurchaseStage opens the mall and reads both sides, while a launch's options choose
 * the channel and how the payment ends.
 */
using Ostrova.Server;

namespace Ostrova.Journeys;

/// <summary>Jewels bought for real money through the channel's payment, the server's word and the delivery.</summary>
static class PurchaseJourneys
{
    /// <summary>
    /// What the first pack brings without the bonus; its first purchase brings 2 * 60 = 120.
    /// </summary>
    const int PackJewels = 60;

    // Longer than the result is polled for.
    const float PollingSeconds = 30;

    [Journey("en", "zh")]
    static void JewelsAreBoughtOnWandoujiaHoweverThePaymentEnds(Journey journey) => BuyEachWay(journey, "wdj");

    [Journey("en", "zh")]
    static void JewelsAreBoughtOnXiaomiAfterItsLoginHoweverThePaymentEnds(Journey journey) => BuyEachWay(journey, "mi");

    /// <summary>
    /// The first purchase counts double, a late notice still delivers, and a payment refused or cancelled on the
    /// service's sheet gives nothing.
    /// </summary>
    static void BuyEachWay(Journey journey, string channel)
    {
        (PaymentOutcome Outcome, bool Pays, int Gain)[] ways =
        [
            (PaymentOutcome.Paid, true, 2 * PackJewels),
            (PaymentOutcome.Paid, false, 0),
            (PaymentOutcome.Failed, true, 0),
            (PaymentOutcome.Late, true, PackJewels),
        ];
        // Each way is a launch of its own on the same player, so the gains add up: 120 for the
        // first purchase, 0 for the cancel, 0 for the refusal, then 60 for the late one, as the
        // bonus is spent by then; 180 in all. Another order of the ways would need other gains.
        foreach (var (outcome, pays, gain) in ways)
            journey.Launch(
                () =>
                {
                    var player = PurchaseStage.OpenPayMall();
                    var before = PurchaseStage.Jewels;
                    // Both sides must agree at the start, or the gain measured from the server's
                    // figure would say nothing about the client's.
                    Assert.Equal(before.Server, before.Client);
                    player.Click(PurchaseStage.FirstPack);
                    if (pays)
                        player.Pay();
                    else
                        player.CancelPayment();
                    player.Wait(PollingSeconds);
                    Assert.Equal((before.Server + gain, before.Server + gain), PurchaseStage.Jewels);
                    // Joins both channels' accounts, so it holds when either one is filled,
                    // whichever channel this launch uses.
                    Assert.NotEqual("", AndroidMiPlugin.MiAccount + AndroidWdj.Account);
                },
                options => options with { Channel = channel, Payment = outcome }
            );
        // One more start after the four ways, given the polling time to show any further delivery.
        // Just the two paid ways, the first and the late one, may have left delivered orders and
        // counted as recharges.
        journey.Launch(
            () =>
            {
                PurchaseStage.OpenPayMall().Wait(PollingSeconds);
                var orders = PurchaseStage.OnServer(context => context.Player.State<PurchaseOrders>());
                Assert.Equal(2, orders.Orders.Values.Count(order => order.State == OrderState.Delivered));
                Assert.Equal(2, PurchaseStage.OnServer(context => context.Player.Save.Base.RechargeNum));
            },
            options => options with { Channel = channel }
        );
    }

    /// <summary>
    /// Wandoujia sells no product for each count of season levels: the one it sells is paid by the levels' price, and
    /// the server delivers as many as that pays for.
    /// </summary>
    [Journey("en", "zh")]
    static void SeasonLevelsBoughtAsACountAreAllDelivered(Journey journey) =>
        journey.Launch(() =>
        {
            // Must come before the boot, since the save below reads the start of the season
            // activity running then.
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
            var player = new Ostrova.Dev.Player();
            player.Wait(5);
            SingleView<ViewTiny_SeasonTheory>.Instance.In();
            // Pressed by its text, looked up in the game's current language, so the same step
            // serves both languages.
            player.Click(LocalizationFishS.Get("BuyLv"));
            player.Wait(1);
            // Its buttons, in the order of the picture: fewer, more, and buy.
            var buttons = SeasonPanels
                .Of<SeasonTheoryBuyLv>()
                .Node.SelfAndDescendants()
                .Where(node => node.Name == "Button" && node.Get<ClickDad>() != null)
                .ToList();
            // One press of "more" and then "buy" orders two levels: the player starts at level 1
            // and is expected at level 3 below.
            player.Click(buttons[1]);
            player.Click(buttons[2]);
            player.Pay();
            player.Wait(PollingSeconds);
            Assert.Equal(3, ka_UserInfo.UserData.seasonTheory.Lv);
            // Single also checks the count: it throws unless exactly one order was delivered, so
            // two levels delivered as two orders would fail.
            Assert.Equal(
                "SeasonLv1_2",
                PurchaseStage.OnServer(context =>
                    context
                        .Player.State<PurchaseOrders>()
                        .Orders.Values.Single(order => order.State == OrderState.Delivered)
                        .ProductId
                )
            );
        });

    [Journey("en", "zh")]
    static void AKillBetweenPaymentAndDeliveryDeliversOnceAtTheNextStart(Journey journey)
    {
        journey.Launch(
            () =>
            {
                var player = PurchaseStage.OpenPayMall();
                // Kept in the journey so that the later launches can measure from the balance
                // before the purchase.
                journey.Remember("jewels", PurchaseStage.Jewels.Server);
                player.Click(PurchaseStage.FirstPack);
                player.Pay();
                // The game ends the moment the payment service's notice is in, before the client can ask again.
                player.WaitUntil(
                    () =>
                        PurchaseStage.OnServer(context =>
                            context
                                .Player.State<PurchaseOrders>()
                                .Orders.Values.Any(order => order.State == OrderState.Paid)
                        ),
                    PollingSeconds
                );
                // The client still shows the old balance, which proves that the launch ends after
                // the payment but before the delivery has reached it.
                Assert.Equal(journey.Recall<int>("jewels"), PurchaseStage.Jewels.Client);
            },
            options => options with { Payment = PaymentOutcome.Late }
        );
        // The first start has to deliver the paid order, and the second shows that it is not
        // delivered again: both expect the remembered jewels plus 120 and a single recharge.
        for (int start = 0; start < 2; start++)
            journey.Launch(() =>
            {
                PurchaseStage.OpenPayMall().Wait(2);
                int expected = journey.Recall<int>("jewels") + 2 * PackJewels;
                Assert.Equal((expected, expected), PurchaseStage.Jewels);
                Assert.Equal(1, ka_UserInfo.UserData.RechargeNum);
            });
    }

    [Journey("en", "zh")]
    static void TheFirstPurchaseGiftIsBoughtThenClaimedAndWorn(Journey journey) =>
        journey.Launch(() =>
        {
            // The gift becomes claimable through a real purchase, so the pack is bought and
            // delivered first.
            var player = PurchaseStage.OpenPayMall();
            player.Click(PurchaseStage.FirstPack);
            player.Pay();
            player.Wait(PollingSeconds);
            Assert.Equal(1, ka_UserInfo.UserData.RechargeNum);
            Assert.Equal(FirstPayPackData.Claimable, ActivityDataManager.firstPayData!.State);

            // Despite its name, btnBuy claims the gift here: no payment sheet is answered, and the
            // gift's state is 1 afterwards.
            ViewTiny_FirstPay.Instance.Init(ka_GameData.GetRewardsDataByID(FirstPayContent.GiftId));
            player.Click("ViewTiny_FirstPay/btnBuy");
            player.Wait(4);
            Assert.Equal(1, KaUtil.GetGiftState(FirstPayContent.GiftId));
            // Claiming also puts the gift's rod and reel on, with no separate step to equip them.
            Assert.Equal(
                ("Rod_0004_01", "Sr_0002_01"),
                (ka_UserInfo.UserData.m_EquipOn.RodID, ka_UserInfo.UserData.m_EquipOn.ReelID)
            );
            // The server must have recorded the claim as well. Its gold is read as the expected
            // value, so the check is that the client agrees with it, not that a set amount was
            // given.
            var claimed = PurchaseStage.OnServer(context =>
                (context.Player.Save.FreeGiftInfo[FirstPayContent.GiftId].State, context.Player.Save.Base.Gold)
            );
            Assert.Equal((1, claimed.Gold), (claimed.State, ka_UserInfo.UserData.m_nGold));
        });
}
