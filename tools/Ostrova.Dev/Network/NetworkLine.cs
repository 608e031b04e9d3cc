using System.Diagnostics;
using Ostrova.Server;

namespace Ostrova.Dev;

/// <summary>The network between the hosted game and its server: it keeps them in step, and fails on demand.</summary>
public static class NetworkLine
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>How long each reply takes to arrive, in seconds of game time.</summary>
    public static float Delay
    {
        set => NetworkScene.Instance.peer.EmulateDelayMS = (uint)(value * 1000);
    }

    /// <summary>
    /// A server that the game was pointed at and does not own, or another node that the route may send it to, to be
    /// kept in step like its own.
    /// </summary>
    public static GameServer? OutsideServer { get; set; }

    /// <summary>Breaks the connection. The client can connect again at once.</summary>
    public static void Cut()
    {
        Host.Server.Connections.CutAll();
        Settle();
    }

    /// <summary>Lets the next requests of a class meet a fate, and all others be answered.</summary>
    public static void Lose<TRequest>(FrameFate fate = FrameFate.Lost, int times = 1)
        where TRequest : proto.SPBase =>
        Host.Server.Connections.Fate = request =>
            request == typeof(TRequest) && times-- > 0 ? fate : FrameFate.Answered;

    /// <summary>Lets the replies go that the server held back, and waits until the client has queued them.</summary>
    public static void LetHeldRepliesGo()
    {
        Host.Server.Connections.LetHeldRepliesGo();
        Settle();
    }

    /// <summary>Stops the server while the action runs, and starts it again on the same ports and data.</summary>
    public static void Outage(Action meanwhile)
    {
        var server = Host.Server;
        var options = server.Options with { Port = server.Port, RoutePort = server.RoutePort };
        Host.Session.StopServer();
        using (new HeldPorts(options.Address, options.Port, options.RoutePort))
        {
            Settle();
            meanwhile();
        }
        Host.Session.StartServer(_ => options);
    }

    /// <summary>Waits until the server has handled every frame sent, and the client has queued what came of them.</summary>
    internal static void Settle()
    {
        var scene = NetworkScene.Instance;
        if (scene == null)
            return;

        long start = Stopwatch.GetTimestamp();
        for (SpinWait spin = default; !IsSettled(scene.router) || !IsSettled(scene.peer); spin.SpinOnce())
        {
            if (Stopwatch.GetElapsedTime(start) > Patience)
                throw new TimeoutException($"The server does not catch up with the client: {scene.peer.Traffic}");
        }
        if (IsElsewhere)
            KeepPaceWhileAnswersAreDue(scene);
    }

    /// <summary>
    /// A server elsewhere answers on the machine's clock, however fast the host steps the game's: all through the login,
    /// and while a frame that the game sent has had no answer, each step lasts at least a tick of the machine's clock,
    /// unless the answer comes sooner, so that the game's own time-outs give that server the time that they give it on
    /// a device, on a machine that other work keeps busy too. A step in which nothing is due is not held.
    /// </summary>
    static void KeepPaceWhileAnswersAreDue(NetworkScene scene)
    {
        while (
            Stopwatch.GetElapsedTime(steppedAt) < Tick
            && (AwaitsAnswer(scene.router) | AwaitsAnswer(scene.peer) || LogsIn(scene.router) || LogsIn(scene.peer))
        )
            Thread.Sleep(1);
        steppedAt = Stopwatch.GetTimestamp();
    }

    static readonly TimeSpan Tick = TimeSpan.FromSeconds(1.0 / Time.TicksPerSecond);
    static long steppedAt;

    // For each of the game's sockets: its port, the frames it had received when last seen, and those it had sent when
    // a frame last came in.
    static readonly Dictionary<NetworkPeerBase, (int Port, int Received, int SentWhenHeard)> heard = [];

    // Whether the login, whose every step waits for the server, is under way on a connected socket.
    static bool LogsIn(NetworkPeerBase peer) => NetLogin.IsLoggingIn && peer.Traffic is { Connecting: false };

    // Whether the socket has sent a frame since the last one came in from the server.
    static bool AwaitsAnswer(NetworkPeerBase peer)
    {
        if (peer.Traffic is not { Connecting: false } client)
        {
            heard.Remove(peer);
            return false;
        }
        var seen = heard.GetValueOrDefault(peer);
        if (seen.Port != client.LocalPort)
            seen = (client.LocalPort, 0, 0);
        if (client.Received != seen.Received)
            seen = (client.LocalPort, client.Received, client.Sent);
        heard[peer] = seen;
        return client.Sent > seen.SentWhenHeard;
    }

    // A connection that the server no longer has is settled only once the client has noticed.
    static bool IsSettled(NetworkPeerBase peer) =>
        peer.Traffic is not { } client
        || (
            !client.Connecting
            && (IsElsewhere || ServerSide(client.LocalPort) == new Traffic(client.Sent, client.Received))
        );

    static bool IsElsewhere => Host.Session.Options.Server != null && OutsideServer == null;

    // Among several nodes, the route's socket may be on the game's own server and the game's on another.
    static Traffic? ServerSide(int clientPort) =>
        OutsideServer?.Connections.TrafficFrom(clientPort) ?? Host.Session.Server?.Connections.TrafficFrom(clientPort);
}
