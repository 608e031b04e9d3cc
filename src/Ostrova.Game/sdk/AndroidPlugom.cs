/*
 * Sends device operations to one class on the phone's side through the bridge. Each operation
 * hands a full name, built on ClassName, and its arguments to Send, which converts them and passes
 * them to invokeAsync. initializeNew must run first, because it stores the bridge that Send uses.
 */
namespace Ostrova.Game;

/// <summary>The phone functions that every build has: vibration, an alert, toasts and the clipboard.</summary>
public sealed class AndroidPlugom : IAndroidLifeCircle
{
    public const string ClassName = "com.ostrova.fish.glue.MethodInvokerCommonPlugin";
    public const string Vibrate = ClassName + ".vibrate";
    public const string VibratePattern = ClassName + ".vibratePattern";
    public const string VibrateCancel = ClassName + ".vibrateCancel";
    public const string Alert = ClassName + ".alert";
    public const string Copy = ClassName + ".copy";
    public const string ShowCopiedToast = ClassName + ".showCopiedToast";
    public const string ShowToast = ClassName + ".showToast";
    public const string GetPhoneModel = ClassName + ".getPhoneModel";

    public Action<int>? actionGetPhoneModel;

    public AndroidPSdk AndriodPluginSdk { get; private set; } = null!;

    /// <summary>
    /// Unpacks an answer whose message is itself JSON held in a string, so two objects are parsed:
    /// {"state":0,"message":"{\"a\":1}"} gives state 0 and an object in which a is 1.
    /// </summary>
    public static void decodeProtocol(string answer, out int state, out JSONObject message)
    {
        var json = new JSONObject(answer);
        (state, message) = (json["state"].asInt, new JSONObject(json["message"].asString));
    }

    public void initializeNew(AndroidPSdk bridge)
    {
        AndriodPluginSdk = bridge;
        bridge.log("AndroidCommonPlugin loaded");
    }

    /// <summary>The device functions send and never hear back, so there is no answer to register.</summary>
    public void registerAndroidMethod() { }

    public void vibrateNew(long duration) => Send(Vibrate, duration);

    /// <summary>
    /// The pattern reaches Send as one array argument with repeat second; its numbers are not
    /// spread out.
    /// </summary>
    public void vibratePatternNew(long[] pattern, int repeat) => Send(VibratePattern, pattern, repeat);

    public void vibrateCancel() => Send(VibrateCancel);

    public void alert(string message) => Send(Alert, message);

    public void showToast() => Send(ShowToast);

    public void showCopiedToast() => Send(ShowCopiedToast);

    public void copy(string content) => Send(Copy, content);

    public void getPhoneModel(Action<int> callback)
    {
        actionGetPhoneModel = callback;
        Send(GetPhoneModel);
    }

    void Send(string operation, params object[] arguments) =>
        AndriodPluginSdk.invokeAsync(operation, U.convert(arguments));
}
