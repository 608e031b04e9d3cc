/*
 * Sorts item ids into kinds by three means: comparison with fixed ids, the form of the id's text,
 * and presence in a loaded table. Checks by text say nothing about whether such an item exists,
 * while IsFish, isSkin and isEffect need their tables loaded.
 */
using static Ostrova.Game.ka_CommonValue;

namespace Ostrova.Game;

// What an item id stands for.
public static partial class ka_GameData
{
    const int WaterCoreActivity = 138;

    /// <summary>
    /// Two ids count as cash; null matches neither and gives false.
    /// </summary>
    public static bool IsCash(string? id) => id is JEWEL_ID or DoubleJewel_ID;

    public static bool IsGold(string? id) => id == GOLD_ID;

    public static bool IsEnergy(string? id) => id == ENERGY_ID;

    public static bool IsExp(string? id) => id == EXP_ID;

    public static bool IsFishCoin(string? id) => id == FishCoin_ID;

    public static bool IsActivityCoin(string? id) => id == ActivityCoin_ID;

    public static bool IsActHero(string? strItemID) => strItemID == ACTHERO_ID;

    /// <summary>The coin of one activity. Any id that holds "act" counts, so no other item may.</summary>
    public static bool IsCoins(string id) => id.Contains("act") || id == WaterCoreCoin_ID;

    public static bool IsPsionicFishDebris(string id) => id.StartsWith("Ie_D_", StringComparison.Ordinal);

    public static bool IsKey(string id) => id.StartsWith("Key", StringComparison.Ordinal);

    /// <summary>Like the two below, it reads only the grade: ask <see cref="IsKey"/> first.</summary>
    public static bool IsKey_King(string id) => Grade(id) is "12" or "03";

    public static bool IsKey_Silver(string id) => Grade(id) is "11" or "02";

    public static bool IsKey_Copper(string id) => Grade(id) is "10" or "01";

    /// <summary>
    /// The bare id "Coupon" is excluded, so a longer id such as "Coupon5" passes and "Coupon" does
    /// not.
    /// </summary>
    public static bool IsCoupon(string id) => id != "Coupon" && id.StartsWith("Coupon", StringComparison.Ordinal);

    public static bool IsFish(string id) => m_dicFish.ContainsKey(id);

    public static bool isSkin(string id) => Tables.m_dicPropSkin.ContainsKey(id);

    public static bool isEffect(string id) => Tables.m_dicPropEffect.ContainsKey(id);

    /// <summary>
    /// Type 12 with index 3 gives "Ie_act_12_03", which IsCoins accepts through its "act". The zero
    /// is fixed text, so index 10 would end in "_010".
    /// </summary>
    public static string ReturnCurrCoinsID(int acttype, int index) =>
        acttype == WaterCoreActivity ? WaterCoreCoin_ID : $"Ie_act_{acttype}_0{index}";

    /// <summary>
    /// The last two characters, so "Key_12" gives "12". Shorter ids give an empty string, which
    /// matches no grade and avoids slicing out of range.
    /// </summary>
    static string Grade(string id) => id.Length < 2 ? "" : id[^2..];
}
