using System.Diagnostics;
using Ostrova.Server;

namespace Ostrova.Dev;

/// <summary>
/// The load of <see cref="LoadProbe"/> on server nodes that share one database, each node on a computer of its own: the
/// players are spread over the nodes in turn and reach them in TLS from two computers beside them, as players do.
/// </summary>
static class NodesLoadProbe
{
    /// <summary>
    /// The curve of 1, 2 and 4 nodes on PostgreSQL, with as many players again for each node, and one node of the
    /// embedded database beside it, as a remark; each node on cores of its own, as on a computer of its own, where the
    /// machine has enough of them, and then as a remark the same curve with every program on any of the machine's
    /// cores.
    /// </summary>
    [Probe]
    public static void Nodes(LaunchOptions options, int seed)
    {
        var cores = OwnCores.For(Curve.Max(phase => phase.Nodes));
        if (cores != null)
        {
            // A database on the cluster of ./test runs where that cluster was started.
            string database =
                TestDatabase.Server != null
                    ? "the database on any, where the cluster of ./test runs"
                    : $"the database on cores {cores.Database}";
            Figures.Remark(
                $"each node runs on {cores.EachNode} cores of its own, as on a computer of its own, {database}, and the players' process on any"
            );
        }
        else
            Figures.Remark(
                $"the machine's {Environment.ProcessorCount} cores are too few for four nodes of two cores each, so every program runs on any of them"
            );
        Curves(cores, printed: true);
        if (cores == null)
            return;
        Figures.Remark(
            "the same curve again, with the nodes, the database and the players all on any of the machine's cores:"
        );
        var shared = Curves(null, printed: false);
        Figures.Remark(
            "the same curve with every program on any core, in all: "
                + string.Join(
                    "; ",
                    shared.Select(phase =>
                        $"{phase.Nodes} node{(phase.Nodes == 1 ? "" : "s")} {phase.Load.Rps:0} replies a second ({phase.Load.Rps / shared[0].Load.Rps:0.00} times one), p99 {phase.Load.P99:0.0} ms, {phase.Load.CpuMs:0.00} ms a reply, at load {phase.Load.Load}"
                    )
                )
        );
    }

    /// <summary>
    /// Measures the curve on PostgreSQL and then one embedded node, each node on its cores, and remarks on each phase.
    /// </summary>
    /// <param name="printed">Whether the phases' figures are printed, as those of the bench, or only remarked on.</param>
    /// <returns>The PostgreSQL phases' figures.</returns>
    static List<(int Nodes, NodesFigures Load)> Curves(OwnCores? cores, bool printed)
    {
        var phases = new List<(int Nodes, NodesFigures Load)>();
        foreach (var (nodes, name) in Curve)
        {
            var load = Measure(NodeStore.PostgreSql, nodes, cores);
            phases.Add((nodes, load));
            if (printed)
            {
                Figures.Print($"server_load_rps_{name}", load.Rps);
                Figures.Print($"server_load_ms_p99_{name}", load.P99);
            }
            Figures.Remark(
                $"on {nodes} PostgreSQL node{(nodes == 1 ? "" : "s")} with {load.Players} players: {load.Rps:0} replies a second, p99 {load.P99:0.0} ms, median {load.Median:0.0} ms, {load.CpuMs:0.00} ms of the nodes' processor time a reply (the database's apart), at load {load.Load}"
            );
        }
        var embedded = Measure(NodeStore.Embedded, 1, cores);
        Figures.Remark(
            $"the same on one node of the embedded database, in TLS from another computer, with {embedded.Players} players: {embedded.Rps:0} replies a second, p99 {embedded.P99:0.0} ms, median {embedded.Median:0.0} ms, {embedded.CpuMs:0.00} ms of processor time a reply, at load {embedded.Load}"
        );
        return phases;
    }

    static readonly (int Nodes, string Name)[] Curve = [(1, "one_node"), (2, "two_nodes"), (4, "four_nodes")];

    // The untimed rounds before the timed one, so that what is timed holds no compiling: a node compiles its busiest
    // code again for speed only once its first compiling has quietened, and after a single round it was still doing so
    // in the timed one, which then took a third more processor time a reply.
    const int WarmRounds = 4;

    /// <param name="CpuMs">The nodes' processor time over the replies.</param>
    /// <param name="Load">The machine's load average over the last minute, before and after.</param>
    readonly record struct NodesFigures(int Players, double Rps, double P99, double Median, double CpuMs, string Load);

    static NodesFigures Measure(NodeStore store, int nodes, OwnCores? cores)
    {
        using var folder = new TemporaryFolder();
        using var cluster = new NodeCluster(folder.Path, store, nodes: nodes, cores: cores);
        var players = Prepare(cluster, LoadProbe.Clients * nodes);
        cluster.StartAll();
        var clients = new BareClient[players.Length];
        try
        {
            Parallel.For(
                0,
                clients.Length,
                i =>
                {
                    string computer = i % 2 == 0 ? NodeCluster.FirstGame : NodeCluster.SecondGame;
                    var client = new BareClient(
                        cluster.Endpoint(cluster.NodeOf(i)),
                        _ => true,
                        cluster[computer].Namespace
                    );
                    clients[i] = client;
                    var login = client.Register(players[i].Device);
                    if (login.Msg.State is not (StateUnit.OK or StateUnit.OldPlayer))
                        throw new FaultException(
                            $"The login of player {players[i].Uid} was refused with {login.Msg.State}."
                        );
                }
            );
            var fish = players.Select(_ => new System.Runtime.CompilerServices.StrongBox<long>()).ToArray();
            for (int warm = 0; warm < WarmRounds; warm++)
                Play(clients, players, fish);
            string loadBefore = LoadAverage();
            using var database = cluster.Database == null ? null : new DatabaseWatch(cluster.Database);
            var used = cluster.ProcessorTime();
            var robotsUsed = Figures.ProcessorTime();
            var machineBefore = MachineTime();
            var clock = Stopwatch.StartNew();
            var (times, spans) = Play(clients, players, fish);
            double seconds = clock.Elapsed.TotalSeconds;
            var serverTime = cluster.ProcessorTime() - used;
            var robotsTime = Figures.ProcessorTime() - robotsUsed;
            var machineAfter = MachineTime();
            double[] all = [.. times.SelectMany(client => client)];
            double machineBusy =
                (machineAfter.Busy - machineBefore.Busy) / (double)(machineAfter.All - machineBefore.All);
            Figures.Remark(
                $"{nodes} {store} node{(nodes == 1 ? "" : "s")}: the robots' process took {robotsTime.TotalMilliseconds / all.Length:0.00} ms of processor time a reply ({robotsTime.TotalSeconds / seconds:0.0} cores); the nodes {serverTime.TotalSeconds / seconds:0.0} cores; the machine was {100 * machineBusy:0}% busy; the players finished in {spans.Min():0.00} to {spans.Max():0.00} s ({spans.Sum(span => LoadProbe.RequestsEach / span):0} replies a second had each played alone to its end)"
            );
            if (database != null)
            {
                var done = database.Stop();
                Figures.Remark(
                    $"{nodes} PostgreSQL node{(nodes == 1 ? "" : "s")}: the database took {done.Processor.TotalMilliseconds / all.Length:0.00} ms of processor time a reply ({done.Processor.TotalSeconds / seconds:0.0} cores), {done.Commits / (double)all.Length:0.00} commits and {done.Syncs / (double)all.Length:0.00} syncs of its log a reply ({done.Syncs / seconds:0} a second), {done.LogBytes / 1024.0 / all.Length:0.0} kB of log a reply ({done.LogBytes / 1048576.0 / seconds:0} MB a second, {done.FullPages / (double)all.Length:0.00} whole pages a reply), each sync and the waits for it {1000 * done.OnLog / Math.Max(1, done.Syncs / seconds):0.00} ms; {done.Waits}"
                );
                // Each untimed round and the timed one played as many requests, each node its share of the players'.
                Figures.Remark(RoundTrips(cluster, nodes, (WarmRounds + 1.0) * all.Length / nodes));
            }
            return new(
                players.Length,
                all.Length / seconds,
                all.Percentile(99),
                all.Median(),
                serverTime.TotalMilliseconds / all.Length,
                $"{loadBefore} to {LoadAverage()}"
            );
        }
        finally
        {
            foreach (var client in clients)
                client?.Dispose();
        }
    }

    /// <summary>
    /// Stops the nodes, and tells their round trips to the database by kind as each counted them in its own process
    /// and wrote them at its stop, over the replies that each served in all the rounds, on average over the nodes.
    /// </summary>
    static string RoundTrips(NodeCluster cluster, int nodes, double repliesEach)
    {
        var counted =
            new List<(
                IReadOnlyDictionary<DatabaseTrips.Kind, (long Trips, double Milliseconds)> Trips,
                double Waited
            )>();
        var silent = new List<string>();
        cluster.StopAll(
            (node, output) =>
            {
                if (DatabaseTrips.FromSummary(output) is { } trips)
                    counted.Add(trips);
                else
                    silent.Add(node);
            }
        );
        string each = nodes == 1 ? "the node" : $"each of {nodes} nodes";
        if (counted.Count == 0)
            return $"{each}: no node wrote its round trips at its stop ({string.Join(", ", silent)})";
        double replies = repliesEach * counted.Count;
        var kinds = Enum.GetValues<DatabaseTrips.Kind>()
            .Select(kind =>
            {
                long trips = counted.Sum(node => node.Trips[kind].Trips);
                double ms = counted.Sum(node => node.Trips[kind].Milliseconds);
                return $"{kind.ToString().ToLowerInvariant()} {trips / replies:0.00} ({(trips == 0 ? 0 : ms / trips):0.000} ms each)";
            });
        double connection = counted.Sum(node => node.Trips.Values.Sum(kind => kind.Milliseconds)) / replies;
        return $"{each}, as counted in its own process over the untimed rounds and the timed one: a reply's round trips to PostgreSQL by kind "
            + string.Join(", ", kinds)
            + $"; the connection's time {connection:0.000} ms a reply; waited for the connection's turn {counted.Sum(node => node.Waited) / replies:0.00} ms"
            + (silent.Count > 0 ? $"; {string.Join(", ", silent)} wrote none" : "");
    }

    /// <returns>Each player's reply times, and the seconds that each took to play its requests.</returns>
    static (double[][] Times, double[] Spans) Play(
        BareClient[] clients,
        (string Device, int Uid, Dictionary<string, object> Tackle)[] players,
        System.Runtime.CompilerServices.StrongBox<long>[] fish
    )
    {
        var times = new double[clients.Length][];
        var spans = new double[clients.Length];
        var threads = Enumerable
            .Range(0, clients.Length)
            .Select(i => new Thread(() =>
            {
                var clock = Stopwatch.StartNew();
                times[i] = LoadProbe.Play(clients[i], players[i].Tackle, fish[i]);
                spans[i] = clock.Elapsed.TotalSeconds;
            }))
            .ToList();
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());
        return (times, spans);
    }

    /// <summary>The machine's processor time, busy and in all, in the kernel's ticks over all its cores.</summary>
    static (long Busy, long All) MachineTime()
    {
        long[] ticks =
        [
            .. File.ReadLines("/proc/stat")
                .First()
                .Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Skip(1)
                .Take(8)
                .Select(long.Parse),
        ];
        // user nice system idle iowait irq softirq steal: idle and iowait are the idle ones.
        long all = ticks.Sum();
        return (all - ticks[3] - ticks[4], all);
    }

    static string LoadAverage() => File.ReadAllText("/proc/loadavg").Split(' ')[0];

    /// <summary>Registers the players as guests of devices of their own and prepares them, before any node runs.</summary>
    static (string Device, int Uid, Dictionary<string, object> Tackle)[] Prepare(NodeCluster cluster, int count)
    {
        using var server = cluster.Open();
        return
        [
            .. Enumerable
                .Range(0, count)
                .Select(number =>
                {
                    string device = $"bench {number}";
                    return server.Run(anyone =>
                    {
                        var registration = new RegInfo { IMEI = device, RegistType = (int)RegistType.Tourist };
                        int uid = Login.Register(anyone, new() { RegInfo = registration }).Reply.UID;
                        var player = anyone.For(uid);
                        // Energy and tackle for the untimed rounds and the timed one.
                        BenchStage.Angler(LoadProbe.Level, (WarmRounds + 1) * LoadProbe.RequestsEach).ApplyTo(player);
                        var worn = player.Player.Save.EquipOn;
                        return (
                            device,
                            uid,
                            new Dictionary<string, object>
                            {
                                ["RodID"] = worn.RodID,
                                ["ReelID"] = worn.ReelID,
                                ["LineID"] = worn.LineID,
                            }
                        );
                    });
                }),
        ];
    }
}
