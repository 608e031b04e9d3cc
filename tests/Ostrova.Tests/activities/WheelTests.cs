/*
 * Plays the wheels, fireworks and festival shops through server requests and compares each reply
 * with the configuration tables and the player's inventory. A test stocks the player with Give,
 * moves the clock with Wait when a festival must be running, and sends the request with Ask. Draws
 * are random, so SectorAt turns the number that the server reports back into the table row it must
 * have paid. Refusals come in two forms: a reply whose state is not 1, or no reply at all for a
 * request that makes no sense.
 */
using Ostrova.Server;

namespace Ostrova.Tests;

/// <summary>The wheels, the fireworks and the festival shops: what a spin costs, what it draws and what it pays.</summary>
public sealed class WheelTests : OnePlayerServerTests
{
    static readonly GameTables Tables = GameTables.FromText(Content.ConfigurationText);

    // The player registers on the tenth day of a cycle, while the lucky wheel and the activity wheel run.
    const int Festival = 9;

    T? Ask<T>(DATA_TYPE code, object? arguments = null, int? i = null)
        where T : class =>
        i is not { } number ? server.Ask<T>(uid, code, arguments)
        : server
            .Handle(
                RecordJson.Write(
                    new
                    {
                        Code = code,
                        BaseInfo = new { UID = uid },
                        I = number,
                    }
                )
            )
            .Result
            is [var reply]
            ? RecordJson.Read<T>(reply.Arg1!)
        : null;

    int Count(string id) => server.Run(uid, context => context.Inventory.Count(id));

    void Give(string id, int count) => server.Run(uid, context => context.Inventory.Grant(id, count));

    void Wait(int days) => server.Run(uid, context => context.Clock.Jump(TimeSpan.FromDays(days)));

    /// <summary>
    /// Finds the row whose running total of weights first reaches the draw. With weights 10, 20 and
    /// 30, a draw of 10 gives the first row and 11 gives the second, since the totals run 10, 30,
    /// 60. The predicate changes sum as it goes, so the rows must be visited once and in table
    /// order.
    /// </summary>
    static ka_FortuneWheelData SectorAt(int wheel, int draw)
    {
        int sum = 0;
        return Tables
            .listFortuneWheel.Where(row => row.m_type == wheel)
            .First(row => (sum += row.m_probability) >= draw);
    }

    /// <summary>
    /// The highest valid draw; draws start at 1, so a draw of 0 would wrongly count as the first
    /// sector.
    /// </summary>
    static int TotalWeight(int wheel) =>
        Tables.listFortuneWheel.Where(row => row.m_type == wheel).Sum(row => row.m_probability);

    [Fact]
    public void ASpinForJewelsPaysTheSectorThatTheServerDrew()
    {
        Give(ItemIds.Jewel, 200);
        // Read after the gift, so the balance includes whatever the player started with.
        int jewels = Count(ItemIds.Jewel);

        var spin = Ask<ResForfunteWheel>(DATA_TYPE.FortuneWheel, i: 1)!;

        Assert.Equal(1, spin.Base.State);
        Assert.InRange(spin.Rander, 1, TotalWeight(13));
        var sector = SectorAt(13, spin.Rander);
        var prize = Assert.Single(spin.Equips);
        Assert.Equal(sector.m_spriteId, prize.ID);
        // The prize may itself be jewels, in which case the balance drops by less than the price
        // of 20, or even rises.
        int paid = sector.m_spriteId == ItemIds.Jewel ? sector.m_count : 0;
        Assert.Equal(jewels - 20 + paid, spin.Base.Jewel);
        Assert.Equal(Count(ItemIds.Gold), spin.Base.Gold);

        var ten = Ask<ResForfunteWheel>(DATA_TYPE.FortuneWheel, i: 10)!;
        Assert.Equal(1, ten.Base.State);
        Assert.Equal(10, ten.Equips.Count);
        // Rander is checked against the first of the ten prizes only.
        Assert.Equal(SectorAt(13, ten.Rander).m_spriteId, ten.Equips[0].ID);
    }

    [Fact]
    public void ASpinThatThePlayerCannotPayForChangesNothing()
    {
        int jewels = Count(ItemIds.Jewel);
        // Tops the balance up to exactly 170. Ten spins cost 180, so the reply must report 10
        // jewels missing.
        Give(ItemIds.Jewel, 170 - jewels);

        var spin = Ask<ResForfunteWheel>(DATA_TYPE.FortuneWheel, i: 10)!;

        // The jewel wheel treats any state of 0 or more as a success.
        Assert.Equal((-1, 10), (spin.Base.State, spin.Base.JewelNeed));
        Assert.Empty(spin.Equips);
        Assert.Equal(170, Count(ItemIds.Jewel));
        // The activity wheel signals its refusal with 0, unlike the jewel wheel's -1. A count of 3
        // is not offered, so it gets no reply.
        Assert.Equal(0, Ask<ResForfunteWheel>(DATA_TYPE.FortuneWheelActivity, i: 1)!.Base.State);
        Assert.Null(Ask<ResForfunteWheel>(DATA_TYPE.FortuneWheel, i: 3));

        // On the cycle's quiet days the jewel wheel is off, and says so with a state that it reads as a failure.
        Wait(17);
        Assert.True(Ask<ResForfunteWheel>(DATA_TYPE.FortuneWheel, i: 1)!.Base.State < 0);
        Assert.Equal(170, Count(ItemIds.Jewel));
    }

    [Fact]
    public void TheActivityWheelSendsItsCoinsInThePrice()
    {
        Give(ItemIds.ActivityCoin, 300);

        var spin = Ask<ResForfunteWheel>(DATA_TYPE.FortuneWheelActivity, i: 10)!;

        Assert.Equal(1, spin.Base.State);
        int won = spin.Equips.Where(item => item.ID == ItemIds.ActivityCoin).Sum(item => item.Count);
        // Ten spins cost 270 of the 300 coins, leaving 30 plus any coins won. JewelPrice carries
        // this remaining balance, not a price.
        Assert.Equal(30 + won, spin.Base.JewelPrice);
        Assert.Equal(spin.Base.JewelPrice, Count(ItemIds.ActivityCoin));
    }

    /// <summary>
    /// A count of 0 still means one spin, so the first two rows both cost 30 coins and leave 270;
    /// ten spins cost 270 and leave 30.
    /// </summary>
    [Theory]
    [InlineData("0", 1)]
    [InlineData("1", 1)]
    [InlineData("10", 10)]
    public void AFestivalWheelCountsItsSpinsFromTheCount(string count, int spins)
    {
        Wait(Festival);
        Give("Ie_act_131_01", 300);

        var spin = Ask<ResForfunteWheel>(DATA_TYPE.FortuneWheelNewYear, new { type = "131", count })!;

        Assert.Equal(1, spin.Base.State);
        Assert.Equal(spins, spin.Equips.Count);
        var coins = Assert.Single(spin.Moneys);
        Assert.Equal(("Ie_act_131_01", 300 - (spins == 1 ? 30 : 270)), (coins.ID, coins.Count));
    }

    [Fact]
    public void AFestivalWheelRefusesWhatItCannotSpin()
    {
        Give("Ie_act_131_01", 300);

        // The new-year wheel has not begun yet, so nothing is spent.
        Assert.Equal(
            0,
            Ask<ResForfunteWheel>(DATA_TYPE.FortuneWheelNewYear, new { type = "131", count = "1" })!.Base.State
        );
        Assert.Equal(300, Count("Ie_act_131_01"));
        // Neither a count of 5 nor wheel type 13 is accepted by this request, so they get no
        // reply, whereas a closed festival still answers with state 0.
        Assert.Null(Ask<ResForfunteWheel>(DATA_TYPE.FortuneWheelNewYear, new { type = "131", count = "5" }));
        Assert.Null(Ask<ResForfunteWheel>(DATA_TYPE.FortuneWheelNewYear, new { type = "13", count = "1" }));
    }

    [Fact]
    public void AFireworkCostsItsPriceInCoinsAndPaysASector()
    {
        Wait(Festival);
        // One firework costs 10 coins, so 15 pays for the first and leaves 5, too few for the
        // second.
        Give("Ie_act_132_01", 15);

        var firework = Ask<ResForfunteWheel>(DATA_TYPE.ForYanHuaNewYear, i: 1)!;
        Assert.Equal(1, firework.Base.State);
        Assert.Equal(SectorAt(132, firework.Rander).m_spriteId, Assert.Single(firework.Equips).ID);
        Assert.Equal(5, Assert.Single(firework.Moneys).Count);

        Assert.Equal(0, Ask<ResForfunteWheel>(DATA_TYPE.ForYanHuaNewYear, i: 1)!.Base.State);
        Assert.Equal(5, Count("Ie_act_132_01"));
    }

    [Fact]
    public void AFestivalShopTradesCoinsForItsRewardWhileTheFestivalRuns()
    {
        var row = Tables.listActShopData.First(row => row.ActType == 132);
        // The reward costs 5 coins: the first trade leaves 2, and the second is refused without
        // touching them. The attempt before the festival must leave all 7 in place.
        Give("Ie_act_132_01", 7);
        Assert.Equal(0, Ask<ResForfunteWheel>(DATA_TYPE.ForActShopNewYear, i: row.Idx)!.Base.State);

        Wait(Festival);
        int gold = Count(ItemIds.Gold);
        var trade = Ask<ResForfunteWheel>(DATA_TYPE.ForActShopNewYear, i: row.Idx)!;

        Assert.Equal(1, trade.Base.State);
        Assert.Equal(gold + 2000, trade.Base.Gold);
        Assert.Equal(("Ie_act_132_01", 2), (Assert.Single(trade.Moneys).ID, trade.Moneys[0].Count));
        Assert.Equal(0, Ask<ResForfunteWheel>(DATA_TYPE.ForActShopNewYear, i: row.Idx)!.Base.State);
        Assert.Equal(2, Count("Ie_act_132_01"));
        // No shop row has this index, so there is no reply at all, unlike the state 0 of a trade
        // that is known but cannot be made.
        Assert.Null(Ask<ResForfunteWheel>(DATA_TYPE.ForActShopNewYear, i: 999));
    }
}
