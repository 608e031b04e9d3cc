using System.Runtime.CompilerServices;
using SkiaSharp;
using static Ostrova.Assets.Pigment;

namespace Ostrova.Assets;

/// <summary>One depth of a shore, painted in plain daylight, with a second picture of what shines in the dark.</summary>
public sealed partial class ShorePlane : IDisposable
{
    const float ReflectionLength = 2.6f;

    readonly Vista vista;
    readonly float haze;
    readonly float waterline;
    readonly Pixels picture;
    Pixels? lamps;
    Landform? land;
    Range shown;
    Range lit;

    public ShorePlane(List<Trait> lines, Vista vista)
    {
        (this.vista, picture) = (vista, vista.Scratch());
        try
        {
            (haze, waterline) = (lines[0].Option("haze"), lines[0].Option("line", -0.1f));
            foreach (Trait line in lines.Skip(1))
                PaintLine(line);
            AddReflection();
            AddLampGlow();
            (shown, lit) = (picture.RowsShown(), lamps?.RowsShown() ?? default);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    Pixels Lamps => lamps ??= vista.Scratch();

    public void Dispose()
    {
        picture.Dispose();
        lamps?.Dispose();
    }

    /// <summary>
    /// Lays the plane on a picture of the shore. Only the rows that it shows are drawn, which leaves the rest of the
    /// shore as it was: what is clear stays so under the grade, and the rows of a new picture that nothing shows are
    /// never written, so they take no memory.
    /// </summary>
    public void DrawOn(SKCanvas canvas, TimeOfDay time)
    {
        using SKPaint grade = time.Grade(haze);
        canvas.Draw(picture, shown, grade);
        using var dimmed = new SKPaint { Color = Ink.Shine(time.Lamps) };
        if (lamps != null && time.Lamps > 0)
            canvas.Draw(lamps, lit, dimmed);
    }

    void PaintLine(Trait line)
    {
        Action<Trait> paint = line.Keyword switch
        {
            "land" => PaintLand,
            "mist" => PaintMist,
            "falls" => PaintFalls,
            "smoke" => PaintSmoke,
            "lava" => PaintLava,
            _ => Scatter,
        };
        paint(line);
    }

    void PaintLand(Trait line)
    {
        land = new Landform(line, vista, waterline);
        land.Paint(picture);
    }

    /// <summary>A bank of mist at a height, over what the plane holds so far.</summary>
    void PaintMist(Trait line)
    {
        (float level, float depth, float strength) = (line[0], line[1], line[2]);
        Vector3 color = line.ColorOr(0, SKColors.White).ToVector();
        Vista band = new(vista.Span, level - depth * 1.5f, level + depth * 1.5f, 6);
        using Pixels mist = Fill(
            band.Width,
            band.Height,
            (column, row) =>
            {
                float drift = Noise(band.X(column) * 0.12f, band.Y(row) * 0.6f, 3, line.Seed);
                return new Vector4(
                    color,
                    strength
                        * Edge(1, 0, MathF.Abs((band.Y(row) - level) / depth + drift * 0.7f))
                        * (0.85f + drift * 0.6f)
                );
            }
        );
        using var onLand = new SKPaint { BlendMode = SKBlendMode.SrcATop };
        picture.Paint(canvas =>
            canvas.Draw(mist, new SKRect(0, vista.Row(band.Top), picture.Width, vista.Row(band.Bottom)), onLand)
        );
    }

    /// <summary>A waterfall at x, from a height down to the water, so wide at its foot.</summary>
    void PaintFalls(Trait line) =>
        vista.Paint(
            picture,
            canvas =>
            {
                var random = new Random(line.Seed);
                (float x, float top, float width, float lip) = (line[0], line[1], line[2], line.Option("lip", 0.25f));
                Vector2 Stream(float across, float t) =>
                    new(
                        x
                            + across * width / 2 * float.Lerp(lip, 1, t * t)
                            + Noise(t * 4, 0.5f, 2, line.Seed) * (1 - lip) * 0.35f,
                        float.Lerp(top, waterline, t)
                    );
                canvas.FillRibbon(
                    t => Stream(0, t),
                    t => width / 2 * float.Lerp(lip, 1, t * t),
                    24,
                    new SKColor(0xD8A9D4EC)
                );
                Span<Vector2> streak = stackalloc Vector2[8];
                for (int i = 0; i < 24 + width * 30; i++)
                {
                    (float across, float start) = (random.Between(-1, 1), random.Between(-0.2f, 0.8f));
                    SKColor shine = Ink.Shine(random.Between(0.3f, 0.85f));
                    float thickness = random.Between(0.03f, 0.08f);
                    for (int step = 0; step < streak.Length; step++)
                        streak[step] = Stream(across, Math.Clamp(start + step * 0.06f, 0, 1));
                    canvas.Stroke(streak, shine, thickness);
                }
                for (int i = 0; i < 6 + width * 3; i++)
                    canvas.Dot(
                        Stream(random.Between(-1.2f, 1.2f), 1) + new Vector2(0, 0.3f),
                        random.Between(0.2f, 0.45f),
                        Ink.Shine(0.6f),
                        blur: 0.18f
                    );
            }
        );

    /// <summary>A plume that rises from a point and leans with the wind.</summary>
    void PaintSmoke(Trait line) =>
        vista.Paint(
            picture,
            canvas =>
            {
                const int Puffs = 90;
                var random = new Random(line.Seed);
                for (int i = Puffs; i >= 0; i--)
                {
                    float t = (float)i / Puffs;
                    float radius = (0.35f + t * 1.3f) * random.Between(0.6f, 1);
                    Vector2 centre =
                        new Vector2(line[0] + line[2] * t * t, line[1] + line[3] * MathF.Pow(t, 0.75f))
                        + random.InDisc() * radius * 0.9f;
                    float alpha = 0.9f * Edge(1.05f, 0.3f, t);
                    canvas.Dot(
                        centre,
                        radius,
                        line.Colors[0].Lit(0.2f + t * 0.4f).Faded(alpha),
                        blur: 0.04f + t * t * 0.35f
                    );
                    canvas.Dot(
                        centre + new Vector2(-0.2f, 0.25f) * radius,
                        radius * 0.65f,
                        line.Colors[0].Lit(0.6f + t * 0.4f).Faded(alpha),
                        blur: radius * 0.25f
                    );
                }
            }
        );

    /// <summary>A glowing stream between two points.</summary>
    void PaintLava(Trait line)
    {
        Vector2 Course(float t) =>
            Vector2.Lerp(new(line[0], line[1]), new(line[2], line[3]), t)
            + new Vector2(Noise(t * 5, 0.5f, 3, line.Seed) * 1.5f * t, 0);
        foreach (Pixels target in (Pixels[])[picture, Lamps])
        {
            vista.Paint(
                target,
                canvas =>
                {
                    canvas.FillRibbon(Course, t => 0.17f * (1.1f - t), 40, line.Colors[0]);
                    canvas.FillRibbon(Course, t => 0.07f * (1.05f - t), 40, line.Colors[1]);
                }
            );
        }
    }

    // The water mirrors about the horizon, which is wrong just below what stands nearer. That part is painted in.
    void AddReflection()
    {
        int length = (int)(MathF.Min(ReflectionLength, -waterline * 2) * vista.Density);

        // What stands is read as it was before any reflection: the rows from a reflection's length over the horizon down.
        int top = Math.Max((int)vista.Row(0) - length, 0);
        using Pixels standing = Pixels.Scratch(picture.Width, picture.Height - top);
        picture.Rgba[(top * picture.Width * 4)..].CopyTo(standing.Rgba);
        Parallel.For(0, picture.Width, column => ReflectColumn(standing, top, column, length));
    }

    // What runs for every pixel of a painting is made optimised from its first call, as the noise is (TilingNoise).
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void ReflectColumn(Pixels standing, int top, int column, int length)
    {
        int foot = picture.Height - 1;
        while (foot > vista.Row(0) && standing.Rgba[((foot - top) * picture.Width + column) * 4 + 3] < 200)
            foot--;
        for (int down = 1; down < length && foot + down < picture.Height && foot > vista.Row(0); down++)
            Mirror(standing, top, column, foot, down, 1 - (float)down / length);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Mirror(Pixels standing, int top, int column, int foot, int down, float strength)
    {
        float ripple = Noise(vista.X(column) * 0.7f, vista.Y(foot + down) * 9, 2, 1);
        int source = Math.Clamp(column + (int)(ripple * down * 0.7f), 0, standing.Width - 1);
        Vector4 seen = standing[source, foot - down - top].ToVector();
        if (standing.Rgba[((foot + down - top) * standing.Width + column) * 4 + 3] < 128)
            picture.Put(
                column,
                foot + down,
                seen.AsVector3() * new Vector3(0.62f, 0.78f, 0.84f),
                seen.W * 0.72f * Edge(0, 1, strength + ripple * 0.7f * MathF.Min(1, strength * 4))
            );
    }

    void AddLampGlow()
    {
        if (lamps != null)
            Pigment.AddGlow(lamps, vista.Density * 0.3f);
    }
}
