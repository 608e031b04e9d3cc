/*
 * Paints one fin in layers, from a flat base through the colour blend, markings and rays to the
 * rim. Places on the fin are given as Web(across, along), where across runs over the rays and
 * along goes from 0 at the root to 1 at the tip. All layers but the rim are clipped to the
 * outline. Fins that are not paired also take up the body's own pattern through SkinPainter.
 */
using SkiaSharp;

namespace Ostrova.Assets;

/// <summary>Paints a fin: its web, markings, rays and rim.</summary>
public sealed class FinPainter(SKCanvas canvas, FishShape shape)
{
    public void Paint(Fin fin, float outlineWidth)
    {
        // The clip must end before the rim is stroked, or the outer half of that line would be cut
        // off.
        using (new SKAutoCanvasRestore(canvas))
        {
            canvas.Fill(fin.Outline(), fin.TipColor);
            canvas.Clip(fin.Outline());
            // The tip colour comes in slowly: halfway along, its share is only 0.375.
            canvas.Sheet(
                24,
                6,
                (across, along) =>
                    (fin.Web(across, along), Ink.Mix(fin.RootColor, fin.TipColor, along * along * 0.5f + along * 0.5f))
            );
            if (!fin.IsPaired)
                new SkinPainter(canvas, shape).PaintOverFins();
            Markings(fin);
            if (!shape.Description.Has("fleshy"))
                Rays(fin);
            canvas.Stroke(fin.Ray(0), Ink.Shine(0.22f), 1.9f, 0.3f);
            if (!fin.IsPaired)
                canvas.Stroke(fin.Arc(0), Ink.Shade(0.22f), 4, 1);
        }
        canvas.Stroke(fin.Rim(), Ink.Darker(fin.RootColor, 0.62f), outlineWidth);
    }

    void Markings(Fin fin)
    {
        if (fin.Paint.ColorOption("bands") is { } band)
        {
            foreach (float along in Steps.Over(2, 0.3f, 0.76f))
                canvas.Stroke(
                    Steps.Over(24).Select(across => fin.Web(across, along)),
                    band,
                    Vector2.Distance(fin.Web(0.4f, 0), fin.Web(0.4f, 1)) * 0.1f,
                    0.15f
                );
        }
        if (fin.Paint.ColorOption("spots") is { } spot && !fin.IsPaired)
        {
            // A fixed seed puts the spots in the same places at every painting. Adding or
            // reordering draws from it moves them.
            var random = new Random(fin.Paint.Seed);
            foreach (float across in Steps.Over(fin.Rays))
            foreach (float along in Steps.Over(2, 0.25f, 0.75f))
                canvas.Dot(
                    fin.Web(across, along + random.NextSingle() * 0.2f),
                    0.4f + random.NextSingle() * 0.3f,
                    spot
                );
        }
        // Centred on the fin's edge, so the clip removes the part of the stroke that falls
        // outside.
        if (fin.Paint.ColorOption("edge") is { } edge)
            canvas.Stroke(fin.Arc(1), edge, fin.Paint.Option("rim", 3.6f), 0.25f);
    }

    void Rays(Fin fin)
    {
        foreach (float across in Steps.Over(fin.Rays))
        {
            canvas.Stroke(
                fin.Ray(across),
                Ink.Darker(fin.RootColor, 0.6f).Faded(fin.Notch > 0 ? 0.5f : 0.3f),
                fin.Notch > 0 ? 0.55f : 0.36f
            );
            // The gleam lies about a third of a ray's gap beside the ray; the cap at 1 keeps the
            // last one on the web.
            canvas.Stroke(fin.Ray(MathF.Min(across + 0.35f / fin.Rays, 1), 0.25f), Ink.Shine(0.14f), 0.45f);
        }
    }
}
