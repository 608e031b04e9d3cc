using Npgsql;

namespace Ostrova.Server;

// The node's tables: the nodes, the leases, the shared phone codes and login tries, and the parcels,
// made at start by one node at a time. The web keys are the store's own (WebKeys).
public sealed partial class Cluster
{
    const int TablesLock = 0x4f535455;

    void Prepare()
    {
        using var connection = database.OpenConnection();
        using var transaction = connection.BeginTransaction();
        // Nodes that start together must not make the tables at once.
        using var command = new NpgsqlCommand(
            $"""
            SELECT pg_advisory_xact_lock({TablesLock});
            CREATE TABLE IF NOT EXISTS nodes (
                name text PRIMARY KEY,
                address text NOT NULL,
                port integer NOT NULL,
                beat timestamptz NOT NULL,
                players integer NOT NULL DEFAULT 0,
                listener integer NOT NULL);
            CREATE TABLE IF NOT EXISTS leases (
                uid integer PRIMARY KEY,
                node text NOT NULL,
                speaks text NOT NULL,
                since timestamptz NOT NULL);
            CREATE INDEX IF NOT EXISTS leases_by_node ON leases (node, speaks);
            CREATE INDEX IF NOT EXISTS leases_by_since ON leases (since);
            {SharedPhoneCodes.Tables}
            {SharedLoginTries.Tables}
            CREATE TABLE IF NOT EXISTS node_parcels (
                id bigserial PRIMARY KEY,
                made timestamptz NOT NULL DEFAULT now(),
                body text NOT NULL);
            """,
            connection,
            transaction
        );
        command.ExecuteNonQuery();
        transaction.Commit();
    }
}
