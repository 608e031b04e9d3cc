namespace Ostrova.Engine;

/// <summary>Sums the pointer's recent movement, so that a flick over several ticks counts as one swipe.</summary>
internal sealed class SwipeSum
{
    // 0.15 s at 60 ticks a second.
    const int Ticks = 9;

    readonly Vector2[] recent = new Vector2[Ticks];
    int next;

    public void Clear() => Array.Clear(recent);

    /// <summary>Takes one tick's movement. A sum that reaches the threshold is given once, and then forgotten.</summary>
    public Vector2 Add(Vector2 delta, Vector2 threshold)
    {
        recent[next] = delta;
        next = (next + 1) % Ticks;

        var sum = Vector2.Zero;
        foreach (var step in recent)
            sum += step;

        // Each axis by itself, or a slanting flick would lose its height whenever it had gone far enough aside.
        var kept = new Vector2(Reaches(sum.X, threshold.X) ? 0 : 1, Reaches(sum.Y, threshold.Y) ? 0 : 1);
        foreach (ref var step in recent.AsSpan())
            step *= kept;
        return sum;
    }

    static bool Reaches(float distance, float threshold) => threshold > 0 && MathF.Abs(distance) >= threshold;
}
