using System.Diagnostics;
using System.Globalization;

namespace Ostrova.Dev;

/// <summary>Takes times and percentiles, and prints the benchmark's lines.</summary>
static class Figures
{
    public static void Print(string name, double value) => Console.WriteLine($"{name} {value:0.##}");

    /// <summary>A line for the reader, which a script can pass over.</summary>
    public static void Remark(string text) => Console.WriteLine($"# {text}");

    /// <summary>
    /// Each figure that the runs printed, at the largest value that one of them gave, and then what each run printed,
    /// as remarks under its name.
    /// </summary>
    public static string Larger(params (string Name, string Output)[] runs)
    {
        var figures = runs.Select(run =>
                (run.Name, Lines: run.Output.Split('\n', StringSplitOptions.RemoveEmptyEntries))
            )
            .ToList();
        var largest = new Dictionary<string, double>();
        foreach (string[] words in figures.SelectMany(run => run.Lines).Select(line => line.Split(' ')))
        {
            if (
                words is [string name, string number]
                && name != "#"
                && double.TryParse(number, CultureInfo.InvariantCulture, out double value)
            )
                largest[name] = Math.Max(largest.GetValueOrDefault(name, double.MinValue), value);
        }
        var text = new StringWriter();
        foreach (var (name, value) in largest)
            text.WriteLine($"{name} {value:0.##}");
        foreach (var (name, lines) in figures)
            text.WriteLine($"# {name}: {string.Join(", ", lines.Select(line => line.TrimStart('#', ' ')))}");
        return text.ToString();
    }

    public static double MillisecondsOf(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>The least value that so many percent of all do not exceed; not a number when there is none.</summary>
    public static double Percentile(this IEnumerable<double> values, int percent)
    {
        double[] sorted = [.. values.Order()];
        return sorted is [] ? double.NaN : sorted[Math.Max((sorted.Length * percent + 99) / 100 - 1, 0)];
    }

    public static double Median(this IEnumerable<double> values) => values.Percentile(50);

    /// <summary>
    /// The user and system time of every thread of the process, as /proc/self/stat gives it, or of the calling thread
    /// alone.
    /// </summary>
    public static TimeSpan ProcessorTime(bool threadOnly = false) =>
        ProcessorTimeIn(threadOnly ? "/proc/thread-self/stat" : "/proc/self/stat");

    /// <summary>The processor time of another process so far, all its threads together.</summary>
    public static TimeSpan ProcessorTimeOf(int process) => ProcessorTimeIn($"/proc/{process}/stat");

    static TimeSpan ProcessorTimeIn(string path)
    {
        string stat = File.ReadAllText(path);
        string[] fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        // After the name come the state (field 3) and so on; user time is field 14 and system time field 15.
        long ticks = long.Parse(fields[14 - 3]) + long.Parse(fields[15 - 3]);
        return TimeSpan.FromSeconds(ticks / (double)TicksPerSecond);
    }

    // The kernel's clock ticks for process times, which Linux sets at 100 on every architecture it runs on.
    const int TicksPerSecond = 100;

    /// <summary>The processor time of the calling thread so far, to the microsecond, which a busy machine swells little.</summary>
    public static double ThreadMilliseconds()
    {
        clock_gettime(ThreadClock, out Timespec time);
        return time.Seconds * 1e3 + time.Nanoseconds / 1e6;
    }

    const int ThreadClock = 3;

    [System.Runtime.InteropServices.DllImport("libc")]
    static extern int clock_gettime(int clock, out Timespec time);

    struct Timespec
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
