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

    public static ViewTiny_SeasonTheoryBuy Instance => SingleView<ViewTiny_SeasonTheoryBuy>.Instance;

    public void Open()
    {
        In();
        lblPrice.Text = KaUtil.DoPrice2Yuan(SeasonPurchase.PriceOf(SeasonPurchase.Tier));
        lblPriceMax.Text = KaUtil.DoPrice2Yuan(SeasonPurchase.PriceOf(SeasonPurchase.TopTier));
        SeasonShowcase.Show(SeasonShowcase.Advanced(ka_GameData.listSeasonTheoryRewardData), showcase);
        BuyToCtrl();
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
