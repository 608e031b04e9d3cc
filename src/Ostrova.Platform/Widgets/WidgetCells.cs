namespace Ostrova.Platform;

/// <summary>
/// The frame cut into square cells, each marked by what the widgets do there: nothing, some paint, or opaque paint that
/// hides all under it. What lies under the widgets, or their own kept picture, is then laid run of cells by run.
/// </summary>
public sealed class WidgetCells
{
    public const int Reached = 1;
    public const int Hidden = 2;

    byte[] cells = [];
    int columns;
    int rows;
    Vector2 pixels;
    int size;

    /// <summary>Whether some cell is hidden by opaque paint.</summary>
    public bool HidesAny { get; private set; }

    /// <summary>Marks nothing, over a frame of so many pixels, in cells so many pixels across.</summary>
    public void Begin(Vector2 framePixels, int cellPixels)
    {
        (pixels, size) = (framePixels, cellPixels);
        (columns, rows) = ((int)MathF.Ceiling(pixels.X / size), (int)MathF.Ceiling(pixels.Y / size));
        if (cells.Length < columns * rows)
            cells = new byte[columns * rows];
        Array.Clear(cells, 0, columns * rows);
        HidesAny = false;
    }

    /// <summary>Marks as reached the cells that a box in pixels from the bottom left touches.</summary>
    public void Reach(Vector2 low, Vector2 high)
    {
        (int left, int right) = (Math.Max(0, (int)(low.X / size)), Math.Min(columns - 1, (int)(high.X / size)));
        (int bottom, int top) = (Math.Max(0, (int)(low.Y / size)), Math.Min(rows - 1, (int)(high.Y / size)));
        for (int row = bottom; row <= top && left <= right; row++)
        {
            for (int column = left; column <= right; column++)
                cells[row * columns + column] |= Reached;
        }
    }

    /// <summary>Marks as hidden, and reached, the cells that lie wholly inside a box in pixels from the bottom left.</summary>
    public void Hide(Area box)
    {
        (int left, int right) = ((int)MathF.Ceiling(box.Min.X / size), (int)MathF.Floor(box.Max.X / size) - 1);
        (int bottom, int top) = ((int)MathF.Ceiling(box.Min.Y / size), (int)MathF.Floor(box.Max.Y / size) - 1);
        (left, bottom) = (Math.Max(0, left), Math.Max(0, bottom));
        (right, top) = (Math.Min(columns - 1, right), Math.Min(rows - 1, top));
        for (int row = bottom; row <= top && left <= right; row++)
        {
            for (int column = left; column <= right; column++)
                cells[row * columns + column] = Reached | Hidden;
            HidesAny = true;
        }
    }

    /// <summary>Adds the boxes in clip space, row by row, of the runs of cells whose marks are as asked.</summary>
    public void AddRuns(List<Area> boxes, Func<int, bool> wanted)
    {
        Vector2 cellInClip = new Vector2(size) / pixels * 2;
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; )
            {
                if (!wanted(cells[row * columns + column]))
                {
                    column++;
                    continue;
                }
                int start = column;
                while (column < columns && wanted(cells[row * columns + column]))
                    column++;
                Vector2 low = new Vector2(start, row) * cellInClip - Vector2.One;
                Vector2 high = Vector2.Min(new Vector2(column, row + 1) * cellInClip - Vector2.One, Vector2.One);
                boxes.Add(new Area(low, high));
            }
        }
    }
}
