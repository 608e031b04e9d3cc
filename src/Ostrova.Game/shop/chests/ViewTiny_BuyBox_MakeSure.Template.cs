/*
 * Lays out the chest purchase popup and fills the control fields that the popup's logic reads and
 * writes. Build runs from top to bottom of the dialog: title, chest picture, card count, drop
 * rates, coupon chooser, price and buy button. Parts that depend on the offer start hidden, and
 * the logic turns them on once it knows the discount and coupons.
 */
namespace Ostrova.Game;

public partial class ViewTiny_BuyBox_MakeSure
{
    /// <summary>
    /// Also the modulus for the star pictures: positions 0 to 4 give kit_rarity_1 to kit_rarity_5,
    /// and position 5 wraps round to kit_rarity_0. ShowRates pairs label i with rate i, so the
    /// labels must keep this order.
    /// </summary>
    const int RateCount = 6;

    public ClickDad m_btnBuy = null!;

    ClickDad m_btnClose = null!;
    ClickDad m_btnChoose = null!;
    Sprite m_sprChest = null!;
    /// <summary>
    /// The light sweep over the chest. It is drawn additively, and LateTick moves it by shifting
    /// its Uv.
    /// </summary>
    Sprite m_texLight = null!;
    Sprite m_sprCurrency = null!;
    Label m_lblName = null!;
    Label m_lblChestCount = null!;
    Label m_lblCardCount = null!;
    Label m_lblCardCaption = null!;
    Label m_lblBetter = null!;
    Label m_lblPrice = null!;
    Label m_lblFree = null!;
    Label m_lblCoupon = null!;
    Node m_goPrice = null!;
    Node m_goGlow = null!;
    /// <summary>
    /// The drop-down list alone, opened and closed by its vertical scale. The row that holds it and
    /// the choose button is m_goCouponPanel, which is shown or hidden as a whole.
    /// </summary>
    Node m_goCoupons = null!;
    Node m_goCouponPanel = null!;
    Grid grid_Coupons = null!;
    /// <summary>
    /// A prototype that AddCouponRow clones into the grid for each choice. The clone has to be made
    /// active by hand.
    /// </summary>
    ChooseCoupon m_couponRow = null!;

    [Template("View/VTiny/ViewTiny_BuyBox_MakeSure")]
    void Build(Node root)
    {
        Kit.Dialog(
            root,
            560,
            Kit.Title(out m_lblName),
            Kit.Close(out m_btnClose),
            Kit.Stack(
                    Kit.Picture("kit_glow").Tint(Palette.Gold).Size(300).Hidden().As(out m_goGlow),
                    Kit.Icon(out m_sprChest, "BoxStore_Gold", 200),
                    Kit.Picture(out m_texLight, "store_sweep")
                        .Size(200, 200)
                        .Do<Sprite>(sweep => sweep.Additive = true)
                        .Named("Sweep")
                        .Hidden(),
                    Kit.Light(out m_lblChestCount).Font(34).Pin(Side.BottomRight, -96, 10)
                )
                .Height(220),
            Kit.Row(
                Kit.Line(Kit.Caption(out m_lblCardCaption), Kit.Heading(out m_lblCardCount)),
                Kit.Caption(out m_lblBetter).Right()
            ),
            Kit.Inset(Kit.Caption("_ReelRodProbability"), Rates()),
            Kit.Stack(
                    Kit.ListRow(Kit.Text(out m_lblCoupon).Left(), Kit.SmallButton("_Choose", out m_btnChoose)),
                    Kit.Stack(Kit.Picture("kit_sheet").Fill(), Kit.List(out grid_Coupons, 480, 96).Height(200))
                        .Size(500, 216)
                        .Origin(Side.Top)
                        .Pin(Side.Bottom, 0, -220)
                        .Above(2)
                        .As(out m_goCoupons)
                )
                .Named("Coupons")
                .Hidden()
                .As(out m_goCouponPanel),
            PriceStrip.Of(out m_sprCurrency, out m_lblPrice, out m_goPrice, out m_lblFree),
            Kit.PrimaryButton("_Buy", out m_btnBuy),
            ChooseCoupon.Row(out m_couponRow).Size(480, 88).Prototype(out Node _)
        );
    }

    // One to five stars, then anything else.
    Piece Rates() =>
        Kit.Row(
            4,
            [
                .. Enumerable
                    .Range(0, RateCount)
                    .Select(i =>
                        Kit.Column(
                            2,
                            Kit.Picture($"kit_rarity_{(i + 1) % RateCount}").Size(40),
                            Kit.Text().Font(20).Do<Label>(list_RateLabel.Add)
                        )
                    ),
            ]
        );
}
