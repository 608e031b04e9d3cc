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

    /// <summary>The same bytes as <see cref="ToBytes"/>, written straight into the writer.</summary>
    public void WriteTo(IBufferWriter<byte> output, ushort tag)
    {
        new PacketHeader(MsgID, tag, (uint)Body.Length).Write(output.GetSpan(PacketHeader.PacketHeaderSize));
        output.Advance(PacketHeader.PacketHeaderSize);
        output.Write(Body);
    }
}
