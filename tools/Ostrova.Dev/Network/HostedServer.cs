using System.Diagnostics;
using System.Globalization;
using System.Net;

namespace Ostrova.Dev;

/// <summary>
/// The server program that <c>./serve</c> runs, started inside a network namespace, where it listens beyond loopback
/// and so speaks TLS. It is stopped, by its process id, on disposal.
/// </summary>
public sealed class HostedServer : IDisposable
{
    public const int GamePort = 7668;
    public const int RoutePortNumber = 7780;

    const string FingerprintSaid = "fingerprint is ";
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly Process process;
    readonly List<string> output;
    bool disposed;

    HostedServer(IPAddress listens, Process process, List<string> output, string fingerprint)
    {
        this.process = process;
        this.output = output;
        Listens = listens;
        Fingerprint = fingerprint;
    }

    /// <summary>The address that it listens on, inside its namespace.</summary>
    public IPAddress Listens { get; }

    /// <summary>What the server printed at its start, as the game shows it.</summary>
    public string Fingerprint { get; }

    public IPEndPoint Endpoint => new(Listens, GamePort);

    public IPEndPoint RouteEndpoint => new(Listens, RoutePortNumber);

    /// <summary>For the game's --server.</summary>
    public string Address => $"{Listens}:{GamePort}";

    /// <summary>The processor time that the server has taken so far.</summary>
    public TimeSpan ProcessorTime
    {
        get
        {
            process.Refresh();
            return process.TotalProcessorTime;
        }
    }

    /// <summary>The server's process, which the namespace's runner has handed over to.</summary>
    public int ProcessId => process.Id;

    /// <summary>Whether the process has ended.</summary>
    public bool HasExited => process.HasExited;

    /// <summary>What the process holds in memory now, in bytes, as the system counts it.</summary>
    public long Memory()
    {
        string status = File.ReadAllText($"/proc/{process.Id}/status");
        string line = status.Split('\n').First(line => line.StartsWith("VmRSS:", StringComparison.Ordinal));
        return long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture)
            * 1024;
    }

    /// <summary>What it has printed so far, its start included.</summary>
    public IReadOnlyList<string> Output
    {
        get
        {
            lock (output)
                return [.. output];
        }
    }

    /// <summary>The built program, beside the one that runs this.</summary>
    public static string Program
    {
        get
        {
            string here = Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory);
            return Path.GetFullPath(
                Path.Combine(here, "..", "..", "Ostrova.Serve", Path.GetFileName(here), "Ostrova.Serve.dll")
            );
        }
    }

    /// <summary>Starts the server and waits until it listens.</summary>
    /// <exception cref="InvalidOperationException">It ended or said nothing of its certificate in time.</exception>
    public static HostedServer Start(NetworkNamespace space, string dataFolder, params string[] options) =>
        Start(space.Name, space.Address, dataFolder, options);

    /// <summary>Starts the server on a computer of a <see cref="TestNetwork"/> and waits until it listens.</summary>
    /// <exception cref="InvalidOperationException">It ended or said nothing of its certificate in time.</exception>
    public static HostedServer Start(TestHost computer, string dataFolder, params string[] options) =>
        Start(computer.Namespace, computer.Address, dataFolder, options);

    /// <summary>
    /// As <see cref="Start(TestHost, string, string[])"/>, with some variables of its environment set as an operator's
    /// shell may set them, such as the zone of its clock (<see cref="OwnZone.Environment"/>).
    /// </summary>
    public static HostedServer Start(
        TestHost computer,
        string dataFolder,
        IReadOnlyDictionary<string, string> environment,
        params string[] options
    ) => Start(computer.Namespace, computer.Address, dataFolder, options, environment: environment);

    /// <summary>
    /// As <see cref="Start(TestHost, string, string[])"/>, in a process that may open only so many descriptors, so
    /// that its places for sockets, which it counts from them, fill at a size a test can reach.
    /// </summary>
    public static HostedServer Start(TestHost computer, string dataFolder, int openFiles, params string[] options) =>
        Start(
            computer.Namespace,
            computer.Address,
            dataFolder,
            options,
            ["prlimit", $"--nofile={openFiles}:{openFiles}"]
        );

    static HostedServer Start(
        string space,
        IPAddress listens,
        string dataFolder,
        string[] options,
        string[]? limited = null,
        IReadOnlyDictionary<string, string>? environment = null
    )
    {
        // With interrupts as a terminal gives them, which Interrupt sends: a program started in the background of a
        // script, as a run of the tests may be, ignores them from its start, and so would the server. A limit's own
        // program hands over to it in the same process, as the runner of the namespace does, and so does the one that
        // sets the variables.
        string[] runs = [.. limited ?? [], "env"];
        var process = NetworkNamespace.StartIn(
            space,
            runs[0],
            [
                .. runs[1..],
                "--default-signal=INT",
                .. (environment ?? new Dictionary<string, string>()).Select(variable =>
                    $"{variable.Key}={variable.Value}"
                ),
                "dotnet",
                Program,
                "--listen",
                listens.ToString(),
                "--port",
                $"{GamePort}",
                "--route-port",
                $"{RoutePortNumber}",
                "--data",
                dataFolder,
                .. options,
            ]
        );
        var said = new List<string>();
        var fingerprint = new TaskCompletionSource<string>(TaskCreationOptions.RunContinuationsAsynchronously);
        process.OutputDataReceived += (_, line) =>
        {
            if (line.Data is not { } text)
            {
                fingerprint.TrySetException(new InvalidOperationException("The server ended."));
                return;
            }
            lock (said)
                said.Add(text);
            if (text.IndexOf(FingerprintSaid, StringComparison.Ordinal) is int at and >= 0)
                fingerprint.TrySetResult(text[(at + FingerprintSaid.Length)..].Trim());
        };
        process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is { } text)
                lock (said)
                    said.Add(text);
        };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        bool listening;
        try
        {
            listening = fingerprint.Task.Wait(Patience);
        }
        catch (AggregateException)
        {
            listening = false;
        }
        if (!listening)
        {
            // Once it has ended, what it said on either stream is all there.
            if (process.WaitForExit(5_000))
                process.WaitForExit();
            Stop(process);
            throw new InvalidOperationException("The server did not start: " + Said());
        }
        return new HostedServer(listens, process, said, fingerprint.Task.Result);

        string Said()
        {
            lock (said)
                return string.Join(" / ", said);
        }
    }

    /// <summary>
    /// Asks it to stop as Ctrl+C does, by its process id, and waits until it has ended and all that it printed is read.
    /// </summary>
    /// <returns>Its exit code.</returns>
    /// <exception cref="TimeoutException">It still runs after the patience.</exception>
    public int Interrupt()
    {
        const int Interruption = 2;
        if (!process.HasExited)
            kill(process.Id, Interruption);
        if (!process.WaitForExit(Patience))
            throw new TimeoutException("The server did not stop when it was interrupted.");
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>Kills it at once, by its process id, with no chance to finish anything.</summary>
    public void Dispose()
    {
        lock (output)
        {
            if (disposed)
                return;
            disposed = true;
        }
        Stop(process);
    }

    [System.Runtime.InteropServices.DllImport("libc")]
    static extern int kill(int process, int signal);

    // By the id of the process that was started, which is the server itself once the namespace's runner has handed over.
    static void Stop(Process process)
    {
        if (!process.HasExited)
        {
            process.Kill();
            process.WaitForExit(10_000);
        }
        process.Dispose();
    }
}
