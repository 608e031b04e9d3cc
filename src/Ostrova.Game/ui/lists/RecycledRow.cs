namespace Ostrova.Game;

/// <summary>A row that a long list reuses as it scrolls. Filling it also moves it to the cell of its data index.</summary>
public abstract class RecycledRow : Component
{
    [SetLater]
    public Grid grid = null!;

    /// <summary>How many rows fit in the list's window.</summary>
    public int fillCount;

    /// <summary>Finds its widgets, if its template has not wired them.</summary>
    public virtual void FindItem() { }

    protected void MoveToCell(int index) => Node.LocalPosition = new(grid.CellPosition(index), 0);
}

/// <summary>A row of a ranking.</summary>
public interface IRankingRow<in TKind, TData>
{
    void FillItem(TKind kind, List<TData> data, int index);
}

/// <summary>A row of the season's levels.</summary>
public interface ISeasonRow<TData>
{
    void FillItem(List<TData> data, int index);

    /// <summary>Shows its level again.</summary>
    void Init();
}
