namespace Ostrova.Game;

/// <summary>Hands a pass product to the purchase flow, with the player's money card taken off its price.</summary>
public static class SeasonPurchase
{
    public const string Tier = "SeasonBook1";
    public const string TopTier = "SeasonBookMax";
    public const string Level = "SeasonLv1";

    /// <summary>The channels that sell each count of levels as a product of its own.</summary>
    public static readonly PayType_Online[] PerCountChannels =
    [
        PayType_Online.mi,
        PayType_Online.zimzam,
        PayType_Online.adtest,
        PayType_Online.yidong,
        PayType_Online.samsung,
    ];

    /// <summary>The channels that pay by a code of their own for each product, with no code for levels by amount.</summary>
    public static readonly PayType_Online[] CodedChannels = [PayType_Online.baidu];

    public static int PriceOf(string productId) => ka_GameData.GetSeasonTheoryPayDataID(productId)?.Price ?? 0;

    /// <summary>
    /// The message for a price in fen. A money card worth the whole price pays alone, so the channel is never asked
    /// for nothing or less.
    /// </summary>
    public static (ka_TPayMsg Message, int Mode) MessageFor(
        string productId,
        int payIndex,
        int price,
        string description
    )
    {
        var (mode, charged, _) = ViewTiny_BuyJewel_MakeSure.PriceToPay(true, KaUtil.GetMoneyCardAmount(), price);
        var message = new ka_TPayMsg
        {
            m_strProductId = productId,
            m_nPayType = payIndex,
            m_iBuyRMB = charged,
            m_strProductDesc = description,
        };
        return (message, mode);
    }

    public static void BuyTier(string productId) =>
        Pay(
            MessageFor(
                productId,
                ka_ProductCollection.OutIdx(productId),
                PriceOf(productId),
                LocalizationFishS.Get(productId)
            )
        );

    public static void Pay((ka_TPayMsg Message, int Mode) order)
    {
        PreStart.MoneyCardPay = order.Mode;
        if (BuildManagerS.OnPlatform() == PlayPlatform.IOS)
            SingleIOSPluginS.ApplePay_Gift1(order.Message);
        else
            HttpPayCtrl.Instance.Pay(order.Message, "");
    }
}
