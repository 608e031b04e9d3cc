/*
 * Handles login, payment and exit, and lets the store's own dialog decide whether the game closes.
 * Each request stores its callback before the call, with null keeping the earlier one, and the
 * handlers from regAsyncMethod read it when the answer arrives. AskToExit builds on exit by
 * storing a callback that runs quit.
 */
namespace Ostrova.Game;

/// <summary>The pyw store, which has an exit dialog of its own.</summary>
public sealed class AndroidPywPlugin() : ChannelInvoker("MethodInvokerPywPayment"), IExitDialog
{
    Action<int, string>? actionDoLogin;
    Action<int, string>? actionDoPay;
    Action<int, string>? actionDoSdkExit;

    public void login(Action<int, string>? onResult) => AskLogin(ref actionDoLogin, onResult);

    public void pay(ka_PayAttr order, Action<int, string>? onResult)
    {
        SendOrder(
            order,
            ref actionDoPay,
            onResult,
            () =>
            {
                // 650 fen is sent as "6", since the remainder is dropped; a test build sends "1".
                string price = BetaModes.IsBeta ? BetaPrice : WholeYuan(order);
                ka_Debugger.Log("price:" + price);
                ka_Debugger.Log("attr.strOrderId:" + order.strOrderId);
                ka_Debugger.Log("attr.strProductId:" + order.strProductId);
                ka_Debugger.Log("attr.productDescription:" + order.productDescription);
                Send("pay", price, order.strOrderId, order.strProductId, order.productDescription);
            }
        );
    }

    public void exit(Action<int, string>? onResult)
    {
        actionDoSdkExit = onResult ?? actionDoSdkExit;
        Guarded("exit-e.Message:", () => Call("exit"));
    }

    /// <summary>
    /// The callback stays in actionDoSdkExit after the answer, so a later exit(null) would reuse it
    /// and could run this quit.
    /// </summary>
    public void AskToExit(Action quit) =>
        exit(
            (state, _) =>
            {
                // State 0 closes the game; any other state leaves it running.
                if (state == 0)
                    quit();
            }
        );

    protected override void RegisterHandlers() => regAsyncMethod();

    /// <summary>Registers the answers of the store's operations with the bridge.</summary>
    public void regAsyncMethod() =>
        GuardedRegistering(() =>
        {
            On("login", (state, message) => actionDoLogin?.Invoke(state, message));
            // Logged does not call TakePayState, so a payment answer reaches the callback without
            // changing m_eState.
            On("pay", Logged(Plain("pay"), () => actionDoPay));
            On("exit", Logged(Plain("exit"), () => actionDoSdkExit));
        });
}
