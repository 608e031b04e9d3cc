using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Ostrova.Engine;

/// <summary>Lists what the panels hold, from the back to the front. Drawing and hit tests share this order.</summary>
public sealed class WidgetOrder
{
    readonly List<Entry> entries = [];
    int panelCount;

    // The entries' ranks, which are sorted in place of the entries, and the entries as they were collected, which are
    // then set in the ranks' order: a rank is half the size of an entry, and two compare without a call. The order
    // visits every node of every panel in each frame, and a screen such as the aquarium's fish list holds hundreds.
    Rank[] ranks = [];
    Entry[] collected = [];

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
        SortBackToFront();
        return entries;
    }

    void SortBackToFront()
    {
        var span = CollectionsMarshal.AsSpan(entries);
        if (ranks.Length < span.Length)
            (ranks, collected) = (new Rank[span.Length * 2], new Entry[span.Length * 2]);
        for (var i = 0; i < span.Length; i++)
            ranks[i] = Rank.Of(span[i], i);
        ranks.AsSpan(0, span.Length).Sort();
        span.CopyTo(collected);
        for (var i = 0; i < span.Length; i++)
            span[i] = collected[ranks[i].At];
        // The list holds the entries until the next call; the copies here would hold what they name beyond it.
        Array.Clear(collected, 0, span.Length);
    }

    /// <summary>
    /// Where an entry goes, back to front: by its panel's depth and place, its widget's depth, its own index or that of
    /// what it follows (just after that), and then its index, which no two share. Each signed number is moved by half
    /// its range, so that it compares as an unsigned one, two to a word.
    /// </summary>
    readonly record struct Rank(ulong Panel, ulong Depth, ulong Index, int At) : IComparable<Rank>
    {
        public static Rank Of(in Entry entry, int at) =>
            new(
                Pair(entry.PanelDepth, entry.PanelIndex),
                Pair(entry.Depth, entry.FollowedIndex ?? entry.Index),
                (entry.FollowedIndex != null ? 1UL << 32 : 0) | Unsigned(entry.Index),
                at
            );

        static ulong Pair(int high, int low) => (ulong)Unsigned(high) << 32 | Unsigned(low);

        static uint Unsigned(int value) => (uint)(value ^ int.MinValue);

        public int CompareTo(Rank other)
        {
            int order = Panel.CompareTo(other.Panel);
            if (order == 0)
                order = Depth.CompareTo(other.Depth);
            return order != 0 ? order : Index.CompareTo(other.Index);
        }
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

    // What of a node's components the order looks at, each the first of its kind, as Node.Get finds them, found in
    // one pass over them: the order visits every node of every panel in each frame.
    readonly record struct Kinds(
        Panel? Panel,
        Widget? Widget,
        ScrollView? ScrollView,
        ModelSlot? Slot,
        HitArea? HitArea,
        Renderer? Renderer
    );

    static Kinds KindsOf(Node node)
    {
        (Panel? panel, Widget? widget, ScrollView? scroll, ModelSlot? slot, HitArea? hit, Renderer? renderer) = (
            null,
            null,
            null,
            null,
            null,
            null
        );
        foreach (var component in node.ComponentSpan)
        {
            switch (KindOf(component))
            {
                case Kind.Widget:
                    widget ??= Unsafe.As<Widget>(component);
                    break;
                case Kind.Renderer:
                    renderer ??= Unsafe.As<Renderer>(component);
                    break;
                case Kind.Panel:
                    panel ??= Unsafe.As<Panel>(component);
                    break;
                case Kind.HitArea:
                    hit ??= Unsafe.As<HitArea>(component);
                    break;
                case Kind.ScrollView:
                    scroll ??= Unsafe.As<ScrollView>(component);
                    break;
                case Kind.Slot:
                    slot ??= Unsafe.As<ModelSlot>(component);
                    break;
            }
        }
        return new(panel, widget, scroll, slot, hit, renderer);
    }

    internal enum Kind : byte
    {
        Unknown,
        Other,
        Widget,
        Renderer,
        Panel,
        HitArea,
        ScrollView,
        Slot,
    }

    // A component's type never changes, so its kind is learnt once.
    static Kind KindOf(Component component)
    {
        if (component.OrderKind == Kind.Unknown)
            component.OrderKind = component switch
            {
                Widget => Kind.Widget,
                Renderer => Kind.Renderer,
                Panel => Kind.Panel,
                HitArea => Kind.HitArea,
                ScrollView => Kind.ScrollView,
                ModelSlot => Kind.Slot,
                _ => Kind.Other,
            };
        return component.OrderKind;
    }

    void Visit(Node node, Entry place, int? depthOverride = null)
    {
        var kinds = KindsOf(node);
        var (panel, widget) = (kinds.Panel, kinds.Widget);
        place = place with { Alpha = place.Alpha * OwnAlpha(panel, widget) };
        if (place.Alpha <= Widget.InvisibleAlpha || (panel != null && !panel.Enabled))
            return;

        if (panel != null)
        {
            place = place with { Panel = panel, PanelDepth = panel.Depth, PanelIndex = panelCount++, Depth = 0 };
            Add(kinds.ScrollView, place with { Depth = int.MinValue });
        }
        if (widget != null)
            place = place with { Depth = depthOverride ?? widget.Depth };

        var slot = kinds.Slot;
        if (slot != null)
            place = place with { Follows = slot.InFrontOf };

        var label = widget as Label;
        if (label != null)
            VisitChildren(node, place, label, shadows: true);
        Add(widget, place);
        Add(kinds.HitArea, place);
        AddModel(kinds.Renderer, place);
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
        foreach (var component in child.ComponentSpan)
        {
            if (KindOf(component) == Kind.Widget && component is Label copy)
                return copy.Depth < label.Depth;
        }
        return false;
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
