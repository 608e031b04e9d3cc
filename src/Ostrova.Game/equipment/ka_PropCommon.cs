/*
 * Answers questions about item ids from the catalogue tables: whether an id exists, which row it
 * has, how it sorts and whether use consumes it. Most lookups go through Find, which picks the
 * table by kind and returns null without a log entry. GetPropItem wraps it and logs a miss, so it
 * suits ids that ought to exist, while Find suits probing. A fragment kind takes one more step,
 * from the fragment to the equipment that it belongs to.
 */
using static Ostrova.Rules.ka_PropType;

namespace Ostrova.Game;

/// <summary>The item catalogues: tells what an id is and gives its row. Rows are shared and must not be changed.</summary>
public static partial class ka_PropCommon
{
    /// <summary>The kinds that shop and bag lists can show.</summary>
    public static readonly ka_PropType[] m_arrPropType_shop =
    [
        PT_Rod,
        PT_Reel,
        PT_Lure,
        PT_Line,
        PT_ETC,
        PT_DebrisRod,
        PT_DebrisReel,
    ];

    /// <summary>
    /// IsXiaoHaoPin never counts these items as used up. Of the others, a rod or reel counts only
    /// when its m_nMaxNaiJiu is above 0, and an id that is neither rod nor reel always counts, even
    /// an unknown one.
    /// </summary>
    public static readonly string[] m_arrDefaultProp =
    [
        ItemIds.StarterRod,
        ItemIds.StarterLine,
        ItemIds.StarterLure,
        ItemIds.StarterReel,
    ];

    /// <summary>An id that no table holds counts as a rod; ask <see cref="IsExistProp"/> to be sure.</summary>
    public static ka_PropType TryType(string id) => ka_GameData.Tables.KindOf(id);

    /// <summary>
    /// The ordinal comparison makes the result independent of the player's language settings.
    /// </summary>
    public static bool IsCoupons(string id) => id.StartsWith(ItemIds.CouponPrefix, StringComparison.Ordinal);

    /// <summary>
    /// The range test relies on the order of the enum, so a kind inserted between PT_Rod and PT_ETC
    /// falls into the first case. For the two fragment kinds only the kind of the id is checked,
    /// not whether the equipment's row can be found.
    /// </summary>
    public static bool IsExistProp(ka_PropType pt, string id) =>
        pt switch
        {
            >= PT_Rod and <= PT_ETC => Find(pt, id) != null,
            PT_DebrisRod or PT_DebrisReel => ka_GameData.Tables.FragmentKindOf(id) == pt,
            _ => false,
        };

    /// <summary>A fragment gives the base row of its equipment; a coupon is found without its ":" suffix.</summary>
    public static ka_PropData? GetPropItem(ka_PropType pt, string id)
    {
        var row = Find(pt, id);
        // The log entry does not stop the call: the caller still gets null and must handle it.
        // Kinds outside this enum range give null without an entry.
        if (row == null && pt is >= PT_Rod and <= PT_Trial)
            ka_Debugger.LogError($"The catalogue has no {pt} with the id {id}.");
        return row;
    }

    /// <summary>The row of a rod, reel, lure or line.</summary>
    public static ka_PropData? TryData(string id) =>
        Find(PT_Rod, id) ?? Find(PT_Reel, id) ?? Find(PT_Lure, id) ?? Find(PT_Line, id);

    /// <summary>
    /// This lookup and the three below give null for an unknown id and write no log entry, but a
    /// null id throws, as a dictionary takes no null key.
    /// </summary>
    public static ka_PropData_Rod? GetPropRod(string id) => m_dicPropRod.GetValueOrDefault(id);

    public static ka_PropData_Reel? GetPropReel(string id) => m_dicPropReel.GetValueOrDefault(id);

    public static ka_PropData_Lure? GetPropLure(string id) => m_dicPropLure.GetValueOrDefault(id);

    public static ka_PropData_Line? GetPropLine(string id) => m_dicPropLine.GetValueOrDefault(id);

    /// <summary>
    /// The four Have methods test for the key alone, for callers that do not need the row.
    /// </summary>
    public static bool HavePropRod(string id) => m_dicPropRod.ContainsKey(id);

    public static bool HavePropReel(string id) => m_dicPropReel.ContainsKey(id);

    public static bool HavePropLure(string id) => m_dicPropLure.ContainsKey(id);

    public static bool HavePropLine(string id) => m_dicPropLine.ContainsKey(id);

    /// <summary>
    /// An unknown lure gives an empty model name, not null.
    /// </summary>
    public static string GetLureModel(string id) => GetPropLure(id)?.m_strModel ?? "";

    /// <summary>-1 for an id of no shop kind.</summary>
    public static int GetPropStar(string id) =>
        Find(Array.Find(m_arrPropType_shop, kind => IsExistProp(kind, id)), id)?.m_nStar ?? -1;

    /// <summary>The number by which items of one kind are ordered.</summary>
    public static int GetPropCompareValue(ka_PropType pt, string id) =>
        pt switch
        {
            PT_Rod or PT_Reel => (int)CalcPropUpgDMG(Find(pt, id)),
            PT_Lure => GetPropLure(id)?.m_nNO ?? 0,
            PT_Line => (int)LineAttrValue(GetPropLine(id), ka_LineAttr.LA_Len),
            _ => 0,
        };

    /// <summary>Whether using the item uses it up.</summary>
    public static bool IsXiaoHaoPin(string id) =>
        !m_arrDefaultProp.Contains(id) && (Find(PT_Rod, id) ?? Find(PT_Reel, id)) is null or { m_nMaxNaiJiu: > 0 };

    /// <summary>
    /// Sorts the smaller m_nPriority first; equal priorities give 0, and List.Sort does not keep
    /// the order of such rows. Neither row may be null.
    /// </summary>
    public static int SortLinePriority(ka_PropData_Line a, ka_PropData_Line b) =>
        a.m_nPriority.CompareTo(b.m_nPriority);

    /// <summary>
    /// A missing row counts as 0. GetPropCompareValue cuts the result to an int, so rods with 120.2
    /// and 120.9 compare as equal.
    /// </summary>
    public static float CalcPropUpgDMG(ka_PropData? row) => row?.m_fDMG ?? 0;

    /// <summary>
    /// Gives 0 both for a missing row and for an attribute without a case, so 0 does not prove that
    /// the line exists. GetPropCompareValue uses the length from here to order lines.
    /// </summary>
    public static float LineAttrValue(ka_PropData_Line? line, ka_LineAttr attr) =>
        (line, attr) switch
        {
            (not null, ka_LineAttr.LA_Tension) => line.m_fLineTension,
            (not null, ka_LineAttr.LA_Len) => line.m_fLen,
            _ => 0,
        };

    /// <summary>
    /// Follows the same rule as LineAttrValue: a missing lure or an attribute without a case gives
    /// 0.
    /// </summary>
    public static float BaitAttrValue(ka_PropData_Lure? lure, ka_BaitAttr attr) =>
        (lure, attr) switch
        {
            (not null, ka_BaitAttr.WeightAdd) => lure.m_fFishWeightAdd,
            (not null, ka_BaitAttr.RareAdd) => lure.m_fFishRareAdd,
            (not null, ka_BaitAttr.DeliciousAdd) => lure.m_iDelicious,
            _ => 0,
        };

    /// <summary>
    /// A new kind needs an arm here, or its ids are never found. PT_ETC and PT_Coupons share one
    /// table, so a row found under one is found under the other too.
    /// </summary>
    static ka_PropData? Find(ka_PropType kind, string id) =>
        kind switch
        {
            PT_Rod => GetPropRod(id),
            PT_Reel => GetPropReel(id),
            PT_Lure => GetPropLure(id),
            PT_Line => GetPropLine(id),
            PT_ETC or PT_Coupons => m_dicPropEtc.GetValueOrDefault(id),
            PT_DebrisRod => FindByFragment(PT_Rod, id),
            PT_DebrisReel => FindByFragment(PT_Reel, id),
            PT_DebrisLure => FindByFragment(PT_Lure, id),
            PT_DebrisLine => FindByFragment(PT_Line, id),
            PT_Skin => m_dicPropSkin.GetValueOrDefault(id),
            PT_Trial => m_dicPropTrial.GetValueOrDefault(id),
            _ => null,
        };

    /// <summary>
    /// PT_DebrisReel, for example, arrives here as PT_Reel: the fragment's m_strEqpId is then
    /// looked up among the reels. The kind passed in must be that of the equipment, not of the
    /// fragment. The result is null when either the fragment or its equipment is unknown.
    /// </summary>
    static ka_PropData? FindByFragment(ka_PropType kind, string fragmentId) =>
        ka_GameData.GetDebrisDataById(fragmentId) is { } fragment ? Find(kind, fragment.m_strEqpId) : null;
}
