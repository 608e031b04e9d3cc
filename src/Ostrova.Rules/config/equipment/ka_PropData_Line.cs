/*
 * Holds the stock, price and length values of a line as loaded from one table row. The class-level
 * Column attributes cover inherited fields, those on members the fields declared here, and
 * ReadProp fills both kinds in one call before it marks the type.
 */
using Json;

namespace Ostrova.Rules;

/// <summary>One fishing line.</summary>
[Column("t2", nameof(m_strID), Key = true, Texts = "{0},{0}_BookDesc")]
[Column("t9", nameof(m_strModel))]
[Column("t10", nameof(m_strIcon))]
[Column("t15", nameof(m_nStar))]
public class ka_PropData_Line : ka_PropData
{
    [Column("t3")]
    public int m_nLv;

    /// <summary>Amount in one purchase.</summary>
    [Column("t4")]
    public int m_nCnt;

    [Column("t5")]
    public float m_fLineTension;

    [Column("t6")]
    public float m_fLen;

    [Column("t7")]
    public int m_nShopOrder;

    [Column("t8")]
    public int m_nShowOrder;

    [Column("t11")]
    public int m_nGoldBuy;

    [Column("t12")]
    public int m_nGoldSell;

    [Column("t13")]
    public int m_nCashBuy;

    [Column("t14")]
    public int m_nLineColor;

    [Column("t16")]
    public int m_nPriority;

    [Column("t17")]
    public int m_nOpenChestLv;

    /// <summary>
    /// A float in spite of its prefix, so fractions of a length survive loading.
    /// </summary>
    [Column("t18")]
    public float m_nLenMin;

    [Column("t19")]
    public float m_nLenMax;

    public override void ReadProp(Value row)
    {
        Columns.Fill(this, row);
        m_ePropType = ka_PropType.PT_Line;
    }
}
