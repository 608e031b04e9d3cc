using System.Globalization;

namespace Ostrova.Game;

/// <summary>
/// The one design of the lucky wheels: ten prize sectors, a paid spin whose draw the server makes, and an animation
/// that lands on the drawn sector. Each window says what it spends, how it asks and what it does differently.
/// </summary>
public abstract partial class LuckyWheelBase : IView_Tiny
{
    public const string OnceButtonName = "bt_roll_once";
    public const string TenButtonName = "bt_roll_ten";
    const float IdlePeriod = 0.3f;
    const float SpinPeriod = 0.1f;

    public FishingFortuneWheelSector[] Sectors = [];
    public int oncePrice;
    public int tenPrice;
    public Action? m_actClose;
    public ActivityItemData? _Data;

    protected ClickDad? m_button;
    protected int kingItemLength = 1;
    protected List<Equip> GiveEquips = [];

    /// <summary>The prizes of the last spin, as the reward popup showed them.</summary>
    public IReadOnlyList<Equip> Won => GiveEquips;

    /// <summary>The sector under the pointer while the wheel rests.</summary>
    public int RestingSector =>
        (int)MathF.Round((WheelDraw.SectorAngle(0) + 360 - RestingAngle) / 36) % FishingFortuneWheelSector.PerWheel;

    public ClickDad OnceButton => TurnOnceButton;
    public ClickDad? TenButton => TurnTenTimesButton;
    protected List<Equip> AllEquips = [];
    protected List<Equip> MoneysEquips = [];

    float lightTimer;
    float lightTimer_O = IdlePeriod;
    bool _LightShin;

    /// <summary>The activity type whose sectors the window shows.</summary>
    protected abstract int WheelType { get; }

    protected abstract DateTime StartTime { get; }
    protected abstract DateTime EndTime { get; }

    /// <summary>How long each light of the ring stays on while the wheel waits.</summary>
    protected virtual float IdleBlink => IdlePeriod;

    /// <summary>The reason under which the spin's totals reach the profile.</summary>
    protected abstract string GrantReason { get; }

    protected abstract void WriteTexts();

    /// <summary>
    /// Writes, for a wheel paid in one coin, what is held and the help: the coin's two icons, how the coin is got and
    /// the rules.
    /// </summary>
    protected void WriteCoinHelp(string coin, string howToGet, string rule)
    {
        m_lblHave.Text = LocalizationFishS.Get("NowHave");
        m_lblGetMethod.Text = LocalizationFishS.Get("GetMethod");
        m_lblIceGetMethod.Text = howToGet;
        m_lblActivityRule.Text = LocalizationFishS.Get("ActivityRule");
        m_lblRule.Text = rule;
        m_coinIconItem.spriteName = coin;
        m_helpIconItem.spriteName = coin;
    }

    /// <summary>The count of the currency that the wheel spends, as its label shows it.</summary>
    protected abstract string CountText();

    /// <summary>The request of a spin, for the button that was pressed.</summary>
    protected abstract proto.SPBase Request(ClickDad pressed);

    /// <summary>Reads a reply into the wheel's own record.</summary>
    protected virtual WheelReply Read(string text) => WheelReply.Of(U.parse<ResForfunteWheel>(text));

    protected virtual bool IsAccepted(WheelReply reply) => reply.State == 1;

    /// <summary>Checks on the client what it can; false when the player has been told and nothing is sent.</summary>
    protected virtual bool CanAfford(bool ten) => true;

    /// <summary>What the spin's reply changes before the wheel turns.</summary>
    protected virtual void ApplyBeforeSpin(WheelReply reply) => ka_UserInfo.Instance.AddItems(reply.Moneys, true, "");

    /// <summary>Tells the player of a refusal, then gives input back.</summary>
    protected virtual void Refuse(WheelReply reply) => CommUIRem.ShowCommonMark("CoinNotEnough", act: GiveInputBack);

    /// <summary>The buttons that stop taking touches from the press to the end of the spin.</summary>
    protected virtual IEnumerable<ClickDad> HeldButtons() =>
        TurnTenTimesButton == null ? [TurnOnceButton] : [TurnOnceButton, TurnTenTimesButton];

    /// <summary>How many prizes a spin of the pressed button pays, as the grants report it.</summary>
    protected virtual int SpinLength(ClickDad pressed) => pressed.Node.Name == OnceButtonName ? 1 : 10;

    /// <summary>The hub's background behind the wheel.</summary>
    protected virtual void ChooseBackground(ViewTiny_RewardMainUImanager hub) => hub.IsShowActivityBg(false);

    /// <summary>Whether the reply's gold and jewel totals are the player's.</summary>
    protected virtual bool PaysGoldAndJewels => true;

    /// <summary>The reply's totals hold the gold and jewels that a spin won, as the reply has no block of its own for them.</summary>
    protected virtual bool TotalsHoldGoldAndJewels => false;

    public void Show(ActivityItemData data)
    {
        _Data = data;
        var prices = data.title.Split(',');
        oncePrice = ParsePrice(prices, 0);
        tenPrice = ParsePrice(prices, 1);
        WritePrices(prices);
        m_lblCount.Text = CountText();
        if (SingleView<ViewTiny_RewardMainUImanager>.TryGetFromCache().OrNull() is { } hub)
            ChooseBackground(hub);
        In();
    }

    static int ParsePrice(string[] prices, int at) =>
        at < prices.Length
        && int.TryParse(prices[at], NumberStyles.Integer, CultureInfo.InvariantCulture, out int price)
            ? price
            : 0;

    protected virtual void WritePrices(string[] prices)
    {
        m_lblOncePrice.Text = prices.ElementAtOrDefault(0) ?? "";
        if (m_lblTenPrice != null)
            m_lblTenPrice.Text = prices.ElementAtOrDefault(1) ?? "";
    }

    /// <summary>Plays the close sound and runs the opener's close action; the window stays.</summary>
    public void _Close(Action? _ = null)
    {
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicOut);
        m_actClose?.Invoke();
    }

    public void OnClickClose()
    {
        _Close();
        Out();
    }

    public override void OnTinyEscape() => _Close();

    /// <summary>
    /// A wheel that the pool opens, rather than a hub tab, stands alone over a ground of its own. Its panel then joins
    /// the popups' depths, so that its prizes and prompts open above it and not under it.
    /// </summary>
    public override void In()
    {
        bool alone = Node.GetInParent<ActivityHub>().OrNull() == null;
        if (alone && mPanel == null)
        {
            mPanel = OwnPanel;
            mPanel.DepthIsRelative = false;
        }
        base.In();
        if (!alone)
            return;
        OwnPanel.Alpha = 1;
        m_goBackdrop.Active = true;
    }

    public void RefreshCoins() => m_lblCount.Text = CountText();

    /// <summary>The count that the label shows, and the one that it should show.</summary>
    public (string Shown, string Held) Count => (m_lblCount.Text, CountText());

    protected override void OnCreated()
    {
        base.OnCreated();
        m_bShowViewGrayBG = false;
        Sectors = FishingFortuneWheelSector.Fill(WheelType);
        bDestroyOnClose = true;
        StartLights(IdleBlink);
        if (m_goInfo != null)
        {
            m_btnInfo.onClick = _ => m_goInfo.Active = true;
            m_btnInfoClose.onClick = _ => m_goInfo.Active = false;
        }
        if (m_btnCloseTab != null)
            m_btnCloseTab.onClick = _ => OnClickClose();
        TurnOnceButton.onClick = _ => TurnWheelButtonClick(TurnOnceButton);
        if (TurnTenTimesButton != null)
        {
            var ten = TurnTenTimesButton;
            ten.onClick = _ => TurnWheelButtonClick(ten);
        }
        WriteTexts();
        m_lblCount.Text = CountText();
        BindPreviews();
    }

    /// <summary>A touch on a sector shows what it pays; a prize that the catalogue does not know shows nothing.</summary>
    void BindPreviews()
    {
        for (int i = 0; i < FishingFortuneWheelSector.PerWheel && i < m_listeners.Length; i++)
        {
            var sector = Sectors[i];
            if (sector.itemid == "" || Preview(sector) is not { } model)
                continue;
            int time = PreviewTime(model);
            m_listeners[i].onClick = _ =>
            {
                var popup = SingleView<ViewTiny_DropItemShow>.Instance;
                popup.Init(model.m_strPropID, model.m_nBuyAmount, ItemShow.Bag, time);
                popup.Show();
            };
        }
    }

    /// <summary>The time that a preview shows: the coupon's in the festival wheels, none in the others.</summary>
    protected virtual int PreviewTime(StoreItem model) => 0;

    static StoreItem? Preview(FishingFortuneWheelSector sector)
    {
        if (sector.itemid.StartsWith(ItemIds.CouponPrefix, StringComparison.Ordinal))
        {
            if (StoreItem.CreateStoreItemData(CouponModel) is not { } coupon)
                return null;
            coupon.m_strPropID = sector.itemid.Split(':')[0];
            (coupon.m_nBuyAmount, coupon.m_nUpg) = (sector.Count, sector.Timer);
            return coupon;
        }
        if (StoreItem.CreateStoreItemData(sector.itemid) is not { } model)
            return null;
        bool tackle =
            ka_PropCommon.IsExistProp(ka_PropType.PT_Rod, sector.itemid)
            || ka_PropCommon.IsExistProp(ka_PropType.PT_Reel, sector.itemid);
        if (!tackle)
            model.m_nBuyAmount = sector.Count;
        return model;
    }

    const string CouponModel = "Bait_0003_01";

    void StartLights(float period)
    {
        m_wListLight_1.Alpha = 1;
        m_wListLight_2.Alpha = 0;
        (lightTimer_O, lightTimer, _LightShin) = (period, period, true);
    }

    void StopLights()
    {
        m_wListLight_1.Alpha = 1;
        m_wListLight_2.Alpha = 1;
        _LightShin = false;
    }

    protected override void Tick()
    {
        if (!_LightShin)
            return;
        lightTimer -= Time.Delta;
        if (lightTimer >= 0)
            return;
        lightTimer = lightTimer_O;
        bool first = m_wListLight_1.Alpha > 0;
        m_wListLight_1.Alpha = first ? 0 : 1;
        m_wListLight_2.Alpha = first ? 1 : 0;
    }

    protected void GiveInputBack()
    {
        View_Masks.Instance.Lock(false);
        foreach (var button in HeldButtons())
            button.isEnabled = true;
    }
}
