using static Ostrova.Game.Ctrl;
using static Ostrova.Game.FSMRule;
using static Ostrova.Game.TargetFishing;

namespace Ostrova.Game;

/// <summary>Sets the fish off from the lure, and starts its fight cycles.</summary>
public sealed class FishRunAwayState() : FishStateBase(FSMEvent.FishRunAway_E)
{
    public override void Entering()
    {
        // The fish takes the lure where it lies in the water. A lure that a window's closing has hung back on the rod
        // during a bought retry would otherwise start the fight in the air.
        var lure = Lure.Node.Position;
        Fish.vFishPos = lure with
        {
            Y = MathF.Min(lure.Y, ka_InGameData.fUnderWaterDepth),
            Z = MathF.Min(m_fVirDist, GameFishCtrl.NearZoneEdge),
        };
        Fish.fTargetPos = Rng.Range(Fish.LeftMax, Fish.RightMax);
        m_bMoveRight = Fish.fTargetPos > 0;
        Fish.ChangeRule(FishFighting_R);
        m_bFightTime = false;
        if (!InGameInfoS.m_bUseStunOk)
            Cycle.ChangeRule(Fighting3StepCycle_R);
        if (Tut_Switch.sm_bTutorialDrag)
            TutDragCtrl.Instance.ChangeRule(GameFighting_R);
    }
}

/// <summary>A pause before the fight.</summary>
public sealed class FishPreFightState() : FishStateBase(FSMEvent.FishPreFight_E)
{
    const float Seconds = 3;

    public override void Change_Rule()
    {
        Fish.fAccumTime += Time.Delta;
        if (Fish.fAccumTime < Seconds)
            return;
        Fish.fAccumTime = 0;
        Fish.ChangeRule(FishFighting_R);
    }
}

/// <summary>The fish swims and jumps in the far zone. The session's fight starts here, after any opening jump.</summary>
public sealed class FishFightingState() : FishStateBase(FSMEvent.FishFighting_E)
{
    public override void Entering()
    {
        if (!m_iVirDist)
            (m_fVirDist, m_iVirDist) = (m_fCurRunAwayDist, true);
        if (GameFishCtrl.IsOpeningJumpPending)
            Fish.CheckZoomInZone();
    }

    public override void Change_Rule()
    {
        if (m_fVirDist < GameFishCtrl.NearZoneEdge)
        {
            Fish.ChangeRule(FishPreLand_R);
        }
        else if (!m_bJump)
        {
            Fish.UpdateMovement();
            Fish.EndLineAtMouth();
        }
        if (!GameFishCtrl.IsOpeningJumpPending && Session.GetCtrl_R() is not (GameFighting_R or GamePause_R))
            Session.ChangeRule(GameFighting_R);
    }
}

/// <summary>The fish follows its clip for as long as it pumps.</summary>
public sealed class FishPumpState() : FishStateBase(FSMEvent.FishPump_E)
{
    public override void Change_Rule()
    {
        FollowMouth();
        Fish.EndLineAtMouth();
        if (!m_bPump)
            ResumeFighting();
    }
}

/// <summary>A turn of the fish. It is no part of the machine.</summary>
public sealed class FishTurnToState() : FishStateBase(FSMEvent.FishTurnTo_E);
