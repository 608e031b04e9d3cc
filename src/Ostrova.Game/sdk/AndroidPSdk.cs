namespace Ostrova.Game;

/// <summary>
/// The bridge to the phone's side. Arguments and answers can hold tokens and purchase data, so only the operation and
/// its state are ever logged.
/// </summary>
public sealed partial class AndroidPSdk : Component
{
    /// <summary>The Meizu store's plugin, in a build for that store.</summary>
    public static AndroidMeizu? PayMeizu => SDK.Android.OrNull()?.ChannelPlugin as AndroidMeizu;

    const string NoArguments = "[]";

    readonly Dictionary<string, Action<int, string>> methodDictionary = [];

    IPhoneObject? m_jo;

    public AndroidPlugom AndroidCommonPlugin { get; private set; } = null!;

    /// <summary>Where the channel's server reports a payment.</summary>
    public static string AndroidUrl()
    {
        var channel = SinglPay.OnlinePayType;
        int port = channel switch
        {
            PayType_Online.oppo => 7702,
            PayType_Online.qihoo => 7704,
            PayType_Online.vivo => 7708,
            PayType_Online.aibei => 7715,
            _ => 0,
        };
        if (port != 0)
            return ServerSettings.Current.WebAddress(port, $"/{channel}pay");
        ka_Debugger.LogError("Android type error!->type: " + channel);
        return "";
    }

    public void PreInit()
    {
        m_jo = Phone.CurrentActivity;
        log(m_jo != null ? "AndroidPluginSdk :" : "AndroidPluginSdk can't find the current activity");
        AndroidCommonPlugin = new();
        AndroidCommonPlugin.initializeNew(this);
    }

    /// <summary>Calls an operation and returns its answer; null when that fails.</summary>
    public string? invoke(string method, string? parameters)
    {
        ka_Debugger.Log("AndroidPluginSDK.invoke->method: " + method);
        if (m_jo == null)
            ka_Debugger.LogError("m_jo is null");
        return Guarded("invoke - ", () => (string?)m_jo?.Call("invoke", method, parameters ?? NoArguments));
    }

    /// <summary>Calls an operation whose answer, if any, goes to its handler.</summary>
    public void invokeAsync(string method, string? parameters = null)
    {
        ka_Debugger.Log($"AndroidPluginSDK..invokeAsync({method})");
        if (m_jo == null)
            ka_Debugger.LogError("on async.call is null");
        Guarded("invokeAsync ex -", () => m_jo?.Call("invokeAsync", method, parameters ?? NoArguments));
    }

    public void registerAsync(string method, string objectName, Action<int, string> handler)
    {
        if (m_jo is not { } activity)
            return;
        methodDictionary[method] = handler;
        Guarded("registerAsync ex -", () => activity.Call("registerAsync", method, objectName, nameof(onResponse)));
    }

    /// <summary>Makes the handler the one that gets the state and message of each answer to an operation.</summary>
    public void asyncHook(string method, Action<int, string> handler) => registerAsync(method, Node.Name, handler);

    /// <summary>Called by the phone's side with {"method", "state", "message"}.</summary>
    public void onResponse(string message)
    {
        try
        {
            var answer = new JSONObject(message);
            if (methodDictionary.TryGetValue(answer["method"].asString, out var handler))
                handler(answer["state"].asInt, answer["message"].asString);
            else
                ka_Debugger.LogError("回调失败,未发现已注册的方法.↑");
        }
        catch (Exception exception)
        {
            Log.Warning("onResponse ex -" + exception);
        }
    }

    public void log(string message)
    {
        if (ka_DebugSwitch.bOn)
            ka_Debugger.Log(message);
    }

    static T? Guarded<T>(string report, Func<T?> call)
    {
        try
        {
            return call();
        }
        catch (Exception exception)
        {
            Log.Warning(report + exception.Message);
            return default;
        }
    }
}
