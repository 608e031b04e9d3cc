/*
 * Passes login, payment and quit requests to the plugin and routes its answers back to the caller.
 * login and pay store the callback in a field before sending; the handlers from regAsyncMethod
 * read that field when an answer arrives. One slot serves one kind of request, so a newer callback
 * replaces an older one that is still waiting.
 */
namespace Ostrova.Game;

/// <summary>The HTC store.</summary>
public sealed class AndroidHtcPlugin() : ChannelInvoker("MethodInvokerHtcPayment")
{
    Action<int, string>? actionDoLogin;
    Action<int, string>? actionDoPay;

    public void login(Action<int, string>? onResult)
    {
        // A null onResult clears the slot, whereas pay goes through SendOrder and keeps the
        // earlier callback.
        actionDoLogin = onResult;
        Guarded("login-e.Message:", () => Call("login"));
    }

    public void pay(ka_PayAttr order, Action<int, string>? onResult) =>
        SendOrder(order, ref actionDoPay, onResult, () => Send("pay", PayArguments(order)));

    /// <summary>What the store's pay takes, in its order.</summary>
    static object[] PayArguments(ka_PayAttr order) =>
        [
            BetaModes.IsBeta ? BetaPrice : Fen(order),
            order.strOrderId,
            order.productDescription,
            $"{order.index}",
            order.productTitle,
            order.strProductId,
        ];

    /// <summary>
    /// onResult is not stored, and the "exit" handler is empty, so a caller must not wait for it.
    /// </summary>
    public void doSdkQuit(Action<int, string>? onResult) => Guarded("doSdkQuit-e.Message:", () => Send("exit"));

    protected override void RegisterHandlers() => regAsyncMethod();

    /// <summary>Registers the answers of the store's operations with the bridge.</summary>
    public void regAsyncMethod() =>
        GuardedRegistering(() =>
        {
            On("login", (state, message) => actionDoLogin?.Invoke(state, message));
            On(
                "pay",
                PayAnswer((state, message) => $"SDKPay.Callback->state={state},msg={message}", () => actionDoPay)
            );
            On("exit", (_, _) => { });
        });
}
