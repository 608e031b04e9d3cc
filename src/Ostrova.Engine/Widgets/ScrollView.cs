namespace Ostrova.Engine;

/// <summary>
/// Scrolls the widgets of the clipping panel on its node, by dragging anywhere in its window or by the wheel. The
/// node's local position is the scroll position.
/// </summary>
public partial class ScrollView : Component
{
    const float ReturnStrength = 12;
    const float FitTolerance = 0.5f;

    [NotCopied]
    public Action? DragStarted;

    [NotCopied]
    public Action? DragFinished;

    /// <summary>Raised on each tick in which the content coasts after a drag.</summary>
    [NotCopied]
    public Action? MomentumMoved;

    /// <summary>Raised when coasting ends.</summary>
    [NotCopied]
    public Action? Stopped;

    public Axis Direction = Axis.Vertical;

    /// <summary>Whether content that fits in the window stays still.</summary>
    public bool DisableDragIfFits = true;

    /// <summary>Whether the content comes back when it is pulled past an end.</summary>
    public bool KeepWithinBounds = true;

    /// <summary>Where content that is smaller than the window rests, along the direction of scrolling.</summary>
    public Pivot ContentPivot = Pivot.TopLeft;

    /// <summary>Room kept before and after the content, on top of the panel's soft edge.</summary>
    public float Padding;

    public Panel Panel => Node.GetOrAdd<Panel>();

    /// <summary>The box around the content, in the node's space.</summary>
    public Area ContentBounds => WidgetSpace.Bounds(Node, Node);

    public bool ContentFits => Range().Length < FitTolerance;

    /// <summary>How far it is scrolled: 0 at the top or left, 1 at the bottom or right.</summary>
    public float Amount
    {
        get
        {
            var range = Range();
            return range.Length < FitTolerance ? 0 : Math.Clamp(-range.ToStart / range.Length, 0, 1);
        }
        set
        {
            Halt();
            var range = Range();
            Advance(range.ToStart + range.Length * Math.Clamp(value, 0, 1));
        }
    }

    /// <summary>The share of the content that the window shows.</summary>
    public float VisibleShare => WindowLength / (WindowLength + Range().Length);

    /// <summary>The way the node moves to bring later content into view.</summary>
    internal Vector2 Forward => Direction == Axis.Vertical ? Vector2.UnitY : -Vector2.UnitX;

    float WindowLength => Direction == Axis.Vertical ? Panel.Height : Panel.Width;

    /// <summary>Jumps to the start of the content.</summary>
    public void ResetPosition() => Amount = 0;

    public void MoveBy(Vector2 delta) => Panel.ScrollTo(Node.LocalPosition + new Vector3(delta, 0));

    public Spring SpringTo(Vector3 localPosition, float strength)
    {
        velocity = 0;
        return Spring.Begin(Node, localPosition, strength);
    }

    /// <summary>Ends coasting and springing.</summary>
    public void Halt()
    {
        velocity = 0;
        coasting = false;
        Spring.Stop(Node);
    }

    /// <summary>Brings content that has left an end of the window back to it.</summary>
    public void RestrictWithinBounds(bool instantly = false)
    {
        var correction = Range().Clamp(0);
        if (MathF.Abs(correction) < FitTolerance)
            return;

        if (instantly)
            Advance(correction);
        else
            SpringTo(PositionAfter(correction), ReturnStrength);
    }

    /// <summary>Scrolls just far enough for a node's widgets to be in the window.</summary>
    public void Reveal(Node item)
    {
        Halt();
        var (start, end) = Extent(WidgetSpace.Bounds(item, Node));
        var (windowStart, windowEnd) = Extent(Panel.ClipArea.Grown(-Panel.ClipSoftness));
        Advance(Range().Clamp(MathF.Min(start - windowStart, MathF.Max(0, end - windowEnd))));
    }

    protected override void OnDisabled()
    {
        IsDragging = coasting = false;
        velocity = 0;
    }

    internal Vector3 PositionAfter(float distance) =>
        Node.LocalPosition + new Vector3(Forward * distance, 0) * Node.LocalScale;

    void Advance(float distance) => Panel.ScrollTo(PositionAfter(distance));

    (float Start, float End) Extent(Area area) =>
        Direction == Axis.Vertical ? (-area.Top, -area.Bottom) : (area.Left, area.Right);

    Travel Range()
    {
        var content = ContentBounds;
        if (content == Area.None)
            return default;

        var (start, end) = Extent(content.Grown(new Vector2(Padding) + Panel.ClipSoftness));
        var (windowStart, windowEnd) = Extent(Panel.ClipArea);
        var spare = windowEnd - windowStart - (end - start);
        if (spare <= 0)
            return new Travel(start - windowStart, -spare);

        var pivot = ContentPivot.Fraction();
        return new Travel(start - windowStart - spare * (Direction == Axis.Vertical ? 1 - pivot.Y : pivot.X), 0);
    }

    /// <summary>The distances that it may advance: from <paramref name="ToStart"/> over <paramref name="Length"/>.</summary>
    readonly record struct Travel(float ToStart, float Length)
    {
        public float Clamp(float distance) => Math.Clamp(distance, ToStart, ToStart + Length);
    }
}
