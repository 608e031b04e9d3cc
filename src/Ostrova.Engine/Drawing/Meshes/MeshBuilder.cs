namespace Ostrova.Engine;

/// <summary>Gathers shapes into one mesh. Each shape takes the colour, placement and bone set before it.</summary>
public sealed partial class MeshBuilder
{
    readonly List<Vector3> vertices = [];
    readonly List<Vector3> normals = [];
    readonly List<Vector2> uvs = [];
    readonly List<Color> colors = [];
    readonly List<BoneWeights> weights = [];
    readonly List<int> triangles = [];
    readonly List<int> sectionStarts = [0];
    Func<Vector3, Color> paint = _ => Color.White;
    Func<Vector3, BoneWeights>? skin;
    Matrix4x4 placement = Matrix4x4.Identity;
    Matrix4x4 normalPlacement = Matrix4x4.Identity;
    bool mirrored;
    (Vector2 Min, Vector2 Max) uvWindow = (Vector2.Zero, Vector2.One);

    public int VertexCount => vertices.Count;

    public MeshBuilder Paint(Color color) => Paint(_ => color);

    /// <summary>Colours vertices by their position in the finished mesh.</summary>
    public MeshBuilder Paint(Func<Vector3, Color> colorAt)
    {
        paint = colorAt;
        return this;
    }

    public MeshBuilder Skin(int bone) => Skin(_ => BoneWeights.Rigid(bone));

    /// <summary>Ties vertices to bones by their position in the finished mesh.</summary>
    public MeshBuilder Skin(Func<Vector3, BoneWeights> weightsAt)
    {
        skin = weightsAt;
        return this;
    }

    /// <summary>Moves, turns, scales or mirrors the shapes that follow.</summary>
    public MeshBuilder Place(Matrix4x4 matrix)
    {
        placement = matrix;
        mirrored = matrix.GetDeterminant() < 0;
        normalPlacement = Matrix4x4.Invert(matrix, out Matrix4x4 inverse) ? Matrix4x4.Transpose(inverse) : matrix;
        return this;
    }

    /// <summary>Maps the shapes that follow to one part of the texture.</summary>
    public MeshBuilder UvWindow(Vector2 min, Vector2 max)
    {
        uvWindow = (min, max);
        return this;
    }

    /// <summary>The shapes that follow are drawn with the renderer's next material.</summary>
    public MeshBuilder NextMaterial()
    {
        sectionStarts.Add(triangles.Count);
        return this;
    }

    public int Vertex(Vector3 position, Vector3 normal, Vector2 uv = default)
    {
        Vector3 placed = Vector3.Transform(position, placement);
        vertices.Add(placed);
        normals.Add(Directions.Unit(Vector3.TransformNormal(normal, normalPlacement), Vector3.UnitY));
        uvs.Add(uvWindow.Min + uv * (uvWindow.Max - uvWindow.Min));
        colors.Add(paint(placed));
        weights.Add(skin?.Invoke(placed) ?? default);
        return vertices.Count - 1;
    }

    /// <summary>Joins three vertices, clockwise as seen from the front.</summary>
    public MeshBuilder Triangle(int a, int b, int c)
    {
        triangles.Add(a);
        triangles.Add(mirrored ? c : b);
        triangles.Add(mirrored ? b : c);
        return this;
    }

    /// <summary>Adds a finished mesh; its own colours are multiplied by the paint.</summary>
    public MeshBuilder Add(Mesh mesh)
    {
        int first = vertices.Count;
        for (int i = 0; i < mesh.VertexCount; i++)
        {
            int added = Vertex(mesh.Vertices[i], mesh.Normals.ElementAtOrDefault(i), mesh.Uvs.ElementAtOrDefault(i));
            if (i < mesh.Colors.Length)
                colors[added] *= mesh.Colors[i];
        }
        for (int i = 0; i < mesh.IndexCount; i += 3)
            Triangle(first + mesh.Triangles[i], first + mesh.Triangles[i + 1], first + mesh.Triangles[i + 2]);
        return this;
    }

    public Mesh Build(string name = "") =>
        new(name)
        {
            Vertices = [.. vertices],
            Normals = [.. normals],
            Uvs = [.. uvs],
            Colors = [.. colors],
            Weights = skin == null ? [] : [.. weights],
            Triangles = [.. triangles],
            SectionStarts = [.. sectionStarts],
        };
}
