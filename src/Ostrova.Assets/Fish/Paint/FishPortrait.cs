/*
 * Draws a posed fish as a flat picture fitted to a box. Frame sets the canvas once, after which
 * everything is drawn in shape coordinates with Y up, until Draw restores it. Depth comes only
 * from the order of drawing: far strands, middle fins, body, flank fins with their shadows, near
 * strands. The body shares its skin, fin and face painters with the model's texture, but light and
 * shadow are added only here.
 */
using SkiaSharp;

namespace Ostrova.Assets;

/// <summary>Draws a species from the side, head to the left, lit and outlined, to fill a box.</summary>
public sealed class FishPortrait(SKCanvas canvas, FishDescription description)
{
    const float OutlineWidth = 0.75f;
    const float Margin = 0.035f;

    readonly FishShape shape = new(description, posed: true);

    FishBody Body => shape.Body;

    public void Draw(SKRect box)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        Frame(box);
        var fins = new FinPainter(canvas, shape);
        foreach (Strand strand in shape.Strands.Where(strand => strand.Tip.Z <= 0))
            DrawStrand(strand);
        foreach (Fin fin in shape.Fins.Where(fin => !shape.IsOnFlank(fin)))
            fins.Paint(fin, OutlineWidth * 0.85f);
        DrawBody();
        foreach (Fin fin in shape.Fins.Where(shape.IsOnFlank))
        {
            DropShadow(fin);
            fins.Paint(fin, OutlineWidth * 0.7f);
        }
        foreach (Strand strand in shape.Strands.Where(strand => strand.Tip.Z > 0))
            DrawStrand(strand);
    }

    // A long fish is tilted, nose up, so that it can be drawn larger.
    void Frame(SKRect box)
    {
        // Shapes up to 1.4 times as wide as high stay level. A ratio of 2.4 gives -0.2 radians,
        // and from 2.9 on it stays at -0.3. With Y up, a negative turn lifts the head on the left.
        float tilt = -Math.Clamp((shape.Bounds.Width / shape.Bounds.Height - 1.4f) * 0.2f, 0, 0.3f);
        // Measured after the tilt, because a turned fish fills a different box.
        SKRect bounds = Ink.BoundsOf(
            shape.Extremes().Select(point => Vector2.Transform(point, Matrix3x2.CreateRotation(tilt)))
        );
        float margin = box.Height * Margin * 2;
        float scale = MathF.Min((box.Width - margin) / bounds.Width, (box.Height - margin) / bounds.Height);
        canvas.Translate(box.MidX, box.MidY);
        canvas.Scale(scale, -scale);
        canvas.Translate(-bounds.MidX, -bounds.MidY);
        // Called last, so it acts on the points first; the centring before it relies on bounds
        // that are already tilted.
        canvas.RotateRadians(tilt);
    }

    void DrawBody()
    {
        Vector2[] outline = [.. Body.Outline()];
        // Twice the width, because the body painted next hides the inner half.
        canvas.Stroke(outline, Ink.Darker(description.Need("skin").Colors[0], 0.68f), OutlineWidth * 2);
        using var restore = new SKAutoCanvasRestore(canvas);
        // Two more points carry the clip 1.5 past the body's end, so the skin continues there.
        canvas.Clip([.. outline, Body.Point(FishBody.Length + 1.5f, 72), Body.Point(FishBody.Length + 1.5f, 28)]);
        new SkinPainter(canvas, shape).Paint();
        // Comes before the face, so that the shading does not dull eyes and teeth.
        Light();
        var face = new FacePainter(canvas, shape);
        face.Paint();
        face.PaintTeeth();
    }

    void Light()
    {
        SKColor[] shade = [.. new[] { 0.2f, 0.03f, 0, 0, 0, 0.02f, 0.08f, 0.17f, 0.3f, 0.2f }.Select(Ink.Shade)];
        // Squaring u crowds the columns towards the head: the middle one lies at a quarter of the
        // length.
        canvas.Sheet(50, 27, (u, v) => (Body.Point(u * u * (FishBody.Length + 2), v * 100), Ink.Ramp(shade, v)));
        if (shape.IsWinged)
        {
            canvas.Fill(Ink.Oval(Body.Point(28, 50) - new Vector2(0, 6), 24, 5), Ink.Shade(0.22f), 2.5f);
            canvas.Fill(Ink.Oval(Body.Point(27, 50) + new Vector2(0, 1.5f), 20, 4), Ink.Shine(0.3f), 2.5f);
            return;
        }
        // Capped at 40, so on deep fish the gleam grows no wider than 5.2 to each side of its
        // line.
        float depth = MathF.Min(Body.Height(40), 40);
        canvas.Fill(
            Ink.Ribbon(t => Body.Point(6 + t * 80, 30), t => depth * 0.13f * Ink.Spindle(t)),
            Ink.Shine(0.16f),
            depth * 0.07f
        );
        canvas.Fill(
            Ink.Ribbon(t => Body.Point(19 + t * 52, 13 + t * 5), t => depth * 0.03f * MathF.Sin(t * MathF.PI)),
            Ink.Shine(0.42f),
            0.25f
        );
    }

    void DropShadow(Fin fin)
    {
        // Keeps the shadow on the body; where the fin reaches beyond it, there is nothing to fall
        // on.
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Clip(Body.Outline());
        canvas.Fill(fin.Outline().Select(point => point + new Vector2(0.6f, -1.3f)), Ink.Shade(0.3f), 0.7f);
    }

    void DrawStrand(Strand strand)
    {
        Vector2 Line(float t) => FishShape.Flatten(strand.Point(t));
        SKColor rim = Ink.Darker(strand.Color, 0.65f);
        // Rims of tip and ribbon come before the colours, so no dark line crosses the strand where
        // they join. The extra 0.45 matches the half of the ribbon's 0.9 stroke that shows.
        canvas.Dot(Line(1), strand.TipRadius + OutlineWidth * 0.6f, rim);
        canvas.Stroke(Ink.Ribbon(Line, strand.Radius), rim, OutlineWidth * 1.2f);
        canvas.Fill(Ink.Ribbon(Line, strand.Radius), strand.Color);
        canvas.Dot(Line(0), strand.RootRadius, strand.Color);
        canvas.Dot(Line(1), strand.TipRadius, strand.Color);
        canvas.Fill(
            Ink.Ribbon(
                t => Line(t) + new Vector2(0, strand.Radius(t) * 0.35f),
                t => strand.Radius(t) * 0.3f * Ink.Spindle(t)
            ),
            Ink.Shine(0.25f)
        );
        if (strand.Bulb is not { } bulb)
            return;
        // The bulb covers the finished tip, so it needs a rim of its own.
        canvas.Dot(Line(1), strand.BulbRadius + OutlineWidth * 0.6f, rim);
        canvas.Dot(Line(1), strand.BulbRadius, bulb);
        canvas.Dot(Line(1) + new Vector2(-0.3f, 0.3f) * strand.BulbRadius, strand.BulbRadius * 0.3f, SKColors.White);
    }
}
