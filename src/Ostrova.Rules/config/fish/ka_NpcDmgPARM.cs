using Json;

namespace Ostrova.Rules;

/// <summary>Fish size and hit points of computer rivals at one level.</summary>
public class ka_NpcDmgPARM
{
    [Column("t1")]
    public int m_iLevel;

    [Column("t2")]
    public float m_fFishLengthD;

    [Column("t3")]
    public float m_fFishLengthAdd;

    [Column("t4")]
    public float m_fWightAdd;

    [Column("t5")]
    public float m_fHpD;

    public ka_NpcDmgPARM(Value row) => Columns.Fill(this, row);
}
