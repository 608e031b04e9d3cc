namespace Ostrova.Platform;

/// <summary>Where on a camera's picture a model can draw, as the bounds of its mesh tell it.</summary>
public static class ModelReach
{
    /// <summary>All of a picture, in clip space.</summary>
    public static readonly Area Whole = new(-1, -1, 1, 1);

    /// <summary>
    /// The part of the picture, in clip space, that holds every pixel of a section of the mesh: the box around its
    /// bounds' corners. The whole when a corner lies behind the eye, or when the shader moves the vertices itself.
    /// </summary>
    public static Area Of(Mesh mesh, Material material, in Matrix4x4 toWorld, in Matrix4x4 toClip)
    {
        if (!PlacesVerticesAsGiven(material.Shader))
            return Whole;
        Matrix4x4 toPicture = toWorld * toClip;
        Area reach = Area.None;
        for (int i = 0; i < 8; i++)
        {
            Vector4 corner = Vector4.Transform(mesh.Bounds.Corner(i), toPicture);
            if (corner.W <= 1e-5f)
                return Whole;
            Vector2 place = new Vector2(corner.X, corner.Y) / corner.W;
            reach = reach.Union(new Area(place, place));
        }
        return reach.Intersection(Whole);
    }

    static bool PlacesVerticesAsGiven(Shader shader) => shader.VertexSource == Shader.Named("lit").VertexSource;
}
