using System.Text.RegularExpressions;

namespace Ostrova.Server;

/// <summary>
/// What makes a server one node of several on one PostgreSQL database: its name, where players reach it, and the
/// database that the nodes share.
/// </summary>
public sealed partial record NodeOptions
{
    /// <summary>
    /// The node's name among the others: 1 to 40 small letters, digits and underscores. A node that starts under the
    /// name of one that died takes its place; one that is running under it already is refused.
    /// </summary>
    public required string Name { get; init; }

    /// <summary>The database that the nodes share, as an Npgsql connection string.</summary>
    public required string Database { get; init; }

    /// <summary>
    /// The address that the other nodes' route servers hand out for this one, with its game port. Without it, the
    /// address it listens on, which then must be one address and not every one of the machine's.
    /// </summary>
    public string? PublicAddress { get; init; }

    /// <summary>How often the node tells the database that it lives, with how many players it holds.</summary>
    public TimeSpan HeartbeatEvery { get; init; } = TimeSpan.FromSeconds(1);

    /// <summary>How long a node's heartbeat may be missing before the others count it dead.</summary>
    public TimeSpan DeadAfter { get; init; } = StandardDeadAfter;

    /// <summary>
    /// The <see cref="DeadAfter"/> of a node, and how long a lone server's sessions on PostgreSQL may go silent.
    /// </summary>
    internal static readonly TimeSpan StandardDeadAfter = TimeSpan.FromSeconds(5);

    public static bool IsName(string name) => NamePattern().IsMatch(name);

    [GeneratedRegex("^[a-z0-9_]{1,40}$")]
    private static partial Regex NamePattern();
}
