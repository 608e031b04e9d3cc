/*
 * Lays out the activity popup and hands its parts to the fields that the rest of the class fills
 * in: the day's points beside their bar, the list of tasks, and the week's points beside their
 * chests. The last three pieces are prototypes, which LiveCtrl clones into the grids and onto the
 * bar.
 */
namespace Ostrova.Game;

public partial class ViewTiny_Liveness
{
    /// <summary>
    /// The bar and its overlay share this width, because the day's chests hang on the overlay and
    /// have to line up with the bar under it.
    /// </summary>
    const float BarWidth = 350;

    [Template("View/VTiny/ViewTiny_Liveness")]
    void Build(Node root) =>
        Kit.Popup(
            root,
            width: 600,
            out m_UITitle,
            out m_BtnClose,
            Kit.Inset(
                Kit.Row(
                        Points(out m_CurLiveNum, Kit.Caption("live_Liveness")),
                        Kit.Stack(
                                Kit.Bar(out probar_Live, Tone.Primary),
                                Kit.Stack().Size(BarWidth, 26).Origin(Side.Left).As(out spr_ProgressBg).Above(3)
                            )
                            .Width(BarWidth),
                        Kit.Space(4)
                    )
                    .Height(104)
            ),
            Kit.List(out m_Grid, cellWidth: 524, cellHeight: 128).Height(392),
            Kit.Inset(
                Kit.Row(
                    Points(out m_WeekLiveNum, Kit.Caption(out m_lbl_WeekActivity)),
                    Kit.Cells(out m_WeekLiveGrid, cellWidth: 120, cellHeight: 108)
                )
            ),
            LiveTerm.Row().Size(520, 120).Prototype(out m_LiveTerm),
            LiveBox.Prototype(out m_LiveBox),
            LiveWeekBox.Prototype(out m_WeekLiveBox)
        );

    static Piece Points(out Label points, Piece caption) =>
        Kit.Column(gap: 0, Kit.Heading(out points).Font(44).Tint(Palette.Orange).Height(52), caption.Font(19))
            .Width(112);
}
