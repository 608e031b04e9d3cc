namespace Ostrova.Game;

/// <summary>
/// The two layouts of the aquarium's screens. Upright, a screen fills the 640 x 1136 portrait; crosswise, it is laid out
/// on a 1136 x 640 landscape that is turned a quarter clockwise, as a phone held on its side shows it.
/// </summary>
public static class AquaLayout
{
    const float Quarter = -90;

    public static Vector2 Room(bool crosswise) =>
        crosswise ? new(Screen.Height, Screen.Width) : new(Screen.Width, Screen.Height);

    /// <summary>A screen's window: no backdrop, so that the tank shows through; its pieces stand on the turned room.</summary>
    public static void Window(Node root, bool crosswise, params Piece?[] pieces)
    {
        var room = Room(crosswise);
        Kit.Window(
            root,
            Behind.None,
            Kit.Stack(pieces).Named("Turn").Size(room.X, room.Y).At(0, 0).Rotated(crosswise ? Quarter : 0)
        );
    }

    /// <summary>The player's gold and jewels on pills, with the activity's coins under the gold while one runs.</summary>
    public static Piece Money(
        out Widget group,
        out Label gold,
        out Label jewels,
        out Sprite coinGround,
        out Sprite coin,
        out Label coins
    ) =>
        Kit.Stack(
                Kit.PriceTag("icon_gold", out gold, 176).At(-86, 0),
                Kit.PriceTag("icon_jewel", out jewels, 150).At(88, 0),
                Kit.Picture(out coinGround, "kit_pill_glass@44")
                    .Size(176, 44)
                    .Over(Kit.Line(Kit.Icon(out coin, "icon_fishcoin", 32), Kit.Plain(out coins)))
                    .At(-86, -54)
                    .Hidden()
            )
            .Named("Money")
            .Size(340, 44)
            .As(out group);
}
