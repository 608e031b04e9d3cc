/*
 * Sends payments as one JSON object in an array, and quits as a plain operation. Both store their
 * callback first, with null keeping the earlier one, and the handlers from registerAndroidMethod
 * read it when the answer arrives. A payment answer also sets the paying state. AskToExit joins
 * the store's quit to the game's exit box.
 */
namespace Ostrova.Game;

/// <summary>The Gionee store. Its quit is sent before the game's own exit box opens.</summary>
public sealed class AndroidPJinli() : ChannelInvoker("MethodInvokerJinliPayment"), IExitDialog
{
    const string TestPrice = "0.01";

    Action<int, string>? actionPay;
    Action<int, string>? actionExit;

    public void Pay_(ka_PayAttr order, int payType, Action<int, string>? onResult)
    {
        RememberOrder(order);
        actionPay = onResult ?? actionPay;
        try
        {
            var details = JSONObject.obj;
            details.SetField("orderId", order.strOrderId);
            details.SetField("productDescription", order.productDescription);
            // An order of 1250 fen is sent as "12.5"; a test build sends "0.01".
            details.SetField("price", BetaModes.IsBeta ? TestPrice : Yuan(order));
            details.SetField("uid", ka_UserInfo.UserData.m_iUID);
            details.SetField("payType", payType);
            details.SetField("productId", order.strProductId);
            var arguments = JSONObject.arr;
            arguments.Add(details);
            // The operation name ends in sdk_Pay, the name its handler is registered under; change
            // both together or the answer finds no handler.
            androidPluginSdk.invokeAsync($"{Package}MethodInvokerJinliPayment.sdk_Pay", arguments.ToString());
        }
        catch (NullReferenceException exception)
        {
            ka_Debugger.Log("Jinli Pay ex -> " + exception.Message);
        }
    }

    public void QuitNew(Action<int, string>? onResult)
    {
        actionExit = onResult ?? actionExit;
        Send("doQuit");
    }

    /// <summary>The store is told first; the player then answers the game's own box.</summary>
    public void AskToExit(Action quit)
    {
        // Null leaves any callback from an earlier QuitNew in place. The quit action is not called
        // here, and an exception from Send would keep the box from opening.
        QuitNew(null);
        SingleAndroidPSdk.Instance.ExitMessageBox();
    }

    protected override void RegisterHandlers() => registerAndroidMethod();

    /// <summary>Registers the answers of the store's operations with the bridge.</summary>
    public void registerAndroidMethod()
    {
        // No exception is caught here, so a refused "sdk_Pay" reaches the caller and "doQuit" is
        // not registered.
        On(
            "sdk_Pay",
            PayAnswer((state, message) => $"SDKPay.Callback->state:{state},message:{message}", () => actionPay)
        );
        On("doQuit", (state, message) => actionExit?.Invoke(state, message));
    }
}
