/*
 * Pairs the name a recipe uses with a wave and a fade. SoundLayer looks an instrument up through
 * Named when it is parsed, then calls Wave for each sample and, once the attack is over, Fade. The
 * table holds no playing state: pitch, phase and noise filter live in the Note passed in, so one
 * instrument can serve many notes.
 */
namespace Ostrova.Assets;

/// <summary>A wave shape, and how it dies away over the share of the note that follows its attack.</summary>
sealed record Instrument(Func<Note, float> Wave, Func<float, float> Fade);

/// <summary>The voices that sound recipes can name.</summary>
static class Instruments
{
    /// <summary>
    /// Noise moves its note's filter on with each call, so a wave here calls it at most once per
    /// sample. Partial only reads the note and may be repeated.
    /// </summary>
    static readonly Dictionary<string, Instrument> all = new()
    {
        ["bell"] = new(
            n => n.Partial(1) + 0.3f * n.Partial(2) * Early(n, 2) + 0.18f * n.Partial(4.07f) * Early(n, 6),
            Struck
        ),
        ["mallet"] = new(n => n.Partial(1) + 0.35f * n.Partial(4) * Early(n, 14), Struck),
        ["pluck"] = new(
            n => n.Partial(1, 1.7f * Early(n, 5) * n.Partial(1)) + 0.2f * n.Partial(3) * Early(n, 9),
            Struck
        ),
        ["steel"] = new(n => n.Partial(1, 0.9f * Early(n, 3) * n.Partial(2.005f)) + 0.35f * n.Partial(2), Struck),
        ["metal"] = new(
            n => 0.7f * n.Partial(1) + 0.5f * n.Partial(2.76f) + 0.3f * n.Partial(5.4f) * Early(n, 4),
            Struck
        ),
        ["bass"] = new(n => n.Partial(1) + 0.4f * n.Partial(2) * Early(n, 2) + 0.12f * n.Partial(3), Swelled),
        ["horn"] = new(
            n => 0.7f * n.Partial(1, (1.2f + 1.2f * Early(n, 2)) * n.Partial(1) + 0.3f * n.Sway(5.5f)),
            Held
        ),
        ["pad"] = new(n => 0.4f * (n.Partial(0.998f) + n.Partial(1.002f)) + 0.15f * n.Partial(2.001f), Swelled),
        ["whistle"] = new(n => n.Partial(1, 2.2f * n.Sway(7)) + 0.1f * n.Noise(0.15f), Held),
        ["cry"] = new(n => n.Partial(1, 1.1f * n.Partial(1) + 3 * n.Sway(31)) * 0.7f, Swelled),
        ["tone"] = new(n => n.Partial(1), Struck),
        ["growl"] = new(
            n => (n.Partial(1, 4 * n.Partial(0.503f)) * 0.6f + n.Noise(1) * 0.5f) * (0.75f + 0.25f * n.Sway(23)),
            Swelled
        ),
        ["creak"] = new(n => n.Partial(9, 2 * n.Partial(1)) * MathF.Pow(0.5f + 0.5f * n.Partial(1), 6), Swelled),
        ["click"] = new(n => n.Noise(0.25f), Struck),
        ["splash"] = new(n => n.Noise(1), Struck),
        ["air"] = new(n => n.Noise(0.9f), Swelled),
        ["wind"] = new(n => n.Noise(0.2f), Swelled),
    };

    /// <summary>
    /// The lookup is case-sensitive, and an unknown name fails while recipes are parsed, before
    /// anything is rendered.
    /// </summary>
    public static Instrument Named(string name) =>
        all.GetValueOrDefault(name) ?? throw new FormatException($"There is no instrument \"{name}\".");

    // An overtone that dies sooner than its note.
    static float Early(Note note, float haste) => MathF.Exp(-haste * note.Progress);

    /// <summary>
    /// Halfway through, e^-2 × 0.5 leaves about 0.07; the factor (1 - t) brings the end to exactly
    /// 0.
    /// </summary>
    static float Struck(float t) => MathF.Exp(-4 * t) * (1 - t);

    static float Swelled(float t) => Maths.SmoothStep(1, 0, t);

    /// <summary>
    /// Sinks gently to about 0.81 at t = 0.75, then closes over the last quarter. Before that the
    /// argument exceeds 1, so SmoothStep has to hold at 1 there.
    /// </summary>
    static float Held(float t) => (1 - 0.25f * t) * Maths.SmoothStep(0, 1, (1 - t) * 4);
}
