using System.Buffers;

namespace Ostrova.Protocol;

/// <summary>Squeezes the zero bytes out of a message body, eight bytes at a time.</summary>
public static class ZeroPacking
{
    const int GroupSize = 8;
    const byte RawRun = 0xFF;
    const int MaxGroupsInRun = 256;
    const int MaxZerosInRun = 2;

    public static byte[] Pack(ReadOnlySpan<byte> data)
    {
        int paddedLength = Padded(data.Length);
        byte[] room = Room.Take(paddedLength + MostPacked(paddedLength));
        try
        {
            var padded = room.AsSpan(0, paddedLength);
            data.CopyTo(padded);
            padded[data.Length..].Clear();
            var packed = room.AsSpan(paddedLength);
            return packed[..PackPadded(padded, packed)].ToArray();
        }
        finally
        {
            Room.Give(room);
        }
    }

    /// <summary>The length of data with the zeros that fill its last group.</summary>
    public static int Padded(int length) => (length + GroupSize - 1) / GroupSize * GroupSize;

    /// <summary>The most bytes that <paramref name="length"/> bytes of data can pack to: a group alone in a run takes ten.</summary>
    public static int MostPacked(int length) => Padded(length) / GroupSize * (GroupSize + 2);

    /// <summary>
    /// Packs data whose last group is filled with zeros (see <see cref="Padded"/>) into <paramref name="packed"/>, which
    /// holds <see cref="MostPacked"/> bytes at least, and tells how many it took.
    /// </summary>
    public static int PackPadded(ReadOnlySpan<byte> padded, Span<byte> packed)
    {
        int at = 0;
        for (var rest = padded; !rest.IsEmpty; )
        {
            int taken = rest[..GroupSize].Contains((byte)0)
                ? WriteMasked(packed[at..], rest, out int written)
                : WriteRun(packed[at..], rest, out written);
            rest = rest[taken..];
            at += written;
        }
        return at;
    }

    /// <exception cref="InvalidDataException">The data ends early, or unpacks to more than <paramref name="largest"/> bytes.</exception>
    public static byte[] Unpack(ReadOnlySpan<byte> packed, int largest = PacketHeader.MaxBodySize)
    {
        // Measured first, so that the bytes are written once into a body of their size.
        var data = new byte[UnpackedLength(packed, largest)];
        var input = new ByteReader(packed);
        int at = 0;
        while (!input.AtEnd)
        {
            byte mask = input.Byte();
            if (mask == RawRun)
            {
                var run = input.Take((input.Byte() + 1) * GroupSize);
                run.CopyTo(data.AsSpan(at));
                at += run.Length;
                continue;
            }
            for (int i = 0; i < GroupSize; i++)
                data[at++] = (mask & (1 << i)) != 0 ? input.Byte() : (byte)0;
        }
        return data;
    }

    /// <inheritdoc cref="Unpack"/>
    static int UnpackedLength(ReadOnlySpan<byte> packed, int largest)
    {
        var input = new ByteReader(packed);
        long length = 0;
        while (!input.AtEnd)
        {
            byte mask = input.Byte();
            if (mask == RawRun)
            {
                int run = (input.Byte() + 1) * GroupSize;
                input.Take(run);
                length += run;
            }
            else
            {
                input.Take(System.Numerics.BitOperations.PopCount(mask));
                length += GroupSize;
            }

            if (length > largest)
                throw new InvalidDataException("The message unpacks to more than a frame may hold.");
        }
        return (int)length;
    }

    static int WriteMasked(Span<byte> packed, ReadOnlySpan<byte> rest, out int written)
    {
        byte mask = 0;
        written = 1;
        for (int i = 0; i < GroupSize; i++)
        {
            if (rest[i] == 0)
                continue;
            mask |= (byte)(1 << i);
            packed[written++] = rest[i];
        }
        packed[0] = mask;
        return GroupSize;
    }

    static int WriteRun(Span<byte> packed, ReadOnlySpan<byte> rest, out int written)
    {
        int available = Math.Min(rest.Length / GroupSize, MaxGroupsInRun);
        int groups = 1;
        while (groups < available && rest.Slice(groups * GroupSize, GroupSize).Count((byte)0) <= MaxZerosInRun)
            groups++;

        packed[0] = RawRun;
        packed[1] = (byte)(groups - 1);
        rest[..(groups * GroupSize)].CopyTo(packed[2..]);
        written = 2 + groups * GroupSize;
        return groups * GroupSize;
    }
}
