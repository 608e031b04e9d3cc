/*
 * Covers server time, zone conversion and three kinds of timer. The server clock is static and set
 * to the same noon before each case, so comparisons with it are exact. Timers driven by the game
 * loop advance 60 steps to the second, while MyTimerManagerS is updated by hand. Zone offsets are
 * given in seconds.
 */
namespace Ostrova.Tests;

public class ClockAndTimerTests : EngineTest
{
    static readonly DateTime Noon = new(2030, 5, 6, 12, 0, 0);

    public ClockAndTimerTests() => ToolTime.SerTimeNewest = Noon;

    /// <summary>
    /// True means the time is still ahead. The minutes are taken off first, so 12:03 less 3 minutes
    /// equals now and no longer counts. Texts that hold no time give false.
    /// </summary>
    [Theory]
    [InlineData("2030-05-06 12:00:01", 0, true)]
    [InlineData("2030/05/06 12:00:00", 0, false)]
    [InlineData("2030-05-06 12:03:00", 2, true)]
    [InlineData("2030-05-06 12:03:00", 3, false)]
    [InlineData("0", 0, false)]
    [InlineData("", 0, false)]
    public void ATimeRunsWhileItLiesAhead(string time, int minutes, bool running) =>
        Assert.Equal(running, ToolTime.TimeIsExpired(time, minutes));

    [Fact]
    public void ConvertsBetweenZones()
    {
        (ToolTime.SerZoneOffset, ToolTime.LocalZoneOffset) = (28800, 23400);

        // The zones are +8 and +6:30, so the difference is -90 minutes, which the whole-hour
        // offset cuts to -1.
        Assert.Equal(Noon.AddMinutes(-90), ToolTime.DoTime2LocalZone(Noon));
        Assert.Equal(-1, ToolTime.GetHoursZoneOffset());
        Assert.Equal(new DateTime(1970, 1, 1, 8, 0, 0), ToolTime.ConvertDateIntTime(0));
        // The 900 milliseconds are lost on the way, as the converted time counts whole seconds.
        Assert.Equal(Noon, KaUtil.ConvertUtcTime(KaUtil.CovertToUtcTime(Noon.AddMilliseconds(900))));
        Assert.Equal("25:02:03", KaUtil.TimeDifference(Noon + new TimeSpan(1, 1, 2, 3)));
    }

    [Theory]
    // India (+5:30) seen from UTC, Nepal (+5:45) from +1, Newfoundland (-3:30) from UTC across midnight, and the
    // other way round: the minutes are kept, where whole hours would show the times up to an hour off.
    [InlineData(19800, 0, 12, "6:30", -5)]
    [InlineData(20700, 3600, 21, "16:15", -4)]
    [InlineData(-12600, 0, 23, "2:30", 3)]
    [InlineData(0, 19800, 21, "2:30", 5)]
    [InlineData(28800, 25200, 0, "23:00", -1)]
    [InlineData(3600, 3600, 13, "13:00", 0)]
    public void AServerHourIsShownAsTheDevicesTimeOfDayToTheMinute(
        int serverZone,
        int deviceZone,
        int serverHour,
        string shown,
        int wholeHours
    )
    {
        (ToolTime.SerZoneOffset, ToolTime.LocalZoneOffset) = (serverZone, deviceZone);

        // The result wraps at midnight: 23:00 plus 3:30 is shown as 2:30, without a leading zero
        // on the hour.
        Assert.Equal(shown, ToolTime.DeviceTimeOfDay(serverHour, ToolTime.GetMinutesZoneOffset()));
        // Cut toward zero, so -4.75 hours gives -4 and 3.5 gives 3.
        Assert.Equal(wholeHours, ToolTime.GetHoursZoneOffset());
        // The same moment as the zone conversion gives it.
        var converted = ToolTime.DoTime2LocalZone(Noon.Date.AddHours(serverHour));
        Assert.Equal(shown, $"{converted.Hour}:{converted.Minute:00}");
    }

    [Fact]
    public void ACountdownSkipsItsPauseAndOvershoots()
    {
        var timer = new CountDownTimer(4);
        GameLoop.Step(60);
        timer.Pause();
        GameLoop.Step(600);
        timer.Continue();
        // One second of four has passed; the 600 steps during the pause do not count. The next 210
        // steps add 3.5 seconds, which makes 4.5 in all and leaves -0.5.
        Assert.Equal(0.25, timer.GetPercent(), 3);

        GameLoop.Step(210);
        Assert.True(timer.IsTimeUp);
        Assert.Equal(-0.5, timer.CurrentTime, 3);

        timer.IsAutoCycle = true;
        GameLoop.Step();
        // The new cycle starts from the full 4 seconds; the overshoot is not deducted.
        Assert.Equal(4, timer.CurrentTime);
    }

    [Fact]
    public void ANamedTimerKeepsFiringUntilStopped()
    {
        var timers = new MyTimerManagerS();
        int fired = 0;
        timers.CreateTimer("Zone", 1.5f * Time.Delta, () => fired++);
        // Names ignore case, and a second timer of the same name does not replace the first. If it
        // did, nothing would fire here.
        timers.CreateTimer("zone", 100, null);

        for (int tick = 0; tick < 5; tick++)
            timers.Update();
        timers.StopTimerNew("ZONE");
        timers.Update();

        // At 1.5 ticks a round, five ticks hold three rounds. This needs the remainder carried
        // over, since restarting from zero would give two. A fourth round would be due on the
        // sixth update, after the stop.
        Assert.Equal(3, fired);
    }

    [Fact]
    public void ANumberedTimerTakesANewWaitFromItsOldStart()
    {
        var timers = new Node().Add<TTimerManager>();
        int ended = 0;
        timers.AddTimer(1, 10, null, null);
        timers.StartTimer(1);
        GameLoop.Step(100);
        // The new wait and callback replace the old, but the start stays. The end is thus due 120
        // steps after StartTimer, between the checks at 115 and 130.
        timers.AddTimer(1, 2, () => ended++, null);

        GameLoop.Step(15);
        Assert.Equal(0, ended);
        GameLoop.Step(15);
        Assert.Equal(1, ended);
    }
}
