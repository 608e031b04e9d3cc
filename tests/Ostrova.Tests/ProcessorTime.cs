namespace Ostrova.Tests;

/// <summary>
/// The processor time that work takes, to the microsecond, counted over all of this process's threads. The tests run
/// one at a time, so it is the work's own on every thread that it passes; a busy machine, which keeps the work waiting
/// for a processor, leaves it much as it is, where it stretches the time on the clock many times over.
/// </summary>
static class ProcessorTime
{
    /// <summary>The processor time in milliseconds that the work took.</summary>
    public static double Of(Action work)
    {
        double start = Milliseconds();
        work();
        return Milliseconds() - start;
    }

    /// <summary>
    /// The least processor time in milliseconds that each work took over some turns, each turn doing every one of them
    /// once, after a first turn that warms the code up: works that are compared so meet the same moments of the
    /// machine, and a turn that something else held up says nothing of the work.
    /// </summary>
    /// <param name="measures">Each does its work of the turn and gives the time that it measured of it.</param>
    public static double[] Quickest(int turns, params Func<int, double>[] measures)
    {
        double[] quickest = [.. measures.Select(_ => double.MaxValue)];
        for (int turn = 0; turn <= turns; turn++)
        {
            for (int i = 0; i < measures.Length; i++)
            {
                double took = measures[i](turn);
                if (turn > 0)
                    quickest[i] = Math.Min(quickest[i], took);
            }
        }
        return quickest;
    }

    /// <inheritdoc cref="Quickest(int, Func{int, double}[])"/>
    /// <param name="works">The work of each turn, measured whole.</param>
    public static double[] Quickest(int turns, params Action<int>[] works) =>
        Quickest(turns, [.. works.Select(work => (Func<int, double>)(turn => Of(() => work(turn))))]);

    /// <summary>
    /// Whether work done with a crowd took about as long as the same with a few: at most twice as long, and half a
    /// millisecond more, as the larger tables' deeper indexes cost a little. Measured so, the crowd took at most 1.6 times
    /// as long, on a quiet machine and beside 150 busy loops alike; work that read every one of ten thousand rows or
    /// wrote a whole board took 4 to 26 times as long.
    /// </summary>
    public static bool AboutAsQuick(double few, double crowded) => crowded <= 2 * few + 0.5;

    static double Milliseconds()
    {
        const int ProcessClock = 2;
        if (clock_gettime(ProcessClock, out var time) != 0)
            throw new InvalidOperationException("The process's processor clock could not be read.");
        return time.Seconds * 1e3 + time.Nanoseconds / 1e6;
    }

    [System.Runtime.InteropServices.DllImport("libc")]
    static extern int clock_gettime(int clock, out Timespec time);

    struct Timespec
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
