namespace Ostrova.Server;

// The check of the web keys (WebKeys), which the nodes keep on their shared database: the web posts reach whichever
// node the game was pointed at, which need not be the one it plays on.
public sealed partial class Cluster
{
    /// <summary>
    /// True when the key is the one that the player's latest login on any node was given, and its session lasts: a
    /// socket's while the player holds a lease on a live node, a gateway login's until the next login.
    /// </summary>
    internal bool HoldsWebKey(int uid, string? key)
    {
        if (key is not { Length: > 0 })
            return false;
        using var command = database.CreateCommand(
            $"""
            SELECT w.digest, w.on_socket,
                EXISTS (SELECT 1 FROM leases l JOIN nodes n ON n.name = l.node WHERE l.uid = w.uid AND {Alive})
            FROM web_keys w WHERE w.uid = @uid
            """
        );
        command.Parameters.AddWithValue("uid", uid);
        using var reader = command.ExecuteReader();
        return reader.Read()
            && (!reader.GetBoolean(1) || reader.GetBoolean(2))
            && WebKeys.Matches((byte[])reader.GetValue(0), key);
    }
}
