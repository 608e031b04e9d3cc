namespace Ostrova.Platform;

/// <summary>
/// The smaller copies of a picture, each half the last down to one pixel, one after another behind the picture's own
/// RGBA bytes, as the graphics card takes them.
/// </summary>
public static unsafe class Mipmaps
{
    // Below this many pixels a level is made on one core.
    const int PixelsForOneCore = 1 << 16;

    public static int LevelsOf(int width, int height) =>
        1 + (int)Math.Floor(Math.Log2(Math.Max(1, Math.Max(width, height))));

    public static int BytesOf(int width, int height, int levels)
    {
        int bytes = 0;
        for (int level = 0; level < levels; level++, (width, height) = Half(width, height))
            bytes += width * height * 4;
        return bytes;
    }

    /// <summary>Fills the levels after the first, each pixel the mean of the four beneath it.</summary>
    public static void Shrink(byte[] chain, int width, int height, int levels)
    {
        fixed (byte* start = chain)
            Shrink(start, width, height, levels);
    }

    /// <summary>
    /// Makes the first smaller copy of a picture given top row first, into <paramref name="into"/>, bottom row first,
    /// as <see cref="Shrink(byte*, int, int, int)"/> makes it from the picture turned over: each pixel the mean of the
    /// four beneath it.
    /// </summary>
    public static void ShrinkTurned(ReadOnlySpan<byte> picture, int width, int height, Span<byte> into)
    {
        var (smallWidth, smallHeight) = Half(width, height);
        ArgumentOutOfRangeException.ThrowIfLessThan(picture.Length, width * height * 4);
        ArgumentOutOfRangeException.ThrowIfLessThan(into.Length, smallWidth * smallHeight * 4);
        fixed (byte* from = picture)
        fixed (byte* to = into)
            Halve(from, width, height, turned: true, to);
    }

    /// <summary>The size of the next smaller copy.</summary>
    public static (int Width, int Height) HalfOf(int width, int height) => Half(width, height);

    /// <summary>The same, for a chain of <see cref="BytesOf"/> bytes from <paramref name="chain"/>.</summary>
    public static void Shrink(byte* chain, int width, int height, int levels)
    {
        for (int level = 1; level < levels; level++)
        {
            byte* next = chain + width * height * 4;
            Halve(chain, width, height, turned: false, next);
            (width, height) = Half(width, height);
            chain = next;
        }
    }

    /// <summary>
    /// Makes the next smaller copy of a picture into <paramref name="into"/>, each pixel the mean of the four beneath it;
    /// a turned picture is read from its last row, so that the copy has its rows the other way round.
    /// </summary>
    static void Halve(byte* picture, int width, int height, bool turned, byte* into)
    {
        var (smallWidth, smallHeight) = Half(width, height);
        byte* RowOf(int y)
        {
            int row = Math.Min(y, height - 1);
            return picture + (turned ? height - 1 - row : row) * width * 4;
        }
        void Row(int y)
        {
            byte* top = RowOf(2 * y);
            byte* bottom = RowOf(2 * y + 1);
            byte* row = into + y * smallWidth * 4;
            for (int x = 0; x < smallWidth; x++)
            {
                int left = Math.Min(2 * x, width - 1) * 4;
                int right = Math.Min(2 * x + 1, width - 1) * 4;
                for (int channel = 0; channel < 4; channel++)
                    row[x * 4 + channel] = (byte)(
                        (
                            top[left + channel]
                            + top[right + channel]
                            + bottom[left + channel]
                            + bottom[right + channel]
                            + 2
                        ) >> 2
                    );
            }
        }
        if (smallWidth * smallHeight < PixelsForOneCore)
            for (int y = 0; y < smallHeight; y++)
                Row(y);
        else
            Parallel.For(0, smallHeight, Row);
    }

    static (int Width, int Height) Half(int width, int height) => (Math.Max(1, width / 2), Math.Max(1, height / 2));
}
