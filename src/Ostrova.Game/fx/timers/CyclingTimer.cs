/*
 * Drives endless animations from real time. After Play, the owner's Update hands the elapsed
 * seconds to the subclass's Advance, which moves m_time_cur and tells whether a cycle ended;
 * Update then runs the end-of-cycle action, if due, and the frame action. ka_LoopAnimation swings
 * up and down, while ka_RepeatAnimation jumps back to 0.
 */
namespace Ostrova.Game;

/// <summary>A timer that goes round and round while it plays.</summary>
public abstract class CyclingTimer(float period, Action<float>? onFrame) : ProgressTimer(period)
{
    Action<float>? m_delegateAni = onFrame;
    Action? afterCycle;

    public bool IsPlay { get; private set; }

    public virtual void Play()
    {
        IsPlay = true;
        // Drops the time since the last reading, so that a stop of 10 seconds is not played as one
        // 10-second step.
        TakeElapsed();
    }

    public void Stop() => IsPlay = false;

    public virtual void Reset() => m_time_cur = 0;

    public void SetAni(Action<float> frame) => m_delegateAni = frame;

    public void SetAni(Action<float> frame, Action endOfCycle) => (m_delegateAni, afterCycle) = (frame, endOfCycle);

    public override void Update()
    {
        if (!IsPlay)
            return;
        if (Advance(TakeElapsed()))
            afterCycle?.Invoke();
        m_delegateAni?.Invoke(Value);
    }

    /// <summary>True when that ended a cycle.</summary>
    protected abstract bool Advance(float seconds);
}

/// <summary>Rises from 0 to 1 over its period, falls back over another, and repeats.</summary>
public sealed class ka_LoopAnimation(float period, Action<float>? onFrame = null) : CyclingTimer(period, onFrame)
{
    bool falling;

    public static ka_LoopAnimation Empty => new(1);

    public override void Play()
    {
        base.Play();
        falling = false;
    }

    protected override bool Advance(float seconds)
    {
        // With a period of 1, 0.9 plus 0.3 is clamped to 1, so the equality test below is exact.
        // The turn at the top returns false; only the return to 0 ends a cycle.
        m_time_cur = Maths.Clamp(m_time_cur + (falling ? -seconds : seconds), 0, Max);
        if (m_time_cur != (falling ? 0 : Max))
            return false;
        falling = !falling;
        return !falling;
    }
}

/// <summary>Rises from 0 to 1 over its period, and starts again at 0.</summary>
public sealed class ka_RepeatAnimation(float period, Action<float>? onFrame = null) : CyclingTimer(period, onFrame)
{
    public static ka_RepeatAnimation Empty => new(1);

    public override void Reset()
    {
        base.Reset();
        TakeElapsed();
    }

    protected override bool Advance(float seconds)
    {
        m_time_cur += seconds;
        if (m_time_cur < Max)
            return false;
        m_time_cur = 0;
        return true;
    }
}
