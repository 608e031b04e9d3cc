using System.Diagnostics;
using System.Text.Json;
using Ostrova.Server;
using Player = Ostrova.Dev.Player;

namespace Ostrova.Journeys;

/// <summary>
/// Two games on two computers of their own play on two server nodes that share one database, each node on a computer of
/// its own too: the computers are network namespaces that the journey makes, and each program is a process of its own
/// inside one. Each game plays on its own node. The players befriend each other, talk, join the same race and take its
/// mail, and fight the same world boss in turn, and each sees the boss's hit points fall by what the other dealt.
/// </summary>
[System.Runtime.Versioning.SupportedOSPlatform("linux")]
static class NodeJourneys
{
    const string FirstGame = nameof(NodeJourneys) + "." + nameof(TheFirstGame);
    const string SecondGame = nameof(NodeJourneys) + "." + nameof(TheSecondGame);

    const string ServerKey = "server";
    const string MeKey = "me";
    const string PartnerKey = "partner";
    const string PartnerFolderKey = "partner-folder";
    const string FoughtKey = "fought";
    const string RaceKey = "race";

    static readonly TimeSpan Patience = TimeSpan.FromMinutes(6);

    const NodeStore Store = NodeStore.Embedded;

    [Journey("en", "zh", Long = true)]
    static void TwoGamesPlayTogetherOnTwoNodesOfOneDatabase(Journey journey)
    {
        string folder = Path.GetDirectoryName(journey.DataFolder)!;
        string[] computers = [NodeCluster.FirstGame, NodeCluster.SecondGame];
        var games = computers
            .Select(computer => new Journey(journey.Language, Path.Combine(folder, computer), 0))
            .ToArray();
        using var cluster = new NodeCluster(
            Path.Combine(folder, "nodes"),
            Store,
            AcrossJourneys.Start,
            environment: AcrossJourneys.Zone
        );
        int[] uids = [.. games.Select(game => AcrossJourneys.Register(() => cluster.Open(), game))];
        cluster.StartAll();

        var running = new List<RunningProcess>();
        try
        {
            for (int i = 0; i < games.Length; i++)
            {
                games[i].Remember(ServerKey, cluster.Address(cluster.NodeOf(i)));
                games[i].Remember(MeKey, uids[i]);
                games[i].Remember(PartnerKey, uids[1 - i]);
                games[i].Remember(PartnerFolderKey, Path.Combine(folder, computers[1 - i]));
                running.Add(
                    ChildProcess.Start(
                        typeof(NodeJourneys).Assembly,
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

        // What the two games saw on their nodes, the one database kept, once.
        int race = games[0].Recall<int>(RaceKey);
        Assert.Equal(race, games[1].Recall<int>(RaceKey));
        using var kept = cluster.Open();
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
                    (BossSlot.On(AcrossJourneys.Start).Start, (long)game.Recall<int>(FoughtKey)),
                    (AcrossJourneys.Slot(boss), boss.Damage)
                );
                dealt += boss.Damage;
                Assert.Single(
                    player.State<Mailbox>().Templates.Values,
                    mail => mail.ConditionType == RaceSettlement.RaceRewardMail && mail.m_iRaceID == race
                );
            }
            var slot = context.World<BossWorld>().Of(BossSlot.On(AcrossJourneys.Start));
            Assert.Equal(dealt, slot.PlayerDamage);
            return 0;
        });
    }

    /// <summary>The game that asks for the friendship, speaks first and fights the boss first.</summary>
    [Journey(Partner = true)]
    static void TheFirstGame(Journey journey) => Play(journey, first: true);

    /// <summary>The game that accepts the friendship, answers and fights the boss once the first has.</summary>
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
                Host.Calendar.Origin = new DateTimeOffset(AcrossJourneys.Start, TimeSpan.Zero);
                AcrossJourneys.KeepPaceWithTheWallClock();
                Host.Boot();
                Host.FinishBoot();
                var player = new Player();
                player.ArriveHome();
                int race = AcrossJourneys.Race(player);
                journey.Remember(RaceKey, race);
                AcrossJourneys.Befriend(player, partner, first);
                AcrossJourneys.Talk(player, partner, first, journey.Language);
                if (!first)
                    AwaitThePartnersFight(player, partnerFolder);
                long before = SeenHitPoints(player);
                int dealt = AcrossJourneys.FightTheBoss(player);
                long after = SeenHitPoints(player);
                Assert.True(after <= before - dealt, $"The boss had {before}, took {dealt} and has {after}.");
                journey.Remember(FoughtKey, dealt);
                if (first)
                {
                    int theirs = AwaitThePartnersFight(player, partnerFolder);
                    long last = SeenHitPoints(player, picture: "first");
                    Assert.True(
                        last <= after - theirs,
                        $"The boss had {after}, took {theirs} on the other node and has {last}."
                    );
                }
                else
                    SeenHitPoints(player, picture: "second");
                AcrossJourneys.ClaimTheRaceMail(player, race);
            },
            options => options with { Server = server }
        );
    }

    /// <summary>Opens the boss's lobby from home, and gives the hit points that the server tells it once they come.</summary>
    static long SeenHitPoints(Player player, string? picture = null)
    {
        var slot = WorldBossActivity.GetCurrWoldBoss!;
        // No hit points come as fewer than none, so the answer to this opening is known when it comes.
        slot.HPBoss = -1;
        player.WaitUntil(() => player.CanPress(UI_HouseMenu.Instance.icon_WorldBoss.Go));
        player.Click(UI_HouseMenu.Instance.icon_WorldBoss.Go);
        player.WaitFor("ViewTiny_WorldBoss");
        player.WaitUntil(() => slot.HPBoss >= 0, 30);
        player.Wait(1);
        long seen = slot.HPBoss;
        if (picture != null)
            Pictures.Save($"nodes/boss-{picture}-{LangS.eLan}");
        player.Click(ViewInner_CommTops.Instance.m_btnBack);
        player.WaitUntilGone("ViewTiny_WorldBoss");
        return seen;
    }

    /// <summary>Plays on at home until the other game has fought the boss, and gives what it dealt.</summary>
    static int AwaitThePartnersFight(Player player, string partnerFolder)
    {
        string file = Path.Combine(partnerFolder, $"{FoughtKey}.json");
        int? dealt = null;
        var watch = Stopwatch.StartNew();
        while ((dealt = Read(file)) == null)
        {
            if (watch.Elapsed > Patience)
                throw player.Failure($"Waited {Patience} in vain for the other game's fight.");
            player.Step();
        }
        return dealt.Value;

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
