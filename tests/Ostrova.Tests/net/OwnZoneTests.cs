using System.Diagnostics;
using System.Globalization;

namespace Ostrova.Tests;

/// <summary>The zone of a test's own, in which it is a chosen time of day now.</summary>
public sealed class OwnZoneTests : IDisposable
{
    readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    // Only the zone of the day before is within 14 hours of UTC; the seconds go up to the next minute.
    [InlineData("2027-01-02 02:10:20", "19:56", null, "-06:14")]
    // Both days are: the nearer to UTC, unless only the other's day can be played on.
    [InlineData("2027-01-02 08:00:00", "20:02", null, "-11:58")]
    [InlineData("2027-01-02 08:00:00", "20:02", "2027-01-02", "12:02")]
    [InlineData("2027-01-02 08:00:00", "20:02", "2027-01-05", "-11:58")]
    [InlineData("2027-01-02 21:30:00", "20:02", null, "-01:28")]
    [InlineData("2027-01-02 19:56:00", "19:56", null, "00:00")]
    [InlineData("2027-01-02 23:59:30", "00:00", null, "00:01")]
    public void TheOffsetBringsTheTimeOfDayWithinTheNextMinute(string now, string timeOfDay, string? day, string offset)
    {
        var utc = DateTime.Parse(now, CultureInfo.InvariantCulture);
        var time = TimeSpan.Parse(timeOfDay, CultureInfo.InvariantCulture);
        Func<DateTime, bool>? plays =
            day == null ? null : date => date == DateTime.Parse(day, CultureInfo.InvariantCulture);
        var chosen = OwnZone.OffsetFor(utc, time, plays);
        Assert.Equal(TimeSpan.Parse(offset, CultureInfo.InvariantCulture), chosen);
        var there = (utc + chosen).TimeOfDay;
        Assert.InRange(
            (there - time + TimeSpan.FromDays(1)).Ticks % TimeSpan.TicksPerDay,
            0,
            TimeSpan.TicksPerMinute - 1
        );
    }

    [Fact]
    public void TheZoneFileHoldsItsOffsetForTheSystemsClockToo()
    {
        var zone = OwnZone.At(folder.Path, DateTime.UtcNow.TimeOfDay + TimeSpan.FromHours(5.5));
        var date = new ProcessStartInfo("date", ["+%z"]) { RedirectStandardOutput = true };
        date.Environment["TZ"] = zone.File;
        using var process = Process.Start(date)!;
        string said = process.StandardOutput.ReadToEnd().Trim();
        process.WaitForExit();
        Assert.Equal(zone.ToString()[3..], said);
        Assert.InRange((zone.Now - DateTime.UtcNow - zone.Offset).Duration(), TimeSpan.Zero, TimeSpan.FromSeconds(2));
    }
}
