/*
 * Paints plants out of ribbons, ovals and dabs in a space one unit high. A caller picks an entry
 * of Kinds, which runs one plant's method; that method builds on shared parts: Limb for wood,
 * Boughs for a trunk that forks, Crown and Clump for foliage. The parts share one canvas, so the
 * order of calls decides what covers what. They also share one random source, so an added or moved
 * random call changes what is painted after it from the same seed.
 */
using SkiaSharp;
using static Ostrova.Assets.Pigment;

namespace Ostrova.Assets;

/// <summary>Paints one plant of height 1 that stands on the origin, with y running up and the light from the upper left.</summary>
public sealed class Plants(SKCanvas canvas, Random random, SKColor leaf)
{
    /// <summary>
    /// ShorePlane.Scatter treats a keyword found here as a plant and looks up the others it gets as
    /// drawings, so renaming a key sends its lines to the drawings instead.
    /// </summary>
    public static readonly Dictionary<string, Action<Plants>> Kinds = new()
    {
        ["bush"] = plant => plant.Crown(new(0, 0.4f), new(0.52f, 0.42f), clumps: 7),
        ["tree"] = plant => plant.Tree(),
        ["pine"] = plant => plant.Pine(),
        ["cypress"] = plant => plant.Cypress(),
        ["palm"] = plant => plant.Palm(),
        ["giant"] = plant => plant.Giant(),
        ["baobab"] = plant => plant.Baobab(),
        ["acacia"] = plant => plant.Acacia(),
        ["bamboo"] = plant => plant.Bamboo(),
        ["reeds"] = plant => plant.Reeds(),
    };

    static readonly SKColor Bark = new(0xFF7A5638);

    void Tree()
    {
        Limb(default, new(random.Between(-0.04f, 0.04f), 0.55f), 0.03f, 0.015f, Bark);
        Crown(new(0, 0.6f), new(0.33f, 0.34f), clumps: 13);
    }

    void Cypress()
    {
        // Clumps run from the tip down, so each lower one overlaps the one above. The limit of
        // 0.06 lies between the last height used, 0.10, and the next step, 0.05, so rounding in
        // the repeated subtraction cannot add or drop a clump.
        for (float y = 0.95f; y > 0.06f; y -= 0.05f)
            Clump(
                new(random.Between(-0.008f, 0.008f), y),
                new(0.015f + 0.085f * Ink.Spindle(y * y * 0.85f + 0.15f) * (1.1f - y * 0.6f), 0.075f),
                0.35f + y * 0.25f
            );
    }

    void Pine()
    {
        const int Tiers = 9;
        Limb(default, new(0, 0.5f), 0.018f, 0.01f, Bark);
        // Tiers rise from y 0.1 to 0.88, each over the top of the one below. Before the random 15
        // percent, reach shrinks from 0.235 at the bottom to 0.04 at the top.
        for (int tier = 0; tier < Tiers; tier++)
        {
            float y = 0.1f + 0.78f * tier / (Tiers - 1);
            float reach = (0.25f * (1 - y) + 0.01f) * random.Between(0.85f, 1.15f);
            // Without the cap the top tier would end at 1.10, above the plant's height of 1.
            var apex = new Vector2(0, MathF.Min(y + 0.22f, 1));
            // The outer boughs come first and the middle one last, on top. Its tip hangs 0.03
            // lower than theirs, which rounds the hem.
            foreach (float side in (float[])[1, -1, 0.55f, -0.55f, 0])
            {
                var tip = new Vector2(
                    side * reach,
                    y - (1 - MathF.Abs(side)) * 0.03f + random.Between(-0.012f, 0.012f)
                );
                Vector2 half = new(reach * 0.34f, 0);
                Vector2 waist = Vector2.Lerp(apex, tip, 0.78f);
                canvas.Fill([apex, waist - half, tip, waist + half], leaf.Lit(0.35f - side * 0.36f + y * 0.3f));
            }
        }
    }

    void Palm()
    {
        const int Fronds = 13;
        var top = new Vector2(random.Between(-0.26f, 0.26f), 0.76f);
        Limb(default, top, 0.022f, 0.012f, new(0xFFB08D62), bow: top.X * 0.4f);
        for (int i = 0; i < Fronds; i++)
        {
            // Steps of 5 modulo 13 visit the slots 0, 5, 10, 2, 7 and so on. As 5 and 13 share no
            // factor, each slot comes up once, while the shade, which grows with i, is scattered
            // over the fan. A frond count divisible by 5 would repeat slots.
            float angle =
                float.Lerp(-0.55f, MathF.PI + 0.55f, i * 5 % Fronds / (Fronds - 1f)) + random.Between(-0.1f, 0.1f);
            Frond(
                top,
                Heading(angle) * random.Between(0.28f, 0.35f),
                leaf.Lit(0.15f + 0.55f * i / Fronds + MathF.Sin(angle) * 0.3f)
            );
        }
        canvas.Dot(top + new Vector2(-0.014f, -0.022f), 0.016f, Bark);
        canvas.Dot(top + new Vector2(0.014f, -0.026f), 0.016f, Bark.Lit(0.2f));
    }

    void Frond(Vector2 root, Vector2 reach, SKColor color)
    {
        // The rib sags with the square of t: by 0.13 at the tip but only about 0.03 halfway.
        Vector2 Rib(float t) => root + reach * t - new Vector2(0, 0.13f * t * t);
        canvas.FillRibbon(Rib, t => 0.012f * Ink.Spindle(t), 10, color);
        for (float t = 0.15f; t < 1; t += 0.065f)
        {
            Vector2 ahead = Vector2.Normalize(Rib(t + 0.05f) - Rib(t));
            // A quarter turn of the unit heading, so side picks one edge of the rib or the other.
            // The pull along minus y below makes both leaflets droop, whichever way the frond
            // points.
            var across = new Vector2(ahead.Y, -ahead.X);
            foreach (int side in (int[])[-1, 1])
                canvas.Fill(
                    [
                        Rib(t - 0.05f),
                        Rib(t)
                            + (ahead * 0.7f + across * side * 0.7f - Vector2.UnitY * 0.55f)
                                * 0.055f
                                * Ink.Spindle(t * 0.9f),
                        Rib(t + 0.05f),
                    ],
                    color
                );
        }
    }

    void Giant()
    {
        SKColor bark = new(0xFFA39276);
        Limb(default, new(0, 0.14f), 0.07f, 0.022f, bark);
        List<Vector2> tips = Boughs(new(0, 0.58f), 0.026f, new(0.36f, 0.3f), 6, bark);
        foreach (Vector2 tip in tips)
        {
            float drop = random.Between(0.25f, 0.6f);
            float sway = random.Between(-0.12f, 0.12f);
            // At t = 1 the sine is past its peak and back at 0.86, so the end curls up a little.
            // The lowest tips lie near y 0.68, so even a drop of 0.6 ends above the ground.
            canvas.Stroke(
                Steps(t => tip + new Vector2(sway * t * t, -drop * MathF.Sin(t * 2.1f))),
                leaf.Lit(0.1f),
                0.005f
            );
        }
        // Crowns wait until the strands are drawn, so that they cover the upper ends.
        tips.ForEach(tip => Crown(tip, new(0.15f, 0.065f), clumps: 6));
    }

    void Baobab()
    {
        SKColor bark = new(0xFFB58463);
        Limb(default, new(0, 0.66f), 0.115f, 0.07f, bark);
        foreach (Vector2 tip in Boughs(new(0, 0.62f), 0.06f, new(0.38f, 0.29f), 7, bark))
            Crown(tip, new(0.1f, 0.04f), clumps: 4);
    }

    void Acacia()
    {
        foreach (Vector2 tip in Boughs(new(0.03f, 0.34f), 0.028f, new(0.46f, 0.5f), 5, Bark, flatness: 0.85f))
            Crown(tip, new(0.2f, 0.06f), clumps: 7);
    }

    void Bamboo()
    {
        for (int cane = 0; cane < 8; cane++)
        {
            (float foot, float lean, float height) = (
                random.Between(-0.1f, 0.1f),
                random.Between(-0.38f, 0.38f),
                random.Between(0.65f, 0.97f)
            );
            // The cube keeps the foot upright and puts the bend near the top: halfway up, only an
            // eighth of the lean shows.
            Vector2 Cane(float t) => new(foot + lean * t * t * t, height * t);
            canvas.FillRibbon(Cane, t => 0.006f * (1.2f - t), 10, leaf.Lit(0.3f + cane * 0.08f));
            for (int i = 0; i < 70; i++)
            {
                // The square root makes leaves denser towards the top, and the lower bound starts
                // them at about 0.28 of the cane.
                float t = MathF.Sqrt(random.Between(0.08f, 1));
                Vector2 root = Cane(t) + random.InDisc() * 0.04f;
                Vector2 blade = Heading(random.Between(-3.5f, 0.35f)) * 0.065f;
                canvas.FillRibbon(
                    s => root + blade * s,
                    s => 0.007f * Ink.Spindle(s),
                    3,
                    leaf.Lit(cane * 0.06f + t * 0.35f + random.Between(0, 0.3f))
                );
            }
        }
    }

    void Reeds()
    {
        const int Blades = 34;
        for (int i = 0; i < Blades; i++)
        {
            float foot = random.Between(-0.3f, 0.3f);
            (float lean, float height) = (foot * 0.6f + random.Between(-0.2f, 0.2f), random.Between(0.45f, 0.95f));
            Vector2 Blade(float t) => new(foot + lean * t * t, height * t);
            canvas.FillRibbon(Blade, t => 0.017f * (1.05f - t), 6, leaf.Lit(0.1f + 0.9f * i / Blades));
            // Blades 6, 13, 20 and 27 carry a head, from 80 to 95 percent of their length.
            if (i % 7 == 6)
                canvas.Stroke([Blade(0.8f), Blade(0.95f)], Bark, 0.04f);
        }
    }

    /// <summary>A trunk up to a fork, and boughs that fan out from it. Gives their tips.</summary>
    List<Vector2> Boughs(Vector2 fork, float girth, Vector2 reach, int count, SKColor bark, float flatness = 0.4f)
    {
        List<Vector2> tips = [];
        for (int i = 0; i < count; i++)
        {
            // Runs evenly from -1 to 1. The count must be at least 2, as 1 would divide zero by
            // zero.
            float side = i * 2f / (count - 1) - 1;
            // Before the random factor the middle of the fan rises by 1 and its ends by flatness:
            // 0.4 gives a dome, 0.85 a nearly flat top.
            float rise = (1 - side * side * (1 - flatness)) * random.Between(0.82f, 1.05f);
            tips.Add(fork + reach * new Vector2(side, rise));
            Limb(
                fork + new Vector2(side * girth * 0.6f, -0.03f),
                tips[^1],
                girth * 0.42f,
                0.004f,
                bark,
                bow: side * 0.05f
            );
        }
        // The trunk comes last, to cover the bases of the boughs, which start 0.03 below the fork.
        Limb(default, fork, girth * 1.2f, girth, bark);
        return tips;
    }

    void Limb(Vector2 from, Vector2 to, float fromGirth, float toGirth, SKColor bark, float bow = 0)
    {
        // The first ribbon is the darkest and has the full girth. The next two are narrower,
        // lighter and shifted left by a quarter and a half of the girth, so the limb looks round
        // and its right edge stays in shade.
        foreach (
            (float shift, float share, float light) in ((float, float, float)[])
                [(0, 1, 0.2f), (-0.25f, 0.72f, 0.52f), (-0.5f, 0.34f, 0.8f)]
        )
        {
            float Girth(float t) => float.Lerp(fromGirth, toGirth, t);
            // The sine is zero at both ends, so a bow bends the middle and leaves the ends in
            // place.
            Vector2 Middle(float t) =>
                Vector2.Lerp(from, to, t) + new Vector2(bow * MathF.Sin(t * MathF.PI) + shift * Girth(t), 0);
            canvas.FillRibbon(Middle, t => Girth(t) * share, 8, bark.Lit(light));
        }
    }

    void Crown(Vector2 centre, Vector2 radii, int clumps)
    {
        // A dark clump goes underneath, so that gaps between the lighter ones show shade.
        Clump(centre, radii * 0.85f, 0.1f);
        // Sorting takes all offsets from the random source before the first clump uses it, and
        // puts higher clumps first, so that lower ones overlap them.
        foreach (
            Vector2 offset in Enumerable
                .Range(0, clumps)
                .Select(_ => random.InDisc())
                .OrderByDescending(offset => offset.Y)
        )
            Clump(
                centre + offset * radii * 0.72f,
                radii * random.Between(0.36f, 0.5f),
                0.5f + offset.Y * 0.25f - offset.X * 0.16f
            );
    }

    void Clump(Vector2 centre, Vector2 radii, float light)
    {
        const int Dabs = 30;
        canvas.FillOval(centre, radii.X * 0.9f, radii.Y * 0.9f, leaf.Lit(light - 0.35f));
        for (int i = 0; i < Dabs; i++)
        {
            Vector2 offset = random.InDisc();
            // Dabs above and left of the centre are brighter: an offset of (-0.5, 0.5) adds 0.19 +
            // 0.09 = 0.28 before the random part.
            float shine = light + offset.Y * 0.38f - offset.X * 0.18f + random.Between(-0.08f, 0.08f);
            // The smaller radius sets the size, which keeps dabs small in a flat clump.
            canvas.Dot(
                centre + offset * radii,
                MathF.Min(radii.X, radii.Y) * random.Between(0.18f, 0.3f),
                leaf.Lit(shine)
            );
        }
    }

    /// <summary>
    /// Thirteen points make twelve equal steps, with both t = 0 and t = 1 included.
    /// </summary>
    static IEnumerable<Vector2> Steps(Func<float, Vector2> curve) =>
        Enumerable.Range(0, 13).Select(i => curve(i / 12f));
}
