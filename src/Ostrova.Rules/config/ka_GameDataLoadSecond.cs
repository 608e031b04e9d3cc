/*
 * Turns raw text and ids of loaded rows into the values that depend on them, with the overload
 * chosen by row type. Each Proc writes its result back into the row it is given.
 */
namespace Ostrova.Rules;

/// <summary>Fills the members of a row that are derived once all tables are loaded.</summary>
public static class ka_GameDataLoadSecond
{
    public static void Proc(ka_FishData fish) => fish.m_arrCategory = NumberLists.Integers(fish.m_strCategory);

    public static void Proc(ka_MapData place, GameTables tables) =>
        place.m_fishes = tables.MakeMapFishArray(place.m_strID);

    /// <summary>
    /// Needs m_dicFish filled first: an id that is not in it leaves m_fishData at null without an
    /// error.
    /// </summary>
    public static void Proc(ka_MapFishData placeFish, GameTables tables) =>
        placeFish.m_fishData = tables.m_dicFish.GetValueOrDefault(placeFish.m_strFishID);

    public static void Proc(ka_Data_AquaFish fish) =>
        fish.m_v3FishCenterPos = NumberLists.Vector(fish.m_strFishCenterPos);

    public static void Proc(ka_AchvData achievement)
    {
        // Lower case in place, by invariant rules, so the result does not vary with the machine's
        // culture; later comparisons must use lower-case text.
        achievement.m_strKind = achievement.m_strKind.ToLowerInvariant();
        achievement.m_strCondition = achievement.m_strCondition.ToLowerInvariant();
    }
}
