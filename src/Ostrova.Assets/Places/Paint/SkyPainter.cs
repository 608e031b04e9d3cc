using System.Runtime.CompilerServices;
using SkiaSharp;
using static Ostrova.Assets.Pigment;

namespace Ostrova.Assets;

/// <summary>
/// Paints a place's sky. The clouds are shaped once for each pixel, as light and cover, and coloured at once for every
/// time of day, so that no picture of their shape is kept between the times.
/// </summary>
public sealed class SkyPainter(Trait clouds, Vista vista)
{
    const float MiddleHeight = 7;
    const float ZenithHeight = 22;

    // Read once, rather than parsed again for each pixel.
    readonly float wisps = clouds.Option("wisps", 0.5f);

    /// <summary>The rows of a band that <see cref="Paint(TimeOfDay[], Action{Pixels[]})"/> hands over at once.</summary>
    const int BandRows = 64;

    /// <summary>A whole sky for each time of day.</summary>
    public Pixels[] Paint(TimeOfDay[] times)
    {
        Pixels[] skies = [.. times.Select(_ => vista.Blank())];
        try
        {
            using var painting = new Painting(this, vista, times);
            painting.Rows(skies, 0, vista.Height);
            return skies;
        }
        catch
        {
            foreach (Pixels sky in skies)
                sky.Dispose();
            throw;
        }
    }

    /// <summary>
    /// The skies a band of rows at a time, from the top: each band, one for each time of day, is handed to
    /// <paramref name="take"/> and freed before the next is painted. The pixels are those of the whole skies.
    /// </summary>
    public void Paint(TimeOfDay[] times, Action<Pixels[]> take)
    {
        using var painting = new Painting(this, vista, times);
        for (int top = 0; top < vista.Height; top += BandRows)
        {
            Pixels[] band = [.. times.Select(_ => Pixels.Scratch(vista.Width, Math.Min(BandRows, vista.Height - top)))];
            try
            {
                painting.Rows(band, top, band[0].Height);
                take(band);
            }
            finally
            {
                foreach (Pixels picture in band)
                    picture.Dispose();
            }
        }
    }

    /// <summary>The clouds' shape and each time's colours, from which the skies' rows are painted.</summary>
    sealed class Painting : IDisposable
    {
        readonly SkyPainter painter;
        readonly Pixels heaps;
        readonly Vector3[][] open;
        readonly (Vector3 Shade, Vector3 Light)[] tones;

        public Painting(SkyPainter painter, Vista vista, TimeOfDay[] times)
        {
            this.painter = painter;
            heaps = vista.Scratch();
            try
            {
                vista.Paint(heaps, painter.PaintHeaps);
                open =
                [
                    .. times.Select(time =>
                        Enumerable.Range(0, vista.Height).Select(row => OpenSky(time, vista.Y(row))).ToArray()
                    ),
                ];
                tones = [.. times.Select(time => (time.CloudShade, time.CloudLight))];
            }
            catch
            {
                heaps.Dispose();
                throw;
            }
        }

        /// <summary>Paints the sky's rows from <paramref name="top"/> onto pictures whose first row is that one.</summary>
        public void Rows(Pixels[] skies, int top, int count) =>
            Parallel.For(top, top + count, row => Row(skies, top, row));

        // What runs for every pixel of a painting is made optimised from its first call, as the noise is (TilingNoise).
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        void Row(Pixels[] skies, int top, int row)
        {
            for (int column = 0; column < heaps.Width; column++)
            {
                Vector2 cloud = painter.Weathered(heaps, column, row);
                for (int time = 0; time < tones.Length; time++)
                {
                    Vector3 shade = Vector3.Lerp(tones[time].Shade, tones[time].Light, cloud.X);
                    skies[time].Put(column, row - top, Vector3.Lerp(open[time][row], shade, cloud.Y));
                }
            }
        }

        public void Dispose() => heaps.Dispose();
    }

    static Vector3 OpenSky(TimeOfDay time, float y)
    {
        Vector3 low = Vector3.Lerp(time.Horizon, time.Middle, Edge(-MiddleHeight * 0.6f, MiddleHeight * 1.3f, y));
        return Vector3.Lerp(low, time.Zenith, Edge(MiddleHeight * 0.2f, ZenithHeight, y));
    }

    // Low clouds are far ones: they are smaller, and painted first.
    void PaintHeaps(SKCanvas canvas)
    {
        var random = new Random(clouds.Seed);
        int count = (int)clouds.Option("count");
        for (int i = 0; i < count; i++)
        {
            float nearness = MathF.Pow((i + 0.5f) / count, 1.9f);
            float x = (i * 0.618f + random.Between(0, 0.08f)) % 1 * vista.Span - vista.Span / 2;
            float width = clouds.Option("size", 1) * random.Between(0.7f, 1.3f) * (3.2f + 5.5f * MathF.Sqrt(nearness));
            int seed = random.Next();
            foreach (
                float shift in new[] { -vista.Span, 0, vista.Span }.Where(shift =>
                    MathF.Abs(x + shift) < vista.Span / 2 + width * 1.3f
                )
            )
                PaintHeap(canvas, new Vector2(x + shift, 1 + nearness * 23), width, new Random(seed));
        }
    }

    void PaintHeap(SKCanvas canvas, Vector2 foot, float halfWidth, Random random)
    {
        const int Puffs = 46;
        float height = halfWidth * clouds.Option("tall", 0.5f) * random.Between(0.6f, 1.2f);
        float lean = random.Between(-0.35f, 0.35f);
        for (int i = 0; i < Puffs; i++)
        {
            float level = MathF.Pow(1 - (float)i / Puffs, 1.6f);
            float across = random.Between(-1, 1) * (1 - level * 0.82f) + lean * level;
            float radius = halfWidth * random.Between(0.11f, 0.22f) * (1.15f - 0.7f * MathF.Abs(across));
            float flat = float.Lerp(0.42f, 0.95f, Edge(0, 0.3f, level));
            float light = 0.3f + 0.75f * MathF.Pow(level, 0.55f) - across * 0.14f;
            canvas.Save();
            canvas.Translate(foot.X + across * halfWidth, foot.Y + level * height + radius * flat * 0.6f);
            canvas.Scale(radius * (1.9f - flat * 0.8f), radius * flat);
            PaintPuff(canvas, light);
            canvas.Restore();
        }
    }

    static void PaintPuff(SKCanvas canvas, float light)
    {
        SKColor Grey(float value) => new Vector3(value).ToPaint();
        SKColor[] stops = [Grey(light + 0.2f), Grey(light + 0.02f), Grey(light - 0.25f).WithAlpha(0)];
        using var shader = SKShader.CreateTwoPointConicalGradient(
            new(-0.25f, 0.45f),
            0,
            default,
            1.15f,
            stops,
            [0, 0.72f, 1],
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawCircle(0, 0, 1.15f, paint);
    }

    // What runs for every pixel of a painting is made optimised from its first call, as the noise is (TilingNoise).
    /// <summary>Frays the heaps' edges, thins them toward the horizon, and lays high wisps behind them.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    Vector2 Weathered(Pixels heaps, int column, int row)
    {
        float y = vista.Y(row);
        var point = new Vector2(column, row) / heaps.Width;
        float fray = TilingNoise.Layered(point, cells: 70, layers: 3);
        float shift = fray * vista.Density * 0.42f;
        int x = (column + (int)(shift * 0.8f) + heaps.Width) % heaps.Width;
        int at = (Math.Clamp(row + (int)shift, 0, heaps.Height - 1) * heaps.Width + x) * 4;
        float alpha = heaps.Rgba[at + 3];
        float heap = alpha / 255 * float.Lerp(0.4f, 0.98f, Edge(0, 8, y));
        float light = alpha == 0 ? 1 : heaps.Rgba[at] / alpha + fray * 0.1f;

        float streak = TilingNoise.Layered(
            new Vector2(point.X, MathF.Sqrt(MathF.Max(y, 0)) * 0.45f + fray * 0.004f),
            cells: 6,
            layers: 5,
            clouds.Seed
        );
        float wisp = Edge(0, 0.7f, streak) * wisps * Edge(0, 4, y) * (1 - heap);
        float cover = heap + wisp;
        return new Vector2(
            cover == 0 ? 1 : Math.Clamp((light * heap + 0.85f * wisp) / cover, 0, 1),
            cover * Edge(vista.Top - 1, vista.Top - 7, y)
        );
    }
}
