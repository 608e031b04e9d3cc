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
            // A card not bought says how long it lasts, not that its days are running.
            Assert.Equal(LocalizationFishS.Get("_MonthCard_Lasts", 30), row.TimeCaption.Text);
            int jewels = ka_UserInfo.UserData.m_nCash;
            player.Click(row.BuyButton);
            player.Pay();
            player.WaitUntil(() => row.Card!.CardInfo.Buy == 1, DeliverySeconds);
            // The purchase says so, with the jewels that it gave at once.
            player.Wait(1);
            Assert.True(SingleView<ViewTiny_MainQuestReward>.IsLifeOn(needRunning: true));
            Pictures.Save($"signin/month-card-bought-{journey.Language}");
            Assert.Equal(jewels + JewelsAtOnce, ka_UserInfo.UserData.m_nCash);
            Assert.Contains(MonthCard, Ostrova.Game.MonthCard.CanReceive);
            Assert.Equal(LocalizationFishS.Get("MonthCard_T1", row.Card!.CardInfo.OddDay), row.TimeCaption.Text);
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
        journey.Launch(
            () =>
            {
                // Four days before the end the card asks, once, to be renewed. A voucher chosen before pays no part.
                var player = AtHomeOnDay(26);
                player.WaitUntil(() => SingleView<ViewTiny_MCardRenew>.IsLifeOn(needRunning: true), 60);
                Pictures.Save($"signin/renewal-{journey.Language}");
                PreStart.MoneyCardPay = ViewTiny_BuyJewel_MakeSure.VoucherAndMoney;
                player.Click(ViewTiny_MCardRenew.Instance.BuyButton);
                Assert.Equal(ViewTiny_BuyJewel_MakeSure.NoVoucher, PreStart.MoneyCardPay);
                player.Pay();

                // The payment is told late, after the prompt has gone: the delivery must not reach the prompt.
                player.Click(ViewTiny_MCardRenew.Instance.CloseButton);
                string renewed = LocalizationFishS.Get("月卡续费成功");
                var card = SignLandManager.OpenMonthCard!.Cards.First(card => card.CardId == MonthCard);
                for (float waited = 0; card.CardInfo.OddDay <= 5 && waited < DeliverySeconds; waited += 0.5f)
                {
                    player.Wait(0.5f);
                    Assert.False(player.SeesText(renewed));
                }
                Assert.Equal((1, 34), (card.CardInfo.Buy, card.CardInfo.OddDay));
                player.Wait(2);
                Assert.False(player.SeesText(renewed));
            },
            options => options with { Payment = PaymentOutcome.Late }
        );
        journey.Launch(() =>
        {
            // Three days before the new end the row, once today's jewels are claimed, offers the renewal in yuan.
            var player = OpenOnDay(57);
            var row = RowOf(MonthCard);
            Assert.Equal(3, row.Card!.CardInfo.OddDay);
            ClaimToday(player, row);
            Assert.True(row.OffersRenewal);
            Assert.Contains(KaUtil.DoPrice2Yuan(2500), row.RenewCaption.Text);
            Assert.DoesNotContain("2500", row.RenewCaption.Text);
            Pictures.Save($"signin/month-card-renewal-{journey.Language}");
            PreStart.MoneyCardPay = ViewTiny_BuyJewel_MakeSure.VoucherAndMoney;
            player.Click(row.BuyButton);
            Assert.Equal(ViewTiny_BuyJewel_MakeSure.NoVoucher, PreStart.MoneyCardPay);
            player.Pay();
            player.WaitUntil(() => row.Card.CardInfo.OddDay == 33, DeliverySeconds);
        });
        journey.Launch(() =>
        {
            var player = OpenOnDay(90);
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

    static Player AtHomeOnDay(int day, PreparedSave? save = null)
    {
        Host.Calendar.Origin = BuyingDay.AddDays(day);
        Host.BootToHandOver(save);
        var player = new Player();
        player.ArriveHome();
        player.Wait(OrderSeconds);
        return player;
    }

    /// <summary>Starts the game so many days after the card was bought, and opens the welfare hub's card tab.</summary>
    static Player OpenOnDay(int day, PreparedSave? save = null)
    {
        var player = AtHomeOnDay(day, save);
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
            else if (SingleView<ViewTiny_MCardRenew>.IsLifeOn(needRunning: true))
                player.Click(ViewTiny_MCardRenew.Instance.CloseButton);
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
