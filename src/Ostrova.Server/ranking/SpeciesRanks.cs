namespace Ostrova.Server;

using RivalList = (ka_FishData Species, RankScope Scope, int Region, string Language);

/// <summary>The weight rankings. They follow from the players' catch records; a client's own reckoning is never stored.</summary>
[Feature(Features.FishRank)]
public static class SpeciesRanks
{
    const int ListLength = 100;

    [Handles(DATA_TYPE.GetFishRank)]
    static FishRkInfo ForHome(Context context, Arguments args) => ListsOf(context, args.MainAs<string>());

    [Handles(DATA_TYPE.GetFishRankB)]
    static FishRkInfo ForBook(Context context, Arguments args) => ListsOf(context, args.MainAs<string>());

    [Handles(DATA_TYPE.OwnFishRankUp)]
    static LastRankData OwnRanks(Context context, Arguments args)
    {
        var save = context.Player.Save;
        string fishId = args.MainAs<string>();
        if (fishId == LastRankData.NoFish)
            return save.LastRankData;

        var (before, now) = (save.LastRankData, ListsOf(context, fishId).t4);
        if (before.t1 == fishId)
            (now.t5, now.t6) = Movement(before, now) is not 0 and int moved
                ? (moved, context.NowText)
                : (before.t5, before.t6);
        return save.LastRankData = now;
    }

    /// <summary>The species becomes the player's last fish if it raised a rank, or if there is none yet.</summary>
    [Handles(DATA_TYPE.CommitFishRank)]
    static void Commit(Context context, Arguments args)
    {
        var save = context.Player.Save;
        bool hasImproved = args.Int("t5") == 1;
        if (!hasImproved && save.LastRankData.t1 != LastRankData.NoFish)
            return;
        save.LastRankData = ListsOf(context, args.Text("t1")).t4;
        (save.LastRankData.t5, save.LastRankData.t6) = (hasImproved ? 1 : 0, context.NowText);
    }

    [Handles(DATA_TYPE.KnowRank)]
    static void Acknowledge(Context context) => context.Player.Save.LastRankData.t5 = 0;

    /// <summary>The client puts the catch into the lists itself, so they go out as they stood before it.</summary>
    [On]
    static void SendListsWithCatch(Context context, FishLanded landed)
    {
        if (landed.IsRecorded && CityOf(context.Player) != 0)
            landed.Reply.t3 = ListsOf(context, landed.Fish.ID, landed.BestBefore);
    }

    /// <summary>
    /// The four lists as the player sees them; <paramref name="ownWeight"/> stands in for the player's record. Other
    /// players come from the index, the player from the save as this request has left it.
    /// </summary>
    static FishRkInfo ListsOf(Context context, string fishId, float? ownWeight = null)
    {
        if (!context.Tables.m_dicFish.TryGetValue(fishId, out var species))
            throw Refusal.BadArgument($"{LogText.Quoted(fishId)} is no species.");

        var own = context.Player;
        int city = CityOf(own);
        var ownEntry = EntryOf(own, fishId, ownWeight);
        var players = context.Server.Index.Heaviest(
            fishId,
            [.. Scopes.Select(scope => (scope, RankScopes.RegionOf(scope, city)))],
            own.UID,
            ListLength
        );
        var lists = new FishRkInfo
        {
            t5 = Within(RankScope.World, players[0]),
            t1 = Within(RankScope.Nation, players[1]),
            t2 = Within(RankScope.Province, players[2]),
            t3 = Within(RankScope.City, players[3]),
        };
        lists.t4 = new()
        {
            t1 = fishId,
            t7 = RankIn(lists.t5),
            t2 = RankIn(lists.t1),
            t3 = RankIn(lists.t2),
            t4 = RankIn(lists.t3),
        };
        return lists;

        // Players before rivals of the same weight, and players in the order of their ids.
        List<SingleFishRankInfo> Within(RankScope scope, List<SingleFishRankInfo> players)
        {
            int region = RankScopes.RegionOf(scope, city);
            bool IsInRegion(SingleFishRankInfo entry) => RankScopes.RegionOf(scope, entry.t2) == region;

            if (ownEntry is { t2: not 0, t5: > 0 } && IsInRegion(ownEntry))
            {
                int ahead = players.FindIndex(entry => IsAhead(ownEntry, entry));
                players.Insert(ahead >= 0 ? ahead : players.Count, ownEntry);
            }
            var rivals = RivalsOf(species, scope, region, context.Speaks());
            var all = new List<SingleFishRankInfo>(players.Count + rivals.Length);
            all.AddRange(players);
            all.AddRange(rivals);
            return HeaviestFirst(all, ListLength);
        }

        int RankIn(List<SingleFishRankInfo> list) =>
            list.FindIndex(entry => entry.t1 == own.UID) is >= 0 and int index ? index + 1 : LastRankData.Unranked;
    }

    // In the order of the lists that ListsOf reads.
    static readonly RankScope[] Scopes = [RankScope.World, RankScope.Nation, RankScope.Province, RankScope.City];

    /// <summary>
    /// A list's heaviest rivals, named in the reader's language. They follow from the species' row alone, so each list is
    /// reckoned once for the tables that hold the row and then shared while it is asked for: the entries are never
    /// changed once made.
    /// </summary>
    static SingleFishRankInfo[] RivalsOf(ka_FishData species, RankScope scope, int region, string language)
    {
        var key = (species, scope, region, language);
        lock (RivalLists)
            if (RivalLists.TryGetValue(key, out var known))
            {
                RecentRivalLists.Remove(known);
                RecentRivalLists.AddFirst(known);
                return known.Value.Rivals;
            }
        var made = Rivals
            .Heaviest(species, takesCity: other => RankScopes.RegionOf(scope, other) == region)
            .Take(ListLength)
            .Select(entry =>
            {
                entry.t3 = Rivals.NameIn(entry.t3, language);
                return entry;
            })
            .ToArray();
        lock (RivalLists)
        {
            if (RivalLists.TryGetValue(key, out var madeMeanwhile))
                return madeMeanwhile.Value.Rivals;
            // An angler lands every species of every place in turn, and the players of every city do so in their own:
            // only the lists asked for last stay, so that neither keeps ever more of them.
            if (RivalLists.Count >= RivalListsKept)
            {
                RivalLists.Remove(RecentRivalLists.Last!.Value.Key);
                RecentRivalLists.RemoveLast();
            }
            RivalLists[key] = RecentRivalLists.AddFirst((key, made));
        }
        return made;
    }

    /// <summary>
    /// How many rivals' lists stay reckoned, some 5 kB each: the four of each species of a place for one reader, or the
    /// world's and the nation's of the species that a server's players land at once.
    /// </summary>
    public const int RivalListsKept = 64;

    /// <summary>The rivals' lists reckoned and kept now.</summary>
    public static int RivalListsHeld
    {
        get
        {
            lock (RivalLists)
                return RivalLists.Count;
        }
    }

    // By the species' row itself, so that tables loaded anew reckon their own; the list asked for last comes first.
    static readonly Dictionary<RivalList, LinkedListNode<(RivalList Key, SingleFishRankInfo[] Rivals)>> RivalLists = [];
    static readonly LinkedList<(RivalList Key, SingleFishRankInfo[] Rivals)> RecentRivalLists = new();

    /// <summary>The first <paramref name="count"/> entries, heaviest first, and of equal weights in the order given.</summary>
    static List<SingleFishRankInfo> HeaviestFirst(List<SingleFishRankInfo> entries, int count)
    {
        var order = new (float Weight, int At)[entries.Count];
        for (int i = 0; i < order.Length; i++)
            order[i] = (entries[i].t5, i);
        Array.Sort(order, HeavierFirst);
        int taken = Math.Min(count, order.Length);
        var heaviest = new List<SingleFishRankInfo>(taken);
        for (int i = 0; i < taken; i++)
            heaviest.Add(entries[order[i].At]);
        return heaviest;
    }

    static readonly Comparison<(float Weight, int At)> HeavierFirst = (one, other) =>
        other.Weight.CompareTo(one.Weight) is not 0 and int heavier ? heavier : one.At.CompareTo(other.At);

    static bool IsAhead(SingleFishRankInfo entry, SingleFishRankInfo other) =>
        entry.t5 > other.t5 || (entry.t5 == other.t5 && entry.t1 < other.t1);

    static int CityOf(Player player) => player.Save.SettingInfo.LCID / Regions.LcidFactor;

    static SingleFishRankInfo EntryOf(Player player, string fishId, float? weight) =>
        new()
        {
            t1 = player.UID,
            t2 = CityOf(player),
            t3 = player.Save.SettingInfo.Name,
            t4 = player.Save.SettingInfo.Head,
            t5 = weight ?? player.Save.Record.Find(record => record.ID == fishId)?.Weight ?? 0,
        };

    /// <summary>1 up, -1 down or 0, in the widest scope that has changed.</summary>
    static int Movement(LastRankData before, LastRankData now) =>
        Places(before).Zip(Places(now), (was, place) => was.CompareTo(place)).FirstOrDefault(change => change != 0);

    static IEnumerable<int> Places(LastRankData ranks) =>
        new[] { ranks.t7, ranks.t2, ranks.t3, ranks.t4 }.Select(rank =>
            rank == LastRankData.Unranked ? int.MaxValue : rank
        );
}
