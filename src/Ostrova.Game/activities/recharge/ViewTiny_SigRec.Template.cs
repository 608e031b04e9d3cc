/*
 * Builds the single recharge popup from the shared RechargeBoard pieces and fills the control
 * fields, which are null until Build has run. RefreshItem later makes its tier rows from the
 * prototype m_Item and places them in m_Grid, inside the 600-high scroll area.
 */
namespace Ostrova.Game;

public partial class ViewTiny_SigRec
{
    public Label m_lblLimitTime = null!,
        m_lblExplain = null!;
    public ClickDad m_btnClose = null!;
    public ScrollView m_ScrollView = null!;
    public Panel m_ScrollPanel = null!;
    public Grid m_Grid = null!;
    public SigReChargeItem m_Item = null!;

    [Template("View/VTiny/ViewTiny_SigRec")]
    void Build(Node root) =>
        Kit.Popup(
            root,
            width: 600,
            "_SingleCharg",
            out m_btnClose,
            RechargeBoard.PopupTimes(out m_lblLimitTime, out m_lblCountDownTime, out m_lblExplain),
            RechargeBoard
                .Tiers(out m_ScrollView, out m_ScrollPanel, out m_Grid, SigReChargeItem.Width, SigReChargeItem.Height)
                .Height(600),
            SigReChargeItem.Of(out m_Item).Prototype(out Node _)
        );
}
