namespace Ostrova.Engine;

/// <summary>An upright box given by its corners, y up.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Max)
{
    /// <summary>Holds nothing, so that a union with it gives the other box.</summary>
    public static readonly Area None = new(new(float.MaxValue), new(float.MinValue));

    public static readonly Area Unit = new(Vector2.Zero, Vector2.One);

    public Area(float left, float bottom, float right, float top)
        : this(new Vector2(left, bottom), new Vector2(right, top)) { }

    public float Left => Min.X;
    public float Right => Max.X;
    public float Bottom => Min.Y;
    public float Top => Max.Y;
    public float Width => Size.X;
    public float Height => Size.Y;
    public Vector2 Size => IsEmpty ? Vector2.Zero : Max - Min;
    public Vector2 Center => (Min + Max) / 2;
    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Area Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    public Vector2 At(Vector2 fraction) => Min + (Max - Min) * fraction;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public Area Moved(Vector2 by) => new(Min + by, Max + by);

    public Area Grown(Vector2 margin) => new(Min - margin, Max + margin);

    /// <summary>
    /// What of this box lies around a part of it: the bands below and above the part, across the whole width, then the
    /// pieces on its left and right; with the part they tile the box.
    /// </summary>
    public (Area Below, Area Above, Area Left, Area Right) Beside(Area part) =>
        (
            new(Min.X, Min.Y, Max.X, part.Min.Y),
            new(Min.X, part.Max.Y, Max.X, Max.Y),
            new(Min.X, part.Min.Y, part.Min.X, part.Max.Y),
            new(part.Max.X, part.Min.Y, Max.X, part.Max.Y)
        );

    public Area Union(Area other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Area Intersection(Area other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The smallest upright box around this one after the transform.</summary>
    public Area Transformed(in Matrix3x2 matrix)
    {
        var half = (Max - Min) / 2;
        var reach = new Vector2(
            MathF.Abs(matrix.M11 * half.X) + MathF.Abs(matrix.M21 * half.Y),
            MathF.Abs(matrix.M12 * half.X) + MathF.Abs(matrix.M22 * half.Y)
        );
        var center = Vector2.Transform(Center, matrix);
        return new Area(center - reach, center + reach);
    }
}
