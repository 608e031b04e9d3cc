using System.Runtime.CompilerServices;

namespace Ostrova.Platform;

/// <summary>
/// Where a picture's pixels are all clear, in square cells: a widget that shows it leaves those parts out, such as the
/// middle of a ring or the corners around a disc, since a clear pixel adds nothing whatever the ink. A cell counts as
/// clear only when the pixels around it are too, as far as filtering reads.
/// </summary>
public sealed class ClearCells
{
    const int CellPixels = 16;

    // Beside the pixel that filtering reads around each one, room for the smaller copies of a picture drawn at half size.
    const int Margin = 2;

    static readonly ConditionalWeakTable<Texture, ClearCells> learned = [];

    readonly ulong[] clearRows;

    ClearCells(Pixels pixels, int columns, int rows, int cellWidth, ulong[] clearRows)
    {
        (Width, Height, Columns, Rows, CellWidth, this.clearRows) = (
            pixels.Width,
            pixels.Height,
            columns,
            rows,
            cellWidth,
            clearRows
        );
    }

    /// <summary>The size in pixels of the picture as it was made.</summary>
    public int Width { get; }

    public int Height { get; }

    public int Columns { get; }
    public int Rows { get; }

    /// <summary>A cell's width and height in the picture's pixels; the last column and row may be cut short by its edge.</summary>
    public int CellWidth { get; }

    /// <summary>What was learned of a picture, or null: it is opaque, has no clear cell, or is not made yet.</summary>
    public static ClearCells? Of(Texture texture) => learned.TryGetValue(texture, out ClearCells? cells) ? cells : null;

    /// <summary>Learns where the pixels made for a picture are clear, unless it is opaque.</summary>
    public static void Learn(Texture texture, Pixels pixels)
    {
        if (texture.IsOpaque == true || pixels.IsOpaque())
        {
            learned.Remove(texture);
            return;
        }
        if (Find(pixels) is { } cells)
            learned.AddOrUpdate(texture, cells);
        else
            learned.Remove(texture);
    }

    /// <summary>Whether a cell is clear; the top row of the picture is row 0.</summary>
    public bool IsClear(int column, int row) => (clearRows[row] >> column & 1) != 0;

    /// <summary>The clear cells of a row as bits, the first column lowest.</summary>
    public ulong ClearIn(int row) => clearRows[row];

    /// <summary>The cells of a picture, or null where none is clear.</summary>
    public static ClearCells? Find(Pixels pixels) =>
        Mark(pixels, AllClear, out int columns, out int rows, out int cellWidth) is { } clear
            ? new ClearCells(pixels, columns, rows, cellWidth, clear)
            : null;

    /// <summary>
    /// The cells of a picture, by rows of bits, whose pixels and those around them as far as filtering reads all pass a
    /// test; null where none does, or where the picture is a single cell.
    /// </summary>
    internal static ulong[]? Mark(Pixels pixels, CellTest passes, out int columns, out int rows, out int cellWidth)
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
    internal delegate bool CellTest(ReadOnlySpan<byte> rgba, int width, int left, int right, int top, int bottom);

    static bool AllClear(ReadOnlySpan<byte> rgba, int width, int left, int right, int top, int bottom)
    {
        for (int y = top; y < bottom; y++)
        {
            // A pixel with colour and no cover adds light, so only one with neither counts.
            ReadOnlySpan<byte> line = rgba.Slice((y * width + left) * 4, (right - left) * 4);
            if (line.IndexOfAnyExcept((byte)0) >= 0)
                return false;
        }
        return true;
    }
}
