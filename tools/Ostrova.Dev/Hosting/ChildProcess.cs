using System.Diagnostics;
using System.Reflection;

namespace Ostrova.Dev;

/// <summary>Runs one of our programs in a process of its own, since the game starts only once in each.</summary>
public static class ChildProcess
{
    /// <summary>Its exit code and all that it printed. One that outlasts the limit is ended and counts as failed.</summary>
    /// <param name="environment">Variables that the process has in place of this one's.</param>
    public static (int ExitCode, string Output) Run(
        Assembly program,
        IEnumerable<string> arguments,
        TimeSpan limit,
        IReadOnlyDictionary<string, string>? environment = null
    )
    {
        var start = new ProcessStartInfo("dotnet", [program.Location, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in environment ?? new Dictionary<string, string>())
            start.Environment[name] = value;
        using var process = Process.Start(start)!;
        var (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        if (process.WaitForExit(limit))
            return (process.ExitCode, output.Result + errors.Result);
        process.Kill(entireProcessTree: true);
        return (1, $"{output.Result}{errors.Result}Ended after {limit}.\n");
    }
}
