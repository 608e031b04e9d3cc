/*
 * Connects the game to the vivo store's login, payment and exit. Login starts in InvokerStore, and
 * its answer ends in TakeLogin, which fills the static account and nickname. Paying takes two
 * trips: the game's server answers with an amount, an access key and an order number, and these go
 * on to the store, whose answer reaches the kept callback through InvokerStore.OnPay.
 */
using System.Globalization;

namespace Ostrova.Game;

/// <summary>The vivo store. A payment takes an order from the game's server first.</summary>
public sealed class AndroidPVivo : InvokerStore, IExitDialog
{
    const int LoginCancelled = 11;
    const int LoggedOut = 12;
    const string OrderAccepted = "200";
    const string TestPrice = "1";

    public static string VivoAccount = "";
    public static string VivoNickname = "";

    Action? m_actExit;

    public override string LoginAccount => VivoAccount;
    public override string AccountName => VivoNickname;

    /// <summary>The callback gets the channel's state and the order id; an order that the server refuses never calls back.</summary>
    public void Pay(ka_PayAttr order, Action<int, string>? onResult)
    {
        RememberOrder(order);
        var arguments = new Dictionary<string, object>
        {
            ["cpOrderNumber"] = order.strOrderId,
            ["orderAmount"] = SendsTestPrice ? TestPrice : order.price.ToString(CultureInfo.InvariantCulture),
            ["orderTitle"] = order.productTitle,
            ["orderDesc"] = order.productDescription,
            ["extInfo"] = order.strProductId,
        };
        NetLogin.Send<ResVivoOrder>(
            new proto.ReqGetVivoOrder(arguments),
            vivoOrder =>
            {
                // A refusal stops before the callback is kept, so m_actPay still holds whatever an
                // earlier payment left there.
                if (vivoOrder.RespCode != OrderAccepted)
                    return;
                KeepPayCallback(onResult);
                // The store is sent the amount from the server's answer, not order.price, so the
                // test price reaches it only by way of the server.
                Guarded(
                    "vivo pay",
                    () =>
                        Send(
                            "pay",
                            order.strOrderId,
                            order.strProductId,
                            order.productDescription,
                            vivoOrder.OrderAmount,
                            order.productDescription,
                            vivoOrder.AccessKey,
                            vivoOrder.OrderNumber
                        )
                );
            }
        );
    }

    public void Exit(Action? onExit)
    {
        m_actExit = onExit ?? m_actExit;
        Send("exit");
    }

    public void AskToExit(Action quit) => Exit(quit);

    protected override void RegisterHandlers()
    {
        base.RegisterHandlers();
        OnExitConfirmed(() => m_actExit?.Invoke());
    }

    /// <summary>
    /// Never null, so OnPay reports a step for each answer; a cancelled payment counts as
    /// "70-Failed" too.
    /// </summary>
    protected override string PayStep(int state) => state == Pay_Success ? "60-Success" : "70-Failed";

    // The nickname comes first in this store's answer.
    protected override bool TakeLogin(int state, string[] parts)
    {
        // Written on each answer, so a later login clears an earlier cancel: 11 gives 1, while 0
        // or 12 gives 0.
        PreStart.UserLoginCancel = state == LoginCancelled ? 1 : 0;
        if (state == 0)
        {
            (VivoNickname, VivoAccount) = (parts[0], parts.ElementAtOrDefault(1) ?? "");
            return true;
        }
        PreStart.SDKLoginFailCode = state;
        // Puts back the text that InvokerStore split at '&', for the events below.
        string message = string.Join('&', parts);
        if (state == LoginCancelled)
            GoUtilS.ExEvent("VivoAccountLoginCancel " + message);
        else if (state == LoggedOut)
            GoUtilS.ExEvent("VivoAccountLogout " + message);
        return false;
    }
}
