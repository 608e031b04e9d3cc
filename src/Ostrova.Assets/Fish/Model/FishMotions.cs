namespace Ostrova.Assets;

/// <summary>The four clips of every catch, for a model two units long.</summary>
public static class FishMotions
{
    public static readonly Motion Swim = new("yd01", 1, WrapMode.Loop)
    {
        Gape = time => 0.12f - 0.12f * MathF.Cos(time * MathF.Tau),
    };

    // The fight reads the mouth's height: it must rise from the very first frame, or a jump would count as dived
    // before it began, and it must end deeper than the largest fish swims.
    public static readonly Motion Jump = new("ty01", 1.3f)
    {
        Strokes = 4.5f,
        Effort = Motion.Eased((0, 2), (0.55f, 1.3f), (1.3f, 1)),
        Curl = Motion.Eased((0, 0), (0.3f, 0.5f), (0.65f, -0.5f), (1, 0)),
        Gape = Motion.Eased((0, 0.2f), (0.4f, 0.7f), (1, 0.1f)),
        Travel = Motion.Through(
            (0, 0, 0, -1.2f),
            (0.22f, 0, 1.35f, -0.75f),
            (0.5f, 0, 1.85f, -0.2f),
            (0.8f, 0, 1.2f, 0.3f),
            (1.05f, 0, 0, 0.6f),
            (1.3f, 0, -1.6f, 0.8f)
        ),
        Tilt = Motion.Through(
            (0, -72, 0, 0),
            (0.3f, -56, 8, 12),
            (0.62f, -20, 0, -14),
            (1.05f, 14, -6, 0),
            (1.3f, 48, 0, 0)
        ),
    };

    public static readonly Motion Splash = new("cs01", 0.9f)
    {
        Strokes = 3,
        Effort = _ => 2,
        Gape = Motion.Eased((0, 0), (0.4f, 0.6f), (0.9f, 0)),
        Travel = Motion.Through((0, 0, 0, 0), (0.4f, 0, 0.7f, 0.1f), (0.9f, 0, 0, 0)),
        Tilt = Motion.Through((0, 0, 0, 0), (0.35f, -32, 0, 25), (0.65f, -6, 0, -20), (0.9f, 0, 0, 0)),
    };

    public static readonly Motion Struggle = new("dd01", 1, WrapMode.Loop)
    {
        Strokes = 3,
        Effort = time => 1.5f + 0.4f * MathF.Sin(time * MathF.Tau),
        Curl = time => 0.45f * MathF.Sin(time * 2 * MathF.Tau),
        Gape = time => 0.35f - 0.2f * MathF.Cos(time * 2 * MathF.Tau),
        Tilt = time => new Vector3(0, -7 * MathF.Sin(time * 2 * MathF.Tau), 10 * MathF.Sin(time * MathF.Tau)),
    };

    public static IEnumerable<Motion> All => [Swim, Jump, Splash, Struggle];
}
