namespace Ostrova.Dev;

/// <summary>A date and time that moves with the game's frames, and can be made to jump.</summary>
public sealed class SteppedCalendar : TimeProvider
{
    /// <summary>The moment of frame 0: a Wednesday morning, far from any change of day.</summary>
    public DateTimeOffset Origin { get; set; } = new(2027, 3, 10, 9, 0, 0, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => Origin.AddSeconds(Time.ExactReal);

    /// <summary>Moves with the frames too, so that what waits for a span of real time waits for as many frames.</summary>
    public override long GetTimestamp() => (long)(Time.ExactReal * TimestampFrequency);

    public void Jump(TimeSpan by) => Origin += by;
}
