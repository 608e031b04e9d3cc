namespace Ostrova.Game;

/// <summary>
/// The cash voucher of a paid offer: shown only when the player has one, it pays part or all of the price, and the buy
/// button hands on the amount left and the voucher mode that the purchase flow reads.
/// </summary>
public partial class OfferVoucher : Component
{
    public int MoneyCardAmount;
    public bool IsUseMoneyCard;
    public int ProductPrice;

    // What Bind gives, before which there is no price to show.
    Label? priceLabel;
    ClickDad? buyButton;
    Action<int> pay = _ => { };

    protected override void OnCreated()
    {
        MoneyCardAmount = KaUtil.GetMoneyCardAmount();
        bool has = MoneyCardAmount >= 1;
        widget_MoneyCard.Alpha = has ? 1 : 0;
        widget_MoneyCard.Node.Active = has;
        if (!has)
            return;
        KaUtil.SetTextShadow(lbl_MoneyCardAmount, KaUtil.DoPrice2Yuan(MoneyCardAmount));
        toggle_MoneyCard.Changed = _ => HandleToggleState();
    }

    /// <summary>Binds the price and the buy button; <paramref name="onBuy"/> gets the amount in fen to charge.</summary>
    public void Bind(int price, Label label, ClickDad buy, Action<int> onBuy)
    {
        (ProductPrice, priceLabel, buyButton, pay) = (price, label, buy, onBuy);
        HandlePrice();
    }

    public void HandleToggleState()
    {
        IsUseMoneyCard = toggle_MoneyCard.Value;
        HandlePrice();
    }

    public void HandlePrice()
    {
        if (priceLabel == null || buyButton == null)
            return;
        var (mode, charged, shown) = ViewTiny_BuyJewel_MakeSure.PriceToPay(
            IsUseMoneyCard,
            MoneyCardAmount,
            ProductPrice
        );
        KaUtil.SetTextShadow(
            priceLabel,
            mode == ViewTiny_BuyJewel_MakeSure.VoucherOnly ? "0" : KaUtil.DoPrice2Yuan(shown)
        );
        buyButton.onClick = _ =>
        {
            PreStart.MoneyCardPay = mode;
            pay(charged);
        };
    }
}
