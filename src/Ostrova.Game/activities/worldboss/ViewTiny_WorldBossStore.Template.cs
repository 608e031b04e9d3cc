/*
 * Lays out the shop popup, with a list that starts empty and a line below it for the player's
 * currency. StoreItem is a prototype kept outside the list: UpdateUI() clones it for each shop row
 * on offer, so it must outlive the clearing of the list.
 */
namespace Ostrova.Game;

public partial class ViewTiny_WorldBossStore
{
    WorldBossStoreItem StoreItem = null!;
    ClickDad BtnClose = null!;
    Grid Grid = null!;
    Label WBCurrency = null!;
    Label m_lblPiecesFor = null!;
    Label m_lblHavePieces = null!;

    [Template("View/VTiny/ViewTiny_WorldBossStore")]
    void Build(Node root) =>
        Kit.Popup(
            root,
            600,
            "_SPStore",
            out BtnClose,
            Kit.Caption(out m_lblPiecesFor),
            Kit.Inset(Kit.List(out Grid, cellWidth: 540, cellHeight: WorldBossStoreItem.Height).Grow()).Height(560),
            Kit.Row(
                Kit.Text(out m_lblHavePieces).Right(),
                Kit.Line(Side.Left, Kit.Icon("Ie_D_Kun", 40), Kit.Heading(out WBCurrency).Tint(Palette.Orange))
            ),
            WorldBossStoreItem.Row(out StoreItem).Prototype(out Node _)
        );
}
