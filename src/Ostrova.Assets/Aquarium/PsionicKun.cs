namespace Ostrova.Assets;

/// <summary>
/// Serves the young sea monster, the psionic fish that is the world boss when small, as "PsionicModel/Kun": the boss's
/// body at a tank's size, with three ways of swimming that its animator picks among and a roll for a new star.
/// </summary>
public static class PsionicKun
{
    public const string Path = "PsionicModel/Kun";
    public const string Idle = PsionicTemplate.Idle;
    public const string UpStar = PsionicTemplate.UpStar;

    /// <summary>The swim clips are this followed by 1, 2 and 3.</summary>
    public const string Swim = "Swim";

    const string Description = BossModels.KunId;
    const float Length = 2.4f;

    static readonly Motion[] Motions =
    [
        new(Idle, 4, WrapMode.Loop)
        {
            Effort = _ => 0.3f,
            Gape = time => 0.1f + 0.1f * MathF.Sin(time / 4 * MathF.Tau),
            Travel = time => new Vector3(0, 0.05f * MathF.Sin(time / 4 * MathF.Tau), 0),
        },
        // An easy cruise, a lazy glide with the mouth open to feed, and a quick dash with a roll.
        new(Swim + 1, 2, WrapMode.Loop) { Strokes = 2, Effort = _ => 1 },
        new(Swim + 2, 4, WrapMode.Loop)
        {
            Strokes = 2,
            Effort = _ => 0.6f,
            Gape = time => 0.35f + 0.25f * MathF.Sin(time / 4 * MathF.Tau),
            Tilt = time => new Vector3(6 * MathF.Sin(time / 4 * MathF.Tau), 0, 0),
        },
        new(Swim + 3, 2, WrapMode.Loop)
        {
            Strokes = 4,
            Effort = _ => 1.5f,
            Tilt = time => new Vector3(0, 0, 10 * MathF.Sin(time / 2 * MathF.Tau)),
        },
        new(UpStar, 2)
        {
            Strokes = 3,
            Effort = _ => 1.5f,
            Gape = Motion.Eased((0, 0.1f), (1, 0.8f), (2, 0.1f)),
            Travel = Motion.Through((0, 0, 0, 0), (1, 0, 0.35f, 0.15f), (2, 0, 0, 0)),
            Tilt = Motion.Through((0, 0, 0, 0), (1, -15, 0, 180), (2, 0, 0, 360)),
        },
    ];

    [Asset(Path)]
    static Template Make(string path) => PsionicTemplate.Make("Kun", Description, Length, Motions);
}
