namespace Ostrova.Engine;

/// <summary>Draws a rigid mesh at its node.</summary>
public class MeshRenderer : Renderer
{
    [NotCopied]
    Mesh? ownMesh;

    /// <summary>The mesh as given, which other renderers may use too.</summary>
    public Mesh? SharedMesh { get; set; }

    /// <summary>This renderer's own mesh: the first use copies the shared one, so edits stay local.</summary>
    public Mesh Mesh
    {
        get
        {
            if (ownMesh == null || ownMesh != SharedMesh)
                SharedMesh = ownMesh = SharedMesh?.Copy() ?? new Mesh();
            return ownMesh;
        }
        set => SharedMesh = ownMesh = value;
    }

    /// <summary>The world-space box around the mesh at rest.</summary>
    public Bounds Bounds => (SharedMesh?.Bounds ?? default).Transformed(ToWorld);

    /// <summary>Makes a child node that shows a mesh.</summary>
    public static MeshRenderer Create(string name, Node? parent, Mesh mesh, params Material[] materials)
    {
        var renderer = new Node(name, parent).Add<MeshRenderer>();
        renderer.SharedMesh = mesh;
        renderer.SharedMaterials = materials;
        return renderer;
    }

    public override Mesh? MeshFor(in Viewpoint viewpoint) => SharedMesh;
}
