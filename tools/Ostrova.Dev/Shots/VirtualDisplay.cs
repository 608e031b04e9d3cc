using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Ostrova.Dev;

/// <summary>An Xvfb display on a free number, so that several runs can draw at once without a desktop.</summary>
public sealed class VirtualDisplay : IDisposable
{
    readonly Process server;

    /// <param name="endsWithLastWindow">Lets the display go even if this process is killed.</param>
    /// <param name="framebufferFolder">Where the display keeps its picture, as the XWD file Xvfb_screen0.</param>
    public VirtualDisplay(int width, int height, bool endsWithLastWindow = false, string? framebufferFolder = null)
    {
        string[] arguments =
        [
            "-displayfd",
            "1",
            "-nolisten",
            "tcp",
            "-screen",
            "0",
            $"{width}x{height}x24",
            endsWithLastWindow ? "-terminate" : "-noreset",
        ];
        if (framebufferFolder != null)
            arguments = [.. arguments, "-fbdir", framebufferFolder];
        server = Process.Start(
            new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true }
        )!;
        Name =
            ":"
            + (
                server.StandardOutput.ReadLine()
                ?? throw new IOException($"Xvfb did not start: {server.StandardError.ReadToEnd()}")
            );
        server.BeginErrorReadLine();
    }

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; }

    /// <summary>Makes this process's windows open here. Native code does not see what .NET sets in the environment.</summary>
    public void Use() => setenv("DISPLAY", Name, overwrite: 1);

    public void Dispose()
    {
        // Asked rather than killed, it removes its socket.
        const int Terminate = 15;
        if (!server.HasExited)
            kill(server.Id, Terminate);
        server.Dispose();
    }

    [DllImport("libc")]
    static extern int setenv(string name, string value, int overwrite);

    [DllImport("libc")]
    static extern int kill(int process, int signal);
}
