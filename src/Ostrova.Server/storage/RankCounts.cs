namespace Ostrova.Server;

/// <summary>
/// How many keys of a board lie above a key, counted in a fixed number of small sums however many there are. Each key
/// counts towards every run of its leading hexadecimal digits, one row for each run; the keys above a key are those
/// that share its first digits and then have a greater one, so a count reads at most 15 rows at each of the 16 depths.
/// A table of these sits beside a board's own table and changes in the same transaction, one key at a time.
/// </summary>
/// <param name="boardType">The type of the board's column, which a SQLite table leaves untyped as it always has.</param>
sealed class RankCounts(Store store, string table, string boardType)
{
    const int Depths = 16;
    const int BitsPerDepth = 4;

    readonly Store store = store;
    readonly string table = table;

    /// <summary>Makes the table; true when it is new, and so still to be filled from the board.</summary>
    public bool Prepare()
    {
        bool isNew = !store.HasTable(table);
        store.Execute(
            $"""
            CREATE TABLE IF NOT EXISTS {table} (
                board {(
                store.IsShared ? boardType : ""
            )} NOT NULL, depth INTEGER NOT NULL, prefix INTEGER NOT NULL, n INTEGER NOT NULL,
                PRIMARY KEY (board, depth, prefix)) WITHOUT ROWID
            """
        );
        return isNew;
    }

    /// <summary>Moves one key of the board: null for <paramref name="from"/> adds it, null for <paramref name="to"/> takes it away.</summary>
    public void Move(object board, ulong? from, ulong? to)
    {
        for (int depth = 1; depth <= Depths; depth++)
        {
            long? was = from is { } old ? Prefix(old, depth) : null;
            long? now = to is { } key ? Prefix(key, depth) : null;
            if (was == now)
                continue;
            if (was is { } left)
                store.Execute(
                    $"UPDATE {table} SET n = n - 1 WHERE board = $0 AND depth = $1 AND prefix = $2",
                    board,
                    depth,
                    left
                );
            if (now is { } reached)
                store.Execute(
                    $"""
                    INSERT INTO {table} VALUES ($0, $1, $2, 1)
                    ON CONFLICT (board, depth, prefix) DO UPDATE SET n = {table}.n + 1
                    """,
                    board,
                    depth,
                    reached
                );
        }
    }

    /// <summary>How many keys of the board are greater than this one.</summary>
    public long Above(object board, ulong key)
    {
        long above = 0;
        for (int depth = 1; depth <= Depths; depth++)
        {
            long prefix = Prefix(key, depth);
            if ((prefix & 0xF) == 0xF)
                continue;
            // The siblings that follow the key's own run at this depth, under the same leading digits.
            above += store.Column<long>(
                $"""
                SELECT CAST(coalesce(sum(n), 0) AS INTEGER) FROM {table}
                WHERE board = $0 AND depth = $1 AND prefix BETWEEN $2 AND $3
                """,
                board,
                depth,
                prefix + 1,
                prefix | 0xF
            )[0];
        }
        return above;
    }

    /// <summary>Forgets the boards before this one.</summary>
    public void DropBefore(object board) => store.Execute($"DELETE FROM {table} WHERE board < $0", board);

    /// <summary>
    /// The key's first digits. The full key at the last depth is read as a signed number, which keeps the order of
    /// siblings, since they differ only in the last digit.
    /// </summary>
    static long Prefix(ulong key, int depth) => unchecked((long)(key >> ((Depths - depth) * BitsPerDepth)));

    /// <summary>A key that orders as the number does, negative ones included.</summary>
    public static ulong KeyOf(long value) => unchecked((ulong)value ^ 0x8000_0000_0000_0000);

    /// <summary>A key that orders by the score and then by the id.</summary>
    public static ulong KeyOf(float score, int id)
    {
        uint bits = BitConverter.SingleToUInt32Bits(score == 0 ? 0f : score);
        uint ordered = (bits & 0x8000_0000) != 0 ? ~bits : bits | 0x8000_0000;
        return (ulong)ordered << 32 | unchecked((uint)id ^ 0x8000_0000);
    }
}
