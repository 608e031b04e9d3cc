/*
 * Lays out the ten-pack window: the chest, a hidden glow, the congratulation ribbon and the
 * anchors for the reward tiles. Build fills the fields that the other half uses to clone and place
 * one tile per reward.
 */
namespace Ostrova.Game;

public partial class ViewTiny_OpenBoxTenAnim
{
    /// <summary>
    /// Tile size plus a gap of 16. PlaceOf uses the same step as the grids, so both must change
    /// together.
    /// </summary>
    const float Pitch = ItemPrefab.TileSize + 16;

    public ClickDad btn_Screen = null!;
    public Grid grid_Item_1 = null!;
    public Grid grid_Item_2 = null!;

    Node m_chest = null!;
    Node m_goParticles = null!;
    /// <summary>
    /// Prototype that Reveal clones once per reward; it is never itself put in list_Items.
    /// </summary>
    ItemPrefab m_cell = null!;
    Label m_lblCongratulations = null!;

    [Template("View/VTiny/ViewTiny_OpenBoxTenAnim")]
    void Build(Node root) =>
        Kit.Window(
            root,
            Behind.Blocks,
            Kit.ScreenButton(out btn_Screen),
            Kit.Rays(700).At(0, 270),
            Kit.Model(out m_chest, 0, 0).At(0, 295),
            Kit.Glow(Palette.Gold, 600).At(0, -60).Named("Particles").Hidden().As(out m_goParticles),
            Kit.Ribbon("").As(out m_lblCongratulations).At(0, 170),
            Kit.Point(out Node first, "Grid1")
                .With(
                    grid_Item_1 = new Grid
                    {
                        CellWidth = Pitch,
                        CellHeight = Pitch,
                        MaxPerLine = 4,
                        Pivot = Pivot.Top,
                    }
                )
                .At(0, 60),
            Kit.Point(out Node _, "Grid2")
                .With(grid_Item_2 = new Grid { CellWidth = Pitch, CellHeight = Pitch })
                .At(0, -420),
            ItemPrefab.Tile(out m_cell).Prototype(out Node _)
        );
}
