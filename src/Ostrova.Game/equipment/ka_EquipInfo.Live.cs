namespace Ostrova.Game;

public static partial class ka_EquipInfo
{
    // Derived from the equipped set by EquipUtilInfo.SetEquipInfo when a fish is hooked.

    /// <summary>Turns per second while the reel button is held.</summary>
    public static float m_fReelSpeed = 3;
    public static float m_fRodCastDist;
    public static float m_fLineTotalLen;

    /// <summary>The tension gauge's capacity.</summary>
    public static float m_fTensCount;
    public static float m_fRodDragTensionSpeed;
    public static float m_fRodPutTensionSpeed;
    public static float m_fReelDragTensionSpeed;
    public static float m_fReelPutTensionSpeed;

    /// <summary>The damage power; the fight adds the bonus of the time of day to the original.</summary>
    public static float m_fPower;
    public static float m_fPower_Original;
    public static float m_fPower_Night;
    public static float m_fPower_NightFall;
    public static float m_fPower_Light;

    /// <summary>The take-up factor.</summary>
    public static float m_fShouXianArg;

    /// <summary>The escape factor.</summary>
    public static float m_fTaoPaoArg;
    public static float m_fReelTakeUpSpeed;
    public static float m_fTakeUpSpeedRatio;

    /// <summary>Control.</summary>
    public static float m_fRofi;
    public static float m_fCrl;
    public static float m_fCrlmultiple;
    public static float m_fAngerSpeed;
    public static float m_fAngerDamage;
    public static float m_fAngerDamage_Original;
    public static float m_fdragdamage;
    public static float m_fdragdamage_Original;

    // What the extra attributes add.
    public static float m_fCrlMulAdd;
    public static float m_fTakeUpspeed;
    public static float m_fAddTakeUpSpeedRatio;
    public static float m_fDragTensionSpeed;
    public static float m_fAngerPostion;
    public static List<string> listArr = [];
    public static List<string> listSkill = [];

    // Written by the cast and the fight as they run.
    public static float m_fCurCastedDist = 10;

    /// <summary>The tension gauge's value.</summary>
    public static float m_fCurTensCalc;

    /// <summary>The gauge's value over its capacity.</summary>
    public static float m_fCurTensRate;

    /// <summary>Seconds for which the gauge has been full.</summary>
    public static float m_fOverTensTime;

    /// <summary>While set, the gauge drifts to <see cref="m_fLoseTensVal"/> whatever the reel does.</summary>
    public static bool m_bLoseTens;
    public static float m_fLoseTensVal;

    /// <summary>The current fish's take-up distance.</summary>
    public static float m_fReelDist;

    /// <summary>The current fish's escape distance.</summary>
    public static float m_fInvReelDist;
}
