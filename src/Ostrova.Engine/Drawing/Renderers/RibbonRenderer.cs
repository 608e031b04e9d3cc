/*
 * Turns a row of world points into a strip of quads, rebuilt at each request because its sides
 * depend on the viewpoint. Subclasses supply the points; MeshFor walks them in order, and EdgeAt
 * gives each one's two corners.
 */
namespace Ostrova.Engine;

/// <summary>Draws a band through points that always faces the viewer. Texture u runs along it, v across.</summary>
public abstract class RibbonRenderer : Renderer
{
    [NotCopied]
    QuadStream? quads;

    public float StartWidth { get; set; } = 0.05f;

    public float EndWidth { get; set; } = 0.05f;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    /// <summary>
    /// The points are already in world space, so the node's matrix must not move them again.
    /// </summary>
    public override Matrix4x4 ToWorld => Matrix4x4.Identity;

    protected abstract int PointCount { get; }

    public override Mesh? MeshFor(in Viewpoint viewpoint)
    {
        // A lone point has no direction, and EdgeAt would divide by zero.
        if (PointCount < 2)
            return null;
        quads ??= new QuadStream();
        quads.Clear();
        var previous = EdgeAt(0, viewpoint);
        for (int i = 1; i < PointCount; i++)
        {
            var next = EdgeAt(i, viewpoint);
            quads.Add(previous.Low, previous.High, next.High, next.Low);
            previous = next;
        }
        return quads.ToMesh();
    }

    protected abstract Vector3 WorldPoint(int index);

    (QuadStream.Corner Low, QuadStream.Corner High) EdgeAt(int index, in Viewpoint viewpoint)
    {
        float along = (float)index / (PointCount - 1);
        Vector3 point = WorldPoint(index);
        // The direction runs between both neighbours, clamped at the ends: of 4 points, index 0
        // takes 1 - 0, index 1 takes 2 - 0, index 3 takes 3 - 2.
        Vector3 ahead = WorldPoint(Math.Min(index + 1, PointCount - 1)) - WorldPoint(Math.Max(index - 1, 0));
        Vector3 side = viewpoint.SideOf(point, ahead) * float.Lerp(StartWidth, EndWidth, along) / 2;
        Color color = Color.Lerp(StartColor, EndColor, along);
        return (new(point - side, new Vector2(along, 0), color), new(point + side, new Vector2(along, 1), color));
    }
}
