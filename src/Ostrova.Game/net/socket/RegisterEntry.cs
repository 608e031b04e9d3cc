namespace Ostrova.Game;

/// <summary>The message classes that belong to the connection itself and to no operation.</summary>
public static class RegisterEntry
{
    public static IReadOnlyList<Type> GetClassTypes() =>
        [
            typeof(proto.PeerConnectError),
            typeof(proto.PeerConnected),
            typeof(proto.PeerDisconnected),
            typeof(proto.PeerRecvError),
            typeof(proto.PeerSendError),
            typeof(proto.RouteConnected),
            typeof(proto.RouteDisconnected),
            typeof(proto.RouteRecvError),
            typeof(proto.RouteSendError),
        ];
}
