using static Ostrova.Game.Ctrl;
using static Ostrova.Game.FishSurroundings;
using static Ostrova.Game.FSMRule;
using static Ostrova.Game.TargetFishing;

namespace Ostrova.Game;

/// <summary>No fish is fighting.</summary>
public sealed class FishNullState() : FSM(FSMEvent.FishNull_E);

/// <summary>A cycle in which the fish has its wits about it.</summary>
public abstract class AlertCycleState(FSMEvent identity) : FSM(identity)
{
    public override void Entering() => ka_FightingInfo.DizzyCtrl(false);
}

/// <summary>One of the three fighting patterns, which take turns by the clock unless a lesson forces one.</summary>
public abstract class FightingStepCycleState(FSMEvent identity) : AlertCycleState(identity)
{
    public override void Change_Rule()
    {
        var forced = NewFishData.Instance.newCtrlFishState switch
        {
            NewCtrlFishState.Green => Fighting1StepCycle_R,
            NewCtrlFishState.Yellow => Fighting2StepCycle_R,
            NewCtrlFishState.Red => Fighting3StepCycle_R,
            _ => NullRule,
        };
        if (forced == NullRule)
            Cycle.CtrlFightingStepCycle((FSMRule)fsmEvent);
        else
            Cycle.ChangeRule(forced);
    }
}

/// <summary>The fish pulls lightly.</summary>
public sealed class Fighting1StepCycleState() : FightingStepCycleState(FSMEvent.Fighting1StepCycle_E);

/// <summary>The fish pulls hard.</summary>
public sealed class Fighting2StepCycleState() : FightingStepCycleState(FSMEvent.Fighting2StepCycle_E);

/// <summary>The fish pulls furiously.</summary>
public sealed class Fighting3StepCycleState() : FightingStepCycleState(FSMEvent.Fighting3StepCycle_E);

/// <summary>The fish's first run.</summary>
public sealed class RunAwayCycleState() : AlertCycleState(FSMEvent.RunAwayCycle_E);

/// <summary>After a missed drag the fish gains a little line.</summary>
public sealed class JerkingFail1CycleState() : AlertCycleState(FSMEvent.JerkingFail1Cycle_E)
{
    public override void Execute_Event() =>
        m_fVirDist += Time.Delta * CurFishData.m_fJerkingFail_1_RunAwayDist / GameFishStateCtrl.JerkFailSeconds;
}

/// <summary>After a missed drag the fish gains much line.</summary>
public sealed class JerkingFail2CycleState() : AlertCycleState(FSMEvent.JerkingFail2Cycle_E)
{
    public override void Execute_Event() =>
        m_fVirDist += Time.Delta * CurFishData.m_fJerkingFail_2_RunAwayDist / GameFishStateCtrl.JerkFailSeconds;
}

/// <summary>The fish has collapsed, and is only reeled in.</summary>
public sealed class DizzyCycleState() : FSM(FSMEvent.DizzyCycle_E)
{
    public override void Entering()
    {
        ScreenEffects.Action_SkillLose();
        Particles.TryShowEffect(ParticleEffType.Rewind, Vector3.Zero);
    }

    public override void Execute_Event() => Fish.UpdateParticleRewind();
}

/// <summary>The fish is stunned, until whatever stunned it picks a pattern again.</summary>
public sealed class StunCycleState() : FSM(FSMEvent.StunCycle_E)
{
    public override void Entering()
    {
        if (m_fCurHP > 0)
            ka_FightingInfo.DizzyCtrl(true);
    }

    public override void Change_Rule() => Cycle.ChangeRule(StunCycle_R);
}
