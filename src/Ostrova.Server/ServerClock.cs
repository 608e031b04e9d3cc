namespace Ostrova.Server;

/// <summary>The server's wall clock. It keeps the zone offset that it starts with, so it never turns back in a run.</summary>
public sealed class ServerClock(TimeProvider source)
{
    long skewTicks;

    public string ZoneName { get; } = source.LocalTimeZone.Id;

    public TimeSpan ZoneOffset { get; } = source.GetLocalNow().Offset;

    /// <summary>In the server's zone, in whole seconds.</summary>
    public DateTime Now => FromUnix(source.GetUtcNow().AddTicks(Interlocked.Read(ref skewTicks)).ToUnixTimeSeconds());

    /// <summary>The machine's own Unix time, which clients stamp their requests with. It takes no part in jumps.</summary>
    internal long DeviceSeconds => source.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>A moment for measuring how long something took; jumps do not move it.</summary>
    internal long Timestamp => source.GetTimestamp();

    internal TimeSpan Since(long timestamp) => source.GetElapsedTime(timestamp);

    public DateTime FromUnix(long seconds) => DateTimeOffset.FromUnixTimeSeconds(seconds).ToOffset(ZoneOffset).DateTime;

    public long ToUnix(DateTime time) =>
        new DateTimeOffset(DateTime.SpecifyKind(time, DateTimeKind.Unspecified), ZoneOffset).ToUnixTimeSeconds();

    /// <summary>Puts the clock forward for the rest of the run.</summary>
    public void Jump(TimeSpan span) => Interlocked.Add(ref skewTicks, span.Ticks);
}
