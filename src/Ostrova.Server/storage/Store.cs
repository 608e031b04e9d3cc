using System.Data.Common;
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

    readonly string path;
    readonly DbConnection database;
    readonly NpgsqlDataSource? shared;
    volatile bool disposed;

    /// <summary>Opens the SQLite file at <paramref name="path"/>, or makes it.</summary>
    internal Store(string path)
    {
        this.path = path;
        database = Connection(path, SqliteOpenMode.ReadWriteCreate);
        Accounts = new Accounts(this);
        Credentials = new Credentials(this);
        WebKeys = new WebKeys(this);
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
            Execute(WebKeys.Schema);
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
        WebKeys = new WebKeys(this);
        try
        {
            database.Open();
            // A node that starts beside another waits for it to make the tables, however long that takes, and for
            // the batches of nodes already running to let go of the tables that it makes ready: a statement such as
            // an index's making holds its whole table. Its own requests wait at most a while only once it is ready.
            Execute($"SELECT pg_advisory_lock({PreparingLock})");
            Execute(SharedSchema);
            Execute(Credentials.Schema);
            Execute(WebKeys.Schema);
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

    internal Accounts Accounts { get; }

    internal Credentials Credentials { get; }

    internal WebKeys WebKeys { get; }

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
}
