/*
 * Lays out the dialog of the discounted pack, from the main item and its badge down to the prices,
 * voucher and buy button. Build creates the parts and fills the fields; Show then writes the texts
 * and binds the voucher to the price label and the button, so a purchase goes through Pay.
 */
namespace Ostrova.Game;

public partial class ViewTiny_Cheap01
{
    public Label m_lblTitle = null!,
        m_lblWarn = null!,
        m_lblOne = null!,
        m_lblCouponCnt = null!,
        m_lblOriginalPrice = null!,
        m_lblOriginalYuan = null!,
        m_lblOriginalYuanJia = null!,
        m_lblNowPrice = null!,
        m_lblNowYuan = null!,
        m_lblNowXianJia = null!;
    public ItemPrefab itemPrefab = null!;
    /// <summary>
    /// GiftContents.Row gets this array and m_extraCounts here, and GiftContents.Fill gets both in
    /// Show, so the two keep one length.
    /// </summary>
    public readonly ItemPrefab[] m_extraItems = new ItemPrefab[GiftContents.Extras];
    public readonly Label[] m_extraCounts = new Label[GiftContents.Extras];
    public ClickDad m_btnBuy = null!,
        m_btnClose = null!;
    public OfferVoucher m_voucher = null!;

    /// <summary>
    /// The buy button starts without text because its caption changes: Show sets NowBuy, and
    /// SetBought replaces it with Btn_Bought.
    /// </summary>
    [Template("View/VTiny/ViewTiny_Cheap01")]
    void Build(Node root) =>
        Kit.Dialog(
            root,
            560,
            Kit.Title(out m_lblTitle),
            Kit.Close(out m_btnClose),
            Kit.Stack(
                    Kit.Rays(360).Alpha(0.45f),
                    ItemPrefab.Tile(out itemPrefab, named: true).Scaled(1.5f),
                    GiftContents.Badge(out m_lblOne, out m_lblCouponCnt, size: 116).Pin(Side.TopRight, 70, 8)
                )
                .Height(316),
            GiftContents.Row(m_extraItems, m_extraCounts, size: 96),
            Kit.Row(
                Kit.Line(
                    Kit.Caption(out m_lblOriginalYuanJia),
                    Kit.Text(out m_lblOriginalPrice).Font(26),
                    Kit.Caption(out m_lblOriginalYuan)
                ),
                Kit.Line(
                    Kit.Caption(out m_lblNowXianJia),
                    Kit.Heading(out m_lblNowPrice).Tint(Palette.Red),
                    Kit.Caption(out m_lblNowYuan)
                )
            ),
            OfferVoucher.Of(out m_voucher),
            Kit.PrimaryButton("", out m_btnBuy),
            Kit.Caption(out m_lblWarn)
        );
}
