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
        var padded = new byte[(data.Length + GroupSize - 1) / GroupSize * GroupSize];
        data.CopyTo(padded);

        var packed = new MemoryStream(padded.Length + GroupSize);
        for (ReadOnlySpan<byte> rest = padded; !rest.IsEmpty; )
        {
            bool hasZero = rest[..GroupSize].Contains((byte)0);
            rest = rest[(hasZero ? WriteMasked(packed, rest) : WriteRun(packed, rest))..];
        }
        return packed.ToArray();
    }

    /// <exception cref="InvalidDataException">The data ends early, or unpacks to more than <paramref name="largest"/> bytes.</exception>
    public static byte[] Unpack(ReadOnlySpan<byte> packed, int largest = PacketHeader.MaxBodySize)
    {
        var data = new MemoryStream();
        var input = new ByteReader(packed);
        while (!input.AtEnd)
        {
            byte mask = input.Byte();
            if (mask == RawRun)
                data.Write(input.Take((input.Byte() + 1) * GroupSize));
            else
            {
                for (int i = 0; i < GroupSize; i++)
                    data.WriteByte((mask & (1 << i)) != 0 ? input.Byte() : (byte)0);
            }

            if (data.Length > largest)
                throw new InvalidDataException("The message unpacks to more than a frame may hold.");
        }
        return data.ToArray();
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
