using System.Buffers.Binary;
using System.Diagnostics;
using System.Reflection;

namespace Ostrova.Tests;

/// <summary>A virtual display with one of our programs on it, which is worked and watched from outside.</summary>
sealed class Desktop : IDisposable
{
    readonly TemporaryFolder folder = new();
    readonly VirtualDisplay display;

    public Desktop(int width, int height) => display = new(width, height, framebufferFolder: folder.Path);

    /// <summary>A folder that goes with the desktop.</summary>
    public string Folder => folder.Path;

    public Process Program { get; private set; } = null!;

    public void Launch(Assembly program, string[] arguments, params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo("dotnet", [program.Location, .. arguments]) { RedirectStandardError = true };
        start.Environment["DISPLAY"] = display.Name;
        start.Environment["TMPDIR"] = folder.Path;
        start.Environment.Remove(Pictures.FolderVariable);
        foreach ((string name, string value) in environment)
            start.Environment[name] = value;
        Program = Process.Start(start)!;
    }

    public string Xdotool(string arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments)
        {
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = display.Name },
        };
        using Process tool = Process.Start(start)!;
        string output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
        return output.Trim();
    }

    // An XWD file: a header of big-endian words, a colour table of 12 bytes to an entry, then the pixels.
    public int ColorAt(int x, int y)
    {
        const int HeaderSize = 0,
            BytesPerLine = 12,
            Colors = 19;
        byte[] screen = File.ReadAllBytes(Path.Combine(folder.Path, "Xvfb_screen0"));
        return BitConverter.ToInt32(screen, Word(HeaderSize) + Word(Colors) * 12 + y * Word(BytesPerLine) + x * 4)
            & 0xFFFFFF;

        int Word(int index) => BinaryPrimitives.ReadInt32BigEndian(screen.AsSpan(index * 4));
    }

    public void Dispose()
    {
        Program?.Kill();
        Program?.WaitForExit();
        Program?.Dispose();
        display.Dispose();
        folder.Dispose();
    }
}

/// <summary>A test that needs a <see cref="Desktop"/>.</summary>
sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb and xdotool.";
}
