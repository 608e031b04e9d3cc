using System.Collections.Concurrent;

namespace Ostrova.Server;

/// <summary>
/// Runs the requests one at a time on a thread of its own, and lets those that arrive together share one commit to
/// disk. Each runs in a savepoint of the shared transaction, so one that fails leaves nothing in it; what is to follow a
/// request, such as its reply, waits for the commit that holds it, so that a player is never told of what a crash
/// could still undo.
/// </summary>
sealed class GroupCommit : IDisposable
{
    // Under a steady stream of requests, so that the first replies of a batch do not wait for the last.
    const int MostPerCommit = 64;

    readonly Store store;
    readonly Action<string> fault;
    readonly BlockingCollection<Job> waiting = [];
    readonly List<Job> uncommitted = [];
    readonly Thread worker;
    volatile bool closed;

    public GroupCommit(Store store, Action<string> fault)
    {
        (this.store, this.fault) = (store, fault);
        worker = new Thread(Work) { IsBackground = true, Name = "Requests" };
        worker.Start();
    }

    /// <summary>
    /// Runs the work in its turn. The task ends once what it did is stored and the action that it returned has run,
    /// or with the work's own exception, when nothing of it is kept.
    /// </summary>
    public Task<T> Run<T>(Func<(T Result, Action Then)> work)
    {
        if (Thread.CurrentThread == worker)
            throw new InvalidOperationException("A request cannot wait for another.");

        var job = new Job<T>(work);
        try
        {
            waiting.Add(job);
        }
        catch (InvalidOperationException)
        {
            job.Fail(new ObjectDisposedException(nameof(GroupCommit)));
        }
        return job.Done;
    }

    /// <summary>Commits what has run, and fails what still waits.</summary>
    public void Dispose()
    {
        if (closed)
            return;
        closed = true;
        waiting.CompleteAdding();
        worker.Join();
        waiting.Dispose();
    }

    void Work()
    {
        foreach (var job in waiting.GetConsumingEnumerable())
        {
            if (closed)
            {
                job.Fail(new ObjectDisposedException(nameof(GroupCommit)));
                continue;
            }
            if (!Begin(job))
                continue;
            if (job.Run())
                uncommitted.Add(job);
            if (waiting.Count == 0 || uncommitted.Count >= MostPerCommit)
                Commit();
        }
        Commit();
    }

    bool Begin(Job job)
    {
        try
        {
            store.BeginBatch();
            return true;
        }
        catch (Exception e)
        {
            job.Fail(e);
            return false;
        }
    }

    void Commit()
    {
        Exception? failure = null;
        try
        {
            store.CommitBatch();
        }
        catch (Exception e)
        {
            failure = e;
        }
        foreach (var job in uncommitted)
        {
            if (failure == null)
                job.Complete(fault);
            else
                job.Fail(failure);
        }
        uncommitted.Clear();
    }

    abstract class Job
    {
        /// <summary>False when the work failed; it has then been told so.</summary>
        public abstract bool Run();

        public abstract void Complete(Action<string> fault);

        public abstract void Fail(Exception failure);
    }

    sealed class Job<T>(Func<(T Result, Action Then)> work) : Job
    {
        readonly TaskCompletionSource<T> done = new(TaskCreationOptions.RunContinuationsAsynchronously);
        (T Result, Action Then) outcome;

        public Task<T> Done => done.Task;

        public override bool Run()
        {
            try
            {
                outcome = work();
                return true;
            }
            catch (Exception e)
            {
                done.SetException(e);
                return false;
            }
        }

        public override void Complete(Action<string> fault)
        {
            try
            {
                outcome.Then();
            }
            catch (Exception e)
            {
                fault($"After a stored request: {e}");
            }
            done.SetResult(outcome.Result);
        }

        public override void Fail(Exception failure) => done.TrySetException(failure);
    }
}
