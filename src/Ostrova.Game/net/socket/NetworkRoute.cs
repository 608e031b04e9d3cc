namespace Ostrova.Game;

/// <summary>The connection to the route server, which tells the client where the game server is.</summary>
public sealed class NetworkRoute : NetworkPeerBase
{
    protected override ConnectionEvents Events { get; } =
        new(
            typeof(proto.RouteConnected),
            typeof(proto.RouteDisconnected),
            typeof(proto.RouteConnectError),
            typeof(proto.RouteSendError),
            typeof(proto.RouteRecvError)
        );
}
