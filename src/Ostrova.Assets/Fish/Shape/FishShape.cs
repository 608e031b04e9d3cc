using SkiaSharp;

namespace Ostrova.Assets;

/// <summary>The body, fins, strands and eyes that a description gives; portrait and model are both made from it.</summary>
public sealed class FishShape
{
    public FishShape(FishDescription description, bool posed = false)
    {
        Description = description;
        Body = new FishBody(description, posed);
        Fins = [.. new FinCutter(description, Body).Cut()];
        Strands = [.. description.All("strand").SelectMany(line => Strand.From(line, Body))];
        Eyes =
        [
            .. description
                .All("eye")
                .Select(line => new Eye(Body.Point(line[0], line[1]), line[2], IrisOf(line), line.Has("angry"))),
        ];
        Mouth = new FishMouth(description.Find("mouth"), Body);
        Bounds = Ink.BoundsOf(Extremes());
    }

    public FishDescription Description { get; }
    public FishBody Body { get; }
    public IReadOnlyList<Fin> Fins { get; }
    public IReadOnlyList<Strand> Strands { get; }
    public IReadOnlyList<Eye> Eyes { get; }
    public FishMouth Mouth { get; }
    public SKRect Bounds { get; }

    /// <summary>True for a ray, which is described from above and not from the side.</summary>
    public bool IsWinged => Description.Has("wings");

    /// <summary>True for a paired fin that lies over the body rather than under it.</summary>
    public bool IsOnFlank(Fin fin) => fin.IsPaired && Body.LevelOf(fin.Web(0.5f, 0)) < 88;

    public IEnumerable<Vector2> Extremes() =>
        Body.Outline()
            .Concat(Fins.SelectMany(fin => fin.Rim()))
            .Concat(Strands.SelectMany(strand => Steps.Over(4).Select(t => Flatten(strand.Point(t)))));

    /// <summary>Where a point off the middle plane falls in a picture taken from slightly above.</summary>
    public static Vector2 Flatten(Vector3 point) => new(point.X + point.Z * 0.12f, point.Y - point.Z * 0.55f);

    SKColor IrisOf(Trait eye) => Description.Find("iris")?.Colors[0] ?? eye.ColorOr(0, Ink.Parse("#F6E7B0"));

    public sealed record Eye(Vector2 Centre, float Radius, SKColor Iris, bool Angry);
}
