namespace Ostrova.Engine;

/// <summary>Puts its children side by side and row under row, each taking the room that its widgets cover.</summary>
public class Table : Arrangement
{
    /// <summary>Zero for a single row.</summary>
    public int Columns = 1;

    /// <summary>The room between columns (x) and between rows (y).</summary>
    public Vector2 Gap;

    /// <summary>Where a child sits in a cell that is larger than it.</summary>
    public Pivot CellAlign = Pivot.TopLeft;

    private protected override void Arrange(List<Node> items)
    {
        if (items.Count == 0)
            return;

        var columns = Columns > 0 ? Math.Min(Columns, items.Count) : items.Count;
        var boxes = items.ConvertAll(BoxAroundNode);
        var widths = new float[columns];
        var heights = new float[(items.Count + columns - 1) / columns];
        for (var i = 0; i < items.Count; i++)
        {
            widths[i % columns] = MathF.Max(widths[i % columns], boxes[i].Width);
            heights[i / columns] = MathF.Max(heights[i / columns], boxes[i].Height);
        }

        var (lefts, tops) = (Starts(widths, Gap.X), Starts(heights, Gap.Y));
        var shift = PivotShift(new Vector2(lefts[^1], tops[^1]) - Gap);
        for (var i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var cell = new Area(lefts[column], -tops[row] - heights[row], lefts[column] + widths[column], -tops[row]);
            WidgetSpace.MoveTo(items[i], shift + cell.At(CellAlign.Fraction()) - boxes[i].At(CellAlign.Fraction()));
        }
    }

    static float[] Starts(float[] lengths, float gap)
    {
        var starts = new float[lengths.Length + 1];
        for (var i = 0; i < lengths.Length; i++)
            starts[i + 1] = starts[i] + lengths[i] + gap;
        return starts;
    }

    Area BoxAroundNode(Node item)
    {
        var bounds = WidgetSpace.Bounds(item, Node);
        return bounds == Area.None ? default : bounds.Moved(-WidgetSpace.Flat(item.LocalPosition));
    }
}
