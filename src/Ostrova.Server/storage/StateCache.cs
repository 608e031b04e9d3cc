using System.Collections.Concurrent;

namespace Ostrova.Server;

/// <summary>
/// The states that requests have read, as objects, with the text that was last kept of each: an online player's save
/// is read from the database once and not again at every request. A request takes a state's <see cref="Claim"/>
/// before it touches it and holds it until its changes are kept, when the text is brought up to date; a request that
/// is undone drops the object, which the next one parses again from that text. The states of players who have left
/// are let go after a while, and the memory that they held is given back to the system.
/// </summary>
sealed class StateCache(Store store)
{
    static readonly TimeSpan KeptUnused = TimeSpan.FromMinutes(2);
    static readonly TimeSpan SweepEvery = TimeSpan.FromSeconds(30);

    // Once the states let go of come to this many characters of text, some hundreds of players', the memory that they
    // and their requests took is given back to the system, at most once in GiveBackEvery: the collector and the C
    // library would otherwise keep the room that a crowd took, for the next crowd, as long as the server runs.
    const long GiveBackAfter = 1L << 20;
    static readonly TimeSpan GiveBackEvery = TimeSpan.FromMinutes(1);

    readonly ConcurrentDictionary<(int Owner, Type Type), Entry> entries = new();
    long lastSweep = Environment.TickCount64;
    long letGo;
    long lastGivenBack = Environment.TickCount64;
    int epoch;

    /// <summary>
    /// The generation of what is kept. A commit that fails takes back what its requests kept, so it begins a new one,
    /// in which every state is read from the database again, and a request of the one before is run again.
    /// </summary>
    public int Epoch => Volatile.Read(ref epoch);

    public int Count => entries.Count;

    /// <summary>Forgets every state, after a commit that failed.</summary>
    public void Forget() => Interlocked.Increment(ref epoch);

    /// <summary>The state's entry, claimed for the run and read from the database if needed.</summary>
    public Entry Take(Attempt attempt, int owner, Type type, string key)
    {
        while (true)
        {
            var entry = entries.GetOrAdd((owner, type), _ => new Entry());
            entry.Claim.Take(attempt);
            if (entry.IsGone)
            {
                entry.Claim.Free(attempt);
                continue;
            }
            entry.LastUsed = Environment.TickCount64;
            if (entry.Epoch != attempt.Epoch)
                (entry.Json, entry.Value, entry.Indexed, entry.Epoch) = (null, null, null, attempt.Epoch);
            if (store.IsShared)
            {
                var lease = LeaseOf(owner);
                // What a commit is yet to write is newer than the row: if another node has written the row meanwhile,
                // that commit fails, and every state is read again.
                if (
                    (lease != null && IsTrusted(entry, lease))
                    || (entry.Json != null && Volatile.Read(ref entry.Deferred) > 0)
                )
                    return entry;
                // Another node may have changed the row since it was read: then it is read again. A word that it has
                // changed which comes while it is read is not lost: the next touch reads it again.
                entry.Stale = false;
                entry.CheckedUnder = null;
                bool hold = entry.Contended > 0;
                (string? json, long version) stored;
                try
                {
                    stored = store.ReadVersion(owner, key, entry.Json == null ? -1 : entry.Version, hold);
                }
                catch (Conflict)
                {
                    // It waited too long for another node that holds it: the state is as contended as ever.
                    if (hold)
                        entry.Contend();
                    throw;
                }
                if (hold)
                    entry.Contended--;
                var (json, version) = stored;
                if (json != null)
                    (entry.Json, entry.Value, entry.Indexed, entry.Version) = (json, null, null, version);
                entry.CheckedUnder = lease;
            }
            entry.Json ??= store.Read(owner, key) ?? "";
            return entry;
        }
    }

    /// <summary>
    /// On a shared database, what stands for the lease of a player who plays on this node, whose states no other
    /// node's requests of that player write; null for a player who does not. Another node's request may still write
    /// one of them, for another player (a friend's request, a mail), and then tells this node (<see cref="Changed"/>).
    /// </summary>
    public Func<int, object?>? LeaseHere { get; set; }

    /// <summary>
    /// The lease here of a player's states; null for the world's, and for a player who does not play on this node.
    /// </summary>
    object? LeaseOf(int owner) => owner == Store.WorldOwner ? null : LeaseHere?.Invoke(owner);

    /// <summary>True when the state's owner plays on this node and its text in memory is what the database holds.</summary>
    public bool IsOwned(int owner, Entry entry) => LeaseOf(owner) is { } lease && IsTrusted(entry, lease);

    /// <summary>
    /// True when the state was read or written under the lease that this node holds now, and no word has come since
    /// that another node changed it: then its text in memory is what the database holds, and a touch need not ask for
    /// its version. Every write still goes over the version that it was read at, so a node that has lost the lease
    /// without knowing it yet writes nothing over another's.
    /// </summary>
    static bool IsTrusted(Entry entry, object lease) =>
        entry.Json != null && ReferenceEquals(entry.CheckedUnder, lease) && !entry.Stale && entry.Contended == 0;

    /// <summary>Another node has written the player's state: its next touch here reads it again.</summary>
    public void Changed(int owner, string key)
    {
        foreach (var (stored, entry) in entries)
            if (stored.Owner == owner && KeyOf(stored.Type) == key)
                entry.Stale = true;
    }

    /// <summary>The name under which a state class is stored, made once for each class.</summary>
    public static string KeyOf(Type type) => Keys.GetOrAdd(type, NameOf);

    static readonly ConcurrentDictionary<Type, string> Keys = new();

    static string NameOf(Type type) => type.DeclaringType is { } outer ? $"{outer.Name}.{type.Name}" : type.Name;

    /// <summary>Lets go of the states that nobody has used for a while and whose players are not online.</summary>
    public void Sweep(Func<int, bool> isOnline)
    {
        long now = Environment.TickCount64;
        if (now - Interlocked.Read(ref lastSweep) < SweepEvery.TotalMilliseconds)
            return;
        Interlocked.Exchange(ref lastSweep, now);
        var sweeper = new Attempt(Epoch);
        foreach (var (key, entry) in entries)
        {
            if (
                key.Owner == Store.WorldOwner
                || now - entry.LastUsed < KeptUnused.TotalMilliseconds
                || isOnline(key.Owner)
                || Volatile.Read(ref entry.Unwritten) > 0
                || !entry.Claim.TryTake(sweeper)
            )
                continue;
            if (Volatile.Read(ref entry.Unwritten) > 0)
            {
                entry.Claim.Free(sweeper);
                continue;
            }
            entry.IsGone = true;
            entries.TryRemove(key, out _);
            Interlocked.Add(ref letGo, entry.Json?.Length ?? 0);
            entry.Claim.Free(sweeper);
        }
        if (Interlocked.Read(ref letGo) >= GiveBackAfter && now - lastGivenBack >= GiveBackEvery.TotalMilliseconds)
        {
            Interlocked.Exchange(ref letGo, 0);
            lastGivenBack = now;
            ThreadPool.UnsafeQueueUserWorkItem(_ => GiveBack(), null);
        }
    }

    /// <summary>
    /// Has the collector compact what is left and give the free room back, and the C library give back what it keeps
    /// for reuse of what the pictures' and connections' native code freed.
    /// </summary>
    static void GiveBack()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (OperatingSystem.IsLinux())
        {
            try
            {
                malloc_trim(0);
            }
            catch (Exception absent) when (absent is DllNotFoundException or EntryPointNotFoundException) { }
        }
    }

    // The GNU C library's; on another, there is nothing to call.
    [System.Runtime.InteropServices.DllImport("libc")]
    static extern int malloc_trim(nuint pad);

    /// <summary>One state. Only the run that holds <see cref="Claim"/> reads or changes the rest.</summary>
    public sealed class Entry
    {
        public readonly Claim Claim = new();

        /// <summary>The text last kept, or "" if none is stored; null until it is read.</summary>
        public string? Json;

        /// <summary>The object that <see cref="Json"/> holds, with the changes of the run that holds the claim.</summary>
        public object? Value;

        /// <summary>What the player index holds of the state as it was kept.</summary>
        public PlayerIndex.Indexed? Indexed;

        public int Epoch;
        public long LastUsed;

        /// <summary>
        /// On a shared database, the version of the row that <see cref="Json"/> was read from or will be written as;
        /// 0 for none.
        /// </summary>
        public long Version;

        /// <summary>
        /// Set once another node wrote the state between a run's reading and writing it: from then on a run holds
        /// the row from its first touch, and waits for another node that holds it, rather than run again. Each touch
        /// that did not wait too long counts it down, so that a state that others no longer write is read without
        /// holding the database again.
        /// </summary>
        public int Contended;

        /// <summary>How many touches hold the row once another node has been in the way.</summary>
        public const int HeldTouches = 64;

        public void Contend() => Contended = HeldTouches;

        /// <summary>Forgets what was read, so that the next run reads the row again.</summary>
        public void Drop() => (Json, Value, Indexed) = (null, null, null);

        /// <summary>The lease of its owner here under which it was last read, on a shared database.</summary>
        public object? CheckedUnder;

        /// <summary>Set when another node has written it since: the next touch reads it again.</summary>
        public volatile bool Stale;

        /// <summary>How many kept requests have changed the state and wait for their commit to write it.</summary>
        public int Unwritten;

        /// <summary>How many of those the commit writes, rather than their own savepoints (see <see cref="IsOwned"/>).</summary>
        public int Deferred;
        public bool IsGone;
    }
}
