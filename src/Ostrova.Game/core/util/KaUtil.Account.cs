namespace Ostrova.Game;

public static partial class KaUtil
{
    public const string MUSIC = "music";
    public const string SOUND = "sound";
    public const string VIBRATION = "vibration";
    public const string CAMERASHOOT = "camerashoot";

    static ka_SettingData Settings => ka_UserInfo.SetData;

    public static void ChangeBgMusic(bool bOn) =>
        SendSwitch(MUSIC, bOn, stored => VoiceCtrl_UIS.Instance.PlayBgMusic(Settings.m_bBgMusic = stored.Music != 0));

    public static void SwitchEffect(bool bOn) =>
        SendSwitch(
            SOUND,
            bOn,
            stored => VoiceCtrl_UIS.Instance.PlayEffectNew(Settings.m_bEffect = stored.SoundEffect != 0)
        );

    public static void SwitchVIB(bool bOn) =>
        SendSwitch(VIBRATION, bOn, stored => Settings.m_bVIB = stored.Vibration != 0);

    public static void SwitchCameraShoot(bool bOn) =>
        SendSwitch(CAMERASHOOT, bOn, stored => Settings.m_bCameraShoot = stored.CameraShoot != 0);

    /// <summary>Reminds a guest to bind an account, at some logins.</summary>
    public static void ShowTouristTip()
    {
        // A stage that opens nothing would never end, and hold up the queue.
        if (ka_UserInfo.Instance.AccountLogin || !BindPrompt())
            return;
        int firstReminder = SMS.IsShow || BuildManagerS.OnPlatform() == PlayPlatform.Editor ? 3 : 2;
        if (ka_UserInfo.Instance.LoginCount == firstReminder || PopupZimLoginUI())
            ViewQueue.Begin_Add(QueueType.LoginTip, () => ViewTiny_MainLoginTip.Instance.Open(), null);
    }

    /// <summary>Whether the channel lets the game ask players to bind an account.</summary>
    public static bool BindPrompt() =>
        SingleAndroidPSdk.EPayTypeOnline
            is not (
                PayType_Online.aligames
                or PayType_Online.baidu
                or PayType_Online.mz
                or PayType_Online.wdj
                or PayType_Online.yyb
                or PayType_Online.samsung
            );

    /// <summary>Whether binding is offered at this login: at logins 1, 5, 9, 26, 41, 56 and every 30th from there.</summary>
    public static bool PopupZimLoginUI() =>
        ka_UserInfo.Instance.LoginCount switch
        {
            <= 11 and var logins => logins % 4 == 1,
            <= 56 and var logins => (logins - 11) % 15 == 0,
            var logins => (logins - 56) % 30 == 0,
        };

    /// <summary>The channel account has logged out; the player can only confirm, which quits.</summary>
    public static void LogoutAccountCallback()
    {
        const string messageKey = "_LogoutAccount_Tips";

        ka_Debugger.Log(" LogoutAccountCallback");
        AccountX.SetUID(0);
        ka_UserInfo.Instance.AccountLogin = true;

        var prompt = ViewTiny_CommonPrompt.InstantiateIt();
        prompt.ActJudge1 = (_, _) => App.Quit();
        prompt.ContentText(messageKey, true);
        if (prompt.m_lblContent.Text == messageKey)
            prompt.ContentText("已退出账号，您需要重新启动游戏", false);
        prompt.m_lblContent.FontSize = 30;
        prompt.TitleText("_Tips", true);
        prompt.Btn1Text("_Btn_Sure", false, true);
        prompt.m_btnA.Node.Active = true;
        foreach (var other in new[] { prompt.m_btnB, prompt.m_btnAquaA, prompt.m_btnAquaB, prompt.m_btnClose })
            other.Node.Active = false;
        prompt.SetPanelDepth(500);
        prompt.Show();
    }

    /// <summary>Reports the player's new name to the channels that want it.</summary>
    public static void UploadInfoByName()
    {
        if (BuildManagerS.OnPlatform() != PlayPlatform.Android)
            return;
        var channel = SinglPay.OnlinePayType;
        var plugin = SDK.Android.ChannelPlugin;
        if (channel == PayType_Online.huawei)
            (plugin as AndroidPHuawei)?.UploadInfo();
        else if (channel == PayType_Online.oppo)
            (plugin as AndroidOppoPlugin)?.SendRoleInfo();
    }

    // The local switch follows what the server has stored, not what was asked.
    static void SendSwitch(string key, bool on, Action<SettingInfo> apply) =>
        NetLogin.Send(new proto.ReqSetting(new() { [key] = on ? "1" : "0" }), apply);
}
