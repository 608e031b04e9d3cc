namespace Ostrova.Rules;

/// <summary>Finds a product and its price in the tables. The client's word on either is never taken.</summary>
public static class Catalogue
{
    const string SeasonTier = "SeasonBook1";
    const string SeasonTopTier = "SeasonBookMax";
    const string SeasonLevel = "SeasonLv1";

    /// <summary>Season levels bought as a count on channels that sell no product for each count.</summary>
    public const string SeasonLevelsByAmount = SeasonLevel;
    const int MostSeasonLevels = 29;

    // The gift packs that cost money; the others are bought with jewels or gold in the game.
    const int PaidInMoney = 2;

    // Gifts of the rewards table that are earned by paying for something else, and so are not sold themselves.
    const string EarnedByPaying = "pay";

    public static Product? Find(GameTables tables, string productId) =>
        Jewels(tables, productId)
        ?? GiftPack(tables, productId)
        ?? Offer(tables, productId)
        ?? MonthCard(tables, productId)
        ?? Season(tables, productId);

    /// <summary>The jewel packs of the online pay table, in its order.</summary>
    public static IEnumerable<ka_PayData> JewelPacks(GameTables tables) => tables.DicPayOnline.Values;

    static Product? Jewels(GameTables tables, string productId) =>
        tables.DicPayOnline.Values.Concat(tables._dicPayIos.Values).FirstOrDefault(row => row.m_strId == productId)
            is { } row
            // The first purchase of each pack counts double.
            ? new(productId, DeliveryType.Jewels, (int)row.m_iRMB, [(ItemIds.Jewel, row.m_iJewel)])
            {
                FirstPurchaseBonus = [(ItemIds.Jewel, row.m_iJewel)],
            }
            : null;

    static Product? GiftPack(GameTables tables, string productId) =>
        tables.m_dicGiftData1.TryGetValue(productId, out var gift) && gift.PriceType == PaidInMoney
            ? new(
                productId,
                DeliveryType.Gift,
                gift.CurrentPrice,
                [.. gift.Slots.Select(slot => (slot.Id, slot.Count))]
            )
            : null;

    static Product? Offer(GameTables tables, string productId) =>
        tables.m_dicRewardsData.TryGetValue(productId, out var offer)
        && offer.m_NowPrice > 0
        && offer.m_ReceiveCon != EarnedByPaying
            ? new(
                productId,
                DeliveryType.Gift,
                offer.m_NowPrice,
                [.. offer.m_arrItem.Select(item => (item.ID, item.Cont))]
            )
            : null;

    static Product? MonthCard(GameTables tables, string productId)
    {
        foreach (var card in tables.m_ListMonthCardData)
        {
            if (card.ProductId == productId)
                return new(productId, DeliveryType.MonthCard, card.RMB, [(ItemIds.Jewel, card.Jewel)]);
            if (card.ProductSaleId != "" && card.ProductSaleId == productId)
                return new(productId, DeliveryType.MonthCard, card.RMBSale, [(ItemIds.Jewel, card.Jewel)]);
        }
        return null;
    }

    /// <summary>The price in fen of one season level; 0 where the tables sell none.</summary>
    public static int SeasonLevelFen(GameTables tables) =>
        tables.dicSeasonTheoryPayData.TryGetValue(SeasonLevel, out var level) ? level.Price : 0;

    /// <summary>
    /// The levels that an amount buys when the product names no count: a whole number of levels at their table
    /// price, else null.
    /// </summary>
    public static Product? SeasonLevelsFor(GameTables tables, int fen)
    {
        int levelFen = SeasonLevelFen(tables);
        return levelFen > 0 && fen > 0 && fen % levelFen == 0
            ? Season(tables, $"{SeasonLevel}_{fen / levelFen}")
            : null;
    }

    static Product? Season(GameTables tables, string productId)
    {
        var prices = tables.dicSeasonTheoryPayData;
        if (productId is SeasonTier or SeasonTopTier)
            return prices.TryGetValue(productId, out var tier)
                ? new(
                    productId,
                    productId == SeasonTier ? DeliveryType.SeasonTier : DeliveryType.SeasonTopTier,
                    tier.Price,
                    []
                )
                : null;
        if (
            !productId.StartsWith(SeasonLevel + "_", StringComparison.Ordinal)
            || !int.TryParse(productId.AsSpan(SeasonLevel.Length + 1), out int levels)
            || levels is < 1 or > MostSeasonLevels
            || !prices.TryGetValue(SeasonLevel, out var level)
        )
            return null;
        return new(productId, DeliveryType.SeasonLevels, level.Price * levels, []) { Levels = levels };
    }
}
