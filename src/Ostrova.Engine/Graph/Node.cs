namespace Ostrova.Engine;

/// <summary>A named place in the scene graph, with children and components.</summary>
public sealed partial class Node : EngineObject
{
    static readonly List<Node> roots = [];

    readonly List<Node> children = [];
    bool active = true;
    bool dying;

    public Node(string name = "Node", Node? parent = null)
    {
        Name = name;
        Parent = parent;
        Siblings.Add(this);
        Layer = parent?.Layer ?? 0;
        ActiveInHierarchy = parent?.ActiveInHierarchy ?? true;
    }

    public static IReadOnlyList<Node> Roots => roots;

    /// <summary>Grows whenever a node is moved to another parent or place among its siblings, shown or hidden.</summary>
    public static int HierarchyVersion { get; private set; }

    public override string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>0 to 31; cameras choose what they see by layer. A new node starts on its parent's.</summary>
    public int Layer { get; set; }

    /// <summary>Set on a root to let it outlive scene changes.</summary>
    public bool Persistent { get; set; }

    public Node? Parent { get; private set; }
    public Node Root => Parent?.Root ?? this;
    public IReadOnlyList<Node> Children => children;
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";
    public bool ActiveInHierarchy { get; private set; }

    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;
            active = value;
            RefreshActivity();
        }
    }

    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (!Siblings.Remove(this))
                return;
            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
            HierarchyVersion++;
        }
    }

    List<Node> Siblings => Parent?.children ?? roots;

    public void SetActive(bool value) => Active = value;

    /// <summary>Switches the node off and on, which starts its effects and clips over.</summary>
    public void Restart()
    {
        Active = false;
        Active = true;
    }

    /// <summary>Moves the node under another. It keeps its place in the world, or else its local values.</summary>
    public void SetParent(Node? parent, bool keepWorld = true)
    {
        if (!IsAlive || ReferenceEquals(parent, Parent))
            return;
        if (parent is not null && (!parent.IsAlive || parent.IsWithin(this)))
            throw new InvalidOperationException($"{Path} cannot move under {parent.Path}.");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        HierarchyVersion++;
        Moved();
        if (keepWorld)
            (Position, Rotation, WorldScale) = (position, rotation, scale);
        AnnounceNewAncestors();
        RefreshActivity();
    }

    /// <summary>True for the node itself and for everything below it.</summary>
    public bool IsWithin(Node ancestor) => ReferenceEquals(this, ancestor) || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The descendant at a path such as "Panel/bgCollider", active or not.</summary>
    public Node? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (first.SequenceEqual(child.Name) && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>The first descendant of that name at any depth, active or not.</summary>
    public Node? FindDeep(string name)
    {
        foreach (var child in children)
        {
            if ((child.Name == name ? child : child.FindDeep(name)) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>The first active node anywhere with that name, or at that path from a node with its first name.</summary>
    public static Node? FindActive(string path)
    {
        var names = path.TrimStart('/').Split('/', 2);
        return roots
            .SelectMany(root => root.SelfAndDescendants())
            .Where(node => node.Name == names[0])
            .Select(node => names.Length == 1 ? node : node.Find(names[1]))
            .FirstOrDefault(node => node is { ActiveInHierarchy: true });
    }

    public static Node? FindWithTag(string tag) =>
        roots.SelectMany(root => root.SelfAndDescendants()).FirstOrDefault(n => n.ActiveInHierarchy && n.Tag == tag);

    public IEnumerable<Node> SelfAndDescendants() => children.SelectMany(c => c.SelfAndDescendants()).Prepend(this);

    public void SetLayerDeep(int layer)
    {
        Layer = layer;
        foreach (var child in children)
            child.SetLayerDeep(layer);
    }

    /// <summary>Copies the node with all below it. The copy keeps the local placement, and its name gains "(Clone)".</summary>
    public Node Clone(Node? parent = null) => Copier.Copy(this, parent);

    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
        {
            // Inactive at once, so that a grid that is refilled in this frame leaves no room for it.
            child.Active = false;
            child.Destroy();
        }
    }

    public override void DestroyNow()
    {
        if (dying)
            return;
        dying = true;
        RefreshActivity();
        foreach (var component in components.ToArray())
            component.DestroyNow();
        foreach (var child in children.ToArray())
            child.DestroyNow();
        Siblings.Remove(this);
        IsAlive = false;
    }

    public override string ToString() => Path;

    void RefreshActivity()
    {
        if (ActiveInHierarchy == ShouldBeActive)
            return;
        HierarchyVersion++;
        using var building = Lifecycle.Defer();
        SpreadActivity();
    }

    bool ShouldBeActive => active && !dying && (Parent?.ActiveInHierarchy ?? true);

    void SpreadActivity()
    {
        if (ActiveInHierarchy == ShouldBeActive)
            return;
        ActiveInHierarchy = ShouldBeActive;
        foreach (var component in components)
        {
            if (!ActiveInHierarchy)
                component.StopAllRoutines();
            Lifecycle.Refresh(component);
        }
        foreach (var child in children)
            child.SpreadActivity();
    }

    void AnnounceNewAncestors()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].Call(Hook.HierarchyChanged);
        for (var i = 0; i < children.Count; i++)
            children[i].AnnounceNewAncestors();
    }
}
