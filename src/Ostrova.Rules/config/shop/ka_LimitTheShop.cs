/*
 * Binds one row to fields through Columns.Fill and adds two small readings of them, a scaled
 * weight and a test of the currency. No column is marked as key.
 */
using Json;

namespace Ostrova.Rules;

/// <summary>One product of the limited shop.</summary>
public class ka_LimitTheShop
{
    [Column("t1")]
    public string m_strGroup = "";

    [Column("t2")]
    public int m_iLevel;

    [Column("t3", Refers = Refers.Item)]
    public string m_strItemIdx = "";

    [Column("t4")]
    public int m_iUpGradeLev;

    [Column("t5")]
    public string m_strAttrBute1 = "";

    [Column("t6")]
    public string m_strAttrBute2 = "";

    [Column("t7")]
    public string m_strAttrBute3 = "";

    [Column("t8")]
    public string m_strAttrBute4 = "";

    [Column("t9")]
    public string m_strAttrBute5 = "";

    [Column("t10")]
    public int m_iItemCnt;

    /// <summary>
    /// GetIsCash reads this as the currency of the price, where 1 means jewels.
    /// </summary>
    [Column("t11")]
    public int m_iItemType;

    [Column("t12")]
    public int m_iItemPrice;

    [Column("t13")]
    public float m_fWeight;

    public ka_LimitTheShop(Value row) => Columns.Fill(this, row);

    /// <summary>
    /// The table holds the weight times 100, so 25 gives 0.25; the field is a float, so the
    /// division keeps the fraction.
    /// </summary>
    public float GetWeigth() => m_fWeight / 100;

    /// <summary>Whether the price is in jewels.</summary>
    public bool GetIsCash() => m_iItemType == 1;
}
