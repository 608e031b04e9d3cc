namespace Ostrova.Platform;

/// <summary>
/// Boxes of a picture's pixels within which its edges are smoothed, each around a part in clip space with the margin
/// that smoothing reads and writes around it, and the pieces that the picture is cut into by them: the frame's few
/// boxes around its edges, or the boxes around what moves over a still layer's smoothed picture, which elsewhere stands
/// for the frame's.
/// </summary>
sealed class PixelBoxes
{
    // What the boxes around what moves may cover of the picture, beyond which smoothing the whole frame anew costs
    // little more.
    const float MostShare = 0.8f;

    const float Margin = GpuDevice.SmoothingMargin + 0.5f;

    readonly List<(Vector2 Low, Vector2 High)> boxes = [];
    Vector2 size;

    /// <summary>The boxes, in the picture's pixels from the bottom left; they may overlap.</summary>
    public List<(Vector2 Low, Vector2 High)> Boxes => boxes;

    /// <summary>The pieces of the picture, or of the part of it given, as the last <see cref="Cut"/> left them.</summary>
    public List<PixelBands.Piece> Pieces { get; } = [];

    /// <summary>How many pixels of the picture the boxes held at the last <see cref="Cut"/>, where they overlap once.</summary>
    public float Within { get; private set; }

    public void Clear(Vector2 pictureSize)
    {
        size = pictureSize;
        boxes.Clear();
        Pieces.Clear();
        Within = 0;
    }

    /// <summary>Adds the pixels that hold a part in clip space, with the margin. False when they are the whole picture.</summary>
    public bool Add(Area part)
    {
        (Vector2 low, Vector2 high) = PixelsOf(part, size);
        if (high.X <= low.X || high.Y <= low.Y)
            return true;
        boxes.Add((low, high));
        return low != Vector2.Zero || high != size;
    }

    /// <summary>Cuts the whole picture, or a part of it in its pixels, into the pieces within the boxes and outside them.</summary>
    public void Cut((Vector2 Low, Vector2 High)? part = null) =>
        Within = PixelBands.Cut(
            System.Runtime.InteropServices.CollectionsMarshal.AsSpan(boxes),
            part ?? (Vector2.Zero, size),
            Pieces
        );

    /// <summary>
    /// Whether the boxes around what moves leave enough of the picture to the smoothed one to be worth laying so, once
    /// it is cut.
    /// </summary>
    public bool AreWorthIt => Within <= MostShare * size.X * size.Y;

    /// <summary>The whole pixels that hold a part in clip space, with the margin for the smoothing of edges.</summary>
    public static (Vector2 Low, Vector2 High) PixelsOf(Area part, Vector2 size)
    {
        if (part.IsEmpty)
            return (Vector2.Zero, Vector2.Zero);
        Vector2 low = Vector2.Round((part.Min + Vector2.One) / 2 * size - new Vector2(Margin));
        Vector2 high = Vector2.Round((part.Max + Vector2.One) / 2 * size + new Vector2(Margin));
        return (Vector2.Clamp(low, Vector2.Zero, size), Vector2.Clamp(high, Vector2.Zero, size));
    }
}
