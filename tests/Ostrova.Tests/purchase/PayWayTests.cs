/*
 * Covers the choice between Alipay and WeChat Pay, first in the window alone and then through the
 * store. The test object acts as the phone: Call records what the bridge sends, and Answer feeds
 * replies back. The store asks for the way while LastPayNum is empty, and a successful payment
 * fills it, so the order of the payments in the second test matters.
 */
namespace Ostrova.Tests;

public sealed class PayWayTests : UiTest, IPhoneObject
{
    const string LastWay = "LastPayNum";
    const string Pay = AndroidPayment.GenericInvoker + ".pay";

    readonly AndroidPSdk bridge;
    readonly List<(string Operation, string Arguments)> sent = [];

    public PayWayTests()
    {
        bridge = new Node("Boot").Add<AndroidPSdk>();
        Phone.CurrentActivity = this;
        bridge.PreInit();
    }

    public object? Call(string method, params object[] arguments)
    {
        // The first argument names the operation and the second holds its arguments as JSON text,
        // which Sent takes apart later.
        if (method is "invokeAsync" or "invoke")
            sent.Add(((string)arguments[0], (string)arguments[1]));
        return null;
    }

    public override void Dispose()
    {
        // The chosen way is static and the last one sits in the preferences, so both would
        // otherwise reach the next test.
        AndroidZimAliPay.payWay = "0";
        Prefs.SetString(LastWay, "");
        Phone.CurrentActivity = null;
        base.Dispose();
    }

    [Fact]
    public void ThePayButtonSendsTheLastChoiceAndNothingWithoutAPayment()
    {
        var window = SingleView<ViewTiny_WxAliPay>.Instance;
        window.In();
        // Without act_Pay the click must neither fail nor change the chosen way.
        Click(window.PayBtn);
        Assert.Equal("0", AndroidZimAliPay.payWay);

        int paid = 0;
        window.act_Pay = () => paid++;
        Click(window.AliPay);
        Click(window.WxPay);
        // A click on a way is only held by the window until the pay button. The value set here is
        // therefore overwritten with "0", the later of the two choices.
        AndroidZimAliPay.payWay = "1";
        Click(window.PayBtn);
        Assert.Equal(("0", 1), (AndroidZimAliPay.payWay, paid));

        // LastPay sets the way and pays in one step, without a click.
        window.LastPay("1");
        Assert.Equal(("1", 2), (AndroidZimAliPay.payWay, paid));
    }

    [Fact]
    public void TheStoreAsksTheWayUntilAPaymentGoesThroughAndThenPaysThatWayAtOnce()
    {
        Prefs.SetString(LastWay, "");
        var store = new AndroidZimAliPay();
        store.initializeNew(bridge);
        var answers = new List<(int, string)>();
        var order = new ka_PayAttr
        {
            strOrderId = "o1",
            strProductId = "Jewel_01_Android",
            price = 650,
            productDescription = "Jewels",
        };
        string uid = $"{AccountX.UID}";

        store.Pay(order, (state, id) => answers.Add((state, id)));
        var window = SingleView<ViewTiny_WxAliPay>.Instance;
        Assert.True(window.Running);
        // Pay has only opened the window; nothing may reach the phone before a way is confirmed.
        Assert.DoesNotContain(sent, call => call.Operation == Pay);

        // Alipay is paid in whole yuan; a refusal asks for the way again and forgets the last one.
        Click(window.AliPay);
        Click(window.PayBtn);
        var alipay = Sent(Pay);
        // The price of 650 fen is 6.5 yuan, and the half is dropped.
        Assert.Equal(["o1", "Jewel_01_Android", "6", "Jewels", "1"], alipay[..5]);
        Assert.Equal($"{uid}*Jewel_01_Android", alipay[8]);
        Answer("pay", 1, "o1&Jewel_01_Android");
        Assert.True(SingleView<ViewTiny_WxAliPay>.IsLifeOn(needRunning: true));
        Assert.Equal("", Prefs.GetString(LastWay));

        // WeChat Pay is paid in fen, stamped in seconds; its success is reported and remembered.
        Click(SingleView<ViewTiny_WxAliPay>.Instance.WxPay);
        Click(SingleView<ViewTiny_WxAliPay>.Instance.PayBtn);
        var wechat = Sent(Pay);
        Assert.Equal(["o1", "Jewel_01_Android", "650", "Jewels", "0"], wechat[..5]);
        Assert.Matches("^[0-9]{10}$", wechat[5]);
        Assert.Matches("^[A-Z0-9]{32}$", wechat[7]);
        Assert.Equal($"{uid}*Jewels*Jewel_01_Android", wechat[8]);
        Answer("pay", 0, "o1&Jewel_01_Android");
        // The report gives the amount in whole yuan, 6, although the payment itself was sent as
        // 650.
        Assert.Equal(["gift", "Jewels", "Jewel_01_Android", "微信支付", "6"], Sent(AndroidZimAliPay._PayRegister));
        Assert.Equal("0", Prefs.GetString(LastWay));
        // The caller hears of both attempts, the refusal first, under the same order id.
        Assert.Equal([(1, "o1"), (0, "o1")], answers);

        // Emptied so that Sent can find only the new order. The remembered way lets it go out at
        // once, a missing product id is sent as empty text, and no callback is needed.
        sent.Clear();
        store.Pay(new() { strOrderId = "o2", price = 600 }, null);
        Assert.Equal(["o2", "", "600"], Sent(Pay)[..3]);
    }

    /// <summary>
    /// Takes the latest call of the operation, and throws if there was none.
    /// </summary>
    string[] Sent(string operation) =>
        [
            .. new JSONObject(sent.Last(call => call.Operation == operation).Arguments).list.Select(item =>
                item.asString
            ),
        ];

    void Answer(string operation, int state, string message) =>
        bridge.onResponse(
            U.convert(
                new
                {
                    method = $"{AndroidPayment.GenericInvoker}.{operation}",
                    state,
                    message,
                }
            )
        );

    /// <summary>
    /// Runs the handler directly, so a button without one fails the test.
    /// </summary>
    static void Click(ClickDad button) => button.onClick!(button.Node);
}
