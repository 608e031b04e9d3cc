using System.Runtime.CompilerServices;

namespace Ostrova.Platform;

/// <summary>
/// Where a picture's pixels are all clear, in square cells: a widget that shows it leaves those parts out, such as the
/// middle of a ring or the corners around a disc, since a clear pixel adds nothing whatever the ink. A cell counts as
/// clear only when the pixels around it are too, as far as filtering reads.
/// </summary>
public sealed class ClearCells : PictureCells
{
    static readonly ConditionalWeakTable<Texture, ClearCells> learned = [];

    ClearCells(Pixels pixels, int columns, int rows, int cellWidth, ulong[] clearRows)
        : base(pixels, columns, rows, cellWidth, clearRows) { }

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

    /// <summary>The cells of a picture, or null where none is clear.</summary>
    public static ClearCells? Find(Pixels pixels) =>
        Mark(pixels, AllClear, out int columns, out int rows, out int cellWidth) is { } clear
            ? new ClearCells(pixels, columns, rows, cellWidth, clear)
            : null;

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
