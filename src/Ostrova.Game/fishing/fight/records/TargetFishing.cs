/*
 * Keeps the state of the fight in static fields, so there is room for one fight at a time.
 * SetFishData and SetMapFishData put in the rows of the fish, and CurFishData and CurrMapFishData
 * read them with a fallback when there is none. FishInfoRestore clears a chosen part at the hook;
 * fields that it doesn't name keep their last value until other code overwrites them.
 */
namespace Ostrova.Game;

/// <summary>The fish being fought and the counters of the fight; nothing is cleared at its end, the next fight overwrites.</summary>
public static class TargetFishing
{
    /// <summary>Why a fight was lost.</summary>
    public enum LineBreak
    {
        /// <summary>
        /// Given as -1, which makes PullLow 0: an unset LineBreak reads as PullLow, so None has to
        /// be assigned explicitly.
        /// </summary>
        None = -1,
        PullLow,
        PullHigh,
        BeyondLineLen,
        ActHeroHPZero,
        GiveUp,
    }

    const string FallbackFish = "Fish_01_01_01";
    const int SecondStage = 2;
    const float FirstCatchFleeShare = 0.7f;

    // The fish, from the fishing reply.
    public static ka_FishData? m_fishData;
    public static ka_MapFishData? _currMapFishData;
    public static float m_fFishLen = 1;
    public static float m_fFishWeight;
    public static float m_fFishLenRelateHP = 1;
    public static int m_nFishExp;
    public static int m_nFishGold;
    public static int m_nFishScore;
    public static int m_nFishGrade;
    public static bool m_bIsDropItem;
    public static float m_fTaoPaoFishArg;

    // What the fish's set-up derives from it.
    public static bool m_bBig;
    public static bool m_bNew;
    public static bool m_bBoss;
    public static bool m_bSpecial;
    public static bool m_bSpecialCamera;
    public static bool m_bBeginJump;
    public static bool m_bBossBeginJump;
    public static bool m_bBossJumpFailCtrl;
    public static bool m_bAllowFishJump = true;
    public static float m_fJumpPercent;
    public static float m_fMaxJumpTime;
    public static float m_fMinJumpTime;
    public static float m_nJumpOdds;
    public static int m_nJumpOddsUp;
    public static float m_fAfterJumpScale = 1;
    public static float m_fFishRad;
    public static double m_fHP;
    public static float m_fPower;
    public static float m_fEnergy;
    public static float m_fRunAwayDist;
    public static float m_fRunAwaySpeed;
    public static float m_fLeftRunAwayDist;

    // The fight as it runs.
    public static FSMRule FishState;
    public static double m_fCurHP;
    public static float m_fCurrPersionHP = 100;
    public static float m_fPersionHP = 100;
    public static float m_fCurRunAwayDist;

    /// <summary>The start distance has been taken.</summary>
    public static bool m_iVirDist;
    public static float m_fVirDist;
    public static float m_fVirDist_OnceMax;
    public static float m_fMaxVirDist;

    /// <summary>The line's total length.</summary>
    public static float m_fMaxDist;
    public static bool m_bFightPlaySound;
    public static bool m_bFightTime = true;
    /// <summary>
    /// Starts true, but FishInfoRestore sets this flag and the jump, pump and turn flags below to
    /// false at the hook. It leaves m_bFightTime and m_bMoveRight as they are.
    /// </summary>
    public static bool m_bSkilShakeEnd = true;
    public static bool m_bJump = true;
    public static bool m_bJumpShowTime = true;
    public static bool m_bPump = true;
    public static bool m_bTurnTo = true;
    public static bool m_bMoveRight = true;
    public static bool IsCriticalStrike;
    public static bool isFreeAngerSkill;
    public static DateTime Time_AngerTip;

    // Its statistics. The "times" count frames or occurrences; only the floats are seconds.
    public static int m_iFightTime;
    public static int m_iPressTime;
    public static int m_iJumpTime;
    public static int m_iDragTime;
    public static int m_iAngerPosTime;
    public static int m_iComboTime;
    public static int m_iAngerUseTime;
    public static int m_iCRLTime;
    public static int m_iRetrynum;
    public static int m_iProtectnum;
    public static float m_fFishingDamage;
    public static float m_fFightTime;
    public static float m_fHookBeginTime;
    public static float m_fHookTotalTime;
    public static DateTime StarTTime;
    public static DateTime OverTime;

    // Its end.
    public static LineBreak m_lastLineBreakWhy = LineBreak.None;
    public static bool m_bIsAqua;
    public static bool m_bCameraShootTime;
    public static bool m_bCameraRetake;
    public static bool m_bCameraShootOnce;

    // Counters that run across fights.
    public static int _index;
    public static int Index_HighPower;
    public static int Index_LowPower;
    public static int Index_LineBreak;
    public static int Index_winCount;
    public static int Index_QuestCatchFish;
    public static int Index_FishGradeSFail;
    public static int Index_AnimUpgrade;
    public static bool Bool_RaceLineBreak;
    public static bool Bool_IsLargeFish;

    public static readonly Color m_cGray = new(0.765f, 0.765f, 0.765f, 1);
    public static readonly Color m_cWhite = new(1f, 1f, 1f, 1);
    public static readonly Color m_cGreen = new(0.368f, 0.941f, 0.407f, 1);
    public static readonly Color m_cBlue = new(0.219f, 0.772f, 1, 1);
    public static readonly Color m_cViolet = new(0.788f, 0.247f, 1, 1);
    public static readonly Color m_cOrange = new(1, 0.792f, 0.074f, 1);

    /// <summary>
    /// The fallback row is stored in m_fishData on first read, so reading this property can turn a
    /// null field into a set one. Test m_fishData itself, and beforehand, to learn whether a fish
    /// was chosen.
    /// </summary>
    public static ka_FishData CurFishData => m_fishData ??= ka_GameData.GetFish(FallbackFish)!;

    public static ka_MapFishData CurrMapFishData
    {
        // Builds a new empty row at each read while none is set and doesn't keep it, so values
        // written to that row are lost.
        get => _currMapFishData ?? new ka_MapFishData();
        set => _currMapFishData = value;
    }

    public static string m_strFishRewardID => ka_UserInfo.m_latestFishRes?.RewardID ?? "";

    /// <summary>
    /// Another name for _index; a write to either shows in both.
    /// </summary>
    public static int Index_Fail
    {
        get => _index;
        set => _index = value;
    }

    public static void SetFishData(string fishId)
    {
        // When GetFish finds nothing, the read of CurFishData on the next line puts the fallback
        // fish in its place, so the code below still has a row to work on.
        m_fishData = ka_GameData.GetFish(fishId);
        var fish = CurFishData;
        var user = ka_UserInfo.UserData;

        // Copied before it is scaled, so the shared row keeps its own factor and the reduction
        // can't build up: a row with 10 gives 7 on each qualifying call, not 7 and then 4.9.
        m_fTaoPaoFishArg = fish.m_fFleeDistFactor;
        if (ScenePlace.LastEnterStageIdx == SecondStage && user.CatchCntSTwo_EqualCtrl(1))
            m_fTaoPaoFishArg *= FirstCatchFleeShare;

        // The row is the shared one, so this species stays calm for the rest of the run.
        if (user.CatchCnt_EqualCtrl(5) || user.CatchCnt_EqualCtrl(6))
            (fish.m_iFightingPattern1, fish.m_iFightingPattern2) = (90, 100);
    }

    /// <summary>
    /// Null is allowed and puts CurrMapFishData back on its empty row.
    /// </summary>
    public static void SetMapFishData(ka_MapFishData? row) => _currMapFishData = row;

    public static Color FishNameColor(int grade) => m_cWhite;

    /// <summary>Clears what belongs to one fight; called when the fish is hooked.</summary>
    public static void FishInfoRestore()
    {
        m_lastLineBreakWhy = LineBreak.None;
        m_bFightPlaySound = m_bSkilShakeEnd = false;
        m_bJump = m_bJumpShowTime = m_bPump = m_bTurnTo = false;
        // m_iRetrynum, m_iProtectnum and the float times are not among these, so they carry over
        // into the next fight unless set elsewhere.
        m_iFightTime = m_iPressTime = m_iJumpTime = m_iDragTime = 0;
        m_iAngerPosTime = m_iComboTime = m_iAngerUseTime = m_iCRLTime = 0;
        m_fFishingDamage = 0;
        m_bIsAqua = m_bCameraShootTime = m_bCameraRetake = m_bCameraShootOnce = false;
        m_fMaxDist = m_fMaxVirDist = m_fVirDist = 0;
        // Goes with the zeroed distances: left true, it would claim a start distance that has just
        // been wiped.
        m_iVirDist = false;
    }
}
