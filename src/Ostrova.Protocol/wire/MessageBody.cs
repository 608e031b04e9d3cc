using System.Buffers.Binary;
using System.Text;

namespace Ostrova.Protocol;

/// <summary>The sproto struct that every message is: two optional texts, under the tags 0 and 1.</summary>
public readonly record struct MessageBody(string? Data, string? DA = null)
{
    const ushort FieldInData = 0;
    const ushort SkipOneTag = 1;

    /// <summary>The bytes as they stand in a frame.</summary>
    public byte[] Pack() => ZeroPacking.Pack(Encode());

    /// <exception cref="InvalidDataException">The bytes are no packed struct, or unpack to more than <paramref name="largest"/>.</exception>
    public static MessageBody Unpack(ReadOnlySpan<byte> packed, int largest = PacketHeader.MaxBodySize) =>
        packed.IsEmpty ? default : Decode(ZeroPacking.Unpack(packed, largest));

    public byte[] Encode()
    {
        ushort[] descriptors = (Data, DA) switch
        {
            (null, null) => [],
            (_, null) => [FieldInData],
            (null, _) => [SkipOneTag, FieldInData],
            _ => [FieldInData, FieldInData],
        };
        int dataLength = Data == null ? 0 : Encoding.UTF8.GetByteCount(Data);
        int daLength = DA == null ? 0 : Encoding.UTF8.GetByteCount(DA);
        var bytes = new byte[
            sizeof(ushort) * (1 + descriptors.Length)
                + (Data == null ? 0 : sizeof(uint) + dataLength)
                + (DA == null ? 0 : sizeof(uint) + daLength)
        ];
        var rest = bytes.AsSpan();
        BinaryPrimitives.WriteUInt16LittleEndian(rest, (ushort)descriptors.Length);
        rest = rest[sizeof(ushort)..];
        foreach (ushort descriptor in descriptors)
        {
            BinaryPrimitives.WriteUInt16LittleEndian(rest, descriptor);
            rest = rest[sizeof(ushort)..];
        }
        rest = WriteText(rest, Data, dataLength);
        WriteText(rest, DA, daLength);
        return bytes;
    }

    public static MessageBody Decode(ReadOnlySpan<byte> bytes)
    {
        var input = new ByteReader(bytes);
        var descriptors = new ByteReader(input.Take(input.UInt16() * sizeof(ushort)));
        MessageBody body = default;
        for (long tag = 0; !descriptors.AtEnd; )
        {
            ushort descriptor = descriptors.UInt16();
            if (descriptor == FieldInData)
            {
                var field = input.Take(input.UInt32());
                if (tag == 0)
                    body = body with { Data = Encoding.UTF8.GetString(field) };
                else if (tag == 1)
                    body = body with { DA = Encoding.UTF8.GetString(field) };
            }
            tag += descriptor % 2 == 1 ? (descriptor + 1) / 2 : 1;
        }
        return body;
    }

    static Span<byte> WriteText(Span<byte> rest, string? text, int length)
    {
        if (text == null)
            return rest;

        BinaryPrimitives.WriteInt32LittleEndian(rest, length);
        Encoding.UTF8.GetBytes(text, rest[sizeof(uint)..]);
        return rest[(sizeof(uint) + length)..];
    }
}
