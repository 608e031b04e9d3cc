using System.Globalization;
using Npgsql;

namespace Ostrova.Server;

/// <summary>
/// How long the database keeps what a node's session holds once the node has gone silent. A node whose machine loses
/// its power or its network says nothing to the database, which would by default keep the session, its open batch and
/// the rows and holds in it, for the two hours that the system waits before it probes a silent connection. So the
/// database ends a session that has sat in an open transaction for as long as a node may miss its heartbeat before
/// the others count it dead, and probes a quiet connection after that long, once a second, giving up after three
/// probes or when what it sent stays unacknowledged as long.
/// </summary>
static class SessionLimits
{
    const int Probes = 3;
    static readonly TimeSpan ProbeEvery = TimeSpan.FromSeconds(1);

    /// <summary>The connection string of a node's connections, with the limits set for each session at its start.</summary>
    /// <param name="waitsAtMost">How long a statement waits for what another session holds before it fails.</param>
    internal static NpgsqlConnectionStringBuilder Apply(
        NpgsqlConnectionStringBuilder settings,
        TimeSpan deadAfter,
        TimeSpan? waitsAtMost = null
    )
    {
        long quiet = Math.Max(1, (long)Math.Ceiling(deadAfter.TotalSeconds));
        var limits = new List<string>
        {
            $"-c idle_in_transaction_session_timeout={Milliseconds(deadAfter)}",
            $"-c tcp_keepalives_idle={quiet}",
            $"-c tcp_keepalives_interval={(long)ProbeEvery.TotalSeconds}",
            $"-c tcp_keepalives_count={Probes}",
            $"-c tcp_user_timeout={Milliseconds(TimeSpan.FromSeconds(quiet) + Probes * ProbeEvery)}",
        };
        if (waitsAtMost is { } wait)
            limits.Add($"-c lock_timeout={Milliseconds(wait)}");
        // What the operator set in the connection string comes after, and so holds over these.
        if (settings.Options is { Length: > 0 } own)
            limits.Add(own);
        settings.Options = string.Join(' ', limits);
        return settings;
    }

    static string Milliseconds(TimeSpan span) =>
        Math.Max(1, (long)Math.Ceiling(span.TotalMilliseconds)).ToString(CultureInfo.InvariantCulture);
}
