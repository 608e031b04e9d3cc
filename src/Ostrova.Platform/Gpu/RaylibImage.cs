using Raylib_cs;

namespace Ostrova.Platform;

/// <summary>Describes pinned pixels to Raylib without copying them.</summary>
static class RaylibImage
{
    /// <param name="mipmaps">The levels that follow one another in the data, the picture itself first.</param>
    public static unsafe Image Over(byte* data, Pixels pixels, int mipmaps = 1) =>
        new()
        {
            Data = data,
            Width = pixels.Width,
            Height = pixels.Height,
            Mipmaps = mipmaps,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
}
