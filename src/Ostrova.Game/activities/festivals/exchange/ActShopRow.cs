namespace Ostrova.Game;

/// <summary>
/// A row of a festival shop: one exchange of coins for rewards. It is live while the coins are held; the server
/// decides the exchange, and its reply's totals reach the profile.
/// </summary>
public abstract class ActShopRow : InnerItem
{
    const string Gold = "Ie_gold_01";
    const string Jewel = "Ie_jewel_01";

    public ActShopData actShopData = null!;
    public ClickDad button = null!;
    public Node buttonGray = null!;
    public Label buttonLabel = null!;
    public Label buttonLabel2 = null!;
    public Grid gridMoney = null!;
    public Node iconTemplate = null!;
    public ResForfunteWheel? reply;
    public List<Equip> AllEquips = [];
    public List<Equip> GiveEquips = [];
    public List<Equip> MoneysEquips = [];

    /// <summary>The first report reason of the grants.</summary>
    protected abstract string GrantReason { get; }

    /// <summary>Whether the row holds the input lock while its request is out.</summary>
    protected abstract bool HoldsLock { get; }

    /// <summary>The owning panel's counters and rows, refreshed after an exchange.</summary>
    protected abstract void RefreshPanel();

    public override void Initialize()
    {
        button.onClick = _ => ExchangeReward();
        buttonLabel.Text = LocalizationFishS.Get("兑换");
        buttonLabel2.Text = LocalizationFishS.Get(" ");
        FillIcons(gridMoney, actShopData.m_arrMoneyItem, 1);
        RefreshCNGreenCoins();
    }

    protected void FillIcons(Grid grid, IEnumerable<ka_QuestItem> entries, float scale)
    {
        foreach (var entry in entries)
        {
            var node = iconTemplate.Clone(grid.Node);
            (node.Active, node.LocalScale) = (true, new(scale, scale, 1));
            node.Get<InnerItemNY>()!.Initialize(entry, 0, 2);
        }
        grid.RepositionSoon();
    }

    /// <summary>Live exactly when every cost is held; a row without costs is always live.</summary>
    public static bool IsAffordable(ActShopData row) =>
        row.m_arrMoneyItem.All(cost => FestivalTexts.CoinCount(cost.ID) >= cost.Cont);

    public void RefreshCNGreenCoins()
    {
        bool affordable = IsAffordable(actShopData);
        button.onClick = _ => ExchangeReward();
        button.isEnabled = affordable;
        buttonGray.Active = !affordable;
    }

    public void ExchangeReward() =>
        FestivalRequests.Send(new proto.ReqActShop(actShopData.Idx), OnReply, onUnanswered: GiveBack, hold: Hold);

    void Hold()
    {
        if (this != null)
            button.isEnabled = false;
        if (HoldsLock)
            View_Masks.Instance.Lock(true);
    }

    void GiveBack()
    {
        if (this != null)
            button.isEnabled = true;
        // Only a row that took a count gives one back: another request's count is not this row's to free.
        if (HoldsLock)
            View_Masks.Instance.Lock(false);
    }

    void OnReply(string text)
    {
        var result = U.parse<ResForfunteWheel>(text);
        reply = result;
        if (result?.Base?.State != 1)
        {
            CommUIRem.ShowCommonMark("CoinNotEnough", act: GiveBack);
            return;
        }
        (AllEquips, GiveEquips, MoneysEquips) = (result.AllEquips ?? [], result.Equips ?? [], result.Moneys ?? []);
        string type = actShopData.ActType.ToString(System.Globalization.CultureInfo.InvariantCulture);
        ApplyTotals(result, GrantReason, type);
        // Closing the prizes gives the button back only if the coins left still pay for the row.
        ViewTiny_MainQuestReward.Instance.ShowAboveTopBar(
            GiveEquips,
            () =>
            {
                if (this != null)
                    RefreshCNGreenCoins();
            }
        );
        RefreshPanel();
        if (HoldsLock)
            View_Masks.Instance.Lock(false);
    }

    /// <summary>Sets the totals that an exchange's reply carries: coins, items, then gold and jewels.</summary>
    public static void ApplyTotals(ResForfunteWheel result, string reason1, string reason2)
    {
        ka_UserInfo.Instance.AddItems(result.Moneys, true, "");
        foreach (var item in (result.AllEquips ?? []).Where(item => item.ID is not (Gold or Jewel)))
            ka_UserInfo.Instance.AddItem_Enhance(item, true, reason1, reason2);
        ka_UserInfo.Instance.AddItem_Enhance(new Equip { ID = Gold, Count = result.Base.Gold }, true, reason1, reason2);
        ka_UserInfo.Instance.AddItem_Enhance(
            new Equip { ID = Jewel, Count = result.Base.Jewel },
            true,
            reason1,
            reason2
        );
    }
}
