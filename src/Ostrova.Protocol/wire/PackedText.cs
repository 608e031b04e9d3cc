using System.Buffers;
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Ostrova.Protocol;

/// <summary>A text as replies carry it: base64 of gzip of UTF-8.</summary>
public static class PackedText
{
    public static string Pack(string text) => Convert.ToBase64String(Gzip(text));

    /// <inheritdoc cref="Pack(string)"/>
    public static string Pack(StringBuilder text)
    {
        using var bytes = new RoomStream(text.Length / 3 + 64);
        byte[] room = ArrayPool<byte>.Shared.Rent(Encoding.UTF8.GetMaxByteCount(ChunkSize));
        try
        {
            var encoder = Encoder;
            encoder.Reset();
            using (var gzip = new GZipStream(bytes, CompressionLevel.Fastest, leaveOpen: true))
            {
                foreach (var chunk in text.GetChunks())
                {
                    // A pair of surrogates may straddle two chunks: the encoder keeps the first half until the second.
                    for (var rest = chunk.Span; !rest.IsEmpty; )
                    {
                        var piece = rest[..Math.Min(rest.Length, ChunkSize)];
                        rest = rest[piece.Length..];
                        int length = encoder.GetBytes(piece, room, flush: false);
                        gzip.Write(room, 0, length);
                    }
                }
                gzip.Write(room, 0, encoder.GetBytes([], room, flush: true));
            }
            return Convert.ToBase64String(bytes.Written);
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(room);
        }
    }

    // Each thread's own, made ready for each text.
    [ThreadStatic]
    static Encoder? encoder;

    static Encoder Encoder => encoder ??= Encoding.UTF8.GetEncoder();

    const int ChunkSize = 8192;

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
        // Counted first, so that a long text's bytes take their own size rather than three times its length.
        int length = Encoding.UTF8.GetByteCount(text);
        byte[] utf8 = Room.Take(length);
        try
        {
            Encoding.UTF8.GetBytes(text, utf8);
            // JSON shrinks to a third or less, so the room seldom grows.
            var bytes = new MemoryStream(length / 3 + 64);
            using (var gzip = new GZipStream(bytes, CompressionLevel.Fastest))
                gzip.Write(utf8, 0, length);
            return bytes.ToArray();
        }
        finally
        {
            Room.Give(utf8);
        }
    }

    /// <inheritdoc cref="Unpack"/>
    public static string? Gunzip(byte[] bytes)
    {
        using var gzip = new GZipStream(new MemoryStream(bytes), CompressionMode.Decompress);
        var text = new MemoryStream(ExpectedLength(bytes));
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

    // The size that the gzip trailer gives, so that the text is written once into room of its size. It is only a
    // hint from the sender, so it is believed no further than a ratio that text reaches.
    static int ExpectedLength(byte[] bytes)
    {
        const int TrailerSize = 4;
        const int LargestRatio = 32;
        if (bytes.Length < TrailerSize)
            return 0;
        uint stated = BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(^TrailerSize));
        return (int)Math.Min(stated, Math.Min((long)bytes.Length * LargestRatio, PacketHeader.MaxBodySize));
    }
}
