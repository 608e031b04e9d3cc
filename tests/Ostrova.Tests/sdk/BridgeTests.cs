/*
 * Plays the phone's side of the bridge between the game and the store plugins. The class sets
 * itself as the current activity, so a plugin's request arrives in Call, which keeps its argument
 * text in sent; Answer then feeds a store's reply back through the bridge, which brings it to the
 * callback given to the plugin. A plugin has to pass through Plug before it is used, since that
 * hands it the bridge. Accounts, prices, settings and login causes live in static members, so
 * tests preset what they compare and put back what would disturb the next test.
 */
namespace Ostrova.Tests;

public sealed class BridgeTests : EngineTest, IPhoneObject
{
    /// <summary>
    /// Prefix of the method name in a reply. The exit test for the stores with invokers of their
    /// own builds its replies by hand because this prefix does not fit them.
    /// </summary>
    const string Invoker = AndroidPayment.GenericInvoker;

    readonly AndroidPSdk bridge;
    /// <summary>
    /// Argument texts in the order in which they went out. xUnit makes a new instance for each test
    /// case, so the list starts empty; whatever a plugin sends while it is plugged in also lands
    /// here.
    /// </summary>
    readonly List<string> sent = [];

    // Made after the engine has been reset, so that it can run tasks.
    public BridgeTests()
    {
        // The order matters: the activity is in place before PreInit, so phone calls made during
        // it are already answered by this class.
        bridge = new Node("Boot").Add<AndroidPSdk>();
        Phone.CurrentActivity = this;
        bridge.PreInit();
    }

    /// <summary>
    /// Keeps the second argument, the JSON text of the parameters, and drops the operation's name,
    /// so comparisons with sent show what was passed but not which operation was asked for. Calls
    /// other than GetPhoneModel get null.
    /// </summary>
    public object? Call(string method, params object[] arguments)
    {
        if (method is "invokeAsync" or "invoke")
            sent.Add((string)arguments[1]);
        return method == "GetPhoneModel" ? "456" : null;
    }

    /// <summary>
    /// The activity, the SDK mode and the pay types are static and would carry over into the next
    /// test, so they are set back before the engine itself is torn down.
    /// </summary>
    public override void Dispose()
    {
        (Phone.CurrentActivity, BetaModes.SDKMode) = (null, ka_eSDKMode.C_One);
        SinglPay.Init("", "");
        base.Dispose();
    }

    /// <summary>
    /// The mode decides which text counts. In C_One the SDK text does: "telcom" gives a carrier and
    /// no online store although the channel says "oppo". In the merged modes the channel can name
    /// the store, as "dj.wdj" does for wdj, and in the A_MergeOne rows the SDK text decides the
    /// carrier: "union" has one, "cm" has none.
    /// </summary>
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

    /// <summary>
    /// State 0 is not enough for a success: with an empty message it fails with cause 3. The other
    /// failing states map to causes of their own, such as -1007 to 2.
    /// </summary>
    [Theory]
    [InlineData(0, "name&nick", true, 0)]
    [InlineData(0, "", false, 3)]
    [InlineData(-1007, "", false, 2)]
    [InlineData(907135002, "", false, 17)]
    public void HuaweiAnswersBecomeCauses(int state, string message, bool succeeds, int cause)
    {
        // Nullable so that a callback that never runs leaves null, which equals neither expected
        // value; a plain bool would pass the failing rows unnoticed. The other login and switch
        // tests rely on the same trick.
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
        // The price is held in fen, and 199 fen go out as "1": the division by 100 drops the
        // remainder. The player's id is joined to the product id with an ampersand.
        Assert.Equal([$"""["Ostrova","1","Jewels","{AccountX.UID}&p","o1"]"""], sent);

        // Of the three replies only the last arrives. The first has no ampersand part after the
        // order id, the second cannot be parsed, and the third is accepted even though its state
        // is the text "0"; the callback then gets the number 0 and the id before the ampersand.
        Answer("pay", 0, "o1");
        bridge.onResponse("no JSON");
        Answer("pay", "0", "o1&detail");
        Assert.Equal([(0, "o1")], results);
    }

    /// <summary>
    /// The cause is preset to 7, so an expected 0 or 1 proves that the login wrote it. With state 1
    /// the messages "30001004" and "1004" count as cancelled, while another text is a plain failure
    /// with cause 0.
    /// </summary>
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
        // On success the message is split at the ampersand into account and nickname; a failure
        // must leave both as they were.
        Assert.Equal(succeeds ? ("A", "N") : ("", ""), (AndroidOppoPlugin.OppoAccount, AndroidOppoPlugin.OppoNickname));
        // A login carries no parameters, so an empty JSON array goes out.
        Assert.Equal(["[]"], sent);
    }

    [Fact]
    public void AnOppoPaymentAllowedForAMinorAddsToTheMonthsTotalOnlyWhenPaid()
    {
        (AndroidOppoPlugin.Age, AndroidOppoPlugin.PriceSum) = (12, 0);
        List<(int, string)> results = [];
        // One payment gets two replies here, first a failure and then a success, and both reach
        // the callback. The total ends at 3000 because only the paid reply adds the price;
        // counting both would give 6000.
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
            // Read before the finally block clears the static total, which would otherwise leak
            // into other tests along with the age.
            total = AndroidOppoPlugin.PriceSum;
        }
        finally
        {
            (AndroidOppoPlugin.Age, AndroidOppoPlugin.PriceSum) = (0, 0);
        }

        // This store takes the price as a number in fen, so 3000 goes out undivided.
        Assert.Equal([$"""["o1","p",3000,"Jewels","{AndroidPSdk.AndroidUrl()}"]"""], sent);
        Assert.Equal([(1, "o1"), (0, "o1")], results);
        Assert.Equal(3000, total);
    }

    // Most stores name the account first; vivo and the Tencent store name the player first.
    [Theory]
    [InlineData("vivo", 0, "A&N", true, "N", "A")]
    [InlineData("vivo", 11, "", false, "", "")]
    [InlineData("yyb", 0, "A&N", true, "N", "A")]
    [InlineData("yyb", 3, "A&N", false, "", "")]
    [InlineData("mi", 0, "A&N", true, "A", "N")]
    [InlineData("mi", -5, "", false, "", "")]
    [InlineData("qihoo", 0, "A&N", true, "A", "N")]
    [InlineData("m4399", 0, "A&N", true, "A", "N")]
    [InlineData("m4399", 2, "A&N", false, "", "")]
    [InlineData("baidu", 7000, "A&N", true, "", "")]
    [InlineData("baidu", 7007, "", true, "", "")]
    [InlineData("baidu", 0, "A&N", false, "", "")]
    public void AStoreLoginKeepsTheAccountThatItsAnswerNames(
        string channel,
        int state,
        string message,
        bool succeeds,
        string account,
        string name
    )
    {
        // The cast gives the stores one login and one pair of account properties, although each
        // keeps its names in static members of its own.
        var store = (IChannelLogin)Plug(StoreOf(channel));
        // Clears what an earlier row may have left, since a failing row expects empty names and
        // could otherwise read the account of a previous success.
        ForgetAccounts();
        bool? result = null;
        store.Login(answer => result = answer);
        Answer("login", state, message);

        // The success state differs by store: baidu succeeds with 7000 and 7007 and fails with 0,
        // where the others succeed with 0. Its successes leave both names empty even when the
        // message is "A&N".
        Assert.Equal((succeeds, account, name), (result, store.LoginAccount, store.AccountName));
        ForgetAccounts();
    }

    /// <summary>
    /// Codes are looked up as text; "3" and an empty code have no price and give 0 instead of
    /// throwing.
    /// </summary>
    [Theory]
    [InlineData("1", 6)]
    [InlineData("11", 68)]
    [InlineData("14", 598)]
    [InlineData("16", 6)]
    [InlineData("3", 0)]
    [InlineData("", 0)]
    public void ASamsungPayCodeHasItsPriceInYuan(string payCode, int yuan) =>
        Assert.Equal(yuan, AndroidPSamsung.GetPrice(payCode));

    /// <summary>
    /// The message is read in two halves. With state 0 the first half is the account, and an empty
    /// one, as in "&amp;why", fails without touching the preset cause 7 or the reason. With state 5
    /// the second half becomes the reason, so "x&amp;Try later" leaves "Try later".
    /// </summary>
    [Theory]
    [InlineData(0, "acc&x", true, "acc", 7, "")]
    [InlineData(0, "&why", false, "", 7, "")]
    [InlineData(5, "x&Try later", false, "", AndroidPSamsung.USER_CANCEL, "Try later")]
    public void ASamsungLoginLeavesTheReasonForTheFailureWindow(
        int state,
        string message,
        bool succeeds,
        string account,
        int cause,
        string reason
    )
    {
        (AndroidPSamsung.Account, PreStart.UserLoginCancel, PreStart.UserLoginCancelMsg) = ("", 7, "");
        bool? result = null;
        Plug(new AndroidPSamsung()).Login(answer => result = answer);
        Answer("login", state, message);

        Assert.Equal(["[]"], sent);
        Assert.Equal(
            (succeeds, account, cause, reason),
            (result, AndroidPSamsung.Account, PreStart.UserLoginCancel, PreStart.UserLoginCancelMsg)
        );
        (AndroidPSamsung.Account, PreStart.UserLoginCancelMsg) = ("", "");
    }

    /// <summary>
    /// Each store has its own state for a cancelled login, 1 for mi and 11 for vivo; the
    /// neighbouring rows show another failing state giving 0.
    /// </summary>
    [Theory]
    [InlineData("mi", 1, 1)]
    [InlineData("mi", -5, 0)]
    [InlineData("vivo", 11, 1)]
    [InlineData("vivo", 12, 0)]
    public void AStoreSaysWhetherAFailedLoginWasCancelled(string channel, int state, int cancelled)
    {
        // Neither expected value is 7, so a login that forgot to write the cause would be caught.
        // The login gets no callback, which shows that the cause and the fail code are stored
        // without one.
        PreStart.UserLoginCancel = 7;
        ((IChannelLogin)Plug(StoreOf(channel))).Login(null);
        Answer("login", state, "");
        Assert.Equal((cancelled, state), (PreStart.UserLoginCancel, PreStart.SDKLoginFailCode));
    }

    /// <summary>
    /// The price changes unit with the store. For yyb 599 fen become "59", whole tenths of a yuan
    /// rounded down; m4399 gets 600 as a number in fen; mi gets no price; baidu gets yuan as text,
    /// so 1 fen is "0.01" and 99 fen are "0.99". A product that baidu's table does not know still
    /// goes out, with the pay code 68959.
    /// </summary>
    [Theory]
    [InlineData("yyb", "Jewel_01_Android", 599, """["o1","59","Jewel_01_Android","Jewels"]""")]
    [InlineData("m4399", "Jewel_01_Android", 600, """[600,"o1","Jewel_01_Android","Jewels"]""")]
    [InlineData("mi", "Jewel_01_Android", 600, """["o1","Jewel_01_Android"]""")]
    [InlineData("baidu", "Jewel_02_Android", 600, """["68970","6","Jewels","o1","Jewel_02_Android"]""")]
    [InlineData("baidu", "SeasonLv1_29", 1, """["69111","0.01","Jewels","o1","SeasonLv1_29"]""")]
    [InlineData("baidu", "unknown", 99, """["68959","0.99","Jewels","o1","unknown"]""")]
    public void AStorePaymentGoesOutInTheFormOfItsStore(string channel, string product, int price, string arguments)
    {
        var order = new ka_PayAttr
        {
            strOrderId = "o1",
            strProductId = product,
            price = price,
            productDescription = "Jewels",
        };
        // The payment methods differ in name from store to store, so the plugin's type picks the
        // call. A store added to the rows needs a case here, or nothing is sent and the comparison
        // fails.
        switch (Plug(StoreOf(channel)))
        {
            case AndroidYingyongbaoPlugin yyb:
                yyb.doSdkPay(order, null);
                break;
            case AndroidsisanjiujiuPlugin ssjj:
                ssjj.Pay(order, null);
                break;
            case AndroidMiPlugin mi:
                mi.MiPayNew(order, null);
                break;
            case AndroidBaiduPlugin baidu:
                baidu.PayNew(order, null);
                break;
        }
        Assert.Equal([arguments], sent);
    }

    /// <summary>
    /// Looking up SeasonLv1_19 among the test codes gives null, while SeasonLv1_18 just before it
    /// still has a code, so callers asking for test codes have to expect null.
    /// </summary>
    [Fact]
    public void TheTestCodesOfBaiduEndBeforeTheLastProducts() =>
        Assert.Equal(
            ("68964", "69112", null),
            (
                AndroidBaiduPlugin.PayCodeOf("Jewel_01_Android", isTest: true),
                AndroidBaiduPlugin.PayCodeOf("SeasonLv1_18", isTest: true),
                AndroidBaiduPlugin.PayCodeOf("SeasonLv1_19", isTest: true)
            )
        );

    [Fact]
    public void A360PaymentHandsOnEveryStateAndItsExitLeavesAfterTheRoleReport()
    {
        List<(int, string)> results = [];
        int exits = 0;
        var qihoo = Plug(new AndroidQiHooPlugin());
        // The callback stays in place after the first reply, so the second state reaches it too.
        // Both are handed on unchanged, the invalid token included, with the order id cut off at
        // the ampersand.
        qihoo.Pay(new() { strOrderId = "o1" }, (state, id) => results.Add((state, id)));
        Answer("pay", AndroidQiHooPlugin.Access_Token_Invalid, "o1&p");
        Answer("pay", -2, "o1&p");
        Assert.Equal([(AndroidQiHooPlugin.Access_Token_Invalid, "o1"), (-2, "o1")], results);

        // Emptied so that the indexes used below count from the exit request.
        sent.Clear();
        // The exit runs with a profile and settings of its own, and the real ones are put back
        // before the checks, so a failed check does not leave them replaced.
        var (profile, settings) = (ka_UserInfo.Instance._FishingUserInfo, ka_UserInfo.SetData);
        (ka_UserInfo.Instance._FishingUserInfo, ka_UserInfo.SetData) = (new() { m_nLevel = 4 }, new());
        qihoo.Exit(() => exits++);
        Answer("exit", AndroidQiHooPlugin.Exit_Cancel, "");
        Answer("exit", AndroidQiHooPlugin.Exit_Confirm, "");
        (ka_UserInfo.Instance._FishingUserInfo, ka_UserInfo.SetData) = (profile, settings);
        // The cancel reply sent nothing and left nothing. The confirmation sent the role report as
        // the second message, but the callback has not run yet.
        Assert.Equal(("[]", "exitServer", 0), (sent[0], new JSONObject(sent[1])[0].asString, exits));
        // Only after a second's worth of steps does the last request go out and the callback run,
        // once in all. Without stepping the game loop the exit would never be seen.
        GameLoop.Step(Time.TicksPerSecond);
        Assert.Equal(("[]", 1, 3), (sent[2], exits, sent.Count));
    }

    /// <summary>
    /// Unlike a login, a switch does not split its message at the ampersand: "new&amp;account" is
    /// kept whole as the account.
    /// </summary>
    [Theory]
    [InlineData("m4399", "switchAccount", 0, true)]
    [InlineData("qihoo", "switchAccount", 0, true)]
    public void ASwitchTakesTheWholeAnswerAsTheAccount(string channel, string operation, int state, bool switched)
    {
        var store = (IAccountSwitch)Plug(StoreOf(channel));
        bool? result = null;
        store.SwitchAccount(answer => result = answer);
        Answer(operation, state, "new&account");
        Assert.Equal((switched, "new&account"), (result, store.LoginAccount));
        ForgetAccounts();
    }

    [Fact]
    public void TheTencentStoreLogsInWithQQAtOnceWhenItSaysSo()
    {
        // The login first sends a request without parameters; the platform reply with state 1 then
        // triggers the login request "[1]" by itself, with no further call from the test.
        Plug(new AndroidYingyongbaoPlugin()).Login(null);
        Answer("GetPlatform", 1, "");
        Assert.Equal(["[]", "[1]"], sent);
    }

    /// <summary>
    /// The plugin comes back without a bridge, so callers wrap it in Plug. An unlisted channel
    /// throws, so a misspelt row fails at once instead of testing another store.
    /// </summary>
    static AndroidPayment StoreOf(string channel) =>
        channel switch
        {
            "vivo" => new AndroidPVivo(),
            "yyb" => new AndroidYingyongbaoPlugin(),
            "mi" => new AndroidMiPlugin(),
            "qihoo" => new AndroidQiHooPlugin(),
            "m4399" => new AndroidsisanjiujiuPlugin(),
            "baidu" => new AndroidBaiduPlugin(),
            _ => throw new ArgumentException(channel),
        };

    /// <summary>
    /// Covers the static names that the login and switch rows can fill; a store added to those rows
    /// with static names of its own belongs here too.
    /// </summary>
    static void ForgetAccounts()
    {
        (AndroidPVivo.VivoAccount, AndroidPVivo.VivoNickname) = ("", "");
        (AndroidYingyongbaoPlugin.yybAccount, AndroidYingyongbaoPlugin.yybNickname) = ("", "");
        (AndroidMiPlugin.MiAccount, AndroidMiPlugin.MiNickname) = ("", "");
        (AndroidQiHooPlugin.QihooAccount, AndroidQiHooPlugin.QihooChannelAccount) = ("", "");
        (AndroidsisanjiujiuPlugin.SsjjAccount, AndroidsisanjiujiuPlugin.SsjjChannelAccount) = ("", "");
    }

    /// <summary>
    /// The paid flag needs both conditions: the zimzam row has the right store but has paid
    /// nothing, and the first oppo row has paid 6 in a foreign store. Switching the advert test on
    /// makes oppo count as the edition's own store.
    /// </summary>
    [Theory]
    [InlineData(PayType_Online.zimzam, false, 0, true, false)]
    [InlineData(PayType_Online.adtest, false, 6, true, true)]
    [InlineData(PayType_Online.oppo, false, 6, false, false)]
    [InlineData(PayType_Online.oppo, true, 6, true, true)]
    public void OnlyTheEditionsOwnStoreEndsItsAdvertsOnceThePlayerHasPaid(
        PayType_Online channel,
        bool isAdvertTest,
        int recharged,
        bool isZimzam,
        bool hasPaid
    )
    {
        var (kept, profile) = (SingleAndroidPSdk.EPayTypeOnline, ka_UserInfo.Instance._FishingUserInfo);
        (SingleAndroidPSdk.EPayTypeOnline, ViewTiny_ADSAddition.IsTest) = (channel, isAdvertTest);
        ka_UserInfo.Instance._FishingUserInfo = new() { RechargeNum = recharged };
        // Both answers are taken while the replaced values are in force and compared only after
        // they are restored, so a failing row leaves nothing behind.
        var answers = (AndroidZimAliPay.IsZimzam(), AndroidZimAliPay.IsRecharge());
        (SingleAndroidPSdk.EPayTypeOnline, ViewTiny_ADSAddition.IsTest) = (kept, false);
        ka_UserInfo.Instance._FishingUserInfo = profile;

        Assert.Equal((isZimzam, hasPaid), answers);
    }

    [Fact]
    public void ThePaymentValuesOfTheEditionsOwnStoreHaveTheirForms()
    {
        string nonce = AndroidZimAliPay.GetNoner();
        Assert.Matches("^[A-Z0-9]{32}$", nonce);
        // The argument picks the precision: 1 gives ten digits, the present length of Unix time in
        // seconds, and 0 gives thirteen, its length in milliseconds. The address below depends on
        // the machine, so it is only checked for not being null.
        Assert.Matches("^[0-9]{10}$", AndroidZimAliPay.GetTimeStamp(1));
        Assert.Matches("^[0-9]{13}$", AndroidZimAliPay.GetTimeStamp(0));
        Assert.NotNull(AndroidZimAliPay.GetIPAddress());
    }

    // What the tables price each product at, in yuan, through the products' pay indexes.
    [Theory]
    [InlineData(0, 6)]
    [InlineData(5, 648)]
    [InlineData(7, 12)]
    [InlineData(14, 25)]
    [InlineData(16, 6)]
    [InlineData(21, 21)]
    [InlineData(25, 6)]
    [InlineData(53, 174)]
    [InlineData(56, 24)]
    [InlineData(58, 68)]
    [InlineData(59, 98)]
    [InlineData(60, -1)]
    [InlineData(99, 6)]
    public void AnAiBeiPriceIsTheTablePriceOfTheProductAtThePayIndex(int index, int yuan)
    {
        // The tables are static and have to be loaded before PricesOf reads them; the expected
        // numbers come from the real content, so a price change there changes these rows.
        ka_GameData.LoadData(new ContentPackage(ContentFolder.Root).ConfigurationText);
        Assert.Equal(yuan, AndroidPVemo.PricesOf(ka_GameData.Tables)[index]);
    }

    [Fact]
    public void AiBeiPricesEveryIndexAtItsProductsTablePrice()
    {
        ka_GameData.LoadData(new ContentPackage(ContentFolder.Root).ConfigurationText);
        var tables = ka_GameData.Tables;
        int[] prices = AndroidPVemo.PricesOf(tables);
        // The index of the season levels is the last one, hence the array is one longer than that
        // index.
        Assert.Equal(ka_ProductCollection.SeasonLevelsIndex + 1, prices.Length);
        for (int index = 0; index < prices.Length; index++)
        {
            // An index without a product, or with one the catalogue lacks, gives null here and is
            // expected to be priced -1.
            var product = ka_ProductCollection.ProductAt(index) is { } id ? Catalogue.Find(tables, id) : null;
            // Season levels come first because their price is that of one level, taken from the
            // tables and not from a catalogue product. Prices there are in fen, so 64800 becomes
            // 648 yuan.
            int expected =
                index == ka_ProductCollection.SeasonLevelsIndex ? Catalogue.SeasonLevelFen(tables) / 100
                : product == null ? -1
                : product.PriceFen / 100;
            // Checked with a message so that a failure names the pay index, which a plain
            // comparison of two numbers would not show.
            Assert.True(
                expected == prices[index],
                $"pay index {index}: {prices[index]} yuan, the tables say {expected}"
            );
        }
        // The jewel packs cost what the pay table asks, and every product in the catalogue has its price.
        Assert.Equal([6, 30, 68, 128, 328, 648], prices[..6]);
        // Covers indexes 0 to 59; index 60 is left out because it has no price and holds -1.
        Assert.DoesNotContain(-1, prices[..60]);
    }

    /// <summary>
    /// A voucher counts towards the full price: 700 fen plus a voucher of 500 make 1200, charged as
    /// 12 yuan just like 1200 without one. With the voucher mode at 0, 700 fen match no full price
    /// and give null, as does 0.
    /// </summary>
    [Theory]
    [InlineData(1200, 0, 0, 12)]
    [InlineData(700, 1, 500, 12)]
    [InlineData(700, 0, 0, null)]
    [InlineData(0, 0, 0, null)]
    public void AiBeiCountsSeasonLevelsByTheirFullPrice(int price, int voucherMode, int voucher, int? charged)
    {
        ka_GameData.LoadData(new ContentPackage(ContentFolder.Root).ConfigurationText);
        var (keptMode, keptUser) = (PreStart.MoneyCardPay, ka_UserInfo.Instance._FishingUserInfo);
        (PreStart.MoneyCardPay, ka_UserInfo.Instance._FishingUserInfo) = (
            voucherMode,
            new() { MoneyCard = new() { Amount = voucher } }
        );
        var order = new ka_PayAttr { index = ka_ProductCollection.SeasonLevelsIndex, price = price };
        // PriceOf works from the order and the static state alone, so the plugin needs no bridge
        // here.
        int? yuan = new AndroidPVemo().PriceOf(order);
        (PreStart.MoneyCardPay, ka_UserInfo.Instance._FishingUserInfo) = (keptMode, keptUser);
        Assert.Equal(charged, yuan);
    }

    [Fact]
    public void AnAiBeiPaymentWithNoPriceIsAnsweredAsFailed()
    {
        ka_GameData.LoadData(new ContentPackage(ContentFolder.Root).ConfigurationText);
        var answers = new List<(int, string)>();
        // Index 60 is priced -1, so the plugin answers by itself with state -1 and the order id,
        // before any reply from the store. Without that answer the caller would wait for a payment
        // that never started.
        Plug(new AndroidPVemo()).Pay(new() { index = 60, strOrderId = "o1" }, (state, id) => answers.Add((state, id)));
        Assert.Equal([(-1, "o1")], answers);
    }

    [Fact]
    public void AiBeiStartsOnceWithItsChannelAndAlipayPaysInYuanWithCents()
    {
        var (kept, settings) = (SingleAndroidPSdk.EPayTypeOnline, ka_UserInfo.SetData);
        // Set before the plugin is plugged in, since its start request, sent at that moment,
        // carries the channel belonging to this pay type. It can be put back straight afterwards.
        SingleAndroidPSdk.EPayTypeOnline = PayType_Online.yidong;
        Plug(new AndroidPVemo());
        SingleAndroidPSdk.EPayTypeOnline = kept;

        ka_UserInfo.SetData = new();
        Plug(new AndroidPaymentAlipay())
            .Pay(
                new()
                {
                    strOrderId = "o1",
                    strProductId = "p",
                    price = 650,
                    productDescription = "Jewels",
                },
                null
            );
        // Read before the settings are restored, because the payment carried the id from the
        // temporary ones.
        string playerId = $"{ka_UserInfo.SetData.IPlayerID}";
        ka_UserInfo.SetData = settings;

        // Exactly two texts are expected: one start request, then the payment. Alipay keeps both
        // decimals, so 650 fen go out as "6.50".
        Assert.Equal(
            [
                $"[\"{AndroidPVemo.CHANNEL_MM}\"]",
                $"""["o1","p","6.50","Jewels","{playerId}","{BuildManagerS.GetVersion()}"]""",
            ],
            sent
        );
        Assert.Equal((6, 0), (AndroidPVemo.GetPrice("16"), AndroidPVemo.GetPrice("3")));
    }

    [Fact]
    public void AMeizuOrderIsSignedOverItsFieldsInTheOrderOfTheirNames()
    {
        var (build, serverTime) = (BuildSettings.Current, ToolTime.SerTimeNewest);
        BuildSettings.Current = build with
        {
            SdkKeys = new Dictionary<string, string>
            {
                [AndroidMeizu.AppIdKey] = "1234567",
                [AndroidMeizu.SignKey] = "k",
            },
        };
        // A fixed server time makes the order's creation time, and with it the signature,
        // repeatable.
        ToolTime.SerTimeNewest = DateTime.UnixEpoch.AddSeconds(1000);
        AndroidMeizu.MeiZuUid = "";
        var order = new ka_PayAttr
        {
            strOrderId = "o1",
            strProductId = "p",
            price = 650,
            amount = 2,
            productDescription = "a&b",
        };
        JSONObject signed;
        int created;
        try
        {
            signed = AndroidMeizu.SignedOrder(order);
            // The expected creation time comes from the plugin's own conversion, so the check is
            // about the signature and not about how a date becomes a number.
            created = AndroidMeizu.ConvertDateTimeInt(ToolTime.SerTimeNewest);
        }
        finally
        {
            (BuildSettings.Current, ToolTime.SerTimeNewest) = (build, serverTime);
        }

        // The fields stand in alphabetical order, joined by ampersands, with a colon and the
        // signing key at the end. Values go in as they are, so the ampersand in "a&b" is not
        // escaped, and an empty uid still takes its place. The signature is the lower-case
        // hexadecimal MD5 of this text in UTF-8.
        string input =
            $"app_id=1234567&buy_amount=2&cp_order_id=o1&create_time={created}&pay_type=0&product_body=a&b"
            + "&product_id=p&product_per_price=6.5&product_subject=购买 2个a&b&product_unit=个&total_price=6.5"
            + "&uid=&user_info=AAAA:k";
        Assert.Equal(
            Convert.ToHexStringLower(
                System.Security.Cryptography.MD5.HashData(System.Text.Encoding.UTF8.GetBytes(input))
            ),
            signed["sign"].str
        );
        // The order sent out need not follow the signed one: product_unit precedes product_subject
        // here but follows it in the signed text. The last two keys are added to the order and are
        // not part of what is signed.
        Assert.Equal(
            [
                "app_id",
                "buy_amount",
                "cp_order_id",
                "create_time",
                "pay_type",
                "product_body",
                "product_id",
                "product_per_price",
                "product_unit",
                "product_subject",
                "total_price",
                "uid",
                "user_info",
                "sign",
                "sign_type",
            ],
            signed.Keys
        );
        // The id is configured as text but goes out as a number.
        Assert.Equal(1234567, signed["app_id"].i);
    }

    /// <summary>
    /// The same 650 fen take several forms: "650" in fen for htc and youku, "6.5" for mzw, the
    /// number 6 for anzhi and iqiyi, and the text "6" for pyw, meizu and lenovo. Whole yuan are
    /// rounded down.
    /// </summary>
    [Theory]
    [InlineData("htc", """["650","o1","Jewels","3","Title","p"]""")]
    [InlineData("mzw", """["o1","p","6.5","Jewels","Jewels"]""")]
    [InlineData("anzhi", """["o1","Title",6,"Jewels","p"]""")]
    [InlineData("pyw", """["6","o1","p","Jewels"]""")]
    [InlineData("kupai", """["fish_60yuan","o1","p"]""")]
    [InlineData("ninegame", """["Norvalo","251455ee4b11281dc5e409f686a10d1b","o1","p"]""")]
    [InlineData("meizu", """[{"orderId":"o1","price":"6","productId":"p","productDesc":"Jewels"}]""")]
    [InlineData("iqiyi", """[6,"o1","p"]""")]
    [InlineData("youku", """["o1","650","Title","Jewels","p"]""")]
    [InlineData("lenovo", """["o1","p","4","6","5"]""")]
    public void AStoreWithAClassOfItsOwnPaysInItsOwnForm(string channel, string arguments)
    {
        var order = new ka_PayAttr
        {
            strOrderId = "o1",
            strProductId = "p",
            price = 650,
            index = 3,
            productTitle = "Title",
            productDescription = "Jewels",
        };
        // The type argument is spelled out because the arms create different classes and the
        // compiler could not infer a common one. The last arm serves the pyw row, and a misspelt
        // channel would end there as well.
        switch (
            Plug<AndroidPayment>(
                channel switch
                {
                    "htc" => new AndroidHtcPlugin(),
                    "mzw" => new AndroidMzwPlugin(),
                    "anzhi" => new AndroidPayAnzhi(),
                    "kupai" => new AndroidKupaiPlugin(),
                    "ninegame" => new AndroidNineGamePlugin(),
                    "meizu" => new AndroidMeiZuSingle(),
                    "iqiyi" => new AndroidPAiqiyi(),
                    "lenovo" => new AndroidPLenovo(),
                    "youku" => new AndroidYoukuPlugin(),
                    _ => new AndroidPywPlugin(),
                }
            )
        )
        {
            case AndroidHtcPlugin htc:
                htc.pay(order, null);
                break;
            case AndroidMzwPlugin mzw:
                mzw.Pay(order, null);
                break;
            case AndroidPayAnzhi anzhi:
                anzhi.doSdkPay(order, null);
                break;
            case AndroidPywPlugin pyw:
                pyw.pay(order, null);
                break;
            case AndroidKupaiPlugin kupai:
                kupai.doPayNew(order, null);
                break;
            case AndroidNineGamePlugin nineGame:
                nineGame.pay(order, null);
                break;
            case AndroidMeiZuSingle meizu:
                meizu.doSdkPay(order, null);
                break;
            case AndroidPAiqiyi iqiyi:
                iqiyi._PayNew(order, null);
                break;
            case AndroidYoukuPlugin youku:
                youku.doSdkPay(order, null);
                break;
            case AndroidPLenovo lenovo:
                // The lenovo payment carries the player's id as its last argument, so a known id
                // of 5 is set for the call and the former settings are put back.
                var settings = ka_UserInfo.SetData;
                ka_UserInfo.SetData = new() { IPlayerID = 5 };
                lenovo.PayNew(order, null);
                ka_UserInfo.SetData = settings;
                break;
        }
        Assert.Equal([arguments], sent);
    }

    [Theory]
    [InlineData("MethodInvokerPywPayment")]
    [InlineData("MethodInvokerKuGouPayment")]
    public void AStoreWithAnExitDialogLeavesOnlyWhenItSaysSo(string invoker)
    {
        int quits = 0;
        var store = (IExitDialog)
            Plug<AndroidPayment>(invoker == "MethodInvokerPywPayment" ? new AndroidPywPlugin() : new AndroidPKuGou());
        store.AskToExit(() => quits++);
        // State 1 keeps the player in the game and state 0 leaves, so two replies must add up to
        // one exit. The replies are built here because these stores answer under their own
        // invoker's name, which Answer cannot produce.
        foreach (int state in (int[])[1, 0])
            bridge.onResponse(
                U.convert(
                    new
                    {
                        method = $"{ChannelInvoker.Package}{invoker}.exit",
                        state,
                        message = "",
                    }
                )
            );
        Assert.Equal(1, quits);
    }

    [Theory]
    [InlineData("uc")]
    [InlineData("vivo")]
    public void AStoreOfTheGenericInvokerLeavesOnlyWhenItsExitDialogSaysSo(string channel)
    {
        int quits = 0;
        var store = (IExitDialog)Plug<AndroidPayment>(channel == "uc" ? new AndroidUc() : new AndroidPVivo());
        store.AskToExit(() => quits++);
        // The count is checked after each reply, which shows that state 1 did not close the game
        // and that the callback still waits for state 0.
        Answer("exit", 1, "");
        Assert.Equal(0, quits);
        Answer("exit", 0, "");
        Assert.Equal(1, quits);
    }

    [Fact]
    public void NoTokenOrPurchaseDataReachesTheLog()
    {
        List<string> lines = [];
        bool wasEnabled = ka_Debugger.EnableLog;
        // Logging has to be on, or nothing would be noted. The event is static, so the handler is
        // removed again at the end and the former setting restored.
        ka_Debugger.EnableLog = true;
        Log.Noted += lines.Add;
        Plug(new AndroidPHuawei()).Pay(new() { strOrderId = "secret" }, null);
        bridge.invoke($"{Invoker}.init", """["secret"]""");
        // The word goes in by each route: as an order id, as a direct argument and as the message
        // of known and unknown operations.
        foreach (string operation in (string[])["login", "refreshToken", "pay", "unknown"])
            Answer(operation, 7, "secret");
        Log.Noted -= lines.Add;
        ka_Debugger.EnableLog = wasEnabled;

        // Guards the check after it, which would pass on an empty list: the payment must have been
        // logged by name while its contents were left out.
        Assert.Contains(lines, line => line.Contains($"{Invoker}.pay"));
        Assert.DoesNotContain(lines, line => line.Contains("secret"));
    }

    [Fact]
    public void ZimzamLogsTheStateOfARefreshedTokenAndNotTheToken()
    {
        List<string> lines = [];
        bool wasEnabled = ka_Debugger.EnableLog;
        ka_Debugger.EnableLog = true;
        Log.Noted += lines.Add;
        Plug(new AndroidZimAliPay());
        Answer("refreshToken", 0, "token-secret");
        Log.Noted -= lines.Add;
        ka_Debugger.EnableLog = wasEnabled;

        // The state must appear beside the operation's name, so the missing token cannot be
        // explained by a reply that was not logged at all.
        Assert.Contains(lines, line => line.Contains("refreshToken: 0"));
        Assert.DoesNotContain(lines, line => line.Contains("token-secret"));
    }

    /// <summary>
    /// A failed switch must not store its message as the account. The failing row expects empty
    /// names without clearing them first, so it depends on the other tests tidying up after
    /// themselves.
    /// </summary>
    [Theory]
    [InlineData(0, "acc2", true, "acc2")]
    [InlineData(-1, "switch cancelled", false, "")]
    public void AnAccountSwitchKeepsOnlyAnAccountThatItReached(int state, string message, bool switched, string account)
    {
        bool? qihooResult = null,
            ssjjResult = null;
        // Both stores answer under the same method name, so each reply is given right after its
        // own store's switch and before the next plugin is plugged in.
        Plug(new AndroidQiHooPlugin()).SwitchAccount(result => qihooResult = result);
        Answer("switchAccount", state, message);
        Plug(new AndroidsisanjiujiuPlugin()).SwitchAccount(result => ssjjResult = result);
        Answer("switchAccount", state, message);
        Assert.Equal(
            (switched, switched, account, account),
            (qihooResult, ssjjResult, AndroidQiHooPlugin.QihooAccount, AndroidsisanjiujiuPlugin.SsjjAccount)
        );
        (AndroidQiHooPlugin.QihooAccount, AndroidsisanjiujiuPlugin.SsjjAccount) = ("", "");
    }

    /// <summary>
    /// Hands the bridge to the plugin and returns it under its own type, so that a test can call
    /// the store's own methods without a cast. Some plugins send a start request here, which then
    /// comes first in sent.
    /// </summary>
    T Plug<T>(T plugin)
        where T : AndroidPayment
    {
        plugin.initializeNew(bridge);
        return plugin;
    }

    /// <summary>
    /// Builds the JSON reply of the generic invoker; the property names of the anonymous object are
    /// the keys the bridge reads. The state is an object so that a test can send it as a number or,
    /// like one store's reply, as text.
    /// </summary>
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
