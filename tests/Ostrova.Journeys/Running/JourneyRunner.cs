/*
 * Runs journeys in child processes of this same program and sums up their results. RunAll picks
 * the names and hands each to Run, which starts one child for each launch, one after another on a
 * shared folder. The child comes back in through Play, which finds the method by its name and
 * answers with an exit code. That code alone tells Run whether to start another launch, and
 * whether the journey passed.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Reflection;

namespace Ostrova.Journeys;

/// <summary>Runs the journeys side by side, each launch in a process of its own.</summary>
public static class JourneyRunner
{
    public const string LaunchFlag = "--launch";

    /// <summary>
    /// The exit code with which a child asks for the next launch; it must stay apart from 0 for
    /// passed and 1 for failed.
    /// </summary>
    const int MoreLaunches = 3;
    static readonly TimeSpan LaunchLimit = TimeSpan.FromMinutes(15);

    static Assembly Program => typeof(JourneyRunner).Assembly;

    /// <summary>Each run's name, such as "SellJourneys.SellsAFish.zh".</summary>
    public static IEnumerable<string> Names =>
        Marked
            .Methods<JourneyAttribute>(Program)
            .Where(j => !j.Mark.Partner)
            .OrderByDescending(j => j.Mark.Long)
            .SelectMany(j => j.Mark.Languages.Select(language => $"{NameOf(j.Method)}.{language}"));

    /// <summary>Runs those whose name holds one of the filters, or all.</summary>
    public static int RunAll(string[] filters)
    {
        var names = Names
            .Where(name => filters is [] || filters.Any(f => name.Contains(f, StringComparison.OrdinalIgnoreCase)))
            .ToList();
        var failed = 0;
        // Without buffering a worker takes one name at a time, so the long journeys at the front
        // start first and no short one waits in a batch behind them.
        var oneAtATime = Partitioner.Create(names, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(
            oneAtATime,
            new() { MaxDegreeOfParallelism = Environment.ProcessorCount },
            name =>
            {
                var watch = Stopwatch.StartNew();
                var (passed, output) = Run(name);
                if (!passed)
                    Interlocked.Increment(ref failed);
                // One write for the whole result, so that journeys ending together do not mix
                // their lines.
                Console.Write($"{(passed ? "ok  " : "FAIL")} {name} ({watch.Elapsed.TotalSeconds:0.0} s)\n{output}");
            }
        );
        Console.WriteLine($"journeys: {names.Count - failed} passed, {failed} failed");
        // A filter that matches no name fails the run, rather than passing with nothing played.
        return failed == 0 && names.Count > 0 ? 0 : 1;
    }

    public static (bool Passed, string Output) Run(string name)
    {
        using var folder = new TemporaryFolder();
        var log = "";
        // A journey of two launches exits with 3 after launch 0 and with 0 after launch 1, which
        // ends the loop.
        for (var launch = 0; ; launch++)
        {
            var (exitCode, output) = ChildProcess.Run(
                Program,
                [LaunchFlag, name, folder.Path, $"{launch}"],
                LaunchLimit
            );
            log += output;
            if (exitCode != MoreLaunches)
                return (exitCode == 0, log);
        }
    }

    /// <summary>Plays one launch in this process.</summary>
    public static int Play(string name, string folder, int launch)
    {
        // "SellJourneys.SellsAFish.zh" splits at its last dot: the front names the method and "zh"
        // is the language.
        var (method, _) = Marked
            .Methods<JourneyAttribute>(Program)
            .Single(j => NameOf(j.Method) == Path.GetFileNameWithoutExtension(name));
        var journey = new Journey(Path.GetExtension(name)[1..], folder, launch);
        try
        {
            method.CreateDelegate<Action<Journey>>()(journey);
            // Read only after the method has returned, since the journey counts its launches as
            // the method passes them.
            return journey.HasMoreLaunches ? MoreLaunches : 0;
        }
        catch (Exception exception)
        {
            Console.WriteLine($"Launch {launch + 1}, at {Time.RealNow:0.00} s: {exception}");
            return 1;
        }
    }

    static string NameOf(MethodInfo method) => $"{method.DeclaringType!.Name}.{method.Name}";
}
