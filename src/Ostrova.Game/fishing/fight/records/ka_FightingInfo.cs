namespace Ostrova.Game;

/// <summary>The flags and counters of one fight's tension effects, reel combos and anger meter.</summary>
public static class ka_FightingInfo
{
    public static bool m_bDizzy;
    public static int m_nDizzyNum;

    /// <summary>Whole turns of one unbroken reeling that reach the combo levels 1 to 9.</summary>
    public static readonly float[] m_fReelCombo = [5, 9, 12, 14, 16, 18, 20, 22, 25];
    public static readonly bool[] m_bReelCombo = new bool[9];
    public static int m_nComboCircleBase = 9;

    /// <summary>Degrees of the current unbroken reeling.</summary>
    public static float m_fCurAngle;

    /// <summary>The power-zone effect has been shown for this stay in the zone.</summary>
    public static bool m_bShowAnimaPZ;
    public static bool m_bAnimaOverTens;

    /// <summary>The tension entered the power zone gently, which earns anger.</summary>
    public static bool m_bAvoidBreakLine;
    public static bool m_bTensionOverProof;
    public static int m_nTensionOverNum;
    public static float m_fTensionFrameAdd;

    /// <summary>Seconds after the hook at which the four long-run messages show.</summary>
    public static readonly float[] m_arrHookPassTime = [30, 70, 150, 250];
    public static readonly bool[] m_arrHookPassTimeNum = new bool[4];

    /// <summary>The anger meter as shown, which follows <see cref="m_fCurStunValue"/>.</summary>
    public static float m_fPreStunDMG;
    public static float m_fCurStunValue;
    public static float m_fCurStunDMG;
    public static float m_fStunMaxDMG = 100;
    public static float m_fStunMaxDMG_Two = 200;

    public static void Reset()
    {
        DizzyCtrl(false);
        m_nDizzyNum = m_nTensionOverNum = 0;
        Array.Clear(m_bReelCombo);
        Array.Clear(m_arrHookPassTimeNum);
        m_bShowAnimaPZ = m_bAvoidBreakLine = m_bTensionOverProof = false;
        m_bAnimaOverTens = true;
        m_fTensionFrameAdd = m_fPreStunDMG = m_fCurStunDMG = m_fCurAngle = 0;
    }

    public static void DizzyCtrl(bool isDizzy) => m_bDizzy = isDizzy;

    public static void RestorefCurAngle() => m_fCurAngle = 0;
}
