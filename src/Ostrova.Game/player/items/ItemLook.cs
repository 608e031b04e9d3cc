/*
 * Reduces an item id to the few facts a compact icon needs, so that the small and the double icons
 * need not know the item tables. Of picks the source by kind: skin table, coupon text, the id
 * itself for a currency, or the store data.
 */
using static Ostrova.Rules.ka_PropType;

namespace Ostrova.Game;

/// <summary>What a compact icon shows of an item: its picture, its water and whether it gleams.</summary>
public readonly record struct ItemLook(ka_PropType Kind, string Icon, string WaterType = "", bool Gleams = false)
{
    const int GleamingGrade = 5;

    /// <summary>
    /// These gleam whatever their grade; other store goods need grade 5 or more.
    /// </summary>
    static readonly string[] GleamingLures = ["Bait_0011_01", "Bait_0012_01"];

    static readonly string[] Currencies =
    [
        ItemIds.Exp,
        ItemIds.Gold,
        ItemIds.Jewel,
        ItemIds.Energy,
        ItemIds.FishCoin,
        ItemIds.HeroTicket,
    ];

    public static ItemLook Of(string id)
    {
        var kind = ka_PropCommon.TryType(id);
        switch (kind)
        {
            case PT_Skin:
                return new(kind, ka_PropCommon.m_dicPropSkin[id].m_strIcon, Gleams: true);
            case PT_Coupons:
                return new(kind, CouponText.Icon(id));
            case PT_ETC when Currencies.Contains(id):
                return new(kind, id);
            case not PT_ETC when StoreItem.CreateStoreItemData(id) is { } item:
                return new(
                    kind,
                    item.m_strTuBiao,
                    item.m_WaterType,
                    item.m_nGrade >= GleamingGrade || GleamingLures.Contains(id)
                );
            // Reached by a PT_ETC id outside Currencies, and by an id of another kind with no
            // store item; the blank icon lets the caller carry on.
            default:
                ka_Debugger.LogError("未知的道具类型: " + id);
                return new(kind, "");
        }
    }
}
