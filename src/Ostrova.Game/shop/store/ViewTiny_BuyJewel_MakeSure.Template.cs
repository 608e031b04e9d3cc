/*
 * Builds the dialog that confirms a jewel pack paid in real money, and hands its controls to the
 * fields that the popup's logic writes to. The fields start as null and get their values only
 * through the out parameters of Build, so it has to run before OnCreated wires the buttons and
 * before Open fills in a pack. Prices, names and voucher amounts are not set here.
 */
namespace Ostrova.Game;

public partial class ViewTiny_BuyJewel_MakeSure
{
    /// <summary>
    /// HandlePrice replaces its click handler whenever the voucher is ticked or unticked, so a
    /// click carries the charge and mode that match the price on show.
    /// </summary>
    public ClickDad m_btnBuy = null!;

    public ClickDad m_btnClose = null!;
    Label m_lblName = null!;
    Label m_lblCount = null!;
    Label m_lblPrice = null!;
    Label m_lblVoucher = null!;
    Label m_lblExtra = null!;
    Label m_lblBonus = null!;
    Sprite m_sprIcon = null!;
    Sprite m_sprCurrency = null!;
    Toggle m_togVoucher = null!;
    Node m_goVoucher = null!;
    Node m_goExtra = null!;
    Node m_goDouble = null!;

    /// <summary>
    /// The bonus pill and the double stamp start hidden because Open shows them only for packs that
    /// have such a bonus. The voucher row starts visible, and OnCreated hides it when the voucher
    /// is below 1.
    /// </summary>
    [Template("View/VTiny/ViewTiny_BuyJewel_MakeSure")]
    void Build(Node root) =>
        Kit.Dialog(
            root,
            540,
            Kit.Title(out m_lblName),
            Kit.Close(out m_btnClose),
            Kit.Stack(
                    Kit.Picture("Jewelbg").Fill(),
                    Kit.Icon(out m_sprIcon, "", 150),
                    Kit.Light(out m_lblCount).Font(30).Pin(Side.Bottom, 0, 10),
                    Kit.Picture("kit_pill_gain")
                        .Size(120, 36)
                        .Over(
                            Kit.Row(4, Kit.Plain(out m_lblBonus).Font(19), Kit.Plain(out m_lblExtra).Font(19)).Pad(8, 0)
                        )
                        .Pin(Side.TopLeft, 6, 6)
                        .Hidden()
                        .As(out m_goExtra),
                    Kit.Stamp("_Double")
                        .Scaled(0.6f)
                        .Pin(Side.TopRight, 0, 0)
                        .Named("Double")
                        .Hidden()
                        .As(out m_goDouble)
                )
                .Size(200, 220),
            Kit.ListRow(
                    Kit.Check("Ie_MoneyCard_01", out m_togVoucher),
                    Kit.Line(Kit.Caption("_Deduction"), Kit.Text(out m_lblVoucher))
                )
                .Named("Voucher")
                .As(out m_goVoucher),
            Kit.Inset(Kit.Line(Kit.Icon(out m_sprCurrency, "yuan", 40), Kit.Text(out m_lblPrice).Font(32)).Height(56)),
            Kit.PrimaryButton("_Buy", out m_btnBuy)
        );
}
