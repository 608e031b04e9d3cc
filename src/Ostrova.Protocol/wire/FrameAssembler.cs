namespace Ostrova.Protocol;

/// <summary>
/// Cuts the bytes that one connection receives into frames, however they are split up on the way. A frame whose header
/// announces more than <paramref name="largestBody"/> ends the connection before any of its body is kept.
/// </summary>
public sealed class FrameAssembler(int largestBody = PacketHeader.MaxBodySize)
{
    // What an idle connection keeps of a buffer that a large frame made grow.
    const int KeptCapacity = 16 << 10;

    // Grows only with what has really arrived, so an announced size costs nothing.
    MemoryStream pending = new();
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
        if (pending.Capacity > KeptCapacity)
            pending = new();
        else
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
        if (next.Size > largestBody)
            throw new InvalidDataException($"A frame announces {next.Size} bytes; at most {largestBody} are taken.");
        return next;
    }
}
