namespace Ostrova.Server;

/// <summary>
/// Every racer's score in each race, in a table of its own beside the saves. An index keeps each race's scores in
/// order as they change, so a request reads only the rows it shows, however many race: a post writes one row and its
/// counts, the leaders and the racers around one are read from the index, and a place is summed from the counts.
/// </summary>
sealed class RaceBoard(Store store)
{
    const string Schema = """
        CREATE TABLE IF NOT EXISTS race_scores (
            race INTEGER NOT NULL, uid INTEGER NOT NULL, name TEXT NOT NULL, lv INTEGER NOT NULL,
            avatar INTEGER NOT NULL, score REAL NOT NULL, PRIMARY KEY (race, uid));
        CREATE INDEX IF NOT EXISTS race_scores_ranked ON race_scores (race, score, uid);
        """;

    const string Columns = "uid, name, lv, avatar, score";

    /// <summary>The key under which servers kept all boards in one shared record before.</summary>
    static readonly string OldBoardsKey = nameof(RaceBoards);

    readonly Store store = store;
    readonly RankCounts counts = new(store, "race_ranks", "INTEGER");

    public static RaceBoard Of(Context context) => new(context.Server.Store);

    /// <summary>
    /// Makes the table, and moves the boards of the one shared record that servers kept before into it, in one
    /// transaction: a server started on such data shows the same boards, and the record is gone once they are moved.
    /// </summary>
    internal static void Prepare(Store store)
    {
        store.BeginBatch();
        store.Execute(Schema);
        var board = new RaceBoard(store);
        if (board.counts.Prepare())
            foreach (var (race, uid, score) in store.Rows("SELECT race, uid, score FROM race_scores", Scored))
                board.counts.Move(race, null, RankCounts.KeyOf(score, uid));
        if (store.Read(Store.WorldOwner, OldBoardsKey) is { } json && WireJson.TryRead<RaceBoards>(json) is { } old)
        {
            foreach (var (race, scores) in old.Races)
            foreach (var (uid, entry) in scores)
                board.Post(race, uid, entry, replace: true);
            store.Execute("DELETE FROM states WHERE owner = $0 AND name = $1", Store.WorldOwner, OldBoardsKey);
        }
        store.CommitBatch();
    }

    /// <summary>Puts a racer's score on the board, or only adds the racer when <paramref name="replace"/> is off and one is there.</summary>
    public void Post(int race, int uid, RaceBoardEntry entry, bool replace = true)
    {
        // The old score and the new are one move of the counts, which another node must not make at the same time.
        store.HoldAcross($"race_scores {race} {uid}");
        var was = Find(race, uid);
        if (was != null && !replace)
            return;
        store.Execute(
            """
            INSERT INTO race_scores VALUES ($0, $1, $2, $3, $4, $5)
            ON CONFLICT (race, uid) DO UPDATE SET
                name = excluded.name, lv = excluded.lv, avatar = excluded.avatar, score = excluded.score
            """,
            race,
            uid,
            entry.Name,
            entry.Lv,
            entry.Avatar,
            (double)entry.Score
        );
        counts.Move(race, was is { } old ? KeyOf(old) : null, RankCounts.KeyOf(entry.Score, uid));
    }

    /// <summary>The racer's row, or null for one not on the board.</summary>
    public UserRace? Find(int race, int uid) =>
        store.Rows($"SELECT {Columns} FROM race_scores WHERE race = $0 AND uid = $1", Racer, race, uid) is [var racer]
            ? racer
            : null;

    /// <summary>The best, best first. Of equal scores the higher id leads.</summary>
    public List<UserRace> Leaders(int race, int count) =>
        store.Rows(
            $"SELECT {Columns} FROM race_scores WHERE race = $0 ORDER BY score DESC, uid DESC LIMIT $1",
            Racer,
            race,
            count
        );

    /// <summary>Those just ahead of a score and id, the nearest first.</summary>
    public List<UserRace> JustAhead(int race, UserRace of, int count) =>
        store.Rows(
            $"""
            SELECT {Columns} FROM race_scores WHERE race = $0 AND (score, uid) > ($1, $2)
            ORDER BY score, uid LIMIT $3
            """,
            Racer,
            race,
            (double)of.Weight,
            of.UID,
            count
        );

    /// <summary>Those just behind a score and id, the nearest first.</summary>
    public List<UserRace> JustBehind(int race, UserRace of, int count) =>
        store.Rows(
            $"""
            SELECT {Columns} FROM race_scores WHERE race = $0 AND (score, uid) < ($1, $2)
            ORDER BY score DESC, uid DESC LIMIT $3
            """,
            Racer,
            race,
            (double)of.Weight,
            of.UID,
            count
        );

    /// <summary>How many racers are ahead of a score and id.</summary>
    public int Ahead(int race, UserRace of) => (int)counts.Above(race, KeyOf(of));

    /// <summary>Forgets the races before this one.</summary>
    public void DropBefore(int race)
    {
        store.Execute("DELETE FROM race_scores WHERE race < $0", race);
        counts.DropBefore(race);
    }

    static ulong KeyOf(UserRace racer) => RankCounts.KeyOf(racer.Weight, racer.UID);

    static (int Race, int Uid, float Score) Scored(System.Data.Common.DbDataReader row) =>
        ((int)row.GetInt64(0), (int)row.GetInt64(1), (float)row.GetDouble(2));

    static UserRace Racer(System.Data.Common.DbDataReader row) =>
        new()
        {
            UID = (int)row.GetInt64(0),
            Name = row.GetString(1),
            Lv = (int)row.GetInt64(2),
            Avatar = (int)row.GetInt64(3),
            Weight = (float)row.GetDouble(4),
        };
}
