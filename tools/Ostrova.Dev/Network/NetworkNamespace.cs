using System.Diagnostics;
using System.Net;

namespace Ostrova.Dev;

/// <summary>
/// A network namespace of its own, joined to this one by the two ends of a virtual cable: <see cref="Address"/> lies
/// inside it and <see cref="Outside"/> here, on a /30 of their own, so that what is sent between them never leaves the
/// machine. A server started inside listens on an address that is not loopback. Needs root; removed on disposal.
/// </summary>
public sealed class NetworkNamespace : IDisposable
{
    // A /16 that nothing of the machine uses, cut into /30s that are picked at random, so that runs side by side miss.
    const int SecondOctet = 211;

    NetworkNamespace(string name, IPAddress outside, IPAddress inside)
    {
        Name = name;
        Outside = outside;
        Address = inside;
    }

    public string Name { get; }

    /// <summary>This namespace's end of the cable.</summary>
    public IPAddress Outside { get; }

    /// <summary>The address inside, the one that a server started there listens on.</summary>
    public IPAddress Address { get; }

    /// <exception cref="InvalidOperationException">The namespace cannot be made, as without root.</exception>
    public static NetworkNamespace Make()
    {
        for (int attempt = 0; ; attempt++)
        {
            string tag = Convert.ToHexStringLower(System.Security.Cryptography.RandomNumberGenerator.GetBytes(3));
            int block = Random.Shared.Next(1 << 14);
            var outside = new IPAddress([10, SecondOctet, (byte)(block >> 6), (byte)((block & 63) * 4 + 1)]);
            var inside = new IPAddress([10, SecondOctet, (byte)(block >> 6), (byte)((block & 63) * 4 + 2)]);
            if (Ip("-o", "-4", "addr", "show", "to", $"{outside}/30").Output.Length > 0 && attempt < 8)
                continue;

            var made = new NetworkNamespace($"ostrova-{tag}", outside, inside);
            try
            {
                made.Join($"ov{tag}o", $"ov{tag}i");
                return made;
            }
            catch
            {
                made.Dispose();
                throw;
            }
        }
    }

    /// <summary>Starts a program inside, with its output read by the caller.</summary>
    public Process Start(string program, params string[] arguments) => StartIn(Name, program, arguments);

    /// <summary>Starts a program inside the namespace of that name, with its output read by the caller.</summary>
    public static Process StartIn(string name, string program, params string[] arguments)
    {
        var start = new ProcessStartInfo("ip")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (string argument in (string[])["netns", "exec", name, program, .. arguments])
            start.ArgumentList.Add(argument);
        return Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start in {name}.");
    }

    public void Dispose() => Ip("netns", "delete", Name);

    void Join(string here, string there)
    {
        Must("netns", "add", Name);
        Must("link", "add", here, "type", "veth", "peer", "name", there, "netns", Name);
        Must("addr", "add", $"{Outside}/30", "dev", here);
        Must("link", "set", here, "up");
        Must("-n", Name, "addr", "add", $"{Address}/30", "dev", there);
        Must("-n", Name, "link", "set", there, "up");
        Must("-n", Name, "link", "set", "lo", "up");
    }

    static void Must(params string[] arguments)
    {
        var (code, _, error) = Ip(arguments);
        if (code != 0)
            throw new InvalidOperationException($"ip {string.Join(' ', arguments)} failed: {error.Trim()}");
    }

    static (int Code, string Output, string Error) Ip(params string[] arguments)
    {
        var start = new ProcessStartInfo("ip")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (string argument in arguments)
            start.ArgumentList.Add(argument);
        using var ip = Process.Start(start) ?? throw new InvalidOperationException("ip did not start.");
        var error = ip.StandardError.ReadToEndAsync();
        string output = ip.StandardOutput.ReadToEnd();
        ip.WaitForExit();
        return (ip.ExitCode, output, error.Result);
    }
}
