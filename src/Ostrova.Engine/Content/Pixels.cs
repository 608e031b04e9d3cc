using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Ostrova.Engine;

/// <summary>
/// A picture in memory: RGBA bytes with premultiplied alpha, the top row first. The bytes are off the managed heap, and
/// are freed when the picture is disposed, or else when it is collected.
/// </summary>
public sealed class Pixels : IDisposable
{
    readonly NativeBytes bytes;

    public Pixels(int width, int height)
        : this(width, height, urgesCollection: true) { }

    Pixels(int width, int height, bool urgesCollection)
    {
        (Width, Height) = (width, height);
        bytes = new NativeBytes(checked(width * height * 4), urgesCollection);
    }

    /// <summary>
    /// A clear picture that whoever makes it always disposes, as a painting does the pictures it paints on its way: the
    /// collector is not told of its bytes (<see cref="NativeBytes"/>), so a painting, which makes and frees a hundred
    /// megabytes of them, asks for no whole collections of the heap.
    /// </summary>
    public static Pixels Scratch(int width, int height) => new(width, height, urgesCollection: false);

    Pixels(int width, int height, NativeBytes shared)
    {
        (Width, Height, bytes) = (width, height, shared);
    }

    /// <summary>
    /// The same picture, for one more holder, as the disk's writer beside the card: no copy of the pixels is made, and
    /// they are freed once both are disposed. Neither may write the pixels after.
    /// </summary>
    public Pixels Share() => new(Width, Height, bytes.Share());

    public Pixels(int width, int height, ReadOnlySpan<byte> rgba)
        : this(width, height) => rgba.CopyTo(Rgba);

    public int Width { get; }
    public int Height { get; }

    /// <summary>The bytes, valid while this picture is alive and not disposed.</summary>
    public Span<byte> Rgba
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => bytes.Span;
    }

    public void Dispose() => bytes.Dispose();

    /// <summary>Whether every pixel is fully opaque.</summary>
    public bool IsOpaque()
    {
        ReadOnlySpan<byte> rgba = Rgba;
        for (int alpha = 3; alpha < rgba.Length; alpha += 4)
        {
            if (rgba[alpha] != byte.MaxValue)
                return false;
        }
        return true;
    }

    /// <summary>
    /// Whether every pixel is white, of any opacity, or clear: premultiplied, its four bytes are then all its opacity, so
    /// that one byte tells the whole pixel.
    /// </summary>
    public bool IsWhite()
    {
        ReadOnlySpan<uint> pixels = MemoryMarshal.Cast<byte, uint>(Rgba);
        foreach (uint pixel in pixels)
        {
            if (pixel != (pixel >> 24) * 0x01010101u)
                return false;
        }
        GC.KeepAlive(this);
        return true;
    }

    /// <summary>The rows from the first to the last that hold a pixel that is not wholly clear; empty when none does.</summary>
    public Range RowsShown()
    {
        ReadOnlySpan<byte> rgba = Rgba;
        int stride = Width * 4;
        int first = 0;
        while (first < Height && IsClear(rgba.Slice(first * stride, stride)))
            first++;
        int end = Height;
        while (end > first && IsClear(rgba.Slice((end - 1) * stride, stride)))
            end--;
        GC.KeepAlive(this);
        return first..end;

        static bool IsClear(ReadOnlySpan<byte> row)
        {
            for (int alpha = 3; alpha < row.Length; alpha += 4)
            {
                if (row[alpha] != 0)
                    return false;
            }
            return true;
        }
    }

    SKImageInfo Info => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    public Color this[int x, int y]
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get
        {
            var at = Rgba.Slice((y * Width + x) * 4, 4);
            float alpha = at[3];
            var colour = alpha == 0 ? Color.Clear : new Color(at[0] / alpha, at[1] / alpha, at[2] / alpha, alpha / 255);
            GC.KeepAlive(this);
            return colour;
        }
        set
        {
            var at = Rgba.Slice((y * Width + x) * 4, 4);
            var alpha = Maths.Clamp01(value.A);
            (at[0], at[1], at[2], at[3]) = (Byte(value.R), Byte(value.G), Byte(value.B), Byte(1));
            GC.KeepAlive(this);

            byte Byte(float channel) => (byte)(Maths.Clamp01(channel) * alpha * 255 + 0.5f);
        }
    }

    /// <summary>Asks for the colour of each pixel, from several threads.</summary>
    public static Pixels Fill(int width, int height, Func<int, int, Color> colourAt)
    {
        var pixels = new Pixels(width, height);
        Parallel.For(
            0,
            height,
            y =>
            {
                for (var x = 0; x < width; x++)
                    pixels[x, y] = colourAt(x, y);
            }
        );
        return pixels;
    }

    public static Pixels Paint(int width, int height, Action<SKCanvas> paint) => new Pixels(width, height).Paint(paint);

    /// <summary>Reads a PNG or JPEG; null when the bytes are neither.</summary>
    public static Pixels? Decode(byte[] encoded)
    {
        if (encoded.Length == 0)
            return null;
        using var data = SKData.CreateCopy(encoded);
        return Decode(data);
    }

    /// <summary>Reads a PNG or JPEG file, which is mapped rather than read onto the heap; null when it is neither.</summary>
    public static Pixels? DecodeFile(string path)
    {
        using var data = SKData.Create(path);
        return data is null || data.Size == 0 ? null : Decode(data);
    }

    static Pixels? Decode(SKData data)
    {
        using var codec = SKCodec.Create(data);
        if (codec is null)
            return null;
        var pixels = new Pixels(codec.Info.Width, codec.Info.Height);

        // Straight into the bytes, premultiplied on the way, with no picture in between.
        if (codec.GetPixels(pixels.Info, pixels.bytes.Address) == SKCodecResult.Success)
            return pixels;
        pixels.Dispose();
        return null;
    }

    /// <summary>Paints over what the picture holds.</summary>
    public Pixels Paint(Action<SKCanvas> paint)
    {
        Lend(pixmap =>
        {
            using var surface = SKSurface.Create(pixmap);
            paint(surface.Canvas);
        });
        return this;
    }

    public SKImage ToImage()
    {
        var image = SKImage.FromPixelCopy(Info, bytes.Address);
        GC.KeepAlive(this);
        return image;
    }

    /// <summary>Shows the pixels as an image while <paramref name="use"/> runs, with no copy of them.</summary>
    public void AsImage(Action<SKImage> use) => AsImage(.., use);

    /// <summary>
    /// Shows a band of the picture's rows as an image of their own while <paramref name="use"/> runs, with no copy of
    /// them. A band without rows has nothing to show, and <paramref name="use"/> is not called for it.
    /// </summary>
    public void AsImage(Range rows, Action<SKImage> use)
    {
        if (rows.GetOffsetAndLength(Height).Length == 0)
            return;
        Lend(
            rows,
            pixmap =>
            {
                using var image = SKImage.FromPixels(pixmap);
                use(image);
            }
        );
    }

    public void WritePng(Stream stream) => WritePng(stream, SKPngEncoderOptions.Default);

    /// <summary>
    /// Writes the picture as PNG with the quickest compression, for a copy kept on this machine that is read back far
    /// more often than written: the file is somewhat larger, and reading it costs the same. Every row is filtered by
    /// its left neighbour rather than by whichever of the filters would pack it best, which halves the time and makes
    /// a painted shore's or sky's file about 1% larger.
    /// </summary>
    public void WritePngQuickly(Stream stream) =>
        WritePng(stream, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1));

    /// <summary>Encodes straight from the pixels into the stream, with neither a copy of them nor of the file in memory.</summary>
    void WritePng(Stream stream, SKPngEncoderOptions options) =>
        Lend(pixmap =>
        {
            using var output = new SKManagedWStream(stream);
            if (!pixmap.Encode(output, options))
                throw new IOException($"Could not encode a picture of {Width} x {Height} as PNG.");
        });

    public byte[] EncodePng()
    {
        using var stream = new MemoryStream();
        WritePng(stream);
        return stream.ToArray();
    }

    public byte[] EncodeJpeg(int quality = 85) => Encode(SKEncodedImageFormat.Jpeg, quality);

    byte[] Encode(SKEncodedImageFormat format, int quality)
    {
        using var image = ToImage();
        using var data = image.Encode(format, quality);
        return data.ToArray();
    }

    // Skia reads and writes the bytes in place.
    void Lend(Action<SKPixmap> use) => Lend(.., use);

    // A band of the rows as a picture of their own.
    void Lend(Range rows, Action<SKPixmap> use)
    {
        (int top, int count) = rows.GetOffsetAndLength(Height);
        using (var pixmap = new SKPixmap(Info with { Height = count }, bytes.Address + top * Width * 4))
            use(pixmap);
        GC.KeepAlive(this);
    }
}
