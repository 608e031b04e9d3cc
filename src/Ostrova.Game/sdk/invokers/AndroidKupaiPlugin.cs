/*
 * Pays with a product code instead of a price, and passes exit on to the plugin. doPayNew
 * remembers the order, stores the callback, picks the code and sends it. The "pay" handler later
 * logs the answer, sets the paying state and calls the stored callback. Exit has no handler here,
 * so nothing comes back from it.
 */
namespace Ostrova.Game;

/// <summary>The Coolpad store, which pays by a code of its own for each product.</summary>
public sealed class AndroidKupaiPlugin() : ChannelInvoker("MethodInvokerkupaiPayment"), IExitNotice
{
    const string Tag = "AndroidKupaiPlugin";

    Action<int, string>? actionDoPay;

    /// <summary>The store's code of each pay index.</summary>
    public static string[] WhatFuck() =>
        [
            "fish_29yuan",
            "fish_128yuan",
            "fish_6yuan",
            "fish_60yuan",
            "fish_328yuan",
            "fish_558yuan",
            "fish_chaoji",
            "fish_zuanshi",
            "fish_tuhaoli",
            "fish_chaozhi",
            "fish_tiyan",
            "fish_tenglong",
            "fish_teshu",
            "fish_xinshou",
        ];

    public static void L(string m, string msg) => ka_Debugger.Log($"{Tag}{m}-{msg}");

    public void doPayNew(ka_PayAttr order, Action<int, string>? onResult)
    {
        RememberOrder(order);
        // Stored before sending so that the answer finds it; null keeps the previous callback.
        actionDoPay = onResult ?? actionDoPay;
        try
        {
            // A gift code takes precedence over the table. Without one, index 2 gives
            // "fish_6yuan"; the table has 14 entries, so an index outside 0 to 13 throws and ends
            // in the log below, with nothing sent.
            string code = order.strGiftPayCode != "" ? order.strGiftPayCode : WhatFuck()[order.index];
            Send("pay", code, order.strOrderId, order.strProductId);
        }
        catch (Exception exception) when (exception is IndexOutOfRangeException or NullReferenceException)
        {
            L($"{Package}MethodInvokerkupaiPayment.pay", exception.Message);
        }
    }

    public void doExit() => Call("exit");

    void IExitNotice.Exit() => doExit();

    protected override void RegisterHandlers() => registerAsyncMethodNew();

    /// <summary>Registers the answers of the store's operations with the bridge.</summary>
    public void registerAsyncMethodNew() =>
        On(
            "pay",
            PayAnswer((state, message) => $"SDKPay.Callback->state:{state},message:{message}", () => actionDoPay)
        );
}
