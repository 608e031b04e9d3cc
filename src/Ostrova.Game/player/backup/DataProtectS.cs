/*
 * Turns text into a self-checking string and back. The stored form is the MD5 of the plain UTF-8
 * bytes as 32 hex digits, two decimal digits of offset, then the masked bytes in Base64. Reading
 * takes the offset from the string itself, unmasks, and compares a fresh digest with the stored
 * one.
 */
using System.Security.Cryptography;
using System.Text;

namespace Ostrova.Game;

/// <summary>Scrambles backup texts as digest, offset and masked bytes. It shows damage; it keeps no secret.</summary>
public static class DataProtectS
{
    const int DigestLength = 32;
    const int HeaderLength = DigestLength + 2;
    const int WriterOffset = 37;

    /// <summary>
    /// The cast keeps the low eight bits: entry 0 is 83, and entry 1 is 29 + 151 + 83 = 263, stored
    /// as 7.
    /// </summary>
    static readonly byte[] EncryptTable = [.. Enumerable.Range(0, 100).Select(i => (byte)(i * i * 29 + i * 151 + 83))];

    public static string EncryptTextStr(string text) => AOA.DataProtect ? EncryptTextStr_E(text) : text;

    /// <summary>The plain text, or null when it is damaged. Plain JSON passes unchanged.</summary>
    public static string? DecryptTextStr(string stored) => stored.StartsWith('{') ? stored : DecryptTextStr_E(stored);

    public static string EncryptTextStr_E(string text)
    {
        byte[] bytes = StrToByte(text);
        // The digest must be taken before Mask, which overwrites the array in place.
        string digest = MakeMD5New(bytes);
        Mask(bytes, WriterOffset);
        return $"{digest}{WriterOffset:D2}{BytesToBase64New(bytes)}";
    }

    public static string? DecryptTextStr_E(string stored)
    {
        if (stored.Length < HeaderLength)
            return Fail($"DecryptFail:short,text.Length{stored.Length}");
        string offsetDigits = stored[DigestLength..HeaderLength];
        // With ASCII digits only, int.Parse yields 0 to 99, so Mask never computes a negative
        // index.
        if (!offsetDigits.All(char.IsAsciiDigit))
            return Fail("DecryptFail:dec fail");

        byte[] bytes = Base64ToByteNew(stored[HeaderLength..]);
        Mask(bytes, int.Parse(offsetDigits));
        string expected = stored[..DigestLength];
        string actual = MakeMD5New(bytes);
        return actual == expected ? ByteToStr(bytes) : Fail($"DecryptTextFail:md5 fail:recv={expected} make={actual}");
    }

    public static byte[] StrToByte(string text) => Encoding.UTF8.GetBytes(text);

    public static string ByteToStr(byte[] bytes) => Encoding.UTF8.GetString(bytes);

    public static string BytesToBase64New(byte[] bytes) => Convert.ToBase64String(bytes);

    public static byte[] Base64ToByteNew(string text) => Convert.FromBase64String(text);

    public static string MakeMD5New(byte[] bytes) => BytesToHexNew(MD5.HashData(bytes));

    public static string BytesToHexNew(byte[]? bytes) => Convert.ToHexStringLower(bytes ?? []);

    // Its own inverse.
    static void Mask(byte[] bytes, int offset)
    {
        int position = 0;
        for (int i = 0; i < bytes.Length; i++)
        {
            // The position depends on index and offset, not on the data, so a second pass with the
            // same offset restores the bytes. Offset 37 gives 37, 75, then 114 % 100 = 14.
            position = (position + i + offset) % EncryptTable.Length;
            bytes[i] ^= EncryptTable[position];
        }
    }

    static string? Fail(string reason)
    {
        if (ka_Log.GO)
            ka_Debugger.Log(reason);
        return null;
    }
}
