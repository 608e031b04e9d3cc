namespace Ostrova.Server;

/// <summary>
/// Whether a product is the player's to have: asked when a payment is taken, and again when its goods are given, on
/// every road that pays or delivers. A pack sold once is had once, however many orders were paid for it; a pack of a
/// level range is sold within it; an offer of a time is sold while it runs, and once in each run; a season's tier is
/// sold while no payment for it waits to be collected, and the advanced one not to a pass that has it.
/// </summary>
public static class Grants
{
    const int OfferBought = 1;
    const int OfferOpen = 0;

    /// <summary>Why the product is not sold to the player now; null when it is.</summary>
    public static string? AtPayment(Context context, Product product) =>
        OfPack(context, product.Id, delivering: null)
        ?? OfOffer(context, product.Id, context.Now, delivering: false)
        ?? OfSeasonTier(context, product, delivering: false);

    /// <summary>
    /// Why the goods of a paid order are not given; null when they are. The level and time that held when it was paid
    /// hold now: a player who has grown past a pack's range since, or an offer that ran out since, keeps the payment's
    /// worth.
    /// </summary>
    public static string? AtDelivery(Context context, Product product, Order order) =>
        OfPack(context, product.Id, order)
        ?? OfOffer(
            context,
            product.Id,
            DateText.TryRead(order.PaidOn, out var paidOn) ? paidOn : context.Now,
            delivering: true
        )
        ?? OfSeasonTier(context, product, delivering: true);

    static string? OfPack(Context context, string productId, Order? delivering)
    {
        if (!context.Tables.m_dicGiftData1.TryGetValue(productId, out var pack))
            return null;
        if (OneTimePacks.WasBought(context, productId))
            return $"the pack {productId} is sold once, and was delivered";
        // Two payments for one pack before its delivery: the second is turned away while the first awaits its goods.
        if (delivering == null && AwaitsDelivery(context, productId))
            return $"the pack {productId} is sold once, and an order paid for it awaits its delivery";
        int level = context.Player.Save.Base.Level;
        if (level < pack.LvMin)
            return $"the pack {productId} is sold from level {pack.LvMin}, and the player is at {level}";
        // Levels only rise: one paid within the range and delivered past it was sold within it.
        if (delivering == null && pack.LvMax > 0 && level > pack.LvMax)
            return $"the pack {productId} is sold up to level {pack.LvMax}, and the player is at {level}";
        return null;
    }

    /// <summary>A place's map or surprise gift, whose offer the player's save holds.</summary>
    static string? OfOffer(Context context, string productId, DateTime at, bool delivering)
    {
        if (!context.Tables.m_dicRewardsData.TryGetValue(productId, out var row))
            return null;
        var offers =
            productId.Contains(MapGiftOffers.MapGift, StringComparison.Ordinal) ? context.Player.Save.MapGiftInfo
            : productId.Contains(SurpriseGiftOffers.SurpriseGift, StringComparison.Ordinal)
                ? context.Player.Save.SurpriseGiftInfo
            : null;
        if (offers == null)
            return null;
        var offer = offers.GetValueOrDefault($"{row.m_DisConTar}");
        if (offer is { State: OfferBought })
            return $"the offer {productId} is sold once, and was delivered";
        if (offer is not { State: OfferOpen } || !DateText.TryRead(offer.OutTime, out var ends) || at >= ends)
            return $"the offer {productId} is not on offer{(delivering ? " when it was paid" : "")}";
        if (!delivering && AwaitsDelivery(context, productId))
            return $"the offer {productId} is sold once, and an order paid for it awaits its delivery";
        return null;
    }

    /// <summary>
    /// A season's tier, which the pass collects once it is paid for: a second payment before that would be swallowed
    /// by the first's, and the advanced tier gives nothing to a pass that has it.
    /// </summary>
    static string? OfSeasonTier(Context context, Product product, bool delivering)
    {
        if (product.Type is not (DeliveryType.SeasonTier or DeliveryType.SeasonTopTier))
            return null;
        var paid = context.Player.State<SeasonPurchases>();
        if (product.Type == DeliveryType.SeasonTier ? paid.Tier : paid.TopTier)
            return $"the season's {product.Id} was paid for, and is not collected yet";
        if (!delivering && AwaitsDelivery(context, product.Id))
            return $"the season's {product.Id} was paid for, and awaits its delivery";
        if (product.Type == DeliveryType.SeasonTier && SeasonOpening.Current(context)?.IsAdvanced() == true)
            return $"the season's {product.Id} is the pass's already";
        return null;
    }

    static bool AwaitsDelivery(Context context, string productId) =>
        context
            .Player.State<PurchaseOrders>()
            .Orders.Values.Any(order => order.State == OrderState.Paid && order.ProductId == productId);
}
