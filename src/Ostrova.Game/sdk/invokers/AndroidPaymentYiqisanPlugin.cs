/*
 * Handles login, payment and quit, and sends the player's id and name with an order. Login and
 * payment store their callback before sending, and the handlers from registerAsyncMethod read it
 * when the answer arrives. A null callback clears the slot, so an answer never falls back to an
 * earlier caller. The full operation names serve as log prefixes for faults, while the sends use
 * the short names.
 */
using System.Globalization;

namespace Ostrova.Game;

/// <summary>The 173 store.</summary>
public sealed class AndroidPaymentYiqisanPlugin() : ChannelInvoker("MethodInvokeryiqisanPayment")
{
    public const string pkgName = Package + "MethodInvokeryiqisanPayment";
    public const string DoSdkLogin = pkgName + ".login";
    public const string DoSdkPay = pkgName + ".pay";
    public const string DoSdkQuit = pkgName + ".exit";
    public const string Type = pkgName + ".Type";

    Action<int, string>? actionDoLogin;
    Action<int, string>? actionDoPay;
    Action<int, string>? actionDoSwitch;

    public AndroidPSdk AndroidPPluginSdk => androidPluginSdk;

    public void login(Action<int, string>? onResult)
    {
        actionDoLogin = onResult;
        Guarded(DoSdkLogin, () => Call("login"));
    }

    /// <summary>
    /// PayArguments does not look at BetaModes, so a test build sends the real price in fen: 600
    /// stays "600". It runs inside the lambda, so a null reference while reading the player's data
    /// is logged and nothing is sent.
    /// </summary>
    public void pay(ka_PayAttr order, Action<int, string>? onResult) =>
        SendOrderAs(DoSdkPay, order, out actionDoPay, onResult, () => Send("pay", PayArguments(order)));

    /// <summary>What the store's pay takes, in its order.</summary>
    static object[] PayArguments(ka_PayAttr order) =>
        [
            Fen(order),
            order.strOrderId,
            ka_UserInfo.SetData.IPlayerID.ToString(CultureInfo.InvariantCulture),
            ka_UserInfo.SetData.m_strName,
            order.strProductId,
            order.productTitle,
            order.productDescription,
        ];

    /// <summary>The store's answer to a quit is not passed on.</summary>
    public void doSdkQuit(Action<int, string>? onResult) => SendQuit(DoSdkQuit, "exit", out actionDoSwitch, onResult);

    protected override void RegisterHandlers() => registerAsyncMethod();

    /// <summary>Registers the answers of the store's operations with the bridge.</summary>
    public void registerAsyncMethod()
    {
        Registering(() =>
        {
            On("login", (state, message) => actionDoLogin?.Invoke(state, message));
            // With null for the log line, PayAnswer writes nothing itself but still sets the
            // paying state before calling the callback.
            On("pay", PayAnswer(null, () => actionDoPay));
            On("exit", (_, _) => { });
            // "Type" is registered although no method here sends it; its answer is dropped, like
            // that of "exit".
            On("Type", (_, _) => { });
        });
    }
}
