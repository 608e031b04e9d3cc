using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Ostrova.Assets;

/// <summary>Colours as vectors, noise and soft edges: what landscapes are painted with, pixel by pixel.</summary>
public static class Pigment
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    /// <summary>How many times its sigma a glow reaches, beyond all that the blur carries.</summary>
    const float GlowReach = 4;

    const int NoisePeriod = 256;

    static readonly Vector3 InShadow = new(0.42f, 0.52f, 0.7f);
    static readonly Vector3 InSun = new(1.2f, 1.16f, 1.02f);

    // What runs for every pixel of a painting is made optimised from its first call, as the noise is (TilingNoise).
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Vector3 ToVector(this SKColor color) => new Vector3(color.Red, color.Green, color.Blue) / 255;

    public static Color ToColor(this Vector3 rgb, float alpha = 1) => new(rgb.X, rgb.Y, rgb.Z, alpha);

    public static Color ToColor(this SKColor color) => color.ToVector().ToColor(color.Alpha / 255f);

    public static SKColor ToPaint(this Vector3 rgb) => (SKColor)new SKColorF(rgb.X, rgb.Y, rgb.Z).Clamp();

    /// <summary>A colour from cool shadow at 0 to warm sunlight at 1.</summary>
    public static Vector3 Lit(this Vector3 rgb, float light) =>
        rgb * Vector3.Lerp(InShadow, InSun, Math.Clamp(light, 0, 1));

    public static SKColor Lit(this SKColor color, float light) => color.ToVector().Lit(light).ToPaint();

    /// <summary>Roughly from -0.7 to 0.7, with one bump to the unit in its coarsest layer.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Noise(float x, float y, int layers, int seed) =>
        TilingNoise.Layered(new Vector2(x, y) / NoisePeriod + Vector2.One, NoisePeriod, layers, seed);

    /// <summary>Rises smoothly from 0 to 1 between two values, which may come in either order.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Edge(float from, float to, float value)
    {
        float t = Math.Clamp((value - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }

    public static float Between(this Random random, float from, float to) => float.Lerp(from, to, random.NextSingle());

    public static Vector2 InDisc(this Random random) =>
        Heading(random.Between(0, MathF.Tau)) * MathF.Sqrt(random.NextSingle());

    public static Vector2 Heading(float radians) => new(MathF.Cos(radians), MathF.Sin(radians));

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Put(this Pixels pixels, int x, int y, Vector3 rgb, float alpha = 1)
    {
        Vector4 bytes =
            new Vector4(Vector3.Clamp(rgb, Vector3.Zero, Vector3.One), 1) * (Math.Clamp(alpha, 0, 1) * 255)
            + new Vector4(0.5f);
        Span<byte> at = pixels.Rgba.Slice((y * pixels.Width + x) * 4, 4);
        (at[0], at[1], at[2], at[3]) = ((byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z, (byte)bytes.W);
        GC.KeepAlive(pixels);
    }

    /// <summary>Like <see cref="Pixels.Fill"/>, but quicker. The colour has straight alpha.</summary>
    public static Pixels Fill(int width, int height, Func<int, int, Vector4> colorAt)
    {
        var pixels = new Pixels(width, height);
        Parallel.For(
            0,
            height,
            y =>
            {
                for (int x = 0; x < width; x++)
                {
                    Vector4 color = colorAt(x, y);
                    pixels.Put(x, y, color.AsVector3(), color.W);
                }
            }
        );
        return pixels;
    }

    public static void Draw(this SKCanvas canvas, Pixels picture, SKRect into, SKPaint? paint = null) =>
        picture.AsImage(image => canvas.DrawImage(image, into, Smooth, paint));

    /// <summary>Draws the picture's rows within <paramref name="rows"/> where they lie, and leaves the rest untouched.</summary>
    public static void Draw(this SKCanvas canvas, Pixels picture, Range rows, SKPaint? paint = null)
    {
        (int top, int count) = rows.GetOffsetAndLength(picture.Height);
        if (count == 0)
            return;
        SKRect band = SKRect.Create(0, top, picture.Width, count);
        picture.AsImage(image => canvas.DrawImage(image, band, band, Smooth, paint));
    }

    /// <summary>
    /// Lays a blur of what the picture shows over it twice, so that it glows. The blur is made within a band around the
    /// rows that show anything, beyond which it is clear, so that it and its result take a band's memory rather than a
    /// whole picture's; the band is blurred where it lies, with no copy of it.
    /// </summary>
    public static void AddGlow(Pixels picture, float sigma)
    {
        (int top, int rows) = picture.RowsShown().GetOffsetAndLength(picture.Height);
        if (rows == 0)
            return;
        int reach = (int)MathF.Ceiling(sigma * GlowReach);
        (int from, int to) = (Math.Max(top - reach, 0), Math.Min(top + rows + reach, picture.Height));
        using var blur = SKImageFilter.CreateBlur(sigma, sigma);
        using var blurred = new SKPaint { ImageFilter = blur };
        using Pixels glow = Pixels.Scratch(picture.Width, to - from);
        glow.Paint(canvas =>
            picture.AsImage(
                from..to,
                band => canvas.DrawImage(band, SKRect.Create(band.Width, band.Height), Smooth, blurred)
            )
        );
        SKRect into = SKRect.Create(0, from, glow.Width, glow.Height);
        picture.Paint(canvas =>
        {
            canvas.Draw(glow, into);
            canvas.Draw(glow, into);
        });
    }

    public static SKRect Bounds(this Pixels picture) => SKRect.Create(picture.Width, picture.Height);
}
