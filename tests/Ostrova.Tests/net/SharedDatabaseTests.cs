/*
 * Starts real servers through ServerSite, runs requests on them with Run or Ask, and compares what
 * the nodes answer afterwards. A test with two nodes takes site.Server as the first and
 * site.Node() as the second, both on the connection string of one TestDatabase, so the rows are
 * what they share. The database is declared before the site, so the using statements end the
 * servers first and drop the database after them. The tests cover simultaneous hits, names and
 * rankings, cut connections, row locks, simultaneous starts and undone registrations. RunAll and
 * MakeAndUndoAnAccount hold the steps that need failure details or serve two tests.
 */
using Ostrova.Server;

namespace Ostrova.Tests;

/// <summary>Two server nodes on one PostgreSQL database, and what a request that is undone leaves of a new account.</summary>
public sealed class SharedDatabaseTests
{
    /// <summary>
    /// Two nodes make this eight players: even indexes play on the first node, odd ones on the
    /// second.
    /// </summary>
    const int PlayersEach = 4;
    /// <summary>
    /// Each player hits once a round, so a player's expected total is this times the player's own
    /// damage.
    /// </summary>
    const int Rounds = 4;

    /// <summary>A player at the level that opens the world boss, which these tests fight on several nodes.</summary>
    static int Register(GameServer node, string device)
    {
        // Two separate requests: the first creates the account, and the second runs as that player
        // to raise the level, for which the UID must already be known.
        int uid = node.Run(context => Login.Register(context, new() { RegInfo = new() { IMEI = device } })).Reply.UID;
        node.Run(uid, context => context.Player.Save.Base.Level = context.Tables.FeatureLevel(Features.WorldBoss));
        return uid;
    }

    [DatabaseFact]
    public void PlayersOnTwoNodesWhoFightOneWorldBossAtOnceEachCountOnceAndBothNodesSeeItsHitPointsFall()
    {
        using var database = new TestDatabase();
        using var site = new ServerSite(database.Connection);
        GameServer[] nodes = [site.Server, site.Node()];
        int[] uids = [.. Enumerable.Range(0, 2 * PlayersEach).Select(i => Register(nodes[i % 2], $"fighter {i}"))];
        var slot = BossSlot.On(site.Now);
        // The difference puts the clock five minutes past the slot's start, whatever the time was
        // before. The rounds then add a minute each and run at six to nine minutes.
        site.Wait(slot.Start - site.Now + TimeSpan.FromMinutes(5));
        // Read before any player has hit, as the sum at the end starts from it.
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
                    // Damage differs by player, 40 to 47, so a hit credited to the wrong player
                    // changes a total.
                    Assert.Equal(1, node.Ask<ResDmg>(uids[i], DATA_TYPE.UpLoadDamge, new { Dmg = 40 + i })!.State);
                }
            );
            // Both nodes are asked for the same player, and Distinct leaves one value only if they
            // agree; Assert.Single fails on two.
            var seen = nodes.Select(node => node.Ask<ResUIBossInfo>(uids[0], DATA_TYPE.WBInfo)!.BossHP).Distinct();
            hp.Add(Assert.Single(seen));
        }
        Assert.Empty(site.Faults);

        // Holds only for a strictly falling list: sorting downwards catches a rise, and Distinct
        // catches a standstill, as 900, 700, 700 would shrink to 900, 700.
        Assert.True(hp.SequenceEqual(hp.Order().Reverse().Distinct()), $"The hit points went {string.Join(", ", hp)}.");
        // Asks the node that did not take the player's hits: 1 - i % 2 is 1 for even players and 0
        // for odd ones.
        var dealt = uids.Select((uid, i) => nodes[1 - i % 2].Ask<ResUIBossInfo>(uid, DATA_TYPE.WBInfo)!.MyRank)
            .ToList();
        // Player 3 must come to 4 * 43 = 172; a lost hit would give 129 and a doubled one 215.
        Assert.All(dealt, (rank, i) => Assert.Equal(Rounds * (40 + i), rank.T3));
        // Each rank counts the players ahead, whichever node posted their damage.
        Assert.All(
            dealt,
            (rank, i) => Assert.Equal(dealt.Count(other => other.T3 > rank.T3), rank.T1 - 1 - Rivals(rank))
        );
        // Rivals' damage depends on the time passed in, so it is summed before any further wait,
        // to match the last hit points read.
        long rivals = site.Server.Run(context =>
            BossRivals
                .At(BossSlot.On(context.Now), BossFights.FightHitPoints(context.Tables), context.Now)
                .Sum(rival => rival.Damage)
        );
        // The players' share is 4 * (40 + ... + 47) = 1392. A hit that one node overwrote with its
        // own would leave the boss with more than this.
        Assert.Equal(whole - dealt.Sum(rank => (long)rank.T3) - rivals, hp[^1]);

        // Strictly greater, so a rival level with the player does not count as ahead.
        int Rivals(BossRankInfo rank) =>
            site.Server.Run(context =>
                BossRivals
                    .At(BossSlot.On(context.Now), BossFights.FightHitPoints(context.Tables), context.Now)
                    .Count(rival => rival.Damage > rank.T3)
            );
    }

    [DatabaseFact]
    public void WhatOneNodeStoresOfNamesAndRecordsTheOtherFindsAndAStartOnTheSameDatabaseKeepsIt()
    {
        const string Species = "Fish_01_01_13";
        using var database = new TestDatabase();
        using var site = new ServerSite(database.Connection);
        var other = site.Node();
        int here = site.Register("here", Features.FishRank),
            there = Register(other, "there");
        // Sets a player's only record of the species, through the node given. Both players get the
        // same LCID, so region cannot part them in the ranking.
        void Give(GameServer node, int uid, float weight) =>
            node.Run(
                uid,
                context =>
                {
                    var save = context.Player.Save;
                    save.SettingInfo.LCID = Regions.CityCode(0, 0) * Regions.LcidFactor;
                    // Without this, the second gift to the same player would leave the 1000 record
                    // beside the 3000 one.
                    save.Record.RemoveAll(record => record.ID == Species);
                    save.Record.Add(new() { ID = Species, Weight = weight });
                }
            );
        int Rename(GameServer node, int uid, string name) =>
            node.Ask<ResNameSure>(uid, DATA_TYPE.NAME_MODIFY, new { name })!.State;
        // Keeps the reply's order but drops any other entry, so that the lists can be compared
        // exactly.
        List<int> Heaviest(GameServer node, int uid) =>
            [
                .. node.Ask<FishRkInfo>(uid, DATA_TYPE.GetFishRank, main: Species)!
                    .t5.Select(entry => entry.t1)
                    .Where(id => id == here || id == there),
            ];

        Give(site.Server, here, 1000f);
        Give(other, there, 2000f);
        Assert.Equal((int)StateUnit.OK, Rename(other, there, "Fisher"));
        // Refused although the name was taken on the other node and in different capitals: names
        // are compared across nodes and without regard to case.
        Assert.Equal((int)StateUnit.ERR_NAME, Rename(site.Server, here, "FISHER"));
        Assert.Equal([there, here], Heaviest(site.Server, here));
        Give(site.Server, here, 3000f);
        // The new 3000 was stored through the first node, and the second must already rank it
        // above its own player's 2000.
        Assert.Equal([here, there], Heaviest(other, there));

        // A node that starts again on the database finds it all, the names and lists included.
        site.Restart();
        Assert.Equal((int)StateUnit.ERR_NAME, Rename(site.Server, here, "Fisher"));
        Assert.Equal([here, there], Heaviest(site.Server, there));
        Assert.Equal("Fisher", site.Server.Run(there, context => context.Player.Save.SettingInfo.Name));
        Assert.Empty(site.Faults);
    }

    /// <summary>Runs the work for each player at once; the first of what failed, with the servers' faults, if any did.</summary>
    static void RunAll(ServerSite site, int players, Action<int> work)
    {
        try
        {
            // The limit equals the number of players, so all of them may run together; it is a
            // ceiling and does not force them to.
            Parallel.For(0, players, new() { MaxDegreeOfParallelism = players }, work);
        }
        catch (AggregateException e)
        {
            // Parallel.For wraps what the workers throw, and the bare wrapper would hide the
            // server's side of the failure.
            Assert.Fail($"{e.InnerExceptions[0]}{Environment.NewLine}{string.Join(Environment.NewLine, site.Faults)}");
        }
    }

    [DatabaseFact]
    public void ANodeWhoseConnectionTheDatabaseBrokeServesTheRequestsAfterTheOneThatFoundItBroken()
    {
        using var database = new TestDatabase();
        using var site = new ServerSite(database.Connection);
        int uid = site.Register("cut off");
        // Makes the node use the database before the cut, so that there is a session to end.
        Assert.NotNull(site.Server.Ask<ResUIBossInfo>(uid, DATA_TYPE.WBInfo));
        using (var admin = new Npgsql.NpgsqlConnection(database.Connection))
        {
            // As a restart of the database, or an operator, ends the node's sessions.
            admin.Open();
            // Leaves out its own session, which would otherwise be ended before it could answer.
            using var cut = new Npgsql.NpgsqlCommand(
                """
                SELECT count(pg_terminate_backend(pid)) FROM pg_stat_activity
                WHERE datname = current_database() AND pid <> pg_backend_pid()
                """,
                admin
            );
            // With no session ended, the rest of the test would prove nothing.
            Assert.True((long)cut.ExecuteScalar()! > 0);
        }

        // This request may meet the broken connection, so its answer is not checked; the next one
        // must succeed.
        site.Server.Ask<ResUIBossInfo>(uid, DATA_TYPE.WBInfo);
        Assert.NotNull(site.Server.Ask<ResUIBossInfo>(uid, DATA_TYPE.WBInfo));
        int after = site.Register("after");
        Assert.True(site.Server.Run(context => context.Accounts.Exists(after)));
    }

    [DatabaseFact]
    public void AStateThatAnotherNodeWroteInTheWayIsHeldForAWhileAndThenReadWithoutHoldingItAgain()
    {
        using var database = new TestDatabase();
        using var site = new ServerSite(database.Connection);
        var (a, b) = (site.Server, site.Node());
        static long Hit(Context context) => ++context.World<BossWorld>().Of(BossSlot.On(context.Now)).PlayerDamage;
        // Stores the state once, as Touch needs an existing row to lock.
        a.Run(context => Hit(context));

        // b hits the boss between a's reading and writing it, so a runs again and holds the state from then on.
        bool first = true;
        // The order matters: a reads the state, b then changes and stores it, and a's own write
        // comes too late. The flag lives outside the delegate, so the repeated run finds it false
        // and b does not get in the way again.
        a.Run(context =>
        {
            context.World<BossWorld>();
            if (first)
                Task.Run(() => b.Run(context => Hit(context))).GetAwaiter().GetResult();
            first = false;
            return Hit(context);
        });
        // The row is locked for 500 ms. A touch that waits takes nearly that long and one that
        // does not wait takes far less, so 300 ms tells them apart.
        Assert.True(Touch(a) > TimeSpan.FromMilliseconds(300));

        // Once others have not been in the way for a while, a touch no longer waits for them.
        for (int i = 0; i < 64; i++)
            a.Run(context => context.World<BossWorld>());
        Assert.True(Touch(a) < TimeSpan.FromMilliseconds(300));
        Assert.Empty(site.Faults);

        // How long a touch of the state takes while another session holds its row for half a second.
        TimeSpan Touch(GameServer node)
        {
            using var other = new Npgsql.NpgsqlConnection(database.Connection);
            other.Open();
            // The row lock lasts as long as this transaction, which is why the commit is left to
            // the timer.
            var holding = other.BeginTransaction();
            using (
                var hold = new Npgsql.NpgsqlCommand(
                    "SELECT 1 FROM states WHERE owner = 0 AND name = 'BossWorld' FOR UPDATE",
                    other,
                    holding
                )
            )
                Assert.Equal(1, hold.ExecuteScalar());
            var letGo = Task.Delay(500).ContinueWith(_ => holding.Commit());
            var clock = System.Diagnostics.Stopwatch.StartNew();
            node.Run(context => context.World<BossWorld>());
            // Read before waiting for the commit, which would add the rest of the half second to
            // every measurement.
            var took = clock.Elapsed;
            // The commit must be over before the connection is disposed.
            letGo.Wait();
            return took;
        }
    }

    [DatabaseFact]
    public void ServersThatStartAtOnceOnANewDatabaseTakeTurnsAtMakingItsTables()
    {
        using var database = new TestDatabase();
        // Entries stay null where a constructor threw, so the finally block can dispose of just
        // the servers that started.
        var started = new ServerSite?[3];
        try
        {
            Parallel.For(0, started.Length, i => started[i] = new ServerSite(database.Connection));
            Assert.All(started, site => Assert.NotEqual(0, site!.Register("at once")));
        }
        finally
        {
            foreach (var site in started)
                site?.Dispose();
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

    /// <summary>
    /// Registers an account inside a request that then throws, and checks that nothing of it is
    /// left. A null database runs the same steps without PostgreSQL.
    /// </summary>
    static void MakeAndUndoAnAccount(string? database)
    {
        using var site = new ServerSite(database);
        // Set from inside the request, since a request that throws returns no value.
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
        // The next account gets the very UID that was undone, so a refused request uses up no
        // number either.
        Assert.Equal(made, site.Register("kept"));
        Assert.True(site.Server.Run(context => context.Accounts.Exists(made)));
    }
}
