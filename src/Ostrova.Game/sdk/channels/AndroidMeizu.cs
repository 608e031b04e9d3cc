using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Ostrova.Game;

/// <summary>The Meizu store, with a class of its own on the phone's side. Its orders are signed with the channel's key.</summary>
public sealed class AndroidMeizu() : AndroidPayment(PkgName), IExitNotice
{
    public const string PkgName = "dez.ar.urereve.android.allv3.invoke.MethodInvokerMZPayment";
    public const string AppIdKey = "MeizuAppId";
    public const string SignKey = "MeizuSignKey";

    const double FenPerYuan = 100.0;
    const string BetaPrice = "0.01";
    const string Unit = "个";
    const string UserInfo = "AAAA";

    /// <summary>The Meizu user id that goes with each payment. Whoever wires the login fills it.</summary>
    public static string MeiZuUid = "";

    Action<int, string>? actionSDK_doLogin;
    Action<int, string>? actionPay;

    /// <summary>Seconds from 1970 to the server's now, as the device's zone counts them.</summary>
    public static int ConvertDateTimeInt(DateTime time) =>
        (int)(time - TimeZoneInfo.ConvertTime(DateTime.UnixEpoch, Time.Calendar.LocalTimeZone)).TotalSeconds;

    /// <summary>The MD5 digest of the text's bytes in that encoding, in lower-case hexadecimal.</summary>
    public static string MD5Encrypt(string text, Encoding encoding) =>
        Convert.ToHexStringLower(MD5.HashData(encoding.GetBytes(text)));

    /// <summary>The order as the store wants it: its fields, and their signature by the channel's key.</summary>
    public static JSONObject SignedOrder(ka_PayAttr order)
    {
        string price = BetaModes.IsBeta ? BetaPrice : (order.price / FenPerYuan).ToString(CultureInfo.InvariantCulture);
        string subject = $"购买 {order.amount}{Unit}{order.productDescription}";
        var fields = JSONObject.obj;
        fields.SetField("app_id", long.TryParse(BuildSettings.Current.SdkKey(AppIdKey), out long appId) ? appId : 0);
        fields.SetField("buy_amount", order.amount);
        fields.SetField("cp_order_id", order.strOrderId);
        fields.SetField("create_time", ConvertDateTimeInt(ToolTime.SerTimeNewest));
        fields.SetField("pay_type", 0);
        fields.SetField("product_body", order.productDescription);
        fields.SetField("product_id", order.strProductId);
        fields.SetField("product_per_price", price);
        fields.SetField("product_unit", Unit);
        fields.SetField("product_subject", subject);
        fields.SetField("total_price", price);
        fields.SetField("uid", MeiZuUid);
        fields.SetField("user_info", UserInfo);

        string signed = string.Join(
            '&',
            fields.Keys.Order(StringComparer.Ordinal).Select(key => $"{key}={fields[key].str}")
        );
        fields.SetField("sign", MD5Encrypt($"{signed}:{BuildSettings.Current.SdkKey(SignKey)}", Encoding.UTF8));
        fields.SetField("sign_type", "md5");
        return fields;
    }

    public void Login_(Action<int, string>? onResult)
    {
        actionSDK_doLogin = onResult;
        Call("login");
    }

    /// <summary>The callback gets 0 and the store's message, and only for a payment that went through.</summary>
    public void Pay_(ka_PayAttr order, Action<int, string>? onResult)
    {
        RememberOrder(order);
        try
        {
            var arguments = JSONObject.arr;
            arguments.Add(SignedOrder(order));
            actionPay = onResult ?? actionPay;
            androidPluginSdk.invokeAsync($"{PkgName}.pay", arguments.ToString());
        }
        catch (Exception exception) when (exception is NullReferenceException or FormatException)
        {
            ka_Debugger.Log("Meizu Pay ex -> " + exception.Message);
        }
    }

    public void Exit_() => Call("exit");

    void IExitNotice.Exit() => Exit_();

    public void ShowBannerAd() => Send("showBannerAd");

    public void ShowIntertitialAd() => Send("showInterstitialAd");

    protected override void RegisterHandlers() => regAndroidMethod();

    /// <summary>Registers the answers of the store's operations with the bridge.</summary>
    public void regAndroidMethod()
    {
        On(
            "login",
            (state, message) =>
            {
                ka_Debugger.Log($"SDKLogin.Callback->state:{state},message:{message}");
                actionSDK_doLogin?.Invoke(state, message);
            }
        );
        On("pay", OnPay);
    }

    void OnPay(int state, string message)
    {
        ka_Debugger.Log($"SDKPay.Callback->state:{state},message:{message}");
        m_eState = state == 0 ? ka_PayingState.SDKPaySuccess : ka_PayingState.SDKPayFail;
        if (state == 0)
        {
            actionPay?.Invoke(0, message);
            return;
        }
        if (ka_UserInfo.Instance.ADShow.m_iShowInterstitialPay == 1)
        {
            ShowIntertitialAd();
            GoUtilS.Evt("MZIntertitialAdCannelPay", "1");
        }
    }
}
