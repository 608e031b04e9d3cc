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

    // The frame's pixels that some area holds, a bit for each, by rows from the bottom; and those that a row of cells
    // holds in every row of pixels that it reaches, with the margin, as one row.
    ulong[] covered = [];
    ulong[] coveredThrough = [];

    /// <summary>
    /// Marks as hidden the cells whose pixels, and those around them as far as a margin reaches, all lie within some
    /// area in pixels from the bottom left: the areas together hide them, though no one of them need hold a cell. A pixel
    /// lies within an area that holds its centre, or has it on its left or bottom edge.
    /// </summary>
    public void HideCovered(IReadOnlyList<Area> areas, int margin)
    {
        (int width, int height) = ((int)pixels.X, (int)pixels.Y);
        int words = (width + 63) / 64;
        if (covered.Length < words * height)
            covered = new ulong[words * height];
        Array.Clear(covered, 0, words * height);
        foreach (Area area in areas)
        {
            int left = Math.Max(0, (int)MathF.Ceiling(area.Min.X - 0.5f));
            int right = Math.Min(width, (int)MathF.Ceiling(area.Max.X - 0.5f));
            int bottom = Math.Max(0, (int)MathF.Ceiling(area.Min.Y - 0.5f));
            int top = Math.Min(height, (int)MathF.Ceiling(area.Max.Y - 0.5f));
            for (int y = bottom; y < top && left < right; y++)
                SetBits(covered.AsSpan(y * words, words), left, right);
        }
        if (coveredThrough.Length < words)
            coveredThrough = new ulong[words];
        Span<ulong> through = coveredThrough.AsSpan(0, words);
        for (int row = 0; row < rows; row++)
        {
            int low = row * size - margin;
            int high = (row + 1) * size + margin;
            if (low < 0 || high > height)
                continue;
            covered.AsSpan(low * words, words).CopyTo(through);
            for (int y = low + 1; y < high; y++)
            {
                ReadOnlySpan<ulong> line = covered.AsSpan(y * words, words);
                for (int word = 0; word < words; word++)
                    through[word] &= line[word];
            }
            for (int column = 0; column < columns; column++)
            {
                int left = column * size - margin;
                int right = (column + 1) * size + margin;
                if (left < 0 || right > width)
                    continue;
                if (AllSet(through, left, right))
                {
                    cells[row * columns + column] = Reached | Hidden;
                    HidesAny = true;
                }
            }
        }
    }

    static void SetBits(Span<ulong> line, int from, int to)
    {
        for (int x = from; x < to; )
        {
            int bit = x & 63;
            int count = Math.Min(64 - bit, to - x);
            line[x >> 6] |= (count == 64 ? ulong.MaxValue : (1UL << count) - 1) << bit;
            x += count;
        }
    }

    static bool AllSet(ReadOnlySpan<ulong> line, int from, int to)
    {
        for (int x = from; x < to; )
        {
            int bit = x & 63;
            int count = Math.Min(64 - bit, to - x);
            ulong mask = (count == 64 ? ulong.MaxValue : (1UL << count) - 1) << bit;
            if ((line[x >> 6] & mask) != mask)
                return false;
            x += count;
        }
        return true;
    }

    /// <summary>
    /// Counts, for each cell, the frames in a row whose markings hid it, this one among them, and leaves hidden only the
    /// cells hidden for at least so many. The counts start again for a frame of another size or cells of another size.
    /// </summary>
    public void HideOnlyWhereHiddenFor(HiddenFrames counts, int frames)
    {
        counts.Fit(columns, rows, pixels, size);
        HidesAny = false;
        for (int i = 0; i < columns * rows; i++)
        {
            if ((cells[i] & Hidden) == 0)
            {
                counts.InARow[i] = 0;
                continue;
            }
            if (counts.InARow[i] < byte.MaxValue)
                counts.InARow[i]++;
            if (counts.InARow[i] >= frames)
                HidesAny = true;
            else
                cells[i] &= unchecked((byte)~Hidden);
        }
    }

    /// <summary>How many frames in a row each cell of a frame has been hidden, as markings count them.</summary>
    public sealed class HiddenFrames
    {
        internal byte[] InARow = [];
        (int Columns, int Rows, Vector2 Pixels, int Size) shape;

        internal void Fit(int columns, int rows, Vector2 pixels, int size)
        {
            if (shape == (columns, rows, pixels, size))
                return;
            shape = (columns, rows, pixels, size);
            if (InARow.Length < columns * rows)
                InARow = new byte[columns * rows];
            Array.Clear(InARow, 0, columns * rows);
        }
    }

    /// <summary>Marks the cells as another marking does.</summary>
    public void CopyFrom(WidgetCells other)
    {
        Begin(other.pixels, other.size);
        Array.Copy(other.cells, cells, columns * rows);
        HidesAny = other.HidesAny;
    }

    /// <summary>Marks nothing, so that it hides nothing.</summary>
    public void Clear()
    {
        Array.Clear(cells, 0, columns * rows);
        HidesAny = false;
    }

    /// <summary>Whether every cell that another marking of a frame of the same size hides, this one hides too.</summary>
    public bool HidesAllOf(WidgetCells other)
    {
        if (!other.HidesAny)
            return true;
        if ((other.columns, other.rows, other.pixels, other.size) != (columns, rows, pixels, size))
            return false;
        for (int i = 0; i < columns * rows; i++)
        {
            if ((other.cells[i] & Hidden) != 0 && (cells[i] & Hidden) == 0)
                return false;
        }
        return true;
    }

    /// <summary>Whether a cell, counted from the bottom left, is hidden.</summary>
    public bool IsHidden(int column, int row) => (cells[row * columns + column] & Hidden) != 0;

    /// <summary>How many columns and rows of cells the frame holds, and how many pixels across a cell is.</summary>
    public (int Columns, int Rows, int Size) Layout => (columns, rows, size);

    /// <summary>
    /// The largest box of cells that are all hidden, in pixels from the bottom left and within the frame, weighed by the
    /// pixels it holds of a box of interest (also in pixels), or null when no hidden cell lies in that box.
    /// </summary>
    public (Vector2 Low, Vector2 High)? LargestHidden(Vector2 low, Vector2 high)
    {
        if (!HidesAny)
            return null;
        // Row by row from the bottom, the run of hidden cells that ends in each column; the largest box under a run
        // of columns is then found by a stack of rising heights.
        if (heights.Length < columns + 1)
            (heights, rising) = (new int[columns + 1], new int[columns + 1]);
        Array.Clear(heights, 0, columns + 1);
        (Vector2 Low, Vector2 High)? best = null;
        float most = 0;
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
                heights[column] = IsHidden(column, row) ? heights[column] + 1 : 0;
            int depth = 0;
            for (int column = 0; column <= columns; column++)
            {
                int height = column < columns ? heights[column] : 0;
                while (depth > 0 && heights[rising[depth - 1]] >= height)
                {
                    int top = heights[rising[--depth]];
                    int first = depth > 0 ? rising[depth - 1] + 1 : 0;
                    if (top == 0)
                        continue;
                    Vector2 boxLow = Vector2.Max(new Vector2(first, row + 1 - top) * size, low);
                    Vector2 boxHigh = Vector2.Min(Vector2.Min(new Vector2(column, row + 1) * size, pixels), high);
                    Vector2 across = boxHigh - boxLow;
                    if (across.X > 0 && across.Y > 0 && across.X * across.Y > most)
                        (best, most) = ((boxLow, boxHigh), across.X * across.Y);
                }
                rising[depth++] = column;
            }
        }
        return best;
    }

    int[] heights = [];
    int[] rising = [];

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
