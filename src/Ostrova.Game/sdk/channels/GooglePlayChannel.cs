using System.Globalization;

namespace Ostrova.Game;

/// <summary>What the two Google Play editions share: each purchase is confirmed by a verification server before it is reported.</summary>
public abstract class GooglePlayChannel(int verificationPort, string verificationPath)
    : AndroidPayment(GenericInvoker),
        IExitNotice
{
    public const int Pay_Success = 0;

    const int VerificationAttempts = 4;
    const float RetrySeconds = 2;

    readonly HttpPayCall _payCall = new();

    Action<int, string>? m_actPay;

    public string _url { get; set; } =
        ServerSettings.Current.WebAddress(
            ServerSettings.Current.PaymentNoticePort ?? verificationPort,
            verificationPath
        );

    /// <summary>The callback gets the store's state and the order id, and only after the verification.</summary>
    public void Pay(ka_PayAttr order, Action<int, string>? onResult)
    {
        m_actPay = onResult ?? m_actPay;
        RememberOrder(order);
        _payCall.Price = SendsTestPrice ? "1" : order.price.ToString(CultureInfo.InvariantCulture);
        (_payCall.OrderID, _payCall.ProductID) = (order.strOrderId, order.strProductId);
        Send("pay", order.strOrderId, order.strProductId, _payCall.Price, order.productDescription);
    }

    public void Exit() => Call("exit");

    protected override void RegisterHandlers() => On("pay", OnPay);

    void OnPay(int state, string message)
    {
        if (message.Split('&') is not [var storeOrder, var purchase, var signature, ..])
        {
            Log.Warning($"The store's pay answer of state {state} is incomplete.");
            return;
        }
        ReportPayment(state, _payCall.ProductID);
        (_payCall.GoogleOrderID, _payCall.OriginalJson, _payCall.Signature) = (storeOrder, purchase, signature);
        PreStart.GoCoroutine(Verify(state, U.convert(_payCall)));
    }

    // A paid purchase must not be lost to a network that fails once, so the post is tried again before giving up.
    IEnumerator Verify(int state, string purchase)
    {
        yield return null;
        for (int attempt = 1; ; attempt++)
        {
            using var request = WebRequest.Post(
                _url,
                System.Text.Encoding.UTF8.GetBytes(purchase),
                GlobalConstant.HTTPPostHeader
            );
            yield return request;
            if (request.Error == null && request.Text == "success")
            {
                m_actPay?.Invoke(state, _payCall.OrderID);
                yield break;
            }
            if (request.Error == null || attempt == VerificationAttempts)
                break;
            yield return Wait.RealSeconds(RetrySeconds);
        }
        ViewTiny_CommonPrompt.InstantiateSimple("something wrong with purchase,please contact customer service.");
    }
}

/// <summary>The Google Play store, and the test by which the game knows its international edition.</summary>
public sealed class AndroidPGoogle() : GooglePlayChannel(7720, "/google")
{
    public static bool IsGooglePqzd => IsGoogle();
    public static bool IsGooglePqzdGift => IsGoogle();

    /// <summary>True on the Google channels, and on every channel in English.</summary>
    public static bool IsGoogle() =>
        SingleAndroidPSdk.EPayTypeOnline is PayType_Online.google or PayType_Online.googlepqzd || LangS.IsEnglish;
}

/// <summary>The second Google Play edition.</summary>
public sealed class AndroidGooglePqzd() : GooglePlayChannel(7726, "/googlepqzd");
