namespace Ostrova.Engine;

/// <summary>The stepped clock. Every frame is one sixtieth of a second long, whatever the display does.</summary>
public static class Time
{
    public const int TicksPerSecond = 60;
    public const float TickLength = 1f / TicksPerSecond;
    public const float PhysicsDelta = 0.02f;

    // Durations are floats, so half a second may be a hair more than thirty frames.
    const double Tolerance = 1e-6;

    /// <summary>How fast scaled time runs from the next frame on; 0 pauses it.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>This frame's length in scaled seconds.</summary>
    public static float Delta { get; private set; } = TickLength;

    public static float RealDelta => TickLength;

    /// <summary>Scaled seconds since the start.</summary>
    public static float Now => (float)Exact;

    /// <summary>Unscaled seconds since the start.</summary>
    public static float RealNow => (float)ExactReal;

    public static double Exact { get; private set; }
    public static double ExactReal => (double)Frame / TicksPerSecond;
    public static int Frame { get; private set; }

    /// <summary>Where the device's date and time come from.</summary>
    public static TimeProvider Calendar { get; set; } = TimeProvider.System;

    public static DateTime UtcNow => Calendar.GetUtcNow().UtcDateTime;
    public static DateTime LocalNow => Calendar.GetLocalNow().DateTime;

    internal static bool HasReached(double moment, bool inRealTime = false) =>
        (inRealTime ? ExactReal : Exact) + Tolerance >= moment;

    internal static void Advance()
    {
        Frame++;
        Delta = TickLength * Scale;
        Exact += (double)Scale / TicksPerSecond;
    }

    internal static void Reset() => (Frame, Exact, Scale, Delta) = (0, 0, 1, TickLength);
}
