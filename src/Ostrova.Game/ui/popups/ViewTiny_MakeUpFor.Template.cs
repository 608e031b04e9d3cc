/*
 * Lays out the welcome-back gift as a ribbon, a pulsing picture and a card. The window is built
 * with Behind.Blocks and has no close button, so m_btnReward is the only control made here.
 */
namespace Ostrova.Game;

public partial class ViewTiny_MakeUpFor
{
    [Template("View/VTiny/ViewTiny_MakeUpFor")]
    void Build(Node root) =>
        Kit.Window(
            root,
            Behind.Blocks,
            Kit.Column(
                    Kit.Ribbon("ui_WelcomeBack_Title").Above(),
                    Kit.Stack(Kit.Rays(), Kit.Icon("icon_gift", 220).Pulsing(1.05f)).Height(280),
                    Kit.Card(
                        Kit.Paragraph("ui_WelcomeBack_Desc").Font(28),
                        Kit.PrimaryButton("_Mailbox_message_05", out m_btnReward)
                    )
                )
                .Width(540)
        );
}
