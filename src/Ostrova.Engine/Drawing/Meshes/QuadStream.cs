/*
 * Keeps one mesh and writes quads into its arrays in place, so memory is allocated only when they
 * run out of room. Clear starts a round, Add fills it, and ToMesh publishes the count and returns
 * that same mesh, whose contents the next round overwrites.
 */
namespace Ostrova.Engine;

/// <summary>A mesh of quads that is refilled every frame without allocating.</summary>
public sealed class QuadStream
{
    readonly Mesh mesh = new("Quads");
    int quads;

    public void Clear() => quads = 0;

    /// <summary>Adds a quad, clockwise from the corner at texture (0, 0), that shows the whole texture.</summary>
    public void Add(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color) =>
        Add(new(a, new(0, 0), color), new(b, new(0, 1), color), new(c, new(1, 1), color), new(d, new(1, 0), color));

    public void Add(in Corner a, in Corner b, in Corner c, in Corner d)
    {
        // Full, or still empty at first: room goes from 0 to 16 quads, then doubles to 32.
        if (quads * 4 == mesh.Vertices.Length)
            Grow(Math.Max(16, quads * 2));
        int first = quads++ * 4;
        Put(first, a);
        Put(first + 1, b);
        Put(first + 2, c);
        Put(first + 3, d);
    }

    /// <summary>The quads added since the last <see cref="Clear"/>.</summary>
    public Mesh ToMesh()
    {
        mesh.Used = (quads * 4, quads * 6);
        // Writing into the arrays bypasses their setters, so the mesh must be told, or its cached
        // bounds would stay stale.
        mesh.Changed();
        return mesh;
    }

    void Put(int index, in Corner corner) => (mesh.Vertices[index], mesh.Uvs[index], mesh.Colors[index]) = corner;

    void Grow(int capacity)
    {
        mesh.Vertices = Resized(mesh.Vertices, capacity * 4);
        mesh.Uvs = Resized(mesh.Uvs, capacity * 4);
        mesh.Colors = Resized(mesh.Colors, capacity * 4);
        ReadOnlySpan<int> pattern = [0, 1, 2, 0, 2, 3];
        var triangles = new int[capacity * 6];
        // Indices depend only on the quad's position, so they are written here once per growth: i
        // = 7 gives 4 + 1 = 5, the second corner of the second quad.
        for (int i = 0; i < triangles.Length; i++)
            triangles[i] = i / 6 * 4 + pattern[i % 6];
        mesh.Triangles = triangles;
    }

    static T[] Resized<T>(T[] array, int length)
    {
        Array.Resize(ref array, length);
        return array;
    }

    public readonly record struct Corner(Vector3 Position, Vector2 Uv, Color Color);
}
