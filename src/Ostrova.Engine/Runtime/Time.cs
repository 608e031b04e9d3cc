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

    /// <summary>
    /// How many steps a second what shaders see of the clock takes while the scene is calm, unless the scene asks for
    /// another number: slow motion that follows the clock, such as a swell on the water or clouds drifting, then changes
    /// the picture only at each step.
    /// </summary>
    public const int CalmSteps = 20;

    /// <summary>
    /// Whether the scene is calm in this frame, as something asked (<see cref="KeepCalm"/>). What shaders see of the
    /// clock then moves in steps, and the scene's picture is drawn anew only once in each (<see cref="CalmStep"/>).
    /// </summary>
    public static bool IsCalm { get; private set; }

    /// <summary>How many steps a second the calm scene of this frame takes, as asked; the most asked when several do.</summary>
    public static int CalmStepsPerSecond { get; private set; } = CalmSteps;

    /// <summary>
    /// Asks, for this frame, that the scene's slow motion be shown in steps, so many a second, as at a scene at rest
    /// where only the water, the clouds and the light drift: one that asks in every frame keeps it so, and the first
    /// frame that does not ask shows every frame again. What the widgets show is never held back. The steps are best
    /// a whole number of frames long, so that they are all as long.
    /// </summary>
    public static void KeepCalm(int stepsPerSecond = CalmSteps)
    {
        if (stepsPerSecond is < 1 or > TicksPerSecond)
            throw new ArgumentOutOfRangeException(
                nameof(stepsPerSecond),
                stepsPerSecond,
                "from 1 to the frames a second"
            );
        CalmStepsPerSecond = IsCalm ? Math.Max(CalmStepsPerSecond, stepsPerSecond) : stepsPerSecond;
        IsCalm = true;
    }

    /// <summary>The scaled seconds that shaders see: <see cref="Exact"/>, or the start of its step while calm.</summary>
    public static double ShaderNow => IsCalm ? CalmStep / (double)CalmStepsPerSecond : Exact;

    /// <summary>Which step of <see cref="CalmStepsPerSecond"/> a second the scaled clock is in.</summary>
    public static long CalmStep => (long)Math.Floor(Exact * CalmStepsPerSecond + Tolerance);

    /// <summary>Where the device's date and time come from.</summary>
    public static TimeProvider Calendar { get; set; } = TimeProvider.System;

    public static DateTime UtcNow => Calendar.GetUtcNow().UtcDateTime;
    public static DateTime LocalNow => Calendar.GetLocalNow().DateTime;

    internal static bool HasReached(double moment, bool inRealTime = false) =>
        (inRealTime ? ExactReal : Exact) + Tolerance >= moment;

    internal static void Advance()
    {
        Frame++;
        (IsCalm, CalmStepsPerSecond) = (false, CalmSteps);
        Delta = TickLength * Scale;
        Exact += (double)Scale / TicksPerSecond;
    }

    internal static void Reset()
    {
        (Frame, Exact, Scale, Delta) = (0, 0, 1, TickLength);
        (IsCalm, CalmStepsPerSecond) = (false, CalmSteps);
    }
}
