namespace Ostrova.Engine;

/// <summary>Something that cameras draw while it is enabled: a mesh and a material for each of its sections.</summary>
public abstract class Renderer : Component
{
    public const int WidgetLayer = 5;
    static readonly List<Renderer> running = [];
    bool? amongWidgets;

    // Whether the node lay among the widgets, found while the tree, its components and the node's layer stood so.
    [NotCopied]
    (int Hierarchy, int Components, int Layer, bool Among) amongWidgetsFound = (-1, -1, -1, false);

    [NotCopied]
    Material[]? ownMaterials;

    public static IReadOnlyList<Renderer> Running => running;

    /// <summary>The materials as given, which other renderers may use too.</summary>
    public Material[] SharedMaterials { get; set; } = [];

    public Material SharedMaterial
    {
        get => SharedMaterials[0];
        set => SharedMaterials = [value, .. SharedMaterials.Skip(1)];
    }

    /// <summary>This renderer's own materials: the first use copies the shared ones, so changes stay local.</summary>
    public Material[] Materials
    {
        get
        {
            if (ownMaterials != SharedMaterials)
                SharedMaterials = ownMaterials = Array.ConvertAll(SharedMaterials, OwnCopy);
            return SharedMaterials;
        }
        set => SharedMaterials = ownMaterials = value;
    }

    public Material Material
    {
        get => Materials[0];
        set => Materials = [value, .. Materials.Skip(1)];
    }

    /// <summary>Orders renderers of one queue before their distance does.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Drawn by a panel between its widgets, not by cameras. Unless set, true on the widgets' layer and in a model slot.</summary>
    public bool AmongWidgets
    {
        get
        {
            if (amongWidgets is { } given)
                return given;
            // Cameras and panels ask this of every model in every frame, so the walk up the tree is kept until it changes.
            var found = amongWidgetsFound;
            if (
                found.Hierarchy != Node.HierarchyVersion
                || found.Components != Node.ComponentsVersion
                || found.Layer != Node.Layer
            )
            {
                bool among = Node.Layer == WidgetLayer || Node.GetInParent<ModelSlot>() != null;
                amongWidgetsFound = found = (Node.HierarchyVersion, Node.ComponentsVersion, Node.Layer, among);
            }
            return found.Among;
        }
        set => amongWidgets = value;
    }

    /// <summary>
    /// The opening through which alone the model can be seen, as a view beyond a doorway is: while the eye stands on
    /// the near side of it, what the model draws shows only within the opening's picture. Null for a model seen from
    /// anywhere.
    /// </summary>
    public Opening? SeenThrough { get; set; }

    /// <summary>Told before each camera draws this renderer; it may render other cameras.</summary>
    [field: NotCopied]
    public Action<Camera>? AboutToDraw { get; set; }

    /// <summary>From the space of <see cref="MeshFor"/> into the world.</summary>
    public virtual Matrix4x4 ToWorld => Node.WorldMatrix;

    /// <summary>The triangles to draw now, or null for none. Valid until the next call.</summary>
    public abstract Mesh? MeshFor(in Viewpoint viewpoint);

    protected override void OnEnabled() => running.Add(this);

    protected override void OnDisabled() => running.Remove(this);

    static Material OwnCopy(Material shared)
    {
        Material own = shared.Copy();
        own.Name += " (Instance)";
        return own;
    }
}

/// <summary>
/// A doorway or window in a wall: a flat box in the space of a node, its near side towards that node's lower z, through
/// which what lies beyond it is seen. A copy of the node's tree has its own, in the copy's space.
/// </summary>
/// <param name="Beyond">
/// A second box further on that what is seen through this one must pass too, while the eye stands on its near side:
/// past the end of a floor that runs on beyond a doorway, the view shows only above the floor's edge.
/// </param>
public sealed record Opening(Node Frame, Bounds Box, Opening? Beyond = null) : ICopiedWithNode;
