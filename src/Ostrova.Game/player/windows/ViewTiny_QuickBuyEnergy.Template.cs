/*
 * Lays out the energy popup around an item grid and a prototype cell, which InitEnergyProduct
 * clones into that grid for each offer. The grid's pitch is the cell's size times CellScale plus
 * 10, matching the scale that the clones get.
 */
namespace Ostrova.Game;

public partial class ViewTiny_QuickBuyEnergy
{
    public Grid grid_Items = null!;

    StoreItemPrefab itemTemplate = null!;
    OnclickEnhance btnClose = null!;

    [Template("View/VTiny/ViewTiny_QuickBuyEnergy")]
    void Build(Node root) =>
        Kit.Popup(
            root,
            590,
            "player_MoreEnergy",
            out btnClose,
            Kit.Paragraph("player_MoreEnergyText"),
            Kit.Inset(
                Kit.Cells(
                    out grid_Items,
                    StoreItemPrefab.Width * CellScale + 10,
                    StoreItemPrefab.Height * CellScale + 10,
                    columns: 3
                )
            ),
            StoreItemPrefab.Cell().Prototype(out itemTemplate)
        );
}
