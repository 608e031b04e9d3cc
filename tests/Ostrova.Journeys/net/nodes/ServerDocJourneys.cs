using System.Net;
using System.Security.Cryptography.X509Certificates;
using System.Text.RegularExpressions;
using Ostrova.Server;

namespace Ostrova.Journeys;

/// <summary>
/// The lines of docs/server.md that start several nodes on one database, run as they stand on computers of their own:
/// the database's, each node's and a player's are network namespaces on one bridge, and each line runs in the
/// namespace of the address that it names, with only the addresses and the folders put as the journey's. A player
/// then asks one node's route, plays on the node that it names, and goes on on the other with what it did.
/// </summary>
[System.Runtime.Versioning.SupportedOSPlatform("linux")]
static partial class ServerDocJourneys
{
    const string Doc = "docs/server.md";
    const string Section = "Several nodes on one database";
    const string Player = "player";
    const string DatabaseScript = "scripts/database";
    const string Serve = "./serve";
    const string ServerKey = "server";
    const string PinKey = "pin";

    // The first ./serve may build the server program.
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(6);

    [Journey]
    static void SeveralNodesWorkAsTheServerDocSays(Journey journey)
    {
        string[] lines =
        [
            .. ProjectDocs
                .Blocks(Doc, Section)[0]
                .Select(line => line.Split(" #")[0].Trim())
                .Where(line => line.Length > 0 && !line.StartsWith('#')),
        ];
        // Every line is one that the journey knows how to follow: nothing in the block goes untried.
        Assert.Equal([DatabaseScript, Serve, Serve], lines.Select(line => line.Split(' ')[0]));
        string[] computers = ["database", "node-1", "node-2"];
        // The addresses that the lines name, in their order: the database's, then each node's.
        string[] named = [.. lines.Select(line => Address().Match(line).Value)];
        Assert.Equal(named.Length, named.Distinct().Count());

        string root = Directory.CreateTempSubdirectory("ostrova-doc-").FullName;
        // The cluster's own user reaches its folder through this one.
        File.SetUnixFileMode(root, (UnixFileMode)0b111_101_101);
        using var network = new TestNetwork("hub", [.. computers, Player], subnet: 7);
        var followed = lines
            .Select(
                (line, i) =>
                    Regex
                        .Replace(line, @"(?<=^| )/srv/", root + "/srv/")
                        .Replace(named[i], $"{network[computers[i]].Address}", StringComparison.Ordinal)
            )
            .Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .ToArray();
        string cluster = followed[0].First(word => word.StartsWith(root, StringComparison.Ordinal));
        var nodes = new List<RunningProcess>();
        try
        {
            var made = ChildProcess.StartCommand(ProjectDocs.Root, followed[0], network[computers[0]].Namespace);
            Assert.True(made.WaitForExit(Patience), made.Output);
            Assert.True(made.ExitCode == 0, made.Output);
            string connection = Path.Combine(cluster, "connection");
            Assert.DoesNotContain(File.ReadAllText(connection).Trim().Split("Password=")[1].Split(';')[0], made.Output);
            Assert.Contains($"Host={network[computers[0]].Address};", File.ReadAllText(connection));

            var fingerprints = new Dictionary<string, string>();
            for (int i = 1; i < followed.Length; i++)
            {
                if (i > 1)
                    ShareThePaymentKey(followed[1], followed[i]);
                var node = ChildProcess.StartCommand(ProjectDocs.Root, followed[i], network[computers[i]].Namespace);
                nodes.Add(node);
                // The node's line comes after the fingerprint's.
                Assert.True(node.WaitForLine("the nodes alive on its database are ", Patience), node.Output);
                fingerprints[computers[i]] = FingerprintSaid().Match(node.Output).Groups[1].Value;
            }
            Assert.True(
                nodes[^1].WaitForLine("the nodes alive on its database are a, b.", TimeSpan.FromSeconds(10)),
                nodes[^1].Output
            );

            Play(network, computers[1..], fingerprints);

            // The game itself, as ./play --server starts it, on the second node.
            var game = new Journey(journey.Language, Directory.CreateDirectory(Path.Combine(root, Player)).FullName, 0);
            game.Remember(ServerKey, $"{network[computers[2]].Address}:7668");
            using (
                var played = ChildProcess.Start(
                    typeof(ServerDocJourneys).Assembly,
                    [
                        JourneyRunner.LaunchFlag,
                        $"{nameof(ServerDocJourneys)}.{nameof(AGameOnTheNodes)}.{journey.Language}",
                        Path.Combine(root, Player),
                        "0",
                    ],
                    networkNamespace: network[Player].Namespace
                )
            )
            {
                played.WaitForExit(Patience);
                Assert.True(played.HasExited && played.ExitCode == 0, $"{played.Output}\n{nodes[^1].Output}");
            }
            Assert.Equal(fingerprints[computers[2]], game.Recall<string>(PinKey));

            long commits = 0;
            foreach (var node in nodes)
            {
                node.Stop(TimeSpan.FromSeconds(30));
                Assert.True(node.HasExited && node.ExitCode == 0, node.Output);
                // Then its round trips to the database, among them the commits of the games' requests.
                string[] last = node.Output.Trim().Split('\n')[^2..];
                Assert.Equal("The server has stopped.", last[0].Trim());
                var (trips, _) = DatabaseTrips.FromSummary(last[1]) ?? throw new Xunit.Sdk.XunitException(last[1]);
                commits += trips[DatabaseTrips.Kind.Commit].Trips;
            }
            Assert.True(commits > 0);
        }
        finally
        {
            foreach (var node in nodes)
                node.Dispose();
            LocalDatabase.Run("stop", cluster);
            Directory.Delete(root, recursive: true);
        }
    }

    /// <summary>A game that joins the node that it is given, plays a request there, and says what it pinned.</summary>
    [Journey(Partner = true)]
    static void AGameOnTheNodes(Journey journey) =>
        journey.Launch(
            () =>
            {
                // The nodes are other programs, which the host does not wait for: the game's time-outs run on the
                // wall clock's time, as for a player.
                AcrossJourneys.KeepPaceWithTheWallClock();
                Host.BootWithoutScene();
                Assert.True(AccountX.UID > 0);
                bool answered = false;
                NetLogin.Send(new proto.ReqLoadMailData(), _ => answered = true);
                new Dev.Player().WaitUntil(() => answered);
                // The game asks the route of the node it is given first; the route may send it on to the other.
                string given = journey.Recall<string>(ServerKey);
                string pinned = File.ReadAllLines(Path.Combine(journey.DataFolder, ServerPins.FileName))
                    .Single(line => line.StartsWith(given + " ", StringComparison.Ordinal));
                journey.Remember(PinKey, pinned.Split(' ')[1]);
            },
            options => options with { Server = journey.Recall<string>(ServerKey) }
        );

    /// <summary>
    /// A player asks the first node's route, which names a node; the player registers there and turns the music off.
    /// The other node's route then names the same node, which holds the player; on the other node the player logs in
    /// with the secret of the first login and finds the music off.
    /// </summary>
    static void Play(TestNetwork network, string[] nodes, Dictionary<string, string> fingerprints)
    {
        string player = network[Player].Namespace;
        var endpoints = nodes.ToDictionary(node => node, node => new IPEndPoint(network[node].Address, 7668));
        Func<X509Certificate, bool> Pinned(string node) =>
            certificate => Fingerprint.Of(certificate) == fingerprints[node];

        ResAddr Route(string node, int uid)
        {
            using var route = new BareClient(new IPEndPoint(network[node].Address, 7780), Pinned(node), player);
            route.Send<proto.ReqServerAddr>(WireJson.Write(new ReqRouter { UID = uid }));
            return WireJson.Read<ResAddr>(route.Receive()!);
        }

        var first = Route(nodes[0], 0);
        Assert.Equal(ResAddr.Open, first.State);
        string on = nodes.Single(node => $"{network[node].Address}:7668" == $"{first.IP}:{first.Port}");
        string other = nodes.Single(node => node != on);

        int uid;
        string secret;
        using (var game = new BareClient(endpoints[on], Pinned(on), player))
        {
            Assert.Equal(StateUnit.OK, game.Register("doc-player", language: "en").Msg.State);
            (uid, secret) = (game.UID, game.Secret);
            Assert.Equal(0, Switched(game, new() { ["music"] = 0 }).Music);

            // The other node's route sends the player to the node that holds them.
            var leased = WaitFor(() => Route(other, uid), answer => answer.IP == $"{network[on].Address}");
            Assert.Equal((ResAddr.Open, 7668), (leased.State, leased.Port));
        }

        using var elsewhere = new BareClient(endpoints[other], Pinned(other), player) { Secret = secret };
        Assert.Contains(
            elsewhere.Register("doc-player", uid, language: "en").Msg.State,
            (StateUnit[])[StateUnit.OK, StateUnit.OldPlayer]
        );
        Assert.Equal(uid, elsewhere.UID);
        Assert.Equal(0, Switched(elsewhere, new() { ["sound"] = 1 }).Music);
    }

    static SettingInfo Switched(BareClient game, Dictionary<string, object> switches)
    {
        var reply = game.Operate(typeof(proto.ReqSetting), DATA_TYPE.Setting, switches);
        Assert.Equal(StateUnit.OK, reply.Msg!.State);
        return WireJson.Read<SettingInfo>(reply.Result![0].Arg1!);
    }

    // The lease is taken once the login has been answered, beside the reply.
    static T WaitFor<T>(Func<T> ask, Func<T, bool> done)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        for (var answer = ask(); ; answer = ask())
        {
            if (done(answer) || clock.Elapsed > TimeSpan.FromSeconds(10))
                return answer;
            Thread.Sleep(100);
        }
    }

    /// <summary>As the doc says: the first node's payment key, copied into the other's folder before it first starts.</summary>
    static void ShareThePaymentKey(string[] first, string[] next)
    {
        string from = Path.Combine(DataOf(first), PaymentSignatures.KeyFile);
        string to = Path.Combine(DataOf(next), PaymentSignatures.KeyFile);
        Directory.CreateDirectory(DataOf(next));
        File.Copy(from, to);
        File.SetUnixFileMode(to, UnixFileMode.UserRead | UnixFileMode.UserWrite);

        static string DataOf(string[] serve) => serve[Array.IndexOf(serve, "--data") + 1];
    }

    [GeneratedRegex(@"\b192\.168\.\d+\.\d+\b")]
    private static partial Regex Address();

    [GeneratedRegex(@"fingerprint is (\S+)")]
    private static partial Regex FingerprintSaid();
}
