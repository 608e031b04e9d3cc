using SkiaSharp;

namespace Ostrova.Assets;

/// <summary>A fin: a fan of curved rays. "Across" runs from the first ray to the last, "along" from root to tip, both 0 to 1.</summary>
/// <param name="Notch">The share of a ray that stands free of the web, as on a spiny fin.</param>
/// <param name="Flare">For a paired fin, how far it leans out from the flank; 0 for a fin in the middle plane.</param>
public sealed record Fin(Func<float, float, Vector2> Web, int Rays, float Notch, float Flare, Trait Paint)
{
    public bool IsPaired => Flare > 0;
    public SKColor RootColor => Paint.Colors[0];
    public SKColor TipColor => Paint.ColorOr(1, Ink.Lighter(RootColor, 0.3f));

    public Vector2 Point(float across, float along) =>
        Web(across, along * (1 - Notch * MathF.Abs(MathF.Sin(across * Rays * MathF.PI))));

    public IEnumerable<Vector2> Ray(float across, float from = 0) =>
        Steps.Over(10, from, 1).Select(along => Point(across, along));

    public IEnumerable<Vector2> Arc(float along) => Steps.Over(Rays * 6).Select(across => Point(across, along));

    public IEnumerable<Vector2> Rim() => Ray(0).Concat(Arc(1)).Concat(Ray(1).Reverse());

    public IEnumerable<Vector2> Outline() => Rim().Concat(Arc(0).Reverse());
}
