/*
 * Drives HttpPayCtrl, AndroidPSdk and FaHuoXiTong without a network: each request that the
 * controller sends is kept in a list with its reply callback, and the tests answer it by hand. A
 * channel's answer enters through the bridge's onResponse or straight through _SDkCallBack, a
 * server's through Reply, and Pass lets game time run in between. The tests check which requests
 * follow, what is left of the voucher mode in PreStart.MoneyCardPay, and how the delivery wait and
 * the offers are shown. Much of this state is static, so the constructor sets it and Dispose puts
 * it back.
 */
namespace Ostrova.Tests;

/// <summary>The purchase controller between a channel's answer and the server's, with the network stood in for.</summary>
public sealed class PurchaseControllerTests : UiTest, IPhoneObject
{
    /// <summary>
    /// Kept in the order of sending, each with its callback, so a test can answer a request late or
    /// out of turn by its index.
    /// </summary>
    readonly List<(RequestM Request, Action<object[]>? Reply)> sent = [];
    readonly HttpPayCtrl controller;
    readonly AndroidPSdk bridge;
    readonly bool loadedBefore;

    static readonly string Configuration = new ContentPackage(ContentFolder.Root).ConfigurationText;

    public PurchaseControllerTests()
    {
        ka_GameData.LoadData(Configuration);
        // The controller's own start waits for a profile that has loaded; these tests drive it alone.
        (loadedBefore, ka_UserInfo.LoadEnd) = (ka_UserInfo.LoadEnd, false);
        ka_UserInfo.Instance._FishingUserInfo = new() { m_nLevel = 10 };
        // Reads the request back from its serialized data, so the tests see what would have gone
        // out. Nothing is answered until a test calls Reply.
        HttpPayCtrl.Send = (request, reply) => sent.Add((WireJson.Read<RequestM>(request.Data), reply));
        var managers = new Node("Managers") { Persistent = true };
        managers.Add<FaHuoXiTong>();
        controller = managers.Add<HttpPayCtrl>();
        bridge = new Node("Boot").Add<AndroidPSdk>();
        Phone.CurrentActivity = this;
        bridge.PreInit();
        SingleAndroidPSdk.Instance.AndriodPluginSdk = bridge;
        SingleAndroidPSdk.EPayTypeOnline = PayType_Online.wdj;
        bridge.initialize();
    }

    public override void Dispose()
    {
        HttpPayCtrl.Send = NetLogin.Send;
        ka_UserInfo.LoadEnd = loadedBefore;
        (PreStart.MoneyCardPay, SingleAndroidPSdk.EPayTypeOnline, Phone.CurrentActivity) = (
            0,
            PayType_Online.nil,
            null
        );
        base.Dispose();
    }

    /// <summary>
    /// The fixture is itself the phone's activity and answers every call with null, so a payment
    /// hears nothing from its channel until AnswerPay speaks for it.
    /// </summary>
    public object? Call(string method, params object[] arguments) => null;

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void AnEndedPaymentLeavesNoVoucherChosenForTheNextPurchase(int channelState)
    {
        PreStart.MoneyCardPay = 1;
        controller.TryPay(PayType_Online.wdj, new() { strOrderId = "o1", strProductId = "Jewel_01_Android" });
        AnswerPay(channelState, "o1&Jewel_01_Android");
        // No request has left: with a state other than 0 the server is not asked about the order,
        // and the voucher mode is back at 0.
        Assert.Equal((0, 0), (PreStart.MoneyCardPay, sent.Count));
    }

    /// <summary>
    /// The rows give the channel's state, its message and the number of PayResult requests
    /// expected. With state 1 the outcome is the same whether or not a product follows the order in
    /// the message.
    /// </summary>
    [Theory]
    [InlineData(0, "o1", 1)]
    [InlineData(1, "o1", 0)]
    [InlineData(1, "o1&Jewel_01_Android", 0)]
    public void TheEditionsOwnStoreHandsOnAnAnswerWithNoProductAfterTheOrder(int state, string message, int asked)
    {
        SingleAndroidPSdk.EPayTypeOnline = PayType_Online.zimzam;
        // The constructor initialized the bridge for wdj, so it has to be initialized again once
        // the pay type has changed.
        bridge.initialize();
        Prefs.SetString("LastPayNum", "1");
        PreStart.MoneyCardPay = 1;
        controller.TryPay(PayType_Online.zimzam, new() { strOrderId = "o1", strProductId = "Jewel_01_Android" });
        AnswerPay(state, message);
        Prefs.SetString("LastPayNum", "");
        // Paid, the server is asked about the order; refused, the purchase ends and takes its voucher mode with it.
        Assert.Equal(
            (asked, state == 0 ? 1 : 0),
            (Codes().Count(code => code == DATA_TYPE.PayResult), PreStart.MoneyCardPay)
        );
    }

    [Fact]
    public void AVoucherShareIsSettledWithTheFirstDeliveryAndNotWhileTheServerWaits()
    {
        PreStart.MoneyCardPay = 1;
        controller._SDkCallBack(0, "o1");
        // Use leaves the order open: a little over two seconds later the same question goes out
        // again, and no voucher request comes between.
        Reply(new ResPayResult { Status = (int)PayState.Use, OrderID = "o1" });
        Pass(2.1f);
        Assert.Equal([DATA_TYPE.PayResult, DATA_TYPE.PayResult], Codes());

        Reply(
            new ResPayResult
            {
                Status = (int)PayState.GetReward,
                OrderID = "o1",
                Type = 7,
            }
        );
        // The delivery adds two requests to the two questions already sent, which puts the
        // voucher's at index 2 and ChargeBuyNum at index 3.
        Assert.Equal(
            [DATA_TYPE.PayResult, DATA_TYPE.PayResult, DATA_TYPE.MoneyCardPay, DATA_TYPE.ChargeBuyNum],
            Codes()
        );
        Assert.Equal(
            ("1", ""),
            ((string)sent[2].Request.SubArg!["PayType"], (string)sent[2].Request.SubArg!["OrderID"])
        );
        // The voucher's request carries its mode: an answer lost on the way leaves none chosen for the next purchase.
        Assert.Equal(0, PreStart.MoneyCardPay);
        // The index is needed because the newest request is ChargeBuyNum, and that one would be
        // answered by default.
        Reply(new ResMoneyCardPay { Status = (int)PayState.MoneyCardPay }, at: 2);
        Assert.Equal(0, PreStart.MoneyCardPay);
    }

    [Fact]
    public void AFailedOrderSettlesNoVoucherAndChoosesNoneForTheNext()
    {
        PreStart.MoneyCardPay = 1;
        controller._SDkCallBack(0, "o1");
        Reply(new ResPayResult { Status = (int)PayState.Failed, OrderID = "o1" });
        // No MoneyCardPay request joins the single question, yet the voucher mode is cleared all
        // the same.
        Assert.Equal([DATA_TYPE.PayResult], Codes());
        Assert.Equal(0, PreStart.MoneyCardPay);
        // The player learns that nothing came, and what to do about it.
        Pass(1);
        string said = ViewTiny_CommonPrompt.Instance!.m_lblContent.Text;
        Assert.Contains("not delivered", said);
        Assert.Contains("order o1", said);
        Assert.Contains(ViewTiny_CommonPrompt.SupportAddress, said);
    }

    [Fact]
    public void AnUnansweredOrderIsAskedAboutElevenTimesTwoSecondsApart()
    {
        controller._SDkCallBack(0, "o1");
        for (int i = 0; i < 11; i++)
        {
            Reply(new ResPayResult { Status = (int)PayState.Use, OrderID = "o1" });
            Pass(2.1f);
        }
        // The callback asks once and each of the first ten rounds brings one more question, 1 + 10
        // = 11. The eleventh round sends nothing, and the counter is back at 0.
        Assert.Equal(11, Codes().Count(code => code == DATA_TYPE.PayResult));
        Assert.Equal(0, controller.m_iReqCount);
    }

    [Fact]
    public void TheDeliveryWaitSpinsForFiveSecondsThenPromptsUntilItIsEnded()
    {
        var (service, spinner) = (FaHuoXiTong.Instance, View_Masks.Instance.m_goLockCircle);
        service.SDKPayOK_WaitServiceOK();
        // The checks stand at 4.9 and 5.1 seconds, just before and just after the change from
        // spinner to prompt.
        Pass(4.9f);
        Assert.Equal((true, false), (spinner.Active, service.IsWaitPromptShown));
        Pass(0.2f);
        Assert.Equal((false, true), (spinner.Active, service.IsWaitPromptShown));

        service.CloseWaitService();
        Pass(1);
        Assert.False(service.IsWaitPromptShown);

        // Ended while it spins, it neither spins on nor prompts later.
        service.SDKPayOK_WaitServiceOK();
        Pass(1);
        service.CloseWaitService();
        // Six seconds outlast the whole five-second wait, so a timer that was still running would
        // have raised the prompt by now.
        Pass(6);
        Assert.Equal((false, false), (spinner.Active, service.IsWaitPromptShown));

        // With no wait running it still gives back one count of the spinner that the payment took.
        View_Masks.Instance.LockCircle(true);
        service.CloseWaitService();
        Assert.False(spinner.Active);
    }

    [Theory]
    [InlineData(3, 320)]
    [InlineData(4, 238)]
    public void AnOfferOfThreeGoodsOrMoreListsThemAllInItsRewardStrip(int goods, int width)
    {
        string[] items = ["Ie_jewel_01", "Ie_gold_01", "D_Rod_0003_01", "D_Sr_0003_01"];
        var offer = new PayMallItemRes
        {
            m0 =
            [
                .. items
                    .Take(goods)
                    .Select(
                        (id, i) =>
                            new Goods
                            {
                                r1 = id,
                                r3 = 10 * (i + 1),
                                r4 = 1,
                            }
                    ),
            ],
            m1 = 600,
            m4 = "Jewel_09_Android",
        };
        var item = SingleView<ViewTiny_PayMall>.Instance.arrNormalPay[0];
        item.Init(offer, isNormal: true, bFromNotEnough: false);
        // Filling the same item twice must replace its entries: if the second call added to them,
        // three goods would give six entries.
        item.Init(offer, isNormal: true, bFromNotEnough: false);
        Pass(0.1f);

        var entries = item.mGrid.Items();
        Assert.Equal((goods, width), (entries.Count, item.mSprRewardBg.Width));
        // Goods number i holds 10 * i pieces, so three goods must read x10, x20 and x30, in that
        // order.
        Assert.Equal(
            [.. Enumerable.Range(1, goods).Select(i => $"x{10 * i}")],
            entries.Select(entry => entry.FindDeep("cnt")!.Get<Label>()!.Text)
        );
        Assert.Equal("10", item.m_lblNum1.Text);
        Assert.False(item.m_objMore.Active);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(4)]
    [InlineData(7)]
    public void ADeliveryWithoutItsListsOrGiftInfoChangesNothingAndFailsNot(int type)
    {
        int jewels = ka_UserInfo.UserData.m_nCash;
        FaHuoXiTong.Instance.GiveReward(type, "SeasonLv1_3", null, null, null);
        // Time passes before the checks, so that a change or request that comes with a delay would
        // show as well.
        Pass(2.5f);
        Assert.Equal(jewels, ka_UserInfo.UserData.m_nCash);
        Assert.DoesNotContain(sent, request => request.Request.Code == DATA_TYPE.SeasonTheoryBuyLv);
    }

    List<DATA_TYPE> Codes() => [.. sent.Select(request => request.Request.Code)];

    /// <summary>
    /// The default of -1 picks the newest request. With nothing sent, or for a request sent without
    /// a callback, the call throws and the test fails.
    /// </summary>
    void Reply(object record, int at = -1) => sent[at < 0 ? sent.Count - 1 : at].Reply!([U.convert(record)]);

    /// <summary>
    /// Goes in through the bridge's onResponse, under the method name that the bridge knows a
    /// payment by, so the bridge's own reading of state and message is tested too.
    /// </summary>
    void AnswerPay(int state, string message) =>
        bridge.onResponse(
            U.convert(
                new
                {
                    method = $"{AndroidPayment.GenericInvoker}.pay",
                    state,
                    message,
                }
            )
        );
}
