namespace Ostrova.Server;

/// <summary>All that a handler may touch during one request. What it changes is stored when the handler returns.</summary>
public sealed partial class Context
{
    readonly Transaction work;
    readonly Player? player;

    internal Context(Transaction work, Player? player = null) => (this.work, this.player) = (work, player);

    /// <summary>The player who asks. A request without one is refused here.</summary>
    public Player Player => player ?? throw new Refusal(StateUnit.ErrException_UID, "No player has logged in.");

    /// <summary>The server's wall-clock time in whole seconds, the same throughout the request.</summary>
    public DateTime Now => work.Now;

    /// <summary><see cref="Now"/> as the client reads it.</summary>
    public string NowText => DateText.Write(Now);

    public GameTables Tables => work.Server.Configuration.Tables;

    public ServerClock Clock => work.Server.Options.Clock;

    public Random Random => work.Random ?? work.Server.Options.Random;

    /// <summary>
    /// Has this run draw from a random source of its own, so that what the server's gives later is unchanged. The source
    /// starts from the same seed each time, so that such a run draws alike whenever it runs.
    /// </summary>
    internal void DrawApart() => work.Random = new Random(ApartSeed);

    const int ApartSeed = 1;

    public Accounts Accounts => work.Server.Store.Accounts;

    /// <summary>Every registered player. Their states are read only when asked for.</summary>
    public IEnumerable<Player> AllPlayers => Accounts.AllIds().Select(uid => new Player(uid, work));

    internal GameServer Server => work.Server;

    /// <summary>The socket that the request came on; null at the gateway.</summary>
    internal Connection? Connection => work.Connection;

    /// <summary>Where the request came from; null for work that the server runs itself.</summary>
    internal Origin? Origin => work.Origin;

    /// <summary>
    /// Writes a line about what the request met, through the log of refusals: at a bounded rate for each address, so
    /// that no client can grow the log at will. The lines of the server's own work are all written.
    /// </summary>
    public void Log(string line) => Server.Dispatcher.Refusals.Write(Origin?.Address ?? Connection?.Address, line);

    /// <summary>A feature's state that all players share, made on first use. Its class name is its key in storage.</summary>
    public T World<T>()
        where T : class, new() => work.State<T>(Store.WorldOwner);

    /// <summary>An object that the handler and the listeners of this request share. It is not stored.</summary>
    public T Scratch<T>()
        where T : class, new() => work.Scratch<T>(player?.UID ?? Store.WorldOwner);

    /// <summary>An object of this run of the request, whichever player it acts for. It is not stored.</summary>
    internal T Unstored<T>()
        where T : class, new() => work.Scratch<T>(Store.WorldOwner);

    public Player? FindPlayer(int uid) => Accounts.Exists(uid) ? new Player(uid, work) : null;

    /// <summary>The same request, acting for another player.</summary>
    public Context For(Player other) => new(work, other);

    /// <inheritdoc cref="For(Player)"/>
    public Context For(int uid) =>
        For(FindPlayer(uid) ?? throw new Refusal(StateUnit.ErrException_UID, $"There is no player {uid}."));

    /// <summary>Runs the event's listeners at once, and returns it with whatever they have filled in.</summary>
    public T Raise<T>(T happening)
        where T : class
    {
        foreach (var listener in Server.Handlers.ListenersOf(happening.GetType()))
            listener.Invoke(this, happening);
        return happening;
    }

    /// <inheritdoc cref="Transaction.Once"/>
    internal T Once<T>(string what, Func<T> work) => this.work.Once(what, work);

    /// <summary>Whether the player is connected here or, among several nodes, holds a lease on a live one.</summary>
    public bool IsOnline(int uid) => Server.Connections.Of(uid) != null || Server.Cluster?.HolderOf(uid) != null;

    /// <summary>
    /// True when a web post naming this player carries the key of the player's own session, which the database keeps,
    /// so that it holds across the server's restart for a game that has proven itself on its new socket.
    /// </summary>
    public bool PostsAs(int uid, string? webKey) =>
        Server.Cluster is { } cluster
            ? cluster.HoldsWebKey(uid, webKey)
            : Server.Store.WebKeys.Holds(uid, webKey, connected: Server.Connections.Of(uid) != null);

    /// <summary>
    /// Hands a record or a text to the client's push class of this name, after the reply, on whichever node the player
    /// is connected to. An absent player misses it.
    /// </summary>
    public void Push(int uid, string handlerClass, object content) =>
        work.AfterReply(() =>
        {
            if (Server.Connections.Of(uid) is { } connection)
                connection.Push(handlerClass, content);
            else
                Server.Cluster?.Push(uid, handlerClass, Reply.Of(content).Arg1);
        });

    /// <summary>A <see cref="Push"/> to every player who is online, on every node.</summary>
    public void Broadcast(string handlerClass, object content)
    {
        foreach (int uid in Server.Connections.OnlinePlayers())
            work.AfterReply(() => Server.Connections.Of(uid)?.Push(handlerClass, content));
        if (Server.Cluster is { } cluster)
            work.AfterReply(() => cluster.Broadcast(handlerClass, Reply.Of(content).Arg1));
    }

    /// <summary>
    /// A <see cref="Broadcast"/> of what is composed for each language: once for every language that a player online
    /// speaks, however many speak it.
    /// </summary>
    public void BroadcastIn(string handlerClass, Func<string, object> composeIn)
    {
        var composed = new Dictionary<string, object>();
        foreach (var (uid, speaks) in Server.Connections.OnlineSpeakers())
        {
            if (!composed.TryGetValue(speaks, out var content))
                composed[speaks] = content = composeIn(speaks);
            work.AfterReply(() => Server.Connections.Of(uid)?.Push(handlerClass, content));
        }
        if (Server.Cluster is not { } cluster)
            return;
        foreach (string speaks in cluster.LanguagesElsewhere())
        {
            if (!composed.TryGetValue(speaks, out var content))
                composed[speaks] = content = composeIn(speaks);
            string text = Reply.Of(content).Arg1;
            work.AfterReply(() => cluster.Broadcast(handlerClass, text, speaks));
        }
    }

    internal void AfterReply(Action action) => work.AfterReply(action);
}
