namespace Ostrova.Server;

/// <summary>How wide a species list reaches. A city code holds its province and nation in its higher digits.</summary>
public enum RankScope
{
    World,
    Nation,
    Province,
    City,
}

/// <summary>Which region of a city each scope takes in.</summary>
public static class RankScopes
{
    public const int CitiesPerProvince = 100;
    public const int CitiesPerNation = 10_000;

    /// <summary>The region of this scope that holds the city; 0 for the world.</summary>
    public static int RegionOf(RankScope scope, int city) =>
        scope switch
        {
            RankScope.World => 0,
            RankScope.Nation => city / CitiesPerNation,
            RankScope.Province => city / CitiesPerProvince,
            _ => city,
        };
}
