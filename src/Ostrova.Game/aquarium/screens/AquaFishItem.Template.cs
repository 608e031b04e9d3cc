/*
 * Lays out one item of the fish list and hands its widgets to the item's fields as it goes, so
 * Build must run before the item's other methods touch them. The stack goes from the ground,
 * through the fish's details, the chosen mark and the plus, to an empty layer over the whole item
 * that takes the main click. The hearts come after that layer, so the heart button gets its own
 * clicks. All the fish's details sit in one inner stack kept as uiWigetIsNull, whose alpha hides
 * them together on a free place while ground, mark and plus remain.
 */
namespace Ostrova.Game;

public partial class AquaFishItem
{
    /// <summary>
    /// The badge takes 104 and the gap beside it 10, which leaves 178 for the padding and the
    /// column of name, stars, worth and growth.
    /// </summary>
    public const float Width = 292;
    /// <summary>
    /// Must hold the badge of 104 and the padding around it; 132 leaves 28 for the upper and lower
    /// edge together.
    /// </summary>
    public const float Height = 132;

    /// <summary>The item: the fish on its rarity ground, its name, stars, worth and growth, a ripe seal and a heart.</summary>
    public static Piece Build(AquaFishItem item) =>
        Kit.Stack(
                Kit.Picture(out item.m_sBg, Filled).Named("bg").Fill(),
                Kit.Stack(
                        Kit.Row(
                                10,
                                Kit.Stack(
                                        Kit.Picture(out item.m_sFishGrade, "0").Named("grade").Fill(),
                                        Kit.ItemIcon(out item.m_fishIcon, 88)
                                    )
                                    .Size(104),
                                Kit.Column(
                                    4,
                                    Kit.Text(out item.m_lblFishName).Font(23).Left().Lines(1),
                                    Kit.Row(
                                        6,
                                        Kit.Stars(out item.m_listStar, size: 20).Align(Side.Left),
                                        Kit.Text(out item.m_lblAdult).Font(21).Right().Tint(Palette.Teal)
                                    ),
                                    Kit.Row(
                                        6,
                                        Kit.Line(
                                            Side.Left,
                                            Kit.Icon("icon_gold", 26),
                                            Kit.Text(out item.m_lblNowPrice).Font(22)
                                        ),
                                        Kit.Caption(out item.m_lblDesc, "_Maturity").Font(18).Right()
                                    )
                                )
                            )
                            .Pad(12, 10),
                        Kit.Tag("_HaveGrowUp", Tone.Gain, 96)
                            .As(out item.m_SRipe)
                            .Do<Label>(label => item.m_lblHasMaturity = label)
                            .Pin(Side.BottomLeft, 10, 6)
                    )
                    .Fill()
                    .As(out item.uiWigetIsNull),
                Kit.Picture(out item.m_sToggle, "kit_selection").Named("chosen").Fill(4).Alpha(Unseen),
                Kit.Icon(out item.s_AquaAdd, "icon_plus", 64).Named("add").Alpha(Unseen),
                Kit.Stack().Fill().Clickable(out item.m_btnMain, feel: false),
                // The heart sits on the corner of the fish's badge, clear of the worth and growth along the right.
                Kit.Icon(out item.m_btn_loverSprite, HollowHeart, 40)
                    .Named("lover")
                    .Clickable(out item.m_btn_lover)
                    .Pin(Side.TopLeft, 4, 4),
                Kit.Icon(out item.m_spr_loverBg, FullHeart, 40).Named("loverBurst").Pin(Side.TopLeft, 4, 4)
            )
            .Size(Width, Height);
}
