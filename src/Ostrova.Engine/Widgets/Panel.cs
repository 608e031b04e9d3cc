namespace Ostrova.Engine;

/// <summary>A layer of widgets: those below its node, down to the next panel. Only widgets in a panel are drawn.</summary>
public class Panel : Component
{
    internal static readonly List<Panel> Running = [];

    /// <summary>Raised when <see cref="ClipOffset"/> changes, as it does while a scroll view moves.</summary>
    [NotCopied]
    public Action<Panel>? ClipMoved;

    int depth;
    float alpha = 1;
    Vector2 clipOffset;

    /// <summary>Orders all panels, nested or not. At equal depth the later in the tree is on top.</summary>
    public int Depth
    {
        get => DepthIsRelative && Parent != null ? Parent.Depth + depth : depth;
        set => (depth, DepthIsRelative) = (value, false);
    }

    /// <summary>Makes the depth last set count from the panel above, and follow it, until a depth is set again.</summary>
    public bool DepthIsRelative { get; set; }

    public float Alpha
    {
        get => alpha;
        set => alpha = Math.Clamp(value, 0, 1);
    }

    public float FinalAlpha => WidgetOrder.AlphaAt(Node);

    public Panel? Parent => WidgetSpace.Above<Panel>(Node);

    /// <summary>The size of the window through which it and the panels below it show; zero for no clipping.</summary>
    public Vector2 ClipSize { get; set; }

    public Vector2 ClipCenter { get; set; }

    /// <summary>The width of the fade at the left and right edges (x) and at the top and bottom (y).</summary>
    public Vector2 ClipSoftness { get; set; }

    /// <summary>Added to the centre. Scrolling moves the node one way and this the other, so the window stays put.</summary>
    public Vector2 ClipOffset
    {
        get => clipOffset;
        set
        {
            if (clipOffset == value)
                return;
            clipOffset = value;
            ClipMoved?.Invoke(this);
        }
    }

    public bool Clips => ClipSize != Vector2.Zero;

    /// <summary>The window in its node's space; the screen's size when it does not clip.</summary>
    public Area ClipArea => Area.Around(ClipCenter + ClipOffset, Clips ? ClipSize : Screen.Size);

    public float Width => ClipArea.Width;
    public float Height => ClipArea.Height;

    /// <summary>True when neither this panel nor one above clips the screen point away.</summary>
    public bool Shows(Vector2 point)
    {
        for (var panel = this; panel != null; panel = panel.Parent)
        {
            if (panel.Clips && !panel.ClipArea.Contains(WidgetSpace.ToLocal(panel.Node, point)))
                return false;
        }
        return true;
    }

    /// <summary>Moves the content to a local position and leaves the window where it is.</summary>
    public void ScrollTo(Vector3 position)
    {
        var moved = WidgetSpace.Flat(position - Node.LocalPosition) / WidgetSpace.Flat(Node.LocalScale);
        Node.LocalPosition = position;
        if (float.IsFinite(moved.X + moved.Y))
            ClipOffset -= moved;
    }

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled() => Running.Remove(this);
}
