using System.Globalization;

namespace Ostrova.Game;

/// <summary>The iOS side of the app, reached by operation name; the host installs it on iOS.</summary>
public interface IIosSide
{
    void Call(string operation, params object[] arguments);
}

/// <summary>
/// The calls by which the game reaches the iOS side: App Store purchases and their transactions, the rating prompt,
/// the device's language and the App Store page. Without an iOS side every call does nothing, but a jewel purchase
/// still raises the spinner, which the purchase's answer lowers.
/// </summary>
public class SingleIOSPluginS
{
    public const string sth = "__Internal";

    /// <summary>The iOS side of this run; null in an Android build.</summary>
    public static IIosSide? Side { get; set; }

    /// <summary>The order of the purchase under way; only the iOS side writes it.</summary>
    public static string m_strOrderId = "";

    public static string UUID = "";

    const float SpinnerSafetySeconds = 40;

    /// <summary>The running <see cref="CureTime"/> task, or null.</summary>
    public static Routine? payCor;

    public static void ApplePay_Jewel(ka_TPayMsg payMsg)
    {
        View_Masks.Instance.LockCircle(true);
        Pay(nameof(ApplePay_Jewel), payMsg);
    }

    public static void ApplePay_Gift1(ka_TPayMsg payMsg) => Pay(nameof(ApplePay_Gift1), payMsg);

    public static void ApplePay_Gift(ka_TPayMsg payMsg) => Pay(nameof(ApplePay_Gift), payMsg);

    public static void ApplePay_Query(ka_TPayMsg payMsg) => Pay(nameof(ApplePay_Query), payMsg);

    public static void FinishIosTranscation(int payIndex) => Side?.Call(nameof(FinishIosTranscation), payIndex);

    public static void RestoreIosTranscation() => Side?.Call(nameof(RestoreIosTranscation));

    public static void InitIosCallBack(string node, string method) => Side?.Call(nameof(InitIosCallBack), node, method);

    public static void CheckIosNetState(string node, string method) =>
        Side?.Call(nameof(CheckIosNetState), node, method);

    public static void Vibrate() => Side?.Call(nameof(Vibrate));

    public static void InitIosEvaluta(string node, string method) => Side?.Call(nameof(InitIosEvaluta), node, method);

    public static void EvaluateNew() => Side?.Call(nameof(EvaluateNew));

    public static void InitIosSave(string node, string method) => Side?.Call(nameof(InitIosSave), node, method);

    public static void InitIosSaveCallBackNew() => Side?.Call(nameof(InitIosSaveCallBackNew));

    public static void IosSaveCallBack(string text) => Side?.Call(nameof(IosSaveCallBack), text);

    public static void GetIosNativeLanguageNew(string method) => Side?.Call(nameof(GetIosNativeLanguageNew), method);

    public static void GetIosNativePayTrackNew(string method) => Side?.Call(nameof(GetIosNativePayTrackNew), method);

    public static void GoToAppStore() => Side?.Call(nameof(GoToAppStore));

    public static void ForceGoAppStore(string url) => Side?.Call(nameof(ForceGoAppStore), url);

    public static void GetUUID(string node) => Side?.Call(nameof(GetUUID), node);

    /// <summary>On iOS, lowers the busy spinner once, 40 seconds on, should no answer have lowered it.</summary>
    public static IEnumerator CureTime()
    {
        if (BuildManagerS.OnPlatform() != PlayPlatform.IOS)
            yield break;
        string started = ToolTime.SerTimeNewest.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
        yield return Wait.Seconds(SpinnerSafetySeconds);
        ka_Debugger.Log(
            $"40秒等待结束，开始协程时间：{started}结束协程时间：{ToolTime.SerTimeNewest.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture)}"
        );
        View_Masks.Instance.LockCircle(false);
        payCor = null;
    }

    static void Pay(string operation, ka_TPayMsg payMsg) =>
        Side?.Call(
            operation,
            payMsg.m_strProductId,
            payMsg.m_nPayType,
            payMsg.m_iBuyRMB,
            payMsg.m_strProductDesc ?? ""
        );
}
