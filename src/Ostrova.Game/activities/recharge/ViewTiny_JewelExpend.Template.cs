/*
 * Builds the popup's node tree and hands its controls to the fields through out parameters, so
 * they are null until Build has run. The time and explanation labels stand above a scrolling list,
 * whose rows RefreshItem makes from the single prototype mainItem.
 */
namespace Ostrova.Game;

public partial class ViewTiny_JewelExpend
{
    public Label m_lblLimitTime = null!,
        m_lblExplain = null!;
    public ClickDad m_btnClose = null!;
    public ScrollView mainScrollView = null!;
    public Panel m_ScrollPanel = null!;
    public Grid mainGrid = null!;
    public RewardActivitiesItem mainItem = null!;

    /// <summary>
    /// The list's cells are 12 taller than a row, which leaves the gap between rows; the countdown
    /// label goes to a field inherited from CountdownPopup.
    /// </summary>
    [Template("View/VTiny/ViewTiny_JewelExpend")]
    void Build(Node root) =>
        Kit.Popup(
            root,
            width: 600,
            "JewelExpendTab",
            out m_btnClose,
            Kit.Inset(
                Kit.Column(
                    4,
                    Kit.Text(out m_lblLimitTime).Font(22),
                    Kit.Text(out m_lblCountDownTime).Font(22).Tint(Palette.Orange),
                    Kit.Caption(out m_lblExplain).Lines(2)
                )
            ),
            Kit.Scroll(
                    out mainScrollView,
                    Kit.List(out mainGrid, RewardActivitiesItem.Width, RewardActivitiesItem.Height + 12)
                )
                .As(out m_ScrollPanel)
                .Height(600),
            RewardActivitiesItem.Of(out mainItem).Prototype(out Node _)
        );
}
