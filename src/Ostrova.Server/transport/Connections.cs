using System.Collections.Concurrent;

namespace Ostrova.Server;

/// <summary>How many frames of a connection the server has dealt with, and how many it has sent on it.</summary>
public readonly record struct Traffic(int Handled, int Sent);

/// <summary>What a bad line does to a request.</summary>
public enum FrameFate
{
    Answered,

    /// <summary>It never reaches the server.</summary>
    Lost,

    /// <summary>It is applied, but its reply never reaches the client.</summary>
    ReplyLost,
}

/// <summary>Why a socket was cut by the watch.</summary>
enum Overdue
{
    No,
    Unregistered,
    Silent,
    NotReading,
}

/// <summary>
/// The open sockets, with the handles by which a stepped host waits for them and disturbs them. Once a second it closes
/// those that have overstayed their time-out.
/// </summary>
public sealed class Connections : IDisposable
{
    static readonly TimeSpan WatchEvery = TimeSpan.FromSeconds(1);

    static readonly Dictionary<Overdue, string> Reasons = new()
    {
        [Overdue.Unregistered] = "sent nothing and had not registered",
        [Overdue.Silent] = "fell silent",
        [Overdue.NotReading] = "stopped reading",
    };

    readonly ConcurrentDictionary<Connection, bool> open = [];
    readonly ConcurrentDictionary<int, Connection> players = [];
    readonly ConcurrentDictionary<int, string> webKeys = [];
    readonly ServerOptions options;
    readonly Timer watch;
    int admitted;
    int refused;
    int refusing;

    internal Connections(ServerOptions options)
    {
        this.options = options;
        watch = new Timer(_ => CloseOverdue(), null, WatchEvery, WatchEvery);
    }

    // A spell of refusals ends only once there is this much room again.
    int RoomToEndRefusing => Math.Max(1, options.MaxConnections / 10);

    /// <summary>When set, decides the fate of each request by its message class.</summary>
    public Func<Type, FrameFate>? Fate { get; set; }

    /// <summary>A new key for the player's web posts; the key of an earlier login no longer counts.</summary>
    public string IssueWebKey(int uid) =>
        webKeys[uid] = Convert.ToHexString(System.Security.Cryptography.RandomNumberGenerator.GetBytes(16));

    /// <summary>True when the key is the one that the player's latest login was given.</summary>
    public bool HoldsWebKey(int uid, string? key) =>
        key is { Length: > 0 }
        && webKeys.TryGetValue(uid, out var issued)
        && System.Security.Cryptography.CryptographicOperations.FixedTimeEquals(
            System.Text.Encoding.UTF8.GetBytes(key),
            System.Text.Encoding.UTF8.GetBytes(issued)
        );

    /// <summary>Null for a connection that is not yet accepted or already closed.</summary>
    public Traffic? TrafficFrom(int clientPort) => open.Keys.FirstOrDefault(c => c.ClientPort == clientPort)?.Traffic;

    /// <summary>How many sockets are open, those that speak HTTP included.</summary>
    public int Count => Volatile.Read(ref admitted);

    /// <summary>Breaks every connection, as a failing network would.</summary>
    public void CutAll() => open.Keys.ToList().ForEach(connection => connection.Cut());

    /// <summary>Ends every connection in good order.</summary>
    public void CloseAll() => open.Keys.ToList().ForEach(connection => connection.Close());

    public void Dispose() => watch.Dispose();

    /// <summary>Counts a new socket in, unless the limit has been reached.</summary>
    internal bool Admit()
    {
        if (Interlocked.Increment(ref admitted) <= options.MaxConnections)
            return true;

        Interlocked.Decrement(ref admitted);
        Interlocked.Increment(ref refused);
        if (Interlocked.Exchange(ref refusing, 1) == 0)
            options.Log($"{options.MaxConnections} connections are open; further ones are refused.");
        return false;
    }

    // So that a flood gives two lines and not thousands.
    internal void Leave()
    {
        int left = Interlocked.Decrement(ref admitted);
        if (left > options.MaxConnections - RoomToEndRefusing || Volatile.Read(ref refusing) == 0)
            return;
        if (Interlocked.Exchange(ref refusing, 0) == 1)
            options.Log($"Connections are taken again, after {Interlocked.Exchange(ref refused, 0)} were refused.");
    }

    internal void Add(Connection connection) => open[connection] = true;

    internal void Remove(Connection connection)
    {
        if (open.TryRemove(connection, out _) && connection.UID is int uid)
            players.TryRemove(new(uid, connection));
    }

    /// <summary>Keeps the index of players in step when a connection's player changes.</summary>
    internal void Moved(Connection connection, int? from, int? to)
    {
        if (from is int before)
            players.TryRemove(new(before, connection));
        if (to is int after && open.ContainsKey(connection))
            players[after] = connection;
    }

    internal Connection? Of(int uid) => players.GetValueOrDefault(uid);

    internal List<int> OnlinePlayers() => [.. players.Keys.Order()];

    /// <summary>The players online, each with the language of the game that holds the socket.</summary>
    internal List<(int UID, string Speaks)> OnlineSpeakers() =>
        [.. players.OrderBy(player => player.Key).Select(player => (player.Key, player.Value.Speaks))];

    // One line for each kind of time-out, however many sockets a flood has left behind.
    void CloseOverdue()
    {
        var cut = new Dictionary<Overdue, List<int>>();
        foreach (var (connection, _) in open)
        {
            var overdue = connection.CutIfOverdue(options.RegistrationTimeOut, options.SilenceAllowance);
            if (overdue != Overdue.No)
                (cut.TryGetValue(overdue, out var ports) ? ports : cut[overdue] = []).Add(connection.ClientPort);
        }
        foreach (var (overdue, ports) in cut)
            options.Log(
                ports is [int port]
                    ? $"Cut the connection from port {port}, which {Reasons[overdue]}."
                    : $"Cut {ports.Count} connections, which {Reasons[overdue]}."
            );
    }
}
