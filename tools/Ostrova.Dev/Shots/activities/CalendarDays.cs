using Ostrova.Game;

namespace Ostrova.Dev;

/// <summary>
/// The days of the activity calendar on which shots and journeys play, found in the calendar's table by the activities
/// that must run on them, so that an edit of the calendar moves the days with it. The cycle played is the one that starts
/// on the first of March 2027, a Monday.
/// </summary>
public static class CalendarDays
{
    /// <summary>The morning of the cycle's first day.</summary>
    public static readonly DateTimeOffset CycleStart = new(2027, 3, 1, 9, 0, 0, TimeSpan.Zero);

    // A new player's activity runs from the registration, whatever the day, so it names no day.
    static readonly Lazy<List<ActivityCalendarRow>> Rows = new(() =>
        GameTables
            .FromText(ConfigResources.Package.ConfigurationText)
            .m_listActivityCalendar.Where(row => row.NewPlayerDays <= 0 && row.Days > 0)
            .ToList()
    );

    /// <summary>The morning of a day of the cycle, counted from 1.</summary>
    public static DateTimeOffset Date(int day) => CycleStart.AddDays(day - 1);

    /// <summary>The first day of the cycle on which an activity of each type runs in the activity list.</summary>
    public static int When(params int[] types) => When([.. types.Select(type => (type, ""))]);

    /// <summary>The first day of the cycle on which each kind runs: a type, and the constants' window or "".</summary>
    public static int When(params (int Type, string Window)[] kinds) =>
        First(
            day => kinds.All(kind => Running(day).Any(row => (row.Type, row.Window) == kind)),
            string.Join(" ", kinds)
        );

    /// <summary>The first day of the cycle on which each of the first types runs in the list and none of the others.</summary>
    public static int WhenWithout(int[] running, int[] idle) =>
        First(
            day => running.All(type => Runs(day, type)) && !idle.Any(type => Runs(day, type)),
            $"{string.Join(" ", running)} without {string.Join(" ", idle)}"
        );

    /// <summary>The last day of the run of a type that holds the day.</summary>
    public static int LastDayOf(int type, int day)
    {
        var row = Running(day).Single(row => row.Type == type && row.Window == "");
        var (_, end) = ActivityCalendar.RunAt(row, Morning(day), Morning(day))!.Value;
        return day + (end.Date - Morning(day).Date).Days - 1;
    }

    /// <summary>Whether an activity of the type runs in the activity list on the day, of any cycle.</summary>
    public static bool RunsOn(DateTime day, int type) =>
        Rows.Value.Any(row =>
            row.Type == type && row.Window == "" && ActivityCalendar.RunAt(row, day.Date, day.Date) != null
        );

    /// <summary>The first day on which nothing runs but what runs the whole cycle.</summary>
    public static int Quiet() =>
        First(day => Running(day).All(row => row.Days >= ActivityCalendar.CycleDays), "a quiet day");

    static int First(Func<int, bool> fits, string what) =>
        Enumerable.Range(1, ActivityCalendar.CycleDays).FirstOrDefault(fits) is var day and > 0
            ? day
            : throw new InvalidOperationException($"No day of the calendar's cycle has {what}.");

    static bool Runs(int day, int type) => Running(day).Any(row => row.Type == type && row.Window == "");

    static IEnumerable<ActivityCalendarRow> Running(int day) =>
        Rows.Value.Where(row => ActivityCalendar.RunAt(row, Morning(day), Morning(day)) != null);

    static DateTime Morning(int day) => Date(day).UtcDateTime;
}
