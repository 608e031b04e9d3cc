using System.Buffers.Binary;
using System.Diagnostics;

namespace Ostrova.Tests;

/// <summary>Runs the sample in a real window on a virtual display, and works it from outside as a player would.</summary>
public sealed class RealWindowTests : IDisposable
{
    const int Red = 0xFF0000;
    const int Green = 0x00FF00;
    const int Bars = 0x0B2545;
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly TemporaryFolder folder = new();
    VirtualDisplay? display;
    Process? game;

    [LinuxFact]
    public void ClicksAndDragsChangeThePictureAtAnySize()
    {
        Launch();
        AwaitColor(500, 400, Red);
        string window = Xdotool("search --name ^Ostrova$");
        Assert.Contains("Geometry: 406x720", Xdotool($"getwindowgeometry {window}"));

        Xdotool("mousemove 500 400 click 1");
        AwaitColor(500, 400, Green);

        Xdotool("mousedown 1 sleep 0.2 mousemove 520 450 sleep 0.2 mousemove 600 600 sleep 0.2 mouseup 1");
        AwaitColor(600, 600, Green);
        Assert.NotEqual(Green, ColorAt(500, 400));

        // At half the game's size the square, now 158 units right of the centre and 316 below it, is at (479, 442).
        Xdotool($"windowmove {window} 0 0 windowsize {window} 800 568");
        AwaitColor(479, 442, Green);
        AwaitColor(100, 284, Bars);
        Xdotool("mousemove 479 442 mousedown 1 sleep 0.2 mousemove 450 300 sleep 0.2 mousemove 300 100 sleep 0.2 mouseup 1");
        AwaitColor(300, 100, Green);

        Xdotool($"windowfocus {window} key Escape");
        Assert.True(game!.WaitForExit(Patience));
        Assert.Equal(0, game.ExitCode);
    }

    [LinuxFact]
    public void WithoutADisplayItSaysSoInOneLine() => AssertRefuses("DISPLAY", "", "No display");

    [LinuxFact]
    public void WithAnOldDriverItSaysSoInOneLine() => AssertRefuses("MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3");

    public void Dispose()
    {
        game?.Kill();
        game?.WaitForExit();
        game?.Dispose();
        display?.Dispose();
        folder.Dispose();
    }

    void AssertRefuses(string variable, string value, string reason)
    {
        Launch((variable, value));
        Assert.True(game!.WaitForExit(Patience));
        Assert.Equal(1, game.ExitCode);
        Assert.Contains(reason, Assert.Single(game.StandardError.ReadToEnd().Trim().Split('\n')));
    }

    void Launch(params (string Name, string Value)[] environment)
    {
        display = new VirtualDisplay(1000, 800, framebufferFolder: folder.Path);
        var start = new ProcessStartInfo("dotnet", [DevAssembly.Value.Location, "sample"]) { RedirectStandardError = true };
        start.Environment["DISPLAY"] = display.Name;
        start.Environment["TMPDIR"] = folder.Path;
        start.Environment.Remove(Pictures.FolderVariable);
        foreach ((string name, string value) in environment)
            start.Environment[name] = value;
        game = Process.Start(start);
    }

    string Xdotool(string arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true, Environment = { ["DISPLAY"] = display!.Name } };
        using Process tool = Process.Start(start)!;
        string output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
        return output.Trim();
    }

    void AwaitColor(int x, int y, int color)
    {
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < Patience && !game!.HasExited && ColorAt(x, y) != color; )
            Thread.Sleep(50);
        Assert.Equal($"{color:X6}", $"{ColorAt(x, y):X6}");
    }

    // An XWD file: a header of big-endian words, a colour table of 12 bytes to an entry, then the pixels.
    int ColorAt(int x, int y)
    {
        const int HeaderSize = 0, BytesPerLine = 12, Colors = 19;
        byte[] screen = File.ReadAllBytes(Path.Combine(folder.Path, "Xvfb_screen0"));
        return BitConverter.ToInt32(screen, Word(HeaderSize) + Word(Colors) * 12 + y * Word(BytesPerLine) + x * 4) & 0xFFFFFF;

        int Word(int index) => BinaryPrimitives.ReadInt32BigEndian(screen.AsSpan(index * 4));
    }

    sealed class LinuxFactAttribute : FactAttribute
    {
        public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb and xdotool.";
    }
}
