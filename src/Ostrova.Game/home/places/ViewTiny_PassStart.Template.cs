/*
 * Lays out the popup that introduces a place: the tank with its bubbles and boss fish, then the
 * fish's name, the progress and the button that leads to the book. The labels get their text
 * later, from FirstShow and ShowFish.
 */
namespace Ostrova.Game;

public sealed partial class ViewTiny_PassStart
{
    public Node m_particleBubble = null!;

    Label m_uPassLable = null!,
        m_lblFishName = null!,
        m_lblDailyProgress = null!;
    Node m_tFishPar = null!;
    ClickDad m_btnClose = null!,
        m_btnGoScene = null!;

    [Template("View/VTiny/ViewTiny_PassStart")]
    void Build(Node root) =>
        Kit.Popup(
            root,
            580,
            out m_uPassLable,
            out m_btnClose,
            Kit.Picture("cabin_tank")
                .Size(508, 320)
                .Over(FishDisplay.RisingBubbles().As(out m_particleBubble), Kit.Model(out m_tFishPar, 500, 300)),
            Kit.Heading(out m_lblFishName),
            Kit.Line(Kit.Icon("menu_book", 48), Kit.Text(out m_lblDailyProgress)),
            Kit.PrimaryButton("_FishBool_Title", out m_btnGoScene)
        );
}
