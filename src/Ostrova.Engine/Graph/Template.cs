namespace Ostrova.Engine;

/// <summary>A recipe for a tree of nodes. Hooks run only once the whole tree stands.</summary>
public sealed class Template(string name, Action<Node> build)
{
    public string Name => name;

    /// <summary>The component class whose method builds it, if any.</summary>
    public Type? Owner { get; init; }

    /// <summary>Builds the tree under a root named after the template with "(Clone)".</summary>
    public Node Instantiate(Node? parent = null) => Build(name + "(Clone)", parent);

    /// <summary>Builds the tree and gives the component of that type on its root, or else below it.</summary>
    public T Instantiate<T>(Node? parent = null)
        where T : class =>
        Instantiate(parent).GetInChildren<T>(includeInactive: true)
        ?? throw new InvalidOperationException($"The template {name} has no {typeof(T).Name}.");

    /// <summary>Builds the tree under a root of the given name, as part of a larger template.</summary>
    public Node Build(string rootName, Node? parent)
    {
        using var building = Lifecycle.Defer();
        var root = new Node(rootName, parent);
        build(root);
        return root;
    }

    /// <summary>Builds the tree on the root of another template, which so extends this one.</summary>
    public void BuildOn(Node root) => build(root);
}
