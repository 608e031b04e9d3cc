namespace Ostrova.Dev;

/// <summary>
/// Something on the screen: a node or component itself, or a query. A query is a node's name, the end of its path
/// ("Popup/btnClose", where levels may be left out), or a label's text or key.
/// </summary>
public readonly record struct Target(string? Query, Node? Node)
{
    const string CloneSuffix = "(Clone)";

    public static implicit operator Target(string query) => new(query, null);

    public static implicit operator Target(Node node) => new(null, node);

    public static implicit operator Target(Component component) => new(null, component.Node);

    /// <summary>The active nodes that it may mean.</summary>
    public IEnumerable<Node> Matches()
    {
        if (Query is not { } query)
            return Node != null && Node.ActiveInHierarchy ? [Node] : [];

        var steps = query.Split('/');
        return Node
            .Roots.SelectMany(root => root.SelfAndDescendants())
            .Where(node => node.ActiveInHierarchy && (Says(node, query) || EndsPath(node, steps)));
    }

    public override string ToString() =>
        Query != null ? $"\"{Query}\""
        : Node != null ? Node.Path
        : "a destroyed node";

    static bool EndsPath(Node node, string[] steps)
    {
        if (!IsNamed(node, steps[^1]) && !Says(node, steps[^1]))
            return false;

        var left = steps.Length - 1;
        for (var above = node.Parent; above != null && left > 0; above = above.Parent)
        {
            if (IsNamed(above, steps[left - 1]))
                left--;
        }
        return left == 0;
    }

    static bool IsNamed(Node node, string name) => node.Name == name || node.Name.Replace(CloneSuffix, "") == name;

    static bool Says(Node node, string text)
    {
        var label = node.Get<Label>();
        return label != null && (label.Key == text || label.PlainText.Trim() == text);
    }
}
