using System.Globalization;

namespace Ostrova.Game;

/// <summary>
/// Dates and periods as the windows write them, in one form for each language: English spells the month ("Jan 18-25,
/// 2027", "Dec 30, 00:00 - Jan 6, 00:00"), Chinese writes its 年, 月 and 日 ("2027年1月18日-25日"). The times given are
/// shown as they are; a caller that holds server time turns it into the player's zone first.
/// </summary>
public static class DateWords
{
    static readonly string[] Months =
    [
        "Jan",
        "Feb",
        "Mar",
        "Apr",
        "May",
        "Jun",
        "Jul",
        "Aug",
        "Sep",
        "Oct",
        "Nov",
        "Dec",
    ];

    static bool InChinese => LangS.eLan is Language.Lan_Chinese or Language.Lan_ChineseTrandition;

    /// <summary>"Jan 18, 2027" or "2027年1月18日".</summary>
    public static string Day(DateTime day) =>
        InChinese ? $"{day.Year}年{MonthDay(day)}" : $"{MonthDay(day)}, {day.Year}";

    /// <summary>"Jan 18, 2027, 09:05" or "2027年1月18日 09:05".</summary>
    public static string DayAndTime(DateTime time) =>
        InChinese ? $"{Day(time)} {Clock(time)}" : $"{Day(time)}, {Clock(time)}";

    /// <summary>
    /// The days from one to the other, both counted: "Jan 18-25, 2027", "Nov 30 - Dec 6, 2026", "Dec 30, 2026 - Jan 6,
    /// 2027"; in Chinese "2027年1月18日-25日", "2026年11月30日-12月6日", "2026年12月30日-2027年1月6日".
    /// </summary>
    public static string Days(DateTime start, DateTime end)
    {
        if (start.Year != end.Year)
            return InChinese ? $"{Day(start)}-{Day(end)}" : $"{Day(start)} - {Day(end)}";
        if (start.Month != end.Month)
            return InChinese
                ? $"{start.Year}年{MonthDay(start)}-{MonthDay(end)}"
                : $"{MonthDay(start)} - {MonthDay(end)}, {end.Year}";
        return InChinese
            ? $"{start.Year}年{MonthDay(start)}-{end.Day}日"
            : $"{MonthDay(start)}-{end.Day.ToString(CultureInfo.InvariantCulture)}, {end.Year}";
    }

    /// <summary>
    /// A period within the season, to the minute and without its year: "Dec 30, 00:00 - Jan 6, 00:00" or
    /// "12月30日 00:00 - 1月6日 00:00".
    /// </summary>
    public static string Times(DateTime start, DateTime end) =>
        $"{MonthDay(start)}{Between} {Clock(start)} - {MonthDay(end)}{Between} {Clock(end)}";

    /// <summary>A period to the minute with its years: "Dec 30, 2026, 00:00 - Jan 6, 2027, 00:00".</summary>
    public static string TimesWithYears(DateTime start, DateTime end) => $"{DayAndTime(start)} - {DayAndTime(end)}";

    /// <summary>"Jan 18" or "1月18日".</summary>
    public static string MonthDay(DateTime day) =>
        InChinese
            ? string.Create(CultureInfo.InvariantCulture, $"{day.Month}月{day.Day}日")
            : string.Create(CultureInfo.InvariantCulture, $"{Months[day.Month - 1]} {day.Day}");

    static string Between => InChinese ? "" : ",";

    static string Clock(DateTime time) => time.ToString("HH:mm", CultureInfo.InvariantCulture);
}
