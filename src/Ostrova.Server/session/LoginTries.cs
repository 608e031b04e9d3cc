using System.Collections.Concurrent;
using System.Net;

namespace Ostrova.Server;

/// <summary>
/// How many failed proofs of who is asking each address (<see cref="ClientNetwork"/>) has left: a small bucket of tries
/// for each, which fills again with time. A try is taken before anything is checked, and given back once the proof
/// holds, so that requests side by side never try more than the bucket holds. A proof that finds the bucket empty
/// while checks of its address are still running waits for them, up to <see cref="Waited"/>, since those that hold
/// give their tries back: so a classroom logging in at once behind one address gets in however slow the checks are,
/// and only proofs that failed use the tries up. One that finds the bucket empty with no check of its address running
/// is refused at once. The loopback address is given far more, since every game on the server's own computer shares it.
/// </summary>
public sealed class LoginTries(ServerClock clock) : AddressBuckets(clock, Remote, Loopback, Kind)
{
    public static readonly Allowance Remote = new(Tries: 10, Every: TimeSpan.FromSeconds(6));
    public static readonly Allowance Loopback = new(Tries: 200, Every: TimeSpan.FromMilliseconds(50));

    /// <summary>The longest that a proof waits for the checks of its address before it is refused.</summary>
    public static readonly TimeSpan Waited = TimeSpan.FromSeconds(10);

    const string Kind = "";

    // The checks running on this server, by address; each is forgotten after the wait, should it never be settled.
    readonly ConcurrentDictionary<IPAddress, Running> running = new();
    long lastCheck;

    /// <summary>
    /// Takes one of the address's tries for a check, waiting while the address's checks in flight hold its last ones.
    /// </summary>
    /// <returns>The check, to be <see cref="Settle">settled</see>; 0 when the address has no tries left.</returns>
    public long Begin(IPAddress address)
    {
        var checks = running.GetOrAdd(Normal(address), _ => new Running());
        long until = Environment.TickCount64 + (long)Waited.TotalMilliseconds;
        var shared = Unbounded(address) ? null : Shared;
        while (true)
        {
            long seen;
            lock (checks)
                seen = checks.Settled;
            long id =
                shared?.Begin(KeyOf(address), AllowanceOf(address), Waited)
                ?? (TryTake(address) ? Interlocked.Increment(ref lastCheck) : 0);
            // Among nodes, the checks that hold the tries may run on another, which says so only in the database.
            bool elsewhere = id == 0 && shared != null && shared.Checking(KeyOf(address));
            lock (checks)
            {
                long now = Environment.TickCount64;
                checks.Started.RemoveAll(check => check.Until <= now);
                if (id != 0)
                {
                    checks.Started.Add((id, now + (long)Waited.TotalMilliseconds));
                    return id;
                }
                if (checks.Settled != seen)
                    continue;
                if ((checks.Started.Count == 0 && !elsewhere) || now >= until)
                    return 0;
                var wait = TimeSpan.FromMilliseconds(until - now);
                Monitor.Wait(checks, elsewhere && wait > Polled ? Polled : wait);
            }
        }
    }

    // How often a proof that waits for checks on other nodes looks again.
    static readonly TimeSpan Polled = TimeSpan.FromMilliseconds(50);

    /// <summary>
    /// Ends a check begun by <see cref="Begin"/>: one that <paramref name="held"/> gives its try back, a failed one has
    /// used it up. Either way the proofs that wait for the address try again.
    /// </summary>
    public void Settle(IPAddress address, long check, bool held)
    {
        if (!Unbounded(address) && Shared is { } shared)
            shared.Settle(check, KeyOf(address), AllowanceOf(address), held);
        else if (held)
            GiveBack(address);
        if (!running.TryGetValue(Normal(address), out var checks))
            return;
        lock (checks)
        {
            checks.Started.RemoveAll(started => started.Id == check);
            checks.Settled++;
            Monitor.PulseAll(checks);
        }
        if (running.Count > MostAddresses)
            foreach (var (idle, them) in running)
                lock (them)
                    if (them.Started.Count == 0)
                        running.TryRemove(idle, out _);
    }

    sealed class Running
    {
        public readonly List<(long Id, long Until)> Started = [];
        public long Settled;
    }
}

/// <summary>
/// The new players that each address may make: a classroom behind one address still fits in an hour, a flood of
/// guests does not. Every game on the server's own computer shares the loopback address, which is not counted.
/// </summary>
public sealed class NewcomerTries(ServerClock clock) : AddressBuckets(clock, Remote, loopback: null, Kind)
{
    public static readonly Allowance Remote = new(Tries: 60, Every: TimeSpan.FromMinutes(1));

    const string Kind = "new ";
}

/// <summary>
/// A bucket of tokens for each address, which fills again with time up to its size. Taking one is atomic, on one
/// server and among several nodes alike. Without an allowance of its own, the loopback address is not counted.
/// </summary>
public abstract class AddressBuckets(
    ServerClock clock,
    AddressBuckets.Allowance remote,
    AddressBuckets.Allowance? loopback,
    string kind
)
{
    // Full buckets are forgotten once this many addresses are kept, so that a flood of addresses takes no memory.
    protected const int MostAddresses = 10_000;

    readonly ConcurrentDictionary<IPAddress, Bucket> buckets = new();

    /// <summary>Among several nodes, the buckets of them all, which take the place of these.</summary>
    internal SharedLoginTries? Shared { get; set; }

    /// <summary>So many tries, and one more for each span of time, up to that many.</summary>
    public readonly record struct Allowance(int Tries, TimeSpan Every);

    /// <summary>False when the address has used up its tries.</summary>
    public bool MayTry(IPAddress address) => Left(address) >= 1;

    /// <summary>Takes one of the address's tries, unless none is left.</summary>
    public bool TryTake(IPAddress address) => Take(address, atLeast: 1);

    /// <summary>Counts a failure against the address, whatever it has left.</summary>
    public void Failed(IPAddress address) => Take(address, atLeast: 0);

    /// <summary>Gives back a try that was taken for a proof that held.</summary>
    public void GiveBack(IPAddress address)
    {
        if (Unbounded(address))
            return;
        if (Shared != null)
        {
            Shared.GiveBack(KeyOf(address), AllowanceOf(address));
            return;
        }
        if (!buckets.TryGetValue(Normal(address), out var bucket))
            return;
        lock (bucket)
        {
            Fill(bucket, AllowanceOf(address));
            bucket.Tokens = Math.Min(AllowanceOf(address).Tries, bucket.Tokens + 1);
        }
    }

    bool Take(IPAddress address, double atLeast)
    {
        if (Unbounded(address))
            return true;
        var allowance = AllowanceOf(address);
        if (Shared != null)
            return Shared.Take(KeyOf(address), allowance, atLeast);
        var bucket = buckets.GetOrAdd(Normal(address), _ => new Bucket(allowance.Tries, clock.Timestamp));
        bool taken;
        lock (bucket)
        {
            Fill(bucket, allowance);
            taken = bucket.Tokens >= atLeast;
            if (taken)
                bucket.Tokens = Math.Max(0, bucket.Tokens - 1);
        }
        if (buckets.Count > MostAddresses)
            ForgetFull();
        return taken;
    }

    double Left(IPAddress address)
    {
        if (Unbounded(address))
            return double.PositiveInfinity;
        if (Shared != null)
            return Shared.Left(KeyOf(address), AllowanceOf(address));
        if (!buckets.TryGetValue(Normal(address), out var bucket))
            return AllowanceOf(address).Tries;
        lock (bucket)
        {
            Fill(bucket, AllowanceOf(address));
            return bucket.Tokens;
        }
    }

    void Fill(Bucket bucket, Allowance allowance)
    {
        long now = clock.Timestamp;
        bucket.Tokens = Math.Min(allowance.Tries, bucket.Tokens + clock.Since(bucket.Filled) / allowance.Every);
        bucket.Filled = now;
    }

    void ForgetFull()
    {
        foreach (var (address, _) in buckets)
            if (Left(address) >= AllowanceOf(address).Tries)
                buckets.TryRemove(address, out _);
    }

    protected string KeyOf(IPAddress address) => $"{kind}{Normal(address)}";

    protected bool Unbounded(IPAddress address) => loopback == null && IPAddress.IsLoopback(address);

    protected Allowance AllowanceOf(IPAddress address) => IPAddress.IsLoopback(address) ? loopback ?? remote : remote;

    protected static IPAddress Normal(IPAddress address) => ClientNetwork.Of(address);

    sealed class Bucket(double tokens, long filled)
    {
        public double Tokens = tokens;
        public long Filled = filled;
    }
}
