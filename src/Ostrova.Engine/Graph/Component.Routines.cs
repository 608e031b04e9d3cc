namespace Ostrova.Engine;

public abstract partial class Component
{
    [NotCopied]
    List<Routine>? routines;

    /// <summary>Runs the first step at once. On an inactive node nothing runs.</summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        var routine = new Routine(this, steps);
        if (!IsAlive || !Node.ActiveInHierarchy)
        {
            routine.Stop();
            Log.Info($"{steps.GetType().Name} was not started: {this} is inactive.");
            return routine;
        }
        (routines ??= []).Add(routine);
        routine.Start();
        return routine;
    }

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopRoutine(IEnumerator steps) => routines?.Find(routine => routine.Runs(steps))?.Stop();

    /// <summary>Stops every routine of this component that runs the iterator method of that name.</summary>
    public void StopRoutine(string method) =>
        routines?.FindAll(routine => routine.Runs(method)).ForEach(routine => routine.Stop());

    public void StopAllRoutines()
    {
        while (routines is [.., var last])
            last.Stop();
    }

    /// <summary>Calls after a delay in scaled time, and then at each interval if one is given.</summary>
    public void CallLater(Action call, float delay, float interval = 0) =>
        DelayedCall.Add(new(this, call.Method.Name, call, delay, interval));

    public void CallLater(string method, float delay, float interval = 0)
    {
        if (!NamedCall.Exists(GetType(), method))
            Log.Missing("method", $"{GetType().Name}.{method}");
        DelayedCall.Add(new(this, method, () => NamedCall.Try(this, method, null), delay, interval));
    }

    /// <summary>Cancels the delayed calls of the method of that name, or all of them.</summary>
    public void CancelCalls(string? method = null) => DelayedCall.Cancel(this, method);

    public bool IsCallPending(string? method = null) => DelayedCall.Any(this, method);

    internal void Forget(Routine routine) => routines?.Remove(routine);
}
