namespace Ostrova.Protocol;

/// <summary>The hash that turns a message's name into its id.</summary>
public static class StringUtility
{
    const uint _crcPoly = 0x04C11DB7;

    static readonly uint[] _crcTable = [.. Enumerable.Range(0, 256).Select(TableEntry)];

    // The table is built high bit first and applied low bit first. That is no standard CRC, but peers rely on it.
    public static uint Hash(string text)
    {
        uint hash = 0;
        foreach (char unit in text)
            hash = _crcTable[(hash ^ unit) & 0xFF] ^ (hash >> 8);
        return hash;
    }

    static uint TableEntry(int index)
    {
        uint entry = (uint)index << 24;
        for (int bit = 0; bit < 8; bit++)
            entry = (entry << 1) ^ ((entry & 0x80000000) != 0 ? _crcPoly : 0);
        return entry;
    }
}
