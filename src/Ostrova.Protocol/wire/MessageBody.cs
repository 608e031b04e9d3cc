/*
 * Converts two optional texts to and from a binary layout: a 16-bit count of descriptors, the
 * descriptors, then each present text as a 32-bit byte length and its UTF-8 bytes. Encode writes
 * this into a room measured by EncodedLength, and Decode reads it back; Pack and Unpack add zero
 * packing around them. A null text is left out, while an empty one is written with length 0, so
 * the two stay distinct.
 */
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

    static readonly ushort[] NoFields = [];
    static readonly ushort[] DataOnly = [FieldInData];
    /// <summary>
    /// With Data absent, the first descriptor moves the tag from 0 to 1, so that the second one
    /// speaks of DA.
    /// </summary>
    static readonly ushort[] DaOnly = [SkipOneTag, FieldInData];
    static readonly ushort[] Both = [FieldInData, FieldInData];

    ushort[] Descriptors =>
        (Data, DA) switch
        {
            (null, null) => NoFields,
            (_, null) => DataOnly,
            (null, _) => DaOnly,
            _ => Both,
        };

    /// <summary>How many bytes <see cref="Encode()"/> gives.</summary>
    public int EncodedLength =>
        sizeof(ushort) * (1 + Descriptors.Length)
        + (Data == null ? 0 : sizeof(uint) + Encoding.UTF8.GetByteCount(Data))
        + (DA == null ? 0 : sizeof(uint) + Encoding.UTF8.GetByteCount(DA));

    public byte[] Encode()
    {
        // For Data "hi" alone this is 10 bytes: 2 for the count, 2 for one descriptor, 4 for the
        // length and 2 of text.
        var bytes = new byte[EncodedLength];
        Encode(bytes);
        return bytes;
    }

    /// <summary>Writes the bytes of <see cref="Encode()"/> into the room, of <see cref="EncodedLength"/> at least.</summary>
    public void Encode(Span<byte> room)
    {
        var descriptors = Descriptors;
        BinaryPrimitives.WriteUInt16LittleEndian(room, (ushort)descriptors.Length);
        var rest = room[sizeof(ushort)..];
        foreach (ushort descriptor in descriptors)
        {
            BinaryPrimitives.WriteUInt16LittleEndian(rest, descriptor);
            rest = rest[sizeof(ushort)..];
        }
        // The texts must follow in the order of their descriptors, as the data part itself carries
        // no tags.
        rest = WriteText(rest, Data);
        WriteText(rest, DA);
    }

    public static MessageBody Decode(ReadOnlySpan<byte> bytes)
    {
        var input = new ByteReader(bytes);
        // Taking the whole descriptor block first leaves the input at the first text, so the two
        // readers then advance side by side.
        var descriptors = new ByteReader(input.Take(input.UInt16() * sizeof(ushort)));
        MessageBody body = default;
        for (long tag = 0; !descriptors.AtEnd; )
        {
            ushort descriptor = descriptors.UInt16();
            if (descriptor == FieldInData)
            {
                // The bytes are taken even under a tag that is not known here, or the next field
                // would be read from the wrong place.
                var field = input.Take(input.UInt32());
                if (tag == 0)
                    body = body with { Data = Encoding.UTF8.GetString(field) };
                else if (tag == 1)
                    body = body with { DA = Encoding.UTF8.GetString(field) };
            }
            // An odd descriptor skips tags: 1 skips one, 3 skips two. An even one stands for a
            // single tag, and when it is not 0 it takes nothing from the data part.
            tag += descriptor % 2 == 1 ? (descriptor + 1) / 2 : 1;
        }
        return body;
    }

    static Span<byte> WriteText(Span<byte> rest, string? text)
    {
        if (text == null)
            return rest;

        // The text goes in first, past four bytes left free, because its byte length is known only
        // once it is encoded.
        int length = Encoding.UTF8.GetBytes(text, rest[sizeof(uint)..]);
        BinaryPrimitives.WriteInt32LittleEndian(rest, length);
        return rest[(sizeof(uint) + length)..];
    }
}
