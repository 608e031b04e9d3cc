/*
 * Binds one row to fields through Columns.Fill and derives nothing; before that call the texts are
 * empty and the numbers 0.
 */
using Json;

namespace Ostrova.Rules;

/// <summary>One line of quest dialogue; no table holds these rows.</summary>
public class ka_TalkData
{
    [Column("t1")]
    public int m_iIndex;

    [Column("t2")]
    public string m_strType = "";

    [Column("t3")]
    public string m_strQuestID = "";

    [Column("t4")]
    public int m_iAcceptOrComplete;

    [Column("t5")]
    public int m_iCanAward;

    [Column("t6")]
    public string m_strNPCID = "";

    [Column("t7")]
    public string m_strDesc = "";

    public ka_TalkData(Value row) => Columns.Fill(this, row);
}
