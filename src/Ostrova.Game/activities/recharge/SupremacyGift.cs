namespace Ostrova.Game;

/// <summary>
/// The super gift as the welfare hub's tab: one pack sold once for money, at a discount, with the tackle it holds and
/// what that tackle can do, the voucher, and the taken state once the purchase is delivered.
/// </summary>
public partial class SupremacyGift : Component
{
    public const string TemplatePath = "View/Welfare/SupremacyGift";
    public const string EMPTY = "Empty";
    const string Key = "Chaoji";

    static readonly Color GreenShadow = new(0.043f, 0.349f, 0.0039f);
    const float ButtonShadowAlpha = 0.56f;

    // The English price row: the former price on the left, the present one on the right, both at the size of the former,
    // so that the present price fits between its caption and its currency. The present price's caption stands a little
    // further left than the former's pattern would put it, or "Now" would run into the price.
    static readonly (Func<SupremacyGift, Label> Label, Vector2? Size, Vector3 At, int? Font)[] EnglishPriceRow =
    [
        (gift => gift.m_lblOriginalPrice, null, new(-63, -4, 0), null),
        (gift => gift.m_lblOriginalYuan, null, new(18, -5, 0), 35),
        (gift => gift.m_lblOriginalYuanJia, new(120, 50), new(-188, -4, 0), null),
        (gift => gift.m_lblNowPrice, null, new(232, -4, 0), EnglishPriceFont),
        (gift => gift.m_lblNowYuan, null, new(298, -5.5f, 0), 35),
        (gift => gift.m_lblNowXianJia, new(115, 50), new(129.5f, -4, 0), null),
    ];

    // Far enough left that the present price's currency keeps clear of the card's edge.
    static readonly Vector3 EnglishPriceRowAt = new(-64, -122, 0);
    static readonly Vector3 EnglishTitleAt = new(65, 239, 0);
    static readonly Vector3 EnglishDescAt = new(205, 180, 0);
    static readonly Vector2 EnglishWarnSize = new(400, 50);
    static readonly Vector2 EnglishDesc1Size = new(262, 42);
    static readonly Vector2 EnglishDesc2Size = new(220, 40);
    static readonly Vector4 EnglishBuyEffectDistance = new(2, 2.5f, 2, -4);
    const int EnglishTitleFont = 38;
    const int EnglishPriceFont = 26;
    const int EnglishBuyWidth = 180;

    public static SupremacyGift? Instance;

    public ka_GiftData1 m_giftInfo = null!;
    public MapGifts? m_mapGiftInfo;

    public Panel mPanel => Node.GetOrAdd<Panel>();
    public int MoneyCardAmount => m_voucher.MoneyCardAmount;
    public bool IsUseMoneyCard => m_voucher.IsUseMoneyCard;
    public int ProductPrice => m_voucher.ProductPrice;

    protected override void OnCreated()
    {
        Instance = this;
        _Language();
    }

    protected override void OnDestroyed() => SetActivityCallBack();

    public void Show(ka_GiftData1 row)
    {
        m_giftInfo = row;
        SetFaHuoCallBack();
        GiftContents.WriteBadge(m_lblOne, m_lblCouponCnt, row);
        KaUtil.SetTextShadow(m_lblOriginalPrice, KaUtil.DoPrice2Yuan(row.OriginalPrice));
        string yuan = AndroidPGoogle.IsGoogle() ? "_ChinaYuan_Google" : "_ChinaYuan";
        m_lblOriginalYuan.Text = m_lblNowYuan.Text = LocalizationFishS.Get(yuan);
        m_lblOriginalYuanJia.Text = LocalizationFishS.Get("_YuanJiaMoney");
        m_lblNowXianJia.Text = LocalizationFishS.Get("_XianJiaMoney");
        CaptionBuyButton();
        m_lblTitle.Text = LocalizationFishS.Get("LowNowBuy");
        m_lblWarn.Text = LocalizationFishS.Get("_MapGift_Warn");
        InitItem();
        m_voucher.Bind(row.CurrentPrice, m_lblNowPrice, m_btnBuy, RMBGift);
        // The comparison shows the pack's count as the level, as the row has no other for the offer.
        // Fragments are compared as the tackle that they make.
        string tackle = row.Item1Id.StartsWith(ItemIds.FragmentPrefix, StringComparison.Ordinal)
            ? row.Item1Id[ItemIds.FragmentPrefix.Length..]
            : row.Item1Id;
        btn_EquipDetail.onClick = _ =>
            ViewTiny_IconItemCompare.Instance.Open(new() { ID = tackle, UpgLv = row.Item1Count }, null);
    }

    public void HandleToggleState() => m_voucher.HandleToggleState();

    public void HandlePrice() => m_voucher.HandlePrice();

    public void InitItem()
    {
        itemPrefab.Init(m_giftInfo.Item1Id, m_giftInfo.Item1Count, ItemShow.Bag, waterTip: false, big: true);
        GiftContents.Fill(m_extraItems, m_extraCounts, m_giftInfo);
    }

    /// <summary>Hands the pack to the purchase flow, at the price left after the voucher.</summary>
    public void RMBGift(int charged)
    {
        GoUtilS.RewardEvt(Key, "20-PayGo", "");
        KaUtil.RewardEvtName = Key;
        var message = ka_TPayMsg.ForGift(m_giftInfo.GiftId, charged);
        HttpPayCtrl.PayForGift(message);
    }

    /// <summary>A delivery of anything: once the pack is no longer on offer, it shows as taken.</summary>
    public void HandleMessage(KeyValuesUpdate _)
    {
        if (KaUtil.GetCheap01() == null)
            SetBtnState();
    }

    /// <summary>The pack was paid for, not claimed, so its button says bought.</summary>
    public void SetBtnState()
    {
        m_btnBuy.isEnabled = false;
        m_btnBuy.SetText("Btn_Bought");
        KaUtil.SetLblShadow(m_btnBuy.Text, GreenShadow, ButtonShadowAlpha, new(0, -2, 0));
        m_BtnEffect.Active = false;
        m_voucher.widget_MoneyCard.Alpha = 0;
    }

    public void SetFaHuoCallBack() => MessageCenter.AddMsgListener(MsgType.CallBack_Pay, HandleMessage);

    public void SetActivityCallBack() => MessageCenter.RemoveMsgListener(MsgType.CallBack_Pay, HandleMessage);

    void CaptionBuyButton()
    {
        m_btnBuy.SetText("NowBuy");
        var caption = m_btnBuy.Text;
        if (LangS.eLan == Language.Lan_Chinese)
            KaUtil.SetLblShadow(caption, GreenShadow, ButtonShadowAlpha, new(0, -4, 0));
        else if (LangS.IsEnglish)
        {
            caption.Width = EnglishBuyWidth;
            caption.Effect = TextEffect.ShadowAndOutline;
            caption.EffectDistance = new(EnglishBuyEffectDistance.X, EnglishBuyEffectDistance.Y);
        }
    }

    public void _Language()
    {
        // English puts a space after the colon.
        string attribute = LangS.IsEnglish ? "{0}: {1}" : "{0}:{1}";
        m_lblPower.Text = string.Format(Invariant, attribute, LocalizationFishS.Get("_Power"), 1279);
        m_lblCritEffect.Text = string.Format(Invariant, attribute, LocalizationFishS.Get("_CritEffect"), 20);
        m_lblGasGather.Text = string.Format(Invariant, attribute, LocalizationFishS.Get("_GasGather"), 15);
        m_lblAngerEffect.Text = string.Format(Invariant, attribute, LocalizationFishS.Get("_AngerEffect"), 45);
        if (AndroidPGoogle.IsGoogle() || LangS.IsEnglish)
            foreach (var (label, size, at, font) in EnglishPriceRow)
            {
                var placed = label(this);
                placed.Node.LocalPosition = at;
                if (size is { } box)
                    placed.Size = box;
                if (font is { } fontSize)
                    placed.FontSize = fontSize;
            }
        if (AndroidPGoogle.IsGoogle() || LangS.IsEnglish)
            m_tmText.LocalPosition = EnglishPriceRowAt;
        if (AndroidPGoogle.IsGoogle() || LangS.IsEnglish)
            // The longer currency of the edition keeps clear of the price before it.
            m_lblOriginalYuan.Align = m_lblNowYuan.Align = TextAlign.Right;
        if (!LangS.IsEnglish)
            return;
        m_lblTitle.LetterSpacing = 0;
        m_lblTitle.FontSize = EnglishTitleFont;
        m_lblTitle.Node.LocalPosition = EnglishTitleAt;
        m_lblWarn.LetterSpacing = 0;
        m_lblWarn.Size = EnglishWarnSize;
        (textureDesc1.Picture, textureDesc1.Size) = ("Language/Texture/English/EngMaxPower", EnglishDesc1Size);
        (textureDesc2.Picture, textureDesc2.Size) = ("Language/Texture/English/EhgLV10Gear", EnglishDesc2Size);
        textureDesc1.Node.Parent!.LocalPosition = EnglishDescAt;
    }

    static IFormatProvider Invariant => System.Globalization.CultureInfo.InvariantCulture;
}
