/*
 * Builds the clickable toast at the top right and keeps its overlay in m_panel, whose depth In
 * sets again at each opening.
 */
namespace Ostrova.Game;

public partial class View_FloatWaiting
{
    [Template("View/Collaborative/View_FloatWaiting")]
    void Build(Node root) =>
        m_panel = Kit.Overlay(
            root,
            Depth,
            Kit.Picture("kit_toast")
                .Size(240, 72)
                .Over(Kit.Row(8, Kit.Icon("icon_gift", 44), Kit.Plain(out m_lblDesc).Font(22).Left()).Pad(18, 0))
                .Clickable(out m_btn)
                .Pin(Side.TopRight, -20, -204)
                .As(out m_tmCacheTarget)
        );
}
