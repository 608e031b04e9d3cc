namespace Ostrova.Engine;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing, so that growing it around a point gives that point.</summary>
    public static readonly Bounds Nothing = new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public bool IsNothing => Min.X > Max.X;

    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public static Bounds Around(ReadOnlySpan<Vector3> points)
    {
        if (points.IsEmpty)
            return default;
        (Vector3 min, Vector3 max) = (points[0], points[0]);
        foreach (Vector3 point in points)
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        return new Bounds(min, max);
    }

    /// <summary>One of the eight corners; the index's three bits choose the high side of x, y and z.</summary>
    public Vector3 Corner(int index) =>
        new((index & 1) == 0 ? Min.X : Max.X, (index & 2) == 0 ? Min.Y : Max.Y, (index & 4) == 0 ? Min.Z : Max.Z);

    public Bounds Transformed(in Matrix4x4 matrix)
    {
        Span<Vector3> corners = stackalloc Vector3[8];
        for (int i = 0; i < corners.Length; i++)
            corners[i] = Vector3.Transform(Corner(i), matrix);
        return Around(corners);
    }
}
