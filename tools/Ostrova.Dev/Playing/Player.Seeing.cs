namespace Ostrova.Dev;

public partial class Player
{
    // The places tried in a box, the middle first.
    static readonly Vector2[] Aims =
    [
        .. from y in new[] { 0.5f, 0.25f, 0.75f, 0.05f, 0.95f }
        from x in new[] { 0.5f, 0.25f, 0.75f, 0.05f, 0.95f }
        select new Vector2(x, y),
    ];

    readonly WidgetOrder order = new();

    /// <summary>The frontmost match that is drawn or can be pressed, though something may cover it.</summary>
    public Node? Find(Target target) => FindAll(target).FirstOrDefault();

    /// <summary>The matches that are on the screen: those of the frontmost panel first, then in the tree's order.</summary>
    public List<Node> FindAll(Target target)
    {
        var shown = Shown().Select(entry => entry.Item.Node).ToList();
        return [.. FrontFirst(target.Matches().Where(match => shown.Exists(node => node.IsWithin(match))))];
    }

    public bool Sees(Target target) => Find(target) != null;

    /// <summary>Whether any visible text contains the words.</summary>
    public bool SeesText(string words) => Texts().Exists(text => text.Contains(words));

    /// <summary>The text of the first visible label at or below a target.</summary>
    public string TextOf(Target target)
    {
        var label = WaitFor(target).GetAllInChildren<Label>().Find(label => label.IsVisible);
        return label != null ? label.PlainText : throw Failure($"{target} shows no text.");
    }

    /// <summary>Whether a press would reach the target now.</summary>
    public bool CanPress(Target target) => Reach(target) != null;

    /// <summary>Where a press would reach the target now, if anywhere.</summary>
    public Vector2? PointOf(Target target) => Reach(target)?.Point;

    /// <summary>The visible texts, the frontmost panel's first.</summary>
    public List<string> Texts() => [.. Shown<Label>().Select(label => label.PlainText).Where(text => text.Length > 0)];

    /// <summary>The hit areas that a press can reach now, the frontmost panel's first.</summary>
    public List<HitArea> Pressables() => [.. Shown<HitArea>().Where(area => PointOn(area, area.Node) != null)];

    public string Describe()
    {
        var texts = Texts().Distinct().Select(text => $"\"{text.ReplaceLineEndings(" ")}\"");
        return $"Visible texts: {string.Join(", ", texts)}\nPressable:{string.Concat(Pressables().Select(Line))}";

        static string Line(HitArea area)
        {
            var label = area.Node.GetInChildren<Label>();
            return $"\n  {area.Node.Path}" + (label != null ? $" \"{label.PlainText}\"" : "");
        }
    }

    IEnumerable<T> Shown<T>() =>
        Shown().OrderByDescending(entry => entry.Panel.Depth).Select(entry => entry.Item).OfType<T>();

    List<WidgetOrder.Entry> Shown() => order.Collect().FindAll(entry => !VisibleArea(entry.Item).IsEmpty);

    static Area VisibleArea(Component item)
    {
        Area? local = item switch
        {
            Widget widget => widget.LocalArea,
            HitArea area => area.LocalArea,
            _ => null,
        };
        return local is { IsEmpty: false } box
            ? WidgetOrder.VisiblePart(box.Transformed(WidgetSpace.ToScreen(item.Node)), item.Node.GetInParent<Panel>())
            : Area.None;
    }

    static IEnumerable<Node> FrontFirst(IEnumerable<Node> nodes) =>
        nodes.OrderByDescending(node =>
            node.GetInParent<Panel>() is { IsAlive: true } panel ? panel.Depth : int.MinValue
        );

    /// <summary>The hit area that stands for a node: its own, one inside it, or the one that it lies in.</summary>
    static HitArea? AreaOf(Node node)
    {
        var inside = node.GetInChildren<HitArea>();
        return inside != null ? inside : node.GetInParent<HitArea>();
    }

    static (HitArea Area, Vector2 Point)? Reach(Target target)
    {
        foreach (var node in FrontFirst(target.Matches()))
        {
            var area = AreaOf(node);
            if (area != null && PointOn(area, node) is { } point)
                return (area, point);
        }
        return null;
    }

    static Vector2? PointOn(HitArea area, Node meant)
    {
        if (!area.IsRunning)
            return null;

        // A row that is its list's hit area, or a label on a wide one, is pressed where it stands.
        var widget = area.Node.IsWithin(meant) ? null : meant.Get<Widget>();
        var box = widget != null ? VisibleArea(widget) : VisibleArea(area);
        if (box.IsEmpty)
            return null;
        return Aims.Select(aim => (Vector2?)box.At(aim)).FirstOrDefault(point => Pointer.HitTest(point!.Value) == area);
    }

    string WhyUnreachable(Target target)
    {
        var node = Find(target);
        if (node == null)
            node = target.Matches().FirstOrDefault();
        if (node == null)
            return "nothing active matches it";

        var area = AreaOf(node);
        if (area == null)
            return $"{node.Path} has no hit area";
        if (!area.Enabled)
            return $"{area.Node.Path} is disabled";
        if (!Shown<HitArea>().Contains(area))
            return $"{area.Node.Path} is faded out, parked, clipped or off the screen";

        var cover = Pointer.HitTest(VisibleArea(area).Center);
        return $"{area.Node.Path} is covered by {(cover != null ? cover.Node.Path : "a panel's clipping")}";
    }
}
