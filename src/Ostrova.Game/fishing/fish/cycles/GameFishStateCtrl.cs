using static Ostrova.Game.Ctrl;
using static Ostrova.Game.FishSurroundings;
using static Ostrova.Game.FSMRule;
using static Ostrova.Game.TargetFishing;

namespace Ostrova.Game;

/// <summary>Says how the hooked fish fights at each moment. The fight's formulas read it from <see cref="TargetFishing.FishState"/>.</summary>
public sealed class GameFishStateCtrl : CtrlManager
{
    public const float JerkFailSeconds = 1.5f;
    const float GroggySeconds = 1.5f;
    const float LessonGroggySeconds = 2.5f;

    public static GameFishStateCtrl Instance = null!;

    protected override void OnCreated()
    {
        Instance = this;
        base.OnCreated();
    }

    public override void MakeFSM()
    {
        FSM[] states =
        [
            new FishNullState(),
            new Fighting1StepCycleState(),
            new Fighting2StepCycleState(),
            new Fighting3StepCycleState(),
            new DizzyCycleState(),
            new StunCycleState(),
            new JerkingFail1CycleState(),
            new JerkingFail2CycleState(),
            new RunAwayCycleState(),
            new DirectionalJumpCycleState(),
        ];
        FSMRule[] anyCycle = [.. states.Select(state => (FSMRule)state.FSMEvent)];
        foreach (var state in states)
            AddState(state, anyCycle);
        bReadyOK = true;
    }

    public override void ChangeRule(FSMRule R)
    {
        if (R == _ctrl_R)
            return;
        _ctrl_R = R;
        // A collapsed fish stays so until the next one is made ready.
        if (TargetFishing.FishState == DizzyCycle_R)
            return;
        TargetFishing.FishState = R;
        if (!ka_ActHeroFishing.isActHero)
            Fish.RestoreMoveSpeed();
        InGameUICtrlS.GetCtrl_HP.RestoreRateDmgAndTime();
        if (ka_DebugSwitch.TestInfoSave_Log)
            KaUtil.FightStrAdd("ChangeState", KaUtil.FishState((int)R), $"{m_iFightTime}");
        if (ka_DebugSwitch.NewFighting)
            ka_Debugger.Log(R);
        fsmSystem.PerformRule(R);
    }

    /// <summary>
    /// Readies the machine for the next fish, which starts in its first run. The rule that the last fight ended in is
    /// forgotten: else the next fight's first ask for that same cycle would be ignored, and leave the new fish running
    /// away, where it cannot be reeled in, until it happened to draw another.
    /// </summary>
    public void MakeReady()
    {
        TargetFishing.FishState = RunAwayCycle_R;
        _ctrl_R = NullRule;
    }

    /// <summary>Draws one pattern in each cycle: at its start for a fresh fish, and later the more the fish tires.</summary>
    public void CtrlFightingStepCycle(FSMRule fishState)
    {
        var fish = HookedFishCtrl.Current;
        fish.fCycleTime += Time.Delta;
        if (fish.fCycleTime >= m_fEnergy)
        {
            (fish.fCycleTime, m_bFightTime) = (0, false);
            ChangeRule(fishState);
        }
        else if (!m_bFightTime && fish.fCycleTime > (float)(m_fEnergy - m_fCurHP / m_fHP * m_fEnergy))
        {
            SetFightingStepCycle();
        }
    }

    /// <summary>Draws a pattern by the species' weights.</summary>
    public void SetFightingStepCycle()
    {
        int draw = Rng.Range(0, 100);
        m_bFightTime = true;
        ChangeRule(
            draw < CurFishData.m_iFightingPattern1 ? Fighting1StepCycle_R
            : draw < CurFishData.m_iFightingPattern2 ? Fighting2StepCycle_R
            : Fighting3StepCycle_R
        );
    }

    public void SetRandomFightingCycle() => ChangeRule(Fighting1StepCycle_R + Rng.Range(0, 3));

    /// <summary>The short stun that a good drag earns.</summary>
    public IEnumerator FishJerkOkGroggyDurationTime()
    {
        ChangeRule(StunCycle_R);
        yield return Wait.Seconds(Tut_Switch.sm_bTutorialDrag ? LessonGroggySeconds : GroggySeconds);
        if (!InGameInfoS.m_bUseStunOk)
        {
            FightPanel.LineStyle(LINE_STYLE.End);
            SetRandomFightingCycle();
        }
        SkillManager.UnDrag();
        Particles.StopEffectNew(ParticleEffType.Skill, false);
        InGameInfoS.m_bUseDargOk = false;
    }

    /// <summary>Ends the run that a missed drag gave the fish.</summary>
    public IEnumerator FishJerkFailDurationTime()
    {
        yield return Wait.Seconds(JerkFailSeconds);
        if (!InGameInfoS.m_bUseStunOk && TargetFishing.FishState is JerkingFail1Cycle_R or JerkingFail2Cycle_R)
        {
            SetRandomFightingCycle();
            FightPanel.LineStyle(LINE_STYLE.End);
        }
        InGameInfoS.m_bUseDargOk = false;
    }
}
