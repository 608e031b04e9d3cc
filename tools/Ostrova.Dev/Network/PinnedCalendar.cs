using System.Diagnostics;

namespace Ostrova.Dev;

/// <summary>A clock that starts at a chosen moment of the machine's zone and then runs on at the normal pace.</summary>
sealed class PinnedCalendar(DateTime start) : TimeProvider
{
    readonly DateTimeOffset origin = new(start, TimeZoneInfo.Local.GetUtcOffset(start));
    readonly Stopwatch elapsed = Stopwatch.StartNew();

    public override DateTimeOffset GetUtcNow() => origin.ToUniversalTime() + elapsed.Elapsed;
}
