using System.Runtime.InteropServices;
using Raylib_cs;

namespace Ostrova.Platform;

/// <summary>
/// A texture that is filled with small images, packed close together, where the room of an image that is no longer
/// needed can be given to another.
/// </summary>
internal sealed unsafe class AtlasPage : IDisposable
{
    readonly Skyline room;
    long filled;

    /// <param name="width">The width in pixels. A software driver holds every pixel of it from the start.</param>
    /// <param name="height">The height in pixels.</param>
    public AtlasPage(int width, int height)
    {
        room = new Skyline(width, height);
        Id = MakeTexture(width, height);
    }

    public uint Id { get; }
    public int Width => room.Width;
    public int Height => room.Height;

    /// <summary>Where an image lies on the page: the box that it and its repeated edge take, in pixels.</summary>
    public readonly record struct Room(int X, int Y, int Width, int Height);

    /// <summary>Puts an image on the page, in a room of its own; null when there is no room for it.</summary>
    public Room? TryAdd(Pixels image)
    {
        var (width, height) = (image.Width + 2, image.Height + 2);
        if (room.Reserve(width, height) is not var (x, y))
            return null;
        filled += 4L * width * height;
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
        return new Room(x, y, width, height);
    }

    /// <summary>The image's texture coordinates from its bottom left to its top right.</summary>
    public Area UvOf(Room image) =>
        new(
            new Vector2(image.X + 1, image.Y + image.Height - 1) / new Vector2(Width, Height),
            new Vector2(image.X + image.Width - 1, image.Y + 1) / new Vector2(Width, Height)
        );

    /// <summary>Lets another image take the room; what lies there is not read any more.</summary>
    public void GiveBack(Room image)
    {
        room.GiveBack(image.X, image.Y, image.Width, image.Height);
        filled -= 4L * image.Width * image.Height;
        GpuHoldings.AtlasFilled -= 4L * image.Width * image.Height;
    }

    public void Dispose()
    {
        GpuTextures.Freed++;
        Rlgl.UnloadTexture(Id);
        GpuHoldings.Add("widget atlas pages", -4L * Width * Height);
        GpuHoldings.AtlasFilled -= filled;
    }

    static uint MakeTexture(int width, int height)
    {
        uint id = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        var texture = new Texture2D
        {
            Id = id,
            Width = width,
            Height = height,
            Mipmaps = 1,
        };
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        GpuHoldings.Add("widget atlas pages", 4L * width * height);
        return id;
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
