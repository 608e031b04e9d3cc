using static Ostrova.Game.FSMRule;

namespace Ostrova.Game;

public partial class FSMManager
{
    // The steps a second of the calm scene ready to cast: each is two frames of the water's flip-book, which plays at
    // 30 a second, so the water moves on by as much in every step, and the sky and the hull by under a pixel.
    const int ReadySteps = 15;

    /// <summary>A rule that one controller changes is seen, in the same frame, by all that come after it.</summary>
    protected override void Tick()
    {
        TickSession();
        TryTick(gameLureCtrl);
        if (TryTick(gameRodCtrl))
            gameRodCtrl.fAddTime += Time.Delta;
        TryTick(gameLineCtrl);
        if (Ctrl.IsBossFight)
            TickBoss();
        else
            TickFish();
        TickReel();
        TryTick(gameCameraCtrl);
        // Ready to cast, the water's slow swell and the clouds may move in steps; never in a fight.
        if (CanTick(gameMainCtrl) && IsReadyState())
            Time.KeepCalm(ReadySteps);
    }

    static bool CanTick(CtrlManager? controller) => controller != null && controller.bReadyOK;

    static bool TryTick(CtrlManager? controller)
    {
        if (!CanTick(controller))
            return false;
        controller!.TickState();
        return true;
    }

    void TickSession()
    {
        CtrlManager? session = Tut_Switch.sm_bTutorialDrag ? tutDragCtrl : gameMainCtrl;
        if (CanTick(session) && ka_UserInfo.SetData.m_bBullet)
            BulletScreen.Instance.OrNull()?.TimerBulletScreen();
        TryTick(session);
    }

    void TickFish()
    {
        if (!CanTick(gameFishCtrl) || gameFishCtrl.GetCtrl_R() <= FishNull_R)
            return;
        gameFishCtrl.TickState();
        gameFishCtrl.CheckFishHeight();
        gameFishCtrl.UpdateRenderCheck();
        TickFightCycle();
    }

    void TickBoss()
    {
        if (!CanTick(gameActHeroFishCtrl) || gameActHeroFishCtrl.GetCtrl_R() <= ActFishNull_R)
            return;
        if (TargetFishing.m_fCurHP <= 0)
            gameActHeroFishCtrl.ChangeRule(ActFishDead_R);
        if (IsGetGameSate(GameFighting_R) && IsBossFightLost())
        {
            TargetFishing.m_lastLineBreakWhy = TargetFishing.LineBreak.ActHeroHPZero;
            gameMainCtrl.ChangeRule(GameDefeat_R);
        }
        gameActHeroFishCtrl.TickState();
        TickFightCycle();
    }

    static bool IsBossFightLost() =>
        (ka_ActHeroFishing.isWorldBoss && WorldBossActivity.CurrActivity?.MActiveState != ActivityState.Activiting)
        || (
            TargetFishing.m_fCurrPersionHP <= 0
            && TargetFishing.m_lastLineBreakWhy != TargetFishing.LineBreak.ActHeroHPZero
        );

    void TickFightCycle()
    {
        if (CanTick(gameFishStateCtrl) && gameFishStateCtrl.GetCtrl_R() > NullRule)
            gameFishStateCtrl.TickState();
    }

    void TickReel()
    {
        if (!TryTick(gameReelUICtrl))
            return;
        gameReelUICtrl.CheckPress();
        gameReelUICtrl.ReelHandleRun();
        gameReelUICtrl.PressReelAndFightTime();
        gameReelUICtrl.DragJumpPerfectTimeScaleCtrl();
        if (PreStart.Instance.isKinect)
            gameReelUICtrl.AccelerationPress_OnOrOff();
    }
}
