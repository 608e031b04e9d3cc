namespace Ostrova.Platform;

/// <summary>One side of a line on the target.</summary>
internal readonly record struct HalfPlane(Vector2 Normal, float Offset)
{
    /// <summary>From a line in a node's space; distances then come in that space's units.</summary>
    public static HalfPlane Of(Vector2 point, Vector2 normal, in Matrix3x2 fromPixels) =>
        new(
            new Vector2(
                fromPixels.M11 * normal.X + fromPixels.M12 * normal.Y,
                fromPixels.M21 * normal.X + fromPixels.M22 * normal.Y
            ),
            Vector2.Dot(fromPixels.Translation - point, normal)
        );

    /// <summary>Positive on the kept side.</summary>
    public float Distance(Vector2 pixel) => Vector2.Dot(Normal, pixel) + Offset;

    /// <summary>Cuts a convex polygon in place and gives its new number of corners, which grows by one at most.</summary>
    public int Cut(Span<Corner> polygon, int count)
    {
        Span<Corner> original = stackalloc Corner[count];
        polygon[..count].CopyTo(original);

        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var (from, to) = (original[i], original[(i + 1) % count]);
            var (before, after) = (Distance(from.Pixel), Distance(to.Pixel));
            if (before >= 0)
                polygon[kept++] = from;
            if (before * after < 0)
                polygon[kept++] = Corner.Lerp(from, to, before / (before - after));
        }
        return kept;
    }
}

/// <summary>A corner of a shape: on the target, in its texture and in its widget's space.</summary>
internal readonly record struct Corner(Vector2 Pixel, Vector2 Uv, Vector2 Local)
{
    public static Corner Lerp(in Corner a, in Corner b, float t) =>
        new(Vector2.Lerp(a.Pixel, b.Pixel, t), Vector2.Lerp(a.Uv, b.Uv, t), Vector2.Lerp(a.Local, b.Local, t));
}
