namespace Ostrova.Server;

// The waits for the disk: several at once, each answering in the order committed what the disk holds, and the halt
// once the disk has not taken the log.
sealed partial class RequestPool
{
    // How many commits may wait for the disk at once.
    const int Syncers = 3;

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
}
