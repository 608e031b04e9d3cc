using static Ostrova.Game.Ctrl;
using static Ostrova.Game.FishSurroundings;
using static Ostrova.Game.FSMRule;
using static Ostrova.Game.TargetFishing;

namespace Ostrova.Game;

/// <summary>The fish is in the air: a drag in time stuns it, and a missed one may let it run.</summary>
public sealed class DirectionalJumpCycleState() : AlertCycleState(FSMEvent.DirectionalJumpCycle_E)
{
    public override void Change_Rule()
    {
        if (TargetFishing.FishState == DizzyCycle_R)
            return;
        if (InGameInfoS.m_bInDragTime && InGameInfoS.m_bUseDargOk)
            FSMManager.Instance.GoCoroutine(Cycle.FishJerkOkGroggyDurationTime());
        else if (!InGameInfoS.m_bInDragTime && !InGameInfoS.m_bUseDargOk && !m_bBossBeginJump)
            MissDrag();
    }

    static void MissDrag()
    {
        // The first miss on a place's boss costs nothing.
        if (m_bBossJumpFailCtrl)
        {
            m_bBossJumpFailCtrl = false;
            Cycle.SetRandomFightingCycle();
            return;
        }
        ScreenEffects.Action_SkillDragClose();
        float draw = Rng.Range(0f, 100f);
        if (draw < CurFishData.m_fJerkingFail_1_Ratio)
            Cycle.ChangeRule(JerkingFail1Cycle_R);
        else if (draw < CurFishData.m_fJerkingFail_1_Ratio + CurFishData.m_fJerkingFail_2_Ratio)
            Cycle.ChangeRule(JerkingFail2Cycle_R);
        else
            Cycle.SetRandomFightingCycle();
        FSMManager.Instance.GoCoroutine(Cycle.FishJerkFailDurationTime());
    }
}
