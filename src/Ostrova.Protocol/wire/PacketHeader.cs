using System.Buffers.Binary;

namespace Ostrova.Protocol;

/// <summary>The ten bytes in front of every message body.</summary>
public readonly record struct PacketHeader(uint MsgID, ushort Tag, uint Size)
{
    public const int PacketHeaderSize = 10;

    /// <summary>The largest body that a client takes, from a server whose replies carry whole saves and tables.</summary>
    public const int MaxBodySize = 64 << 20;

    /// <summary>
    /// The largest body that a server takes, before and after unpacking: the largest request is a photo's base64 (some
    /// 700 kB) in its envelope.
    /// </summary>
    public const int MaxRequestSize = 1 << 20;

    /// <summary>Each direction of a connection numbers its frames from here, wrapping at 16 bits.</summary>
    public const ushort FirstTag = 1;

    public bool Valid(ushort expectedTag) => Tag == expectedTag;

    public static PacketHeader Read(ReadOnlySpan<byte> bytes)
    {
        var input = new ByteReader(bytes);
        return new PacketHeader(Tag: input.UInt16(), MsgID: input.UInt32(), Size: input.UInt32());
    }

    public void Write(Span<byte> bytes)
    {
        BinaryPrimitives.WriteUInt16LittleEndian(bytes, Tag);
        BinaryPrimitives.WriteUInt32LittleEndian(bytes[2..], MsgID);
        BinaryPrimitives.WriteUInt32LittleEndian(bytes[6..], Size);
    }
}
