/*
 * Runs the lint checks inside a started host and turns what they report into printed lines and an
 * exit code. Methods marked as checks are found by reflection, each runs through a report's
 * Inspect, and the problems of two reports are joined at the end: one without filters and one that
 * holds the names given.
 */
using System.CommandLine;

namespace Ostrova.Dev;

/// <summary><c>./dev lint</c>: runs every check of templates, tables, texts and models.</summary>
static class LintVerb
{
    [Verb]
    static Command Create()
    {
        var names = new Argument<string[]>("names")
        {
            Description = "Areas, templates or checks; all when none is given.",
        };
        var command = new Command("lint", "Check templates, scenes, tables, texts and models.") { names };
        command.SetAction(result => Run(result.GetValue(names) ?? []));
        return command;
    }

    static int Run(string[] names)
    {
        using var data = new TemporaryFolder();
        Host.Start(new(data.Path) { Language = "en" });
        Host.FailsOnFault = false;

        var (everything, chosen) = (new LintReport(), new LintReport(names));
        foreach (var (method, _) in Marked.Methods<LintCheckAttribute>(DevAssembly.Value))
        {
            // Templates choose among themselves by name; any other check runs whole or not at all.
            var check = $"{method.DeclaringType!.Name}.{method.Name}";
            // With "tackle" given, TackleLint.Tackle matches and runs whole, TemplateLint gets the
            // filtered report, and a check that doesn't match gets null and is skipped.
            var report =
                chosen.Covers(check) ? everything
                : method.DeclaringType == typeof(TemplateLint) ? chosen
                : null;
            report?.Inspect(check, () => method.CreateDelegate<Action<LintReport>>()(report));
        }

        List<string> problems = [.. everything.Problems, .. chosen.Problems];
        problems.ForEach(Console.WriteLine);
        Console.WriteLine(problems.Count == 0 ? "Lint is clean." : $"{problems.Count} problems.");
        return problems.Count == 0 ? 0 : 1;
    }
}
