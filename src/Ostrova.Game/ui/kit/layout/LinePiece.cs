namespace Ostrova.Game;

/// <summary>Icons and texts that close ranks whenever a text changes; see <see cref="LineLayout"/>.</summary>
sealed class LinePiece(float gap, Side side, IEnumerable<Piece?> children) : Piece(children)
{
    protected override float? ContentWidth => null;

    protected override void OnPlaced(Node parent, Rect box)
    {
        var items = Flowing.Select(child => child.Own<Widget>()).OfType<Widget>().ToArray();
        parent.Attach(
            new LineLayout
            {
                Items = items,
                Room = box,
                Gap = gap,
                Side = side,
            }
        );
    }
}
