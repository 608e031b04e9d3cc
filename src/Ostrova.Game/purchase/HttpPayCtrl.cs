using System.Globalization;

namespace Ostrova.Game;

/// <summary>
/// The one road of a real-money purchase: it takes an order id, hands the payment to the build's channel, asks the
/// server what became of it, and has the delivery service apply what was bought.
/// </summary>
public partial class HttpPayCtrl : Component
{
    const float InputLockSeconds = 3;
    const float StartWaitSeconds = 1;
    const float FindOrderDelaySeconds = 3;
    const string Title = "购买";

    public const int ReqMaxCount = 10;
    public const float IntervalTime = 2;

    static HttpPayCtrl _instance = null!;

    public static HttpPayCtrl Instance => _instance;

    /// <summary>The go-pay action that the last <see cref="Pay"/> chose.</summary>
    public Action<ka_PayAttr>? ActGoPay;

    public SingleAndroidPSdk? sCtrl;

    /// <summary>How the controller's requests leave; the network's own transport unless a test stands in for it.</summary>
    public static Action<proto.SPBase, Action<object[]>?> Send { get; set; } = NetLogin.Send;

    protected override void OnCreated() => _instance = this;

    protected override void OnStarted() => StartRoutine(LoadWhenProfileIsIn());

    IEnumerator LoadWhenProfileIsIn()
    {
        yield return Wait.Seconds(StartWaitSeconds);
        if (ka_Log.HttpPayLog)
            ka_Debugger.Log("httpPay ->");
        while (!ka_UserInfo.LoadEnd)
            yield return null;
        _LoadBase();
        _LoadLocalOrder();
        _NeedOrder();
        yield return Wait.Seconds(FindOrderDelaySeconds);
        FindOrder();
    }

    /// <summary>Pays for jewels or a card: through the iOS store's jewel purchase on iOS, else as <see cref="Pay"/>.</summary>
    public static void PayForJewels(ka_TPayMsg payMsg)
    {
        if (BuildManagerS.OnPlatform() == PlayPlatform.IOS)
            SingleIOSPluginS.ApplePay_Jewel(payMsg);
        else
            Instance.Pay(payMsg);
    }

    /// <summary>Pays for a gift pack: through the iOS store's gift purchase on iOS, else as <see cref="Pay"/>.</summary>
    public static void PayForGift(ka_TPayMsg payMsg)
    {
        if (BuildManagerS.OnPlatform() == PlayPlatform.IOS)
            SingleIOSPluginS.ApplePay_Gift1(payMsg);
        else
            Instance.Pay(payMsg);
    }

    /// <summary>Starts a purchase. The place of the gift is passed empty by every caller.</summary>
    public void Pay(ka_TPayMsg payMsg, string giftShowPlace = "")
    {
        sCtrl ??= SingleAndroidPSdk.Instance;
        View_Masks.Instance.LockSecond(InputLockSeconds);
        ActGoPay = GoPayActionOf(SingleAndroidPSdk.EPayTypeOnline);
        ReadyToPay(payMsg);
    }

    public void ReadyToPay(ka_TPayMsg payMsg)
    {
        var attributes = ParsePayAttr(payMsg);
        attributes.ePayType = SingleAndroidPSdk.EPayTypeOnline;
        if (ka_DebugSwitch.PayLog)
            ka_Debugger.Log($"新的支付机启动:{attributes.ePayType} productId:{attributes.strProductId}");
        attributes.strOrderId = _TryUnuseOrder();
        if (attributes.strOrderId == "")
        {
            ka_X.Msg(LocalizationFishS.Get("_TryAgainLater"), Color.White);
            EndPurchase();
            return;
        }
        GoPay(attributes);
    }

    public static ka_PayAttr ParsePayAttr(ka_TPayMsg payMsg) =>
        new()
        {
            amount = 1,
            productTitle = Title,
            strProductId = payMsg.m_strProductId,
            index = payMsg.m_nPayType,
            price = payMsg.m_iBuyRMB,
            productDescription = payMsg.m_strProductDesc ?? "",
            m_nAddCash = payMsg.m_nAddCash,
        };

    public void GoPay(ka_PayAttr? attributes)
    {
        if (PreStart.MoneyCardPay == MoneyCardWhole && attributes != null)
            MoneyCardPay(MoneyCardState, attributes.strOrderId, attributes.strProductId, Decimal(attributes.price));
        else if ((BuildManagerS.IsEditor || BuildManagerS.IsWhitePackage) && attributes != null)
            TestPay(0, attributes.strOrderId, attributes.strProductId, Decimal(attributes.price));
        else if (attributes != null)
        {
            ReportChargeRequest(attributes);
            ActGoPay?.Invoke(attributes);
        }
        else
        {
            if (ka_DebugSwitch.PayLog)
                ka_Debugger.LogError("很抱歉,请求付费的数据弄丢了...");
            ViewTiny_CommonPrompt.InstantiateSimple("_PayError_DataLose");
            EndPurchase();
        }
    }

    static void ReportChargeRequest(ka_PayAttr attributes)
    {
        if (TalkingData.TalkingDataCtrl)
            TalkingData.OnChargeReq(
                attributes.strOrderId,
                attributes.productDescription,
                attributes.price / 100.0,
                "CNY",
                attributes.m_nAddCash,
                $"{SinglPay.OnlinePayType}"
            );
    }

    static string Decimal(int number) => number.ToString(CultureInfo.InvariantCulture);
}
