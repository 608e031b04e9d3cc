namespace Ostrova.Game;

/// <summary>Holds the message registry that all peers share, and makes further game-server peers by name.</summary>
public sealed class PeerManager
{
    public static PeerManager Instance { get; } = new();

    public MessageMetaSet MsgMeta => MessageMetaSet.Catalogue;

    /// <summary>The peer of this name on the main camera, added there if need be.</summary>
    public NetworkPeer? Get(string name)
    {
        if (Camera.Main == null)
        {
            ka_Debugger.LogError("NetworkPeer 必须在主摄像机上");
            return null;
        }

        var host = Camera.Main.Node;
        var known = host.Components.OfType<NetworkPeer>().FirstOrDefault(peer => peer.PeerName == name);
        return known != null ? known : host.Attach(new NetworkPeer { PeerName = name });
    }
}
