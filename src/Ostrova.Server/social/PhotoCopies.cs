using SkiaSharp;

namespace Ostrova.Server;

/// <summary>
/// The copy of an uploaded photo that the server keeps and shows others: the picture decoded, made to fit in
/// <see cref="LongestSide"/> pixels a side and written again as a JPEG, so that what is kept is a picture, and small,
/// whatever the file held besides. A file that does not decode as a PNG or a JPEG has no copy.
/// </summary>
public static class PhotoCopies
{
    /// <summary>The longest side of a kept photo, in pixels: a little more than the largest avatar that the game shows.</summary>
    public const int LongestSide = 160;

    public const int Quality = 85;

    /// <summary>
    /// The most pixels that a photo may be decoded to, after a JPEG is scaled down as it decodes; a file that would
    /// take more, as a small PNG of a vast plain picture does, is refused rather than unpacked.
    /// </summary>
    public const int MostDecodedPixels = 4096 * 4096 / 4;

    /// <summary>The longest side that a photo's file may name, before any scaling.</summary>
    public const int LongestNamedSide = 16_384;

    /// <summary>
    /// How many photos are decoded at once on the server, so that a crowd of uploads takes a bounded amount of memory:
    /// each of the others waits its turn.
    /// </summary>
    public const int DecodedAtOnce = 2;

    static readonly SemaphoreSlim turns = new(DecodedAtOnce);

    /// <summary>The kept copy of the photo, or null when the file is no picture or too large to unpack.</summary>
    public static byte[]? Remake(ReadOnlySpan<byte> file)
    {
        if (Photos.Check(file) != PhotoFault.None)
            return null;
        turns.Wait();
        try
        {
            return Remade(file);
        }
        finally
        {
            turns.Release();
        }
    }

    static byte[]? Remade(ReadOnlySpan<byte> file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (
            codec is null
            || codec.EncodedFormat is not (SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg)
            || codec.Info.Width is < 1 or > LongestNamedSide
            || codec.Info.Height is < 1 or > LongestNamedSide
        )
            return null;

        // A JPEG decodes at an eighth, a quarter or a half of its size for little more than the work of that size.
        var full = codec.Info.Size;
        float wanted = (float)LongestSide / Math.Max(full.Width, full.Height);
        var size = wanted < 1 ? codec.GetScaledDimensions(wanted) : full;
        if ((long)size.Width * size.Height > MostDecodedPixels)
            return null;

        var info = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var decoded = new SKBitmap(info);
        var result = codec.GetPixels(info, decoded.GetPixels());
        if (result != SKCodecResult.Success)
            return null;

        float scale = Math.Min(1f, (float)LongestSide / Math.Max(size.Width, size.Height));
        int width = Math.Max(1, (int)MathF.Round(size.Width * scale));
        int height = Math.Max(1, (int)MathF.Round(size.Height * scale));
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        // A JPEG has no transparency: what was clear is white, as the game's own pictures stand on.
        surface.Canvas.Clear(SKColors.White);
        using (var image = SKImage.FromBitmap(decoded))
            surface.Canvas.DrawImage(
                image,
                new SKRect(0, 0, width, height),
                new SKSamplingOptions(SKCubicResampler.Mitchell)
            );
        using var snapshot = surface.Snapshot();
        using var encoded = snapshot.Encode(SKEncodedImageFormat.Jpeg, Quality);
        return encoded?.ToArray();
    }
}
