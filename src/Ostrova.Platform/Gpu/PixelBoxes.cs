namespace Ostrova.Platform;

/// <summary>
/// Boxes of a picture's pixels, each around a part in clip space with a margin for the smoothing of edges, and the
/// pieces that the picture is cut into by them: the frame's few boxes around its edges, within which they are smoothed;
/// the boxes around what moves over a still layer's smoothed picture, which elsewhere stands for the frame's; or the
/// boxes that a frame drawn only in part draws, each on its own.
/// </summary>
/// <param name="margin">
/// How far the boxes reach past their parts, in pixels: the smoothing's own reach, or more where what is drawn within a
/// box is smoothed there too, as in a frame drawn in part.
/// </param>
public sealed class PixelBoxes(int margin = GpuDevice.SmoothingMargin)
{
    // What the boxes around what moves may cover of the picture, beyond which smoothing the whole frame anew costs
    // little more.
    const float MostShare = 0.8f;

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
        (Vector2 low, Vector2 high) = PixelsOf(part, size, margin);
        if (!IsSome((low, high)))
            return true;
        boxes.Add((low, high));
        return low != Vector2.Zero || high != size;
    }

    /// <summary>
    /// Joins two boxes into the one around both wherever that costs no more than the two, by the cost given, until no
    /// two can be joined so.
    /// </summary>
    public void Join(Func<(Vector2 Low, Vector2 High), float> costOf)
    {
        for (bool joined = true; joined && boxes.Count > 1; )
        {
            joined = false;
            for (int i = 0; i < boxes.Count && !joined; i++)
            for (int j = i + 1; j < boxes.Count && !joined; j++)
            {
                (Vector2 Low, Vector2 High) both = (
                    Vector2.Min(boxes[i].Low, boxes[j].Low),
                    Vector2.Max(boxes[i].High, boxes[j].High)
                );
                if (costOf(both) > costOf(boxes[i]) + costOf(boxes[j]))
                    continue;
                (boxes[i], boxes[j], joined) = (both, boxes[^1], true);
                boxes.RemoveAt(boxes.Count - 1);
            }
        }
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

    /// <summary>
    /// The whole pixels, from the bottom left, that hold a part in clip space, with a margin of so many pixels: by
    /// default the smoothing's, which reaches a few pixels past a model's bounds.
    /// </summary>
    public static (Vector2 Low, Vector2 High) PixelsOf(Area part, Vector2 size, int margin = GpuDevice.SmoothingMargin)
    {
        if (part.IsEmpty)
            return (Vector2.Zero, Vector2.Zero);
        Vector2 reach = new(margin + 0.5f);
        Vector2 low = Vector2.Round((part.Min + Vector2.One) / 2 * size - reach);
        Vector2 high = Vector2.Round((part.Max + Vector2.One) / 2 * size + reach);
        return (Vector2.Clamp(low, Vector2.Zero, size), Vector2.Clamp(high, Vector2.Zero, size));
    }

    /// <summary>Whether a box holds any pixel.</summary>
    public static bool IsSome((Vector2 Low, Vector2 High) box) => box.High.X > box.Low.X && box.High.Y > box.Low.Y;

    /// <summary>How many pixels a box holds.</summary>
    public static float PixelCount((Vector2 Low, Vector2 High) box) =>
        MathF.Max(0, box.High.X - box.Low.X) * MathF.Max(0, box.High.Y - box.Low.Y);
}
