namespace Ostrova.Rules;

/// <summary>What one purchase of a line or lure gives and costs, and the player level that it takes.</summary>
public sealed record SupplyPack(int Count, int Gold, int Jewels, int Level, int ShopOrder)
{
    /// <summary>The shop order of an item that only events give.</summary>
    public const int NotInShop = -1;

    public const int PayInJewels = 0;
    public const int PayInGold = 1;

    /// <summary>The starter line and lure have no price: they never run out.</summary>
    public bool IsForSale => ShopOrder >= 0 && Price > 0;

    /// <summary>Of two prices, the one in gold is shown and paid.</summary>
    public bool CostsGold => Gold != 0;

    public int Price => CostsGold ? Gold : Jewels;
    public string Currency => CostsGold ? ItemIds.Gold : ItemIds.Jewel;

    public static SupplyPack? Of(GameTables tables, string id) =>
        tables.m_dicPropLure.TryGetValue(id, out var lure)
            ? new(lure.m_nCnt, lure.m_nGoldBuy, lure.m_nJewelBuy, lure.m_nLv, lure.m_nShopOrder)
        : tables.m_dicPropLine.TryGetValue(id, out var line)
            ? new(line.m_nCnt, line.m_nGoldBuy, line.m_nCashBuy, line.m_nLv, line.m_nShopOrder)
        : null;
}
