/*
 * Lays out the popup that lists the ways to obtain a piece of tackle. The card shares its stage
 * with the chest offer, and below it the list of roads shares its place with a paragraph for when
 * there are none. Build only creates the nodes and fills the fields; it sets no click handlers.
 */
namespace Ostrova.Game;

public partial class ViewTiny_GetEquipRoad
{
    /// <summary>
    /// Cells are 8 higher than a row, and the list stops growing at 2.7 × 96, about 259. Two cells
    /// take 208 and fit; a third is cut off, which shows that the list scrolls.
    /// </summary>
    const float RowWidth = 508,
        RowHeight = 96;

    OnclickEnhance m_goBtnRoad = null!,
        m_BtnGoStore = null!,
        Btn_Box = null!;
    Grid m_gridListBtn = null!;
    TackleCard card = null!;
    Node chestOffer = null!,
        m_boxEffect = null!,
        noWayYet = null!;

    /// <summary>
    /// The list and noWayYet overlap when both are active. The row at the end is a pattern for
    /// copies, and m_goBtnRoad is the handle kept on it.
    /// </summary>
    [Template("View/VTiny/ViewTiny_GetEquipRoad")]
    void Build(Node root) =>
        BuildUnderTopBar(
            root,
            580,
            Kit.Title("EquipMethodAndWay"),
            Kit.Sheet(
                CardStrip.Stage(TackleCard.Of(out card), ChestOffer().Pin(Side.Right, -8).As(out chestOffer)),
                Kit.Stack(
                    Kit.List(out m_gridListBtn, RowWidth, RowHeight + 8).UpTo(2.7f * RowHeight),
                    Kit.Paragraph("_Bag_NoWayYet").As(out noWayYet)
                ),
                Kit.ListRow(
                        Kit.Icon("icon_fish", 68),
                        Kit.Heading().Font(27).Left().Grow(),
                        Kit.Icon("icon_arrow_right", 40)
                    )
                    .Size(RowWidth, RowHeight)
                    .Clickable(out m_goBtnRoad)
                    .Prototype(out Node _)
            )
        );

    /// <summary>
    /// The chest picture and the button below it are separate click targets. The sparkle over the
    /// chest starts hidden and loops, so it plays on until m_boxEffect is switched off again.
    /// </summary>
    Piece ChestOffer() =>
        Kit.Column(
                4,
                Kit.Light("_OtherWays").Font(20),
                Kit.Icon("Fun_Chest", 96)
                    .Clickable(out Btn_Box)
                    .Over(
                        SpriteBurst
                            .Of(
                                "player_sparkle",
                                8,
                                26,
                                new()
                                {
                                    Reach = 60,
                                    Loops = true,
                                    Tint = Palette.Gold,
                                }
                            )
                            .Hidden()
                            .As(out m_boxEffect)
                    ),
                Kit.Button(Tone.Primary, "GetRoad_08", out m_BtnGoStore, 132, 64)
            )
            .Width(132);
}
