/*
 * Builds the popup for one legal text, with a body of PageLines lines above its address, and fills
 * the labels and buttons that Show and OnCreated use.
 */
namespace Ostrova.Game;

public partial class ViewTiny_LegalPage
{
    const int PageLines = 12;

    [Template("View/VTiny/ViewTiny_LegalPage")]
    void Build(Node root) =>
        Kit.Popup(
            root,
            width: 580,
            out m_lblTitle,
            out m_btnClose,
            Kit.Paragraph(out m_lblText, PageLines).Font(23).Left().Top(),
            Kit.Caption("_Legal_Address"),
            Kit.Caption(out m_lblAddress).Font(20),
            Kit.PrimaryButton("_IGotIt", out m_btnOk).Named("btnOk")
        );
}
