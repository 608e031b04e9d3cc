namespace Ostrova.Game;

/// <summary>The Youku store.</summary>
public sealed class AndroidYoukuPlugin() : ChannelInvoker("MethodInvokerYoukuPayment")
{
    public const string pkgName = Package + "MethodInvokerYoukuPayment";
    public const string DoSdkPay = pkgName + ".pay";
    public const string DoSdkQuit = pkgName + ".doSdkQuit";
    public const string DoSdkLogin = pkgName + ".doSdkLogin";

    Action<int, string>? actionDoPay;
    Action<int, string>? actionDoSwitch;

    public AndroidPSdk AndroidPPluginSdk => androidPluginSdk;

    public void doSdkPay(ka_PayAttr order, Action<int, string>? onResult) =>
        SendOrderAs(DoSdkPay, order, out actionDoPay, onResult, () => Send("pay", PayArguments(order)));

    /// <summary>What the store's pay takes, in its order.</summary>
    static object[] PayArguments(ka_PayAttr order) =>
        [
            order.strOrderId,
            BetaModes.IsBeta ? BetaPrice : Fen(order),
            order.productTitle,
            order.productDescription,
            order.strProductId,
        ];

    /// <summary>The store's answer to a quit is not passed on.</summary>
    public void doSdkQuit(Action<int, string>? onResult) =>
        SendQuit(DoSdkQuit, "doSdkQuit", out actionDoSwitch, onResult);

    protected override void RegisterHandlers() => regAsyncMethod();

    /// <summary>Registers the answers of the store's operations with the bridge.</summary>
    public void regAsyncMethod()
    {
        Registering(() =>
        {
            On("pay", Logged(Plain("pay"), () => actionDoPay));
            On("doSdkQuit", (_, _) => { });
        });
    }
}
