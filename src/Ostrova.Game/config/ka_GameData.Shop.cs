/*
 * Answers the shop's questions about chests, products and gift packs. It keeps no rows of its own:
 * each lookup reads the tables that LoadData last installed, so a result held across a reload
 * belongs to the former tables. Chest lookups go from a level and a kind to a chest id and from
 * there to its items. Scene offers go from a scene's rule to gift groups, then through the
 * player's level and purchases.
 */
using System.Runtime.CompilerServices;

namespace Ostrova.Game;

// Chests, products and gift packs.
public static partial class ka_GameData
{
    /// <summary>
    /// Kinds of chest, as the type argument of the chest lookups expects them.
    /// </summary>
    const int KingChest = 1;
    const int CopperChest = 3;
    const int ChallengeChest = 7;

    public static Dictionary<int, ka_PayData> GetPayDataOnlineOri => DicPayOnline_Ori;

    public static Dictionary<int, ka_PayData> GetPayDataOnline() => DicPayOnline;

    public static Dictionary<int, ka_PayData> GetPayDataDanji() => DicPayDanji;

    public static Dictionary<int, ka_PayData> GetPayDataIos() => _dicPayIos;

    public static Dictionary<string, ka_GachaData> GetBoxData() => dicBoxData;

    public static List<ka_GachaData> GetBoxTypeDataList(int type) => Tables.GetBoxTypeDataList(type);

    public static List<ka_GachaData> GetBoxDataList_King() => GetBoxTypeDataList(KingChest);

    public static List<ka_GachaData> GetAllChallengeGachaData() => GetBoxTypeDataList(ChallengeChest);

    public static ka_GachaData? GetBoxData_King(int level) => Tables.GetBoxData(KingChest, level);

    public static ka_GachaData? GetBoxData_Copper(int level) => Tables.GetBoxData(CopperChest, level);

    /// <summary>The first chest of the kind that the level has reached, which need not be the best.</summary>
    public static string GetGaChaName(int level, int type) =>
        GetBoxTypeDataList(type).Find(chest => chest.m_iMinLevel <= level)?.m_strID ?? "";

    /// <summary>
    /// Takes the first chest that GetGaChaName finds: with minimum levels 1 and 10 in that order,
    /// level 12 gives the items of the level 1 chest. The list belongs to the table, so changing it
    /// changes the chest; only a miss gives a new, empty list.
    /// </summary>
    public static List<ka_GachaItemData> GetGaChaItemList(int level, int type) =>
        dicBoxData.GetValueOrDefault(GetGaChaName(level, type))?.m_listItem ?? [];

    public static bool GachaHaveItem(string ItemId, int level, int type) =>
        GetGaChaItemList(level, type).Exists(item => item.m_strItemID == ItemId);

    /// <summary>The items of the best chest with that id prefix whose level lies below the given one.</summary>
    public static List<ka_GachaItemData> GetGaChaItemListOfId(string _id, int _level)
    {
        // Both bounds are strict, unlike in GetGaChaName: of minimum levels 0, 1, 10 and 20, a
        // _level of 20 picks 10. With no match, best is null.
        var best = dicBoxData
            .Values.Where(chest => chest.m_strID.StartsWith(_id, StringComparison.Ordinal))
            .Where(chest => chest.m_iMinLevel > 0 && chest.m_iMinLevel < _level)
            .MaxBy(chest => chest.m_iMinLevel);
        // Copies the list, so the caller may reorder it without touching the table.
        return [.. best?.m_listItem ?? []];
    }

    /// <summary>
    /// An unknown id gives null without a log line, but a null id throws.
    /// </summary>
    public static ka_GiftData1? GetGiftData1(string giftId) => m_dicGiftData1.GetValueOrDefault(giftId);

    public static ka_ShowGiftData? GetShowGiftData(int sceneIndex) => m_dicShowGiftData.GetValueOrDefault(sceneIndex);

    /// <summary>
    /// Group 0 matches nothing, even if rows carry it.
    /// </summary>
    public static List<ka_GiftData1> GetGiftGroup(int group) =>
        m_listGiftData1.FindAll(gift => group != 0 && gift.Group == group);

    /// <summary>The gift packs that a scene offers the player now; null when the scene has no rule.</summary>
    public static List<ka_GiftData1>? GetSceneGift(int sceneIndex)
    {
        if (GetShowGiftData(sceneIndex) is not { GroupQueue.Length: > 0 } rule)
            return null;
        // The order of the queue is the order of priority. In "3_x_5" the part x is skipped, and
        // group 3 comes before group 5.
        var gifts = rule
            .GroupQueue.Split('_')
            .SelectMany(part => int.TryParse(part, out var group) ? GetGiftGroup(group) : []);
        // Filtering comes before Take, so a pack already bought uses up no place: with GiftMax 2
        // and the first of three packs bought, the other two are returned.
        return [.. gifts.Where(IsOnOffer).Take(rule.GiftMax)];
    }

    /// <summary>No table holds level gifts; a hot-fix script supplies them by replacing this method.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public static ka_GiftData? GetGiftData(int giftLv) => null;

    /// <summary>
    /// The level must match exactly; it is not a minimum.
    /// </summary>
    public static List<ka_LimitTheShop> GetLimitShopData(string group, int level) =>
        m_dicLimitShop.FindAll(product => product.m_strGroup == group && product.m_iLevel == level);

    public static ka_PresentData? GetPresent_ByItemId(string rodId) => dicPresent.GetValueOrDefault(rodId);

    /// <summary>
    /// The dictionary is keyed by item id, so a map is found by scanning, and the first match wins.
    /// </summary>
    public static ka_PresentData? GetPresent_ByMapId(string mapId) =>
        dicPresent.Values.FirstOrDefault(present => present.m_MapId == mapId);

    public static ka_RewardsData? GetRewardsDataByID(string? ID) => FindOrLog(m_dicRewardsData, ID, MissingQuestLine);

    /// <summary>
    /// Both level limits are inclusive. Nothing is on offer while m_dicGiftInfo is null.
    /// </summary>
    static bool IsOnOffer(ka_GiftData1 gift) =>
        gift.LvMin <= PlayerLevel
        && PlayerLevel <= gift.LvMax
        && ka_UserInfo.m_dicGiftInfo?.GetValueOrDefault(gift.GiftId) is { Buy: 0 };
}
