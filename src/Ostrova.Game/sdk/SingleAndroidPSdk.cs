namespace Ostrova.Game;

/// <summary>The facade of the phone's SDKs: it makes the bridge, knows the channel, and handles leaving the game.</summary>
public sealed class SingleAndroidPSdk
{
    const int PayFailed = 1;

    public static SingleAndroidPSdk Instance => ka_Singleton<SingleAndroidPSdk>.Instance;

    /// <summary>The online channel; <c>nil</c> before the first boot step.</summary>
    static PayType_Online _ePayTypeOnline;
    static PayType_SanWang _ePayTypeSanWang;

    public static PayType_Online EPayTypeOnline
    {
        get => _ePayTypeOnline;
        set => _ePayTypeOnline = value;
    }

    /// <summary>The carrier billing; <c>nil</c> where the edition has none.</summary>
    public static PayType_SanWang EPayTypeSanWangNew
    {
        get => _ePayTypeSanWang;
        set => _ePayTypeSanWang = value;
    }
    public static bool IsUc => EPayTypeOnline == PayType_Online.aligames;
    public static bool IsEditor => BuildManagerS.IsEditor;

    public AndroidPSdk AndriodPluginSdk { get; set; } = null!;

    public void initialize()
    {
        AndriodPluginSdk = PreStart.Instance.Node.Add<AndroidPSdk>();
        AndriodPluginSdk.PreInit();
    }

    public void InitPayTypeNew(PayType_SanWang carrier, PayType_Online channel)
    {
        (EPayTypeSanWangNew, EPayTypeOnline) = (carrier, channel);
        if (ka_DebugSwitch.PayLog)
            ka_Debugger.LogError($"sdk配置文件读取完毕. online={channel}  sanwang={carrier}");
        if (AndriodPluginSdk != null)
            AndriodPluginSdk.initialize();
        else if (BuildManagerS.OnPlatform() != PlayPlatform.IOS)
            ka_Debugger.LogError("androidPluginSdk == null");
    }

    /// <summary>The carrier of the SIM card; the profile chooses between China Mobile's two services.</summary>
    public PayType_SanWang GetSanWangType_FromAll() =>
        AndriodPluginSdk.GetPhoneModel() switch
        {
            "123" => ka_UserInfo.UserData.b_MobileTypeMMorCM ? PayType_SanWang.cm : PayType_SanWang.mm,
            "456" => PayType_SanWang.union,
            "789" => PayType_SanWang.telcom,
            _ => PayType_SanWang.nil,
        };

    /// <summary>Pays through the carrier's billing. The callback gets the state, 0 for paid.</summary>
    public void Pay(int payIndex, Action<int> onResult)
    {
        if (AndriodPluginSdk.CarrierPlugins.TryGetValue(EPayTypeSanWangNew, out var carrier))
        {
            carrier.PayByIndex(payIndex, (state, _) => onResult(state));
            return;
        }
        View_Masks.Instance.LockSecond(0.2f);
        AndriodPluginSdk.AndroidCommonPlugin.showToast();
        onResult(PayFailed);
    }

    public void copy(string text) => AndriodPluginSdk.AndroidCommonPlugin.copy(text);

    public void showCopiedToast() => AndriodPluginSdk.AndroidCommonPlugin.showCopiedToast();

    /// <summary>The player wants to leave: the channel asks them if it has a dialog of its own, and otherwise the game does.</summary>
    public void Exit()
    {
        if (EPayTypeOnline == PayType_Online.nil)
            return;
        if (AndriodPluginSdk.ChannelPlugin is IExitDialog channel)
            channel.AskToExit(GodKill);
        else
            ExitMessageBox();
    }

    public void ExitMessageBox() =>
        ShowExitBox(() =>
        {
            (AndriodPluginSdk.ChannelPlugin as IExitNotice)?.Exit();
            GodKill();
        });

    /// <summary>Asks whether to leave the game, and runs the action if the player says so.</summary>
    public void ShowExitBox(Action confirmed)
    {
        var prompt = ViewTiny_CommonPrompt.InstantiateIt();
        SetCommonInfo(prompt);
        prompt.m_btnClose.onClick = prompt.m_btnAquaA.onClick = _ => prompt.Hide();
        prompt.m_btnAquaB.onClick = _ =>
        {
            prompt.Hide();
            confirmed();
        };
        prompt.Show();
    }

    public void SetCommonInfo(ViewTiny_CommonPrompt prompt)
    {
        prompt.ActHide = null;
        prompt.ContentText("_GameExit");
        prompt.TitleText("_Tips");
        prompt.m_lblContent.FontSize = 30;
        prompt.m_btnA.Node.Active = prompt.m_btnB.Node.Active = false;
        prompt.m_btnAquaA.Node.Active = prompt.m_btnAquaB.Node.Active = true;
        prompt.AquaBtnLeftText("_Btn_Cancel");
        prompt.AquaBtnRightText("_Btn_Exit");
        prompt.m_btnAquaA.Text.LetterSpacing = prompt.m_btnAquaB.Text.LetterSpacing = LangS.IsEnglish ? 0 : 10;
    }

    public void GodKill() => App.Quit();
}
