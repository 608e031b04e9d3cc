namespace Ostrova.Journeys;

/// <summary>A month card bought through the purchase road, claimed day by day, renewed near its end and run out.</summary>
static class MonthCardJourneys
{
    static readonly DateTimeOffset BuyingDay = new(2027, 3, 10, 9, 0, 0, TimeSpan.Zero);
    const int MonthCard = 1001002;
    const int JewelsAtOnce = 300;
    const int DailyJewels = 60;

    // The order ids come a few seconds after the profile, and the delivery is polled for a while.
    const float OrderSeconds = 5;
    const float DeliverySeconds = 30;

    [Journey("en", "zh")]
    static void AMonthCardIsBoughtPaidDailyRenewedAndRunsOut(Journey journey)
    {
        journey.Launch(() =>
        {
            var player = OpenOnDay(0, new() { Level = 6 });
            var row = RowOf(MonthCard);
            int jewels = ka_UserInfo.UserData.m_nCash;
            player.Click(row.BuyButton);
            player.WaitUntil(() => row.Card!.CardInfo.Buy == 1, DeliverySeconds);
            Assert.Equal(jewels + JewelsAtOnce, ka_UserInfo.UserData.m_nCash);
            Assert.Contains(MonthCard, Ostrova.Game.MonthCard.CanReceive);
            ClaimToday(player, row);
            Pictures.Save($"signin/month-card-claimed-{journey.Language}");
        });
        journey.Launch(() =>
        {
            var player = OpenOnDay(1);
            var row = RowOf(MonthCard);
            Assert.Equal((2, 29), (row.Card!.CardInfo.NowDay, row.Card.CardInfo.OddDay));
            ClaimToday(player, row);
        });
        journey.Launch(() =>
        {
            // Three days before the end the card asks, once, to be renewed.
            Host.Calendar.Origin = BuyingDay.AddDays(27);
            Host.BootToHandOver();
            var player = new Player();
            player.Wait(OrderSeconds);
            player.WaitUntil(() => SingleView<ViewTiny_MCardRenew>.IsLifeOn(needRunning: true), 60);
            Pictures.Save($"signin/renewal-{journey.Language}");
            int jewels = ka_UserInfo.UserData.m_nCash;
            player.Click(ViewTiny_MCardRenew.Instance.BuyButton);
            player.WaitUntil(() => !SingleView<ViewTiny_MCardRenew>.IsLifeOn(needRunning: true), DeliverySeconds);
            var card = SignLandManager.OpenMonthCard!.Cards.First(card => card.CardId == MonthCard);
            Assert.Equal((1, 33), (card.CardInfo.Buy, card.CardInfo.OddDay));
            Assert.Equal(jewels + JewelsAtOnce, ka_UserInfo.UserData.m_nCash);
        });
        journey.Launch(() =>
        {
            var player = OpenOnDay(60);
            var row = RowOf(MonthCard);
            Assert.Equal((0, 30), (row.Card!.CardInfo.Buy, row.Card.CardInfo.OddDay));
            Assert.True(player.CanPress(row.BuyButton));
            Assert.False(player.CanPress(row.ClaimButton));
            Assert.DoesNotContain(MonthCard, Ostrova.Game.MonthCard.CanReceive);
            Assert.Equal(
                ka_UserInfo.UserData.m_nCash,
                Host.Server.Run(AccountX.UID, context => context.Player.Save.Base.Jewel)
            );
        });
    }

    static void ClaimToday(Player player, MonthCardUI row)
    {
        int jewels = ka_UserInfo.UserData.m_nCash;
        player.Click(row.ClaimButton);
        player.WaitUntil(() => row.Card!.CardInfo.Receive == 1);
        Assert.Equal(jewels + DailyJewels, ka_UserInfo.UserData.m_nCash);
        Assert.DoesNotContain(MonthCard, Ostrova.Game.MonthCard.CanReceive);
        Assert.False(player.CanPress(row.ClaimButton));
    }

    /// <summary>Starts the game so many days after the card was bought, and opens the welfare hub's card tab.</summary>
    static Player OpenOnDay(int day, PreparedSave? save = null)
    {
        Host.Calendar.Origin = BuyingDay.AddDays(day);
        Host.BootToHandOver(save);
        var player = new Player();
        player.ArriveHome();
        player.Wait(OrderSeconds);
        ClosePopups(player);
        player.Click(UI_HouseMenu.Instance.btn_WeekSign);
        player.WaitUntil(() => SingleView<ViewTiny_WelfareMainUImanager>.IsLifeOn(needRunning: true));
        var hub = ViewTiny_WelfareMainUImanager.Instance;
        player.WaitUntil(() => hub.Icon.OfType<MonthCardIconCtr>().Any(tab => player.CanPress(tab.m_Btn)));
        player.Click(hub.Icon.OfType<MonthCardIconCtr>().First().m_Btn);
        player.WaitUntil(() => Rows().Count > 0);
        player.Wait(0.5f);
        return player;
    }

    // A paid player is greeted by the top-up rewards that the purchase reached.
    static void ClosePopups(Player player)
    {
        for (int tries = 0; tries < 5 && !player.CanPress(UI_HouseMenu.Instance.btn_WeekSign); tries++)
        {
            if (SingleView<ViewTiny_MainQuestReward>.IsLifeOn(needRunning: true))
                player.Click(ViewTiny_MainQuestReward.Instance.m_Receive);
            else
                player.Back();
            player.Wait(1);
        }
    }

    static MonthCardUI RowOf(int id) => Rows().First(row => row.Card!.CardId == id);

    static List<MonthCardUI> Rows()
    {
        var content = ViewTiny_WelfareMainUImanager.Instance.Node.GetInChildren<MonthCardNew>(true);
        if (content == null)
            return [];
        return
        [
            .. content
                .Node.SelfAndDescendants()
                .Select(node => node.Get<MonthCardUI>())
                .OfType<MonthCardUI>()
                .Where(row => row.Node.ActiveInHierarchy && row.Card != null),
        ];
    }
}
