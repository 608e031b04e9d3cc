namespace Ostrova.Game;

/// <summary>How the account of a registration was chosen.</summary>
public enum RegistType
{
    FindPlayer,
    Tourist,
    Account,

    /// <summary>An account that takes over the player whom the device has already.</summary>
    Binding,
}

/// <summary>The steps that all roads of the login share.</summary>
public static class ChannelLogin
{
    const float AnalysisDelay = 5;

    /// <summary>Asks the channel for the player's account. A channel that has no accounts goes on with the last action.</summary>
    public static void Start(Action<string> succeeded, Action failed, Action unavailable)
    {
        if (SDK.Android.ChannelPlugin is not IChannelLogin channel)
        {
            unavailable();
            return;
        }
        channel.Login(isLoggedIn =>
        {
            if (isLoggedIn)
            {
                succeeded(channel.LoginAccount);
                return;
            }
            if (AndroidPHuawei.IsHuaWei)
                PreStart.HuaweiLoginFaileNum();
            failed();
        });
    }

    public static void Register(RegistType type, Action accepted)
    {
        ka_UserInfo.REGIST_TYPE = (int)type;
        NetLogin.Regist(accepted);
    }

    public static IEnumerator RegisterWhenConnected(
        string analysisText,
        RegistType type,
        string account,
        Action accepted
    )
    {
        yield return UntilConnected(analysisText);
        ka_UserInfo.ACCOUNT = account;
        Register(type, accepted);
    }

    public static IEnumerator UntilConnected(string analysisText)
    {
        while (NetLogin.EConnStage != NetConnStage.RegistOL)
            yield return null;
        if (!NetLogin.ANALYSE)
            yield break;
        PreStart.Instance.SetNetLbl(analysisText);
        yield return Wait.Seconds(AnalysisDelay);
    }
}
