namespace Ostrova.Game;

/// <summary>The server clock, against which every activity, card, trial and countdown is compared.</summary>
public static class ToolTime
{
    public const string DefaultDateStr = DateText.DefaultText;

    const int SecondsPerHour = 3600;
    const int SecondsPerMinute = 60;
    const int MinutesPerHour = 60;
    const int MinutesPerDay = 24 * MinutesPerHour;

    public static DateTime DefaultDate => DateText.Default;

    /// <summary>Now, in the server's zone. Replies set it and the boot object adds each frame's time.</summary>
    public static DateTime SerTimeNewest { get; set; }

    public static string LocalTimeZone { get; set; } = "";

    public static string SerTimeZone
    {
        get;
        set => field = Logged("_serTimeZone:", value);
    } = "";

    /// <summary>Seconds east of UTC.</summary>
    public static int SerZoneOffset
    {
        get;
        set => field = Logged("_serZoneOffset:", value);
    }

    /// <summary>Seconds east of UTC.</summary>
    public static int LocalZoneOffset
    {
        get;
        set => field = Logged("_localZoneOffset:", value);
    }

    /// <summary>An empty or unreadable text gives <see cref="DefaultDate"/>.</summary>
    public static DateTime StringToDate(string? text)
    {
        if (DateText.TryRead(text, out var date))
            return date;
        if (ka_DebugSwitch.GameLog && text != "")
            ka_Debugger.LogError("StringToDate  err  ,  strDate : " + text);
        return DefaultDate;
    }

    /// <summary>True while the time still lies ahead, despite the name.</summary>
    public static bool TimeIsExpired(string? text) => StringToDate(text) > SerTimeNewest;

    /// <summary>True while the time lies more than the given minutes ahead.</summary>
    public static bool TimeIsExpired(string? text, int minutes) =>
        StringToDate(text) > SerTimeNewest.AddMinutes(minutes);

    /// <summary>Whether now lies strictly between the two times.</summary>
    public static bool IsNowBetween(DateTime start, DateTime end) => start < SerTimeNewest && end > SerTimeNewest;

    public static DateTime DoTime2LocalZone(DateTime serverTime) =>
        serverTime.AddSeconds(LocalZoneOffset - SerZoneOffset);

    public static DateTime DoTime2LocalZone(string? serverTime) => DoTime2LocalZone(StringToDate(serverTime));

    public static int GetHoursZoneOffset() => (LocalZoneOffset - SerZoneOffset) / SecondsPerHour;

    /// <summary>
    /// The whole minutes from the server's zone to the device's. Unlike <see cref="GetHoursZoneOffset"/> it keeps the
    /// half and three-quarter hours by which some zones lie apart, so a time of the server's day shown with it is the
    /// device's own.
    /// </summary>
    public static int GetMinutesZoneOffset() => (LocalZoneOffset - SerZoneOffset) / SecondsPerMinute;

    /// <summary>
    /// A whole hour of the server's day as the device's time of day, as "6:30" or "13:00", kept within the day whichever
    /// way and however far the zones lie apart.
    /// </summary>
    /// <param name="zoneMinutes">As <see cref="GetMinutesZoneOffset"/> gives it.</param>
    public static string DeviceTimeOfDay(int serverHour, int zoneMinutes)
    {
        int minutes = ((serverHour * MinutesPerHour + zoneMinutes) % MinutesPerDay + MinutesPerDay) % MinutesPerDay;
        return $"{minutes / MinutesPerHour}:{minutes % MinutesPerHour:00}";
    }

    public static DateTime RevertTodayTime(DateTime time) => time.Date;

    public static DateTime DateTimeAddDays(DateTime time, int days) => time.AddDays(days);

    public static TimeSpan GetUtcOffset()
    {
        var now = Time.Calendar.GetLocalNow();
        ka_Debugger.Log("Now  " + now.DateTime);
        ka_Debugger.Log("UtcNow  " + now.UtcDateTime);
        return Logged("span  ", now.Offset);
    }

    /// <summary>A Unix time stamp as the server's wall-clock time.</summary>
    public static DateTime ConvertDateIntTime(long unixSeconds) =>
        new DateTime(1970, 1, 1).AddSeconds(SerZoneOffset + unixSeconds);

    public static DateTime ConvertDateIntTimeAqua(long unixSeconds) => ConvertDateIntTime(unixSeconds);

    static T Logged<T>(string label, T value)
    {
        ka_Debugger.Log(label + value);
        return value;
    }
}
