using System.Globalization;

namespace Ostrova.Game;

public static partial class KaUtil
{
    static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    /// <summary>The date that the analytics web service last told, apart from the server clock.</summary>
    public static DateTime ServerDateTime { get; private set; }

    public static string strServerDateTime => ServerDateTime.ToString("yyyy/MM/dd", Invariant);

    static DateTime LocalEpoch => TimeZoneInfo.ConvertTimeFromUtc(DateTime.UnixEpoch, Time.Calendar.LocalTimeZone);

    public static void UpdateServerTime(string? text) => ServerDateTime = ToolTime.StringToDate(text);

    public static string GetTimeStamp() => GetTimeStampL().ToString(Invariant);

    /// <summary>Unix seconds by the device's clock, rounded.</summary>
    public static long GetTimeStampL() => (long)Math.Round((Time.UtcNow - DateTime.UnixEpoch).TotalSeconds);

    public static long GetTimestampMS() => Time.Calendar.GetUtcNow().ToUnixTimeMilliseconds();

    /// <summary>A time in the device's zone as Unix milliseconds, cut to whole seconds.</summary>
    public static long CovertToUtcTime(DateTime time) => (long)(time - LocalEpoch).TotalSeconds * 1000;

    /// <summary>Unix milliseconds as a time in the device's zone, cut to whole seconds.</summary>
    public static DateTime ConvertUtcTime(long unixMilliseconds)
    {
        var time = LocalEpoch.AddSeconds(unixMilliseconds / 1000);
        if (ka_Log.Aqua)
            ka_Debugger.Log("ConvertUtcTime time : " + time);
        return time;
    }

    public static string ConvertDateTimeToSpecilPlusYear(DateTime time) =>
        time.ToString("yyyy年MM月dd日 HH:mm", Invariant);

    public static string ConvertIntToDateTimeAsString(DateTime time) => time.ToString("yyyy-MM-dd  HH:mm", Invariant);

    public static string ConvertIntToDateTimeAsString(int unixSeconds) =>
        ConvertIntToDateTimeAsString(LocalEpoch.AddSeconds(unixSeconds));

    public static string SafeDateFull(DateTime time) => DateText.Write(time);

    public static string DateToStr(DateTime time) => DateText.Write(time);

    /// <summary>The server's date and time in full, despite the name.</summary>
    public static string GetDate8Now() => SafeDateFull(ToolTime.SerTimeNewest);

    public static string GetDate8NowLocal() => SafeDateFull(Time.LocalNow);

    public static string GetLeftTimeDateStr(int secondsAgo) =>
        SafeDateFull(ToolTime.SerTimeNewest.AddSeconds(-secondsAgo));

    public static string SafeDate8(DateTime time) => time.ToString("yyyyMMdd", Invariant);

    public static int GetIntDate(DateTime time) => time.Year * 10000 + time.Month * 100 + time.Day;

    public static bool IsDateFormatError(string? text)
    {
        if (DateText.TryRead(text, out _))
            return false;
        ka_Debugger.LogError("IsDateFormat error Format ");
        return true;
    }

    /// <summary>Unlike <see cref="ToolTime.StringToDate"/>, it throws on a text that is no date.</summary>
    public static DateTime StringToDate2(string? text)
    {
        var time = Convert.ToDateTime(text, Invariant);
        ka_Debugger.Log("StringToDate2 dateTime : " + time);
        return time;
    }

    /// <summary>How long until a server time, as "25:02:03".</summary>
    public static string TimeDifference(DateTime time)
    {
        var left = time - ToolTime.SerTimeNewest;
        return $"{left.Days * 24 + left.Hours:00}:{left.Minutes:00}:{left.Seconds:00}";
    }

    public static void getFishingTime(float time, out int minutes, out int second) =>
        (minutes, second) = Math.DivRem((int)time, 60);
}
