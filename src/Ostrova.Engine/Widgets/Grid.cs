namespace Ostrova.Engine;

/// <summary>Puts its children's nodes on evenly spaced points, rightwards and downwards.</summary>
public class Grid : Arrangement
{
    /// <summary>The direction in which a line fills.</summary>
    public Axis Direction = Axis.Horizontal;

    public float CellWidth = 200;
    public float CellHeight = 200;

    /// <summary>Zero for a single line.</summary>
    public int MaxPerLine;

    /// <summary>The point of a cell for a grid whose pivot is its top left.</summary>
    public Vector2 CellPosition(int index)
    {
        var (line, place) = MaxPerLine > 0 ? Math.DivRem(index, MaxPerLine) : (0, index);
        var (column, row) = Direction == Axis.Horizontal ? (place, line) : (line, place);
        return new Vector2(column * CellWidth, -row * CellHeight);
    }

    private protected override void Arrange(List<Node> items)
    {
        var extent = Vector2.Zero;
        for (var i = 0; i < items.Count; i++)
            extent = Vector2.Max(extent, Vector2.Abs(CellPosition(i)));

        for (var i = 0; i < items.Count; i++)
            WidgetSpace.MoveTo(items[i], CellPosition(i) + PivotShift(extent));
    }
}
