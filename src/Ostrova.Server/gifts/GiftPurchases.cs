/*
 * Both requests go through one purchase path and differ only in price type and currency. It looks
 * up the pack, checks that it is unbought and takes the price, and only then grants the contents
 * and marks the pack bought. Each refusal returns before anything is granted or marked.
 */
namespace Ostrova.Server;

/// <summary>The gift packs that are bought with jewels or gold, at the table's price: the client's "Price" is not read.</summary>
[OpenToAll]
public static class GiftPurchases
{
    const int ForJewels = 0;
    const int ForGold = 1;

    const int Bought = 1;
    const int Refused = 0;
    const int TooPoor = -1;
    const int SoldOut = -2;

    [Handles(DATA_TYPE.JewelGift)]
    static ResBuyGift BuyForJewels(Context context, Arguments args) =>
        Buy(context, args.Text("ProductID", InputLimits.LongestKey), ForJewels, ItemIds.Jewel);

    [Handles(DATA_TYPE.GoldGift)]
    static ResBuyGift BuyForGold(Context context, Arguments args) =>
        Buy(context, args.Text("ProductID", InputLimits.LongestKey), ForGold, ItemIds.Gold);

    static ResBuyGift Buy(Context context, string productId, int priceType, string currency)
    {
        // The price type must match the request, so a gold pack asked for through the jewel
        // request is refused, not charged in jewels.
        if (!context.Tables.m_dicGiftData1.TryGetValue(productId, out var gift) || gift.PriceType != priceType)
            return new() { Status = Refused, ProductID = productId };
        // This comes before the spending, or a repeated request would pay again. A true answer
        // means a stored record with Buy above 0, so the index below finds its key.
        if (OneTimePacks.WasBought(context, productId))
            return new()
            {
                Status = SoldOut,
                ProductID = productId,
                GiftInfo = context.Player.Save.GiftInfo[productId],
            };
        int price = gift.CurrentPrice;
        if (!context.Inventory.TrySpend(currency, price))
            return new()
            {
                Status = TooPoor,
                Need = context.Inventory.Shortfall(currency, price),
                ProductID = productId,
            };

        var reward = context.Inventory.Grant(gift.Slots.Select(slot => (slot.Id, slot.Count)));
        return new()
        {
            Status = Bought,
            Type = (int)DeliveryType.Gift,
            Cost = price,
            ProductID = productId,
            GiveEquips = reward.Given,
            TotalEquips = reward.Totals,
            GiftInfo = OneTimePacks.MarkBought(context, productId),
        };
    }
}
