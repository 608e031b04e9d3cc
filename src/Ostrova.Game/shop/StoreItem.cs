/*
 * Flattens a shop table row, and later the player's own record of the item, into the plain fields
 * that item windows read. CreateStoreItemData finds the kind and row for an id, and the
 * constructor copies the shared columns and then lets one Describe method fill in the rest by
 * kind. RefreshMyBagItem comes afterwards and lays owned amounts, names, selling prices and the
 * sort key over those values. It reads fields the constructor set, such as the view type, the
 * repair price and the full durability, so a Describe method that leaves one out also changes the
 * refresh.
 */
namespace Ostrova.Game;

/// <summary>What any window needs to show an item: its icon, name, kind, grade and prices.</summary>
public class StoreItem
{
    const int NoChestLevel = -99;
    const int FragmentSortKey = 6000;

    public int m_ID;

    /// <summary>The icon.</summary>
    public string m_strTuBiao;
    public string m_strPropID;
    public string m_strModelPath;
    public BagViewItemType m_viewItemType;

    /// <summary>The order in shop lists.</summary>
    public int m_nShopXuhao;

    /// <summary>The order in other lists.</summary>
    public int m_nShowXuhao;
    public Dictionary<string, string> m_strPropAttr = [];
    public Dictionary<string, string> m_strPropSkill = [];
    public int m_sortKey;
    public bool m_bLinkBox;

    /// <summary>It is used up by use.</summary>
    public bool m_bXiaoHaoPin;
    public bool m_bNewProp;

    /// <summary>It can be repaired.</summary>
    public bool m_bFix;
    /// <summary>
    /// Stays at NoChestLevel until SetBoxLv copies the item's level in.
    /// </summary>
    public int m_nBoxLv = NoChestLevel;
    public int m_nGrade;
    public int m_nOpenChestLv;
    public BagSlotType m_shopPlace = BagSlotType.Item;
    public string m_WaterType = "";
    public bool m_bBaptize;
    public int m_iBapPrice;
    /// <summary>
    /// Set for rods and reels only; null for the other kinds.
    /// </summary>
    public int? m_NeedDebris;
    public int m_nBuyAmount;
    public int m_nJewelPrice;
    public int m_nGoldPrice;
    public int m_nHaveAmount;
    public int m_nLv;

    /// <summary>Durability.</summary>
    public int m_nNaiJiu;
    public int m_nMaxNaiJiu;
    public int m_nPriceGoldFix;
    public int m_nPriceGoldSell;
    public int m_nAllPriceGoldFix;
    public int m_nUpg;
    public int m_nMaxUpg;
    public string m_strDiscount = "";

    readonly ka_PropData row;

    /// <param name="row">For fragments, the row of the rod or reel.</param>
    public StoreItem(ka_PropType kind, ka_PropData row)
    {
        // Kept because the name and the selling price are worked out from it later. For fragments
        // it stays the rod's or reel's row, although m_strPropID becomes the fragment's id.
        this.row = row;
        (m_strPropID, m_strTuBiao, m_strModelPath, m_nGrade) = (
            row.m_strID,
            row.m_strIcon,
            row.m_strModel,
            row.m_nStar
        );
        m_bXiaoHaoPin = ka_PropCommon.IsXiaoHaoPin(row.m_strID);
        // The kind is tested before the row's type because fragments carry the row of a rod or
        // reel, so the row alone could not tell them apart. Whatever matches no branch is shown as
        // a chest.
        if (kind is ka_PropType.PT_DebrisRod or ka_PropType.PT_DebrisReel)
            DescribeFragments(kind == ka_PropType.PT_DebrisRod);
        else if (kind is ka_PropType.PT_Rod or ka_PropType.PT_Reel)
            DescribeRodOrReel(kind == ka_PropType.PT_Rod);
        else if (row is ka_PropData_Lure lure)
            DescribeLure(lure);
        else if (row is ka_PropData_Line line)
            DescribeLine(line);
        else
            m_viewItemType = BagViewItemType.Chest;
    }

    /// <summary>The full name, in the current language.</summary>
    public string m_strQuanCheng
    {
        // Until a name is set, every read looks it up again and so follows a change of language. A
        // name set by a refresh is kept as it is.
        get => field ?? LocalizationFishS.Get(row.m_strID);
        set;
    }

    bool IsRodOrReel => m_viewItemType is BagViewItemType.Rod or BagViewItemType.Reel;

    /// <summary>Null when no table of the shop holds the id; the last one counts when several do.</summary>
    public static StoreItem? CreateStoreItemData(string id)
    {
        var kind = ka_PropCommon.m_arrPropType_shop.LastOrDefault(kind => ka_PropCommon.IsExistProp(kind, id));
        return ka_PropCommon.GetPropItem(kind, id) is { } row ? new(kind, row) : null;
    }

    public void SetBoxLv() => m_nBoxLv = m_nLv;

    /// <summary>Takes over what the player's own record says of the item.</summary>
    public void RefreshMyBagItem(Equip owned, BagViewType view)
    {
        // Fragments leave early because RefreshFragments sets their price and sort key itself; the
        // code below would overwrite the price with 0, their row being neither a lure nor a line.
        if (view == BagViewType.Debris)
        {
            RefreshFragments(owned);
            return;
        }
        if (IsRodOrReel)
            RefreshRodOrReel(owned);
        else if (m_bXiaoHaoPin)
            m_nHaveAmount = owned.Count;

        // Kinds from Rod to Line sort by their enum value, so a value of 2 gives 3000. The others
        // share 5000, and fragments come after them with 6000.
        m_sortKey =
            1000 * (m_viewItemType is >= BagViewItemType.Rod and <= BagViewItemType.Line ? (int)m_viewItemType + 1 : 5);
        // The table prices a whole pack, so the share is taken in floating point: a pack of 10
        // that sells for 25 gives 10 for 4 owned, where integer division would give 8. The cast
        // drops any fraction. m_nHaveAmount must be refreshed before this.
        m_nPriceGoldSell = row switch
        {
            ka_PropData_Lure lure => (int)((float)lure.m_nGoldSell / lure.m_nCnt * m_nHaveAmount),
            ka_PropData_Line line => (int)((float)line.m_nGoldSell / line.m_nCnt * m_nHaveAmount),
            _ => 0,
        };
    }

    void DescribeRodOrReel(bool isRod)
    {
        m_viewItemType = isRod ? BagViewItemType.Rod : BagViewItemType.Reel;
        m_ID = isRod ? row.id : 0;
        m_NeedDebris = row.NeedDebrisCnt;
        m_nShopXuhao = m_nShowXuhao = row.ShowOrder;
        m_WaterType = row.m_strWaterType;
        // A new rod or reel starts at full durability, and its buy amount is that same number.
        m_nBuyAmount = m_nNaiJiu = m_nMaxNaiJiu = row.m_nMaxNaiJiu;
        // The upgrade limit is the player's level when the item is built, or 0 without user data;
        // a refresh does not update it.
        m_nMaxUpg = ka_UserInfo.UserData?.m_nLevel ?? 0;
        m_nPriceGoldFix = row.m_nGoldRepair;
        m_bFix = m_nPriceGoldFix > 0;
    }

    void DescribeLure(ka_PropData_Lure lure)
    {
        m_viewItemType = BagViewItemType.Lure;
        (m_nGoldPrice, m_nJewelPrice, m_nBuyAmount) = (lure.m_nGoldBuy, lure.m_nJewelBuy, lure.m_nCnt);
        (m_nShowXuhao, m_nShopXuhao) = (lure.m_nShowOrder, lure.m_nShopOrder);
        m_nLv = m_nOpenChestLv = lure.m_nLv;
    }

    void DescribeLine(ka_PropData_Line line)
    {
        m_viewItemType = BagViewItemType.Line;
        (m_nGoldPrice, m_nJewelPrice, m_nBuyAmount) = (line.m_nGoldBuy, line.m_nCashBuy, line.m_nCnt);
        (m_nShowXuhao, m_nShopXuhao) = (line.m_nShowOrder, line.m_nShopOrder);
        (m_nLv, m_nOpenChestLv) = (line.m_nLv, line.m_nOpenChestLv);
    }

    void DescribeFragments(bool ofRod)
    {
        // Each rod or reel described as fragments needs a row in the fragment table; without one
        // the next lines throw.
        var fragment = FragmentRow(row.m_strID)!;
        m_viewItemType = ofRod ? BagViewItemType.DebrisRod : BagViewItemType.DebrisReel;
        m_strPropID = fragment.m_strDebrisId;
        m_nGoldPrice = m_nBuyAmount = fragment.m_iSaleCnt;
        m_nShopXuhao = m_nShowXuhao = row.ShowOrder;
        m_nLv = m_nOpenChestLv = fragment.m_iLevel;
        m_WaterType = row.m_strWaterType;
        m_nMaxNaiJiu = row.m_nMaxNaiJiu;
        // Overrides what the constructor read for the rod's or reel's own id, as fragments are
        // counted and used up.
        m_bXiaoHaoPin = true;
    }

    void RefreshFragments(Equip owned)
    {
        var fragment = FragmentRow(owned.ID);
        m_strQuanCheng = ka_PropCommon.DisplayPropName(owned.ID, owned.UpgLv);
        m_nHaveAmount = owned.Count;
        m_nPriceGoldSell = owned.Count * (fragment?.m_iSaleCnt ?? 0);
        // An owned id without a fragment row sorts as 0 and sells for 0 instead of failing.
        m_sortKey = fragment == null ? 0 : FragmentSortKey;
    }

    void RefreshRodOrReel(Equip owned)
    {
        (m_strPropAttr, m_strPropSkill) = (owned.Attr ?? [], owned.Skill ?? []);
        m_strQuanCheng = ka_PropCommon.DisplayPropName(owned.ID, owned.UpgLv);
        // Only a consumable rod or reel takes its upgrade level and durability from the record;
        // the others keep the values from the constructor.
        if (!m_bXiaoHaoPin)
            return;
        m_nUpg = owned.UpgLv;
        // For these items the record's Count is the durability left, not a number of pieces.
        m_nNaiJiu = m_nHaveAmount = owned.Count;
        // Repair is charged per missing point: at 3 gold a point, 42 left of 50 costs 3 * 8 = 24.
        m_nAllPriceGoldFix = m_nPriceGoldFix * (m_nMaxNaiJiu - owned.Count);
    }

    static ka_DebrisData? FragmentRow(string tackleId) =>
        ka_GameData.Tables.GetDebrisDataById(ItemIds.FragmentPrefix + tackleId);
}
