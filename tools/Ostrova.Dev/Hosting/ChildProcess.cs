using System.Diagnostics;
using System.Reflection;
using System.Runtime.InteropServices;
using System.Text;

namespace Ostrova.Dev;

/// <summary>Runs one of our programs in a process of its own, since the game starts only once in each.</summary>
public static class ChildProcess
{
    /// <summary>Its exit code and all that it printed. One that outlasts the limit is ended and counts as failed.</summary>
    /// <param name="environment">Variables that the process has in place of this one's.</param>
    /// <param name="networkNamespace">Runs it inside this network namespace, as on another computer.</param>
    public static (int ExitCode, string Output) Run(
        Assembly program,
        IEnumerable<string> arguments,
        TimeSpan limit,
        IReadOnlyDictionary<string, string>? environment = null,
        string? networkNamespace = null
    )
    {
        using var process = Start(program, arguments, environment, networkNamespace);
        return process.WaitForExit(limit)
            ? (process.ExitCode, process.Output)
            : (1, $"{process.Output}Ended after {limit}.\n");
    }

    /// <summary>Starts the program and returns at once; disposing the process ends it if it still runs.</summary>
    /// <inheritdoc cref="Run" path="/param"/>
    /// <param name="cores">Runs it on these cores alone, as <c>taskset -c</c> takes them, as on a computer of its own.</param>
    public static RunningProcess Start(
        Assembly program,
        IEnumerable<string> arguments,
        IReadOnlyDictionary<string, string>? environment = null,
        string? networkNamespace = null,
        string? cores = null
    ) => Start(program.Location, arguments, environment, networkNamespace, cores);

    /// <summary>Starts the built program at the path and returns at once, as <see cref="Start(Assembly, IEnumerable{string}, IReadOnlyDictionary{string, string}?, string?, string?)"/>.</summary>
    public static RunningProcess Start(
        string program,
        IEnumerable<string> arguments,
        IReadOnlyDictionary<string, string>? environment = null,
        string? networkNamespace = null,
        string? cores = null
    )
    {
        string[] command = ["dotnet", program, .. arguments];
        if (cores != null)
            command = ["taskset", "-c", cores, .. command];
        if (networkNamespace != null)
            command = ["ip", "netns", "exec", networkNamespace, .. command];
        var start = new ProcessStartInfo(command[0], command[1..])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in environment ?? new Dictionary<string, string>())
            start.Environment[name] = value;
        return new(Process.Start(start)!);
    }

    /// <summary>
    /// Starts a command as a user types it in the folder, such as <c>./serve</c> in the project's root, and returns at
    /// once; disposing the process ends it if it still runs.
    /// </summary>
    /// <param name="networkNamespace">Runs it inside this network namespace, as on another computer.</param>
    public static RunningProcess StartCommand(string folder, IEnumerable<string> command, string? networkNamespace)
    {
        string[] whole = [.. command];
        if (networkNamespace != null)
            whole = ["ip", "netns", "exec", networkNamespace, .. whole];
        var start = new ProcessStartInfo(whole[0], whole[1..])
        {
            WorkingDirectory = folder,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        return new(Process.Start(start)!);
    }
}

/// <summary>A process of ours that runs beside this one. All that it prints is kept, and can be waited for.</summary>
public sealed class RunningProcess : IDisposable
{
    readonly Process process;
    readonly StringBuilder output = new();
    readonly Task reading;

    internal RunningProcess(Process process)
    {
        this.process = process;
        Id = process.Id;
        reading = Task.WhenAll(Read(process.StandardOutput), Read(process.StandardError));
    }

    /// <summary>The process's id, by which it is ended.</summary>
    public int Id { get; }

    public bool HasExited => process.HasExited;

    public int ExitCode => process.ExitCode;

    /// <summary>What it has printed so far, its standard output and errors as they came.</summary>
    public string Output
    {
        get
        {
            lock (output)
                return output.ToString();
        }
    }

    /// <summary>True once it has ended and all that it printed has been read; false if it runs past the limit.</summary>
    public bool WaitForExit(TimeSpan limit) => process.WaitForExit(limit) && reading.Wait(limit);

    /// <summary>Waits until it prints a line that holds the text; false if it ends or the limit passes first.</summary>
    public bool WaitForLine(string text, TimeSpan limit)
    {
        var watch = Stopwatch.StartNew();
        while (!Output.Contains(text, StringComparison.Ordinal))
        {
            if (process.HasExited || watch.Elapsed > limit)
                return Output.Contains(text, StringComparison.Ordinal);
            Thread.Sleep(20);
        }
        return true;
    }

    /// <summary>Asks it to stop as an interrupt would, and kills it and its children if it has not within the limit.</summary>
    public void Stop(TimeSpan limit)
    {
        const int Terminate = 15;
        if (!process.HasExited)
            kill(Id, Terminate);
        if (!WaitForExit(limit))
            Kill();
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }

    void Kill()
    {
        try
        {
            if (!process.HasExited)
                process.Kill(entireProcessTree: true);
            process.WaitForExit(TimeSpan.FromSeconds(10));
            reading.Wait(TimeSpan.FromSeconds(10));
        }
        catch (InvalidOperationException) { }
    }

    async Task Read(StreamReader reader)
    {
        var buffer = new char[4096];
        for (int count; (count = await reader.ReadAsync(buffer)) > 0; )
        {
            lock (output)
                output.Append(buffer, 0, count);
        }
    }

    [DllImport("libc")]
    static extern int kill(int process, int signal);
}
