/*
 * Handles login, payment, exit and gift-bag codes. Login and payment store a callback that their
 * handlers read when the answer arrives, and null keeps the earlier one. Exit and the gift-bag
 * exchange are one-way: they take no callback and register no handler.
 */
namespace Ostrova.Game;

/// <summary>The mzw store, which can also exchange a gift-bag code.</summary>
public sealed class AndroidMzwPlugin() : ChannelInvoker("MethodInvokerMzwPayment"), IExitNotice
{
    Action<int, string>? actionDoLogin;
    Action<int, string>? actionDoPay;

    public void Login(Action<int, string>? onResult) => AskLogin(ref actionDoLogin, onResult);

    public void Pay(ka_PayAttr order, Action<int, string>? onResult) =>
        SendOrder(order, ref actionDoPay, onResult, () => Send("pay", PayArguments(order)));

    /// <summary>What the store's pay takes, in its order.</summary>
    static object[] PayArguments(ka_PayAttr order) =>
        [
            order.strOrderId,
            order.strProductId,
            BetaModes.IsBeta ? BetaPrice : Yuan(order),
            order.productDescription,
            order.productDescription,
        ];

    public void Exit() => Guarded("exit-e.Message:", () => Call("exit"));

    /// <summary>
    /// The code goes out as given, with no check for null or empty; a null reference or invalid
    /// operation during the send is logged.
    /// </summary>
    public void ExchangeGiftBagNew(string giftBagCode)
    {
        ka_Debugger.Log("giftBagCode:" + giftBagCode);
        Guarded("ExchangeGiftBag-e.Message:", () => Send("exchangeGiftBag", giftBagCode));
    }

    protected override void RegisterHandlers() => regAsyncMethod();

    /// <summary>Registers the answers of the store's operations with the bridge.</summary>
    public void regAsyncMethod() =>
        GuardedRegistering(() =>
        {
            On("login", Logged(Plain("login"), () => actionDoLogin));
            // Logged passes the answer on without calling TakePayState, so a payment answer leaves
            // m_eState as it was.
            On("pay", Logged(Plain("pay"), () => actionDoPay));
        });
}
