namespace Ostrova.Server;

/// <summary>
/// One run of a request's work, with what it has claimed: it holds each state that it has touched, and perhaps the
/// database, until what it did is kept in the batch or undone. A run waits for what another holds, unless that other
/// waits, through others perhaps, for this one: then this run gives way. It is undone and runs again once what it
/// wanted is free, so no runs ever wait for each other in a ring.
/// </summary>
sealed class Attempt(int epoch)
{
    [ThreadStatic]
    static Attempt? current;

    readonly List<Claim> held = [];

    /// <summary>The run on this thread, if a request's work runs here.</summary>
    public static Attempt? Current
    {
        get => current;
        set => current = value;
    }

    // Guards every run's WaitsFor, which a run reads of the others only to look for a ring.
    static readonly object waits = new();

    Attempt? waitsFor;

    /// <summary>The generation of the stored states that this run reads; see <see cref="StateCache.Epoch"/>.</summary>
    public int Epoch => epoch;

    /// <summary>True while this run holds the database from a write of its own until it is kept or undone.</summary>
    public bool HoldsDatabase { get; set; }

    /// <summary>
    /// True for a run again of a request whose batch's commit found a state written first by another node: it writes
    /// each state that it changed as it is kept, over the version that it read, rather than leave any to the commit.
    /// </summary>
    public bool WritesAtOnce { get; init; }

    public void Took(Claim claim) => held.Add(claim);

    /// <summary>Notes that the run waits for what the holder holds.</summary>
    /// <exception cref="Conflict">The holder waits for this run, through others perhaps.</exception>
    public void Await(Attempt holder, Action awaitFree)
    {
        lock (waits)
        {
            for (var other = holder; other != null; other = other.waitsFor)
            {
                if (other == this)
                    throw new Conflict(awaitFree);
            }
            waitsFor = holder;
        }
    }

    public void Awaited()
    {
        lock (waits)
            waitsFor = null;
    }

    /// <summary>Lets go of every state that this run holds.</summary>
    public void FreeAll()
    {
        foreach (var claim in held)
            claim.Free(this);
        held.Clear();
    }
}

/// <summary>
/// A run has given way to an older one, which holds what it wanted, or to another node of a shared database, whose
/// change of the same rows came first (<see cref="Exception.InnerException"/> says how).
/// </summary>
sealed class Conflict(Action awaitFree, Exception? cause = null)
    : Exception("A request gave way to an older one.", cause)
{
    /// <summary>Waits a moment, for another node to commit what it holds.</summary>
    public static void Shortly() => Thread.Sleep(Random.Shared.Next(1, 5));

    /// <summary>Returns once what the older run held is free again, or after a while.</summary>
    public void AwaitFree() => awaitFree();
}

/// <summary>The right of one run at a time to a stored state.</summary>
sealed class Claim
{
    static readonly TimeSpan LongestWait = TimeSpan.FromMilliseconds(100);

    // A waiting run looks for a ring again after this, in case the holder it noted has since made way for another.
    static readonly TimeSpan LookAgain = TimeSpan.FromMilliseconds(20);

    Attempt? holder;

    public bool IsFree
    {
        get
        {
            lock (this)
                return holder == null;
        }
    }

    /// <summary>Takes the claim for the run, once its holder lets go.</summary>
    /// <exception cref="Conflict">The holder waits for this run.</exception>
    public void Take(Attempt attempt)
    {
        lock (this)
        {
            if (holder == attempt)
                return;
            while (holder != null)
            {
                attempt.Await(holder, AwaitFree);
                try
                {
                    Monitor.Wait(this, LookAgain);
                }
                finally
                {
                    attempt.Awaited();
                }
            }
            holder = attempt;
        }
        attempt.Took(this);
    }

    /// <summary>Takes the claim only if nobody holds it.</summary>
    public bool TryTake(Attempt attempt)
    {
        lock (this)
        {
            if (holder != null)
                return false;
            holder = attempt;
            return true;
        }
    }

    public void Free(Attempt attempt)
    {
        lock (this)
        {
            if (holder != attempt)
                return;
            holder = null;
            Monitor.PulseAll(this);
        }
    }

    void AwaitFree()
    {
        lock (this)
        {
            if (holder != null)
                Monitor.Wait(this, LongestWait);
        }
    }
}

/// <summary>
/// The database's connection, used by one thread at a time: briefly to read a state, to keep a request's changes or to
/// commit, and by a request that writes on its own from its first write until it is kept or undone. A run that wants
/// the database from a run that holds it so waits for it as for a <see cref="Claim"/>; a brief use, which waits for
/// nothing, is simply waited for.
/// </summary>
sealed class DatabaseLock
{
    static readonly TimeSpan LongestWait = TimeSpan.FromMilliseconds(100);
    static readonly TimeSpan LookAgain = TimeSpan.FromMilliseconds(20);

    readonly object gate = new();
    Thread? owner;
    int depth;
    Attempt? holder;

    /// <summary>True on the thread that holds the database.</summary>
    public bool IsHeld => owner == Thread.CurrentThread;

    /// <summary>Takes the database for this thread, again if it holds it already.</summary>
    /// <exception cref="Conflict">An older run holds the database until it is kept.</exception>
    public void Enter(Attempt? attempt)
    {
        var thread = Thread.CurrentThread;
        lock (gate)
        {
            while (owner != null && owner != thread)
            {
                if (attempt == null || holder == null)
                {
                    // A brief use may turn into a run's hold, which this run may have to give way to: a run looks again.
                    if (attempt == null)
                        Monitor.Wait(gate);
                    else
                        Monitor.Wait(gate, LookAgain);
                    continue;
                }
                attempt.Await(holder, AwaitFree);
                try
                {
                    Monitor.Wait(gate, LookAgain);
                }
                finally
                {
                    attempt.Awaited();
                }
            }
            owner = thread;
            depth++;
        }
    }

    public void Exit()
    {
        lock (gate)
        {
            if (owner != Thread.CurrentThread)
                throw new InvalidOperationException("This thread does not hold the database.");
            if (--depth > 0)
                return;
            (owner, holder) = (null, null);
            Monitor.PulseAll(gate);
        }
    }

    /// <summary>Marks the thread's hold as that of a run which keeps it until it is kept or undone.</summary>
    public void HoldFor(Attempt attempt)
    {
        lock (gate)
        {
            holder = attempt;
            // Those who wait may now have to give way to it, if it comes to wait for them.
            Monitor.PulseAll(gate);
        }
    }

    void AwaitFree()
    {
        lock (gate)
        {
            if (owner != null)
                Monitor.Wait(gate, LongestWait);
        }
    }
}

/// <summary>
/// Claims on what is looked up before it is stored, such as a name that a player would take: a request that looks
/// holds the claim until it is kept, so that of two that look for one thing at once, the second finds what the first
/// stored. Things are claimed by their hash among a fixed number, so that the claims take no more room as more are asked for.
/// </summary>
/// <remarks>On a database that several nodes share, the thing is held for the other nodes too, through the store.</remarks>
sealed class ClaimSet(Store? store = null)
{
    const int Size = 1024;

    readonly Claim[] claims = [.. Enumerable.Range(0, Size).Select(_ => new Claim())];

    /// <exception cref="Conflict">The holder waits for this request.</exception>
    public void Take(string thing)
    {
        if (Attempt.Current is { } attempt)
        {
            claims[(uint)StringComparer.Ordinal.GetHashCode(thing) % Size].Take(attempt);
            store?.HoldAcross(thing);
        }
    }
}
