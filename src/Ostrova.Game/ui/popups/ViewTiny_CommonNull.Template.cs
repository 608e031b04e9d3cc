/*
 * Lays out the nothing-to-sell card under a button as large as the screen, which OnCreated wires
 * to Out.
 */
namespace Ostrova.Game;

public partial class ViewTiny_CommonNull
{
    [Template("View/VTiny/ViewTiny_CommonNull")]
    void Build(Node root) =>
        Kit.Window(
            root,
            Behind.Closes,
            Kit.Card(Kit.Icon("icon_fish", 120), Kit.Heading(out m_lblNoneSell, "_CommonNullToSell").Height(64))
                .Width(500),
            Kit.ScreenButton(out m_btnAll)
        );
}
