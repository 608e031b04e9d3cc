using Json;

namespace Ostrova.Rules;

/// <summary>One page of the fish book.</summary>
public class ka_HandBookMainData
{
    /// <summary>The five characters from index 8 are the place code.</summary>
    [Column("t1", Key = true, Texts = "{0}")]
    public string m_strHandBookID = "";

    /// <summary>The character at index 8 is the page number.</summary>
    [Column("t2")]
    public string m_strIconID = "";

    [Column("t3")]
    public int m_iFishCount;

    [Column("t4", Refers = Refers.Item)]
    public string m_strRewardID = "";

    [Column("t5")]
    public int m_iRewardCount;

    [Column("t6")]
    public int m_iOpenLevel;

    public List<ka_HandBookSubData> m_subDataList = [];
    public List<ka_BookSubGradeData> m_subGradeDataList = [];

    public ka_HandBookMainData(Value row) => Columns.Fill(this, row);
}
