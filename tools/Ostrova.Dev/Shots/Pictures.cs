using System.Diagnostics;
using Ostrova.Platform;

namespace Ostrova.Dev;

/// <summary>Saves pictures of the hosted game. Until <see cref="Open"/> there is no window, and nothing is saved.</summary>
public static class Pictures
{
    /// <summary>Names a folder; the host then opens a real window, and journeys save their pictures there.</summary>
    public const string FolderVariable = "OSTROVA_PICTURES";

    static string folder = "";

    public static GameWindow? Window { get; private set; }

    public static int SavedCount { get; private set; }

    /// <summary>Opens a window for the rest of the process, on a display of its own where there is Xvfb.</summary>
    public static void Open(string intoFolder)
    {
        folder = intoFolder;
        if (OperatingSystem.IsLinux())
            new VirtualDisplay(Screen.Width, Screen.Height, endsWithLastWindow: true).Use();
        Window = GameWindow.Open(fitMonitor: false);
    }

    /// <summary>Saves the present frame as FOLDER/name.png; the name may hold slashes.</summary>
    public static void Save(string name)
    {
        if (Window != null)
            Write(name, Gpu.CaptureScreen());
    }

    /// <summary>Saves frames some seconds apart, side by side. The time passes with or without a window.</summary>
    public static void SaveStrip(string name, int frames, float secondsApart)
    {
        var film = new Film();
        for (int i = 0; i < frames; i++)
        {
            if (i > 0)
                Host.Wait(secondsApart);
            film.Take($"{i * secondsApart:0.00} s");
        }
        film.Save(name);
    }

    /// <summary>
    /// Draws the present frame over and over, each time anew, as if it changed, and gives the median time and the memory
    /// that one takes. A window shows an unchanged frame again rather than draw it, which would measure nothing.
    /// </summary>
    public static FrameCost Measure(int frames = 30)
    {
        GameWindow window = Window ?? throw new InvalidOperationException("Frames can be measured only in a window.");
        window.DrawFrame(anew: true);
        var times = new double[frames];
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < frames; i++)
        {
            long start = Stopwatch.GetTimestamp();
            window.DrawFrame(anew: true);
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        return new FrameCost(times.Order().ElementAt(frames / 2), window.DrawCalls, allocated / frames);
    }

    internal static void OpenIfAsked()
    {
        if (Environment.GetEnvironmentVariable(FolderVariable) is { Length: > 0 } asked)
            Open(asked);
    }

    /// <summary>Saves a picture that was made without the window.</summary>
    public static void Write(string name, Pixels pixels)
    {
        string file = Path.GetFullPath(
            Path.Combine(folder, name + (Host.Language == "en" ? "" : "." + Host.Language) + ".png")
        );
        SafeFile.Write(file, pixels.EncodePng());
        SavedCount++;
        Console.WriteLine(file);
    }
}

/// <summary>What it takes to draw one frame.</summary>
public readonly record struct FrameCost(double Milliseconds, int DrawCalls, long BytesAllocated)
{
    public override string ToString() =>
        $"{Milliseconds:0.0} ms, {DrawCalls} draw calls, {BytesAllocated} bytes allocated";
}
