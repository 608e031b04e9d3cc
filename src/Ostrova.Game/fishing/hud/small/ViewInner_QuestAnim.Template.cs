/*
 * Builds the quest banner with its light, rays, icon and title at alpha 0, so that nothing shows
 * until Play fades each part in; the full-screen button lies behind them.
 */
namespace Ostrova.Game;

public partial class ViewInner_QuestAnim
{
    [Template("View/VInner/ViewInner_QuestAnim")]
    void Build(Node root) =>
        Kit.Window(
            root,
            Behind.None,
            Kit.ScreenButton(out btnSkip),
            Kit.Glow(Palette.Gold, 420).Alpha(0).At(0, 0).As(out MaxLight),
            Kit.Rays(340).Alpha(0).At(0, 30).As(out MinLight),
            Kit.Icon(out m_sprGetOrComplete, "QuestComplete", 140).Alpha(0).At(0, 0).As(out GetOrComplet),
            Kit.Title(out m_lblDesc).Font(32).Width(560).Alpha(0).At(0, -80).As(out QuestDesc)
        );
}
