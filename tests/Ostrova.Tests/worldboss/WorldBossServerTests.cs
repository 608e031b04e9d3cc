/*
 * Drives a one-player server through a boss evening by jumping its clock, sending requests and
 * reading the save. A fight runs in a fixed order: reach the slot, enter, cast, let time pass,
 * then report damage or a failed catch. Entering starts a one-minute wait, and the time since the
 * cast limits what a report may claim. Damage feeds the ranking and the boss's remaining health,
 * and after the slot's end the reward arrives by mail. Tests that enter twice must therefore jump
 * the clock between entries.
 */
using Ostrova.Server;

namespace Ostrova.Tests;

/// <summary>The world boss's slots, entries, damage, boosts and rewards, as the server decides them.</summary>
public sealed class WorldBossServerTests() : OnePlayerServerTests(opens: Features.WorldBoss)
{
    // The clock starts on a Wednesday at 09:00.
    static readonly TimeSpan ToSlot = TimeSpan.FromHours(11);

    T Ask<T>(DATA_TYPE code, object? arguments = null)
        where T : class => server.Ask<T>(uid, code, arguments)!;

    void Wait(TimeSpan span) => server.Run(uid, context => context.Clock.Jump(span));

    /// <summary>
    /// Also used with a negative count to bring a stock down to an exact figure.
    /// </summary>
    void Give(string id, int count) => server.Run(uid, context => context.Inventory.Grant(id, count));

    int Count(string id) => server.Run(uid, context => context.Inventory.Count(id));

    /// <summary>
    /// The hit points of a single fight; the boss as a whole has 60 times as many.
    /// </summary>
    long FightHitPoints => server.Run(uid, context => BossFights.FightHitPoints(context.Tables));

    ResUIBossInfo Info() => Ask<ResUIBossInfo>(DATA_TYPE.WBInfo);

    ResFishing? Cast() => server.Ask<ResFishing>(uid, DATA_TYPE.WorldBossFishing);

    int Mails => server.Run(uid, context => context.Player.Save.MailInfo.Count);

    [Fact]
    public void TheScheduleNamesTodaysAndTomorrowsEveningHour()
    {
        var slots = Ask<ResLargeAct>(DATA_TYPE.LargeActInfo)
            .LargeActInfo.Single(act => act.ActID == 2)
            .ActInfo.TimesInfo;

        Assert.Equal(
            [("2027-03-10 20:00:00", "2027-03-10 21:00:00"), ("2027-03-11 20:00:00", "2027-03-11 21:00:00")],
            slots.Select(slot => (slot.StartTime, slot.EndTime))
        );
        // Ordinal comparison orders these as times because the stamps are year-first and of fixed
        // width.
        Assert.All(slots, slot => Assert.True(string.CompareOrdinal(slot.NotifyT1, slot.StartTime) < 0));
    }

    [Fact]
    public void TheBossCanBeFoughtOnlyOnceForEachEntryOfARunningSlot()
    {
        Assert.Null(Cast());
        // State 3 means that no slot is running. Later in this test 1 is a granted entry and 4 one
        // refused because the wait after the last entry is not over.
        Assert.Equal(3, Ask<ResWBSE>(DATA_TYPE.EnterWBScene).State);

        Wait(ToSlot);
        // A running slot is not enough: without an entry the cast still gets nothing.
        Assert.Null(Cast());
        var entry = Ask<ResWBSE>(DATA_TYPE.EnterWBScene);
        Assert.Equal((1, FightHitPoints * 60), (entry.State, entry.BossTotalHP));
        Assert.Equal(4, Ask<ResWBSE>(DATA_TYPE.EnterWBScene).State);
        Assert.Equal(DateTime.Parse("2027-03-10 20:01:00"), DateTime.Parse(Info().IntvTime));

        var fish = Cast();
        Assert.NotNull(fish);
        // One entry holds one fish, so a second cast repeats it. The failed report below ends the
        // fight and spends the entry, after which a cast needs a new one.
        Assert.Equal(fish!.FID, Cast()!.FID);
        server.Ask<ResCommon>(uid, DATA_TYPE.FishingFailed, new { fid = fish.FID, damg = 10 });
        Assert.Null(Cast());
    }

    [Fact]
    public void APlayersDamageCountsOnceAndIsBoundedByTheFight()
    {
        Wait(ToSlot);
        Ask<ResWBSE>(DATA_TYPE.EnterWBScene);
        var fish = Cast()!;

        // Three times a full fight's damage is refused outright with State 2 instead of being cut
        // down, so the player's total stays at 0.
        Assert.Equal(
            2,
            Ask<ResDmg>(DATA_TYPE.UpLoadDamge, new { Dmg = FightHitPoints * BossFights.DamagePerHitPoint * 3 }).State
        );
        Assert.Equal(0, Info().MyRank.T3);

        // Passes the one-minute wait, without which the next entry would be refused with State 4.
        Wait(TimeSpan.FromMinutes(1));
        Ask<ResWBSE>(DATA_TYPE.EnterWBScene);
        fish = Cast()!;
        Assert.Equal(1, Ask<ResDmg>(DATA_TYPE.UpLoadDamge, new { Dmg = 500 }).State);
        Assert.Equal(2, Ask<ResDmg>(DATA_TYPE.UpLoadDamge, new { Dmg = 500 }).State);
        // Repeats the damage already uploaded for this cast. The total below stays at 500, where
        // counting both reports would make it 1,000.
        server.Ask<ResCommon>(uid, DATA_TYPE.FishingFailed, new { fid = fish.FID, damg = 500 });

        var info = Info();
        Assert.Equal(500, info.MyRank.T3);
        Assert.InRange(info.MyRank.T1, 1, BossRivals.Count + 1);
        // Adding the rivals' share back leaves the full health less the player's own 500, so the
        // damage is taken off exactly once.
        Assert.Equal(FightHitPoints * 60 - 500, info.BossHP + RivalDamage(info));
    }

    [Fact]
    public void TheRivalsAreNamedInTheLanguageOfThePlayerWhoAsks()
    {
        // The ten minutes give rivals time to deal damage and so appear in the ranking, which
        // starts empty.
        Wait(ToSlot + TimeSpan.FromMinutes(10));
        string[] Names(string language)
        {
            // The language is set on the player's state before each request, so the same rows come
            // back under names of the other script.
            server.Run(uid, context => context.Player.State<Speech>().Language = language);
            return [.. Info().RankInfo.Select(rank => rank.T2)];
        }
        var (chinese, english) = (Names(Speech.Chinese), Names(Speech.English));

        Assert.NotEmpty(english);
        Assert.Equal(chinese.Length, english.Length);
        Assert.All(chinese, name => Assert.Matches(@"^\p{IsCJKUnifiedIdeographs}+$", name));
        Assert.All(english, name => Assert.Matches("^[A-Za-z]+$", name));
    }

    [Fact]
    public void AReportCountsNoMoreThanTheTackleCanHaveDealtSinceTheCast()
    {
        Wait(ToSlot);
        long whole = FightHitPoints * BossFights.DamagePerHitPoint;
        // The most damage the current tackle could deal in the given seconds, with no boost. It
        // reads the equipment anew at each call, so upgrades made later in the test change its
        // result.
        double Reach(int seconds) =>
            server.Run(uid, context => BossReach.Within(context, TimeSpan.FromSeconds(seconds), 0));
        // Forged at once after the cast, as a level-one angler's: nearly twice the boss's hit points count only as what
        // the tackle deals in a moment.
        Ask<ResWBSE>(DATA_TYPE.EnterWBScene);
        Cast();
        Assert.Equal(1, Ask<ResDmg>(DATA_TYPE.UpLoadDamge, new { Dmg = 105_000 }).State);
        long counted = Info().MyRank.T3;
        // Zero seconds still allow a little, and the fractional limit is truncated to a whole
        // number when counted.
        Assert.Equal((long)Reach(0), counted);
        Assert.InRange(counted, 1, whole / 5);
        Assert.Contains(
            log,
            line => line.Contains($"Counted {counted} of the world boss's damage", StringComparison.Ordinal)
        );

        // An honest fight's 40 seconds, as a level-one angler's tackle dealt them, count whole; a report with no cast
        // before it counts nothing.
        Wait(TimeSpan.FromMinutes(1));
        Ask<ResWBSE>(DATA_TYPE.EnterWBScene);
        Cast();
        Wait(TimeSpan.FromSeconds(40));
        const int Honest = 40_000;
        // Leaves honest play a wide margin: 40 seconds must allow more than 80,000 damage where
        // 40,000 is reported.
        Assert.True(Reach(40) > 2 * Honest);
        // Nor can a forger who only waits a few seconds after the cast claim the whole boss.
        Assert.True(Reach(8) < whole);
        Assert.Equal(1, Ask<ResDmg>(DATA_TYPE.UpLoadDamge, new { Dmg = Honest }).State);
        Assert.Equal(2, Ask<ResDmg>(DATA_TYPE.UpLoadDamge, new { Dmg = Honest }).State);
        Assert.Equal(counted + Honest, Info().MyRank.T3);

        // A better rod and reel deal more in the same time, and each level of boost a fifth more.
        double starter = Reach(10);
        server.Run(
            uid,
            context =>
            {
                foreach (string id in new[] { context.Player.Save.EquipOn.RodID, context.Player.Save.EquipOn.ReelID })
                    context.Inventory.Find(id)!.UpgLv = 5;
            }
        );
        Assert.True(Reach(10) > starter);
        // Five levels at a fifth each make 1 + 5 × 0.2 = 2, hence exactly double the unboosted
        // reach.
        double boosted = server.Run(uid, context => BossReach.Within(context, TimeSpan.FromSeconds(10), 5));
        Assert.Equal(2 * Reach(10), boosted, 3);
    }

    /// <summary>
    /// Takes the highest progress among the achievements that count stuns. One the player has not
    /// begun counts as 0, and -1 comes out only when the tables hold no such achievement, which
    /// keeps Max from throwing on an empty sequence.
    /// </summary>
    float Stuns =>
        server.Run(
            uid,
            context =>
                context
                    .Tables.m_listAchivData.Where(row => row.m_strKind == QuestAndAchievement.STUN)
                    .Select(row => context.Player.Save.Achv.GetValueOrDefault(row.m_strCjId)?.Prog ?? 0)
                    .DefaultIfEmpty(-1)
                    .Max()
        );

    // The client's fight clock stops while a lesson holds the game and jumps when the server sets it, so an honest
    // report can overrun the server's span: a figure beyond what the fight could give is cut to it, and the rest counts.
    [Theory]
    [InlineData(0, "jerk", 40, 6)]
    [InlineData(10, "jerk", 40, 16)]
    [InlineData(10, "time", 60, 2)]
    [InlineData(10, "fight", 100_000, 2)]
    [InlineData(10, "jerk", -1, 0)]
    public void AFigureBeyondWhatTheFightCouldGiveIsCutToIt(int seconds, string figure, double value, float stuns)
    {
        Wait(ToSlot);
        Ask<ResWBSE>(DATA_TYPE.EnterWBScene);
        var fish = Cast()!;
        Wait(TimeSpan.FromSeconds(seconds));
        // The last entry overwrites a default of the same name, since an indexer initialiser
        // assigns rather than adds. The cases fit a limit of one stun a second plus six: 40
        // claimed becomes 6 after 0 seconds and 16 after 10. With another figure overstated, the 2
        // stuns stay.
        var report = new Dictionary<string, object>
        {
            ["fid"] = fish.FID,
            ["jerk"] = 2,
            ["time"] = seconds,
            ["damg"] = 500,
            [figure] = value,
        };
        var reply = server.Ask<ResCommon>(uid, DATA_TYPE.FishingFailed, report)!;

        Assert.Equal(stuns, Stuns);
        // Damage may be cut as well, as a report straight after the cast has little reach, but
        // some of it must count.
        Assert.InRange(Info().MyRank.T3, 1, 500);
        // The reply tells the game what was kept.
        var stunRows = server.Run(
            uid,
            context =>
                context
                    .Tables.m_listAchivData.Where(row => row.m_strKind == QuestAndAchievement.STUN)
                    .Select(row => row.m_strCjId)
                    .ToHashSet()
        );
        // With no stuns kept the reply must not carry such a row; otherwise it must name the kept
        // number and not the claimed one.
        Assert.Equal(stuns > 0, reply.ResADM.A.Any(row => stunRows.Contains(row.ID) && row.Prog == stuns));
    }

    [Fact]
    public void AFightReportWithinWhatTheFightCouldGiveCountsInFull()
    {
        // Guards the final comparison: -1 would mean that the tables have nothing to measure stuns
        // by.
        Assert.True(Stuns >= 0, "Some achievement counts stuns.");
        Wait(ToSlot);
        Ask<ResWBSE>(DATA_TYPE.EnterWBScene);
        var fish = Cast()!;
        Wait(TimeSpan.FromSeconds(20));
        server.Ask<ResCommon>(
            uid,
            DATA_TYPE.FishingFailed,
            new
            {
                fid = fish.FID,
                jerk = 12,
                anger = 30,
                combo = 300,
                fight = 1100,
                press = 900,
                time = 19.5,
                damg = 500,
            }
        );

        // Twelve stuns in 20 seconds and 500 damage lie within the limits, so both are kept
        // unchanged.
        Assert.Equal((12f, 500), (Stuns, Info().MyRank.T3));
    }

    /// <summary>
    /// Leaves out the player's own row by name, so a rival who bore the same name would be left out
    /// too.
    /// </summary>
    static long RivalDamage(ResUIBossInfo info) =>
        info.RankInfo.Where(row => row.T2 != info.MyRank.T2).Sum(row => (long)row.T3);

    [Fact]
    public void RivalsDealDamageEachMinuteAndTheRankingHoldsAtMostTenRows()
    {
        Wait(ToSlot);
        var start = Info();
        Assert.Empty(start.RankInfo);
        Assert.Equal((20, 0, 0), (start.FishLv, start.IsDead, start.MyRank.T1));
        Assert.Equal(start.BossTotalHP, start.BossHP);

        Wait(TimeSpan.FromMinutes(30));
        var later = Info();
        Assert.Equal(10, later.RankInfo.Length);
        Assert.Equal(Enumerable.Range(1, 10), later.RankInfo.Select(row => row.T1));
        Assert.True(later.BossHP < start.BossHP && later.BossHP > 0);
        // Pairs each row with the next one, so damage must not rise anywhere down the list; ties
        // are allowed.
        Assert.True(later.RankInfo.Zip(later.RankInfo.Skip(1)).All(pair => pair.First.T3 >= pair.Second.T3));
    }

    [Theory]
    [InlineData(1, new[] { -20, -20, -30, -30, -50 })]
    [InlineData(2, new[] { -150 })]
    public void BoostsCostTheirLevelsPricesUpToTheFifth(int kind, int[] changes)
    {
        Wait(ToSlot);
        Give(ItemIds.Jewel, 1000);
        int jewels = Count(ItemIds.Jewel);
        // Buys once per expected price. Singly the five levels cost 20 + 20 + 30 + 30 + 50 = 150,
        // and kind 2 buys all five at once for the same 150.
        var bought = changes.Select(_ => Ask<ResBuyBoost>(DATA_TYPE.BuyBossBoost, new { Type = $"{kind}" })).ToList();

        Assert.Equal(changes, bought.Select(reply => reply.JewelChange));
        Assert.Equal(5, bought[^1].Boosts);
        // At level five a further purchase gets State 3 and takes nothing, so the total spent
        // remains 150.
        Assert.Equal(3, Ask<ResBuyBoost>(DATA_TYPE.BuyBossBoost, new { Type = "1" }).State);
        Assert.Equal(jewels - 150, Count(ItemIds.Jewel));
        Assert.Equal(5, Info().Boost);
    }

    [Fact]
    public void ABoostOrAClearedWaitThatThePlayerCannotPayForNamesTheShortfall()
    {
        Wait(ToSlot);
        Give(ItemIds.Jewel, 10 - Count(ItemIds.Jewel));
        var boost = Ask<ResBuyBoost>(DATA_TYPE.BuyBossBoost, new { Type = "2" });
        // With 10 jewels against a price of 150, JewelChange holds the 140 missing as a positive
        // number; in a paid reply it is the negative amount taken.
        Assert.Equal((2, 140), (boost.State, boost.JewelChange));

        // State 2 says there is no wait to clear. After an entry there is one, priced at 50, so
        // holding 10 gives State 3 and a shortfall of 40.
        Assert.Equal(2, Ask<ResRefBosInt>(DATA_TYPE.RefreshBIntv).State);
        Ask<ResWBSE>(DATA_TYPE.EnterWBScene);
        var clear = Ask<ResRefBosInt>(DATA_TYPE.RefreshBIntv);
        Assert.Equal((3, 40), (clear.State, clear.JewelChange));

        Give(ItemIds.Jewel, 40);
        // The pattern always matches and only names the reply, so both values come from one
        // request; a second request would find the wait already cleared.
        Assert.Equal(
            (1, -50),
            (Ask<ResRefBosInt>(DATA_TYPE.RefreshBIntv) is var paid ? paid.State : 0, paid.JewelChange)
        );
        Assert.Equal(2, Ask<ResRefBosInt>(DATA_TYPE.RefreshBIntv).State);
        Assert.Equal(0, Count(ItemIds.Jewel));
    }

    [Fact]
    public void AKillEndsTheSlotsFightsAndTheBandIsMailedOnceAfterTheEnd()
    {
        Wait(ToSlot);
        Ask<ResWBSE>(DATA_TYPE.EnterWBScene);
        Cast();
        // Long enough for the tackle to deal it.
        Wait(TimeSpan.FromSeconds(40));
        // Scales the boss's remaining health down to one fight's hit points, then the upload turns
        // these into damage, enough to bring it to 0.
        long left = Info().BossHP / 60;
        Assert.Equal(1, Ask<ResDmg>(DATA_TYPE.UpLoadDamge, new { Dmg = left * BossFights.DamagePerHitPoint }).State);

        var dead = Info();
        Assert.Equal((1, 1, 0L), (dead.IsDead, dead.IsAddReward, dead.BossHP));
        Assert.Equal(1, dead.MyRank.T1);
        // Gets past the entry wait but stays inside the slot, so State 2 can only come from the
        // boss being dead.
        Wait(TimeSpan.FromMinutes(2));
        Assert.Equal(2, Ask<ResWBSE>(DATA_TYPE.EnterWBScene).State);
        Assert.Null(Cast());

        // While the slot still runs, asking for the boss's info must send no mail, even though the
        // boss is dead.
        int before = Mails;
        Info();
        Assert.Equal(before, Mails);
        Wait(TimeSpan.FromHours(1));
        // A player idle at home asks for nothing but the time, once a minute, and that pays the slot too.
        server.Handle($$$"""{"Code":{{{(int)DATA_TYPE.GetServerTime}}},"BaseInfo":{"UID":{{{uid}}}},"SubArg":{}}""");
        Assert.Equal(before + 1, Mails);
        // Asking again after payment must not send a second mail.
        Info();
        Assert.Equal(before + 1, Mails);
        var mail = server.Run(uid, context => context.Player.State<Mailbox>().Templates.Values.Last());
        // The first reward band for boss level 20, which a player ranked first receives.
        var first = server.Run(uid, context => context.Tables.m_dicWorldBossDataLive[20][0]);
        Assert.Equal(
            (first.Item1, first.Count1, first.Item2, first.Count2),
            (mail.Item1Id, mail.Item1Count, mail.Item2Id, mail.Item2Count)
        );

        // A plain mail of this evening's boss, which the game opens with its claim: not a feedback answer's reply box.
        Assert.Equal((0, 20270310, 1), (mail.ConditionType, mail.WorldBossID, mail.Annex));
        int held = Count(first.Item1);
        var claimed = Ask<ResReceiveMailItem>(DATA_TYPE.ReceiveMailItem, new { MailID = mail.MailID });
        Assert.Equal(1, claimed.State);
        Assert.Equal(held + first.Count1, Count(first.Item1));
        Assert.Equal(0, Ask<ResReceiveMailItem>(DATA_TYPE.ReceiveMailItem, new { MailID = mail.MailID }).State);
    }

    [Fact]
    public void TheShopAndTheWheelPayInTheBossCurrencyAndNameTheNewTotal()
    {
        var row = server.Run(
            uid,
            context => context.Tables.m_WBShopInfo.Values.First(row => row.itemID == ItemIds.Gold)
        );
        server.Run(uid, context => context.Player.Save.Base.Level = row.lv - 1);
        // One level too low gets no reply at all, whereas the right level without the currency
        // gets State 0.
        Assert.Null(server.Ask<ResWBBuy>(uid, DATA_TYPE.WBShopBuy, new { WBShopId = row.shopID }));
        server.Run(uid, context => context.Player.Save.Base.Level = row.lv);
        Assert.Equal(0, Ask<ResWBBuy>(DATA_TYPE.WBShopBuy, new { WBShopId = row.shopID }).State);

        // Pays exactly the price, so the currency left is 0. GiveItem then holds the amount bought
        // and Item the new total.
        Give(WorldBoss.Currency, row.price);
        int gold = Count(ItemIds.Gold);
        var bought = Ask<ResWBBuy>(DATA_TYPE.WBShopBuy, new { WBShopId = row.shopID });
        Assert.Equal((1, 0), (bought.State, bought.CurCurrency));
        Assert.Equal((row.count, gold + row.count), (bought.GiveItem.Count, bought.Item.Count));
        Assert.Null(server.Ask<ResWBBuy>(uid, DATA_TYPE.WBShopBuy, new { WBShopId = "nothing" }));
    }
}
