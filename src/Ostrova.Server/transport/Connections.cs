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
/// those that have overstayed their time-out. Every socket holds a place here from its accept to its close, in its TLS
/// handshake, speaking HTTP or frames alike. One address holds at most <see cref="ShareOfOneAddress"/> of them, and
/// when all are taken a newcomer pushes out the idlest socket of the address that holds the most, whatever it is doing
/// and whether its player has logged in or not, so that a few addresses can never hold every place. One address begins
/// at most <see cref="HandshakesASecond"/> handshakes a second.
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

    // The places, under their own lock: every socket from its accept to its close, by address.
    readonly object places = new();
    readonly Dictionary<IPAddress, Holding> byAddress = [];
    readonly Dictionary<IPAddress, TimeSpan> handshakesDue = [];
    readonly HashSet<IPAddress> heldToTheirTurn = [];

    readonly ServerOptions options;
    readonly Timer watch;
    readonly long started;
    int admitted;
    int refused;
    bool refusing;

    public Connections(ServerOptions options)
    {
        this.options = options;
        started = options.Clock.Timestamp;
        watch = new Timer(
            _ =>
            {
                CloseOverdue();
                ForgetHandshakesDone();
            },
            null,
            WatchEvery,
            WatchEvery
        );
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

    /// <summary>How many sockets are open, those in their handshake and those that speak HTTP included.</summary>
    public int Count => Volatile.Read(ref admitted);

    /// <summary>Breaks every connection, as a failing network would.</summary>
    public void CutAll() => open.Keys.ToList().ForEach(connection => connection.Cut());

    /// <summary>Ends every connection in good order.</summary>
    public void CloseAll() => open.Keys.ToList().ForEach(connection => connection.Close());

    public void Dispose() => watch.Dispose();

    /// <summary>Set once the server has stopped serving: every new socket is closed as it is accepted.</summary>
    internal volatile bool Refusing;

    /// <summary>
    /// Counts a new socket in, unless its address holds its share already: its place, until <see cref="Leave"/>, or
    /// null when it is to be closed at once. When every place is taken, the idlest socket of the address that holds the
    /// most is pushed out for it, whatever that socket is doing.
    /// </summary>
    public HeldSocket? Admit(EndPoint? remote)
    {
        if (Refusing)
            return null;
        var address = AddressOf(remote);
        HeldSocket? admittedOne = null;
        HeldSocket? pushedOut = null;
        string? said = null;
        lock (places)
        {
            if (!byAddress.TryGetValue(address, out var holding))
                byAddress[address] = holding = new();
            if (holding.Count >= ShareOfOneAddress)
            {
                if (!holding.Refused)
                    (holding.Refused, said) = (
                        true,
                        $"{address} holds {ShareOfOneAddress} connections; further ones from it are refused."
                    );
            }
            else if (
                admitted < options.MaxConnections
                || admitted < options.MaxConnections + MostPushedOutAtOnce && (pushedOut = Idlest()) != null
            )
            {
                admittedOne = new HeldSocket(address, options.Clock);
                holding.Sockets.Add(admittedOne);
                holding.Count++;
                Volatile.Write(ref admitted, admitted + 1);
            }
            else
            {
                refused++;
                if (!refusing)
                    (refusing, said) = (
                        true,
                        $"{options.MaxConnections} connections are open; further ones are refused."
                    );
            }
            if (holding.Count == 0)
                byAddress.Remove(address);
        }
        // Outside the table: what the socket was waiting for may end at once, on this thread, and leave its place.
        pushedOut?.PushOut();
        if (said != null)
            options.Log(said);
        return admittedOne;
    }

    /// <summary>
    /// Takes the idlest socket of the address that holds the most out of those that can be pushed out. Its place is
    /// free once it has closed, a moment later; meanwhile the next newcomer takes another.
    /// </summary>
    HeldSocket? Idlest()
    {
        Holding? busiest = null;
        foreach (var holding in byAddress.Values)
            if (holding.Sockets.Count > (busiest?.Sockets.Count ?? 0))
                busiest = holding;
        if (busiest == null)
            return null;
        var idlest = busiest.Sockets.MinBy(socket => socket.LastHeard)!;
        busiest.Sockets.Remove(idlest);
        return idlest;
    }

    static IPAddress AddressOf(EndPoint? remote) =>
        remote is IPEndPoint { Address: var address } ? ClientNetwork.Of(address) : IPAddress.None;

    /// <summary>Gives the place of a socket that has closed back. So that a flood gives two lines and not thousands.</summary>
    public void Leave(HeldSocket socket)
    {
        var said = new List<string>(2);
        lock (places)
        {
            var holding = byAddress[socket.Network];
            holding.Sockets.Remove(socket);
            if (--holding.Count == 0)
            {
                byAddress.Remove(socket.Network);
                if (holding.Refused)
                    said.Add($"Connections from {socket.Network} are taken again.");
            }
            Volatile.Write(ref admitted, admitted - 1);
            if (refusing && admitted <= options.MaxConnections - RoomToEndRefusing)
            {
                said.Add($"Connections are taken again, after {refused} were refused.");
                (refusing, refused) = (false, 0);
            }
        }
        said.ForEach(options.Log);
    }

    /// <summary>
    /// How many TLS handshakes one address may begin a second: each costs the server some milliseconds of a core, so
    /// that one address at this rate takes a small share of one, however fast it connects.
    /// </summary>
    public const int HandshakesASecond = 20;

    /// <summary>How many may begin at once, after a quiet while: a household or a classroom connecting together.</summary>
    public const int HandshakesAtOnce = 40;

    static readonly TimeSpan BetweenHandshakes = TimeSpan.FromSeconds(1.0 / HandshakesASecond);

    /// <summary>
    /// How long the handshake of a socket must wait for its turn among those of its address; null when the turn would
    /// come later than <paramref name="within"/>, and the socket is to be closed.
    /// </summary>
    public TimeSpan? HandshakeTurn(HeldSocket socket, TimeSpan within)
    {
        var now = options.Clock.Since(started);
        string? said = null;
        TimeSpan? turn;
        lock (places)
        {
            var due = handshakesDue.TryGetValue(socket.Network, out var next) && next > now ? next : now;
            var wait = due - (HandshakesAtOnce - 1) * BetweenHandshakes - now;
            if (wait > within)
            {
                turn = null;
                if (heldToTheirTurn.Add(socket.Network))
                    said =
                        $"{socket.Network} begins more than {HandshakesASecond} TLS handshakes a second; those that would wait past {within.TotalSeconds:0} s are closed.";
            }
            else
            {
                handshakesDue[socket.Network] = due + BetweenHandshakes;
                turn = wait > TimeSpan.Zero ? wait : TimeSpan.Zero;
            }
        }
        if (said != null)
            options.Log(said);
        return turn;
    }

    // An address whose turns have all come round again is as one that has begun none.
    void ForgetHandshakesDone()
    {
        var now = options.Clock.Since(started);
        var said = new List<string>();
        lock (places)
            foreach (var (address, due) in handshakesDue.ToList())
                if (due <= now)
                {
                    handshakesDue.Remove(address);
                    if (heldToTheirTurn.Remove(address))
                        said.Add($"Handshakes from {address} are taken again.");
                }
        said.ForEach(options.Log);
    }

    /// <summary>The sockets of one address: how many hold a place, and those of them that can still be pushed out.</summary>
    sealed class Holding
    {
        public int Count;
        public bool Refused;
        public readonly HashSet<HeldSocket> Sockets = [];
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
