using Ostrova.Server;

namespace Ostrova.Tests;

/// <summary>Two server nodes on one PostgreSQL database, and what a request that is undone leaves of a new account.</summary>
public sealed class SharedDatabaseTests
{
    const int PlayersEach = 4;
    const int Rounds = 4;

    static int Register(GameServer node, string device) =>
        node.Run(context => Login.Register(context, new() { RegInfo = new() { IMEI = device } })).Reply.UID;

    [DatabaseFact]
    public void PlayersOnTwoNodesWhoFightOneWorldBossAtOnceEachCountOnceAndBothNodesSeeItsHitPointsFall()
    {
        using var database = new TestDatabase();
        using var site = new ServerSite(database.Connection);
        GameServer[] nodes = [site.Server, site.Node()];
        int[] uids = [.. Enumerable.Range(0, 2 * PlayersEach).Select(i => Register(nodes[i % 2], $"fighter {i}"))];
        var slot = BossSlot.On(site.Now);
        site.Wait(slot.Start - site.Now + TimeSpan.FromMinutes(5));
        long whole = site.Server.Ask<ResWBSE>(uids[0], DATA_TYPE.EnterWBScene)!.BossTotalHP;

        var hp = new List<long>();
        for (int round = 0; round < Rounds; round++)
        {
            site.Wait(TimeSpan.FromMinutes(1));
            // Every player's node takes the entry, the cast and the hit of every other at the same moment.
            RunAll(
                site,
                uids.Length,
                i =>
                {
                    var node = nodes[i % 2];
                    Assert.Equal(1, node.Ask<ResWBSE>(uids[i], DATA_TYPE.EnterWBScene)!.State);
                    Assert.NotNull(node.Ask<ResFishing>(uids[i], DATA_TYPE.WorldBossFishing));
                    Assert.Equal(1, node.Ask<ResDmg>(uids[i], DATA_TYPE.UpLoadDamge, new { Dmg = 40 + i })!.State);
                }
            );
            var seen = nodes.Select(node => node.Ask<ResUIBossInfo>(uids[0], DATA_TYPE.WBInfo)!.BossHP).Distinct();
            hp.Add(Assert.Single(seen));
        }
        Assert.Empty(site.Faults);

        Assert.True(hp.SequenceEqual(hp.Order().Reverse().Distinct()), $"The hit points went {string.Join(", ", hp)}.");
        var dealt = uids.Select((uid, i) => nodes[1 - i % 2].Ask<ResUIBossInfo>(uid, DATA_TYPE.WBInfo)!.MyRank)
            .ToList();
        Assert.All(dealt, (rank, i) => Assert.Equal(Rounds * (40 + i), rank.T3));
        // Each rank counts the players ahead, whichever node posted their damage.
        Assert.All(
            dealt,
            (rank, i) => Assert.Equal(dealt.Count(other => other.T3 > rank.T3), rank.T1 - 1 - Rivals(rank))
        );
        long rivals = site.Server.Run(context =>
            BossRivals
                .At(BossSlot.On(context.Now), BossFights.FightHitPoints(context.Tables), context.Now)
                .Sum(rival => rival.Damage)
        );
        Assert.Equal(whole - dealt.Sum(rank => (long)rank.T3) - rivals, hp[^1]);

        int Rivals(BossRankInfo rank) =>
            site.Server.Run(context =>
                BossRivals
                    .At(BossSlot.On(context.Now), BossFights.FightHitPoints(context.Tables), context.Now)
                    .Count(rival => rival.Damage > rank.T3)
            );
    }

    /// <summary>Runs the work for each player at once; the first of what failed, with the servers' faults, if any did.</summary>
    static void RunAll(ServerSite site, int players, Action<int> work)
    {
        try
        {
            Parallel.For(0, players, new() { MaxDegreeOfParallelism = players }, work);
        }
        catch (AggregateException e)
        {
            Assert.Fail($"{e.InnerExceptions[0]}{Environment.NewLine}{string.Join(Environment.NewLine, site.Faults)}");
        }
    }

    [Fact]
    public void AnAccountThatARefusedRequestMadeIsNotKnownAfterwards() => MakeAndUndoAnAccount(database: null);

    [DatabaseFact]
    public void OnPostgresAnAccountThatARefusedRequestMadeIsNotKnownAfterwards()
    {
        using var database = new TestDatabase();
        MakeAndUndoAnAccount(database.Connection);
    }

    static void MakeAndUndoAnAccount(string? database)
    {
        using var site = new ServerSite(database);
        int made = 0;
        Assert.Throws<Refusal>(() =>
            site.Server.Run<int>(context =>
            {
                made = Login.Register(context, new() { RegInfo = new() { IMEI = "undone" } }).Reply.UID;
                Assert.True(context.Accounts.Exists(made));
                throw new Refusal(StateUnit.ErrArg, "Undone on purpose.");
            })
        );

        Assert.False(site.Server.Run(context => context.Accounts.Exists(made)));
        Assert.Equal(made, site.Register("kept"));
        Assert.True(site.Server.Run(context => context.Accounts.Exists(made)));
    }
}
