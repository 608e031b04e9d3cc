using System.Collections.Concurrent;

namespace Ostrova.Dev;

/// <summary>
/// The whole game without a window, on a stepped clock and a seeded random source. The game's state is static, so a
/// process starts it once.
/// </summary>
public static partial class Host
{
    static readonly ConcurrentQueue<string> faults = [];
    static readonly List<string> expectedFaults = [];

    public static Session Session { get; private set; } = null!;

    /// <summary>The date for the device and the server: it starts at a fixed moment and moves with the frames.</summary>
    public static SteppedCalendar Calendar { get; } = new();

    public static bool HasBooted { get; private set; }
    public static int Seed { get; private set; }
    public static string Language => Session.Options.Language ?? "en";

    /// <summary>Whether a logged fault ends the run at the next step. Checks that collect faults turn this off.</summary>
    public static bool FailsOnFault { get; set; } = true;

    /// <summary>Raised after each frame.</summary>
    public static event Action? Stepped;

    /// <summary>Makes the engine and the resources ready; <see cref="Boot"/> starts the game itself.</summary>
    public static void Start(LaunchOptions options, int seed = 1)
    {
        Seed = seed;
        Rng.Source = new(seed);
        Time.Calendar = Calendar;
        Log.Faulted += faults.Enqueue;
        if (Environment.GetEnvironmentVariable("OSTROVA_VERBOSE") is not null)
            Log.Noted += line => Console.WriteLine($"[{Time.RealNow:0.00}] {line}");
        Session = new(options);
        Resources.Register(DevAssembly.Value);
        Pictures.OpenIfAsked();
    }

    public static void Boot()
    {
        HasBooted = true;
        Session.Boot();
    }

    /// <summary>Quits as the window's close button would.</summary>
    public static void Stop()
    {
        Session.Dispose();
        ThrowOnFault();
    }

    public static void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            GameLoop.Step();
            EndFrame();
        }
    }

    /// <summary>What follows the game's own part of a step: the server catches up, and faults are told.</summary>
    public static void EndFrame()
    {
        WebRequest.AwaitAll(TimeSpan.FromSeconds(10));
        NetworkLine.Settle();
        Stepped?.Invoke();
        ThrowOnFault();
    }

    /// <summary>Lets unscaled game time pass.</summary>
    public static void Wait(float seconds) => Step((int)MathF.Ceiling(seconds * Time.TicksPerSecond));

    /// <summary>Steps until the condition holds; false if it does not within the time.</summary>
    public static bool StepUntil(Func<bool> condition, float seconds = 30)
    {
        for (var deadline = Time.RealNow + seconds; !condition(); Step())
        {
            if (Time.RealNow >= deadline)
                return false;
        }
        return true;
    }

    /// <summary>Lets the faults that hold this text pass, for a run that provokes them on purpose.</summary>
    public static void ExpectFault(string text) => expectedFaults.Add(text);

    /// <summary>The faults logged since the last call.</summary>
    public static List<string> TakeFaults()
    {
        var taken = new List<string>();
        while (faults.TryDequeue(out var fault))
        {
            if (!expectedFaults.Exists(fault.Contains))
                taken.Add(fault);
        }
        return taken;
    }

    static void ThrowOnFault()
    {
        if (FailsOnFault && !faults.IsEmpty && TakeFaults() is [_, ..] logged)
            throw new FaultException($"At {Time.RealNow:0.00} s: {string.Join('\n', logged.Take(8))}");
    }
}
