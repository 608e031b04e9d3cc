using Json;

namespace Ostrova.Rules;

/// <summary>A coupon that a chest can hold; no table holds these rows.</summary>
public class ka_ItemCouponData
{
    [Column("t1")]
    public string m_strCouponType = "";

    [Column("t2")]
    public string m_strItemID = "";

    [Column("t3")]
    public int m_iMinCount;

    [Column("t4")]
    public int m_iMaxCount;

    [Column("t5")]
    public float m_fRatio;

    public ka_ItemCouponData(Value row) => Columns.Fill(this, row);
}
