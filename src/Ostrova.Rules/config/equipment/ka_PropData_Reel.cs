/*
 * Adds the reel's own columns to the tackle values inherited from TackleLevelData, and marks the
 * item as a reel once they are filled.
 */
using Json;

namespace Ostrova.Rules;

/// <summary>One reel at one upgrade level.</summary>
public class ka_PropData_Reel : TackleLevelData
{
    [Column("takeupspeed")]
    public float takeUpSpeed;

    /// <summary>
    /// The columns t33 to t40 hold four pairs of limits, and ka_PropData_Rod reads the same column
    /// names as other attributes.
    /// </summary>
    [Column("t33")]
    public float RofiMin;

    [Column("t34")]
    public float RofiMax;

    [Column("t35")]
    public float CrlMin;

    [Column("t36")]
    public float CrlMax;

    [Column("t37")]
    public float DragdamageMin;

    [Column("t38")]
    public float DragdamageMax;

    [Column("t39")]
    public float TakeupspeedMin;

    [Column("t40")]
    public float TakeupspeedMax;

    public override void ReadProp(Value row)
    {
        Columns.Fill(this, row);
        m_ePropType = ka_PropType.PT_Reel;
    }
}
