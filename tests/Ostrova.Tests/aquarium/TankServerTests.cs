/*
 * Sends tank and fish requests to a test server for one player and checks the reply together with
 * the save it leaves behind. Set, Own and Stock prepare the save directly, without the checks a
 * request goes through, while the short methods at the end build the requests themselves. Ask
 * reads a typed reply, and AskText shows either the plain answer or the state of a refusal. Fish
 * are known by their start, which Stock returns, and they ripen when the server's clock is jumped
 * ahead.
 */
using Ostrova.Server;

namespace Ostrova.Tests;

/// <summary>Tanks bought, expanded and chosen, kept fish sold, moved and paid out, as the server decides them.</summary>
public sealed class TankServerTests() : OnePlayerServerTests(opens: Features.Aquarium)
{
    const string Starter = TankIds.Starter;
    const string GoldTank = "Aqua_02_01";
    const string JewelTank = "Aqua_04_01";
    const string Species = "Fish_01_01_13";

    /// <summary>
    /// Fetched anew at each use, so an assertion after a request sees the save as that request left
    /// it.
    /// </summary>
    SaveData Save => server.Run(uid, context => context.Player.Save);

    GameTables Tables => server.Run(context => context.Tables);

    ka_Data_Aquarium Row(string tankId) => Tables.dicAquarium[tankId];

    void Set(Action<SaveData> change) => server.Run(uid, context => change(context.Player.Save));

    /// <summary>Puts fish straight into an owned tank, each with its own start and the given catch gold.</summary>
    List<string> Stock(string tankId, int count, int gold = 10, bool loved = false) =>
        server.Run(
            uid,
            context =>
                Enumerable
                    .Range(0, count)
                    .Select(_ =>
                    {
                        var fish = new AquaInfo.AquaFish
                        {
                            t1 = Species,
                            t3 = tankId,
                            t6 = context.FreeStart(),
                            t8 = gold,
                            t10 = loved ? 1 : 0,
                        };
                        // Added without a check of the tank's room, so a test can fill it exactly.
                        // Select is lazy: it is the ToList inside server.Run that makes and adds
                        // the fish, one after another.
                        context.FishIn(tankId).Add(fish);
                        return fish.t6;
                    })
                    .ToList()
        );

    /// <summary>
    /// Gives the tank without payment; TryAdd leaves a fish list that is already there untouched.
    /// </summary>
    void Own(string tankId) =>
        Set(save =>
        {
            save.Aqua.a.Add(tankId);
            save.Aqua.p.TryAdd(tankId, []);
        });

    /// <summary>
    /// Ages the fish already kept past their growth time, so a fish meant to stay young must be
    /// stocked after this call.
    /// </summary>
    void Ripen() => server.Options.Clock.Jump(TimeSpan.FromDays(30));

    T Ask<T>(DATA_TYPE code, object? arguments)
        where T : class => server.Ask<T>(uid, code, arguments)!;

    /// <summary>The reply's plain text, or the envelope's state when it was refused.</summary>
    string AskText(DATA_TYPE code, object arguments)
    {
        // The whole envelope goes through Handle, because a refusal shows only in its state. A
        // reply counts as accepted when it holds exactly one result.
        var reply = server.Handle(
            RecordJson.Write(
                new
                {
                    Code = code,
                    BaseInfo = new { UID = uid },
                    SubArg = arguments,
                }
            )
        );
        return reply.Result is [var result] ? result.Arg1! : $"refused {reply.Msg!.State}";
    }

    [Fact]
    public void ATankIsBoughtOnceAtItsRowsPriceInGoldOrJewels()
    {
        var (gold, jewels) = (Row(GoldTank).m_iGoldCount, Row(JewelTank).m_iCashCount);
        // One gold and one jewel too few: the refusals differ, -2 for gold and 0 for jewels, and
        // neither may add a tank.
        Set(save => (save.Base.Gold, save.Base.Jewel) = (gold - 1, jewels - 1));
        Assert.Equal(-2, Buy(GoldTank).t1);
        Assert.Equal(0, Buy(JewelTank).t1);
        Assert.Equal([Starter], Save.Aqua.a);

        // 5 gold above the price, so the reply must give 5 as the gold left; the jewels match
        // their price exactly.
        Set(save => (save.Base.Gold, save.Base.Jewel) = (gold + 5, jewels));
        var bought = Buy(GoldTank);
        Assert.Equal((1, GoldTank, 5), (bought.t1, bought.t2, bought.t3));
        Assert.Equal((1, 0), (Buy(JewelTank).t1, Save.Base.Jewel));

        // A tank already owned and a tank in its second size are both refused with -1, and the 5
        // gold must still be there.
        Assert.Equal(-1, Buy(GoldTank).t1);
        Assert.Equal(-1, Buy("Aqua_02_02").t1);
        Assert.Equal(5, Save.Base.Gold);
        Assert.Equal([Starter, GoldTank, JewelTank], Save.Aqua.a);
    }

    [Fact]
    public void TheStarterTankGrowsToItsLargestSizeAtThePriceOfItsSecond()
    {
        var fish = Stock(Starter, 2);
        Own(GoldTank);
        // The starter tank skips sizes: it goes straight to the sixth but pays only the price of
        // the second, so this sum must end at 0.
        int price = Row("Aqua_01_02").m_iGoldCount;
        Set(save => save.Base.Gold = price);

        // The second size itself cannot be asked for, although its price is the one used.
        Assert.Equal(-1, Expand(Starter, "Aqua_01_02").t1);
        var grown = Expand(Starter, "Aqua_01_06");

        Assert.Equal((1, "Aqua_01_06", 0), (grown.t1, grown.t2, grown.t3));
        Assert.Equal(TankRules.LargestCapacity, Row("Aqua_01_06").m_iMaxCount);
        Assert.Equal("Aqua_01_06", Save.Aqua.id);
        // The grown tank moves behind GoldTank among the owned ids, yet its fish still come first.
        // The main tank follows the new id, and each fish is rewritten to name it.
        Assert.Equal([GoldTank, "Aqua_01_06"], Save.Aqua.a);
        Assert.Equal("Aqua_01_06", Save.Aqua.p.Keys.First());
        Assert.Equal(fish, Save.Aqua.p["Aqua_01_06"].Select(kept => kept.t6));
        Assert.All(Save.Aqua.p["Aqua_01_06"], kept => Assert.Equal("Aqua_01_06", kept.t3));
        // The old id is no longer owned after the growth, so the same request is now refused.
        Assert.Equal("refused ErrArg", AskText(DATA_TYPE.IncreaseAqua, new { id = Starter, newid = "Aqua_01_06" }));
    }

    [Fact]
    public void OtherTanksGrowOneSizeAtATimeAndNoFurtherThanTheLargest()
    {
        Own(GoldTank);
        Set(save => (save.Base.Gold, save.Base.Jewel) = (1_000_000, 1_000_000));
        string tank = GoldTank;
        // Climbs until the tables have no row for the next size, so the test follows the tables if
        // sizes are added.
        while (Tables.dicAquarium.ContainsKey(TankIds.NextSize(tank)))
        {
            var grown = Expand(tank, TankIds.NextSize(tank));
            Assert.Equal((1, TankIds.NextSize(tank)), (grown.t1, grown.t2));
            // Here tank still names the old size, so this compares neighbouring rows: each step
            // must add 2 places.
            Assert.Equal(Row(tank).m_iMaxCount + 2, Row(grown.t2).m_iMaxCount);
            tank = grown.t2;
        }
        Assert.Equal(TankRules.LargestCapacity, Row(tank).m_iMaxCount);
        Assert.Equal(-1, Expand(tank, TankIds.NextSize(tank)).t1);
    }

    [Fact]
    public void TheMainTankIsOneThePlayerOwns()
    {
        Own(GoldTank);
        Assert.Equal("ok", AskText(DATA_TYPE.SetMainAqua, new { id = GoldTank }));
        Assert.Equal("refused ErrArg", AskText(DATA_TYPE.SetMainAqua, new { id = "Aqua_03_01" }));
        Assert.Equal(GoldTank, Save.Aqua.id);
    }

    [Fact]
    public void AFishSellsByItsStartForItsGoldAndTenfoldOnceRipeAndOnlyOnce()
    {
        var fish = Stock(Starter, 3, gold: 7);
        int gold = Save.Base.Gold;

        // The reply gives the player's gold after the sale, not the price of the fish. A second
        // sale with the same start finds no fish and must leave the gold alone.
        var sale = SellOne(fish[1]);
        Assert.Equal((1, gold + 7, 1), (sale.t1, sale.t3, sale.M));
        Assert.Equal([fish[0], fish[2]], Save.Aqua.p[Starter].Select(kept => kept.t6));
        Assert.Equal((-1, gold + 7), (SellOne(fish[1]).t1, Save.Base.Gold));

        // A ripe fish pays 10 * 7, on top of the 7 from the sale before it.
        Ripen();
        Assert.Equal(gold + 7 + 70, SellOne(fish[2]).t3);
        Assert.Equal([fish[0]], Save.Aqua.p[Starter].Select(kept => kept.t6));
        // The player does not own GoldTank, so the request is refused as a whole instead of being
        // answered with -1.
        Assert.Equal("refused ErrArg", AskText(DATA_TYPE.SaleAquaFish, new { aquaId = GoldTank, date = fish[0] }));
    }

    [Fact]
    public void BatchesSellWhatTheClientTakesOutLeavingLovedFish()
    {
        var loved = Stock(Starter, 1, gold: 100, loved: true);
        Stock(Starter, 2, gold: 5);
        Ripen();
        // Stocked after Ripen, so this fish is still young and must be passed over by the sale of
        // ripe fish.
        var fresh = Stock(Starter, 1, gold: 3);
        int gold = Save.Base.Gold;

        // Two ripe fish of 5 gold pay 50 each. The loved one is ripe as well but stays, and with
        // nothing else to take the next try answers -1.
        Assert.Equal(gold + 2 * 50, SellRipe().t3);
        Assert.Equal(loved.Concat(fresh), Save.Aqua.p[Starter].Select(kept => kept.t6));
        Assert.Equal(-1, SellRipe().t1);

        // The 100 is the 2 * 50 of the sale above, not the loved fish's gold; this sale adds only
        // the young fish's 3.
        Assert.Equal(gold + 100 + 3, SellAll().t3);
        Assert.Equal(loved, Save.Aqua.p[Starter].Select(kept => kept.t6));
        Assert.Equal((-1, gold + 103), (SellAll().t1, Save.Base.Gold));
    }

    [Fact]
    public void ASaleWhileEveryTankIsFullIsCounted()
    {
        // The starter is the only tank, so filling it makes every tank full. One short of that, a
        // sale is not counted.
        Stock(Starter, Row(Starter).m_iMaxCount - 1);
        Assert.Equal(0, SellAll().t5);
        Stock(Starter, Row(Starter).m_iMaxCount);
        Assert.Equal(1, SellOne(Save.Aqua.p[Starter][0].t6).t5);
        // The sale before this one made room, so the count stays at 1.
        Assert.Equal(1, SellAll().t5);
    }

    [Fact]
    public void AFishMovesOnlyIntoAnotherOwnedTankWithRoom()
    {
        Own(GoldTank);
        Own("Aqua_03_06");
        var fish = Stock(Starter, 2);
        Stock(GoldTank, Row(GoldTank).m_iMaxCount);
        Stock("Aqua_03_06", TankRules.LargestCapacity);

        // Both tanks are full, but the answers differ: -233 for GoldTank, which can still grow,
        // and -232 for the one at its largest size. The same tank and a tank not owned are refused
        // outright.
        Assert.Equal("-233", Move(fish[0], GoldTank));
        Assert.Equal("-232", Move(fish[0], "Aqua_03_06"));
        Assert.Equal("refused ErrArg", Move(fish[0], Starter));
        Assert.Equal("refused ErrArg", Move(fish[0], "Aqua_05_01"));

        // One free place is enough for the move, and the fish is added at the end with its start
        // unchanged.
        Set(save => save.Aqua.p[GoldTank].RemoveAt(0));
        Assert.Equal(GoldTank, Move(fish[0], GoldTank));
        var moved = Save.Aqua.p[GoldTank][^1];
        Assert.Equal((fish[0], GoldTank), (moved.t6, moved.t3));
        Assert.Equal([fish[1]], Save.Aqua.p[Starter].Select(kept => kept.t6));
        // The fish has left the starter tank, so the same move cannot be made again.
        Assert.Equal("refused ErrArg", Move(fish[0], GoldTank));
    }

    [Fact]
    public void ARequestSentAgainForWantOfItsReplyIsAppliedOnce()
    {
        Own(GoldTank);
        var fish = Stock(Starter, 3, gold: 7);
        // Exactly enough for both requests, so a repeat that was charged again could not be paid
        // and would change the answer.
        int price = Row("Aqua_03_01").m_iGoldCount + Row("Aqua_02_02").m_iGoldCount;
        Set(save => save.Base.Gold = price);

        Assert.Contains(
            "\"t1\":1",
            SentTwice(DATA_TYPE.BuyAqua, new() { ["id"] = "Aqua_03_01", ["newid"] = "Aqua_03_01" })
        );
        Assert.Contains(
            "\"t1\":1",
            SentTwice(DATA_TYPE.IncreaseAqua, new() { ["id"] = GoldTank, ["newid"] = "Aqua_02_02" })
        );
        Assert.Equal((0, 3), (Save.Base.Gold, Save.Aqua.a.Count));

        // A repeat applied anew would find no fish to sell; the stored outcome shows 7 gold in the
        // reply and 7 in the save.
        var sold = SentTwice(DATA_TYPE.SaleAquaFish, new() { ["aquaId"] = Starter, ["date"] = fish[0] });
        Assert.Equal((7, 7), (RecordJson.Read<BuyAquaRes>(sold)!.t3, Save.Base.Gold));
        Assert.Equal(
            "Aqua_02_02",
            SentTwice(
                DATA_TYPE.MoveAquaFish,
                new()
                {
                    ["id"] = Starter,
                    ["newid"] = "Aqua_02_02",
                    ["date"] = fish[1],
                }
            )
        );
        Assert.Equal([fish[2]], Fish(Starter));
        Assert.Equal([fish[1]], Fish("Aqua_02_02"));
    }

    /// <summary>A request, and the same one sent again after its time-out: the second answer must be the first.</summary>
    string SentTwice(DATA_TYPE code, Dictionary<string, object> arguments)
    {
        long sentAt = server.Run(context => context.Clock.ToUnix(context.Now));
        var first = AskStamped(code, sentAt, arguments);
        // The repeat keeps the send time and differs only by the repack entry, set 10 seconds
        // later. It goes into a copy, so the caller's arguments stay as they were.
        var again = AskStamped(code, sentAt, new(arguments) { [proto.SPBase.keyRepack] = $"{sentAt + 10}" });
        Assert.Equal(first, again);
        return first;
    }

    /// <summary>
    /// Works like AskText but also stamps the request with its send time, which the repeat must
    /// share with the first.
    /// </summary>
    string AskStamped(DATA_TYPE code, long sentAt, Dictionary<string, object> arguments)
    {
        var reply = server.Handle(
            RecordJson.Write(
                new
                {
                    Code = code,
                    TS = sentAt,
                    BaseInfo = new { UID = uid },
                    SubArg = arguments,
                }
            )
        );
        return reply.Result is [var result] ? result.Arg1! : $"refused {reply.Msg!.State}";
    }

    List<string> Fish(string tankId) => [.. Save.Aqua.p[tankId].Select(kept => kept.t6)];

    [Fact]
    public void KeptFishNeverShareAStart()
    {
        var fish = Stock(Starter, 5);
        Assert.Equal(5, fish.Distinct().Count());
    }

    [Fact]
    public void ARipeFishPaysItsActivityCoinOnceWhileTheActivityRuns()
    {
        var fish = Stock(Starter, 2);
        Ripen();
        // The day before the wheel starts: even a ripe fish is refused while the activity is not
        // running.
        JumpToDayOfCycle(WheelDays.Start - 1);
        Assert.Equal("refused ErrArg", Coin(fish[0], 130));

        JumpToDayOfCycle(WheelDays.Start);
        // Stocked after the jumps, so it has had no time to ripen and is refused although the
        // wheel runs. The request with type 131 fails for a ripe fish, because only 130 is
        // running.
        var young = Stock(Starter, 1);
        Assert.Equal("refused ErrArg", Coin(fish[0], 131));
        Assert.Equal("refused ErrArg", Coin(young[0], 130));
        // The reply gives the total of coins so far, 1 and then 2, while asking twice for one fish
        // is refused as already rewarded.
        Assert.Equal(1, RecordJson.Read<AquaActivityRes>(Coin(fish[0], 130))!.t2);
        Assert.Equal("refused Err_Rewarded", Coin(fish[0], 130));
        Assert.Equal(2, RecordJson.Read<AquaActivityRes>(Coin(fish[1], 130))!.t2);
        Assert.Equal(2, Save.Base.ActivityCoin);

        // End is exclusive: the wheel runs on days 5 to 11 and is over on day 12.
        JumpToDayOfCycle(WheelDays.End);
        Assert.Equal("refused ErrArg", Coin(young[0], 130));
    }

    // The days of the calendar's cycle on which the lucky wheel (type 130) runs, and the first day after them.
    static readonly (int Start, int End) WheelDays = (5, 12);

    void JumpToDayOfCycle(int day)
    {
        var now = server.Run(context => context.Now);
        // The remainder can be negative in C#, so the cycle is added and the remainder taken
        // again, giving 0 to CycleDays - 1. From day 4 to day 5 this is 1; from day 6 to day 5 it
        // is CycleDays - 1.
        int ahead =
            ((day - ActivityCalendar.DayOfCycle(now)) % ActivityCalendar.CycleDays + ActivityCalendar.CycleDays)
            % ActivityCalendar.CycleDays;
        // Lands at noon, well away from the change of day on either side.
        server.Options.Clock.Jump(now.Date.AddDays(ahead).AddHours(12) - now);
    }

    [Fact]
    public void TheStarterFishAreGivenOnce()
    {
        // The reply must list the same fish in the same order as the tank; a second request
        // answers 0 and adds none.
        var first = Ask<ResFirstGetFish>(DATA_TYPE.FirstGetFish, null);
        Assert.Equal(1, first.S);
        Assert.NotEmpty(first.A);
        Assert.Equal(first.A.Select(fish => fish.t6), Save.Aqua.p[Starter].Select(fish => fish.t6));
        Assert.Equal(0, Ask<ResFirstGetFish>(DATA_TYPE.FirstGetFish, null).S);
        Assert.Equal(first.A.Count, Save.Aqua.p[Starter].Count);
    }

    BuyAquaRes Buy(string tankId) => Ask<BuyAquaRes>(DATA_TYPE.BuyAqua, new { id = tankId, newid = tankId });

    BuyAquaRes Expand(string tankId, string newId) =>
        Ask<BuyAquaRes>(DATA_TYPE.IncreaseAqua, new { id = tankId, newid = newId });

    /// <summary>
    /// Sends isFull as 0 where the batch sales send 1, yet the full-tank count comes out right in
    /// both cases: the server judges fullness by the tanks and not by this value.
    /// </summary>
    BuyAquaRes SellOne(string start) =>
        Ask<BuyAquaRes>(
            DATA_TYPE.SaleAquaFish,
            new
            {
                aquaId = Starter,
                isFull = "0",
                date = start,
            }
        );

    BuyAquaRes SellAll() => Ask<BuyAquaRes>(DATA_TYPE.SaleAquaAllFish, new { aquaId = Starter, isFull = "1" });

    BuyAquaRes SellRipe() => Ask<BuyAquaRes>(DATA_TYPE.SaleAllMatureFish, new { aquaId = Starter, isFull = "1" });

    string Move(string start, string to) =>
        AskText(
            DATA_TYPE.MoveAquaFish,
            new
            {
                id = Starter,
                newid = to,
                date = start,
            }
        );

    string Coin(string start, int type) =>
        AskText(
            DATA_TYPE.aquaActivityCoin,
            new
            {
                aquaId = Starter,
                date = start,
                aquatype = $"{type}",
            }
        );
}
