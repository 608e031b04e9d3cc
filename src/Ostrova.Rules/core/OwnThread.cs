namespace Ostrova.Rules;

/// <summary>
/// Starts work at once on a thread of its own: while the game starts, the pool's threads are taken by the client's own
/// work, behind which work queued on the pool would wait.
/// </summary>
public static class OwnThread
{
    public static Task Start(Action work) =>
        Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
}
