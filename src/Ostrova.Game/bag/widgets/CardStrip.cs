/*
 * Builds the parts of a horizontal card strip and helps to fill and centre it. The node with the
 * grid also carries CenterOnChild, which Centre reads from it and a clicked card looks for among
 * its parents, so cards must stay under that node.
 */
namespace Ostrova.Game;

/// <summary>The lit stage on which an item's cards stand side by side, and always come to rest with one in the middle.</summary>
public static class CardStrip
{
    public const float CellWidth = 200;
    const float Width = 516,
        Height = 296;

    public static Piece Stage(params Piece?[] content) =>
        Kit.Picture("bag_stage").Named("Stage").Solid().Wide().Height(Height).Over(Kit.Rays(Height - 8)).Over(content);

    /// <summary>
    /// Padding of half the width a card leaves free, (516 - card width) / 2, lets the first and
    /// last cards reach the middle too.
    /// </summary>
    public static Piece Of(out ScrollView view, out Grid grid, params Piece[] cards)
    {
        grid = new() { CellWidth = CellWidth, CellHeight = Height };
        var row = Kit.Stack(cards).Named("Grid").With(grid).With(new CenterOnChild()).Size(Width - 12, Height);
        var strip = Kit.Scroll(out view, row, Axis.Horizontal).Size(Width, Height);
        (view.KeepWithinBounds, view.Padding) = (false, (Width - TackleCard.Width) / 2);
        return strip;
    }

    public static Piece CompareButton(out OnclickEnhance button) =>
        Kit.Button(Tone.Secondary, "Equip_Compare", out button, 136, 52)
            .Named("Compare")
            .Do<HitArea>(area => area.Padding = 6)
            .Pin(Side.TopRight, -8, -7);

    /// <summary>Makes a piece a card of the strip.</summary>
    public static Piece Card(Piece face, out SkinScaleCtr driver)
    {
        // The driver sits on the same piece that it receives as MBg, so size and opacity change
        // together.
        var card = Kit.Stack(face).Size(TackleCard.Width, TackleCard.Height).With(out driver);
        return card.As(out driver.MBg);
    }

    /// <summary>A card's time left, above its speed.</summary>
    public static Piece Clock(out Label time) =>
        Kit.PriceTag("icon_clock", out time, 176).Scaled(0.85f).Pin(Side.BottomRight, 8, 92);

    public static Piece NewMark(out Node mark) =>
        Kit.Tag("_Bag_New", Tone.Danger, 72).Pin(Side.Top, 10, 14).Hidden().As(out mark);

    /// <summary>
    /// The copy is switched on because the original may be a hidden template. Nothing is laid out
    /// here; the caller repositions the grid after its last copy.
    /// </summary>
    public static T AddCopy<T>(Grid grid, T original)
        where T : Component
    {
        var copy = original.Node.Clone(grid.Node);
        copy.Active = true;
        return copy.Get<T>()!;
    }

    /// <summary>
    /// The grid is laid out first, so that the card is centred from its final position. The index
    /// must be that of an existing child, so an empty grid cannot be centred.
    /// </summary>
    public static void Centre(Grid grid, int index)
    {
        grid.Reposition();
        grid.Node.Get<CenterOnChild>()!.CenterOn(grid.Node.Children[index]);
    }
}
