using System.IO.Compression;
using System.Text;

namespace Ostrova.Game;

/// <summary>Gzip for the server's texts. A failure gives an empty result.</summary>
public static class ka_Compress
{
    /// <summary>The text inside base64 of gzip.</summary>
    public static string Decompress(string text, bool _ = false) =>
        OrEmpty("", () => Encoding.UTF8.GetString(Inflate(Convert.FromBase64String(text))));

    public static string Decompress(byte[] packed) => OrEmpty("", () => Encoding.UTF8.GetString(Inflate(packed)));

    public static byte[] CompressIt(byte[] bytes)
    {
        var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionMode.Compress))
            gzip.Write(bytes);
        return packed.ToArray();
    }

    public static byte[] CompressStrToByte(string text) => CompressIt(Encoding.UTF8.GetBytes(text));

    /// <summary>For texts of one byte to a character. The result is never longer than the input.</summary>
    public static string UnZip(string text) =>
        OrEmpty(
            "",
            () => Encoding.Latin1.GetString([.. Inflate([.. text.Select(unit => (byte)unit)]).Take(text.Length)])
        );

    static byte[] Inflate(byte[] packed)
    {
        using var gzip = new GZipStream(new MemoryStream(packed), CompressionMode.Decompress);
        var plain = new MemoryStream();
        gzip.CopyTo(plain);
        return plain.ToArray();
    }

    static T OrEmpty<T>(T empty, Func<T> read)
    {
        try
        {
            return read();
        }
        catch (Exception exception) when (exception is FormatException or InvalidDataException or ArgumentNullException)
        {
            Log.Warning("Exception : " + exception.Message);
            return empty;
        }
    }
}
