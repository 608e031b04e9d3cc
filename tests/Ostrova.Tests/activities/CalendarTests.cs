/*
 * Checks the activity calendar at two levels: the table rows alone, through RunAt, and a
 * one-player server that is asked what a client would ask. LogIn, Pay, Wait and Ask drive that
 * server, and its clock moves on by Wait. Order matters throughout: a payment or spending counts
 * for the activities running at that moment, so a test first waits for the right day, then pays,
 * then reads the state and claims. In the replies a tier's status is 1 when it can be claimed and
 * 2 once it has been.
 */
using Ostrova.Server;

namespace Ostrova.Tests;

/// <summary>The calendar of activities: which run when, what the login says of them, and what they pay.</summary>
public sealed class CalendarTests : OnePlayerServerTests
{
    // The player registers on a Wednesday, the tenth day of a cycle; the new player's single recharge runs for a week.
    static readonly int[] ListedTypes =
    [
        12,
        13,
        14,
        24,
        29,
        30,
        31,
        32,
        33,
        35,
        100,
        101,
        130,
        131,
        132,
        133,
        138,
        139,
        140,
        331,
    ];
    static readonly string[] Windows = ["Can", "SpecialFish", "Crab", "GreenFish"];

    // The special fish's festival is fireworks, or one of two exchanges, by the type that the server names.
    static readonly int[] SpecialFishKinds = [132, 135, 136];

    /// <summary>
    /// Parsed from the configuration text for the tests that examine calendar rows directly or need
    /// the ids of an activity's tiers.
    /// </summary>
    static readonly GameTables Tables = GameTables.FromText(Content.ConfigurationText);

    /// <summary>
    /// Registers the same player again on each call. The channel decides the edition, and with it
    /// the units in which thresholds and spending are written; 0 is not an international channel.
    /// </summary>
    LoggingIn LogIn(int channel = 0) =>
        server.Run(context =>
            Login.Register(
                context,
                new()
                {
                    UID = uid,
                    RegInfo = new() { IMEI = "device", ChannelID = channel },
                }
            )
        );

    /// <summary>
    /// Raises the delivery event directly, without going through a purchase. The amount is what the
    /// recharge tiers are measured by, so Pay(3000) meets a tier whose Actlevel is 3000.
    /// </summary>
    void Pay(int amount) =>
        server.Run(
            uid,
            context =>
                context.Raise(new ProductDelivered(new($"Jewel_{amount}", DeliveryType.Jewels, amount, []), new()))
        );

    /// <summary>
    /// Jumps the server's clock, which is how a test reaches a later run or sees one end.
    /// </summary>
    void Wait(TimeSpan span) => server.Run(uid, context => context.Clock.Jump(span));

    T? Ask<T>(DATA_TYPE code, object? arguments = null)
        where T : class => server.Ask<T>(uid, code, arguments);

    [Fact]
    public void EveryKindOfActivityRunsOnSomeDayOfTheCycle()
    {
        // Rows with NewPlayerDays set are left out, since this test is about the runs that the
        // cycle itself fixes.
        var calendar = Tables.m_listActivityCalendar.Where(row => row.NewPlayerDays == 0).ToList();
        // Noon lies well inside a run, which begins and ends at midnight, so one sample a day is
        // enough to meet every run.
        var days = Enumerable
            .Range(0, ActivityCalendar.CycleDays)
            .Select(day => ActivityCalendar.Origin.AddDays(day).AddHours(12));
        var seen = days.SelectMany(day =>
                calendar
                    .Where(row => ActivityCalendar.RunAt(row, day, day) != null)
                    .Select(row => (row.Type, row.Window))
            )
            .ToHashSet();

        // An empty window marks a kind that is listed as an activity; the kinds with a window are
        // announced through the constants instead.
        Assert.All(ListedTypes, type => Assert.Contains((type, ""), seen));
        Assert.All(Windows, window => Assert.Contains(seen, run => run.Window == window));
        Assert.Contains((137, "Crab"), seen);
        Assert.All(SpecialFishKinds, kind => Assert.Contains((kind, "SpecialFish"), seen));
        Assert.Contains((134, "GreenFish"), seen);
        Assert.All(calendar, row => Assert.InRange(row.Days, 1, ActivityCalendar.CycleDays));
        // Covers the new player's rows too: a window name outside the known four would be
        // announced nowhere.
        Assert.All(Tables.m_listActivityCalendar, row => Assert.Contains(row.Window, Windows.Append("")));

        // No two runs of one kind overlap, or the client would hold two activities of a kind.
        foreach (var day in days)
        {
            var kinds = calendar
                .Where(row => ActivityCalendar.RunAt(row, day, day) != null)
                .Select(row => (row.Type, row.Window));
            Assert.Equal(kinds.Count(), kinds.Distinct().Count());
            // A window of the constants announces one event at a time.
            var windows = kinds.Where(kind => kind.Window != "").Select(kind => kind.Window);
            Assert.Equal(windows.Count(), windows.Distinct().Count());
        }
    }

    /// <summary>
    /// The start is inclusive and the end exclusive: 23:59 on 3 February is still inside, midnight
    /// on the 4th is not. Day 1 falls on 8 December and the cycle has 28 days, so day 26 of the
    /// next cycle is 30 January and the five days run past that cycle's end on 1 February.
    /// </summary>
    [Theory]
    [InlineData(26, 5, "2026-01-30 00:00", "2026-01-30", "2026-02-04")]
    [InlineData(26, 5, "2026-02-03 23:59", "2026-01-30", "2026-02-04")]
    [InlineData(26, 5, "2026-02-04 00:00", null, null)]
    [InlineData(26, 5, "2026-01-29 23:59", null, null)]
    [InlineData(1, 7, "2025-12-08 10:00", "2025-12-08", "2025-12-15")]
    public void ARunLastsFromMidnightToMidnightAndMayCrossTheCyclesEnd(
        int first,
        int days,
        string time,
        string? start,
        string? end
    )
    {
        // Built from empty JSON, so that only the first day and the length shape the run.
        var row = new ActivityCalendarRow(new Json.Value("{}")) { FirstDay = first, Days = days };

        var run = ActivityCalendar.RunAt(row, DateText.Read(time), DateText.Default);

        Assert.Equal(start is null ? null : (DateText.Read(start), DateText.Read(end)), run);
    }

    [Fact]
    public void TheLoginNamesOnlyWhatRunsAndGivesEveryDetailItNeeds()
    {
        var login = LogIn();
        var netres = login.Reply.Netres;
        var listed = RecordJson.Read<ActivityRes>(netres.Activity!)!.activitys;

        // The new player's type 32 is missing here because it travels apart, in NewPlayerAct, as
        // checked below.
        Assert.Equal([12, 13, 29, 30, 101, 130], listed.Select(row => row.nextFunction).Order());
        Assert.All(listed, row => Assert.True(DateText.Read(row.startTime) < DateText.Read(row.endTime)));
        Assert.Equal("20,180", listed.Single(row => row.nextFunction == 13).title);

        var newPlayer = Assert.Single(netres.NewPlayerAct.Values);
        Assert.Equal((32, 1030), (newPlayer.ActType, newPlayer.ActId));

        // The discount writes all six percentages, since one left out would read as free.
        var discount = Assert.Single(netres.ActivityInfo.Values, detail => detail.Acttype == 101);
        Assert.Equal([90, 80, 80, 70, 70, 60], Percentages(discount.Info));
        // Outside the international edition the threshold is sent as a tenth of the amount that
        // the server compares: 300 stands for a payment of 3000.
        Assert.Contains(
            netres.ActivityInfo.Values,
            detail => detail.ActId == 1030 && detail.Info.Contains("\"Recharge\":300")
        );

        var constants = RecordJson.Read<MainTain>(netres.MainTain!)!;
        Assert.NotEqual("", constants.ActivityCanOpen);
        // Neither festival runs on the tenth day, so the fish's window is blank and the crab's
        // type is 0.
        Assert.Equal(("", 0), (constants.SpecialFishOpen, constants.SpecialFishType_Crab));
        Assert.Equal("3,0,5,0,7,0,8,0,11,0", constants.ActivityUIPop);

        // Three days on, the crab's mid-autumn festival has begun and the box discount is over.
        Wait(TimeSpan.FromDays(3));
        // The constants come with the login reply, so a second login is needed to see what three
        // days have changed.
        var later = LogIn().Reply.Netres;
        var crab = RecordJson.Read<MainTain>(later.MainTain!)!;
        Assert.Equal((137, "20"), (crab.SpecialFishType_Crab, crab.SpecialFishPrice_Crab));
        Assert.DoesNotContain(RecordJson.Read<ActivityRes>(later.Activity!)!.activitys, row => row.nextFunction == 101);
    }

    static int[] Percentages(string info)
    {
        var table = RecordJson.Read<DisCounts>(info)!;
        return [table.Discount1, table.Discount2, table.Discount3, table.Discount4, table.Discount5, table.Discount6];
    }

    [Fact]
    public void TheHubsRefetchHoldsOnlyTheFiveRefetchedKindsAndTheirDetails()
    {
        // The same day's login also names 12, 13, 29, 30 and 130; of what runs, only 32 and 101
        // are among the refetched kinds.
        var reply = Ask<ResActivity>(DATA_TYPE.GetActivityInfo)!;

        Assert.Equal([32, 101], reply.Activtys.Values.Select(row => row.ActType).Order());
        Assert.Equal([32, 101], reply.ActivityInfos.Values.Select(detail => detail.Acttype).Distinct().Order());
        // Equal counts mean that no detail is sent twice.
        Assert.Equal(
            reply.ActivityInfos.Count,
            reply.ActivityInfos.Values.Select(detail => (detail.Acttype, detail.Id)).Distinct().Count()
        );
    }

    [Fact]
    public void ALostFishLeadsAPlayerWithNothingLeftToBuyToTheSingleTopUpWhileOneRuns()
    {
        // Each call asks afresh, so the same question shows the prompt moving on as the player's
        // state changes.
        int Prompt() => Ask<ResPopup>(DATA_TYPE.PopupGift, new { failTime = "2" })!.PopupIndex;
        Assert.Equal(1, Prompt());
        // Edits the save directly: a player who has paid once and reached level 10 moves on from
        // prompt 1 to prompt 2.
        server.Run(uid, context => (context.Player.Save.Base.RechargeNum, context.Player.Save.Base.Level) = (1, 10));
        Assert.Equal(2, Prompt());
        // With the one-time pack marked as bought, the single top-up is the next thing to offer,
        // as prompt 10.
        server.Run(uid, context => OneTimePacks.MarkBought(context, "chaoji_01"));

        Assert.Equal(10, Prompt());
        // A week on, the new player's top-up has ended and the calendar's has not begun.
        Wait(TimeSpan.FromDays(7));
        Assert.Equal(0, Prompt());
    }

    [Fact]
    public void ASinglePaymentOfATiersAmountIsRewardedOnce()
    {
        // A payment of another amount is no payment of the tier's.
        Pay(600);
        // The tier wants exactly 3000, so 600 leaves its status at 0 instead of counting towards
        // it.
        Assert.Equal([0], Ask<ResActRechargeInfo>(DATA_TYPE.GetSigRechargeInfo)!.Datas.Select(tier => tier.Status));
        Pay(3000);

        var tier = Assert.Single(Ask<ResActRechargeInfo>(DATA_TYPE.GetSigRechargeInfo)!.Datas);
        Assert.Equal((1, 3000, 1), (tier.Status, tier.Actlevel, tier.BuyNum));
        int jewels = server.Run(uid, context => context.Player.Save.Base.Jewel);

        // The id goes as text here and as a number below; the server must accept both forms.
        var claim = Ask<ResActGetReward>(DATA_TYPE.GetSigReward, new { ActID = $"{tier.Actid}" })!;
        Assert.Equal(1, claim.State);
        Assert.Equal(2, Assert.Single(claim.ResInfo.Datas).Status);
        Assert.Equal(jewels + 60, server.Run(uid, context => context.Player.Save.Base.Jewel));

        Assert.Equal(0, Ask<ResActGetReward>(DATA_TYPE.GetSigReward, new { ActID = tier.Actid })!.State);
        // An id that no tier has is refused with State 0, just like a second claim, and neither
        // changes the jewels.
        Assert.Equal(0, Ask<ResActGetReward>(DATA_TYPE.GetSigReward, new { ActID = 999 })!.State);
        Assert.Equal(jewels + 60, server.Run(uid, context => context.Player.Save.Base.Jewel));
    }

    [Fact]
    public void ATierOfSeveralPaymentsIsClaimedOnceForEachPayment()
    {
        // One whole cycle later it is the same day of the cycle, but the new player's week is long
        // over, so this tier is the calendar's own.
        Wait(TimeSpan.FromDays(ActivityCalendar.CycleDays));
        Pay(3000);
        Pay(3000);
        Pay(3000);
        var tier = Ask<ResActRechargeInfo>(DATA_TYPE.GetSigRechargeInfo)!.Datas.Single(tier => tier.Actlevel == 3000);
        // Three payments were made, yet BuyNum is 2 and exactly two claims succeed before the
        // status turns to 2.
        Assert.Equal((1, 2), (tier.Status, tier.BuyNum));

        Assert.Equal(1, Ask<ResActGetReward>(DATA_TYPE.GetSigReward, new { ActID = tier.Actid })!.State);
        var again = Ask<ResActGetReward>(DATA_TYPE.GetSigReward, new { ActID = tier.Actid })!;
        Assert.Equal(1, again.State);
        Assert.Equal(2, again.ResInfo.Datas.Single(state => state.Actid == tier.Actid).Status);
        Assert.Equal(0, Ask<ResActGetReward>(DATA_TYPE.GetSigReward, new { ActID = tier.Actid })!.State);
    }

    [Fact]
    public void CumulativePaymentsReachTiersInTurnAndEachPaysOnce()
    {
        // The fourth week's first day: the cumulative recharge has ended, and its next run starts a week later.
        Wait(TimeSpan.FromDays(12));
        Assert.Empty(Ask<ResActRechargeInfo>(DATA_TYPE.GetAccReChargeInfo)!.Datas);
        // Paid while no cumulative recharge runs, so it must not appear in the total below.
        Pay(3000);
        Wait(TimeSpan.FromDays(7));
        Pay(1000);
        Pay(2000);

        var state = Ask<ResActRechargeInfo>(DATA_TYPE.GetAccReChargeInfo)!;
        // 1000 + 2000 from the new run; with the earlier 3000 it would read 6000. The total
        // reaches two tiers, and the third keeps status 4, not reached.
        Assert.Equal(3000, state.CurRechangeCnt);
        Assert.Equal([1, 1, 4], state.Datas.Select(tier => tier.Status));

        // Claims the second tier first, to show that the order of claims is free: the first
        // remains claimable afterwards.
        Assert.Equal(
            1,
            Ask<ResActGetReward>(DATA_TYPE.GetAccReChargeReward, new { ActID = state.Datas[1].Actid })!.State
        );
        Assert.Equal(
            0,
            Ask<ResActGetReward>(DATA_TYPE.GetAccReChargeReward, new { ActID = state.Datas[1].Actid })!.State
        );
        Assert.Equal(
            0,
            Ask<ResActGetReward>(DATA_TYPE.GetAccReChargeReward, new { ActID = state.Datas[2].Actid })!.State
        );
        Assert.Equal(
            [1, 2, 4],
            Ask<ResActRechargeInfo>(DATA_TYPE.GetAccReChargeInfo)!.Datas.Select(tier => tier.Status)
        );
        Assert.Empty(Ask<ResActRechargeInfo>(DATA_TYPE.GetAccReChargeInfoSP)!.Datas);
    }

    [Fact]
    public void ContinuousRechargeRewardsEachDayPaidAndTheBigRewardAfterSeven()
    {
        Wait(TimeSpan.FromDays(10));
        // Waits before each day but the first, so the payments fall on seven consecutive days. The
        // second payment on the first day must leave that day's state at 1.
        for (int day = 0; day < 7; day++)
        {
            if (day > 0)
                Wait(TimeSpan.FromDays(1));
            Pay(600);
            if (day == 0)
                Pay(600);
        }

        var state = Ask<ResContinueReCharge>(DATA_TYPE.GetContinueReChargeInfo)!;
        // Eight entries: one for each of the seven days, then the big reward, which is claimable
        // because all seven were paid.
        Assert.Equal([1, 1, 1, 1, 1, 1, 1, 1], state.States.Select(entry => entry[0]));
        // Taken in table order, which is the order of the states: index 0 is the first day and
        // index 7 the big reward.
        var tiers = Tables.m_listActivityTiers.FindAll(tier => tier.ActId == 1011);

        var first = Ask<ResContinueGetReward>(DATA_TYPE.GetContinueReChargeReward, new { ActID = tiers[0].Id })!;
        // CurDay names the day that was claimed, not the present one, which is already the
        // seventh.
        Assert.Equal((1, 1, 2), (first.State, first.CurDay, first.States[0][0]));
        Assert.Equal(
            0,
            Ask<ResContinueGetReward>(DATA_TYPE.GetContinueReChargeReward, new { ActID = tiers[0].Id })!.State
        );
        Assert.Equal(
            1,
            Ask<ResContinueGetReward>(DATA_TYPE.GetContinueReChargeReward, new { ActID = tiers[7].Id })!.State
        );
    }

    [Fact]
    public void JewelsSpentWhileTheSpendingActivityRunsEarnItsTiers()
    {
        server.Run(uid, context => context.Inventory.Grant(ItemIds.Jewel, 1000));
        server.Run(uid, context => context.Inventory.TrySpend(ItemIds.Jewel, 300));

        // Outside the international edition the client counts spending, and writes each threshold, tenfold.
        var state = Ask<ResExpendState>(DATA_TYPE.JewelExpend)!;
        // 300 jewels spent × 10 = 3000, enough for the first threshold of 1000 but not for 5000.
        Assert.Equal(3000, state.CostJewel);
        Assert.Equal([1, 0, 0], state.RewardList);

        // The threshold must be named in the units of the player's edition: "100" is refused here,
        // although it is the right name in the international one.
        Assert.Equal(0, Ask<ResActGetReward>(DATA_TYPE.JewelExpendReward, new { CostJewel = "100" })!.State);
        var claim = Ask<ResActGetReward>(DATA_TYPE.JewelExpendReward, new { CostJewel = "1000" })!;
        Assert.Equal(1, claim.State);
        Assert.Equal(0, Ask<ResActGetReward>(DATA_TYPE.JewelExpendReward, new { CostJewel = "1000" })!.State);
        Assert.Equal(0, Ask<ResActGetReward>(DATA_TYPE.JewelExpendReward, new { CostJewel = "5000" })!.State);
        Assert.Equal([2, 0, 0], Ask<ResExpendState>(DATA_TYPE.JewelExpend)!.RewardList);

        // A week on the activity has ended, and spending counts for nothing.
        Wait(TimeSpan.FromDays(7));
        server.Run(uid, context => context.Inventory.TrySpend(ItemIds.Jewel, 600));
        Assert.Empty(Ask<ResExpendState>(DATA_TYPE.JewelExpend)!.RewardList);
    }

    [Fact]
    public void TheInternationalEditionIsSentItsThresholdsAsTheyStandAndCountsJewelsSpentOnce()
    {
        var login = LogIn(Edition.GoogleChannels[0]);
        Assert.Contains(
            login.Reply.Netres.ActivityInfo.Values,
            detail => detail.ActId == 1030 && detail.Info.Contains("\"Recharge\":3000")
        );
        // A payment is measured alike in both editions: the tier still reads 3000, and only the
        // way thresholds are written differs.
        Pay(3000);
        var tier = Assert.Single(Ask<ResActRechargeInfo>(DATA_TYPE.GetSigRechargeInfo)!.Datas);
        Assert.Equal((1, 3000, 1), (tier.Status, tier.Actlevel, tier.BuyNum));

        server.Run(uid, context => context.Inventory.Grant(ItemIds.Jewel, 1000));
        server.Run(uid, context => context.Inventory.TrySpend(ItemIds.Jewel, 300));
        Assert.Equal(300, Ask<ResExpendState>(DATA_TYPE.JewelExpend)!.CostJewel);
        Assert.Equal(1, Ask<ResActGetReward>(DATA_TYPE.JewelExpendReward, new { CostJewel = "100" })!.State);

        // A client that comes back in another language is counted in its units from then on.
        LogIn();
        // No jewel was spent in between: the same 300 is now reported as 300 × 10.
        Assert.Equal(3000, Ask<ResExpendState>(DATA_TYPE.JewelExpend)!.CostJewel);
    }
}
