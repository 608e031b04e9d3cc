/*
 * Measures a database over an interval by subtracting opening readings from closing ones, while a
 * background thread samples which backends are active and what they wait on. The constructor takes
 * the opening readings and starts the thread; Stop ends it, takes the closing readings and returns
 * the differences with the sampled averages. The thread has a connection of its own, as one Npgsql
 * connection can't serve two threads at once. The tallies have no lock: the thread alone writes
 * them, and Stop reads them only after joining it.
 */
using System.Diagnostics;
using Npgsql;

namespace Ostrova.Dev;

/// <summary>
/// What a PostgreSQL database did while a load ran: the processor time of its processes (its backends and its own
/// workers), the transactions it committed, the syncs of its log, and what its backends waited on, counted in samples
/// of its activity taken every few milliseconds.
/// </summary>
sealed class DatabaseWatch : IDisposable
{
    static readonly TimeSpan Every = TimeSpan.FromMilliseconds(10);

    readonly string reach;
    readonly NpgsqlConnection connection;
    /// <summary>
    /// Processor time by process id at the start, to be subtracted in Stop.
    /// </summary>
    readonly Dictionary<int, TimeSpan> startTimes;
    readonly (long Commits, long Syncs, long LogBytes, long FullPages) startCounts;
    /// <summary>
    /// Counts backends, not samples: three backends in the same wait add three in one sample.
    /// Active backends that wait on nothing are under "running".
    /// </summary>
    readonly Dictionary<string, int> waits = [];
    readonly Dictionary<string, int> lockedIn = [];
    readonly Thread sampler;
    /// <summary>
    /// Volatile, so that the sampling loop sees the change made by another thread.
    /// </summary>
    volatile bool stopping;
    int samples;
    int busy;

    public DatabaseWatch(LocalDatabase database)
    {
        reach = database.Connection;
        connection = new NpgsqlConnection(reach);
        connection.Open();
        startTimes = ProcessTimes();
        startCounts = Counts();
        sampler = new Thread(Sample) { IsBackground = true };
        sampler.Start();
    }

    /// <summary>Stops the sampling and tells what the database did since it began.</summary>
    public (
        TimeSpan Processor,
        long Commits,
        long Syncs,
        long LogBytes,
        long FullPages,
        double OnLog,
        string Waits
    ) Stop()
    {
        stopping = true;
        sampler.Join();
        var times = ProcessTimes();
        // A process absent at the start counts from zero: one going from 2 s to 5 s and a new one
        // at 1 s give 4 s. One that has ended by now is not in the closing listing and adds
        // nothing.
        var processor = times.Aggregate(
            TimeSpan.Zero,
            (sum, entry) => sum + entry.Value - startTimes.GetValueOrDefault(entry.Key)
        );
        var (commits, syncs, logBytes, fullPages) = Counts();
        // At least 1, so that a stop before the first sample gives zeros instead of a division by
        // zero.
        int all = Math.Max(1, samples);
        // Each figure is the average number of backends in that state: 150 sightings in 200
        // samples print 0.75, and a figure may exceed 1.
        string told = string.Join(
            ", ",
            waits
                .OrderByDescending(wait => wait.Value)
                .Take(6)
                .Select(wait => $"{wait.Key} {wait.Value / (double)all:0.00}")
        );
        // Backends that sync the log, or wait for another backend's sync of it to end, which is where a commit waits.
        double onLog =
            (waits.GetValueOrDefault("IO WALSync") + waits.GetValueOrDefault("LWLock WALWrite")) / (double)all;
        return (
            processor,
            commits - startCounts.Commits,
            syncs - startCounts.Syncs,
            logBytes - startCounts.LogBytes,
            fullPages - startCounts.FullPages,
            onLog,
            $"{busy / (double)all:0.00} backends busy on average ({(told.Length == 0 ? "none waiting" : told)})"
                + (
                    lockedIn.Count == 0
                        ? ""
                        : "; waiting for a lock in "
                            + string.Join(
                                "; ",
                                lockedIn
                                    .OrderByDescending(held => held.Value)
                                    .Take(3)
                                    .Select(held => $"\"{held.Key}\" ({held.Value} samples)")
                            )
                )
        );
    }

    void Sample()
    {
        using var watcher = new NpgsqlConnection(reach);
        watcher.Open();
        // The first column is never null. The second holds the start of the query only for a lock
        // wait other than "extend", and is null otherwise. The sampler's own backend is left out.
        using var command = new NpgsqlCommand(
            "select coalesce(wait_event_type || ' ' || wait_event, 'running'), "
                + "case when wait_event_type = 'Lock' and wait_event <> 'extend' then left(query, 60) end from pg_stat_activity "
                + "where backend_type = 'client backend' and state = 'active' and pid <> pg_backend_pid()",
            watcher
        );
        var clock = Stopwatch.StartNew();
        while (!stopping)
        {
            // The reader must be closed before the next round, since a connection allows one open
            // reader at a time.
            using (var reader = command.ExecuteReader())
            {
                while (reader.Read())
                {
                    string wait = reader.GetString(0);
                    waits[wait] = waits.GetValueOrDefault(wait) + 1;
                    if (!reader.IsDBNull(1))
                    {
                        string held = reader.GetString(1);
                        lockedIn[held] = lockedIn.GetValueOrDefault(held) + 1;
                    }
                    busy++;
                }
            }
            samples++;
            // The pause is reckoned from the clock's start, so query time does not add up as
            // drift: after the fifth sample at 47 ms it sleeps 3 ms. When late, it samples again
            // at once until it has caught up.
            var next = Every * samples - clock.Elapsed;
            if (next > TimeSpan.Zero)
                Thread.Sleep(next);
        }
    }

    /// <summary>
    /// The listing is not narrowed to client backends, so the server's background workers that it
    /// shows are counted too.
    /// </summary>
    Dictionary<int, TimeSpan> ProcessTimes()
    {
        var times = new Dictionary<int, TimeSpan>();
        using var command = new NpgsqlCommand("select pid from pg_stat_activity", connection);
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            int pid = reader.GetInt32(0);
            try
            {
                times[pid] = Figures.ProcessorTimeOf(pid);
            }
            catch (IOException)
            {
                // It ended between the listing and the reading.
            }
        }
        return times;
    }

    (long Commits, long Syncs, long LogBytes, long FullPages) Counts()
    {
        // Drops any statistics snapshot the session holds, so that the query below reads current
        // counters.
        using (var clear = new NpgsqlCommand("select pg_stat_clear_snapshot()", connection))
            clear.ExecuteNonQuery();
        // Commits are summed over all the server's databases. The casts are needed because
        // PostgreSQL gives that sum and wal_bytes as numeric, while GetInt64 reads them below.
        using var command = new NpgsqlCommand(
            "select (select sum(xact_commit) from pg_stat_database)::bigint, wal_sync, wal_bytes::bigint, wal_fpi from pg_stat_wal",
            connection
        );
        using var reader = command.ExecuteReader();
        reader.Read();
        return (reader.GetInt64(0), reader.GetInt64(1), reader.GetInt64(2), reader.GetInt64(3));
    }

    /// <summary>
    /// Also works without a prior Stop: the thread is then told to end and joined here.
    /// </summary>
    public void Dispose()
    {
        stopping = true;
        if (sampler.IsAlive)
            sampler.Join();
        connection.Dispose();
    }
}
