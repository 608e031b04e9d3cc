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

    public static IEnumerable<SingleFishRankInfo> Of(ka_FishData species) =>
        Regions
            .Provinces.SelectMany((province, p) => province.Cities.Select((_, c) => Regions.CityCode(p, c)))
            .SelectMany(city => Living(city, PerCity, species))
            .Concat(Living(NoRegion, Abroad, species));

    static IEnumerable<SingleFishRankInfo> Living(int city, int count, ka_FishData species)
    {
        var people = new Random(city);
        var luck = new Random(people.Next() ^ species.m_iNO);
        for (int i = 0; i < count; i++)
        {
            // Cubed, so that most are light and a few come near the species' limit.
            float share = MathF.Pow(luck.NextSingle(), 3);
            yield return new()
            {
                t1 = FirstUid + city * UidsPerCity + i,
                t2 = city,
                t3 = Moods[people.Next(Moods.Length)] + Callings[people.Next(Callings.Length)],
                t4 = people.Next(BuiltInAvatars) + 1,
                t5 =
                    i == 0
                        ? species.MinWeight * LastRivalShare
                        : float.Lerp(species.MinWeight, species.MaxWeight, share),
            };
        }
    }
}
