using System.Diagnostics;
using System.Text;
using Ostrova.Server;

namespace Ostrova.Dev;

/// <summary>
/// The returning angler on server nodes that share one database, each node and the game on computers of their own: in
/// each start of the game the angler buys, spins a wheel, claims, moves a fish or fights the world boss, and the node that
/// the game plays on is killed in the midst of it; in the boot, at a moment that the seed picks, a node is killed too.
/// Each node is the program that <c>./serve</c> runs, on the machine's clock, in a zone of the run's own where the boss
/// has just come: a run meets each moment once, on that evening, as the card pays once a day. The game names every
/// node; of two, one killed while the game plays on it stays down, so that the game must go on on the other. After each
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

    /// <summary>The kills of a run: one at each moment.</summary>
    public static int RunSize => KillMoments.OverNodes.Length;

    // The nodes' time of day as a run starts: just after the boss has come, and far from a change of day. The card's
    // jewels of the day before are taken.
    static readonly TimeSpan Evening = BossSlot.StartOfDay + TimeSpan.FromMinutes(2);

    /// <summary>The game's zone, where the machine's clock shows UTC.</summary>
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
            // The day of the zone's evening runs the lucky wheel where it can.
            var zone = OwnZone.At(
                Path.Combine(folder.Path, "zone"),
                Evening,
                day => CalendarDays.RunsOn(day, KillMoments.LuckyWheel)
            );
            var evening = zone.Now;
            log.AppendLine($"the nodes' evening: {evening:yyyy-MM-dd HH:mm:ss}, in {zone}");
            using var cluster = new NodeCluster(
                Path.Combine(folder.Path, "nodes"),
                Store,
                environment: zone.Environment
            );
            var random = new Random(Seed);
            int uid = Register(cluster, Path.Combine(folder.Path, "game"), evening);
            for (int number = 0; number < Size; number++)
                if (!PlayLaunch(cluster, folder.Path, uid, number, random, log, evening))
                    return (false, log.ToString());
            return (true, log.ToString());
        }
        catch (Exception e) when (e is FaultException or InvalidOperationException or IOException)
        {
            log.AppendLine(e.Message);
            return (false, log.ToString());
        }
    }

    /// <summary>One start of the game, which ends with every node down, so that the database can be read.</summary>
    bool PlayLaunch(
        NodeCluster cluster,
        string folder,
        int uid,
        int number,
        Random random,
        StringBuilder log,
        DateTime evening
    )
    {
        string launchFolder = Path.Combine(folder, $"launch-{number}");
        Directory.CreateDirectory(launchFolder);
        int moment = number % KillMoments.OverNodes.Length;
        // On a day when the wheel rests, its start buys instead.
        bool rests =
            KillMoments.OverNodes[moment].Name == KillMoments.Wheel
            && !CalendarDays.RunsOn(evening, KillMoments.LuckyWheel);
        if (rests)
            moment = 0;
        // The game is given every node, as a player of several nodes starts it, the same in each start of its folder,
        // since the game keeps its proof for what it is given. It asks the route of the last node first; of two nodes
        // with no players, that route sends it to the first, and where that one comes only once the game is home, to
        // the route's own. A route that cannot be reached gives way to the next.
        string route = cluster.Nodes[^1];
        string servers = string.Join(
            ",",
            cluster.Nodes.Where(node => node != route).Prepend(route).Select(cluster.Address)
        );
        string? late = number % 2 == 1 && cluster.Nodes.Count > 1 ? cluster.Nodes[0] : null;
        foreach (var node in cluster.Nodes.Where(node => node != late))
            cluster.StartNode(node);
        using var game = ChildProcess.Start(
            DevAssembly.Value,
            NodeGame.Arguments(
                launchFolder,
                Path.Combine(folder, "game"),
                Seed * MostLaunches + number,
                moment,
                servers,
                DateTime.UtcNow,
                Language
            ),
            Zone,
            cluster[NodeCluster.FirstGame].Namespace
        );
        var watch = Stopwatch.StartNew();
        Kept? due = null;
        string? struckNode = null;
        bool isStruckDown = false;
        string what =
            $"launch {number + 1}: the {KillMoments.OverNodes[moment].Name}"
            + (rests ? " (the wheel rests today)" : "")
            + $", routed by {route}";
        if (late != null)
            what += $", {late} started once the game is home";
        // Either node, at a moment that the seed picks in the boot, unless the game is home by then.
        var randomKill = TimeSpan.FromSeconds(random.NextDouble() * MostSecondsToARandomKill);
        string[] up = [.. cluster.Nodes.Where(node => node != late)];
        string randomVictim = up[random.Next(up.Length)];
        while (!game.HasExited && watch.Elapsed < LaunchLimit)
        {
            bool isHome = NodeGame.Recall<bool>(launchFolder, NodeGame.HomeKey);
            if (late != null && isHome)
            {
                cluster.StartNode(late);
                late = null;
            }
            if (randomVictim != "" && isHome)
                randomVictim = "";
            if (randomVictim != "" && watch.Elapsed > randomKill)
            {
                cluster.Kill(randomVictim);
                what += $", {randomVictim} killed in the boot at {watch.Elapsed.TotalSeconds:0.0} s";
                Thread.Sleep(RestartDelay);
                cluster.StartNode(randomVictim);
                randomVictim = "";
            }
            if (due == null && NodeGame.Recall<NodeGame.Told>(launchFolder, NodeGame.StruckKey) is { } struck)
            {
                struckNode = NodeAt(cluster, struck.Node);
                int after = random.Next(MostStrikeMilliseconds);
                Thread.Sleep(after);
                cluster.Kill(struckNode);
                due = Read(cluster, uid, evening);
                what +=
                    $", played on {struckNode}, killed "
                    + (struck.IsBeforeThePress ? "just before the press" : $"{after} ms after the press");
                // The route of another node that the game names sends it there; without one, the node must come
                // back first.
                isStruckDown = cluster.Nodes.Count > 1;
                Thread.Sleep(RestartDelay);
                if (!isStruckDown)
                    cluster.StartNode(struckNode);
                NodeGame.Remember(launchFolder, NodeGame.GoOnKey, true);
            }
            Thread.Sleep(5);
        }
        if (!game.WaitForExit(TimeSpan.FromSeconds(10)) || game.ExitCode != 0)
        {
            log.Append($"{what}: the game failed\n{game.Output}\nThe nodes said:\n{cluster.Output}\n");
            return false;
        }

        foreach (var node in cluster.Nodes)
            cluster.Kill(node);
        var now = Read(cluster, uid, evening);
        var told = NodeGame.Recall<NodeGame.Told>(launchFolder, NodeGame.EndKey)!;
        string endNode = NodeAt(cluster, told.Node);
        what += $", went on on {endNode}";
        string? fault =
            isStruckDown && endNode == struckNode
                ? $"the game is still on {struckNode}, which is down."
                : Fault(told, due!, now);
        bool applied =
            Unregained(due!.Totals) != Unregained(told.Before)
            || told.Boss is { } fought && due.Boss.Damage != fought.Before;
        string kept = told.Boss is { } boss
            ? $"all kept, once, with the fight's {boss.Dealt} damage"
            : "all kept, once";
        log.Append($"{what}, {(applied ? "applied" : "not yet applied")} there: {fault ?? kept}\n");
        return fault == null;
    }

    /// <summary>Why the database is wrong, or null.</summary>
    static string? Fault(NodeGame.Told told, Kept due, Kept now)
    {
        var (before, after) = (told.Before, told.After!);
        if (now.Totals.IsBehind(before) || now.Totals.IsBehind(after))
            return $"something acknowledged is lost.\nBefore: {before}\nTold:   {after}\nKept:   {now.Totals}";
        if (Unregained(now.Totals) != Unregained(after))
            return $"the game was told other than what is kept.\nTold: {after}\nKept: {now.Totals}";
        // What was applied before the kill is not applied again when the game sends it once more.
        if (Unregained(due.Totals) != Unregained(before) && Unregained(now.Totals) != Unregained(due.Totals))
            return $"the press was applied twice.\nAt the kill: {due.Totals}\nKept:        {now.Totals}";
        return told.Boss is { } fought ? BossFault(fought, now.Boss) : null;
    }

    /// <summary>The fight's damage counts once, whole, on the player's record and the boss's alike.</summary>
    static string? BossFault(NodeGame.Fought fought, Boss kept)
    {
        if (kept.Damage != kept.Dealt)
            return $"the player's damage is {kept.Damage} and the boss has lost {kept.Dealt}.";
        if (kept.Damage != fought.After)
            return $"the game was told of a damage of {fought.After}, and {kept.Damage} is kept.";
        if (fought.Dealt <= 0)
            return "the fight dealt no damage.";
        long counted = kept.Damage - fought.Before;
        if (counted == fought.Dealt)
            return null;
        return counted == 0 ? $"the fight's damage of {fought.Dealt} is lost."
            : counted == 2 * fought.Dealt ? $"the fight's damage of {fought.Dealt} was counted twice."
            : $"of the fight's damage of {fought.Dealt}, {counted} was counted.";
    }

    /// <summary>Energy comes back with the time, on either side's clock.</summary>
    static Totals Unregained(Totals totals) => totals with { Energy = 0 };

    /// <summary>The node of the cluster at the address, on its game port or its route port, which serves games too.</summary>
    static string NodeAt(NodeCluster cluster, string address) =>
        cluster.Nodes.FirstOrDefault(node => $"{cluster.Endpoint(node).Address}" == address)
        ?? throw new InvalidOperationException($"The game played on {address}, which is no node of the cluster.");

    /// <summary>What the database holds for the player, read while no node runs on it.</summary>
    sealed record Kept(Totals Totals, Boss Boss);

    /// <summary>The player's damage in the evening's slot of the boss, and the damage that players dealt the boss there.</summary>
    sealed record Boss(long Damage, long Dealt);

    static Kept Read(NodeCluster cluster, int uid, DateTime evening)
    {
        var slot = BossSlot.On(evening);
        using var server = cluster.Open();
        return server.Run(
            uid,
            context =>
            {
                var entry = context.Player.State<BossEntry>();
                return new Kept(
                    Totals.Of(context),
                    new(entry.Slot == slot.Key ? entry.Damage : 0, context.World<BossWorld>().Of(slot).PlayerDamage)
                );
            }
        );
    }

    /// <summary>
    /// Registers the returning angler for the game's folder, as a guest of its device, before any node runs, on the day
    /// before the evening.
    /// </summary>
    int Register(NodeCluster cluster, string gameFolder, DateTime evening)
    {
        string device = Guid.NewGuid().ToString("N");
        Directory.CreateDirectory(gameFolder);
        File.WriteAllText(Path.Combine(gameFolder, "device-id"), device);
        using var server = cluster.Open(options =>
            options with
            {
                Clock = new(new PinnedCalendar(evening.AddDays(-1))),
            }
        );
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
