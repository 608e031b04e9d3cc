/*
 * Lays out the confirmation dialog and fills the label and the two buttons, which the class's
 * other half wires to cancelling or sending the rename.
 */
namespace Ostrova.Game;

public sealed partial class ViewTiny_NameSure
{
    [Template("View/VTiny/ViewTiny_NameSure")]
    void Build(Node root) =>
        Kit.Dialog(
            root,
            width: 560,
            Kit.Title("_MakeSure"),
            null,
            Kit.Paragraph(out m_lblDesc, lines: 4).Font(28),
            Kit.Row(
                Kit.SecondaryButton("_Btn_Cancel", out m_btnCancel).Named("btnCancel"),
                Kit.PrimaryButton("_Btn_Sure", out m_btnSure).Named("btnSure")
            )
        );
}
