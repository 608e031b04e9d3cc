namespace Ostrova.Rules;

/// <summary>
/// The days on which the calendar's activities run. The calendar repeats every <see cref="CycleDays"/> days from
/// <see cref="Origin"/>, a Monday, and an activity runs from midnight of its first day to midnight after its last.
/// </summary>
public static class ActivityCalendar
{
    public const int CycleDays = 28;

    public static readonly DateTime Origin = new(2026, 1, 5);

    /// <summary>The day of the cycle that holds the time, from 1.</summary>
    public static int DayOfCycle(DateTime time) => Modulo((time.Date - Origin).Days, CycleDays) + 1;

    /// <summary>The run of the row that holds the time, if it is running then.</summary>
    /// <param name="registered">When the player registered, from which a new player's activity runs.</param>
    public static (DateTime Start, DateTime End)? RunAt(ActivityCalendarRow row, DateTime time, DateTime registered)
    {
        if (row.Days <= 0 && row.NewPlayerDays <= 0)
            return null;
        if (row.NewPlayerDays > 0)
        {
            var first = registered.Date;
            var last = first.AddDays(row.NewPlayerDays);
            return time >= first && time < last ? (first, last) : null;
        }
        int since = Modulo(DayOfCycle(time) - row.FirstDay, CycleDays);
        if (since >= row.Days)
            return null;
        var start = time.Date.AddDays(-since);
        return (start, start.AddDays(row.Days));
    }

    /// <summary>The run of a calendar row that holds the time, or else its next run.</summary>
    public static (DateTime Start, DateTime End) CurrentOrNextRun(ActivityCalendarRow row, DateTime time)
    {
        if (row.NewPlayerDays <= 0 && RunAt(row, time, DateText.Default) is { } run)
            return run;
        var start = time.Date.AddDays(Modulo(row.FirstDay - DayOfCycle(time), CycleDays));
        return (start, start.AddDays(row.Days));
    }

    static int Modulo(int value, int divisor) => ((value % divisor) + divisor) % divisor;
}
