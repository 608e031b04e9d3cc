/*
 * Builds the update dialog and fills the button and label fields, which OnCreated and Show use
 * without a null check.
 */
namespace Ostrova.Game;

public partial class ViewTiny_SyncPrompt
{
    [Template("View/VTiny/ViewTiny_SyncPrompt")]
    void Build(Node root) =>
        Kit.Dialog(
            root,
            width: 548,
            Kit.Title("ui_UpdateTitle"),
            Kit.Close(out m_btnClose),
            Kit.Icon("icon_arrow_up", 88),
            Kit.Paragraph(out m_lblContent, lines: 3, "客户端版本过旧，请更新至最新版"),
            Kit.PrimaryButton("ui_Update", out m_btnSync)
        );
}
