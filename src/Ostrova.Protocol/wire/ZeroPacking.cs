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
        int paddedLength = (data.Length + GroupSize - 1) / GroupSize * GroupSize;
        byte[] room = Room.Take(paddedLength);
        try
        {
            var padded = room.AsSpan(0, paddedLength);
            data.CopyTo(padded);
            padded[data.Length..].Clear();

            var packed = new MemoryStream(paddedLength + GroupSize);
            for (ReadOnlySpan<byte> rest = padded; !rest.IsEmpty; )
            {
                bool hasZero = rest[..GroupSize].Contains((byte)0);
                rest = rest[(hasZero ? WriteMasked(packed, rest) : WriteRun(packed, rest))..];
            }
            return packed.ToArray();
        }
        finally
        {
            Room.Give(room);
        }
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

    static int WriteMasked(Stream packed, ReadOnlySpan<byte> rest)
    {
        Span<byte> group = stackalloc byte[1 + GroupSize];
        int length = 1;
        for (int i = 0; i < GroupSize; i++)
        {
            if (rest[i] == 0)
                continue;
            group[0] |= (byte)(1 << i);
            group[length++] = rest[i];
        }
        packed.Write(group[..length]);
        return GroupSize;
    }

    static int WriteRun(Stream packed, ReadOnlySpan<byte> rest)
    {
        int available = Math.Min(rest.Length / GroupSize, MaxGroupsInRun);
        int groups = 1;
        while (groups < available && rest.Slice(groups * GroupSize, GroupSize).Count((byte)0) <= MaxZerosInRun)
            groups++;

        packed.WriteByte(RawRun);
        packed.WriteByte((byte)(groups - 1));
        packed.Write(rest[..(groups * GroupSize)]);
        return groups * GroupSize;
    }
}
