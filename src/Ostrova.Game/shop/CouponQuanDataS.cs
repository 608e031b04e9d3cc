/*
 * Describes coupons as drops with a chance and as coupons the player holds. A held coupon reads
 * and writes itself as JSON under the short keys t1 to t5.
 */
namespace Ostrova.Game;

/// <summary>
/// Held coupons store the type as its number, 0 to 3, so reordering these would change the meaning
/// of stored data.
/// </summary>
public enum CouponType
{
    Null,
    Coupon_Chest,
    Coupon_Upgrade,
    Coupon_Refit,
}

/// <summary>The kind of coupon that a drop produces.</summary>
public class CoupondData
{
    public string strCouponType = "";
    public string strDiscountNum = "";
    public float fPropbility;
}

/// <summary>A dropped coupon that the player holds until its due time.</summary>
public class CouponQuanDataS : StandardDataBase
{
    public string m_strCouponID = "";
    public int m_iCouponNum;
    public string m_strOverDueTime = "";
    public int m_iCouponType = (int)CouponType.Coupon_Chest;
    public string m_strDiscountNum = "";

    /// <summary>
    /// Each key must stay paired with the same field here and in DataToJsonNew.
    /// </summary>
    public override void DataSetFromJson(JSONObject json)
    {
        m_strCouponID = json["t1"].str;
        m_iCouponNum = json["t2"].i;
        m_strOverDueTime = json["t3"].str;
        m_iCouponType = json["t4"].i;
        m_strDiscountNum = json["t5"].str;
    }

    public override void DataToJsonNew(JSONObject json)
    {
        json.SetField("t1", m_strCouponID);
        json.SetField("t2", m_iCouponNum);
        json.SetField("t3", m_strOverDueTime);
        json.SetField("t4", m_iCouponType);
        json.SetField("t5", m_strDiscountNum);
    }
}
