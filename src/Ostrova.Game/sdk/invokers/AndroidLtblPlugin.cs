/*
 * Handles login, payment, exit and zone reports for a plugin that also wants the zone and role
 * names. Login, payment and exit each keep their callback in a field, which the handlers from
 * regAsyncMethod read when the answer arrives. A null callback leaves the earlier one in place for
 * all three. SubmitZoneInfo takes no callback and has no handler.
 */
namespace Ostrova.Game;

/// <summary>The ltbl store, which is told the zone and the name of the player's role.</summary>
public sealed class AndroidLtblPlugin() : ChannelInvoker("MethodInvokerLtblPayment")
{
    const string ZoneName = "Norvalo1区";
    const string TestPrice = "0.01";

    Action<int, string>? actionLogin;
    Action<int, string>? actionPay;
    Action<int, string>? actionExit;

    /// <summary>
    /// Read anew at each use, so a call sends the name the player has at that moment.
    /// </summary>
    static string RoleName => ka_UserInfo.SetData.m_strName;

    public void Login(Action<int, string>? onResult) => AskLogin(ref actionLogin, onResult);

    public void PayNew(ka_PayAttr order, Action<int, string>? onResult)
    {
        SendOrder(
            order,
            ref actionPay,
            onResult,
            () =>
            {
                // An order of 1250 fen goes out as "12.5"; a test build sends "0.01" whatever the
                // order costs.
                string price = BetaModes.IsBeta ? TestPrice : Yuan(order);
                ka_Debugger.Log("orderId:" + order.strOrderId);
                ka_Debugger.Log("productId:" + order.strProductId);
                ka_Debugger.Log("productName:" + order.productDescription);
                ka_Debugger.Log("price:" + price);
                ka_Debugger.Log("zoneName:" + ZoneName);
                ka_Debugger.Log("roleName:" + RoleName);
                Send("pay", order.strOrderId, order.strProductId, order.productDescription, price, ZoneName, RoleName);
            }
        );
    }

    public void Exit(Action<int, string>? onResult)
    {
        actionExit = onResult ?? actionExit;
        Guarded("exit-e.Message:", () => Call("exit"));
    }

    /// <summary>
    /// The role name is read inside the guarded lambda, so a null reference met there is logged
    /// instead of reaching the caller.
    /// </summary>
    public void SubmitZoneInfo() =>
        Guarded("submitZoneInfo-e.Message:", () => Call("submitZoneInfo", ZoneName, RoleName));

    protected override void RegisterHandlers() => regAsyncMethod();

    /// <summary>Registers the answers of the store's operations with the bridge.</summary>
    public void regAsyncMethod()
    {
        // The first refused registration ends the block without a log line: if "pay" is refused,
        // "login" stays registered and "exit" is not tried.
        try
        {
            On("login", Logged("login", () => actionLogin));
            On("pay", PayAnswer((state, message) => $"pay=>state:{state},message:{message}", () => actionPay));
            On("exit", Logged("exit", () => actionExit));
        }
        catch (InvalidOperationException) { }
    }

    /// <summary>
    /// Takes a function instead of the callback itself because registration may come before any
    /// request; the field is then read at answer time, not frozen at its value during registration.
    /// </summary>
    static Action<int, string> Logged(string operation, Func<Action<int, string>?> slot) =>
        (state, message) =>
        {
            ka_Debugger.Log($"{operation}=>state:{state},message:{message}");
            slot()?.Invoke(state, message);
        };
}
