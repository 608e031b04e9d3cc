using System.Globalization;

namespace Ostrova.Game;

/// <summary>The texts that the festival windows share: an activity's period and a coin's count.</summary>
public static class FestivalTexts
{
    const string ChineseHeading = "活动时间";
    const string ChineseDates = "MM月dd日HH:mm";
    const string OtherHeading = "Time";
    const string OtherDates = "dd/MM/yyyy HH:mm";

    /// <summary>The period in the player's zone, in Chinese or the day/month/year form of the other languages.</summary>
    public static string LocalPeriod(DateTime start, DateTime end) =>
        LangS.eLan == Language.Lan_Chinese
            ? Period(ChineseHeading, ToolTime.DoTime2LocalZone(start), ToolTime.DoTime2LocalZone(end), ChineseDates)
            : Period(OtherHeading, ToolTime.DoTime2LocalZone(start), ToolTime.DoTime2LocalZone(end), OtherDates);

    /// <summary>
    /// The period in server time, as the festival panels write it: in the Chinese form in Chinese, and in the kit's form
    /// under the event-time heading in the other languages.
    /// </summary>
    public static string ServerPeriod(DateTime start, DateTime end) =>
        LangS.eLan is Language.Lan_Chinese or Language.Lan_ChineseTrandition
            ? Period(ChineseHeading, start, end, ChineseDates)
        : end <= start ? ""
        : $"{LocalizationFishS.Get("_ActTime")}: {DateWords.Times(start, end)}";

    // A window opened without its activity knows no period, and shows none rather than the year 1.
    static string Period(string heading, DateTime start, DateTime end, string format) =>
        end <= start
            ? ""
            : string.Format(
                CultureInfo.InvariantCulture,
                "{0}: {1}-{2}",
                heading,
                start.ToString(format, CultureInfo.InvariantCulture),
                end.ToString(format, CultureInfo.InvariantCulture)
            );

    /// <summary>How many of a festival coin the player holds; none held counts as 0.</summary>
    public static int CoinCount(string id) => ka_UserInfo.UserData?.m_DCoinS?.GetValueOrDefault(id) ?? 0;

    /// <summary>The text of a key filled with an activity type, such as "ActivityRule_131".</summary>
    public static string OfType(string key, int type) =>
        LocalizationFishS.Get(string.Format(CultureInfo.InvariantCulture, key, type));
}
