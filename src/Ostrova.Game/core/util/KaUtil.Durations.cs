namespace Ostrova.Game;

public static partial class KaUtil
{
    const int Permanent = -1;

    /// <summary>Asks for the server's time. On the gateway the clock runs on frame time alone.</summary>
    public static void GetServerTime()
    {
        if (NetLogin.IsTcp)
            NetLogin.GetServerTime(new proto.ReqGetServerTime(), new proto.ResGetServerTime { ActS = SetClock });

        static void SetClock(string time) => ToolTime.SerTimeNewest = DateTime.Parse(time, Invariant);
    }

    /// <summary>The time of the login plus the whole seconds since the program started; the aquarium's "now".</summary>
    public static DateTime CalculationLandTime()
    {
        var landed = ToolTime.StringToDate(Profile.m_nLandTime);
        long seconds = CovertToUtcTime(landed) / 1000 + (int)Time.RealNow;
        var now = ConvertUtcTime(seconds * 1000);
        if (ka_Log.Aqua)
        {
            ka_Debugger.Log($"UserInfo.UserData.m_nLandTime : {Profile.m_nLandTime}    _time : {landed}");
            ka_Debugger.Log("time : " + seconds);
            ka_Debugger.Log("nowTime time : " + now);
        }
        return now;
    }

    /// <summary>Days, hours and minutes, leaving out those that are 0; -1 is permanent.</summary>
    public static string TimeToString(int minutes)
    {
        if (minutes == Permanent)
            return LocalizationFishS.Get("Permanent");
        var span = TimeSpan.FromMinutes(minutes);
        return Unit("Mail_Day", span.Days) + Unit("Mail_Hour", span.Hours) + Unit("_Minutes", span.Minutes);

        static string Unit(string key, int count) => count == 0 ? "" : LocalizationFishS.Get(key, count);
    }

    /// <summary>The days, then the rest as "2:3:4"; empty for a negative span.</summary>
    public static string TimeToString(TimeSpan span) =>
        span.TotalSeconds <= -1
            ? ""
            : $"{LocalizationFishS.Get("Mail_Day", span.Days)}{span.Hours}:{span.Minutes}:{span.Seconds}";

    /// <summary>A duration in its largest unit alone.</summary>
    public static string TimeToString2(int seconds) =>
        TimeSpan.FromSeconds(seconds) switch
        {
            { Days: > 0 and var days } => LocalizationFishS.Get("Mail_Day", days),
            { Hours: > 0 and var hours } => LocalizationFishS.Get("Mail_Hour", hours),
            { Minutes: > 0 and var minutes } => LocalizationFishS.Get("_Minutes", minutes),
            _ => LocalizationFishS.Get("_Shop_Second_Amount", seconds),
        };
}
