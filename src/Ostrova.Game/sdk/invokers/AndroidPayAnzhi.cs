/*
 * Handles login, payment and quit, with faults in the requests and in the registration going to a
 * local Logged helper that writes them under the class's tag. Login and payment store their
 * callback before sending, and null clears the earlier one. The handlers from registerAsyncMethod
 * read the field when an answer arrives; a payment answer also sets the paying state first.
 */
namespace Ostrova.Game;

/// <summary>The Anzhi store, whose plugin also serves the match channel.</summary>
public sealed class AndroidPayAnzhi() : ChannelInvoker("MethodInvokerAnzhi"), IExitNotice
{
    const string Tag = "AndroidPaymentAnzhi";

    Action<int, string>? actionDoLogin;
    Action<int, string>? actionDoPay;

    public static void L(string m, string msg) => ka_Debugger.Log($"{Tag}{m}-{msg}");

    public void doSdkLogin(Action<int, string>? onResult)
    {
        ka_Debugger.LogError("dong dosdklogin");
        actionDoLogin = onResult;
        // The callback must already be stored, since the answer is delivered through the field and
        // not through this call.
        Logged("doSdkLogin", () => Call("doSdkLogin"));
    }

    /// <summary>The price goes in whole yuan, even in a test build.</summary>
    public void doSdkPay(ka_PayAttr order, Action<int, string>? onResult)
    {
        RememberOrder(order);
        // Unlike SendOrder, this does not fall back to an earlier callback, so after a null the
        // answer is logged and sets the state but calls nobody.
        actionDoPay = onResult;
        Logged(
            "doSdkPay",
            () =>
                Send(
                    "doSdkPay",
                    order.strOrderId,
                    order.productTitle,
                    order.price / FenPerYuan,
                    order.productDescription,
                    order.strProductId
                )
        );
    }

    /// <summary>
    /// onResult is ignored and the answer's handler is empty, which is why IExitNotice can pass
    /// null.
    /// </summary>
    public void doSdkQuit(Action<int, string>? onResult) => Logged("doSdkQuit", () => Send("doSdkQuit"));

    void IExitNotice.Exit() => doSdkQuit(null);

    protected override void RegisterHandlers() => registerAsyncMethod();

    /// <summary>Registers the answers of the store's operations with the bridge.</summary>
    public void registerAsyncMethod() =>
        Logged(
            "initialize",
            () =>
            {
                // Registration runs in this order and stops at the first caught fault: if
                // "doSdkPay" fails, login stays registered and quit is left out.
                On("doSdkLogin", (state, message) => actionDoLogin?.Invoke(state, message));
                On(
                    "doSdkPay",
                    PayAnswer(
                        (state, message) => $"SDKPay.Callback->state:{state},message:{message}",
                        () => actionDoPay
                    )
                );
                On("doSdkQuit", (_, _) => { });
            }
        );

    /// <summary>
    /// Differs from the inherited Logged, which wraps an answer: this one runs the call at once and
    /// catches the same two exceptions as Guarded. The log line joins tag and operation without a
    /// space, as in "AndroidPaymentAnzhidoSdkPay-" and the message.
    /// </summary>
    static void Logged(string operation, Action call)
    {
        try
        {
            call();
        }
        catch (Exception exception) when (exception is NullReferenceException or InvalidOperationException)
        {
            L(operation, exception.Message);
        }
    }
}
