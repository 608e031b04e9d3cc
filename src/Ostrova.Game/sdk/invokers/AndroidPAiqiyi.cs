/*
 * Sends payments and hands the answers to the stored callback. _PayNew fills actPay before
 * sending, and the handler from registerAndroidMethod reads it when the answer arrives. The answer
 * is logged and passed on, but m_eState is not touched.
 */
namespace Ostrova.Game;

/// <summary>The iQiyi store, which only pays.</summary>
public sealed class AndroidPAiqiyi() : ChannelInvoker("MethodInvokerIqiyiPayment")
{
    Action<int, string>? actPay;

    public void _PayNew(ka_PayAttr order, Action<int, string>? onResult)
    {
        RememberOrder(order);
        // Null keeps the callback of the previous payment.
        actPay = onResult ?? actPay;
        // The price goes as a number, not as text: 650 fen is sent as 6, and a test build sends 1.
        Guarded(
            "pay ex -",
            () => Send("pay", BetaModes.IsBeta ? 1 : order.price / FenPerYuan, order.strOrderId, order.strProductId)
        );
    }

    protected override void RegisterHandlers() => registerAndroidMethod();

    /// <summary>Registers the answers of the store's operations with the bridge.</summary>
    public void registerAndroidMethod()
    {
        try
        {
            On(
                "pay",
                (state, message) =>
                {
                    ka_Debugger.Log($"SDKPay.Callback->state:{state},message:{message}");
                    actPay?.Invoke(state, message);
                }
            );
        }
        catch (InvalidOperationException exception)
        {
            ka_Debugger.Log("iqiyi initialize is failed,the exception is " + exception);
        }
    }
}
