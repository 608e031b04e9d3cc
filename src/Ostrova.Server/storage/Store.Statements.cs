using System.Collections.Concurrent;
using System.Data.Common;
using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;
using Npgsql;

namespace Ostrova.Server;

// The statements: how each is run on the one connection in its turn, prepared once, and read on a connection of its
// own for what is committed, with the texts as PostgreSQL reads them and the failures that make a request give way.
public sealed partial class Store
{
    readonly ConcurrentBag<Reader> readers = [];

    // The statements of requests, each prepared once: requests run the same few again and again, and parsing them
    // cost more than running them. Their texts are the code's own, so there are only ever a few dozen.
    readonly Dictionary<string, DbCommand> prepared = [];
    readonly ConcurrentDictionary<string, string> translated = new();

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
