namespace Ostrova.Game;

/// <summary>The outcome of the last payment through a channel.</summary>
public enum ka_PayingState
{
    Nil,
    Ready,
    SDKPaySuccess,
    SDKPayFail,
    Reward,
    Clear,
}

/// <summary>The base of the channel plugins: the link to the bridge, and the payment in progress.</summary>
/// <param name="pkgName">The class on the phone's side that takes the plugin's operations.</param>
public abstract class AndroidPayment(string pkgName) : IAndroidLifeCircle
{
    /// <summary>The class that serves whichever store's SDK a build carries.</summary>
    public const string GenericInvoker = "com.ostrova.fish.invoke.Invoke";

    public ka_PayAttr? m_attrCache { get; set; }
    public ka_PayingState m_eState { get; set; }
    public AndroidPSdk androidPluginSdk { get; private set; } = null!;

    protected static bool SendsTestPrice => PreStart.Instance != null && PreStart.Instance.IsOneMoneyPay;

    public void initializeNew(AndroidPSdk bridge)
    {
        androidPluginSdk = bridge;
        RegisterHandlers();
    }

    public void RememberOrder(ka_PayAttr order) => m_attrCache = order;

    /// <summary>Tells the store the player's level and name, as the channels on the generic invoker report a role.</summary>
    protected void ReportRoleInfo() =>
        Send(
            "uploadInfo",
            ka_UserInfo.UserData.m_nLevel.ToString(System.Globalization.CultureInfo.InvariantCulture),
            ka_UserInfo.SetData.m_strName
        );

    /// <summary>Asks the store for a fresh token of the player's account.</summary>
    protected void AskForToken() => Send("refreshToken", ka_UserInfo.UserData.m_iUID);

    /// <summary>Hears the store's exit dialog: confirmed runs when the player chose to leave.</summary>
    protected void OnExitConfirmed(Action confirmed) =>
        On(
            "exit",
            (state, _) =>
            {
                if (state == 0)
                    confirmed();
            }
        );

    public void ClearOrderNew() => m_attrCache = null;

    protected abstract void RegisterHandlers();

    /// <summary>Tells the purchase funnel how the channel answered.</summary>
    protected static void ReportPayment(int state, string detail) =>
        GoUtilS.RewardEvt(KaUtil.RewardEvtName, state == 0 ? "60-Success" : "70-Failed", detail);

    protected void On(string operation, Action<int, string> handler) =>
        androidPluginSdk.asyncHook($"{pkgName}.{operation}", handler);

    /// <summary>Sends an operation whose answer goes to its handler.</summary>
    protected void Send(string operation, params object[] arguments) =>
        androidPluginSdk.invokeAsync($"{pkgName}.{operation}", U.convert(arguments));

    /// <summary>Calls an operation that answers at once.</summary>
    protected string? Call(string operation, params object[] arguments) =>
        androidPluginSdk.invoke($"{pkgName}.{operation}", U.convert(arguments));
}
