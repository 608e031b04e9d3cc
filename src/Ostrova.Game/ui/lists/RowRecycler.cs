namespace Ostrova.Game;

/// <summary>Moves the rows that leave one end of a scrolling list to its other end. The list of rows stays in shown order.</summary>
sealed class RowRecycler(Grid grid, IList rows, int dataCount, Action<RecycledRow, int> fill, Action? scrolled)
{
    const int SpareRows = 3;
    const float SpringStrength = 8;

    readonly ScrollView view = grid.Node.Parent!.Get<ScrollView>()!;
    Vector3 start;
    int firstVisible;

    /// <summary>The data index of the first row.</summary>
    int minIndex;

    bool IsHorizontal => view.Direction == Axis.Horizontal;
    float CellSize => IsHorizontal ? grid.CellWidth : grid.CellHeight;

    public void Build(Node template)
    {
        foreach (var child in grid.Node.Children.ToArray())
            child.DestroyNow();
        rows.Clear();

        var fillCount = Maths.RoundToInt((IsHorizontal ? view.Panel.Width : view.Panel.Height) / CellSize);
        for (var i = 0; i < Math.Min(dataCount, fillCount + SpareRows); i++)
            fill(AddRow(template, fillCount), i);

        start = view.Node.LocalPosition;
        view.Panel.ClipMoved = rows.Count < dataCount ? Recycle : null;
        view.MomentumMoved = !view.DisableDragIfFits && fillCount >= dataCount ? SpringBack : null;
        grid.Reposition();
    }

    /// <summary>Takes other data, and refreshes the rows in the order in which they were made.</summary>
    public void Refill(int count, Action<RecycledRow, int> newFill, Action<RecycledRow, int> refresh)
    {
        (dataCount, fill) = (count, newFill);
        var made = grid.Node.Children.Select(child => child.Get<RecycledRow>()!).Take(count).ToArray();
        for (var i = 0; i < made.Length; i++)
        {
            made[i].FindItem();
            refresh(made[i], i);
        }
    }

    RecycledRow AddRow(Node template, int fillCount)
    {
        var node = template.Clone(grid.Node);
        node.Active = true;
        var row = node.Get<RecycledRow>()!;
        (row.grid, row.fillCount) = (grid, fillCount);
        rows.Add(row);
        row.FindItem();
        return row;
    }

    void SpringBack() => view.SpringTo(start, SpringStrength);

    void Recycle(Panel panel)
    {
        var moved = panel.Node.LocalPosition - start;
        var distance = IsHorizontal ? -moved.X : moved.Y;
        if (distance < 0)
            return;
        scrolled?.Invoke();

        // Held at the last full window, so that a fast scroll cannot jump past the step that brings the last rows.
        var index = Math.Min(Maths.FloorToInt(distance / CellSize), Math.Max(0, dataCount - rows.Count));
        if (index > firstVisible)
            MoveRowsToEnd(index);
        else if (index < firstVisible)
            MoveRowsToFront(index >= SpareRows - 1 ? index - (SpareRows - 1) : index);
        firstVisible = index;
    }

    void MoveRowsToEnd(int newMinIndex)
    {
        for (; minIndex < newMinIndex; minIndex++)
            fill(Move(from: 0, to: rows.Count - 1), minIndex + rows.Count);
    }

    void MoveRowsToFront(int newMinIndex)
    {
        while (minIndex > newMinIndex)
            fill(Move(from: rows.Count - 1, to: 0), --minIndex);
    }

    RecycledRow Move(int from, int to)
    {
        var row = (RecycledRow)rows[from]!;
        rows.RemoveAt(from);
        rows.Insert(to, row);
        return row;
    }
}
