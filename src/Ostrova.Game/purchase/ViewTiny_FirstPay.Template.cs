/*
 * Builds the popup's dialog around FirstPayContent and keeps the close button and content for
 * later use.
 */
namespace Ostrova.Game;

public partial class ViewTiny_FirstPay
{
    public ClickDad m_btnClose = null!;
    FirstPayContent content = null!;

    [Template("View/VTiny/ViewTiny_FirstPay")]
    void Build(Node root) =>
        Kit.Dialog(root, 600, Kit.Title("_FirstPay_Title"), Kit.Close(out m_btnClose), FirstPayContent.Of(out content));
}
