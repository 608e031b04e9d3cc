namespace Ostrova.Engine;

/// <summary>Draws a mesh that blend shapes and then bones deform. Either may be absent.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    const float FullWeight = 100;
    float[] shapeWeights = [];

    [NotCopied]
    Matrix4x4[]? poses;

    // The pose of the shared mesh, then of each of its simpler ones, each kept so that switching sends no more to the
    // screen than moving.
    [NotCopied]
    List<Mesh>? posed;

    // What each of those was last made from: a pose that stands still is not made again, and its mesh keeps its version.
    [NotCopied]
    List<PoseStamp>? stamps;

    public Node[] Bones { get; set; } = [];

    /// <summary>Shows a mesh on bones that stand in their rest pose now. Gives the mesh bind poses if it has none.</summary>
    public SkinnedMeshRenderer Bind(Mesh mesh, Node[] bones, params Material[] materials)
    {
        (SharedMesh, Bones, SharedMaterials) = (mesh, bones, materials);
        if (mesh.BindPoses.Length == 0)
            mesh.BindPoses = Array.ConvertAll(bones, bone => Node.WorldMatrix * Inverse(bone.WorldMatrix));
        return this;
    }

    public float GetBlendShapeWeight(int shape) => shape < shapeWeights.Length ? shapeWeights[shape] : 0;

    /// <summary>Weights run from 0 to 100.</summary>
    public void SetBlendShapeWeight(int shape, float weight)
    {
        if (shape >= shapeWeights.Length)
            Array.Resize(ref shapeWeights, shape + 1);
        shapeWeights[shape] = weight;
    }

    /// <summary>Writes the present pose, in this node's space, into a mesh whose arrays it reuses.</summary>
    public void Bake(Mesh into) => Bake(SharedMesh, into);

    public override Mesh? MeshFor(in Viewpoint viewpoint)
    {
        (Mesh? rest, int level) = RestFor(viewpoint);
        if (rest == null)
            return null;
        (posed, stamps) = (posed ?? [], stamps ?? []);
        while (posed.Count <= level)
        {
            posed.Add(new Mesh(posed.Count == 0 ? "Posed" : "Posed simpler"));
            stamps.Add(new PoseStamp());
        }
        if (!stamps[level].Holds(rest, shapeWeights, PosesOf(rest)))
        {
            Bake(rest, posed[level]);
            stamps[level].Take(rest, shapeWeights, poses);
        }
        return posed[level];
    }

    /// <summary>The bones' present poses for a mesh, or null when it has no bones to follow.</summary>
    Matrix4x4[]? PosesOf(Mesh rest)
    {
        if (Bones.Length == 0 || rest.Weights.Length == 0)
            return null;
        if (poses?.Length != Bones.Length)
            poses = new Matrix4x4[Bones.Length];
        Matrix4x4 toLocal = Inverse(Node.WorldMatrix);
        for (int i = 0; i < Bones.Length; i++)
            poses[i] = Bones[i] == null ? Matrix4x4.Identity : rest.BindPoses[i] * Bones[i].WorldMatrix * toLocal;
        return poses;
    }

    sealed class PoseStamp
    {
        Mesh? rest;
        int restVersion;
        float[] weights = [];
        Matrix4x4[] poses = [];

        public bool Holds(Mesh rest, float[] weights, Matrix4x4[]? poses) =>
            this.rest == rest
            && restVersion == rest.Version
            && weights.AsSpan().SequenceEqual(this.weights)
            && (poses ?? []).AsSpan().SequenceEqual(this.poses);

        public void Take(Mesh rest, float[] weights, Matrix4x4[]? poses)
        {
            (this.rest, restVersion) = (rest, rest.Version);
            this.weights = CopyOf(weights, this.weights);
            this.poses = CopyOf(poses ?? [], this.poses);
        }

        static T[] CopyOf<T>(T[] source, T[] spare)
        {
            T[] copy = spare.Length == source.Length ? spare : new T[source.Length];
            source.CopyTo(copy, 0);
            return copy;
        }
    }

    // Only the places and normals change from frame to frame, so the rest is handed over only when it differs.
    void Bake(Mesh? rest, Mesh into)
    {
        if (rest == null)
            return;
        into.Vertices = CopyOf(rest.Vertices, into.Vertices);
        into.Normals = CopyOf(rest.Normals, into.Normals);
        if (into.Uvs != rest.Uvs || into.Colors != rest.Colors || into.Triangles != rest.Triangles)
            (into.Uvs, into.Colors, into.Triangles) = (rest.Uvs, rest.Colors, rest.Triangles);
        into.SectionStarts = rest.SectionStarts;
        ApplyShapes(rest, into.Vertices);
        if (Bones.Length > 0 && rest.Weights.Length > 0)
            ApplyBones(rest, into.Vertices, into.Normals);
    }

    void ApplyShapes(Mesh rest, Vector3[] vertices)
    {
        for (int shape = 0; shape < Math.Min(shapeWeights.Length, rest.BlendShapes.Count); shape++)
        {
            float share = shapeWeights[shape] / FullWeight;
            Vector3[] offsets = rest.BlendShapes[shape].Offsets;
            for (int i = 0; share != 0 && i < vertices.Length; i++)
                vertices[i] += offsets[i] * share;
        }
    }

    void ApplyBones(Mesh rest, Vector3[] vertices, Vector3[] normals)
    {
        Matrix4x4[] poses = PosesOf(rest)!;
        BoneWeights[] weights = rest.Weights;
        for (int i = 0; i < vertices.Length; i++)
        {
            Matrix4x4 pose = Matrix4x4.Lerp(poses[weights[i].First], poses[weights[i].Second], weights[i].Blend);
            vertices[i] = Vector3.Transform(vertices[i], pose);
            if (i < normals.Length)
                normals[i] = Vector3.TransformNormal(normals[i], pose);
        }
    }

    static Vector3[] CopyOf(Vector3[] source, Vector3[] spare)
    {
        Vector3[] copy = spare.Length == source.Length ? spare : new Vector3[source.Length];
        source.CopyTo(copy, 0);
        return copy;
    }

    static Matrix4x4 Inverse(Matrix4x4 matrix) =>
        Matrix4x4.Invert(matrix, out Matrix4x4 inverse) ? inverse : Matrix4x4.Identity;
}
