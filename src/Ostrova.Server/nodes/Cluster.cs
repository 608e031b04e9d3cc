using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Serialization;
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
public sealed class Cluster : IDisposable
{
    // A notification carries at most 8,000 bytes; a longer message leaves its body in a table.
    const int LongestNotice = 7000;
    const int TablesLock = 0x4f535455;
    const int LeaseLock = 0x4f535456;

    static readonly JsonSerializerOptions Json = new() { DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull };

    readonly NodeOptions options;
    readonly GameServer server;
    readonly NpgsqlDataSource database;
    readonly BlockingCollection<Action> outbox = new();
    readonly Thread sender;
    readonly Thread listening;
    readonly Timer heartbeat;
    readonly CancellationTokenSource stopping = new();

    // Between the moment of a session's lease and a displacement that is weighed against it.
    readonly Lock leasing = new();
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
        heartbeat = new Timer(_ => Beat(), null, options.HeartbeatEvery, options.HeartbeatEvery);
    }

    public string Name => options.Name;

    internal SharedPhoneCodes PhoneCodes { get; }

    internal SharedLoginTries LoginTries { get; }

    /// <summary>The channel on which this node hears what the others send it.</summary>
    internal string Channel { get; }

    string Alive =>
        $"n.beat > now() - make_interval(secs => {options.DeadAfter.TotalSeconds.ToString(System.Globalization.CultureInfo.InvariantCulture)}) "
        + "AND EXISTS (SELECT 1 FROM pg_stat_activity a WHERE a.pid = n.listener)";

    /// <summary>
    /// The node that a game is sent to: the live node with the fewest players, whoever asks, so that the answer tells
    /// nobody who is online or where. Null only if no node lives, this one included.
    /// </summary>
    public NodeAddress? Route()
    {
        using var command = database.CreateCommand(
            $"SELECT n.name, n.address, n.port FROM nodes n WHERE {Alive} ORDER BY n.players, n.name LIMIT 1"
        );
        using var reader = command.ExecuteReader();
        return reader.Read() ? new(reader.GetString(0), reader.GetString(1), reader.GetInt32(2)) : null;
    }

    /// <summary>The live nodes, by name.</summary>
    public List<NodeAddress> LiveNodes()
    {
        using var command = database.CreateCommand(
            $"SELECT n.name, n.address, n.port FROM nodes n WHERE {Alive} ORDER BY n.name"
        );
        using var reader = command.ExecuteReader();
        var nodes = new List<NodeAddress>();
        while (reader.Read())
            nodes.Add(new(reader.GetString(0), reader.GetString(1), reader.GetInt32(2)));
        return nodes;
    }

    /// <summary>The live node that holds the player's lease; null for a player who is offline.</summary>
    public string? HolderOf(int uid)
    {
        using var command = database.CreateCommand(
            $"SELECT n.name FROM leases l JOIN nodes n ON n.name = l.node WHERE l.uid = @uid AND {Alive}"
        );
        command.Parameters.AddWithValue("uid", uid);
        return command.ExecuteScalar() as string;
    }

    /// <summary>
    /// Takes the player's lease in the login's or reconnection's own request where no live node holds it, so that it
    /// is stored with the request's commit, before the reply: a web post that the game sends to another node as soon
    /// as the reply has come finds the player online there. Where a live node holds it, that node is to be told, and
    /// <see cref="Take"/> takes it once the reply has left, as it takes every lease then, under the player's lock.
    /// </summary>
    internal void TakeIfFree(Store store, int uid, string speaks) =>
        store.Execute(
            $"""
            INSERT INTO leases (uid, node, speaks, since) VALUES ($0, $1, $2, clock_timestamp())
            ON CONFLICT (uid) DO UPDATE SET node = excluded.node, speaks = excluded.speaks, since = excluded.since
            WHERE NOT EXISTS (SELECT 1 FROM nodes n WHERE n.name = leases.node AND {Alive})
            """,
            uid,
            Name,
            speaks
        );

    /// <summary>
    /// Keeps the web key of the player's latest login for every node, as its hash: the web posts reach whichever node
    /// the game was pointed at, which need not be the one it plays on. It replaces the key of any earlier login. It is
    /// written in the login's own request, and so stored with its commit, before the reply that hands the key out.
    /// </summary>
    internal static void KeepWebKey(Store store, int uid, string key, bool onSocket) =>
        store.Execute(
            """
            INSERT INTO web_keys (uid, digest, on_socket) VALUES ($0, $1, $2)
            ON CONFLICT (uid) DO UPDATE SET digest = excluded.digest, on_socket = excluded.on_socket
            """,
            uid,
            Digest(key),
            onSocket
        );

    /// <summary>
    /// True when the key is the one that the player's latest login on any node was given, and its session lasts: a
    /// socket's while the player holds a lease on a live node, a gateway login's until the next login.
    /// </summary>
    internal bool HoldsWebKey(int uid, string? key)
    {
        if (key is not { Length: > 0 })
            return false;
        using var command = database.CreateCommand(
            $"""
            SELECT w.digest, w.on_socket,
                EXISTS (SELECT 1 FROM leases l JOIN nodes n ON n.name = l.node WHERE l.uid = w.uid AND {Alive})
            FROM web_keys w WHERE w.uid = @uid
            """
        );
        command.Parameters.AddWithValue("uid", uid);
        using var reader = command.ExecuteReader();
        return reader.Read()
            && (!reader.GetBoolean(1) || reader.GetBoolean(2))
            && System.Security.Cryptography.CryptographicOperations.FixedTimeEquals(
                (byte[])reader.GetValue(0),
                Digest(key)
            );
    }

    static byte[] Digest(string key) =>
        System.Security.Cryptography.SHA256.HashData(System.Text.Encoding.UTF8.GetBytes(key));

    /// <summary>The players who logged in last on any live node and are online still, the latest first.</summary>
    internal List<int> RecentlyOnline(int count)
    {
        using var command = database.CreateCommand(
            $"SELECT l.uid FROM leases l JOIN nodes n ON n.name = l.node WHERE {Alive} ORDER BY l.since DESC LIMIT @count"
        );
        command.Parameters.AddWithValue("count", count);
        using var reader = command.ExecuteReader();
        var players = new List<int>();
        while (reader.Read())
            players.Add(reader.GetInt32(0));
        return players;
    }

    /// <summary>The languages that the players on the other live nodes speak.</summary>
    internal List<string> LanguagesElsewhere()
    {
        using var command = database.CreateCommand(
            $"SELECT DISTINCT l.speaks FROM leases l JOIN nodes n ON n.name = l.node WHERE n.name <> @self AND {Alive}"
        );
        command.Parameters.AddWithValue("self", Name);
        using var reader = command.ExecuteReader();
        var languages = new List<string>();
        while (reader.Read())
            languages.Add(reader.GetString(0));
        return languages;
    }

    /// <summary>
    /// Takes the player's lease for this node, now that the player has logged in or reconnected here. A live node
    /// that held it is told to end its session, as a login elsewhere ends one on the same node; a dead one's is
    /// taken without a word.
    /// </summary>
    internal void Take(Connection session, int uid, string speaks) => Hand(() => TakeNow(session, uid, speaks));

    /// <summary>Gives the lease back, unless the player has come back to this node meanwhile.</summary>
    internal void Release(int uid) => Hand(() => ReleaseNow(uid));

    void ReleaseNow(int uid)
    {
        if (server.Connections.Of(uid) != null)
            return;
        using var command = database.CreateCommand("DELETE FROM leases WHERE uid = @uid AND node = @self");
        command.Parameters.AddWithValue("uid", uid);
        command.Parameters.AddWithValue("self", Name);
        command.ExecuteNonQuery();
    }

    /// <summary>Hands a push to the node of a player who is not on this one, if one holds the player.</summary>
    internal void Push(int uid, string handlerClass, string content) =>
        Hand(() =>
        {
            if (HolderOf(uid) is { } node && node != Name)
                Notify(
                    node,
                    new Message
                    {
                        Kind = Message.Push,
                        UID = uid,
                        Class = handlerClass,
                        Body = content,
                    }
                );
        });

    /// <summary>
    /// Tells the node of a player who is not on this one that a request here has written some of the player's states,
    /// once it is committed, so that its next touch of them reads them again.
    /// </summary>
    internal void Changed(int uid, List<string> keys) =>
        Hand(() =>
        {
            if (HolderOf(uid) is { } node && node != Name)
                Notify(
                    node,
                    new Message
                    {
                        Kind = Message.Changed,
                        UID = uid,
                        Body = string.Join('\n', keys),
                    }
                );
        });

    /// <summary>
    /// Hands a push to every player on the other live nodes; with a language, to those whose game speaks it.
    /// </summary>
    internal void Broadcast(string handlerClass, string content, string? speaks = null) =>
        Hand(() =>
        {
            foreach (var node in LiveNodes().Where(node => node.Name != Name))
                Notify(
                    node.Name,
                    new Message
                    {
                        Kind = Message.ToAll,
                        Class = handlerClass,
                        Body = content,
                        Speaks = speaks,
                    }
                );
        });

    /// <summary>Waits until what this node has handed on so far has gone, or the time has passed.</summary>
    public bool Flush(TimeSpan within)
    {
        using var done = new ManualResetEventSlim();
        return Hand(done.Set) && done.Wait(within);
    }

    bool Hand(Action work)
    {
        try
        {
            return outbox.TryAdd(work);
        }
        catch (InvalidOperationException)
        {
            // The node is leaving, and what it would hand on goes with it.
            return false;
        }
    }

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
        heartbeat.Dispose();
        outbox.CompleteAdding();
        sender.Join(TimeSpan.FromSeconds(5));
        listening.Join(TimeSpan.FromSeconds(5));
        listener?.Dispose();
        return true;
    }

    void Prepare()
    {
        using var connection = database.OpenConnection();
        using var transaction = connection.BeginTransaction();
        // Nodes that start together must not make the tables at once.
        using var command = new NpgsqlCommand(
            $"""
            SELECT pg_advisory_xact_lock({TablesLock});
            CREATE TABLE IF NOT EXISTS nodes (
                name text PRIMARY KEY,
                address text NOT NULL,
                port integer NOT NULL,
                beat timestamptz NOT NULL,
                players integer NOT NULL DEFAULT 0,
                listener integer NOT NULL);
            CREATE TABLE IF NOT EXISTS leases (
                uid integer PRIMARY KEY,
                node text NOT NULL,
                speaks text NOT NULL,
                since timestamptz NOT NULL);
            CREATE INDEX IF NOT EXISTS leases_by_node ON leases (node, speaks);
            CREATE INDEX IF NOT EXISTS leases_by_since ON leases (since);
            CREATE TABLE IF NOT EXISTS web_keys (
                uid integer PRIMARY KEY,
                digest bytea NOT NULL,
                on_socket boolean NOT NULL);
            {SharedPhoneCodes.Tables}
            {SharedLoginTries.Tables}
            CREATE TABLE IF NOT EXISTS node_parcels (
                id bigserial PRIMARY KEY,
                made timestamptz NOT NULL DEFAULT now(),
                body text NOT NULL);
            """,
            connection,
            transaction
        );
        command.ExecuteNonQuery();
        transaction.Commit();
    }

    NpgsqlConnection Listen()
    {
        var connection = database.OpenConnection();
        using (var listen = new NpgsqlCommand($"LISTEN \"{Channel}\"", connection))
            listen.ExecuteNonQuery();
        connection.Notification += (_, notice) => Heard(notice.Payload);
        listenerPid = connection.ProcessID;
        return connection;
    }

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

    void Beat()
    {
        if (stopping.IsCancellationRequested)
            return;
        try
        {
            using var command = database.CreateCommand(
                """
                UPDATE nodes SET beat = now(), players = @players, listener = @listener WHERE name = @self;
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

    void TakeNow(Connection session, int uid, string speaks)
    {
        using var connection = database.OpenConnection();
        using var transaction = connection.BeginTransaction();
        using var take = new NpgsqlCommand(
            $"""
            SELECT pg_advisory_xact_lock({LeaseLock}, @uid);
            SELECT n.name FROM leases l JOIN nodes n ON n.name = l.node WHERE l.uid = @uid AND {Alive};
            """,
            connection,
            transaction
        );
        take.Parameters.AddWithValue("uid", uid);
        string? before;
        using (var reader = take.ExecuteReader())
        {
            reader.NextResult();
            before = reader.Read() ? reader.GetString(0) : null;
        }
        // The moment is read once the lock is held, so that the takes of a player are in the order of their moments.
        using var hold = new NpgsqlCommand(
            """
            INSERT INTO leases (uid, node, speaks, since) VALUES (@uid, @self, @speaks, clock_timestamp())
            ON CONFLICT (uid) DO UPDATE SET node = excluded.node, speaks = excluded.speaks, since = excluded.since
            RETURNING since
            """,
            connection,
            transaction
        );
        hold.Parameters.AddWithValue("uid", uid);
        hold.Parameters.AddWithValue("self", Name);
        hold.Parameters.AddWithValue("speaks", speaks);
        var since = (DateTime)hold.ExecuteScalar()!;
        lock (leasing)
            session.LeaseSince = since;
        if (before != null && before != Name)
            Notify(
                new Message
                {
                    Kind = Message.Displace,
                    UID = uid,
                    Since = since,
                },
                before,
                connection,
                transaction
            );
        // A notification leaves with the commit, so the older node hears of it only once the lease is here.
        transaction.Commit();
        // From now on a node that writes one of the player's states for another player tells this one.
        session.LeaseHeld();
        // A socket that closed before its login was answered never counted as the player's, so its going gave no
        // lease back: the lease that the login took, in its request or here, goes now, or the player would stay
        // online here until the next login.
        ReleaseNow(uid);
    }

    void Notify(string node, Message message)
    {
        using var connection = database.OpenConnection();
        Notify(message, node, connection, null);
    }

    static string ChannelOf(string node) => $"ostrova_node_{node}";

    void Notify(Message message, string node, NpgsqlConnection connection, NpgsqlTransaction? transaction)
    {
        string text = JsonSerializer.Serialize(message, Json);
        if (System.Text.Encoding.UTF8.GetByteCount(text) > LongestNotice)
        {
            using var keep = new NpgsqlCommand(
                "INSERT INTO node_parcels (body) VALUES (@body) RETURNING id",
                connection,
                transaction
            );
            keep.Parameters.AddWithValue("body", text);
            text = JsonSerializer.Serialize(new Message { Parcel = (long)keep.ExecuteScalar()! }, Json);
        }
        using var notify = new NpgsqlCommand("SELECT pg_notify(@channel, @text)", connection, transaction);
        notify.Parameters.AddWithValue("channel", ChannelOf(node));
        notify.Parameters.AddWithValue("text", text);
        notify.ExecuteNonQuery();
    }

    // One thread hands everything on in the order it came, so that a player's pushes arrive in order.
    void Send()
    {
        foreach (var work in outbox.GetConsumingEnumerable())
        {
            if (abandoned)
                continue;
            try
            {
                work();
            }
            catch (Exception e) when (e is NpgsqlException or InvalidOperationException or ObjectDisposedException)
            {
                server.Options.Fault($"The node {Name} could not reach the others: {e.Message}");
            }
        }
    }

    void Hear()
    {
        while (!stopping.IsCancellationRequested)
        {
            try
            {
                listener ??= Listen();
                listener.Wait(TimeSpan.FromMilliseconds(250));
            }
            catch (Exception e) when (e is NpgsqlException or InvalidOperationException or IOException)
            {
                if (stopping.IsCancellationRequested)
                    return;
                server.Options.Fault($"The node {Name} stopped hearing the others, and listens again: {e.Message}");
                listener?.Dispose();
                listener = null;
                stopping.Token.WaitHandle.WaitOne(TimeSpan.FromSeconds(1));
            }
            catch (ObjectDisposedException)
            {
                return;
            }
        }
    }

    void Heard(string payload)
    {
        Message? message;
        try
        {
            message = JsonSerializer.Deserialize<Message>(payload, Json);
            if (message?.Parcel is long parcel)
                message = Unwrap(parcel);
        }
        catch (Exception e) when (e is JsonException or NpgsqlException)
        {
            server.Options.Fault($"The node {Name} heard what it cannot read: {e.Message}");
            return;
        }
        // On the listening thread, in the order heard: a push only joins its socket's queue.
        if (message != null)
            Deliver(message);
    }

    Message? Unwrap(long parcel)
    {
        using var connection = database.OpenConnection();
        using var take = new NpgsqlCommand("DELETE FROM node_parcels WHERE id = @id RETURNING body", connection);
        take.Parameters.AddWithValue("id", parcel);
        return take.ExecuteScalar() is string body ? JsonSerializer.Deserialize<Message>(body, Json) : null;
    }

    void Deliver(Message message)
    {
        switch (message.Kind)
        {
            case Message.Push when message.UID is int uid && message.Class != null:
                server.Connections.Of(uid)?.Push(message.Class, message.Body ?? "");
                break;
            case Message.ToAll when message.Class != null:
                foreach (var (uid, speaks) in server.Connections.OnlineSpeakers())
                    if (message.Speaks == null || message.Speaks == speaks)
                        server.Connections.Of(uid)?.Push(message.Class, message.Body ?? "");
                break;
            case Message.Changed when message.UID is int uid && message.Body != null:
                foreach (string key in message.Body.Split('\n'))
                    server.States.Changed(uid, key);
                break;
            case Message.Displace when message.UID is int uid:
                // A word that comes late, after a newer login here, ends no session: only one whose lease is older
                // than the sender's. One whose lease is yet to be taken is newer, since the sender's take is done.
                lock (leasing)
                    if (
                        server.Connections.Of(uid) is { } older
                        && (message.Since is not { } newer || older.LeaseSince < newer)
                    )
                        Login.Displace(older, uid);
                break;
        }
    }

    /// <summary>What one node tells another.</summary>
    sealed class Message
    {
        public const string Push = "push";
        public const string ToAll = "all";
        public const string Displace = "displace";
        public const string Changed = "changed";

        [JsonPropertyName("k")]
        public string? Kind { get; set; }

        [JsonPropertyName("u")]
        public int? UID { get; set; }

        [JsonPropertyName("c")]
        public string? Class { get; set; }

        [JsonPropertyName("b")]
        public string? Body { get; set; }

        [JsonPropertyName("s")]
        public string? Speaks { get; set; }

        [JsonPropertyName("p")]
        public long? Parcel { get; set; }

        /// <summary>For a displacement, when the sender took the lease.</summary>
        [JsonPropertyName("t")]
        public DateTime? Since { get; set; }
    }
}
