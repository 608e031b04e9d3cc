namespace Ostrova.Game;

public partial class ViewTiny_CommonPrompt
{
    const float NetErrorDelay = 2.5f;
    const int RetryableCode = -20;
    const int RouteUnreachable = 2;
    const int UpdateRequired = 3;
    const int UpdateOffered = 4;

    public static void ShowRegistError(Action? retry) =>
        InstantiateSimple(BuiltInOrKey("获取游戏数据失败", "Could not load your game data."))
            .AsError(retry)
            .Btn1Text(BuiltInOrKey("重试", "Retry"));

    public static void ShowFishingErr(Action? giveUp) =>
        InstantiateSimple("_Error_CantConnect_Tip").AsError(giveUp).Btn1Text("_Btn_Sure");

    public static void ShowFishingErr2(Action? wait, Action? giveUp)
    {
        var prompt = InstantiateSimple("_Error_CantConnect_Tip").AsError(giveUp);
        prompt.ShowPair("_But_Wait", "_ReRob");
        prompt.ActAquaJudge = _ => prompt.HideThen(wait);
    }

    /// <summary>
    /// The server could not do what the player asked. The left button asks again; the right one, named by
    /// <paramref name="goOnKey"/>, goes on without it. Without one, asking again is the only way on.
    /// </summary>
    public static ViewTiny_CommonPrompt ShowServerFault(string textKey, Action retry, string? goOnKey, Action? goOn)
    {
        if (goOnKey == null)
        {
            var only = InstantiateSimple(textKey).AsError(retry);
            only.TitleText("_Refused_Title");
            only.Btn1Text("_Refused_TryAgain");
            return only;
        }
        var prompt = InstantiateSimple(textKey).AsError(goOn);
        prompt.TitleText("_Refused_Title");
        prompt.ShowPair("_Refused_TryAgain", goOnKey);
        prompt.ActAquaJudge = _ => prompt.HideThen(retry);
        return prompt;
    }

    public static ViewTiny_CommonPrompt ShowNetError(Action? retry, int code = 0)
    {
        if (code < 0)
            GoUtilS.ExEvent($"loading net error :{code}");
        var prompt = InstantiateSimpleDelay(BuiltInText.Of("Connect to server failed", "连接服务器失败")).AsError(null);
        prompt.Btn1Text(BuiltInText.Of("Try again", "重试"));
        _ViewErr(prompt, retry, code);
        ViewEffectCtrl.Run(prompt.ShowAfter(NetErrorDelay));
        return prompt;
    }

    /// <summary>
    /// The server shows another certificate than the one that the game met there first. Nothing more is sent to it,
    /// and the only way on is to quit; the text says how to accept the new one.
    /// </summary>
    public static ViewTiny_CommonPrompt ShowCertificateChanged(ChangedCertificate changed)
    {
        var prompt = InstantiateSimple(BuiltInText.Of(changed.English, changed.Chinese))
            .AsError(App.Quit, aboveLock: 21);
        prompt.TitleText1(BuiltInText.Of("Certificate changed", "证书已更改"));
        prompt.BtnAText(BuiltInText.Of("Quit", "退出"));
        prompt.m_lblContent.FontSize = 18;
        prompt.m_lblContent.LineSpacing = 6;
        return prompt;
    }

    /// <summary>
    /// The server has refused the login for its proof: the key of the account is no longer on this computer. The
    /// player brings it back by the bound phone number or the channel's login, or starts anew; nothing is retried.
    /// The language table comes only after the login, so these words are the game's own.
    /// </summary>
    public static ViewTiny_CommonPrompt ShowLostKey(bool byChannel, Action bringBack, Action startAnew)
    {
        var text = byChannel
            ? BuiltInText.Of(
                "The server did not let this account in: this computer no longer holds the account's key, so the server "
                    + "cannot tell that it is you.\nLog in with your channel account to bring the account back here. "
                    + "Otherwise you can start anew as a new player.",
                "服务器未允许该账号登录：本机已不再保存该账号的密钥，服务器无法确认是你本人。\n用渠道账号登录即可在本机找回账号；否则可以作为新玩家重新开始。"
            )
            : BuiltInText.Of(
                "The server did not let this account in: this computer no longer holds the account's key, so the server "
                    + "cannot tell that it is you.\nIf a phone number is bound to the account, log in with it to bring "
                    + "the account back here. Otherwise you can start anew as a new player.",
                "服务器未允许该账号登录：本机已不再保存该账号的密钥，服务器无法确认是你本人。\n如果账号绑定了手机号，用手机号登录即可在本机找回账号；否则可以作为新玩家重新开始。"
            );
        var prompt = InstantiateSimple(text).AsError(null);
        prompt.TitleText1(BuiltInText.Of("Account key missing", "账号密钥缺失"));
        prompt.BtnType(once: false);
        prompt.BtnAText(
            byChannel ? BuiltInText.Of("Channel login", "渠道登录") : BuiltInText.Of("Phone login", "手机号登录")
        );
        prompt.Btn2Text(BuiltInText.Of("Start anew", "重新开始"), isLocalize: false);
        prompt.ActJudge1 = (_, yes) => prompt.HideThen(yes ? bringBack : null);
        prompt.ActJudge2 = _ =>
            prompt.HideThen(() =>
                AskToStartAnew(byChannel, startAnew, () => ShowLostKey(byChannel, bringBack, startAnew))
            );
        prompt.m_lblContent.FontSize = 20;
        prompt.m_lblContent.LineSpacing = 6;
        return prompt;
    }

    /// <summary>
    /// Starting anew gives up the account on this computer, with all that was bought in it: the player is asked once
    /// more, and may go back to the ways of bringing it back.
    /// </summary>
    public static ViewTiny_CommonPrompt AskToStartAnew(bool byChannel, Action startAnew, Action back)
    {
        var text = BuiltInText.Of(
            "Starting anew gives this account up on this computer. Its progress, and everything bought in it, stay with "
                + "the server, and only "
                + (byChannel ? "your channel account" : "a phone number bound to it")
                + " can bring it back here.\nStart anew as a new player?",
            "重新开始将在本机放弃此账号。它的进度和其中购买的一切都留在服务器上，只有"
                + (byChannel ? "渠道账号" : "绑定的手机号")
                + "才能在本机找回。\n要作为新玩家重新开始吗？"
        );
        var prompt = InstantiateSimple(text).AsError(null);
        prompt.TitleText1(BuiltInText.Of("Give up this account?", "放弃此账号？"));
        prompt.BtnType(once: false);
        prompt.BtnAText(BuiltInText.Of("Back", "返回"));
        prompt.Btn2Text(BuiltInText.Of("Start anew", "重新开始"), isLocalize: false);
        prompt.ActJudge1 = (_, yes) => prompt.HideThen(yes ? back : null);
        prompt.ActJudge2 = _ => prompt.HideThen(startAnew);
        prompt.m_lblContent.FontSize = 20;
        prompt.m_lblContent.LineSpacing = 6;
        return prompt;
    }

    /// <summary>
    /// The address has used up what the server allows it for now: its tries of proofs, or the new players of its hour.
    /// The login may be tried again later.
    /// </summary>
    public static ViewTiny_CommonPrompt ShowAddressUsedUp(bool newcomers, Action retry)
    {
        var text = newcomers
            ? BuiltInText.Of(
                "Many new players have been made from this network within the hour. Please try again later.",
                "一小时内从此网络创建的新玩家过多，请稍后再试。"
            )
            : BuiltInText.Of(
                "Too many logins that failed their proof came from this network. Please wait a minute, then try again.",
                "来自此网络的验证失败登录过多，请稍等一分钟后再试。"
            );
        var prompt = InstantiateSimple(text).AsError(retry);
        prompt.BtnAText(BuiltInText.Of("Try again", "重试"));
        return prompt;
    }

    public static ViewTiny_CommonPrompt ShowRestartGame(Action? action, int code = 0)
    {
        var message = BuiltInText.Of(
            "The current network is not available, please check if the available WiFi or mobile network is connected",
            "当前网络不可用，请检查是否连接了可用的WiFi或移动网络"
        );
        var prompt = InstantiateSimple(message).AsError(null);
        prompt.BtnAText(
            code == RetryableCode ? BuiltInText.Of("Try again", "重试") : BuiltInText.Of("Confirm", "确定")
        );
        _ViewErr(prompt, action, code);
        return prompt;
    }

    public static ViewTiny_CommonPrompt ShowGetDataErr(string text, Action? retry)
    {
        var prompt = InstantiateSimple(text).AsError(retry);
        prompt.Btn1Text(BuiltInText.Of("Retry", "重试"));
        return prompt;
    }

    /// <summary>The route server's answer: maintenance, or an update that is required or offered.</summary>
    public static void ShowRouteError(Action? retry, ResAddr answer)
    {
        var prompt = InstantiateSimple(answer.R ?? "").AsRouteAnswer(retry, answer.State, answer.Url);
        prompt.ActNoForceUpdate = _ => NetLogin.Instance.NoForceUpdate(answer);
        ShowErrInfo(prompt, answer.State);
    }

    /// <summary>The route server could not be reached.</summary>
    public static void ShowRouteError(Action? retry, int code)
    {
        if (code < 0)
            GoUtilS.ExEvent($"route net error :{code}");
        var fallback = BuiltInText.Of(
            "Connect to server failed, please check network status",
            "连接服务器失败，请检查网络"
        );
        var prompt = InstantiateSimple(LocalizationFishS.PreFont("_FailLinkToCheck", fallback))
            .AsRouteAnswer(retry, RouteUnreachable, null);
        ShowErrInfo(prompt, code);
    }

    public static void ShowErrInfo(ViewTiny_CommonPrompt prompt, int code)
    {
        prompt.m_lblError.Node.Active = code < 0;
        prompt.m_lblError.Text = $"(Error#{Math.Abs((long)code)})";
    }

    public static void _ViewErr(ViewTiny_CommonPrompt prompt, Action? retry, int code)
    {
        prompt.m_lblError.Node.Active = true;
        if (code != 0)
            ShowErrInfo(prompt, code);
        prompt.OnConfirm(new Action(() => GoUtilS.ExEvent("loading net error and retry")) + retry);
    }

    static string BuiltInOrKey(string key, string english) =>
        LocalizationFishS.IsFontDicEmpty() ? BuiltInText.Of(english, key) : key;

    /// <summary>Something waits for the answer, so only a button ends it, and it shows above any lock.</summary>
    ViewTiny_CommonPrompt AsError(Action? confirmed, int aboveLock = 1)
    {
        m_btnClose.Node.Active = false;
        m_bIsEscape = false;
        iDepth = View_Masks.Instance.GetPanelDepth() + aboveLock;
        OnConfirm(confirmed);
        return this;
    }

    ViewTiny_CommonPrompt AsRouteAnswer(Action? retry, int state, string? updateAddress)
    {
        AsError(retry, aboveLock: 21);
        m_lblContent.FontSize = 30;
        m_lblContent.LineSpacing = 28;
        m_lblContent.SetSize(418, 114);
        var title = UsesBuiltInEnglish ? "Tips" : "提示";
        if (state is UpdateRequired or UpdateOffered)
        {
            TitleText1(title);
            OfferUpdate(updateAddress, isOptional: state == UpdateOffered);
            return this;
        }
        TitleText1(LocalizationFishS.PreFont("_IsMaintain", title));
        BtnAText(LocalizationFishS.PreFont("_FreeReFishing", UsesBuiltInEnglish ? "Try again" : "重试"));
        return this;
    }

    void OfferUpdate(string? address, bool isOptional)
    {
        BtnAText(UsesBuiltInEnglish ? "Go to update" : "去更新");
        ActJudge1 = (_, _) => App.OpenUrl(address);
        if (!isOptional)
            return;
        m_btnNoUpdate.Node.Active = true;
        m_btnNoUpdate.Text.Text = UsesBuiltInEnglish ? "Update later" : "暂不更新";
        MakeRoomBesideA();
    }

    void OnConfirm(Action? confirmed) => ActJudge1 = (_, yes) => HideThen(yes ? confirmed : null);

    void HideThen(Action? action, bool isPause = false)
    {
        Hide(isPause);
        action?.Invoke();
    }

    void ShowPair(string leftKey, string rightKey)
    {
        m_btnA.Node.Active = m_btnB.Node.Active = false;
        m_btnAquaA.Node.Active = m_btnAquaB.Node.Active = true;
        AquaBtnLeftText(leftKey);
        AquaBtnRightText(rightKey);
    }

    IEnumerator ShowAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        if (IsAlive)
            Show();
    }
}
