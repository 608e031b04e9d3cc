/*
 * Works down from the upper edge: children without weight keep their natural height, and weighted
 * ones split what these and the gaps leave.
 */
namespace Ostrova.Game;

/// <summary>Lays its children from the top down. Those that grow share the spare height.</summary>
sealed class ColumnPiece(float gap, IEnumerable<Piece?> children) : Piece(children)
{
    float Gaps => gap * Math.Max(0, Flowing.Count() - 1);

    protected override float ContentHeight(float width) => Flowing.Sum(child => NaturalHeight(child, width)) + Gaps;

    private protected override Dictionary<Piece, Slot> Divide(Rect inside)
    {
        var taken = Flowing.Where(child => child.Weight == 0).Sum(child => NaturalHeight(child, inside.Width));
        var spare = MathF.Max(0, inside.Height - Gaps - taken);
        var weights = Flowing.Sum(child => child.Weight);
        var slots = new Dictionary<Piece, Slot>();
        var top = inside.YMax;
        foreach (var child in Flowing)
        {
            // With 120 spare, weights 1 and 2 get 40 and 80. If the others fill the column,
            // growing children get no height.
            var height = child.Weight > 0 ? spare * child.Weight / weights : NaturalHeight(child, inside.Width);
            slots[child] = new(new(inside.X, top - height, inside.Width, height), TakeHeight: true);
            top -= height + gap;
        }
        return slots;
    }

    /// <summary>
    /// The width is settled first, because height can depend on it, as with wrapped text.
    /// </summary>
    static float NaturalHeight(Piece child, float room) => child.HeightAt(child.WidthIn(room));
}
