namespace Ostrova.Game;

public partial class Piece
{
    Vector2 padding;
    Vector2 nudge;
    Vector2? position;
    Side side;
    Side pivot;
    float overhang;
    bool fills;
    bool wide;

    internal float? FixedWidth { get; private set; }
    internal float? FixedHeight { get; private set; }

    /// <summary>The most height that it takes, however much its content asks for.</summary>
    internal float? MostHeight { get; private set; }

    /// <summary>Its share of the spare room of a row or column; 0 when it asked for none.</summary>
    internal float Weight { get; private set; }

    /// <summary>Whether it lies over the layout instead of taking room in it.</summary>
    internal bool Floats { get; private set; }

    /// <summary>The width that it wants; null when it takes what it is given.</summary>
    internal float? OwnWidth => FixedWidth ?? (wide || Weight > 0 ? null : ContentWidth + 2 * padding.X);

    /// <summary>Whether it gives up its room while its node is hidden.</summary>
    bool collapses;

    bool Collapsed => collapses && node is { Active: false };

    protected IEnumerable<Piece> Flowing => children.Where(child => !child.Floats && !child.Collapsed);

    protected virtual float? ContentWidth =>
        Flowing.Any() && Flowing.All(child => child.OwnWidth is not null) ? Flowing.Max(child => child.OwnWidth) : null;

    public Piece Size(float width, float height) => Width(width).Height(height);

    public Piece Size(float both) => Size(both, both);

    public Piece Width(float width) => Set(() => FixedWidth = width);

    public Piece Height(float height) => Set(() => FixedHeight = height);

    /// <summary>
    /// As high as its content, but no higher: a list as high as its rows, which scrolls past that height. A list is
    /// filled after the window is built, so call <see cref="Kit.Relayout"/> once its rows are in.
    /// </summary>
    public Piece UpTo(float height) => Set(() => (FixedHeight, MostHeight) = (null, height));

    /// <summary>Takes the spare width of its row, or the spare height of its column.</summary>
    public Piece Grow(float weight = 1) => Set(() => Weight = weight);

    /// <summary>Takes the whole width on offer, even if its content is narrower.</summary>
    public Piece Wide() => Set(() => (FixedWidth, wide) = (null, true));

    /// <summary>Keeps its content this far from its edges.</summary>
    public Piece Pad(float x, float y) => Set(() => padding = new(x, y));

    public Piece Pad(float all) => Pad(all, all);

    /// <summary>Sits at a side of its room instead of the middle, then moves by x and y (y is up).</summary>
    public Piece Align(Side where, float x = 0, float y = 0) => Set(() => (side, nudge) = (where, new(x, y)));

    public Piece Nudge(float x, float y) => Set(() => nudge += new Vector2(x, y));

    /// <summary>
    /// Takes no room while code keeps its node hidden, such as a row with nothing to show; call
    /// <see cref="Kit.Relayout"/> once it is hidden or shown.
    /// </summary>
    public Piece Collapses() =>
        Set(() =>
        {
            // Hidden and shown through its own node, which a plain group only gets when asked.
            _ = Node;
            collapses = true;
        });

    /// <summary>Takes no room, and lies at a side of the piece that holds it.</summary>
    public Piece Pin(Side where, float x = 0, float y = 0) => Align(where, x, y).Set(() => Floats = true);

    /// <summary>Takes no room, and covers the piece that holds it, reaching past its edges by a margin.</summary>
    public Piece Fill(float margin = 0) => Set(() => (Floats, fills, overhang) = (true, true, margin));

    /// <summary>Takes no room; its node gets exactly this local position.</summary>
    public Piece At(float x, float y) => Set(() => (Floats, position) = (true, new(x, y)));

    /// <summary>Puts its node at a side of its box, so that it grows and turns from there.</summary>
    public Piece Origin(Side where) => Set(() => pivot = where);

    internal float WidthIn(float room) => FixedWidth ?? MathF.Min(OwnWidth ?? room, room);

    internal float HeightAt(float width) =>
        FixedHeight ?? MathF.Min(ContentHeight(width - 2 * padding.X) + 2 * padding.Y, MostHeight ?? float.MaxValue);

    /// <summary>Finds its box in the room, makes the node tree under the parent, and sizes the widgets.</summary>
    internal void Place(Node parent, Rect room, bool takeWidth = false, bool takeHeight = false)
    {
        var box = BoxIn(room, takeWidth, takeHeight);
        if (node != null)
        {
            var origin = position ?? box.Center + PivotOffset(box.Size);
            box = Rect.Around(-PivotOffset(box.Size), box.Size);
            node.SetParent(parent, keepWorld: false);
            node.LocalPosition = new(MathF.Round(origin.X), MathF.Round(origin.Y), 0);
            parent = node;
        }
        Resize(box.Size);

        var rooms = Divide(Rect.Around(box.Center, box.Size - 2 * padding));
        foreach (var child in children)
        {
            if (child.Floats || child.Collapsed)
                child.Place(parent, box);
            else
                rooms[child].Receive(child, parent);
        }
        OnPlaced(parent, box);
    }

    protected virtual float ContentHeight(float width) =>
        Flowing.Select(child => child.HeightAt(child.WidthIn(width))).DefaultIfEmpty().Max();

    /// <summary>Gives each child that takes room its part of the inside. Plain pieces lay them over each other.</summary>
    private protected virtual Dictionary<Piece, Slot> Divide(Rect inside) =>
        Flowing.ToDictionary(child => child, child => new Slot(inside, TakeHeight: child.Weight > 0));

    /// <summary>Runs once its children stand under <paramref name="parent"/>, in whose space the box is.</summary>
    protected virtual void OnPlaced(Node parent, Rect box) { }

    void Resize(Vector2 size)
    {
        if (Own<Widget>().OrNull() is { } widget)
            (widget.Size, widget.Pivot) = (size, PivotOf(pivot));
        else if (Own<HitArea>().OrNull() is { } area)
            (area.Size, area.Center) = (size, -PivotOffset(size));
        if (Own<Panel>() is { Clips: true } panel)
            (panel.ClipSize, panel.ClipCenter) = (size, -PivotOffset(size));
    }

    static Pivot PivotOf(Side side) => (Pivot)(int)(4 + Direction(side).X - 3 * Direction(side).Y);

    Rect BoxIn(Rect room, bool takeWidth, bool takeHeight)
    {
        if (fills)
            return Rect.Around(room.Center + nudge, room.Size + new Vector2(2 * overhang));
        var width = takeWidth ? room.Width : WidthIn(room.Width);
        var size = new Vector2(width, takeHeight ? room.Height : HeightAt(width));
        return Rect.Around(position ?? room.Center + Direction(side) * (room.Size - size) / 2 + nudge, size);
    }

    Vector2 PivotOffset(Vector2 size) => Direction(pivot) * size / 2;

    static Vector2 Direction(Side side) =>
        new(
            side.HasFlag(Side.Left) ? -1
                : side.HasFlag(Side.Right) ? 1
                : 0,
            side.HasFlag(Side.Bottom) ? -1
                : side.HasFlag(Side.Top) ? 1
                : 0
        );

    /// <summary>The room that a container gives one child, and whether the child must take all of it.</summary>
    private protected readonly record struct Slot(Rect Room, bool TakeWidth = false, bool TakeHeight = false)
    {
        public void Receive(Piece child, Node parent) => child.Place(parent, Room, TakeWidth, TakeHeight);
    }
}
