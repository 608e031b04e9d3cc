namespace Ostrova.Server;

/// <summary>
/// One request's view of the storage, within the batch that it shares with others. Nothing outlives it in memory, so
/// a request that fails leaves no trace.
/// </summary>
sealed class Transaction : IDisposable
{
    readonly GameServer server;
    readonly Connection? connection;
    readonly Dictionary<(int Owner, Type Type), (object Value, string Json)> states = [];
    readonly Dictionary<(int Owner, Type Type), object> scratch = [];
    readonly List<Action> afterReply = [];
    bool kept;

    public Transaction(GameServer server, Connection? connection)
    {
        (this.server, this.connection) = (server, connection);
        Now = server.Options.Clock.Now;
        server.Store.BeginRequest();
    }

    public GameServer Server => server;
    public Connection? Connection => connection;
    public DateTime Now { get; }

    public T State<T>(int owner)
        where T : class, new()
    {
        if (!states.TryGetValue((owner, typeof(T)), out var state))
        {
            string json = server.Store.Read(owner, KeyOf(typeof(T))) ?? "";
            states[(owner, typeof(T))] = state = (json == "" ? new T() : Parse<T>(owner, json), json);
        }
        return (T)state.Value;
    }

    public T Scratch<T>(int owner)
        where T : class, new()
    {
        if (!scratch.TryGetValue((owner, typeof(T)), out object? value))
            scratch[(owner, typeof(T))] = value = new T();
        return (T)value;
    }

    public void AfterReply(Action action) => afterReply.Add(action);

    /// <summary>Keeps what has changed for the batch's commit, and returns what is to happen once the reply has left.</summary>
    public List<Action> Commit()
    {
        foreach (var ((owner, type), (value, stored)) in states)
        {
            string json = WireJson.Write(value);
            if (json == stored)
                continue;
            server.Store.Write(owner, KeyOf(type), json);
            server.Index.Stored(owner, value);
        }
        server.Store.KeepRequest();
        kept = true;
        return afterReply;
    }

    public void Dispose()
    {
        if (!kept)
            server.Store.UndoRequest();
    }

    static string KeyOf(Type type) => type.DeclaringType is { } outer ? $"{outer.Name}.{type.Name}" : type.Name;

    static T Parse<T>(int owner, string json)
        where T : class =>
        WireJson.TryRead<T>(json)
        ?? throw new Refusal(StateUnit.ErrException_Save, $"The stored {typeof(T).Name} of {owner} is damaged.");
}
