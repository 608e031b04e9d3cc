namespace Ostrova.Engine;

/// <summary>
/// A box that takes the pointer and shields what lies under it. Its events go to its delegates, which a copy does not
/// keep, and to every running <see cref="IPointerListener"/> on its node.
/// </summary>
public class HitArea : Component
{
    [NotCopied]
    public Action? Clicked;

    /// <summary>True on the press, false on the release, wherever the pointer is by then.</summary>
    [NotCopied]
    public Action<bool>? Pressed;

    [NotCopied]
    public Action<bool>? Hovered;

    [NotCopied]
    public Action? DragStarted;

    /// <summary>Gets the pointer's movement in screen units; see <see cref="SwipeThreshold"/>.</summary>
    [NotCopied]
    public Action<Vector2>? Dragged;

    [NotCopied]
    public Action? DragEnded;

    /// <summary>Gets the wheel's notches, positive away from the player.</summary>
    [NotCopied]
    public Action<float>? Scrolled;

    /// <summary>Zero for the box of the node's widget or, without one, the box around the widgets below the node.</summary>
    public Vector2 Size { get; set; }

    /// <summary>The centre of a box that has its own <see cref="Size"/>.</summary>
    public Vector2 Center { get; set; }

    /// <summary>Extra reach on every side, for small targets.</summary>
    public float Padding { get; set; }

    /// <summary>
    /// When not zero, a drag reports the movement of the last 0.15 s, and starts afresh on an axis once it reaches this
    /// distance there. A flick of the mouse then arrives as one large movement.
    /// </summary>
    public Vector2 SwipeThreshold { get; set; }

    /// <summary>Takes over a press that is still held when the area that covered this one goes away.</summary>
    public bool InheritsPresses { get; set; }

    /// <summary>The scroll view that a drag from here moves, when it is not the one around the node.</summary>
    public ScrollView? ScrollView { get; set; }

    public Area LocalArea => Box.Grown(new Vector2(Padding));

    Area Box
    {
        get
        {
            if (Size != Vector2.Zero)
                return Area.Around(Center, Size);
            var widget = Node.Get<Widget>();
            return widget != null ? widget.LocalArea : WidgetSpace.Bounds(Node, Node);
        }
    }

    /// <summary>The node's hit area, which is added when there is none.</summary>
    public static HitArea On(Node node) => node.GetOrAdd<HitArea>();

    public bool Contains(Vector2 screenPoint) => LocalArea.Contains(WidgetSpace.ToLocal(Node, screenPoint));
}
