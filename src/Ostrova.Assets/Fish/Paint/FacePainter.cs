/*
 * Draws the features of the head straight onto a canvas that already carries the skin, in the
 * shape's own coordinates with Y upwards. Paint goes from gills to mouth to eyes, and skips gills
 * or mouth when the description lacks the trait. PaintTeeth is called separately and must come
 * after Paint, or the throat's fill would cover the teeth. Each feature is built up from layers,
 * so the order of the calls within a method decides what stays visible.
 */
using SkiaSharp;

namespace Ostrova.Assets;

/// <summary>Paints gills, mouth, teeth and eyes over a finished skin.</summary>
public sealed class FacePainter(SKCanvas canvas, FishShape shape)
{
    static readonly SKColor Pupil = new(10, 14, 26);
    static readonly SKColor Throat = new(88, 20, 38);
    static readonly SKColor Enamel = new(255, 252, 238);

    readonly FishBody body = shape.Body;
    readonly FishMouth mouth = shape.Mouth;

    public void Paint()
    {
        if (shape.Description.Find("gill") is { } gill)
            Gill(gill);
        if (shape.Description.Find("mouth") is { } lips)
            Mouth(lips);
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
        // The lower end is drawn towards the head: a gill at 14 starts at 10, bulges towards 20
        // and ends at 9.24.
        Crease(body.Point(x - 4, 20), body.Point(x + 6, 56), body.Point(x * 0.66f, 97), 0.42f);
        Crease(body.Point(x * 0.74f, 46), body.Point(x * 0.82f, 70), body.Point(x * 0.5f, 88), 0.18f);
    }

    void Crease(Vector2 start, Vector2 control, Vector2 end, float width)
    {
        // Kept as an array because it is walked three times: shadow to the tail side, shine to the
        // head side, then the dark cut over both.
        Vector2[] line = [.. Ink.Ribbon(t => Steps.Bezier(start, control, end, t), t => width * Ink.Spindle(t))];
        canvas.Fill(line.Select(p => p + new Vector2(width * 2.2f, 0)), Ink.Shade(0.3f), width * 1.6f);
        canvas.Fill(line.Select(p => p - new Vector2(width * 1.6f, 0)), Ink.Shine(0.3f));
        canvas.Fill(line, Ink.Shade(0.5f));
    }

    void Mouth(Trait line)
    {
        // The lower lip is walked backwards, so the two lips form one loop that does not cross
        // itself.
        Vector2[] opening = [.. Steps.Over(12).Select(mouth.Upper), .. Steps.Over(12, 1, 0).Select(mouth.Lower)];
        if (line.ColorOption("lips") is { } lips)
        {
            canvas.Stroke(opening, Ink.Shade(0.25f), 3.6f);
            canvas.Stroke(opening, lips, 3);
        }
        else
            canvas.Stroke(opening, Ink.Shine(0.28f), 1.9f);
        // Covers the inner half of the lip strokes, so a lip 3 wide shows as 1.5 outside the
        // opening.
        canvas.Fill(opening, Throat);
        canvas.Stroke(opening, Ink.Shade(0.85f), 0.6f);
    }

    /// <summary>Apart from the rest, because a giant's teeth are modelled.</summary>
    public void PaintTeeth()
    {
        int teeth = mouth.TeethToJaw;
        for (int i = 0; i < teeth; i++)
        {
            // Teeth shrink towards the corner: with four, they measure 1, 0.9, 0.8 and 0.7 of
            // Fang. With none the loop does not run, so nothing is divided by zero.
            float size = mouth.Fang * (1 - 0.4f * i / teeth);
            // The offsets 0.4 and 0.9 set lower teeth between upper ones: with four, 0.087 above,
            // 0.196 below, 0.304 above. Upper teeth point down, hence the minus.
            Tooth(mouth.Upper((i + 0.4f) / (teeth + 0.6f)), -size);
            Tooth(mouth.Lower((i + 0.9f) / (teeth + 0.6f)), size);
        }
    }

    void Tooth(Vector2 root, float height)
    {
        // Upper teeth come with a negative height, but the width must stay positive.
        var half = new Vector2(MathF.Abs(height) * 0.3f, 0);
        Vector2[] tooth = [root - half, root + new Vector2(0.1f, height), root + half];
        canvas.Stroke(tooth, Ink.Shade(0.6f), 0.3f);
        canvas.Fill(tooth, Enamel);
    }

    void Eye(FishShape.Eye eye)
    {
        (Vector2 centre, float radius) = (eye.Centre, eye.Radius);
        // Discs go from large to small, each leaving a ring of the one beneath.
        canvas.Dot(centre, radius * 1.35f, Ink.Shade(0.25f), radius * 0.2f);
        canvas.Dot(centre, radius * 1.1f, Ink.Shade(0.85f));
        canvas.Dot(centre, radius * 0.95f, Ink.Darker(eye.Iris, 0.22f));
        canvas.Dot(centre - new Vector2(0, radius * 0.1f), radius * 0.82f, eye.Iris);
        canvas.Dot(centre - new Vector2(radius * 0.06f, 0), radius * 0.6f, Pupil);
        canvas.Dot(centre + new Vector2(-0.26f, 0.24f) * radius, radius * 0.23f, SKColors.White);
        canvas.Dot(centre + new Vector2(0.2f, -0.26f) * radius, radius * 0.1f, Ink.Shine(0.7f));
        if (!eye.Angry)
            return;
        // Measured in eye radii; the end nearer the head is the lower one, which makes the scowl.
        Vector2 Brow(float t) =>
            centre
            + radius * Steps.Bezier(new Vector2(-1.6f, 0.3f), new Vector2(0, 0.85f), new Vector2(1.6f, 1.25f), t);
        canvas.Fill(
            Ink.Ribbon(Brow, t => radius * 0.3f * Ink.Spindle(t)),
            Ink.Darker(shape.Description.Need("skin").Colors[0], 0.6f)
        );
    }
}
