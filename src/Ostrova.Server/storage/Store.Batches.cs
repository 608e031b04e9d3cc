using System.Data.Common;
using Npgsql;

namespace Ostrova.Server;

// The batches of requests: the transaction that they share, each request's savepoint in it, the commit, and on a
// shared database the requests kept in one round trip and the connection opened again where it broke.
public sealed partial class Store
{
    const string RequestSavepoint = "request";

    // Two nodes may each wait for rows that the other's open batch holds while that one waits in turn, which the
    // database would only find after a second: a request that waits this long gives way, and runs again.
    const string WaitsAtMost = "SET lock_timeout = '50ms'";

    // What the commit's write of the states fails with when another node has them, written or held.
    static readonly HashSet<string> WrittenFirst =
    [
        PostgresErrorCodes.SerializationFailure,
        PostgresErrorCodes.LockNotAvailable,
        PostgresErrorCodes.DeadlockDetected,
    ];

    DbTransaction? batch;
    bool spoiled;
    bool inRequest;

    // On a shared database, while a request is kept: the statements whose answers it does not read, which go to the
    // database together with the next that it does, in one round trip.
    List<(string Sql, object?[] Values)>? queued;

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
    /// <param name="alongside">
    /// Writes what goes with those states (the records of catches of the saves among them), in the same round trip.
    /// </param>
    /// <exception cref="StateWrittenFirst">
    /// Another node wrote one of those states first, or held one too long: nothing is committed.
    /// </exception>
    internal void CommitBatch(
        bool abandon = false,
        IReadOnlyList<(int Owner, string Key, string Json, long Version)>? written = null,
        Action? alongside = null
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
            List<(string Sql, object?[] Values)> statements = [("SELECT ostrova_write_states($0, $1, $2, $3)", values)];
            queued = [];
            try
            {
                alongside?.Invoke();
                statements.AddRange(queued);
            }
            finally
            {
                queued = null;
            }
            try
            {
                if (batch == null)
                {
                    CommitAlone(statements);
                    return;
                }
                // A failure spoils the batch, which the caller then abandons.
                queued = statements;
                try
                {
                    SendQueued(DatabaseTrips.Kind.Commit);
                }
                finally
                {
                    queued = null;
                }
            }
            // A row that another node's open batch holds for longer than a commit waits is as good as written
            // first: the batch's requests run again, and each gives way until the row is free.
            catch (PostgresException e) when (WrittenFirst.Contains(e.SqlState))
            {
                throw new StateWrittenFirst(e.MessageText, e);
            }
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

    /// <summary>Begins a transaction, runs the statements in it and commits, in one round trip.</summary>
    void CommitAlone(List<(string Sql, object?[] Values)> statements)
    {
        Reconnect();
        var connection = (NpgsqlConnection)database;
        using var trip = new NpgsqlBatch(connection);
        trip.BatchCommands.Add(new NpgsqlBatchCommand("BEGIN"));
        foreach (var (sql, values) in statements)
            trip.BatchCommands.Add(Command(sql, values));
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

    void RollBack()
    {
        try
        {
            batch?.Rollback();
        }
        catch (Exception e) when (e is DbException or InvalidOperationException)
        {
            // A commit that failed has ended the transaction already; a session that the database ended or the
            // network broke has taken it along, and the connection is opened again before the next batch.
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

    NpgsqlBatchCommand Command(string sql, object?[] values)
    {
        var command = new NpgsqlBatchCommand(Translated(sql));
        foreach (var value in values)
            command.Parameters.Add(new NpgsqlParameter { Value = value ?? DBNull.Value });
        return command;
    }

    /// <summary>Sends what waits in <see cref="queued"/>, in one round trip.</summary>
    void SendQueued(DatabaseTrips.Kind kind = DatabaseTrips.Kind.Keep)
    {
        if (queued is not { Count: > 0 } pending)
            return;
        queued = [];
        using var trip = new NpgsqlBatch((NpgsqlConnection)database, (NpgsqlTransaction?)batch);
        foreach (var (sql, values) in pending)
            trip.BatchCommands.Add(Command(sql, values));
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
            DatabaseTrips.Count(kind, since);
        }
    }

    DbTransaction Batch => batch ?? throw new InvalidOperationException("No batch of requests is open.");
}
