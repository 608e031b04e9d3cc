/*
 * Shows the state of the connection on the mask: a spinner and a pointer blocker for a waiting
 * request, and a hint that slides in and out. The signs are hidden by moving them far away, not by
 * switching them off, so their position is their state. While IsShowWait is set, Tick calls
 * WatchNetworkWait; once NetLogin.IsTimeOut is set too, that ends the wait and either asks about
 * the fishing request or reports a lost network.
 */
namespace Ostrova.Game;

public partial class View_Masks
{
    const float KeepWaitingSeconds = 8;
    const float HintSlideSeconds = 2;
    const float HintInX = -70;
    const int NetLockSeconds = 10;

    static readonly Vector3 Parked = new(0, 8000, 0);
    static readonly Vector3 WaitPosition = new(0, 77, 0);
    static readonly Vector3 HintOut = new(1200, -110, 0);

    public Label m_lblNet = null!;
    public Label m_lblNetHint = null!;
    public Node m_tmNetHint = null!;
    public Node m_tmNetWait = null!;
    public Node m_tmNetCollider = null!;
    public Node m_tmWifiOk = null!;
    public Node m_tmWifiErr = null!;

    bool _bNetReminder;
    bool _bLockNet;
    float _fNetTime;

    /// <summary>Whether the prompt about an unanswered fishing request is open.</summary>
    public static bool IsFishingErr { get; set; }

    /// <summary>Whether a request has waited long enough for the spinner to show.</summary>
    public bool IsShowWait { get; set; }

    /// <summary>Whether a waiting request blocks the pointer.</summary>
    public bool IsAddCollider
    {
        // Position is the only record of this state: exactly zero means blocking, and anywhere
        // else reads as false.
        get => m_tmNetCollider.LocalPosition == Vector3.Zero;
        set => m_tmNetCollider.LocalPosition = value ? Vector3.Zero : Parked;
    }

    public static void WaitOut() => Instance.m_tmNetWait.LocalPosition = Parked;

    public void WaitExit()
    {
        // Cleared before the check, because the blocker can be up while the spinner is not yet
        // showing.
        IsAddCollider = false;
        if (!IsShowWait)
            return;
        IsShowWait = NetLogin.IsTimeOut = false;
        WaitOut();
    }

    /// <summary>Slides the hint about a poor or lost network in or out.</summary>
    public void NetReminder(bool show)
    {
        // Only a change starts a slide, so repeated calls with the same value merely refresh the
        // text and icons.
        if (show != _bNetReminder)
        {
            _bNetReminder = show;
            // A slide out that is still in its one-second pause would otherwise push away a hint
            // that has just come back.
            StopRoutine(nameof(SlideHintOut));
            if (show)
                SlideHintIn();
            else
                StartRoutine(SlideHintOut());
        }
        // Skipped when the network is OK, as RefreshHint would blank the text with which
        // SlideHintOut announces the recovery.
        if (NetQuality != NetState.OK)
            RefreshHint();
    }

    public void LockSNet() => (_bLockNet, _fNetTime) = (true, NetLockSeconds);

    public void UnlockSNet() => (_bLockNet, _fNetTime) = (false, NetLockSeconds);

    // The socket layer reports its timings to these four, for a script to look at.
    public void SendEndTime(string time) { }

    public void PollingEndTime(string time) { }

    public void ProtoName(string name, string time) { }

    public void ProtoTime(string time) { }

    static NetState NetQuality => NetQAS.ENetState;

    void SetUpNetworkSigns()
    {
        m_tmNetHint.LocalPosition = new(0, 9000, 0);
        m_tmNetWait.LocalPosition = m_tmNetCollider.LocalPosition = Parked;
    }

    void WatchNetworkWait()
    {
        // Set on each tick of the wait, so setting IsShowWait is enough to bring the spinner in.
        m_tmNetWait.LocalPosition = WaitPosition;
        if (!NetLogin.IsTimeOut)
            return;
        // Clears IsShowWait and IsTimeOut first, so that the prompt opens once and not on every
        // tick.
        WaitExit();
        if (NetLogin.IsReqFishing)
            AskAboutFishingRequest();
        else
            ReportLostNetwork();
    }

    void AskAboutFishingRequest()
    {
        IsFishingErr = true;
        // With the hint out, the prompt also gets a callback for waiting on; without it, giving up
        // is the only one.
        if (_bNetReminder)
            ViewTiny_CommonPrompt.ShowFishingErr2(WaitForFishingReply, GiveUpFishing);
        else
            ViewTiny_CommonPrompt.ShowFishingErr(GiveUpFishing);
    }

    static void ReportLostNetwork()
    {
        CommUIRem.ShowCommonMark(
            LocalizationFishS.PreFont("_Network_Lost", BuiltInText.Of("Network error", "网络连接失败"))
        );
        KaUtil.BtnEventShield = false;
    }

    void WaitForFishingReply()
    {
        IsFishingErr = false;
        if (NetLogin.ConnState == "Connected")
            ProtocolCtrl.FreeIt();
        else
            StartRoutine(KeepWaiting());
    }

    /// <summary>
    /// Shows the spinner again and raises the timeout itself after 8 seconds, so that the next tick
    /// takes the same path to a prompt. If WaitExit has ended the wait by then, nothing is raised.
    /// </summary>
    IEnumerator KeepWaiting()
    {
        IsShowWait = true;
        NetLogin.IsTimeOut = false;
        yield return Wait.Seconds(KeepWaitingSeconds);
        if (IsShowWait)
            NetLogin.IsTimeOut = true;
    }

    /// <summary>Gives up the cast that waits for its bite: the line comes in, and the player may cast again.</summary>
    public static void GiveUpFishing()
    {
        IsFishingErr = NetLogin.IsReqFishing = false;
        ProtocolCtrl.ClearDic();
        ViewTiny_GameSuspended.ReStart();
    }

    void SlideHintIn()
    {
        RefreshHint();
        // Each slide starts from x 1200, wherever the last one stopped, and ends at x -70 with y
        // still at -110.
        m_tmNetHint.LocalPosition = HintOut;
        m_tmNetHint.MoveLocalXTo(HintInX, HintSlideSeconds);
    }

    IEnumerator SlideHintOut()
    {
        m_lblNetHint.Text = LocalizationFishS.PreFont(
            "_NetworkReconnect",
            BuiltInText.Of("Network recoverd", "网络恢复")
        );
        RefreshIcons();
        yield return Wait.Seconds(1);
        m_tmNetHint.MoveLocalXTo(HintOut.X, HintSlideSeconds).Eased(Ease.InQuad);
    }

    void RefreshHint()
    {
        RefreshIcons();
        m_lblNetHint.Text = NetQuality switch
        {
            NetState.SLOW => LocalizationFishS.Get(BuiltInText.Of("Poor network", "网络不畅")),
            NetState.Error or NetState.Err_Login => LocalizationFishS.Get(
                BuiltInText.Of("Network exception", "网络异常")
            ),
            _ => "",
        };
    }

    void RefreshIcons()
    {
        // A slow network counts as connected and only changes the picture; a state in neither
        // group hides both icons.
        m_tmWifiErr.Active = NetQuality is NetState.Error or NetState.Err_Login;
        m_tmWifiOk.Active = NetQuality is NetState.OK or NetState.SLOW;
        m_tmWifiOk.Get<Sprite>()!.Picture = NetQuality == NetState.SLOW ? "wifi4" : "wifi3";
    }
}
