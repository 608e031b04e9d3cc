namespace Ostrova.Game;

public static partial class Kit
{
    /// <summary>The room that the top bar takes from the top of the screen.</summary>
    public const float TopBarHeight = 104;

    // Wide enough for a window that is scaled down as it opens, or turned on its side.
    const float BackdropSize = 2400;
    const int LargestSwatch = 16;

    static Rect ScreenBox => Rect.Around(default, Screen.Size);

    /// <summary>Builds a window's "Panel" with pieces stacked on the screen. The other forms are shortcuts for this one.</summary>
    public static void Window(Node root, Behind behind, params Piece?[] content)
    {
        var panel = Make("Panel", new Panel()).Size(Screen.Width, Screen.Height).Over(BackdropOf(behind)).Over(content);
        panel.Place(root, ScreenBox);
        root.Attach(new WindowLayout { Pieces = panel });
        root.SetLayerDeep(WidgetLayer);
    }

    /// <summary>
    /// Lays a window out again around what code has put in it since it was built, such as the rows of a list that
    /// goes <see cref="Piece.UpTo"/> a height. Lists come back to their tops.
    /// </summary>
    public static void Relayout(Node root)
    {
        var layout = root.Get<WindowLayout>();
        if (layout == null || layout.Pieces is not { } pieces)
            throw new InvalidOperationException($"{root.Name} was not built as a window, or is a copy of one.");
        pieces.Place(root, ScreenBox);
    }

    /// <summary>A titled frame around a sheet as high as its content. A click beside it closes it.</summary>
    public static void Popup<T>(Node root, float width, string titleKey, out T close, params Piece?[] content)
        where T : ClickDad, new() => Popup(root, width, Title(titleKey), Close(out close), content);

    public static void Popup<T>(Node root, float width, out Label title, out T close, params Piece?[] content)
        where T : ClickDad, new() => Popup(root, width, Title(out title), Close(out close), content);

    public static void Popup(Node root, float width, Piece title, Piece? close, params Piece?[] content) =>
        Window(root, Behind.Closes, Frame(title, close, Sheet(content)).Width(width));

    /// <summary>A popup that only its buttons close.</summary>
    public static void Dialog(Node root, float width, Piece title, Piece? close, params Piece?[] content) =>
        Window(root, Behind.Blocks, Frame(title, close, Sheet(content)).Width(width));

    /// <summary>A full-screen window: a column from under the top bar to the bottom. Let one of its pieces grow.</summary>
    public static void Page(Node root, params Piece?[] content) => Window(root, Behind.Sea, Body(content));

    /// <summary>The column of a <see cref="Page"/>, 608 by 1016.</summary>
    public static Piece Body(params Piece?[] content) =>
        Column(content).Size(Screen.Width - 32, Screen.Height - TopBarHeight - 16).Align(Side.Bottom, y: 16);

    /// <summary>Builds a list item or other loose part around its root, without a panel. The piece is the root.</summary>
    public static Piece Item(Node root, float width, float height, params Piece?[] content)
    {
        root.GetOrAdd<Widget>().Size = new(width, height);
        Stack(content).Size(width, height).Place(root, ScreenBox);
        root.SetLayerDeep(WidgetLayer);
        return new(root);
    }

    /// <summary>
    /// Builds a loose part as large as the screen around its root, without a panel, such as a layer of the fishing HUD
    /// whose pieces stand by coordinates. The piece is the root.
    /// </summary>
    public static Piece ScreenItem(Node root, params Piece?[] content) =>
        Item(root, Screen.Width, Screen.Height, content);

    /// <summary>Builds something that floats on a panel on its root, such as a toast.</summary>
    public static Panel Overlay(Node root, int depth, params Piece?[] content)
    {
        var panel = root.Attach(new Panel { Depth = depth });
        Stack(content).Size(Screen.Width, Screen.Height).Place(root, ScreenBox);
        root.SetLayerDeep(WidgetLayer);
        return panel;
    }

    /// <summary>The navy frame with a title and a close button, around sheets, tabs or anything else.</summary>
    public static Piece Frame(Piece? title, Piece? close, params Piece?[] content) =>
        Stack(
            Picture("kit_shadow").Fill(26).Nudge(0, -8),
            Picture("kit_frame").Named("frame").Solid().Fill(),
            Column(0, title is null ? null : Stack(title).Height(76).Pad(44, 0).Nudge(0, 4), Column(12, content).Grow())
                .Pad(14)
                .Grow(),
            close?.Pin(Side.TopRight, 18, 18)
        );

    /// <summary>A backdrop of one's own. A drawing just covers the screen and keeps its shape; a flat colour reaches far beyond.</summary>
    public static Piece Cover(string picture)
    {
        var piece = Picture(out var sprite, picture).At(0, 0);
        if (sprite.Texture is not { Width: > LargestSwatch } drawing)
            return piece.Size(BackdropSize);
        var scale = MathF.Max((float)Screen.Width / drawing.Width, (float)Screen.Height / drawing.Height);
        return piece.Size(drawing.Width * scale, drawing.Height * scale);
    }

    static Piece? BackdropOf(Behind behind) =>
        behind switch
        {
            Behind.Closes => Cover("kit_dim").Named("bgCollider").Solid(),
            Behind.Blocks => Cover("kit_dim").Named("blocker").Solid(),
            Behind.Clear => Cover("").Named("blocker").Solid(),
            Behind.Sea => Picture("kit_backdrop").Named("blocker").Solid().Fill(),
            _ => null,
        };
}
