/*
 * Handles payment, exit and the plugin's pop-up window. PayNew and Exit store their callback
 * before sending, and the handlers from regAndroidMethod log the answer and pass it to that
 * callback. These answers go through Logged, so a payment does not change m_eState. PopWindow
 * takes no callback and has no handler.
 */
using System.Globalization;

namespace Ostrova.Game;

/// <summary>The Lenovo store, which pays by a code of its own for each product.</summary>
public sealed class AndroidPLenovo() : ChannelInvoker("MethodInvokerLenovoPayment")
{
    public const string _PkgName = Package + "MethodInvokerLenovoPayment";
    public static readonly string _PopWindow = _PkgName + ".popWindow";
    public static readonly string _Pay = _PkgName + ".pay";
    public static readonly string _Exit = _PkgName + ".exit";

    const string TestPrice = "0.01";

    Action<int, string>? actionPay;
    Action<int, string>? actionExit;

    /// <summary>The store's code of each pay index.</summary>
    public static string[] WhatFuck() => ["9", "5", "2", "4", "6", "7", "15", "11", "13", "14", "19", "18", "16", "17"];

    public void PopWindow()
    {
        // Catches InvalidOperationException alone; a null reference would reach the caller, unlike
        // in Exit, where Guarded takes both.
        try
        {
            Call("popWindow");
        }
        catch (InvalidOperationException exception)
        {
            ka_Debugger.LogError(exception.Message);
        }
    }

    public void PayNew(ka_PayAttr order, Action<int, string>? onResult)
    {
        RememberOrder(order);
        actionPay = onResult ?? actionPay;
        try
        {
            // A gift code takes precedence over the table. Without one, index 0 gives "9" and
            // index 6 gives "15"; an index outside 0 to 13 throws, so nothing is sent.
            string code = order.strGiftPayCode != "" ? order.strGiftPayCode : WhatFuck()[order.index];
            // The price is in whole yuan, so 650 fen goes as "6"; a test build sends "0.01" but
            // keeps the real product code.
            Send(
                "pay",
                order.strOrderId,
                order.strProductId,
                code,
                BetaModes.IsBeta ? TestPrice : WholeYuan(order),
                ka_UserInfo.SetData.IPlayerID.ToString(CultureInfo.InvariantCulture)
            );
        }
        catch (Exception exception) when (exception is IndexOutOfRangeException or NullReferenceException)
        {
            ka_Debugger.Log("Lenovo Pay ex -> " + exception.Message);
        }
    }

    public void Exit(Action<int, string>? onExit)
    {
        // Null clears the slot, while PayNew keeps the earlier callback.
        actionExit = onExit;
        Guarded("exit ---", () => Send("exit"));
    }

    protected override void RegisterHandlers() => regAndroidMethod();

    /// <summary>Registers the answers of the store's operations with the bridge.</summary>
    public void regAndroidMethod()
    {
        On("pay", Logged(Callback("SDKPay"), () => actionPay));
        On("exit", Logged(Callback("_Exit"), () => actionExit));
    }
}
