using Microsoft.Data.Sqlite;

namespace Ostrova.Server;

// The SQLite log's way to disk and into the file: the wait for what is committed to be on disk, and the copying of
// the log into the file from a connection of its own and, between batches, from the commit thread.
public sealed partial class Store
{
    // Under a steady load the log holds what a quarter of a second commits before it starts over.
    static readonly TimeSpan CopyEvery = TimeSpan.FromMilliseconds(250);

    // A copy from the side goes on in passes, each of what was committed during the pass before, until one finds at
    // most this many pages: then the commit thread has only what came after that pass to copy between two batches.
    const long FewPages = 64;
    const int MostPasses = 8;

    readonly Lock copying = new();
    long lastCopy = Environment.TickCount64;
    volatile bool copiedUp;
    int copyQueued;

    /// <summary>
    /// Copies what the last commits added to the log since <see cref="CopyLogIfDue"/> copied the rest, between two
    /// batches, so that the next one starts the log over. SQLite starts it over only at a write whose transaction
    /// began once all of the log was in the file, and under a steady load the next batch is always open before a
    /// copy from another connection ends: without this the log would grow for as long as the load lasts.
    /// </summary>
    void FinishCopy()
    {
        try
        {
            if (Checkpoint((SqliteConnection)database) is { Busy: false } copy && copy.Copied == copy.Pages)
                copiedUp = false;
        }
        catch (SqliteException)
        {
            // What was committed is kept all the same; the next copy tries again.
        }
    }

    /// <summary>Copies what it can of the log into the file, without waiting for anyone.</summary>
    /// <returns>Whether it had to stop short for a reader or another copy, the log's pages, and those now in the file.</returns>
    static (bool Busy, long Pages, long Copied) Checkpoint(SqliteConnection connection)
    {
        using var copy = new SqliteCommand("PRAGMA wal_checkpoint(PASSIVE)", connection);
        using var result = copy.ExecuteReader();
        result.Read();
        return (result.GetInt64(0) != 0, result.GetInt64(1), result.GetInt64(2));
    }

    /// <summary>
    /// Waits until what has been committed is on disk: the log of the database, which a commit has written but not
    /// synchronised. It needs no turn of the connection, so requests go on meanwhile, and several threads may wait at
    /// once, each with a handle of its own on the log.
    /// </summary>
    /// <remarks>On PostgreSQL a commit returns once it is on disk, so there is nothing to wait for.</remarks>
    internal void SyncLog(ref FileStream? log)
    {
        if (IsShared)
            return;
        log ??= File.Exists(path + "-wal")
            ? new FileStream(path + "-wal", FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite | FileShare.Delete)
            : null;
        log?.Flush(flushToDisk: true);
    }

    /// <summary>
    /// Copies the log into the database file four times a second, on a thread and a connection of its own, which
    /// neither waits for the requests nor holds them up, in passes until one finds little that came during the pass
    /// before. When the whole log is in the file, the commit thread copies the little that came after that
    /// (<see cref="FinishCopy"/>), and the log starts over. A copy after a burst of writes may take a while: the
    /// thread that answers the requests once their commits are on disk goes on meanwhile.
    /// </summary>
    internal void CopyLogIfDue()
    {
        if (IsShared || disposed)
            return;
        if (Environment.TickCount64 - Volatile.Read(ref lastCopy) < CopyEvery.TotalMilliseconds)
            return;
        if (Interlocked.Exchange(ref copyQueued, 1) == 1)
            return;
        ThreadPool.UnsafeQueueUserWorkItem(
            _ =>
            {
                try
                {
                    CopyLog();
                }
                catch (SqliteException)
                {
                    // What was committed is kept all the same; the next copy tries again.
                }
                finally
                {
                    Volatile.Write(ref copyQueued, 0);
                }
            },
            null
        );
    }

    void CopyLog()
    {
        if (!copying.TryEnter())
            return;
        try
        {
            if (disposed)
                return;
            Volatile.Write(ref lastCopy, Environment.TickCount64);
            using var copier = Connection(path, SqliteOpenMode.ReadWrite);
            copier.Open();
            long pagesBefore = 0;
            for (int pass = 1; ; pass++)
            {
                var copy = Checkpoint(copier);
                // A reader that began before some commit holds the copy short of it: then again after the next commit.
                if (copy.Busy || copy.Copied != copy.Pages)
                {
                    Volatile.Write(ref lastCopy, lastCopy - (long)CopyEvery.TotalMilliseconds);
                    return;
                }
                if (copy.Pages - pagesBefore <= FewPages || pass == MostPasses)
                {
                    copiedUp = true;
                    return;
                }
                pagesBefore = copy.Pages;
            }
        }
        finally
        {
            copying.Exit();
        }
    }
}
