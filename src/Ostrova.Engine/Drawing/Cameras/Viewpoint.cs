namespace Ostrova.Engine;

/// <summary>Where the scene is seen from, for shapes that turn toward the viewer.</summary>
public readonly record struct Viewpoint(Vector3 Position, Vector3 Right, Vector3 Up, Vector3 Forward, bool Orthographic)
{
    /// <summary>Straight at the widgets, from in front of the screen.</summary>
    public static readonly Viewpoint Widgets = new(new(0, 0, -2000), Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, true);

    /// <summary>
    /// How many pixels of the picture a unit spans at a distance of one straight ahead, or anywhere when orthographic;
    /// 0 when the picture's size is not known.
    /// </summary>
    public float PixelsPerUnit { get; init; }

    /// <summary>How many pixels a ball of that radius spans on the picture; without end when that is not known.</summary>
    public float PixelsAcross(Vector3 center, float radius)
    {
        float distance = Orthographic ? 1 : Vector3.Dot(center - Position, Forward);
        return PixelsPerUnit <= 0 || distance <= radius
            ? float.PositiveInfinity
            : 2 * radius * PixelsPerUnit / distance;
    }

    /// <summary>The unit vector across a line through a point, as it appears from here.</summary>
    public Vector3 SideOf(Vector3 point, Vector3 along) =>
        Directions.Unit(Vector3.Cross(Orthographic ? Forward : point - Position, along), Up);
}
