namespace Ostrova.Platform;

/// <summary>
/// Cuts a box of pixels into pieces that each lie wholly inside some smoothed boxes or wholly outside them all, so that
/// each pixel is laid once, which what blends needs and which spares work: band by band between the heights where a
/// smoothed box begins or ends, the smoothed runs and the plain ones between them. A band that is cut as the one below
/// it goes on as the same pieces.
/// </summary>
public static class PixelBands
{
    const int MostHeights = 2 * AreaSet.Most + 2;
    const int MostRuns = 2 * AreaSet.Most + 1;

    /// <summary>The most pieces that <see cref="Split"/> gives.</summary>
    public const int MostPieces = (MostHeights - 1) * MostRuns;

    public readonly record struct Piece(Vector2 Low, Vector2 High, bool Smooths);

    readonly record struct Run(float Left, float Right, bool Smooths);

    /// <summary>Fills the pieces, of which there is room for <see cref="MostPieces"/>, and gives how many.</summary>
    /// <param name="smoothed">At most <see cref="AreaSet.Most"/> boxes, within the whole.</param>
    public static int Split(
        (Vector2 Low, Vector2 High) whole,
        ReadOnlySpan<(Vector2 Low, Vector2 High)> smoothed,
        Span<Piece> pieces
    )
    {
        Span<float> heights = stackalloc float[MostHeights];
        int count = 0;
        heights[count++] = whole.Low.Y;
        heights[count++] = whole.High.Y;
        foreach ((Vector2 low, Vector2 high) in smoothed)
            (heights[count++], heights[count++]) = (low.Y, high.Y);
        heights = heights[..count];
        heights.Sort();

        Span<Run> runs = stackalloc Run[MostRuns];
        Span<Run> below = stackalloc Run[MostRuns];
        (int made, int belowCount, float belowStart) = (0, 0, whole.Low.Y);
        for (int i = 0; i + 1 < heights.Length; i++)
        {
            if (heights[i + 1] <= heights[i])
                continue;
            int runCount = RunsAt(heights[i], heights[i + 1], whole, smoothed, runs);
            if (runs[..runCount].SequenceEqual(below[..belowCount]))
                continue;
            made = Add(below[..belowCount], belowStart, heights[i], pieces, made);
            runs[..runCount].CopyTo(below);
            (belowCount, belowStart) = (runCount, heights[i]);
        }
        return Add(below[..belowCount], belowStart, whole.High.Y, pieces, made);
    }

    // The runs across the whole of a band: the smoothed boxes that span it, joined where they meet, and the gaps.
    static int RunsAt(
        float bottom,
        float top,
        (Vector2 Low, Vector2 High) whole,
        ReadOnlySpan<(Vector2 Low, Vector2 High)> smoothed,
        Span<Run> runs
    )
    {
        Span<(float Left, float Right)> spans = stackalloc (float, float)[AreaSet.Most];
        int count = 0;
        foreach ((Vector2 low, Vector2 high) in smoothed)
        {
            if (low.Y <= bottom && high.Y >= top)
                spans[count++] = (low.X, high.X);
        }
        spans = spans[..count];
        spans.Sort();
        int runCount = 0;
        float x = whole.Low.X;
        foreach ((float left, float right) in spans)
        {
            if (right <= x)
                continue;
            if (left > x)
                runs[runCount++] = new Run(x, left, Smooths: false);
            if (left <= x && runCount > 0 && runs[runCount - 1].Smooths)
                runs[runCount - 1] = runs[runCount - 1] with { Right = right };
            else
                runs[runCount++] = new Run(Math.Max(left, x), right, Smooths: true);
            x = right;
        }
        if (x < whole.High.X)
            runs[runCount++] = new Run(x, whole.High.X, Smooths: false);
        return runCount;
    }

    static int Add(ReadOnlySpan<Run> runs, float bottom, float top, Span<Piece> pieces, int made)
    {
        if (top <= bottom)
            return made;
        foreach (Run run in runs)
            pieces[made++] = new Piece(new(run.Left, bottom), new(run.Right, top), run.Smooths);
        return made;
    }

    /// <summary>How many pixels of a picture of the size some boxes of its pixels hold, where they overlap once.</summary>
    public static float UnionPixels(List<(Vector2 Low, Vector2 High)> boxes, Vector2 size)
    {
        float pixels = 0;
        Cut(boxes, size, (low, high, inside) => pixels += inside ? (high.X - low.X) * (high.Y - low.Y) : 0);
        return pixels;
    }

    /// <summary>
    /// Cuts a picture of the size into pieces that lie wholly within some boxes of its pixels or wholly outside them
    /// all, however many and wherever the boxes overlap, band by band between the heights where a box begins or ends,
    /// and gives each piece with whether it lies within.
    /// </summary>
    public static void Cut(List<(Vector2 Low, Vector2 High)> boxes, Vector2 size, Action<Vector2, Vector2, bool> piece)
    {
        Span<float> heights = stackalloc float[2 * boxes.Count + 2];
        int count = 0;
        heights[count++] = 0;
        heights[count++] = size.Y;
        foreach ((Vector2 low, Vector2 high) in boxes)
            (heights[count++], heights[count++]) = (low.Y, high.Y);
        heights.Sort();
        Span<(float Left, float Right)> spans = stackalloc (float, float)[boxes.Count];
        for (int band = 0; band + 1 < heights.Length; band++)
        {
            (float bottom, float top) = (heights[band], heights[band + 1]);
            if (top <= bottom)
                continue;
            int crossing = 0;
            foreach ((Vector2 low, Vector2 high) in boxes)
            {
                if (low.Y <= bottom && high.Y >= top)
                    spans[crossing++] = (low.X, high.X);
            }
            spans[..crossing].Sort();
            float x = 0;
            for (int i = 0; i < crossing; )
            {
                (float left, float right) = spans[i++];
                while (i < crossing && spans[i].Left <= right)
                    right = Math.Max(right, spans[i++].Right);
                if (left > x)
                    piece(new(x, bottom), new(left, top), false);
                piece(new(Math.Max(left, x), bottom), new(right, top), true);
                x = right;
            }
            if (x < size.X)
                piece(new(x, bottom), new(size.X, top), false);
        }
    }
}
