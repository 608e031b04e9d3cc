/*
 * Turns a line of outline points into a painted hill or rock. The constructor reads the options
 * and works the outline into crest, a rough height for each column of the vista, from which later
 * steps take their heights. Paint then goes down each column from crest to foot, takes a colour
 * from ColorAt and softens the edges. The light comes from the slope of the crest, looked up with
 * a shift of noise, and from the ridges of Crags. Spot, IsGrown and the public FacingAt answer for
 * single points from the same heights.
 */
using System.Runtime.CompilerServices;
using static Ostrova.Assets.Pigment;

namespace Ostrova.Assets;

/// <summary>A hill, cliff, rock or iceberg: an outline over the water, shaded as if it had ridges and gullies.</summary>
public sealed class Landform
{
    readonly Trait line;
    readonly Vista vista;
    readonly Vector2[] outline;
    readonly float[] crest;
    readonly float waterline;
    readonly float grain;
    readonly float stretch;
    readonly float relief;
    readonly float cover;
    readonly float snowline;
    readonly float beach;
    readonly float strata;
    readonly float cap;
    readonly bool surf;
    readonly Vector3 rock;
    readonly Vector3 green;
    readonly Vector3 sand;

    /// <param name="line">Its numbers are the outline's points from left to right: x, and the height over the water.</param>
    public Landform(Trait line, Vista vista, float waterline)
    {
        (this.line, this.vista, this.waterline) = (line, vista, line.Option("line", waterline));
        // Two numbers make a point, so an odd count fails here on the missing height.
        outline = [.. line.Numbers.Chunk(2).Select(pair => new Vector2(pair[0], pair[1]))];
        (grain, stretch, relief) = (line.Option("grain", 0.7f), line.Option("stretch", 1.6f), line.Option("relief", 1));
        (cover, snowline) = (line.Option("cover"), line.Option("snow", 99));
        (beach, strata) = (line.Option("beach"), line.Option("strata"));
        (cap, surf) = (line.Option("cap"), line.Has("surf"));
        (rock, green) = (line.Colors[0].ToVector(), line.ColorOr(1, line.Colors[0]).ToVector());
        sand = line.ColorOr(2, new(0xFFF6E7BE)).ToVector();
        // Comes last, because RoughHeight reads the line and the outline set above.
        crest = [.. Enumerable.Range(0, vista.Width).Select(column => RoughHeight(vista.X(column)))];
    }

    public float Left => outline[0].X;
    public float Right => outline[^1].X;

    [MethodImpl(MethodImplOptions.AggressiveInlining | MethodImplOptions.AggressiveOptimization)]
    public float HeightAt(float x) => crest[Math.Clamp((int)vista.Column(x), 0, crest.Length - 1)];

    /// <summary>The point a share of the way from the top of the beach to the crest.</summary>
    public Vector2 Spot(float x, float share) =>
        new(x, FootAt(x) + float.Lerp(MathF.Min(beach, HeightAt(x)), HeightAt(x), share));

    public bool IsGrown(Vector2 point) => GrowthAt(point, 0, FootAt(point.X)) > 0.5f;

    /// <summary>From 0 on faces that look right, away from the light, to 1 on those that look left.</summary>
    public float FacingAt(Vector2 point) => FacingAt(point, FootAt(point.X));

    // What runs for every pixel of a painting is made optimised from its first call, as the noise is (TilingNoise). The
    // foot depends on x alone, so the pixels of a column are given the one found for the column.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    float FacingAt(Vector2 point, float foot)
    {
        float under = MathF.Max(foot + HeightAt(point.X) - point.Y, 0);
        // Noise shifts the column that is looked at, further with depth down to 3.5 below the
        // crest, which makes the gullies. At the crest there is no shift, so the light follows the
        // outline.
        float x =
            point.X
            + Noise(point.X * 0.3f, point.Y * 0.55f, 4, line.Seed)
                * MathF.Min(under, 3.5f)
                * 1.3f
                / MathF.Sqrt(stretch);
        // The slope is taken over a wider stretch lower down, 0.12 either way at the crest and 0.4
        // at a depth of 4, so small bumps of the crest fade out below it.
        float reach = 0.12f + under * 0.07f;
        float slope = (HeightAt(x + reach) - HeightAt(x - reach)) / (2 * reach);
        // Squeezes any slope into 0 to 1: level ground gives 0.5, and a slope of 1, rising to the
        // right, gives 0.5 + 1 / 2.8 = 0.86.
        return 0.5f + slope / (0.8f + 2 * MathF.Abs(slope));
    }

    /// <summary>
    /// Each column writes only its own pixels, so they can run side by side. The plane must be no
    /// wider than the vista, since its column numbers index crest.
    /// </summary>
    public void Paint(Pixels plane)
    {
        int first = Math.Max((int)vista.Column(Left), 0);
        int last = Math.Min((int)vista.Column(Right), plane.Width - 1);
        Parallel.For(first, last + 1, column => PaintColumn(plane, column));
    }

    // A shore bends away from the viewer where it thins to a point.
    [MethodImpl(MethodImplOptions.AggressiveInlining | MethodImplOptions.AggressiveOptimization)]
    float FootAt(float x) =>
        waterline
        * (0.72f + 0.28f * Edge(0, 5, MathF.Min(x - Left, Right - x)) + Noise(x * 0.5f, 0.5f, 2, line.Seed) * 0.14f);

    /// <summary>
    /// The height over the foot at x, or 0 outside the outline, whose points must run from left to
    /// right. Of points with equal x the last one counts: with (0, 0), (4, 2), (4, 6), (10, 0), x =
    /// 4 starts from height 6. So to.X is above x, and t does not divide by 0.
    /// </summary>
    float RoughHeight(float x)
    {
        int next = 0;
        while (next < outline.Length && outline[next].X <= x)
            next++;
        if (next == 0 || next == outline.Length)
            return 0;
        (Vector2 from, Vector2 to) = (outline[next - 1], outline[next]);
        float t = (x - from.X) / (to.X - from.X);
        float height = float.Lerp(from.Y, to.Y, t);
        if (line.Has("round"))
            height = Maths.CatmullRom(Point(next - 2), Point(next - 1), Point(next), Point(next + 1), t).Y;
        // The roughness fades as the height falls below 1.67, so an end at height 0 stays at the
        // water.
        return MathF.Max(
            height
                + Noise(x * grain, 0.37f, 5, line.Seed) * line.Option("rough", 0.6f) * Math.Clamp(height * 0.6f, 0, 1),
            0
        );

        Vector3 Point(int index) => new(outline[Math.Clamp(index, 0, outline.Length - 1)], 0);
    }

    /// <summary>
    /// The crest's edge is softened over as many rows as the crest rises or falls by the next
    /// column, and at least one. With top at row 10.3 on level ground, row 10 gets an alpha of 0.7.
    /// The last row gets the part of it above the foot.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void PaintColumn(Pixels plane, int column)
    {
        float x = vista.X(column);
        float foot = FootAt(x);
        float top = foot + crest[column];
        float steepness = MathF.Max(1, MathF.Abs(HeightAt(x + 1 / vista.Density) - crest[column]) * vista.Density);
        for (int row = Math.Max((int)vista.Row(top), 0); row < Math.Min(vista.Row(foot), plane.Height); row++)
        {
            var point = new Vector2(x, vista.Y(row + 1));
            float alpha =
                MathF.Min((top - point.Y) * vista.Density / steepness, 1) * MathF.Min(vista.Row(foot) - row, 1);
            Vector3 color = ColorAt(point, foot, crest[column]);
            if (alpha >= 1)
                plane.Put(column, row, color);
            else if (alpha > 0)
                Overlay(plane, column, row, color, alpha);
        }
    }

    /// <summary>
    /// Blends over straight alpha. The caller passes an alpha above 0, so the divisor is above 0
    /// even on a clear pixel, where the colour stays as given.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Overlay(Pixels plane, int column, int row, Vector3 color, float alpha)
    {
        Vector4 under = plane[column, row].ToVector();
        float kept = under.W * (1 - alpha);
        plane.Put(column, row, (color * alpha + under.AsVector3() * kept) / (alpha + kept), alpha + kept);
    }

    /// <summary>
    /// Layers follow in order: rock or growth, snow, light, a darker foot, sand, surf. Sand and
    /// surf come after the light, so it does not shade them.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    Vector3 ColorAt(Vector2 point, float foot, float height)
    {
        const float Step = 0.05f;
        float altitude = point.Y - foot;
        float facing = FacingAt(point, foot);
        float crag = Crags(point);
        float tilt = (Crags(point + new Vector2(Step, -Step * 0.6f)) - crag) / (Step * grain);
        float light =
            0.2f + facing * 0.66f + Math.Clamp(tilt * 0.2f, -0.3f, 0.3f) * relief + crag * 0.25f * relief + 0.1f;

        float beds = strata == 0 ? 0 : Noise(point.X * 0.1f, point.Y * 3.2f + crag, 3, line.Seed + 9) * strata;
        Vector3 color = Vector3.Lerp(rock * (1 + beds), green * (1 + crag * 0.3f), GrowthAt(point, crag, foot));
        // Hollows, where crag is lower, hold snow further down: a crag of 0 lifts the snowline by
        // 1.5, and one of -0.6 lowers it by 1.5.
        float snow = Edge(-0.12f, 0.12f, altitude - snowline - (crag + 0.3f) * 5 + (facing - 0.5f));
        color = Vector3.Lerp(color, new Vector3(0.95f, 0.97f, 1), snow).Lit(light + snow * 0.12f);
        color *= 0.72f + 0.28f * Edge(0, MathF.Min(0.5f, height * 0.5f), altitude);
        // The blend's edge runs downwards: with a beach of 2 and a crag of 0, sand is whole up to
        // 1.7 and gone from 2.3.
        if (beach > 0)
            color = Vector3.Lerp(
                color,
                sand * (0.88f + 0.14f * Edge(0, beach * 0.6f, altitude)),
                Edge(beach * 1.15f, beach * 0.85f, altitude + crag * beach * 0.5f)
            );
        return Vector3.Lerp(color, Vector3.One, surf ? Edge(0.1f, 0.02f, altitude + tilt * 0.04f) * 0.9f : 0);
    }

    /// <summary>Sharp ridges at 0, with hollows below.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    float Crags(Vector2 point)
    {
        var at = new Vector2(point.X, point.Y / stretch) * grain;
        return -MathF.Abs(Noise(at.X * 0.6f, at.Y * 0.6f, 2, line.Seed + 1)) * 0.9f
            - MathF.Abs(Noise(at.X * 2.1f, at.Y * 2.1f, 3, line.Seed + 4)) * 0.3f;
    }

    // Plants hold on the crest and in patches below it.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    float GrowthAt(Vector2 point, float crag, float foot)
    {
        // Bare and fully grown land skip the noise, and cap has no effect on them.
        if (cover is 0 or 1)
            return cover;
        float capped = Edge(1.1f, 0, foot + HeightAt(point.X) - point.Y) * cap;
        return Edge(
            -0.04f,
            0.04f,
            Noise(point.X * 0.55f, point.Y * 0.7f, 4, line.Seed + 7) + cover - 0.5f + capped - crag * 0.2f
        );
    }
}
