namespace Ostrova.Server;

// The store's tables: what each database is made with at start, the turn that nodes take at making them, and the
// look-up of whether a table is there.
public sealed partial class Store
{
    // A commit writes the log without waiting for the disk, and SyncLog waits for it outside the connection's
    // turn, so that the next requests can be kept meanwhile. The log is copied into the file from another connection
    // (CopyLogIfDue), and once it starts over, a file grown past 64 MB by a burst is cut back to that. Below that the
    // file keeps its size and is written over in place: cut back at every start over, it was cut and grown again four
    // times a second under load, and a wait for the disk to hold a file whose size has changed waits for the file
    // system's own journal too.
    const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        PRAGMA wal_autocheckpoint = 0;
        PRAGMA journal_size_limit = 67108864;
        CREATE TABLE IF NOT EXISTS accounts (uid INTEGER PRIMARY KEY, device TEXT NOT NULL, account TEXT UNIQUE);
        CREATE TABLE IF NOT EXISTS states (
            owner INTEGER NOT NULL, name TEXT NOT NULL, json TEXT NOT NULL, PRIMARY KEY (owner, name));
        """;

    // On PostgreSQL each state row carries a version, which every write of it moves on: a node that holds a state in
    // memory sees from it whether another node has changed the row since. A state of more than some 2 kB is kept
    // packed (the faster of the two ways that the database packs) in its own row, up to a whole page: a save spread
    // over the rows of the table beside cost a write of each of them at every change, and a save kept whole but
    // unpacked put three times its packed size in the database's log at every change. A write of a state over the version it was read at is one
    // call, which fails when another node has written it first, so that a request's writes go in one round trip.
    const string SharedSchema = """
        CREATE TABLE IF NOT EXISTS accounts (uid INTEGER PRIMARY KEY, device TEXT NOT NULL, account TEXT UNIQUE);
        CREATE TABLE IF NOT EXISTS states (
            owner INTEGER NOT NULL, name TEXT NOT NULL, json TEXT NOT NULL, version INTEGER NOT NULL,
            PRIMARY KEY (owner, name));
        DO $tuning$ BEGIN
            IF EXISTS (SELECT 1 FROM pg_class WHERE oid = 'states'::regclass
                    AND 'toast_tuple_target=8160' = ANY (coalesce(reloptions, '{}'))) THEN
                ALTER TABLE states RESET (toast_tuple_target);
            END IF;
            IF NOT EXISTS (SELECT 1 FROM pg_attribute WHERE attrelid = 'states'::regclass AND attname = 'json'
                    AND attstorage = 'm') THEN
                ALTER TABLE states ALTER COLUMN json SET STORAGE MAIN;
            END IF;
            IF NOT EXISTS (SELECT 1 FROM pg_attribute WHERE attrelid = 'states'::regclass AND attname = 'json'
                    AND attcompression = 'l') THEN
                ALTER TABLE states ALTER COLUMN json SET COMPRESSION lz4;
            END IF;
        EXCEPTION WHEN feature_not_supported THEN NULL;
        END
        $tuning$;
        CREATE OR REPLACE FUNCTION ostrova_write_states(o BIGINT[], n TEXT[], j TEXT[], v BIGINT[]) RETURNS void AS $body$
        BEGIN
            FOR i IN 1 .. coalesce(array_length(o, 1), 0) LOOP
                PERFORM ostrova_write_state(o[i], n[i], j[i], v[i]);
            END LOOP;
        END
        $body$ LANGUAGE plpgsql;
        CREATE OR REPLACE FUNCTION ostrova_write_state(o BIGINT, n TEXT, j TEXT, v BIGINT) RETURNS void AS $body$
        BEGIN
            IF v = 0 THEN
                INSERT INTO states VALUES (o, n, j, 1) ON CONFLICT (owner, name) DO NOTHING;
            ELSE
                UPDATE states SET json = j, version = v + 1 WHERE owner = o AND name = n AND version = v;
            END IF;
            IF NOT FOUND THEN
                RAISE EXCEPTION 'Another node changed % of % first.', n, o USING ERRCODE = 'serialization_failure';
            END IF;
        END
        $body$ LANGUAGE plpgsql;
        """;

    // Held by a node while it makes or changes the tables at start, so that two nodes that start at once take turns.
    const long PreparingLock = 0x6F73_7472_6F76_61;

    /// <summary>
    /// Lets other nodes make or change the tables, once this one has made its own at start; from then on a statement
    /// that waits for another node's batch gives way after a while.
    /// </summary>
    internal void Prepared()
    {
        if (!IsShared)
            return;
        Execute($"SELECT pg_advisory_unlock({PreparingLock})");
        Execute(WaitsAtMost);
    }

    /// <summary>True when the table is there.</summary>
    internal bool HasTable(string table) =>
        IsShared
            ? Column<bool>("SELECT to_regclass($0) IS NOT NULL", table)[0]
            : Column<long>("SELECT COUNT(*) FROM sqlite_master WHERE type = 'table' AND name = $0", table)[0] > 0;
}
