using System.Collections.Concurrent;
using System.Diagnostics;

namespace Ostrova.Server;

/// <summary>
/// Runs requests side by side on a few threads of their own, and lets those that are kept together share one commit to
/// disk. The requests of one player run in the order they came, each once the one before is kept; those of different
/// players at once, each claiming the states that it touches (see <see cref="Attempt"/>). What is to follow a request,
/// such as its reply, waits for the commit that holds it, so that a player is never told of what a crash could still
/// undo.
/// </summary>
sealed class RequestPool : IDisposable
{
    // Under a steady stream of requests, so that the first replies of a batch do not wait for the last.
    const int MostPerCommit = 64;

    // How many commits may wait for the disk at once.
    const int Syncers = 3;

    // How long a commit waits for the requests that are running to be kept with it.
    static readonly TimeSpan LongestGathering = TimeSpan.FromMilliseconds(0.5);

    readonly GameServer server;
    readonly BlockingCollection<Job> ready = [];
    readonly Dictionary<int, Queue<Job>> strands = [];
    readonly object gate = new();
    readonly List<Job> uncommitted = [];
    readonly Thread[] workers;
    readonly Thread committer;
    readonly Thread[] syncers;
    readonly object syncing = new();
    readonly Queue<(long Seq, Job[] Batch, Exception? Failure)> awaitingSync = new();
    readonly object answering = new();
    long committedSeq;
    long syncingUpTo;

    // Set once the disk has not taken the log: from then on nothing is acknowledged and no request is taken.
    volatile Exception? halted;
    bool commitsEnded;
    int running;
    volatile bool closed;

    public RequestPool(GameServer server, int threads)
    {
        this.server = server;
        workers =
        [
            .. Enumerable
                .Range(0, Math.Max(1, threads))
                .Select(i => new Thread(Work) { IsBackground = true, Name = $"Requests {i + 1}" }),
        ];
        committer = new Thread(Commit) { IsBackground = true, Name = "Commits" };
        syncers =
        [
            .. Enumerable
                .Range(0, Syncers)
                .Select(i => new Thread(Sync) { IsBackground = true, Name = $"Syncs {i + 1}" }),
        ];
        foreach (var thread in workers.Append(committer).Concat(syncers))
            thread.Start();
    }

    /// <summary>
    /// Runs the work after the player's requests before it. The task ends once what it did is stored and the action
    /// that it returned has run, or with the work's own exception, when nothing of it is kept.
    /// </summary>
    /// <param name="player">The player whose order the work keeps; 0 for none.</param>
    /// <param name="send">Runs with the result once it is stored, before the pushes that the work made.</param>
    public Task<T> Run<T>(int player, Connection? connection, Origin? origin, Func<Context, T> work, Action<T>? send)
    {
        if (Attempt.Current != null || workers.Contains(Thread.CurrentThread))
            throw new InvalidOperationException("A request cannot wait for another.");
        var job = new Job<T>(player, connection, origin, work, send);
        if (closed)
            job.Fail(new ObjectDisposedException(nameof(RequestPool)));
        else if (halted is { } stop)
            job.Fail(stop);
        else
            Submit(job);
        return job.Done;
    }

    /// <summary>Commits what has been kept, and fails what still waits.</summary>
    public void Dispose()
    {
        if (closed)
            return;
        closed = true;
        ready.CompleteAdding();
        foreach (var worker in workers)
            worker.Join();
        lock (gate)
            Monitor.PulseAll(gate);
        committer.Join();
        lock (syncing)
        {
            commitsEnded = true;
            Monitor.PulseAll(syncing);
        }
        foreach (var syncer in syncers)
            syncer.Join();
        lock (strands)
        {
            foreach (var job in strands.Values.SelectMany(queue => queue))
                job.Fail(new ObjectDisposedException(nameof(RequestPool)));
            strands.Clear();
        }
        ready.Dispose();
    }

    void Submit(Job job)
    {
        if (job.Player != 0)
        {
            lock (strands)
            {
                if (strands.TryGetValue(job.Player, out var waiting))
                {
                    waiting.Enqueue(job);
                    return;
                }
                strands[job.Player] = [];
            }
        }
        Ready(job);
    }

    void Ready(Job job)
    {
        try
        {
            ready.Add(job);
        }
        catch (InvalidOperationException)
        {
            job.Fail(new ObjectDisposedException(nameof(RequestPool)));
            Finished(job);
        }
    }

    // The player's next request may run once this one is kept or has failed.
    void Finished(Job job)
    {
        if (job.Player == 0)
            return;
        Job? next;
        lock (strands)
        {
            var waiting = strands[job.Player];
            if (!waiting.TryDequeue(out next))
                strands.Remove(job.Player);
        }
        if (next != null)
            Ready(next);
    }

    void Work()
    {
        foreach (var job in ready.GetConsumingEnumerable())
        {
            if (closed)
            {
                job.Fail(new ObjectDisposedException(nameof(RequestPool)));
                Finished(job);
                continue;
            }
            lock (gate)
                running++;
            try
            {
                job.Run(server, this);
            }
            finally
            {
                lock (gate)
                {
                    running--;
                    Monitor.PulseAll(gate);
                }
                Finished(job);
            }
        }
    }

    /// <summary>
    /// Answers a request that failed after the commit of every request kept before it, so that a refusal, which may
    /// rest on what those kept, neither overtakes their replies nor tells of what a crash could still undo.
    /// </summary>
    void Refused(Job job)
    {
        lock (gate)
        {
            uncommitted.Add(job);
            Monitor.PulseAll(gate);
        }
    }

    /// <summary>Counts a kept request in the next commit, unless a commit has failed since it began.</summary>
    /// <exception cref="Conflict">A commit has failed since the run began.</exception>
    void Kept(Job job, Attempt attempt)
    {
        lock (gate)
        {
            if (attempt.Epoch != server.States.Epoch)
                throw new Conflict(() => { });
            uncommitted.Add(job);
            Monitor.PulseAll(gate);
        }
    }

    void Commit()
    {
        var store = server.Store;
        while (true)
        {
            lock (gate)
            {
                while (uncommitted.Count == 0 && !(closed && running == 0))
                {
                    Monitor.Wait(gate, TimeSpan.FromSeconds(1));
                    if (uncommitted.Count == 0)
                        server.States.Sweep(uid => server.Connections.Of(uid) != null);
                }
                if (uncommitted.Count == 0)
                    return;
                var gathering = Stopwatch.StartNew();
                while (
                    uncommitted.Count < MostPerCommit
                    && running > 0
                    && LongestGathering - gathering.Elapsed is { Ticks: > 0 } left
                )
                    Monitor.Wait(gate, left);
            }

            Job[] batch;
            Exception? failure = null;
            store.Lock.Enter(null);
            try
            {
                lock (gate)
                {
                    batch = [.. uncommitted];
                    uncommitted.Clear();
                }
                try
                {
                    // Refusals alone keep nothing, and leave what a request of theirs undid for the next commit;
                    // they are still answered in turn, once the commits before them are on disk.
                    // On a shared database the states are written as they are kept, and what the batch holds for
                    // other nodes is let go of at once.
                    if (store.IsShared)
                        store.CommitBatch(
                            written:
                            [
                                .. batch
                                    .SelectMany(job => job.Writes)
                                    .Where(write => write.Deferred)
                                    .Select(write => (write.Owner, write.Key, write.Json, write.Version)),
                            ]
                        );
                    else if (!batch.All(job => job.IsRefused))
                    {
                        store.BeginBatch();
                        foreach (var write in batch.SelectMany(job => job.Writes))
                            store.Write(write.Owner, write.Key, write.Json);
                        store.CommitBatch();
                    }
                }
                catch (Exception e)
                {
                    failure = e;
                    store.CommitBatch(abandon: true);
                    // What was kept since, perhaps from what this commit held, is undone with it.
                    lock (gate)
                    {
                        server.States.Forget();
                        store.Accounts.Forget();
                        batch = [.. batch, .. uncommitted];
                        uncommitted.Clear();
                    }
                }
            }
            finally
            {
                store.Lock.Exit();
            }
            foreach (var write in batch.SelectMany(job => job.Writes))
            {
                Interlocked.Decrement(ref write.Entry.Unwritten);
                if (write.Deferred)
                    Interlocked.Decrement(ref write.Entry.Deferred);
            }
            lock (syncing)
            {
                awaitingSync.Enqueue((++committedSeq, batch, failure));
                Monitor.PulseAll(syncing);
            }
            server.States.Sweep(uid => server.Connections.Of(uid) != null);
        }
    }

    // Each waits for the disk to hold what was committed when it began; several may wait at once, so that a commit
    // need not wait for the disk to finish with the one before. What is on disk is answered in the order committed.
    void Sync()
    {
        var store = server.Store;
        FileStream? log = null;
        try
        {
            while (true)
            {
                long target;
                lock (syncing)
                {
                    while (committedSeq <= syncingUpTo)
                    {
                        if (commitsEnded)
                            return;
                        Monitor.Wait(syncing);
                    }
                    target = syncingUpTo = committedSeq;
                }
                bool wrote = false;
                var lost = Flush(store, ref log);
                lock (answering)
                {
                    var synced = new List<(long Seq, Job[] Batch, Exception? Failure)>();
                    lock (syncing)
                    {
                        while (awaitingSync.TryPeek(out var next) && next.Seq <= target)
                            synced.Add(awaitingSync.Dequeue());
                    }
                    foreach (var (_, batch, failed) in synced)
                    {
                        wrote |= !batch.All(job => job.IsRefused);
                        foreach (var job in batch)
                        {
                            if ((failed ?? lost) is { } reason)
                                job.Fail(reason);
                            else
                                job.Complete(server.Options.Fault);
                        }
                    }
                }
                if (wrote)
                    store.CopyLogIfDue();
            }
        }
        finally
        {
            log?.Dispose();
        }
    }

    /// <summary>
    /// Waits for the disk to hold the log; null once it does. When the disk does not take it, what the log held may be
    /// lost, and a later wait, on this handle or another, could well report success without it being on the disk: so
    /// the failure is not tried again. The requests of that commit and of every later one are not acknowledged, the
    /// operator is told, and the server stops serving until it is started again, when it goes on from what the disk
    /// holds. The players' games reconnect and ask again, and what they ask again is paid once.
    /// </summary>
    Exception? Flush(Store store, ref FileStream? log)
    {
        if (halted is { } stop)
            return stop;
        try
        {
            store.SyncLog(ref log);
            return null;
        }
        catch (Exception e)
        {
            log?.Dispose();
            log = null;
            lock (syncing)
            {
                if (halted != null)
                    return halted;
                halted = new IOException("The disk did not take the log of committed requests.", e);
            }
            server.Options.Fault(
                "The disk did not take the log of committed requests, which it may have lost: nothing more is "
                    + "acknowledged, and the server takes no more requests until it is started again, when it goes on "
                    + $"from what the disk holds. {e}"
            );
            // Before anything is answered, so that no socket hears of what it asked.
            server.StopServing();
            return halted;
        }
    }

    abstract class Job(int player)
    {
        public int Player => player;

        /// <summary>Runs the work until it is kept, or has failed and been told so.</summary>
        public abstract void Run(GameServer server, RequestPool pool);

        public abstract void Complete(Action<string> fault);

        public abstract void Fail(Exception failure);

        /// <summary>True when the work failed, so that nothing of it is kept and only its answer waits its turn.</summary>
        public abstract bool IsRefused { get; }

        /// <summary>The texts of the states that the request changed, which its commit writes.</summary>
        public List<Transaction.StateWrite> Writes { get; protected set; } = [];
    }

    sealed class Job<T>(int player, Connection? connection, Origin? origin, Func<Context, T> work, Action<T>? send)
        : Job(player)
    {
        readonly TaskCompletionSource<T> done = new(TaskCreationOptions.RunContinuationsAsynchronously);
        T result = default!;
        List<Action> afterReply = [];
        Exception? refusal;

        public Task<T> Done => done.Task;

        public override bool IsRefused => refusal != null;

        // A request that keeps giving way to other nodes fails at last, rather than run for ever.
        const int MostGivenWay = 100;

        public override void Run(GameServer server, RequestPool pool)
        {
            int givenWay = 0;
            var doneOnce = new Dictionary<(string, int), object?>();
            while (true)
            {
                Conflict conflict;
                var attempt = new Attempt(server.States.Epoch);
                Attempt.Current = attempt;
                try
                {
                    using var transaction = new Transaction(server, connection, origin, attempt, doneOnce);
                    T done = work(new Context(transaction));
                    transaction.Keep(
                        (writes, then) =>
                        {
                            (result, afterReply, Writes) = (done, then, writes);
                            pool.Kept(this, attempt);
                        }
                    );
                    return;
                }
                catch (Conflict given) when (given.InnerException == null || ++givenWay < MostGivenWay)
                {
                    conflict = given;
                }
                catch (Exception e)
                {
                    (refusal, Writes) = (e, []);
                    pool.Refused(this);
                    return;
                }
                finally
                {
                    Attempt.Current = null;
                }
                conflict.AwaitFree();
            }
        }

        public override void Complete(Action<string> fault)
        {
            if (refusal != null)
            {
                done.TrySetException(refusal);
                return;
            }
            try
            {
                send?.Invoke(result);
                afterReply.ForEach(action => action());
            }
            catch (Exception e)
            {
                fault($"After a stored request: {e}");
            }
            done.TrySetResult(result);
        }

        public override void Fail(Exception failure) => done.TrySetException(refusal ?? failure);
    }
}
