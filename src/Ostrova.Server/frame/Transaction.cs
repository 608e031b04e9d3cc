namespace Ostrova.Server;

/// <summary>
/// One run of a request's work and its view of the storage. It claims each state as it first touches it and works on
/// the state in place; what it changed is written into the batch that it shares with others when it is kept. A run
/// that fails or gives way leaves no trace: the states that it touched are read again from what was kept before it.
/// </summary>
sealed class Transaction : IDisposable
{
    readonly GameServer server;
    readonly Connection? connection;
    readonly Origin? origin;
    readonly Attempt attempt;
    readonly Dictionary<(int Owner, Type Type), Touched> states = [];
    readonly Dictionary<(int Owner, Type Type), object> scratch = [];
    readonly List<Action> afterReply = [];
    readonly Dictionary<(string What, int Nth), object?> done;
    readonly Dictionary<string, int> asked = [];
    bool kept;

    /// <param name="done">What <see cref="Once"/> gave the runs of this request before this one.</param>
    public Transaction(
        GameServer server,
        Connection? connection,
        Origin? origin,
        Attempt attempt,
        Dictionary<(string What, int Nth), object?>? done = null
    )
    {
        (this.server, this.connection, this.origin, this.attempt) = (server, connection, origin, attempt);
        this.done = done ?? [];
        Now = server.Options.Clock.Now;
    }

    public GameServer Server => server;
    public Connection? Connection => connection;
    public Origin? Origin => origin;
    public DateTime Now { get; }

    /// <summary>A random source of this run's own, in place of the server's; null for the server's.</summary>
    public Random? Random { get; set; }

    public T State<T>(int owner)
        where T : class, new()
    {
        var key = (owner, typeof(T));
        if (!states.TryGetValue(key, out var touched))
        {
            var entry = server.States.Take(attempt, owner, typeof(T), KeyOf(typeof(T)));
            if (entry.Value is not T)
            {
                entry.Value = entry.Json == "" ? new T() : Parse<T>(owner, entry.Json!);
                entry.Indexed = entry.Json == "" ? null : PlayerIndex.Of(owner, entry.Value);
            }
            states[key] = touched = new(entry, entry.Value);
        }
        return (T)touched.Value;
    }

    /// <summary>Puts a new state in place of the stored one; it is stored when the request is kept.</summary>
    public void Replace<T>(int owner, T value)
        where T : class
    {
        var key = (owner, typeof(T));
        var entry = states.TryGetValue(key, out var touched)
            ? touched.Entry
            : server.States.Take(attempt, owner, typeof(T), KeyOf(typeof(T)));
        states[key] = new(entry, value);
    }

    public T Scratch<T>(int owner)
        where T : class, new()
    {
        if (!scratch.TryGetValue((owner, typeof(T)), out object? value))
            scratch[(owner, typeof(T))] = value = new T();
        return (T)value;
    }

    public void AfterReply(Action action) => afterReply.Add(action);

    /// <summary>
    /// Does what lies outside the stored states, such as counting a try, once for the request: a run again after
    /// giving way gets what the first run got at the same step, rather than doing it again.
    /// </summary>
    public T Once<T>(string what, Func<T> work)
    {
        int nth = asked[what] = asked.GetValueOrDefault(what) + 1;
        if (done.TryGetValue((what, nth), out object? given))
            return (T)given!;
        T value = work();
        done[(what, nth)] = value;
        return value;
    }

    /// <summary>
    /// Keeps the run's changes: the texts of the states that it changed go to <paramref name="inBatch"/>, to be written
    /// with the batch's commit, together with what is to happen once the reply has left. The player index, which other
    /// requests read from the database, is brought in step at once, in a savepoint of the batch.
    /// </summary>
    /// <exception cref="Conflict">A commit failed since this run began, so what it read may not have been kept.</exception>
    public void Keep(Action<List<StateWrite>, List<Action>> inBatch)
    {
        var writes = new List<StateWrite>();
        var changed = new List<(Touched State, string Json, PlayerIndex.Indexed? Indexed)>();
        var reindexed = new List<(int Owner, PlayerIndex.Indexed Now, PlayerIndex.Indexed? Before)>();
        foreach (var ((owner, type), touched) in states)
        {
            if (WireJson.WriteUnlessSame(touched.Value, touched.Entry.Json) is not string json)
                continue;
            writes.Add(new(touched.Entry, owner, KeyOf(type), json, touched.Entry.Version));
            var now = PlayerIndex.Of(owner, touched.Value);
            var before = ReferenceEquals(touched.Value, touched.Entry.Value) ? touched.Entry.Indexed : null;
            if (now != null && !now.Equals(before))
                reindexed.Add((owner, now, before));
            changed.Add((touched, json, now));
        }

        // Until its commit has written them, the states may not be let go, or the next request would read them older.
        foreach (var write in writes)
            Interlocked.Increment(ref write.Entry.Unwritten);
        try
        {
            if (attempt.HoldsDatabase || reindexed.Count > 0 || (server.Store.IsShared && writes.Count > 0))
                KeepInDatabase(writes, reindexed, () => inBatch(writes, afterReply));
            else
                inBatch(writes, afterReply);
        }
        catch
        {
            foreach (var write in writes)
                Interlocked.Decrement(ref write.Entry.Unwritten);
            throw;
        }
        kept = true;

        foreach (var touched in states.Values)
            touched.Entry.Value = touched.Value;
        foreach (var (touched, json, indexed) in changed)
            (touched.Entry.Json, touched.Entry.Indexed) = (json, indexed);
        if (server.Store.IsShared)
            foreach (var write in writes)
                write.Entry.Version = write.Version + 1;
        attempt.FreeAll();
    }

    /// <remarks>
    /// On a shared database the states are written here, each over the version that the run read: when another node
    /// has written one since, the run gives way and runs again with what that node stored. Only the commit is left
    /// for the batch.
    /// </remarks>
    void KeepInDatabase(
        List<StateWrite> writes,
        List<(int Owner, PlayerIndex.Indexed Now, PlayerIndex.Indexed? Before)> reindexed,
        Action inBatch
    )
    {
        var store = server.Store;
        long waiting = System.Diagnostics.Stopwatch.GetTimestamp();
        store.Lock.Enter(attempt);
        if (store.IsShared)
            DatabaseTrips.Waited(waiting);
        try
        {
            if (attempt.Epoch != server.States.Epoch)
                throw new Conflict(() => { });
            if (!attempt.HoldsDatabase)
                store.BeginRequest();
            try
            {
                if (store.IsShared)
                    foreach (var write in writes)
                    {
                        if (store.WriteVersion(write.Owner, write.Key, write.Json, write.Version))
                            continue;
                        write.Entry.Drop();
                        write.Entry.Contend();
                        throw new Conflict(
                            Conflict.Shortly,
                            new InvalidOperationException($"Another node changed {write.Key} of {write.Owner} first.")
                        );
                    }
                foreach (var (owner, now, before) in reindexed)
                    server.Index.Stored(owner, now, before);
            }
            catch
            {
                if (!attempt.HoldsDatabase)
                    store.UndoRequest();
                throw;
            }
            store.KeepRequest();
            inBatch();
        }
        finally
        {
            store.Lock.Exit();
        }
        if (attempt.HoldsDatabase)
        {
            attempt.HoldsDatabase = false;
            store.Lock.Exit();
        }
    }

    /// <summary>Undoes what was not kept: the database's part, and the objects that the run may have changed.</summary>
    public void Dispose()
    {
        if (kept)
            return;
        foreach (var touched in states.Values)
            touched.Entry.Value = null;
        // Whatever the database says, as when it has ended the session, the run's claims are let go.
        try
        {
            if (attempt.HoldsDatabase)
            {
                attempt.HoldsDatabase = false;
                try
                {
                    server.Store.UndoRequest();
                }
                finally
                {
                    server.Store.Lock.Exit();
                }
            }
        }
        finally
        {
            attempt.FreeAll();
        }
    }

    /// <summary>The text of a state that a kept request changed.</summary>
    /// <param name="Version">On a shared database, the version of the row that the run read.</param>
    internal readonly record struct StateWrite(
        StateCache.Entry Entry,
        int Owner,
        string Key,
        string Json,
        long Version
    );

    /// <summary>A state as this run has it, and the entry that it holds the claim of.</summary>
    readonly record struct Touched(StateCache.Entry Entry, object Value);

    static string KeyOf(Type type) => type.DeclaringType is { } outer ? $"{outer.Name}.{type.Name}" : type.Name;

    static T Parse<T>(int owner, string json)
        where T : class =>
        WireJson.TryRead<T>(json)
        ?? throw new Refusal(StateUnit.ErrException_Save, $"The stored {typeof(T).Name} of {owner} is damaged.");
}
