/*
 * Takes the fight panel off the screen and, after a defeat, opens the fail window. TakeGaugesOut()
 * sends the gauges away and starts _WaitOut(), which shows the loss for as long as PauseAfter()
 * says before it closes the panel. OpenFailWindow() then picks the boss or the fish to open the
 * window, unless a taunting fish will do so itself.
 */
using static Ostrova.Game.FSMRule;
using static Ostrova.Game.TargetFishing;

namespace Ostrova.Game;

public partial class ViewTiny_InGameFighting
{
    const float WobbleAmplitude = 0.3f;

    Routine? exit;

    static bool IsSessionDefeated => Ctrl.Session.GetCtrl_R() == GameDefeat_R;

    /// <summary>How long the loss is shown before its window opens; 0 for no pause.</summary>
    static float PauseAfter(LineBreak why)
    {
        // Protection covers only players below the set level, and never in a boss fight. A
        // protected player whose line breaks from PullHigh waits 0 s, another 1 s.
        bool isProtected = !Ctrl.IsBossFight && ka_UserInfo.UserData.m_nLevel < ka_UserInfo.GetNewPlayerProtectLv;
        if (!m_bAllowFishJump || isProtected)
            return 0;
        return why switch
        {
            LineBreak.PullLow or LineBreak.PullHigh => 1,
            LineBreak.BeyondLineLen => 1.5f,
            LineBreak.ActHeroHPZero when Ctrl.IsBossFight => 1,
            _ => 0,
        };
    }

    /// <summary>A fish that is taunting the player opens the window itself when it is done.</summary>
    static bool FishOpensWindow(LineBreak why) =>
        Ctrl.Fish.GetCtrl_R() switch
        {
            FishTeasJump_R or FishTeasPostJump_R or FishGiveUp_R => true,
            >= FishTeasing_R and < FishTeasJump_R => why == LineBreak.BeyondLineLen,
            _ => false,
        };

    static void OpenFailWindow(LineBreak why)
    {
        if (Ctrl.IsBossFight)
            Ctrl.Boss.GoFailView();
        else if (!FishOpensWindow(why))
            Ctrl.Fish.GoFailView();
    }

    void TakeGaugesOut()
    {
        LineBarActiveCtrl(true);
        lineBar.Out();
        HpBarActiveCtrl(true);
        hpBar.Out();
        Ctrl.Reel.Show(MAIN_PANEL_CTRL.StunDir, false);
        Ctrl.Reel.Show(MAIN_PANEL_CTRL.RightDir, false);
        Ctrl.Reel.Show(MAIN_PANEL_CTRL.LeftDir, false);
        TensionBarActiveCtrl(true);
        tension.Out();
        // An earlier exit that is still waiting would otherwise close the panel and open the
        // window a second time.
        exit?.Stop();
        if (ViewInner_InGame.FishingFastMode)
            Out();
        else
            exit = ViewEffectCtrl.Run(_WaitOut());
    }

    IEnumerator _WaitOut()
    {
        // Copied before the wait, so a new reason set meanwhile cannot change which window is
        // opened.
        var why = m_lastLineBreakWhy;
        float pause = PauseAfter(why);
        // A boss fight lost by ActHeroHPZero has its pause of 1 s, but no wobble.
        if (pause > 0 && why != LineBreak.ActHeroHPZero)
            Ctrl.Camera.WobbleBegin(pause, WobbleAmplitude);
        // Without a pause, null still puts the rest off to the next frame.
        yield return pause > 0 ? Wait.Seconds(pause) : null;
        // The routine runs on the lasting root: a way to another place may have taken the scene meanwhile.
        if (this == null || FSMManager.Instance == null)
            yield break;
        // Checked only after the wait, as the session may have moved on. The panel closes either
        // way, but only a defeat opens the window.
        if (IsSessionDefeated)
            OpenFailWindow(why);
        ResetTimerCtrl();
        Out();
    }
}
