using System.Runtime.InteropServices;

namespace Ostrova.Engine;

/// <summary>Triangles with per-vertex data. Front faces wind clockwise and texture v runs upward.</summary>
/// <remarks>Assigning an array tells the screen about it; after editing one in place, call <see cref="Changed"/>.</remarks>
public sealed class Mesh(string name = "")
{
    /// <summary>How many slices <see cref="Parts"/> cuts a mesh into.</summary>
    public const int PartCount = 4;

    Bounds? bounds;
    Bounds[] parts = [];
    int partsVersion = -1;

    // Which slices each vertex lies in, as the last cutting into parts on this thread marked them.
    [ThreadStatic]
    static byte[]? slicesOf;

    public string Name { get; set; } = name;

    public Vector3[] Vertices
    {
        get;
        set => Move(ref field, value);
    } = [];

    /// <summary>Empty, or one for each vertex; so are <see cref="Uvs"/>, <see cref="Colors"/> and <see cref="Weights"/>.</summary>
    public Vector3[] Normals
    {
        get;
        set => Move(ref field, value);
    } = [];

    public Vector2[] Uvs
    {
        get;
        set => Replace(ref field, value);
    } = [];

    public Color[] Colors
    {
        get;
        set => Replace(ref field, value);
    } = [];

    /// <summary>Three vertex indices for each triangle.</summary>
    public int[] Triangles
    {
        get;
        set => Replace(ref field, value);
    } = [];

    /// <summary>Where in <see cref="Triangles"/> each material's share begins.</summary>
    public int[] SectionStarts { get; set; } = [0];

    public BoneWeights[] Weights { get; set; } = [];

    /// <summary>For each bone, the matrix from the mesh's space into the bone's space in the rest pose.</summary>
    public Matrix4x4[] BindPoses { get; set; } = [];

    public List<BlendShape> BlendShapes { get; private set; } = [];

    /// <summary>
    /// The same shape in fewer triangles, with the same sections, bones and bind poses, which a renderer draws instead
    /// where the shape shows small; null for none.
    /// </summary>
    public Mesh? Simpler { get; set; }

    /// <summary>Grows with every change.</summary>
    public int Version { get; private set; }

    /// <summary>Grows with every change but an assignment of <see cref="Vertices"/> or <see cref="Normals"/>.</summary>
    public int LayoutVersion { get; private set; }

    public int VertexCount => Used?.Vertices ?? Vertices.Length;

    public int IndexCount => Used?.Indices ?? Triangles.Length;

    public Bounds Bounds => bounds ??= Bounds.Around(Vertices.AsSpan(0, VertexCount));

    /// <summary>
    /// Boxes that together hold every triangle, more closely than <see cref="Bounds"/> does a long or bent shape: the
    /// mesh cut across its longest side into <see cref="PartCount"/> slices, each triangle in the slice that holds its
    /// middle. A slice that holds no triangle is <see cref="Bounds.Nothing"/>.
    /// </summary>
    public ReadOnlySpan<Bounds> Parts
    {
        get
        {
            if (partsVersion != Version)
                CutIntoParts();
            return parts;
        }
    }

    void CutIntoParts()
    {
        partsVersion = Version;
        if (parts.Length != PartCount)
            parts = new Bounds[PartCount];
        Bounds whole = Bounds;
        int axis =
            whole.Size.X >= whole.Size.Y && whole.Size.X >= whole.Size.Z ? 0
            : whole.Size.Y >= whole.Size.Z ? 1
            : 2;
        float low = whole.Min[axis];
        float perSlice = PartCount / MathF.Max(whole.Size[axis], 1e-6f);
        // A skinned model's mesh is cut anew in every frame that poses it. Each triangle marks its three vertices with
        // its slice, and each slice grows around the vertices marked with it, which holds the same as growing it around
        // each of its triangles.
        ReadOnlySpan<Vector3> vertices = Vertices;
        if (slicesOf == null || slicesOf.Length < vertices.Length)
            slicesOf = new byte[vertices.Length];
        Span<byte> marks = slicesOf.AsSpan(0, vertices.Length);
        marks.Clear();
        ReadOnlySpan<float> along = MemoryMarshal.Cast<Vector3, float>(vertices)[axis..];
        ReadOnlySpan<int> triangles = Triangles.AsSpan(0, IndexCount);
        for (int i = 0; i + 2 < triangles.Length; i += 3)
        {
            (int a, int b, int c) = (triangles[i], triangles[i + 1], triangles[i + 2]);
            float middle = (along[3 * a] + along[3 * b] + along[3 * c]) / 3;
            byte slice = (byte)(1 << Math.Clamp((int)((middle - low) * perSlice), 0, PartCount - 1));
            marks[a] |= slice;
            marks[b] |= slice;
            marks[c] |= slice;
        }
        Span<Vector3> lows = stackalloc Vector3[PartCount];
        Span<Vector3> highs = stackalloc Vector3[PartCount];
        lows.Fill(Bounds.Nothing.Min);
        highs.Fill(Bounds.Nothing.Max);
        for (int vertex = 0; vertex < vertices.Length; vertex++)
        {
            for (int mark = marks[vertex], slice = 0; mark != 0; mark >>= 1, slice++)
            {
                if ((mark & 1) != 0)
                    (lows[slice], highs[slice]) = (
                        Vector3.Min(lows[slice], vertices[vertex]),
                        Vector3.Max(highs[slice], vertices[vertex])
                    );
            }
        }
        for (int slice = 0; slice < PartCount; slice++)
            parts[slice] = new Bounds(lows[slice], highs[slice]);
    }

    /// <summary>How much of the arrays counts, for meshes that are refilled every frame.</summary>
    internal (int Vertices, int Indices)? Used { get; set; }

    public void Changed()
    {
        LayoutVersion++;
        Moved();
    }

    void Moved()
    {
        Version++;
        bounds = null;
    }

    public (int Start, int Count) Section(int index)
    {
        int end = index + 1 < SectionStarts.Length ? SectionStarts[index + 1] : IndexCount;
        return (SectionStarts[index], end - SectionStarts[index]);
    }

    /// <summary>Adds a shape given by where it puts every vertex at full weight.</summary>
    public void AddBlendShape(string shapeName, ReadOnlySpan<Vector3> target)
    {
        var offsets = new Vector3[Vertices.Length];
        for (int i = 0; i < offsets.Length; i++)
            offsets[i] = target[i] - Vertices[i];
        BlendShapes.Add(new BlendShape(shapeName, offsets));
    }

    public void RecalculateNormals()
    {
        Vector3[] normals = Normals.Length == Vertices.Length ? Normals : new Vector3[Vertices.Length];
        Array.Clear(normals);
        for (int i = 0; i < IndexCount; i += 3)
        {
            (int a, int b, int c) = (Triangles[i], Triangles[i + 1], Triangles[i + 2]);
            Vector3 face = Vector3.Cross(Vertices[b] - Vertices[a], Vertices[c] - Vertices[a]);
            normals[a] += face;
            normals[b] += face;
            normals[c] += face;
        }
        for (int i = 0; i < normals.Length; i++)
            normals[i] = Directions.Unit(normals[i], Vector3.UnitY);
        Normals = normals;
    }

    /// <summary>A mesh whose arrays can be edited without touching this one.</summary>
    public Mesh Copy() =>
        new(Name)
        {
            Vertices = [.. Vertices],
            Normals = [.. Normals],
            Uvs = [.. Uvs],
            Colors = [.. Colors],
            Triangles = [.. Triangles],
            SectionStarts = [.. SectionStarts],
            Weights = [.. Weights],
            BindPoses = [.. BindPoses],
            BlendShapes = [.. BlendShapes],
            Simpler = Simpler,
            Used = Used,
        };

    void Replace<T>(ref T[] slot, T[] value)
    {
        slot = value;
        Changed();
    }

    void Move(ref Vector3[] slot, Vector3[] value)
    {
        slot = value;
        Moved();
    }
}

/// <summary>How far each vertex moves at the full weight of 100.</summary>
public sealed record BlendShape(string Name, Vector3[] Offsets);

/// <summary>The two bones that move a vertex; <paramref name="Blend"/> is the second one's share.</summary>
public readonly record struct BoneWeights(int First, int Second, float Blend)
{
    public static BoneWeights Rigid(int bone) => new(bone, bone, 0);

    /// <summary>A place along a chain of bones: 2.25 is a quarter of the way from bone 2 to bone 3.</summary>
    public static BoneWeights Along(float place, int boneCount)
    {
        place = Math.Clamp(place, 0, boneCount - 1);
        int first = (int)place;
        return new BoneWeights(first, Math.Min(first + 1, boneCount - 1), place - first);
    }
}
