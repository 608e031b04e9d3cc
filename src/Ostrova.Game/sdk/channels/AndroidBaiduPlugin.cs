/*
 * Sends login, pay and exit requests to the store and keeps for each the callback that the later
 * answer, a state number with a message, will reach. A payment finds its code by the product's
 * position in ka_CommonValue.PRODUCT_IDS, so that list and the two code tables here must stay in
 * step. A payment answer sets the paying state and then goes to the caller whole, while an exit
 * answer is passed on only when its state is 0.
 */
using System.Globalization;

namespace Ostrova.Game;

/// <summary>The Baidu store. It pays by a code of its own for each product, and its login names no account.</summary>
public sealed class AndroidBaiduPlugin : InvokerStore, IExitDialog
{
    public const string Exit = "exit";

    const int LoggedIn = 7000;
    const int LoggedInAgain = 7007;
    const double FenPerYuan = 100.0;
    const string TestPrice = "0.1";
    const string TestProductSuffix = "_test";

    /// <summary>Never filled: the store's login does not say who logged in.</summary>
    public static string Account = "";
    public static string Nickname = "";

    // The codes of the products in the order of ka_CommonValue.PRODUCT_IDS; the last ones have no code for tests.
    static readonly string[] _arrCode =
    [
        "68959",
        "68970",
        "68979",
        "68984",
        "68986",
        "69008",
        "69010",
        "69012",
        "69014",
        "69016",
        "69018",
        "69020",
        "69022",
        "69024",
        "69026",
        "69028",
        "69030",
        "69032",
        "69113",
        "69034",
        "69036",
        "69038",
        "69040",
        "69042",
        "69047",
        "69049",
        "69051",
        "69053",
        "69055",
        "69057",
        "69059",
        "69061",
        "69063",
        "69065",
        "69067",
        "69069",
        "69071",
        "69073",
        "69075",
        "69077",
        "69079",
        "69081",
        "69084",
        "69085",
        "69087",
        "69089",
        "69091",
        "69093",
        "69095",
        "69097",
        "69099",
        "69101",
        "69103",
        "69105",
        "69107",
        "69109",
        "69111",
    ];

    /// <summary>
    /// Read by the same position as _arrCode, so a code inserted into one table alone would pair
    /// the later products with the wrong codes.
    /// </summary>
    static readonly string[] _arrCodeTest =
    [
        "68964",
        "68976",
        "68982",
        "69006",
        "69007",
        "69009",
        "69011",
        "69013",
        "69015",
        "69017",
        "69019",
        "69021",
        "69023",
        "69025",
        "69027",
        "69029",
        "69031",
        "69033",
        "69114",
        "69035",
        "69037",
        "69039",
        "69041",
        "69043",
        "69048",
        "69050",
        "69052",
        "69076",
        "69078",
        "69080",
        "69082",
        "69083",
        "69086",
        "69088",
        "69090",
        "69092",
        "69094",
        "69096",
        "69098",
        "69100",
        "69102",
        "69104",
        "69106",
        "69108",
        "69110",
        "69112",
    ];

    Action<bool>? actionExit;

    public AndroidPSdk AndriodPPluginSdk => androidPluginSdk;

    public override string LoginAccount => Account;
    public override string AccountName => Nickname;

    /// <summary>The store's code for a product; a product that it does not know pays by the first code.</summary>
    public static string? PayCodeOf(string productId, bool isTest)
    {
        // An unknown product gives -1, which Math.Max raises to 0: "68959", or "68964" in a test.
        // Past its end the test table yields null, while _arrCode throws, so it needs an entry for
        // each position in PRODUCT_IDS.
        int position = Math.Max(Array.IndexOf(ka_CommonValue.PRODUCT_IDS, productId), 0);
        return isTest ? _arrCodeTest.ElementAtOrDefault(position) : _arrCode[position];
    }

    public override void Login(Action<bool>? onResult)
    {
        // Stored before the request goes out, so that an early answer finds it.
        m_actLogin = onResult;
        Guarded("baidu login", () => Send("login"));
    }

    /// <summary>The callback gets the channel's state and its whole answer. In a test build a product without a test code is not paid.</summary>
    public void PayNew(ka_PayAttr order, Action<int, string>? onResult)
    {
        RememberOrder(order);
        Guarded(
            "baidu pay",
            () =>
            {
                // The divisor is a double, so parts of a yuan survive: 650 fen become "6.5". The
                // invariant culture keeps the decimal point whatever the device's language.
                string price = (order.price / FenPerYuan).ToString(CultureInfo.InvariantCulture);
                // Only the test table can give null here. Leaving at this point sends nothing and
                // does not keep onResult.
                if (PayCodeOf(order.strProductId, SendsTestPrice) is not { } code)
                    return;
                // The suffix goes on after the code lookup, which needs the plain product id.
                if (SendsTestPrice)
                    (order.strProductId, price) = (order.strProductId + TestProductSuffix, TestPrice);
                Send("pay", code, price, order.productDescription, order.strOrderId, order.strProductId);
                // Reached only once Send has returned; if Send throws, onResult is not kept.
                KeepPayCallback(onResult);
            }
        );
    }

    public void BdExit(Action<bool>? onExit)
    {
        actionExit = onExit;
        Guarded("baidu exit", () => Send(Exit));
    }

    /// <summary>
    /// The callback runs only for a confirmed exit, so after any other answer the game simply goes
    /// on.
    /// </summary>
    public void AskToExit(Action quit) =>
        BdExit(isLeaving =>
        {
            if (isLeaving)
                quit();
        });

    protected override void RegisterHandlers()
    {
        base.RegisterHandlers();
        On(
            Exit,
            (state, _) =>
            {
                if (state == 0)
                    actionExit?.Invoke(true);
            }
        );
    }

    protected override void OnPay(int state, string message)
    {
        // Set before the callback runs, so that a caller who reads the state there sees this
        // payment's outcome. A cancelled payment counts as SDKPayFail too; only the raw state
        // passed on tells the two apart.
        m_eState = state == Pay_Success ? ka_PayingState.SDKPaySuccess : ka_PayingState.SDKPayFail;
        m_actPay?.Invoke(state, message);
    }

    /// <summary>
    /// No state has a step name here; OnPay above handles the answer without asking for one.
    /// </summary>
    protected override string? PayStep(int state) => null;

    /// <summary>
    /// The state alone decides; the parts of the message are not read.
    /// </summary>
    protected override bool TakeLogin(int state, string[] parts) => state is LoggedIn or LoggedInAgain;
}
