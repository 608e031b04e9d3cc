namespace Ostrova.Journeys;

/// <summary>The welfare and reward hubs: how they open, which tab they choose, and how their tabs switch.</summary>
static class HubJourneys
{
    // The first day of the cycle with a wheel, a chest sale and the can running; a new player's top-up runs too.
    static readonly DateTimeOffset Busy = CalendarDays.Date(CalendarDays.When((13, ""), (101, ""), (0, "Can")));

    // The cycle's last days, on which only what runs the whole cycle runs: free energy.
    static readonly DateTimeOffset Quiet = CalendarDays.Date(CalendarDays.Quiet());

    [Journey("en", "zh")]
    static void TheWelfareHubGreetsALoginAboveTheSecondLevel(Journey journey) =>
        journey.Launch(() =>
        {
            Player.ClosesLoginHubs = false;
            Host.Calendar.Origin = Busy;
            Host.BootToHandOver(new() { Level = 10 });
            var player = new Player();

            // The server's first pop-up entry names the single top-up, whose tab the reward hub opens at first.
            player.WaitUntil(() => Hub<ViewTiny_RewardMainUImanager>() is { } hub && hub.CurUIType != 0, 30);
            var rewards = ViewTiny_RewardMainUImanager.Instance;
            Assert.Equal(WelfareRewardUIType.SINGLE_CHARGE, rewards.CurUIType);
            Assert.Equal(1, Prefs.GetInt("RewardIndex"));
            Pictures.Save($"activities/login-reward-hub-{journey.Language}");

            // Back goes on to the welfare hub, and back again to the home screen.
            player.WaitUntil(() => player.CanPress(ViewInner_CommTops.Instance.m_btnBack));
            player.Click(ViewInner_CommTops.Instance.m_btnBack);
            player.WaitUntil(() => Hub<ViewTiny_WelfareMainUImanager>() != null, 10);
            player.Wait(1);
            Pictures.Save($"activities/login-welfare-hub-{journey.Language}");

            // Choosing its tabs leaves no reward hub behind, which back would close in the welfare hub's place.
            foreach (var tab in ViewTiny_WelfareMainUImanager.Instance.Icon.Where(tab => player.CanPress(tab.m_Btn)))
                player.Click(tab.m_Btn);
            Assert.False(UISceneManager.IsActivityMainUI);
            player.Click(ViewInner_CommTops.Instance.m_btnBack);
            player.WaitUntil(() => Hub<ViewTiny_WelfareMainUImanager>() == null);
            player.ArriveHome();
        });

    [Journey("en", "zh")]
    static void ATabMarksItsActivitySeenAndTheStripFollowsTheChoice(Journey journey) =>
        journey.Launch(() =>
        {
            Host.Calendar.Origin = Busy;
            Host.BootToHandOver(new() { Level = 2 });
            var player = new Player();
            player.ArriveHome();
            var hub = ViewTiny_RewardMainUImanager.Instance;
            hub.Show(WelfareRewardUIType.FORTUNE_WHEEL);
            player.WaitUntil(() => hub.CurUIType == WelfareRewardUIType.FORTUNE_WHEEL);

            // The wheel was new; choosing it took its red dot away.
            var wheel = Assert.IsType<FortuneWheelIconCtr>(hub.Icon[6]);
            Assert.False(wheel.m_CanReceiveObj.Active);
            var chest = Assert.IsType<GaChaIconCtr>(hub.Icon[4]);
            Assert.True(chest.m_CanReceiveObj.Active);

            player.Click(chest.m_Btn);
            player.Wait(0.5f);
            Assert.Equal((WelfareRewardUIType.GACHA, false), (hub.CurUIType, chest.m_CanReceiveObj.Active));
            Assert.True(chest.m_Toggle.Value && !wheel.m_Toggle.Value);
            Pictures.Save($"activities/reward-hub-chest-{journey.Language}");

            hub.Close(null);
            player.Wait(1);
            Assert.False(SingleView<ViewTiny_RewardMainUImanager>.IsLifeOn());
        });

    [Journey]
    static void AKindWithoutItsActivityOpensNoTabAndARotationComesToTheCards(Journey journey) =>
        journey.Launch(() =>
        {
            Host.Calendar.Origin = Quiet;
            Host.BootToHandOver(new() { Level = 2, Also = LongRegistered });
            var player = new Player();
            player.ArriveHome();

            // The fish-lost window asks for the single top-up, which does not run today.
            var hub = ViewTiny_RewardMainUImanager.Instance;
            hub.Show(WelfareRewardUIType.SINGLE_CHARGE);
            player.Wait(1);
            Assert.Equal(WelfareRewardUIType.NULL, hub.CurUIType);
            Assert.False(hub.Icon[2].Node.Active);
            Assert.All(hub.Icon, tab => Assert.False(tab.m_Toggle.Value));
            // Only the month cards, which no activity runs, stay listed.
            Assert.All(hub.list, tab => Assert.NotNull(tab.Get<MonthCardIconCtr1>()));

            // The rotation passes over every tab that is not listed and comes to the month cards.
            Prefs.SetInt("RewardIndex2", 3);
            Assert.Equal(
                Array.FindIndex(hub.Icon, tab => tab is MonthCardIconCtr1),
                hub.GetIndex(WelfareRewardUIType.NULL)
            );

            // With no tab listed the rotation gives up after one round, and leaves its place as it was.
            foreach (var tab in hub.Icon)
                tab.Node.Active = false;
            Prefs.SetInt("RewardIndex2", 3);
            Assert.Equal(-1, hub.GetIndex(WelfareRewardUIType.NULL));
            Assert.Equal(3, Prefs.GetInt("RewardIndex2"));
            hub.Close(null);
            player.Wait(1);
        });

    [Journey]
    static void TwoTabsOfOneKindSwitchBetweenEachOther(Journey journey) =>
        journey.Launch(() =>
        {
            Host.Calendar.Origin = Busy;
            Host.BootToHandOver(new() { Level = 2 });
            var player = new Player();
            player.ArriveHome();
            var hub = ViewTiny_RewardMainUImanager.Instance;
            hub.Show(WelfareRewardUIType.FORTUNE_WHEEL);
            player.WaitUntil(() => hub.CurUIType == WelfareRewardUIType.FORTUNE_WHEEL);

            // The special-fish and crab tabs share a kind: switching between them must still switch.
            var (fish, crab) = (hub.Icon[15], hub.Icon[16]);
            Assert.True(hub.ChangeOpenUI(WelfareRewardUIType.ACTIVITYSPECIALFISH, fish));
            Assert.True(hub.ChangeOpenUI(WelfareRewardUIType.ACTIVITYSPECIALFISH, crab));
            Assert.False(hub.ChangeOpenUI(WelfareRewardUIType.ACTIVITYSPECIALFISH, crab));
            hub.Close(null);
            player.Wait(1);
        });

    [Journey("en", "zh")]
    static void BackFromTheWaterANewPlayersTopUpOpensTheRewardHubOnItsTab(Journey journey) =>
        journey.Launch(() =>
        {
            // Registered today by the activities' count, but past the first week that keeps offers away.
            Host.Calendar.Origin = Busy;
            Host.BootToHandOver(
                new()
                {
                    Level = 10,
                    StoryFinished = true,
                    Also = PastTheFirstWeek,
                }
            );
            var player = new Player();
            player.ArriveHome();
            LeaveTheWater(player);

            var hub = ViewTiny_RewardMainUImanager.Instance;
            player.WaitUntil(() => Hub<ViewTiny_RewardMainUImanager>() is { CurUIType: not 0 }, 20);
            Assert.Equal(WelfareRewardUIType.SINGLE_CHARGE, hub.CurUIType);
            Assert.Equal(ActivityDataManager.FishSceneReturn, KaUtil.RewardEvtEnterName);
            Pictures.Save($"activities/back-from-water-{journey.Language}");
            player.Click(ViewInner_CommTops.Instance.m_btnBack);
            player.WaitUntil(() => Hub<ViewTiny_RewardMainUImanager>() == null, 10);
            player.ArriveHome();
        });

    [Journey]
    static void BackFromTheWaterWithoutATopUpNoHubOpens(Journey journey) =>
        journey.Launch(() =>
        {
            Host.Calendar.Origin = Quiet;
            Host.BootToHandOver(
                new()
                {
                    Level = 10,
                    StoryFinished = true,
                    Also = LongRegisteredLongAgo,
                }
            );
            var player = new Player();
            player.ArriveHome();
            LeaveTheWater(player);
            player.Wait(3);
            Assert.Null(Hub<ViewTiny_RewardMainUImanager>());
            Assert.Null(ActivityDataManager.sinReChargeData);
            player.ArriveHome();
        });

    static void LeaveTheWater(Player player)
    {
        KaUtil.GoFishing(1);
        player.Wait(2);
        player.WaitUntilReadyToCast();
        for (int tries = 0; tries < 5 && UISceneManager.IsInGame; tries++)
        {
            if (player.CanPress("WithBack/Back"))
                player.Click("WithBack/Back");
            player.Wait(3);
        }
        Assert.False(UISceneManager.IsInGame);
    }

    static void LongRegisteredLongAgo(Ostrova.Server.Context context)
    {
        LongRegistered(context);
        PastTheFirstWeek(context);
    }

    static void PastTheFirstWeek(Ostrova.Server.Context context) =>
        context.Player.Save.PlayData.CreateTime = DateText.Write(context.Now.AddDays(-10));

    static T? Hub<T>()
        where T : ActivityHub => SingleView<T>.IsLifeOn(needRunning: true) ? SingleView<T>.Instance : null;

    static void LongRegistered(Ostrova.Server.Context context) =>
        context.Player.State<Ostrova.Server.ActivityLedger>().Since = DateText.Write(context.Now.AddYears(-1));
}
