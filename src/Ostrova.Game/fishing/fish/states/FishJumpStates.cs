using static Ostrova.Game.Ctrl;
using static Ostrova.Game.FSMRule;
using static Ostrova.Game.TargetFishing;

namespace Ostrova.Game;

/// <summary>The fish rises to the surface.</summary>
public abstract class FishRisingState(FSMEvent identity) : FishStateBase(identity)
{
    public override void Change_Rule()
    {
        if (TryBreakSurface())
            OnSurfaced();
        FollowMouth();
        Fish.EndLineAtMouth();
    }

    protected abstract void OnSurfaced();
}

/// <summary>The fish is in the air.</summary>
public abstract class FishAirborneState(FSMEvent identity, FSMRule afterDive) : FishStateBase(identity)
{
    public override void Change_Rule()
    {
        FollowMouth();
        Fish.EndLineAtMouth();
        Fish.UpdateParticle();
        if (!TryDive())
            return;
        OnDived();
        Particles.TryShowEffect(ParticleEffType.FallInWater, Fish.GetLureDummyPosition());
        Line.EnableEffect(true);
        Fish.bAniEnd = true;
        ka_EquipInfo.m_bLoseTens = false;
        Fish.UpdateParticle();
        Line.ChangeRule(LineStraight_R);
        Fish.ChangeRule(afterDive);
        Fish.vFishPos.Z = GameFishCtrl.NearZoneEdge;
    }

    protected abstract void OnDived();
}

/// <summary>The rise of a jump in mid-fight.</summary>
public sealed class FishPreJumpState() : FishRisingState(FSMEvent.FishPreJump_E)
{
    protected override void OnSurfaced()
    {
        Fish.ChangeRule(FishJumping_R);
        Fish.timeScaleWait();
    }
}

/// <summary>A jump in mid-fight; the player has until the dive to drag.</summary>
public sealed class FishJumpingState() : FishAirborneState(FSMEvent.FishJumping_E, FishPostJump_R)
{
    protected override void OnDived()
    {
        InGameInfoS.m_bInDragTime = InGameInfoS.m_bUseDargOk = false;
        Reel.Show(MAIN_PANEL_CTRL.RightDir, false);
        Reel.Show(MAIN_PANEL_CTRL.LeftDir, false);
    }
}

/// <summary>The rest of the jump's clip, under water.</summary>
public sealed class FishPostJumpState() : FishStateBase(FSMEvent.FishPostJump_E)
{
    public override void Change_Rule() => SettleAfterJump();

    public override void Leaving() => SkillManager.UnCounter();
}

/// <summary>The rise of an opening jump.</summary>
public sealed class FishBossPreJumpState() : FishRisingState(FSMEvent.FishBossPreJump_E)
{
    protected override void OnSurfaced() => Fish.ChangeRule(FishBossJumping_R);
}

/// <summary>An opening jump, which asks for no drag.</summary>
public sealed class FishBossJumpingState() : FishAirborneState(FSMEvent.FishBossJumping_E, FishBossPostJump_R)
{
    protected override void OnDived() => m_bBossBeginJump = m_bBeginJump = false;
}
