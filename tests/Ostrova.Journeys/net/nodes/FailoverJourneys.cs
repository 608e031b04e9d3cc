using System.Diagnostics;
using Npgsql;
using Ostrova.Server;

namespace Ostrova.Journeys;

/// <summary>
/// The game as a player runs it, in a window, on two nodes that the server program hosts on one PostgreSQL database,
/// each node and the game on a computer of its own (network namespaces that the journey makes). The game is given both
/// nodes, as a player is; real input casts, lands and sells its first fish, and at a moment that the seed picks the node
/// that it plays on is killed. The game must go back to the route and on to the other node by itself, and the play goes
/// on there with nothing lost that the game was told.
/// </summary>
[System.Runtime.Versioning.SupportedOSPlatform("linux")]
static class FailoverJourneys
{
    const string FirstNode = "node_a";
    const string SecondNode = "node_b";
    const string Game = "game";

    /// <summary>The latest moment of the kill, after the login, unless the sale comes first.</summary>
    const int LatestKill = 30;

    static readonly TimeSpan Patience = TimeSpan.FromMinutes(4);
    static readonly TimeSpan MostBackOnANode = TimeSpan.FromSeconds(45);
    static readonly string Reel = At(128, -390);
    static readonly string PhotoButton = At(0, -490);
    static readonly string SellButton = At(155, -468);

    /// <summary>An everyday flick of the wrist: 100 pixels in about a tenth of a second, in steps too small to count singly.</summary>
    static readonly string Flick = string.Concat(Enumerable.Repeat("mousemove_relative -- 1 -10 sleep 0.01 ", 10));

    [Journey(Long = true)]
    static void AGameWhoseNodeIsKilledGoesOnOnTheOtherThroughItsWindow(Journey journey)
    {
        string folder = Path.GetDirectoryName(journey.DataFolder)!;
        string data = Path.Combine(folder, "game");
        int seed = int.TryParse(Environment.GetEnvironmentVariable("OSTROVA_SEED"), out var chosen) ? chosen : 1;
        var random = new Random(seed);

        using var network = new TestNetwork("hub", [FirstNode, SecondNode, Game]);
        using var database = LocalDatabase.Start();
        // The connection string goes to the nodes in a file, as an operator gives it.
        string connection = Path.Combine(folder, "connection");
        File.WriteAllText(connection, database.SocketConnection);
        File.SetUnixFileMode(connection, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        var nodes = new Dictionary<string, HostedServer>();
        RealGame? game = null;
        Play? play = null;
        try
        {
            foreach (var name in (string[])[FirstNode, SecondNode])
                nodes[name] = HostedServer.Start(
                    network[name],
                    Path.Combine(folder, name),
                    "--node",
                    name,
                    "--database",
                    connection
                );

            // What a player passes with two nodes: each one's game port.
            string server = string.Join(',', nodes.Values.Select(node => node.Address));
            game = RealGame.Start(data, journey.Language, server, network[Game], folder);
            play = new Play(game, database.Connection);

            var saved = play.AwaitSave();
            int uid = saved.UID;
            // The kill falls at a moment of the play that the seed picks, and at the latest as the sale begins.
            var killAt = Stopwatch.StartNew();
            double delay = random.NextDouble() * LatestKill;
            Console.WriteLine($"The node is killed {delay:0.0} s after the login, or as the sale begins.");
            Killed? killed = null;
            void KillIfDue(bool now = false)
            {
                if (killed != null || (!now && killAt.Elapsed.TotalSeconds < delay))
                    return;
                string holder = play.HolderOf(uid) ?? throw new InvalidOperationException("No node holds the player.");
                nodes[holder].Dispose();
                killed = new Killed(holder, killAt.Elapsed, play.Save()!);
                Console.WriteLine($"Killed {holder} at {killed.At.TotalSeconds:0.0} s.");
            }

            TimeSpan? back = null;
            void Watch()
            {
                KillIfDue();
                if (killed != null && back == null && play.HolderOf(uid) is { } holder && holder != killed.Node)
                {
                    back = killAt.Elapsed - killed.At;
                    Console.WriteLine(
                        $"The game was back, on {holder}, {back.Value.TotalSeconds:0.0} s after the kill."
                    );
                    play.Picture("failover-back");
                }
            }

            play.Repeat(
                $"mousemove {Reel} click 1 sleep 0.3 mousedown 1 {Flick} mouseup 1 sleep 0.3",
                until: save => save.PlayData.CastingCnt > 0,
                between: Watch
            );
            play.Repeat(
                $"mousemove {Reel} mouseup 1 mousedown 1 sleep 2",
                until: save => save.PlayData.CatchCnt > 0,
                between: Watch
            );
            KillIfDue(now: true);
            int gold = play.Save()!.Base.Gold;
            play.Repeat(
                $"mouseup 1 mousemove {PhotoButton} click 1 sleep 0.5 mousemove {SellButton} click 1 sleep 0.5",
                until: save => save.Base.Gold > gold,
                between: Watch
            );
            play.Picture("failover-sold");

            // The other node serves the game now, and what the database held at the kill, all that the game had been
            // told, is still there, with the sale on top.
            string other = killed!.Node == FirstNode ? SecondNode : FirstNode;
            Assert.Equal(other, play.HolderOf(uid));
            var end = play.Save()!;
            Assert.True(end.PlayData.CastingCnt >= killed.Saved.PlayData.CastingCnt);
            Assert.True(end.PlayData.CatchCnt >= Math.Max(1, killed.Saved.PlayData.CatchCnt));
            Assert.Equal(
                killed.Saved.Record.Select(fish => fish.ID),
                end.Record.Select(fish => fish.ID).Take(killed.Saved.Record.Count)
            );
            Assert.True(end.Base.Gold > gold);
            Assert.False(game.Process.HasExited, $"The game has ended:\n{game.Process.Output}");
            Assert.Equal("", play.Faults);
        }
        catch (Exception failure) when (failure is not FaultException)
        {
            play?.Picture("failover-failed");
            throw new FaultException(
                $"{failure.Message}\nThe game said:\n{game?.Process.Output}\nThe nodes said:\n"
                    + string.Join("\n", nodes.Select(node => $"-- {node.Key}: {string.Join("\n", node.Value.Output)}"))
                    + $"\n{failure}"
            );
        }
        finally
        {
            game?.Dispose();
            foreach (var node in nodes.Values)
                node.Dispose();
        }
    }

    sealed record Killed(string Node, TimeSpan At, SaveData Saved);

    static string At(int x, int y) => RealGame.At(x, y);

    /// <summary>The game in its window, and what the one database holds of its player.</summary>
    sealed class Play(RealGame game, string connection)
    {
        public string Faults => game.Faults;

        /// <summary>Waits until the game has logged in and the server has stored its new player.</summary>
        public SaveData AwaitSave()
        {
            game.Await(() => Save() != null, "the game's login");
            return Save()!;
        }

        /// <summary>
        /// Repeats the gesture until the database shows its effect. While the game is between nodes nothing comes of
        /// it, so that may take longer than the usual patience, by as much as a failover may take.
        /// </summary>
        public void Repeat(string gesture, Func<SaveData, bool> until, Action? between = null) =>
            game.Repeat(
                gesture,
                () => Save() is { } save && until(save),
                between,
                Patience + MostBackOnANode,
                keepWaiting: true
            );

        /// <summary>The node whose lease the player holds; null while none does.</summary>
        public string? HolderOf(int uid) =>
            Query("SELECT node FROM leases WHERE uid = @uid", command => command.Parameters.AddWithValue("uid", uid));

        /// <summary>The newest player's save as the database has it; null until there is one.</summary>
        public SaveData? Save() =>
            Query($"SELECT json FROM states WHERE name = '{nameof(SaveData)}' ORDER BY owner DESC LIMIT 1") is { } json
                ? WireJson.Read<SaveData>(json)
                : null;

        public void Picture(string name) => game.Picture(name);

        string? Query(string sql, Action<NpgsqlCommand>? parameters = null)
        {
            using var database = new NpgsqlConnection(connection);
            database.Open();
            using var command = new NpgsqlCommand(sql, database);
            parameters?.Invoke(command);
            return command.ExecuteScalar() as string;
        }
    }
}
