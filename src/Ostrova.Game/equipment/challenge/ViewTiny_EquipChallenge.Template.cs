/*
 * Lays out the equipment challenge page: a row of tabs over a bar with the entry counters, then
 * one scroll area in which a grid per water lies stacked in the same place. Build fills the fields
 * that the rest of the class works with, so they must not be used before it has run.
 */
namespace Ostrova.Game;

public sealed partial class ViewTiny_EquipChallenge
{
    /// <summary>
    /// Tabs and grids share the index 0 to 2, and a tab's type is that index plus 1, so tab 0 gets
    /// type 1.
    /// </summary>
    const int WaterCount = 3;
    const float RowHeight = 196;

    public Grid[] m_TypeGrid = new Grid[WaterCount];

    readonly EquipChallengeTab[] tabs = new EquipChallengeTab[WaterCount];
    ScrollView m_ScrollView = null!;
    Node ChallengeItemObj = null!;
    Label m_ChallenfeNum = null!;
    Label m_ChallenfeNumFree = null!;

    [Template("View/VTiny/ViewTiny_EquipChallenge")]
    void Build(Node root) =>
        Kit.Page(
            root,
            Kit.Column(
                0,
                Kit.Row(4, Kit.Repeat(WaterCount, i => EquipChallengeTab.Of((EquipChallengeType)(i + 1), out tabs[i]))),
                Kit.Stack(
                        Kit.Picture("kit_frame").Solid().Fill(),
                        Kit.Line(
                            Kit.Icon("menu_challenge", 48),
                            Kit.Plain(out m_ChallenfeNum).Font(24),
                            Kit.Plain(out m_ChallenfeNumFree).Font(24).Tint(Palette.Gold)
                        )
                    )
                    .Height(76)
            ),
            Kit.Scroll(out m_ScrollView, Kit.Stack(Kit.Repeat(WaterCount, WaterList))).Grow(),
            EquipChallengeItem.Row().Prototype(out ChallengeItemObj)
        );

    /// <summary>
    /// Stores the grid in m_TypeGrid as a side effect; CreateChallenItem later puts the cloned rows
    /// under its node.
    /// </summary>
    Piece WaterList(int index) =>
        Kit.Point(out _, $"Grid{index}")
            .Size(EquipChallengeItem.Width, RowHeight)
            .With(
                m_TypeGrid[index] = new Grid
                {
                    Direction = Axis.Vertical,
                    CellWidth = EquipChallengeItem.Width,
                    CellHeight = RowHeight,
                }
            );
}
