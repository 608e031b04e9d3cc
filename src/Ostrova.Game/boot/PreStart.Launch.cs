/*
 * Posts numbered launch steps to a web address, with details of the device and player as the body.
 * _Launch is a routine that waits for the device id if asked, sends what LoginAAAStr builds, and
 * falls back to URL_Launch_Sub if the request fails. The addresses are static, so a fallback also
 * holds for later reports.
 */
using System.Globalization;
using System.Text;

namespace Ostrova.Game;

// The report of the launch's first steps. It is off unless a build turns it on.
public sealed partial class PreStart
{
    public const int CHANNAL_ID = 8020;
    public const int LAUNCH_STEP_200 = 200;
    public const int LAUNCH_STEP_210 = 210;
    public const int LAUNCH_STEP_220 = 220;
    public const int LAUNCH_STEP_230 = 230;
    public const int LAUNCH_STEP_ERROR_210 = -210;
    public const int LAUNCH_STEP_ERROR_320 = -320;

    public static bool IsDcLaunch;

    /// <summary>
    /// Until one is set, this follows URL_Launch_Sub, which in turn builds its address from the
    /// current server settings at each read.
    /// </summary>
    public static string URL_Launch
    {
        get => field ?? URL_Launch_Sub;
        set;
    }

    public static string URL_Launch_Sub
    {
        get => field ?? ServerSettings.Current.WebAddress(ServerSettings.Current.Port, "/launch");
        set;
    }

    /// <summary>1 until this device's first login, and 0 from then on.</summary>
    public static int OldOrNew
    {
        get => Prefs.GetInt("_Launched", 1);
        set => Prefs.SetInt("_Launched", value);
    }

    public static IEnumerator _Launch(int step, string message, bool needsDeviceId)
    {
        if (!IsDcLaunch)
            yield break;
        ka_Debugger.Log("_Launch start " + step);
        // AndroidInitInfo fills the id; until then this checks again at each resume.
        while (needsDeviceId && AccountX.AndroidUUID == "")
            yield return null;

        using var request = WebRequest.Post(
            URL_Launch,
            Encoding.UTF8.GetBytes(LoginAAAStr(step, message)),
            GlobalConstant.HTTPPostHeader
        );
        yield return request;
        ka_Debugger.Log(
            request.Error == null
                ? $"wwwOK.URL:{request.Url}/{request.Text}"
                : $"send error:{request.Error} url:{request.Url}"
        );
        // A failure at the fallback address ends here, so one report makes at most two posts: the
        // set address, then the fallback.
        if (request.Error == null || request.Url == URL_Launch_Sub)
            yield break;

        URL_Launch = URL_Launch_Sub;
        yield return _Launch(step, message, needsDeviceId: true);
    }

    /// <summary>
    /// Of a version text such as 1.2;34 only 1.2 is sent.
    /// </summary>
    public static string LoginAAAStr(int step, string message)
    {
        // One reading of the clock feeds both time fields, so they agree.
        var now = Time.Calendar.GetLocalNow();
        return U.convert(
            new LoginAAA
            {
                UID = AccountX.UID,
                UUID = AccountX.AndroidUUID,
                ChannelID = CHANNAL_ID,
                IsNew = OldOrNew,
                PackageName = BuildSettings.PackageName,
                ApkVer = BuildSettings.Current.VersionText.Split(';')[0],
                Step = step,
                Msg = message,
                IMEI = RegistOl.UNIQUE_ID,
                RealIMEI = ka_UserInfo.REALIMEI,
                PhoneModel = Phone.DeviceModel,
                ClientTime = now.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture),
                ClientTimeMS = now.ToUnixTimeMilliseconds(),
            }
        );
    }
}
