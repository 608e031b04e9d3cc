/*
 * Records in the save and the player's state what a delivered product changes besides its items.
 * Deliveries.Deliver raises ProductDelivered after granting the goods, and both handlers here
 * answer it. Grants later reads the marks that they leave, to refuse a second sale.
 */
namespace Ostrova.Server;

/// <summary>What a delivery changes beyond the goods: a place's gift taken off offer, the season pass paid for.</summary>
public static class DeliveredOffers
{
    const int Bought = 1;
    const string MapGift = "mapgift";
    const string SurpriseGift = "surprise";

    [On]
    static void TakeOffOffer(Context context, ProductDelivered delivered)
    {
        var id = delivered.Product.Id;
        if (!context.Tables.m_dicRewardsData.TryGetValue(id, out var offer))
            return;
        var save = context.Player.Save;
        // The key under which Grants.OfOffer looks the offer up; both must build it alike.
        string place = $"{offer.m_DisConTar}";
        if (id.Contains(MapGift, StringComparison.Ordinal))
            delivered.Reply.MapGift = Mark(save.MapGiftInfo, place);
        else if (id.Contains(SurpriseGift, StringComparison.Ordinal))
            delivered.Reply.SurpriseGift = Mark(save.SurpriseGiftInfo, place);
    }

    [On]
    static void PayForSeasonPass(Context context, ProductDelivered delivered)
    {
        var paid = context.Player.State<SeasonPurchases>();
        switch (delivered.Product.Type)
        {
            case DeliveryType.SeasonTier:
                // While this flag stands, Grants refuses another payment or delivery of the tier.
                paid.Tier = true;
                break;
            case DeliveryType.SeasonTopTier:
                paid.TopTier = true;
                break;
            case DeliveryType.SeasonLevels:
                // Levels add up, unlike the flags: 5 and then 3 leave 8.
                paid.Levels += delivered.Product.Levels;
                break;
        }
    }

    static MapGifts Mark(Dictionary<string, MapGifts> gifts, string place)
    {
        // A place without an entry gets one, so the purchase is recorded even then.
        var gift = gifts.TryGetValue(place, out var known) ? known : gifts[place] = new();
        gift.State = Bought;
        return gift;
    }
}
