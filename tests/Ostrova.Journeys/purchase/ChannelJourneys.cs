/*
 * Drives purchases through many store channels and checks that the client and the server end with
 * the same jewels. Most journeys differ only in the channel they launch with, and share one helper
 * that buys the first pack and compares balances. Stores with plugin classes of their own are
 * instead run one after another in a single launch, from a table that pairs each plugin with its
 * login and payment calls. Two further journeys buy, launch again and look for the same account
 * and balance. Opening the pay mall comes before any purchase, since it gives the player the packs
 * to press.
 */
using Player = Ostrova.Dev.Player;

namespace Ostrova.Journeys;

/// <summary>
/// Each channel's login and payment, through the controller, the phone's stand-in and the server: those that log in
/// before they pay, those that pay at once, and those whose server makes the order first. Each player is new.
/// </summary>
static class ChannelJourneys
{
    /// <summary>
    /// What the first pack is worth before doubling; a first purchase counts twice, so the journeys
    /// expect 2 * 60 = 120 jewels.
    /// </summary>
    const int PackJewels = 60;
    /// <summary>
    /// Waited out in full rather than until the jewels arrive, so a second delivery within that
    /// time would also upset the balance.
    /// </summary>
    const float PollingSeconds = 30;

    [Journey]
    static void OppoLogsInAndPays(Journey journey) => LogInAndPay(journey, "oppo");

    [Journey]
    static void QihooLogsInAndPays(Journey journey) => LogInAndPay(journey, "qihoo");

    [Journey]
    static void VivoLogsInAndPaysForTheServersOrder(Journey journey) => LogInAndPay(journey, "vivo");

    [Journey]
    static void HuaweiLogsInAndPays(Journey journey) => LogInAndPay(journey, "huawei");

    [Journey]
    static void M4399LogsInAndPays(Journey journey) => LogInAndPay(journey, "m4399");

    [Journey]
    static void TheTencentStoreChoosesQQLogsInAndPays(Journey journey) => LogInAndPay(journey, "yyb");

    [Journey]
    static void SamsungLogsInAndPaysForTheServersOrder(Journey journey) => LogInAndPay(journey, "samsung");

    [Journey]
    static void UcPaysAfterItsOwnLogin(Journey journey) => LogInAndPay(journey, "aligames");

    [Journey]
    static void BaiduPaysByItsCode(Journey journey) => LogInAndPay(journey, "baidu");

    [Journey]
    static void AiBeiPaysForTheServersOrder(Journey journey) => LogInAndPay(journey, "aibei");

    [Journey]
    static void ZimzamPaysTheWayThePlayerChose(Journey journey) => LogInAndPay(journey, "zimzam");

    [Journey]
    static void AlipayPays(Journey journey) => LogInAndPay(journey, "alipay");

    [Journey]
    static void GooglePlayPaysOnceTheServerHasVerified(Journey journey) => LogInAndPay(journey, "google");

    [Journey]
    static void TheSecondGoogleEditionPaysOnceVerified(Journey journey) => LogInAndPay(journey, "googlepqzd");

    /// <summary>A store that refuses a login has its state and its own words reported, as its players' errors.</summary>
    [Journey]
    static void ARefusedStoreLoginIsReportedInTheStoresWords(Journey journey)
    {
        // The channel launched and the name in the error report can differ: aligames is reported
        // as uc. Each pair gets a launch of its own, so the failure code read below comes from
        // that channel's login.
        foreach (
            var (channel, report) in ((string, string)[])[("huawei", "huawei"), ("aligames", "uc"), ("wdj", "wdj")]
        )
            journey.Launch(
                () =>
                {
                    Host.BootWithoutScene();
                    // The refusal is fed straight into the SDK's response handler, in the shape of
                    // a login reply with a state and a message, so no store has to refuse
                    // anything.
                    SDK.Android.onResponse(
                        U.convert(
                            new
                            {
                                method = $"{AndroidPayment.GenericInvoker}.login",
                                state = 7004,
                                message = "account frozen",
                            }
                        )
                    );
                    // Leaves time for the report to reach the server before its error list is
                    // read.
                    new Player().Wait(1);
                    Assert.Equal(7004, PreStart.SDKLoginFailCode);
                    Host.Server.Run(
                        AccountX.UID,
                        context =>
                            Assert.Contains(
                                context.World<Ostrova.Server.Analytics>().Errors,
                                error => error.Contains($"{report} login fail  :7004  msg  :account frozen")
                            )
                    );
                },
                options => options with { Channel = channel }
            );
    }

    /// <summary>
    /// The stores that nothing in the game pays through yet, each wired as a caller would wire it: its login names the
    /// account, its payment reaches the server and comes back with the order, and the controller then delivers it.
    /// The carriers bill the phone and answer with nothing more.
    /// </summary>
    [Journey]
    static void EveryStoreOfItsOwnClassLogsInAndPaysAsACallerWiresIt(Journey journey) =>
        journey.Launch(
            () =>
            {
                var player = PurchaseStage.OpenPayMall();
                var bridge = SingleAndroidPSdk.Instance.AndriodPluginSdk;
                // All the stores share one launch and one player, so the jewels add up from turn
                // to turn. That is why the balance is read afresh for each store and why every
                // turn has to leave the screen clear for the next.
                foreach (var store in StoresOfTheirOwnClass)
                {
                    // The plugin gets the bridge before its login or payment is called, as both go
                    // through the plugin.
                    store.Plugin.initializeNew(bridge);
                    if (store.Login is { } login)
                    {
                        (int State, string Message)? loggedIn = null;
                        login(store.Plugin, (state, message) => loggedIn = (state, message));
                        player.WaitUntil(() => loggedIn != null, 5, $"{store.Name} to log in");
                        Assert.Equal(0, loggedIn!.Value.State);
                        Assert.Contains("desktop-", loggedIn.Value.Message);
                    }

                    // The order exists before the store is asked to pay, because its id travels
                    // with the payment and has to come back in the answer.
                    string orderId = HttpPayCtrl.Instance._TryUnuseOrder();
                    var order = new ka_PayAttr
                    {
                        strOrderId = orderId,
                        strProductId = "Jewel_01_Android",
                        price = 600,
                        productTitle = "Jewels",
                        productDescription = "Jewels",
                    };
                    (int State, string Message)? paid = null;
                    store.Pay(store.Plugin, order, (state, message) => paid = (state, message));
                    // The store's payment call only starts the purchase; this is the player's part
                    // in it, after which the callback is awaited.
                    player.Pay();
                    player.WaitUntil(() => paid != null, 5, $"{store.Name} to pay");
                    Assert.Equal(0, paid!.Value.State);
                    // A carrier's answer carries no order to compare or deliver, so its turn ends
                    // once the state is checked.
                    if (store.BillsThePhone)
                        continue;

                    // The answer joins order and product with an ampersand: order 17 would come
                    // back as 17&Jewel_01_Android.
                    Assert.Equal($"{orderId}&Jewel_01_Android", paid.Value.Message);
                    // Read after the store has answered but before the controller is told, so the
                    // rise awaited below comes from the delivery that the callback starts.
                    var before = PurchaseStage.Jewels;
                    HttpPayCtrl.Instance._SDkCallBack(0, orderId);
                    player.WaitUntil(() => PurchaseStage.Jewels.Client > before.Client, 10, $"{store.Name}'s delivery");
                    Assert.Equal(PurchaseStage.Jewels.Server, PurchaseStage.Jewels.Client);
                    // The reward closes by itself; a player without a linked phone is then asked to link one.
                    player.WaitUntil(() => player.Sees(BindingHint), 5, "the hint to link a phone");
                    // Left open, the hint would still be on screen when the next store's turn
                    // begins.
                    player.Click(BindingHint);
                }
            },
            options => options with { Channel = "yiqisan" }
        );

    const string BindingHint = "ViewTiny_BangDingTiShi/Panel/Close";

    /// <summary>
    /// One row of the table. The delegates take the plugin as its base type and cast it back, so a
    /// row must pair a plugin with lambdas for that same class; a mismatch compiles and fails only
    /// when called. A null Login means that the store goes straight to payment, and BillsThePhone
    /// ends the turn after the paid state.
    /// </summary>
    sealed record OwnStore(
        string Name,
        AndroidPayment Plugin,
        Action<AndroidPayment, Action<int, string>>? Login,
        Action<AndroidPayment, ka_PayAttr, Action<int, string>> Pay,
        bool BillsThePhone = false
    );

    /// <summary>
    /// Builds new plugins at every read, so the loop reads it once and works through that array.
    /// Seven stores log in first, eight only pay, and the five carriers at the end are turned into
    /// rows by one projection: they ignore the order, pay by index 0 and are named after their
    /// class.
    /// </summary>
    static OwnStore[] StoresOfTheirOwnClass =>
        [
            new(
                "htc",
                new AndroidHtcPlugin(),
                (p, a) => ((AndroidHtcPlugin)p).login(a),
                (p, o, a) => ((AndroidHtcPlugin)p).pay(o, a)
            ),
            new(
                "ltbl",
                new AndroidLtblPlugin(),
                (p, a) => ((AndroidLtblPlugin)p).Login(a),
                (p, o, a) => ((AndroidLtblPlugin)p).PayNew(o, a)
            ),
            new(
                "meizu",
                new AndroidMeizu(),
                (p, a) => ((AndroidMeizu)p).Login_(a),
                (p, o, a) => ((AndroidMeizu)p).Pay_(o, a)
            ),
            new(
                "mzw",
                new AndroidMzwPlugin(),
                (p, a) => ((AndroidMzwPlugin)p).Login(a),
                (p, o, a) => ((AndroidMzwPlugin)p).Pay(o, a)
            ),
            new(
                "anzhi",
                new AndroidPayAnzhi(),
                (p, a) => ((AndroidPayAnzhi)p).doSdkLogin(a),
                (p, o, a) => ((AndroidPayAnzhi)p).doSdkPay(o, a)
            ),
            new(
                "pyw",
                new AndroidPywPlugin(),
                (p, a) => ((AndroidPywPlugin)p).login(a),
                (p, o, a) => ((AndroidPywPlugin)p).pay(o, a)
            ),
            new(
                "173",
                new AndroidPaymentYiqisanPlugin(),
                (p, a) => ((AndroidPaymentYiqisanPlugin)p).login(a),
                (p, o, a) => ((AndroidPaymentYiqisanPlugin)p).pay(o, a)
            ),
            new("kupai", new AndroidKupaiPlugin(), null, (p, o, a) => ((AndroidKupaiPlugin)p).doPayNew(o, a)),
            new(
                "meizu standalone",
                new AndroidMeiZuSingle(),
                null,
                (p, o, a) => ((AndroidMeiZuSingle)p).doSdkPay(o, a)
            ),
            new("9game", new AndroidNineGamePlugin(), null, (p, o, a) => ((AndroidNineGamePlugin)p).pay(o, a)),
            new("iqiyi", new AndroidPAiqiyi(), null, (p, o, a) => ((AndroidPAiqiyi)p)._PayNew(o, a)),
            new("gionee", new AndroidPJinli(), null, (p, o, a) => ((AndroidPJinli)p).Pay_(o, 0, a)),
            new("lenovo", new AndroidPLenovo(), null, (p, o, a) => ((AndroidPLenovo)p).PayNew(o, a)),
            new("samsung standalone", new AndroidSamsung(), null, (p, o, a) => ((AndroidSamsung)p).Pay(o, a)),
            new("youku", new AndroidYoukuPlugin(), null, (p, o, a) => ((AndroidYoukuPlugin)p).doSdkPay(o, a)),
            .. (
                (CarrierPlugin[])
                    [
                        new AndroidPaymentCmBillingPlugin(),
                        new AndroidPaymentMmBillingPlugin(),
                        new AndroidPaymentUnionPlugin(),
                        new AndroidPaymentTelecomPlugin(),
                        new AndroidPaymentHaoMengPlugin(),
                    ]
            ).Select(carrier => new OwnStore(
                carrier.GetType().Name,
                carrier,
                null,
                (p, _, a) => ((CarrierPlugin)p).PayByIndex(0, a),
                BillsThePhone: true
            )),
        ];

    [Journey("en", "zh")]
    static void OppoFindsThePlayerAgainAtTheSecondStart(Journey journey) =>
        BuyThenStartAgain(journey, options => options with { Channel = "oppo" });

    /// <summary>At the second login the iOS edition asks a visitor to bind a phone number, which the player declines.</summary>
    [Journey("en", "zh")]
    static void TheIosEditionFindsThePlayerAgainAtTheSecondStart(Journey journey) =>
        BuyThenStartAgain(
            journey,
            options => options with { Ios = true },
            player =>
            {
                // The binding window is closed first, and only then is the visitor login pressed.
                player.Click("ViewTiny_BindPhoneNumber/Close");
                player.Click("ViewTiny_TouristLogin/btnTourist");
            }
        );

    /// <summary>The second start logs in to the player whom the first made, with what the first one bought.</summary>
    static void BuyThenStartAgain(
        Journey journey,
        Func<LaunchOptions, LaunchOptions> options,
        Action<Player>? answerPrompts = null
    )
    {
        journey.Launch(
            () =>
            {
                var player = PurchaseStage.OpenPayMall();
                player.Click(PurchaseStage.FirstPack);
                player.Pay();
                player.Wait(PollingSeconds);
                // The account and its jewels are kept together, so the second launch can tell a
                // new account from a lost purchase.
                journey.Remember("player", new[] { AccountX.UID, PurchaseStage.Jewels.Client });
            },
            options
        );
        journey.Launch(
            () =>
            {
                Host.Boot();
                // Prompts are answered between the two halves of the boot, since the login that
                // FinishBoot completes waits on them. Editions without prompts pass no action.
                answerPrompts?.Invoke(new Player());
                Host.FinishBoot();
                // Anything but an array of exactly two numbers, null included, becomes (0, 0) and
                // is left for the comparison below to judge.
                var (uid, jewels) = journey.Recall<int[]>("player") is [var id, var held] ? (id, held) : default;
                // The remembered jewels appear twice, to be held against the client's balance and
                // the server's separately.
                Assert.Equal(
                    (uid, jewels, jewels),
                    (AccountX.UID, PurchaseStage.Jewels.Client, PurchaseStage.Jewels.Server)
                );
            },
            options
        );
    }

    /// <summary>
    /// The channel is set in the launch options, so the same steps run against a different store
    /// each time. Login has no check of its own here; what is compared is the balance after
    /// payment.
    /// </summary>
    static void LogInAndPay(Journey journey, string channel) =>
        journey.Launch(
            () =>
            {
                var player = PurchaseStage.OpenPayMall();
                var before = PurchaseStage.Jewels;
                player.Click(PurchaseStage.FirstPack);
                // This channel first asks how to pay, and the payment can go on only after that
                // window is answered.
                if (channel == "zimzam")
                    player.Click("ViewTiny_WxAliPay/btnPay");
                player.Pay();
                player.Wait(PollingSeconds);
                // Both balances are measured from the server's earlier one: starting at 100
                // jewels, client and server must each hold 220. A missing delivery, a repeated
                // one, or one that reached a single side fails.
                Assert.Equal((before.Server + 2 * PackJewels, before.Server + 2 * PackJewels), PurchaseStage.Jewels);
            },
            options => options with { Channel = channel }
        );
}
