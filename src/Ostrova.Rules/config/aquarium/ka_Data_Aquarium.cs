using Json;

namespace Ostrova.Rules;

/// <summary>One size of one kind of tank.</summary>
public class ka_Data_Aquarium
{
    [Column("t1", Key = true)]
    public string m_strAquaID = "";

    [Column("t2")]
    public int m_iMaxCount;

    [Column("t3")]
    public int m_iGoldCount;

    /// <summary>Jewel price, used when the gold price is below 1.</summary>
    [Column("t4")]
    public int m_iCashCount;

    [Column("t5", Texts = "{0}")]
    public string m_strAquaBaseID = "";

    [Column("t6")]
    public bool m_bCanBuy;

    /// <summary>Factor on the growth speed.</summary>
    [Column("t7")]
    public float m_fGrowthBonus;

    public ka_Data_Aquarium(Value row) => Columns.Fill(this, row);
}
