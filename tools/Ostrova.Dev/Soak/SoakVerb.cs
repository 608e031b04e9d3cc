/*
 * Turns the options into runs, plays them and makes the exit code from the number that failed.
 * Create gives each part a size and sends it to RunPart, or to RunOverNodes for kills with a
 * positive node count. Both wrap their runs as Soaked, so that Report can play either kind. Parts
 * follow one another; only the runs within a part go side by side.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;

namespace Ostrova.Dev;

/// <summary><c>./dev soak</c>: plays under random input, a bad line and sudden kills, in runs that a seed repeats.</summary>
static class SoakVerb
{
    [Verb]
    static Command Create()
    {
        var seed = new Option<int>("--seed")
        {
            Description = "The first run's seed; each further run takes the next.",
            DefaultValueFactory = _ => 1,
        };
        var jobs = new Option<int>("--jobs")
        {
            Description = "Runs side by side.",
            DefaultValueFactory = _ => Environment.ProcessorCount,
        };
        // The value is nullable so that an absent size differs from 0. The names must match those
        // in SoakRun.CommandLine, or the line printed for repeating a run would not parse.
        var sizes = SoakPart.All.ToDictionary(
            part => part,
            part => new Option<int?>($"--{part.Name}")
            {
                Description = $"How many {part.Unit}; {part.FullSize} in a full soak.",
            }
        );
        var nodes = new Option<int>("--nodes")
        {
            Description =
                "Plays the kills on this many server nodes of one database, each on a network namespace of its own, and kills the nodes instead of the game: one on the embedded database, more on PostgreSQL.",
        };
        var command = new Command("soak", "Try to break the game. Giving sizes runs only those parts.")
        {
            seed,
            jobs,
            nodes,
        };
        foreach (var size in sizes.Values)
            command.Add(size);
        command.SetAction(result =>
        {
            // One given size, even 0, sets the absent ones to 0: "--kills 40" plays two runs of 20
            // and skips the other parts. The node count is no size, so alone it leaves the soak
            // full.
            bool isFull = sizes.Values.All(size => result.GetValue(size) == null);
            int failed = SoakPart.All.Sum(part =>
                part == SoakPart.Kills && result.GetValue(nodes) is > 0 and int count
                    ? RunOverNodes(
                        result.GetValue(sizes[part]) ?? (isFull ? part.FullSize : 0),
                        result.GetValue(seed),
                        result.GetValue(jobs),
                        count
                    )
                    : RunPart(
                        part,
                        result.GetValue(sizes[part]) ?? (isFull ? part.FullSize : 0),
                        result.GetValue(seed),
                        result.GetValue(jobs)
                    )
            );
            return failed == 0 ? 0 : 1;
        });
        return command;
    }

    /// <summary>Gives the number of runs that failed.</summary>
    static int RunPart(SoakPart part, int size, int firstSeed, int jobs) =>
        size <= 0
            ? 0
            : Report(part.Runs(size, firstSeed).Select(run => (Soaked)run).ToList(), $"{size} {part.Unit}", jobs);

    static int RunOverNodes(int size, int firstSeed, int jobs, int nodes) =>
        size <= 0
            ? 0
            : Report(
                NodeSoak
                    .Runs(size, firstSeed, nodes, NodeSoak.RunSize)
                    .Select(run => new Soaked(run.ToString(), run.CommandLine, run.Play))
                    .ToList(),
                $"{size} kills over {nodes} node{(nodes == 1 ? "" : "s")}",
                jobs
            );

    /// <summary>One run of any part: its name, how to repeat it, and how to play it.</summary>
    sealed record Soaked(string Name, string CommandLine, Func<(bool Passed, string Output)> Play)
    {
        /// <summary>
        /// Binds Play without calling it, so nothing is played until Report runs its workers.
        /// </summary>
        public static implicit operator Soaked(SoakRun run) => new(run.ToString(), run.CommandLine, run.Play);

        public override string ToString() => Name;
    }

    static int Report(List<Soaked> runs, string what, int jobs)
    {
        var watch = Stopwatch.StartNew();
        int failed = 0;
        // Without buffering a worker takes one run at a time, so long runs do not hold back others
        // already assigned to the same worker.
        Parallel.ForEach(
            Partitioner.Create(runs, EnumerablePartitionerOptions.NoBuffering),
            new() { MaxDegreeOfParallelism = jobs },
            run =>
            {
                var (passed, output) = run.Play();
                // The workers share this count, and a plain increment could lose a failure.
                if (!passed)
                    Interlocked.Increment(ref failed);
                // A single write keeps a run's result and output together while other workers
                // print. Runs appear in the order they finish.
                Console.Write(
                    passed ? $"ok   {run}\n{output}" : $"FAIL {run}\n{output}To repeat it: {run.CommandLine}\n"
                );
            }
        );
        Console.WriteLine($"soak: {what} in {runs.Count} runs, {failed} failed ({watch.Elapsed.TotalSeconds:0} s)");
        return failed;
    }
}
