namespace Ostrova.Platform;

/// <summary>
/// A picture cut into square cells, some of which are marked, such as those whose pixels are all clear
/// (<see cref="ClearCells"/>) or all opaque (<see cref="OpaqueCells"/>). A cell is marked only when the pixels around it
/// pass too, as far as filtering reads.
/// </summary>
public abstract class PictureCells
{
    const int CellPixels = 16;

    // Beside the pixel that filtering reads around each one, room for the smaller copies of a picture drawn at half size.
    const int Margin = 2;

    readonly ulong[] marks;

    private protected PictureCells(Pixels pixels, int columns, int rows, int cellWidth, ulong[] marks) =>
        (Width, Height, Columns, Rows, CellWidth, this.marks) = (
            pixels.Width,
            pixels.Height,
            columns,
            rows,
            cellWidth,
            marks
        );

    /// <summary>The size in pixels of the picture as it was made.</summary>
    public int Width { get; }

    public int Height { get; }

    public int Columns { get; }
    public int Rows { get; }

    /// <summary>A cell's width and height in the picture's pixels; the last column and row may be cut short by its edge.</summary>
    public int CellWidth { get; }

    /// <summary>
    /// Walks the pieces of the picture in sight, where an area so many pixels across shows the part <paramref name="uv"/>
    /// of it, that its marked cells make up, or those not marked. False where that is not sure: a picture that tiles, one
    /// drawn at less than half its size, whose smaller copies read past a cell's margin, or one with no cell in sight.
    /// </summary>
    public bool TryWalk(Area uv, Vector2 shownPixels, bool marked, out CellPieces pieces)
    {
        pieces = default;
        var (low, high) = (Vector2.Min(uv.Min, uv.Max), Vector2.Max(uv.Min, uv.Max));
        if (low.X < 0 || low.Y < 0 || high.X > 1 || high.Y > 1 || high.X <= low.X || high.Y <= low.Y)
            return false;
        var texels = (high - low) * new Vector2(Width, Height);
        if (shownPixels.X < texels.X / 2 || shownPixels.Y < texels.Y / 2)
            return false;
        pieces = new CellPieces(this, low, high, uv, marked ? 0 : ulong.MaxValue);
        return !pieces.IsEmpty;
    }

    /// <summary>The marked cells, a row of bits for each row of cells from the top, the first column lowest.</summary>
    internal ReadOnlySpan<ulong> Marks => marks;

    /// <summary>Whether a cell is marked; the top row of the picture is row 0.</summary>
    public bool IsMarked(int column, int row) => (marks[row] >> column & 1) != 0;

    /// <summary>
    /// The cells of a picture, by rows of bits, whose pixels and those around them as far as filtering reads all pass a
    /// test; null where none does, or where the picture is a single cell.
    /// </summary>
    private protected static ulong[]? Mark(
        Pixels pixels,
        CellTest passes,
        out int columns,
        out int rows,
        out int cellWidth
    )
    {
        // At most 64 columns, so that a row is one word.
        cellWidth = Math.Max(CellPixels, (pixels.Width + 63) / 64);
        columns = (pixels.Width + cellWidth - 1) / cellWidth;
        rows = (pixels.Height + cellWidth - 1) / cellWidth;
        if (columns < 2 && rows < 2)
            return null;

        // Which pixels pass, by rows of cells, then grown by the margin.
        ReadOnlySpan<byte> rgba = pixels.Rgba;
        var marked = new ulong[rows];
        bool any = false;
        for (int row = 0; row < rows; row++)
        {
            int top = Math.Max(0, row * cellWidth - Margin);
            int bottom = Math.Min(pixels.Height, (row + 1) * cellWidth + Margin);
            for (int column = 0; column < columns; column++)
            {
                int left = Math.Max(0, column * cellWidth - Margin);
                int right = Math.Min(pixels.Width, (column + 1) * cellWidth + Margin);
                if (passes(rgba, pixels.Width, left, right, top, bottom))
                {
                    marked[row] |= 1UL << column;
                    any = true;
                }
            }
        }
        return any ? marked : null;
    }

    /// <summary>Whether the pixels of a box of a picture, from its top left, all pass a test.</summary>
    private protected delegate bool CellTest(
        ReadOnlySpan<byte> rgba,
        int width,
        int left,
        int right,
        int top,
        int bottom
    );
}
