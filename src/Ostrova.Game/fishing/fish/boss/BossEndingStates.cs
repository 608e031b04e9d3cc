/*
 * Closes a boss fight in one of two ways, both built on PutTackleAway. A win returns the session
 * to ready, starts the behaviour's death and finishes with steps that run only if a fight had
 * begun. A loss leaves the behaviour alone, so the boss carries on with its last action, and
 * closes the fight panel through a coroutine.
 */
using static Ostrova.Game.Ctrl;
using static Ostrova.Game.FishSurroundings;
using static Ostrova.Game.FSMRule;
using static Ostrova.Game.TargetFishing;

namespace Ostrova.Game;

/// <summary>An end of a boss fight, won or lost.</summary>
public abstract class BossEndingState(FSMEvent identity) : BossStateBase(identity)
{
    /// <summary>
    /// Serves win and loss alike, so anything that suits only one of them belongs in that state's
    /// Entering.
    /// </summary>
    protected static void PutTackleAway()
    {
        InGameUICtrlS.InGameActionNew.Node.Active = false;
        UI_InGame.Instance.m_btnPause.Node.Active = false;
        ScreenEffects.InActiveNew();
        Rod.ChangeRule(RodLanding_R);
        Ctrl.Camera.ChangeRule(CameraLanding_R);
        Reel.TweenReelActive(false);
        Core.ActiveEquipment(false);
        InGameUICtrlS.GetCtrl_Tension.SetDizzyState(POWER_STATE.Invalid);
        InGameUICtrlS.GetCtrl_Tension.JudgeState(ka_Tension_CautionState.Out);
    }
}

/// <summary>The boss has no hit points left.</summary>
public sealed class ActFishDeadState() : BossEndingState(FSMEvent.ActFishDead_E)
{
    public override void Entering()
    {
        Session.ChangeRule(GameReady_R);
        Behaviour.InitActFishDeadState();
        // With no reason for a loss, the fight panel closes without opening the fish-lost window.
        m_lastLineBreakWhy = LineBreak.None;
        PutTackleAway();
        if (ka_ActHeroFishing.isWorldBoss)
            WorldBossActivity.CurrActivity.UploadKillDamage();
        Core.StopFightingSound();
        Core.SafeStopAllEffectSound();
        // A start time of 0 means no fight is open. Zeroing it below keeps a second entry from
        // running FishDead twice for one fight.
        if (Session.fFightingBenginTime == 0)
            return;
        Session.fFightingBenginTime = 0;
        if (ka_DebugSwitch.TestInfoSave_Log)
            KaUtil.WriteFightInfoToLocal();
        FishSetUp.StopHookClock();
        FightPanel.JudgeState_ActiveTopBar(false);
        PreStart.GoCoroutine(Boss.FishDead());
        // Hero bosses die at a fixed place, (7, -5, 48) for the sea dragon; other behaviours are
        // not moved here.
        if (Behaviour is HeroBossState hero)
            Boss.tmFish.Position = hero.DeathPlace;
    }
}

/// <summary>The player has lost. The fight panel's closing opens the fish-lost window.</summary>
public sealed class ActFishDefeatState() : BossEndingState(FSMEvent.ActFishDefeat_E)
{
    public override void Entering()
    {
        FishSetUp.StopHookClock();
        PutTackleAway();
        PreStart.GoCoroutine(FightPanel.JudgeState_ActiveTopBar(false, 1));
        if (ka_ActHeroFishing.isWorldBoss)
            WorldBossActivity.CurrActivity.UpdateLoadingDamage();
        KaUtil.PressToCastCtrl(false);
    }
}
