/*
 * Holds waiting calls in one static list, where cancelling only marks a call and RunDue removes
 * the marked ones after its pass, so a running call can add or cancel others.
 */
namespace Ostrova.Engine;

/// <summary>A call that waits, in scaled time, and may repeat. It goes on while its owner is inactive.</summary>
sealed class DelayedCall(Component owner, string name, Action call, float delay, float interval)
{
    static readonly List<DelayedCall> waiting = [];

    double due = Time.Exact + delay;
    bool ended;

    public static void Add(DelayedCall call) => waiting.Add(call);

    public static bool Any(Component owner, string? name) => waiting.Exists(call => call.Matches(owner, name));

    public static void Cancel(Component owner, string? name)
    {
        foreach (var call in waiting)
            call.ended |= call.Matches(owner, name);
    }

    public static void RunDue()
    {
        // The count is fixed first, so calls added meanwhile wait for the next pass.
        for (int i = 0, count = waiting.Count; i < count; i++)
            waiting[i].RunIfDue();
        waiting.RemoveAll(static call => call.ended);
    }

    bool Matches(Component other, string? method) =>
        !ended && owner.Equals(other) && (method is null || method == name);

    void RunIfDue()
    {
        ended |= !owner.IsAlive;
        if (ended || !Time.HasReached(due))
            return;
        ended = interval <= 0;
        // Counted from the due time, not from now, so lateness does not add up over repeats.
        due += interval;
        Log.Guard(call, name);
    }
}
