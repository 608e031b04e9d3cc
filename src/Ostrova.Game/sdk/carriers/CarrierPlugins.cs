/*
 * Gives each carrier its invoker class and its tables of pay codes, and adapts the shared payment
 * of CarrierPlugin where a carrier differs. A payment looks up the code by pay index and sends it,
 * and the answer returns through OnPay to the stored callback. The exit operations work alike: the
 * method stores a callback in a field and sends, and the handler set up in RegisterHandlers
 * invokes it. initializeNew must run before any operation, since it stores the bridge and
 * registers those handlers.
 */
namespace Ostrova.Game;

/// <summary>China Mobile's game billing.</summary>
public sealed class AndroidPaymentCmBillingPlugin()
    : CarrierPlugin(
        InvokerPrefix + "MethodInvokerCMBilling",
        ["015", "016", "027", "031", "024", "029", "030", "035", "034", "032", "033"],
        ["002", "003", "010", "012", "", "011", "013", "017", "016", "014", "015"]
    )
{
    public Action<CmExitStates, string>? actionExit;
    public Action<int, string>? actionPayType;
    public Action<int, string>? actionType;

    /// <summary>
    /// A null callback is stored too, so the answer is then dropped; _Type and the base payment
    /// keep the earlier one instead.
    /// </summary>
    public void exit(Action<CmExitStates, string>? onResult)
    {
        actionExit = onResult;
        Send("exit");
    }

    /// <summary>
    /// The answer is taken through the sdk_Type handler and the call's own return value is ignored,
    /// so the callback has to be stored before the call.
    /// </summary>
    public void _GetPayType(Action<int, string>? onResult)
    {
        actionPayType = onResult;
        Call("sdk_Type");
    }

    public void _Type(Action<int, string>? onResult)
    {
        actionType = onResult ?? actionType;
        Send("Type");
    }

    protected override void RegisterHandlers()
    {
        base.RegisterHandlers();
        On("exit", (state, message) => actionExit?.Invoke((CmExitStates)state, message));
        On("sdk_Type", (state, message) => actionPayType?.Invoke(state, message));
        On(
            "Type",
            (state, message) =>
            {
                ka_Debugger.Log("type-msg:" + message);
                actionType?.Invoke(state, message);
            }
        );
    }
}

/// <summary>China Mobile's MM billing, which answers a success with its trade.</summary>
public sealed class AndroidPaymentMmBillingPlugin()
    : CarrierPlugin(
        InvokerPrefix + "MethodInvokerMmBilling",
        [
            "30000897550319",
            "30000897550320",
            "30000897550328",
            "30000897550332",
            "",
            "30000897550333",
            "",
            "30000897550336",
            "",
            "30000897550334",
            "30000897550335",
        ],
        ["30000956024802", "30000956024803", "30000956024805", "30000956024801"]
    )
{
    static readonly string[] SecondCodes =
    [
        "30000992822501",
        "30000992822502",
        "30000992822503",
        "30000992822505",
        "",
        "30000992822504",
        "",
    ];

    /// <summary>
    /// Nothing is caught here: the table has seven entries, so an index past 6 throws to the
    /// caller.
    /// </summary>
    public static string WhatFuck2(int index) => SecondCodes[index];

    /// <summary>Pays the item at the pay index <paramref name="shuate"/>; MM's payment carries no description.</summary>
    public void pay(int shuate, Action<int, string>? onResult) => pay(shuate, "", onResult);

    // An absent handler replaces the earlier one, so that its answer is dropped.
    public override void pay(int payIndex, string desc, Action<int, string>? onResult)
    {
        actionPay = onResult;
        // The table has 11 entries, so index 11 throws before Send: the failure is logged, nothing
        // is sent and the callback is not called.
        try
        {
            Send("pay", WhatFuck(payIndex));
        }
        catch (IndexOutOfRangeException e)
        {
            ka_Debugger.LogError("mmpay ex: " + e);
        }
    }

    protected override void OnPay(int state, string message)
    {
        if (actionPay == null)
            return;
        // A success carries a trade that is unpacked to its id; a failure passes its message on as
        // it came. The null test comes first, so nothing is parsed without a receiver.
        actionPay(state, state == 0 ? MmbillingPayResponse.unmashall(message).tradeId : message);
    }
}

/// <summary>China Unicom's billing.</summary>
public sealed class AndroidPaymentUnionPlugin()
    : CarrierPlugin(
        InvokerPrefix + "MethodInvokerUnionPayment",
        ["018", "019", "027", "031", "024", "029", "030"],
        ["006", "001", "007", "011", "", "010", "012"]
    )
{
    public Action<int, string>? actionMonthGiftBag;

    /// <summary>
    /// The code is looked up before the handler is stored, so index 7, one past the table, is
    /// logged and leaves the earlier callback in place.
    /// </summary>
    protected override bool StoresHandlerFirst => false;

    public void MonthGiftBag(Action<int, string>? onResult)
    {
        actionMonthGiftBag = onResult ?? actionMonthGiftBag;
        Send("monthGiftBag");
    }

    protected override void RegisterHandlers()
    {
        base.RegisterHandlers();
        On(
            "monthGiftBag",
            (state, message) =>
            {
                ka_Debugger.Log($"_MonthGiftBag:state={state} {message}");
                actionMonthGiftBag?.Invoke(state, message);
            }
        );
    }
}

/// <summary>China Telecom's billing, whose states outside its four become a failure.</summary>
public sealed class AndroidPaymentTelecomPlugin()
    : CarrierPlugin(
        InvokerPrefix + "MethodInvokerTelecomPayment",
        ["TOOL15", "TOOL16", "TOOL24", "TOOL26", "TOOL21", "TOOL27", "TOOL28", "TOOL31", "", "TOOL29", "TOOL30"],
        ["TOOL3", "TOOL4", "TOOL7", "TOOL11", "", "TOOL10", "TOOL12", "TOOL15", "", "TOOL13", "TOOL14"]
    )
{
    public Action<TelecomExitStates, string>? actionExit;
    public Action<string, string>? actionMoreGame;

    public void exit(Action<TelecomExitStates, string>? onResult)
    {
        actionExit = onResult;
        Send("exit");
    }

    public void moreGame(Action<string, string>? onResult)
    {
        actionMoreGame = onResult;
        Send("moreGame");
    }

    protected override void RegisterHandlers()
    {
        On("exit", (state, message) => actionExit?.Invoke(CarrierExit.Of(state), message));
        base.RegisterHandlers();
    }

    /// <summary>
    /// The state is settled before the base logs and forwards it, so the callback sees only numbers
    /// from Exception to Succeed, or Failed. The range test depends on the numeric order of those
    /// states.
    /// </summary>
    protected override void OnPay(int state, string message) =>
        base.OnPay(
            state is >= (int)TelecomPaymentResultStates.Exception and <= (int)TelecomPaymentResultStates.Succeed
                ? state
                : (int)TelecomPaymentResultStates.Failed,
            message
        );
}

/// <summary>HaoMeng's carrier billing, which is also told what is bought.</summary>
public sealed class AndroidPaymentHaoMengPlugin()
    : CarrierPlugin(
        InvokerPrefix + "MethodInvokerHaoMengPayment",
        ["TOOL15", "TOOL16", "TOOL17", "TOOL10"],
        ["TOOL3", "TOOL4", "TOOL2", "TOOL6"]
    )
{
    public Action<TelecomExitStates, string>? actionExit;

    public void exit(Action<TelecomExitStates, string>? onResult)
    {
        actionExit = onResult;
        Send("exit");
    }

    protected override bool StoresHandlerFirst => false;

    /// <summary>
    /// Index 0 with the description x sends TOOL15 and then x. A payment through PayByIndex gives
    /// an empty description.
    /// </summary>
    protected override IEnumerable<object> PayArguments(string code, string desc) => [code, desc];

    protected override void RegisterHandlers()
    {
        On("exit", (state, message) => actionExit?.Invoke(CarrierExit.Of(state), message));
        base.RegisterHandlers();
    }
}

static class CarrierExit
{
    /// <summary>
    /// Any number but Confirm's counts as Cancel, so an unexpected state is not taken for the
    /// player's wish to leave.
    /// </summary>
    public static TelecomExitStates Of(int state) =>
        state == (int)TelecomExitStates.Confirm ? TelecomExitStates.Confirm : TelecomExitStates.Cancel;
}
