using System.Globalization;

namespace Ostrova.Game;

/// <summary>Alipay, through a class of its own on the phone's side.</summary>
public sealed class AndroidPaymentAlipay() : AndroidPayment(_PkgName)
{
    public const string _PkgName = "com.ostrova.fish.invoke.InvokeAlipay";
    public static readonly string _Pay = _PkgName + ".pay";
    public static readonly string _officialcontact = _PkgName + ".officialcontact";

    const int FenPerYuan = 100;
    const string BetaPrice = "0.01";

    Action<int, string>? actionPay;

    /// <summary>The callback gets every state and the channel's message, which is the order id.</summary>
    public void Pay(ka_PayAttr order, Action<int, string>? callback)
    {
        RememberOrder(order);
        actionPay = callback ?? actionPay;
        try
        {
            string price = BetaModes.IsBeta
                ? BetaPrice
                : (order.price / (double)FenPerYuan).ToString("f2", CultureInfo.InvariantCulture);
            Send(
                "pay",
                order.strOrderId,
                order.strProductId,
                price,
                order.productDescription,
                ka_UserInfo.SetData.IPlayerID.ToString(CultureInfo.InvariantCulture),
                BuildManagerS.GetVersion()
            );
        }
        catch (NullReferenceException exception)
        {
            ka_Debugger.LogError("alipay pay: " + exception.Message);
        }
    }

    /// <summary>Opens the official contact page for this player.</summary>
    public void OfficialContact() => Send("officialcontact", $"{GoUtilS.UID}", "");

    protected override void RegisterHandlers() => registerAndroidMethod();

    /// <summary>Registers the answers of the store's operations with the bridge.</summary>
    public void registerAndroidMethod() =>
        On(
            "pay",
            (state, message) =>
            {
                ka_Debugger.Log($"SDKPay.Callback->state={state},message{message}");
                actionPay?.Invoke(state, message);
            }
        );
}
