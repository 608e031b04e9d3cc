/*
 * Binds one row to fields through Columns.Fill, with two reward slots of an id and a count each.
 * Unlike ka_QuestData it builds no reward list, so a reader must check the slots for "Empty"
 * itself.
 */
using Json;

namespace Ostrova.Rules;

/// <summary>One daily quest.</summary>
public class ka_DailyQuestData
{
    [Column("t1", Key = true, Texts = "{0}_Title,{0}_Description,{0}_Publisher")]
    public string m_strID = "";

    [Column("t2", Refers = Refers.Item)]
    public string m_strR1 = "";

    [Column("t3")]
    public int m_iRC1;

    [Column("t4", Refers = Refers.Item)]
    public string m_strR2 = "";

    [Column("t5")]
    public int m_iRC2;

    /// <summary>
    /// The one column here whose name is not a t and a number.
    /// </summary>
    [Column("qGrade")]
    public int m_iQGrade;

    [Column("t12")]
    public int m_iMap;

    /// <summary>A <see cref="QuestType"/>.</summary>
    [Column("t13")]
    public int m_iCategory;

    [Column("t14")]
    public string m_strCondition = "";

    [Column("t15")]
    public int m_iTarget;

    /// <summary>The amount to reach.</summary>
    [Column("t16")]
    public int m_iParam;

    public ka_DailyQuestData(Value row) => Columns.Fill(this, row);
}
