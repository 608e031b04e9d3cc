using Npgsql;

namespace Ostrova.Server;

// The leases: a player's taking of one on this node, in the login's request or after its reply, with word to the
// node that held it, and its giving back.
public sealed partial class Cluster
{
    const int LeaseLock = 0x4f535456;

    // Between the moment of a session's lease and a displacement that is weighed against it.
    readonly Lock leasing = new();

    /// <summary>
    /// Takes the player's lease in the login's or reconnection's own request where no live node holds it, so that it
    /// is stored with the request's commit, before the reply: a web post that the game sends to another node as soon
    /// as the reply has come finds the player online there. Where a live node holds it, that node is to be told, and
    /// <see cref="Take"/> takes it once the reply has left, as it takes every lease then, under the player's lock.
    /// </summary>
    /// <returns>The other node whose lease this took, one that counted as dead; null for none.</returns>
    internal string? TakeIfFree(Store store, int uid, string speaks) =>
        store
            .Column<string>(
                $"""
                WITH held AS (SELECT node FROM leases WHERE uid = $0),
                taken AS (
                    INSERT INTO leases (uid, node, speaks, since) VALUES ($0, $1, $2, clock_timestamp())
                    ON CONFLICT (uid) DO UPDATE SET node = excluded.node, speaks = excluded.speaks, since = excluded.since
                    WHERE NOT EXISTS (SELECT 1 FROM nodes n WHERE n.name = leases.node AND {Alive})
                    RETURNING uid)
                SELECT held.node FROM held, taken WHERE held.node <> $1
                """,
                uid,
                Name,
                speaks
            )
            .FirstOrDefault();

    /// <summary>
    /// Takes the player's lease for this node, now that the player has logged in or reconnected here. A live node
    /// that held it is told to end its session, as a login elsewhere ends one on the same node; so is one that counted
    /// as dead when the login's own request took its lease (<paramref name="takenFrom"/>): its beats may only have come
    /// late, as on a machine that something else keeps busy, while its players still play on it. A node that is gone
    /// hears nothing, and loses nothing by it.
    /// </summary>
    internal void Take(Connection session, int uid, string speaks, string? takenFrom = null) =>
        Hand(() => TakeNow(session, uid, speaks, takenFrom));

    /// <summary>Gives the lease back, unless the player has come back to this node meanwhile.</summary>
    internal void Release(int uid) => Hand(() => ReleaseNow(uid));

    void ReleaseNow(int uid)
    {
        if (server.Connections.Of(uid) != null)
            return;
        using var command = database.CreateCommand("DELETE FROM leases WHERE uid = @uid AND node = @self");
        command.Parameters.AddWithValue("uid", uid);
        command.Parameters.AddWithValue("self", Name);
        command.ExecuteNonQuery();
    }

    void TakeNow(Connection session, int uid, string speaks, string? takenFrom)
    {
        using var connection = database.OpenConnection();
        using var transaction = connection.BeginTransaction();
        using var take = new NpgsqlCommand(
            $"""
            SELECT pg_advisory_xact_lock({LeaseLock}, @uid);
            SELECT n.name FROM leases l JOIN nodes n ON n.name = l.node WHERE l.uid = @uid AND {Alive};
            """,
            connection,
            transaction
        );
        take.Parameters.AddWithValue("uid", uid);
        string? before;
        using (var reader = take.ExecuteReader())
        {
            reader.NextResult();
            before = reader.Read() ? reader.GetString(0) : null;
        }
        // The moment is read once the lock is held, so that the takes of a player are in the order of their moments.
        using var hold = new NpgsqlCommand(
            """
            INSERT INTO leases (uid, node, speaks, since) VALUES (@uid, @self, @speaks, clock_timestamp())
            ON CONFLICT (uid) DO UPDATE SET node = excluded.node, speaks = excluded.speaks, since = excluded.since
            RETURNING since
            """,
            connection,
            transaction
        );
        hold.Parameters.AddWithValue("uid", uid);
        hold.Parameters.AddWithValue("self", Name);
        hold.Parameters.AddWithValue("speaks", speaks);
        var since = (DateTime)hold.ExecuteScalar()!;
        lock (leasing)
            session.LeaseSince = since;
        if ((before != null && before != Name ? before : takenFrom) is { } held)
            Notify(
                new Message
                {
                    Kind = Message.Displace,
                    UID = uid,
                    Since = since,
                },
                held,
                connection,
                transaction
            );
        // A notification leaves with the commit, so the older node hears of it only once the lease is here.
        transaction.Commit();
        // From now on a node that writes one of the player's states for another player tells this one.
        session.LeaseHeld();
        // A socket that closed before its login was answered never counted as the player's, so its going gave no
        // lease back: the lease that the login took, in its request or here, goes now, or the player would stay
        // online here until the next login.
        ReleaseNow(uid);
    }
}
