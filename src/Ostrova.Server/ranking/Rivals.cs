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
    /// How many species keep their rivals ranked. Ranking a species again costs a landing some milliseconds, and a
    /// server's players land every species of every place in turn, so the rankings of all the species that the tables
    /// hold are kept, some 70 kB each; the bound keeps a table that grew from holding ever more.
    /// </summary>
    public const int SpeciesKept = 256;

    // Of the species asked for last, the most recent first: the rivals heaviest first, their catch and their place in
    // Everyone, and each rival's catch by that place.
    static readonly List<(int Species, Ranking Ranking)> RecentlyRanked = [];

    /// <summary>The species whose rivals are ranked and kept now.</summary>
    public static int SpeciesRanked
    {
        get
        {
            lock (RecentlyRanked)
                return RecentlyRanked.Count;
        }
    }

    /// <summary>
    /// The rivals of the cities that <paramref name="takesCity"/> takes in, heaviest first. Of equal catches the
    /// earlier city comes first, and those abroad come last.
    /// </summary>
    public static IEnumerable<SingleFishRankInfo> Heaviest(ka_FishData species, Func<int, bool> takesCity)
    {
        var (people, towns) = Everyone.Value;
        var (ranked, weights) = RankedOf(species);
        Town[] taken = [.. towns.Where(town => takesCity(people[town.First].City))];
        int count = taken.Sum(town => town.Count);
        if (count * 4 > people.Length)
        {
            return ranked
                .Where(rival => takesCity(people[rival.Index].City))
                .Select(rival => people[rival.Index].Entry(rival.Weight));
        }
        // A city or a province: its own few rivals ranked, rather than all of them looked through.
        var order = new long[count];
        int next = 0;
        foreach (var town in taken)
        {
            for (int index = town.First; index < town.First + town.Count; index++)
                order[next++] = OrderOf(weights[index], index);
        }
        Array.Sort(order);
        return order.Select(key => people[IndexIn(key)].Entry(weights[IndexIn(key)]));
    }

    /// <summary>Every name that <see cref="NameOf"/> can give.</summary>
    public static IEnumerable<string> EveryName => InEnglish.Value.Keys.Concat(InEnglish.Value.Values);

    /// <summary>A made-up angler's name, the same for the same seed.</summary>
    public static string NameOf(int seed)
    {
        var names = new Random(seed);
        return Moods[names.Next(Moods.Length)] + Callings[names.Next(Callings.Length)];
    }

    static Ranking RankedOf(ka_FishData species)
    {
        lock (RecentlyRanked)
        {
            int known = RecentlyRanked.FindIndex(entry => entry.Species == species.m_iNO);
            if (known >= 0)
            {
                var entry = RecentlyRanked[known];
                RecentlyRanked.RemoveAt(known);
                RecentlyRanked.Insert(0, entry);
                return entry.Ranking;
            }
        }
        var ranked = Ranked(species);
        lock (RecentlyRanked)
        {
            if (RecentlyRanked.FindIndex(entry => entry.Species == species.m_iNO) < 0)
            {
                if (RecentlyRanked.Count == SpeciesKept)
                    RecentlyRanked.RemoveAt(SpeciesKept - 1);
                RecentlyRanked.Insert(0, (species.m_iNO, ranked));
            }
        }
        return ranked;
    }

    static Ranking Ranked(ka_FishData species)
    {
        var (people, towns) = Everyone.Value;
        var weights = new float[people.Length];
        var order = new long[people.Length];
        foreach (var town in towns)
        {
            var luck = new Random(town.LuckSeed ^ species.m_iNO);
            for (int i = 0; i < town.Count; i++)
            {
                // Cubed, so that most are light and a few come near the species' limit.
                float share = MathF.Pow(luck.NextSingle(), 3);
                float weight =
                    i == 0
                        ? species.MinWeight * LastRivalShare
                        : float.Lerp(species.MinWeight, species.MaxWeight, share);
                int index = town.First + i;
                weights[index] = weight;
                order[index] = OrderOf(weight, index);
            }
        }
        Array.Sort(order);
        var ranked = new (float Weight, int Index)[people.Length];
        for (int i = 0; i < order.Length; i++)
            ranked[i] = (weights[IndexIn(order[i])], IndexIn(order[i]));
        return new(ranked, weights);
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

    readonly record struct Ranking((float Weight, int Index)[] Ranked, float[] Weights);

    /// <summary>A city's rivals: where they begin in the list, how many, and what decides their catches.</summary>
    readonly record struct Town(int First, int Count, int LuckSeed);
}
