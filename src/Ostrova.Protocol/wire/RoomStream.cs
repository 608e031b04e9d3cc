namespace Ostrova.Protocol;

/// <summary>
/// Bytes written into room from <see cref="Room"/>, which grows by taking a larger one, for a text that is read once
/// and let go: a reply's gzip on its way to base64.
/// </summary>
sealed class RoomStream(int expected) : Stream
{
    byte[] room = Room.Take(Math.Max(expected, 256));
    int length;

    public ReadOnlySpan<byte> Written => room.AsSpan(0, length);

    public override void Write(ReadOnlySpan<byte> buffer)
    {
        if (length + buffer.Length > room.Length)
        {
            var larger = Room.Take(Math.Max(room.Length * 2, length + buffer.Length));
            Written.CopyTo(larger);
            Room.Give(room);
            room = larger;
        }
        buffer.CopyTo(room.AsSpan(length));
        length += buffer.Length;
    }

    public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

    public override void WriteByte(byte value) => Write([value]);

    protected override void Dispose(bool disposing)
    {
        if (disposing && room.Length > 0)
        {
            Room.Give(room);
            room = [];
            length = 0;
        }
        base.Dispose(disposing);
    }

    public override bool CanRead => false;
    public override bool CanSeek => false;
    public override bool CanWrite => true;
    public override long Length => length;

    public override long Position
    {
        get => length;
        set => throw new NotSupportedException();
    }

    public override void Flush() { }

    public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();
}
