using Json;

namespace Ostrova.Rules;

/// <summary>A reward for the grade of a whole page; no table holds these rows.</summary>
public class ka_BookSubGradeData
{
    [Column("t1")]
    public string m_strSubBookGradeID = "";

    [Column("t2")]
    public string m_strRewardID = "";

    [Column("t3")]
    public int m_iRewardCount;

    public int m_iMainBookID;

    public ka_BookSubGradeData(Value row) => Columns.Fill(this, row);
}
