using Microsoft.Data.Sqlite;
using Ostrova.Server;
using Xunit.Abstractions;

namespace Ostrova.Tests;

/// <summary>The world boss's damage board with many players: ranks that ties share, and that a crowd does not slow.</summary>
public sealed class BossBoardTests(ITestOutputHelper output)
{
    const int FirstCrowdUid = 600_000;

    static void Fight(ServerSite site, int uid, long damage)
    {
        Assert.Equal(1, site.Server.Ask<ResWBSE>(uid, DATA_TYPE.EnterWBScene)!.State);
        Assert.NotNull(site.Server.Ask<ResFishing>(uid, DATA_TYPE.WorldBossFishing));
        Assert.Equal(1, site.Server.Ask<ResDmg>(uid, DATA_TYPE.UpLoadDamge, new { Dmg = damage })!.State);
    }

    static ResUIBossInfo Info(ServerSite site, int uid) => site.Server.Ask<ResUIBossInfo>(uid, DATA_TYPE.WBInfo)!;

    /// <summary>Each player's rank is one more than the players and rivals who dealt more, as it was before the restart.</summary>
    static void AssertRanks(ServerSite site, int[] uids, long[] damage, IEnumerable<long> crowd)
    {
        var others = crowd.ToList();
        var rivals = site.Server.Run(context =>
            BossRivals.At(BossSlot.On(context.Now), BossFights.FightHitPoints(context.Tables), context.Now)
        );
        for (int i = 0; i < uids.Length; i++)
        {
            long mine = damage[i];
            int ahead =
                damage.Count(other => other > mine)
                + others.Count(other => other > mine)
                + rivals.Count(rival => rival.Damage > mine);
            var rank = Info(site, uids[i]).MyRank;
            Assert.Equal((ahead + 1, (int)mine), (rank.T1, rank.T3));
        }
    }

    [Fact]
    public void RanksCountOnlyGreaterDamageAndStayTheSameWhenTheCountsAreRebuiltAroundACrowd()
    {
        // The lobby is timed on a second board that keeps the six alone, against this one once the crowd is on it.
        using var site = new ServerSite();
        using var fewSite = new ServerSite();
        long[] damage = [500, 300, 500, 800, 300, 1];
        var slot = BossSlot.On(site.Now);
        int[] Fought(ServerSite on)
        {
            int[] fighters = [.. damage.Select((_, i) => on.Register($"fighter-{i}", Features.WorldBoss))];
            on.Wait(slot.Start - on.Now + TimeSpan.FromMinutes(5));
            for (int i = 0; i < fighters.Length; i++)
                Fight(on, fighters[i], damage[i]);
            AssertRanks(on, fighters, damage, []);
            return fighters;
        }
        int[] uids = Fought(site);
        int[] fewUids = Fought(fewSite);

        // A database from before the counts, with a crowd on the board: the counts are made from the board at start.
        long[] crowd = [.. Enumerable.Range(0, 10_000).Select(i => (long)(i * 7919 % 1200))];
        site.Restart(() =>
        {
            using var database = new SqliteConnection($"Data Source={site.DatabasePath};Pooling=False");
            database.Open();
            using var transaction = database.BeginTransaction();
            using var insert = new SqliteCommand(
                "INSERT INTO boss_damage VALUES ($slot, $uid, 'Crowd', $damage)",
                database,
                transaction
            );
            insert.Parameters.AddWithValue("$slot", slot.Key);
            var uid = insert.Parameters.Add("$uid", SqliteType.Integer);
            var dealt = insert.Parameters.Add("$damage", SqliteType.Integer);
            for (int i = 0; i < crowd.Length; i++)
            {
                (uid.Value, dealt.Value) = (FirstCrowdUid + i, crowd[i]);
                insert.ExecuteNonQuery();
            }
            new SqliteCommand("DROP TABLE IF EXISTS boss_ranks", database, transaction).ExecuteNonQuery();
            transaction.Commit();
        });
        AssertRanks(site, uids, damage, crowd);
        double[] ms = ProcessorTime.Quickest(
            3 * uids.Length,
            turn => Info(fewSite, fewUids[turn % uids.Length]),
            turn => Info(site, uids[turn % uids.Length])
        );

        // More damage moves a player past those it now exceeds, ties with the crowd included.
        site.Wait(TimeSpan.FromMinutes(1));
        Fight(site, uids[5], 299);
        damage[5] += 299;
        AssertRanks(site, uids, damage, crowd);

        output.WriteLine($"the boss's lobby: {ms[0]:0.00} ms with 6 on the board, {ms[1]:0.00} ms with 10,006");
        Assert.True(
            ProcessorTime.AboutAsQuick(ms[0], ms[1]),
            $"{ms[1]:0.00} ms with 10,006 on the board against {ms[0]:0.00} ms with 6"
        );
    }
}
