/*
 * Replaces the values of the hooked fish's row with a set of test values. When OpenFishTest is
 * set, Init calls WriteTestValues before it reads the row, so the attributes of the fight are
 * built from these numbers.
 */
namespace Ostrova.Game;

public partial class NewFishData
{
    /// <summary>For testing: the values below overwrite the hooked fish's row, for the rest of the run.</summary>
    public bool OpenFishTest;
    /// <summary>
    /// Goes to TargetFishing.m_fFishLenRelateHP, not to the row.
    /// </summary>
    public float m_fFishHP;
    /// <summary>
    /// From here to m_iFightingPattern2 the values go to the row alone; Init makes no attribute
    /// from them.
    /// </summary>
    public int m_fStamina;
    public float m_fMinJumpTime;
    public float m_fMaxJumpTime;
    public float m_fJumpPercent;
    public float m_fCenterOffsetMin;
    public float m_fCenterOffsetMax;
    public float m_fCenterSpeedMin;
    public float m_fCenterSpeedMax;
    public float m_fMoveOffsetMin;
    public float m_fMoveOffsetMax;
    public float m_fMoveSpeedMin;
    public float m_fMoveSpeedMax;
    public float m_fMoveStayTimeMin;
    public float m_fMoveStayTimeMax;
    public int m_iZoomInJumpChance;
    public int m_iZoomInJumpChanceUp;
    public int m_iFightingPattern1;
    public int m_iFightingPattern2;
    /// <summary>
    /// From here on each value feeds one of the attributes that Init copies out of the row.
    /// </summary>
    public float m_fVSAngerSpeed;
    public float m_fDefend;
    public float m_fRofi;
    public float m_fVSCrl;
    public float m_fVSCrlMultiple;
    public float m_fEscape;
    public float m_fEscapeRatio;
    public float m_fVSLoosenTension;
    public float m_fVSDragTension;
    public float m_fVSAngerDamage;
    public float m_fVSAngerPostion;
    public float m_fVSDragDamage;

    /// <summary>
    /// Copies the fields without a check, so one that was never filled in writes 0 over the row's
    /// own value. Fill in all of them before turning the switch on; nothing here compares a Min
    /// with its Max. A new test field needs its own line here as well.
    /// </summary>
    void WriteTestValues(ka_FishData row)
    {
        TargetFishing.m_fFishLenRelateHP = m_fFishHP;
        row.m_fStamina = m_fStamina;
        row.m_fMinJumpTime = m_fMinJumpTime;
        row.m_fMaxJumpTime = m_fMaxJumpTime;
        row.m_fJumpPercent = m_fJumpPercent;
        row.m_fCenterOffsetMin = m_fCenterOffsetMin;
        row.m_fCenterOffsetMax = m_fCenterOffsetMax;
        row.m_fCenterSpeedMin = m_fCenterSpeedMin;
        row.m_fCenterSpeedMax = m_fCenterSpeedMax;
        row.m_fMoveOffsetMin = m_fMoveOffsetMin;
        row.m_fMoveOffsetMax = m_fMoveOffsetMax;
        row.m_fMoveSpeedMin = m_fMoveSpeedMin;
        row.m_fMoveSpeedMax = m_fMoveSpeedMax;
        row.m_fMoveStayTimeMin = m_fMoveStayTimeMin;
        row.m_fMoveStayTimeMax = m_fMoveStayTimeMax;
        row.m_iZoomInJumpChance = m_iZoomInJumpChance;
        row.m_iZoomInJumpChanceUp = m_iZoomInJumpChanceUp;
        row.m_iFightingPattern1 = m_iFightingPattern1;
        row.m_iFightingPattern2 = m_iFightingPattern2;
        row.m_fVSAngerSpeed = m_fVSAngerSpeed;
        row.m_fDefend = m_fDefend;
        row.m_fRofi = m_fRofi;
        row.m_fVSCrl = m_fVSCrl;
        row.m_fVSCrlMultiple = m_fVSCrlMultiple;
        row.m_fEscape = m_fEscape;
        row.m_fEscapeRatio = m_fEscapeRatio;
        row.m_fVSLoosenTension = m_fVSLoosenTension;
        row.m_fVSDragTension = m_fVSDragTension;
        row.m_fVSAngerDamage = m_fVSAngerDamage;
        row.m_fVSAngerPostion = m_fVSAngerPostion;
        row.m_fVSDragDamage = m_fVSDragDamage;
    }
}
