namespace Ostrova.Server;

/// <summary>The gift packs of the gift table, each sold to a player once, whatever pays for it.</summary>
public static class OneTimePacks
{
    /// <summary>
    /// Every pack of the table is the player's to buy from the first login on: the client offers only the packs that it
    /// knows unbought, the super gifts and the home screen's offers alike.
    /// </summary>
    [On]
    static void Offer(Context context, LoggingIn login)
    {
        foreach (string id in context.Tables.m_dicGiftData1.Keys)
            login.Save.GiftInfo.TryAdd(id, new());
    }

    public static bool IsPack(Context context, string productId) =>
        context.Tables.m_dicGiftData1.ContainsKey(productId);

    public static bool WasBought(Context context, string productId) =>
        IsPack(context, productId) && context.Player.Save.GiftInfo.GetValueOrDefault(productId) is { Buy: > 0 };

    public static GiftInfo MarkBought(Context context, string productId)
    {
        var gifts = context.Player.Save.GiftInfo;
        var gift = gifts.TryGetValue(productId, out var known) ? known : gifts[productId] = new();
        gift.Buy = 1;
        return gift;
    }
}
