using System.Collections.Concurrent;
using System.Net;

namespace Ostrova.Server;

/// <summary>
/// How many failed proofs of who is asking each address (<see cref="ClientNetwork"/>) has left: a small bucket of tries for each, which fills again
/// with time. A try from an address whose bucket is empty is refused before anything is checked. The loopback address
/// is given far more, since every game on the server's own computer shares it.
/// </summary>
public sealed class LoginTries(ServerClock clock)
{
    public static readonly Allowance Remote = new(Tries: 10, Every: TimeSpan.FromSeconds(6));
    public static readonly Allowance Loopback = new(Tries: 200, Every: TimeSpan.FromMilliseconds(50));

    // Full buckets are forgotten once this many addresses are kept, so that a flood of addresses takes no memory.
    const int MostAddresses = 10_000;

    readonly ConcurrentDictionary<IPAddress, Bucket> buckets = new();

    /// <summary>Among several nodes, the tries of them all, which take the place of these.</summary>
    internal SharedLoginTries? Shared { get; set; }

    /// <summary>So many tries, and one more for each span of time, up to that many.</summary>
    public readonly record struct Allowance(int Tries, TimeSpan Every);

    /// <summary>False when the address has used up its tries.</summary>
    public bool MayTry(IPAddress address) => Left(address) >= 1;

    /// <summary>Counts a failed proof against the address.</summary>
    public void Failed(IPAddress address)
    {
        if (Shared != null)
        {
            Shared.Failed($"{Normal(address)}", AllowanceOf(address));
            return;
        }
        var bucket = buckets.GetOrAdd(Normal(address), _ => new Bucket(AllowanceOf(address).Tries, clock.Timestamp));
        lock (bucket)
        {
            Fill(bucket, AllowanceOf(address));
            bucket.Tokens = Math.Max(0, bucket.Tokens - 1);
        }
        if (buckets.Count > MostAddresses)
            ForgetFull();
    }

    double Left(IPAddress address)
    {
        if (Shared != null)
            return Shared.Left($"{Normal(address)}", AllowanceOf(address));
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

    static Allowance AllowanceOf(IPAddress address) => IPAddress.IsLoopback(address) ? Loopback : Remote;

    static IPAddress Normal(IPAddress address) => ClientNetwork.Of(address);

    sealed class Bucket(double tokens, long filled)
    {
        public double Tokens = tokens;
        public long Filled = filled;
    }
}
