using System.Buffers;

namespace Ostrova.Protocol;

/// <summary>One message on the socket: its id and its packed body.</summary>
public sealed record Frame(uint MsgID, byte[] Body)
{
    public byte[] ToBytes(ushort tag)
    {
        var bytes = new byte[PacketHeader.PacketHeaderSize + Body.Length];
        new PacketHeader(MsgID, tag, (uint)Body.Length).Write(bytes);
        Body.CopyTo(bytes, PacketHeader.PacketHeaderSize);
        return bytes;
    }

    /// <summary>
    /// The bytes of a frame of this body, as <see cref="ToBytes"/> gives them, packed straight into the writer with no
    /// array of their own on the way.
    /// </summary>
    public static void Write(IBufferWriter<byte> output, uint msgId, ushort tag, MessageBody body)
    {
        int encoded = body.EncodedLength;
        int padded = ZeroPacking.Padded(encoded);
        byte[] room = Room.Take(padded);
        try
        {
            var data = room.AsSpan(0, padded);
            body.Encode(data);
            data[encoded..].Clear();
            var frame = output.GetSpan(PacketHeader.PacketHeaderSize + ZeroPacking.MostPacked(padded));
            int packed = ZeroPacking.PackPadded(data, frame[PacketHeader.PacketHeaderSize..]);
            new PacketHeader(msgId, tag, (uint)packed).Write(frame);
            output.Advance(PacketHeader.PacketHeaderSize + packed);
        }
        finally
        {
            Room.Give(room);
        }
    }
}
