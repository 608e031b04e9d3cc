namespace Ostrova.Game;

/// <summary>How a coupon's id, with its discount after a colon, reads to the player.</summary>
public static class CouponText
{
    /// <summary>A discount is counted in tenths of the price left to pay.</summary>
    public static string Discount(string id) =>
        TimedItems.SplitCoupon(id).Discount is var percent and not 0
            ? LocalizationFishS.Get("_ItemList_discount", percent / 10)
            : LocalizationFishS.Get("_Free");

    public static string Name(string id) => LocalizationFishS.Get("Box_Coupon", Discount(id));

    public static bool IsForTenChests(string id) => TimedItems.SplitCoupon(id).Id.Contains("10");

    public static string Icon(string id) =>
        ka_PropCommon.GetPropItem(ka_PropType.PT_Coupons, TimedItems.SplitCoupon(id).Id)?.m_strIcon ?? "";
}
