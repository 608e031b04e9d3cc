using System.Runtime.InteropServices;
using Raylib_cs;

namespace Ostrova.Platform;

/// <summary>A texture that is filled with small images, packed close together.</summary>
internal sealed unsafe class AtlasPage : IDisposable
{
    readonly Skyline room;
    long filled;

    /// <param name="size">The side in pixels. A software driver holds every pixel of it from the start.</param>
    public AtlasPage(int size)
    {
        room = new Skyline(size);
        Texture2D texture = GpuTextures.NewRgba(Size, Size);
        Id = texture.Id;
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        GpuHoldings.Add("widget atlas pages", 4L * Size * Size);
    }

    public uint Id { get; }
    public int Size => room.Size;

    /// <summary>What the images on it take, with their edges, in pixels.</summary>
    public long Filled => filled;

    /// <summary>Gives the image's texture coordinates from its bottom left to its top right; null when it has no room.</summary>
    public Area? TryAdd(Pixels image)
    {
        var (width, height) = (image.Width + 2, image.Height + 2);
        if (room.Reserve(width, height) is not var (x, y))
            return null;
        filled += (long)width * height;
        GpuHoldings.AtlasFilled += 4L * width * height;

        // Off the managed heap, where a large image's copy would wait for a full collection.
        uint* data = (uint*)NativeMemory.Alloc((nuint)(width * height), sizeof(uint));
        try
        {
            WithRepeatedEdge(image, new Span<uint>(data, width * height));
            Rlgl.UpdateTexture(Id, x, y, width, height, PixelFormat.UncompressedR8G8B8A8, data);
        }
        finally
        {
            NativeMemory.Free(data);
        }
        return new Area(
            new Vector2(x + 1, y + 1 + image.Height) / Size,
            new Vector2(x + 1 + image.Width, y + 1) / Size
        );
    }

    public void Dispose()
    {
        GpuTextures.NoteFreed(Id);
        Rlgl.UnloadTexture(Id);
        GpuHoldings.Add("widget atlas pages", -4L * Size * Size);
        GpuHoldings.AtlasFilled -= 4 * filled;
    }

    // Filtering reads half a pixel past an image, and must find the image's own edge there rather than a neighbour.
    static void WithRepeatedEdge(Pixels image, Span<uint> padded)
    {
        var source = MemoryMarshal.Cast<byte, uint>(image.Rgba);
        var width = image.Width + 2;
        for (var y = 0; y < image.Height + 2; y++)
        {
            var from = source.Slice(Math.Clamp(y - 1, 0, image.Height - 1) * image.Width, image.Width);
            var to = padded.Slice(y * width, width);
            from.CopyTo(to[1..]);
            (to[0], to[^1]) = (from[0], from[^1]);
        }
        GC.KeepAlive(image);
    }
}
