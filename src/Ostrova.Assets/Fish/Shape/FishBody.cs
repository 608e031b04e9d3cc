namespace Ostrova.Assets;

/// <summary>
/// A body seen from the side: x runs from 0 at the snout to 100 at the root of the tail, and y is up.
/// A "level" runs from 0 on the back to 100 on the belly.
/// </summary>
public sealed class FishBody
{
    public const float Length = 100;

    static readonly float[] UsualStations = [4, 12, 28, 48, 70, 88, 100];

    readonly Profile back;
    readonly Profile belly;
    readonly Profile girth;
    readonly float curve;
    readonly float keel;

    /// <param name="posed">Gives a long body the S-curve of its portrait.</param>
    public FishBody(FishDescription description, bool posed)
    {
        float depth = description.Find("deep")?[0] ?? 1;
        float nose = description.Find("nose")?[0] ?? 0;
        float[] stations = [0, .. (description.Find("at")?.Numbers.ToArray() ?? UsualStations).Select(Eased)];
        Trait backLine = description.Need("back");
        Trait width = description.Need("width");
        float head = width.Option("head", 1);

        back = new Profile(stations, [nose, .. backLine.Numbers.Select(y => y * depth)]);
        belly = new Profile(
            stations,
            [nose, .. (description.Find("belly") ?? backLine).Numbers.Select(y => -y * depth)]
        );
        girth = new Profile(
            [0, .. UsualStations.Select(Eased)],
            new[] { 0, 0.42f * head, 0.76f * head, 1, 0.92f, 0.58f, 0.27f, 0.1f }.Select(share => share * width[0])
        );
        keel = width.Option("keel", 0.58f);
        curve = posed ? description.Find("curve")?[0] ?? 0 : 0;
    }

    public float Top(float x) => back.At(Eased(x)) + Sway(x);

    public float Bottom(float x) => belly.At(Eased(x)) + Sway(x);

    public float Height(float x) => Top(x) - Bottom(x);

    public Vector2 Point(float x, float level) => new(x, float.Lerp(Top(x), Bottom(x), level / 100));

    public float LevelOf(Vector2 point) => (Top(point.X) - point.Y) / MathF.Max(Height(point.X), 0.01f) * 100;

    /// <summary>How far the flank stands out from the middle plane.</summary>
    public float HalfWidth(float x, float level)
    {
        float across = Math.Clamp(level / 50 - 1, -1, 1);
        return MathF.Min(girth.At(Eased(x)), Height(x)) * MathF.Pow(1 - across * across, keel);
    }

    /// <summary>Stations from snout to tail, closer together where the snout turns.</summary>
    public static IEnumerable<float> Stations(int segments) =>
        Steps.Over(segments).Select(t => MathF.Pow(t, 1.6f) * Length);

    public IEnumerable<Vector2> Outline() =>
        Stations(70).Reverse().Select(x => Point(x, 0)).Concat(Stations(70).Select(x => Point(x, 100)));

    // Profiles are laid over the root of x, which rounds the snout.
    static float Eased(float x) => MathF.Sqrt(MathF.Max(x, 0));

    float Sway(float x) => curve * MathF.Sin((x - 5) / Length * MathF.Tau * 1.1f + 1.2f);
}
