namespace Ostrova.Dev;

/// <summary>Collects what the checks find.</summary>
public sealed class LintReport(IReadOnlyList<string> filters)
{
    readonly List<string> problems = [];

    public LintReport()
        : this([]) { }

    public IReadOnlyList<string> Problems => problems;

    /// <summary>Whether the run asked for any of these names: areas, templates or checks.</summary>
    public bool Covers(params string[] names) =>
        filters.Count == 0
        || filters.Any(filter => names.Any(name => name.Contains(filter, StringComparison.OrdinalIgnoreCase)));

    public void Add(string where, string problem) => Add($"{where}: {problem}");

    public void Add(string problem)
    {
        if (!problems.Contains(problem))
            problems.Add(problem);
    }

    /// <summary>Runs an inspection, and reports what it throws or logs as problems of that place.</summary>
    public void Inspect(string where, Action inspection)
    {
        Log.Guard(inspection, "the check");
        foreach (var fault in Host.TakeFaults())
            Add(where, string.Join('\n', fault.Split('\n').Take(4)));
    }
}
