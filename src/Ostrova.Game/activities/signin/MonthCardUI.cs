/*
 * Drives one card row in the store or in the welfare tab. The list sets isShop and then calls
 * Init, which binds the row to its MonthCardDay, writes the fixed texts and draws the first state
 * through SetActive. A purchase press passes through Buy, which sets the shared voucher mode and
 * hands the card the act callback; a claim hands over the same callback. When the server has
 * delivered or confirmed, the card calls it, and SetActive draws the row anew. OnDestroyed takes
 * the callback back.
 */
namespace Ostrova.Game;

/// <summary>
/// One card's row: its name, art, days left, purchase and daily jewels, and by its state the purchase (with the
/// voucher), the week card's trial, the daily claim or the renewal.
/// </summary>
public partial class MonthCardUI : Component
{
    const int WeekDays = 7;
    const int RenewalDays = 5;
    const int FlyIcons = 6;
    const string TextureFolder = "ScaleTexture/MonthCard/";

    /// <summary>
    /// Must be set before Init. A store row never offers the daily claim, only the purchase, the
    /// stamp and the renewal.
    /// </summary>
    public bool isShop;
    public int MoneyCardAmount;
    public bool IsUseMoneyCard;
    /// <summary>
    /// The full price from the table; HandlePrice takes the voucher off for display only and leaves
    /// this value alone.
    /// </summary>
    public int ProductPrice;
    /// <summary>
    /// Holds SetActive as one delegate, so that OnDestroyed can name the callback that the card may
    /// still keep.
    /// </summary>
    public Action<MonthCardDay, int>? act;
    MonthCardDay? _Card;

    public MonthCardDay? Card => _Card;

    public ClickDad BuyButton => m_BtnBuy;

    public ClickDad ClaimButton => m_BtnReceive;

    public ClickDad TrialButton => m_BtnFreeUse;

    public Label RenewCaption => m_lblRenew;

    public Label TimeCaption => m_CardTime;

    /// <summary>
    /// True only if the button around the renewal caption and the row itself are active too.
    /// </summary>
    public bool OffersRenewal => m_RenewObj.ActiveInHierarchy;

    protected override void OnCreated()
    {
        _LanguageLayout();
        m_lblReceive.Text = m_Receive.Text = m_ReceiveSha.Text = LocalizationFishS.Get("_Mailbox_message_05");
        m_lblEveryDay.Text = m_lblEveryDaySha.Text = LocalizationFishS.Get("EveryDay");
        m_BuyTitle.Text = LocalizationFishS.Get("MonthCard_B");
        m_Privilege.Text = LocalizationFishS.Get("MonthCard_D");
        m_LblHot.Text = LocalizationFishS.Get("Popular");
    }

    public void Init(MonthCardDay card)
    {
        ProductPrice = card.CardData.RMB;
        _Card = card;
        m_Received.Text = LocalizationFishS.Get(isShop ? "AlreadyBuy" : "Btn_Got");
        m_CardName.Text = m_CardNameSha.Text = card.Name;
        m_BuyReward.Text = $"{card.CardData.Jewel}";
        m_DayReward.Text = m_DayRewardSha.Text = $"{card.CardData.Num1}";
        // The renewal price is shown in yuan, like every other price.
        if (card.HasRenewal)
            m_lblRenew.Text = m_lblRenewSha.Text = LocalizationFishS.Get(
                "Renew",
                KaUtil.DoPrice2Yuan(card.CardData.RMBSale)
            );
        act = SetActive;
        m_BtnReceive.onClick = _ => card.BtnReceive(act);
        if (card.IsTrial)
        {
            m_LblFreeUse.Text = m_LblFreeUseSha.Text = LocalizationFishS.Get("WeekCardFreeUse");
            m_LblFreeUseExplain.Text = LocalizationFishS.Get(
                "WeekCardFreeExplain",
                AndroidPGoogle.IsGoogle() ? "$" : "￥",
                KaUtil.DoPrice2Yuan(card.CardData.RMB)
            );
        }
        m_BuyTitle.Node.Active = card.CardData.Jewel != 0;
        // State 0 draws the row without the flying jewels.
        SetActive(card, 0);
        SetUITex(card.CardId);
    }

    /// <summary>
    /// Serves both as the first drawing and as the callback after a claim or a delivery, where a
    /// state of 1 adds the jewel animation.
    /// </summary>
    public void SetActive(MonthCardDay card, int state)
    {
        // A reply can arrive after the row has been destroyed, and its elements must not be
        // touched then.
        if (!IsAlive)
            return;
        var info = card.CardInfo;
        bool running = info.Buy != 0;
        // A card not yet bought has no days left: it says how long it lasts.
        m_CardTime.Text =
            card.CardData.Day == 0 ? LocalizationFishS.Get("MonthCard_T2")
            : running ? LocalizationFishS.Get("MonthCard_T1", info.OddDay)
            : LocalizationFishS.Get("_MonthCard_Lasts", card.CardData.Day);
        bool trial = card.IsTrial;
        // Drops an old purchase handler first; a renewal puts its own back further down.
        if (running || trial)
            m_BtnBuy.onClick = null;
        m_HotObj.Active = card.CardData.Day == WeekDays;
        m_FreeUseObj.Active = m_ExplainObj.Active = trial;
        m_BuyObj.Active = !running && !trial;
        // Has to follow the line above, whose result it reads. It also sets the price and the
        // purchase handlers.
        ShowVoucher(trial || m_BuyObj.Active);
        bool inWindow = card.HasRenewal && info.OddDay is >= 1 and <= RenewalDays;
        if (isShop)
        {
            m_ReceiveObj.Active = false;
            m_ReceivedObj.Active = running;
            m_RenewObj.Active = running && inWindow;
        }
        else
        {
            bool claimed = info.Receive != 0;
            m_ReceivedObj.Active = running && claimed;
            m_ReceiveObj.Active = running && !claimed;
            // In the welfare tab the daily claim goes before the renewal. With 3 days left and
            // today's reward waiting, the claim button shows; after the claim, the renewal takes
            // the place of the stamp.
            m_RenewObj.Active = running && inWindow && claimed;
            if (m_RenewObj.Active)
                m_ReceivedObj.Active = false;
        }
        // Renewals are paid without a voucher. MonthCardDay picks the renewal product and price by
        // itself.
        if (m_RenewObj.Active)
            m_BtnBuy.onClick = _ => Buy(ViewTiny_BuyJewel_MakeSure.NoVoucher);
        // The button is the parent of both captions, so it must be active for either to be seen.
        m_BtnBuy.Node.Active = m_BuyObj.Active || m_RenewObj.Active;
        if (state == 1)
            KaUtil.PlayCurrencyAnim(Node, FlyIcons, ItemIds.Jewel);
    }

    void ShowVoucher(bool onOffer)
    {
        if (!onOffer)
        {
            widget_MoneyCard.Alpha = 0;
            return;
        }
        // Runs ahead of the voucher test, so that a player without a voucher still gets a price
        // and working buttons.
        HandlePrice();
        MoneyCardAmount = KaUtil.GetMoneyCardAmount();
        if (MoneyCardAmount < 1)
        {
            widget_MoneyCard.Alpha = 0;
            return;
        }
        widget_MoneyCard.Alpha = 1;
        lbl_MoneyCardAmount.Text = KaUtil.DoPrice2Yuan(MoneyCardAmount);
        toggle_MoneyCard.Changed = HandleToggleState;
    }

    /// <summary>
    /// Matches the price shown with the mode the button will use. For a price of 30, a ticked
    /// voucher of 10 shows 20 and pays by voucher and money; one of 50 shows 0 and pays by voucher
    /// only.
    /// </summary>
    void HandlePrice()
    {
        if (IsUseMoneyCard)
        {
            bool covers = MoneyCardAmount >= ProductPrice;
            m_MoneyNum.Text = covers ? "0" : KaUtil.DoPrice2Yuan(ProductPrice - MoneyCardAmount);
            int mode = covers ? ViewTiny_BuyJewel_MakeSure.VoucherOnly : ViewTiny_BuyJewel_MakeSure.VoucherAndMoney;
            m_BtnBuy.onClick = _ => Buy(mode);
        }
        else
        {
            m_MoneyNum.Text = KaUtil.DoPrice2Yuan(ProductPrice);
            m_BtnBuy.onClick = _ => Buy(ViewTiny_BuyJewel_MakeSure.NoVoucher);
        }
        // The trial ignores the voucher, whether ticked or not.
        m_BtnFreeUse.onClick = _ => Buy(ViewTiny_BuyJewel_MakeSure.NoVoucher);
    }

    void Buy(int voucherMode)
    {
        // Must come before BtnBuy, which builds the order at once and reads this mode for the
        // price.
        PreStart.MoneyCardPay = voucherMode;
        _Card?.BtnBuy(act);
    }

    void HandleToggleState(bool on)
    {
        IsUseMoneyCard = on;
        if (on)
        {
            // Rewound so that the tick plays from its start each time.
            tween_Check.Rewind();
            tween_Check.PlayForward();
        }
        HandlePrice();
    }

    void SetUITex(int cardId)
    {
        var (card, ground) = cardId switch
        {
            1001001 => ("MCard2", "MonthBg2"),
            1001002 => ("MCard", "MonthBg1_2"),
            1001003 => ("MCard3", "MonthBg1_2"),
            _ => ("", ""),
        };
        if (card == "")
            return;
        m_sprite.Picture = card;
        m_BgTex.Picture = TextureFolder + ground;
    }

    void _LanguageLayout()
    {
        // Stands before the language test because the currency depends on the shop, not on the
        // language.
        if (AndroidPGoogle.IsGoogle())
            sprYuan.Picture = sprVoucherYuan.Picture = "dollar";
        if (LangS.eLan != Language.Lan_English)
            return;
        foreach (
            var label in new[]
            {
                m_LblFreeUse,
                m_LblFreeUseSha,
                m_LblFreeUseExplain,
                m_CardName,
                m_CardNameSha,
                m_CardTime,
                m_LblHot,
            }
        )
            label.LetterSpacing = 0;
        m_lblReceive.FontSize = 24;
        m_lblEveryDay.FontSize = m_lblEveryDaySha.FontSize = 30;
        m_LblFreeUseExplain.FontSize = m_CardTime.FontSize = 18;
    }

    protected override void OnDestroyed()
    {
        // The card outlives its row, so its hold on the callback is released here. The card
        // ignores this if another row's callback has taken the slot.
        if (_Card != null && act != null)
            _Card.ForgetCallback(act);
    }
}
