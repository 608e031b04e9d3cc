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
            var before = ReferenceEquals(touched.Value, touched.Entry.Value) ? touched.Entry.Indexed : null;
            var now = PlayerIndex.Of(owner, touched.Value, before);
            if (now != null && !now.Equals(before))
                reindexed.Add((owner, now, before));
            changed.Add((touched, json, now));
        }

        // On a shared database, the states of players whose leases this node holds, as it last read or wrote them,
        // are written by the batch's commit, all in one statement, when the request writes nothing else: over the
        // versions that they were read at all the same, so that the commit fails rather than write over another
        // node's. A request that would write one of them in its own savepoint meanwhile waits for that commit. When
        // the commit finds one written first (a friend's request or a mail from another node whose word has not yet
        // come), the batch's requests run again, and write what they change as they are kept.
        // A landing that changed only the player's records of catches has them written by the same commit, after the
        // states; a new name, face or region is written at once, since the name is held for the other nodes until
        // then.
        bool deferred =
            server.Store.IsShared
            && !attempt.WritesAtOnce
            && !attempt.HoldsDatabase
            && reindexed.All(index => index.Before != null && index.Now.HasSameHolder(index.Before))
            && writes.Count > 0
            && writes.All(write => server.States.IsOwned(write.Owner, write.Entry));
        if (!deferred && writes.Any(write => Volatile.Read(ref write.Entry.Deferred) > 0))
            throw new Conflict(Conflict.Shortly);
        if (deferred)
        {
            for (int i = 0; i < writes.Count; i++)
                writes[i] = writes[i] with { Deferred = true };
            foreach (var (owner, now, before) in reindexed)
            {
                int i = writes.FindIndex(write => write.Owner == owner && write.Key == PlayerIndex.SaveKey);
                writes[i] = writes[i] with { Records = new(now, before!) };
            }
        }

        // Until its commit has written them, the states may not be let go, or the next request would read them older.
        foreach (var write in writes)
        {
            Interlocked.Increment(ref write.Entry.Unwritten);
            if (deferred)
                Interlocked.Increment(ref write.Entry.Deferred);
        }
        // What this node wrote of a player who plays on another goes to that node's memory too, before the pushes.
        if (server.Cluster is { } cluster)
            foreach (
                var elsewhere in writes
                    .Where(write =>
                        write.Owner != Store.WorldOwner && server.States.LeaseHere?.Invoke(write.Owner) == null
                    )
                    .GroupBy(write => write.Owner)
            )
            {
                List<string> keys = [.. elsewhere.Select(write => write.Key)];
                afterReply.Insert(0, () => cluster.Changed(elsewhere.Key, keys));
            }
        try
        {
            if (deferred)
                inBatch(writes, afterReply);
            else if (attempt.HoldsDatabase || reindexed.Count > 0 || (server.Store.IsShared && writes.Count > 0))
                KeepInDatabase(writes, reindexed, () => inBatch(writes, afterReply));
            else
                inBatch(writes, afterReply);
        }
        catch
        {
            foreach (var write in writes)
            {
                Interlocked.Decrement(ref write.Entry.Unwritten);
                if (deferred)
                    Interlocked.Decrement(ref write.Entry.Deferred);
            }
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
            if (store.IsShared)
            {
                try
                {
                    store.KeepTogether(
                        [.. writes.Select(write => (write.Owner, write.Key, write.Json, write.Version))],
                        () =>
                        {
                            foreach (var (owner, now, before) in reindexed)
                                server.Index.Stored(owner, now, before);
                        },
                        begun: attempt.HoldsDatabase
                    );
                }
                catch (Conflict conflict) when (conflict.InnerException is StateWrittenFirst first)
                {
                    foreach (var write in writes.Where(write => first.Is(write.Owner, write.Key)))
                    {
                        write.Entry.Drop();
                        write.Entry.Contend();
                    }
                    UndoUnlessHeld(store);
                    throw;
                }
                catch
                {
                    UndoUnlessHeld(store);
                    throw;
                }
                inBatch();
            }
            else
            {
                if (!attempt.HoldsDatabase)
                    store.BeginRequest();
                try
                {
                    foreach (var (owner, now, before) in reindexed)
                        server.Index.Stored(owner, now, before);
                }
                catch
                {
                    UndoUnlessHeld(store);
                    throw;
                }
                store.KeepRequest();
                inBatch();
            }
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

    // A run that holds the database is undone as it is disposed.
    void UndoUnlessHeld(Store store)
    {
        if (!attempt.HoldsDatabase)
            store.UndoRequest();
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
    /// <param name="Deferred">On a shared database, written by the batch's commit rather than as it was kept.</param>
    /// <param name="Records">
    /// Of a save written by the batch's commit, what the player index held of it as it was read and holds now, whose
    /// records of catches the commit writes too; null when they are the same.
    /// </param>
    internal readonly record struct StateWrite(
        StateCache.Entry Entry,
        int Owner,
        string Key,
        string Json,
        long Version,
        bool Deferred = false,
        PlayerIndex.Change? Records = null
    );

    /// <summary>A state as this run has it, and the entry that it holds the claim of.</summary>
    readonly record struct Touched(StateCache.Entry Entry, object Value);

    static string KeyOf(Type type) => StateCache.KeyOf(type);

    static T Parse<T>(int owner, string json)
        where T : class =>
        WireJson.TryRead<T>(json)
        ?? throw new Refusal(StateUnit.ErrException_Save, $"The stored {typeof(T).Name} of {owner} is damaged.");
}
