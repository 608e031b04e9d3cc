namespace Ostrova.Engine;

/// <summary>The point of a box that sits at its node's position.</summary>
public enum Pivot
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>Turns pivots into numbers.</summary>
public static class PivotExtensions
{
    /// <summary>Where the pivot lies in its box: (0, 0) is the bottom left, (1, 1) the top right.</summary>
    public static Vector2 Fraction(this Pivot pivot) => new((int)pivot % 3 / 2f, 1 - (int)pivot / 3 / 2f);
}
