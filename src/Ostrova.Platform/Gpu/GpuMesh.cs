/*
 * Keeps a mesh's vertex attributes and indices in buffers under one vertex array, and draws a
 * section of it at a time. Draw compares the mesh's version with the one last sent and calls
 * Upload only when they differ; Upload hands the arrays to UploadAttribute and Fill, which reuse a
 * buffer while the data fits. The scratch array for indices is static, so all instances share it
 * without a lock.
 */
using Raylib_cs;
using Mesh = Ostrova.Engine.Mesh;

namespace Ostrova.Platform;

/// <summary>A mesh's buffers on the graphics card, refreshed when the mesh changes.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    // The attribute slots that Raylib gives vertexPosition, vertexTexCoord, vertexNormal and vertexColor.
    const int Position = 0;
    const int Uv = 1;
    const int Normal = 2;
    const int Tint = 3;
    const int Indices = 4;
    const int FourFloats = 3;

    static readonly Vector4[] WhenAbsent = [default, default, -Vector4.UnitZ, Vector4.One];
    static ushort[] shortIndices = [];

    readonly uint vertexArray = Rlgl.LoadVertexArray();
    readonly (uint Id, int Bytes)[] buffers = new (uint, int)[Indices + 1];
    readonly bool[] present = new bool[Indices];
    int version = -1;
    int layoutVersion = -1;
    int vertexCount = -1;
    /// <summary>
    /// False before the first Upload, which makes that one whole. It stays false for a mesh too
    /// large for indices, whose every upload is then whole.
    /// </summary>
    bool indexed;

    public void Draw(Mesh mesh, int section)
    {
        Rlgl.EnableVertexArray(vertexArray);
        if (version != mesh.Version)
            Upload(mesh, whole: layoutVersion != mesh.LayoutVersion || vertexCount != mesh.VertexCount || !indexed);
        // These defaults belong to the graphics context and not to the vertex array, so another
        // mesh may have changed them since the last draw.
        for (int slot = Uv; slot <= Tint; slot++)
        {
            Vector4 value = WhenAbsent[slot];
            if (!present[slot])
                Rlgl.SetVertexAttributeDefault(slot, &value, FourFloats, 4);
        }

        (int start, int count) = mesh.Section(section);
        // Start and count are in corners: places among the indices here, and vertices in the other
        // case, where ByCorner lays out one for each entry of Triangles.
        if (indexed)
            Rlgl.DrawVertexArrayElements(start, count, null);
        else
            Rlgl.DrawVertexArray(start, count);
        Rlgl.DisableVertexArray();
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(vertexArray);
        foreach ((uint id, int bytes) in buffers)
        {
            Rlgl.UnloadVertexBuffer(id);
            GpuHoldings.Add("meshes", -bytes);
        }
    }

    /// <param name="whole">Sends the textures' places, the tints and the triangles too, and not just the moved vertices.</param>
    void Upload(Mesh mesh, bool whole)
    {
        // Raylib's indices have 16 bits, so a larger mesh goes up with a vertex for every corner.
        (version, layoutVersion, vertexCount) = (mesh.Version, mesh.LayoutVersion, mesh.VertexCount);
        indexed = mesh.VertexCount <= ushort.MaxValue;
        UploadAttribute(Position, mesh.Vertices, mesh);
        UploadAttribute(Normal, mesh.Normals, mesh);
        if (!whole)
            return;
        UploadAttribute(Uv, mesh.Uvs, mesh);
        UploadAttribute(Tint, mesh.Colors, mesh);
        if (!indexed)
            return;
        if (shortIndices.Length < mesh.IndexCount)
            shortIndices = new ushort[mesh.IndexCount * 2];
        int[] triangles = mesh.Triangles;
        for (int i = 0, count = mesh.IndexCount; i < count; i++)
            shortIndices[i] = (ushort)triangles[i];
        Fill<ushort>(Indices, shortIndices.AsSpan(0, mesh.IndexCount));
    }

    void UploadAttribute<T>(int slot, T[] values, Mesh mesh)
        where T : unmanaged
    {
        // An array shorter than the vertex count is treated as absent, and Draw then gives the
        // slot its constant value.
        present[slot] = values.Length >= mesh.VertexCount;
        if (!present[slot])
        {
            Rlgl.DisableVertexAttribute((uint)slot);
            return;
        }
        Fill<T>(slot, indexed ? values.AsSpan(0, mesh.VertexCount) : ByCorner(values, mesh));
        // The attribute takes whichever buffer is bound, so Fill has to run first. A Vector3 gives
        // 12 / 4 = 3 components.
        Rlgl.SetVertexAttribute((uint)slot, sizeof(T) / sizeof(float), Rlgl.FLOAT, false, 0, 0);
        Rlgl.EnableVertexAttribute((uint)slot);
    }

    void Fill<T>(int slot, ReadOnlySpan<T> values)
        where T : unmanaged
    {
        int bytes = values.Length * sizeof(T);
        ref (uint Id, int Bytes) buffer = ref buffers[slot];
        // The first buffer fits exactly and a later one gets double room: 1,200 bytes, then 1,500,
        // makes room for 3,000. Smaller data leaves the buffer as it is.
        if (bytes > buffer.Bytes)
        {
            Rlgl.UnloadVertexBuffer(buffer.Id);
            GpuHoldings.Add("meshes", -buffer.Bytes);
            bool grows = buffer.Bytes > 0;
            int room = grows ? bytes * 2 : bytes;
            buffer = (
                slot == Indices
                    ? Rlgl.LoadVertexBufferElement(null, room, grows)
                    : Rlgl.LoadVertexBuffer(null, room, grows),
                room
            );
            GpuHoldings.Add("meshes", room);
        }
        fixed (T* data = values)
        {
            if (slot == Indices)
                Rlgl.UpdateVertexBufferElements(buffer.Id, data, bytes, 0);
            else
                Rlgl.UpdateVertexBuffer(buffer.Id, data, bytes, 0);
        }
    }

    /// <summary>
    /// Triangles 0, 1, 2, 2, 1, 3 turn four values into six, in that order.
    /// </summary>
    static T[] ByCorner<T>(T[] values, Mesh mesh) => Array.ConvertAll(mesh.Triangles, index => values[index]);
}
