/*
 * Sends a payment as one JSON object inside an array, not as the separate arguments that Send
 * takes. doSdkPay stores the callback and calls the bridge directly with the full operation name.
 * The handler from regAsyncMethod sets the paying state from the answer and then calls that
 * callback.
 */
namespace Ostrova.Game;

/// <summary>The standalone Meizu store, which only pays.</summary>
public sealed class AndroidMeiZuSingle() : ChannelInvoker("MethodInvokerMeiZu")
{
    Action<int, string>? actionDoSdkPay;

    public void doSdkPay(ka_PayAttr order, Action<int, string>? onResult)
    {
        RememberOrder(order);
        // A null onResult keeps the callback of the previous payment.
        actionDoSdkPay = onResult ?? actionDoSdkPay;
        try
        {
            var details = JSONObject.obj;
            details.SetField("orderId", order.strOrderId);
            // Whole yuan drop the remainder, so 650 fen becomes "6"; a test build sends "1".
            details.SetField("price", BetaModes.IsBeta ? BetaPrice : WholeYuan(order));
            details.SetField("productId", order.strProductId);
            details.SetField("productDesc", order.productDescription);
            var arguments = JSONObject.arr;
            arguments.Add(details);
            androidPluginSdk.invokeAsync($"{Package}MethodInvokerMeiZu.doSdkPay", arguments.ToString());
        }
        catch (NullReferenceException exception)
        {
            ka_Debugger.LogError("meizu pay ex: " + exception.Message);
        }
    }

    protected override void RegisterHandlers() => regAsyncMethod();

    /// <summary>Registers the answers of the store's operations with the bridge.</summary>
    public void regAsyncMethod()
    {
        // A refused registration is swallowed without a log line.
        try
        {
            On(
                "doSdkPay",
                PayAnswer((state, message) => $"SDKPay.Callback->(state={state},message{message}", () => actionDoSdkPay)
            );
        }
        catch (InvalidOperationException) { }
    }
}
