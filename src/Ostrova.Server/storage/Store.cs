using Microsoft.Data.Sqlite;

namespace Ostrova.Server;

/// <summary>The SQLite database: the accounts, and one JSON document for each state class of each owner.</summary>
public sealed class Store : IDisposable
{
    public const string FileName = "server.db";

    /// <summary>The owner of the states that belong to no player.</summary>
    internal const int WorldOwner = 0;

    // A commit writes the log without waiting for the disk, and SyncLog waits for it outside the connection's
    // turn, so that the next requests can be kept meanwhile. The log is copied into the file from another connection.
    const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        PRAGMA wal_autocheckpoint = 0;
        CREATE TABLE IF NOT EXISTS accounts (uid INTEGER PRIMARY KEY, device TEXT NOT NULL, account TEXT UNIQUE);
        CREATE TABLE IF NOT EXISTS states (
            owner INTEGER NOT NULL, name TEXT NOT NULL, json TEXT NOT NULL, PRIMARY KEY (owner, name));
        """;

    const string RequestSavepoint = "request";

    static readonly TimeSpan CopyEvery = TimeSpan.FromSeconds(1);

    readonly string path;
    readonly SqliteConnection database;
    readonly Lock copying = new();
    long lastCopy = Environment.TickCount64;
    readonly System.Collections.Concurrent.ConcurrentBag<Reader> readers = [];

    // The statements of requests, each prepared once: requests run the same few again and again, and parsing them
    // cost more than running them. Their texts are the code's own, so there are only ever a few dozen.
    readonly Dictionary<string, SqliteCommand> prepared = [];
    SqliteTransaction? batch;
    bool spoiled;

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
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            if (File.Exists(path))
                CheckIntact(path);
            database.Open();
            Execute(Schema);
            Execute(Credentials.Schema);
        }
        catch (Exception e)
            when (e is SqliteException or IOException or UnauthorizedAccessException or InvalidDataException)
        {
            database.Dispose();
            RemoveCreated(companionsToRemove);
            throw new ServerStartException($"The database {path} cannot be used and was left as it is. {e.Message}", e);
        }
    }

    internal Accounts Accounts { get; }

    internal Credentials Credentials { get; }

    /// <summary>The one connection's turn: every statement runs while its thread holds it.</summary>
    internal DatabaseLock Lock { get; } = new();

    public void Dispose()
    {
        foreach (var command in prepared.Values)
            command.Dispose();
        while (readers.TryTake(out var reader))
            reader.Dispose();
        database.Dispose();
    }

    /// <summary>A transaction of its own, for work that is done before requests are taken.</summary>
    internal SqliteTransaction Begin() => database.BeginTransaction();

    /// <summary>Opens the transaction that the next requests share, unless it is open already.</summary>
    internal void BeginBatch() => batch ??= database.BeginTransaction();

    /// <summary>Stores what the batch's requests kept; when that fails, none of it is kept.</summary>
    /// <param name="abandon">Keeps none of it.</param>
    internal void CommitBatch(bool abandon = false)
    {
        try
        {
            if (abandon)
                RollBack();
            else if (spoiled)
                throw new InvalidOperationException(
                    "A request of the batch could not be undone, so none of it is kept."
                );
            else
                batch?.Commit();
        }
        finally
        {
            batch?.Dispose();
            (batch, spoiled) = (null, false);
        }
    }

    /// <summary>
    /// Waits until what has been committed is on disk: the log of the database, which a commit has written but not
    /// synchronised. It needs no turn of the connection, so requests go on meanwhile, and several threads may wait at
    /// once, each with a handle of its own on the log.
    /// </summary>
    internal void SyncLog(ref FileStream? log)
    {
        log ??= File.Exists(path + "-wal")
            ? new FileStream(path + "-wal", FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite | FileShare.Delete)
            : null;
        log?.Flush(flushToDisk: true);
    }

    /// <summary>
    /// Copies the log into the database file now and then, from a connection of its own, which neither waits for the
    /// requests nor holds them up.
    /// </summary>
    internal void CopyLogIfDue()
    {
        if (Environment.TickCount64 - lastCopy < CopyEvery.TotalMilliseconds || !copying.TryEnter())
            return;
        try
        {
            lastCopy = Environment.TickCount64;
            using var copier = Connection(path, SqliteOpenMode.ReadWrite);
            copier.Open();
            using var copy = new SqliteCommand("PRAGMA wal_checkpoint(PASSIVE)", copier);
            copy.ExecuteNonQuery();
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
        catch (SqliteException)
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
        Batch.Save(RequestSavepoint);
    }

    internal void KeepRequest() => Batch.Release(RequestSavepoint);

    internal void UndoRequest()
    {
        try
        {
            Batch.Rollback(RequestSavepoint);
            Batch.Release(RequestSavepoint);
        }
        catch
        {
            spoiled = true;
            throw;
        }
    }

    internal string? Read(int owner, string name) =>
        Column<string>("SELECT json FROM states WHERE owner = $0 AND name = $1", owner, name).SingleOrDefault();

    internal void Write(int owner, string name, string json) =>
        Execute("INSERT OR REPLACE INTO states VALUES ($0, $1, $2)", owner, name, json);

    internal void Execute(string sql, params object?[] values) =>
        Run(sql, values, command => command.ExecuteNonQuery());

    /// <summary>
    /// Reads what is committed, on a connection of its own that needs no turn of the database's: for lists that may
    /// lag a commit behind, such as the heaviest catches of others.
    /// </summary>
    internal List<T> Committed<T>(string sql, Func<SqliteDataReader, T> read, params object?[] values)
    {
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
            using var rows = command.ExecuteReader();
            var list = new List<T>();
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

    internal List<T> Rows<T>(string sql, Func<SqliteDataReader, T> read, params object?[] values) =>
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

    SqliteTransaction Batch => batch ?? throw new InvalidOperationException("No batch of requests is open.");

    /// <summary>
    /// Inside a batch with the statement prepared before; outside one, such as at start, with a statement of its own.
    /// A request's statement waits for the database. One that writes holds it from then on, in a savepoint of the
    /// batch, until the request is kept or undone, so that nothing else sees a write that may yet be undone; one that
    /// only reads lets it go at once.
    /// </summary>
    T Run<T>(string sql, object?[] values, Func<SqliteCommand, T> run)
    {
        if (Lock.IsHeld)
            return RunHeld(sql, values, run);
        var attempt = Attempt.Current;
        Lock.Enter(attempt);
        if (attempt != null && !IsReading(sql))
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

    T RunHeld<T>(string sql, object?[] values, Func<SqliteCommand, T> run)
    {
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

    SqliteCommand Command(string sql, int parameters)
    {
        var command = database.CreateCommand();
        command.CommandText = sql;
        for (int i = 0; i < parameters; i++)
            command.Parameters.Add(new SqliteParameter($"${i}", DBNull.Value));
        return command;
    }

    static void Bind(SqliteCommand command, object?[] values)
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
