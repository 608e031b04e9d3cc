/*
 * Turns the lines of a fish's description into paint on the canvas, placing nearly everything
 * through the body's x and level so that it follows the fish's shape. Paint lays the base colours,
 * then the markings in the order of their lines, then the scales; PaintOverFins repeats some
 * markings once fins are drawn. Mark picks the method by keyword, and Bars, Stripes, Spots and
 * Blotch hand their outlines to Patch. The numbers of a line mean something different to each
 * method.
 */
using SkiaSharp;

namespace Ostrova.Assets;

/// <summary>Paints a body's countershading, markings and scales. Paint runs past the outline, so the caller clips.</summary>
public sealed class SkinPainter(SKCanvas canvas, FishShape shape)
{
    const float Bleed = 4;

    readonly FishBody body = shape.Body;

    public void Paint()
    {
        Countershade(shape.Description.Need("skin").Colors);
        foreach (Trait line in shape.Description.Traits)
            Mark(line);
        if (shape.Description.Find("scales") is { } scales)
            Scales(scales);
    }

    /// <summary>Only the markings flagged "over", which carry on across the fins.</summary>
    public void PaintOverFins()
    {
        // Paint has drawn these markings too. Random ones start from the line's own seed, so this
        // second pass lands on the same places.
        foreach (Trait line in shape.Description.Traits.Where(line => line.Has("over")))
            Mark(line);
    }

    void Mark(Trait line)
    {
        // Traits also holds lines that are no markings, such as "skin" and "scales"; they fall to
        // null and are passed over.
        Action<Trait>? draw = line.Keyword switch
        {
            "wash" => Wash,
            "bars" => Bars,
            "stripes" => Stripes,
            "spots" => Spots,
            "blotch" => Blotch,
            "marble" => Marble,
            "scutes" => Scutes,
            _ => null,
        };
        draw?.Invoke(line);
    }

    void Countershade(List<SKColor> stops)
    {
        const int Rows = 26;
        canvas.Sheet(
            60,
            Rows,
            (u, v) =>
            {
                // The two outermost rows at either edge share one level: rows 0 and 1 both clamp
                // to 0, rows 25 and 26 to 1. The outer of each pair is then pushed out by Bleed,
                // which carries the edge colour past the outline.
                float level = Math.Clamp((v * Rows - 1) / (Rows - 2), 0, 1);
                // Squaring u crowds the columns towards the snout, where the outline turns
                // fastest: u = 0.5 gives x = 0.25 * 108 - 4 = 23.
                Vector2 point = body.Point(u * u * (FishBody.Length + 2 * Bleed) - Bleed, level * 100);
                point.Y +=
                    v == 0 ? Bleed
                    : v == 1 ? -Bleed
                    : 0;
                return (point, Ink.Ramp(stops, level));
            }
        );
    }

    void Wash(Trait line)
    {
        // Clear up to x = line[0] and full from line[1] on. Both stops have the same hue, so the
        // fade changes opacity alone.
        SKColor color = line.Colors[0];
        using SKShader fade = SKShader.CreateLinearGradient(
            new SKPoint(line[0], 0),
            new SKPoint(line[1], line.Option("slant")),
            [color.WithAlpha(0), color],
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { Shader = fade };
        canvas.DrawPaint(paint);
    }

    void Bars(Trait line)
    {
        // The default levels, -40 to 140, put a bar's pointed ends outside the body: at the back t
        // is 40 / 180 = 0.22, where Spindle already gives 80% of the width.
        var random = new Random(line.Seed);
        (float top, float bottom) = (line[4, -40], line[5, 140]);
        (float wave, float slant, float bow) = (line.Option("wave"), line.Option("slant"), line.Option("bow", 1.5f));
        foreach (float x in Steps.Over((int)line[2] - 1, line[0], line[1]))
        {
            float phase = random.NextSingle() * MathF.Tau;
            Vector2 Centre(float t)
            {
                float level = float.Lerp(top, bottom, t);
                float across = level / 50 - 1;
                // Across is -1 on the back and 1 on the belly, so slant pushes the two ends
                // opposite ways, while bow moves the middle and leaves both edges in place.
                float shift = slant * across + bow * (1 - across * across) + wave * MathF.Sin(phase + t * 11);
                return new Vector2(x + shift, body.Point(x, level).Y);
            }

            Patch(
                line,
                Ink.Ribbon(Centre, t => line[3] / 2 * (line.Has("taper") ? MathF.Sqrt(1.001f - t) : Ink.Spindle(t)))
            );
        }
    }

    void Stripes(Trait line)
    {
        var random = new Random(line.Seed);
        foreach (float level in Steps.Over((int)line[2] - 1, line[0], line[1]))
        {
            float phase = random.NextSingle() * MathF.Tau;
            Vector2 Centre(float t)
            {
                float x = float.Lerp(line[4, 14], line[5, 104], t);
                return body.Point(x, level + line.Option("slant") * t)
                    + new Vector2(0, line.Option("wave") * MathF.Sin(phase + x * 0.4f));
            }

            // A wave repeats every 2π / 0.4 = 15.7 units, nearly six times over the default
            // length; 60 segments keep about ten points to each.
            Patch(line, Ink.Ribbon(Centre, t => line[3] / 2 * Ink.Spindle(t), 60));
        }
    }

    void Spots(Trait line)
    {
        var random = new Random(line.Seed);
        var placed = new List<Vector2>();
        (int count, float radius, float stretch) = ((int)line[0], line[1], line.Option("long", 1));
        // The cap on attempts ends the loop when the flank is too full, so there may be fewer
        // spots than asked for.
        for (int attempt = 0; attempt < count * 12 && placed.Count < count; attempt++)
        {
            float x = float.Lerp(line[2, 16], line[3, 99], random.NextSingle());
            Vector2 centre = body.Point(x, float.Lerp(line[4, 3], line[5, 80], random.NextSingle()));
            // On a winged shape a try is kept about in proportion to the body's height there, so
            // that thin parts don't fill up with spots.
            bool crowded = shape.IsWinged && random.NextSingle() * body.Height(30) > body.Height(x);
            // Dividing by stretch compares long spots as if they were circles. The largest two
            // reach 2 * 1.1 = 2.2 radii, so 2.7 leaves a gap.
            if (crowded || placed.Any(other => ((other - centre) / new Vector2(stretch, 1)).Length() < radius * 2.7f))
                continue;
            placed.Add(centre);
            float size = radius * float.Lerp(0.65f, 1.1f, random.NextSingle());
            Patch(line, Ink.Oval(centre, size * stretch, size));
        }
    }

    void Blotch(Trait line) => Patch(line, Ink.Oval(body.Point(line[0], line[1]), line[2], line[3, line[2]]));

    void Patch(Trait line, IEnumerable<Vector2> outline)
    {
        // Gathered once because the outline is used twice. The ring goes first so that the fill
        // covers its inner half, and repeating the first point closes it.
        Vector2[] points = [.. outline];
        float blur = line.Option("soft", 0.12f);
        if (line.ColorOption("ring") is { } ring)
            canvas.Stroke([.. points, points[0]], ring, line.Option("rim", 1.5f), blur);
        canvas.Fill(points, line.Colors[0], blur);
    }

    // Noise cut at a threshold gives blotches; a narrow band around its middle gives winding lines.
    void Marble(Trait line)
    {
        const float NoiseUnits = 8; // Skia's noise is flat within one unit of its own.
        bool worms = line.Has("worms");
        float cover = line[1];
        // Turns a noise value into opacity. With cover 50 and soft 5 the edge lies at 128 and
        // fades over 5 values; cover 60 moves it to 119. With worms, cover 20 keeps roughly 118 to
        // 138.
        byte AlphaOf(int noise)
        {
            float inside = worms ? cover * 0.5f - MathF.Abs(noise - 128) : noise - 128 + (cover - 50) * 0.9f;
            return (byte)(Math.Clamp(0.5f + inside / line.Option("soft", 5), 0, 1) * 255);
        }

        byte[] same = [.. Enumerable.Range(0, 256).Select(i => (byte)i)];
        // The canvas is shrunk by NoiseUnits below, so the noise must be stretched by as much: for
        // line[0] = 5 one cell is 40 noise units, or 5 body units.
        float frequency = 1 / (line[0] * NoiseUnits);
        using SKShader noise = SKShader.CreatePerlinNoiseFractalNoise(
            frequency / line.Option("long", 1),
            frequency,
            worms ? 1 : 2,
            line.Seed % 997
        );
        byte[] alphas = [.. Enumerable.Range(0, 256).Select(AlphaOf)];
        using SKColorFilter cut = SKColorFilter.CreateTable(alphas, same, same, same);
        using SKColorFilter dye = SKColorFilter.CreateBlendMode(line.Colors[0], SKBlendMode.SrcIn);
        using SKColorFilter filter = SKColorFilter.CreateCompose(dye, cut);
        using var paint = new SKPaint { Shader = noise, ColorFilter = filter };
        using var restore = new SKAutoCanvasRestore(canvas);
        // The clip has to come before the scale, since Band is in body units. A marking flagged
        // "over" skips it and so ignores its levels.
        if (!line.Has("over"))
            canvas.Clip(Band(line[2, -20], line[3, 120]));
        canvas.Scale(1 / NoiseUnits);
        canvas.DrawPaint(paint);
    }

    IEnumerable<Vector2> Band(float top, float bottom) =>
        Steps
            .Over(50, -2, 102)
            .Select(x => body.Point(x, top))
            .Concat(Steps.Over(50, 102, -2).Select(x => body.Point(x, bottom)));

    void Scutes(Trait line)
    {
        foreach (float x in Steps.Over((int)line[1] - 1, line[3, 24], 96))
        {
            Vector2 centre = body.Point(x, line[0]);
            float size = line[2] * (1.2f - x / 160);
            Vector2[] plate =
            [
                centre + new Vector2(-size, 0),
                centre + new Vector2(0, size),
                centre + new Vector2(size * 1.3f, 0),
                centre + new Vector2(0, -size),
            ];
            canvas.Stroke([.. plate, plate[0]], Ink.Shade(0.3f), 0.5f);
            canvas.Fill(plate, line.Colors[0]);
        }
    }

    void Scales(Trait line)
    {
        // The size is also the step of the loop over columns, so it must be above 0.
        float size = line[0];
        float strength = line[1, 16] / 100;
        float first = (shape.Description.Find("gill")?[0] ?? 20) + size * 0.4f;
        // The row count is fixed at x = 42 and kept along the whole body, so rows narrow with it
        // instead of breaking off.
        int rows = (int)MathF.Max(3, body.Height(42) / size);
        int column = 0;
        for (float x = first; x < FishBody.Length - 1; x += size * 0.62f, column++)
        {
            float height = body.Height(x) / rows * 0.56f;
            // Odd columns start half a row down, which staggers the scales like bricks.
            for (float row = column % 2 * 0.5f; row <= rows; row++)
            {
                Vector2 centre = body.Point(x, row / rows * 100);
                // The fade is 1 at mid-flank and about 0.43 at back and belly, so scales weaken
                // there without vanishing.
                float fade = Ink.Spindle(0.06f + 0.88f * row / rows);
                Vector2[] edge = [.. Ink.Oval(centre, size * 0.55f, height, -1.35f, 1.35f).Where((_, i) => i % 4 == 0)];
                // A light line just ahead of the dark edge makes the scale look raised.
                canvas.Stroke(
                    edge.Select(p => p - new Vector2(size * 0.16f, 0)),
                    Ink.Shine(strength * fade * 0.8f),
                    size * 0.16f
                );
                canvas.Stroke(edge, line.ColorOr(0, Ink.Shade(1)).Faded(strength * fade), size * 0.12f);
            }
        }
    }
}
