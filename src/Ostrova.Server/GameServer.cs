namespace Ostrova.Server;

/// <summary>
/// The server: route socket, game socket and HTTP services over one database, on the loopback address unless the
/// operator names another, where they speak TLS.
/// </summary>
public sealed partial class GameServer : IDisposable
{
    public const string Address = "127.0.0.1";

    readonly Listener listener;
    readonly System.Collections.Concurrent.ConcurrentDictionary<Type, object> locals = new();

    /// <summary>Starts the server; it is listening when this returns.</summary>
    /// <exception cref="ServerStartException">The database is damaged or a port is in use.</exception>
    public GameServer(ServerOptions options)
    {
        // Every line about what a client did may hold its text, so each is escaped and cut on its way to the log.
        Options = options with
        {
            Log = line => options.Log(LogText.Line(line)),
            Random = new SharedRandom(options.Random),
        };
        // Finding the handlers reads every method's attributes, which another core does while the store opens.
        var handlers = Task.Run(() => new HandlerTable(options.Overrides));
        Configuration = new Configuration(options.Content);
        Configuration.WarmUp();
        // The nodes of one database keep everything there.
        Store = (options.Database ?? options.Node?.Database) is { Length: > 0 } database
            ? Store.OnPostgres(database, options.Node?.DeadAfter ?? NodeOptions.StandardDeadAfter)
            : new Store(Path.Combine(options.DataFolder, Store.FileName));
        States = new StateCache(Store);
        Dispatcher = new Dispatcher(this);
        Connections = new(Options);
        LoginTries = new(Options.Clock);
        Newcomers = new(Options.Clock);
        PhotoUploads = new(Options.Clock);
        ChatLines = new(Options.Clock);
        PhoneCodes = new(Options.Clock);
        try
        {
            Index = new PlayerIndex(Store);
            RaceBoard.Prepare(Store);
            BossBoard.Prepare(Store);
            Store.Prepared();
            Handlers = handlers.GetAwaiter().GetResult();
            listener = new Listener(this);
            Cluster = options.Node is { } node ? JoinNodes(node) : null;
            // A lone server on PostgreSQL serves its players alone; a node, those whose lease it holds.
            States.LeaseHere =
                Cluster == null
                    ? uid => Connections.Of(uid)
                    : uid => Connections.Of(uid) is { Lease: { } lease, Displaced: false } ? lease : null;
        }
        catch
        {
            listener?.Dispose();
            Connections.Dispose();
            Dispatcher.Close();
            Store.Dispose();
            throw;
        }
    }

    public ServerOptions Options { get; }

    public int Port => listener.Port;

    public int RoutePort => listener.RoutePort;

    /// <summary>What the server proves itself with beyond loopback; null on loopback, which speaks in plain.</summary>
    public ServerCertificate? Certificate => listener.Certificate;

    public Connections Connections { get; }

    /// <summary>The tries at proving who asks that each address has left.</summary>
    public LoginTries LoginTries { get; }

    /// <summary>The new players that each address may still make.</summary>
    public NewcomerTries Newcomers { get; }

    /// <summary>The photos that each address may still upload.</summary>
    public PhotoUploads PhotoUploads { get; }

    /// <summary>The lobby chat's lines that each address may still say.</summary>
    public ChatLines ChatLines { get; }

    /// <summary>The codes texted to phone numbers, and the devices that have proven a number with one.</summary>
    public PhoneCodes PhoneCodes { get; }

    internal Configuration Configuration { get; }
    internal HandlerTable Handlers { get; }
    internal Dispatcher Dispatcher { get; }
    internal Store Store { get; }
    internal StateCache States { get; }
    internal PlayerIndex Index { get; }

    /// <summary>This server's place among the nodes on one database; null for a server that stands alone.</summary>
    public Cluster? Cluster { get; }

    Cluster JoinNodes(NodeOptions node)
    {
        if (!NodeOptions.IsName(node.Name))
            throw new ServerStartException(
                $"A node's name is 1 to 40 small letters, digits and underscores, not \"{node.Name}\"."
            );
        var listening = Options.Address;
        string? address = node.PublicAddress;
        if (
            address == null
            && (listening.Equals(System.Net.IPAddress.Any) || listening.Equals(System.Net.IPAddress.IPv6Any))
        )
            throw new ServerStartException(
                "A node that listens on every address needs the public address that the others hand out for it."
            );
        var cluster = new Cluster(node, this, address ?? listening.ToString(), Port);
        Connections.Departed = cluster.Release;
        PhoneCodes.Shared = cluster.PhoneCodes;
        LoginTries.Shared = cluster.LoginTries;
        Newcomers.Shared = cluster.LoginTries;
        return cluster;
    }

    /// <summary>
    /// An object that this server keeps in memory for every request, made on first use: what need not be stored and
    /// would otherwise be a state that every request touches. Requests reach it side by side, so it guards itself.
    /// </summary>
    internal T Local<T>()
        where T : class, new() => (T)locals.GetOrAdd(typeof(T), _ => new T());

    /// <summary>Waits until the tables and texts are read, and throws when they cannot be.</summary>
    public void AwaitContent() => Configuration.Await();

    /// <summary>Runs some work as a request of its own without a player, to prepare or inspect what is stored.</summary>
    public T Run<T>(Func<Context, T> work) => Dispatcher.Run(null, work);

    /// <summary>Runs some work as a request of this player.</summary>
    public T Run<T>(int uid, Func<Context, T> work) => Run(context => work(context.For(uid)));

    /// <summary>
    /// Runs some work as a request of this player that leaves no trace: nothing of it is kept, and what it draws at
    /// random comes from a source of its own, so that later requests draw what they would have without it. It is for
    /// work done ahead only to have its code and what it reads ready; it throws whatever the work throws.
    /// </summary>
    public void Rehearse(int uid, Action<Context> work)
    {
        try
        {
            Run(
                uid,
                context =>
                {
                    context.DrawApart();
                    work(context);
                    throw new Rehearsed();
                }
            );
        }
        catch (Rehearsed) { }
    }

    sealed class Rehearsed : Exception;

    /// <inheritdoc cref="Run{T}(int, Func{Context, T})"/>
    public void Run(int uid, Action<Context> work) =>
        Run(
            uid,
            context =>
            {
                work(context);
                return context;
            }
        );

    /// <summary>Answers a request envelope as the gateway would, without the network.</summary>
    public ResponseM Handle(string requestEnvelope)
    {
        string reply = "";
        Dispatcher.Operation(requestEnvelope, null, answer => reply = answer.ToEnvelope()).GetAwaiter().GetResult();
        return WireJson.Read<ResponseM>(reply);
    }

    public void Dispose()
    {
        Connections.Dispose();
        Connections.CutAll();
        listener.Dispose();
        Dispatcher.Close();
        Cluster?.Dispose();
        Store.Dispose();
    }

    /// <summary>
    /// Closes every connection and refuses new ones, after a fault that leaves the server unable to keep what it is
    /// asked: the players' games go on trying to reconnect, as to a server that is down, until it is started again.
    /// </summary>
    internal void StopServing()
    {
        Connections.Refusing = true;
        Connections.CutAll();
    }

    /// <summary>
    /// Stops as a killed process would, without its goodbye to the other nodes: its row and its players' leases stay in
    /// the database until the others see that it has died.
    /// </summary>
    public void Vanish()
    {
        Cluster?.Abandon();
        Dispose();
    }
}
