namespace Ostrova.Game;

/// <summary>Why the phone window is opened.</summary>
public enum AcctAction
{
    Login,
    Bind,
}

/// <summary>Has the player prove a phone number by a texted code. It can open before the language table is loaded.</summary>
public sealed partial class ViewTiny_BindPhoneNumber : IView_Tiny, ISmsHandler
{
    const string Zone = "86";
    const int Depth = 490;
    const int ShortestNumber = 7;
    const int ShortestCode = 4;
    const int ResendSeconds = 30;
    const float AnswerPatience = 60;

    // The faces of the two buttons: send-code ready or just used, confirm ready or waiting for the answer.
    const string GetCodeReady = "btn_buyAgain";
    const string GetCodeSent = "BtnChatDefault";
    const string VerifyReady = "BtnGreenNormal_03";
    const string VerifyWaiting = "ButtonAsh_01";

    // The countdown outlives the window: the server time of the last code request, the time since, and whether it runs.
    static DateTime m_Dt;
    static TimeSpan m_Ts;
    static bool _StartTimer;

    Label m_lblTitle = null!,
        lbl_GetCode = null!,
        lbl_VarifyCode = null!;
    ClickDad m_btnClose = null!,
        m_btnGetCode = null!,
        m_btnVarifyCode = null!;
    TextInput m_InputPhoneNum = null!,
        m_InputCode = null!;
    Sprite m_btnGetCodeUISp = null!,
        m_btnvarifUISp = null!;
    BindState _bindState;
    Action? _Act;
    Action? cancelled;
    int? secondsShown;

    enum BindState
    {
        GetCode,
        VerifyCode,
    }

    public static ViewTiny_BindPhoneNumber Instance => SingleView<ViewTiny_BindPhoneNumber>.Instance;

    /// <summary>Opens the window and binds the verified number. The callback runs only when that has succeeded.</summary>
    public static void BindNumber(Action? bound = null) =>
        Instance.Show(
            AcctAction.Bind,
            () =>
                AccountX.Bind(
                    SMS.Phone,
                    state =>
                    {
                        if (state == AccountX.Bound)
                            bound?.Invoke();
                        else if (state == AccountX.BoundElsewhere)
                            CommUIRem.ShowCommonMark("_SMSBinded");
                        else
                            CommUIRem.ShowCommonMark(
                                LocalizationFishS.PreFont("_BindSms1", "绑定失败，请稍后重试#") + state
                            );
                    }
                )
        );

    /// <param name="verified">Runs as the window closes, so whatever it asks is answered after the window has gone.</param>
    /// <param name="closed">Runs when the player closes a login without verifying.</param>
    public void Show(AcctAction mode, Action? verified, Action? closed = null)
    {
        In();
        mPanel.Depth = Depth;
        _Act = verified;
        if (mode != AcctAction.Login)
            return;
        cancelled = closed;
        // A login asks for no binding first, whatever the language.
        m_lblTitle.Text = BuiltInText.Of("Phone login", "手机号登录");
        if (BuiltInText.IsEnglish)
            return;
        lbl_VarifyCode.Text = "登 录";
    }

    public void SetReVerify()
    {
        CancelCalls(nameof(SetReVerify));
        m_btnVarifyCode.isEnabled = true;
        m_btnvarifUISp.Picture = VerifyReady;
    }

    public void OnComplete(SmsAction action, string response)
    {
        if (action != SmsAction.CodeVerified)
            return;
        SetReVerify();
        _Act?.Invoke();
        Out();
    }

    public void OnError(SmsAction action, string response)
    {
        SetReVerify();
        string text =
            _bindState == BindState.VerifyCode
                ? BuiltInText.Of("The phone number could not be verified.", "手机号验证失败！")
                : BuiltInText.Of("Please check your signal and network.", "请保持信号和网络正常");
        ViewTiny_CommonPrompt.InstantiateSimple(text).SetPanelDepth(Depth + 1);
    }

    // A login waits for the close action, so the back key must not skip it.
    public override void OnTinyEscape()
    {
        if (!Tut_Switch.IsTutMode)
            Cancel();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        bDestroyOnClose = true;
        PluginManage.Sms.Handler = this;
        m_btnClose.onClick = _ => Cancel();
        m_btnGetCode.onClick = _ => RequestCode();
        m_btnVarifyCode.onClick = _ => Verify();
    }

    protected override void Tick()
    {
        int seconds = CountDown();
        if (seconds == secondsShown)
            return;
        secondsShown = seconds;
        m_btnGetCode.isEnabled = seconds == 0;
        if (seconds == 0)
            m_btnGetCodeUISp.Picture = GetCodeReady;
        lbl_GetCode.Text = seconds == 0 ? GetCodeText : BuiltInText.Of($"(Resend {seconds}s)", $"再次发送({seconds}s)");
    }

    /// <summary>The seconds before another code may be asked for; the countdown stops at 0, however long the device slept.</summary>
    static int CountDown()
    {
        if (!_StartTimer)
            return 0;
        m_Ts = ToolTime.SerTimeNewest - m_Dt;
        int timer = Math.Min(ResendSeconds - (int)m_Ts.TotalSeconds, ResendSeconds);
        _StartTimer = timer > 0;
        return Math.Max(timer, 0);
    }

    protected override void OnDestroyed()
    {
        if (PluginManage.Sms != null && ReferenceEquals(PluginManage.Sms.Handler, this))
            PluginManage.Sms.Handler = null;
    }

    void Cancel()
    {
        Out();
        cancelled?.Invoke();
    }

    void RequestCode()
    {
        if (m_InputPhoneNum.Text.Length < ShortestNumber)
        {
            CommUIRem.ShowCommonMark(BuiltInText.Of("Mobile phone number format is incorrect", "手机号格式有误"));
            return;
        }
        _bindState = BindState.GetCode;
        m_btnGetCodeUISp.Picture = GetCodeSent;
        SMS.Phone = m_InputPhoneNum.Text;
        PluginManage.Sms.GetCode(SMS.Phone, Zone);
        m_Dt = ToolTime.SerTimeNewest;
        _StartTimer = true;
        m_InputCode.Text = "";
    }

    void Verify()
    {
        SMS.Phone = m_InputPhoneNum.Text;
        if (m_InputCode.Text.Length < ShortestCode)
        {
            CommUIRem.ShowCommonMark(BuiltInText.Of("Verification code input is incorrect", "验证码输入有误"));
            return;
        }
        CallLater(SetReVerify, AnswerPatience);
        _bindState = BindState.VerifyCode;
        m_btnVarifyCode.isEnabled = false;
        m_btnvarifUISp.Picture = VerifyWaiting;
        PluginManage.Sms.CommitCode(SMS.Phone, Zone, m_InputCode.Text);
    }
}
