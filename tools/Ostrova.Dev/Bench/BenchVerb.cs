/*
 * Builds two commands: the visible one turns its options into a run of Bench, and the hidden one
 * runs a single probe inside a child process. Bench starts this same program again with the hidden
 * command for each probe, passing a name, a data folder and whole numbers. The exit code carries
 * failure from the child to Bench, and from Bench to the shell.
 */
using System.CommandLine;

namespace Ostrova.Dev;

/// <summary><c>./dev bench</c>: measures the real game's speed, memory and balance, each in processes of its own.</summary>
static class BenchVerb
{
    /// <summary>
    /// Bench.Run looks for these same strings, so a name added only here is accepted and measures
    /// nothing. The order of a run is that of Bench's own code.
    /// </summary>
    static readonly string[] Parts =
    [
        "frames",
        "aquarium",
        "windows",
        "wheels",
        "start",
        "rest",
        "places",
        "globe",
        "server",
        "memory",
        "balance",
    ];

    [Verb]
    static Command Create()
    {
        var parts = new Argument<string[]>("parts") { Description = "All when none is given." }.AcceptOnlyFromAmong(
            Parts
        );
        var places = new Option<int[]>("--places")
        {
            Description = "The places of the balance table.",
            AllowMultipleArgumentsPerToken = true,
        };
        var fights = new Option<int>("--fights")
        {
            Description = "Ordinary fish in each place.",
            DefaultValueFactory = _ => 100,
        };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var jobs = new Option<int>("--jobs")
        {
            Description = "Processes at once, where no time is taken.",
            DefaultValueFactory = _ => Environment.ProcessorCount,
        };
        var command = new Command("bench", "Measure speed, memory and balance.") { parts, places, fights, seed, jobs };
        command.SetAction(result =>
        {
            var bench = new Bench(result.GetValue(seed), result.GetValue(jobs));
            // An empty list of places makes Bench take places 1 to 9.
            bench.Run(
                result.GetValue(parts) is [_, ..] chosen ? chosen : Parts,
                result.GetValue(places) ?? [],
                result.GetValue(fights)
            );
            return bench.HasFailed ? 1 : 0;
        });
        return command;
    }

    /// <summary>Runs one of the methods marked <see cref="ProbeAttribute"/>, as <see cref="Bench"/> asks.</summary>
    [Verb]
    static Command CreateProbe()
    {
        var name = new Argument<string>("name");
        var folder = new Argument<string>("folder");
        var numbers = new Argument<int[]>("numbers");
        var command = new Command("probe") { name, folder, numbers };
        command.Hidden = true;
        command.SetAction(result =>
        {
            // Single throws unless exactly one marked method bears the name, so probes need names
            // unique across the assembly.
            var (probe, _) = Marked
                .Methods<ProbeAttribute>(DevAssembly.Value)
                .Single(marked => marked.Method.Name == result.GetValue(name));
            var options = new LaunchOptions(result.GetRequiredValue(folder)) { Language = "en" };
            // The numbers fill the parameters after the options by position, and their count must
            // match: Balance with 1 3 100 0 gets seed 1, place 3, 100 fights and the level's
            // tackle.
            probe.Invoke(null, [options, .. result.GetValue(numbers) ?? []]);
        });
        return command;
    }
}
