namespace Ostrova.Assets;

/// <summary>The jaws from the side. "Along" runs from 0 at the front to 1 in the corner of the mouth.</summary>
public sealed class FishMouth
{
    readonly float gape;

    public FishMouth(Trait? line, FishBody body)
    {
        float from = line?.Option("from") ?? 0;
        Front = from > 0 ? body.Point(from, 99) : body.Point(0, 50) - new Vector2(0.4f, 0);
        Corner = line == null ? Front : body.Point(line[0], line[1]);
        gape = line?.Option("gape") ?? 0;
        TeethToJaw = (int)(line?.Option("teeth") ?? 0);
        Fang = line?.Option("fang", 1.6f) ?? 0;
    }

    public Vector2 Front { get; }
    public Vector2 Corner { get; }
    public int TeethToJaw { get; }
    public float Fang { get; }

    public Vector2 Upper(float along) => Jaw(along, -gape * 0.3f);

    public Vector2 Lower(float along) => Jaw(along, gape * 0.7f);

    /// <summary>The height at which the jaws part.</summary>
    public float PartingAt(float x) => Jaw(Maths.InverseLerp(Front.X, Corner.X, x), gape * 0.2f).Y;

    Vector2 Jaw(float along, float drop)
    {
        Vector2 sag = (Front + Corner) / 2 - new Vector2(0, Corner.X * 0.08f);
        return Steps.Bezier(Front, sag, Corner, along) - new Vector2(0, drop * Ink.Spindle(0.3f + along * 0.7f));
    }
}
