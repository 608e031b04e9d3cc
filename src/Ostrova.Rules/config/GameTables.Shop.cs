/*
 * Loads chests, paid products, gift packs and shop offers, and picks chests by kind and level.
 * Chests come from two steps: _LoadGacheData creates them and _LoadGachaItemData then hangs the
 * items on them, so that order must hold. Products are split by type into one dictionary per
 * edition, with a separate copy of the online ones.
 */
namespace Ostrova.Rules;

// Chests, products, gift packs and offers.
public sealed partial class GameTables
{
    static readonly string[] ChestItemTables = ["GachaItemKingData", "GachaItemSliverData", "GachaItemCopperData"];

    public readonly Dictionary<string, ka_GachaData> dicBoxData = [];
    public readonly Dictionary<int, ka_PayData> DicPayOnline = [];
    public readonly Dictionary<int, ka_PayData> DicPayOnline_Ori = [];
    public readonly Dictionary<int, ka_PayData> DicPayDanji = [];
    public readonly Dictionary<int, ka_PayData> _dicPayIos = [];
    public readonly Dictionary<string, ka_GiftData1> m_dicGiftData1 = [];
    public readonly List<ka_GiftData1> m_listGiftData1 = [];
    public readonly Dictionary<int, ka_ShowGiftData> m_dicShowGiftData = [];
    public readonly Dictionary<string, ka_RewardsData> m_dicRewardsData = [];
    public readonly List<ka_RewardsData> m_ListRewardsData = [];
    public readonly List<ka_LimitTheShop> m_dicLimitShop = [];
    public readonly Dictionary<string, ka_PresentData> dicPresent = [];
    public readonly Dictionary<string, ka_StoreData> dicStoreData = [];
    public readonly List<ka_StoreData> m_listStoreData = [];

    /// <summary>
    /// Makes a new list, so callers may reorder it, but the chests in it are the shared rows.
    /// </summary>
    public List<ka_GachaData> GetBoxTypeDataList(int type) =>
        [.. dicBoxData.Values.Where(chest => chest.m_iType == type)];

    /// <summary>The best chest of a kind that a level has reached; of equals, the later.</summary>
    public ka_GachaData? GetBoxData(int type, int level) =>
        GetBoxTypeDataList(type)
            .Where(chest => chest.m_iMinLevel <= level)
            .OrderBy(chest => chest.m_iMinLevel)
            .LastOrDefault();

    public void _LoadGacheData()
    {
        Load("GachaData", dicBoxData, chest => chest.m_strID);
        ExpectRows(dicBoxData, nameof(dicBoxData));
    }

    public void _LoadGachaItemData()
    {
        // Items are appended to the chests' own lists, so each run needs freshly loaded chests, or
        // the items would be doubled. An item whose chest is unknown is dropped without a report.
        foreach (var item in ChestItemTables.SelectMany(table => Rows<ka_GachaItemData>(table)))
            dicBoxData.GetValueOrDefault(item.m_strBoxID)?.m_listItem.Add(item);
    }

    public void _LoadPayData()
    {
        // The position is the product's m_iType: 0 is online, 1 Danji and 2 iOS. The array is also
        // passed to Rows as its containers, which empties all three when there are rows.
        Dictionary<int, ka_PayData>[] editions = [DicPayOnline, DicPayDanji, _dicPayIos];
        foreach (var product in Rows<ka_PayData>("PayData", editions))
        {
            // ElementAtOrDefault gives null for a type below 0 or above 2, so such a product is
            // reported and skipped instead of throwing.
            if (editions.ElementAtOrDefault(product.m_iType) is { } edition)
                edition[product.m_iIdx] = product;
            else
                Report("payData load Error .....");
        }
        // The table is read a second time to get new row objects. Changing a product in
        // DicPayOnline therefore leaves its counterpart here as it was loaded.
        foreach (var copy in Rows<ka_PayData>("PayData", DicPayOnline_Ori).Where(product => product.m_iType == 0))
            DicPayOnline_Ori[copy.m_iIdx] = copy;
        ExpectRows(DicPayOnline_Ori, nameof(DicPayOnline_Ori));
        ExpectRows(DicPayOnline, nameof(DicPayOnline));
        ExpectRows(DicPayDanji, nameof(DicPayDanji));
    }

    public void _LoadGiftData1()
    {
        Load("GiftData1", m_dicGiftData1, gift => gift.GiftId, m_listGiftData1);
        ExpectRows(m_listGiftData1, nameof(m_listGiftData1));
        ExpectRows(m_dicGiftData1, nameof(m_dicGiftData1));
    }

    public void _LoadShowGiftData()
    {
        Load("ShowGiftData", m_dicShowGiftData, rule => rule.SceneIndex);
        ExpectRows(m_dicShowGiftData, nameof(m_dicShowGiftData));
    }

    public void _LoadRewardsData() => Load("RewardsData", m_dicRewardsData, offer => offer.m_ID, m_ListRewardsData);

    public void _LoadLimitTheShop() => Replace("LimitTheShop", m_dicLimitShop, nameof(m_dicLimitShop));

    public void _LoadPresentData()
    {
        // Load empties the dictionary only when the table has rows; clearing it first makes a
        // missing table leave it empty and be reported.
        dicPresent.Clear();
        Load("PresentData", dicPresent, present => present.m_RewardId);
        ExpectRows(dicPresent, nameof(dicPresent));
    }

    public void _LoadStoreData()
    {
        Load("StoreData", dicStoreData, product => product.m_strShopID, m_listStoreData);
        ExpectRows(dicStoreData, nameof(dicStoreData));
    }
}
