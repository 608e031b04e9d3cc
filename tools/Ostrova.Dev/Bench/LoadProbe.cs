using System.Diagnostics;
using Ostrova.Server;

namespace Ostrova.Dev;

/// <summary>
/// Many players on sockets of their own, each sending the requests of ordinary play and waiting for each reply, against
/// a server that stores every one of them on disk.
/// </summary>
static class LoadProbe
{
    internal const int Clients = 20;
    internal const int RequestsEach = 200;
    internal const int Level = 20;
    const string Place = "Map_0001_02";

    /// <summary>The figures with the server's own number of request threads, and remarks with 1, 2, 4 and 8 of them.</summary>
    [Probe]
    public static void Load(LaunchOptions options, int seed)
    {
        // A server runs for hours: the same load once before, untimed, so that what is timed does not hold the
        // compiling of the code that a first request of each kind runs.
        Measure(seed, threads: null);
        var load = Measure(seed, threads: null);
        Figures.Print("server_load_rps", load.Rps);
        Figures.Print("server_load_ms_p99", load.P99);
        Figures.Remark(
            $"the median of {Clients * RequestsEach} replies to {Clients} players takes {load.Median:0.0} ms"
        );
        Figures.Remark(
            $"the server took {load.CpuMs:0.00} ms of processor time a reply and allocated {load.KbAllocated:0} kB, and the collector paused it {load.PausedMs:0} ms in all, in {load.Collections} collections; its players took {load.PlayersCpuMs:0.000} ms a reply"
        );
        Figures.Remark($"the slowest of {Clients} registrations took {load.Registration:0} ms");
        Figures.Remark($"the database's log grew to {load.LogMb:0.0} MB at most");
        foreach (int threads in (int[])[1, 2, 4, 8])
        {
            load = Measure(seed, threads);
            Figures.Remark(
                $"with {threads} request thread{(threads == 1 ? "" : "s")}: {load.Rps:0} replies a second, p99 {load.P99:0.0} ms, median {load.Median:0.0} ms, {load.CpuMs:0.00} ms of processor time a reply"
            );
        }

        OnPostgres(options, seed);
    }

    /// <summary>The same server on PostgreSQL, on a database of its own, with what its replies cost the connection.</summary>
    [Probe]
    public static void OnPostgres(LaunchOptions options, int seed)
    {
        using var database = LocalDatabase.Start();
        Measure(seed, threads: null, database.Connection);
        var (tripsBefore, waitedBefore) = DatabaseTrips.Read();
        var load = Measure(seed, threads: null, database.Connection);
        var (trips, waited) = DatabaseTrips.Read();
        Figures.Print("server_load_rps_postgres", load.Rps);
        Figures.Print("server_load_ms_p99_postgres", load.P99);
        Figures.Remark(
            $"on PostgreSQL the server took {load.CpuMs:0.00} ms of processor time a reply and allocated {load.KbAllocated:0} kB, the median reply {load.Median:0.0} ms; its players took {load.PlayersCpuMs:0.000} ms a reply"
        );
        double replies = Clients * RequestsEach;
        Figures.Remark(
            "a reply's round trips to PostgreSQL, by kind, with their time from sending to the answer: "
                + string.Join(
                    ", ",
                    trips.Select(kind =>
                    {
                        var (count, ms) = (
                            kind.Value.Trips - tripsBefore[kind.Key].Trips,
                            kind.Value.Milliseconds - tripsBefore[kind.Key].Milliseconds
                        );
                        return $"{kind.Key.ToString().ToLowerInvariant()} {count / replies:0.00} ({ms / replies:0.000} ms, {(count == 0 ? 0 : ms / count):0.000} ms each)";
                    })
                )
                + $"; waited for the connection's turn {(waited - waitedBefore) / replies:0.00} ms"
        );
    }

    /// <param name="CpuMs">The processor time of the whole process, less that of the players' threads, over the replies.</param>
    /// <param name="PausedMs">How long the garbage collector held every thread while the players played.</param>
    /// <param name="LogMb">The largest that the file of SQLite's log was while they played.</param>
    /// <param name="Collections">How many times the collector ran meanwhile, in every generation.</param>
    /// <param name="KbAllocated">What the server allocated, less what the players' threads did, over the replies.</param>
    /// <param name="PlayersCpuMs">The processor time of the players' threads over the replies.</param>
    internal readonly record struct LoadFigures(
        double Rps,
        double P99,
        double Median,
        double Registration,
        double CpuMs,
        double PausedMs,
        double LogMb,
        int Collections,
        double KbAllocated,
        double PlayersCpuMs
    );

    /// <param name="database">A PostgreSQL connection string; SQLite in a folder of its own without one.</param>
    internal static LoadFigures Measure(int seed, int? threads, string? database = null)
    {
        using var folder = new TemporaryFolder();
        var settings = new ServerOptions
        {
            DataFolder = folder.Path,
            Database = database,
            Content = new(ContentFolder.Root),
            Random = new(seed),
            Log = _ => { },
        };
        using var server = new GameServer(threads is int count ? settings with { RequestThreads = count } : settings);
        server.AwaitContent();

        var registrations = new double[Clients];
        var tackle = new Dictionary<string, object>[Clients];
        var clients = Enumerable.Range(0, Clients).Select(_ => new BareClient(server.Port)).ToArray();
        try
        {
            // Each player registers on a thread of its own, as it plays: a player waiting for its reply on a thread of
            // the shared pool would hold one back from the server beside it, which answers on them.
            // A registration that fails fails the measure here, after the others have ended.
            var failures = new System.Collections.Concurrent.ConcurrentQueue<Exception>();
            var registering = Enumerable
                .Range(0, Clients)
                .Select(i => new Thread(() =>
                {
                    try
                    {
                        (registrations[i], tackle[i]) = Prepare(server, clients[i], i);
                    }
                    catch (Exception e)
                    {
                        failures.Enqueue(e);
                    }
                }))
                .ToList();
            registering.ForEach(thread => thread.Start());
            registering.ForEach(thread => thread.Join());
            if (!failures.IsEmpty)
                throw new AggregateException("A player could not register.", failures);
            var times = new double[Clients][];
            var clientTime = new TimeSpan[Clients];
            var clientBytes = new long[Clients];
            var players = Enumerable
                .Range(0, Clients)
                .Select(i => new Thread(() =>
                {
                    double before = Figures.ThreadMilliseconds();
                    long allocated = GC.GetAllocatedBytesForCurrentThread();
                    times[i] = Play(clients[i], tackle[i]);
                    clientTime[i] = TimeSpan.FromMilliseconds(Figures.ThreadMilliseconds() - before);
                    clientBytes[i] = GC.GetAllocatedBytesForCurrentThread() - allocated;
                }))
                .ToList();
            var log = new FileInfo(Path.Combine(folder.Path, Store.FileName + "-wal"));
            (long largestLog, bool playing) = (0, true);
            var watch = new Thread(() =>
            {
                for (; Volatile.Read(ref playing); Thread.Sleep(20))
                {
                    log.Refresh();
                    largestLog = Math.Max(largestLog, log.Exists ? log.Length : 0);
                }
            });
            var (used, paused, collections, allocatedBefore) = (
                Figures.ProcessorTime(),
                GC.GetTotalPauseDuration(),
                GC.CollectionCount(0),
                GC.GetTotalAllocatedBytes(precise: true)
            );
            var clock = Stopwatch.StartNew();
            watch.Start();
            players.ForEach(thread => thread.Start());
            players.ForEach(thread => thread.Join());
            double seconds = clock.Elapsed.TotalSeconds;
            Volatile.Write(ref playing, false);
            watch.Join();
            var playersTime = clientTime.Aggregate(TimeSpan.Zero, (a, b) => a + b);
            var serverTime = Figures.ProcessorTime() - used - playersTime;
            long serverBytes = GC.GetTotalAllocatedBytes(precise: true) - allocatedBefore - clientBytes.Sum();

            double[] all = [.. times.SelectMany(client => client)];
            return new(
                all.Length / seconds,
                all.Percentile(99),
                all.Median(),
                registrations.Max(),
                serverTime.TotalMilliseconds / all.Length,
                (GC.GetTotalPauseDuration() - paused).TotalMilliseconds,
                largestLog / 1e6,
                GC.CollectionCount(0) - collections,
                serverBytes / 1e3 / all.Length,
                playersTime.TotalMilliseconds / all.Length
            );
        }
        finally
        {
            foreach (var client in clients)
                client.Dispose();
        }
    }

    // Past the lessons, with the energy and tackle for every cast to come.
    static (double Milliseconds, Dictionary<string, object> Tackle) Prepare(
        GameServer server,
        BareClient client,
        int number
    )
    {
        double registration = Figures.MillisecondsOf(() => client.Register($"bench {number}"));
        var worn = server.Run(
            client.UID,
            context =>
            {
                BenchStage.Angler(Level, RequestsEach).ApplyTo(context);
                return context.Player.Save.EquipOn;
            }
        );
        return (
            registration,
            new()
            {
                ["RodID"] = worn.RodID,
                ["ReelID"] = worn.ReelID,
                ["LineID"] = worn.LineID,
            }
        );
    }

    /// <param name="lastFish">The player's last fish so far, which the casts number on from; kept for the next play.</param>
    internal static double[] Play(
        BareClient client,
        Dictionary<string, object> tackle,
        System.Runtime.CompilerServices.StrongBox<long>? lastFish = null
    )
    {
        var times = new List<double>(RequestsEach);
        lastFish ??= new();
        ref long fish = ref lastFish.Value;
        for (int round = 0; times.Count < RequestsEach; round++)
        {
            foreach (var (request, code, args) in Round(round, fish, tackle))
            {
                if (times.Count == RequestsEach)
                    break;
                (StateUnit? State, string? Arg1) reply = default;
                bool isCast = code == DATA_TYPE.Fishing;
                times.Add(Figures.MillisecondsOf(() => reply = client.OperateBriefly(request, code, args, isCast)));
                if (reply.State != StateUnit.OK)
                    throw new FaultException($"{code} of player {client.UID} was refused with {reply.State}.");
                if (isCast)
                    fish = WireJson.Read<ResFishing>(reply.Arg1!).FID;
            }
        }
        return [.. times];
    }

    // Casts with landings and sales, and between them a look at the quests, the tackle or the mail.
    static IEnumerable<(Type, DATA_TYPE, Dictionary<string, object>?)> Round(
        int round,
        long fish,
        Dictionary<string, object> tackle
    )
    {
        yield return (
            typeof(proto.ReqFishing),
            DATA_TYPE.Fishing,
            new() { ["placeName"] = Place, ["DayState"] = $"{round % 3}" }
        );
        yield return (typeof(proto.ReqFishingResult), DATA_TYPE.FishingResult, new() { ["fid"] = $"{fish + 1}" });
        yield return (typeof(proto.ReqRewardFishingWin), DATA_TYPE.RewardFishingWin, new() { ["fid"] = $"{fish + 1}" });
        yield return (round % 3) switch
        {
            0 => (typeof(proto.ReqRefreshAllDaily), DATA_TYPE.RefreshAllDaily, null),
            1 => (typeof(proto.ReqEquipRodReel), DATA_TYPE.EquipRodReel, tackle),
            _ => (typeof(proto.ReqLoadMailData), DATA_TYPE.LoadMailData, null),
        };
    }
}
