namespace Ostrova.Game;

/// <summary>A lock that is held by a count, by a span of real time, or by both.</summary>
sealed class InputLock
{
    int count;
    float secondsLeft;

    public bool IsCounted => count > 0;
    public bool IsTimed { get; private set; }
    public bool IsHeld => IsCounted || IsTimed;

    /// <summary>True when this took the first count or left none.</summary>
    public bool Count(bool take)
    {
        count = take ? count + 1 : Math.Max(count - 1, 0);
        return count == (take ? 1 : 0);
    }

    /// <summary>Replaces what is left of an earlier span, even a longer one.</summary>
    public void HoldFor(float seconds) => (IsTimed, secondsLeft) = (true, seconds);

    public void CutShort() => secondsLeft = 0;

    /// <summary>True in the tick in which the span ends and leaves the lock free.</summary>
    public bool RunsOut()
    {
        if (!IsTimed || (secondsLeft -= Time.RealDelta) > 0)
            return false;
        IsTimed = false;
        return !IsCounted;
    }
}
