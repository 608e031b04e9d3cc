namespace Ostrova.Engine;

/// <summary>A component on a camera's node that draws after the camera has. Never called without a window.</summary>
public interface ISketcher
{
    void Draw(Sketch sketch);
}

/// <summary>Draws lines and quads at once. Widths are in screen units; screen points start at the bottom left.</summary>
public sealed class Sketch(Action<Mesh, Material, Matrix4x4> draw)
{
    const float LineWidth = 3;
    readonly QuadStream quads = new();

    public Camera Camera { get; set; } = null!;

    /// <summary>Draws a segment for every two world points, equally wide at any distance.</summary>
    public void Lines(Material material, ReadOnlySpan<Vector3> pairs, float width = LineWidth)
    {
        Viewpoint eye = Camera.Viewpoint;
        float halfWidth = width / Screen.Height / Camera.Projection.M22;
        quads.Clear();
        for (int i = 0; i + 1 < pairs.Length; i += 2)
        {
            (Vector3 from, Vector3 to) = (pairs[i], pairs[i + 1]);
            Vector3 side = eye.SideOf(from, to - from) * halfWidth;
            (Vector3 atFrom, Vector3 atTo) = (side * Spread(eye, from), side * Spread(eye, to));
            quads.Add(from - atFrom, from + atFrom, to + atTo, to - atTo, Color.White);
        }
        draw(quads.ToMesh(), material, Camera.View * Camera.Projection);
    }

    public void ScreenLine(Material material, Vector2 from, Vector2 to, float width = LineWidth)
    {
        Vector2 side = new Vector2(from.Y - to.Y, to.X - from.X).Normalized() * width / 2;
        ScreenQuad(material, from - side, from + side, to + side, to - side);
    }

    public void ScreenQuad(Material material, Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        quads.Clear();
        quads.Add(Nearest(a), Nearest(b), Nearest(c), Nearest(d), Color.White);
        draw(quads.ToMesh(), material, Matrix4x4.Identity);
    }

    static float Spread(in Viewpoint eye, Vector3 point) =>
        eye.Orthographic ? 1 : MathF.Abs(Vector3.Dot(point - eye.Position, eye.Forward));

    static Vector3 Nearest(Vector2 point) => new(point / Screen.Size * 2 - Vector2.One, -1);
}
