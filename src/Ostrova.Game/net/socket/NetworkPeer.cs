namespace Ostrova.Game;

/// <summary>The connection to the game server, which carries every request, reply and push.</summary>
public sealed class NetworkPeer : NetworkPeerBase
{
    protected override ConnectionEvents Events { get; } =
        new(
            typeof(proto.PeerConnected),
            typeof(proto.PeerDisconnected),
            typeof(proto.PeerConnectError),
            typeof(proto.PeerSendError),
            typeof(proto.PeerRecvError)
        );
}
