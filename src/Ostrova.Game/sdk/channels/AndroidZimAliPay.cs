using System.Globalization;
using System.Net.NetworkInformation;
using System.Net.Sockets;
using System.Text;

namespace Ostrova.Game;

/// <summary>The edition's own store: WeChat Pay and Alipay, and rewarded adverts that the phone's side plays.</summary>
public sealed class AndroidZimAliPay() : AndroidPayment(GenericInvoker)
{
    public const int Login_Success = 1;
    public const int Pay_Success = 0;

    public const string pkgName = GenericInvoker;
    public const string _Login = pkgName + ".login";
    public const string _Pay = pkgName + ".pay";
    public const string _RefreshToken = pkgName + ".refreshToken";
    public const string _Exit = pkgName + ".exit";
    public const string _UploadInfo = pkgName + ".uploadInfo";
    public const string _ReStart = pkgName + ".reStart";
    public const string _PlayAdsStr = pkgName + ".PlayGDTAds";
    public const string _PayRegister = pkgName + ".PayRegister";

    const int AdvertFinished = 3;
    const int AdvertClosed = 2;
    const int AdvertFailed = -1;
    const string EnergyPlacement = "enargy";
    const int NonceLength = 32;
    const int DigitChances = 25;
    const string WeChatPay = "0";
    const int FenPerYuan = 100;

    /// <summary>The way of paying: "0" WeChat Pay, "1" Alipay. The pay-method window sets it.</summary>
    public static string payWay = WeChatPay;

    /// <summary>Plays a rewarded advert; set once the plugin has started.</summary>
    public static Action? actPlayAds;

    /// <summary>This store has no login, so these stay empty.</summary>
    public static string Account = "";
    public static string Nickname = "";

    /// <summary>The purchase whose report follows its success.</summary>
    public ka_PayAttr? attrPayRegister { get; set; }

    public enum ADDRESSFAM
    {
        IPv4,
        IPv6,
    }

    /// <summary>Whether this is the edition's own store, or the advert test makes the game behave as if it were.</summary>
    public static bool IsZimzam() =>
        SingleAndroidPSdk.EPayTypeOnline is PayType_Online.zimzam or PayType_Online.adtest
        || ViewTiny_ADSAddition.IsTest;

    /// <summary>Whether a player of that store has ever paid, which ends the advert offers.</summary>
    public static bool IsRecharge() => IsZimzam() && ka_UserInfo.UserData?.RechargeNum > 0;

    /// <param name="flag">1 for seconds, anything else for milliseconds.</param>
    public static string GetTimeStamp(int flag)
    {
        var sinceEpoch = Time.UtcNow - DateTime.UnixEpoch;
        double value = flag == 1 ? sinceEpoch.TotalSeconds : sinceEpoch.TotalMilliseconds;
        return Math.Round(value, MidpointRounding.ToEven).ToString("0", CultureInfo.InvariantCulture);
    }

    public static string? GetIPAddress() => GetIP(ADDRESSFAM.IPv4);

    /// <summary>The last address of that family among the device's interfaces; null for IPv6 where there is none.</summary>
    public static string? GetIP(ADDRESSFAM family)
    {
        if (family == ADDRESSFAM.IPv6 && !Socket.OSSupportsIPv6)
            return null;
        var wanted = family == ADDRESSFAM.IPv4 ? AddressFamily.InterNetwork : AddressFamily.InterNetworkV6;
        string result = "";
        foreach (var networkInterface in NetworkInterface.GetAllNetworkInterfaces())
        {
            foreach (var address in networkInterface.GetIPProperties().UnicastAddresses)
            {
                if (address.Address.AddressFamily == wanted)
                    result = address.Address.ToString();
            }
        }
        return result;
    }

    /// <summary>32 upper-case letters and digits, a quarter of them digits.</summary>
    public static string GetNoner()
    {
        var nonce = new StringBuilder(NonceLength);
        for (int i = 0; i < NonceLength; i++)
            nonce.Append(
                Rng.Range(0, 100) >= 100 - DigitChances
                    ? (char)('0' + Rng.Range(0, 10))
                    : (char)('a' + Rng.Range(0, 26))
            );
        return nonce.ToString().ToUpperInvariant();
    }

    public static string GetMacAddress()
    {
        string result = "";
        foreach (var networkInterface in NetworkInterface.GetAllNetworkInterfaces())
        {
            ka_Debugger.Log(networkInterface.Description);
            result = networkInterface.GetPhysicalAddress().ToString();
            if (networkInterface.Description == "en0" || result != "")
                break;
        }
        return result;
    }

    const string LastPayKey = "LastPayNum";
    const string WeChatTestPrice = "1";
    const string AlipayTestPrice = "0.01";

    Action<int, string>? m_actPay;

    /// <summary>
    /// Pays with the way chosen last time, or lets the player choose between WeChat Pay and Alipay. The callback gets
    /// the channel's state and the order id.
    /// </summary>
    public void Pay(ka_PayAttr order, Action<int, string>? onResult)
    {
        attrPayRegister = order;
        var window = SingleView<ViewTiny_WxAliPay>.Instance;
        window.act_Pay = () => PayStep(order, onResult);
        string last = Prefs.GetString(LastPayKey);
        if (last == "")
            window.In();
        else
            window.LastPay(last);
    }

    void PayStep(ka_PayAttr order, Action<int, string>? onResult)
    {
        m_actPay = onResult ?? m_actPay;
        RememberOrder(order);
        bool byWeChat = payWay == WeChatPay;
        string price = byWeChat
            ? order.price.ToString(CultureInfo.InvariantCulture)
            : (order.price / FenPerYuan).ToString(CultureInfo.InvariantCulture);
        string timeStamp = byWeChat ? GetTimeStamp(1) : KaUtil.GetDate8Now();
        if (!byWeChat && timeStamp == "")
        {
            timeStamp = Time.LocalNow.ToString(CultureInfo.InvariantCulture);
            GoUtilS.ExEvent("alipay timeStamp : " + timeStamp);
        }
        if (SendsTestPrice)
            price = byWeChat ? WeChatTestPrice : AlipayTestPrice;
        string attach = byWeChat
            ? $"{AccountX.UID}*{order.productDescription}*{order.strProductId}"
            : $"{AccountX.UID}*{order.strProductId}";
        Send(
            "pay",
            order.strOrderId,
            order.strProductId,
            price,
            order.productDescription,
            payWay,
            timeStamp,
            GetIPAddress() ?? "",
            GetNoner(),
            attach
        );
    }

    void OnPay(int state, string message)
    {
        string[] parts = message.Split('&');
        // A failure may come with no product after the order.
        string detail = parts.ElementAtOrDefault(1) ?? "";
        if (state != Pay_Success)
        {
            SingleView<ViewTiny_WxAliPay>.Instance.In();
            Prefs.SetString(LastPayKey, "");
            ReportPayment(state, detail);
        }
        else
        {
            ReportPayment(state, detail);
            Prefs.SetString(LastPayKey, payWay);
            SingleView<ViewTiny_WxAliPay>.TryGetFromCache().OrNull()?.Out();
            PayRegister();
        }
        m_actPay?.Invoke(state, parts[0]);
    }

    /// <summary>Reports a purchase that has gone through.</summary>
    public void PayRegister()
    {
        var order = attrPayRegister;
        Send(
            "PayRegister",
            "gift",
            order?.productDescription ?? "",
            order?.strProductId ?? "",
            payWay == WeChatPay ? "微信支付" : "支付宝支付",
            order == null ? "" : (order.price / FenPerYuan).ToString(CultureInfo.InvariantCulture)
        );
    }

    public void PlayAds() => Call("PlayGDTAds");

    public void UploadInfo() => ReportRoleInfo();

    public void GetUserToken() => AskForToken();

    public void Exit() => Call("exit");

    protected override void RegisterHandlers()
    {
        // The answer carries the token, which must stay out of the log.
        On("pay", OnPay);
        On("refreshToken", (state, _) => ka_Debugger.Log($"refreshToken: {state}"));
        On("PlayGDTAds", OnAdvert);
        On("exit", (state, message) => ka_Debugger.Log($"zimzam exit: {state} {message}"));
        AdsCSJ.LoadRewardAd();
        actPlayAds = PlayAds;
    }

    static void OnAdvert(int state, string message)
    {
        switch (state)
        {
            case AdvertFinished:
                ka_Debugger.Log("The advert has played to its end.");
                break;
            case AdvertClosed:
                AdTransfer.Instance.ShowReward();
                ka_Debugger.Log("The advert has closed.");
                break;
            case AdvertFailed:
                EVT.ADFailClick(EnergyPlacement);
                CommUIRem.ShowCommonMark("IsNotReadyShowAds");
                break;
        }
        ka_Debugger.Log($"PlayGDTAds: {state} {message}");
    }
}
