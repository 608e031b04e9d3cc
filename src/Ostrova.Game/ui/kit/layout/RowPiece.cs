namespace Ostrova.Game;

/// <summary>
/// Lays its children from left to right. Those without a width share what is left; if there are none, the row is
/// centred, and if it is too long, every child gives way in proportion.
/// </summary>
sealed class RowPiece(float gap, IEnumerable<Piece?> children) : Piece(children)
{
    float Gaps => gap * Math.Max(0, Flowing.Count() - 1);

    protected override float? ContentWidth =>
        Flowing.All(child => child.OwnWidth is not null) ? Flowing.Sum(child => child.OwnWidth) + Gaps : null;

    protected override float ContentHeight(float width) =>
        Flowing.Zip(Widths(width), (child, share) => child.HeightAt(share)).DefaultIfEmpty().Max();

    private protected override Dictionary<Piece, Slot> Divide(Rect inside)
    {
        var widths = Widths(inside.Width);
        var slots = new Dictionary<Piece, Slot>();
        var left = inside.Center.X - (widths.Sum() + Gaps) / 2;
        foreach (var (child, width) in Flowing.Zip(widths))
        {
            slots[child] = new(new(left, inside.Y, width, inside.Height), TakeWidth: true);
            left += width + gap;
        }
        return slots;
    }

    float[] Widths(float room)
    {
        room -= Gaps;
        var taken = Flowing.Sum(child => child.OwnWidth ?? 0);
        var squeeze = taken > room ? room / taken : 1;
        var spare = MathF.Max(0, room - taken);
        var weights = Flowing.Where(child => child.OwnWidth is null).Sum(ShareOf);
        return [.. Flowing.Select(child => child.OwnWidth * squeeze ?? spare * ShareOf(child) / weights)];
    }

    static float ShareOf(Piece child) => child.Weight > 0 ? child.Weight : 1;
}
