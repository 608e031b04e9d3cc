/*
 * Answers questions about rods, reels, fragments and bag room by passing them to Tables or looking
 * them up in the loaded rows. The current and next-level lookups both start from an owned item and
 * its upgrade level. Owned links an id to the player's own item, and GetAllDebris here and
 * BestUpgrade rely on it.
 */
namespace Ostrova.Game;

// Rod and reel rows, fragments, extra attributes and bag room.
public static partial class ka_GameData
{
    public static ka_PropData_Rod? GetRodData(string id, int level) => Tables.GetRodData(id, level);

    public static ka_PropData_Reel? GetReelData(string id, int level) => Tables.GetReelData(id, level);

    public static ka_PropData_Rod? GetRodCurData(Equip item) => GetRodData(item.ID, item.UpgLv);

    public static ka_PropData_Reel? GetReelCurData(Equip item) => GetReelData(item.ID, item.UpgLv);

    /// <summary>The row of the next level; null at the last.</summary>
    public static ka_PropData_Rod? GetRodUpdData(Equip item) => GetRodData(item.ID, item.UpgLv + 1);

    /// <inheritdoc cref="GetRodUpdData"/>
    public static ka_PropData_Reel? GetReelUpdData(Equip item) => GetReelData(item.ID, item.UpgLv + 1);

    public static ka_DebrisData? GetDebrisDataById(string id) => Tables.GetDebrisDataById(id);

    /// <summary>
    /// Gathers the rows up to and including the level, not just those of that level.
    /// </summary>
    public static List<ka_DebrisData> GetDebrisListByType(int level) =>
        _ListOfDebris.FindAll(row => row.m_iLevel <= level);

    /// <summary>
    /// Indexed directly with no fallback, so the id must have a row.
    /// </summary>
    public static ka_GetRoadData GetEquipData(string equipId) => m_dicGetRoadData[equipId];

    public static float GetOption(string code, string levelKey) => listOption[code].listLV[levelKey];

    /// <inheritdoc cref="GameTables.CanUpgData"/>
    public static ka_PropData? CanUpgData(Equip item) => Tables.CanUpgData(item, PlayerLevel);

    /// <inheritdoc cref="GameTables.CanUpg"/>
    public static bool CanUpg(Equip item) => Tables.CanUpg(item, PlayerLevel);

    /// <summary>The fragments held and spent on an item; 0 when the player has none of it.</summary>
    public static int GetAllDebris(string id) => Owned(id) is { } item ? Tables.GetAllDebris(item) : 0;

    public static int GetDicInvenExtendNum() => dicInvenExtend.Count;

    /// <summary>
    /// The size is the exact key of a step: a size between two steps finds nothing and gives null.
    /// </summary>
    public static ka_InvenExtendData? GetBuySlot(int cur_slot_size)
    {
        if (!dicInvenExtend.TryGetValue(cur_slot_size, out var step) && ka_DebugSwitch.bOn)
            ka_Debugger.LogError($"GetBuySlot: is not exists, cur_slot_size={cur_slot_size}");
        return step;
    }

    /// <summary>
    /// Takes the last step in the table's own order, without comparing sizes; null when there are
    /// no steps.
    /// </summary>
    public static ka_InvenExtendData? GetLastBuySlot() => dicInvenExtend.Values.LastOrDefault();

    /// <summary>
    /// Null when the player has no item with this id; otherwise the first match.
    /// </summary>
    static Equip? Owned(string id) => ka_UserInfo.UserData.m_listProp.Find(item => item.ID == id);
}
