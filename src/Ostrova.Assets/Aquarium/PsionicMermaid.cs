namespace Ostrova.Assets;

/// <summary>
/// Serves the mermaid, the psionic fish that no place holds, as "PsionicModel/Mermaid": a long slender fish with a fan
/// of a tail and golden tresses, whose clip machine starts each of its clips on the trigger of its name.
/// </summary>
public static class PsionicMermaid
{
    public const string Path = "PsionicModel/Mermaid";
    public const string Idle = PsionicTemplate.Idle;
    public const string Swim = "Swim";
    public const string Feed = "Feed";
    public const string UpStar = PsionicTemplate.UpStar;

    const string Description = "PsMermaid";
    const float Length = 2;

    static readonly Motion[] Motions =
    [
        new(Idle, 4, WrapMode.Loop)
        {
            Effort = _ => 0.35f,
            Travel = time => new Vector3(0, 0.06f * MathF.Sin(time / 4 * MathF.Tau), 0),
        },
        new(Swim, 2, WrapMode.Loop) { Strokes = 2, Effort = _ => 1.1f },
        new(Feed, 3, WrapMode.Loop)
        {
            Effort = _ => 0.5f,
            Gape = time => 0.5f + 0.5f * MathF.Sin(time / 3 * 2 * MathF.Tau),
            Tilt = time => new Vector3(12 + 6 * MathF.Sin(time / 3 * MathF.Tau), 0, 0),
        },
        // A whole roll and a leap, with which she takes a new star.
        new(UpStar, 2)
        {
            Strokes = 3,
            Effort = _ => 1.5f,
            Travel = Motion.Through((0, 0, 0, 0), (1, 0, 0.4f, 0.2f), (2, 0, 0, 0)),
            Tilt = Motion.Through((0, 0, 0, 0), (1, -20, 0, 180), (2, 0, 0, 360)),
        },
    ];

    [Asset(Path)]
    static Template Make(string path) => PsionicTemplate.Make("Mermaid", Description, Length, Motions);
}
