namespace Ostrova.Engine;

/// <summary>Where the scene is seen from, for shapes that turn toward the viewer.</summary>
public readonly record struct Viewpoint(Vector3 Position, Vector3 Right, Vector3 Up, Vector3 Forward, bool Orthographic)
{
    /// <summary>Straight at the widgets, from in front of the screen.</summary>
    public static readonly Viewpoint Widgets = new(new(0, 0, -2000), Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, true);

    /// <summary>The unit vector across a line through a point, as it appears from here.</summary>
    public Vector3 SideOf(Vector3 point, Vector3 along) =>
        Directions.Unit(Vector3.Cross(Orthographic ? Forward : point - Position, along), Up);
}
