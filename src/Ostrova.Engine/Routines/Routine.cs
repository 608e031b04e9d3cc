/*
 * Runs iterators as coroutines on the game loop. Start registers a routine and runs it at once to
 * its first pause; GameLoop then calls Resume at set points of each frame, which advances those
 * whose wait is over. Nested iterators sit on a stack with the innermost on top, and the routine
 * ends when the stack empties, on Stop or on an exception.
 */
namespace Ostrova.Engine;

/// <summary>
/// A running iterator. It may yield null, a <see cref="Wait"/>, another iterator to run in its place, or anything
/// that is <see cref="IWaitable"/>.
/// </summary>
public sealed class Routine : IWaitable
{
    static readonly List<Routine> running = [];

    readonly Component owner;
    readonly Type kind;
    readonly Stack<IEnumerator> calls = [];
    object? awaited;
    double due;
    int earliestFrame;

    internal Routine(Component owner, IEnumerator steps)
    {
        this.owner = owner;
        kind = steps.GetType();
        calls.Push(steps);
    }

    public bool IsDone { get; private set; }

    public void Stop()
    {
        IsDone = true;
        owner.Forget(this);
    }

    internal static void Resume(Wait? phase)
    {
        // The count is taken first, so routines started during the pass, which Start has already
        // advanced, are left for a later one. Removal waits until after the loop to keep the
        // indexes valid.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (!running[i].IsDone)
                running[i].Advance(phase);
        }
        running.RemoveAll(static routine => routine.IsDone);
    }

    internal void Start()
    {
        running.Add(this);
        Advance(null);
    }

    // The compiler names an iterator's class after its method: "<Fade>d__7".
    internal bool Runs(string method) => kind.Name.Contains($"<{method}>", StringComparison.Ordinal);

    internal bool Runs(IEnumerator steps) => calls.Contains(steps);

    void Advance(Wait? phase)
    {
        try
        {
            // Zero means that it has not paused yet, so Start runs it unchecked.
            if (earliestFrame == 0 || IsDue(phase))
                RunToNextPause();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception, $"a routine of {owner}");
        }
    }

    bool IsDue(Wait? phase)
    {
        // These two answer only to their own phase and skip the frame check: EndOfFrame yielded
        // during the ticks goes on in the same frame.
        if (awaited == Wait.EndOfFrame || awaited == Wait.PhysicsStep)
            return awaited == phase;
        if (phase is not null || earliestFrame > Time.Frame)
            return false;
        return awaited switch
        {
            Wait { Condition: { } condition } => condition(),
            Wait wait => Time.HasReached(due, wait.InRealTime),
            IWaitable waitable => waitable.IsDone,
            _ => true,
        };
    }

    void RunToNextPause()
    {
        while (!IsDone)
        {
            var steps = calls.Peek();
            if (!steps.MoveNext())
            {
                // The iterator below goes on at once, in the same frame.
                calls.Pop();
                if (calls.Count == 0)
                    Stop();
            }
            else if (steps.Current is IEnumerator inner)
                calls.Push(inner);
            else if (steps.Current is not Routine { IsDone: true })
            {
                Pause(steps.Current);
                return;
            }
        }
    }

    void Pause(object? on)
    {
        awaited = on;
        // A pause in frame 10 lasts until frame 11 at least, even for Seconds(0).
        earliestFrame = Time.Frame + 1;
        if (on is Wait wait)
            due = (wait.InRealTime ? Time.ExactReal : Time.Exact) + wait.Duration;
    }
}
