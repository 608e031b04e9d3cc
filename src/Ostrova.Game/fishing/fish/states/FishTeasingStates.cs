/*
 * Plays out the end of a lost fight: the fish may taunt the angler with two jumps and then swims
 * off past the boat. A taunt runs from FishTeasPreJump_R through FishTeasJump_R to
 * FishTeasPostJump_R, which goes back by way of FishTeasRecursive_R for the second jump or on to
 * FishFlee_R and FishPostFlee_R. Fish.iJumpCnt counts the jumps, and m_bJump is true from the
 * start of each until its clip is over. A fish that does not taunt is parked and goes idle.
 */
using static Ostrova.Game.Ctrl;
using static Ostrova.Game.FSMRule;
using static Ostrova.Game.TargetFishing;

namespace Ostrova.Game;

/// <summary>A lost fish decides whether to taunt the angler.</summary>
public sealed class FishTeasingState() : FishStateBase(FSMEvent.FishTeasing_E)
{
    const float LongestWait = 3;

    public override void Change_Rule()
    {
        if (Fish.tmFish == null)
            return;
        // A true result means that the fish is still waiting or has begun to taunt. False from
        // either method falls through to parking, so a wait that runs out leads to idling without
        // a taunt.
        if (m_bAllowFishJump && (Fish.IsJumpClipPlaying ? WaitForJumpToEnd() : TryTease()))
            return;
        Fish.ParkModel();
        Fish.ChangeRule(FishIdle_R);
    }

    static bool WaitForJumpToEnd()
    {
        FollowMouth();
        Fish.fTeasingWaitTime += Time.Delta;
        if (Fish.fTeasingWaitTime <= LongestWait)
            return true;
        // Cleared so that the next wait has its full three seconds.
        Fish.fTeasingWaitTime = 0;
        return false;
    }

    static bool TryTease()
    {
        // A jump already under way must not be started again, as that would reset its count.
        if (m_nJumpOdds < 1 || m_bJump)
            return false;
        (Fish.iJumpCnt, m_bJump) = (0, true);
        Fish.SetZoomInTeasing();
        Fish.SetAniSpeed(1);
        Fish.ChangeRule(FishTeasPreJump_R);
        return true;
    }
}

/// <summary>Starts the next taunting jump, turned back towards the middle.</summary>
public sealed class FishTeasRecursiveState() : FishStateBase(FSMEvent.FishTeasRecursive_E)
{
    public override void Change_Rule()
    {
        if (Fish.IsJumpClipPlaying)
        {
            FollowMouth();
            return;
        }
        // Only a fish outside the limits is turned: with limits of -2 and 2, X = -2.5 sends it
        // right and 2.5 left, while at 0 it keeps its direction.
        if (Fish.vFishPos.X > Fish.RightMax || Fish.vFishPos.X < Fish.LeftMax)
            m_bMoveRight = Fish.vFishPos.X < Fish.LeftMax;
        Fish.SetNormalTeasing();
        m_bJump = true;
        Fish.ChangeRule(FishTeasPreJump_R);
    }
}

/// <summary>The rise of a taunting jump.</summary>
public sealed class FishTeasPreJumpState() : FishStateBase(FSMEvent.FishTeasPreJump_E)
{
    public override void Change_Rule()
    {
        FollowMouth();
        if (TryBreakSurface())
            Fish.ChangeRule(FishTeasJump_R);
    }
}

/// <summary>A taunting jump.</summary>
public sealed class FishTeasJumpState() : FishStateBase(FSMEvent.FishTeasJump_E)
{
    const float DistancePerJump = 3;

    // Set by the scene's first dive, for good.
    bool flag;

    public override void Change_Rule()
    {
        FollowMouth();
        if (TryDive())
        {
            flag = true;
            VibratorCtrl.Instance.Vibe(ka_ViberatorArgs.gc_afterTeasing);
        }
        if (flag)
        {
            Fish.bAniEnd = true;
            Fish.ChangeRule(FishTeasPostJump_R);
            // Each jump brings the fish up to 3 nearer, but never past the edge of the near zone.
            Fish.vFishPos.Z = MathF.Min(Fish.vFishPos.Z + DistancePerJump, GameFishCtrl.NearZoneEdge);
        }
        Fish.UpdateParticle();
    }
}

/// <summary>After a taunting jump comes another, or the flight.</summary>
public sealed class FishTeasPostJumpState() : FishStateBase(FSMEvent.FishTeasPostJump_E)
{
    const int Jumps = 2;

    public override void Change_Rule()
    {
        Fish.CorrectFishHeight();
        if (Fish.IsJumpClipPlaying)
            return;
        m_bJump = false;
        Fish.Play(ka_FISH_ANI_TYPE.Swim);
        if (m_bAllowFishJump)
            Particles.TryShowEffect(ParticleEffType.FallInWater, Fish.GetLureDummyPosition());
        // The count starts at 0 in TryTease(). After the first jump it is 1, which is below 2, so
        // another follows; after the second it is 2 and the fish flees. Without m_bAllowFishJump
        // the fish flees at once.
        if (m_bAllowFishJump && ++Fish.iJumpCnt < Jumps)
        {
            Fish.ChangeRule(FishTeasRecursive_R);
            return;
        }
        Fish.ChangeRule(FishFlee_R);
        // The panel's exit leaves the window to a fish in this state, so it has to be opened here.
        Fish.GoFailView();
    }
}

/// <summary>Puts the fleeing fish at the edge of the view; a longer one starts farther out and swims faster.</summary>
public sealed class FishFleeState() : FishStateBase(FSMEvent.FishFlee_E)
{
    /// <summary>
    /// Each limit belongs to the next class up, so a length of exactly 0.5 starts at 3.5. A fish of
    /// 1.2 starts 4 from the middle at a depth of 0.9 and swims at speed 4.
    /// </summary>
    public override void Change_Rule()
    {
        (float x, float z, Fish.fFleeSpeed) = m_fFishLen switch
        {
            < 0.5f => (3f, 0.5f, 1.7f),
            < 1 => (3.5f, 0.7f, 3f),
            < 1.5f => (4f, 0.9f, 4f),
            _ => (5f, 1.1f, 4.7f),
        };
        // It starts on the side it swims away from, so that it crosses the whole view.
        Fish.tmFish.Position = new(m_bMoveRight ? -x : x, 0, z);
        (Fish.bStruggle, Fish.fRandomTime, Fish.fStruggleTime) = (true, 0, 0);
        Fish.fStrugglePos = Rng.Range(-0.7f, 0.7f);
        Fish.ChangeRule(FishPostFlee_R);
    }
}

/// <summary>The fish swims past the boat and away.</summary>
public sealed class FishPostFleeState() : FishStateBase(FSMEvent.FishPostFlee_E)
{
    public override void Change_Rule()
    {
        float direction = m_bMoveRight ? 1 : -1;
        Fish.tmFish.Position += Vector3.UnitX * direction * Fish.fFleeSpeed * Time.Delta;
        // Multiplying by the direction lets one test serve both ways: a fish swimming left at X =
        // -0.8 counts as 0.8 along its path.
        if (Fish.tmFish.Position.X * direction > Fish.fStrugglePos)
            Fish.UnderWaterAnimation();
    }
}
