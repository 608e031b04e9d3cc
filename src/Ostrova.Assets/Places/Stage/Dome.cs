namespace Ostrova.Assets;

/// <summary>The meshes that carry painted sky and shore around the viewer. At its radius one unit is about a degree.</summary>
public static class Dome
{
    public const float Radius = 180 / MathF.PI;

    const float ColumnSpan = 5;
    const float RowSpan = 5;

    public static Vector3 Direction(float x, float y) => Maths.Euler(-y, x, 0).Rotate(Vector3.UnitZ);

    /// <summary>A band all around, over which a vista's picture repeats.</summary>
    /// <param name="top">Above the picture, its top row goes on up to this height.</param>
    /// <param name="mirrors">Every other repeat is turned over, for a picture that does not tile.</param>
    public static Mesh Band(Vista vista, float top, bool mirrors = false)
    {
        const float Inset = 0.002f;
        int rows = (int)MathF.Ceiling((top - vista.Bottom) / RowSpan);
        Vector2 Angles(Vector2 uv) => new(uv.X * 360 - 180, float.Lerp(vista.Bottom, top, uv.Y));
        Mesh mesh = new MeshBuilder()
            .Surface(
                (int)(360 / ColumnSpan),
                rows,
                (u, v) => Direction(Angles(new(u, v)).X, Angles(new(u, v)).Y) * Radius
            )
            .Build("Band");
        mesh.Uvs = [.. mesh.Uvs.Select(Angles).Select(PictureAt)];
        return mesh;

        Vector2 PictureAt(Vector2 angles)
        {
            float u = angles.X / vista.Span + 0.5f;
            return new(
                mirrors ? Maths.PingPong(u, 1) : u,
                Math.Clamp((angles.Y - vista.Bottom) / (vista.Top - vista.Bottom), Inset, 1 - Inset)
            );
        }
    }

    public static Mesh Card(float width, float height) => new MeshBuilder().Card(width, height).Build("Card");
}
