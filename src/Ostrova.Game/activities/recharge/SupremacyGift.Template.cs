/*
 * Lays out the super gift's card of 600 by 720, with positions measured from its centre. Build
 * creates the labels, pictures and buttons and hands them to the fields; _Language then writes the
 * attribute lines and shifts parts for some editions, and Show fills in the offer. Both work on
 * these fields, so Build has to come first.
 */
namespace Ostrova.Game;

public partial class SupremacyGift
{
    const float Width = 600;
    const float Height = 720;

    /// <summary>
    /// The price labels are placed relative to the price row, not to the card: m_lblNowYuan at 245
    /// in a row centred at -40 stands at 205 on the card. A bar 96 wide and 3 high strikes through
    /// m_lblOriginalPrice, whose label is 100 wide, so a wider price would outgrow it.
    /// </summary>
    public Label m_lblTitle = null!,
        m_lblWarn = null!,
        m_lblOne = null!,
        m_lblCouponCnt = null!,
        m_lblOriginalPrice = null!,
        m_lblOriginalYuan = null!,
        m_lblOriginalYuanJia = null!,
        m_lblNowPrice = null!,
        m_lblNowYuan = null!,
        m_lblNowXianJia = null!,
        m_lblPower = null!,
        m_lblCritEffect = null!,
        m_lblGasGather = null!,
        m_lblAngerEffect = null!;
    public ItemPrefab itemPrefab = null!;
    /// <summary>
    /// Both arrays are allocated here because GiftContents.Row receives them as arguments, not as
    /// out parameters. They share the length GiftContents.Extras, and GiftContents.Fill takes them
    /// as a pair, so an icon and its count must keep the same index.
    /// </summary>
    public readonly ItemPrefab[] m_extraItems = new ItemPrefab[GiftContents.Extras];
    public readonly Label[] m_extraCounts = new Label[GiftContents.Extras];
    public ClickDad m_btnBuy = null!,
        btn_EquipDetail = null!;
    /// <summary>
    /// m_tmText is the node of the whole price row, so _Language can move all six price labels at
    /// once, on top of their own shifts. m_BtnEffect is the glow in the buy button's stack, which
    /// SetBtnState turns off once the pack is bought.
    /// </summary>
    public Node m_BtnEffect = null!,
        m_tmText = null!;
    /// <summary>
    /// The two boasts share a column, and _Language moves both by moving the parent of
    /// textureDesc1. Wrapping that picture in a node of its own would leave the second boast
    /// behind.
    /// </summary>
    public Sprite textureDesc1 = null!,
        textureDesc2 = null!;
    /// <summary>
    /// Show binds it to m_lblNowPrice and m_btnBuy, so the present price and the purchase go
    /// through the voucher instead of being set directly.
    /// </summary>
    public OfferVoucher m_voucher = null!;

    // Laid out by places, since the English interface moves the title, the boasts and the price row's labels to fixed
    // ones.
    [Template(TemplatePath)]
    void Build(Node root) =>
        Kit.Item(
            root,
            Width,
            Height,
            Kit.Card().Fill(),
            Kit.Picture("kit_ribbon_danger").Size(500, 96).At(10, 246),
            Kit.Title(out m_lblTitle).Font(40).Width(360).At(50, 239),
            GiftContents.Badge(out m_lblOne, out m_lblCouponCnt, size: 120).At(-222, 232),
            Kit.Column(
                    4,
                    Kit.Picture(out textureDesc1, "chaoji_desc_power").Size(240, 42),
                    Kit.Picture(out textureDesc2, "chaoji_desc_gear").Size(220, 40)
                )
                .At(150, 172),
            Kit.Stack(
                    Kit.Rays(320).Alpha(0.45f),
                    ItemPrefab.Tile(out itemPrefab, named: true).Scaled(1.15f),
                    Kit.RoundButton("glyph_help", out btn_EquipDetail, size: 56).Pin(Side.TopRight, -30, -24)
                )
                .Size(260, 200)
                .At(-150, 62),
            Kit.Inset(
                    Kit.Column(
                        2,
                        Kit.Text(out m_lblPower).Font(22).Left(),
                        Kit.Text(out m_lblCritEffect).Font(22).Left(),
                        Kit.Text(out m_lblGasGather).Font(22).Left(),
                        Kit.Text(out m_lblAngerEffect).Font(22).Left()
                    )
                )
                .Size(250, 150)
                .At(140, 55),
            GiftContents.Row(m_extraItems, m_extraCounts, size: 70, gap: 14).Width(250).At(140, -58),
            Kit.Stack(
                    Kit.Caption(out m_lblOriginalYuanJia).Right().Width(110).At(-180, -4),
                    Kit.Text(out m_lblOriginalPrice)
                        .Font(30)
                        .Width(100)
                        .Over(Kit.Picture("kit_pill_danger").Size(96, 3).Alpha(0.8f))
                        .At(-80, -4),
                    Kit.Caption(out m_lblOriginalYuan).Width(70).At(-15, -5),
                    Kit.Caption(out m_lblNowXianJia).Right().Width(100).At(90, -4),
                    Kit.Heading(out m_lblNowPrice).Tint(Palette.Red).Width(100).At(185, -4),
                    Kit.Caption(out m_lblNowYuan).Width(70).At(245, -5.5f)
                )
                .Named("PriceRow")
                .As(out m_tmText)
                .Size(Width, 60)
                .At(-40, -122),
            OfferVoucher.Of(out m_voucher).Width(520).At(0, -184),
            Kit.Stack(
                    Kit.Glow(Palette.Gold, 360).Named("BtnEffect").As(out m_BtnEffect),
                    Kit.PrimaryButton("", out m_btnBuy)
                )
                .Size(320, 100)
                .At(0, -258),
            Kit.Caption(out m_lblWarn).Width(480).At(0, -320)
        );
}
