/*
 * Builds the panel with two rows of gains and the clip that animates it. The names "Gains" and
 * "Change" tie the nodes to their animation, so a renamed panel needs the same name in the clip's
 * tracks.
 */
namespace Ostrova.Game;

public partial class IGA_OneKeyAnim
{
    public const string TemplatePath = "View/InGameAction/IGA_OneKeyAnim";

    /// <summary>
    /// RefreshAnimCtrl waits this long before it destroys the node. It must stay above 1.3, the
    /// time of the fade's second key.
    /// </summary>
    const float ClipSeconds = 1.6f;

    [Template(TemplatePath)]
    void Build(Node root)
    {
        m_OneKeyChangePanel = Kit.Overlay(
            root,
            depth: 20,
            Kit.Toast(
                    PowerRow(out m_lblPowerName_1, out m_lblPowerValue_1, out m_sprPower_1),
                    PowerRow(out m_lblPowerName_2, out m_lblPowerValue_2, out m_sprPower_2)
                )
                .Width(400)
                .Named("Gains")
        );
        var clip = new Clip("Change", ClipSeconds)
            .Scale("Gains", (0, 0f), (0.3f, 1f, Ease.OutBack))
            .Fade("Gains", (0, 1f), (1.3f, 1f), (ClipSeconds, 0f));
        OneKeyChangeAnim = root.Add<ClipPlayer>().Add(clip);
    }

    static Piece PowerRow(out Label name, out Label value, out Sprite arrow) =>
        Kit.Line(
            Kit.Plain(out name),
            Kit.Plain(out value).Tint(Palette.Gold),
            Kit.Icon(out arrow, "icon_arrow_up", 32)
        );
}
