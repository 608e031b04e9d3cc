namespace Ostrova.Game;

/// <summary>A window on content that starts at its top or left and may run past its far end.</summary>
sealed class ScrollPiece(ScrollView view, Piece content) : Piece([content], view.Node)
{
    const float DefaultHeight = 400;

    protected override float? ContentWidth => null;

    protected override float ContentHeight(float width) =>
        view.Direction == Axis.Horizontal ? base.ContentHeight(width)
        : MostHeight is null ? DefaultHeight
        : FilledHeight();

    /// <summary>The height that shows all that code has put in it, with the soft edges and padding at both ends.</summary>
    float FilledHeight()
    {
        var content = view.ContentBounds;
        var ends = 2 * (view.Panel.ClipSoftness.Y + view.Padding);
        return content == Area.None ? ends : content.Height + ends;
    }

    // A window laid out anew puts the node back at the top, so the clipping goes back with it.
    protected override void OnPlaced(Node parent, Rect box)
    {
        view.Halt();
        view.Panel.ClipOffset = Vector2.Zero;
    }

    private protected override Dictionary<Piece, Slot> Divide(Rect inside) =>
        Flowing.ToDictionary(child => child, child => new Slot(RoomOf(child, inside)));

    Rect RoomOf(Piece child, Rect inside)
    {
        var softEdge = view.Panel.ClipSoftness;
        if (view.Direction == Axis.Horizontal)
            return inside with { X = inside.X + softEdge.X, Width = child.OwnWidth ?? inside.Width };
        var height = child.HeightAt(child.WidthIn(inside.Width));
        return inside with { Y = inside.YMax - softEdge.Y - height, Height = height };
    }
}
