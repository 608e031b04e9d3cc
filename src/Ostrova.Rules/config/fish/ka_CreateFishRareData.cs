/*
 * Reads a row of rarity weights and adds them up, over the first five rarities or over all nine.
 */
using Json;

namespace Ostrova.Rules;

/// <summary>Weights of the nine rarities at one rarity bonus; no table holds these rows.</summary>
public class ka_CreateFishRareData
{
    [Column("t0")]
    public int m_iCurRatio;

    [Column("t1")]
    public float m_fRare1;

    [Column("t2")]
    public float m_fRare2;

    [Column("t3")]
    public float m_fRare3;

    [Column("t4")]
    public float m_fRare4;

    [Column("t5")]
    public float m_fRare5;

    [Column("t6")]
    public float m_fRare6;

    [Column("t7")]
    public float m_fRare7;

    [Column("t8")]
    public float m_fRare8;

    [Column("t9")]
    public float m_fRare9;

    public ka_CreateFishRareData(Value row) => Columns.Fill(this, row);

    /// <summary>
    /// Stops at the fifth rarity. If each of the nine weights were 10, this would give 50 and
    /// Weight 90.
    /// </summary>
    public float GameWeight() => m_fRare1 + m_fRare2 + m_fRare3 + m_fRare4 + m_fRare5;

    public float Weight() => GameWeight() + m_fRare6 + m_fRare7 + m_fRare8 + m_fRare9;
}
