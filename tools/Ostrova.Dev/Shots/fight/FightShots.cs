/*
 * Builds four fight scenes from UI templates and sets their controls by hand, so no fight has to
 * run. Each method gets its controls through Show, which first sets up a fresh stage unless told
 * not to; a second control in the same scene passes onNewStage: false to join the first. Each
 * method ends with a Host.Wait, which lets the animations it started move on before the method
 * returns.
 */
using Ostrova.Game;

namespace Ostrova.Dev;

/// <summary>The reel, the hit-point gauge and the fight's messages, without a fishing scene.</summary>
static class FightShots
{
    [Shot("fight/reel-ready")]
    static void ReadyToCast()
    {
        var reel = Show<GameReelUICtrl>(GameReelUICtrl.TemplatePath);
        reel.ReelSprAnimChange(isReady: true, isClose: false);
        reel.ReelHand_A();
        Show<SubCtrl_CastSPower>(SubCtrl_CastSPower.TemplatePath, onNewStage: false).Begin(null);
        Host.Wait(1.35f);
    }

    [Shot("fight/reel-bite")]
    static void Bite()
    {
        var reel = Show<GameReelUICtrl>(GameReelUICtrl.TemplatePath);
        reel.ReelSprAnimChange(isReady: false, isClose: true);
        reel.goPressToCast.Active = false;
        reel.goReelPressHalo.Active = reel.m_waitFishbait.Node.Active = true;
        reel.FishBaitCtrl();
        reel.TutAngerHint(new(0, -52, 0), "Coilingwheel_teaching", playAnim: true, showContinue: true);
        Host.Wait(0.7f);
    }

    [Shot("fight/hit-points")]
    static void HitPoints()
    {
        var gauge = Show<SubCtrl_HpSDamage>(SubCtrl_HpSDamage.TemplatePath);
        gauge.Enabled = false;
        gauge.HPValue = 0.55;
        gauge.Recore_HpUpdate();
        // These fills are written after Recore_HpUpdate, so they stand whatever that call has put
        // there.
        gauge.m_sprHpHpHp[1].FillAmount = 0.36f;
        gauge.m_sprHpHpHp[2].FillAmount = 0.45f;
        gauge.sprTensionStrip.FillAmount = 0.7f;

        var messages = Show<SubCtrl_ComSbo>(SubCtrl_ComSbo.TemplatePath, onNewStage: false);
        messages.Node.LocalPosition = new(0, -160, 0);
        messages.Combo_MainCtrl(4);
        messages.subCtrlDeadAnim.DeadAnimCtrl();
        // Added to the position the node has after DeadAnimCtrl, so this line must follow that
        // call.
        messages.subCtrlDeadAnim.Node.LocalPosition += new Vector3(0, 560, 0);
        Host.Wait(0.7f);
    }

    [Shot("fight/boss-bar")]
    static void BossBar()
    {
        var gauge = Show<SubCtrl_HpSDamage>(SubCtrl_HpSDamage.TemplatePath);
        gauge.Enabled = gauge.m_shakeTran.Active = false;
        gauge.goActMainHp.Active = gauge.m_goLineDefeat.Active = true;
        gauge.HPValue = 0.62;
        gauge.Recore_HpUpdate();
        gauge.lblActHeroHPPercent.Text = "62.00%";
        // The field is static and PersionHPValueTo takes no argument, so the value has to be in
        // place before the call.
        TargetFishing.m_fCurrPersionHP = 50;
        gauge.PersionHPValueTo();
        UiStage.Show(root => Kit.Window(root, Behind.None, Kit.Sheet(SetDragAnger.Row()).Width(552).At(0, -400)));
        Host.Wait(2);
    }

    /// <summary>
    /// Embeds the template at full screen size and returns the first T inside it. A template
    /// without a T gives null, which fails at the caller's first use of it.
    /// </summary>
    static T Show<T>(string template, bool onNewStage = true)
        where T : Component
    {
        if (onNewStage)
            ProfileStage.SetUpForShot();
        return UiStage
            .Show(root => Kit.Window(root, Behind.None, Kit.Embed(template, Screen.Width, Screen.Height).At(0, 0)))
            .GetInChildren<T>()!;
    }
}
