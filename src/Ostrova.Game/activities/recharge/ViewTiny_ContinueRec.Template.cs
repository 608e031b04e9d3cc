/*
 * Frames a ContinuousBoard as a popup; the window hands the board its status, dates and entries.
 */
namespace Ostrova.Game;

public partial class ViewTiny_ContinueRec
{
    public ClickDad m_btnClose = null!;
    public ContinuousBoard board = null!;

    [Template("View/VTiny/ViewTiny_ContinueRec")]
    void Build(Node root) =>
        Kit.Popup(root, width: 620, "ContinueRechargeTab", out m_btnClose, ContinuousBoard.Of(out board));
}
