using System.Security.Cryptography;
using System.Text;

namespace Ostrova.Server;

/// <summary>
/// The seal that the payment service puts on what it tells the server: an HMAC-SHA256 of the text under a key that
/// only the two of them hold. Whatever reaches the payment pages without a valid seal is turned away.
/// </summary>
public static class PaymentSignatures
{
    const int KeyBytes = 32;
    public const string KeyFile = "payment.key";

    /// <summary>The seal of a text, in lower-case hex.</summary>
    public static string Sign(string key, string text) =>
        Convert.ToHexStringLower(HMACSHA256.HashData(Encoding.UTF8.GetBytes(key), Encoding.UTF8.GetBytes(text)));

    /// <summary>Whether the seal is the text's under this key. No key seals nothing.</summary>
    public static bool Verifies(string key, string text, string? signature)
    {
        if (key == "" || signature is null)
            return false;
        byte[] expected = Encoding.ASCII.GetBytes(Sign(key, text));
        byte[] given = Encoding.ASCII.GetBytes(signature);
        return CryptographicOperations.FixedTimeEquals(expected, given);
    }

    /// <summary>The key kept in a data folder, made at random the first time it is asked for.</summary>
    public static string KeptIn(string folder)
    {
        string path = Path.Combine(folder, KeyFile);
        if (File.Exists(path) && File.ReadAllText(path).Trim() is { Length: > 0 } kept)
            return kept;
        string key = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(KeyBytes));
        // Whole or not at all: a key cut short by a kill would be read back as the key, and seal nothing the payment
        // service's does.
        WholeFile.Write(path, key, ownerOnly: true);
        return key;
    }
}
