using SkiaSharp;

namespace Ostrova.Assets;

/// <summary>A tapering, curved rod on a body: a bill, barbel, streamer, horn or lure. Z is the distance from the middle plane.</summary>
public sealed record Strand(
    Vector3 Root,
    Vector3 Control,
    Vector3 Tip,
    float RootRadius,
    float TipRadius,
    SKColor Color,
    SKColor? Bulb
)
{
    public float BulbRadius => MathF.Max(TipRadius * 0.62f, 1.5f);

    /// <summary>One strand, or a mirrored pair when the line has a "side" option.</summary>
    public static IEnumerable<Strand> From(Trait line, FishBody body)
    {
        float spread = line.Option("side");
        foreach (int side in spread == 0 ? new[] { 0 } : [1, -1])
        {
            var root = new Vector3(body.Point(line[0], line[1]), side * body.HalfWidth(line[0], line[1]) * 0.7f);
            Vector3 tip = root + new Vector3(line[2], line[3], side * spread);
            Vector3 bow = new Vector3(-line[3], line[2], 0) * line.Option("bow");
            yield return new Strand(
                root,
                (root + tip) / 2 + bow,
                tip,
                line[4],
                line[5, 0.15f],
                line.Colors[0],
                line.ColorOption("bulb")
            );
        }
    }

    public Vector3 Point(float along) => Steps.Bezier(Root, Control, Tip, along);

    public float Radius(float along) => float.Lerp(RootRadius, TipRadius, along);
}
