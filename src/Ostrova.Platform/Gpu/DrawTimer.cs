using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Ostrova.Platform;

/// <summary>
/// Measures each draw call on its own, to find where a frame's time goes: the driver finishes what came before, then
/// this call alone, and counts the pixels that it filled. It slows drawing down, so it is for a few frames at a time.
/// </summary>
public sealed unsafe class DrawTimer
{
    const uint SamplesPassed = 0x8914;
    const uint QueryResult = 0x8866;
    const int ProcessCpuClock = 2;

    readonly delegate* unmanaged<void> finish;
    readonly delegate* unmanaged<int, uint*, void> genQueries;
    readonly delegate* unmanaged<uint, uint, void> beginQuery;
    readonly delegate* unmanaged<uint, void> endQuery;
    readonly delegate* unmanaged<uint, uint, uint*, void> getQueryObject;
    readonly uint query;
    long wallStart;
    long cpuStart;

    DrawTimer()
    {
        finish = (delegate* unmanaged<void>)Need("glFinish");
        genQueries = (delegate* unmanaged<int, uint*, void>)Need("glGenQueries");
        beginQuery = (delegate* unmanaged<uint, uint, void>)Need("glBeginQuery");
        endQuery = (delegate* unmanaged<uint, void>)Need("glEndQuery");
        getQueryObject = (delegate* unmanaged<uint, uint, uint*, void>)Need("glGetQueryObjectuiv");
        uint id;
        genQueries(1, &id);
        query = id;
    }

    /// <summary>The calls measured since the timer was last emptied, in the order drawn.</summary>
    public List<TimedDraw> Draws { get; } = [];

    /// <summary>A timer for the window's drawing, or null where the driver's functions cannot be reached.</summary>
    public static DrawTimer? TryCreate()
    {
        try
        {
            return new DrawTimer();
        }
        catch (EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Times a piece of work that is not a draw call, such as the swap, under a label of its own.</summary>
    public void Time(string label, Action work)
    {
        Begin(counts: false);
        work();
        End(label, 0, 0, counted: false);
    }

    internal void Begin(bool counts = true)
    {
        finish();
        if (counts)
            beginQuery(SamplesPassed, query);
        (wallStart, cpuStart) = (Stopwatch.GetTimestamp(), CpuTicks());
    }

    internal void End(string label, int triangles, int targetPixels, bool counted = true)
    {
        finish();
        double wall = Stopwatch.GetElapsedTime(wallStart).TotalMilliseconds;
        double cpu = (CpuTicks() - cpuStart) / 1e6;
        uint pixels = 0;
        if (counted)
        {
            endQuery(SamplesPassed);
            getQueryObject(query, QueryResult, &pixels);
        }
        Draws.Add(new(label, triangles, targetPixels, pixels, wall, cpu));
    }

    static nint Need(string name)
    {
        nint found = GpuDevice.Driver.Find(name);
        return found != 0 ? found : throw new EntryPointNotFoundException(name);
    }

    // The processor time of every thread of the process, which a busy machine inflates far less than the wall clock.
    static long CpuTicks()
    {
        TimeSpec time;
        return clock_gettime(ProcessCpuClock, &time) == 0 ? time.Seconds * 1_000_000_000 + time.Nanoseconds : 0;
    }

    [DllImport("libc")]
    static extern int clock_gettime(int clock, TimeSpec* time);

    struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }
}

/// <summary>One draw call as measured: what drew, how many pixels it filled out of its target's, and what it took.</summary>
public readonly record struct TimedDraw(
    string Label,
    int Triangles,
    int TargetPixels,
    uint PixelsFilled,
    double WallMs,
    double CpuMs
);
