using System.Diagnostics;
using System.Net;
using System.Security.Cryptography;
using Ostrova.Server;

namespace Ostrova.Journeys;

/// <summary>
/// Four outside clients, each a computer of its own on a bridge, flood the server that <c>./serve</c> runs, in TLS:
/// guesses at a player's secret side by side, every place taken by guests that stay logged in, casts that carry
/// arguments nobody reads, and requests that are refused as fast as they can be sent. A fifth computer is an honest
/// newcomer. The server is started with 1,024 descriptors, so that its places (768, a quarter for each address) fill
/// at a tenth of the default 10,000; the rest is at the size where each bound shows: 240 guests casting (not 480), a
/// flood of refusals of 20 s (not 60).
/// </summary>
[System.Runtime.Versioning.SupportedOSPlatform("linux")]
static class Floods
{
    const string Hub = "flood-hub";
    const string ServerHost = "flood-server";
    const string NewcomerHost = "flood-newcomer";
    const string GuesserHost = "flood-guesser";
    static readonly string[] Flooders = ["flood-a", "flood-b", "flood-c", "flood-d"];

    const int OpenFiles = 1024;

    // The server keeps back 256 descriptors of 1,024, and one address holds a quarter of the rest.
    const int Places = OpenFiles - 256;
    const int Share = Places / 4;

    // The first place, which a guest may fish at once.
    const string Place = "Map_0001_01";
    const int Unread = 12 * 1024;
    const int Huge = 900 * 1024;
    static readonly TimeSpan RefusalFlood = TimeSpan.FromSeconds(20);

    // What the casts may add to the server's objects (LiveHeap), as a share of what they send: it reads each request
    // whole and keeps none of it, and the two halves grew them by a sixth of what was sent, most of it the first
    // half's. A server that kept the requests grew them by nearly four times what was sent.
    const double MemoryBound = 0.5;
    const long DatabaseBound = 16L << 20;

    [Journey(Long = true)]
    static void FourAddressesFloodTheHostedServerAndItsBoundsHold(Journey journey)
    {
        string data = Path.Combine(Path.GetDirectoryName(journey.DataFolder)!, "flooded");
        Directory.CreateDirectory(data);
        using var network = new TestNetwork(Hub, [ServerHost, NewcomerHost, GuesserHost, .. Flooders], subnet: 63);
        // The program that ./serve runs, with few descriptors.
        using var server = HostedServer.Start(network[ServerHost], data, OpenFiles);
        var endpoint = server.Endpoint;
        var open = new List<BareClient>();
        try
        {
            var newcomer = network[NewcomerHost].Namespace;
            // The same newcomer's way in on the idle server, against which its way in under the flood is measured.
            var idle = Stopwatch.StartNew();
            using var victim = Connect(endpoint, newcomer);
            Assert.Equal(StateUnit.OK, victim.Register(NewDevice()).Msg.State);
            var reference = idle.Elapsed;

            GuessesSideBySideGetTheTriesAndNoMore(server, endpoint, network[GuesserHost].Namespace, victim.UID);
            var guests = Flooders
                .AsParallel()
                .Select(flooder => TakeEveryPlace(endpoint, network[flooder].Namespace))
                .ToList();
            open.AddRange(guests.SelectMany(taken => taken.Sockets));
            Assert.All(guests, taken => Assert.Equal(NewcomerTries.Remote.Tries, taken.Players.Count));

            // Every place is held, by guests who have logged in; an honest newcomer still gets in within a second more
            // than it took on the idle server.
            var watch = Stopwatch.StartNew();
            using var honest = Connect(endpoint, newcomer);
            Assert.Equal(StateUnit.OK, honest.Register(NewDevice()).Msg.State);
            Console.WriteLine(
                $"With every place held, a newcomer got in after {watch.Elapsed.TotalMilliseconds:F0} ms, and on the idle server after {reference.TotalMilliseconds:F0} ms."
            );
            Assert.True(
                watch.Elapsed < reference + TimeSpan.FromSeconds(1),
                $"The newcomer waited {watch.Elapsed}, against {reference} on the idle server."
            );

            CastsKeepWhatIsReadAndNoMore(server, data, guests.SelectMany(taken => taken.Players).ToList());
            open.ForEach(client => client.Dispose());
            open.Clear();
            Thread.Sleep(TimeSpan.FromSeconds(2));
            RefusalsWriteABoundedLog(server, endpoint, network[GuesserHost]);
        }
        catch (Exception failure)
        {
            throw new InvalidOperationException(
                $"{failure.Message}\nThe server said, last:\n{string.Join('\n', server.Output.TakeLast(40))}",
                failure
            );
        }
        finally
        {
            open.ForEach(client => client.Dispose());
        }
    }

    /// <summary>Forty wrong secrets for one player, sent at once from one address, are checked at most ten times.</summary>
    static void GuessesSideBySideGetTheTriesAndNoMore(
        HostedServer server,
        IPEndPoint endpoint,
        string space,
        int victim
    )
    {
        var guessers = Enumerable
            .Range(0, LoginTries.Remote.Tries * 4)
            .AsParallel()
            .Select(_ => Connect(endpoint, space))
            .ToList();
        using var start = new Barrier(guessers.Count);
        var states = new StateUnit[guessers.Count];
        var threads = guessers
            .Select(
                (guesser, i) =>
                    new Thread(() =>
                    {
                        guesser.Secret = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(32));
                        start.SignalAndWait();
                        states[i] = guesser.Register(NewDevice(), victim).Msg.State;
                    })
            )
            .ToList();
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());
        guessers.ForEach(guesser => guesser.Dispose());
        Assert.All(states, state => Assert.Equal(StateUnit.ErrReg, state));
        int checkedOnes = server.Output.Count(line =>
            line.Contains($"does not prove that it comes from player {victim}.", StringComparison.Ordinal)
        );
        Assert.InRange(checkedOnes, 1, LoginTries.Remote.Tries);
    }

    /// <summary>Every socket of an address, and the one on which each of its players logged in last.</summary>
    sealed record Taken(List<BareClient> Sockets, List<BareClient> Players);

    /// <summary>
    /// One address takes its share of the places: as many new guests as it may make, and the rest of its sockets
    /// logged in again as those guests, so that every one of them has logged in.
    /// </summary>
    static Taken TakeEveryPlace(IPEndPoint endpoint, string space)
    {
        var sockets = new List<BareClient>();
        var last = new List<BareClient>();
        bool refused = false;
        for (int i = 0; i < Share; i++)
        {
            var client = Connect(endpoint, space);
            sockets.Add(client);
            if (!refused)
            {
                var made = client.Register(NewDevice());
                refused = made.Msg.State != StateUnit.OK;
                if (!refused)
                {
                    last.Add(client);
                    continue;
                }
                Assert.Equal(StateUnit.ErrReg, made.Msg.State);
            }
            int again = i % last.Count;
            client.Secret = last[again].Secret;
            Assert.Equal(StateUnit.OldPlayer, client.Register(NewDevice(), last[again].UID).Msg.State);
            last[again] = client;
        }
        return new(sockets, last);
    }

    /// <summary>
    /// Each guest casts with an argument that nothing reads, which is served and not kept, and with one near the
    /// frame's limit, which is refused: the database grows by a bounded amount, and the server's memory by a bounded
    /// share of what was sent, in two halves, so that the line printed shows whether the second took the first's room.
    /// </summary>
    static void CastsKeepWhatIsReadAndNoMore(HostedServer server, string data, List<BareClient> players)
    {
        string unread = new('u', Unread);
        string huge = new('h', Huge);
        long database = DatabaseSize(data);
        var grown = new List<long>();
        foreach (var half in players.Chunk(players.Count / 2))
        {
            long memory = LiveHeap.Of(server);
            var states = half.AsParallel()
                .WithDegreeOfParallelism(8)
                .Select(player => (Cast(player, unread), Cast(player, huge)))
                .ToList();
            Assert.All(states, state => Assert.Equal((StateUnit.OK, StateUnit.ErrArg), state));
            grown.Add(LiveHeap.Of(server) - memory);
        }
        long stored = DatabaseSize(data) - database;
        Console.WriteLine(
            $"{players.Count} guests' casts, {players.Count * (Unread + Huge) >> 20} MB sent, grew the server's objects by "
                + $"{string.Join(" and ", grown.Select(bytes => $"{bytes >> 20} MB"))}, its data by {stored >> 10} kB."
        );
        long sent = (long)players.Count * (Unread + Huge);
        Assert.True(
            grown.Sum() < MemoryBound * sent,
            $"The server's objects grew by {grown.Sum() >> 20} MB for the {sent >> 20} MB sent."
        );
        Assert.True(stored < DatabaseBound, $"The database grew by {stored >> 10} kB.");
    }

    static StateUnit Cast(BareClient player, string unread) =>
        player
            .Operate(typeof(proto.ReqFishing), DATA_TYPE.Fishing, new() { ["placeName"] = Place, ["unread"] = unread })
            .Msg!.State;

    /// <summary>One address sends refused requests as fast as it can: the log gets a bounded number of lines.</summary>
    static void RefusalsWriteABoundedLog(HostedServer server, IPEndPoint endpoint, TestHost flooder)
    {
        int before = server.Output.Count;
        int sent = 0;
        // Its sockets have proven no player, and it has used up its tries: each request is refused.
        var clients = Enumerable.Range(0, 8).Select(_ => Connect(endpoint, flooder.Namespace)).ToList();
        var until = Stopwatch.StartNew();
        Parallel.ForEach(
            clients,
            client =>
            {
                while (until.Elapsed < RefusalFlood)
                {
                    var state = client.Operate(
                        typeof(proto.ReqFishing),
                        DATA_TYPE.Fishing,
                        new() { ["placeName"] = Place }
                    );
                    Assert.NotEqual(StateUnit.OK, state.Msg!.State);
                    Interlocked.Increment(ref sent);
                }
            }
        );
        clients.ForEach(client => client.Dispose());
        Thread.Sleep(RefusalLines.CountEvery + TimeSpan.FromSeconds(1));
        var written = server.Output.Skip(before).ToList();
        int most =
            RefusalLines.Remote.Tries
            + (int)(RefusalFlood / RefusalLines.Remote.Every)
            + (int)(RefusalFlood / RefusalLines.CountEvery)
            + 8;
        Console.WriteLine($"{sent} refused requests wrote {written.Count} lines.");
        Assert.True(sent > most * 10, $"Only {sent} requests were sent.");
        Assert.InRange(written.Count, 1, most);
        Assert.Contains(written, line => line.Contains($"more refusals of {flooder.Address} were not written."));
    }

    static long DatabaseSize(string data) => Directory.GetFiles(data).Sum(file => new FileInfo(file).Length);

    static BareClient Connect(IPEndPoint endpoint, string space) => new(endpoint, _ => true, space);

    static string NewDevice() => Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(16));
}
