namespace Ostrova.Rules;

/// <summary>The nine fishing places, in the order in which they open.</summary>
public static class PlaceIds
{
    public static readonly IReadOnlyList<string> All =
    [
        "Map_0001_01",
        "Map_0001_02",
        "Map_0001_03",
        "Map_0002_01",
        "Map_0002_02",
        "Map_0002_03",
        "Map_0003_01",
        "Map_0003_02",
        "Map_0003_03",
    ];
}
