using static Ostrova.Game.ka_FishDefData;
using static Ostrova.Game.TargetFishing;

namespace Ostrova.Game;

/// <summary>The steps of setting up a fight that an ordinary fish and a boss have in common.</summary>
public static class FishSetUp
{
    public const int CertainJump = 100;

    /// <summary>The landing type of a living fish, as opposed to a chest.</summary>
    public const int LivingFish = 1;

    public const float JumpZoneRight = 0.168f;
    public const float JumpZoneLeft = 0.3f;

    const int BigFromGrade = 3;
    const int RareFromRarity = 4;

    public static bool IsRare(ka_FishData row) => row.m_iRareRate >= RareFromRarity;

    public static void SetPower(double hitPoints) =>
        m_fPower = fMaxPower * MathF.Sin(0.5f * (float)(hitPoints / fMaxHP * MathF.PI));

    /// <summary>Scales the first run with the current hit points, from <paramref name="shortest"/> up.</summary>
    public static void SetRunAway(float shortest)
    {
        float share = (float)(m_fCurHP - fMinHP) / fMaxHP;
        m_fRunAwayDist = Maths.Clamp(share * (fRunAwayMaxDist - shortest) + shortest, fRunAwayMinDist, fRunAwayMaxDist);
        m_fLeftRunAwayDist = fRunAwayMaxDist - (m_fRunAwayDist - fRunAwayMinDist);
        m_fRunAwaySpeed = Maths.Lerp(fRunAwayMinSpeed, fRunAwayMaxSpeed, share);
    }

    public static void SetJumps(ka_FishData row, bool inDragLesson)
    {
        m_bAllowFishJump = row.m_iLandingType == LivingFish;
        m_fJumpPercent = row.m_fJumpPercent;
        (m_fMinJumpTime, m_fMaxJumpTime) = (row.m_fMinJumpTime, row.m_fMaxJumpTime);
        m_bJump = m_bPump = false;
        m_nJumpOdds = row.m_iZoomInJumpChance;
        m_nJumpOddsUp = inDragLesson ? CertainJump : row.m_iZoomInJumpChanceUp;
        m_fHookTotalTime = 0;
    }

    /// <summary>Comes after <see cref="SetJumps"/>: the fight waits for an opening jump, so only a fish that can jump gets one.</summary>
    public static void SetMarks(ka_FishData row)
    {
        m_bBoss = row.m_strID == ka_GameData.GetGPlaceBossID(ka_AllPlaceSubData.GetPlaceName());
        m_bBossBeginJump = m_bBoss && m_bAllowFishJump;
        m_bBig = m_nFishGrade >= BigFromGrade;
        m_bNew = ka_UserInfo.Instance.IsNewFish(row.m_strID);
    }

    /// <summary>Starts the fight's clock and counters, with the fish at the lure's distance.</summary>
    public static void Hook()
    {
        m_fHookBeginTime = Time.Now;
        FishInfoRestore();
        m_fVirDist_OnceMax = 0;
        m_fVirDist = Ctrl.Lure.m_fVirtualDist;
        m_fMaxDist = ka_EquipInfo.m_fLineTotalLen;
    }

    public static void StopHookClock() => m_fHookTotalTime = Time.Now - m_fHookBeginTime;

    /// <summary>Finds and tags the point of a model where the line ends.</summary>
    public static Node FindMouth(Node model)
    {
        var mouth =
            ka_TCommonFunc.FindChildInObject(model, "yachi01").OrNull()
            ?? ka_TCommonFunc.FindChildInObject(model, "Dummy_mouth").OrNull()
            ?? throw new InvalidOperationException($"The model {model.Name} has no mouth point.");
        mouth.Tag = "LureDummy";
        return mouth;
    }
}
