using Json;

namespace Ostrova.Rules;

/// <summary>One thing that a chest can hold.</summary>
public class ka_GachaItemData
{
    [Column("t1", Refers = Refers.Chest)]
    public string m_strBoxID = "";

    [Column("t2", Refers = Refers.Item)]
    public string m_strItemID = "";

    [Column("t3")]
    public int m_iMinCount;

    [Column("t4")]
    public int m_iMaxCount;

    /// <summary>Weight in the draw.</summary>
    [Column("t5")]
    public float m_fRatio;

    public ka_GachaItemData(Value row) => Columns.Fill(this, row);
}
