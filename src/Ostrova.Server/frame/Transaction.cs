namespace Ostrova.Server;

/// <summary>
/// One request's view of the storage, within the batch that it shares with others. Nothing outlives it in memory, so
/// a request that fails leaves no trace.
/// </summary>
sealed class Transaction : IDisposable
{
    readonly GameServer server;
    readonly Connection? connection;
    readonly Origin? origin;
    readonly Dictionary<(int Owner, Type Type), Read> states = [];
    readonly Dictionary<(int Owner, Type Type), object> scratch = [];
    readonly List<Action> afterReply = [];
    bool kept;

    public Transaction(GameServer server, Connection? connection, Origin? origin = null)
    {
        (this.server, this.connection, this.origin) = (server, connection, origin);
        Now = server.Options.Clock.Now;
        server.Store.BeginRequest();
    }

    public GameServer Server => server;
    public Connection? Connection => connection;
    public Origin? Origin => origin;
    public DateTime Now { get; }

    public T State<T>(int owner)
        where T : class, new()
    {
        if (!states.TryGetValue((owner, typeof(T)), out var state))
        {
            string json = server.Store.Read(owner, KeyOf(typeof(T))) ?? "";
            var value = json == "" ? new T() : Parse<T>(owner, json);
            states[(owner, typeof(T))] = state = new(value, json, json == "" ? null : PlayerIndex.Of(owner, value));
        }
        return (T)state.Value;
    }

    /// <summary>Puts a new state in place of the stored one, which need not be read; it is stored at the commit.</summary>
    public void Replace<T>(int owner, T value)
        where T : class
    {
        var key = (owner, typeof(T));
        states[key] = states.TryGetValue(key, out var read) ? read with { Value = value } : new(value, null, null);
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
        foreach (var ((owner, type), (value, stored, indexed)) in states)
        {
            string json = WireJson.Write(value);
            if (json == stored)
                continue;
            server.Store.Write(owner, KeyOf(type), json);
            server.Index.Stored(owner, value, indexed);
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

    /// <summary>A state as this request found it: its stored text, and what the player index holds of it.</summary>
    readonly record struct Read(object Value, string? Json, PlayerIndex.Indexed? Indexed);

    static string KeyOf(Type type) => type.DeclaringType is { } outer ? $"{outer.Name}.{type.Name}" : type.Name;

    static T Parse<T>(int owner, string json)
        where T : class =>
        WireJson.TryRead<T>(json)
        ?? throw new Refusal(StateUnit.ErrException_Save, $"The stored {typeof(T).Name} of {owner} is damaged.");
}
