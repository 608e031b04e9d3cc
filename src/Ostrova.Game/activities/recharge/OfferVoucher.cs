namespace Ostrova.Game;

/// <summary>
/// The cash voucher of a paid offer: shown only when the player has one, it pays part or all of the price, and the buy
/// button hands on the amount left and the voucher mode that the purchase flow reads.
/// </summary>
public partial class OfferVoucher : Component
{
    const float CheckPopSeconds = 0.25f;
    static readonly Vector3 CheckPopFrom = new(1.6f, 1.6f, 1);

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
        tween_Check = toggle_MoneyCard.ShownWhenOn!.Attach(
            new ScaleTween
            {
                From = CheckPopFrom,
                To = Vector3.One,
                Duration = CheckPopSeconds,
                Ease = Ease.OutBack,
            }
        );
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
        if (IsUseMoneyCard && tween_Check != null)
        {
            tween_Check.Rewind();
            tween_Check.PlayForward();
        }
        HandlePrice();
    }

    public void HandlePrice()
    {
        if (priceLabel == null || buyButton == null)
            return;
        var (mode, _, shown) = ViewTiny_BuyJewel_MakeSure.PriceToPay(IsUseMoneyCard, MoneyCardAmount, ProductPrice);
        KaUtil.SetTextShadow(
            priceLabel,
            mode == ViewTiny_BuyJewel_MakeSure.VoucherOnly ? "0" : KaUtil.DoPrice2Yuan(shown)
        );
        buyButton.onClick = _ => Buy();
    }

    // The voucher may have paid for something else since the price was shown: what it pays is its balance at the press.
    void Buy()
    {
        if (IsUseMoneyCard)
            MoneyCardAmount = KaUtil.GetMoneyCardAmount();
        var (mode, charged, _) = ViewTiny_BuyJewel_MakeSure.PriceToPay(IsUseMoneyCard, MoneyCardAmount, ProductPrice);
        PreStart.MoneyCardPay = mode;
        pay(charged);
    }
}
