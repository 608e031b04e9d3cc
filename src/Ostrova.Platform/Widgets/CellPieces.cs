namespace Ostrova.Platform;

/// <summary>
/// The pieces of a picture in sight that some of its cells make up (<see cref="PictureCells.TryWalk"/>): band by band of
/// rows whose cells in sight are alike, each run of those cells in a band as one piece. Each is given as the fractions,
/// lowest corner first, of the area that shows the picture's part in sight. It walks the cells' bits and allocates
/// nothing, as widgets are drawn in every frame.
/// </summary>
public ref struct CellPieces
{
    readonly ReadOnlySpan<ulong> marks;

    // All bits set where the walk follows the cells that are not marked.
    readonly ulong flip;
    readonly ulong inSight;
    readonly Area uv;

    // The picture's pixels in sight, with the top row first, as the cells count them.
    readonly float left;
    readonly float right;
    readonly float top;
    readonly float bottom;
    readonly int size;
    readonly int width;
    readonly int height;
    readonly int firstRow;
    readonly int lastRow;

    int row;
    ulong rest;
    float bandTop;
    float bandBottom;

    internal CellPieces(PictureCells cells, Vector2 low, Vector2 high, Area uv, ulong flip)
    {
        marks = cells.Marks;
        (this.flip, this.uv) = (flip, uv);
        (width, height, size) = (cells.Width, cells.Height, cells.CellWidth);
        (left, right) = (low.X * width, high.X * width);
        (top, bottom) = ((1 - high.Y) * height, (1 - low.Y) * height);
        int firstColumn = (int)(left / size);
        int lastColumn = Math.Min(cells.Columns - 1, (int)MathF.Ceiling(right / size) - 1);
        firstRow = (int)(top / size);
        lastRow = Math.Min(cells.Rows - 1, (int)MathF.Ceiling(bottom / size) - 1);
        IsEmpty = lastColumn < firstColumn || lastRow < firstRow;
        inSight = IsEmpty
            ? 0
            : (lastColumn - firstColumn == 63 ? ulong.MaxValue : (1UL << (lastColumn - firstColumn + 1)) - 1)
                << firstColumn;
        row = firstRow;
    }

    /// <summary>Whether no cell of the picture is in sight.</summary>
    public readonly bool IsEmpty { get; }

    /// <summary>The piece walked to, as fractions of the area.</summary>
    public Area Current { get; private set; }

    public readonly CellPieces GetEnumerator() => this;

    /// <summary>How many pieces the walk gives, and whether the cells it follows are all those in sight.</summary>
    public readonly int Count(out bool all)
    {
        (int pieces, all) = (0, true);
        for (int at = firstRow; at <= lastRow; at++)
        {
            ulong followed = Followed(at);
            all &= followed == inSight;
            if (at == firstRow || followed != Followed(at - 1))
                pieces += BitOperations.PopCount(followed & ~(followed << 1));
        }
        return pieces;
    }

    public bool MoveNext()
    {
        while (rest == 0)
        {
            if (IsEmpty || row > lastRow)
                return false;
            ulong followed = Followed(row);
            int end = row;
            while (end < lastRow && Followed(end + 1) == followed)
                end++;
            bandTop = MathF.Max(top, row * size);
            bandBottom = MathF.Min(bottom, (end + 1) * size);
            (rest, row) = (followed, end + 1);
        }
        int from = BitOperations.TrailingZeroCount(rest);
        int to = from;
        while (to < 63 && (rest >> (to + 1) & 1) != 0)
            to++;
        rest &= to == 63 ? 0 : ~0UL << (to + 1);
        var texture = new Area(
            new Vector2(MathF.Max(left, from * size) / width, 1 - bandBottom / height),
            new Vector2(MathF.Min(right, (to + 1) * size) / width, 1 - bandTop / height)
        );
        var span = uv.Max - uv.Min;
        var (first, second) = ((texture.Min - uv.Min) / span, (texture.Max - uv.Min) / span);
        Current = new Area(Vector2.Min(first, second), Vector2.Max(first, second));
        return true;
    }

    readonly ulong Followed(int at) => (marks[at] ^ flip) & inSight;
}
