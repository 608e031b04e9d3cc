using System.Diagnostics;
using System.Reflection;

namespace Ostrova.Dev;

/// <summary>Runs one of our programs in a process of its own, since the game starts only once in each.</summary>
public static class ChildProcess
{
    /// <summary>Its exit code and all that it printed. One that outlasts the limit is ended and counts as failed.</summary>
    public static (int ExitCode, string Output) Run(Assembly program, IEnumerable<string> arguments, TimeSpan limit)
    {
        var start = new ProcessStartInfo("dotnet", [program.Location, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var process = Process.Start(start)!;
        var (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        if (process.WaitForExit(limit))
            return (process.ExitCode, output.Result + errors.Result);
        process.Kill(entireProcessTree: true);
        return (1, $"{output.Result}{errors.Result}Ended after {limit}.\n");
    }
}
