using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Ostrova.Platform;

/// <summary>Listens to Raylib's log, the only place where it tells of the driver and of most failures.</summary>
static unsafe class RaylibLog
{
    const int MostWarnings = 20;
    static readonly string[] SoftwareDrivers =
    [
        "llvmpipe",
        "softpipe",
        "SwiftShader",
        "Basic Render",
        "Software Renderer",
    ];

    // GLFW's codes for a missing graphics API, version or pixel format. Raylib crashes before its own warning of them.
    static readonly string[] ContextFailures =
    [
        "Error: 65542",
        "Error: 65543",
        "Error: 65545",
        "Failed to initialize Window",
    ];
    static readonly List<string> warnings = [];
    static Action<string>? onWindowFailure;

    public static bool DriverIsSoftware { get; private set; }

    /// <param name="windowFailed">Must end the process: Raylib would go on without a window and crash.</param>
    public static void Listen(Action<string> windowFailed)
    {
        onWindowFailure = windowFailed;
        Raylib.SetTraceLogLevel(TraceLogLevel.Info);
        Raylib.SetTraceLogCallback(&OnLine);
    }

    public static void WindowOpened() => onWindowFailure = null;

    public static string TakeWarnings()
    {
        lock (warnings)
        {
            string all = string.Join('\n', warnings);
            warnings.Clear();
            return all;
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnLine(int level, sbyte* format, sbyte* arguments)
    {
        var pattern = new string(format);
        bool isWarning = level >= (int)TraceLogLevel.Warning;
        if (!isWarning && !pattern.Contains("> Renderer"))
            return;
        string line = pattern.Contains('%') ? Logging.GetLogMessage((nint)format, (nint)arguments) : pattern;
        if (isWarning)
            OnWarning(line);
        else
            DriverIsSoftware = SoftwareDrivers.Any(line.Contains);
    }

    static void OnWarning(string line)
    {
        if (line.Contains("Failed to initialize GLFW") || line.Contains("Failed to get primary monitor"))
            onWindowFailure?.Invoke("No display could be opened; the game needs a desktop.");
        else if (ContextFailures.Any(line.Contains))
            onWindowFailure?.Invoke("The graphics driver does not offer OpenGL 3.3, which the game needs.");
        lock (warnings)
        {
            if (warnings.Count < MostWarnings)
                warnings.Add(line);
        }
    }
}
