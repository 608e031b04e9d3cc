/*
 * Arranges the ribbon, a glass box with period, countdown and explanation, and the scrolling
 * tiers. The three texts are filled by the other half of the class.
 */
namespace Ostrova.Game;

public partial class CumulUserJewel
{
    public Label m_lblLimitTime = null!,
        m_lblExplain = null!,
        m_lblCountDownTime = null!;
    public ScrollView mainScrollView = null!;
    public Panel m_ScrollPanel = null!;
    /// <summary>
    /// Each cell is 12 taller than a row, which leaves the gap between rows.
    /// </summary>
    public Grid mainGrid = null!;
    /// <summary>
    /// The pattern row that RefreshItem hands to TierRows.At for each tier.
    /// </summary>
    public RewardActivitiesItem mainItem = null!;

    [Template(TemplatePath)]
    void Build(Node root) =>
        Kit.Item(
            root,
            560,
            860,
            Kit.Card(
                Kit.Stack(Kit.Picture("kit_ribbon_danger").Size(520, 110), Kit.Title("JewelExpendTab").Font(40))
                    .Height(110),
                Kit.Glass(
                    Kit.Plain(out m_lblLimitTime).Font(20),
                    Kit.Plain(out m_lblCountDownTime).Font(20),
                    Kit.Plain(out m_lblExplain).Font(20).Lines(2)
                ),
                Kit.Scroll(
                        out mainScrollView,
                        Kit.List(out mainGrid, RewardActivitiesItem.Width, RewardActivitiesItem.Height + 12)
                    )
                    .As(out m_ScrollPanel)
                    .Grow(),
                RewardActivitiesItem.Of(out mainItem).Prototype(out Node _)
            )
        );
}
