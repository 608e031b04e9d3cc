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
