/*
 * Lays out the redeem-code popup and fills the control fields. OnCreated sets their texts and
 * click handlers, so Build has to run before it.
 */
namespace Ostrova.Game;

public partial class ViewTiny_GetCDK
{
    public ClickDad m_btnConfirm = null!;

    ClickDad m_btnClose = null!;
    TextInput m_input = null!;
    Label m_lblTitle = null!;
    Label m_lblDesc = null!;

    [Template("View/VTiny/ViewTiny_GetCDK")]
    void Build(Node root) =>
        Kit.Popup(
            root,
            540,
            out m_lblTitle,
            out m_btnClose,
            Kit.Icon("icon_gift", 120),
            Kit.Paragraph(out m_lblDesc),
            Kit.Field(out m_input, "_CDK_Placeholder"),
            Kit.PrimaryButton("_ExchangeCDK", out m_btnConfirm)
        );
}
