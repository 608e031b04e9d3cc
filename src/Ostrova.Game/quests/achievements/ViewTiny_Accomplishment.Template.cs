/*
 * Lays out the achievement window: overall progress on top, the scrolling list below, and a row
 * prototype that ShowItem clones for each entry.
 */
namespace Ostrova.Game;

public partial class ViewTiny_Accomplishment
{
    /// <summary>
    /// The list's cell height and the row height both follow RowPitch: a pitch of 130 gives rows of
    /// 122 with a gap of 8.
    /// </summary>
    [Template("View/VTiny/ViewTiny_Accomplishment")]
    void Build(Node root) =>
        Kit.Page(
            root,
            Kit.Glass(
                Kit.Row(
                    Kit.Icon("icon_trophy", 84),
                    Kit.Column(
                        gap: 8,
                        Kit.Row(
                            Kit.Light("_AchvReachDegree").Named("sprReachDegree").Font(28).Left(),
                            Kit.Light(out percentLabel).Font(28).Right()
                        ),
                        CreepingBar.Of(out m_sldAllAchvPercent, Tone.Primary, height: 28, dark: true)
                    )
                )
            ),
            Kit.Sheet(Kit.List(out m_Grid, cellWidth: 568, cellHeight: RowPitch).Grow()).Grow(),
            AchieveItem.Row().Size(564, RowPitch - 8).Prototype(out m_goItem)
        );
}
