/*
 * Lays out the cumulative-recharge popup, with RechargeBoard's time and rule labels above its
 * scrolling tier list, and fills the fields that OnCreated and Show write to.
 */
namespace Ostrova.Game;

public partial class ViewTiny_AccRecharges
{
    public Label m_lblLimitTime = null!,
        m_lblExplain = null!;
    public ScrollView m_ScrollView = null!;
    /// <summary>
    /// Show sets its depth one above the popup's own panel.
    /// </summary>
    public Panel m_ScrollPanel = null!;

    [Template("View/VTiny/ViewTiny_AccRecharges")]
    void Build(Node root) =>
        Frame(
            root,
            RechargeBoard.PopupTimes(out m_lblLimitTime, out m_lblCountDownTime, out m_lblExplain),
            RechargeBoard
                .Tiers(out m_ScrollView, out m_ScrollPanel, out m_Grid, AccReChargeItem.Width, AccReChargeItem.Height)
                .Height(560)
        );
}
