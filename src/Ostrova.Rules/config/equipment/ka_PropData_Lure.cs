/*
 * Carries a lure's shop values and the bonuses it gives to a draw. ReadProp fills the fields from
 * a row, and FishDraw then reads two of them, one when it picks a species and one when it picks a
 * grade.
 */
using Json;

namespace Ostrova.Rules;

/// <summary>One lure.</summary>
[Column("t2", nameof(m_strID), Key = true, Texts = "{0},{0}_BookDesc")]
[Column("t7", nameof(m_strModel))]
[Column("t8", nameof(m_strIcon))]
[Column("t16", nameof(m_nStar))]
public class ka_PropData_Lure : ka_PropData
{
    /// <summary>The catalogue keeps only numbers above 40100.</summary>
    [Column("t1")]
    public int m_nNO;

    [Column("t3")]
    public int m_nLv;

    /// <summary>Amount in one purchase.</summary>
    [Column("t4")]
    public int m_nCnt;

    [Column("t5")]
    public int m_nShopOrder;

    [Column("t6")]
    public int m_nShowOrder;

    [Column("t9")]
    public int m_nGoldBuy;

    [Column("t10")]
    public int m_nGoldSell;

    [Column("t11")]
    public int m_nJewelBuy;

    [Column("t12")]
    public float m_fFishSize25;

    [Column("t13")]
    public float m_fFishSize50;

    [Column("t14")]
    public float m_fFishSize75;

    [Column("t15")]
    public float m_fFishSize100;

    /// <summary>
    /// A percentage that FishDraw.Species scales by rarity. At 50, a species of rarity 5 has its
    /// weight multiplied by 1.5, one of rarity 3 by 1.25, and one of rarity 1 keeps its weight.
    /// </summary>
    [Column("t17")]
    public float m_fFishRareAdd;

    /// <summary>
    /// A percentage that FishDraw.Grade scales by grade. At 100, the odds of grade 4 go from 4 to 8
    /// and those of grade 2 from 18 to 27, while grade 0 stays at 40.
    /// </summary>
    [Column("t18")]
    public float m_fFishWeightAdd;

    [Column("t19")]
    public int m_nRare;

    [Column("t20")]
    public string m_strMap = "";

    [Column("t21")]
    public int m_nLureType;

    [Column("t22")]
    public int m_nOpenChestLv;

    [Column("t23")]
    public int m_iDelicious;

    [Column("t24")]
    public float m_nShowRare;

    [Column("t25")]
    public float m_nShowWeight;

    [Column("t31")]
    public int Rare1;

    [Column("t32")]
    public int Rare2;

    [Column("t33")]
    public int Rare3;

    [Column("t34")]
    public int Rare4;

    [Column("t35")]
    public int Rare5;

    [Column("t36")]
    public int Weight1;

    [Column("t37")]
    public int Weight2;

    [Column("t38")]
    public int Weight3;

    [Column("t39")]
    public int Weight4;

    [Column("t40")]
    public int Weight5;

    [Column("t41")]
    public float m_nRareMin;

    [Column("t42")]
    public float m_nRareMax;

    [Column("t43")]
    public float m_nWeightMin;

    [Column("t44")]
    public float m_nWeightMax;

    public override void ReadProp(Value row)
    {
        Columns.Fill(this, row);
        m_ePropType = ka_PropType.PT_Lure;
    }
}
