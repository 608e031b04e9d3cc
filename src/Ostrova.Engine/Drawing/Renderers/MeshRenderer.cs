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

    public override Mesh? MeshFor(in Viewpoint viewpoint) => RestFor(viewpoint).Mesh;

    /// <summary>
    /// A model that spans fewer pixels than the first of these is drawn from its mesh's simpler one, and one that spans
    /// fewer than the second from that one's simpler one: each is meant to have half the rows and columns of the last.
    /// The first step comes at more than twice the second, as the first simpler fish keeps its eyes whole and so shows
    /// the same to the eye up to that size; the second halves the eyes too.
    /// </summary>
    public static ReadOnlySpan<float> SimplerBelowPixels => [320, 120];

    /// <summary>
    /// The shared mesh, or a simpler one of it where the model shows small from the viewpoint, and how many steps
    /// simpler it is.
    /// </summary>
    protected (Mesh? Mesh, int Level) RestFor(in Viewpoint viewpoint)
    {
        if (SharedMesh?.Simpler == null)
            return (SharedMesh, 0);
        Bounds bounds = Bounds;
        float pixels = viewpoint.PixelsAcross(bounds.Center, bounds.Size.Length() / 2);
        (Mesh mesh, int level) = (SharedMesh, 0);
        while (level < SimplerBelowPixels.Length && pixels < SimplerBelowPixels[level] && mesh.Simpler is { } simpler)
            (mesh, level) = (simpler, level + 1);
        return (mesh, level);
    }
}
