/*
 * Reads the figures of five rivals from one row and regroups them into two lists, so that callers
 * can go through the rivals by index.
 */
using Json;

namespace Ostrova.Rules;

/// <summary>Damage and times of five computer rivals at one level.</summary>
public class ka_NpcDmgRank
{
    [Column("t0")]
    public int m_iLv;

    [Column("t1")]
    public int m_iDmg1;

    [Column("t2")]
    public int m_iDmg2;

    [Column("t3")]
    public int m_iDmg3;

    [Column("t4")]
    public int m_iDmg4;

    [Column("t5")]
    public int m_iDmg5;

    [Column("t6")]
    public int m_iTime1;

    [Column("t7")]
    public int m_iTime2;

    [Column("t8")]
    public int m_iTime3;

    [Column("t9")]
    public int m_iTime4;

    [Column("t10")]
    public int m_iTime5;

    /// <summary>
    /// Entry i goes with entry i of m_ListTime: index 0 holds m_iDmg1 and m_iTime1.
    /// </summary>
    public List<int> m_ListDmg;
    public List<int> m_ListTime;

    public ka_NpcDmgRank(Value row)
    {
        // Must precede the lists, which would otherwise copy zeros.
        Columns.Fill(this, row);
        m_ListDmg = [m_iDmg1, m_iDmg2, m_iDmg3, m_iDmg4, m_iDmg5];
        m_ListTime = [m_iTime1, m_iTime2, m_iTime3, m_iTime4, m_iTime5];
    }
}
