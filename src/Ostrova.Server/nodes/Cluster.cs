using System.Collections.Concurrent;
using Npgsql;

namespace Ostrova.Server;

/// <summary>A node as the others see it: where its players connect.</summary>
public sealed record NodeAddress(string Name, string Address, int Port);

/// <summary>
/// This server's place among the nodes on one PostgreSQL database. Its row in <c>nodes</c> carries a heartbeat and
/// the number of players it holds; a node counts as alive while its heartbeat is fresh and its listening connection
/// to the database is open, so that one that is killed is dead at once for the others. A player online holds a
/// lease in <c>leases</c> naming the node, which the route hands out to them again; a login elsewhere takes the lease
/// and tells the older node to end its session. Pushes to a player on another node, and the broadcasts, reach that
/// node as a notification on its own channel; a body too long for one waits in <c>node_parcels</c>.
/// </summary>
public sealed partial class Cluster : IDisposable
{
    readonly NodeOptions options;
    readonly GameServer server;
    readonly NpgsqlDataSource database;
    readonly BlockingCollection<Action> outbox = new();
    readonly Thread sender;
    readonly Thread listening;
    readonly Thread heartbeat;
    readonly CancellationTokenSource stopping = new();

    NpgsqlConnection? listener;
    volatile int listenerPid;
    volatile bool abandoned;

    internal Cluster(NodeOptions options, GameServer server, string address, int port)
    {
        this.options = options;
        this.server = server;
        Channel = $"ostrova_node_{options.Name}";
        // A statement waits for another node's holds no longer than that node may be silent before it counts dead,
        // which is also when the database lets go of what a silent node holds: the one thread that hands everything
        // on never waits for long.
        database = NpgsqlDataSource.Create(
            SessionLimits.Apply(
                new NpgsqlConnectionStringBuilder(options.Database),
                options.DeadAfter,
                waitsAtMost: 2 * options.DeadAfter
            )
        );
        try
        {
            Prepare();
            listener = Listen();
            Join(address, port);
        }
        catch (Exception e) when (e is NpgsqlException or InvalidOperationException)
        {
            listener?.Dispose();
            database.Dispose();
            throw new ServerStartException($"The node cannot join the others on the database. {e.Message}", e);
        }
        catch
        {
            listener?.Dispose();
            database.Dispose();
            throw;
        }
        PhoneCodes = new SharedPhoneCodes(database, server.Options.Clock);
        LoginTries = new SharedLoginTries(database);
        sender = new Thread(Send) { IsBackground = true, Name = "node sender" };
        sender.Start();
        listening = new Thread(Hear) { IsBackground = true, Name = "node listener" };
        listening.Start();
        // A thread of its own, not a timer of the shared pool: a pool whose threads are all taken would hold the beats
        // back and let them out in a heap, and meanwhile the others would count a busy node dead.
        heartbeat = new Thread(KeepBeating) { IsBackground = true, Name = "node heartbeat" };
        heartbeat.Start();
    }

    public string Name => options.Name;

    internal SharedPhoneCodes PhoneCodes { get; }

    internal SharedLoginTries LoginTries { get; }

    /// <summary>The channel on which this node hears what the others send it.</summary>
    internal string Channel { get; }

    /// <summary>Leaves in good order: the node's leases and its row go, and its players are free to go elsewhere.</summary>
    public void Dispose()
    {
        if (!Stop())
            return;
        try
        {
            using var command = database.CreateCommand(
                "DELETE FROM leases WHERE node = @self; DELETE FROM nodes WHERE name = @self"
            );
            command.Parameters.AddWithValue("self", Name);
            command.ExecuteNonQuery();
        }
        catch (NpgsqlException e)
        {
            server.Options.Fault($"The node {Name} could not say goodbye: {e.Message}");
        }
        database.Dispose();
    }

    /// <summary>
    /// Stops as a killed process does: without a word to the database, whose rows stay behind until the others see
    /// that the node has died.
    /// </summary>
    internal void Abandon()
    {
        abandoned = true;
        if (Stop())
            database.Dispose();
    }

    bool Stop()
    {
        if (stopping.IsCancellationRequested)
            return false;
        stopping.Cancel();
        heartbeat.Join(TimeSpan.FromSeconds(5));
        outbox.CompleteAdding();
        sender.Join(TimeSpan.FromSeconds(5));
        listening.Join(TimeSpan.FromSeconds(5));
        listener?.Dispose();
        return true;
    }
}
