using Json;

namespace Ostrova.Rules;

/// <summary>A player level in its short form; no table holds these rows.</summary>
public class ka_LevelData
{
    [Column("t1")]
    public int m_iLevel;

    [Column("t2")]
    public int m_iNeedExpToNextLv;

    [Column("t3")]
    public int m_iNeedExpToThisLv;

    [Column("t4")]
    public float m_fLvDamage;

    [Column("t5")]
    public float m_fLvLineLength;

    public ka_LevelData(Value row) => Columns.Fill(this, row);
}
