namespace Ostrova.Server;

/// <summary>
/// What a process sets of the runtime for the servers that it runs on PostgreSQL, before it opens the first: the
/// serving program at its start, and the development tools' processes that serve from a database of their own.
/// </summary>
public static class ServingProcess
{
    /// <summary>
    /// The round trips of a node's connections lean on the process's shared pool of threads: the driver sends a batch
    /// of statements from one of its threads, and an answer reaches the thread that waits for it through another. Past
    /// its least number of threads, a pool whose threads are all taken, as by callers that each wait for a request,
    /// adds one only every half a second or so, and meanwhile the node's batch would sit open on the database, holding
    /// what other nodes wait for, until the database ended the session. Up to this many, it adds one at once; the
    /// threads are made only as work waits for them. A server on the embedded database keeps the pool's own growth.
    /// </summary>
    public const int PooledThreadsAtOnce = 256;

    /// <summary>Lets the shared pool start up to <see cref="PooledThreadsAtOnce"/> threads at once; never lowers it.</summary>
    public static void ServesFromPostgres()
    {
        ThreadPool.GetMinThreads(out int workers, out int completions);
        if (workers < PooledThreadsAtOnce)
            ThreadPool.SetMinThreads(PooledThreadsAtOnce, completions);
    }
}
