using System.Collections.Concurrent;
using System.Net;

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

    /// <summary>It is applied, and its reply waits until <see cref="Connections.LetHeldRepliesGo"/>.</summary>
    ReplyHeld,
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
/// those that have overstayed their time-out. One address holds at most <see cref="ShareOfOneAddress"/> of them, and
/// when all are taken a newcomer pushes out the idlest socket of the address that holds the most, whether its player
/// has logged in or not, so that a few addresses can never hold every place.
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
    readonly ConcurrentQueue<Action> held = [];
    readonly ConcurrentDictionary<int, Connection> players = [];
    readonly ConcurrentDictionary<IPAddress, int> byAddress = [];
    readonly ConcurrentDictionary<IPAddress, bool> refusingAddresses = [];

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

    /// <summary>
    /// How many sockets one address may hold: a quarter of them, so that no one machine shuts out the others, and a
    /// household or a test on loopback still has room for many.
    /// </summary>
    public int ShareOfOneAddress => Math.Max(1, options.MaxConnections / 4);

    // Sockets pushed out whose place is not yet free; past this many, a newcomer is refused as before.
    int MostPushedOutAtOnce => RoomToEndRefusing;

    /// <summary>When set, decides the fate of each request by its message class.</summary>
    public Func<Type, FrameFate>? Fate { get; set; }

    /// <summary>Sends the replies that <see cref="FrameFate.ReplyHeld"/> held back, in the order of their requests.</summary>
    public void LetHeldRepliesGo()
    {
        while (held.TryDequeue(out var send))
            send();
    }

    internal void Hold(Action send) => held.Enqueue(send);

    /// <summary>Null for a connection that is not yet accepted or already closed.</summary>
    public Traffic? TrafficFrom(int clientPort) => open.Keys.FirstOrDefault(c => c.ClientPort == clientPort)?.Traffic;

    /// <summary>How many sockets are open, those that speak HTTP included.</summary>
    public int Count => Volatile.Read(ref admitted);

    /// <summary>Breaks every connection, as a failing network would.</summary>
    public void CutAll() => open.Keys.ToList().ForEach(connection => connection.Cut());

    /// <summary>Ends every connection in good order.</summary>
    public void CloseAll() => open.Keys.ToList().ForEach(connection => connection.Close());

    public void Dispose() => watch.Dispose();

    /// <summary>Set once the server has stopped serving: every new socket is closed as it is accepted.</summary>
    internal volatile bool Refusing;

    /// <summary>
    /// Counts a new socket in, unless its address holds its share already. When every place is taken, the idlest socket
    /// of the address that holds the most is pushed out for it.
    /// </summary>
    internal bool Admit(EndPoint? remote)
    {
        if (Refusing)
            return false;
        var address = AddressOf(remote);
        if (byAddress.AddOrUpdate(address, 1, (_, count) => count + 1) > ShareOfOneAddress)
        {
            Release(address);
            if (refusingAddresses.TryAdd(address, true))
                options.Log($"{address} holds {ShareOfOneAddress} connections; further ones from it are refused.");
            return false;
        }

        int count = Interlocked.Increment(ref admitted);
        if (count <= options.MaxConnections || count <= options.MaxConnections + MostPushedOutAtOnce && PushOutIdlest())
            return true;

        Interlocked.Decrement(ref admitted);
        Release(address);
        Interlocked.Increment(ref refused);
        if (Interlocked.Exchange(ref refusing, 1) == 0)
            options.Log($"{options.MaxConnections} connections are open; further ones are refused.");
        return false;
    }

    // The place of a socket pushed out is free once its reading has ended, a moment later; it has left the open ones at
    // once, so the next newcomer pushes out another.
    bool PushOutIdlest()
    {
        var busiest = byAddress.Where(held => held.Value > 0).MaxBy(held => held.Value).Key;
        if (busiest == null)
            return false;
        var idlest = open
            .Keys.Where(connection => ClientNetwork.Of(connection.Address).Equals(busiest))
            .MinBy(connection => connection.LastHeard);
        idlest?.Cut();
        return idlest != null;
    }

    static IPAddress AddressOf(EndPoint? remote) =>
        remote is IPEndPoint { Address: var address } ? ClientNetwork.Of(address) : IPAddress.None;

    void Release(IPAddress address)
    {
        if (byAddress.AddOrUpdate(address, 0, (_, count) => count - 1) > 0)
            return;
        // Removed only while still at nothing, in case another socket from it has come meanwhile.
        byAddress.TryRemove(new(address, 0));
        if (refusingAddresses.TryRemove(address, out _))
            options.Log($"Connections from {address} are taken again.");
    }

    // So that a flood gives two lines and not thousands.
    internal void Leave(EndPoint? remote)
    {
        Release(AddressOf(remote));
        int left = Interlocked.Decrement(ref admitted);
        if (left > options.MaxConnections - RoomToEndRefusing || Volatile.Read(ref refusing) == 0)
            return;
        if (Interlocked.Exchange(ref refusing, 0) == 1)
            options.Log($"Connections are taken again, after {Interlocked.Exchange(ref refused, 0)} were refused.");
    }

    internal void Add(Connection connection) => open[connection] = true;

    /// <summary>Hears of each player whose socket has gone, or has been taken by another player.</summary>
    internal Action<int>? Departed { get; set; }

    internal void Remove(Connection connection)
    {
        if (open.TryRemove(connection, out _) && connection.UID is int uid && players.TryRemove(new(uid, connection)))
            Departed?.Invoke(uid);
    }

    /// <summary>Keeps the index of players in step when a connection's player changes.</summary>
    internal void Moved(Connection connection, int? from, int? to)
    {
        if (from is int before && before != to && players.TryRemove(new(before, connection)))
            Departed?.Invoke(before);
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
