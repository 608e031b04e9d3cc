using System.Runtime.CompilerServices;

namespace Ostrova.Server;

/// <summary>The made-up anglers of the species rankings: nobody can enter an empty list. They are the same on every request.</summary>
public static class Rivals
{
    const int PerCity = 12;
    const int Abroad = 240;
    const int NoRegion = 0;
    const int BuiltInAvatars = 25;
    const int FirstUid = 1_000_000_000;
    const int UidsPerCity = 1000;

    /// <summary>Each city's last rival lies just under the lightest possible catch, so any catch enters the city's list.</summary>
    const float LastRivalShare = 0.9f;

    static readonly string[] Moods =
    [
        "逍遥",
        "追浪",
        "听潮",
        "望海",
        "悠然",
        "破晓",
        "乘风",
        "踏雪",
        "独钓",
        "微醺",
        "星夜",
        "远航",
        "清溪",
        "碧波",
    ];
    static readonly string[] Callings =
    [
        "钓客",
        "渔夫",
        "船长",
        "老翁",
        "水手",
        "少年",
        "海鸥",
        "浪人",
        "居士",
        "舵手",
        "小鱼",
        "行者",
        "飞鱼",
    ];

    // The same names as an English player reads them, word for word with the two lists above.
    static readonly string[] EnglishMoods =
    [
        "Carefree",
        "Wave",
        "Tide",
        "Seaward",
        "Easy",
        "Dawn",
        "Windy",
        "Snowy",
        "Lone",
        "Merry",
        "Starry",
        "Roving",
        "Clear",
        "Blue",
    ];
    static readonly string[] EnglishCallings =
    [
        "Angler",
        "Fisher",
        "Captain",
        "Elder",
        "Sailor",
        "Lad",
        "Gull",
        "Drifter",
        "Hermit",
        "Helmsman",
        "Minnow",
        "Wanderer",
        "Marlin",
    ];

    static readonly Lazy<Dictionary<string, string>> InEnglish = new(() =>
        (
            from mood in Enumerable.Range(0, Moods.Length)
            from calling in Enumerable.Range(0, Callings.Length)
            select (Moods[mood] + Callings[calling], EnglishMoods[mood] + EnglishCallings[calling])
        ).ToDictionary(names => names.Item1, names => names.Item2)
    );

    /// <summary>A rival's name in the language of the player who reads it; any other name as it is.</summary>
    public static string NameIn(string name, string language) =>
        language == Speech.English && InEnglish.Value.TryGetValue(name, out var english) ? english : name;

    /// <summary>Who the rivals are does not depend on the species: only their catches do.</summary>
    static readonly Lazy<(Rival[] People, Town[] Towns)> Everyone = new(MakeEveryone);

    /// <summary>
    /// How many species keep their heaviest rivals ranked. Ranking a species again costs a landing some milliseconds,
    /// and a server's players land every species of every place in turn, so those of all the species that the tables
    /// hold are kept; the bound keeps a table that grew from holding ever more.
    /// </summary>
    public const int SpeciesKept = 256;

    /// <summary>
    /// How many of a species' rivals, heaviest first, stay ranked: a list shows a hundred, and in one that takes in the
    /// nation only those abroad can stand before its own. A walk further down ranks the species anew, and a city's or a
    /// province's rivals are reckoned from their own few, so that a species keeps 4 kB rather than all its rivals.
    /// </summary>
    public const int HeaviestKept = 512;

    // Of the species asked for last, the most recent first: their heaviest rivals, with their catch and their place
    // in Everyone.
    static readonly List<(int Species, (float Weight, int Index)[] Heaviest)> RecentlyRanked = [];

    /// <summary>The species whose rivals are ranked and kept now.</summary>
    public static int SpeciesRanked
    {
        get
        {
            lock (RecentlyRanked)
                return RecentlyRanked.Count;
        }
    }

    /// <summary>The bytes that the kept rankings hold, beside those of the rivals themselves.</summary>
    public static long BytesKept
    {
        get
        {
            lock (RecentlyRanked)
                return RecentlyRanked.Sum(entry => (long)entry.Heaviest.Length * Unsafe.SizeOf<(float, int)>());
        }
    }

    /// <summary>
    /// The rivals of the cities that <paramref name="takesCity"/> takes in, heaviest first. Of equal catches the
    /// earlier city comes first, and those abroad come last.
    /// </summary>
    public static IEnumerable<SingleFishRankInfo> Heaviest(ka_FishData species, Func<int, bool> takesCity)
    {
        var (people, towns) = Everyone.Value;
        int count = 0;
        foreach (var town in towns)
            if (takesCity(people[town.First].City))
                count += town.Count;
        if (count * 4 > people.Length)
        {
            return HeaviestOfAll(species)
                .Where(rival => takesCity(people[rival.Index].City))
                .Select(rival => people[rival.Index].Entry(rival.Weight));
        }
        // A city or a province: its own few rivals reckoned and ranked, rather than all of them looked through. They
        // are taken in the order of Everyone, so their places in this list order equal catches as their indices do.
        var catches = new float[count];
        var indices = new int[count];
        var order = new long[count];
        int next = 0;
        foreach (var town in towns)
        {
            if (!takesCity(people[town.First].City))
                continue;
            CatchesOf(town, species, catches.AsSpan(next, town.Count));
            for (int i = 0; i < town.Count; i++, next++)
            {
                indices[next] = town.First + i;
                order[next] = OrderOf(catches[next], next);
            }
        }
        Array.Sort(order);
        return order.Select(key => people[indices[IndexIn(key)]].Entry(catches[IndexIn(key)]));
    }

    /// <summary>Every name that <see cref="NameOf"/> can give.</summary>
    public static IEnumerable<string> EveryName => InEnglish.Value.Keys.Concat(InEnglish.Value.Values);

    /// <summary>A made-up angler's name, the same for the same seed.</summary>
    public static string NameOf(int seed)
    {
        var names = new Random(seed);
        return Moods[names.Next(Moods.Length)] + Callings[names.Next(Callings.Length)];
    }

    // Every rival, heaviest first: the kept ones, and past them the rest of the species ranked anew.
    static IEnumerable<(float Weight, int Index)> HeaviestOfAll(ka_FishData species)
    {
        var kept = HeaviestOf(species);
        foreach (var rival in kept)
            yield return rival;
        var (people, _) = Everyone.Value;
        if (kept.Length == people.Length)
            yield break;
        var all = Ranked(species);
        for (int i = kept.Length; i < all.Length; i++)
            yield return all[i];
    }

    static (float Weight, int Index)[] HeaviestOf(ka_FishData species)
    {
        lock (RecentlyRanked)
        {
            int known = RecentlyRanked.FindIndex(entry => entry.Species == species.m_iNO);
            if (known >= 0)
            {
                var entry = RecentlyRanked[known];
                RecentlyRanked.RemoveAt(known);
                RecentlyRanked.Insert(0, entry);
                return entry.Heaviest;
            }
        }
        var ranked = Ranked(species);
        (float Weight, int Index)[] heaviest = ranked.Length > HeaviestKept ? ranked[..HeaviestKept] : ranked;
        lock (RecentlyRanked)
        {
            if (RecentlyRanked.FindIndex(entry => entry.Species == species.m_iNO) < 0)
            {
                if (RecentlyRanked.Count == SpeciesKept)
                    RecentlyRanked.RemoveAt(SpeciesKept - 1);
                RecentlyRanked.Insert(0, (species.m_iNO, heaviest));
            }
        }
        return heaviest;
    }

    static (float Weight, int Index)[] Ranked(ka_FishData species)
    {
        var (people, towns) = Everyone.Value;
        var weights = new float[people.Length];
        var order = new long[people.Length];
        foreach (var town in towns)
        {
            CatchesOf(town, species, weights.AsSpan(town.First, town.Count));
            for (int index = town.First; index < town.First + town.Count; index++)
                order[index] = OrderOf(weights[index], index);
        }
        Array.Sort(order);
        var ranked = new (float Weight, int Index)[people.Length];
        for (int i = 0; i < order.Length; i++)
            ranked[i] = (weights[IndexIn(order[i])], IndexIn(order[i]));
        return ranked;
    }

    // A town's rivals' catches of the species, in their order in the town.
    static void CatchesOf(Town town, ka_FishData species, Span<float> catches)
    {
        var luck = new Random(town.LuckSeed ^ species.m_iNO);
        for (int i = 0; i < town.Count; i++)
        {
            // Cubed, so that most are light and a few come near the species' limit.
            float share = MathF.Pow(luck.NextSingle(), 3);
            catches[i] =
                i == 0 ? species.MinWeight * LastRivalShare : float.Lerp(species.MinWeight, species.MaxWeight, share);
        }
    }

    // Heaviest first and of equal weights the earlier rival, as one number each, which sorts many times faster than
    // pairs compared one by one: a weight is never negative, so its bits order as it does.
    static long OrderOf(float weight, int index) =>
        ((long)(int.MaxValue - BitConverter.SingleToInt32Bits(Math.Max(weight, 0))) << 32) | (uint)index;

    static int IndexIn(long order) => (int)(uint)order;

    static (Rival[], Town[]) MakeEveryone()
    {
        var cities = Regions
            .Provinces.SelectMany((province, p) => province.Cities.Select((_, c) => (Regions.CityCode(p, c), PerCity)))
            .Append((NoRegion, Abroad));
        var people = new List<Rival>();
        var towns = new List<Town>();
        foreach (var (city, count) in cities)
        {
            var names = new Random(city);
            towns.Add(new(people.Count, count, names.Next()));
            for (int i = 0; i < count; i++)
            {
                string name = Moods[names.Next(Moods.Length)] + Callings[names.Next(Callings.Length)];
                people.Add(new(FirstUid + city * UidsPerCity + i, city, name, names.Next(BuiltInAvatars) + 1));
            }
        }
        return ([.. people], [.. towns]);
    }

    readonly record struct Rival(int Uid, int City, string Name, int Head)
    {
        public SingleFishRankInfo Entry(float weight) =>
            new()
            {
                t1 = Uid,
                t2 = City,
                t3 = Name,
                t4 = Head,
                t5 = weight,
            };
    }

    /// <summary>A city's rivals: where they begin in the list, how many, and what decides their catches.</summary>
    readonly record struct Town(int First, int Count, int LuckSeed);
}
