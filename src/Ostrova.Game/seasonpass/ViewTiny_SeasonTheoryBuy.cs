namespace Ostrova.Game;

/// <summary>Sells the advanced tier, alone or with ten levels. Once either is owned it offers neither.</summary>
public partial class ViewTiny_SeasonTheoryBuy : IView_Tiny
{
    public const int MAXLV = 30;

    ClickDad btnClose = null!;
    public ClickDad btnBuy = null!;
    public ClickDad btnBuyMax = null!;
    public ClickDad btnSure = null!;
    Label lblPrice = null!;
    Label lblPriceMax = null!;
    Label lblManualDesc01 = null!;
    public Label lblSeasonBuyStyleWarn = null!;
    Node goOffers = null!;
    Node goOwned = null!;

    /// <summary>The glow of the owned tier.</summary>
    public Node renderEffect = null!;
    readonly RewardSlot[] showcase = new RewardSlot[Showcased];

    /// <summary>How many advanced rewards the whole track holds, whatever the player's level.</summary>
    public int iRewardNum;

    /// <summary>Runs when the window has closed.</summary>
    public Action? m_actDefultOut;

    public static ViewTiny_SeasonTheoryBuy Instance => SingleView<ViewTiny_SeasonTheoryBuy>.Instance;

    public void Open()
    {
        In();
        SeasonShowcase.Show(SeasonShowcase.Advanced(ka_GameData.listSeasonTheoryRewardData), showcase);
        BuyToCtrl();
    }

    /// <summary>Keeps an action to run when the window closes; no action leaves the kept one.</summary>
    public void DefultOutCtrl(Action? act)
    {
        if (act != null)
            m_actDefultOut = act;
    }

    public override void Out()
    {
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicOut, 0.3f);
        ViewInner_CommTops.SetCurrUI(CurrUIView.SeasonTheory);
        RunOnce(ref m_actDefultOut);
        base.Out();
    }

    public void Exit(Action? act)
    {
        act?.Invoke();
        Out();
    }

    public override void OnTinyEscape() { }

    /// <summary>Shows the offers with their warning, or the owned tier with its glow and the way out.</summary>
    public void BuyToCtrl()
    {
        if (goOffers == null)
            return;
        bool isOwned = ka_UserInfo.UserData.seasonTheory.IsAdvanced();
        (goOffers.Active, lblSeasonBuyStyleWarn.Node.Active) = (!isOwned, !isOwned);
        (goOwned.Active, btnSure.Node.Active, renderEffect.Active) = (isOwned, isOwned, isOwned);
    }

    public static void RMBBuySeason() => SeasonPurchase.BuyTier(SeasonPurchase.Tier);

    public static void RMBBuySeasonMax() => SeasonPurchase.BuyTier(SeasonPurchase.TopTier);

    /// <summary>The advanced slots of levels 1 to 30 that hold a reward, two at most a level.</summary>
    public static int AdvancedRewards(IEnumerable<SeasonTheoryRewardData> levels) =>
        levels.Where(level => level.Lv is >= 1 and <= MAXLV).Sum(level => Held(level.ItemID2) + Held(level.ItemID3));

    static int Held(string itemId) => itemId is "" or SeasonTheoryLvRewardItem.Empty ? 0 : 1;

    protected override void OnCreated()
    {
        base.OnCreated();
        bDestroyOnClose = true;
        btnClose.onClick = btnSure.onClick = _ => Exit(null);
        btnBuy.onClick = _ => RMBBuySeason();
        btnBuyMax.onClick = _ => RMBBuySeasonMax();
        lblPrice.Text = KaUtil.DoPrice2Yuan(SeasonPurchase.PriceOf(SeasonPurchase.Tier));
        lblPriceMax.Text = KaUtil.DoPrice2Yuan(SeasonPurchase.PriceOf(SeasonPurchase.TopTier));
        iRewardNum = AdvancedRewards(ka_GameData.listSeasonTheoryRewardData);
        lblManualDesc01.Text = LocalizationFishS.Get("ManualDesc01", iRewardNum);
    }
}
