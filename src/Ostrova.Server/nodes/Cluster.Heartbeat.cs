using Npgsql;

namespace Ostrova.Server;

// The heartbeat: what makes a node alive for the others, its joining under its name, and the beat that keeps its row
// fresh and clears the parcels that nobody took.
public sealed partial class Cluster
{
    string Alive =>
        $"n.beat > now() - make_interval(secs => {options.DeadAfter.TotalSeconds.ToString(System.Globalization.CultureInfo.InvariantCulture)}) "
        + "AND EXISTS (SELECT 1 FROM pg_stat_activity a WHERE a.pid = n.listener)";

    void Join(string address, int port)
    {
        using var connection = database.OpenConnection();
        using var transaction = connection.BeginTransaction();
        using (
            var check = new NpgsqlCommand(
                $"SELECT 1 FROM nodes n WHERE n.name = @self AND {Alive} FOR UPDATE",
                connection,
                transaction
            )
        )
        {
            check.Parameters.AddWithValue("self", Name);
            if (check.ExecuteScalar() != null)
                throw new ServerStartException($"A node named {Name} is running on this database already.");
        }
        // The leases of an earlier run under this name are of sessions that died with it.
        using var join = new NpgsqlCommand(
            """
            DELETE FROM leases WHERE node = @self;
            INSERT INTO nodes (name, address, port, beat, players, listener) VALUES (@self, @address, @port, now(), 0, @listener)
            ON CONFLICT (name) DO UPDATE SET address = excluded.address, port = excluded.port, beat = excluded.beat,
                players = 0, listener = excluded.listener
            """,
            connection,
            transaction
        );
        join.Parameters.AddWithValue("self", Name);
        join.Parameters.AddWithValue("address", address);
        join.Parameters.AddWithValue("port", port);
        join.Parameters.AddWithValue("listener", listenerPid);
        join.ExecuteNonQuery();
        transaction.Commit();
    }

    /// <summary>
    /// Beats every <see cref="NodeOptions.HeartbeatEvery"/> from the node's start until it stops. A beat that runs long
    /// is followed by the next at once, and the beats missed meanwhile are not made up.
    /// </summary>
    void KeepBeating()
    {
        var since = System.Diagnostics.Stopwatch.StartNew();
        var due = options.HeartbeatEvery;
        while (!stopping.Token.WaitHandle.WaitOne(Max(due - since.Elapsed, TimeSpan.Zero)))
        {
            Beat();
            due += options.HeartbeatEvery;
            if (due < since.Elapsed)
                due = since.Elapsed;
        }
    }

    static TimeSpan Max(TimeSpan a, TimeSpan b) => a > b ? a : b;

    void Beat()
    {
        if (stopping.IsCancellationRequested)
            return;
        try
        {
            // One statement: the driver sends a batch of several from a thread of the shared pool.
            using var command = database.CreateCommand(
                """
                WITH beat AS (UPDATE nodes SET beat = now(), players = @players, listener = @listener WHERE name = @self)
                DELETE FROM node_parcels WHERE made < now() - interval '1 minute'
                """
            );
            command.Parameters.AddWithValue("self", Name);
            command.Parameters.AddWithValue("players", server.Connections.OnlinePlayers().Count);
            command.Parameters.AddWithValue("listener", listenerPid);
            command.ExecuteNonQuery();
        }
        catch (Exception e) when (e is NpgsqlException or InvalidOperationException or ObjectDisposedException)
        {
            if (!stopping.IsCancellationRequested)
                server.Options.Fault($"The node {Name} missed its heartbeat: {e.Message}");
        }
    }
}
