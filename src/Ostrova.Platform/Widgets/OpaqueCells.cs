using System.Runtime.CompilerServices;

namespace Ostrova.Platform;

/// <summary>
/// Where a picture's pixels are all at full alpha, in the square cells that <see cref="PictureCells"/> cuts it into: a
/// widget that shows such a cell unfaded hides whatever lies under it, such as the face of a dial whose rim is soft. A
/// cell counts only when the pixels around it are opaque too, as far as filtering reads. A picture that is opaque all
/// over is known by <see cref="Texture.IsOpaque"/> instead.
/// </summary>
public sealed class OpaqueCells : PictureCells
{
    static readonly ConditionalWeakTable<Texture, OpaqueCells> learned = [];

    OpaqueCells(Pixels pixels, int columns, int rows, int cellWidth, ulong[] opaqueRows)
        : base(pixels, columns, rows, cellWidth, opaqueRows) { }

    /// <summary>What was learned of a picture, or null: it is opaque all over, has no opaque cell, or is not made yet.</summary>
    public static OpaqueCells? Of(Texture texture) =>
        learned.TryGetValue(texture, out OpaqueCells? cells) ? cells : null;

    /// <summary>Learns where the pixels made for a picture are opaque, unless all of them are.</summary>
    public static void Learn(Texture texture, Pixels pixels)
    {
        if (texture.IsOpaque != false || Find(pixels) is not { } cells)
            learned.Remove(texture);
        else
            learned.AddOrUpdate(texture, cells);
    }

    /// <summary>The cells of a picture, or null where none is opaque.</summary>
    public static OpaqueCells? Find(Pixels pixels) =>
        Mark(pixels, AllOpaque, out int columns, out int rows, out int cellWidth) is { } opaque
            ? new OpaqueCells(pixels, columns, rows, cellWidth, opaque)
            : null;

    static bool AllOpaque(ReadOnlySpan<byte> rgba, int width, int left, int right, int top, int bottom)
    {
        for (int y = top; y < bottom; y++)
        {
            ReadOnlySpan<byte> line = rgba.Slice((y * width + left) * 4, (right - left) * 4);
            for (int i = 3; i < line.Length; i += 4)
            {
                if (line[i] != byte.MaxValue)
                    return false;
            }
        }
        return true;
    }
}
