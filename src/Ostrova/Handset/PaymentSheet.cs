using System.Globalization;
using Ostrova.Game;
using Ostrova.Rules;

namespace Ostrova;

/// <summary>
/// The payment service's own sheet, drawn over the game as a phone's payment service draws over an app: it names the
/// product and the price, and nothing is charged until the player pays.
/// </summary>
public partial class PaymentSheet : IView_Tiny
{
    const string TemplatePath = "View/VTiny/PaymentSheet";

    // Above the input locks (450) and the error prompts (451), which the purchase road raises meanwhile.
    const int SheetDepth = 460;

    const decimal FenPerYuan = 100;
    const string FirstPurchaseGift = "first_pay";

    ClickDad m_btnPay = null!;
    ClickDad m_btnCancel = null!;
    Label m_lblProduct = null!;
    Label m_lblPrice = null!;

    Action? paid;
    Action? cancelled;
    bool answered;

    /// <summary>The sheet that is open, if any.</summary>
    public static PaymentSheet? Open { get; private set; }

    /// <summary>
    /// Opens the sheet; exactly one of the two actions runs, once the player has chosen. A carrier's bill names no
    /// price of its own: the phone bill shows it.
    /// </summary>
    public static void Ask(string product, int? fen, Action pay, Action cancel)
    {
        if (Open != null)
            Open.Answer(paying: false);
        var sheet = Resources.Instantiate(TemplatePath).Get<PaymentSheet>()!;
        sheet.SetParent();
        sheet.m_lblProduct.Text = product;
        sheet.m_lblPrice.Text = PriceText(fen);
        sheet.paid = pay;
        sheet.cancelled = cancel;
        Open = sheet;
        ViewEffectCtrl.Show_TinyA1(sheet);
    }

    /// <summary>The product as the service names it: what the tables sell under the id the game handed in.</summary>
    public static string NameOf(Product? product) =>
        product?.Type switch
        {
            DeliveryType.Jewels => $"{product.Items[0].Count}{LocalizationFishS.Get("MallDiamond")}",
            DeliveryType.Gift => GiftName(product.Id),
            DeliveryType.MonthCard => LocalizationFishS.Get("_PaySheet_MonthCard"),
            DeliveryType.SeasonTier or DeliveryType.SeasonTopTier => LocalizationFishS.Get("Act_Season"),
            DeliveryType.SeasonLevels => LocalizationFishS.Get("_PaySheet_Levels", product.Levels),
            _ => LocalizationFishS.Get("_PaySheet_Goods"),
        };

    /// <summary>A pack by its own name, as its window titles it; "Gift pack" for one that has none.</summary>
    static string GiftName(string id)
    {
        string key = id == FirstPurchaseGift ? "_FirstPay" : id;
        return LocalizationFishS.Get(LocalizationFishS.IsExists(key) ? key : "_PaySheet_Gift");
    }

    // The edition's currency: dollars where the game sells through Google, else yuan.
    static string PriceText(int? fen)
    {
        if (fen is not { } price)
            return LocalizationFishS.Get("_PaySheet_PhoneBill");
        string amount = (price / FenPerYuan).ToString("0.00", CultureInfo.InvariantCulture);
        return AndroidPGoogle.IsGoogle() ? $"{amount} {LocalizationFishS.Get("_ChinaYuan_Google")}" : $"￥{amount}";
    }

    public override void In()
    {
        base.In();
        mPanel.Depth = SheetDepth;
    }

    // The back key and a click beside the sheet back out, as in the service's own window.
    public override void OnTinyEscape() => Answer(paying: false);

    public override void Out() => Answer(paying: false);

    protected override void OnCreated()
    {
        base.OnCreated();
        bDestroyOnClose = true;
        m_btnPay.onClick = _ => Answer(paying: true);
        m_btnCancel.onClick = _ => Answer(paying: false);
    }

    void Answer(bool paying)
    {
        if (answered)
            return;
        answered = true;
        if (Open == this)
            Open = null;
        base.Out();
        (paying ? paid : cancelled)?.Invoke();
    }
}
