using System.Diagnostics;
using System.Text;
using Ostrova.Server;

namespace Ostrova.Dev;

/// <summary>
/// The returning angler on server nodes that share one database, each node and the game on computers of their own: in
/// each start of the game the angler buys, spins a wheel, claims or moves a fish, and the node that the game plays on
/// is killed in the midst of it; between the starts, at a moment that the seed picks, a node is killed too. After each
/// start the database must hold what the game was told, and what it held at the kill, with nothing paid or granted a
/// second time.
/// </summary>
sealed record NodeSoak(int Seed, int Size, int Nodes)
{
    const int MostLaunches = 100;
    const int MostStrikeMilliseconds = 120;
    const double MostSecondsToARandomKill = 12;
    static readonly TimeSpan LaunchLimit = TimeSpan.FromMinutes(5);
    static readonly TimeSpan RestartDelay = TimeSpan.FromSeconds(1);

    // A Wednesday evening, far from a change of day; the card's jewels of the day before are taken.
    static readonly DateTime Start = new(2027, 3, 10, 18, 0, 0);

    static readonly Dictionary<string, string> Zone = new() { ["TZ"] = "UTC" };

    public string Language => Seed % 2 == 1 ? "en" : "zh";

    NodeStore Store => Nodes > 1 ? NodeStore.PostgreSql : NodeStore.Embedded;

    public string CommandLine => $"./dev soak --seed {Seed} --kills {Size} --nodes {Nodes}";

    public override string ToString() => $"kills over {Nodes} node{(Nodes == 1 ? "" : "s")}, seed {Seed}, {Language}";

    public static IEnumerable<NodeSoak> Runs(int size, int firstSeed, int nodes, int runSize) =>
        Enumerable
            .Range(0, (size + runSize - 1) / runSize)
            .Select(run => new NodeSoak(firstSeed + run, Math.Min(runSize, size - run * runSize), nodes));

    public (bool Passed, string Output) Play()
    {
        var log = new StringBuilder();
        using var folder = new TemporaryFolder();
        try
        {
            using var cluster = new NodeCluster(Path.Combine(folder.Path, "nodes"), Store, Start, environment: Zone);
            var random = new Random(Seed);
            int uid = Register(cluster, Path.Combine(folder.Path, "game"));
            cluster.StartAll();
            for (int number = 0; number < Size; number++)
            {
                if (!PlayLaunch(cluster, folder.Path, uid, number, random, log))
                    return (false, log.ToString());
            }
            return (true, log.ToString());
        }
        catch (Exception e) when (e is FaultException or InvalidOperationException or IOException)
        {
            log.AppendLine(e.Message);
            return (false, log.ToString());
        }
    }

    bool PlayLaunch(NodeCluster cluster, string folder, int uid, int number, Random random, StringBuilder log)
    {
        string launchFolder = Path.Combine(folder, $"launch-{number}");
        Directory.CreateDirectory(launchFolder);
        int moment = number % KillMoments.All.Length;
        string node = cluster.NodeOf(number);
        using var game = ChildProcess.Start(
            DevAssembly.Value,
            NodeGame.Arguments(
                launchFolder,
                Path.Combine(folder, "game"),
                Seed * MostLaunches + number,
                moment,
                cluster.Address(node),
                cluster.Now,
                Language
            ),
            Zone,
            cluster[NodeCluster.FirstGame].Namespace
        );
        var watch = Stopwatch.StartNew();
        Totals? due = null;
        string what = $"launch {number + 1}: the {KillMoments.All[moment].Name} on {node}";
        // Either node, at a moment that the seed picks in the boot, unless the game is home by then.
        var randomKill = TimeSpan.FromSeconds(random.NextDouble() * MostSecondsToARandomKill);
        string randomVictim = cluster.Nodes[random.Next(cluster.Nodes.Count)];
        while (!game.HasExited && watch.Elapsed < LaunchLimit)
        {
            if (randomVictim != "" && NodeGame.Recall<bool>(launchFolder, NodeGame.HomeKey))
                randomVictim = "";
            if (randomVictim != "" && watch.Elapsed > randomKill)
            {
                cluster.Kill(randomVictim);
                what += $", {randomVictim} killed at {watch.Elapsed.TotalSeconds:0.0} s";
                Thread.Sleep(RestartDelay);
                cluster.StartNode(randomVictim);
                randomVictim = "";
            }
            if (due == null && NodeGame.Recall<NodeGame.Told>(launchFolder, NodeGame.StruckKey) is { } struck)
            {
                int after = random.Next(MostStrikeMilliseconds);
                Thread.Sleep(after);
                cluster.Kill(node);
                due = Kept(cluster, uid);
                what += struck.IsBeforeThePress
                    ? ", killed just before the press"
                    : $", killed {after} ms after the press";
                Thread.Sleep(RestartDelay);
                cluster.StartNode(node);
                NodeGame.Remember(launchFolder, NodeGame.GoOnKey, true);
            }
            Thread.Sleep(5);
        }
        if (!game.WaitForExit(TimeSpan.FromSeconds(10)) || game.ExitCode != 0)
        {
            log.Append($"{what}: the game failed\n{game.Output}\nThe nodes said:\n{cluster.Output}\n");
            return false;
        }

        // Every node, between two starts, so that the database can be read here.
        foreach (var other in cluster.Nodes)
            cluster.Kill(other);
        var now = Kept(cluster, uid);
        cluster.StartAll();
        var told = NodeGame.Recall<NodeGame.Told>(launchFolder, NodeGame.EndKey)!;
        string? fault = Fault(told, due!, now);
        bool applied = Unregained(due!) != Unregained(told.Before);
        log.Append($"{what}, {(applied ? "applied" : "not yet applied")} there: {fault ?? "all kept, once"}\n");
        return fault == null;
    }

    /// <summary>Why the database is wrong, or null.</summary>
    static string? Fault(NodeGame.Told told, Totals due, Totals now)
    {
        var (before, after) = (told.Before, told.After!);
        if (now.IsBehind(before) || now.IsBehind(after))
            return $"something acknowledged is lost.\nBefore: {before}\nTold:   {after}\nKept:   {now}";
        if (Unregained(now) != Unregained(after))
            return $"the game was told other than what is kept.\nTold: {after}\nKept: {now}";
        // What was applied before the kill is not applied again when the game sends it once more.
        if (Unregained(due) != Unregained(before) && Unregained(now) != Unregained(due))
            return $"the press was applied twice.\nAt the kill: {due}\nKept:        {now}";
        return null;
    }

    /// <summary>Energy comes back with the time, on either side's clock.</summary>
    static Totals Unregained(Totals totals) => totals with { Energy = 0 };

    /// <summary>What the database holds for the player, read while no node runs on it.</summary>
    static Totals Kept(NodeCluster cluster, int uid)
    {
        using var server = cluster.Open();
        return server.Run(uid, Totals.Of);
    }

    /// <summary>Registers the returning angler for the game's folder, as a guest of its device, before any node runs.</summary>
    int Register(NodeCluster cluster, string gameFolder)
    {
        string device = Guid.NewGuid().ToString("N");
        Directory.CreateDirectory(gameFolder);
        File.WriteAllText(Path.Combine(gameFolder, "device-id"), device);
        using var server = cluster.Open(options => options with { Clock = new(new PinnedCalendar(Start.AddDays(-1))) });
        return server.Run(anyone =>
        {
            var registration = new RegInfo
            {
                IMEI = device,
                RegistType = (int)RegistType.Tourist,
                Language = Language,
            };
            int uid = Login.Register(anyone, new() { RegInfo = registration }).Reply.UID;
            ReturningPlayer.Save().ApplyTo(anyone.For(uid));
            return uid;
        });
    }
}
