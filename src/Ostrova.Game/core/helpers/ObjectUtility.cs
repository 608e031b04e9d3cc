namespace Ostrova.Game;

/// <summary>Names a node by its place in the scene.</summary>
public static class ObjectUtility
{
    /// <summary>The path below an ancestor, or from the root with a leading "/" when none is given.</summary>
    public static string GetObjectPath(Node node, Node? relativeTo = null)
    {
        string path = node.Name;
        for (var above = node.Parent; above != null && above != relativeTo; above = above.Parent)
            path = $"{above.Name}/{path}";
        return relativeTo == null ? "/" + path : path;
    }
}
