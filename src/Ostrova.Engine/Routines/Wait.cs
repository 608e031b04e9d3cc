namespace Ostrova.Engine;

/// <summary>Something that a routine can yield, to go on once it is done.</summary>
public interface IWaitable
{
    bool IsDone { get; }
}

/// <summary>What a routine yields to pause. Yielding null waits for the next frame.</summary>
public sealed class Wait
{
    Wait() { }

    /// <summary>Goes on after this frame's late ticks.</summary>
    public static Wait EndOfFrame { get; } = new();

    public static Wait PhysicsStep { get; } = new();

    internal float Duration { get; private init; }
    internal bool InRealTime { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, InRealTime = true };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait While(Func<bool> condition) => Until(() => !condition());
}
