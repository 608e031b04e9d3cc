/*
 * Plays the fortune wheels of the reward hub, and one wheel opened outside it, each on a calendar
 * day when it runs. The usual path is Arrive with the wheel's coin, ChooseTab, then Spin, which
 * presses a button, waits for the turn, closes the prizes and compares client with server.
 * SpinOnceThenTen does this twice for wheels that have a ten button; the others call Spin
 * directly. Some journeys then boot again to see that totals were kept. Apart from these, one
 * loses a reply, and one counts message listeners before and after the hub.
 */
using static Ostrova.Journeys.FestivalStage;

namespace Ostrova.Journeys;

/// <summary>The wheels: a spin once and ten times, each paying what the server drew, and totals that survive a restart.</summary>
static class WheelJourneys
{
    const string NewYearCoin = "Ie_act_131_01";
    const int SeasonPass = 140;

    // The days on which the jewel and ice wheels, the new-year wheel, and the mermaid and crab wheels run; the
    // season pass's notice would come up over the hub at home.
    static readonly int WheelsDay = CalendarDays.When(13, 130);
    static readonly int NewYearDay = CalendarDays.WhenWithout([131], [SeasonPass]);
    static readonly int MermaidDay = CalendarDays.When((138, ""), (137, "Crab"));
    /// <summary>
    /// The day of the boss's wheel, which is paid in ItemIds.BossCurrency and not in a festival
    /// coin.
    /// </summary>
    static readonly int KunDay = CalendarDays.When(139);

    [Journey("en", "zh")]
    static void TheJewelAndIceWheelsSpinOnceAndTenTimes(Journey journey)
    {
        journey.Launch(() =>
        {
            var player = Arrive(WheelsDay, (ItemIds.ActivityCoin, 400));
            ChooseTab<FortuneWheelIconCtr>(player);
            var jewels = ViewTiny_LuckyWheel.Instance!;
            SpinOnceThenTen(player, jewels, "lucky-wheel", journey.Language);

            ChooseTab<FortuneWheelActivityIconCtr>(player);
            var ice = ViewTiny_LuckyWheel_Activity.Instance!;
            SpinOnceThenTen(player, ice, "activity-wheel", journey.Language);
            Assert.Equal(ServerCount(ItemIds.ActivityCoin), ka_UserInfo.UserData.m_nActivityCoin);
            // Remembered after both wheels, so that the restart is compared with the final sum.
            journey.Remember("jewels", ka_UserInfo.UserData.m_nCash);
        });
        journey.Launch(() =>
        {
            Host.Calendar.Origin = Day(WheelsDay);
            Host.BootToHandOver();
            new Player().ArriveHome();
            Assert.Equal(
                (journey.Recall<int>("jewels"), ServerJewels()),
                (ka_UserInfo.UserData.m_nCash, ka_UserInfo.UserData.m_nCash)
            );
        });
    }

    [Journey("en", "zh")]
    static void TheFestivalWheelsTenButtonSpendsForTen(Journey journey)
    {
        journey.Launch(() =>
        {
            // Exactly the price of both presses. If the ten button asked for a single spin, 300
            // less 30 less 30 would leave 240 and the check for zero would fail.
            var player = Arrive(NewYearDay, (NewYearCoin, 300));
            ChooseTab<FortuneWheelNewYearIconCtr>(player);
            var wheel = ViewTiny_LuckyWheel_NewYear.Instance!;
            SpinOnceThenTen(player, wheel, "new-year-wheel", journey.Language);

            // Thirty for one spin, two hundred and seventy for ten: the ten button asked for ten.
            Assert.Equal((0, 0), (ServerCount(NewYearCoin), FestivalTexts.CoinCount(NewYearCoin)));
        });
        journey.Launch(() =>
        {
            Host.Calendar.Origin = Day(NewYearDay);
            Host.BootToHandOver();
            new Player().ArriveHome();
            Assert.Equal(ServerCount(NewYearCoin), FestivalTexts.CoinCount(NewYearCoin));
            Assert.Equal(ServerJewels(), ka_UserInfo.UserData.m_nCash);
        });
    }

    [Journey("en", "zh")]
    static void TheMermaidAndCrabWheelsSpin(Journey journey) =>
        journey.Launch(() =>
        {
            var player = Arrive(MermaidDay, (ItemIds.WaterCore, 400), ("Ie_act_137_01", 60));
            // Counted after arriving and before the tab is chosen, so listeners that belong to the
            // rest of the game are part of the base and the tab must add exactly one.
            int listeners = BulletinListeners();
            ChooseTab<FortuneWheelMermailIconCtr>(player);
            Assert.Equal(listeners + 1, BulletinListeners());
            SpinOnceThenTen(player, ViewTiny_LuckyWheel_Mermail.Instance!, "mermaid-wheel", journey.Language);
            Assert.Equal(ServerCount(ItemIds.WaterCore), FestivalTexts.CoinCount(ItemIds.WaterCore));

            ChooseTab<ActivitySpecial_Crab>(player);
            var crabIcon = ViewTiny_RewardMainUImanager.Instance.Icon.OfType<ActivitySpecial_Crab>().First().m_SprIcon;
            // The crab tab's icon differs in width by language, 75 in English and 128 in Chinese,
            // at the same height of 60.
            Assert.Equal((journey.Language == "en" ? 75 : 128, 60), (crabIcon.Width, crabIcon.Height));
            var crab = ViewTiny_LuckyWheel_Crab.Instance!;
            // Without a ten button SpinOnceThenTen cannot be used, as it passes that button on
            // without a check.
            Assert.Null(crab.TenButton);
            Spin(player, crab, crab.OnceButton, 1);
            Assert.Equal(ServerCount("Ie_act_137_01"), FestivalTexts.CoinCount("Ie_act_137_01"));

            // The mermaid's strip of lucky draws stops listening when the hub that holds its wheel goes.
            player.WaitUntil(() => player.CanPress(ViewInner_CommTops.Instance.m_btnBack), 10);
            player.Click(ViewInner_CommTops.Instance.m_btnBack);
            player.WaitUntil(() => !SingleView<ViewTiny_RewardMainUImanager>.IsLifeOn(), 10);
            player.Wait(0.5f);
            Assert.Equal(listeners, BulletinListeners());
            // Sent with the wheel already gone: a handler left behind would be called now. Nothing
            // is asserted afterwards; the journey only has to get through the message and the half
            // second after it.
            MessageCenter.SendMessage(MsgType.Bulletin, new(KeyType.Mermail, new DBBulletinData { N = "A late draw" }));
            player.Wait(0.5f);
        });

    [Journey("en", "zh")]
    static void TheBossWheelSpinsOnceForTheBosssScales(Journey journey)
    {
        journey.Launch(() =>
        {
            var player = Arrive(KunDay, (ItemIds.BossCurrency, 50));
            ChooseTab<FortuneWheelKunIconCtr>(player);
            var wheel = ViewTiny_LuckyWheel_Kun.Instance!;
            // The client's count may arrive after the tab is up. Waiting for the full 50 keeps the
            // later check for less than 50 from passing on a count that had not loaded.
            player.WaitUntil(() => WorldBossActivity.WBCurrency == 50, 10);
            Assert.Null(wheel.TenButton);
            Pictures.Save($"festivals/kun-wheel-{journey.Language}");

            Spin(player, wheel, wheel.OnceButton, 1);
            Assert.Equal(ServerCount(ItemIds.BossCurrency), WorldBossActivity.WBCurrency);
            // The price is not fixed here; it is enough that the spin cost something.
            Assert.True(WorldBossActivity.WBCurrency < 50);
            journey.Remember("scales", WorldBossActivity.WBCurrency);
        });
        journey.Launch(() =>
        {
            // No scales are handed out this time, so the count has to come from the first launch.
            var player = Arrive(KunDay);
            ChooseTab<FortuneWheelKunIconCtr>(player);
            // The wait is itself the check: any other count lets it run out.
            player.WaitUntil(() => WorldBossActivity.WBCurrency == journey.Recall<int>("scales"), 10);
        });
    }

    [Journey("en", "zh")]
    static void TheMidAutumnTwinOfTheCrabWheelSpinsForTheCrabsCoin(Journey journey) =>
        journey.Launch(() =>
        {
            // Nothing in the game opens the twin: it is opened here with the crab's type, on a day of the crab.
            var player = Arrive(MermaidDay, ("Ie_act_137_01", 60));
            // The type is static and is set before In, so that it is in place when the wheel
            // opens.
            ViewTiny_LuckyWheel_MidAutumn.type = (int)CallBoardCSProtocal.MidAutumn;
            SingleView<ViewTiny_LuckyWheel_MidAutumn>.Instance.In();
            player.WaitUntil(() => ViewTiny_LuckyWheel_MidAutumn.Instance != null, 10);
            var wheel = ViewTiny_LuckyWheel_MidAutumn.Instance!;
            player.Wait(1);
            Assert.Null(wheel.TenButton);
            Pictures.Save($"festivals/mid-autumn-wheel-{journey.Language}");

            Spin(player, wheel, wheel.OnceButton, 1);
            Assert.Equal(ServerCount("Ie_act_137_01"), FestivalTexts.CoinCount("Ie_act_137_01"));
        });

    [Journey]
    static void ASpinWhoseReplyIsLostGivesInputBack(Journey journey) =>
        journey.Launch(() =>
        {
            var player = Arrive(NewYearDay, (NewYearCoin, 300));
            ChooseTab<FortuneWheelNewYearIconCtr>(player);
            var wheel = ViewTiny_LuckyWheel_NewYear.Instance!;
            // The reply is lost, not the request, so the server may have charged for a spin the
            // client never shows. The journey therefore looks only at the lock, the wheel and the
            // button.
            NetworkLine.Lose<proto.ReqWheelNewYear>(Ostrova.Server.FrameFate.ReplyLost);
            player.Click(wheel.OnceButton);
            player.Wait(1);
            Assert.True(View_Masks.IsLock);

            // The request gives up after its second wait; the lock goes with it, and no spin is shown.
            player.WaitUntil(() => !View_Masks.IsLock, 30);
            Assert.False(wheel.IsSpinning);
            Assert.True(player.CanPress(wheel.OnceButton));
        });

    /// <summary>
    /// Needs a wheel with a ten button and a stock that pays for eleven spins. The picture is taken
    /// first, while the wheel is still untouched.
    /// </summary>
    static void SpinOnceThenTen(Player player, LuckyWheelBase wheel, string picture, string language)
    {
        Pictures.Save($"festivals/{picture}-{language}");
        Spin(player, wheel, wheel.OnceButton, 1);
        Spin(player, wheel, wheel.TenButton!, 10);
    }

    /// <summary>Spins, and checks that the wheel stopped on what the server paid and that both sides agree.</summary>
    static void Spin(Player player, LuckyWheelBase wheel, ClickDad button, int times)
    {
        // After a tab change or an earlier spin the button may not take a press yet.
        player.WaitUntil(() => player.CanPress(button));
        player.Click(button);
        player.WaitUntil(() => wheel.IsSpinning, 10);
        Assert.True(View_Masks.IsLock);
        // The prizes come up only when the wheel has stopped, so closing them also waits out the
        // turn, and the checks below see the final state.
        TakePrizes(player);
        Assert.False(wheel.IsSpinning);
        // The wheel gives the count on its label and the count the player holds; they must match
        // once the spin is paid.
        var (shown, held) = wheel.Count;
        Assert.Equal(held, shown);
        // Ten spins may list fewer than ten prizes, but never none and never more than were asked
        // for.
        Assert.InRange(wheel.Won.Count, 1, times);
        // The pointer rests on one sector, so only a single spin can be matched with its prize.
        if (times == 1)
            Assert.Equal(wheel.Sectors[wheel.RestingSector].itemid, wheel.Won[0].ID);
        AssertAgrees(wheel.Sectors);
    }

    /// <summary>
    /// Reads a private static field of MessageCenter by name, so renaming that field breaks this at
    /// run time and not at compile time.
    /// </summary>
    static int BulletinListeners()
    {
        var field = typeof(MessageCenter).GetField(
            "_dicMessages",
            System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Static
        )!;
        var listeners = (Dictionary<string, Action<KeyValuesUpdate>?>)field.GetValue(null)!;
        // All handlers of a message are combined in one delegate, whose invocation list has an
        // entry for each. A message that has no entry, or a null one, counts as 0.
        return listeners.GetValueOrDefault(MsgType.Bulletin)?.GetInvocationList().Length ?? 0;
    }
}
