/*
 * Shows the wakes of a hooked fish, and the lights and ribbons of a catch. EnableEffect opens or
 * closes the gate bEnableEffect; behind it UpdateEffect, which LateTick calls outside boss fights,
 * keeps the wakes at the lure and picks one by the state of the fish. PlaySuccessTX stands apart
 * from this and runs Celebrate as a routine.
 */
using static Ostrova.Game.FSMRule;

namespace Ostrova.Game;

public partial class GameLineCtrl
{
    const float WakeHeight = -0.3f;
    const float RibbonDelay = 1.6f;

    /// <summary>The effects of a catch, by the fish's rarity less one.</summary>
    public List<SuccessTXArr> m_SuccessTXArr = [];

    /// <summary>The burst of ribbons.</summary>
    public ParticleEmitter M_caidai = null!;

    /// <summary>The low light, the light spot and the high light of a catch.</summary>
    public Node m_flicker = null!,
        m_facula = null!,
        m_flicker2 = null!;

    public bool bEnableEffect;
    public Vector3 vLurePos;

    /// <summary>
    /// Follows the lure sideways and outward but at a fixed height, however deep it sinks.
    /// </summary>
    public Vector3 GetMoveHorParticlePos() => Ctrl.Lure.Node.Position with { Y = WakeHeight };

    /// <summary>Switches the wakes, which stay off unless a fish is on the hook.</summary>
    public void EnableEffect(bool bEnable)
    {
        var rule = Ctrl.Session.GetCtrl_R();
        // The alternatives all belong to the pattern, so bEnable governs every one of them.
        bEnableEffect =
            bEnable && rule is GameHook_R or GameFighting_R or TutDragPause_R or TutDragDouble_R or TutDragPreLand_R;
        if (bEnable)
        {
            vLurePos = GetMoveHorParticlePos();
            if (rule == GameHook_R)
                Ctrl.Camera.ImageEffects();
            return;
        }
        // The wakes must be stopped here, as UpdateEffect returns early once the gate is closed.
        Ctrl.Particles.StopEffectNew(ParticleEffType.Circlewise, false);
        ShowWake(ParticleEffType.MoveHor, false);
        ShowWake(ParticleEffType.SmallMoveHor, false);
    }

    public void UpdateEffect()
    {
        if (!bEnableEffect)
            return;
        vLurePos = GetMoveHorParticlePos();
        // The two lists share no state, so at most one wake shows; in any other state both are
        // stopped.
        var cycle = TargetFishing.FishState;
        ShowWake(
            ParticleEffType.SmallMoveHor,
            cycle is Fighting1StepCycle_R or Fighting2StepCycle_R or DizzyCycle_R or StunCycle_R
        );
        ShowWake(
            ParticleEffType.MoveHor,
            cycle is Fighting3StepCycle_R or JerkingFail1Cycle_R or JerkingFail2Cycle_R or RunAwayCycle_R
        );
    }

    public void PlaySuccessTX()
    {
        if (!Ctrl.IsBossFight)
            StartRoutine(
                Celebrate(
                    m_SuccessTXArr[TargetFishing.CurFishData.m_iRareRate - 1].m_SuccessTX[TargetFishing.m_nFishGrade]
                )
            );
    }

    void ShowWake(ParticleEffType wake, bool shown)
    {
        if (shown)
            Ctrl.Particles.TryShowEffect(wake, vLurePos);
        else
            Ctrl.Particles.StopEffectNew(wake, false);
    }

    IEnumerator Celebrate(SuccessTX effect)
    {
        // The light starts at once and the ribbons follow 1.6 seconds later. Any type other than
        // Null and LowLight gets the high light.
        if (effect.M_Light != SuccessLightType.Null)
            (effect.M_Light == SuccessLightType.LowLight ? m_flicker : m_flicker2).Restart();
        yield return Wait.Seconds(RibbonDelay);
        if (effect.M_Ribbon == RibbonType.Have)
            M_caidai.Play();
    }
}
