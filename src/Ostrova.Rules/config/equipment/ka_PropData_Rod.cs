/*
 * Adds the rod's own columns to the tackle values inherited from TackleLevelData, and marks the
 * item as a rod once they are filled.
 */
using Json;

namespace Ostrova.Rules;

/// <summary>One rod at one upgrade level.</summary>
public class ka_PropData_Rod : TackleLevelData
{
    /// <summary>The cast distance.</summary>
    [Column("t5")]
    public float m_fLen;

    [Column("crlmultiple")]
    public float m_fCrlmultiple;

    /// <summary>
    /// The columns t33 to t40 mean something else for a reel, so a row must be read by the class of
    /// its own kind.
    /// </summary>
    [Column("t33")]
    public float DMGMin;

    [Column("t34")]
    public float DMGMax;

    [Column("t35")]
    public float CtrmultipleMin;

    [Column("t36")]
    public float CtrmultipleMax;

    [Column("t37")]
    public float AngerspeedMin;

    [Column("t38")]
    public float AngerspeedMax;

    [Column("t39")]
    public float AngerdamageMin;

    [Column("t40")]
    public float AngerdamageMax;

    public override void ReadProp(Value row)
    {
        Columns.Fill(this, row);
        m_ePropType = ka_PropType.PT_Rod;
    }
}
