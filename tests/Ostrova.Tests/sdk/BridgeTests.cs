namespace Ostrova.Tests;

public sealed class BridgeTests : EngineTest, IPhoneObject
{
    const string Invoker = AndroidPayment.GenericInvoker;

    readonly AndroidPSdk bridge = new Node("Boot").Add<AndroidPSdk>();
    readonly List<string> sent = [];

    public BridgeTests()
    {
        Phone.CurrentActivity = this;
        bridge.PreInit();
    }

    public object? Call(string method, params object[] arguments)
    {
        if (method == "invokeAsync")
            sent.Add((string)arguments[1]);
        return method == "GetPhoneModel" ? "456" : null;
    }

    public override void Dispose()
    {
        (Phone.CurrentActivity, BetaModes.SDKMode) = (null, ka_eSDKMode.C_One);
        SinglPay.Init("", "");
        base.Dispose();
    }

    [Theory]
    [InlineData(ka_eSDKMode.C_One, "OPPO", "", PayType_Online.oppo, false)]
    [InlineData(ka_eSDKMode.C_One, "telcom", "oppo", PayType_Online.nil, true)]
    [InlineData(ka_eSDKMode.C_One, "all", "oppo", PayType_Online.nil, false)]
    [InlineData(ka_eSDKMode.A_MergeOne, "hm", "oppo", PayType_Online.nil, false)]
    [InlineData(ka_eSDKMode.A_MergeOne, "cm", "dj.wdj", PayType_Online.wdj, false)]
    [InlineData(ka_eSDKMode.A_MergeOne, "union", "yq", PayType_Online.pyw, true)]
    [InlineData(ka_eSDKMode.A_MergeAll, "", "nearme.gamecenter", PayType_Online.oppo, true)]
    public void TheSdkTextSettlesThePayTypes(
        ka_eSDKMode mode,
        string sdk,
        string channel,
        PayType_Online online,
        bool hasCarrier
    )
    {
        BetaModes.SDKMode = mode;
        SinglPay.Init(sdk, channel);
        Assert.Equal((online, hasCarrier), (SinglPay.OnlinePayType, SinglPay.IsCanDanjiPayNew()));
    }

    [Theory]
    [InlineData(0, "name&nick", true, 0)]
    [InlineData(0, "", false, 3)]
    [InlineData(-1007, "", false, 2)]
    [InlineData(907135002, "", false, 17)]
    public void HuaweiAnswersBecomeCauses(int state, string message, bool succeeds, int cause)
    {
        bool? result = null;
        Plug(new AndroidPHuawei()).LoginNew(answer => result = answer);
        Answer("login", state, message);
        Assert.Equal((succeeds, cause), (result, PreStart.UserLoginCancel));
    }

    [Fact]
    public void APaymentGoesOutInWholeYuanAndOnlyACompleteAnswerComesBack()
    {
        List<(int, string)> results = [];
        var order = new ka_PayAttr
        {
            strOrderId = "o1",
            strProductId = "p",
            price = 199,
            productDescription = "Jewels",
        };
        Plug(new AndroidWdj()).Pay(order, (state, id) => results.Add((state, id)));
        Assert.Equal([$"""["Ostrova","1","Jewels","{AccountX.UID}&p","o1"]"""], sent);

        Answer("pay", 0, "o1");
        bridge.onResponse("no JSON");
        Answer("pay", "0", "o1&detail");
        Assert.Equal([(0, "o1")], results);
    }

    [Theory]
    [InlineData(0, "A&N", true, 0)]
    [InlineData(1, "30001004", false, 1)]
    [InlineData(1, "1004", false, 1)]
    [InlineData(1, "other", false, 0)]
    public void AnOppoLoginKeepsTheAccountOrSaysWhetherThePlayerCancelled(
        int state,
        string message,
        bool succeeds,
        int cancelled
    )
    {
        (AndroidOppoPlugin.OppoAccount, AndroidOppoPlugin.OppoNickname, PreStart.UserLoginCancel) = ("", "", 7);
        bool? result = null;
        Plug(new AndroidOppoPlugin()).Login(answer => result = answer);
        Answer("login", state, message);

        Assert.Equal((succeeds, cancelled), (result, PreStart.UserLoginCancel));
        Assert.Equal(succeeds ? ("A", "N") : ("", ""), (AndroidOppoPlugin.OppoAccount, AndroidOppoPlugin.OppoNickname));
        Assert.Equal(["[]"], sent);
    }

    [Fact]
    public void AnOppoPaymentAllowedForAMinorAddsToTheMonthsTotalOnlyWhenPaid()
    {
        (AndroidOppoPlugin.Age, AndroidOppoPlugin.PriceSum) = (12, 0);
        List<(int, string)> results = [];
        var oppo = Plug(new AndroidOppoPlugin());
        var order = new ka_PayAttr
        {
            strOrderId = "o1",
            strProductId = "p",
            price = 3000,
            productDescription = "Jewels",
        };
        int total;
        try
        {
            oppo.Pay(order, (state, id) => results.Add((state, id)));
            Answer("pay", 1, "o1&p");
            Answer("pay", 0, "o1&p");
            total = AndroidOppoPlugin.PriceSum;
        }
        finally
        {
            (AndroidOppoPlugin.Age, AndroidOppoPlugin.PriceSum) = (0, 0);
        }

        Assert.Equal([$"""["o1","p",3000,"Jewels","{AndroidPSdk.AndroidUrl()}"]"""], sent);
        Assert.Equal([(1, "o1"), (0, "o1")], results);
        Assert.Equal(3000, total);
    }

    [Fact]
    public void NoTokenOrPurchaseDataReachesTheLog()
    {
        List<string> lines = [];
        bool wasEnabled = ka_Debugger.EnableLog;
        ka_Debugger.EnableLog = true;
        Log.Noted += lines.Add;
        Plug(new AndroidPHuawei()).Pay(new() { strOrderId = "secret" }, null);
        bridge.invoke($"{Invoker}.init", """["secret"]""");
        foreach (string operation in (string[])["login", "refreshToken", "pay", "unknown"])
            Answer(operation, 7, "secret");
        Log.Noted -= lines.Add;
        ka_Debugger.EnableLog = wasEnabled;

        Assert.Contains(lines, line => line.Contains($"{Invoker}.pay"));
        Assert.DoesNotContain(lines, line => line.Contains("secret"));
    }

    T Plug<T>(T plugin)
        where T : AndroidPayment
    {
        plugin.initializeNew(bridge);
        return plugin;
    }

    void Answer(string operation, object state, string message) =>
        bridge.onResponse(
            U.convert(
                new
                {
                    method = $"{Invoker}.{operation}",
                    state,
                    message,
                }
            )
        );
}
