namespace Ostrova.Journeys;

/// <summary>
/// The fish-lost window's way to the reward hub: after a second lost fish the server leads a player who has nothing
/// left to buy to the single top-up, whose tab the hub opens on; a top-up that ends meanwhile leaves the hub on no tab.
/// </summary>
static class FishLostHubJourneys
{
    // The single top-up's first day and its last, which ends at midnight.
    static readonly int TopUpsFirstDay = CalendarDays.When(SingleTopUp);
    static readonly DateTimeOffset TopUpDay = CalendarDays.Date(TopUpsFirstDay);
    static readonly DateTimeOffset TopUpsLastDay = CalendarDays.Date(
        CalendarDays.LastDayOf(SingleTopUp, TopUpsFirstDay)
    );

    const int SingleTopUp = 32;

    const string SuperGift = "chaoji_01";

    // Below the level from which the window offers map gifts and chests in the server's place.
    const int Level = 10;

    [Journey("en", "zh")]
    static void ASecondLostFishLeadsToTheSingleTopUpsTab(Journey journey) =>
        journey.Launch(() =>
        {
            Host.Calendar.Origin = TopUpDay;
            var player = WaterStage.AtPlace(1, PaidForEverything);
            LoseTwoFish(player);

            var hub = ViewTiny_RewardMainUImanager.Instance;
            player.WaitUntil(() => OpenHub() is { CurUIType: not WelfareRewardUIType.NULL }, 20);
            Assert.Equal(WelfareRewardUIType.SINGLE_CHARGE, hub.CurUIType);
            Assert.Equal(ActivityDataManager.FishFail, KaUtil.RewardEvtEnterName);
            var topUp = Assert.IsType<SingleChargeIconCtr>(hub.Icon[2]);
            Assert.True(topUp.m_Toggle.Value && topUp.UIObj is { Active: true });
            Pictures.Save($"activities/fish-lost-top-up-{journey.Language}");

            LeaveTheHub(player);
        });

    [Journey("en", "zh")]
    static void ATopUpThatEndsBeforeTheHubAsksLeavesTheHubWithoutATab(Journey journey) =>
        journey.Launch(() =>
        {
            Host.Calendar.Origin = TopUpsLastDay;
            var player = WaterStage.AtPlace(1, PaidForEverything);
            LoseTwoFish(player);
            // The server chose the top-up's prompt at the loss; the hub asks for its activities after midnight.
            Host.Calendar.Jump(TimeSpan.FromHours(16));

            var hub = ViewTiny_RewardMainUImanager.Instance;
            player.WaitUntil(() => OpenHub() is { list.Count: > 0 }, 20);
            player.Wait(1);
            Assert.Equal(WelfareRewardUIType.NULL, hub.CurUIType);
            Assert.Null(ActivityDataManager.sinReChargeData);
            Assert.False(hub.Icon[2].Node.Active);
            Assert.All(hub.Icon, tab => Assert.False(tab.m_Toggle.Value));
            Pictures.Save($"activities/fish-lost-no-top-up-{journey.Language}");

            LeaveTheHub(player);
        });

    /// <summary>A player below the map gifts' level who has paid and bought the super gift: no gift is left to offer.</summary>
    static void PaidForEverything(Ostrova.Server.Context context)
    {
        var save = context.Player.Save;
        (save.Base.Level, save.Base.Exp, save.Base.RechargeNum) = (Level, context.Tables.listPersionCSV[Level].exp, 1);
        Ostrova.Server.OneTimePacks.MarkBought(context, SuperGift);
        // Long registered, so that no new player's top-up runs on past the calendar's.
        context.Player.State<Ostrova.Server.ActivityLedger>().Since = DateText.Write(context.Now.AddYears(-1));
    }

    /// <summary>Breaks the line twice, giving the first fish up; the second loss is the one that prompts.</summary>
    static void LoseTwoFish(Player player)
    {
        for (int fish = 0; fish < 2; fish++)
        {
            player.Cast();
            player.Fight(Angling.Greedy);
            player.WaitUntil(() => player.CanPress("ViewInGame_FailV2/btnQuit"), 10);
            if (fish == 0)
            {
                player.Click("ViewInGame_FailV2/btnQuit");
                player.WaitUntilReadyToCast();
            }
        }
    }

    static void LeaveTheHub(Player player)
    {
        player.WaitUntil(() => player.CanPress(ViewInner_CommTops.Instance.m_btnBack), 10);
        player.Click(ViewInner_CommTops.Instance.m_btnBack);
        player.WaitUntil(() => OpenHub() == null, 10);
    }

    static ViewTiny_RewardMainUImanager? OpenHub() =>
        SingleView<ViewTiny_RewardMainUImanager>.IsLifeOn(needRunning: true)
            ? ViewTiny_RewardMainUImanager.Instance
            : null;
}
