using System.Collections.Concurrent;

namespace Ostrova.Dev;

/// <summary>One run of the benchmark. Whatever is timed runs alone; the long games that only count run side by side.</summary>
sealed class Bench(int seed, int jobs)
{
    const int PlaceCount = 9;
    const string CacheVariable = "XDG_CACHE_HOME";
    static readonly TimeSpan Limit = TimeSpan.FromMinutes(20);

    /// <summary>
    /// The runtime's settings of a program that serves players, in place of the game's, for a probe that runs a server
    /// in its own process, as Ostrova.Serve has them (see Directory.Build.props): the collector's own, and idle threads
    /// of the pool that do not spin. A setting from the environment overrides the program's, and 0 is the runtime's
    /// default for the collector's.
    /// </summary>
    static readonly Dictionary<string, string> ServerCollector = new()
    {
        ["DOTNET_GCGen0MaxBudget"] = "0",
        ["DOTNET_GCConserveMemory"] = "0",
        ["DOTNET_ThreadPool_UnfairSemaphoreSpinLimit"] = "0",
    };

    public bool HasFailed { get; private set; }

    public void Run(string[] parts, int[] places, int fights)
    {
        (string Part, Func<string> Measure)[] timed =
        [
            ("frames", () => Returning(nameof(FrameProbe.Frames))),
            ("aquarium", () => Returning(nameof(AquariumProbe.Visit))),
            ("windows", () => Returning(nameof(WindowProbe.Windows))),
            ("wheels", () => Returning(nameof(WheelProbe.Spin)) + Returning(nameof(WheelProbe.Fireworks))),
            ("start", SecondStart),
            (
                "rest",
                () =>
                    Figures.Larger(
                        ("a new player", Probe(nameof(RestProbe.Greeting))),
                        ("a returning one", Returning(nameof(RestProbe.HomeAndWater)))
                    )
            ),
            ("places", PlaceLoads),
            ("globe", GlobeOpens),
            (
                "server",
                () =>
                    Probe(nameof(ServerProbe.Replies), seed)
                    + AsServer(nameof(LoadProbe.Load), seed)
                    + Probe(nameof(NodesLoadProbe.Nodes), seed)
                    + Probe(nameof(PlayersProbe.Crowded), seed)
                    + Probe(nameof(RaceProbe.Racing), seed)
            ),
        ];
        foreach (var (_, measure) in timed.Where(entry => parts.Contains(entry.Part)))
            Console.Write(measure());

        List<Func<string>> counted = [];
        if (parts.Contains("memory"))
            counted.Add(PeakMemory);
        if (parts.Contains("balance"))
        {
            counted.Add(() => BalanceProbe.Heading);
            foreach (int place in places is [] ? Enumerable.Range(1, PlaceCount) : places)
            foreach (var tackle in BalanceProbe.TacklesOf(place))
                counted.Add(() => Probe(nameof(BalanceProbe.Balance), seed, place, fights, (int)tackle));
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
        InEmptyCache(cache =>
            Probe(probe, cache, seed, BenchSession.First) + Probe(probe, cache, seed, BenchSession.Returning)
        );

    // The first trip paints each place's pictures into an empty cache; the second process finds them there.
    string PlaceLoads() =>
        InEmptyCache(cache => Probe(nameof(PlaceProbe.Loads), cache, 0) + Probe(nameof(PlaceProbe.Loads), cache, 1));

    // The first opening paints the globe's pictures into an empty cache; the second process finds them there.
    string GlobeOpens() =>
        InEmptyCache(cache => Probe(nameof(GlobeProbe.Opens), cache, 0) + Probe(nameof(GlobeProbe.Opens), cache, 1));

    // A new player's session paints every picture into an empty cache and a returning player's reads them, so neither
    // depends on what the user's own cache holds. Each figure is the larger of the two.
    string PeakMemory() =>
        InEmptyCache(cache =>
        {
            string first = Probe(nameof(MemoryProbe.LongSession), cache, seed);
            string returning = Probe(nameof(MemoryProbe.LongSession), cache, seed);
            string floor = Probe(nameof(MemoryProbe.Floor), cache, seed);
            return HasFailed
                ? first + returning + floor
                : Figures.Larger(("a first session", first), ("a returning one", returning)) + floor;
        });

    static string InEmptyCache(Func<string, string> measure)
    {
        using var cache = new TemporaryFolder();
        return measure(cache.Path);
    }

    string Probe(string name, params int[] numbers) => Probe(name, cache: null, numbers);

    string Probe(string name, string? cache, params int[] numbers)
    {
        using var data = new TemporaryFolder();
        return ProbeIn(data, name, cache, numbers);
    }

    // A probe whose process holds a server alone, with the collector as a server has it.
    string AsServer(string name, params int[] numbers)
    {
        using var data = new TemporaryFolder();
        return ProbeIn(data, name, ServerCollector, numbers);
    }

    /// <param name="cache">The cache folder in place of the user's.</param>
    string ProbeIn(TemporaryFolder data, string name, string? cache = null, params int[] numbers) =>
        ProbeIn(data, name, cache == null ? [] : new Dictionary<string, string> { [CacheVariable] = cache }, numbers);

    string ProbeIn(TemporaryFolder data, string name, Dictionary<string, string> environment, params int[] numbers)
    {
        var (exitCode, output) = ChildProcess.Run(
            DevAssembly.Value,
            ["probe", name, data.Path, .. numbers.Select(number => $"{number}")],
            Limit,
            environment
        );
        if (exitCode == 0)
            return output;
        HasFailed = true;
        return $"FAILED: {name} {string.Join(' ', numbers)}\n{output}";
    }
}
