namespace Ostrova.Engine;

/// <summary>Lists what the panels hold, from the back to the front. Drawing and hit tests share this order.</summary>
public sealed class WidgetOrder
{
    static readonly Comparison<Entry> BackToFront = (a, b) =>
        a.Rank.CompareTo(b.Rank) is not 0 and var byRank ? byRank : a.Index.CompareTo(b.Index);

    readonly List<Entry> entries = [];
    int panelCount;

    /// <summary>A widget, hit area, scroll view or renderer, with the final alpha of its node.</summary>
    public readonly record struct Entry(Component Item, Panel Panel, float Alpha)
    {
        internal int PanelDepth { get; init; }
        internal int PanelIndex { get; init; }
        internal int Depth { get; init; }
        internal int Index { get; init; }

        /// <summary>The widget that a model follows, and that widget's index once it is known.</summary>
        internal Widget? Follows { get; init; }
        internal int? FollowedIndex { get; init; }

        internal (int, int, int, int, bool) Rank =>
            (PanelDepth, PanelIndex, Depth, FollowedIndex ?? Index, FollowedIndex != null);
    }

    /// <summary>The list holds until the next call.</summary>
    public List<Entry> Collect()
    {
        entries.Clear();
        panelCount = 0;
        foreach (var panel in Panel.Running)
        {
            if (panel != null && panel.Parent == null)
                Visit(panel.Node, new Entry(panel, panel, AlphaAt(panel.Node.Parent)));
        }
        for (var i = 0; i < entries.Count; i++)
        {
            if (entries[i].Follows != null)
                entries[i] = AfterWhatItFollows(entries[i]);
        }
        entries.Sort(BackToFront);
        return entries;
    }

    /// <summary>The part of a screen box that is left by the screen's edges and the clipping of a panel.</summary>
    public static Area VisiblePart(Area area, Panel? panel)
    {
        for (; panel != null; panel = panel.Parent)
        {
            if (panel.Clips)
                area = area.Intersection(panel.ClipArea.Transformed(WidgetSpace.ToScreen(panel.Node)));
        }
        return area.Intersection(WidgetSpace.ScreenArea);
    }

    internal static float AlphaAt(Node? node)
    {
        var alpha = 1f;
        for (; node != null; node = node.Parent)
            alpha *= OwnAlpha(node.Get<Panel>(), node.Get<Widget>());
        return alpha;
    }

    static float OwnAlpha(Panel? panel, Widget? widget) =>
        (panel == null ? 1 : panel.Alpha) * (widget == null ? 1 : widget.Alpha);

    void Visit(Node node, Entry place, int? depthOverride = null)
    {
        var panel = node.Get<Panel>();
        var widget = node.Get<Widget>();
        place = place with { Alpha = place.Alpha * OwnAlpha(panel, widget) };
        if (place.Alpha <= Widget.InvisibleAlpha || (panel != null && !panel.Enabled))
            return;

        if (panel != null)
        {
            place = place with { Panel = panel, PanelDepth = panel.Depth, PanelIndex = panelCount++, Depth = 0 };
            Add(node.Get<ScrollView>(), place with { Depth = int.MinValue });
        }
        if (widget != null)
            place = place with { Depth = depthOverride ?? widget.Depth };

        var slot = node.Get<ModelSlot>();
        if (slot != null)
            place = place with { Follows = slot.InFrontOf };

        var label = widget as Label;
        if (label != null)
            VisitChildren(node, place, label, shadows: true);
        Add(widget, place);
        Add(node.Get<HitArea>(), place);
        AddModel(node.Get<Renderer>(), place);
        VisitChildren(node, place, label, shadows: false);
    }

    // A label's child label of a lower depth is its shadow, and goes just behind it rather than behind its ground.
    void VisitChildren(Node node, in Entry place, Label? label, bool shadows)
    {
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child != null && child.Active && IsShadowOf(label, child) == shadows)
                Visit(child, place, shadows ? place.Depth : null);
        }
    }

    static bool IsShadowOf(Label? label, Node child)
    {
        if (label == null)
            return false;
        var copy = child.Get<Label>();
        return copy != null && copy.Depth < label.Depth;
    }

    void Add(Component? item, in Entry place)
    {
        if (item != null && item.Enabled && !WidgetSpace.IsParked(item.Node))
            entries.Add(place with { Item = item, Index = entries.Count, Follows = null });
    }

    // A model has depth of its own, so only its panel tells whether it is parked.
    void AddModel(Renderer? renderer, in Entry place)
    {
        if (renderer != null && renderer.Enabled && renderer.AmongWidgets && !WidgetSpace.IsParked(place.Panel.Node))
            entries.Add(place with { Item = renderer, Index = entries.Count });
    }

    Entry AfterWhatItFollows(Entry model)
    {
        foreach (var entry in entries)
        {
            if (entry.Item == model.Follows)
                return entry with
                {
                    Item = model.Item,
                    Alpha = model.Alpha,
                    Index = model.Index,
                    FollowedIndex = entry.Index,
                };
        }
        return model;
    }
}
