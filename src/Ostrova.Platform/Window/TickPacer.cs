namespace Ostrova.Platform;

/// <summary>Turns the passing of real time into whole ticks, and lets go of time that the machine cannot make up.</summary>
public sealed class TickPacer
{
    public const int MostTicksInFrame = 5;
    const double TickLength = 1.0 / Time.TicksPerSecond;

    // A display near 60 Hz jitters around the tick; without slack its frames would run none and then two.
    const double Slack = TickLength / 5;
    double owed;

    public TimeSpan UntilNextTick => TimeSpan.FromSeconds(Math.Max(0, TickLength - owed));

    public int TicksAfter(TimeSpan elapsed)
    {
        owed = Math.Min(owed + elapsed.TotalSeconds, MostTicksInFrame * TickLength);
        int ticks = (int)((owed + Slack) / TickLength);
        owed -= ticks * TickLength;
        return ticks;
    }
}
