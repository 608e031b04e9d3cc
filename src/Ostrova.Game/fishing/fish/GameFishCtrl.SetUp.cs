/*
 * Readies the hooked fish for a fight. Initialize binds the model, hides it, parks it and finds
 * its clip player and mouth, then calls SetFightingFishInfo, which takes the numbers of the fight
 * from CurFishData. The order there counts: SizeModel sets the limits of swimming, and
 * ResetMovementVariable, at the end, draws the first crossing within them.
 */
using static Ostrova.Game.Ctrl;
using static Ostrova.Game.FishSurroundings;
using static Ostrova.Game.TargetFishing;

namespace Ostrova.Game;

public sealed partial class GameFishCtrl
{
    const float SwimmingReach = 3.9f;
    const float ShortestRunAway = 25;
    const float FightingSize = 1.5f;
    const float TouchRadius = 5;
    const float LeastRetryShare = 0.1f;
    const float ClipFrameRate = 30;
    const float PerfectMoment = 0.45f;

    /// <summary>In this queue the water veils whatever of the fish is under it.</summary>
    const int BeforeTheWater = 2000;

    /// <summary>The hit points of a new player's first fish, by catch count.</summary>
    static readonly int[] FirstFishHitPoints = [100, 119, 100, 170, 80];

    /// <summary>The model's size by grade.</summary>
    public readonly float[] arrX = [1, 1.1f, 1.2f, 1.3f, 1.4f, 1.5f, 1.6f];

    public float fFishLength;
    public int iFishJumpFrame;
    public int iFishJumpPerfectMinFrame;
    public int iFishJumpPerfectMaxFrame;

    /// <summary>While the drag is taught and practised, the fish jumps at every chance.</summary>
    static bool InDragLesson => Tut_Switch.sm_bTutorialDrag || CatchCount is >= 12 and <= 14;

    public override void Initialize()
    {
        BindModel(Core.m_goFish!);
        if (!KaUtil.IsShowFightingStyle())
            Array.ForEach(_fishMaterials, material => material.Queue = BeforeTheWater);
        CloseRender();
        // The fish's place starts at the lure, while ParkModel leaves the node at the origin. The
        // two stay apart until FishPosCtrl copies vFishPos to the node.
        vFishPos = Lure.Node.Position;
        ParkModel();
        animationFish = tmFish.GetInChildren<ClipPlayer>();
        objAniFish = animationFish.OrNull()?.Node;
        if (objAniFish != null)
            KaUtil.LayerToFish(objAniFish);
        tmLureDummy = FishSetUp.FindMouth(tmFish);
        SetFightingFishInfo();
    }

    public override void SetFightingFishInfo()
    {
        isShoot = IsCriticalStrike = false;
        currFish = CurFishData;
        if (tmFish != null)
            SizeModel();
        // A null from ScriptedHitPoints means that no lesson sets the value, and then
        // m_fFishLenRelateHP does.
        m_fHP = m_fCurHP = ScriptedHitPoints() ?? (double)m_fFishLenRelateHP;
        m_fEnergy = currFish.m_fStamina;
        FishSetUp.SetPower(m_fCurHP);
        FishSetUp.SetRunAway(ShortestRunAway);
        FishSetUp.SetJumps(currFish, InDragLesson);
        FishSetUp.SetMarks(currFish);
        m_bBossJumpFailCtrl = m_bBoss;
        m_bBeginJump = m_bAllowFishJump && CatchCount == 2 && ka_UserInfo.BoolAOrBNewPlayerAngerTeach;
        m_bSpecial = FishSetUp.IsRare(currFish) && !m_bBoss;
        m_bSpecialCamera = CatchCount != 1;
        TimeJumpClip();
        ResetClips();
        ResetMovementVariable();
    }

    /// <summary>
    /// Works from the full hit points, not from those left. Of 200, a deduction of 0.3 leaves 140,
    /// while one of 0.95 leaves 20 instead of 10, because a tenth is the least.
    /// </summary>
    public void RecalcRetryCurrentHP() =>
        m_fCurHP = Math.Max(m_fHP - m_fHP * ka_FishDefData.fRetryDeduction, m_fHP * LeastRetryShare);

    /// <summary>
    /// The first rule that fits wins: the second place, then the anger lesson, then the catch
    /// count. By count alone, 1 gives 119 and 5 gives null, being past the table.
    /// </summary>
    static int? ScriptedHitPoints()
    {
        bool firstAtSecondPlace = ka_UserInfo.UserData.m_nCatchCntSTwo == 0 && ScenePlace.LastEnterStageIdx == 2;
        if (firstAtSecondPlace)
            return ka_UserInfo.BoolAOrBSixLvFishFish ? 113 : 60;
        if (Tut_Switch.sm_bTutorialAnger)
            return 300;
        return CatchCount < FirstFishHitPoints.Length ? FirstFishHitPoints[CatchCount] : null;
    }

    /// <summary>
    /// With a model scale of 1 and grade 2, the length is 1.2, the node's scale 1.8 and the touch
    /// radius 6. The grade indexes arrX, so it must lie from 0 to 6.
    /// </summary>
    void SizeModel()
    {
        fFishLength = currFish.m_fModelScale * arrX[m_nFishGrade];
        tmFish.LocalScale = new Vector3(fFishLength * FightingSize);
        m_fAfterJumpScale = tmFish.LocalScale.Y * currFish.m_fModelScale;
        m_fFishRad = fFishLength * TouchRadius;
        SetExtent(SwimmingReach);
    }

    /// <summary>
    /// The casts drop fractions: a clip of 1.5 seconds has 45 frames, its perfect moment is 20.25,
    /// cut to 20, and the window runs from 18 to 23. Without a clip player the window is 0 to 0.
    /// </summary>
    void TimeJumpClip()
    {
        fSplashTotTime = AnimationFish_Length(ka_FishAni.JumpClip);
        iFishJumpFrame = (int)(fSplashTotTime * ClipFrameRate);
        int perfect = (int)(fSplashTotTime * ClipFrameRate * PerfectMoment);
        (iFishJumpPerfectMinFrame, iFishJumpPerfectMaxFrame) =
            animationFish == null ? (0, 0) : (perfect - 2, perfect + 3);
    }

    /// <summary>
    /// Clears wrap modes and speeds left on the clips; UnderWaterAnimation, for one, sets the
    /// struggle clip to Once and the swim clip to Loop.
    /// </summary>
    void ResetClips()
    {
        foreach (
            string clip in (ReadOnlySpan<string>)[ka_FishAni.SwimClip, ka_FishAni.JumpClip, ka_FishAni.StruggleClip]
        )
        {
            AnimationFish_WrapMode(clip, WrapMode.Default);
            AnimationFish_Speed(clip, 1);
        }
    }
}
