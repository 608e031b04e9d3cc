namespace Ostrova.Rules;

/// <summary>What a photo that a player offers as an avatar must be: a PNG or a JPEG, judged by its bytes, and small.</summary>
public static class Photos
{
    /// <summary>In bytes of the file.</summary>
    public const int MostBytes = 512 * 1024;

    /// <summary>Base64 takes four characters for every three bytes.</summary>
    public const int LongestBase64 = (MostBytes + 2) / 3 * 4;

    /// <summary>Avatar numbers from here on are photos; below are the pictures that the game brings.</summary>
    public const int FirstPhoto = 100;

    public const int BuiltInHeads = 25;

    static readonly byte[] PngSignature = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];
    static readonly byte[] JpegSignature = [0xFF, 0xD8, 0xFF];

    public static PhotoFault Check(ReadOnlySpan<byte> file) =>
        file.Length == 0 ? PhotoFault.NotAPicture
        : file.Length > MostBytes ? PhotoFault.TooLarge
        : file.StartsWith(PngSignature) || file.StartsWith(JpegSignature) ? PhotoFault.None
        : PhotoFault.NotAPicture;

    public static bool IsBuiltIn(int head) => head is >= 1 and <= BuiltInHeads;
}

public enum PhotoFault
{
    None,
    NotAPicture,
    TooLarge,
}
