namespace Ostrova.Game;

/// <summary>The player's ranks for the species last caught or fetched.</summary>
public class FishRankData
{
    const int ListRoom = 110;

    /// <summary>Widest scope first.</summary>
    public static readonly RankIn[] Scopes = Enum.GetValues<RankIn>();

    static string _fishLast = "";

    bool promotedNation;
    bool rankUpNation;
    int lastWorldRank = Rank.LOWEST;
    public bool PromotedWorld;
    public bool RankUpWorld;
    int nWorldRank = Rank.LOWEST;
    int nationRank = Rank.LOWEST;
    int lastNationRank = Rank.LOWEST;
    bool promotedProvince;
    bool rankUpProvince;
    int provinceRank = Rank.LOWEST;
    int lastProvinceRank = Rank.LOWEST;
    bool promotedCity;
    bool rankUpCity;
    int cityRank = Rank.LOWEST;
    int lastCityRank = Rank.LOWEST;
    int oldNationRank = Rank.LOWEST;
    public List<SingleFishRankInfo>? OldArrNation;
    int oldProvinceRank = Rank.LOWEST;
    public List<SingleFishRankInfo>? OldArrProvince;
    int oldCityRank = Rank.LOWEST;
    public List<SingleFishRankInfo>? OldArrCity;
    public List<SingleFishRankInfo>? OldArrWorld;
    int oldWorldRank = Rank.LOWEST;
    public List<SingleFishRankInfo>? NewListWorld = new(ListRoom);
    public List<SingleFishRankInfo>? NewDicNation = new(ListRoom);
    public List<SingleFishRankInfo>? NewDicProvince = new(ListRoom);
    public List<SingleFishRankInfo>? NewDicCity = new(ListRoom);

    /// <summary>The key of the lists in <see cref="Rank.Fish_Cache"/>: a fish id and a word for who fetched them.</summary>
    public static string FishStrLast
    {
        get => _fishLast;
        set => _fishLast = value;
    }

    public bool PromotedNation
    {
        get => promotedNation;
        set => promotedNation = value;
    }

    public bool RankUpNation
    {
        get => rankUpNation;
        set => rankUpNation = value;
    }

    /// <summary>After the catch.</summary>
    public int LastWorldRank
    {
        get => lastWorldRank;
        set => lastWorldRank = value;
    }

    /// <summary>Before the catch, or in the lists last fetched.</summary>
    public int WorldRank
    {
        get => nWorldRank;
        set => nWorldRank = value;
    }

    public int NationRank
    {
        get => nationRank;
        set => nationRank = value;
    }

    public int LastNationRank
    {
        get => lastNationRank;
        set => lastNationRank = value;
    }

    public bool PromotedProvince
    {
        get => promotedProvince;
        set => promotedProvince = value;
    }

    public bool RankUpProvince
    {
        get => rankUpProvince;
        set => rankUpProvince = value;
    }

    public int ProvinceRank
    {
        get => provinceRank;
        set => provinceRank = value;
    }

    public int LastProvinceRank
    {
        get => lastProvinceRank;
        set => lastProvinceRank = value;
    }

    public bool PromotedCity
    {
        get => promotedCity;
        set => promotedCity = value;
    }

    public bool RankUpCity
    {
        get => rankUpCity;
        set => rankUpCity = value;
    }

    public int CityRank
    {
        get => cityRank;
        set => cityRank = value;
    }

    public int LastCityRank
    {
        get => lastCityRank;
        set => lastCityRank = value;
    }

    public RankStanding this[RankIn scope] =>
        scope switch
        {
            RankIn.World => new(
                scope,
                ref PromotedWorld,
                ref RankUpWorld,
                ref nWorldRank,
                ref lastWorldRank,
                ref oldWorldRank,
                ref OldArrWorld,
                ref NewListWorld
            ),
            RankIn.Nation => new(
                scope,
                ref promotedNation,
                ref rankUpNation,
                ref nationRank,
                ref lastNationRank,
                ref oldNationRank,
                ref OldArrNation,
                ref NewDicNation
            ),
            RankIn.Provice => new(
                scope,
                ref promotedProvince,
                ref rankUpProvince,
                ref provinceRank,
                ref lastProvinceRank,
                ref oldProvinceRank,
                ref OldArrProvince,
                ref NewDicProvince
            ),
            _ => new(
                scope,
                ref promotedCity,
                ref rankUpCity,
                ref cityRank,
                ref lastCityRank,
                ref oldCityRank,
                ref OldArrCity,
                ref NewDicCity
            ),
        };

    /// <summary>The widest scope in which the player was ranked before the catch, or in the lists last fetched.</summary>
    public RankIn? WidestRanked => Find(scope => this[scope].Before != Rank.LOWEST);

    /// <summary>The one scope, if any, that the last catch entered or climbed.</summary>
    public RankIn? Improved => Find(scope => this[scope].Promoted || this[scope].RankUp);

    /// <summary>True when the cached lists are those of the key and need no fetch, despite the name.</summary>
    public static bool IsReGetRank(string key) => key == FishStrLast;

    /// <summary>Forgets the ranks and flags; the lists with the catch stay as they are.</summary>
    public void Restore()
    {
        foreach (var scope in Scopes)
        {
            var standing = this[scope];
            standing.Before = standing.After = standing.Fetched = Rank.LOWEST;
            standing.Promoted = standing.RankUp = false;
            standing.OldList = [];
        }
    }

    static RankIn? Find(Predicate<RankIn> match) => Array.Exists(Scopes, match) ? Array.Find(Scopes, match) : null;
}
