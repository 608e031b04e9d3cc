using SkiaSharp;
using static Ostrova.Assets.Pigment;

namespace Ostrova.Assets;

/// <summary>
/// A small picture that is set many times into a shore, and the parts of it that shine in the dark. Disposed once the
/// shore's plane is painted, so that its images do not wait to be collected beside the painting.
/// </summary>
public sealed record Stamp(SKImage Image, SKImage? Lamps) : IDisposable
{
    const string LampParameter = "lamp";

    static readonly Vector3 LampLight = new(1, 0.84f, 0.42f);

    public static Stamp Of(Drawing drawing, float height)
    {
        Vector2 size = drawing.Size * height / drawing.Size.Y;
        SKImage? lamps = null;
        if (drawing.Parameters.ContainsKey(LampParameter))
        {
            using Pixels lit = LampsOf(drawing, size);
            lamps = lit.ToImage();
        }
        using Pixels picture = SvgRasteriser.Render(drawing.Markup, size);
        return new Stamp(picture.ToImage(), lamps);
    }

    public void Dispose()
    {
        Image.Dispose();
        Lamps?.Dispose();
    }

    /// <summary>Whatever a drawing fills with its parameter "lamp", lit.</summary>
    public static Pixels LampsOf(Drawing drawing, Vector2 size)
    {
        Pixels Render(string lamp) => SvgRasteriser.Render(drawing.With((LampParameter, lamp)).Markup, size);
        using Pixels off = Render("#000");
        using Pixels on = Render("#FFF");
        return Fill(on.Width, on.Height, (x, y) => new Vector4(LampLight, (on[x, y].G - off[x, y].G) * on[x, y].A));
    }

    public void Draw(SKCanvas canvas, SKRect into, float light)
    {
        using var shade = SKColorFilter.CreateBlendMode(
            new Vector3(light, light, MathF.Sqrt(light)).ToPaint(),
            SKBlendMode.Modulate
        );
        using var paint = new SKPaint { ColorFilter = shade };
        canvas.DrawImage(Image, into, Smooth, paint);
    }

    /// <summary>Covers the lamps behind it, and adds its own.</summary>
    public void DrawLamps(SKCanvas canvas, SKRect into)
    {
        using var eraser = new SKPaint { BlendMode = SKBlendMode.DstOut };
        canvas.DrawImage(Image, into, Smooth, eraser);
        if (Lamps != null)
            canvas.DrawImage(Lamps, into, Smooth);
    }
}
