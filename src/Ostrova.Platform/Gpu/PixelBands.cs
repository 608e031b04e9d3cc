namespace Ostrova.Platform;

/// <summary>
/// Cuts a box of pixels into pieces that each lie wholly inside some smoothed boxes or wholly outside them all, so that
/// each pixel is laid once, which what blends needs and which spares work: band by band between the heights where a
/// smoothed box begins or ends, the smoothed runs, joined where boxes meet or overlap, and the plain ones between them.
/// A band that is cut as the one below it goes on as the same pieces. It takes the frame's few boxes around its edges
/// as it takes the tank's eighty-odd around what moves.
/// </summary>
public static class PixelBands
{
    public readonly record struct Piece(Vector2 Low, Vector2 High, bool Smooths);

    readonly record struct Run(float Left, float Right, bool Smooths);

    // Beyond so many boxes, the heights and runs of a cutting are held on the heap rather than on the stack.
    const int MostOnStack = 128;

    /// <summary>
    /// Fills the pieces of the whole, in the order of their bands from the bottom, and gives how many of its pixels lie
    /// within the boxes, where they overlap once. The boxes may reach past the whole.
    /// </summary>
    public static float Cut(
        ReadOnlySpan<(Vector2 Low, Vector2 High)> boxes,
        (Vector2 Low, Vector2 High) whole,
        List<Piece> pieces
    )
    {
        pieces.Clear();
        int most = 2 * boxes.Length + 1;
        bool onStack = boxes.Length <= MostOnStack;
        Span<float> heights = onStack ? stackalloc float[most + 1] : new float[most + 1];
        Span<Run> runs = onStack ? stackalloc Run[most] : new Run[most];
        Span<Run> below = onStack ? stackalloc Run[most] : new Run[most];
        Span<(float Left, float Right)> spans = onStack
            ? stackalloc (float, float)[boxes.Length]
            : new (float, float)[boxes.Length];
        // The boxes by where they begin, from the bottom, and those that reach over the band being cut, so that each band
        // goes through those alone rather than through them all.
        Span<(float Bottom, int Box)> byBottom = onStack
            ? stackalloc (float, int)[boxes.Length]
            : new (float, int)[boxes.Length];
        Span<int> reaching = onStack ? stackalloc int[boxes.Length] : new int[boxes.Length];
        int count = 0;
        heights[count++] = whole.Low.Y;
        heights[count++] = whole.High.Y;
        for (int box = 0; box < boxes.Length; box++)
        {
            float bottom = Math.Clamp(boxes[box].Low.Y, whole.Low.Y, whole.High.Y);
            heights[count++] = bottom;
            heights[count++] = Math.Clamp(boxes[box].High.Y, whole.Low.Y, whole.High.Y);
            byBottom[box] = (bottom, box);
        }
        heights = heights[..count];
        heights.Sort();
        byBottom.Sort();

        (int belowCount, float belowStart, float within) = (0, whole.Low.Y, 0f);
        (int next, int reachingCount) = (0, 0);
        for (int i = 0; i + 1 < heights.Length; i++)
        {
            (float bottom, float top) = (heights[i], heights[i + 1]);
            if (top <= bottom)
                continue;
            while (next < byBottom.Length && byBottom[next].Bottom <= bottom)
                reaching[reachingCount++] = byBottom[next++].Box;
            // A box that ends at or below the band is done with; one that goes past its bottom reaches its top, as every
            // box's top is one of the heights.
            int kept = 0;
            for (int r = 0; r < reachingCount; r++)
            {
                if (boxes[reaching[r]].High.Y > bottom)
                    reaching[kept++] = reaching[r];
            }
            reachingCount = kept;
            int runCount = RunsAt(whole, boxes, reaching[..reachingCount], spans, runs);
            foreach (Run run in runs[..runCount])
                within += run.Smooths ? (run.Right - run.Left) * (top - bottom) : 0;
            if (runs[..runCount].SequenceEqual(below[..belowCount]))
                continue;
            Add(below[..belowCount], belowStart, bottom, pieces);
            runs[..runCount].CopyTo(below);
            (belowCount, belowStart) = (runCount, bottom);
        }
        Add(below[..belowCount], belowStart, whole.High.Y, pieces);
        return within;
    }

    // The runs across the whole of a band: the boxes that reach over it, joined where they meet or overlap, and the gaps.
    static int RunsAt(
        (Vector2 Low, Vector2 High) whole,
        ReadOnlySpan<(Vector2 Low, Vector2 High)> boxes,
        ReadOnlySpan<int> reaching,
        Span<(float Left, float Right)> spans,
        Span<Run> runs
    )
    {
        int crossing = 0;
        foreach (int box in reaching)
        {
            (float left, float right) = (
                Math.Max(boxes[box].Low.X, whole.Low.X),
                Math.Min(boxes[box].High.X, whole.High.X)
            );
            if (right > left)
                spans[crossing++] = (left, right);
        }
        spans[..crossing].Sort();
        int runCount = 0;
        float x = whole.Low.X;
        for (int i = 0; i < crossing; )
        {
            (float left, float right) = spans[i++];
            while (i < crossing && spans[i].Left <= right)
                right = Math.Max(right, spans[i++].Right);
            if (left > x)
                runs[runCount++] = new Run(x, left, Smooths: false);
            runs[runCount++] = new Run(Math.Max(left, x), right, Smooths: true);
            x = right;
        }
        if (x < whole.High.X)
            runs[runCount++] = new Run(x, whole.High.X, Smooths: false);
        return runCount;
    }

    static void Add(ReadOnlySpan<Run> runs, float bottom, float top, List<Piece> pieces)
    {
        if (top <= bottom)
            return;
        foreach (Run run in runs)
            pieces.Add(new Piece(new(run.Left, bottom), new(run.Right, top), run.Smooths));
    }
}
