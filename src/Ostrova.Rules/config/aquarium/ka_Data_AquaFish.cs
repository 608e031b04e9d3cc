/*
 * Holds the movement and close-up settings of one species, keyed by its fish id and copied from a
 * table row without further calculation. The first group steers turning and speed in the tank,
 * largely as minimum and maximum pairs. The fields that end in FishInfo are a separate set for the
 * close-up, so changing them leaves the swimming values alone.
 */
using Json;

namespace Ostrova.Rules;

/// <summary>How one species swims in a tank and poses in the close-up.</summary>
public class ka_Data_AquaFish
{
    [Column("t1")]
    public int m_iNO;

    [Column("t2", Key = true, Refers = Refers.Fish)]
    public string m_strFishID = "";

    /// <summary>0 small, 1 normal, 2 big.</summary>
    [Column("t3")]
    public int m_eSwimType;

    /// <summary>
    /// From here to t13 the columns run in pairs, the minimum before the maximum.
    /// </summary>
    [Column("t4")]
    public float m_fMinNextRotTime;

    [Column("t5")]
    public float m_fMaxNextRotTime;

    [Column("t6")]
    public float m_fMinRight;

    [Column("t7")]
    public float m_fMaxRight;

    [Column("t8")]
    public float m_fMinLeft;

    [Column("t9")]
    public float m_fMaxLeft;

    [Column("t10")]
    public float m_fMinRotDurTime;

    [Column("t11")]
    public float m_fMaxRotDurTime;

    [Column("t12")]
    public float m_fMinVel;

    [Column("t13")]
    public float m_fMaxVel;

    [Column("t14")]
    public float m_fFishScale;

    [Column("t15")]
    public string m_strFishCenterPos = "";

    [Column("t16")]
    public float m_fRange;

    [Column("t17")]
    public float m_fMinSpeedDurTime;

    [Column("t18")]
    public float m_fMaxSpeedDurTime;

    [Column("t19")]
    public float m_fDefaultVel;

    [Column("t20")]
    public float m_fEscVelRat;

    [Column("t21")]
    public float m_fAnimSpeed;

    /// <summary>
    /// t22 to t28 belong together: a scale, then x, y and z of a position, then x, y and z of a
    /// rotation.
    /// </summary>
    [Column("t22")]
    public float m_fScaleFishInfo;

    [Column("t23")]
    public float m_fPosXFishInfo;

    [Column("t24")]
    public float m_fPosYFishInfo;

    [Column("t25")]
    public float m_fPosZFishInfo;

    [Column("t26")]
    public float m_fRotXFishInfo;

    [Column("t27")]
    public float m_fRotYFishInfo;

    [Column("t28")]
    public float m_fRotZFishInfo;

    [Column("t29")]
    public float m_fFishBaseLength;

    [Column("t30")]
    public float m_fValueScale;

    /// <summary>
    /// Has no column of its own; the row gives the centre as text in m_strFishCenterPos.
    /// </summary>
    public Vector3 m_v3FishCenterPos;

    public ka_Data_AquaFish(Value row) => Columns.Fill(this, row);
}
