/*
 * Builds each fin as a function from across and along to a point on or around the body, which Fin
 * samples later for its rays and outline. Cut gathers the fins in drawing order. Dorsal and anal
 * fins and finlets share RidgeWeb, the tail has its own web, and Paired serves pelvic and pectoral
 * fins. The webs keep hold of the body and the line, and read them whenever a point is asked for.
 */
namespace Ostrova.Assets;

/// <summary>Turns the fin lines of a description into fins on its body.</summary>
public sealed class FinCutter(FishDescription description, FishBody body)
{
    const float RootDepth = 1.2f;
    const float RaySpacing = 2.6f;

    static readonly Profile PointedFin = Profile.Even(1, 0.86f, 0.62f, 0.42f, 0.25f);
    static readonly Profile RoundFin = Profile.Even(0.74f, 0.96f, 1, 0.9f, 0.62f);

    /// <summary>The fins from back to front, as the portrait lays them down.</summary>
    public IEnumerable<Fin> Cut() =>
        [
            .. description.All("dorsal").Reverse().Select(line => Ridge(line, 1)),
            .. description.All("anal").Select(line => Ridge(line, -1)),
            .. description.All("finlets").SelectMany(Finlets),
            .. description.All("tail").Select(Tail),
            .. description.All("pelvic").Select(line => Paired(line, line[0], 90, line[1], angle: 42, flare: 0.3f)),
            .. description
                .All("pectoral")
                .Select(line => Paired(line, line[0], line[1], line[2], angle: 8, flare: 0.55f)),
        ];

    /// <summary>
    /// Colours on the fin's own line win, then a "paint" line flagged with its keyword, then the
    /// "fins" line, which is needed only if both are lacking.
    /// </summary>
    Trait PaintOf(Trait line) =>
        line.Colors.Count > 0
            ? line
            : description.All("paint").FirstOrDefault(paint => paint.Has(line.Keyword)) ?? description.Need("fins");

    Fin Ridge(Trait line, int up)
    {
        // Unless given, the ray count follows the length of the base: from 30 to 82 gives 52 / 2.6
        // = 20 rays, or 14 if spiny, and never under 4.
        int rays = (int)
            line.Option("rays", MathF.Max(4, (line[1] - line[0]) / (line.Has("spiny") ? 3.6f : RaySpacing)));
        float notch = line.Option("notch", line.Has("spiny") ? 0.24f : 0);
        Profile heights = Profile.Even(line.Numbers[2..]);
        return new Fin(
            RidgeWeb(line[0], line[1], heights, line.Option("sweep", 28), up),
            rays,
            notch,
            0,
            PaintOf(line)
        );
    }

    IEnumerable<Fin> Finlets(Trait line) =>
        from x in Steps.Over((int)line[2] - 1, line[0], line[1])
        from up in new[] { 1, -1 }
        select new Fin(RidgeWeb(x, x + 2.6f, Profile.Even(3, 0.4f), 35, up), 1, 0, 0, PaintOf(line));

    Func<float, float, Vector2> RidgeWeb(float from, float to, Profile heights, float sweep, int up) =>
        (across, along) =>
        {
            float x = float.Lerp(from, to, across);
            // Roots sink into the body so that no gap shows, but at most to its middle where it is
            // thin. The reach adds the same depth back, so heights count from the outline.
            float depth = MathF.Min(RootDepth, body.Height(x) / 2);
            float reach = (heights.At(across) + depth) * along;
            // Rays lean further back towards the tail and towards their tips: with sweep 28, from
            // 21.5 degrees at the first root to 48.5 at the last tip.
            float lean = float.DegreesToRadians(sweep + 14 * across + 13 * (along - 0.5f));
            Vector2 root = body.Point(x, up > 0 ? 0 : 100) - new Vector2(0, up * depth);
            return root + reach * new Vector2(MathF.Sin(lean), up * MathF.Cos(lean));
        };

    Fin Tail(Trait line)
    {
        (float length, float span) = (line[0], line[1]);
        float middle = line.Option("fork", 0.42f);
        float lower = line.Option("lower", 1);

        Vector2 Web(float across, float along)
        {
            // Side is 1 at the top ray, 0 in the middle and -1 at the bottom.
            float side = 1 - 2 * across;
            float lobe = side < 0 ? float.Lerp(1, lower, -side) : 1;
            Vector2 root = body.Point(FishBody.Length - 3, 2 + across * 96);
            // In a forked tail the middle rays reach only the "fork" share of the length; halfway
            // out it is 0.42 + 0.58 * 0.35 = 0.63. The lobe factor applies to this form alone, so
            // "lower" does nothing to a round tail.
            Vector2 reach = line.Has("round")
                ? new Vector2(length * (0.5f + 0.5f * MathF.Cos(side * 1.35f)), span * MathF.Sin(side * 1.5f))
                : new Vector2(length * float.Lerp(middle, 1, MathF.Pow(MathF.Abs(side), 1.5f)), span * side) * lobe;
            Vector2 tip = body.Point(FishBody.Length, 50) + reach;
            var control = new Vector2(
                float.Lerp(root.X, tip.X, 0.36f),
                float.Lerp(root.Y, tip.Y, line.Has("round") ? 0.5f : 0.58f)
            );
            return Steps.Bezier(root, control, tip, along);
        }

        return new Fin(Web, 14, line.Option("notch"), 0, PaintOf(line));
    }

    Fin Paired(Trait line, float x, float level, float length, float angle, float flare)
    {
        Profile lengths = line.Has("round") ? RoundFin : PointedFin;
        float spread = line.Option("spread", line.Has("round") ? 56 : 36);
        float droop = line.Option("angle", angle);
        float rootWidth = line.Option("root", Math.Clamp(length * 0.22f, 2, 4.5f));
        // A fin that hangs down leads with its lowest ray; one that lies along the flank, with its highest.
        float lead = droop > 25 ? -1 : 1;

        Vector2 Web(float across, float along)
        {
            // Across 0 is the leading ray, where the profile starts. For a droop of 42 and spread
            // of 36 its offset is 0.5 and it hangs at 60 degrees mid-ray; for a droop of 8 it is
            // -0.5, giving -10, slightly upward.
            float offset = lead * (across - 0.5f);
            float turn = float.DegreesToRadians(droop + spread * offset + lead * 12 * (along - 0.5f));
            Vector2 root = body.Point(x, level) + Heading(float.DegreesToRadians(droop + 90)) * offset * rootWidth;
            return root + Heading(turn) * length * lengths.At(across) * along;
        }

        return new Fin(
            Web,
            (int)line.Option("rays", 7),
            line.Option("notch"),
            line.Option("flare", flare),
            PaintOf(line)
        );
    }

    /// <summary>
    /// Zero points towards the tail, and a positive droop turns down because y is up.
    /// </summary>
    static Vector2 Heading(float droop) => new(MathF.Cos(droop), -MathF.Sin(droop));
}
