/*
 * Stops the clock and the fight's sounds in Show, and offers ways out that set the clock going
 * again. Continue closes the menu directly, while giving up and leaving the place first pass
 * through Confirm. Giving up sends a report and then puts the session back with ReStart.
 * SendGiveUp and ReStart are public and static, so they also work without a menu on the screen.
 */
namespace Ostrova.Game;

/// <summary>The pause menu of a fight: go on, give the fish up, or change a setting.</summary>
public partial class ViewTiny_GameSuspended : IView_Tiny
{
    const int Depth = 35;

    ClickDad m_btnReturnMain = null!,
        m_btnShare = null!,
        m_btnStop = null!,
        m_btnClose = null!;
    ClickDad m_btnMusicOn = null!,
        m_btnMusicOff = null!;
    ClickDad m_btnEffectVoiceOn = null!,
        m_btnEffectVoiceOff = null!;
    ClickDad m_btnVibrationOn = null!,
        m_btnVibrationOff = null!;
    ClickDad m_btnCameraShootOn = null!,
        m_btnCameraShootOff = null!;
    ScaleTween m_twScale = null!;
    /// <summary>
    /// Set by Close and not cleared, since the view is destroyed on closing. It makes Continue and
    /// Confirm ignore presses while the menu shrinks.
    /// </summary>
    bool isClosing;

    /// <summary>Puts the session back to its ready state, without a word to the server.</summary>
    public static void ReStart()
    {
        // Show left the clock at 0, and a session put back to ready with it still stopped would
        // not move.
        Time.Scale = 1;
        GameMainCtrl.Active.ChangeRule(FSMRule.GameReady_R);
        TargetFishing.m_lastLineBreakWhy = TargetFishing.LineBreak.None;
        ViewInner_InGame.Instance.In();
        ViewInner_InGame.Instance.SetActiveOnPlay(false);
        ViewInner_CommTops.Instance.SwitchTopBar(false, false, false);
        UI_InGame.Instance.ShowPauseButton(false);
        Ctrl.Reel.m_waitFishbait.Node.Active = false;
        Ctrl.Core.PlayEnvirSound();
    }

    public static void SendGiveUp()
    {
        if (ka_Log.NetFishing)
            ka_Debugger.Log(
                $"Giving up fish {ka_UserInfo.m_latestFishRes?.FID} after {TargetFishing.m_iAngerUseTime} stuns."
            );
        // The report takes one of two routes. Without TCP just the number of stuns goes out,
        // through Cloud; with TCP the fishing dictionary does, with the GiveUp reason under
        // "lose". Both replies end in OnGivenUp.
        if (!NetLogin.IsTcp)
        {
            Cloud.MGate(
                DATA_TYPE.FishingFailed,
                NetLogin.RecordOf<ResCommon>(nameof(DATA_TYPE.FishingFailed), OnGivenUp),
                null,
                $"{TargetFishing.m_iAngerUseTime}"
            );
            return;
        }
        var report = KaUtil.DicFishing();
        report["lose"] = $"{(int)TargetFishing.LineBreak.GiveUp}";
        NetLogin.Send<ResCommon>(new proto.ReqFishingFailed(args: report), OnGivenUp);
    }

    public void Show()
    {
        // The fight's sound is only paused, for Continue to take up again, while the effect sounds
        // are stopped for good.
        Ctrl.Core.PauseFightingSound();
        Ctrl.Core.SafeStopAllEffectSound();
        // The slow motion of a perfect drag would set the clock going again.
        Ctrl.Reel.IsJumpPerfect = false;
        Time.Scale = 0;
        ViewEffectCtrl.Show_TinyPause(this);
    }

    public override void In()
    {
        base.In();
        VoiceCtrl_UIS.Play(ka_UI_SOUND.Pause);
        mPanel.Depth = Depth;
    }

    /// <summary>
    /// Does not touch the clock: Continue, ExitToMain and GiveUp each set it to 1 themselves, and a
    /// new way out must do the same. The view is handed back after 0.2 seconds, when the reversed
    /// tween has run.
    /// </summary>
    public void Close(bool bContinue)
    {
        isClosing = true;
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicOut);
        if (bContinue)
            CameraSubst.SetDepth(10);
        m_twScale.PlayReverse();
        CallLater(() => ViewEffectCtrl.Close_TinyPause(this), 0.2f);
    }

    public override void OnTinyEscape()
    {
        // In a tutorial the escape key must not close the menu, so it is swallowed before the base
        // class sees it.
        if (Tut_Switch.IsTutMode)
            return;
        base.OnTinyEscape();
        Continue();
    }

    /// <summary>Asks whether to leave the fish and the place.</summary>
    public void ExitToMain() =>
        Confirm(() =>
        {
            // Unlike GiveUp, this way out sends no report of its own before ExitGame.
            Time.Scale = 1;
            UI_InGame.Instance.ShowPauseButton(false);
            ViewInner_CommTops.Instance.ExitGame();
        });

    protected override void OnCreated()
    {
        (bDestroyOnClose, isFullScreen) = (true, true);
        m_btnShare.onClick = _ => ka_Debugger.Log("_ShareClick");
        m_btnShare.isEnabled = false;
        m_btnClose.onClick = m_btnReturnMain.onClick = _ => Continue();
        m_btnStop.onClick = _ => Confirm(GiveUp);
        // Read once, when the menu is made. From then on each pair of buttons keeps its own state
        // by which one is active.
        var settings = ka_UserInfo.SetData;
        BindSwitch(m_btnMusicOn, m_btnMusicOff, settings.m_bBgMusic, KaUtil.ChangeBgMusic);
        BindSwitch(m_btnEffectVoiceOn, m_btnEffectVoiceOff, settings.m_bEffect, KaUtil.SwitchEffect);
        BindSwitch(m_btnVibrationOn, m_btnVibrationOff, settings.m_bVIB, KaUtil.SwitchVIB);
        BindSwitch(m_btnCameraShootOn, m_btnCameraShootOff, settings.m_bCameraShoot, KaUtil.SwitchCameraShoot);
        base.OnCreated();
    }

    /// <summary>
    /// The visible button shows the present state, so pressing it asks for the opposite: with music
    /// on, the on button calls Switch(false), which swaps the buttons, sends false and plays
    /// PublicOut. The first Draw sends nothing.
    /// </summary>
    static void BindSwitch(ClickDad on, ClickDad off, bool isOn, Action<bool> send)
    {
        Draw(isOn);
        on.onClick = _ => Switch(false);
        off.onClick = _ => Switch(true);

        void Draw(bool value) => (on.Node.Active, off.Node.Active) = (value, !value);

        void Switch(bool value)
        {
            Draw(value);
            send(value);
            VoiceCtrl_UIS.Play(value ? ka_UI_SOUND.DuiDui : ka_UI_SOUND.PublicOut);
        }
    }

    /// <summary>
    /// The report goes first because it reads the stuns of the fight that ReStart is about to
    /// leave.
    /// </summary>
    static void GiveUp()
    {
        SendGiveUp();
        ReStart();
        ViewTiny_ADSAddition.ReduceFishNum();
    }

    /// <summary>
    /// Serves the replies of both routes; the first refresh is told whether the state was OK, the
    /// second whether OddsType is 0.
    /// </summary>
    static void OnGivenUp(ResCommon reply)
    {
        KaUtil.RefreshADMCtrl(reply.ResADM, reply.State == (int)StateUnit.OK);
        KaUtil.OddGiftQueueShowCtrl(reply.OddsType == 0, reply.OddsTime);
    }

    void Continue()
    {
        // Escape and two buttons lead here, and a second press during the closing would start the
        // sound and close the view again.
        if (isClosing)
            return;
        Ctrl.Core.PlayFightingSound();
        Close(true);
        Time.Scale = 1;
    }

    /// <summary>
    /// Giving up and leaving ask the same question, and leave is what differs. ActJudge1 merely
    /// hides the prompt and keeps the menu. ActAquaJudge closes the menu and the prompt before it
    /// calls leave, which may change the session or the screen.
    /// </summary>
    void Confirm(Action leave)
    {
        if (isClosing)
            return;
        var prompt = ViewTiny_CommonPrompt.InstantiateIt();
        prompt.PauseShow();
        prompt.TitleText("_Tips");
        prompt.ContentText("_Pause_FishRunAway");
        prompt.m_lblContent.FontSize = 30;
        prompt.m_btnA.Node.Active = false;
        prompt.m_btnClose.Node.Active = prompt.m_btnAquaA.Node.Active = prompt.m_btnAquaB.Node.Active = true;
        prompt.AquaBtnLeftText("_Btn_Sure");
        prompt.AquaBtnRightText("_Btn_Cancel");
        prompt.ActJudge1 = (_, _) => prompt.Hide(isPause: true);
        prompt.ActAquaJudge = _ =>
        {
            Ctrl.Reel.ClosePlayHint();
            Close(false);
            prompt.Hide(isPause: true);
            leave();
        };
    }
}
