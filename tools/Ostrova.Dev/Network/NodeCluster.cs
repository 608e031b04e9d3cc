using System.Net;
using Ostrova.Server;

namespace Ostrova.Dev;

/// <summary>Where the nodes of a <see cref="NodeCluster"/> keep what they share.</summary>
public enum NodeStore
{
    /// <summary>One node on the embedded database in its data folder: what a lone server runs.</summary>
    Embedded,

    /// <summary>Two nodes, or as many as asked, on one PostgreSQL cluster of the test's own.</summary>
    PostgreSql,
}

/// <summary>
/// Server nodes on one database, each on a computer of its own, and three computers beside them for games: the computers
/// are network namespaces on a bridge (<see cref="TestNetwork"/>), and each node is the program that <c>./serve</c> runs, in a process of
/// its own inside one. The database is the first node's data folder, or a PostgreSQL database of the cluster's own
/// (<see cref="LocalDatabase"/>), which the nodes reach through its socket. Nothing listens on any address but theirs
/// and loopback. Disposing ends the nodes, by their process ids, the database and the namespaces.
/// </summary>
public sealed class NodeCluster : IDisposable
{
    public const string FirstNode = "node-a";
    public const string SecondNode = "node-b";
    public const string FirstGame = "game-c";
    public const string SecondGame = "game-d";
    public const string ThirdGame = "game-e";
    const string Hub = "hub";

    /// <summary>Each computer has its own ports, so every node keeps the usual ones.</summary>
    public const int Port = 7668;
    public const int RoutePort = 7780;

    static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);
    const string Listening = "fingerprint";

    readonly string folder;
    readonly string[] options;
    readonly IReadOnlyDictionary<string, string>? environment;
    readonly TestNetwork network;
    readonly LocalDatabase? database;
    readonly OwnCores? cores;
    readonly Dictionary<string, RunningProcess> running = [];
    readonly List<string> ended = [];

    /// <param name="folder">Holds the nodes' data folders.</param>
    /// <param name="options">Further options of every node.</param>
    /// <param name="environment">Variables of every node's process.</param>
    /// <param name="nodes">How many nodes share the PostgreSQL database, each on a computer of its own.</param>
    /// <param name="cores">Where each node and the database run, each on cores of its own; on any without.</param>
    public NodeCluster(
        string folder,
        NodeStore store,
        IEnumerable<string>? options = null,
        IReadOnlyDictionary<string, string>? environment = null,
        int nodes = 2,
        OwnCores? cores = null
    )
    {
        this.folder = folder;
        this.cores = cores;
        this.options = [.. options ?? []];
        this.environment = environment;
        Store = store;
        // node-a and node-b, then node-c and on: the games' computers are game-c, game-d and game-e.
        string[] named =
        [
            FirstNode,
            SecondNode,
            .. Enumerable.Range(2, Math.Max(0, nodes - 2)).Select(i => $"node-{(char)('a' + i)}"),
        ];
        Nodes = store == NodeStore.Embedded ? [FirstNode] : named[..nodes];
        network = new TestNetwork(Hub, [.. named, FirstGame, SecondGame, ThirdGame]);
        try
        {
            if (store == NodeStore.PostgreSql)
                database = LocalDatabase.Start(cores?.Database);
        }
        catch
        {
            network.Dispose();
            throw;
        }
    }

    public NodeStore Store { get; }

    /// <summary>The PostgreSQL database that the nodes share, or null on the embedded one.</summary>
    public LocalDatabase? Database => database;

    /// <summary>The nodes that run, in the order that games are spread over them.</summary>
    public IReadOnlyList<string> Nodes { get; }

    public TestHost this[string computer] => network[computer];

    /// <summary>The game's --server for a game that plays on this node.</summary>
    public string Address(string node) => $"{network[node].Address}:{Port}";

    public IPEndPoint Endpoint(string node) => new(network[node].Address, Port);

    /// <summary>The node that the nth game plays on: the games are spread over the nodes in turn.</summary>
    public string NodeOf(int game) => Nodes[game % Nodes.Count];

    /// <summary>What every node has printed, the ended ones' included, each under its name.</summary>
    public string Output
    {
        get
        {
            lock (running)
                return string.Join(
                    "\n",
                    [
                        .. ended,
                        .. running.Select(node => $"-- {node.Key}, process {node.Value.Id}:\n{node.Value.Output}"),
                    ]
                );
        }
    }

    /// <summary>The processor time that the nodes' processes have taken so far, the ended ones' left out.</summary>
    public TimeSpan ProcessorTime()
    {
        lock (running)
            return running
                .Values.Where(process => !process.HasExited)
                .Aggregate(TimeSpan.Zero, (sum, process) => sum + Figures.ProcessorTimeOf(process.Id));
    }

    public bool IsRunning(string node)
    {
        lock (running)
            return running.TryGetValue(node, out var process) && !process.HasExited;
    }

    /// <summary>Starts every node and waits until each listens.</summary>
    public void StartAll()
    {
        foreach (var node in Nodes)
            StartNode(node);
    }

    /// <summary>Starts the node and waits until it listens.</summary>
    /// <exception cref="InvalidOperationException">It ended, or did not listen in time.</exception>
    public void StartNode(string node)
    {
        if (IsRunning(node))
            return;
        ShareThePaymentKey(node);
        var variables = new Dictionary<string, string>(environment ?? new Dictionary<string, string>());
        if (database != null)
            variables[ServerVerb.DatabaseVariable] = database.SocketConnection;
        string[] arguments =
        [
            "--listen",
            $"{network[node].Address}",
            "--port",
            $"{Port}",
            "--route-port",
            $"{RoutePort}",
            .. StoreOptions(node),
            .. options,
        ];
        var process = ChildProcess.Start(
            HostedServer.Program,
            arguments,
            variables,
            network[node].Namespace,
            cores?.Node(Nodes.ToList().IndexOf(node))
        );
        lock (running)
        {
            Retire(node);
            running[node] = process;
        }
        if (!process.WaitForLine(Listening, Patience))
            throw new InvalidOperationException($"The node {node} did not start:\n{process.Output}");
    }

    /// <summary>
    /// Waits until the nodes' rows on the database count these players, as the route reads them when it sends a game to
    /// the node with the fewest: each node writes its count with its heartbeat, which a busy machine may hold back.
    /// </summary>
    /// <exception cref="TimeoutException">The counts did not come within the patience.</exception>
    public void AwaitCounted(params (string Node, int Players)[] counts)
    {
        if (database == null)
            throw new InvalidOperationException("Only nodes on PostgreSQL count their players on the database.");
        var watch = System.Diagnostics.Stopwatch.StartNew();
        for (var seen = Counted(); ; seen = Counted())
        {
            if (counts.All(count => seen.GetValueOrDefault(NodeName(count.Node), -1) == count.Players))
                return;
            if (watch.Elapsed > Patience)
                throw new TimeoutException(
                    $"The nodes counted {string.Join(", ", seen.Select(node => $"{node.Key}: {node.Value}"))}, "
                        + $"not {string.Join(", ", counts.Select(count => $"{NodeName(count.Node)}: {count.Players}"))}."
                );
            Thread.Sleep(100);
        }
    }

    Dictionary<string, int> Counted()
    {
        using var connection = new Npgsql.NpgsqlConnection(database!.Connection);
        connection.Open();
        using var command = new Npgsql.NpgsqlCommand("SELECT name, players FROM nodes", connection);
        using var reader = command.ExecuteReader();
        var counted = new Dictionary<string, int>();
        while (reader.Read())
            counted[reader.GetString(0)] = reader.GetInt32(1);
        return counted;
    }

    /// <summary>Kills the node at once, by its process id, with no chance to finish anything.</summary>
    public void Kill(string node)
    {
        lock (running)
            Retire(node);
    }

    /// <summary>Asks every node to stop as an interrupt would, and tells whether each stopped well.</summary>
    /// <param name="said">Given each node and all that it wrote, once it has stopped.</param>
    public bool StopAll(Action<string, string>? said = null)
    {
        bool well = true;
        lock (running)
        {
            foreach (var (node, process) in running.ToList())
            {
                process.Stop(TimeSpan.FromSeconds(30));
                well &= process.HasExited && process.ExitCode == 0;
                said?.Invoke(node, process.Output);
                Retire(node);
            }
        }
        return well;
    }

    /// <summary>
    /// The database opened in this process, on loopback: a node of its own on PostgreSQL, the first node's data folder on
    /// the embedded database. It is opened only while no node runs, so that no player is sent to it.
    /// </summary>
    public GameServer Open(Func<ServerOptions, ServerOptions>? also = null)
    {
        var settings = new ServerOptions
        {
            DataFolder = Path.Combine(folder, database == null ? FirstNode : "here"),
            Content = new(ContentFolder.Root),
            Log = _ => { },
            Node = database == null ? null : new() { Name = "here", Database = database.Connection },
        };
        return new GameServer(also?.Invoke(settings) ?? settings);
    }

    public void Dispose()
    {
        lock (running)
            foreach (var node in running.Keys.ToList())
                Retire(node);
        database?.Dispose();
        network.Dispose();
    }

    string DataFolder(string node) => Path.Combine(folder, node);

    /// <summary>
    /// Where the node keeps its certificate and, on the embedded database, the database itself; on PostgreSQL, its name
    /// there, with the connection string in its environment.
    /// </summary>
    string[] StoreOptions(string node) =>
        database == null ? ["--data", DataFolder(node)] : ["--data", DataFolder(node), "--node", NodeName(node)];

    /// <summary>Every node seals and checks payments with one key: the first node's, made before it first starts.</summary>
    void ShareThePaymentKey(string node)
    {
        PaymentSignatures.KeptIn(DataFolder(FirstNode));
        string kept = Path.Combine(DataFolder(node), PaymentSignatures.KeyFile);
        if (node == FirstNode || File.Exists(kept))
            return;
        Directory.CreateDirectory(DataFolder(node));
        File.Copy(Path.Combine(DataFolder(FirstNode), PaymentSignatures.KeyFile), kept);
    }

    /// <summary>A node's name in the database, which takes no hyphen.</summary>
    static string NodeName(string node) => node.Replace('-', '_');

    void Retire(string node)
    {
        if (!running.Remove(node, out var process))
            return;
        process.Dispose();
        ended.Add($"-- {node}, process {process.Id}, ended:\n{process.Output}");
    }
}
