namespace Ostrova.Game;

public static partial class Kit
{
    /// <summary>A column of pieces on any sliced picture, which is named "bg".</summary>
    public static Piece Surface(string picture, float padding, float gap, params Piece?[] content) =>
        Stack(Picture(picture).Named("bg").Fill(), Column(gap, content).Pad(padding).Grow()).Wide();

    /// <summary>The cream ground for dark text.</summary>
    public static Piece Sheet(params Piece?[] content) => Surface("kit_sheet", 22, DefaultGap, content);

    /// <summary>A sheet with a golden rim, to stand on its own over a scene.</summary>
    public static Piece Card(params Piece?[] content) => Surface("kit_card", 26, 12, content);

    /// <summary>A darker well in a sheet.</summary>
    public static Piece Inset(params Piece?[] content) => Surface("kit_inset", 12, 4, content);

    /// <summary>Dark glass for light text over a scene or a page.</summary>
    public static Piece Glass(params Piece?[] content) => Surface("kit_glass", 12, 4, content);

    /// <summary>A white row of a list, with its pieces side by side. Its "bg" can become kit_row_own or kit_row_done.</summary>
    public static Piece ListRow(params Piece?[] content) =>
        Stack(Picture("kit_row").Named("bg").Fill(), Row(12, content).Pad(14, 12).Wide().Nudge(0, 2)).Wide();

    /// <summary>A speech bubble whose tail points down.</summary>
    public static Piece Bubble(params Piece?[] content) =>
        Surface("kit_bubble", 20, 8, content).Over(Picture("kit_bubble_tail").Pin(Side.BottomLeft, 48, -20));

    /// <summary>The dark lozenge of a passing message.</summary>
    public static Piece Toast(params Piece?[] content) => Surface("kit_toast", 20, 4, content);

    public static Piece Divider() => Picture("kit_white").Tint(Palette.Sand).Wide().Height(2);

    /// <summary>A heading on a banner.</summary>
    public static Piece Ribbon(string key = "", Tone tone = Tone.Primary) =>
        Picture(Toned("ribbon", tone))
            .Size(500, 92)
            .Over(Stack(Title(key).Named("text").Outlined(Palette.Edge(tone), 3)).Pad(66, 0).Nudge(0, 8));

    /// <summary>A tilted round seal, such as "New record".</summary>
    public static Piece Stamp(string key = "", Tone tone = Tone.Danger) =>
        Picture(Toned("stamp", tone)).Rotated(12).Over(Plain(key).Named("text").Size(94, 66));

    /// <summary>A small coloured pill with a word on it.</summary>
    public static Piece Tag(string key = "", Tone tone = Tone.Blue, float width = 112) =>
        Picture(Toned("pill", tone)).Size(width, 36).Over(Stack(Plain(key).Named("text").Font(20)).Pad(10, 0));

    /// <summary>The red dot of something new, on the top right corner of what holds it.</summary>
    public static Piece Badge() => Picture("kit_badge").Named("badge").Size(26).Pin(Side.TopRight, 6, 6);

    public static Piece Badge(out Node badge) => Badge().Hidden().As(out badge);

    public static Piece Badge(out Node badge, out Label count) =>
        Picture("kit_badge@34")
            .Named("badge")
            .Over(Plain().Font(18).As(out count))
            .Pin(Side.TopRight, 8, 8)
            .Hidden()
            .As(out badge);

    /// <summary>A caption over a value, in an inset.</summary>
    public static Piece Stat(string captionKey, out Label value) =>
        Inset(Caption(captionKey).Font(20), Heading(out value));
}
