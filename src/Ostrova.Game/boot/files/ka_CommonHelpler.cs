/*
 * Turns texts, bytes and files into hexadecimal digests, with MD5 unless the caller passes another
 * algorithm; texts are hashed as their UTF-8 bytes.
 */
using System.Security.Cryptography;
using System.Text;

namespace Ostrova.Game;

/// <summary>Digests as lower-case hexadecimal text.</summary>
public static class ka_CommonHelpler
{
    public static string GetMD5String(string text) => GetMD5(Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// The algorithm stays the caller's to dispose.
    /// </summary>
    public static string GetMD5String(string text, HashAlgorithm algorithm) =>
        GetbyteToString(algorithm.ComputeHash(Encoding.UTF8.GetBytes(text)));

    public static string GetMD5(byte[] bytes) => GetbyteToString(MD5.HashData(bytes));

    public static string GetbyteToString(byte[] bytes) => Convert.ToHexStringLower(bytes);

    /// <summary>Empty when there is no such file.</summary>
    public static string GetMD5FromFile(string path) =>
        GameFiles.Exists(path) ? GetMD5(GameFiles.ReadAllBytes(path)) : "";
}
