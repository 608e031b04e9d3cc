/*
 * Lays out the failure window with its labels empty for Open to fill; the small caption at the
 * right takes the failure number.
 */
namespace Ostrova.Game;

public sealed partial class ViewTiny_LoginFail
{
    [Template("View/VTiny/ViewTiny_LoginFail")]
    void Build(Node root) =>
        Kit.Dialog(
            root,
            width: 540,
            Kit.Title(out lbl_Title),
            Kit.Close(out m_BtnClose),
            Kit.Icon("icon_lock", 88),
            Kit.Paragraph(out m_lblDesc, lines: 3).Font(28),
            Kit.PrimaryButton("", out btn),
            Kit.Caption(out lbl_error).Font(18).Right()
        );
}
