namespace Ostrova.Engine;

/// <summary>
/// Work for the frame that first draws something, such as a picture's pixels, begun on another core so that the frame
/// only takes it. A few run at a time, so that they leave the drawing its cores; one that has not begun when it is wanted
/// is done where it is wanted instead.
/// </summary>
public sealed class Aside<T>
    where T : class
{
    const int Waiting = 0,
        Begun = 1,
        Abandoned = 2;

    readonly Task<T?> result;
    int state;

    public Aside(Func<T> work)
    {
        result = Task.Run(async () =>
        {
            await Aside.Workers.WaitAsync();
            try
            {
                Aside.IsOnThisThread = true;
                return Interlocked.CompareExchange(ref state, Begun, Waiting) == Waiting ? work() : null;
            }
            finally
            {
                Aside.IsOnThisThread = false;
                Aside.Workers.Release();
            }
        });
    }

    /// <summary>The result, waited for if it is under way; null if it had not begun, or failed.</summary>
    public T? Take(string what)
    {
        if (Interlocked.CompareExchange(ref state, Abandoned, Waiting) == Waiting)
            return null;
        try
        {
            return result.GetAwaiter().GetResult();
        }
        catch (Exception exception)
        {
            Log.Warning($"Making {what} ahead failed: {exception.Message}");
            return null;
        }
    }

    /// <summary>Whether it has ended, so that taking it would not wait.</summary>
    public bool IsDone => result.IsCompleted;

    /// <summary>Gives it up if it has not begun.</summary>
    public void Abandon() => Interlocked.CompareExchange(ref state, Abandoned, Waiting);

    /// <summary>
    /// Gives it up if it has not begun; work under way runs on, and what it makes, or has made, goes to
    /// <paramref name="free"/> as soon as it is there, as nobody will take it.
    /// </summary>
    public void Abandon(Action<T> free)
    {
        if (Interlocked.CompareExchange(ref state, Abandoned, Waiting) == Waiting)
            return;
        result.ContinueWith(
            made =>
            {
                if (made.IsCompletedSuccessfully && made.Result is { } value)
                    free(value);
            },
            TaskContinuationOptions.ExecuteSynchronously
        );
    }
}

public static class Aside
{
    internal static readonly SemaphoreSlim Workers = new(Math.Max(1, Environment.ProcessorCount / 4));

    [ThreadStatic]
    static bool isOnThisThread;

    /// <summary>Whether this thread is doing work ahead.</summary>
    public static bool IsOnThisThread
    {
        get => isOnThisThread;
        internal set => isOnThisThread = value;
    }
}
