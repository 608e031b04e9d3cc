namespace Ostrova.Game;

/// <summary>Applies the reply of a store purchase in game currency, which the confirmations and the quick buy share.</summary>
public static class StorePurchase
{
    public const string Reason = "CostLimit";
    public const string TourRod = "Rod_0002_01";
    public const float ToastSeconds = 1.3f;

    /// <summary>Sends the purchase of a product by its shop id.</summary>
    public static void Buy(string shopId, Action<StructBuyLimitProduct> onReply) =>
        NetLogin.Send<StructBuyLimitProduct>(new proto.ReqBuyLimitProduct(new() { ["id"] = shopId }), onReply);

    /// <summary>The paying currency's item id, or null for a product that is not paid in game currency.</summary>
    public static string? CurrencyOf(int moneyType) =>
        moneyType switch
        {
            ka_StoreData.PaidInGold => ItemIds.Gold,
            ka_StoreData.PaidInJewels => ItemIds.Jewel,
            _ => null,
        };

    /// <summary>Takes over the paying currency's new total. The currency follows the reply, so gold never lands in jewels.</summary>
    public static void SetPayingTotal(StructBuyLimitProduct reply, string itemId)
    {
        if (CurrencyOf(reply.moneyType) is { } currency)
            ka_UserInfo.Instance.SetTotal(currency, reply.property, Reason, itemId);
    }

    /// <summary>A pack has been bought: the new total of what paid for it, and the amount added.</summary>
    public static void ApplyPack(StructBuyLimitProduct reply)
    {
        KaUtil.ChangeUserLive(reply.Live, reply.LiveWeek);
        KaUtil.RefreshADMCtrl(reply.ResADM);
        SetPayingTotal(reply, reply.equip.ID);
        ka_UserInfo.Instance.AddItem_Enhance(reply.equip, isReplace: false, Reason);
    }

    /// <summary>How much of the paying currency a refused purchase lacked, from the price that the reply carries.</summary>
    public static int Shortfall(StructBuyLimitProduct reply) =>
        reply.property
        - (reply.moneyType == ka_StoreData.PaidInGold ? ka_UserInfo.UserData.m_nGold : ka_UserInfo.UserData.m_nCash);
}
