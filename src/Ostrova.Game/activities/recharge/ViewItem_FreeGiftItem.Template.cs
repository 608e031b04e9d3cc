/*
 * Lays out a gift cell: the icon with its count on the left, and the name, a damage line and a
 * description on the right. Build only places the parts and hands them to the fields; the texts
 * and pictures are set through those fields afterwards. The damage caption and its number are each
 * drawn twice, as a label over a tinted shadow.
 */
namespace Ostrova.Game;

public partial class ViewItem_FreeGiftItem
{
    public const string TemplatePath = "View/Item/ViewItem_FreeGiftItem";
    /// <summary>
    /// The widths add up exactly: 96 for the icon, a gap of 10, 200 for the texts and 12 of padding
    /// on each side make 330. Widening one part means narrowing another or enlarging the cell.
    /// </summary>
    const float CellWidth = 330;
    /// <summary>
    /// Padding of 10 above and below leaves 100, which the text column fills: lines of 32, 30 and
    /// 30 with two gaps of 4.
    /// </summary>
    const float CellHeight = 120;
    const float IconSize = 96;
    const float InfoWidth = 200;
    const float DamageLabelWidth = 110;
    /// <summary>
    /// What the damage line has left for its number: 200 - 110 - 4 = 86. The 4 is the gap of that
    /// row and must change along with it.
    /// </summary>
    const float CountWidth = InfoWidth - DamageLabelWidth - 4;

    // A label and its shadow share one width, so that their texts start at one place.
    static readonly Color ShadowTint = new(0.1f, 0.12f, 0.3f, 0.7f);

    /// <summary>
    /// The labels ending in Sha are the shadows of m_lblDamage and m_lblDamageCount. They are
    /// separate labels that Build does not link, so a text must be written to both of a pair, or
    /// the shadow shows something else. The shadows sit 2 lower, and the number's also 1 to the
    /// right.
    /// </summary>
    public Label m_lblName = null!,
        m_lblDamage = null!,
        m_lblDamageCount = null!,
        m_lblDamageSha = null!,
        m_lblDamageCountSha = null!,
        m_lblDesc = null!,
        m_lblItemNum = null!;
    /// <summary>
    /// bg is a glow over the whole cell that starts hidden, so it has to be switched on to be seen.
    /// m_sprIconBg fills the icon's square of 96, while m_texIcon takes 0.78 of it, about 75, and
    /// so leaves a rim of the background visible.
    /// </summary>
    public Sprite m_sprIconBg = null!,
        m_texIcon = null!,
        bg = null!;

    [Template(TemplatePath)]
    void Build(Node root) =>
        Kit.Item(
            root,
            CellWidth,
            CellHeight,
            Kit.Picture("kit_toast").Fill(),
            Kit.Picture(out bg, "kit_glow").Fill().Hidden(),
            Kit.Row(
                    10,
                    Kit.Stack(
                            Kit.Picture(out m_sprIconBg).Fill(),
                            Kit.Icon(out m_texIcon, "", IconSize * 0.78f),
                            Kit.Light(out m_lblItemNum)
                                .Font(22)
                                .Right()
                                .Width(IconSize - 10)
                                .Pin(Side.BottomRight, -6, 4)
                        )
                        .Size(IconSize),
                    Kit.Column(
                            4,
                            Kit.Light(out m_lblName).Font(24).Left().Size(InfoWidth, 32),
                            Kit.Row(
                                    4,
                                    Kit.Stack(
                                            Kit.Plain(out m_lblDamageSha)
                                                .Font(20)
                                                .Left()
                                                .Width(DamageLabelWidth)
                                                .Tint(ShadowTint)
                                                .Nudge(0, -2),
                                            Kit.Plain(out m_lblDamage)
                                                .Font(20)
                                                .Left()
                                                .Width(DamageLabelWidth)
                                                .Tint(Palette.Gold)
                                        )
                                        .Size(DamageLabelWidth, 30),
                                    Kit.Stack(
                                            Kit.Plain(out m_lblDamageCountSha)
                                                .Font(26)
                                                .Left()
                                                .Width(CountWidth)
                                                .Tint(ShadowTint)
                                                .Nudge(1, -2),
                                            Kit.Plain(out m_lblDamageCount)
                                                .Font(26)
                                                .Left()
                                                .Width(CountWidth)
                                                .Tint(Palette.Aqua)
                                        )
                                        .Size(CountWidth, 30)
                                )
                                .Size(InfoWidth, 30),
                            Kit.Plain(out m_lblDesc).Font(20).Left().Size(InfoWidth, 30)
                        )
                        .Width(InfoWidth)
                )
                .Pad(12, 10)
        );
}
