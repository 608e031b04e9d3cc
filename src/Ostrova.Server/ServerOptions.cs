namespace Ostrova.Server;

/// <summary>Everything that the server takes from outside.</summary>
public sealed record ServerOptions
{
    /// <summary>Holds the database and, if there is one to hand out, the hot-fix archive "hot.zip".</summary>
    public required string DataFolder { get; init; }

    /// <summary>The tables and texts.</summary>
    public required ContentPackage Content { get; init; }

    /// <summary>Where the game socket and HTTP are served; 0 takes a free port.</summary>
    public int Port { get; init; }

    /// <summary>Where the route server answers; 0 takes a free port.</summary>
    public int RoutePort { get; init; }

    public ServerClock Clock { get; init; } = new(TimeProvider.System);

    public Random Random { get; init; } = new();

    /// <summary>Receives what clients did wrong, from any thread.</summary>
    public Action<string> Log { get; init; } = Console.WriteLine;

    /// <summary>Receives what the server did wrong, from any thread.</summary>
    public Action<string> Fault { get; init; } = Console.Error.WriteLine;

    // TODO(frame): the server's development mode, until the frame has its own option for it
    /// <summary>Takes requests that only a development build sends, such as a payment with no channel.</summary>
    public bool Development { get; init; }

    /// <summary>Classes with further handlers and listeners. Their handlers take the place of the server's own.</summary>
    public IReadOnlyList<Type> Overrides { get; init; } = [];
}
