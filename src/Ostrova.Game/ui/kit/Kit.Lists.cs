namespace Ostrova.Game;

public static partial class Kit
{
    const float SoftEdge = 6;

    /// <summary>A window on content that may be longer than it. Give it a height, or let it grow.</summary>
    public static Piece Scroll(out ScrollView view, Piece content, Axis direction = Axis.Vertical)
    {
        var node = new Node("Scroll");
        var softness = direction == Axis.Vertical ? new Vector2(0, SoftEdge) : new Vector2(SoftEdge, 0);
        node.Attach(
            new Panel
            {
                DepthIsRelative = true,
                ClipSize = Vector2.One,
                ClipSoftness = softness,
            }
        );
        view = node.Attach(new ScrollView { Direction = direction });
        return new ScrollPiece(view, content);
    }

    /// <summary>A list that scrolls down. Code puts centred items under the grid; a cell is an item plus its gap.</summary>
    public static Piece List(out Grid grid, float cellWidth, float cellHeight, int columns = 1) =>
        List(out grid, out _, cellWidth, cellHeight, columns);

    /// <summary>The same list, with the view that scrolls it, for code that moves it.</summary>
    public static Piece List(out Grid grid, out ScrollView view, float cellWidth, float cellHeight, int columns = 1)
    {
        grid = columns == 1 ? new() { Direction = Axis.Vertical } : new() { MaxPerLine = columns };
        var firstCell = GridNode(grid, cellWidth, cellHeight).Nudge(-(columns - 1) * cellWidth / 2, 0);
        return Scroll(out view, firstCell);
    }

    /// <summary>A list that scrolls sideways.</summary>
    public static Piece Strip(out Grid grid, float cellWidth, float cellHeight) =>
        Scroll(out _, GridNode(grid = new(), cellWidth, cellHeight), Axis.Horizontal);

    /// <summary>A list that scrolls down, of items with heights of their own.</summary>
    public static Piece Feed(out Table table, float width, float gap = 8)
    {
        var corner = Make("Table", table = new Table { Gap = new(0, gap) }).Size(width, 0).Origin(Side.TopLeft);
        return Scroll(out _, corner);
    }

    /// <summary>A grid that does not scroll, and keeps however many items it has centred.</summary>
    public static Piece Cells(out Grid grid, float cellWidth, float cellHeight, int columns = 0, int rows = 1) =>
        GridNode(grid = new() { MaxPerLine = columns, Pivot = Pivot.Center }, cellWidth, cellHeight)
            .Wide()
            .Height(cellHeight * rows);

    static Piece GridNode(Grid grid, float cellWidth, float cellHeight)
    {
        (grid.CellWidth, grid.CellHeight) = (cellWidth, cellHeight);
        return Make("Grid", grid).Size(cellWidth, cellHeight);
    }
}
