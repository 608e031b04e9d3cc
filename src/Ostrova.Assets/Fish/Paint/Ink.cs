using System.Runtime.InteropServices;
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

    /// <summary>The points of an oval's outline, from one angle to another.</summary>
    public static IEnumerable<Vector2> Oval(
        Vector2 centre,
        float width,
        float height,
        float from = 0,
        float to = MathF.Tau
    )
    {
        var points = new Vector2[OvalPoints];
        OvalInto(points, centre, width, height, from, to);
        return points;
    }

    /// <summary>The outline of a line whose half-width varies along it.</summary>
    public static IEnumerable<Vector2> Ribbon(
        Func<float, Vector2> line,
        Func<float, float> halfWidth,
        int segments = 24
    )
    {
        var points = new Vector2[2 * (segments + 1)];
        RibbonInto(points, line, halfWidth, segments);
        return points;
    }

    /// <summary>Fills a ribbon's outline, as <see cref="Ribbon"/> gives it, without keeping its points.</summary>
    public static void FillRibbon(
        this SKCanvas canvas,
        Func<float, Vector2> line,
        Func<float, float> halfWidth,
        int segments,
        SKColor color
    )
    {
        int length = 2 * (segments + 1);
        Span<Vector2> outline = length <= 256 ? stackalloc Vector2[length] : new Vector2[length];
        RibbonInto(outline, line, halfWidth, segments);
        canvas.Fill(outline, color);
    }

    /// <summary>Fills an oval, as <see cref="Oval"/> gives it, without keeping its points.</summary>
    public static void FillOval(
        this SKCanvas canvas,
        Vector2 centre,
        float width,
        float height,
        SKColor color,
        float blur = 0
    )
    {
        Span<Vector2> outline = stackalloc Vector2[OvalPoints];
        OvalInto(outline, centre, width, height, 0, MathF.Tau);
        canvas.Fill(outline, color, blur);
    }

    const int OvalSegments = 24;
    const int OvalPoints = OvalSegments + 1;

    static void OvalInto(Span<Vector2> points, Vector2 centre, float width, float height, float from, float to)
    {
        for (int i = 0; i < OvalPoints; i++)
        {
            float angle = Steps.At(i, OvalSegments, from, to);
            points[i] = centre + new Vector2(MathF.Cos(angle) * width, MathF.Sin(angle) * height);
        }
    }

    static void RibbonInto(Span<Vector2> points, Func<float, Vector2> line, Func<float, float> halfWidth, int segments)
    {
        for (int i = 0; i <= segments; i++)
            points[i] = Edge(line, halfWidth, Steps.At(i, segments), 1);
        for (int i = 0; i <= segments; i++)
            points[segments + 1 + i] = Edge(line, halfWidth, Steps.At(i, segments, 1, 0), -1);
    }

    static Vector2 Edge(Func<float, Vector2> line, Func<float, float> halfWidth, float t, int side)
    {
        Vector2 ahead = line(MathF.Min(t + 0.01f, 1)) - line(MathF.Max(t - 0.01f, 0));
        return line(t) + new Vector2(-ahead.Y, ahead.X) / MathF.Max(ahead.Length(), 1e-5f) * side * halfWidth(t);
    }

    /// <summary>A half-width that swells from a point and ends in one.</summary>
    public static float Spindle(float t) => MathF.Sqrt(MathF.Max(MathF.Sin(t * MathF.PI), 0));

    public static void Fill(this SKCanvas canvas, IEnumerable<Vector2> outline, SKColor color, float blur = 0) =>
        canvas.Fill(Gather(outline), color, blur);

    public static void Fill(this SKCanvas canvas, ReadOnlySpan<Vector2> outline, SKColor color, float blur = 0)
    {
        Pen pen = Pen.Mine;
        using SKMaskFilter? soft = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        canvas.DrawPath(pen.Path(outline, closed: true), pen.Filling(color, soft));
    }

    public static void Stroke(
        this SKCanvas canvas,
        IEnumerable<Vector2> line,
        SKColor color,
        float width,
        float blur = 0
    ) => canvas.Stroke(Gather(line), color, width, blur);

    public static void Stroke(
        this SKCanvas canvas,
        ReadOnlySpan<Vector2> line,
        SKColor color,
        float width,
        float blur = 0
    )
    {
        Pen pen = Pen.Mine;
        using SKMaskFilter? soft = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        canvas.DrawPath(pen.Path(line, closed: false), pen.Stroking(color, width, soft));
    }

    public static void Dot(this SKCanvas canvas, Vector2 centre, float radius, SKColor color, float blur = 0) =>
        canvas.FillOval(centre, radius, radius, color, blur);

    public static void Clip(this SKCanvas canvas, IEnumerable<Vector2> outline) =>
        canvas.ClipPath(Pen.Mine.Path(Gather(outline), closed: true), antialias: true);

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

    /// <summary>The points of a list that is not an array, in a buffer of the thread's that the next stroke reuses.</summary>
    static ReadOnlySpan<Vector2> Gather(IEnumerable<Vector2> points)
    {
        if (points is Vector2[] array)
            return array;
        List<Vector2> gathered = Pen.Mine.Gathered;
        gathered.Clear();
        gathered.AddRange(points);
        return CollectionsMarshal.AsSpan(gathered);
    }

    /// <summary>
    /// The path, paint and point buffer that a thread's strokes share: each stroke sets them afresh, and the canvas has
    /// drawn with them before the next stroke begins, so a painting makes no garbage for each of its strokes.
    /// </summary>
    sealed class Pen
    {
        [ThreadStatic]
        static Pen? mine;

        public static Pen Mine => mine ??= new Pen();

        public readonly List<Vector2> Gathered = [];
        readonly SKPath path = new();
        readonly SKPaint paint = new();

        // A builder would give a new path for each stroke; the path that is reused is remade in place, which the
        // library still allows though it prefers the builder.
#pragma warning disable CS0618
        public SKPath Path(ReadOnlySpan<Vector2> points, bool closed)
        {
            path.Rewind();
            path.AddPoly(MemoryMarshal.Cast<Vector2, SKPoint>(points), closed);
            return path;
        }
#pragma warning restore CS0618

        public SKPaint Filling(SKColor color, SKMaskFilter? soft)
        {
            paint.Reset();
            paint.Color = color;
            paint.IsAntialias = true;
            paint.MaskFilter = soft;
            return paint;
        }

        public SKPaint Stroking(SKColor color, float width, SKMaskFilter? soft)
        {
            paint.Reset();
            paint.Color = color;
            paint.IsAntialias = true;
            paint.IsStroke = true;
            paint.StrokeWidth = width;
            paint.StrokeCap = SKStrokeCap.Round;
            paint.StrokeJoin = SKStrokeJoin.Round;
            paint.MaskFilter = soft;
            return paint;
        }
    }
}
