using System.Diagnostics;
using System.Text.Json;
using Ostrova.Server;
using Player = Ostrova.Dev.Player;

namespace Ostrova.Journeys;

/// <summary>
/// Two games on two computers of their own play on two server nodes that share one database, each node on a computer of
/// its own too: the computers are network namespaces that the journey makes, and each program is a process of its own
/// inside one. Each node is the program that <c>./serve</c> runs, on the machine's clock, in a zone of the journey's own
/// where the evening's species race is ending now. Each game plays on its own node. The players befriend each other,
/// talk, join the same race, see each other in its result and take its mail, and fight the same world boss, which comes
/// as the race ends, and each then sees the boss's hit points fall by what both of them dealt.
/// </summary>
[System.Runtime.Versioning.SupportedOSPlatform("linux")]
static class TwoNodeJourneys
{
    const string FirstGame = nameof(TwoNodeJourneys) + "." + nameof(TheFirstGame);
    const string SecondGame = nameof(TwoNodeJourneys) + "." + nameof(TheSecondGame);

    const string ServerKey = "server";
    const string MeKey = "me";
    const string PartnerKey = "partner";
    const string PartnerFolderKey = "partner-folder";
    const string FoughtKey = "fought";
    const string RaceKey = "race";
    const string SeenKey = "seen";
    const string NodeKey = "node";
    const string LastNodeKey = "last-node";

    /// <summary>
    /// The nodes' time of day as the first game comes, four minutes before the race ends and the boss comes, so that the
    /// second, which comes once the first holds a node, has time to race too.
    /// </summary>
    static readonly TimeSpan Arrival = BossSlot.StartOfDay - TimeSpan.FromMinutes(4);

    static readonly TimeSpan Patience = TimeSpan.FromMinutes(6);

    [Journey("en", "zh", Long = true)]
    static void TwoGamesPlayTogetherOnTwoNodesOfOneDatabase(Journey journey)
    {
        string folder = Path.GetDirectoryName(journey.DataFolder)!;
        string[] computers = [NodeCluster.FirstGame, NodeCluster.SecondGame];
        var games = computers
            .Select(computer => new Journey(journey.Language, Path.Combine(folder, computer), 0))
            .ToArray();
        // The zone's evening is now, on the machine's clock, which the nodes keep.
        var zone = OwnZone.At(Path.Combine(folder, "zone"), Arrival);
        var evening = BossSlot.On(zone.Now);
        using var cluster = new NodeCluster(
            Path.Combine(folder, "nodes"),
            NodeStore.PostgreSql,
            environment: zone.Environment
        );
        GameServer Open() => cluster.Open(options => options with { Clock = new(zone.Clock) });
        int[] uids = [.. games.Select(game => AcrossJourneys.Register(Open, game))];
        cluster.StartAll();

        var running = new List<RunningProcess>();
        try
        {
            for (int i = 0; i < games.Length; i++)
            {
                if (i > 0)
                    AwaitOnline(games[i - 1], running[i - 1], cluster, cluster.NodeOf(i - 1));
                games[i].Remember(ServerKey, cluster.Address(cluster.NodeOf(i)));
                games[i].Remember(MeKey, uids[i]);
                games[i].Remember(PartnerKey, uids[1 - i]);
                games[i].Remember(PartnerFolderKey, Path.Combine(folder, computers[1 - i]));
                running.Add(
                    ChildProcess.Start(
                        typeof(TwoNodeJourneys).Assembly,
                        [
                            JourneyRunner.LaunchFlag,
                            $"{(i == 0 ? FirstGame : SecondGame)}.{journey.Language}",
                            Path.Combine(folder, computers[i]),
                            "0",
                        ],
                        AcrossJourneys.Zone,
                        cluster[computers[i]].Namespace
                    )
                );
            }
            foreach (var game in running)
                game.WaitForExit(AcrossJourneys.GameLimit);
            Assert.True(
                running.All(game => game.HasExited && game.ExitCode == 0),
                $"A game failed:\n{string.Join("\n", running.Select(game => game.Output))}\nThe nodes said:\n{cluster.Output}"
            );
            Assert.True(cluster.StopAll(), $"A node did not stop well:\n{cluster.Output}");
        }
        finally
        {
            foreach (var process in running)
                process.Dispose();
        }

        // The route sent each game to a node of its own, which served it to the end.
        Assert.Equal(new[] { NodeCluster.FirstNode, NodeCluster.SecondNode }, cluster.Nodes);
        string[] played = [.. games.Select(game => game.Recall<string>(NodeKey))];
        Assert.Equal(played, games.Select(game => game.Recall<string>(LastNodeKey)));
        Assert.Equal(cluster.Nodes.Select(cluster.Address).Order(), played.Order());

        // What the two games saw on their nodes, the one database kept, once.
        int race = games[0].Recall<int>(RaceKey);
        Assert.Equal(race, games[1].Recall<int>(RaceKey));
        using var kept = Open();
        kept.Run(context =>
        {
            Assert.True(Friendships.AreFriends(context.For(uids[0]), uids[1]));
            Assert.True(Friendships.AreFriends(context.For(uids[1]), uids[0]));
            long dealt = 0;
            foreach (var (uid, game) in uids.Zip(games))
            {
                var player = context.For(uid).Player;
                Assert.True(player.State<RaceEntries>().Races[race].IsSettled);
                var boss = player.State<BossEntry>();
                Assert.Equal(
                    (evening.Start, (long)game.Recall<int>(FoughtKey)),
                    (AcrossJourneys.Slot(boss), boss.Damage)
                );
                dealt += boss.Damage;
                Assert.Single(
                    player.State<Mailbox>().Templates.Values,
                    mail => mail.ConditionType == RaceSettlement.RaceRewardMail && mail.m_iRaceID == race
                );
            }
            Assert.Equal(dealt, context.World<BossWorld>().Of(evening).PlayerDamage);
            // Each game, on its own node, saw the boss's hit points fall by what both players dealt.
            foreach (var game in games)
            {
                var seen = game.Recall<Seen>(SeenKey);
                Assert.True(
                    ShowsTheDamage(context, evening, seen, dealt),
                    $"{seen} does not show a damage of {dealt}."
                );
            }
            return 0;
        });
    }

    /// <summary>The game that asks for the friendship and speaks first.</summary>
    [Journey(Partner = true)]
    static void TheFirstGame(Journey journey) => Play(journey, first: true);

    /// <summary>The game that accepts the friendship and answers.</summary>
    [Journey(Partner = true)]
    static void TheSecondGame(Journey journey) => Play(journey, first: false);

    static void Play(Journey journey, bool first)
    {
        string server = journey.Recall<string>(ServerKey);
        int partner = journey.Recall<int>(PartnerKey);
        string partnerFolder = journey.Recall<string>(PartnerFolderKey);
        journey.Launch(
            () =>
            {
                // The game keeps the machine's clock, as ./play does, in its own zone.
                Host.Calendar.Origin = DateTimeOffset.UtcNow;
                AcrossJourneys.KeepPaceWithTheWallClock();
                // As ./play --server does, the game asks the route at that address first, which sends it to a node.
                Host.Boot();
                Host.FinishBoot();
                journey.Remember(NodeKey, $"{URL.ConnAddr}:{URL.Port}");
                var player = new Player();
                player.ArriveHome();
                int race = AcrossJourneys.Race(player);
                journey.Remember(RaceKey, race);
                AcrossJourneys.Befriend(player, partner, first);
                AcrossJourneys.Talk(player, partner, first, journey.Language);
                // Both fight as soon as the boss comes, while it has hit points to lose.
                int dealt = AcrossJourneys.FightTheBoss(player);
                journey.Remember(FoughtKey, dealt);
                AwaitThePartnersFight(player, partnerFolder);
                journey.Remember(SeenKey, SeenHitPoints(player, first ? "first" : "second"));
                AcrossJourneys.ClaimTheRaceMail(player, race, partner);
                journey.Remember(LastNodeKey, $"{URL.ConnAddr}:{URL.Port}");
            },
            options => options with { Server = server }
        );
    }

    /// <summary>Waits until the game has logged in on the node that the route chose, and that node has counted it.</summary>
    static void AwaitOnline(Journey game, RunningProcess process, NodeCluster cluster, string node)
    {
        var watch = Stopwatch.StartNew();
        while (!File.Exists(Path.Combine(Path.GetDirectoryName(game.DataFolder)!, $"{NodeKey}.json")))
        {
            Assert.True(watch.Elapsed < Patience && !process.HasExited, $"The game did not log in:\n{process.Output}");
            Thread.Sleep(100);
        }
        // A node tells the others how many players it holds with its heartbeat, and the route sends the next game to
        // the node with the fewest.
        cluster.AwaitCounted((node, 1));
    }

    /// <summary>The boss's hit points that a game was told, and when, by the server's clock.</summary>
    sealed record Seen(DateTime At, long HitPoints);

    /// <summary>
    /// Whether the hit points that a game saw are the boss's after the players' damage: what the server's rivals had
    /// dealt by then comes off the boss's own, and the players' comes off the rest, down to none. The game's clock may
    /// stand a little apart from the node's, so the minute before and after count too.
    /// </summary>
    static bool ShowsTheDamage(Context context, BossSlot slot, Seen seen, long dealt)
    {
        long fight = BossFights.FightHitPoints(context.Tables);
        var rivals = BossRivals.TotalsByMinute(slot, fight);
        var record = context.World<BossWorld>().Of(slot);
        int minute = BossRivals.MinutesBy(slot, BossFights.Frozen(slot, record, seen.At));
        return Enumerable
            .Range(minute - 1, 3)
            .Where(at => at >= 0 && at < rivals.Length)
            .Any(at => Math.Max(0, (fight - rivals[at]) * BossFights.HitPointScale - dealt) == seen.HitPoints);
    }

    /// <summary>Opens the boss's lobby from home, and gives the hit points that the server tells it once they come.</summary>
    static Seen SeenHitPoints(Player player, string picture)
    {
        var slot = WorldBossActivity.GetCurrWoldBoss!;
        // No hit points come as fewer than none, so the answer to this opening is known when it comes.
        slot.HPBoss = -1;
        player.WaitUntil(() => player.CanPress(UI_HouseMenu.Instance.icon_WorldBoss.Go));
        player.Click(UI_HouseMenu.Instance.icon_WorldBoss.Go);
        player.WaitFor("ViewTiny_WorldBoss");
        player.WaitUntil(() => slot.HPBoss >= 0, 30);
        player.Wait(1);
        var seen = new Seen(ToolTime.SerTimeNewest, slot.HPBoss);
        Pictures.Save($"nodes/boss-{picture}");
        player.Click(ViewInner_CommTops.Instance.m_btnBack);
        player.WaitUntilGone("ViewTiny_WorldBoss");
        return seen;
    }

    /// <summary>Plays on at home until the other game has fought the boss.</summary>
    static void AwaitThePartnersFight(Player player, string partnerFolder)
    {
        string file = Path.Combine(partnerFolder, $"{FoughtKey}.json");
        var watch = Stopwatch.StartNew();
        while (Read(file) == null)
        {
            if (watch.Elapsed > Patience)
                throw player.Failure($"Waited {Patience} in vain for the other game's fight.");
            player.Step();
        }

        // The other process may be writing it.
        static int? Read(string file)
        {
            try
            {
                return File.Exists(file) ? JsonSerializer.Deserialize<int>(File.ReadAllText(file)) : null;
            }
            catch (Exception e) when (e is JsonException or IOException)
            {
                return null;
            }
        }
    }
}
