using System.Collections.Concurrent;

namespace Ostrova.Dev;

/// <summary>One run of the benchmark. Whatever is timed runs alone; the long games that only count run side by side.</summary>
sealed class Bench(int seed, int jobs)
{
    const int PlaceCount = 9;
    const string CacheVariable = "XDG_CACHE_HOME";
    static readonly TimeSpan Limit = TimeSpan.FromMinutes(20);

    public bool HasFailed { get; private set; }

    public void Run(string[] parts, int[] places, int fights)
    {
        (string Part, Func<string> Measure)[] timed =
        [
            ("frames", () => Returning(nameof(FrameProbe.Frames))),
            ("windows", () => Returning(nameof(WindowProbe.Windows))),
            ("start", SecondStart),
            ("places", PlaceLoads),
            ("server", () => Probe(nameof(ServerProbe.Replies), seed)),
        ];
        foreach (var (_, measure) in timed.Where(entry => parts.Contains(entry.Part)))
            Console.Write(measure());

        List<Func<string>> counted = [];
        if (parts.Contains("memory"))
            counted.Add(() => Probe(nameof(MemoryProbe.LongSession), seed));
        if (parts.Contains("balance"))
        {
            counted.Add(() => BalanceProbe.Heading);
            foreach (int place in places is [] ? Enumerable.Range(1, PlaceCount) : places)
                counted.Add(() => Probe(nameof(BalanceProbe.Balance), seed, place, fights));
        }
        var oneAtATime = Partitioner
            .Create(counted, loadBalance: true)
            .AsParallel()
            .AsOrdered()
            .WithDegreeOfParallelism(jobs);
        foreach (
            string findings in oneAtATime
                .WithMergeOptions(ParallelMergeOptions.NotBuffered)
                .Select(measure => measure())
        )
            Console.Write(findings);
    }

    string SecondStart()
    {
        using var data = new TemporaryFolder();
        using var display = new VirtualDisplay(Screen.Width, Screen.Height);
        Environment.SetEnvironmentVariable("DISPLAY", display.Name);
        string prepared = ProbeIn(data, nameof(StartProbe.PrepareSave));
        string first = ProbeIn(data, nameof(StartProbe.Launch));
        return prepared + (HasFailed ? first : "") + ProbeIn(data, nameof(StartProbe.Launch));
    }

    // A first session leaves the profile of the methods it compiled and the pictures it painted; a returning player's is timed.
    string Returning(string probe) =>
        InEmptyCache(() => Probe(probe, seed, BenchSession.First) + Probe(probe, seed, BenchSession.Returning));

    // The first trip paints each place's pictures into an empty cache; the second process finds them there.
    string PlaceLoads() => InEmptyCache(() => Probe(nameof(PlaceProbe.Loads), 0) + Probe(nameof(PlaceProbe.Loads), 1));

    static string InEmptyCache(Func<string> measure)
    {
        using var cache = new TemporaryFolder();
        string? before = Environment.GetEnvironmentVariable(CacheVariable);
        Environment.SetEnvironmentVariable(CacheVariable, cache.Path);
        try
        {
            return measure();
        }
        finally
        {
            Environment.SetEnvironmentVariable(CacheVariable, before);
        }
    }

    string Probe(string name, params int[] numbers)
    {
        using var data = new TemporaryFolder();
        return ProbeIn(data, name, numbers);
    }

    string ProbeIn(TemporaryFolder data, string name, params int[] numbers)
    {
        var (exitCode, output) = ChildProcess.Run(
            DevAssembly.Value,
            ["probe", name, data.Path, .. numbers.Select(number => $"{number}")],
            Limit
        );
        if (exitCode == 0)
            return output;
        HasFailed = true;
        return $"FAILED: {name} {string.Join(' ', numbers)}\n{output}";
    }
}
