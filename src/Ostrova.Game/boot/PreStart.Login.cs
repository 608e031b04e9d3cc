/*
 * Picks a way to log in by platform, channel and what is known of the player. Login chooses
 * between the phone-number route, a tourist login and the channel's own login; LoginThroughChannel
 * then splits the last into an SDK login, a search for a player, or an offer to bind. The routes
 * share NetLogin.EConnStage, which records how far the login has come, and m_bAndroidInitSuccess,
 * which holds channel work back until the phone is ready. The completion is handed from method to
 * method and into the failure window's retry, so each new route must pass it on.
 */
namespace Ostrova.Game;

// The login of the first step. Every road ends in one registration, whose reply runs the completion.
public sealed partial class PreStart
{
    const string HuaweiGateDate = "2019-08-18 23:59";

    /// <summary>Why the last channel login failed; it picks the failure window's text.</summary>
    public static int UserLoginCancel;

    public static string UserLoginCancelMsg = "";
    public static int SDKLoginFailCode;
    public static int huaweiLoginFaileNum;

    public bool m_bAndroidInitSuccess;

    /// <summary>A Huawei player must log in to the channel, and never becomes a tourist.</summary>
    public static bool IsHuaweiLoginForced => AndroidPHuawei.IsHuaWei && OpenHuaweiLogin(HuaweiGateDate);

    static PayType_Online Channel => SinglPay.OnlinePayType;
    static bool HasPlayerId => AccountX.UID >= 1;

    static bool StartsAsTourist =>
        Channel
            is PayType_Online.aligames
                or PayType_Online.baidu
                or PayType_Online.wdj
                or PayType_Online.m4399
                or PayType_Online.google
                or PayType_Online.googlepqzd;

    /// <summary>Whether the edition's accounts are the channel's, which its own login proves.</summary>
    public static bool HasChannelLogin =>
        !StartsAsTourist && !SMS.IsShow && BuildManagerS.OnPlatform() == PlayPlatform.Android;

    /// <summary>Always open; a hot-fix script may close it by the date.</summary>
    public static bool OpenHuaweiLogin(string date) => true;

    public static void HuaweiLoginFaileNum()
    {
        if (OpenHuaweiLogin(HuaweiGateDate))
            huaweiLoginFaileNum++;
    }

    /// <summary>
    /// Huawei counts only while no player id is stored; oppo and samsung count with or without one.
    /// </summary>
    public static bool isLoginOnly() =>
        Channel is PayType_Online.oppo or PayType_Online.samsung || (IsHuaweiLoginForced && !HasPlayerId);

    /// <summary>
    /// SMS and editor builds take the phone-number route whatever the channel. StartsAsTourist is
    /// asked before the platform, so otherwise a google channel build on Android starts as a
    /// tourist.
    /// </summary>
    public void Login(Action completion)
    {
        if (SMS.IsShow || BuildManagerS.IsEditor)
        {
            Announce("_IOSLogin登录...");
            NetLogin.EConnStage = URL.IsOL ? NetConnStage.ConnectRoute : NetConnStage.ConnectOL;
            StartRoutine(_IOSLogin(completion));
        }
        else if (StartsAsTourist)
            LoginAsTourist(completion);
        else if (BuildManagerS.OnPlatform() == PlayPlatform.Android)
            LoginThroughChannel(completion);
    }

    /// <summary>
    /// ChannelLogin.Start gets three outcomes: an account to register, a failure with code 0, and a
    /// change to a tourist login.
    /// </summary>
    public void LoginChannelAccount(Action completion)
    {
        if (NetLogin.IsLoggingIn)
            NetLogin.EConnStage = NetConnStage.SDKLogin;
        ChannelLogin.Start(
            account => LoginAccount(completion, account),
            () => LoginFailedCallback(completion, 0),
            () => LoginAsTourist(completion)
        );
    }

    public void LoginAccount(Action completion, string account)
    {
        // An account that arrives when no login is running is dropped, and the completion isn't
        // run.
        if (!NetLogin.IsLoggingIn)
            return;
        NetLogin.EConnStage = NetLogin.IsRouted ? NetConnStage.RegistOL : NetConnStage.ConnectRoute;
        if (Channel is PayType_Online.vivo or PayType_Online.yyb && Prefs.GetInt(Privacy.AgreedKey) == 0)
        {
            // The screen is unlocked first so that the player can answer; registration starts only
            // on agreement.
            View_Masks.Instance.ForceUnLock();
            Privacy.Ask(agreed: () => _RegistOL(completion, account));
        }
        else
            _RegistOL(completion, account);
    }

    public void LoginFailedCallback(Action completion, int code)
    {
        ManageNetUI.DestroyUI();
        // Checked before OpenOnce, so a failure that finds the window already open is not reported
        // again.
        if (code == 0 && !SingleView<ViewTiny_LoginFail>.IsLifeOn())
            GoUtilS.ExEvent("SDK Login Fail");
        ViewTiny_LoginFail.OpenOnce(code, retry: () => StartRoutine(_SDK_Login(completion)));
    }

    /// <summary>Marks the phone's side as ready on the channels that never report it.</summary>
    public bool AndroidNoInitCallback()
    {
        bool isSilent =
            Channel
            is PayType_Online.mi
                or PayType_Online.oppo
                or PayType_Online.vivo
                or PayType_Online.huawei
                or PayType_Online.yyb
                or PayType_Online.google
                or PayType_Online.googlepqzd;
        // The "or" keeps a flag that AndroidInitCallback has already set; other channels leave it
        // as it was.
        m_bAndroidInitSuccess |= isSilent;
        return isSilent;
    }

    static void _GoTourist(Action completion) => ChannelLogin.Register(RegistType.Tourist, completion);

    void Announce(string stage)
    {
        if (NetLogin.ANALYSE)
            SetNetLbl(stage);
    }

    void LoginAsTourist(Action completion)
    {
        Announce("游客登录...");
        NetLogin.EConnStage = NetConnStage.ConnectRoute;
        _GoTourist(completion);
    }

    void LoginThroughChannel(Action completion)
    {
        Announce("渠道登录...");
        // With no account login on a channel that isn't login-only, UID 0 off Google goes to the
        // SDK, UID 0 on Google asks the server for a player, and UID 7 is offered a binding.
        if (isLoginOnly() || ka_UserInfo.Instance.AccountLogin || (!HasPlayerId && !AndroidPGoogle.IsGoogle()))
            StartRoutine(_SDK_Login(completion));
        else if (!HasPlayerId)
            StartRoutine(_RegistOLFindUID(completion));
        else
            StartRoutine(BindTourist(completion));
    }

    IEnumerator UntilPhoneIsReady()
    {
        // Silent channels get a fixed second instead of a report; others wait for
        // AndroidInitCallback to set the flag.
        if (AndroidNoInitCallback())
            yield return Wait.Seconds(1);
        while (!m_bAndroidInitSuccess)
            yield return null;
    }

    IEnumerator _SDK_Login(Action completion)
    {
        NetLogin.EConnStage = NetConnStage.SDKLogin;
        yield return UntilPhoneIsReady();
        LoginChannelAccount(completion);
    }

    IEnumerator BindTourist(Action completion)
    {
        yield return UntilPhoneIsReady();
        m_LoginUI!.Show(completion, bind: true);
    }

    void _RegistOL(Action completion, string account)
    {
        // On samsung a stored player id is bound to the account; in other cases the account itself
        // is registered.
        var type = Channel == PayType_Online.samsung && HasPlayerId ? RegistType.Binding : RegistType.Account;
        StartRoutine(
            ChannelLogin.RegisterWhenConnected(
                "5s后拿存档-渠道账号...",
                type,
                account,
                () =>
                {
                    // Set only when the registration calls back; from then on LoginThroughChannel
                    // goes straight to the SDK login.
                    ka_UserInfo.Instance.AccountLogin = true;
                    m_LoginUI.OrNull()?.Close();
                    completion();
                }
            )
        );
    }

    /// <summary>Asks the server whether this device has a player already.</summary>
    IEnumerator _RegistOLFindUID(Action completion)
    {
        NetLogin.EConnStage = NetConnStage.ConnectRoute;
        yield return ChannelLogin.UntilConnected("5s后拿存档-FindUID...");
        yield return UntilPhoneIsReady();
        ChannelLogin.Register(
            RegistType.FindPlayer,
            () =>
            {
                // A state other than ChannelAccount finishes the login here; a channel account
                // must still go through the SDK.
                if (NetLogin.RegistState != StateUnit.ChannelAccount)
                {
                    completion();
                    return;
                }
                ka_Debugger.Log("you are a channel account");
                StartRoutine(_SDK_Login(completion));
            }
        );
    }
}
