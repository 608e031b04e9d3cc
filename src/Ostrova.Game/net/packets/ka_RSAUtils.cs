/*
 * Wraps RSA encryption, certificate loading and triple DES for byte arrays. The RSA key comes from
 * EventManager, which must have been created first; the triple-DES methods take their key as text
 * and share one helper that fits it to length. Encryption and DesDecryption turn cryptographic
 * errors into a logged null, while the other methods let exceptions through.
 */
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Ostrova.Game;

/// <summary>The RSA and triple-DES forms that the packet channel's peers speak.</summary>
public static class ka_RSAUtils
{
    const int DesKeyLength = 24;
    /// <summary>
    /// The tag byte that opens a DER-encoded certificate; text with marker lines starts
    /// differently.
    /// </summary>
    const byte DerSequence = 0x30;

    /// <summary>Encrypts under the networking object's public key; null after an error.</summary>
    public static byte[]? Encryption(byte[] data)
    {
        try
        {
            using var rsa = RSA.Create();
            rsa.FromXmlString(EventManager.Instance.GetRsaXMLStr());
            // PKCS#1 padding takes 11 bytes, so a 2048-bit key holds at most 245 bytes of data;
            // more ends in the catch below.
            return rsa.Encrypt(data, RSAEncryptionPadding.Pkcs1);
        }
        catch (CryptographicException e)
        {
            Log.Warning("ex Encryption:" + e.Message);
            return null;
        }
    }

    /// <summary>The decoded body between the marker lines that carry this label.</summary>
    public static byte[] PEM(string label, byte[] data) =>
        Encoding
            .UTF8.GetString(data)
            .Split([$"-----BEGIN {label}-----", $"-----END {label}-----"], StringSplitOptions.None)
            is [_, var body, _, ..]
            ? Convert.FromBase64String(body)
            : throw new FormatException($"The text holds no {label}.");

    public static X509Certificate2 LoadCertificateFile(string path)
    {
        byte[] data = GameFiles.ReadAllBytes(path);
        // An empty file is not DER either, and ends in the FormatException of PEM.
        return X509CertificateLoader.LoadCertificate(data is [DerSequence, ..] ? data : PEM("RSA PUBLIC KEY", data));
    }

    /// <summary>
    /// The padding always adds 1 to 8 bytes: 5 bytes become 8, and 16 become 24.
    /// </summary>
    public static byte[] DesEncryption(byte[] data, string key)
    {
        using var des = TripleDes(key);
        return des.EncryptEcb(data, PaddingMode.PKCS7);
    }

    /// <summary>Null after an error.</summary>
    public static byte[]? DesDecryption(byte[] data, string key)
    {
        try
        {
            // Created inside the try, so a key that TripleDES refuses also gives null.
            using var des = TripleDes(key);
            return des.DecryptEcb(data, PaddingMode.PKCS7);
        }
        catch (CryptographicException e)
        {
            Log.Warning("ex DesDecryption:" + e.Message);
            return null;
        }
    }

    static TripleDES TripleDes(string keyText)
    {
        byte[] key = Encoding.UTF8.GetBytes(keyText);
        // Pads a short key with zero bytes and cuts a long one: 16 bytes gain 8 zeros, 30 lose
        // their last 6. The peer must fit its key the same way.
        Array.Resize(ref key, DesKeyLength);
        var des = TripleDES.Create();
        des.Key = key;
        return des;
    }
}
