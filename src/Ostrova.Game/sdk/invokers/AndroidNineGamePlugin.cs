/*
 * Pays with a code looked up by the order's pay index and sends the app name along with it. pay
 * remembers the order and stores the callback before sending; the "pay" handler then sets the
 * paying state and calls whatever callback is stored at that time. Exit is one-way, without a
 * handler for an answer.
 */
namespace Ostrova.Game;

/// <summary>The 9game store, which pays by a code of its own for each product.</summary>
public sealed class AndroidNineGamePlugin() : ChannelInvoker("MethodInvokerNineGamePayment"), IExitNotice
{
    public const string appName = "Norvalo";

    Action<int, string>? actionPay;

    /// <summary>The store's code of each pay index; the empty ones have none.</summary>
    public static string[] getPayCode() =>
        [
            "772d0356c13738362672900889492c52",
            "a7054fc1106f2538b6d418c1fc9801c7",
            "30d0dae939ec250b6c4de2e45d544027",
            "251455ee4b11281dc5e409f686a10d1b",
            "e7396e0f9c3662b3f66a6ff378881d59",
            "67d3e3caa23f8ac4d65f1843f8f04935",
            "3060b6507c4190cd3ac440cdb8c74b13",
            "",
            "fcc0b28c2a0123f2e913c400b82b1e4b",
            "",
        ];

    public void pay(ka_PayAttr order, Action<int, string>? onResult)
    {
        RememberOrder(order);
        // Null keeps the callback of the previous payment.
        actionPay = onResult ?? actionPay;
        try
        {
            // The lookup comes before the logging and the send, so an index outside 0 to 9 stops
            // the payment with nothing sent. The order's gift code plays no part here.
            string code = getPayCode()[order.index];
            ka_Debugger.Log("nineGame->appName:" + appName);
            ka_Debugger.Log("nineGame->payCode:" + code);
            ka_Debugger.Log("nineGame->orderId:" + order.strOrderId);
            ka_Debugger.Log("nineGame->productId:" + order.strProductId);
            Send("pay", appName, code, order.strOrderId, order.strProductId);
        }
        catch (Exception exception) when (exception is IndexOutOfRangeException or NullReferenceException)
        {
            ka_Debugger.LogError("nineGame pay ex: " + exception.Message);
        }
    }

    /// <summary>
    /// Nothing is caught here, so an exception from Send reaches the caller, including one that
    /// comes through IExitNotice.
    /// </summary>
    public void exit()
    {
        ka_Debugger.Log("nineGame->exit");
        Send("exit");
    }

    void IExitNotice.Exit() => exit();

    protected override void RegisterHandlers() => regAsyncMethod();

    /// <summary>Registers the answers of the store's operations with the bridge.</summary>
    public void regAsyncMethod() =>
        On("pay", PayAnswer((state, message) => $"SDKPay.Callback->state:{state},message:{message}", () => actionPay));
}
