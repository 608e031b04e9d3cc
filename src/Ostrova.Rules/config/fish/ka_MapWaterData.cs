/*
 * Reads the layout of a water animation from one row: texture and frame counts, frame rate, sizes
 * and padding. The constructor only fills the fields and checks nothing.
 */
using Json;

namespace Ostrova.Rules;

/// <summary>The frame sheet of an animated water surface.</summary>
public class ka_MapWaterData
{
    [Column("t1")]
    public int m_iIndex;

    [Column("t2")]
    public int m_iTexNum;

    [Column("t3")]
    public int m_iTotRowNum;

    [Column("t4")]
    public int m_iTotColumnNum;

    [Column("t5")]
    public int m_iAniFramePerSec;

    [Column("t6")]
    public float m_fTotTexSize;

    [Column("t7")]
    public float m_fUnitTexSize;

    [Column("t8")]
    public float m_fPadding;

    public ka_MapWaterData(Value row) => Columns.Fill(this, row);
}
