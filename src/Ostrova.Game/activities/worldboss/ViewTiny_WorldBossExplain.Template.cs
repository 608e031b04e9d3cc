/*
 * Delegates the layout to RulesWindow, which hands back the controls that In() fills.
 */
namespace Ostrova.Game;

public partial class ViewTiny_WorldBossExplain
{
    ClickDad Btn_Close = null!;
    Label Mlabel = null!;
    Label m_lblTitle = null!;

    [Template("View/VTiny/ViewTiny_WorldBossExplain")]
    void Build(Node root) => RulesWindow.Build(root, out m_lblTitle, out Btn_Close, out Mlabel, lines: 16);
}
