/*
 * Maps a motion's progress to the share of its way that it has gone. Apply settles both ends
 * first, then computes the curve, and Out and InOut derive further curves by calling Apply again
 * with an In curve. The Back and elastic curves leave the range from 0 to 1 on the way, so what
 * blends by them must take such values.
 */
namespace Ostrova.Engine;

/// <summary>How a motion spreads over its time.</summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    OutQuart,
    InExpo,
    OutExpo,
    InCirc,
    OutCirc,
    InBack,
    OutBack,
    InOutBack,
    OutElastic,
    OutBounce,

    /// <summary>Holds the start value and jumps at the end.</summary>
    Step,
}

/// <summary>The curves behind <see cref="Ease"/>. Each gives exactly 0 at 0 and 1 at 1.</summary>
public static class Easing
{
    const float Overshoot = 1.70158f;

    /// <summary>
    /// The end tests make the ends exact: InExpo's formula alone would give about 0.001 at 0.
    /// Linear has no arm of its own and falls through to t.
    /// </summary>
    public static float Apply(this Ease ease, float t) =>
        t <= 0 ? 0
        : t >= 1 ? 1
        : ease switch
        {
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.InQuad => t * t,
            Ease.InCubic => t * t * t,
            Ease.InQuart => t * t * t * t,
            Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
            Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
            Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
            Ease.OutSine => Out(Ease.InSine, t),
            Ease.OutQuad => Out(Ease.InQuad, t),
            Ease.OutCubic => Out(Ease.InCubic, t),
            Ease.OutQuart => Out(Ease.InQuart, t),
            Ease.OutExpo => Out(Ease.InExpo, t),
            Ease.OutCirc => Out(Ease.InCirc, t),
            Ease.OutBack => Out(Ease.InBack, t),
            Ease.InOutSine => InOut(Ease.InSine, t),
            Ease.InOutQuad => InOut(Ease.InQuad, t),
            Ease.InOutCubic => InOut(Ease.InCubic, t),
            Ease.InOutBack => InOut(Ease.InBack, t),
            Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f),
            Ease.OutBounce => Bounce(t),
            Ease.Step => 0,
            _ => t,
        };

    /// <summary>
    /// Turns the In curve end for end: OutQuad at 0.25 is 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    static float Out(Ease easeIn, float t) => 1 - easeIn.Apply(1 - t);

    static float InOut(Ease easeIn, float t) => t < 0.5f ? easeIn.Apply(2 * t) / 2 : 1 - easeIn.Apply(2 - 2 * t) / 2;

    // One fall and three hops, each a quarter as high as the one before.
    static float Bounce(float t)
    {
        var x = t * 2.75f;
        // Height is the square of half a hop's width, so neighbouring arcs meet at exactly 1. At t
        // = 0.5, x is 1.375 and the result is 1 - 0.25 + 0.0156, about 0.766.
        var (apex, height) = x switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 1f / 4),
            < 2.5f => (2.25f, 1f / 16),
            _ => (2.625f, 1f / 64),
        };
        return 1 - height + (x - apex) * (x - apex);
    }
}
