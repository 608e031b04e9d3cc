/*
 * Builds the rules window through the shared RulesWindow layout, with twelve lines for the text.
 */
namespace Ostrova.Game;

public partial class ViewTiny_ActHeroActivity_Des
{
    Label m_lblTitle = null!;
    Label m_lblDesc = null!;
    ClickDad m_btnClose = null!;

    [Template("View/VTiny/ViewTiny_ActHeroActivity_Des")]
    void Build(Node root) => RulesWindow.Build(root, out m_lblTitle, out m_btnClose, out m_lblDesc, lines: 12);
}
