using SkiaSharp;

namespace Ostrova.Assets;

/// <summary>The few strokes that fish are painted with, on lists of points.</summary>
public static class Ink
{
    static readonly SKColor Shadow = new(8, 20, 44);

    /// <summary>Reads #RRGGBB or #RRGGBBAA.</summary>
    public static SKColor Parse(string hex) =>
        hex.Length == 9 ? SKColor.Parse(hex[..7]).WithAlpha(Convert.ToByte(hex[7..], 16)) : SKColor.Parse(hex);

    public static SKColor Mix(SKColor a, SKColor b, float t)
    {
        byte Blend(byte from, byte to) => (byte)float.Lerp(from, to, Math.Clamp(t, 0, 1));
        return new SKColor(
            Blend(a.Red, b.Red),
            Blend(a.Green, b.Green),
            Blend(a.Blue, b.Blue),
            Blend(a.Alpha, b.Alpha)
        );
    }

    /// <summary>The colour at t, 0 to 1, of evenly spaced stops.</summary>
    public static SKColor Ramp(IReadOnlyList<SKColor> stops, float t)
    {
        float place = Math.Clamp(t, 0, 1) * (stops.Count - 1);
        return Mix(stops[(int)place], stops[Math.Min((int)place + 1, stops.Count - 1)], place % 1);
    }

    public static SKColor Lighter(SKColor color, float t) => Mix(color, SKColors.White, t);

    public static SKColor Darker(SKColor color, float t) => Mix(color, Shadow, t);

    public static SKColor Shade(float alpha) => Shadow.Faded(alpha);

    public static SKColor Shine(float alpha) => SKColors.White.Faded(alpha);

    public static SKColor Faded(this SKColor color, float alpha) =>
        color.WithAlpha((byte)(color.Alpha * Math.Clamp(alpha, 0, 1)));

    public static SKRect BoundsOf(IEnumerable<Vector2> points)
    {
        Vector2[] all = [.. points];
        (Vector2 low, Vector2 high) = (all.Aggregate(Vector2.Min), all.Aggregate(Vector2.Max));
        return new SKRect(low.X, low.Y, high.X, high.Y);
    }

    public static IEnumerable<Vector2> Oval(
        Vector2 centre,
        float width,
        float height,
        float from = 0,
        float to = MathF.Tau
    ) =>
        Steps
            .Over(24, from, to)
            .Select(angle => centre + new Vector2(MathF.Cos(angle) * width, MathF.Sin(angle) * height));

    /// <summary>The outline of a line whose half-width varies along it.</summary>
    public static IEnumerable<Vector2> Ribbon(
        Func<float, Vector2> line,
        Func<float, float> halfWidth,
        int segments = 24
    )
    {
        Vector2 Edge(float t, int side)
        {
            Vector2 ahead = line(MathF.Min(t + 0.01f, 1)) - line(MathF.Max(t - 0.01f, 0));
            return line(t) + new Vector2(-ahead.Y, ahead.X) / MathF.Max(ahead.Length(), 1e-5f) * side * halfWidth(t);
        }

        return Steps.Over(segments).Select(t => Edge(t, 1)).Concat(Steps.Over(segments, 1, 0).Select(t => Edge(t, -1)));
    }

    /// <summary>A half-width that swells from a point and ends in one.</summary>
    public static float Spindle(float t) => MathF.Sqrt(MathF.Max(MathF.Sin(t * MathF.PI), 0));

    public static void Fill(this SKCanvas canvas, IEnumerable<Vector2> outline, SKColor color, float blur = 0)
    {
        using SKPath path = PathOf(outline, closed: true);
        using SKMaskFilter? soft = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        using var paint = new SKPaint
        {
            Color = color,
            IsAntialias = true,
            MaskFilter = soft,
        };
        canvas.DrawPath(path, paint);
    }

    public static void Stroke(
        this SKCanvas canvas,
        IEnumerable<Vector2> line,
        SKColor color,
        float width,
        float blur = 0
    )
    {
        using SKPath path = PathOf(line, closed: false);
        using SKMaskFilter? soft = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        using var paint = new SKPaint
        {
            Color = color,
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
            MaskFilter = soft,
        };
        canvas.DrawPath(path, paint);
    }

    public static void Dot(this SKCanvas canvas, Vector2 centre, float radius, SKColor color, float blur = 0) =>
        canvas.Fill(Oval(centre, radius, radius), color, blur);

    public static void Clip(this SKCanvas canvas, IEnumerable<Vector2> outline)
    {
        using SKPath path = PathOf(outline, closed: true);
        canvas.ClipPath(path, antialias: true);
    }

    /// <summary>Fills a curved sheet with colours that blend between its grid points; both parameters run from 0 to 1.</summary>
    public static void Sheet(
        this SKCanvas canvas,
        int columns,
        int rows,
        Func<float, float, (Vector2 Point, SKColor Color)> at
    )
    {
        var grid = Steps.Over(columns).SelectMany(u => Steps.Over(rows).Select(v => at(u, v))).ToArray();
        int[] corners = [0, 1, rows + 1, 1, rows + 2, rows + 1];
        IEnumerable<ushort> indices =
            from column in Enumerable.Range(0, columns)
            from row in Enumerable.Range(0, rows)
            from corner in corners
            select (ushort)(column * (rows + 1) + row + corner);
        using SKVertices vertices = SKVertices.CreateCopy(
            SKVertexMode.Triangles,
            [.. grid.Select(g => new SKPoint(g.Point.X, g.Point.Y))],
            null,
            [.. grid.Select(g => g.Color)],
            [.. indices]
        );
        using var paint = new SKPaint { Color = SKColors.White };
        canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
    }

    static SKPath PathOf(IEnumerable<Vector2> points, bool closed)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(points.Select(p => new SKPoint(p.X, p.Y)).ToArray(), closed);
        return builder.Detach();
    }
}
