/*
 * Carries a coupon's id, number, over-due time and discount to and from JSON under the keys t1 to
 * t4; reading and writing must use the same key for each field, or values would land in the wrong
 * one.
 */
namespace Ostrova.Game;

/// <summary>A dropped coupon without its kind.</summary>
public class ka_CouponData : StandardDataBase
{
    public string m_strCouponID = "";
    public int m_iCouponNum;
    public string m_strOverDueTime = "";
    public string m_strDiscountNum = "";

    public override void DataSetFromJson(JSONObject json)
    {
        m_strCouponID = json["t1"].str;
        m_iCouponNum = json["t2"].i;
        m_strOverDueTime = json["t3"].str;
        m_strDiscountNum = json["t4"].str;
    }

    public override void DataToJsonNew(JSONObject json)
    {
        json.SetField("t1", m_strCouponID);
        json.SetField("t2", m_iCouponNum);
        json.SetField("t3", m_strOverDueTime);
        json.SetField("t4", m_strDiscountNum);
    }
}
