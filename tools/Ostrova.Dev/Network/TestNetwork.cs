using System.Diagnostics;
using System.Net;

namespace Ostrova.Dev;

/// <summary>
/// Computers of our own for a test: each host is a network namespace with one link to a bridge, and the bridge lies in
/// the hub, a namespace of its own that has an address on it too. Nothing is routed out of them, so what they send stays
/// between them. Needs root. Disposing removes every namespace that this made, with its links and the bridge.
/// </summary>
public sealed class TestNetwork : IDisposable
{
    /// <summary>
    /// Every namespace made here starts with this, then the id of the process that made it and the number of the
    /// network in that process, since runs of a soak make networks side by side.
    /// </summary>
    const string Prefix = "ostrova-";

    static int networks;
    readonly int number = Interlocked.Increment(ref networks);
    const string Bridge = "bridge";
    const string Link = "eth0";
    const string RunFolder = "/run/netns";

    readonly List<string> made = [];

    /// <param name="subnet">The third byte of the addresses 10.249.N.x, which only these namespaces use.</param>
    public TestNetwork(string hub, IEnumerable<string> hosts, int subnet = 0)
    {
        RemoveAbandoned();
        string prefix = $"10.249.{subnet}.";
        try
        {
            Hub = Add(hub, prefix + "1");
            Run(Hub.Namespace, "link", "add", Bridge, "type", "bridge");
            Run(Hub.Namespace, "addr", "add", $"{Hub.Address}/24", "dev", Bridge);
            Run(Hub.Namespace, "link", "set", Bridge, "up");
            int next = 2;
            foreach (var name in hosts)
            {
                var host = Add(name, prefix + next);
                string port = $"port{next++}";
                Run(host.Namespace, "link", "add", Link, "type", "veth", "peer", "name", port, "netns", Hub.Namespace);
                Run(Hub.Namespace, "link", "set", port, "master", Bridge);
                Run(Hub.Namespace, "link", "set", port, "up");
                Run(host.Namespace, "addr", "add", $"{host.Address}/24", "dev", Link);
                Run(host.Namespace, "link", "set", Link, "up");
                Hosts[name] = host;
            }
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>The namespace that holds the bridge, so that it sees every frame between the others.</summary>
    public TestHost Hub { get; }

    public Dictionary<string, TestHost> Hosts { get; } = [];

    public TestHost this[string name] => name == Hub.Name ? Hub : Hosts[name];

    public void Dispose()
    {
        foreach (var name in Enumerable.Reverse(made))
            TryRun("netns", "del", name);
        made.Clear();
    }

    TestHost Add(string name, string address)
    {
        var host = new TestHost(name, $"{Prefix}{Environment.ProcessId}-{number}-{name}", IPAddress.Parse(address));
        Run(null, "netns", "add", host.Namespace);
        made.Add(host.Namespace);
        Run(host.Namespace, "link", "set", "lo", "up");
        return host;
    }

    /// <summary>
    /// Removes the namespaces that a test process made and left behind when it was killed: those named as
    /// <see cref="Add"/> names them, by their process, number and host. A <see cref="NetworkNamespace"/> shares the
    /// prefix, and its random tag may be all digits, which names no process.
    /// </summary>
    static void RemoveAbandoned()
    {
        if (!Directory.Exists(RunFolder))
            return;
        foreach (var path in Directory.GetFiles(RunFolder, Prefix + "*"))
        {
            string name = Path.GetFileName(path);
            if (
                name[Prefix.Length..].Split('-', 3) is [var owner, var number, _]
                && int.TryParse(owner, out int id)
                && int.TryParse(number, out _)
                && !IsRunning(id)
            )
                TryRun("netns", "del", name);
        }
    }

    static bool IsRunning(int id) => Directory.Exists($"/proc/{id}");

    static void Run(string? inside, params string[] arguments)
    {
        var (exitCode, output) = Ip(inside is null ? arguments : ["-n", inside, .. arguments]);
        if (exitCode != 0)
            throw new IOException($"ip {string.Join(' ', arguments)} failed: {output}");
    }

    static void TryRun(params string[] arguments) => Ip(arguments);

    static (int ExitCode, string Output) Ip(string[] arguments)
    {
        var start = new ProcessStartInfo("ip", arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var process = Process.Start(start)!;
        string output = process.StandardOutput.ReadToEnd() + process.StandardError.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, output);
    }
}

/// <summary>One computer of a <see cref="TestNetwork"/>: its name in the test, its namespace and its address.</summary>
public sealed record TestHost(string Name, string Namespace, IPAddress Address);
