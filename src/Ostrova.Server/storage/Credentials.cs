using System.Security.Cryptography;
using System.Text;

namespace Ostrova.Server;

/// <summary>
/// The secrets that prove who a player is: 256 random bits that the server gives a device at its first login there,
/// of which it keeps only the hash. A device that logs in through a binding gets one of its own beside the others.
/// </summary>
/// <remarks>
/// A secret stays unproven until the device first shows it back: a device killed before it kept its new secret can still
/// log in on its own computer, as before it had one.
/// </remarks>
public sealed class Credentials
{
    internal const string Schema = """
        CREATE TABLE IF NOT EXISTS secrets (
            uid INTEGER NOT NULL, device TEXT NOT NULL, hash BLOB NOT NULL, proven INTEGER NOT NULL,
            PRIMARY KEY (uid, device));
        """;

    const int SecretBytes = 32;

    // Longer than any secret the server gives, so nothing larger is ever hashed.
    const int LongestSecret = 128;

    readonly Store store;

    internal Credentials(Store store) => this.store = store;

    /// <summary>True once a device of the player has shown its secret back: from then on only a secret or a binding logs in.</summary>
    public bool HasProven(int uid) =>
        store.Column<long>("SELECT count(*) FROM secrets WHERE uid = $0 AND proven = 1", uid).Single() > 0;

    /// <summary>Whether the secret is one of the player's; a first proof marks it proven.</summary>
    /// <param name="notes">Notes that the secret has been shown, which only a request's own run may store.</param>
    public bool Proves(int uid, string? secret, bool notes = true)
    {
        if (secret is not { Length: > 0 and <= LongestSecret })
            return false;

        byte[] hash = Hash(secret);
        string? device = null;
        bool proven = false;
        // Every row is compared in full, so that the time taken tells nothing of which came near.
        foreach (
            var (kept, keptDevice, keptProven) in store.Rows(
                "SELECT hash, device, proven FROM secrets WHERE uid = $0",
                row => (row.GetFieldValue<byte[]>(0), row.GetString(1), row.GetInt64(2) == 1),
                uid
            )
        )
        {
            if (CryptographicOperations.FixedTimeEquals(kept, hash))
                (device, proven) = (keptDevice, keptProven);
        }
        if (notes && device != null && !proven)
            store.Execute("UPDATE secrets SET proven = 1 WHERE uid = $0 AND device = $1", uid, device);
        return device != null;
    }

    /// <summary>Whether the device holds a secret of the player.</summary>
    public bool HasDevice(int uid, string device) =>
        store.Column<long>("SELECT count(*) FROM secrets WHERE uid = $0 AND device = $1", uid, device).Single() > 0;

    /// <summary>A new secret for the player on this device, in place of any the device had; the caller hands it over.</summary>
    public string Issue(int uid, string device)
    {
        string secret = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(SecretBytes));
        store.Execute(
            """
            INSERT INTO secrets VALUES ($0, $1, $2, 0)
            ON CONFLICT (uid, device) DO UPDATE SET hash = excluded.hash, proven = excluded.proven
            """,
            uid,
            device,
            Hash(secret)
        );
        return secret;
    }

    static byte[] Hash(string secret) => SHA256.HashData(Encoding.UTF8.GetBytes(secret));
}
