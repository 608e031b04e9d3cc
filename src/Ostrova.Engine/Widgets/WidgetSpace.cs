namespace Ostrova.Engine;

/// <summary>The plane of the widgets: world x and y are screen units from the screen's centre, y up.</summary>
public static class WidgetSpace
{
    /// <summary>A node further than this from z = 0 is parked: it is neither drawn nor hit.</summary>
    public const float DepthRange = 1900;

    public static readonly Area ScreenArea = Area.Around(Vector2.Zero, Screen.Size);

    /// <summary>The node's world transform as seen from the front.</summary>
    public static Matrix3x2 ToScreen(Node node)
    {
        var world = node.WorldMatrix;
        return new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
    }

    /// <summary>A screen point in the node's own space; not a number when the node is scaled to nothing.</summary>
    public static Vector2 ToLocal(Node node, Vector2 point) => Vector2.Transform(point, FromScreen(node));

    public static Matrix3x2 FromScreen(Node node)
    {
        Matrix3x2.Invert(ToScreen(node), out var inverse);
        return inverse;
    }

    /// <summary>From one node's space into another's. It holds while an ancestor of both is scaled to nothing.</summary>
    public static Matrix3x2 Between(Node from, Node? to)
    {
        if (to == null)
            return ToScreen(from);

        var common = to;
        while (common != null && !from.IsWithin(common))
            common = common.Parent;

        Matrix3x2.Invert(UpTo(to, common), out var down);
        return UpTo(from, common) * down;
    }

    public static bool IsParked(Node node) => MathF.Abs(node.WorldMatrix.M43) > DepthRange;

    /// <summary>The box around the shown widgets of a subtree, in another node's space.</summary>
    public static Area Bounds(Node root, Node? space) => Bounds(root, Between(root, space), isRoot: true);

    /// <summary>The nearest component of a kind above the node, active or not.</summary>
    internal static T? Above<T>(Node node)
        where T : Component => node.Parent == null ? null : node.Parent.GetInParent<T>();

    internal static void MoveTo(Node node, Vector2 position) =>
        node.LocalPosition = new Vector3(position, node.LocalPosition.Z);

    internal static Vector2 Flat(Vector3 vector) => new(vector.X, vector.Y);

    static Area Bounds(Node node, Matrix3x2 toSpace, bool isRoot)
    {
        var panel = isRoot ? null : node.Get<Panel>();
        if (panel != null && panel.Clips)
            return panel.ClipArea.Transformed(toSpace);

        var widget = node.Get<Widget>();
        var bounds =
            widget != null && widget.Enabled && widget.Size != Vector2.Zero
                ? widget.LocalArea.Transformed(toSpace)
                : Area.None;
        for (var i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (child != null && child.Active)
                bounds = bounds.Union(Bounds(child, ToParent(child) * toSpace, isRoot: false));
        }
        return bounds;
    }

    static Matrix3x2 UpTo(Node node, Node? ancestor)
    {
        var matrix = Matrix3x2.Identity;
        for (var at = node; at != null && at != ancestor; at = at.Parent)
            matrix *= ToParent(at);
        return matrix;
    }

    static Matrix3x2 ToParent(Node node)
    {
        var right = Vector3.Transform(Vector3.UnitX, node.LocalRotation) * node.LocalScale.X;
        var up = Vector3.Transform(Vector3.UnitY, node.LocalRotation) * node.LocalScale.Y;
        return new Matrix3x2(right.X, right.Y, up.X, up.Y, node.LocalPosition.X, node.LocalPosition.Y);
    }
}
