using System.Globalization;

namespace Ostrova.Game;

/// <summary>The store's times of day and countdowns, between the server's clock and the device's.</summary>
public static class StoreClock
{
    /// <summary>The server's hours of the day at which the hot products are restocked.</summary>
    public static readonly int[] RestockHours = [1, 13];

    const int HoursPerDay = 24;

    /// <summary>A server hour as the device's hour of the day, whichever way and however far the zones lie apart.</summary>
    public static int DoHour(int serverHour, int zoneOffset) =>
        ((serverHour + zoneOffset) % HoursPerDay + HoursPerDay) % HoursPerDay;

    /// <summary>The arguments of the hot section's help: device times in English, the server's hours elsewhere.</summary>
    /// <param name="zoneMinutes">The whole minutes from the server's zone to the device's.</param>
    public static object[] HelpArguments(int zoneMinutes, bool isEnglish) =>
        isEnglish
            ? [.. RestockHours.Select(hour => ToolTime.DeviceTimeOfDay(hour, zoneMinutes))]
            : [.. RestockHours.Cast<object>()];

    /// <summary>The countdown to the restock; null in a language that keeps the label as it is.</summary>
    public static string? Countdown(TimeSpan remaining, Language language) =>
        language switch
        {
            Language.Lan_Chinese => Format("{0:00}小时{1:00}分{2:00}秒", remaining),
            Language.Lan_English => Format("{0:00} h {1:00} m {2:00} s", remaining),
            _ => null,
        };

    static string Format(string pattern, TimeSpan remaining) =>
        string.Format(CultureInfo.InvariantCulture, pattern, remaining.Hours, remaining.Minutes, remaining.Seconds);
}
