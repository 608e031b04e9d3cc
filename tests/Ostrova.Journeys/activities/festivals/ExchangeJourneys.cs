/*
 * Arrives at a festival shop with a fixed number of coins, opens its tab and presses an exchange
 * row, then compares the server's coins and gold with the client's. Prices and rewards are mostly
 * read from the row's own shop data, so the checks follow the tables. The first journey launches a
 * second time and carries its gold across with Remember and Recall. The last two lose the request
 * and check that no coin is spent and that input comes back.
 */
using static Ostrova.Journeys.FestivalStage;

namespace Ostrova.Journeys;

/// <summary>The festival shops: an exchange pays once, what cannot be paid cannot be pressed, and a restart agrees.</summary>
static class ExchangeJourneys
{
    const string Lantern = "Ie_act_133_01";

    // A day of the market after the season pass's run, whose notice would come up over the hub at home.
    static readonly int CollectDay = CalendarDays.WhenWithout([133], [140]);
    static readonly int GreenFishDay = CalendarDays.When((134, "GreenFish"));
    static readonly int SwapDay = CalendarDays.When((135, "SpecialFish"));

    [Journey("en", "zh")]
    static void AnExchangePaysOnceAndTheRowsFollowTheCoins(Journey journey)
    {
        journey.Launch(() =>
        {
            // Six lanterns pay for the first row but not for the dearer second, whose button must
            // be off before anything is bought.
            var player = Arrive(CollectDay, (Lantern, 6));
            ChooseTab<CollectNewYearIconCtr>(player);
            player.WaitUntil(() => ViewTiny_CollectNewYear.Instance != null, 10);
            var market = ViewTiny_CollectNewYear.Instance!;
            player.Wait(1);
            Pictures.Save($"festivals/collect-{journey.Language}");

            var first = market.listInnerItemExchange[0];
            var dearer = market.listInnerItemExchange[1];
            Assert.False(dearer.button.isEnabled);
            // Read before the press, because the reward is checked as a difference from this
            // figure.
            int gold = ServerGold();
            player.Click(first.button);
            TakePrizes(player);

            int cost = first.actShopData.m_arrMoneyItem[0].Cont;
            // Server and client must agree on what is left: at a cost of 4, both would hold 2.
            Assert.Equal((6 - cost, 6 - cost), (ServerCount(Lantern), FestivalTexts.CoinCount(Lantern)));
            Assert.Equal(gold + first.actShopData.m_arrRewardItem[0].Cont, ServerGold());
            Assert.Equal(ServerGold(), ka_UserInfo.UserData.m_nGold);
            Assert.False(first.button.isEnabled);
            // The exchange must not leave the input lock on once the prizes are taken.
            Assert.False(View_Masks.IsLock);
            journey.Remember("gold", ka_UserInfo.UserData.m_nGold);
        });
        journey.Launch(() =>
        {
            // Set again before the boot, so that the restart falls on the same market day.
            Host.Calendar.Origin = Day(CollectDay);
            Host.BootToHandOver();
            new Player().ArriveHome();
            // Gold is held against the figure from before the restart, lanterns against the
            // server's present count.
            Assert.Equal(
                (journey.Recall<int>("gold"), ServerCount(Lantern)),
                (ka_UserInfo.UserData.m_nGold, FestivalTexts.CoinCount(Lantern))
            );
        });
    }

    [Journey("en", "zh")]
    static void TheSwapShowsARowsRewardsAndTradesItsCoinsOnce(Journey journey) =>
        journey.Launch(() =>
        {
            const string Coin = "Ie_act_135_01";
            // Five coins cover the first row and fall short of the second.
            var player = Arrive(SwapDay, (Coin, 5));
            ChooseTab<ActivitySpecialFishIconCtrl>(player);
            player.WaitUntil(() => ViewTiny_ExchangeNewYear.Instance != null, 10);
            var swap = ViewTiny_ExchangeNewYear.Instance!;
            player.Wait(1);
            Pictures.Save($"festivals/swap-{journey.Language}");

            // The look button is reached through InnerItemCollect, so a first row of another type
            // fails at this cast; the second row needs only its exchange button.
            var (first, dearer) = ((InnerItemCollect)swap.listInnerItemCollect[0], swap.listInnerItemCollect[1]);
            player.Click(first.btnLook);
            Assert.True(swap.GetReward_MainBg.Active);
            Pictures.Save($"festivals/swap-rewards-{journey.Language}");
            // A touch beside the card puts the look away.
            player.Click(swap.Btn_CloseGetRewardAll);
            Assert.False(swap.GetReward_MainBg.Active);

            Assert.False(dearer.button.isEnabled);
            // Taken after the look at the rewards, so the difference below belongs to the exchange
            // alone.
            int gold = ServerGold();
            player.Click(first.button);
            TakePrizes(player);
            int cost = first.actShopData.m_arrMoneyItem[0].Cont;
            Assert.Equal((5 - cost, 5 - cost), (ServerCount(Coin), FestivalTexts.CoinCount(Coin)));
            Assert.Equal(gold + first.actShopData.m_arrRewardItem[0].Cont, ServerGold());
            Assert.Equal(ServerGold(), ka_UserInfo.UserData.m_nGold);
            Assert.False(first.button.isEnabled);
            Assert.False(View_Masks.IsLock);
        });

    [Journey]
    static void TheGreenFishSwapAsksForEachOfItsFourCoins(Journey journey) =>
        journey.Launch(() =>
        {
            // One of each coin is exactly the cheapest row's price, and too little for the next
            // row.
            var player = Arrive(
                GreenFishDay,
                ("Ie_act_134_01", 1),
                ("Ie_act_134_02", 1),
                ("Ie_act_134_03", 1),
                ("Ie_act_134_04", 1)
            );
            ChooseTab<ActivityCNGreenFishIconCtrl>(player);
            var swap = ViewTiny_CNGreen.Instance!;
            player.Wait(1);
            Pictures.Save("festivals/green-fish");
            var (cheapest, dearer) = (swap.listCNGreenItem[0], swap.listCNGreenItem[1]);
            // Index 3 is the fourth and last coin: one held, one needed.
            Assert.Equal(("1", "1"), (cheapest.m_lblCurrNum[3].Text, cheapest.m_lblNeedNum[3].Text));
            Assert.False(dearer.button.isEnabled);

            player.Click(cheapest.button);
            TakePrizes(player);
            // The fourth coin stands for the payment: 1 - 1 leaves 0 on the server and on the
            // client.
            Assert.Equal((0, 0), (ServerCount("Ie_act_134_04"), FestivalTexts.CoinCount("Ie_act_134_04")));
            Assert.Equal(ServerGold(), ka_UserInfo.UserData.m_nGold);
            Assert.False(cheapest.button.isEnabled);
            Assert.False(View_Masks.IsLock);
        });

    [Journey]
    static void AnExchangeWhoseRequestIsLostGivesTheButtonAndInputBack(Journey journey) =>
        journey.Launch(() =>
        {
            var player = Arrive(CollectDay, (Lantern, 6));
            ChooseTab<CollectNewYearIconCtr>(player);
            player.WaitUntil(() => ViewTiny_CollectNewYear.Instance != null, 10);
            var first = ViewTiny_CollectNewYear.Instance!.listInnerItemExchange[0];
            player.Wait(1);
            // Set only now, after the tab has opened, so that the request lost is the one this
            // press sends.
            NetworkLine.Lose<proto.ReqActShop>();
            player.Click(first.button);
            player.Wait(1);
            // The press turns the button off while the answer is outstanding, though the six
            // lanterns are still there.
            Assert.False(first.button.isEnabled);

            // Both conditions must hold in the same poll: the lock gone and the button on again.
            // The limit is long because no answer comes to end the wait sooner.
            player.WaitUntil(() => !View_Masks.IsLock && first.button.isEnabled, 30);
            // Nothing was paid on either side, and no prize window may open for an exchange that
            // did not happen.
            Assert.Equal((6, 6), (ServerCount(Lantern), FestivalTexts.CoinCount(Lantern)));
            Assert.False(SingleView<ViewTiny_MainQuestReward>.IsLifeOn(needRunning: true));
        });

    [Journey]
    static void AGreenFishSwapWhoseRequestIsLostGivesInputBack(Journey journey) =>
        journey.Launch(() =>
        {
            var player = Arrive(
                GreenFishDay,
                ("Ie_act_134_01", 1),
                ("Ie_act_134_02", 1),
                ("Ie_act_134_03", 1),
                ("Ie_act_134_04", 1)
            );
            ChooseTab<ActivityCNGreenFishIconCtrl>(player);
            var cheapest = ViewTiny_CNGreen.Instance!.listCNGreenItem[0];
            NetworkLine.Lose<proto.ReqActShop>();
            player.Click(cheapest.button);
            player.Wait(1);
            // Shows that the lock was really taken; without this the wait below could pass at once
            // and prove nothing.
            Assert.True(View_Masks.IsLock);

            player.WaitUntil(() => !View_Masks.IsLock, 30);
            // With the coins unspent the row must be ready for another try.
            Assert.True(player.CanPress(cheapest.button));
            Assert.Equal((1, 1), (ServerCount("Ie_act_134_04"), FestivalTexts.CoinCount("Ie_act_134_04")));
        });
}
