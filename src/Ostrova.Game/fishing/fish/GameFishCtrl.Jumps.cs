using static Ostrova.Game.Ctrl;
using static Ostrova.Game.FishSurroundings;
using static Ostrova.Game.FSMRule;
using static Ostrova.Game.TargetFishing;

namespace Ostrova.Game;

public sealed partial class GameFishCtrl
{
    const int CatchesWithoutJumps = 11;

    public ZOOM_IN_ZONE eZoomInZone;

    // One-shot marks of a jump's start and end, which the splashes use up.
    public bool bAniStart;
    public bool bAniEnd;

    /// <summary>A place's boss and one lesson fish open the fight with a jump.</summary>
    public static bool IsOpeningJumpPending => m_bBossBeginJump || m_bBeginJump;

    /// <summary>The height of the mouth that parts rising from falling back; a large fish swims deeper.</summary>
    public static float SurfaceLine => ka_InGameData.fUnderWaterDepth * m_fAfterJumpScale;

    static bool LessonsAllowJumps
    {
        get
        {
            if (!PreStart.Instance.isOpenTut || GoUtilS.IsSkipTut())
                return true;
            return Tut_Switch.sm_bTutorialDrag
                ? TutDragCtrl.Instance.GetCtrl_R() is TutDragPause_R or TutDragDouble_R or TutDragPreLand_R
                : CatchCount > CatchesWithoutJumps;
        }
    }

    /// <summary>Gives one attempt at a jump for each entry into the zone.</summary>
    public void CheckZoomInZone()
    {
        if (vFishPos.X < JumpLeftMax || vFishPos.X > JumpRightMax)
        {
            eZoomInZone = ZOOM_IN_ZONE.Outside;
            return;
        }
        eZoomInZone = eZoomInZone == ZOOM_IN_ZONE.Outside ? ZOOM_IN_ZONE.EnterInto : ZOOM_IN_ZONE.Inside;
        if (eZoomInZone == ZOOM_IN_ZONE.EnterInto)
            JumpMainCtrl();
    }

    /// <summary>Draws whether the fish jumps. A lost draw raises the odds of the next.</summary>
    public bool IsZoomInJump()
    {
        if (!m_bAllowFishJump)
            return false;
        if (IsOpeningJumpPending)
            return true;
        if (m_fVirDist < NearZoneEdge || TargetFishing.FishState is DizzyCycle_R or StunCycle_R or RunAwayCycle_R)
            return false;
        if (Rng.Range(0f, 100f) < m_nJumpOdds)
            return true;
        m_nJumpOdds += m_nJumpOddsUp;
        return false;
    }

    public void JumpMainCtrl()
    {
        if (!IsZoomInJump())
            return;
        m_iJumpTime++;
        m_bJump = true;
        FaceSwimmingDirection();
        Play(ka_FISH_ANI_TYPE.Jump);
        Line.ChangeRule(LineCurve_R);
        Rod.ChangeRule(RodStraighten_R);
        m_nJumpOdds = InDragLesson ? FishSetUp.CertainJump : currFish.m_iZoomInJumpChance;
        Ctrl.Camera.PlayCamToOut();
        ChangeRule(IsOpeningJumpPending ? FishBossPreJump_R : FishPreJump_R);
    }

    public bool IsFishJumpPerfect()
    {
        int frame = AnimationFish_PlayFrame(ka_FishAni.JumpClip);
        return frame >= iFishJumpPerfectMinFrame && frame <= iFishJumpPerfectMaxFrame;
    }

    /// <summary>Shows the splash of a jump that has just begun or ended.</summary>
    public void UpdateParticle()
    {
        if (eAniType != ka_FISH_ANI_TYPE.Jump)
            return;
        if (bAniStart)
        {
            (bAniStart, m_bJumpShowTime) = (false, true);
            Splash(ParticleEffType.Jump);
            Line.EnableEffect(false);
        }
        else if (bAniEnd)
        {
            bAniEnd = m_bJumpShowTime = InGameInfoS.m_bUseDargOk = false;
            Ctrl.Camera.SetZoomIn(false);
            Ctrl.Camera.DoTweenToRestore();
            Splash(ParticleEffType.FallInWater);
            Line.EnableEffect(true);
        }
    }

    /// <summary>Shows an effect on the water under or over the mouth.</summary>
    public void Splash(ParticleEffType effect) =>
        Particles.TryShowEffect(effect, GetLureDummyPosition() with { Y = 0 });

    public void StopParticle()
    {
        if (eAniType == ka_FISH_ANI_TYPE.Struggling)
            Particles.StopEffectNew(ParticleEffType.Rewind, false);
        else if (eAniType == ka_FISH_ANI_TYPE.Jump)
            Particles.StopEffectNew(ParticleEffType.Jump, false);
    }

    /// <summary>Keeps the wake of a collapsed fish just before its mouth.</summary>
    public void UpdateParticleRewind()
    {
        if (tmLureDummy == null)
            return;
        var mouth = GetLureDummyPosition();
        Particles.MoveEffect(ParticleEffType.Rewind, new(mouth.X, 0.1f, mouth.Z - 0.5f * tmFish.LocalScale.X));
        Particles.StopEffectNew(ParticleEffType.SmallMoveHor, false);
        Particles.StopEffectNew(ParticleEffType.MoveHor, false);
    }
}
