/*
 * Shows one card of the store straight from its table row and sells it. Layout builds the elements
 * and sets the fields, so it has to run before Fill, which writes the texts and ties the button to
 * Buy. Unlike MonthCardUI, it does not go through MonthCardDay: Buy makes the order itself and
 * offers neither voucher nor renewal price.
 */
namespace Ostrova.Game;

/// <summary>One month card of the store: what it gives at once and each day, its days and its price.</summary>
public sealed class MonthCardRow : Component
{
    Label m_lblName = null!;
    Label m_lblDesc = null!;
    Label m_lblPrice = null!;
    Label m_lblDays = null!;
    ClickDad m_btnBuy = null!;

    public static Piece Layout(MonthCardRow row) =>
        Kit.ListRow(
            Kit.Icon("menu_calendar", 96),
            Kit.Column(
                4,
                Kit.Text(out row.m_lblName).Left(),
                Kit.Caption(out row.m_lblDesc).Lines(3).Left(),
                Kit.Caption(out row.m_lblDays).Left()
            ),
            Kit.Button(Tone.Primary, "", out row.m_btnBuy, 150, 68)
                .Over(Kit.Line(Kit.Icon("yuan", 30), Kit.Plain(out row.m_lblPrice).Font(26)))
        );

    public void Fill(MonthCardData card)
    {
        m_lblName.Text = LocalizationFishS.Get($"MonthCard_{card.Id}");
        m_lblDesc.Text = LocalizationFishS.Get("MCardDesc2", card.Jewel, card.Num1);
        // A length of 0 marks a card without an end, so it gets the text for a lasting card
        // instead of a count of days.
        m_lblDays.Text =
            card.Day > 0 ? LocalizationFishS.Get("MonthCardDays", card.Day) : LocalizationFishS.Get("MonthCardForever");
        m_lblPrice.Text = KaUtil.DoPrice2Yuan(card.RMB);
        // Assigned rather than added, so filling the row again replaces the handler and one press
        // buys one card.
        m_btnBuy.onClick = _ => Buy(card);
    }

    static void Buy(MonthCardData card)
    {
        int payIndex = ka_ProductCollection.OutIdx(card.ProductId);
        // A negative index means that the product cannot be paid for, so the player is told and no
        // order is made.
        if (payIndex < 0)
        {
            ViewTiny_CommonPrompt.InstantiateSimple("_PayError_Request");
            return;
        }
        // The mode is shared with the other purchase buttons and keeps its last value, so it is
        // reset before this full-price order.
        PreStart.MoneyCardPay = ViewTiny_BuyJewel_MakeSure.NoVoucher;
        HttpPayCtrl.Instance.Pay(
            new ka_TPayMsg
            {
                m_strProductId = card.ProductId,
                m_nPayType = payIndex,
                m_iBuyRMB = card.RMB,
                m_strProductDesc = LocalizationFishS.Get($"MonthCard_{card.Id}"),
                m_nAddCash = card.Jewel,
            },
            ""
        );
    }
}
