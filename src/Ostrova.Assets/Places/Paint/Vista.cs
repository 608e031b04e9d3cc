using SkiaSharp;

namespace Ostrova.Assets;

/// <summary>The part of the view that a picture covers, in degrees, and how many pixels it has to a degree.</summary>
public sealed record Vista(float Span, float Bottom, float Top, float Density)
{
    public static readonly Vista Shore = new(60, -5, 15, 34);
    public static readonly Vista Sky = new(90, -2, 34, 20);
    public static readonly Vista NightSky = new(45, 0, 34, 20);

    public int Width => (int)(Span * Density);
    public int Height => (int)((Top - Bottom) * Density);

    public float X(float column) => column / Density - Span / 2;

    public float Y(float row) => Top - row / Density;

    public float Column(float x) => (x + Span / 2) * Density;

    public float Row(float y) => (Top - y) * Density;

    /// <summary>Paints over a picture of this vista in degrees, with y running up.</summary>
    public Pixels Paint(Pixels picture, Action<SKCanvas> paint) =>
        picture.Paint(canvas =>
        {
            canvas.Translate(Column(0), Row(0));
            canvas.Scale(Density, -Density);
            paint(canvas);
        });

    public Pixels Blank() => new(Width, Height);

    /// <summary>A clear picture of this vista that a painting disposes on its way (<see cref="Pixels.Scratch"/>).</summary>
    public Pixels Scratch() => Pixels.Scratch(Width, Height);
}
