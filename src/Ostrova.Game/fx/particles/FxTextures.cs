/*
 * Computes each picture from a formula over a square that spans -1 to 1. Shape paints white and
 * puts the formula's value in alpha, while Lenses calls Paint itself because its colour channels
 * carry data. Edge gives the formulas their soft borders, and Sunflower lays out the bubbles and
 * the drops. The properties are filled when the class is initialised, and callers then share the
 * same textures.
 */
namespace Ostrova.Game;

/// <summary>The small white pictures that particles and screen passes are drawn with.</summary>
public static class FxTextures
{
    public static Texture Glow { get; } = Shape("glow", 64, p => MathF.Pow(Maths.Clamp01(1 - p.Length()), 2));

    public static Texture Drop { get; } = Shape("drop", 32, p => Edge(0.95f, 0.7f, p.Length()));

    /// <summary>
    /// A sharp line at radius 0.93 with a faint band around 0.85 beneath it. The last factor cuts
    /// the band off at 0.95, so that nothing glows outside the ring.
    /// </summary>
    public static Texture Ring { get; } =
        Shape(
            "ring",
            256,
            p =>
                Edge(0.045f, 0.01f, MathF.Abs(p.Length() - 0.93f))
                + 0.3f * Edge(0.25f, 0, MathF.Abs(p.Length() - 0.85f)) * Edge(0.95f, 0.9f, p.Length())
        );

    /// <summary>
    /// The sum of the two roots draws four points along the axes: (0.5, 0) gives 0.71 and is fully
    /// covered, while (0.5, 0.5) gives 1.41 and stays empty.
    /// </summary>
    public static Texture Star { get; } =
        Shape(
            "star",
            64,
            p =>
                Edge(1, 0.75f, MathF.Sqrt(MathF.Abs(p.X)) + MathF.Sqrt(MathF.Abs(p.Y)))
                + 0.5f * Edge(0.6f, 0, p.Length())
        );

    public static Texture Foam { get; } = Bubbles();

    /// <summary>A tile of lenses: red and green hold the bend of the light about one half, blue where there is water.</summary>
    public static Texture ScreenDrops { get; } = Lenses();

    // 0 at the outer value, 1 at the inner one.
    static float Edge(float outer, float inner, float value) =>
        Maths.SmoothStep(0, 1, Maths.InverseLerp(outer, inner, value));

    // The picture spans -1 to 1.
    static Texture Paint(string name, int size, Func<Vector2, Color> colourAt) =>
        new(
            name,
            size,
            size,
            _ => Pixels.Fill(size, size, (x, y) => colourAt(new Vector2(x + 0.5f, y + 0.5f) * 2 / size - Vector2.One))
        );

    static Texture Shape(string name, int size, Func<Vector2, float> cover) =>
        Paint(name, size, point => Color.White.WithAlpha(cover(point)));

    // Evenly spread, yet without a pattern that the eye would find.
    static Vector2 Sunflower(int index, int count) =>
        MathF.Sqrt((index + 0.5f) / count) * new Vector2(MathF.Cos(index * 2.4f), MathF.Sin(index * 2.4f));

    static Texture Bubbles()
    {
        const int count = 46;
        // Bubbles shrink from the middle outwards, and the remainder, which runs 0, 2, 4, 1, 3,
        // varies them by a factor of 0.7 to 1.18.
        var bubbles = Enumerable
            .Range(0, count)
            .Select(i =>
                (Centre: Sunflower(i, count) * 0.86f, Radius: (0.2f - 0.15f * i / count) * (0.7f + i * 7 % 5 * 0.12f))
            )
            .ToArray();
        // The maximum, not the sum, keeps overlapping bubbles from exceeding full cover.
        return Shape(
            "foam",
            128,
            point => bubbles.Max(b => Edge(b.Radius + 0.03f, b.Radius - 0.03f, Vector2.Distance(point, b.Centre)))
        );
    }

    static Texture Lenses()
    {
        const int count = 26;
        var drops = Enumerable
            .Range(0, count)
            .Select(i => (Centre: Sunflower(i, count) * 0.88f, Radius: 0.025f + i * 5 % 7 * 0.009f))
            .ToArray();
        var tile = Paint(
            "screen drops",
            512,
            point =>
            {
                // Distance is measured in lens radii, so 1 is the rim, and the drop in which the
                // point lies deepest wins. The factor 0.85 makes the drops taller than wide.
                var offset = drops
                    .Select(drop => (point - drop.Centre) / drop.Radius * new Vector2(1, 0.85f))
                    .MinBy(inLens => inLens.LengthSquared());
                var water = Edge(1, 0.8f, offset.Length());
                // An offset of (0.5, 0) gives red 0.75, green 0.5 and blue 1. Without water both
                // stay at 0.5, which means no bend.
                return new(0.5f + offset.X * water / 2, 0.5f + offset.Y * water / 2, water);
            }
        );
        // No drop reaches past about 0.97 from the middle, so none is cut at the border where
        // tiles meet.
        tile.Repeats = true;
        return tile;
    }
}
