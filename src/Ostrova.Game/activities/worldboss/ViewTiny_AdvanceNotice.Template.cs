/*
 * Lays out the notice window and binds its labels, buttons, tiles and 3D preview to fields through
 * out parameters. The fields hold null until Build has run, so OnCreated, which writes the texts
 * and fills the tiles, depends on it having finished. Most captions are left blank here because
 * OnCreated takes them from the localisation table.
 */
namespace Ostrova.Game;

public partial class ViewTiny_AdvanceNotice
{
    Label m_lblTitle = null!;
    Label m_lblTop = null!;
    Label m_lblMid = null!;
    Label m_lblDesc = null!;
    Label m_lblBot = null!;
    Label m_lblGo = null!;
    ClickDad m_btnGoBoss = null!;
    ClickDad m_btnClose = null!;
    ClickDad rodBtn = null!;
    ClickDad reelBtn = null!;
    ClickDad lureBtn = null!;
    ClickDad lineBtn = null!;
    /// <summary>
    /// One hidden card serves all four hold buttons: each press refills it with that button's item,
    /// and each release hides it.
    /// </summary>
    ItemPrefab itemPrefab = null!;
    /// <summary>
    /// Index order is rod, reel, lure, line. OnCreated fills the tiles by position from an array in
    /// the same order, so a tile moved here must move there too.
    /// </summary>
    readonly ItemPrefab[] tiles = new ItemPrefab[4];
    GiftPreview m_Preview = null!;

    [Template("View/VTiny/ViewTiny_AdvanceNotice")]
    void Build(Node root) =>
        Kit.Window(
            root,
            Behind.Blocks,
            Kit.Frame(
                    Kit.Title(out m_lblTitle),
                    Kit.Close(out m_btnClose),
                    Kit.Sheet(
                        Kit.Line(
                            Kit.Picture("kit_pill_danger").Size(150, 44).Over(Kit.Plain(out m_lblTop).Font(22)),
                            Kit.Heading(out m_lblMid)
                        ),
                        Kit.Paragraph(out m_lblDesc, lines: 2),
                        GiftPreview.Of(out m_Preview, 500, 300),
                        Kit.Row(
                            gap: 12,
                            HoldButton(out tiles[0], out rodBtn, "rodBtn"),
                            HoldButton(out tiles[1], out reelBtn, "reelBtn"),
                            HoldButton(out tiles[2], out lureBtn, "lureBtn"),
                            HoldButton(out tiles[3], out lineBtn, "lineBtn")
                        ),
                        Kit.Caption(out m_lblBot).Lines(2),
                        Kit.PrimaryButton("", out m_btnGoBoss).Named("GoBoss").Over(Kit.Plain(out m_lblGo).Font(31))
                    )
                )
                .Width(592),
            ItemPrefab.Card(out itemPrefab).At(0, 120).Hidden()
        );

    static Piece HoldButton(out ItemPrefab tile, out ClickDad button, string name) =>
        ItemPrefab.Tile(out tile).Clickable(out button).Named(name);
}
