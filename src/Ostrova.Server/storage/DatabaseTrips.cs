using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Ostrova.Server;

/// <summary>
/// What the requests of a server on PostgreSQL cost its one connection: the round trips to the database by kind, how
/// long each kind took from sending to its answer, and how long requests waited for the connection's turn. Counted
/// for every server of the process together; the bench reads them around a load.
/// </summary>
public static partial class DatabaseTrips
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

    /// <summary>Begins the line of <see cref="Summary"/>.</summary>
    const string SummaryHeading = "Its round trips to the database:";

    /// <summary>
    /// The trips and milliseconds of each kind so far, and the wait for the connection, in one line for a person, which
    /// <see cref="FromSummary"/> reads back: what a server on PostgreSQL writes at its stop.
    /// </summary>
    public static string Summary()
    {
        var (counted, wait) = Read();
        return $"{SummaryHeading} "
            + string.Join(
                ", ",
                counted.Select(kind =>
                    string.Create(
                        CultureInfo.InvariantCulture,
                        $"{kind.Key.ToString().ToLowerInvariant()} {kind.Value.Trips} in {kind.Value.Milliseconds:0.0} ms"
                    )
                )
            )
            + string.Create(
                CultureInfo.InvariantCulture,
                $"; its requests waited {wait:0.0} ms for the connection's turn."
            );
    }

    /// <summary>The figures of the <see cref="Summary"/> line among these, or null where there is none.</summary>
    public static (IReadOnlyDictionary<Kind, (long Trips, double Milliseconds)> Trips, double Waited)? FromSummary(
        string output
    )
    {
        var line = output.Split('\n').FirstOrDefault(each => each.StartsWith(SummaryHeading, StringComparison.Ordinal));
        if (line == null)
            return null;
        var counted = new Dictionary<Kind, (long, double)>();
        foreach (Match kind in SummaryKind().Matches(line))
            if (Enum.TryParse<Kind>(kind.Groups[1].Value, ignoreCase: true, out var named))
                counted[named] = (
                    long.Parse(kind.Groups[2].Value, CultureInfo.InvariantCulture),
                    double.Parse(kind.Groups[3].Value, CultureInfo.InvariantCulture)
                );
        var wait = SummaryWait().Match(line);
        if (counted.Count != trips.Length || !wait.Success)
            return null;
        return (counted, double.Parse(wait.Groups[1].Value, CultureInfo.InvariantCulture));
    }

    [GeneratedRegex(@"([a-z]+) (\d+) in (\d+(?:\.\d+)?) ms")]
    private static partial Regex SummaryKind();

    [GeneratedRegex(@"waited (\d+(?:\.\d+)?) ms")]
    private static partial Regex SummaryWait();
}
