/*
 * Builds the notice strip from a tinted ground picture and a clipped window, in which a track
 * carries the label. It fills the fields that OnCreated reads, so it has to run first.
 */
namespace Ostrova.Game;

public sealed partial class ViewTiny_ScrollNot
{
    /// <summary>Over the scenes' views and top bar, and under every popup, the globe's lower one too.</summary>
    const int Depth = 9;
    const float StripY = 452;
    const float TextRoom = 580;

    /// <summary>
    /// The track sits at -580 / 2 - 120 = -410, so a label resting at x 120 starts at -290, the
    /// left end of the text room.
    /// </summary>
    [Template(TemplatePath)]
    void Build(Node root) =>
        m_panelMain = Kit.Overlay(
            root,
            Depth,
            Kit.Picture(out m_sprMain, "kit_pill").Size(TextRoom + 36, 36).Tint(Palette.Navy).At(0, StripY),
            Kit.Stack(
                    Kit.Stack(
                            Kit.Plain(out m_lblMain)
                                .Font(22)
                                .Width(TextRoom)
                                .Origin(Side.Left)
                                .Do<Label>(label => label.Overflow = TextOverflow.ResizeFreely)
                                .At(RestX, 0)
                        )
                        .Named("Track")
                        .Size(TextRoom, 36)
                        .At(-TextRoom / 2 - RestX, 0)
                )
                .Size(TextRoom + 8, 36)
                .At(0, StripY)
                .Clipped()
        );
}
