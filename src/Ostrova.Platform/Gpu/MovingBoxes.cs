namespace Ostrova.Platform;

/// <summary>
/// The boxes of pixels around what moves over a still layer's smoothed picture, within which the frame's edges are
/// smoothed anew, with the margin that smoothing reads and writes around a model: elsewhere the smoothed picture
/// stands for the frame's.
/// </summary>
sealed class MovingBoxes
{
    // What the boxes may cover of the picture, beyond which smoothing the whole frame anew costs little more.
    const float MostShare = 0.8f;

    const float Margin = GpuDevice.SmoothingMargin + 0.5f;

    readonly List<(Vector2 Low, Vector2 High)> boxes = [];
    Vector2 size;

    /// <summary>The boxes, in the picture's pixels from the bottom left; they may overlap.</summary>
    public List<(Vector2 Low, Vector2 High)> Boxes => boxes;

    public void Clear(Vector2 pictureSize)
    {
        size = pictureSize;
        boxes.Clear();
    }

    /// <summary>Adds what a model may reach, in clip space. False when it reaches the whole picture.</summary>
    public bool Add(Area reach)
    {
        if (reach.IsEmpty)
            return true;
        Vector2 low = Vector2.Round((reach.Min + Vector2.One) / 2 * size - new Vector2(Margin));
        Vector2 high = Vector2.Round((reach.Max + Vector2.One) / 2 * size + new Vector2(Margin));
        (low, high) = (Vector2.Clamp(low, Vector2.Zero, size), Vector2.Clamp(high, Vector2.Zero, size));
        if (high.X <= low.X || high.Y <= low.Y)
            return true;
        if (low == Vector2.Zero && high == size)
            return false;
        boxes.Add((low, high));
        return true;
    }

    /// <summary>Whether the boxes leave enough of the picture to the smoothed one to be worth laying so.</summary>
    public bool AreWorthIt => PixelBands.UnionPixels(boxes, size) <= MostShare * size.X * size.Y;
}
