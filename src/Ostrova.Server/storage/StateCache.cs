using System.Collections.Concurrent;

namespace Ostrova.Server;

/// <summary>
/// The states that requests have read, as objects, with the text that was last kept of each: an online player's save
/// is read from the database once and not again at every request. A request takes a state's <see cref="Claim"/>
/// before it touches it and holds it until its changes are kept, when the text is brought up to date; a request that
/// is undone drops the object, which the next one parses again from that text. The states of players who have left
/// are let go after a while.
/// </summary>
sealed class StateCache(Store store)
{
    static readonly TimeSpan KeptUnused = TimeSpan.FromMinutes(2);
    static readonly TimeSpan SweepEvery = TimeSpan.FromSeconds(30);

    readonly ConcurrentDictionary<(int Owner, Type Type), Entry> entries = new();
    long lastSweep = Environment.TickCount64;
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
                // Another node may have changed the row since it was read: then it is read again.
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
            }
            entry.Json ??= store.Read(owner, key) ?? "";
            return entry;
        }
    }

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
            entry.Claim.Free(sweeper);
        }
    }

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

        /// <summary>How many kept requests have changed the state and wait for their commit to write it.</summary>
        public int Unwritten;
        public bool IsGone;
    }
}
