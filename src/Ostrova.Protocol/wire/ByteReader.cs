/*
 * Steps through a span without copying: the typed reads go through Take, which moves the start
 * forward, so fields must be read in their wire order.
 */
using System.Buffers.Binary;

namespace Ostrova.Protocol;

/// <summary>Reads little-endian values from untrusted bytes, and refuses to run past their end.</summary>
ref struct ByteReader(ReadOnlySpan<byte> bytes)
{
    ReadOnlySpan<byte> rest = bytes;

    public readonly bool AtEnd => rest.IsEmpty;

    public byte Byte() => Take(1)[0];

    public ushort UInt16() => BinaryPrimitives.ReadUInt16LittleEndian(Take(2));

    public uint UInt32() => BinaryPrimitives.ReadUInt32LittleEndian(Take(4));

    public ReadOnlySpan<byte> Take(long count)
    {
        // The count is long so that a full 32-bit length is compared before the cast to int could
        // wrap it.
        if (count > rest.Length)
            throw new InvalidDataException("A length runs past the end of the message.");

        var taken = rest[..(int)count];
        rest = rest[(int)count..];
        return taken;
    }
}
