namespace Ostrova.Game;

/// <summary>Confirms a jewel pack bought for real money, against which the player may put a cash voucher.</summary>
public partial class ViewTiny_BuyJewel_MakeSure : IView_Tiny
{
    /// <summary>How a voucher takes part in the payment.</summary>
    public const int NoVoucher = 0;
    public const int VoucherAndMoney = 1;
    public const int VoucherOnly = 2;

    string _shopId = "";
    PayMallItemRes _ItemInfo = new();

    /// <summary>The pack's price, in hundredths.</summary>
    public int ProductPrice;

    /// <summary>The player's voucher, in hundredths, as it stood when the popup was made.</summary>
    public int MoneyCardAmount;
    public bool IsUseMoneyCard;

    /// <summary>What the price label says is left to pay.</summary>
    public string PriceShown => m_lblPrice.Text;

    public static ViewTiny_BuyJewel_MakeSure Instance => SingleView<ViewTiny_BuyJewel_MakeSure>.Instance;

    public void Open(ka_Product product, PayMallItemRes item)
    {
        In();
        (_shopId, _ItemInfo, ProductPrice) = (product.shopID, item, product.price);
        string key = $"{product.shopType}_{product.groupID}";
        m_lblName.Text = LocalizationFishS.Get("StoreItem_" + key);
        m_lblCount.Text = KaUtil.StoreFontChangeFomat(product.count);
        m_sprIcon.Picture = "Icon_" + key;
        KaUtil.SetTextShadow(m_lblVoucher, KaUtil.DoPrice2Yuan(MoneyCardAmount));
        m_sprCurrency.Picture = AndroidPGoogle.IsGoogle() ? "dollar" : "yuan";
        m_goExtra.Active = item.m0.Count > 2;
        m_lblExtra.Text = item.m0.Count > 2 ? $"+{item.m0[2].r3}" : "";
        m_goDouble.Active = StoreItemPrefab.IsFirstPurchase(item) && item.m0.Count > 1;
        HandlePrice();
    }

    public void HandleToggleState()
    {
        IsUseMoneyCard = m_togVoucher.Value;
        if (IsUseMoneyCard)
            m_tweenCheck.Restart();
        HandlePrice();
    }

    /// <summary>What is left to pay, and which voucher mode the buy button hands on.</summary>
    public static (int Mode, int Charged, int Shown) PriceToPay(bool useVoucher, int voucher, int price) =>
        !useVoucher ? (NoVoucher, price, price)
        : voucher < price ? (VoucherAndMoney, price - voucher, price - voucher)
        : (VoucherOnly, price, 0);

    public void HandlePrice()
    {
        var (mode, charged, shown) = PriceToPay(IsUseMoneyCard, MoneyCardAmount, ProductPrice);
        AndroidMiPlugin.payMode = IsUseMoneyCard ? AndroidMiPlugin.PayWithVoucher : AndroidMiPlugin.PayInFull;
        m_lblPrice.Text = KaUtil.DoPrice2Yuan(shown);
        m_btnBuy.onClick = _ =>
        {
            PreStart.MoneyCardPay = mode;
            _On_OnlineBuy(_ItemInfo, charged);
        };
    }

    public void _On_OnlineBuy(PayMallItemRes item, int price) => JewelPayment.Start(item, price, funnelAlways: false);

    public static Goods _GetNomalGoods(List<Goods> goods) => StoreItemPrefab._GetNomalGoods(goods);

    public override void In()
    {
        base.In();
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicIn, 0.3f);
    }

    public override void Out()
    {
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicOut, 0.3f);
        base.Out();
    }

    // Added when the window is made, on the voucher's tick.
    [SetLater]
    ScaleTween m_tweenCheck = null!;

    protected override void OnCreated()
    {
        base.OnCreated();
        bDestroyOnClose = true;
        MessageCenter.AddMsgListener(MsgType.CallBack_Pay, OnPaid);
        MoneyCardAmount = KaUtil.GetMoneyCardAmount();
        m_goVoucher.Active = MoneyCardAmount >= 1;
        m_togVoucher.Changed = _ => HandleToggleState();
        // The tick springs into place when the voucher is put against the price.
        m_tweenCheck = m_togVoucher.ShownWhenOn!.Add<ScaleTween>();
        (m_tweenCheck.From, m_tweenCheck.To, m_tweenCheck.Duration) = (new(1.4f), Vector3.One, 0.2f);
        m_tweenCheck.Enabled = false;
        m_lblBonus.Text = LocalizationFishS.Get("_Zeng");
        m_btnClose.onClick = _ => StartRoutine(Closing());
    }

    protected override void OnDestroyed()
    {
        MessageCenter.RemoveMsgListener(MsgType.CallBack_Pay, OnPaid);
        base.OnDestroyed();
    }

    void OnPaid(KeyValuesUpdate _) => StartRoutine(Closing());

    IEnumerator Closing()
    {
        yield return null;
        MessageCenter.RemoveMsgListener(MsgType.CallBack_Pay, OnPaid);
        ViewEffectCtrl.Close_TinyA1(this, null, 0.1f);
    }
}
