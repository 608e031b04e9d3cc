namespace Ostrova.Engine;

/// <summary>
/// Keeps the edges of its node's widget at offsets (right and up) from another box. With one edge of an axis set the
/// widget moves, with both it stretches.
/// </summary>
public class Anchor : Component
{
    /// <summary>A node with a widget or a panel; the screen when not set.</summary>
    public Node? Target;

    public float? Left;
    public float? Right;
    public float? Bottom;
    public float? Top;

    /// <summary>The places in the target that the offsets count from: 0 is its left or bottom, 1 its right or top.</summary>
    public float LeftFrom;
    public float RightFrom = 1;
    public float BottomFrom;
    public float TopFrom = 1;

    /// <summary>Covers the target, with a margin around it.</summary>
    public Anchor Surround(Node target, float marginX = 0, float marginY = 0)
    {
        Target = target;
        (Left, Right, Bottom, Top) = (-marginX, marginX, -marginY, marginY);
        return this;
    }

    /// <summary>Applies the anchor now rather than at the end of the tick.</summary>
    public void Apply()
    {
        var target = TargetArea();
        if (!float.IsFinite(target.Min.X + target.Min.Y))
            return;

        var low = target.At(new Vector2(LeftFrom, BottomFrom));
        var high = target.At(new Vector2(RightFrom, TopFrom));
        var (left, right, bottom, top) = (low.X + Left, high.X + Right, low.Y + Bottom, high.Y + Top);

        var widget = Node.Get<Widget>();
        if (widget != null)
            widget.Size = new Vector2(right - left ?? widget.Width, top - bottom ?? widget.Height);

        var own = widget != null ? widget.LocalArea : default;
        var x = left - own.Left ?? right - own.Right ?? Node.LocalPosition.X;
        var y = bottom - own.Bottom ?? top - own.Top ?? Node.LocalPosition.Y;
        WidgetSpace.MoveTo(Node, new Vector2(x, y));
    }

    protected override void OnStarted() => Apply();

    protected override void LateTick() => Apply();

    // The screen is taken around the parent's origin, so a window that is parked or slides in takes its parts along.
    Area TargetArea()
    {
        if (Target == null)
            return WidgetSpace.ScreenArea;

        var widget = Target.Get<Widget>();
        var panel = Target.Get<Panel>();
        var area =
            widget != null ? widget.LocalArea
            : panel != null ? panel.ClipArea
            : default;
        return area.Transformed(WidgetSpace.Between(Target, Node.Parent));
    }
}
