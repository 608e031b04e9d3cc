/*
 * Fills a line of the shore with plants or drawings by rendering a few stamps and copying them to
 * many spots. The first Scatter makes the stamps, hands them to the second and disposes of them
 * once the painting is done. The second takes feet from Spots, chooses a stamp, light and size for
 * each, and paints the list. One random source, seeded by the line, serves these steps, so the
 * order of its calls fixes the result. Land counts only if an earlier line has painted it.
 */
using SkiaSharp;
using static Ostrova.Assets.Pigment;

namespace Ostrova.Assets;

public sealed partial class ShorePlane
{
    const int PlantVariants = 4;

    /// <summary>Sets plants or drawings on the last land, or at the height y, between two x or all along it.</summary>
    void Scatter(Trait line)
    {
        var random = new Random(line.Seed);
        float size = line.Option("size", 1);
        // A group varies in height by default, while a single item keeps its exact size.
        float vary = line.Option("vary", line.Option("count", 1) > 1 ? 0.35f : 0);
        bool isPlant = Plants.Kinds.ContainsKey(line.Keyword);
        Stamp[] stamps = isPlant
            ? PlantStamps(line, size * vista.Density, random)
            : DrawingStamps(line, size * vista.Density);
        try
        {
            Scatter(line, random, size, vary, isPlant, stamps);
        }
        finally
        {
            foreach (Stamp stamp in stamps)
                stamp.Dispose();
        }
    }

    void Scatter(Trait line, Random random, float size, float vary, bool isPlant, Stamp[] stamps)
    {
        // Places are settled before painting, because the picture and the lamp layer need the same
        // ones.
        List<(Stamp Stamp, SKRect Into, float Light)> placed = [];
        // Higher spots come first, so that what stands lower on the picture covers them.
        foreach (Vector2 foot in Spots(line, random).OrderByDescending(spot => spot.Y))
        {
            // Neighbours tend to be alike, so that woods have patches of colour.
            float patch =
                0.5f + Noise(foot.X * 0.4f, foot.Y * 0.6f, 1, line.Seed) * 1.1f + random.Between(-0.35f, 0.35f);
            // Plant stamps are grouped by colour, so a similar patch value gives a similar colour.
            // With 8 stamps, 0.6 picks index 4, and 1.2 would give 9 and is held at 7.
            Stamp stamp = isPlant
                ? stamps[Math.Clamp((int)(patch * stamps.Length), 0, stamps.Length - 1)]
                : stamps[random.Next(stamps.Length)];
            float light =
                isPlant && land != null && size < 2
                    ? 0.66f + 0.42f * land.FacingAt(foot) + random.Between(-0.06f, 0.06f)
                    : 1;
            float height = size * vista.Density * (1 - random.Between(0, vary));
            float width = height * stamp.Image.Width / stamp.Image.Height;
            // The foot sits 5 percent above the lower edge of the stamp, so the base sinks
            // slightly into the ground.
            placed.Add(
                (
                    stamp,
                    SKRect.Create(vista.Column(foot.X) - width / 2, vista.Row(foot.Y) - height * 0.95f, width, height),
                    light
                )
            );
        }

        picture.Paint(canvas => placed.ForEach(item => item.Stamp.Draw(canvas, item.Into, item.Light)));
        // Reading Lamps creates the layer, so the field is tested first, and a plane without
        // lights gets none.
        if (lamps != null || stamps[0].Lamps != null)
            Lamps.Paint(canvas => placed.ForEach(item => item.Stamp.DrawLamps(canvas, item.Into)));
    }

    IEnumerable<Vector2> Spots(Trait line, Random random)
    {
        const int Tries = 30;
        int count = (int)line.Option("count", 1);
        float left = line[0, MathF.Max(land?.Left ?? 0, -vista.Span / 2)];
        // With a single x given, right falls back to it and everything stands at that x.
        float right = line[1, line[0, MathF.Min(land?.Right ?? 0, vista.Span / 2)]];
        float y = line.Option("y", float.NaN);
        if (land == null || !float.IsNaN(y))
            return Enumerable
                .Range(0, count)
                .Select(i => new Vector2(
                    Across(i),
                    (float.IsNaN(y) ? waterline : y) - random.Between(0, line.Option("deep"))
                ));

        (float from, float to) = (line.Option("at", line.Option("from")), line.Option("at", line.Option("to", 0.97f)));
        float tallest = Enumerable.Range(0, Tries).Max(i => land.HeightAt(float.Lerp(left, right, (float)i / Tries)));
        // Small groups get exactly count spots, as none is rejected.
        if (count < Tries)
            return Enumerable.Range(0, count).Select(i => land.Spot(Across(i), random.Between(from, to)));
        // Spots may run short, since at most 30 candidates per item are tested. Higher ground is
        // favoured: land at half the tallest height passes about 46 percent of the time, and land
        // below 8 percent never does.
        return Enumerable
            .Range(0, count * Tries)
            .Select(_ => land.Spot(random.Between(left, right), random.Between(from, to)))
            .Where(spot =>
                land.HeightAt(spot.X) > random.Between(0.08f, 1) * tallest && (!line.Has("grown") || land.IsGrown(spot))
            )
            .Take(count);

        // Each index has its own slot, which prevents bunching: with 4 items from 0 to 8, index 1
        // falls between 2 and 4.
        float Across(int index) => float.Lerp(left, right, (index + random.NextSingle()) / count);
    }

    static Stamp[] PlantStamps(Trait line, float height, Random random)
    {
        const float Aspect = 1.4f;
        // A line needs no more variants than it has plants, so a lone tree is painted once per
        // colour.
        int variants = Math.Min(PlantVariants, (int)line.Option("count", 1));
        (int rows, int columns) = ((int)(height * 1.06f) + 2, (int)(height * Aspect) + 2);
        return [.. line.Colors.SelectMany(color => Enumerable.Range(0, variants).Select(_ => Stamp(Paint(color))))];

        static Stamp Stamp(Pixels painted)
        {
            using (painted)
                return new Stamp(painted.ToImage(), null);
        }

        Pixels Paint(SKColor leaf) =>
            Pixels.Paint(
                columns,
                rows,
                canvas =>
                {
                    // Moves the origin to the middle of the bottom edge, then scales to plant
                    // height with y turned upward, as Plants expects. The move comes first because
                    // it is in pixels.
                    canvas.Translate(columns / 2f, rows);
                    canvas.Scale(height, -height);
                    Plants.Kinds[line.Keyword](new Plants(canvas, random, leaf));
                }
            );
    }

    static Stamp[] DrawingStamps(Trait line, float height)
    {
        Drawing drawing = ArtLibrary.Drawings["Shore_" + line.Keyword];
        IEnumerable<Drawing> colored = line.Colors.Select(color =>
            drawing.With(("color", "#" + color.ToColor().ToHex()))
        );
        // Without colours the drawing is used as it is, so there is always a stamp to pick.
        return [.. colored.DefaultIfEmpty(drawing).Select(variant => Stamp.Of(variant, height))];
    }
}
