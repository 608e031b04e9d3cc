/*
 * Drives the Android carrier payment plugins with the test standing in for the phone: Call records
 * what a plugin sends, and Answer feeds a reply back through the bridge. A plugin comes from Plug,
 * already tied to the shared bridge, and pay must have sent something before Answer can address a
 * reply. Other tests go around the plugins and read the payment parameter tables directly.
 * Phone.CurrentActivity is static, so it is set for each test and cleared afterwards.
 */
namespace Ostrova.Tests;

public sealed class CarrierBillingTests : EngineTest, IPhoneObject
{
    readonly AndroidPSdk bridge;
    /// <summary>
    /// One entry for each invoke or invokeAsync, in order of sending; Answer relies on the first
    /// entry to know which operation to reply to.
    /// </summary>
    readonly List<(string Operation, string Arguments)> sent = [];

    public CarrierBillingTests()
    {
        bridge = new Node("Boot").Add<AndroidPSdk>();
        // The activity is in place before PreInit, so any call made while the bridge starts
        // already lands in Call.
        Phone.CurrentActivity = this;
        bridge.PreInit();
    }

    public override void Dispose()
    {
        Phone.CurrentActivity = null;
        base.Dispose();
    }

    public object? Call(string method, params object[] arguments)
    {
        // Both kinds of invocation carry the operation name and then its arguments as a JSON
        // string; the casts throw if a plugin passes anything else. Other methods are ignored and
        // get null.
        if (method is "invokeAsync" or "invoke")
            sent.Add(((string)arguments[0], (string)arguments[1]));
        return null;
    }

    /// <summary>
    /// The arguments are compared as exact JSON text. Only hm appends the description, so index 2
    /// with "D" gives ["TOOL17","D"]. An index can also map to an empty code, as mm 4 and telcom 8
    /// do, and the payment is still sent.
    /// </summary>
    [Theory]
    [InlineData("cm", 7, "D", """["035"]""")]
    [InlineData("hm", 2, "D", """["TOOL17","D"]""")]
    [InlineData("telcom", 2, "D", """["TOOL24"]""")]
    [InlineData("mm", 4, "D", """[""]""")]
    [InlineData("telcom", 8, "D", """[""]""")]
    public void APaymentSendsTheCarriersCodeOfItsIndex(string carrier, int index, string desc, string arguments)
    {
        Plug(carrier).pay(index, desc, (_, _) => { });
        Assert.Equal(arguments, Assert.Single(sent).Arguments);
    }

    [Fact]
    public void AnIndexPastTheTableSendsNothingAndKeepsTheEarlierHandler()
    {
        var haoMeng = Plug("hm");
        int calls = 0;
        haoMeng.pay(0, "", (_, _) => calls++);
        haoMeng.pay(4, "", (_, _) => { });
        // The answer must reach the handler of the first pay. Had the refused index 4 replaced it,
        // calls would stay at 0; had it been sent, the count would be 2.
        Answer(haoMeng, "pay", 0, "");
        Assert.Equal((1, 1), (sent.Count, calls));
    }

    /// <summary>
    /// Telecom passes -2 through but turns both 1 and -5 into -1. For mm, state 0 hands over the
    /// tradeId from the JSON message, while another state such as 3 hands over the message
    /// untouched.
    /// </summary>
    [Theory]
    [InlineData("telcom", 1, "", -1, "")]
    [InlineData("telcom", -2, "", -2, "")]
    [InlineData("telcom", -5, "", -1, "")]
    [InlineData("mm", 0, """{"tradeId":"T"}""", 0, "T")]
    [InlineData("mm", 3, "no", 3, "no")]
    public void TheCarriersAnswersReachThePayer(string carrier, int state, string message, int given, string text)
    {
        var plugin = Plug(carrier);
        (int, string)? result = null;
        // The result starts as null, so a handler that is never called cannot be mistaken for one
        // that was given zero and an empty text.
        plugin.pay(0, "", (s, m) => result = (s, m));
        Answer(plugin, "pay", state, message);
        Assert.Equal((given, text), result);
    }

    [Theory]
    [InlineData(7, "", "")]
    [InlineData(0, "", "4")]
    [InlineData(99, "G", "G")]
    public void TheStandaloneSamsungStorePaysByTheGiftCodeOrItsOwn(int index, string giftCode, string code)
    {
        var samsung = new AndroidSamsung();
        samsung.initializeNew(bridge);
        var settings = ka_UserInfo.SetData;
        // Pay runs against a fresh SetData, and the previous one is put back before the assertion
        // so that a mismatch does not leave the replacement behind for later tests.
        ka_UserInfo.SetData = new();
        samsung.Pay(
            new()
            {
                strOrderId = "o1",
                strProductId = "p",
                index = index,
                price = 650,
                strGiftPayCode = giftCode,
            },
            null
        );
        ka_UserInfo.SetData = settings;
        // The pay code is the fourth argument. A gift code wins even at index 99; without one the
        // index picks it, where 0 gives "4" and 7 gives an empty code.
        Assert.Equal(code, new JSONObject(Assert.Single(sent).Arguments)[3].asString);
    }

    [Fact]
    public void ThePayParametersListEachItemsArguments()
    {
        Assert.Equal([true, false, "006", null], new CMParam().GetPayParam(PayItemType_SanWang.PAY_ONE));
        Assert.Equal([true, true, "001", null], new CMParam().GetPayParam(PayItemType_SanWang.PAY_4Yuan));
        Assert.Equal(["Norvalo", "", "", ""], new CMParam().GetInitParam());

        var telecom = new TelComParam();
        Assert.Equal(["TOOL5", ""], telecom.GetPayParam(PayItemType_SanWang.PAY_ONE));
        // An item inside the table with no code yields an empty string; only an item outside the
        // table throws.
        Assert.Equal(["", ""], telecom.GetPayParam(PayItemType_SanWang.PAY_30Yuan));
        // The flag alone decides whether the second argument carries the description, so the same
        // item is read before and after setting it.
        telecom.m_Descrpition = true;
        Assert.Equal(["TOOL5", "40钻石"], telecom.GetPayParam(PayItemType_SanWang.PAY_ONE));
        Assert.Null(telecom.GetInitParam());

        Assert.Equal([64800], new OppoParam().GetPayParam(PayItemType_SanWang.PAY_4Yuan));
        Assert.Null(new QiHooParam().GetPayParam(PayItemType_SanWang.PAY_4Yuan));
    }

    // The tables stop before the tyrant gift; an item without an entry is refused, not read past the end.
    [Theory]
    [InlineData(PayItemType_SanWang.PAY_GIFT_TyrantGift_6Yuan)]
    [InlineData((PayItemType_SanWang)(-1))]
    public void AnItemWithoutAnEntryIsRefused(PayItemType_SanWang item)
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => new CMParam().GetPayParam(item));
        // The telecom table is checked through its order id lookup, the others through their pay
        // parameters. The value -1 covers the lower end of the range and the tyrant gift the upper
        // one.
        Assert.Throws<ArgumentOutOfRangeException>(() => new TelComParam().GetOrderID(item));
        Assert.Throws<ArgumentOutOfRangeException>(() => new OppoParam().GetPayParam(item));
    }

    /// <summary>
    /// Any name not listed, "hm" included, gives the HaoMeng plugin, so a mistyped carrier in a
    /// test row does not fail here.
    /// </summary>
    CarrierPlugin Plug(string carrier)
    {
        CarrierPlugin plugin = carrier switch
        {
            "cm" => new AndroidPaymentCmBillingPlugin(),
            "mm" => new AndroidPaymentMmBillingPlugin(),
            "telcom" => new AndroidPaymentTelecomPlugin(),
            _ => new AndroidPaymentHaoMengPlugin(),
        };
        plugin.initializeNew(bridge);
        return plugin;
    }

    /// <summary>
    /// The reply's method is the first sent operation with its last segment swapped: "a.b.start"
    /// answered with "pay" becomes "a.b.pay". It throws if nothing was sent yet or if the operation
    /// has no dot.
    /// </summary>
    void Answer(CarrierPlugin plugin, string operation, int state, string message) =>
        bridge.onResponse(
            U.convert(
                new
                {
                    method = $"{sent[0].Operation[..sent[0].Operation.LastIndexOf('.')]}.{operation}",
                    state,
                    message,
                }
            )
        );
}
