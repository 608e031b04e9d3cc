namespace Ostrova.Server;

/// <summary>
/// The anglers that the server plays itself, with ids below the players' own. They are the same in every run, and what
/// they catch follows from the clock alone, so nothing about them is stored and nothing slows as players are added.
/// </summary>
public static class SimulatedAnglers
{
    public const int FirstId = 10001;
    public const int LastId = 99999;
    public const int Count = 60;

    /// <summary>An angler lands a fish once in each span of this many seconds.</summary>
    public const int SecondsPerCatch = 240;

    const int IdStep = 1499;
    const int Heads = 25;
    const int LowestLevel = 8;
    const int HighestLevel = 60;

    // Fixed, so that an angler keeps its name, face and level from one run to the next.
    const int PopulationSeed = 20270310;

    static readonly Lock building = new();
    static IReadOnlyList<Angler>? population;

    public static bool IsAngler(int uid) => uid is >= FirstId and <= LastId;

    /// <summary>Every angler, by ascending id.</summary>
    public static IReadOnlyList<Angler> All(Context context) => Population(context.Server.Options.Content);

    public static Angler? Find(Context context, int uid) =>
        IsAngler(uid) && (uid - FirstId) % IdStep == 0 && (uid - FirstId) / IdStep < Count
            ? All(context)[(uid - FirstId) / IdStep]
            : null;

    /// <summary>The anglers' catches up to now, the newest first.</summary>
    public static IEnumerable<AnglerCatch> RecentCatches(Context context, int count) =>
        RecentCatches(context, All(context), count);

    /// <summary>The catches up to now of the anglers who speak the language, one in each span, the newest first.</summary>
    public static IEnumerable<AnglerCatch> RecentCatches(Context context, string language, int count) =>
        RecentCatches(context, Speaking(context, language), count);

    /// <summary>The anglers whose names and lines are in the language, by ascending id.</summary>
    public static IReadOnlyList<Angler> Speaking(Context context, string language) =>
        [.. All(context).Where(angler => angler.Speaks == language)];

    static IEnumerable<AnglerCatch> RecentCatches(Context context, IReadOnlyList<Angler> anglers, int count)
    {
        long slot = context.Clock.ToUnix(context.Now) / SecondsPerCatch;
        var fish = context.Tables.m_dicFish.Values.OrderBy(row => row.m_strID, StringComparer.Ordinal).ToList();
        for (long k = slot; k > slot - count && fish.Count > 0 && anglers.Count > 0; k--)
            yield return CatchOf(context, anglers, fish, k);
    }

    static AnglerCatch CatchOf(Context context, IReadOnlyList<Angler> anglers, List<ka_FishData> fish, long slot)
    {
        var chance = new Random(unchecked((int)(slot * 2654435761L)));
        var angler = anglers[chance.Next(anglers.Count)];
        var row = fish[chance.Next(fish.Count)];
        float weight = row.MinWeight + (float)chance.NextDouble() * (row.MaxWeight - row.MinWeight);
        var at = context.Clock.FromUnix(slot * SecondsPerCatch + chance.Next(SecondsPerCatch));
        return new AnglerCatch(angler, row.m_strID, MathF.Round(weight, 2), at);
    }

    static IReadOnlyList<Angler> Population(ContentPackage content)
    {
        lock (building)
            return population ??= Build(content);
    }

    static List<Angler> Build(ContentPackage content)
    {
        var chance = new Random(PopulationSeed);
        var names = new[] { new NamePool(content.NickNames("en")), new NamePool(content.NickNames("zh")) };
        var taken = new HashSet<string>();
        var anglers = new List<Angler>(Count);
        for (int i = 0; i < Count; i++)
        {
            int language = i % 2;
            string name;
            do name = names[language].Draw(chance);
            while (!taken.Add(name));
            anglers.Add(
                new Angler(
                    FirstId + i * IdStep,
                    name,
                    1 + chance.Next(Heads),
                    chance.Next(LowestLevel, HighestLevel + 1),
                    language == 0 ? "en" : "zh"
                )
            );
        }
        return anglers;
    }

    /// <summary>First and last parts of names, as the random-name lists give them.</summary>
    sealed class NamePool(string json)
    {
        readonly string[] first = Words(json, "FristName");
        readonly string[] last = Words(json, "LastName");

        public string Draw(Random chance) => first[chance.Next(first.Length)] + last[chance.Next(last.Length)];

        static string[] Words(string json, string key) => [.. new JSONObject(json)[key].list.Select(word => word.str)];
    }
}
