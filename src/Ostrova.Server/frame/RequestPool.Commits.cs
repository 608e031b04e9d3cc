using System.Diagnostics;

namespace Ostrova.Server;

// The commits: the kept requests and the answers to refusals gathered for a while, and stored together in one commit.
sealed partial class RequestPool
{
    // Under a steady stream of requests, so that the first replies of a batch do not wait for the last.
    const int MostPerCommit = 64;

    // How long a commit waits for the requests that are running to be kept with it.
    static readonly TimeSpan LongestGathering = TimeSpan.FromMilliseconds(0.5);

    /// <summary>
    /// Answers a request that failed after the commit of every request kept before it, so that a refusal, which may
    /// rest on what those kept, neither overtakes their replies nor tells of what a crash could still undo.
    /// </summary>
    /// <returns>
    /// False, and nothing is answered, when a commit has failed since the run began: what the refusal rests on may
    /// not have been kept, so the request runs again.
    /// </returns>
    bool Refused(Job job, Attempt attempt)
    {
        lock (gate)
        {
            if (attempt.Epoch != server.States.Epoch)
                return false;
            uncommitted.Add(job);
            Monitor.PulseAll(gate);
            return true;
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

    /// <summary>
    /// Begins a run of a request's work, once the requests of a batch whose commit failed have run again: so that none
    /// of a player's later requests overtakes them.
    /// </summary>
    Attempt Begin()
    {
        lock (gate)
        {
            while (runningAgain)
                Monitor.Wait(gate);
            return new Attempt(server.States.Epoch);
        }
    }

    // How long the requests of a failed batch may run again before one that keeps giving way to another node fails:
    // meanwhile no other run of the node begins, and the open batch holds what those already kept wrote, which other
    // nodes may be waiting for. A request gives way after some 55 ms; without this, each might do so 100 times.
    static readonly TimeSpan LongestRunningAgain = TimeSpan.FromSeconds(1);

    // When the requests of the failed batch began to run again; read only by the commits' thread, which runs them.
    long runningAgainSince;

    /// <summary>
    /// True once the requests of a failed batch have run again for longer than <see cref="LongestRunningAgain"/>: one
    /// that then gives way to another node a fourth time fails, and is answered as a request that gave way too often is.
    /// </summary>
    bool HasRunAgainLong => Stopwatch.GetElapsedTime(runningAgainSince) > LongestRunningAgain;

    /// <summary>
    /// Runs again the requests of a batch whose commit found a state that another node had written first, in the order
    /// that they were kept, which is each player's order, with every state read afresh: nothing of the batch was
    /// kept, and nothing of it was answered or had its pushes sent. Each writes what it changes as it is kept, over the
    /// version that it read, so that one that finds a state written first again gives way and runs again alone. What
    /// they keep goes with the next commit; meanwhile no other run begins, so past a while one that keeps giving way fails
    /// (<see cref="HasRunAgainLong"/>), and those after it run again as before.
    /// </summary>
    void RunAgain(Job[] batch)
    {
        runningAgainSince = Stopwatch.GetTimestamp();
        try
        {
            foreach (var job in batch)
                job.Run(server, this, again: true);
        }
        finally
        {
            lock (gate)
            {
                runningAgain = false;
                Monitor.PulseAll(gate);
            }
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
                    {
                        Transaction.StateWrite[] deferred =
                        [
                            .. batch.SelectMany(job => job.Writes).Where(write => write.Deferred),
                        ];
                        store.CommitBatch(
                            written: [.. deferred.Select(write => (write.Owner, write.Key, write.Json, write.Version))],
                            alongside: () =>
                            {
                                foreach (var write in deferred)
                                    if (write.Records is var (now, before))
                                        server.Index.Stored(write.Owner, now, before);
                            }
                        );
                    }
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
                        runningAgain = e is StateWrittenFirst;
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
            if (failure is StateWrittenFirst)
            {
                RunAgain(batch);
                continue;
            }
            lock (syncing)
            {
                awaitingSync.Enqueue((++committedSeq, batch, failure));
                // One waiter takes all that is committed by then; the others would only wake to wait again.
                Monitor.Pulse(syncing);
            }
            server.States.Sweep(uid => server.Connections.Of(uid) != null);
        }
    }
}
