using Ostrova.Server;
using Player = Ostrova.Dev.Player;

namespace Ostrova.Journeys;

/// <summary>
/// Two games, each on a computer of its own, play on the server that <c>./serve</c> runs on a third, in a zone where the
/// world boss is out now. One opens the boss's lobby and keeps it open; the other fights the boss, and its damage comes
/// into the open lobby's ranking without the lobby being closed.
/// </summary>
[System.Runtime.Versioning.SupportedOSPlatform("linux")]
static class BossLobbyJourneys
{
    const string Watching = nameof(BossLobbyJourneys) + "." + nameof(TheGameThatWatches);
    const string Fighting = nameof(BossLobbyJourneys) + "." + nameof(TheGameThatFights);

    const string Hub = "lobby-hub";
    const string ServerHost = "lobby-server";
    const string WatchingHost = "lobby-watches";
    const string FightingHost = "lobby-fights";

    /// <summary>The other game's folder, where it says what it has done.</summary>
    const string PartnerKey = "partner";
    const string OpenKey = "lobby open";
    const string DealtKey = "dealt";
    const string SeenKey = "seen";

    static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    [Journey("en", "zh", Long = true)]
    static void AnOpenBossLobbyShowsTheOtherPlayersFight(Journey journey)
    {
        string folder = Path.GetDirectoryName(journey.DataFolder)!;
        string serverData = Path.Combine(folder, "server");
        var watching = new Journey(journey.Language, Path.Combine(folder, WatchingHost), 0);
        var fighting = new Journey(journey.Language, Path.Combine(folder, FightingHost), 0);
        GameServer Open() => new(new() { DataFolder = serverData, Content = new(ContentFolder.Root) });
        AcrossJourneys.Register(Open, watching);
        AcrossJourneys.Register(Open, fighting);

        using var network = new TestNetwork(Hub, [ServerHost, WatchingHost, FightingHost], subnet: 86);
        var zone = new Dictionary<string, string> { ["TZ"] = StrangerJourneys.ZoneOfTheBoss() };
        using var server = Ostrova.Dev.HostedServer.Start(network[ServerHost], serverData, zone);

        foreach (var (game, partner) in new[] { (watching, fighting), (fighting, watching) })
        {
            game.Remember(AcrossJourneys.ServerKey, server.Address);
            game.Remember(PartnerKey, Path.GetDirectoryName(partner.DataFolder)!);
        }
        var games = new[] { (Watching, watching, WatchingHost), (Fighting, fighting, FightingHost) }
            .Select(game => AcrossJourneys.StartGame(game.Item1, game.Item2, network[game.Item3]))
            .ToList();
        try
        {
            foreach (var game in games)
            {
                game.WaitForExit(AcrossJourneys.GameLimit);
                Assert.True(
                    game.HasExited && game.ExitCode == 0,
                    $"A game failed:\n{string.Join("\n", games.Select(each => each.Output))}\nThe server said:\n"
                        + string.Join("\n", server.Output)
                );
            }
            Assert.Equal(fighting.Recall<int>(DealtKey), watching.Recall<int>(SeenKey));
        }
        finally
        {
            foreach (var game in games)
                game.Dispose();
        }
        Assert.True(server.Interrupt() == 0, $"The server did not stop well:\n{string.Join("\n", server.Output)}");
    }

    /// <summary>Opens the lobby once the boss is out and keeps it open until the other game's damage shows in it.</summary>
    [Journey(Partner = true)]
    static void TheGameThatWatches(Journey journey) =>
        Play(
            journey,
            (player, partner) =>
            {
                OpenTheLobby(player);
                var lobby = ViewTiny_WorldBoss.Instance;
                player.WaitUntil(() => WorldBossActivity.CurrActivity is { MActiveState: ActivityState.Activiting });
                journey.Remember(OpenKey, true);

                AcrossJourneys.Await(player, () => AcrossJourneys.Knows(partner, DealtKey), Patience);
                int dealt = partner.Recall<int>(DealtKey);
                AcrossJourneys.Await(
                    player,
                    () =>
                    {
                        Assert.True(UISceneManager.ISWorldBoss && ViewTiny_WorldBoss.Instance == lobby, "closed");
                        return Ranked(lobby).Contains(dealt);
                    },
                    Patience
                );
                journey.Remember(SeenKey, dealt);
            }
        );

    /// <summary>Fights the boss once the other game's lobby is open.</summary>
    [Journey(Partner = true)]
    static void TheGameThatFights(Journey journey) =>
        Play(
            journey,
            (player, partner) =>
            {
                AcrossJourneys.Await(player, () => AcrossJourneys.Knows(partner, OpenKey), Patience);
                OpenTheLobby(player);
                player.Click(ViewInner_CommTops.Instance.m_btnBack);
                player.WaitUntilGone("ViewTiny_WorldBoss");
                journey.Remember(DealtKey, AcrossJourneys.FightTheBoss(player));
            }
        );

    static void Play(Journey journey, Action<Player, Journey> play)
    {
        var partner = new Journey(journey.Language, journey.Recall<string>(PartnerKey), 0);
        AcrossJourneys.PlayFromHome(journey, player => play(player, partner));
    }

    /// <summary>The lobby comes by itself at the home while the boss is out; if it has not, the boss's icon opens it.</summary>
    static void OpenTheLobby(Player player)
    {
        player.WaitUntil(() => UISceneManager.ISWorldBoss || player.CanPress(UI_HouseMenu.Instance.icon_WorldBoss.Go));
        player.Wait(2);
        if (!UISceneManager.ISWorldBoss)
            player.Click(UI_HouseMenu.Instance.icon_WorldBoss.Go);
        player.WaitFor("ViewTiny_WorldBoss");
    }

    /// <summary>The damage that the lobby's ranking rows show.</summary>
    static List<int> Ranked(ViewTiny_WorldBoss lobby) =>
        [
            .. lobby
                .Node.GetAllInChildren<WorldBossRankItem>()
                .Where(row => row.Damage.IsVisible)
                .Select(row => row.MDamage),
        ];
}
