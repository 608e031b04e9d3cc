/*
 * Lays out the confirmation of a store purchase in game currency, with two alternative cards in
 * one dialog: one for a hot product, one for a gold or energy pack. Build assigns the fields
 * through its out parameters, so it has to run before OnCreated wires the close button and sets
 * the fixed texts. The Open overloads then choose the card and fill it.
 */
namespace Ostrova.Game;

public partial class ViewTiny_BuyLimit_MakeSure
{
    /// <summary>
    /// Each Open overload activates one of these two cards and deactivates the other. The template
    /// starts with the hot card visible, so the pack overload has to switch both.
    /// </summary>
    public Node HotProduct = null!;
    public Node NormalProduct = null!;
    /// <summary>
    /// Gets its handler from Open, which differs by kind of product, and loses it again in Closing.
    /// </summary>
    public ClickDad m_btnBuy = null!;

    ClickDad m_btnClose = null!;
    Label m_lblTitle = null!;
    Label m_lblItemName = null!;
    Label m_lblCount = null!;
    Label m_lblWater = null!;
    Label m_lblPackCount = null!;
    Label m_lblExtra = null!;
    Label m_lblBonus = null!;
    Label m_lblPrice = null!;
    Label m_lblFree = null!;
    Label m_lblDiscount = null!;
    Sprite m_sprItemBg = null!;
    Sprite m_sprIcon = null!;
    Sprite m_sprWater = null!;
    /// <summary>
    /// Starts hidden; ProductPrefab.ShowDiscount receives it together with its label when a hot
    /// product is opened.
    /// </summary>
    Sprite m_sprDiscount = null!;
    Sprite m_sprPackBg = null!;
    Sprite m_sprPackIcon = null!;
    Sprite m_sprCurrency = null!;
    Node m_goExtra = null!;
    /// <summary>
    /// Shown in turn with m_lblFree: Open activates the price or the free label, not both.
    /// </summary>
    Node m_goPrice = null!;

    /// <summary>
    /// Both cards lie in one stack 220 high, the height of the taller pack card, so the heading,
    /// price and button below keep their place whichever card is active.
    /// </summary>
    [Template("View/VTiny/ViewTiny_BuyLimit_MakeSure")]
    void Build(Node root) =>
        Kit.Dialog(
            root,
            540,
            Kit.Title(out m_lblTitle),
            Kit.Close(out m_btnClose),
            Kit.Stack(
                    Kit.Stack(
                            Kit.Picture(out m_sprItemBg, "bg_Item_2").Fill(),
                            Kit.Icon(out m_sprIcon, "", 150),
                            Kit.Stack(
                                    Kit.Icon(out m_sprWater, "OceanCorner2", 44),
                                    Kit.Plain(out m_lblWater).Font(18).Width(80).Nudge(0, -36)
                                )
                                .Pin(Side.TopLeft, 8, -8),
                            Kit.Light(out m_lblCount).Font(28).Right().Width(160).Pin(Side.BottomRight, -10, 6),
                            Kit.Picture(out m_sprDiscount, "offbg2")
                                .Size(76, 76)
                                .Over(Kit.Plain(out m_lblDiscount).Font(22).Rotated(-12))
                                .Pin(Side.TopRight, -10, -10)
                                .Hidden()
                        )
                        .Size(200, 200)
                        .Named("HotProduct")
                        .As(out HotProduct),
                    Kit.Stack(
                            Kit.Picture(out m_sprPackBg, "Goldbg").Fill(),
                            Kit.Icon(out m_sprPackIcon, "", 150),
                            Kit.Light(out m_lblPackCount).Font(30).Pin(Side.Bottom, 0, 10),
                            Kit.Picture("kit_pill_gain")
                                .Size(120, 36)
                                .Over(
                                    Kit.Row(4, Kit.Plain(out m_lblBonus).Font(19), Kit.Plain(out m_lblExtra).Font(19))
                                        .Pad(8, 0)
                                )
                                .Pin(Side.TopLeft, 6, 6)
                                .Hidden()
                                .As(out m_goExtra)
                        )
                        .Size(200, 220)
                        .Named("NormalProduct")
                        .Hidden()
                        .As(out NormalProduct)
                )
                .Height(220),
            Kit.Heading(out m_lblItemName),
            PriceStrip.Of(out m_sprCurrency, out m_lblPrice, out m_goPrice, out m_lblFree),
            Kit.PrimaryButton("_Buy", out m_btnBuy)
        );
}
