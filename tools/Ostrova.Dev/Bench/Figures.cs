using System.Diagnostics;

namespace Ostrova.Dev;

/// <summary>Takes times and percentiles, and prints the benchmark's lines.</summary>
static class Figures
{
    public static void Print(string name, double value) => Console.WriteLine($"{name} {value:0.##}");

    /// <summary>A line for the reader, which a script can pass over.</summary>
    public static void Remark(string text) => Console.WriteLine($"# {text}");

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
}
