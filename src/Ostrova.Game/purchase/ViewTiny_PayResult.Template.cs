/*
 * Lays out the purchase popup and fills the two button fields, which hold null until Build has
 * run, so handlers can be attached only after it.
 */
namespace Ostrova.Game;

public partial class ViewTiny_PayResult
{
    ClickDad m_btnOk = null!,
        m_btnClose = null!;

    [Template("View/VTiny/ViewTiny_PayResult")]
    void Build(Node root) =>
        Kit.Popup(
            root,
            540,
            "_PayResult_Title",
            out m_btnClose,
            Kit.Stack(Kit.Rays(300).Alpha(0.6f), Kit.Icon("icon_jewel", 120)).Height(180),
            Kit.Paragraph("_Pay_SucWaitGive"),
            Kit.PrimaryButton("_IGotIt", out m_btnOk)
        );
}
