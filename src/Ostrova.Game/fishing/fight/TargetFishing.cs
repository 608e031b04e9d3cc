/*
 * Keeps the fought fish's length and the fight's counters as static fields, shared by all callers
 * and kept until overwritten.
 */
namespace Ostrova.Game;

// TODO(fishing/fight): the fish being fought
public static partial class TargetFishing
{
    public static bool m_bBoss;
    public static int Index_AnimUpgrade;
    /// <summary>
    /// Looked up again at each read, under a fixed key; a null from GetFish would pass through the
    /// !.
    /// </summary>
    public static ka_FishData CurFishData => ka_GameData.GetFish("Fish_01_01_01")!;
    public static DateTime StarTTime;
    public static float m_fFishLen;
    public static int m_iJumpTime;
    public static int m_iDragTime;
    public static int m_iAngerPosTime;
    public static int m_iComboTime;
    public static int m_iAngerUseTime;
    public static int m_iCRLTime;
    public static int m_iPressTime;
    public static int m_iFightTime;
    public static int m_iRetrynum;
    public static int m_iProtectnum;
}
