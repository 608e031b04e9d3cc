using static Ostrova.Rules.ka_PropType;

namespace Ostrova.Rules;

/// <summary>Tells an item's kind by the catalogues that hold its id.</summary>
public static class ItemKinds
{
    /// <summary>An effect, a fragment of a lure or line and an id that no table holds all count as rods.</summary>
    public static ka_PropType KindOf(this GameTables tables, string id) =>
        id switch
        {
            _ when id.StartsWith(ItemIds.CouponPrefix, StringComparison.Ordinal) => PT_Coupons,
            _ when tables.m_dicPropSkin.ContainsKey(id) => PT_Skin,
            _ when tables.m_dicPropRod.ContainsKey(id) => PT_Rod,
            _ when tables.m_dicPropLine.ContainsKey(id) => PT_Line,
            _ when tables.m_dicPropLure.ContainsKey(id) => PT_Lure,
            _ when tables.m_dicPropReel.ContainsKey(id) => PT_Reel,
            _ when tables.m_dicPropEtc.ContainsKey(id) => PT_ETC,
            _ when tables.m_dicPropTrial.ContainsKey(id) => PT_Trial,
            _ => tables.FragmentKindOf(id) ?? PT_Rod,
        };

    /// <summary>Null unless the id is that of a rod's or a reel's fragment.</summary>
    public static ka_PropType? FragmentKindOf(this GameTables tables, string id) =>
        (ka_PropType?)tables.GetDebrisDataById(id)?.m_iType switch
        {
            PT_Rod => PT_DebrisRod,
            PT_Reel => PT_DebrisReel,
            _ => null,
        };
}
