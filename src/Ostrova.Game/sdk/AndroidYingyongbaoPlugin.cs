using System.Globalization;

namespace Ostrova.Game;

/// <summary>The Tencent store. The player logs in with QQ or WeChat, which the store may ask the game to let them choose.</summary>
public sealed class AndroidYingyongbaoPlugin : InvokerStore, IExitDialog
{
    public const int Login_Success = 0;

    public const string _Login = "login";
    public const string _Pay = "pay";
    public const string _Exit = "exit";
    public const string _GetPlatfrom = "GetPlatform";
    public const string _NonageExit = "NonageExit";

    const int PlatformIsQQ = 1;
    const int MustLeave = 1;
    const int FenPerJiao = 10;
    const string TestPrice = "1";

    public static string yybAccount = "";

    /// <summary>The name by which the store knows the player; it goes with the registration.</summary>
    public static string yybNickname = "";

    Action? m_actExit;

    public AndroidPSdk AndriodPPluginSdk => androidPluginSdk;

    public override string LoginAccount => yybAccount;
    public override string AccountName => yybNickname;

    /// <summary>Asks which platform to log in with; the login follows from the answer.</summary>
    public override void Login(Action<bool>? onResult)
    {
        m_actLogin = onResult ?? m_actLogin;
        Send(_GetPlatfrom);
    }

    /// <param name="platform"><see cref="ViewTiny_WXQQLoad.QQ"/> or <see cref="ViewTiny_WXQQLoad.WeChat"/>.</param>
    public void WX_QQChoose(int platform) => Send(_Login, platform);

    /// <summary>The callback gets the channel's state and the order id. The price goes in jiao.</summary>
    public void doSdkPay(ka_PayAttr order, Action<int, string>? onResult)
    {
        KeepPayCallback(onResult);
        RememberOrder(order);
        Guarded(
            "yyb pay",
            () =>
                Send(
                    _Pay,
                    order.strOrderId,
                    SendsTestPrice ? TestPrice : (order.price / FenPerJiao).ToString(CultureInfo.InvariantCulture),
                    order.strProductId,
                    order.productDescription
                )
        );
    }

    public void Exit(Action? onExit)
    {
        m_actExit = onExit ?? m_actExit;
        Send(_Exit);
    }

    public void AskToExit(Action quit) => Exit(quit);

    protected override void RegisterHandlers()
    {
        base.RegisterHandlers();
        On(
            _GetPlatfrom,
            (state, _) =>
            {
                if (state == PlatformIsQQ)
                    WX_QQChoose(ViewTiny_WXQQLoad.QQ);
                else
                    ViewTiny_WXQQLoad.Instance.Show(WX_QQChoose);
            }
        );
        On(
            _Exit,
            (state, _) =>
            {
                if (state == 0)
                    m_actExit?.Invoke();
            }
        );
        On(
            _NonageExit,
            (state, _) =>
            {
                if (state == MustLeave)
                    App.Quit();
            }
        );
    }

    protected override string PayStep(int state) => state == Pay_Success ? "60-Success" : "70-Failed";

    // The nickname comes first in this store's answer.
    protected override bool TakeLogin(int state, string[] parts)
    {
        if (state != Login_Success)
            return false;
        (yybNickname, yybAccount) = (parts[0], parts.ElementAtOrDefault(1) ?? "");
        return true;
    }
}
