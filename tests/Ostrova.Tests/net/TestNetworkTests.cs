using System.Diagnostics;
using System.Globalization;

namespace Ostrova.Tests;

/// <summary>The computers that the tests make of network namespaces, beside other tests that run at the same time.</summary>
[System.Runtime.Versioning.SupportedOSPlatform("linux")]
public sealed class TestNetworkTests
{
    const string RunFolder = "/run/netns";

    /// <summary>
    /// A network made beside a namespace of another test leaves it alone, though that one's random tag came out all
    /// digits, as about one in seventeen does, and the digits name no running process.
    /// </summary>
    [Fact]
    public void ANewNetworkLeavesAnotherTestsNamespaceWhoseTagIsAllDigits()
    {
        string name = $"ostrova-{DigitsOfNoProcess()}";
        Ip("netns", "add", name);
        try
        {
            using (new TestNetwork("hub", ["host"])) { }
            Assert.True(File.Exists(Path.Combine(RunFolder, name)), $"The namespace {name} was removed.");
        }
        finally
        {
            Ip("netns", "delete", name);
        }
    }

    /// <summary>One that a killed test process left behind is still removed.</summary>
    [Fact]
    public void ANewNetworkRemovesTheNamespacesOfAProcessThatIsGone()
    {
        using var gone = Process.Start("true")!;
        gone.WaitForExit();
        string name = $"ostrova-{gone.Id.ToString(CultureInfo.InvariantCulture)}-1-host";
        Ip("netns", "add", name);
        try
        {
            using (new TestNetwork("hub", ["host"])) { }
            Assert.False(File.Exists(Path.Combine(RunFolder, name)), $"The namespace {name} was left.");
        }
        finally
        {
            if (File.Exists(Path.Combine(RunFolder, name)))
                Ip("netns", "delete", name);
        }
    }

    static string DigitsOfNoProcess()
    {
        while (true)
        {
            string digits = Random.Shared.Next(100_000, 1_000_000).ToString(CultureInfo.InvariantCulture);
            if (!Directory.Exists($"/proc/{digits}") && !File.Exists(Path.Combine(RunFolder, $"ostrova-{digits}")))
                return digits;
        }
    }

    static void Ip(params string[] arguments)
    {
        var start = new ProcessStartInfo("ip") { RedirectStandardError = true, UseShellExecute = false };
        foreach (string argument in arguments)
            start.ArgumentList.Add(argument);
        using var ip = Process.Start(start)!;
        string error = ip.StandardError.ReadToEnd();
        ip.WaitForExit();
        Assert.True(ip.ExitCode == 0, $"ip {string.Join(' ', arguments)}: {error}");
    }
}
