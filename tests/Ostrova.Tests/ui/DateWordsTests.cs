/*
 * Sets the static language, formats fixed dates through DateWords and compares the whole text,
 * once for a span of days and once for times.
 */
namespace Ostrova.Tests;

/// <summary>The one form of dates and periods in each language.</summary>
public sealed class DateWordsTests : IDisposable
{
    /// <summary>
    /// The language is static and would leak into later tests, so it goes back to English after
    /// each case.
    /// </summary>
    public void Dispose() => LangS.eLan = Language.Lan_English;

    /// <summary>
    /// A shared month or year is printed once: "Jan 18-25, 2027" shares both, "Nov 30 - Dec 6,
    /// 2026" only the year, and the last pair neither.
    /// </summary>
    [Theory]
    [InlineData(Language.Lan_English, "2027-01-18", "2027-01-25", "Jan 18-25, 2027")]
    [InlineData(Language.Lan_English, "2026-11-30", "2026-12-06", "Nov 30 - Dec 6, 2026")]
    [InlineData(Language.Lan_English, "2026-12-30", "2027-01-06", "Dec 30, 2026 - Jan 6, 2027")]
    [InlineData(Language.Lan_Chinese, "2027-01-18", "2027-01-25", "2027年1月18日-25日")]
    [InlineData(Language.Lan_Chinese, "2026-11-30", "2026-12-06", "2026年11月30日-12月6日")]
    [InlineData(Language.Lan_Chinese, "2026-12-30", "2027-01-06", "2026年12月30日-2027年1月6日")]
    public void DaysJoinWhatTheyShare(Language language, string start, string end, string text)
    {
        LangS.eLan = language;
        Assert.Equal(text, DateWords.Days(DateTime.Parse(start), DateTime.Parse(end)));
    }

    [Theory]
    [InlineData(Language.Lan_English, "Dec 30, 00:00 - Jan 6, 09:05", "Dec 30, 2026, 00:00")]
    [InlineData(Language.Lan_Chinese, "12月30日 00:00 - 1月6日 09:05", "2026年12月30日 00:00")]
    public void TimesAreToTheMinute(Language language, string period, string first)
    {
        LangS.eLan = language;
        // The start is midnight, which must still print as 00:00. The period crosses a new year,
        // yet only DayAndTime names the year.
        var (start, end) = (new DateTime(2026, 12, 30), new DateTime(2027, 1, 6, 9, 5, 0));
        Assert.Equal(period, DateWords.Times(start, end));
        Assert.Equal(first, DateWords.DayAndTime(start));
    }
}
