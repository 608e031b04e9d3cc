namespace Ostrova.Game;

/// <summary>Moves the rows that leave one end of a scrolling list to its other end. The list of rows stays in shown order.</summary>
sealed class RowRecycler(Grid grid, IList scrollItems, int dataCount, Action<RecycledRow, int> fill, Action? scrolled)
{
    const int cacheNum = 3;
    const float SpringStrength = 8;

    readonly ScrollView view = grid.Node.Parent!.Get<ScrollView>()!;
    Node template = null!;
    int fillCount;
    Vector3 lastPos;
    int lastIndex;

    /// <summary>The data index of the first row.</summary>
    int minIndex;

    bool IsHorizontal => view.Direction == Axis.Horizontal;
    float CellSize => IsHorizontal ? grid.CellWidth : grid.CellHeight;

    public void Build(Node rowTemplate)
    {
        template = rowTemplate;
        foreach (var child in grid.Node.Children.ToArray())
            child.DestroyNow();
        scrollItems.Clear();

        fillCount = Maths.RoundToInt((IsHorizontal ? view.Panel.Width : view.Panel.Height) / CellSize);
        for (var i = 0; i < RowsFor(dataCount); i++)
            fill(AddRow(), i);

        lastPos = view.Node.LocalPosition;
        FollowScrolling();
        grid.Reposition();
    }

    /// <summary>
    /// Takes other data, and refreshes the rows in the order in which they were made from the top of the list. Rows
    /// are made when the new data needs more, and the spare ones hidden when it needs fewer.
    /// </summary>
    public void Refill(int count, Action<RecycledRow, int> newFill, Action<RecycledRow, int> refresh)
    {
        (dataCount, fill) = (count, newFill);
        var shown = RowsFor(count);
        var made = grid.Node.Children.Select(child => child.Get<RecycledRow>()!).ToList();
        scrollItems.Clear();
        foreach (var row in made.Take(shown))
            scrollItems.Add(row);
        while (made.Count < shown)
            made.Add(AddRow());

        for (var i = 0; i < made.Count; i++)
        {
            made[i].Node.Active = i < shown;
            if (i >= shown)
                continue;
            made[i].FindItem();
            refresh(made[i], i);
        }
        (minIndex, lastIndex) = (0, 0);
        FollowScrolling();
    }

    int RowsFor(int count) => Math.Min(count, fillCount + cacheNum);

    void FollowScrolling()
    {
        view.Panel.ClipMoved = scrollItems.Count < dataCount ? Recycle : null;
        view.MomentumMoved = !view.DisableDragIfFits && fillCount >= dataCount ? SpringBack : null;
    }

    RecycledRow AddRow()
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
