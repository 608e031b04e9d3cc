using Json;

namespace Ostrova.Rules;

/// <summary>The price of swapping a daily quest, from one level on.</summary>
public class ka_DailyQuestResetData
{
    [Column("t1")]
    public string m_strID = "";

    [Column("t2")]
    public int m_iLevel;

    [Column("t3", Refers = Refers.Item)]
    public string m_strItemID = "";

    [Column("t4")]
    public int m_iCount;

    public ka_DailyQuestResetData(Value row) => Columns.Fill(this, row);
}
