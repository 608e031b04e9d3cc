using System.Security.Cryptography;
using System.Text;

namespace Ostrova.Server;

/// <summary>
/// The keys of the web posts, which prove that a post comes from a player's own session: a login is given a new one,
/// which ends the last login's, and the database keeps its hash. So a session outlives the server's process: a game
/// that the server knew before a restart, and that proves itself again on its new socket, posts with the key it has.
/// </summary>
public sealed class WebKeys
{
    // The same table as the one that nodes make on their shared database, whichever comes first.
    internal const string Schema = """
        CREATE TABLE IF NOT EXISTS web_keys (uid INTEGER PRIMARY KEY, digest BLOB NOT NULL, on_socket BOOLEAN NOT NULL);
        """;

    const int KeyBytes = 16;

    readonly Store store;

    internal WebKeys(Store store) => this.store = store;

    /// <summary>
    /// A new key for the web posts of the session that a proven login begins, in place of any earlier one. It is
    /// written in the login's own request, and so stored with its commit, before the reply that hands it out. A
    /// session on a socket lasts while its player is connected, across the socket's reconnections; one at the gateway
    /// until the player's next login.
    /// </summary>
    internal string Issue(int uid, bool onSocket)
    {
        string key = Convert.ToHexString(RandomNumberGenerator.GetBytes(KeyBytes));
        store.Execute(
            """
            INSERT INTO web_keys (uid, digest, on_socket) VALUES ($0, $1, $2)
            ON CONFLICT (uid) DO UPDATE SET digest = excluded.digest, on_socket = excluded.on_socket
            """,
            uid,
            Digest(key),
            onSocket
        );
        return key;
    }

    /// <summary>True when the key is the one that the player's latest login was given, and its session lasts.</summary>
    /// <param name="connected">Whether the player is connected, which a socket's session needs.</param>
    internal bool Holds(int uid, string? key, bool connected)
    {
        if (key is not { Length: > 0 })
            return false;
        var issued = store.Rows(
            "SELECT digest, on_socket FROM web_keys WHERE uid = $0",
            row => (Digest: row.GetFieldValue<byte[]>(0), OnSocket: row.GetBoolean(1)),
            uid
        );
        return issued is [var (digest, onSocket)] && (!onSocket || connected) && Matches(digest, key);
    }

    /// <summary>Whether the key is the one of this hash, in a time that tells nothing of how near it came.</summary>
    internal static bool Matches(byte[] digest, string key) =>
        CryptographicOperations.FixedTimeEquals(digest, Digest(key));

    static byte[] Digest(string key) => SHA256.HashData(Encoding.UTF8.GetBytes(key));
}
