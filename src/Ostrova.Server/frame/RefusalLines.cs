using System.Collections.Concurrent;
using System.Net;

namespace Ostrova.Server;

/// <summary>
/// The lines that refusals write, held to a rate for each address (<see cref="ClientNetwork"/>), so that a flood of
/// refused requests cannot grow the log without bound. What is not written is counted, and the count is written for
/// each address once every <see cref="CountEvery"/>. Refusals of the loopback address, which every game on the server's
/// own computer shares, and of the server's own work are all written.
/// </summary>
public sealed class RefusalLines : AddressBuckets, IDisposable
{
    public static readonly Allowance Remote = new(Tries: 20, Every: TimeSpan.FromSeconds(3));
    public static readonly TimeSpan CountEvery = TimeSpan.FromSeconds(10);

    readonly Action<string> log;
    readonly string what;
    readonly ConcurrentDictionary<IPAddress, int> unwritten = new();
    readonly Timer counting;

    /// <param name="what">What the lines tell of, as the count of those not written names them.</param>
    public RefusalLines(ServerClock clock, Action<string> log, string what = "refusals")
        : base(clock, Remote, loopback: null, kind: "")
    {
        this.log = log;
        this.what = what;
        counting = new Timer(_ => WriteCounts(), null, CountEvery, CountEvery);
    }

    /// <summary>Writes the line, unless the address has written its share of them lately.</summary>
    public void Write(IPAddress? address, string line)
    {
        if (address == null || TryTake(address))
        {
            log(line);
            return;
        }
        unwritten.AddOrUpdate(ClientNetwork.Of(address), 1, (_, count) => count + 1);
    }

    /// <summary>Writes the counts of what was not written, and writes no more.</summary>
    public void Dispose()
    {
        counting.Dispose();
        WriteCounts();
    }

    void WriteCounts()
    {
        foreach (var address in unwritten.Keys)
            if (unwritten.TryRemove(address, out int count))
                log($"{count} more {what} of {address} were not written.");
    }
}
