namespace Ostrova.Engine;

/// <summary>What a widget draws on, in its node's space.</summary>
public interface IWidgetCanvas
{
    /// <summary>Draws a part of a picture; <paramref name="uv"/> lies in the unit box, y up, and may be reversed.</summary>
    void Picture(Texture texture, Area area, Area uv, in Ink ink);

    void Box(Area area, in Ink ink);

    /// <summary>Draws a glyph from its point on the baseline, grown on all sides by <paramref name="outline"/>.</summary>
    void Glyph(in Glyph glyph, Vector2 origin, float outline, in Ink ink);

    /// <summary>Until <see cref="Uncut"/>, keeps only what lies on the side of the line that the normal points to.</summary>
    void Cut(Vector2 point, Vector2 normal);

    void Uncut();
}

/// <summary>How a shape is coloured: a vertical gradient between two heights, and the way it is blended.</summary>
public readonly record struct Ink(Color Bottom, Color Top, float BottomY, float TopY)
{
    public Ink(Color color)
        : this(color, color, 0, 1) { }

    public bool Grey { get; init; }
    public bool Additive { get; init; }

    /// <summary>The strength of a slanted band of light over the picture, and its place from 0 (left) to 1.</summary>
    public float Shine { get; init; }
    public float ShineAt { get; init; }
}
