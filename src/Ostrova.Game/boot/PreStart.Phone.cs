/*
 * Receives the phone side's answers and turns them into login state. InvokeAndroidInit asks the
 * phone to start, and AndroidInitCallback sets the flag that UntilPhoneIsReady waits for. The
 * login failures meet in OnPhoneLoginFailed, which opens the retry window.
 */
namespace Ostrova.Game;

// What the phone's side calls by name, with one text.
public sealed partial class PreStart
{
    public void InvokeAndroidInit()
    {
        // Cleared before the call, so that an answer which comes during it is not wiped out.
        m_bAndroidInitSuccess = false;
        try
        {
            Phone.CurrentActivity?.Call("invoke", AndroidPayment.GenericInvoker + ".init", "");
        }
        catch (Exception exception)
        {
            Log.Warning("InvokeAndroidInit error : " + exception.Message);
            StartRoutine(_Launch(LAUNCH_STEP_ERROR_210, exception.Message, needsDeviceId: true));
        }
    }

    /// <summary>
    /// A non-empty id lets a waiting _Launch send its report.
    /// </summary>
    public void AndroidInitInfo(string message) => AccountX.AndroidUUID = message;

    public void AndroidInitCallback(string message) => m_bAndroidInitSuccess = true;

    public void GiveUUID(string uuid)
    {
        ka_Debugger.Log("strUUID  :" + uuid);
        // An empty id leaves UNIQUE_ID as it was.
        if (string.IsNullOrEmpty(uuid))
            ka_Debugger.LogError("获取的UUID为空");
        else
            RegistOl.UNIQUE_ID = uuid;
    }

    public void AndroidSwitchAccount(string message) =>
        AccountX.LeaveAndQuit(
            BuiltInText.Of(
                "Your account has been switched. Please start the game again.",
                "账号切换完成，您需要重新启动游戏"
            )
        );

    public void AndroidVerifyFailed(string message) => OnPhoneLoginFailed(1, "android verify failed " + message);

    public void AndroidLoginFailed(string message) => OnPhoneLoginFailed(2, "login failed" + message);

    public void GetTokenAndSsoidFailed(string message) => OnPhoneLoginFailed(3, "GetTokenAndSsoidFailed" + message);

    public void AndroidLoginConnect(string message)
    {
        if (message != "0")
            GoUtilS.ExEvent("AndroidLoginConnect:" + message);
    }

    public void AndroidLoginCancel(string message) => GoUtilS.ExEvent("AndroidLoginCancel:" + message);

    public void doRestart(int time) => SDK.Android.AndroidPaymentHuawei?.DoReStart(time);

    /// <summary>
    /// Codes 1 to 3 skip the general event, which LoginFailedCallback sends for 0 only; the
    /// caller's own report goes out instead.
    /// </summary>
    void OnPhoneLoginFailed(int code, string report)
    {
        LoginFailedCallback(OnLoggedIn, code);
        GoUtilS.ExEvent(report);
    }
}
