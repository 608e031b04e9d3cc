namespace Ostrova.Engine;

/// <summary>Places the children of its node when it starts and whenever it is asked to.</summary>
public abstract class Arrangement : Component
{
    [NotCopied]
    public Action? Repositioned;

    /// <summary>The point of the whole that sits at the node.</summary>
    public Pivot Pivot = Pivot.TopLeft;

    /// <summary>Whether inactive children give up their place.</summary>
    public bool SkipInactive = true;

    public bool SortByName;

    /// <summary>An order of the caller's own, which wins over <see cref="SortByName"/>.</summary>
    [NotCopied]
    public Comparison<Node>? Order;

    bool pending;

    /// <summary>The children that take a place, in order.</summary>
    public List<Node> Items()
    {
        var items = Node.Children.Where(child => child != null && (child.Active || !SkipInactive));
        if (Order != null)
            return [.. items.Order(Comparer<Node>.Create(Order))];
        return SortByName ? [.. items.OrderBy(child => child.Name, StringComparer.Ordinal)] : [.. items];
    }

    public void Reposition()
    {
        pending = false;
        Arrange(Items());
        Repositioned?.Invoke();
    }

    /// <summary>Repositions at the end of the tick, after whatever else is still added or removed.</summary>
    public void RepositionSoon() => pending = true;

    protected override void OnStarted() => Reposition();

    protected override void LateTick()
    {
        if (pending)
            Reposition();
    }

    private protected abstract void Arrange(List<Node> items);

    /// <summary>What moves a block of this size from hanging by its top left to hanging by the pivot.</summary>
    private protected Vector2 PivotShift(Vector2 size) => size * (Vector2.UnitY - Pivot.Fraction());
}
