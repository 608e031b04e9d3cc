namespace Ostrova.Server;

/// <summary>
/// What requests look up across players: who began on a device, who bears a name, and who holds the heaviest catch of
/// a species. Names and catches are written from each save as it is stored, in the same transaction, so they never
/// disagree with the saves; a database that lacks them, or holds an older form, has them rebuilt from the saves at start.
/// </summary>
sealed class PlayerIndex
{
    // 2: names are held as their skeletons. 3: with the Latin look-alikes put as one. 4: without combining marks.
    const int Version = 4;
    internal const string SaveKey = nameof(SaveData);

    const string Schema = """
        CREATE INDEX IF NOT EXISTS accounts_by_device ON accounts (device);
        CREATE TABLE IF NOT EXISTS index_versions (name TEXT PRIMARY KEY, version INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS player_names (uid INTEGER PRIMARY KEY, folded TEXT NOT NULL);
        CREATE INDEX IF NOT EXISTS player_names_by_name ON player_names (folded);
        CREATE TABLE IF NOT EXISTS fish_records (
            fish TEXT NOT NULL, uid INTEGER NOT NULL, city INTEGER NOT NULL, province INTEGER NOT NULL,
            nation INTEGER NOT NULL, name TEXT NOT NULL, head INTEGER NOT NULL, weight REAL NOT NULL,
            PRIMARY KEY (fish, uid));
        CREATE INDEX IF NOT EXISTS fish_records_by_player ON fish_records (uid);
        CREATE INDEX IF NOT EXISTS fish_records_world ON fish_records (fish, weight DESC, uid);
        CREATE INDEX IF NOT EXISTS fish_records_nation ON fish_records (fish, nation, weight DESC, uid);
        CREATE INDEX IF NOT EXISTS fish_records_province ON fish_records (fish, province, weight DESC, uid);
        CREATE INDEX IF NOT EXISTS fish_records_city ON fish_records (fish, city, weight DESC, uid);
        """;

    readonly Store store;
    readonly ClaimSet names;

    internal PlayerIndex(Store store)
    {
        this.store = store;
        names = new(store);
        store.BeginBatch();
        store.Execute(Schema);
        if (store.Column<long>("SELECT version FROM index_versions WHERE name = 'players'") is not [Version])
            Rebuild();
        store.CommitBatch();
    }

    /// <summary>
    /// What of a state the index holds, as the state was read; null for a state that it does not hold, or one that
    /// was never stored.
    /// </summary>
    public static Indexed? Of(int owner, object state) =>
        owner != Store.WorldOwner && state is SaveData save ? new(save) : null;

    /// <summary>As <see cref="Of(int, object)"/>, but <paramref name="before"/> itself when it holds the same.</summary>
    public static Indexed? Of(int owner, object state, Indexed? before) =>
        before != null && state is SaveData save && before.Holds(save) ? before : Of(owner, state);

    /// <summary>
    /// Brings the index in step with a save that is being stored. <paramref name="before"/>, what the index took from
    /// the save as it was read, spares the work when nothing that the index holds has changed since.
    /// </summary>
    public void Stored(int owner, Indexed now, Indexed? before = null)
    {
        if (before != null && before.Equals(now))
            return;
        if (before != null && now.HasSameHolder(before))
        {
            StoreChangedRecords(owner, now, before);
            return;
        }
        store.Execute(
            """
            INSERT INTO player_names VALUES ($0, $1)
            ON CONFLICT (uid) DO UPDATE SET folded = excluded.folded WHERE player_names.folded <> excluded.folded
            """,
            owner,
            Names.Folded(now.Name)
        );
        StoreRecords(owner, now);
    }

    /// <summary>
    /// The player other than <paramref name="except"/> whose name has this folded form, if any. A request that asks
    /// holds the name until it is kept, so that of two players who ask for one name at once, the second sees the first.
    /// </summary>
    public int? Bearer(string folded, int except)
    {
        names.Take(folded);
        return
            store.Column<long>("SELECT uid FROM player_names WHERE folded = $0 AND uid <> $1 LIMIT 1", folded, except)
                is [long uid]
            ? (int)uid
            : null;
    }

    /// <summary>
    /// The heaviest records of a species, heaviest first, within each of the scopes of regions, as last committed: a
    /// record that another player has just set may come a commit later. One statement reads them all, so that the
    /// lists of one landing cost one round trip and come from one commit.
    /// </summary>
    public List<SingleFishRankInfo>[] Heaviest(
        string fishId,
        IReadOnlyList<(RankScope Scope, int Region)> scopes,
        int except,
        int count
    )
    {
        var lists = new List<SingleFishRankInfo>[scopes.Count];
        for (int i = 0; i < lists.Length; i++)
            lists[i] = new(count);
        if (lists.Length == 0)
            return lists;
        object?[] values = [fishId, except, count, .. scopes.Select(scope => (object)scope.Region)];
        foreach (
            var (list, entry) in store.Committed(
                HeaviestStatements.GetOrAdd(
                    string.Join(",", scopes.Select(scope => scope.Scope)),
                    _ => HeaviestIn(scopes.Select(scope => scope.Scope).ToList())
                ),
                row =>
                    (
                        Convert.ToInt32(row.GetValue(0), System.Globalization.CultureInfo.InvariantCulture),
                        new SingleFishRankInfo
                        {
                            t1 = (int)row.GetInt64(1),
                            t2 = (int)row.GetInt64(2),
                            t3 = row.GetString(3),
                            t4 = (int)row.GetInt64(4),
                            t5 = (float)row.GetDouble(5),
                        }
                    ),
                values
            )
        )
            lists[list].Add(entry);
        foreach (var list in lists)
            list.Sort(HeaviestFirst);
        return lists;
    }

    // As the statement of each scope orders its rows; the statement as a whole need not keep that order.
    static readonly Comparison<SingleFishRankInfo> HeaviestFirst = (one, other) =>
        other.t5.CompareTo(one.t5) is not 0 and int heavier ? heavier : one.t1.CompareTo(other.t1);

    // By the scopes that they read, in their order.
    static readonly System.Collections.Concurrent.ConcurrentDictionary<string, string> HeaviestStatements = new();

    // Each scope's first rows, each by the index of its own.
    static string HeaviestIn(List<RankScope> scopes) =>
        string.Join(
            "\nUNION ALL\n",
            scopes.Select(
                (scope, i) =>
                    $"""
                        SELECT {i} AS list, uid, city, name, head, weight FROM (
                            SELECT uid, city, name, head, weight FROM fish_records
                            WHERE fish = $0 {WhereIn(scope, $"${3 + i}")} AND city <> 0 AND uid <> $1
                            ORDER BY weight DESC, uid LIMIT $2
                        ) AS list{i}
                        """
            )
        );

    static string WhereIn(RankScope scope, string region) =>
        scope switch
        {
            RankScope.World => "",
            RankScope.Nation => $"AND nation = {region}",
            RankScope.Province => $"AND province = {region}",
            _ => $"AND city = {region}",
        };

    // A landing changes a record or two of the save as it was read, whose rows the index holds: only those are written.
    void StoreChangedRecords(int owner, Indexed now, Indexed before)
    {
        var was = Weighed(before);
        foreach (var (fish, weight) in Weighed(now))
        {
            if (!was.Remove(fish, out float old) || old != weight)
                StoreRecord(owner, now, fish, weight);
        }
        foreach (string fish in was.Keys)
            store.Execute("DELETE FROM fish_records WHERE fish = $0 AND uid = $1", fish, owner);
    }

    static Dictionary<string, float> Weighed(Indexed save)
    {
        var weights = new Dictionary<string, float>();
        foreach (var (fish, weight) in save.Records.Where(record => record.Weight > 0))
            weights[fish] = weight;
        return weights;
    }

    void StoreRecord(int owner, Indexed save, string fish, float weight)
    {
        int city = save.Lcid / Regions.LcidFactor;
        store.Execute(
            """
            INSERT INTO fish_records VALUES ($0, $1, $2, $3, $4, $5, $6, $7)
            ON CONFLICT (fish, uid) DO UPDATE SET city = excluded.city, province = excluded.province,
                nation = excluded.nation, name = excluded.name, head = excluded.head, weight = excluded.weight
            """,
            fish,
            owner,
            city,
            city / RankScopes.CitiesPerProvince,
            city / RankScopes.CitiesPerNation,
            save.Name,
            save.Head,
            weight
        );
    }

    // Most saves that are stored have changed no record, so only what differs is written.
    void StoreRecords(int owner, Indexed save)
    {
        int city = save.Lcid / Regions.LcidFactor;
        var stored = store
            .Rows(
                "SELECT fish, city, name, head, weight FROM fish_records WHERE uid = $0",
                row =>
                    (
                        Fish: row.GetString(0),
                        Row: (
                            City: (int)row.GetInt64(1),
                            row.GetString(2),
                            (int)row.GetInt64(3),
                            (float)row.GetDouble(4)
                        )
                    ),
                owner
            )
            .ToDictionary(entry => entry.Fish, entry => entry.Row);

        foreach (var (fish, weight) in save.Records.Where(record => record.Weight > 0))
        {
            var row = (city, save.Name, save.Head, weight);
            if (stored.Remove(fish, out var was) && was == row)
                continue;
            StoreRecord(owner, save, fish, weight);
        }
        foreach (string fish in stored.Keys)
            store.Execute("DELETE FROM fish_records WHERE fish = $0 AND uid = $1", fish, owner);
    }

    void Rebuild()
    {
        store.Execute("DELETE FROM player_names; DELETE FROM fish_records;");
        foreach (long owner in store.Column<long>("SELECT owner FROM states WHERE name = $0", SaveKey))
        {
            if (WireJson.TryRead<SaveData>(store.Read((int)owner, SaveKey)) is { } save)
                Stored((int)owner, new Indexed(save));
        }
        store.Execute(
            """
            INSERT INTO index_versions VALUES ('players', $0)
            ON CONFLICT (name) DO UPDATE SET version = excluded.version
            """,
            Version
        );
    }

    /// <summary>What the index held of a save as it was read, and what it holds of it once stored.</summary>
    internal readonly record struct Change(Indexed Now, Indexed Before);

    /// <summary>A save's name, face, city and records: all that the index takes from it, as it was at one moment.</summary>
    public sealed class Indexed : IEquatable<Indexed>
    {
        readonly string name;
        readonly int head;
        readonly int lcid;
        readonly (string Fish, float Weight)[] records;

        public Indexed(SaveData save)
        {
            var settings = save.SettingInfo;
            (name, head, lcid) = (settings.Name, settings.Head, settings.LCID);
            records = [.. save.Record.Select(record => (record.ID, record.Weight))];
        }

        public string Name => name;
        public int Head => head;
        public int Lcid => lcid;
        public IReadOnlyList<(string Fish, float Weight)> Records => records;

        /// <summary>True when only the records of catches may differ.</summary>
        public bool HasSameHolder(Indexed other) => name == other.name && head == other.head && lcid == other.lcid;

        public bool Equals(Indexed? other) =>
            other != null
            && name == other.name
            && head == other.head
            && lcid == other.lcid
            && records.AsSpan().SequenceEqual(other.records);

        public override bool Equals(object? other) => Equals(other as Indexed);

        /// <summary>True when this is what the index takes from the save, found with nothing made on the way.</summary>
        public bool Holds(SaveData save)
        {
            var settings = save.SettingInfo;
            if (name != settings.Name || head != settings.Head || lcid != settings.LCID)
                return false;
            var saved = save.Record;
            if (saved.Count != records.Length)
                return false;
            for (int i = 0; i < records.Length; i++)
                if (!records[i].Equals((saved[i].ID, saved[i].Weight)))
                    return false;
            return true;
        }

        public override int GetHashCode() => HashCode.Combine(name, head, lcid, records.Length);
    }
}
