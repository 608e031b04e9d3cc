namespace Ostrova.Protocol;

/// <summary>Cuts the bytes that one connection receives into frames, however they are split up on the way.</summary>
public sealed class FrameAssembler
{
    // Grows only with what has really arrived, so an announced size costs nothing.
    readonly MemoryStream pending = new();
    PacketHeader? header;
    ushort _recvTag = PacketHeader.FirstTag;

    long Missing => (header?.Size ?? PacketHeader.PacketHeaderSize) - pending.Length;

    /// <exception cref="InvalidDataException">A frame is out of sequence or too large; the connection is of no more use.</exception>
    public void Feed(ReadOnlySpan<byte> bytes, Action<Frame> deliver)
    {
        while (!bytes.IsEmpty || Missing == 0)
        {
            int count = (int)Math.Min(Missing, bytes.Length);
            pending.Write(bytes[..count]);
            bytes = bytes[count..];
            if (Missing == 0)
                Complete(deliver);
        }
    }

    void Complete(Action<Frame> deliver)
    {
        byte[] bytes = pending.ToArray();
        pending.SetLength(0);
        if (header is not { } whole)
        {
            header = Checked(PacketHeader.Read(bytes));
            return;
        }

        header = null;
        _recvTag++;
        deliver(new Frame(whole.MsgID, bytes));
    }

    PacketHeader Checked(PacketHeader next)
    {
        if (!next.Valid(_recvTag))
            throw new InvalidDataException($"Frame {next.Tag} arrived in place of frame {_recvTag}.");
        if (next.Size > PacketHeader.MaxBodySize)
            throw new InvalidDataException($"A frame announces {next.Size} bytes.");
        return next;
    }
}
