using System.Diagnostics;

namespace Ostrova.Server;

/// <summary>
/// What the requests of a server on PostgreSQL cost its one connection: the round trips to the database by kind, how
/// long each kind took from sending to its answer, and how long requests waited for the connection's turn. Counted
/// for every server of the process together; the bench reads them around a load.
/// </summary>
public static class DatabaseTrips
{
    /// <summary>What a round trip was for.</summary>
    public enum Kind
    {
        /// <summary>A state's version, at a request's touch.</summary>
        Version,

        /// <summary>Another read of a request, such as a board's rows.</summary>
        Read,

        /// <summary>A request's changed states, with what it writes beside them, as it is kept.</summary>
        Keep,

        /// <summary>Another write of a request's, such as a board's score.</summary>
        Write,

        /// <summary>A hold of a name, an account or a score for the other nodes.</summary>
        Hold,

        /// <summary>A request's savepoint begun, kept or undone on its own.</summary>
        Savepoint,

        /// <summary>
        /// The commit of a batch, with the wait for the disk; of a batch that requests opened, also the round trip that
        /// writes its deferred states before it.
        /// </summary>
        Commit,
    }

    static readonly long[] trips = new long[Enum.GetValues<Kind>().Length];
    static readonly long[] ticks = new long[trips.Length];
    static long waited;

    /// <summary>Counts a round trip that began at <paramref name="since"/> (<see cref="Stopwatch.GetTimestamp"/>).</summary>
    internal static void Count(Kind kind, long since)
    {
        Interlocked.Increment(ref trips[(int)kind]);
        Interlocked.Add(ref ticks[(int)kind], Stopwatch.GetTimestamp() - since);
    }

    /// <summary>Counts a wait for the connection's turn that began at <paramref name="since"/>.</summary>
    internal static void Waited(long since) => Interlocked.Add(ref waited, Stopwatch.GetTimestamp() - since);

    /// <summary>The trips and milliseconds of each kind so far, and the milliseconds waited for the connection.</summary>
    public static (IReadOnlyDictionary<Kind, (long Trips, double Milliseconds)> Trips, double Waited) Read() =>
        (
            Enum.GetValues<Kind>()
                .ToDictionary(
                    kind => kind,
                    kind =>
                        (
                            Interlocked.Read(ref trips[(int)kind]),
                            Interlocked.Read(ref ticks[(int)kind]) * 1000.0 / Stopwatch.Frequency
                        )
                ),
            Interlocked.Read(ref waited) * 1000.0 / Stopwatch.Frequency
        );
}
