using SkiaSharp;

namespace Ostrova.Assets;

/// <summary>Paints gills, mouth, teeth and eyes over a finished skin.</summary>
public sealed class FacePainter(SKCanvas canvas, FishShape shape)
{
    static readonly SKColor Pupil = new(10, 14, 26);
    static readonly SKColor Throat = new(88, 20, 38);
    static readonly SKColor Enamel = new(255, 252, 238);

    readonly FishBody body = shape.Body;

    public void Paint()
    {
        if (shape.Description.Find("gill") is { } gill)
            Gill(gill);
        if (shape.Description.Find("mouth") is { } mouth)
            Mouth(mouth);
        foreach (FishShape.Eye eye in shape.Eyes)
            Eye(eye);
    }

    void Gill(Trait line)
    {
        float x = line[0];
        if (line.Has("slits"))
        {
            foreach (float slit in Steps.Over(4, x - 6, x))
                Crease(body.Point(slit - 0.6f, 40), body.Point(slit + 0.8f, 54), body.Point(slit, 70), 0.3f);
            return;
        }
        Crease(body.Point(x - 4, 20), body.Point(x + 6, 56), body.Point(x * 0.66f, 97), 0.42f);
        Crease(body.Point(x * 0.74f, 46), body.Point(x * 0.82f, 70), body.Point(x * 0.5f, 88), 0.18f);
    }

    void Crease(Vector2 start, Vector2 control, Vector2 end, float width)
    {
        Vector2[] line = [.. Ink.Ribbon(t => Steps.Bezier(start, control, end, t), t => width * Ink.Spindle(t))];
        canvas.Fill(line.Select(p => p + new Vector2(width * 2.2f, 0)), Ink.Shade(0.3f), width * 1.6f);
        canvas.Fill(line.Select(p => p - new Vector2(width * 1.6f, 0)), Ink.Shine(0.3f));
        canvas.Fill(line, Ink.Shade(0.5f));
    }

    void Mouth(Trait line)
    {
        float gape = line.Option("gape");
        (Vector2 front, Vector2 corner) = shape.Lips();
        Vector2 Jaw(float t, float drop) =>
            Steps.Bezier(front, (front + corner) / 2 - new Vector2(0, line[0] * 0.08f), corner, t) - new Vector2(0, drop * Ink.Spindle(0.3f + t * 0.7f));

        Vector2[] upper = [.. Steps.Over(12).Select(t => Jaw(t, -gape * 0.3f))];
        Vector2[] opening = [.. upper, .. Steps.Over(12, 1, 0).Select(t => Jaw(t, gape * 0.7f))];
        if (line.ColorOption("lips") is { } lips)
        {
            canvas.Stroke(opening, Ink.Shade(0.25f), 3.6f);
            canvas.Stroke(opening, lips, 3);
        }
        else
            canvas.Stroke(opening, Ink.Shine(0.28f), 1.9f);
        canvas.Fill(opening, Throat);
        canvas.Stroke(opening, Ink.Shade(0.85f), 0.6f);

        int teeth = (int)line.Option("teeth");
        float size = line.Option("fang", 1.6f);
        for (int i = 0; i < teeth; i++)
        {
            Tooth(Jaw((i + 0.4f) / (teeth + 0.6f), -gape * 0.3f), -size * (1 - 0.4f * i / teeth));
            Tooth(Jaw((i + 0.9f) / (teeth + 0.6f), gape * 0.7f), size * (1 - 0.4f * i / teeth));
        }
    }

    void Tooth(Vector2 root, float height)
    {
        var half = new Vector2(MathF.Abs(height) * 0.3f, 0);
        Vector2[] tooth = [root - half, root + new Vector2(0.1f, height), root + half];
        canvas.Stroke(tooth, Ink.Shade(0.6f), 0.3f);
        canvas.Fill(tooth, Enamel);
    }

    void Eye(FishShape.Eye eye)
    {
        (Vector2 centre, float radius) = (eye.Centre, eye.Radius);
        canvas.Dot(centre, radius * 1.35f, Ink.Shade(0.25f), radius * 0.2f);
        canvas.Dot(centre, radius * 1.1f, Ink.Shade(0.85f));
        canvas.Dot(centre, radius * 0.95f, Ink.Darker(eye.Iris, 0.22f));
        canvas.Dot(centre - new Vector2(0, radius * 0.1f), radius * 0.82f, eye.Iris);
        canvas.Dot(centre - new Vector2(radius * 0.06f, 0), radius * 0.6f, Pupil);
        canvas.Dot(centre + new Vector2(-0.26f, 0.24f) * radius, radius * 0.23f, SKColors.White);
        canvas.Dot(centre + new Vector2(0.2f, -0.26f) * radius, radius * 0.1f, Ink.Shine(0.7f));
        if (!eye.Angry)
            return;
        Vector2 Brow(float t) => centre + radius * Steps.Bezier(new Vector2(-1.6f, 0.3f), new Vector2(0, 0.85f), new Vector2(1.6f, 1.25f), t);
        canvas.Fill(Ink.Ribbon(Brow, t => radius * 0.3f * Ink.Spindle(t)), Ink.Darker(shape.Description.Need("skin").Colors[0], 0.6f));
    }
}
