namespace Ostrova.Game;

/// <summary>Sells the advanced tier, alone or with ten levels. Once either is owned it offers neither.</summary>
public partial class ViewTiny_SeasonTheoryBuy : IView_Tiny
{
    ClickDad btnClose = null!;
    public ClickDad btnBuy = null!;
    ClickDad btnBuyMax = null!;
    Label lblPrice = null!;
    Label lblPriceMax = null!;
    Node goOwned = null!;
    Node goOffers = null!;
    readonly RewardSlot[] showcase = new RewardSlot[Showcased];

    /// <summary>Runs when the window has closed.</summary>
    public Action? m_actDefultOut;

    public static ViewTiny_SeasonTheoryBuy Instance => SingleView<ViewTiny_SeasonTheoryBuy>.Instance;

    public void Open()
    {
        In();
        lblPrice.Text = KaUtil.DoPrice2Yuan(SeasonPurchase.PriceOf(SeasonPurchase.Tier));
        lblPriceMax.Text = KaUtil.DoPrice2Yuan(SeasonPurchase.PriceOf(SeasonPurchase.TopTier));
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

    /// <summary>Shows the offers, or that the tier is owned.</summary>
    public void BuyToCtrl()
    {
        if (goOffers == null)
            return;
        bool isOwned = ka_UserInfo.UserData.seasonTheory.IsAdvanced();
        (goOffers.Active, goOwned.Active) = (!isOwned, isOwned);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        bDestroyOnClose = true;
        btnClose.onClick = _ => Out();
        btnBuy.onClick = _ => SeasonPurchase.BuyTier(SeasonPurchase.Tier);
        btnBuyMax.onClick = _ => SeasonPurchase.BuyTier(SeasonPurchase.TopTier);
    }
}
