using System.Collections.Concurrent;
using System.Data.Common;
using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;
using Npgsql;

namespace Ostrova.Server;

/// <summary>
/// The database: the accounts, and one JSON document for each state class of each owner. It is a SQLite file in the
/// data folder unless the operator names a PostgreSQL database, which several server nodes may share.
/// </summary>
/// <remarks>
/// Statements are written once for both: numbered parameters from <c>$0</c>, upserts with <c>ON CONFLICT</c>, and the
/// column types INTEGER (64 bits), REAL, TEXT and BLOB, which PostgreSQL is given as its own names for the same.
/// </remarks>
public sealed partial class Store : IDisposable
{
    public const string FileName = "server.db";

    /// <summary>The owner of the states that belong to no player.</summary>
    internal const int WorldOwner = 0;

    // A commit writes the log without waiting for the disk, and SyncLog waits for it outside the connection's
    // turn, so that the next requests can be kept meanwhile. The log is copied into the file from another connection
    // (CopyLogIfDue), and once it starts over, a file grown past 64 MB by a burst is cut back to that. Below that the
    // file keeps its size and is written over in place: cut back at every start over, it was cut and grown again four
    // times a second under load, and a wait for the disk to hold a file whose size has changed waits for the file
    // system's own journal too.
    const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        PRAGMA wal_autocheckpoint = 0;
        PRAGMA journal_size_limit = 67108864;
        CREATE TABLE IF NOT EXISTS accounts (uid INTEGER PRIMARY KEY, device TEXT NOT NULL, account TEXT UNIQUE);
        CREATE TABLE IF NOT EXISTS states (
            owner INTEGER NOT NULL, name TEXT NOT NULL, json TEXT NOT NULL, PRIMARY KEY (owner, name));
        """;

    // On PostgreSQL each state row carries a version, which every write of it moves on: a node that holds a state in
    // memory sees from it whether another node has changed the row since. A state is kept in its row, packed (the
    // faster of the two ways that the database packs), up to a whole page: a save spread over the rows of the table
    // beside cost a write of each of them at every change. A write of a state over the version it was read at is one
    // call, which fails when another node has written it first, so that a request's writes go in one round trip.
    const string SharedSchema = """
        CREATE TABLE IF NOT EXISTS accounts (uid INTEGER PRIMARY KEY, device TEXT NOT NULL, account TEXT UNIQUE);
        CREATE TABLE IF NOT EXISTS states (
            owner INTEGER NOT NULL, name TEXT NOT NULL, json TEXT NOT NULL, version INTEGER NOT NULL,
            PRIMARY KEY (owner, name));
        DO $tuning$ BEGIN
            IF NOT EXISTS (SELECT 1 FROM pg_class WHERE oid = 'states'::regclass
                    AND 'toast_tuple_target=8160' = ANY (coalesce(reloptions, '{}'))) THEN
                ALTER TABLE states SET (toast_tuple_target = 8160);
            END IF;
            IF NOT EXISTS (SELECT 1 FROM pg_attribute WHERE attrelid = 'states'::regclass AND attname = 'json'
                    AND attcompression = 'l') THEN
                ALTER TABLE states ALTER COLUMN json SET COMPRESSION lz4;
            END IF;
        EXCEPTION WHEN feature_not_supported THEN NULL;
        END
        $tuning$;
        CREATE OR REPLACE FUNCTION ostrova_write_states(o BIGINT[], n TEXT[], j TEXT[], v BIGINT[]) RETURNS void AS $body$
        BEGIN
            FOR i IN 1 .. coalesce(array_length(o, 1), 0) LOOP
                PERFORM ostrova_write_state(o[i], n[i], j[i], v[i]);
            END LOOP;
        END
        $body$ LANGUAGE plpgsql;
        CREATE OR REPLACE FUNCTION ostrova_write_state(o BIGINT, n TEXT, j TEXT, v BIGINT) RETURNS void AS $body$
        BEGIN
            IF v = 0 THEN
                INSERT INTO states VALUES (o, n, j, 1) ON CONFLICT (owner, name) DO NOTHING;
            ELSE
                UPDATE states SET json = j, version = v + 1 WHERE owner = o AND name = n AND version = v;
            END IF;
            IF NOT FOUND THEN
                RAISE EXCEPTION 'Another node changed % of % first.', n, o USING ERRCODE = 'serialization_failure';
            END IF;
        END
        $body$ LANGUAGE plpgsql;
        """;

    // Held by a node while it makes or changes the tables at start, so that two nodes that start at once take turns.
    const long PreparingLock = 0x6F73_7472_6F76_61;

    const string RequestSavepoint = "request";

    // Two nodes may each wait for rows that the other's open batch holds while that one waits in turn, which the
    // database would only find after a second: a request that waits this long gives way, and runs again.
    const string WaitsAtMost = "SET lock_timeout = '50ms'";

    // Under a steady load the log holds what a quarter of a second commits before it starts over.
    static readonly TimeSpan CopyEvery = TimeSpan.FromMilliseconds(250);

    // A copy from the side goes on in passes, each of what was committed during the pass before, until one finds at
    // most this many pages: then the commit thread has only what came after that pass to copy between two batches.
    const long FewPages = 64;
    const int MostPasses = 8;

    readonly string path;
    readonly DbConnection database;
    readonly NpgsqlDataSource? shared;
    readonly Lock copying = new();
    long lastCopy = Environment.TickCount64;
    volatile bool copiedUp;
    int copyQueued;
    volatile bool disposed;
    readonly ConcurrentBag<Reader> readers = [];

    // The statements of requests, each prepared once: requests run the same few again and again, and parsing them
    // cost more than running them. Their texts are the code's own, so there are only ever a few dozen.
    readonly Dictionary<string, DbCommand> prepared = [];
    readonly ConcurrentDictionary<string, string> translated = new();
    DbTransaction? batch;
    bool spoiled;
    bool inRequest;

    // On a shared database, while a request is kept: the statements whose answers it does not read, which go to the
    // database together with the next that it does, in one round trip.
    List<(string Sql, object?[] Values)>? queued;

    /// <summary>Opens the SQLite file at <paramref name="path"/>, or makes it.</summary>
    internal Store(string path)
    {
        this.path = path;
        database = Connection(path, SqliteOpenMode.ReadWriteCreate);
        Accounts = new Accounts(this);
        Credentials = new Credentials(this);
        // Even a reading connection leaves these beside the file, and a refused database must look as it did.
        string[] companionsToRemove = [.. CompanionFiles(path).Where(companion => !File.Exists(companion))];
        try
        {
            PrivateFiles.MakeFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
            if (File.Exists(path))
                CheckIntact(path);
            database.Open();
            // The log and the shared memory that SQLite makes later take the mode of the file.
            PrivateFiles.Narrow([path, .. CompanionFiles(path)]);
            Execute(Schema);
            Execute(Credentials.Schema);
            PrivateFiles.Narrow(CompanionFiles(path));
        }
        catch (Exception e)
            when (e is SqliteException or IOException or UnauthorizedAccessException or InvalidDataException)
        {
            database.Dispose();
            RemoveCreated(companionsToRemove);
            throw new ServerStartException($"The database {path} cannot be used and was left as it is. {e.Message}", e);
        }
    }

    /// <summary>
    /// Opens the PostgreSQL database of the connection string, and makes its tables if they are missing. The node
    /// holds the database's turn at making tables until <see cref="Prepared"/>.
    /// </summary>
    /// <param name="deadAfter">
    /// How long the node may go silent before the others count it dead: the database lets go of what the node's
    /// sessions hold once they have been silent that long (<see cref="SessionLimits"/>).
    /// </param>
    internal static Store OnPostgres(string connectionString, TimeSpan deadAfter)
    {
        NpgsqlConnectionStringBuilder settings;
        try
        {
            settings = new NpgsqlConnectionStringBuilder(connectionString);
        }
        catch (ArgumentException)
        {
            // Its own message could repeat a part of the string, password and all.
            throw new ServerStartException("The database's connection string cannot be read.");
        }
        return new(SessionLimits.Apply(settings, deadAfter));
    }

    Store(NpgsqlConnectionStringBuilder settings)
    {
        // The password is never part of what is shown of the database.
        path = $"{settings.Database ?? settings.Username} on {settings.Host}:{settings.Port}";
        settings.ApplicationName ??= "Ostrova";
        settings.MaxAutoPrepare = 128;
        settings.AutoPrepareMinUsages = 2;
        // The connections that read what is committed change nothing of their sessions, so handing one back need not
        // cost a round trip that resets it.
        settings.NoResetOnClose = true;
        shared = NpgsqlDataSource.Create(settings);
        database = shared.CreateConnection();
        Accounts = new Accounts(this);
        Credentials = new Credentials(this);
        try
        {
            database.Open();
            // A node that starts beside another waits for it to make the tables, however long that takes.
            Execute($"SELECT pg_advisory_lock({PreparingLock})");
            Execute(WaitsAtMost);
            Execute(SharedSchema);
            Execute(Credentials.Schema);
        }
        catch (Exception e) when (e is NpgsqlException or InvalidOperationException or ArgumentException)
        {
            database.Dispose();
            shared.Dispose();
            throw new ServerStartException($"The database {path} cannot be used. {e.Message}", e);
        }
    }

    /// <summary>True on a database that other server nodes may share, where each write of a state is checked against theirs.</summary>
    internal bool IsShared => shared != null;

    /// <summary>Lets other nodes make or change the tables, once this one has made its own at start.</summary>
    internal void Prepared()
    {
        if (IsShared)
            Execute($"SELECT pg_advisory_unlock({PreparingLock})");
    }

    internal Accounts Accounts { get; }

    internal Credentials Credentials { get; }

    /// <summary>The one connection's turn: every statement runs while its thread holds it.</summary>
    internal DatabaseLock Lock { get; } = new();

    public void Dispose()
    {
        disposed = true;
        // A copy under way ends before the file that it copies into is let go.
        lock (copying) { }
        foreach (var command in prepared.Values)
            command.Dispose();
        while (readers.TryTake(out var reader))
            reader.Dispose();
        database.Dispose();
        shared?.Dispose();
    }

    /// <summary>A transaction of its own, for work that is done before requests are taken.</summary>
    internal DbTransaction Begin() => database.BeginTransaction();

    /// <summary>Opens the transaction that the next requests share, unless it is open already.</summary>
    internal void BeginBatch()
    {
        if (batch != null)
            return;
        Reconnect();
        batch = database.BeginTransaction();
    }

    /// <summary>
    /// Opens the connection to a shared database again where the database or the network has broken it, as a restart
    /// of the database does: the node, which the others still count alive, would otherwise fail every request from
    /// then on. Only between batches, since a broken one is lost whole and its requests fail.
    /// </summary>
    void Reconnect()
    {
        if (shared == null || batch != null || database.State == System.Data.ConnectionState.Open)
            return;
        database.Close();
        database.Open();
        Execute(WaitsAtMost);
    }

    /// <summary>True while a batch is open: on a shared database it may hold what other nodes wait for.</summary>
    internal bool InBatch => batch != null;

    /// <summary>Stores what the batch's requests kept; when that fails, none of it is kept.</summary>
    /// <param name="abandon">Keeps none of it.</param>
    /// <param name="written">
    /// On a shared database, the states that the requests kept without writing them, in the order kept, each over the
    /// version that it was read at: written with the commit, in one statement, which fails the commit when another
    /// node has written one of them first. Without a batch open, the transaction begins, writes and commits in one
    /// round trip.
    /// </param>
    internal void CommitBatch(
        bool abandon = false,
        IReadOnlyList<(int Owner, string Key, string Json, long Version)>? written = null
    )
    {
        if (!abandon && written is { Count: > 0 })
        {
            object?[] values =
            [
                written.Select(state => (long)state.Owner).ToArray(),
                written.Select(state => state.Key).ToArray(),
                written.Select(state => state.Json).ToArray(),
                written.Select(state => state.Version).ToArray(),
            ];
            const string WriteStates = "SELECT ostrova_write_states($0, $1, $2, $3)";
            if (batch == null)
            {
                CommitAlone(Translated(WriteStates), values);
                return;
            }
            // A failure spoils the batch, which the commit below then reports.
            Run(WriteStates, values, command => command.ExecuteNonQuery());
        }
        try
        {
            if (abandon)
                RollBack();
            else if (spoiled)
                throw new InvalidOperationException(
                    "A request of the batch could not be undone, so none of it is kept."
                );
            else if (batch != null)
            {
                long since = System.Diagnostics.Stopwatch.GetTimestamp();
                batch.Commit();
                if (IsShared)
                    DatabaseTrips.Count(DatabaseTrips.Kind.Commit, since);
            }
        }
        finally
        {
            batch?.Dispose();
            (batch, spoiled, inRequest) = (null, false, false);
        }
        if (!abandon && copiedUp)
            FinishCopy();
    }

    /// <summary>Begins a transaction, runs the statement in it and commits, in one round trip.</summary>
    void CommitAlone(string sql, object?[] values)
    {
        Reconnect();
        var connection = (NpgsqlConnection)database;
        using var trip = new NpgsqlBatch(connection);
        trip.BatchCommands.Add(new NpgsqlBatchCommand("BEGIN"));
        var write = new NpgsqlBatchCommand(sql);
        foreach (var value in values)
            write.Parameters.Add(new NpgsqlParameter { Value = value });
        trip.BatchCommands.Add(write);
        trip.BatchCommands.Add(new NpgsqlBatchCommand("COMMIT"));
        long since = System.Diagnostics.Stopwatch.GetTimestamp();
        try
        {
            trip.ExecuteNonQuery();
        }
        catch (PostgresException)
        {
            // What failed has left the transaction open, and the commit was never read.
            using var rollBack = new NpgsqlCommand("ROLLBACK", connection);
            rollBack.ExecuteNonQuery();
            throw;
        }
        finally
        {
            DatabaseTrips.Count(DatabaseTrips.Kind.Commit, since);
        }
    }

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

    void RollBack()
    {
        try
        {
            batch?.Rollback();
        }
        catch (DbException)
        {
            // A commit that failed has ended the transaction already.
        }
    }

    /// <summary>
    /// Begins a request inside the batch, which it opens if need be: what it writes from here on can be undone alone.
    /// The thread holds <see cref="Lock"/> until the request is kept or undone.
    /// </summary>
    internal void BeginRequest()
    {
        BeginBatch();
        long since = System.Diagnostics.Stopwatch.GetTimestamp();
        Batch.Save(RequestSavepoint);
        CountSavepoint(since);
        inRequest = true;
    }

    internal void KeepRequest()
    {
        inRequest = false;
        long since = System.Diagnostics.Stopwatch.GetTimestamp();
        Batch.Release(RequestSavepoint);
        CountSavepoint(since);
    }

    void CountSavepoint(long since)
    {
        if (IsShared)
            DatabaseTrips.Count(DatabaseTrips.Kind.Savepoint, since);
    }

    internal void UndoRequest()
    {
        inRequest = false;
        try
        {
            long since = System.Diagnostics.Stopwatch.GetTimestamp();
            Batch.Rollback(RequestSavepoint);
            Batch.Release(RequestSavepoint);
            CountSavepoint(since);
        }
        catch
        {
            spoiled = true;
            throw;
        }
    }

    internal string? Read(int owner, string name) =>
        Column<string>("SELECT json FROM states WHERE owner = $0 AND name = $1", owner, name).SingleOrDefault();

    internal void Write(int owner, string name, string json)
    {
        if (IsShared)
            Execute(
                """
                INSERT INTO states VALUES ($0, $1, $2, 1)
                ON CONFLICT (owner, name) DO UPDATE SET json = excluded.json, version = states.version + 1
                """,
                owner,
                name,
                json
            );
        else
            Execute("INSERT OR REPLACE INTO states VALUES ($0, $1, $2)", owner, name, json);
    }

    /// <summary>Stores a state that is not yet stored; false, and nothing changed, when it is there already.</summary>
    internal bool TryInsert(int owner, string name, string json) =>
        IsShared
            ? TryInsertFirstVersion(owner, name, json)
            : Execute("INSERT INTO states VALUES ($0, $1, $2) ON CONFLICT (owner, name) DO NOTHING", owner, name, json)
                == 1;

    /// <summary>In a shared database, stores a state that is not yet stored, at its first version.</summary>
    bool TryInsertFirstVersion(int owner, string name, string json) =>
        Execute("INSERT INTO states VALUES ($0, $1, $2, 1) ON CONFLICT (owner, name) DO NOTHING", owner, name, json)
        == 1;

    /// <summary>
    /// A state's text and version as stored, or "" and 0 when none is; when <paramref name="known"/> is the version
    /// stored, null for the text, which has not changed since it was read.
    /// </summary>
    /// <param name="hold">
    /// Holds the row until the request's batch is committed or the request undone, so that no other node writes it
    /// meanwhile: for a state that other nodes write often, which would otherwise make the request run again and again.
    /// </param>
    internal (string? Json, long Version) ReadVersion(int owner, string name, long known, bool hold = false) =>
        Run(
            hold
                ? "SELECT version, CASE WHEN version <> $2 THEN json END FROM states WHERE owner = $0 AND name = $1 FOR UPDATE"
                : "SELECT version, CASE WHEN version <> $2 THEN json END FROM states WHERE owner = $0 AND name = $1",
            [owner, name, known],
            command =>
            {
                using var rows = command.ExecuteReader();
                return rows.Read()
                    ? (rows.IsDBNull(1) ? null : rows.GetString(1), rows.GetInt64(0))
                    : ((string?, long)?)null;
            },
            writes: hold
        )
            is { } stored
            ? stored
            : (known == 0 ? null : "", 0);

    /// <summary>
    /// Holds a thing that requests look up before they store it, such as a name, for other nodes on a shared
    /// database until the request's batch is committed or the request undone. Within one node <see cref="ClaimSet"/>
    /// does this; on a database of one node's own it is nothing.
    /// </summary>
    internal void HoldAcross(string thing)
    {
        if (IsShared && Attempt.Current != null)
            Run(
                "SELECT pg_advisory_xact_lock($0)",
                [
                    BitConverter.ToInt64(
                        System.Security.Cryptography.SHA256.HashData(System.Text.Encoding.UTF8.GetBytes(thing))
                    ),
                ],
                command => command.ExecuteNonQuery(),
                writes: true
            );
    }

    /// <summary>
    /// Runs a statement; the rows that it changed. While a request is kept on a shared database
    /// (<see cref="KeepTogether"/>), it goes with the others of the request, and the rows are not counted.
    /// </summary>
    internal int Execute(string sql, params object?[] values)
    {
        if (queued != null && Lock.IsHeld)
        {
            queued.Add((sql, values));
            return 1;
        }
        return Run(sql, values, command => command.ExecuteNonQuery());
    }

    /// <summary>
    /// Keeps a request on a shared database in one round trip: its savepoint unless it holds one already, each changed
    /// state over the version that it was read at, what <paramref name="alongside"/> writes beside them (the player
    /// index), and the savepoint's release. The thread holds <see cref="Lock"/>.
    /// </summary>
    /// <exception cref="Conflict">
    /// Another node wrote one of the states first, whose <see cref="StateWrittenFirst"/> says which, or held what the
    /// request would write: nothing of the request is kept, and the caller undoes it.
    /// </exception>
    internal void KeepTogether(
        IReadOnlyList<(int Owner, string Key, string Json, long Version)> writes,
        Action alongside,
        bool begun
    )
    {
        BeginBatch();
        queued = [];
        try
        {
            if (!begun)
                queued.Add(($"SAVEPOINT {RequestSavepoint}", []));
            inRequest = true;
            foreach (var (owner, key, json, version) in writes)
                queued.Add(("SELECT ostrova_write_state($0, $1, $2, $3)", [owner, key, json, version]));
            alongside();
            queued.Add(($"RELEASE SAVEPOINT {RequestSavepoint}", []));
            SendQueued();
            inRequest = false;
        }
        finally
        {
            queued = null;
        }
    }

    /// <summary>Sends what waits in <see cref="queued"/>, in one round trip.</summary>
    void SendQueued()
    {
        if (queued is not { Count: > 0 } pending)
            return;
        queued = [];
        using var trip = new NpgsqlBatch((NpgsqlConnection)database, (NpgsqlTransaction?)batch);
        foreach (var (sql, values) in pending)
        {
            var command = new NpgsqlBatchCommand(Translated(sql));
            foreach (var value in values)
                command.Parameters.Add(new NpgsqlParameter { Value = value ?? DBNull.Value });
            trip.BatchCommands.Add(command);
        }
        long since = System.Diagnostics.Stopwatch.GetTimestamp();
        try
        {
            trip.ExecuteNonQuery();
        }
        catch (PostgresException e)
        {
            if (!inRequest)
                spoiled = true;
            if (inRequest && Attempt.Current != null && GiveWay.Contains(e.SqlState))
            {
                throw new Conflict(
                    Conflict.Shortly,
                    e.SqlState == PostgresErrorCodes.SerializationFailure ? new StateWrittenFirst(e.MessageText, e) : e
                );
            }
            throw;
        }
        finally
        {
            DatabaseTrips.Count(DatabaseTrips.Kind.Keep, since);
        }
    }

    /// <summary>
    /// Reads what is committed, on a connection of its own that needs no turn of the database's: for lists that may
    /// lag a commit behind, such as the heaviest catches of others.
    /// </summary>
    internal List<T> Committed<T>(string sql, Func<DbDataReader, T> read, params object?[] values)
    {
        if (shared != null)
        {
            using var connection = shared.OpenConnection();
            using var command = new NpgsqlCommand(Translated(sql), connection);
            foreach (var value in values)
                command.Parameters.Add(new NpgsqlParameter { Value = value ?? DBNull.Value });
            using var rows = command.ExecuteReader();
            var found = new List<T>();
            while (rows.Read())
                found.Add(read(rows));
            return found;
        }
        if (!readers.TryTake(out var reader))
        {
            reader = new Reader(Connection(path, SqliteOpenMode.ReadOnly));
            reader.Connection.Open();
        }
        try
        {
            if (!reader.Commands.TryGetValue(sql, out var command))
            {
                reader.Commands[sql] = command = reader.Connection.CreateCommand();
                command.CommandText = sql;
                for (int i = 0; i < values.Length; i++)
                    command.Parameters.Add(new SqliteParameter($"${i}", DBNull.Value));
            }
            Bind(command, values);
            var list = new List<T>();
            // Closed before the connection is handed on: another thread's reading of the same statement would fail.
            using (var rows = command.ExecuteReader())
                while (rows.Read())
                    list.Add(read(rows));
            readers.Add(reader);
            return list;
        }
        catch
        {
            reader.Dispose();
            throw;
        }
    }

    internal List<T> Column<T>(string sql, params object?[] values) =>
        Rows(sql, row => row.GetFieldValue<T>(0), values);

    internal List<T> Rows<T>(string sql, Func<DbDataReader, T> read, params object?[] values) =>
        Run(
            sql,
            values,
            command =>
            {
                using var rows = command.ExecuteReader();
                var list = new List<T>();
                while (rows.Read())
                    list.Add(read(rows));
                return list;
            }
        );

    static SqliteConnection Connection(string path, SqliteOpenMode mode) =>
        new(
            new SqliteConnectionStringBuilder
            {
                DataSource = path,
                Mode = mode,
                Pooling = false,
            }.ToString()
        );

    static string[] CompanionFiles(string path) => [path + "-wal", path + "-shm", path + "-journal"];

    static void RemoveCreated(string[] companions)
    {
        foreach (string companion in companions)
        {
            try
            {
                File.Delete(companion);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // It stays; the database itself is untouched all the same.
            }
        }
    }

    // Read-only, so that whatever can still be rescued from a damaged file stays in it.
    static void CheckIntact(string path)
    {
        using var reader = Connection(path, SqliteOpenMode.ReadOnly);
        reader.Open();
        using var check = new SqliteCommand("PRAGMA quick_check(1)", reader);
        if (check.ExecuteScalar() is string verdict and not "ok")
            throw new InvalidDataException($"It is damaged: {verdict}");
    }

    DbTransaction Batch => batch ?? throw new InvalidOperationException("No batch of requests is open.");

    /// <summary>
    /// Inside a batch with the statement prepared before; outside one, such as at start, with a statement of its own.
    /// A request's statement waits for the database. One that writes holds it from then on, in a savepoint of the
    /// batch, until the request is kept or undone, so that nothing else sees a write that may yet be undone; one that
    /// only reads lets it go at once.
    /// </summary>
    T Run<T>(string sql, object?[] values, Func<DbCommand, T> run, bool writes = false)
    {
        if (Lock.IsHeld)
            return RunHeld(sql, values, run);
        var attempt = Attempt.Current;
        long waiting = System.Diagnostics.Stopwatch.GetTimestamp();
        Lock.Enter(attempt);
        if (IsShared)
            DatabaseTrips.Waited(waiting);
        if (attempt != null && (writes || !IsReading(sql)))
        {
            Lock.HoldFor(attempt);
            attempt.HoldsDatabase = true;
            try
            {
                BeginRequest();
            }
            catch
            {
                attempt.HoldsDatabase = false;
                Lock.Exit();
                throw;
            }
            return RunHeld(sql, values, run);
        }
        try
        {
            return RunHeld(sql, values, run);
        }
        finally
        {
            Lock.Exit();
        }
    }

    static bool IsReading(string sql) =>
        sql.AsSpan().TrimStart().StartsWith("SELECT", StringComparison.OrdinalIgnoreCase);

    T RunHeld<T>(string sql, object?[] values, Func<DbCommand, T> run)
    {
        if (shared != null)
            return RunShared(sql, values, run);
        if (batch == null)
        {
            using var once = Command(sql, values.Length);
            Bind(once, values);
            return run(once);
        }
        if (!prepared.TryGetValue(sql, out var command))
            prepared[sql] = command = Command(sql, values.Length);
        command.Transaction = batch;
        Bind(command, values);
        return run(command);
    }

    // What another node holds or has changed meanwhile makes a request give way and run again, with what is stored
    // then: a row that it waited too long for, a ring of waits between nodes, or a key that another node took first.
    static readonly HashSet<string> GiveWay =
    [
        PostgresErrorCodes.DeadlockDetected,
        PostgresErrorCodes.SerializationFailure,
        PostgresErrorCodes.LockNotAvailable,
        PostgresErrorCodes.UniqueViolation,
    ];

    T RunShared<T>(string sql, object?[] values, Func<DbCommand, T> run)
    {
        SendQueued();
        Reconnect();
        if (!prepared.TryGetValue(sql, out var command))
        {
            prepared[sql] = command = database.CreateCommand();
            command.CommandText = Translated(sql);
            for (int i = 0; i < values.Length; i++)
                command.Parameters.Add(new NpgsqlParameter());
        }
        command.Transaction = batch;
        Bind(command, values);
        long since = System.Diagnostics.Stopwatch.GetTimestamp();
        try
        {
            return run(command);
        }
        catch (PostgresException e) when (batch != null)
        {
            // A failed statement spoils the transaction up to the request's savepoint; outside one, all of it.
            if (!inRequest)
                spoiled = true;
            if (inRequest && Attempt.Current != null && GiveWay.Contains(e.SqlState))
                throw new Conflict(Conflict.Shortly, e);
            throw;
        }
        finally
        {
            if (batch != null)
                DatabaseTrips.Count(KindOf(sql), since);
        }
    }

    static DatabaseTrips.Kind KindOf(string sql) =>
        sql.AsSpan().TrimStart() switch
        {
            var text when text.StartsWith("SELECT version") => DatabaseTrips.Kind.Version,
            var text when text.StartsWith("SELECT pg_advisory") => DatabaseTrips.Kind.Hold,
            var text when text.StartsWith("SELECT") => DatabaseTrips.Kind.Read,
            var text when text.StartsWith("UPDATE states") || text.StartsWith("INSERT INTO states") => DatabaseTrips
                .Kind
                .Keep,
            _ => DatabaseTrips.Kind.Write,
        };

    /// <summary>The statement as PostgreSQL reads it: parameters numbered from 1, and its own names of the types.</summary>
    string Translated(string sql) =>
        translated.GetOrAdd(
            sql,
            text =>
                Types()
                    .Replace(
                        Parameter().Replace(text, match => "$" + (int.Parse(match.Groups[1].ValueSpan) + 1)),
                        match =>
                            match.Value switch
                            {
                                "INTEGER" => "BIGINT",
                                "REAL" => "DOUBLE PRECISION",
                                "BLOB" => "BYTEA",
                                _ => "",
                            }
                    )
        );

    [GeneratedRegex(@"\$(\d+)")]
    private static partial Regex Parameter();

    [GeneratedRegex(@"\b(INTEGER|REAL|BLOB|WITHOUT ROWID)\b")]
    private static partial Regex Types();

    /// <summary>True when the table is there.</summary>
    internal bool HasTable(string table) =>
        IsShared
            ? Column<bool>("SELECT to_regclass($0) IS NOT NULL", table)[0]
            : Column<long>("SELECT COUNT(*) FROM sqlite_master WHERE type = 'table' AND name = $0", table)[0] > 0;

    SqliteCommand Command(string sql, int parameters)
    {
        var command = (SqliteCommand)database.CreateCommand();
        command.CommandText = sql;
        for (int i = 0; i < parameters; i++)
            command.Parameters.Add(new SqliteParameter($"${i}", DBNull.Value));
        return command;
    }

    static void Bind(DbCommand command, object?[] values)
    {
        for (int i = 0; i < values.Length; i++)
            command.Parameters[i].Value = values[i] ?? DBNull.Value;
    }

    sealed class Reader(SqliteConnection connection) : IDisposable
    {
        public SqliteConnection Connection => connection;
        public Dictionary<string, SqliteCommand> Commands { get; } = [];

        public void Dispose()
        {
            foreach (var command in Commands.Values)
                command.Dispose();
            connection.Dispose();
        }
    }
}

/// <summary>Another node wrote a state that a request would keep, over the version that it read.</summary>
/// <param name="message">What the database said, which names the state and its owner.</param>
sealed class StateWrittenFirst(string message, Exception cause) : Exception(message, cause)
{
    /// <summary>True for the state of this owner and name.</summary>
    public bool Is(int owner, string key) => Message == $"Another node changed {key} of {owner} first.";
}
