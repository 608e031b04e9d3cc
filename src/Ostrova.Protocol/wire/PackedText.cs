using System.IO.Compression;
using System.Text;

namespace Ostrova.Protocol;

/// <summary>A text as replies carry it: base64 of gzip of UTF-8.</summary>
public static class PackedText
{
    public static string Pack(string text) => Convert.ToBase64String(Gzip(text));

    /// <summary>Null when the text is damaged or inflates to more than a frame may hold.</summary>
    public static string? Unpack(string? packed)
    {
        var bytes = new byte[(packed?.Length ?? 0) / 4 * 3];
        return packed != null && Convert.TryFromBase64String(packed, bytes, out int length)
            ? Gunzip(bytes[..length])
            : null;
    }

    public static byte[] Gzip(string text)
    {
        var bytes = new MemoryStream();
        using (var gzip = new GZipStream(bytes, CompressionLevel.Fastest))
            gzip.Write(Encoding.UTF8.GetBytes(text));
        return bytes.ToArray();
    }

    /// <inheritdoc cref="Unpack"/>
    public static string? Gunzip(byte[] bytes)
    {
        using var gzip = new GZipStream(new MemoryStream(bytes), CompressionMode.Decompress);
        var text = new MemoryStream();
        Span<byte> chunk = stackalloc byte[8192];
        try
        {
            for (int count; (count = gzip.Read(chunk)) > 0; text.Write(chunk[..count]))
            {
                if (text.Length + count > PacketHeader.MaxBodySize)
                    return null;
            }
        }
        catch (InvalidDataException)
        {
            return null;
        }
        return Encoding.UTF8.GetString(text.GetBuffer(), 0, (int)text.Length);
    }
}
