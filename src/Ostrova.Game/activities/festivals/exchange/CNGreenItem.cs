namespace Ostrova.Game;

/// <summary>A row of the green-fish swap: the held and needed count of each of the four coins, and the first reward.</summary>
public sealed class CNGreenItem : InnerItem
{
    const int Kinds = 4;

    public ActShopData actShopData = null!;
    public Label[] m_lblNeedNum = [];
    public Label[] m_lblCurrNum = [];
    public ClickDad button = null!;
    public Sprite buttonSprite = null!;
    public InnerItemNY itemCNGreenPrefab = null!;
    public int iActType;
    public int iListMoneyCount;
    public ResForfunteWheel? reply;

    public override void Initialize(int activityType)
    {
        iActType = activityType;
        iListMoneyCount = actShopData.m_arrMoneyItem.Count;
        RefreshCNGreenCoins();
        CreateCNGreenItem();
    }

    public void CreateCNGreenItem()
    {
        if (actShopData.m_arrRewardItem is [var first, ..])
            itemCNGreenPrefab.Initialize(first, 0, 2);
    }

    /// <summary>The coins are counted by their kind, so a row's k-th cost is the activity's coin k.</summary>
    public void RefreshCNGreenCoins()
    {
        bool affordable = true;
        for (int kind = 1; kind <= Kinds; kind++)
        {
            int held = FestivalTexts.CoinCount(ka_GameData.ReturnCurrCoinsID(iActType, kind));
            int needed = actShopData.m_arrMoneyItem.ElementAtOrDefault(kind - 1)?.Cont ?? 0;
            m_lblNeedNum[kind - 1].Text = $"{needed}";
            m_lblCurrNum[kind - 1].Text = $"{held}";
            affordable &= held >= needed;
        }
        button.onClick = _ => ExchangeReward();
        button.isEnabled = affordable;
        buttonSprite.Picture = affordable ? "kit_button_primary" : "kit_button_disabled";
    }

    /// <summary>
    /// Exchanges the row. It holds the input lock like the festival's other shops, and gives it back, with the
    /// button, when no reply comes.
    /// </summary>
    public void ExchangeReward() =>
        FestivalRequests.Send(
            new proto.ReqActShop(actShopData.Idx),
            OnReply,
            onUnanswered: () =>
            {
                View_Masks.Instance.Lock(false);
                ViewTiny_CNGreen.Instance.OrNull()?.RefreshAllItem();
            },
            hold: () =>
            {
                if (this != null)
                    button.isEnabled = false;
                View_Masks.Instance.Lock(true);
            }
        );

    void OnReply(string text)
    {
        var result = U.parse<ResForfunteWheel>(text);
        reply = result;
        if (result?.Base?.State != 1)
        {
            CommUIRem.ShowCommonMark(
                "CoinNotEnough",
                act: () =>
                {
                    ViewTiny_CNGreen.Instance.OrNull()?.RefreshAllItem();
                    View_Masks.Instance.Lock(false);
                }
            );
            return;
        }
        ActShopRow.ApplyTotals(
            result,
            "CNGreen",
            actShopData.ActType.ToString(System.Globalization.CultureInfo.InvariantCulture)
        );
        ViewTiny_CNGreen.Instance.OrNull()?.RefreshAllItem();
        ViewTiny_MainQuestReward.Instance.ShowAboveTopBar(result.Equips ?? [], null);
        View_Masks.Instance.Lock(false);
    }
}
