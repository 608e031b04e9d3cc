namespace Ostrova.Server;

// The web keys: the hash of the key of each player's latest login, kept for every node, and its check.
public sealed partial class Cluster
{
    /// <summary>
    /// Keeps the web key of the player's latest login for every node, as its hash: the web posts reach whichever node
    /// the game was pointed at, which need not be the one it plays on. It replaces the key of any earlier login. It is
    /// written in the login's own request, and so stored with its commit, before the reply that hands the key out.
    /// </summary>
    internal static void KeepWebKey(Store store, int uid, string key, bool onSocket) =>
        store.Execute(
            """
            INSERT INTO web_keys (uid, digest, on_socket) VALUES ($0, $1, $2)
            ON CONFLICT (uid) DO UPDATE SET digest = excluded.digest, on_socket = excluded.on_socket
            """,
            uid,
            Digest(key),
            onSocket
        );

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
            && System.Security.Cryptography.CryptographicOperations.FixedTimeEquals(
                (byte[])reader.GetValue(0),
                Digest(key)
            );
    }

    static byte[] Digest(string key) =>
        System.Security.Cryptography.SHA256.HashData(System.Text.Encoding.UTF8.GetBytes(key));
}
