namespace Ostrova.Server;

/// <summary>Everything that the server takes from outside.</summary>
public sealed record ServerOptions
{
    /// <summary>Holds the database and, if there is one to hand out, the hot-fix archive "hot.zip".</summary>
    public required string DataFolder { get; init; }

    /// <summary>
    /// A PostgreSQL connection string, for a database that several server nodes share; none keeps everything in
    /// SQLite in <see cref="DataFolder"/>. It holds a password, so it is never shown.
    /// </summary>
    public string? Database { get; init; }

    /// <summary>The tables and texts.</summary>
    public required ContentPackage Content { get; init; }

    /// <summary>
    /// The address to listen on: loopback unless the operator hosts for others. Beyond loopback every port speaks TLS
    /// only, with <see cref="Certificate"/>.
    /// </summary>
    public System.Net.IPAddress Address { get; init; } = System.Net.IPAddress.Loopback;

    /// <summary>
    /// The operator's certificate for an address beyond loopback; without one, the server signs its own at its first
    /// start and keeps it in the data folder.
    /// </summary>
    public ServerCertificate? Certificate { get; init; }

    /// <summary>Where the game socket and HTTP are served; 0 takes a free port.</summary>
    public int Port { get; init; }

    /// <summary>Where the route server answers; 0 takes a free port.</summary>
    public int RoutePort { get; init; }

    /// <summary>Sockets open at once, those that speak HTTP included; further ones are closed as they come.</summary>
    public int MaxConnections { get; init; } = ConnectionLimit.Default;

    /// <summary>How long a socket that has not registered may go without sending a frame.</summary>
    public TimeSpan RegistrationTimeOut { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>
    /// How long a socket may go without sending a frame, or without taking the frames sent to it. The client beats every
    /// two seconds and gives up on a server that has not answered for five.
    /// </summary>
    public TimeSpan SilenceAllowance { get; init; } = TimeSpan.FromSeconds(20);

    /// <summary>
    /// How many requests of different players may run at once. The requests of one player always run in their order.
    /// </summary>
    public int RequestThreads { get; init; } = Math.Clamp(Environment.ProcessorCount, 1, 8);

    public ServerClock Clock { get; init; } = new(TimeProvider.System);

    public Random Random { get; init; } = new();

    /// <summary>Receives what clients did wrong, from any thread.</summary>
    public Action<string> Log { get; init; } = Console.WriteLine;

    /// <summary>Receives what the server did wrong, from any thread.</summary>
    public Action<string> Fault { get; init; } = Console.Error.WriteLine;

    /// <summary>
    /// Serves the operations that only testers may use, such as a cast for a named fish. Off unless asked for: the
    /// game never turns it on.
    /// </summary>
    public bool Development { get; init; }

    /// <summary>
    /// The admin clearance that the development test post must carry in its "CLEARANCE" header. There is none unless
    /// one is set, and then every such post is refused.
    /// </summary>
    public string? Clearance { get; init; }

    /// <summary>
    /// The key that the payment service seals its notices and receipts with. Without one, no payment is taken.
    /// </summary>
    public string PaymentKey { get; init; } = "";

    /// <summary>
    /// Whether the server takes purchases at all. One that does not turns every payment away, whoever reports it, and
    /// says so to the game before it opens a payment sheet (<see cref="PaymentStandIn"/>).
    /// </summary>
    public bool TakesPayments { get; init; } = true;

    /// <summary>
    /// Makes the server one node of several on one PostgreSQL database; without it the server stands alone, and the
    /// route hands out itself.
    /// </summary>
    public NodeOptions? Node { get; init; }

    /// <summary>Classes with further handlers and listeners. Their handlers take the place of the server's own.</summary>
    public IReadOnlyList<Type> Overrides { get; init; } = [];
}
