namespace Ostrova.Server;

/// <summary>
/// Runs requests side by side on a few threads of their own, and lets those that are kept together share one commit to
/// disk. The requests of one player run in the order they came, each once the one before is kept; those of different
/// players at once, each claiming the states that it touches (see <see cref="Attempt"/>). What is to follow a request,
/// such as its reply, waits for the commit that holds it, so that a player is never told of what a crash could still
/// undo.
/// </summary>
sealed partial class RequestPool : IDisposable
{
    readonly GameServer server;

    // The jobs that may run, in the order they became ready. An idle worker sleeps on it until one comes, rather than
    // spin first: beside other servers and the database on one machine, spinning workers took the processors that
    // those were short of.
    readonly Queue<Job> ready = [];
    bool noMoreReady;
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

    // Set while the requests of a batch whose commit failed run again; see RunAgain.
    bool runningAgain;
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
        lock (ready)
        {
            noMoreReady = true;
            Monitor.PulseAll(ready);
        }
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
    }
}
