using static Ostrova.Rules.ka_PropType;

namespace Ostrova.Game;

/// <summary>The item lists, upgrade checks and attribute lists behind the bag, the detail windows and the market.</summary>
public static partial class BagDataTool
{
    /// <summary>The order value that keeps a row out of the bag.</summary>
    const int Hidden = -999;

    /// <summary>The order of the bag's grids within the rods and within the reels.</summary>
    static readonly string[] Waters = [WaterTypes.Ocean, WaterTypes.Lake, WaterTypes.River];

    public static List<StoreItem> BagRodItem { get; private set; } = [];
    public static List<StoreItem> BagReelItem { get; private set; } = [];
    public static List<StoreItem> BagLureItem { get; private set; } = [];
    public static List<StoreItem> BagLineItem { get; private set; } = [];
    public static List<StoreItem> RodOcean { get; private set; } = [];
    public static List<StoreItem> RodLake { get; private set; } = [];
    public static List<StoreItem> RodRiver { get; private set; } = [];
    public static List<StoreItem> ReelOcean { get; private set; } = [];
    public static List<StoreItem> ReelLake { get; private set; } = [];
    public static List<StoreItem> ReelRiver { get; private set; } = [];
    public static List<StoreItem> Line => BagLineItem;
    public static List<StoreItem> Lure => BagLureItem;

    /// <summary>Builds all lists, once when boot ends.</summary>
    public static void GetListItem()
    {
        BagRodItem = GetDataFromShop(BagViewItemType.Rod);
        BagReelItem = GetDataFromShop(BagViewItemType.Reel);
        (RodOcean, RodLake, RodRiver) = SplitByWater(BagRodItem);
        (ReelOcean, ReelLake, ReelRiver) = SplitByWater(BagReelItem);
        BagLineItem = InDisplayOrder(GetDataFromShop(BagViewItemType.Line));
        BagLureItem = InDisplayOrder(GetDataFromShop(BagViewItemType.Lure));
        GetCanLvUpItem();
    }

    /// <summary>New view-models of the visible items of one kind, in catalogue order.</summary>
    public static List<StoreItem> GetDataFromShop(BagViewItemType viewType) =>
        viewType switch
        {
            BagViewItemType.Rod => Visible(PT_Rod, ka_PropCommon.m_listPropRod, row => row.ShowOrder),
            BagViewItemType.Reel => Visible(PT_Reel, ka_PropCommon.m_listPropReel, row => row.ShowOrder),
            BagViewItemType.Lure => Visible(PT_Lure, ka_PropCommon.m_listPropLure, row => row.m_nShopOrder),
            BagViewItemType.Line => Visible(PT_Line, ka_PropCommon.m_listPropLine, row => row.m_nShopOrder),
            _ => [],
        };

    /// <summary>In the order of the bag's eight grids.</summary>
    public static List<StoreItem>[] GetAllItenList() =>
        [RodOcean, RodLake, RodRiver, ReelOcean, ReelLake, ReelRiver, Line, Lure];

    public static StoreItem? GetStoreBase(BagViewItemType viewType, string itemId)
    {
        var items = viewType switch
        {
            BagViewItemType.Rod => BagRodItem,
            BagViewItemType.Reel => BagReelItem,
            BagViewItemType.Lure => BagLureItem,
            BagViewItemType.Line => BagLineItem,
            _ => [],
        };
        return items.Find(item => item.m_strPropID == itemId);
    }

    /// <summary>The equipped rod, reel, line and lure.</summary>
    public static List<Equip?> GetCurEquipList() =>
        [.. new[] { PT_Rod, PT_Reel, PT_Line, PT_Lure }.Select(ka_EquipInfo.Owned)];

    public static int GetCountEachType(ka_PropType kind) =>
        ka_UserInfo.UserData.m_listProp.Count(item =>
            (item.Count >= 1 || item.UpgLv >= 1) && ka_PropCommon.TryType(item.ID) == kind
        );

    public static bool IsEquipLock(string id) =>
        ka_UserInfo.UserData.m_listProp.FindLast(item => item.ID == id)?.Lock == 1;

    /// <summary>Whether the item suits the water of the current place.</summary>
    public static bool IsEquipAdaptWater(string itemId) =>
        StoreItem.CreateStoreItemData(itemId)?.m_WaterType == MapSInfo.CurPlace.m_strWaterType;

    /// <summary>Points the guiding hand at a rod or reel in the open bag, if it can be upgraded.</summary>
    public static void GetSameWaterEquip(ka_PropData row)
    {
        var kind = ka_PropCommon.TryType(row.m_strID);
        int water = Array.IndexOf(Waters, row.m_strWaterType);
        if (kind is not (PT_Rod or PT_Reel) || water < 0)
        {
            ka_Debugger.LogError($"The upgrade guide cannot point at {row.m_strID}, a {kind}.");
            return;
        }

        var grid = ViewTiny_NewBag.Instance.m_gridByBagItem[(kind == PT_Reel ? Waters.Length : 0) + water];
        if (!KaUtil.GetChild(grid.Node, row.m_strID, out var cell) || !EquipCanUpgrade(row.m_strID))
            return;
        var hand = PreStart.Instance.commonMask = ViewTiny_HandMask.Instance;
        hand.ThreeSecondHand(cell.GetInChildren<IconItem>()!.m_UISprite, cell, Vector3.Zero);
    }

    static List<StoreItem> Visible<T>(ka_PropType kind, List<T> rows, Func<T, int> order)
        where T : ka_PropData => [.. rows.Where(row => order(row) != Hidden).Select(row => new StoreItem(kind, row))];

    static (List<StoreItem> Ocean, List<StoreItem> Lake, List<StoreItem> River) SplitByWater(List<StoreItem> items)
    {
        var byWater = items.ToLookup(item => item.m_WaterType);
        return (
            InDisplayOrder(byWater[WaterTypes.Ocean]),
            InDisplayOrder(byWater[WaterTypes.Lake]),
            InDisplayOrder(byWater[WaterTypes.River])
        );
    }

    static List<StoreItem> InDisplayOrder(IEnumerable<StoreItem> items) =>
        [.. items.OrderBy(item => item.m_nShowXuhao)];
}
