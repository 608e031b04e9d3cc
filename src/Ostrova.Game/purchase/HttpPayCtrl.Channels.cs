/*
 * Takes an order from the chosen channel to that channel's payment plugin and brings the answer
 * back. GoPayActionOf picks the way in: CheckLogin for channels that need an account, TryPay for
 * those that pay at once, and PayByAlipay for Alipay. CheckLogin logs in where the account is
 * empty and then calls TryPay, which hands the order to the plugin. Answers end in _SDkCallBack,
 * which carries the purchase on, or in EndPurchase, which closes it; only a lapsed 360 session
 * leads back to CheckLogin.
 */
namespace Ostrova.Game;

// The channels: which go through a login first, which pay at once, and which answers ask the server.
public partial class HttpPayCtrl
{
    const float SpinnerBeforeLogin = 3;
    const float SpinnerBeforePay = 2;
    /// <summary>
    /// The state by which a channel reports success; OnPaidAnswer treats every other number as no
    /// payment.
    /// </summary>
    const int Paid = 0;

    // 360's answers when its session has lapsed: the player logs in again and the same order is paid.
    static readonly int[] QihooSessionLapsed = [4010201, 4009911];

    /// <summary>
    /// A channel added here also needs an arm in AccountOf, a login that TryLogin can reach and a
    /// case in TryPay. Without the arm its account always reads as empty, so each payment would ask
    /// for a login first.
    /// </summary>
    static readonly PayType_Online[] LoginGated =
    [
        PayType_Online.mi,
        PayType_Online.oppo,
        PayType_Online.qihoo,
        PayType_Online.vivo,
        PayType_Online.huawei,
        PayType_Online.m4399,
        PayType_Online.yyb,
        PayType_Online.samsung,
    ];

    /// <summary>
    /// These skip CheckLogin, so their account is not looked at even where AccountOf knows one.
    /// Each needs a case in TryPay, or its purchase ends there unpaid.
    /// </summary>
    static readonly PayType_Online[] Direct =
    [
        PayType_Online.demo,
        PayType_Online.aligames,
        PayType_Online.baidu,
        PayType_Online.wdj,
        PayType_Online.aibei,
        PayType_Online.yidong,
        PayType_Online.game,
        PayType_Online.zimzam,
        PayType_Online.adtest,
        PayType_Online.google,
        PayType_Online.googlepqzd,
    ];

    static AndroidPSdk Bridge => SingleAndroidPSdk.Instance.AndriodPluginSdk;

    /// <summary>
    /// The arms are tried from the top, so a channel listed in both arrays would go through the
    /// login. Every arm gives an action, so the result is not null even for an unknown channel.
    /// </summary>
    Action<ka_PayAttr>? GoPayActionOf(PayType_Online channel) =>
        channel switch
        {
            _ when LoginGated.Contains(channel) => CheckLogin,
            _ when Direct.Contains(channel) => attributes => TryPay(channel, attributes),
            PayType_Online.alipay => PayByAlipay,
            // A channel with no payment of its own: the order id is spent and nothing follows.
            _ => _ => EndPurchase(),
        };

    public void CheckLogin(ka_PayAttr attributes)
    {
        // Read once and kept for the callback, so that the payment after a login goes to the
        // channel whose account was checked here.
        var channel = SinglPay.OnlinePayType;
        if (AccountOf(channel) != "")
        {
            View_Masks.Instance.LockCircleTime(SpinnerBeforePay);
            TryPay(channel, attributes);
            return;
        }
        View_Masks.Instance.LockCircleTime(SpinnerBeforeLogin);
        TryLogin(loggedIn =>
        {
            // The login may take any length of time, so the spinner is set again for the payment
            // instead of relying on what is left of the first one.
            if (loggedIn)
            {
                View_Masks.Instance.LockCircleTime(SpinnerBeforePay);
                TryPay(channel, attributes);
                return;
            }
            // No payment follows a failed login, so the failure code is reported and the purchase
            // is closed here.
            GoUtilS.ExEvent("pay login fail:" + PreStart.SDKLoginFailCode);
            EndPurchase();
        });
    }

    /// <summary>The account of the channel's login; empty while nobody has logged in.</summary>
    static string AccountOf(PayType_Online channel) =>
        channel switch
        {
            PayType_Online.mi => AndroidMiPlugin.MiAccount,
            PayType_Online.oppo => AndroidOppoPlugin.OppoAccount,
            PayType_Online.qihoo => AndroidQiHooPlugin.QihooAccount,
            PayType_Online.aligames => AndroidUc.Account,
            PayType_Online.baidu => AndroidBaiduPlugin.Account,
            PayType_Online.vivo => AndroidPVivo.VivoAccount,
            PayType_Online.huawei => AndroidPHuawei.Account,
            PayType_Online.wdj => AndroidWdj.Account,
            PayType_Online.m4399 => AndroidsisanjiujiuPlugin.SsjjAccount,
            PayType_Online.yyb => AndroidYingyongbaoPlugin.yybAccount,
            PayType_Online.samsung => AndroidPSamsung.Account,
            _ => "",
        };

    /// <summary>
    /// Three channels have a login of their own on their payment plugin; the others log in through
    /// ChannelPlugin, provided that it implements IChannelLogin.
    /// </summary>
    public void TryLogin(Action<bool> onResult)
    {
        if (BuildManagerS.IsEditor)
            return;
        var bridge = Bridge;
        switch (SinglPay.OnlinePayType)
        {
            case PayType_Online.aligames:
                bridge.AndroidPaymentUc?.LoginNew(onResult);
                break;
            case PayType_Online.huawei:
                bridge.AndroidPaymentHuawei?.LoginNew(onResult);
                break;
            case PayType_Online.wdj:
                bridge.AndroidPaymentWdj?.LoginNew(onResult);
                break;
            default:
                (bridge.ChannelPlugin as IChannelLogin)?.Login(onResult);
                break;
        }
    }

    /// <summary>
    /// Starts the payment and returns; the outcome comes through the callback given to the plugin.
    /// The callback is chosen per channel: OnPaidAnswer for most, OnLoggedPaidAnswer where the
    /// state is also logged, and OnQihooAnswer where a lapsed session has to be caught.
    /// </summary>
    public void TryPay(PayType_Online channel, ka_PayAttr attributes)
    {
        if (ka_DebugSwitch.PayLog)
            ka_Debugger.Log("payType:" + channel);
        var bridge = Bridge;
        switch (channel)
        {
            // The demo channel calls no plugin: it answers at once as paid, with the order's own
            // id, and so takes the same way on as a real success.
            case PayType_Online.demo:
                _SDkCallBack(Paid, attributes.strOrderId);
                break;
            case PayType_Online.mi:
                bridge.AndroidPaymentMiPlugin?.MiPayNew(attributes, OnPaidAnswer);
                break;
            case PayType_Online.oppo:
                bridge.AndroidPayOppoPlugin?.Pay(attributes, OnPaidAnswer);
                break;
            case PayType_Online.qihoo:
                // The lambda keeps the attributes, because a lapsed session needs them to pay the
                // same order again.
                bridge.AndroidPaymentQiHooPlugin?.Pay(
                    attributes,
                    (state, message) => OnQihooAnswer(attributes, state, message)
                );
                break;
            case PayType_Online.aligames:
                bridge.AndroidPaymentUc?.Pay(attributes, OnPaidAnswer);
                break;
            case PayType_Online.baidu:
                bridge.AndroidPayBaiduPlugin?.PayNew(attributes, OnPaidAnswer);
                break;
            case PayType_Online.vivo:
                bridge.PaymentVivo?.Pay(attributes, OnPaidAnswer);
                break;
            case PayType_Online.huawei:
                bridge.AndroidPaymentHuawei?.Pay(attributes, OnPaidAnswer);
                break;
            case PayType_Online.wdj:
                bridge.AndroidPaymentWdj?.Pay(attributes, OnPaidAnswer);
                break;
            case PayType_Online.m4399:
                bridge.AndroidPaymentsisanjiujiuPlugin?.Pay(attributes, OnPaidAnswer);
                break;
            case PayType_Online.yyb:
                bridge.AndroidPaymentYingYongBaoPlugin?.doSdkPay(attributes, OnPaidAnswer);
                break;
            case PayType_Online.samsung:
                bridge.AndroidPaymentSamsung?.Pay(attributes, OnPaidAnswer);
                break;
            // These three share one plugin, as do the two channels of the next case.
            case PayType_Online.aibei or PayType_Online.yidong or PayType_Online.game:
                bridge.AndroidPaymentVemo?.Pay(attributes, OnLoggedPaidAnswer);
                break;
            case PayType_Online.zimzam or PayType_Online.adtest:
                bridge.AndroidZimAliPay?.Pay(attributes, OnLoggedPaidAnswer);
                break;
            case PayType_Online.google:
                bridge.AndroidPaymentGoogle?.Pay(attributes, OnPaidAnswer);
                break;
            case PayType_Online.googlepqzd:
                bridge.AndroidGooglePqzd?.Pay(attributes, OnPaidAnswer);
                break;
            default:
                EndPurchase();
                break;
        }
    }

    /// <summary>
    /// Alipay's answer goes to _SDkCallBack whatever its state, without the check that OnPaidAnswer
    /// makes.
    /// </summary>
    void PayByAlipay(ka_PayAttr attributes) => Bridge.AndroidPayAlipay?.Pay(attributes, _SDkCallBack);

    /// <summary>
    /// State 0 goes on to _SDkCallBack with the order id; any other, such as 1 or -1, closes the
    /// purchase and the id is not used.
    /// </summary>
    void OnPaidAnswer(int state, string orderId)
    {
        if (state == Paid)
            _SDkCallBack(state, orderId);
        else
            EndPurchase();
    }

    void OnLoggedPaidAnswer(int state, string orderId)
    {
        ka_Debugger.Log("pay callback state : " + state);
        OnPaidAnswer(state, orderId);
    }

    /// <summary>
    /// Every state outside the lapsed ones goes to _SDkCallBack, not just a paid one.
    /// </summary>
    void OnQihooAnswer(ka_PayAttr attributes, int state, string orderId)
    {
        if (!QihooSessionLapsed.Contains(state))
        {
            _SDkCallBack(state, orderId);
            return;
        }
        // The account must be emptied first: CheckLogin would otherwise find it filled and pay at
        // once on the lapsed session. With state 4010201 the way is therefore empty account,
        // CheckLogin, TryLogin and, after a successful login, TryPay with the same attributes.
        AndroidQiHooPlugin.QihooAccount = "";
        CheckLogin(attributes);
    }
}
