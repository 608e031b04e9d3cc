namespace Ostrova.Game;

/// <summary>
/// What the carriers' billing plugins share: a payment names the product by the carrier's pay code for its pay index,
/// sends no price, and its answer goes to the handler of the last call.
/// </summary>
public abstract class CarrierPlugin(string invoker, string[] codes, string[] tencentStoreCodes)
    : AndroidPayment(invoker),
        ICarrierBilling
{
    public const string InvokerPrefix = "dez.ar.urereve.android.allv3.invoke.";

    public Action<int, string>? actionPay;

    public AndroidPSdk AndriodPluginSdk => androidPluginSdk;

    public AndroidPSdk AndriodPPluginSdk => androidPluginSdk;

    /// <summary>The carrier's pay code of a pay index; an index past the table has none.</summary>
    public string WhatFuck(int index) => codes[index];

    /// <summary>The codes of the Tencent store's edition.</summary>
    public string WhatFuckYingYongBao(int index) => tencentStoreCodes[index];

    public void PayByIndex(int payIndex, Action<int, string> onResult) => pay(payIndex, "", onResult);

    /// <summary>Sends the pay code; an index without one is logged and sends nothing.</summary>
    public virtual void pay(int payIndex, string desc, Action<int, string>? onResult)
    {
        if (StoresHandlerFirst)
            actionPay = onResult ?? actionPay;
        try
        {
            var arguments = PayArguments(WhatFuck(payIndex), desc).ToArray();
            if (!StoresHandlerFirst)
                actionPay = onResult ?? actionPay;
            Send("pay", arguments);
        }
        catch (IndexOutOfRangeException e)
        {
            ka_Debugger.Log("pay ex -" + e.Message);
        }
    }

    /// <summary>False where a payment whose code is missing keeps the earlier handler.</summary>
    protected virtual bool StoresHandlerFirst => true;

    protected virtual IEnumerable<object> PayArguments(string code, string desc) => [code];

    protected override void RegisterHandlers() => On("pay", OnPay);

    protected virtual void OnPay(int state, string message)
    {
        ka_Debugger.Log($"pay: state={state}, message={message}");
        actionPay?.Invoke(state, message);
    }
}
