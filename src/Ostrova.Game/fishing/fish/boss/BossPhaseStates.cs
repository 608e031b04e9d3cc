using static Ostrova.Game.Ctrl;
using static Ostrova.Game.FishSurroundings;
using static Ostrova.Game.FSMRule;
using static Ostrova.Game.TargetFishing;

namespace Ostrova.Game;

/// <summary>A state of the boss: it has the behaviour set a phase up, and waits to hear that it is done.</summary>
public abstract class BossStateBase(FSMEvent identity) : FSM(identity)
{
    protected static ActFishState Behaviour => Boss.m_ActFishState;

    protected static void ChangeRuleIf(bool phaseIsDone, FSMRule next)
    {
        if (phaseIsDone)
            Boss.ChangeRule(next);
    }
}

/// <summary>No boss. It is no part of the machine.</summary>
public sealed class ActFishNullState() : BossStateBase(FSMEvent.ActFishNull_E);

/// <summary>Clears away the last fight.</summary>
public sealed class ActFishReadyState() : BossStateBase(FSMEvent.ActFishReady_E)
{
    public override void Entering()
    {
        Boss.fCycleTime = 0;
        Cycle.MakeReady();
        Core.StopEffectSound(INGAME_EFFECT_SOUND.FishSplash);
        Boss.ChangeRule(ActFishIdle_R);
    }
}

/// <summary>Waits for the bite.</summary>
public sealed class ActFishIdleState() : BossStateBase(FSMEvent.ActFishIdle_E);

/// <summary>The bite: the camera looks about for the boss.</summary>
public sealed class ActFishHookState() : BossStateBase(FSMEvent.ActFishHook_E)
{
    public override void Entering()
    {
        FishSetUp.Hook();
        Boss.vFishPos.Z = m_fVirDist;
        Boss.SetRunAwayCurrDist();
        Behaviour.InitActFishHookState();
        Ctrl.Camera.ActHeroAppearRot(() => Boss.ChangeRule(ActFishAppear_R));
    }
}

/// <summary>The boss makes its entrance.</summary>
public sealed class ActFishAppearState() : BossStateBase(FSMEvent.ActFishAppear_E)
{
    const float WideningSeconds = 0.8f;

    public override void Entering()
    {
        Behaviour.InitActFishAppearState();
        // The view is still narrow from following the cast, and would cut the boss off.
        var eye = Ctrl.Camera.MainCamera;
        Tween.Value(
            eye,
            eye.FieldOfView,
            SceneEnvCon.MaxFieldOfView,
            WideningSeconds,
            degrees => eye.FieldOfView = degrees
        );
    }

    public override void Change_Rule() => ChangeRuleIf(Behaviour.ActFishAppearState, ActFishPatrol_R);

    public override void Leaving() =>
        Boss.Effect(BossWaterEffect.Dive).Active = Boss.Effect(BossWaterEffect.Surfacing).Active = false;
}

/// <summary>The boss gathers energy for its next skill. The first patrol starts the session's fight.</summary>
public sealed class ActFishPatrolState() : BossStateBase(FSMEvent.ActFishPatrol_E)
{
    public override void Entering()
    {
        Session.ChangeRule(GameFighting_R);
        Behaviour.InitActFishPatrolState();
    }

    public override void Change_Rule() => ChangeRuleIf(Behaviour.ActFishPatrolState, ActFishSkill_R);

    public override void Leaving() => Behaviour.MAnim.SetFloat("MoveZ", 0);
}

/// <summary>The boss casts its ready skill.</summary>
public sealed class ActFishSkillState() : BossStateBase(FSMEvent.ActFishSkill_E)
{
    public override void Entering() => Behaviour.InitActFishSkillState();

    public override void Change_Rule() => ChangeRuleIf(Behaviour.ActFishSkillState, ActFishPatrol_R);
}

/// <summary>The player's anger skill has struck the boss.</summary>
public sealed class ActFishBeatState() : BossStateBase(FSMEvent.ActFishBeat_E)
{
    public override void Entering()
    {
        Behaviour.InitActFishBeatState();
        var tmBeat = Boss.Effect(BossWaterEffect.Strike);
        tmBeat.Position = Boss.tmNeck != null ? Boss.tmNeck.Position : Boss.GetLureDummyPosition();
        tmBeat.Restart();
        PlaySound(INGAME_EFFECT_SOUND.Y_beat);
    }

    public override void Change_Rule() => ChangeRuleIf(Behaviour.ActFishBeatState, ActFishPatrol_R);

    public override void Leaving() => Boss.EndLineAtMouth();
}
