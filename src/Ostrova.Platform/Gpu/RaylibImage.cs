using Raylib_cs;

namespace Ostrova.Platform;

/// <summary>Describes pinned pixels to Raylib without copying them.</summary>
static class RaylibImage
{
    public static unsafe Image Over(byte* data, Pixels pixels) =>
        new()
        {
            Data = data,
            Width = pixels.Width,
            Height = pixels.Height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
}
