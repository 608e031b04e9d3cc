/*
 * Plays one player through the calendar, the cards, the free energy and both day-by-day sign-ins,
 * by sending requests and comparing replies with the inventory. The server's clock is moved only
 * through Wait, and the jumps within a test add up, so each expected day or hour follows from the
 * waits before it. Requests go through Ask, which throws when there is no reply, while Refused
 * expects exactly that. Many refusals do come as a reply, with a State of zero or below, and those
 * are read from the reply itself.
 */
using Ostrova.Server;

namespace Ostrova.Tests;

/// <summary>The server's side of the sign-ins, the cards and the free energy, on a clock that jumps days.</summary>
public sealed class SignInServerTests : OnePlayerServerTests
{
    /// <summary>
    /// Sent as SignId in a sign request, and also the key of this calendar in the login's
    /// SignDatas.
    /// </summary>
    const int Calendar = 1;
    const int WeekCard = 1001001;
    const int MonthCard = 1001002;
    const int LifetimeCard = 1001003;
    const int MakeUpPrice = 10;

    // The test clock starts on a Wednesday at nine, the tenth day of the activity cycle; the second jewel sign-in runs
    // from its fifteenth day.
    const int DaysToJewelSignIn = 5;

    /// <summary>
    /// A missing reply becomes an exception naming the request, so a test stops at the request that
    /// failed and not at a later null.
    /// </summary>
    T Ask<T>(DATA_TYPE code, object? arguments = null)
        where T : class => server.Ask<T>(uid, code, arguments) ?? throw new InvalidOperationException($"{code} failed");

    /// <summary>
    /// True only when no reply comes at all. A reply whose State is 0 does not count as refused
    /// here.
    /// </summary>
    bool Refused(DATA_TYPE code, object? arguments = null) => server.Ask<object>(uid, code, arguments) == null;

    int Count(string id) => server.Run(uid, context => context.Inventory.Count(id));

    void Give(string id, int count) => server.Run(uid, context => context.Inventory.Grant(id, count));

    /// <summary>
    /// Moves the clock on from wherever earlier waits left it; it does not set a time.
    /// </summary>
    void Wait(TimeSpan span) => server.Run(uid, context => context.Clock.Jump(span));

    /// <summary>
    /// Registers the same uid again, which yields a fresh picture of the saved state in Netres2.
    /// </summary>
    ResAccount Login() => server.Run(context => Server.Login.Register(context, new() { UID = uid })).Reply;

    /// <summary>
    /// A type of 1 signs today and -1 makes up a past day. All values travel as text, as the
    /// request's dictionary wants them.
    /// </summary>
    ResSignLand SignCalendar(int day, int type, int advert = 0) =>
        Ask<ResSignLand>(
            DATA_TYPE.ThrityDaySign,
            new Dictionary<string, string>
            {
                ["SignId"] = $"{Calendar}",
                ["Day"] = $"{day}",
                ["Type"] = $"{type}",
                ["SignAds"] = $"{advert}",
            }
        );

    /// <summary>
    /// Each call makes its own order number from a new Guid, so a second delivery in a test is
    /// another purchase and not a repeat of the first.
    /// </summary>
    void Deliver(string product) =>
        server.Run(
            uid,
            context =>
                Deliveries.Deliver(
                    context,
                    $"{uid}o{Guid.NewGuid():N}",
                    new Order
                    {
                        State = OrderState.Paid,
                        ProductId = product,
                        PaidFen = 1,
                    }
                )
        );

    /// <summary>
    /// Day is 1 whatever the card's real day: the week card is claimed with it on its seventh day
    /// and still pays, so the server's clock decides.
    /// </summary>
    ResMCard ClaimCard(int id) =>
        Ask<ResMCard>(DATA_TYPE.MonthCardReward, new Dictionary<string, string> { ["Id"] = $"{id}", ["Day"] = "1" });

    /// <summary>
    /// Asks the server anew each time, so a value kept from before a wait or a delivery does not
    /// follow the change.
    /// </summary>
    MonthCardInfo Card(int id) => Ask<ResMCard2>(DATA_TYPE.GetMCardData).MonthCards[id];

    [Fact]
    public void TheLoginCarriesTheCalendarDayByDayAndEveryCard()
    {
        var login = Login().Netres2;

        var calendar = login.SignDatas[Calendar];
        Assert.Equal((Calendar, 1), (calendar.SignId, calendar.Day));
        Assert.Equal(Enumerable.Range(1, 30), calendar.SignDayDatas.Keys.Order());
        // Every key equals its entry's own day, and a new player has signed none of them.
        Assert.All(calendar.SignDayDatas, pair => Assert.Equal((pair.Key, 0), (pair.Value.Day, pair.Value.State)));
        // A card that is not running tells its whole length, so no new player is asked to renew the month card.
        Assert.Equal(
            [(LifetimeCard, 0, 0), (MonthCard, 0, 30), (WeekCard, 0, 7)],
            login.MonthCards.Values.OrderByDescending(card => card.Id).Select(card => (card.Id, card.Buy, card.OddDay))
        );
    }

    [Fact]
    public void TodayIsSignedOnceAndAPastDayIsMadeUpForItsPriceInJewels()
    {
        // Amounts are compared with a count taken beforehand, so the test does not depend on what
        // a new player starts with.
        int gold = Count(ItemIds.Gold);
        var first = SignCalendar(1, 1);
        Assert.Equal((1, 1, 1), (first.State, first.DayData.Day, first.DayData.State));
        Assert.Equal(gold + 500, Count(ItemIds.Gold));
        Assert.Equal(0, SignCalendar(1, 1).State);

        // Three days on it is day 4: day 3 can't be signed as today, and day 5 can't be made up
        // because it has not come yet.
        Wait(TimeSpan.FromDays(3));
        Assert.Equal(0, SignCalendar(3, 1).State);
        Assert.Equal(0, SignCalendar(5, -1).State);
        // An advert said to be watched doubles nothing: none is served.
        var withAdvert = SignCalendar(4, 1, advert: 1);
        Assert.Equal((1, 10), (withAdvert.State, withAdvert.Equip[0].Count));

        // The day's reward is jewels: the reply's total is after the price and before the reward.
        int jewels = Count(ItemIds.Jewel);
        // With J jewels before, the price of 10 leaves J - 10 in the reply, and the reward of 11
        // then brings the inventory to J + 1.
        var madeUp = SignCalendar(3, -1);
        Assert.Equal((-1, -1, jewels - MakeUpPrice), (madeUp.State, madeUp.DayData.State, madeUp.Jewel));
        Assert.Equal(("Ie_jewel_01", 11), (madeUp.Equip[0].ID, madeUp.Equip[0].Count));
        Assert.Equal(jewels - MakeUpPrice + 11, Count(ItemIds.Jewel));
        Assert.Equal(0, SignCalendar(3, -1).State);

        var days = Login().Netres2.SignDatas[Calendar];
        Assert.Equal(4, days.Day);
        // Day by day: signed, missed, made up, signed, still to come. The login keeps -1 for a
        // made-up day, so it stays distinct from one signed in time.
        Assert.Equal([1, 0, -1, 1, 0], days.SignDayDatas.Values.OrderBy(day => day.Day).Take(5).Select(d => d.State));
    }

    [Fact]
    public void AMakeUpWithTooFewJewelsIsRefusedAndCostsNothing()
    {
        // A day must pass first, so that day 1 is a past day and only the lack of jewels stands in
        // the way. The purse is emptied and refilled to 9, one short of the price.
        Wait(TimeSpan.FromDays(1));
        server.Run(uid, context => context.Inventory.TrySpend(ItemIds.Jewel, context.Inventory.Count(ItemIds.Jewel)));
        Give(ItemIds.Jewel, MakeUpPrice - 1);

        var refused = SignCalendar(1, -1);

        // The state of -2 sets this apart from the plain refusal of 0, and the reply carries the
        // untouched total.
        Assert.Equal((-2, MakeUpPrice - 1), (refused.State, refused.Jewel));
        Assert.Equal(MakeUpPrice - 1, Count(ItemIds.Jewel));
        Assert.Equal(0, Login().Netres2.SignDatas[Calendar].SignDayDatas[1].State);
    }

    /// <summary>
    /// Two kinds of refusal: an advert value other than 0 or 1 gets no reply at all (null), while a
    /// wrong type or a day outside the calendar gets a reply with State 0.
    /// </summary>
    [Theory]
    [InlineData("0", "1", "0", 0)]
    [InlineData("2", "1", "0", 0)]
    [InlineData("1", "1", "2", null)]
    [InlineData("1", "1", "x", null)]
    [InlineData("1", "0", "0", 0)]
    [InlineData("1", "31", "0", 0)]
    [InlineData("-1", "1", "0", 0)]
    public void ASignOfNoDayOrWithABadArgumentIsRefused(string type, string day, string advert, int? state)
    {
        // Sent directly and not through Ask, which would throw on the null that two of the cases
        // expect.
        var reply = server.Ask<ResSignLand>(
            uid,
            DATA_TYPE.ThrityDaySign,
            new Dictionary<string, string>
            {
                ["SignId"] = $"{Calendar}",
                ["Day"] = day,
                ["Type"] = type,
                ["SignAds"] = advert,
            }
        );
        Assert.Equal(state, reply?.State);
    }

    [Fact]
    public void ABoughtCardPaysOnceADayUntilItRunsOutAndARenewalAddsItsDays()
    {
        // A known card that isn't running answers -2, an unknown id 0.
        Assert.Equal(-2, ClaimCard(MonthCard).State);
        Assert.Equal(0, ClaimCard(999).State);

        Deliver("MCard_02");
        var running = Card(MonthCard);
        // The day of purchase is day 1 and counts among the days left, so a fresh card shows all
        // 30.
        Assert.Equal((1, 1, 30, 0, 1), (running.Buy, running.NowDay, running.OddDay, running.Receive, running.Buyed));
        int jewels = Count(ItemIds.Jewel);
        var claim = ClaimCard(MonthCard);
        Assert.Equal((1, 60), (claim.State, claim.Equip[0].Count));
        Assert.Equal(-1, ClaimCard(MonthCard).State);
        Assert.Equal(jewels + 60, Count(ItemIds.Jewel));
        Assert.Equal(1, Card(MonthCard).Receive);

        // After 27 days it is day 28, and 30 - 27 = 3 days are left with today among them. The
        // claim of day 1 no longer marks the card as received. Renewing adds 30 to those 3, giving
        // 33.
        Wait(TimeSpan.FromDays(27));
        var late = Card(MonthCard);
        Assert.Equal((28, 3, 0), (late.NowDay, late.OddDay, late.Receive));
        Deliver("MCard_02_2");
        Assert.Equal(33, Card(MonthCard).OddDay);

        // All 33 days have gone: Buy falls to 0 and OddDay tells the full length again, but Buyed
        // stays 1 as the mark of a card once owned.
        Wait(TimeSpan.FromDays(33));
        var over = Card(MonthCard);
        Assert.Equal((0, 30, 1), (over.Buy, over.OddDay, over.Buyed));
        Assert.Equal(-2, ClaimCard(MonthCard).State);
    }

    [Fact]
    public void TheWeekCardRunsSevenDays()
    {
        Deliver("MCard_03");
        // Six days on is the seventh and last day, which still pays and shows one day left, even
        // after its claim. One day more and the card is over.
        Wait(TimeSpan.FromDays(6));
        Assert.Equal((1, 1), (ClaimCard(WeekCard).State, Card(WeekCard).OddDay));
        Wait(TimeSpan.FromDays(1));
        Assert.Equal(-2, ClaimCard(WeekCard).State);
    }

    /// <summary>
    /// The clock starts at nine, so the waits of 3, 9 and 15 hours lead to noon, 21:00 and noon of
    /// the next day. Each window is tried before it opens or after it has paid, to show that both
    /// are refused.
    /// </summary>
    [Fact]
    public void FreeEnergyIsGivenOnceAtNoonAndOnceInTheEvening()
    {
        var status = Ask<ResDailyVitReward>(DATA_TYPE.DailyEnergyGetBool);
        Assert.Equal((DailyEnergy.BoxLimit, DailyEnergy.BoxLimitHide), (status.BoxLimit, status.BoxLimitHide));
        Assert.NotEqual("", status.TimeCur);
        Assert.True(Refused(DATA_TYPE.DailyEnergyRewardMor));

        Wait(TimeSpan.FromHours(3));
        var noon = Ask<ResDailyVitReward>(DATA_TYPE.DailyEnergyRewardMor);
        Assert.Equal((1, 0, DailyEnergy.Amount), (noon.IsRewardMor, noon.IsRewardEve, noon.RewardVit));
        Assert.True(Refused(DATA_TYPE.DailyEnergyRewardMor));
        Assert.True(Refused(DATA_TYPE.DailyEnergyRewardEve));

        Wait(TimeSpan.FromHours(9));
        Assert.Equal(1, Ask<ResDailyVitReward>(DATA_TYPE.DailyEnergyRewardEve).IsRewardEve);
        Assert.True(Refused(DATA_TYPE.DailyEnergyRewardEve));

        Wait(TimeSpan.FromHours(15));
        // The new day clears both flags: noon can be claimed again, and the evening's claim of the
        // day before no longer shows.
        var nextDay = Ask<ResDailyVitReward>(DATA_TYPE.DailyEnergyRewardMor);
        Assert.Equal((1, 0), (nextDay.IsRewardMor, nextDay.IsRewardEve));
    }

    [Fact]
    public void TheJewelSignInPaysEachDayOfItsCycleOnce()
    {
        // Before the activity's cycle gets there, the status shows nothing to take and a claim
        // answers with State 0.
        Assert.Equal((0, 0), (Ask<ResRevSignDay>(DATA_TYPE.SignDay).Day, Ask<ResRevSignDay>(DATA_TYPE.SignDay).Stare));
        Assert.Equal(0, Ask<ResRevSign>(DATA_TYPE.Sign).State);

        Wait(TimeSpan.FromDays(DaysToJewelSignIn));
        Assert.Equal(1, Ask<ResRevSignDay>(DATA_TYPE.SignDay).Stare);
        int jewels = Count(ItemIds.Jewel);
        var signed = Ask<ResRevSign>(DATA_TYPE.Sign, new Dictionary<string, string> { ["SignAds"] = "0" });
        Assert.Equal((1, 15), (signed.State, signed.GiveEquips[0].Count));
        // TotalEquips holds the player's total after the reward, unlike the calendar's make-up
        // reply, whose total comes before it.
        Assert.Equal(jewels + 15, signed.TotalEquips[0].Count);
        Assert.Equal(0, Ask<ResRevSign>(DATA_TYPE.Sign).State);
        // Day counts the days claimed so far and moves from 0 to 1 with the claim, while Stare
        // falls back to 0 until the next day.
        Assert.Equal((1, 0), (Ask<ResRevSignDay>(DATA_TYPE.SignDay).Day, Ask<ResRevSignDay>(DATA_TYPE.SignDay).Stare));

        // No advert is served, so one said to be watched doubles nothing.
        Wait(TimeSpan.FromDays(1));
        var claimed = Ask<ResRevSign>(DATA_TYPE.Sign, new Dictionary<string, string> { ["SignAds"] = "1" });
        Assert.Equal(20, claimed.GiveEquips[0].Count);
    }

    [Fact]
    public void AJewelSignInDayWithoutItsRowIsRefusedAndCountsNothing()
    {
        Wait(TimeSpan.FromDays(DaysToJewelSignIn));
        // The activity's cycle runs on past the table: its later days have nothing to pay.
        server.Run(uid, context => context.Tables.listSignJewel.RemoveAll(row => row.m_iDay == 1));
        int jewels = Count(ItemIds.Jewel);
        // With the row of day 1 gone the claim still gets a reply, but an empty one. Neither the
        // jewels nor the day count may move, or the player would lose a day for nothing.
        var refused = Ask<ResRevSign>(DATA_TYPE.Sign, new Dictionary<string, string> { ["SignAds"] = "0" });
        Assert.Equal((0, 0, 0), (refused.State, refused.GiveEquips.Count, refused.TotalEquips.Count));
        Assert.Equal(jewels, Count(ItemIds.Jewel));
        Assert.Equal((0, 0), (Ask<ResRevSignDay>(DATA_TYPE.SignDay).Day, Ask<ResRevSignDay>(DATA_TYPE.SignDay).Stare));
    }

    [Fact]
    public void TheSevenDaySignInTakesOneDayADayAndGivesTheFishOnce()
    {
        var info = Ask<ResPSignData>(DATA_TYPE.PFishSignInfo);
        Assert.Equal(1, info.Num);
        // The first day is due from the start of the day, not from the very second of the first request, which a
        // device whose clock runs a moment behind would still find ahead.
        var today = server.Run(uid, context => context.Now.Date);
        Assert.Equal(today, DateText.Read(info.Date));

        // Num is the day that comes next, so it goes from 1 to 2 with the claim. State varies with
        // the reward, 3 for the gold and 1 for the fish a day later, and is 0 for a second try on
        // the same day.
        var first = Ask<ResPSignData>(DATA_TYPE.PFishSignIn);
        Assert.Equal((3, "Ie_gold_01", 2), (first.State, first.Equip.ID, first.Num));
        Assert.Equal(0, Ask<ResPSignData>(DATA_TYPE.PFishSignIn).State);

        Wait(TimeSpan.FromDays(1));
        var fish = Ask<ResPSignData>(DATA_TYPE.PFishSignIn);
        Assert.Equal(1, fish.State);
        Assert.Contains(fish.AllPAqua[NewPlayers.IdlePool].Values, owned => owned.FId == "Ie_Mermaid");

        // The status and a refusal carry the whole collection too, which the client takes as it stands.
        var owned = server.Run(uid, context => context.Player.Save.Psionic!.PsionicAqua.Values.Sum(pool => pool.Count));
        foreach (
            var reply in new[] { Ask<ResPSignData>(DATA_TYPE.PFishSignInfo), Ask<ResPSignData>(DATA_TYPE.PFishSignIn) }
        )
            Assert.Equal(owned, reply.AllPAqua.Values.Sum(pool => pool.Count));
    }
}
