/*
 * Turns a dropped coupon into a dated record in UserData.m_listCouponData. AddItem_Enhance calls
 * _ToDoCoupon with the coupon's id, and the kind and discount come from ECouponType and
 * CurCouponData, which have to be set before the drop. Chest coupons live apart in m_listCoupons
 * and are only marked as used here.
 */
namespace Ostrova.Game;

public partial class ka_UserInfo
{
    const int DefaultCouponDays = 1;

    /// <summary>The kind of coupon that the next drop gives.</summary>
    public CouponType ECouponType;
    public CoupondData? CurCouponData;
    public List<CoupondData> m_ListCouponDropData = [];

    /// <summary>Whether coupons take their validity from the shop's table.</summary>
    public bool bHaveCouponVa;

    /// <summary>Stores a dropped coupon with its expiry.</summary>
    public void _ToDoCoupon(string id)
    {
        if (ECouponType == CouponType.Null)
            ka_Debugger.LogError("掉落的啥玩意！！");
        // The default is kept in CurCouponData, so later drops use it as well until another value
        // is assigned.
        CurCouponData ??= DefaultCouponDrop();
        // Expiry counts from the server's time, not the device's clock: a validity of 3 days ends
        // 3 days after SerTimeNewest.
        string due = ToolTime.SerTimeNewest.AddDays(CouponValidDays(id)).ToString();
        _NewCouponData(id, due, ECouponType, CurCouponData.strDiscountNum);
    }

    public void _NewCouponData(string id, string dueTime, CouponType type, string discount) =>
        CouponBoxSaveAndCtrl(
            new CouponQuanDataS
            {
                m_strCouponID = id,
                m_iCouponNum = 1,
                m_strOverDueTime = dueTime,
                m_iCouponType = (int)type,
                m_strDiscountNum = discount,
            }
        );

    public void CouponBoxSaveAndCtrl(CouponQuanDataS coupon) => UserData.m_listCouponData.Add(coupon);

    /// <summary>Marks a chest coupon as used.</summary>
    public void RefreshCoupons(DiscountCoupons used)
    {
        // Entries are matched by Index, not by coupon id, and changed in place.
        foreach (var coupon in m_listCoupons.Where(coupon => coupon.Index == used.Index))
            coupon.State = 1;
    }

    public static int _CompareByDiscount(CouponQuanDataS a, CouponQuanDataS b) =>
        string.Compare(a.m_strDiscountNum, b.m_strDiscountNum);

    int CouponValidDays(string id)
    {
        // When the table lists a coupon more than once, the last row wins. A switched-off table,
        // an absent ActivityInfo or an unlisted id each give 1 day.
        var row = bHaveCouponVa
            ? ActivityInfo.Instance.OrNull()?.m_listCouponVailed.FindLast(row => row.CouponID == id)
            : null;
        return row?.ValidTime ?? DefaultCouponDays;
    }

    CoupondData DefaultCouponDrop()
    {
        if (ECouponType is not (CouponType.Coupon_Upgrade or CouponType.Coupon_Refit))
            return new() { strCouponType = "Coupon_chest" };
        // Upgrade and refit coupons are expected to have a configured discount, so falling back to
        // "9.8" is logged as an error, while the chest default above is silent.
        ka_Debugger.LogError("网络配置的为空？？");
        return new() { strCouponType = "Coupon_upgrade", strDiscountNum = "9.8" };
    }
}
