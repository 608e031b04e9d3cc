namespace Ostrova.Game;

/// <summary>Icons and texts that close ranks whenever a text changes; see <see cref="LineLayout"/>.</summary>
sealed class LinePiece(float gap, Side side, IEnumerable<Piece?> children) : Piece(children)
{
    LineLayout? layout;

    protected override float? ContentWidth => null;

    protected override void OnPlaced(Node parent, Rect box)
    {
        if (layout == null)
            layout = parent.Attach(new LineLayout { Gap = gap, Side = side });
        layout.Items = [.. Flowing.Select(child => child.Own<Widget>()).OfType<Widget>()];
        layout.Refit(box);
    }
}
