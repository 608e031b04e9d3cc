namespace Ostrova.Game;

/// <summary>Moves the rows that leave one end of a scrolling list to its other end. The list of rows stays in shown order.</summary>
sealed class RowRecycler(Grid grid, IList scrollItems, int dataCount, Action<RecycledRow, int> fill, Action? scrolled)
{
    const int cacheNum = 3;
    const float SpringStrength = 8;

    readonly ScrollView view = grid.Node.Parent!.Get<ScrollView>()!;
    Vector3 lastPos;
    int lastIndex;

    /// <summary>The data index of the first row.</summary>
    int minIndex;

    bool IsHorizontal => view.Direction == Axis.Horizontal;
    float CellSize => IsHorizontal ? grid.CellWidth : grid.CellHeight;

    public void Build(Node template)
    {
        foreach (var child in grid.Node.Children.ToArray())
            child.DestroyNow();
        scrollItems.Clear();

        var fillCount = Maths.RoundToInt((IsHorizontal ? view.Panel.Width : view.Panel.Height) / CellSize);
        for (var i = 0; i < Math.Min(dataCount, fillCount + cacheNum); i++)
            fill(AddRow(template, fillCount), i);

        lastPos = view.Node.LocalPosition;
        view.Panel.ClipMoved = scrollItems.Count < dataCount ? Recycle : null;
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
        scrollItems.Add(row);
        row.FindItem();
        return row;
    }

    void SpringBack() => view.SpringTo(lastPos, SpringStrength);

    void Recycle(Panel panel)
    {
        var moved = panel.Node.LocalPosition - lastPos;
        var distance = IsHorizontal ? -moved.X : moved.Y;
        if (distance < 0)
            return;
        scrolled?.Invoke();

        // Held at the last full window, so that a fast scroll cannot jump past the step that brings the last scrollItems.
        var index = Math.Min(Maths.FloorToInt(distance / CellSize), Math.Max(0, dataCount - scrollItems.Count));
        if (index > lastIndex)
            MoveRowsToEnd(index);
        else if (index < lastIndex)
            MoveRowsToFront(index >= cacheNum - 1 ? index - (cacheNum - 1) : index);
        lastIndex = index;
    }

    void MoveRowsToEnd(int newMinIndex)
    {
        for (; minIndex < newMinIndex; minIndex++)
            fill(Move(from: 0, to: scrollItems.Count - 1), minIndex + scrollItems.Count);
    }

    void MoveRowsToFront(int newMinIndex)
    {
        while (minIndex > newMinIndex)
            fill(Move(from: scrollItems.Count - 1, to: 0), --minIndex);
    }

    RecycledRow Move(int from, int to)
    {
        var row = (RecycledRow)scrollItems[from]!;
        scrollItems.RemoveAt(from);
        scrollItems.Insert(to, row);
        return row;
    }
}
