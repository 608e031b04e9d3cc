namespace Ostrova.Game;

/// <summary>
/// Logs a returning tourist in to the channel and binds that account to them; if the channel refuses, they stay a tourist.
/// It shows nothing, and removes its node once an account is registered.
/// </summary>
public sealed class ViewTiny_Login : Component
{
    public bool m_bIsBind;

    public ViewTiny_Login Instance => this;

    public void Show(Action act, bool bind)
    {
        m_bIsBind = bind;
        NetLogin.EConnStage = NetConnStage.SDKLogin;
        ChannelLogin.Start(
            account => RegistAccount(act, account),
            () => LoginFailedCallback(act, 0),
            () => RegistTourist(act)
        );
    }

    public void Close() => Node.Destroy();

    public void RegistAccount(Action act, string account)
    {
        NetLogin.EConnStage = NetConnStage.ConnectRoute;
        var type = m_bIsBind ? RegistType.Binding : RegistType.Account;
        StartRoutine(
            ChannelLogin.RegisterWhenConnected(
                "5s后开始拿存档-Login...",
                type,
                account,
                () => Finish(act, hasAccount: true)
            )
        );
    }

    public void LoginFailedCallback(Action act, int reason)
    {
        if (!PreStart.IsHuaweiLoginForced)
            RegistTourist(act);
        else if (ViewTiny_CommonPrompt.Instance == null)
            ViewTiny_LoginFail.OpenOnce(reason, retry: () => Show(act, bind: true));
    }

    void RegistTourist(Action act)
    {
        ka_Debugger.Log("channel login failed go to tourist " + NetLogin.EConnStage);
        NetLogin.EConnStage = NetConnStage.ConnectRoute;
        ChannelLogin.Register(RegistType.Tourist, () => Finish(act, hasAccount: false));
    }

    void Finish(Action act, bool hasAccount)
    {
        ka_UserInfo.Instance.AccountLogin = hasAccount;
        Close();
        act();
    }
}
