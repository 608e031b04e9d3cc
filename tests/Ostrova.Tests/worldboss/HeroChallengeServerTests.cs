/*
 * Plays hero challenge requests against a one-player server and checks both the replies and the
 * save behind them. The flow is to verify an entry, cast for the monster and then report the
 * result, which uses up the entry and opens the next level. Server.Run reads or changes the
 * player's state directly, while Ask goes through the request codes as a client would.
 */
using Ostrova.Server;

namespace Ostrova.Tests;

/// <summary>The hero challenge's entries, prices, locks and sweeps, as the server decides them.</summary>
public sealed class HeroChallengeServerTests() : OnePlayerServerTests(opens: Features.HeroChallenge)
{
    T? Ask<T>(DATA_TYPE code, object? arguments = null)
        where T : class => server.Ask<T>(uid, code, arguments);

    int Jewels => server.Run(uid, context => context.Inventory.Count(ItemIds.Jewel));

    ActHero Hero => server.Run(uid, context => context.Player.Save.AHTime);

    ResActHero Verify(int level) => Ask<ResActHero>(DATA_TYPE.verifyAHTime, new { id = $"{level}" })!;

    ResFishing? Cast() => server.Ask<ResFishing>(uid, DATA_TYPE.actHerofishing, new { });

    [Fact]
    public void TheRefreshNamesTheDaysMonsterAndOneOpenLevelOfEachType()
    {
        var refresh = Ask<ResRefreshActHero>(DATA_TYPE.RefreshChallenge)!;

        // A new player sees the first day's monster whatever the day.
        Assert.Equal(1, refresh.ActHeroType);
        Assert.Equal(11, refresh.ActHero.AHLockLevel);
        Assert.Equal((0, 5), (refresh.ActHero.AHTimeFree, refresh.ActHero.TimeLimit));
    }

    [Fact]
    public void TheFirstChallengeIsFreeAndLaterOnesChargeAndNameTheJewelsLeft()
    {
        // Grants the difference, so the player holds exactly 100 jewels whatever the new save
        // began with; the amount would be negative if it held more.
        server.Run(
            uid,
            context => context.Inventory.Grant(ItemIds.Jewel, 100 - context.Inventory.Count(ItemIds.Jewel))
        );

        var free = Verify(1);
        Assert.Equal((1, 1, 100), (free.State, free.AHTimeFree, free.Jewel));
        var paid = Verify(1);
        Assert.Equal((1, 2, 50), (paid.State, paid.AHTimeFree, paid.Jewel));
        // The second entry cost 50 and left 50, which does not cover the third. State 3 reports
        // that, and neither the entry count nor the jewels move.
        var short_ = Verify(1);
        Assert.Equal((3, 2, 50), (short_.State, short_.AHTimeFree, short_.Jewel));
        // Level 2 is still locked because nothing has been won, and a locked level gets no reply
        // at all.
        Assert.Null(Ask<ResActHero>(DATA_TYPE.verifyAHTime, new { id = "2" }));
    }

    [Fact]
    public void AWinOpensTheNextLevelAndItsCastIsServedOnlyAfterAnEntry()
    {
        Assert.Null(Cast());
        Verify(1);
        var fish = Cast()!;
        // Asking again before a result returns the same fish, so a repeated cast cannot reroll it.
        Assert.Equal(fish.FID, Cast()!.FID);

        var result = Ask<ResCommon>(DATA_TYPE.FishingResult, new { fid = fish.FID })!;
        Assert.Equal((12, 1), (result.AHLockLevel, result.FreeTime));
        Assert.Null(Cast());
        server.Run(uid, context => context.Inventory.Grant(ItemIds.Jewel, 100));
        Assert.Equal(1, Verify(2).State);
    }

    [Fact]
    public void ASweepPaysTheLevelBelowTheHighestOpenOneAsDeltas()
    {
        // With only the first level open there is none below it to sweep, hence State 0. Opening
        // up to 13 gives State 2 until a ticket is held.
        Assert.Equal(0, Ask<ResSweapActHero>(DATA_TYPE.buyExtItem)!.State);

        server.Run(uid, context => context.Player.Save.AHTime.AHLockLevel = 13);
        Assert.Equal(2, Ask<ResSweapActHero>(DATA_TYPE.buyExtItem)!.State);

        server.Run(uid, context => context.Inventory.Grant(ItemIds.HeroTicket, 2));
        // Index 1 is the second row: with 13 open, the sweep pays level 2.
        var row = server.Run(uid, context => context.Tables._dicActHeroData["Monday"][1]);
        int gold = server.Run(uid, context => context.Inventory.Count(ItemIds.Gold));
        var sweep = Ask<ResSweapActHero>(DATA_TYPE.buyExtItem)!;

        Assert.Equal((1, 1, 1), (sweep.State, sweep.AHTimes, sweep.AHExtItem));
        Assert.Equal((row.Exp_Reward, row.Gold_Reward), (sweep.ExpReward, sweep.GoldReward));
        Assert.Equal(gold + row.Gold_Reward, server.Run(uid, context => context.Inventory.Count(ItemIds.Gold)));
    }
}
