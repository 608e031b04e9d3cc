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
}
