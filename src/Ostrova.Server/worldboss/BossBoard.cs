namespace Ostrova.Server;

/// <summary>
/// The players' damage in each slot, in a table of its own beside the saves, so that the leaders are read through an
/// index and a player's rank summed from counts, however many take part.
/// </summary>
sealed class BossBoard(Store store)
{
    readonly Store store = store;
    readonly RankCounts counts = new(store, "boss_ranks", "TEXT");

    const string Schema = """
        CREATE TABLE IF NOT EXISTS boss_damage (
            slot TEXT NOT NULL, uid INTEGER NOT NULL, name TEXT NOT NULL, damage INTEGER NOT NULL,
            PRIMARY KEY (slot, uid));
        CREATE INDEX IF NOT EXISTS boss_damage_ranked ON boss_damage (slot, damage DESC, uid);
        """;

    public static BossBoard Of(Context context) => new(context.Server.Store);

    /// <summary>Makes the table, at start.</summary>
    internal static void Prepare(Store store)
    {
        store.BeginBatch();
        store.Execute(Schema);
        var board = new BossBoard(store);
        if (board.counts.Prepare())
            foreach (var (slot, damage) in store.Rows("SELECT slot, damage FROM boss_damage", Damage))
                board.counts.Move(slot, null, RankCounts.KeyOf(damage));
        store.CommitBatch();
    }

    public void Post(BossSlot slot, int uid, string name, long damage)
    {
        // The old damage and the new are one move of the counts, which another node must not make at the same time.
        store.HoldAcross($"boss_damage {slot.Key} {uid}");
        var was = store.Column<long>("SELECT damage FROM boss_damage WHERE slot = $0 AND uid = $1", slot.Key, uid);
        store.Execute(
            """
            INSERT INTO boss_damage VALUES ($0, $1, $2, $3)
            ON CONFLICT (slot, uid) DO UPDATE SET name = excluded.name, damage = excluded.damage
            """,
            slot.Key,
            uid,
            name,
            damage
        );
        counts.Move(slot.Key, was is [long old] ? RankCounts.KeyOf(old) : null, RankCounts.KeyOf(damage));
    }

    public List<(int Uid, string Name, long Damage)> Leaders(BossSlot slot, int count) =>
        store.Rows(
            "SELECT uid, name, damage FROM boss_damage WHERE slot = $0 ORDER BY damage DESC, uid LIMIT $1",
            row => (row.GetInt32(0), row.GetString(1), row.GetInt64(2)),
            slot.Key,
            count
        );

    /// <summary>How many players dealt more damage in the slot.</summary>
    public long Ahead(BossSlot slot, long damage) => counts.Above(slot.Key, RankCounts.KeyOf(damage));

    public void DropBefore(DateTime day)
    {
        store.Execute("DELETE FROM boss_damage WHERE slot < $0", DateText.Write(day));
        counts.DropBefore(DateText.Write(day));
    }

    static (string Slot, long Damage) Damage(System.Data.Common.DbDataReader row) =>
        (row.GetString(0), row.GetInt64(1));
}
