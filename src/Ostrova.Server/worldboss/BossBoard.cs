namespace Ostrova.Server;

/// <summary>
/// The players' damage in each slot, in a table of its own beside the saves, so that the leaders and a player's rank
/// are read through an index however many take part.
/// </summary>
sealed class BossBoard(Store store)
{
    readonly Store store = store;

    const string Schema = """
        CREATE TABLE IF NOT EXISTS boss_damage (
            slot TEXT NOT NULL, uid INTEGER NOT NULL, name TEXT NOT NULL, damage INTEGER NOT NULL,
            PRIMARY KEY (slot, uid));
        CREATE INDEX IF NOT EXISTS boss_damage_ranked ON boss_damage (slot, damage DESC, uid);
        """;

    public static BossBoard Of(Context context)
    {
        var board = new BossBoard(context.Server.Store);
        board.store.Execute(Schema);
        return board;
    }

    public void Post(BossSlot slot, int uid, string name, long damage) =>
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

    public List<(int Uid, string Name, long Damage)> Leaders(BossSlot slot, int count) =>
        store.Rows(
            "SELECT uid, name, damage FROM boss_damage WHERE slot = $0 ORDER BY damage DESC, uid LIMIT $1",
            row => (row.GetInt32(0), row.GetString(1), row.GetInt64(2)),
            slot.Key,
            count
        );

    /// <summary>How many players dealt more damage in the slot.</summary>
    public long Ahead(BossSlot slot, long damage) =>
        store.Column<long>("SELECT COUNT(*) FROM boss_damage WHERE slot = $0 AND damage > $1", slot.Key, damage)[0];

    public void DropBefore(DateTime day) =>
        store.Execute("DELETE FROM boss_damage WHERE slot < $0", DateText.Write(day));
}
