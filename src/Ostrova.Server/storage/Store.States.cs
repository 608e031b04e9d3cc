namespace Ostrova.Server;

// The states of the owners: their reading and writing, on a shared database over the version that they were read at,
// and the holds that keep other nodes off what a request looks up.
public sealed partial class Store
{
    internal string? Read(int owner, string name) =>
        Column<string>("SELECT json FROM states WHERE owner = $0 AND name = $1", owner, name).SingleOrDefault();

    internal void Write(int owner, string name, string json)
    {
        if (IsShared)
            Execute(
                """
                INSERT INTO states VALUES ($0, $1, $2, 1)
                ON CONFLICT (owner, name) DO UPDATE SET json = excluded.json, version = states.version + 1
                """,
                owner,
                name,
                json
            );
        else
            Execute("INSERT OR REPLACE INTO states VALUES ($0, $1, $2)", owner, name, json);
    }

    /// <summary>Stores a state that is not yet stored; false, and nothing changed, when it is there already.</summary>
    internal bool TryInsert(int owner, string name, string json) =>
        IsShared
            ? TryInsertFirstVersion(owner, name, json)
            : Execute("INSERT INTO states VALUES ($0, $1, $2) ON CONFLICT (owner, name) DO NOTHING", owner, name, json)
                == 1;

    /// <summary>In a shared database, stores a state that is not yet stored, at its first version.</summary>
    bool TryInsertFirstVersion(int owner, string name, string json) =>
        Execute("INSERT INTO states VALUES ($0, $1, $2, 1) ON CONFLICT (owner, name) DO NOTHING", owner, name, json)
        == 1;

    /// <summary>
    /// A state's text and version as stored, or "" and 0 when none is; when <paramref name="known"/> is the version
    /// stored, null for the text, which has not changed since it was read.
    /// </summary>
    /// <param name="hold">
    /// Holds the row until the request's batch is committed or the request undone, so that no other node writes it
    /// meanwhile: for a state that other nodes write often, which would otherwise make the request run again and again.
    /// </param>
    internal (string? Json, long Version) ReadVersion(int owner, string name, long known, bool hold = false) =>
        Run(
            hold
                ? "SELECT version, CASE WHEN version <> $2 THEN json END FROM states WHERE owner = $0 AND name = $1 FOR UPDATE"
                : "SELECT version, CASE WHEN version <> $2 THEN json END FROM states WHERE owner = $0 AND name = $1",
            [owner, name, known],
            command =>
            {
                using var rows = command.ExecuteReader();
                return rows.Read()
                    ? (rows.IsDBNull(1) ? null : rows.GetString(1), rows.GetInt64(0))
                    : ((string?, long)?)null;
            },
            writes: hold
        )
            is { } stored
            ? stored
            : (known == 0 ? null : "", 0);

    /// <summary>
    /// Holds a thing that requests look up before they store it, such as a name, for other nodes on a shared
    /// database until the request's batch is committed or the request undone. Within one node <see cref="ClaimSet"/>
    /// does this; on a database of one node's own it is nothing.
    /// </summary>
    internal void HoldAcross(string thing)
    {
        if (IsShared && Attempt.Current != null)
            Run(
                "SELECT pg_advisory_xact_lock($0)",
                [
                    BitConverter.ToInt64(
                        System.Security.Cryptography.SHA256.HashData(System.Text.Encoding.UTF8.GetBytes(thing))
                    ),
                ],
                command => command.ExecuteNonQuery(),
                writes: true
            );
    }
}
