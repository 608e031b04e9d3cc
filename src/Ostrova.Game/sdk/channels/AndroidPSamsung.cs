/*
 * Handles login, payment and exit, each with a stored callback that the handlers from
 * RegisterHandlers run when the store answers. A payment takes two trips: the game's server is
 * asked for a transaction, and only its reply sends the pay request to the store with the order id
 * and that transaction. Callers hear of both outcomes of a login and of each exit state, but only
 * of a successful payment.
 */
using System.Globalization;

namespace Ostrova.Game;

/// <summary>The Samsung store. A payment takes a transaction from the game's server first.</summary>
public sealed class AndroidPSamsung() : AndroidPayment(_PkgName), IChannelLogin, IExitDialog
{
    public const int USER_CANCEL = -990;

    public const string _PkgName = GenericInvoker;
    public static readonly string _Login = _PkgName + ".login";
    public static readonly string _Pay = _PkgName + ".pay";
    public static readonly string _Exit = _PkgName + ".exit";

    const double FenPerYuan = 100.0;
    const string TestPrice = "0.01";

    /// <summary>The store's pay codes and their prices in yuan.</summary>
    static readonly Dictionary<string, int> YuanByPayCode = new()
    {
        ["1"] = 6,
        ["2"] = 29,
        ["7"] = 29,
        ["11"] = 68,
        ["12"] = 168,
        ["13"] = 398,
        ["14"] = 598,
        ["15"] = 29,
        ["16"] = 6,
    };

    public static string Account = "";
    public static string Nickname = "";

    /// <summary>
    /// One slot for each operation, so a newer login or exit request replaces the callback of one
    /// still waiting.
    /// </summary>
    Action<bool>? doLogin;
    Action<int, string>? actionPay;
    Action<int, string>? actionExit;

    public string LoginAccount => Account;
    public string AccountName => Nickname;

    public void Login(Action<bool>? onResult)
    {
        doLogin = onResult;
        Call("login");
    }

    /// <summary>The callback gets 0 and the store's whole answer, and only for a payment that went through.</summary>
    public void Pay(ka_PayAttr order, Action<int, string>? onResult)
    {
        // Passing null keeps the callback of an earlier payment in use instead of clearing it.
        actionPay = onResult ?? actionPay;
        RememberOrder(order);
        // The server gets these by key. Pay indexes count from 0 and waresid from 1, so index 0 is
        // sent as "1". The divisor is a double, so 650 fen become "6.5".
        var arguments = new Dictionary<string, object>
        {
            ["waresid"] = (order.index + 1).ToString(CultureInfo.InvariantCulture),
            ["cporderid"] = order.strOrderId,
            ["price"] = SendsTestPrice ? TestPrice : (order.price / FenPerYuan).ToString(CultureInfo.InvariantCulture),
            ["ext"] = order.strProductId,
        };
        // The store can't be called earlier, because its pay request carries the transaction id
        // that this reply brings.
        NetLogin.Send<ResAiBeiOrder>(
            new proto.ReqGetAiBeiOrder(arguments),
            transaction =>
            {
                if (transaction.Transid == "")
                    GoUtilS.ExEvent("resAiBeiOrder.Transid == empty " + U.convert(arguments));
                Send("pay", order.strOrderId, transaction.Transid);
            }
        );
    }

    /// <summary>Asks the server for an AiBei order of a token price and logs the transaction that it names.</summary>
    public static void PayTest() =>
        NetLogin.Send<ResAiBeiOrder>(
            new proto.ReqGetAiBeiOrder(
                new Dictionary<string, object>
                {
                    ["waresid"] = "1",
                    ["cporderid"] = "10000",
                    ["price"] = "0.01",
                    ["ext"] = "jewel_test",
                }
            ),
            transaction => ka_Debugger.LogError("AiBei test order: " + transaction.Transid)
        );

    /// <summary>The price in yuan of a pay code; 0 for a code that names no product, with a log line.</summary>
    public static int GetPrice(string payCode)
    {
        // The codes have gaps, such as none from 3 to 6, so a lookup must be ready to miss: "2"
        // gives 29, "3" gives 0.
        if (YuanByPayCode.TryGetValue(payCode, out int yuan))
            return yuan;
        ka_Debugger.Log("AiBei Pay Code Error!");
        return 0;
    }

    public void Exit(Action<int, string>? onExit)
    {
        actionExit = onExit;
        Send("exit");
    }

    /// <summary>
    /// Only state 0 quits; any other answer leaves the game running.
    /// </summary>
    public void AskToExit(Action quit) =>
        Exit(
            (state, _) =>
            {
                if (state == 0)
                    quit();
            }
        );

    protected override void RegisterHandlers()
    {
        On("login", OnLogin);
        On(
            "pay",
            (state, message) =>
            {
                // A failure is counted with its state number and ends here, before actionPay.
                if (state != 0)
                {
                    GoUtilS.RewardEvt(KaUtil.RewardEvtName, "70-Failed", state.ToString(CultureInfo.InvariantCulture));
                    return;
                }
                GoUtilS.RewardEvt(KaUtil.RewardEvtName, "60-Success", "");
                actionPay?.Invoke(0, message);
            }
        );
        // Unlike the payment, the exit passes on every state, and AskToExit relies on checking it.
        On("exit", (state, message) => actionExit?.Invoke(state, message));
    }

    /// <summary>
    /// State 0 with "u1&amp;x" stores "u1" and reports true. State 0 with "&amp;x" empties Account,
    /// logs "info:x" and reports false. Any other state leaves Account as it was and reports false.
    /// </summary>
    void OnLogin(int state, string message)
    {
        string[] parts = message.Split('&');
        bool isLoggedIn = false;
        if (state != 0)
        {
            // The same cause is set for every failed state; the store's own text, when there is
            // one, tells them apart.
            PreStart.UserLoginCancel = USER_CANCEL;
            // A message without a separator has a single part, so the text of an earlier failure
            // stays.
            if (parts.Length >= 2)
                PreStart.UserLoginCancelMsg = parts[1];
        }
        else if ((Account = parts[0]) == "")
            GoUtilS.ExEvent("samsung login failed , " + (parts.Length >= 2 ? "info:" + parts[1] : "lenth < 2"));
        else
            isLoggedIn = true;
        // Runs on every path, so that whoever waits for the login also hears of a failure.
        doLogin?.Invoke(isLoggedIn);
    }
}
