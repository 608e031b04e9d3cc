/*
 * Builds the badge's nodes in code and hands the created widgets to the component's fields, which
 * Initialized then fills, so Build has to run first.
 */
namespace Ostrova.Game;

public partial class IGA_Handbook
{
    public const string TemplatePath = "View/InGameAction/IGA_Handbook";

    /// <summary>
    /// The bar and its label share the position (34, -15), so the count lies over the bar; move
    /// them together.
    /// </summary>
    [Template(TemplatePath)]
    void Build(Node root) =>
        Kit.Item(
                root,
                216,
                88,
                Kit.Picture("hud_dock").Fill(),
                Kit.Rays(110).Named("starLight").At(-66, 0),
                Kit.Icon(out m_sprBadge, "Handbook_BadgeStar1", 68).At(-66, 0),
                Kit.Plain("_BookRaw").Font(19).Lines(1).Tint(Palette.Gold).Width(128).At(34, 19),
                Kit.Bar(out m_spFishBookPro, Tone.Gain, dark: true).Width(124).At(34, -15),
                Kit.Light(out m_lblFishBookProgre).Font(18).Width(110).At(34, -15)
            )
            .Clickable(out m_btnHandBookTop);
}
