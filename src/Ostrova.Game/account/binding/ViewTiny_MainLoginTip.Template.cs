/*
 * Builds the reminder with its two answers side by side. The place after the title, where a dialog
 * can take a close button, is null, so the player has to leave by one of the answers.
 */
namespace Ostrova.Game;

public sealed partial class ViewTiny_MainLoginTip
{
    Label m_lblTitle = null!,
        m_lblContent = null!,
        m_lblNoBind = null!,
        m_lblBind = null!;

    [Template("View/VTiny/ViewTiny_MainLoginTip")]
    void Build(Node root) =>
        Kit.Dialog(
            root,
            width: 580,
            Kit.Title(out m_lblTitle, "_Tourists_01"),
            null,
            Kit.Icon("account_shield", 128),
            Kit.Paragraph("_Tourists_02").As(out m_lblContent),
            Kit.Row(
                Kit.SecondaryButton("_Tourists_03", out btn_NoBind).As(out m_lblNoBind),
                Kit.PrimaryButton("Setting_BindAccount", out btn_Bind).As(out m_lblBind)
            )
        );
}
