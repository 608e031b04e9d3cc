namespace Ostrova.Game;

/// <summary>The network layer's share of the boot scene: the two peers and the services that last for the whole run.</summary>
public sealed class NetworkScene : Component
{
    [SetLater]
    public NetworkPeer peer = null!;

    [SetLater]
    public NetworkRoute router = null!;

    public static NetworkScene Instance { get; private set; } = null!;

    protected override void OnCreated()
    {
        Instance = this;
        MessageSender.Current = new GameSender();
        Node.Add<URL>();
        peer = Node.Attach(new NetworkPeer { PeerName = "game" });
        router = Node.Attach(new NetworkRoute { PeerName = "route" });
        Node.Add<HeartBeat>();
        Node.Add<NetQAS>();
        Node.Add<CloudCtrlS>();
        Node.Add<HttpFB>();
        Node.Add<GoNot>();
    }
}
