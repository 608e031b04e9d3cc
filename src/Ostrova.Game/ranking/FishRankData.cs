namespace Ostrova.Game;

/// <summary>The player's ranks for the species last caught or fetched.</summary>
public class FishRankData
{
    /// <summary>Widest scope first.</summary>
    public readonly RankStanding[] Scopes = [.. Enum.GetValues<RankIn>().Select(scope => new RankStanding(scope))];

    /// <summary>The key of the lists in <see cref="Rank.Fish_Cache"/>: a fish id and a word for who fetched them.</summary>
    public static string FishStrLast { get; set; } = "";

    public RankStanding this[RankIn scope] => Scopes[(int)scope];

    /// <summary>The widest scope in which the player was ranked before the catch, or in the lists last fetched.</summary>
    public RankStanding? WidestRanked => Array.Find(Scopes, standing => standing.Before != Rank.LOWEST);

    /// <summary>The one scope, if any, that the last catch entered or climbed.</summary>
    public RankStanding? Improved => Array.Find(Scopes, standing => standing.Promoted || standing.RankUp);

    public bool PromotedWorld => this[RankIn.World].Promoted;
    public bool RankUpWorld => this[RankIn.World].RankUp;
    public int WorldRank => this[RankIn.World].Before;
    public int LastWorldRank => this[RankIn.World].After;
    public List<SingleFishRankInfo>? OldArrWorld => this[RankIn.World].OldList;
    public List<SingleFishRankInfo>? NewListWorld => this[RankIn.World].NewList;

    public bool PromotedNation => this[RankIn.Nation].Promoted;
    public bool RankUpNation => this[RankIn.Nation].RankUp;
    public int NationRank => this[RankIn.Nation].Before;
    public int LastNationRank => this[RankIn.Nation].After;
    public List<SingleFishRankInfo>? OldArrNation => this[RankIn.Nation].OldList;
    public List<SingleFishRankInfo>? NewDicNation => this[RankIn.Nation].NewList;

    public bool PromotedProvince => this[RankIn.Provice].Promoted;
    public bool RankUpProvince => this[RankIn.Provice].RankUp;
    public int ProvinceRank => this[RankIn.Provice].Before;
    public int LastProvinceRank => this[RankIn.Provice].After;
    public List<SingleFishRankInfo>? OldArrProvince => this[RankIn.Provice].OldList;
    public List<SingleFishRankInfo>? NewDicProvince => this[RankIn.Provice].NewList;

    public bool PromotedCity => this[RankIn.City].Promoted;
    public bool RankUpCity => this[RankIn.City].RankUp;
    public int CityRank => this[RankIn.City].Before;
    public int LastCityRank => this[RankIn.City].After;
    public List<SingleFishRankInfo>? OldArrCity => this[RankIn.City].OldList;
    public List<SingleFishRankInfo>? NewDicCity => this[RankIn.City].NewList;

    /// <summary>True when the cached lists are those of the key and need no fetch, despite the name.</summary>
    public static bool IsReGetRank(string key) => key == FishStrLast;

    public void Restore()
    {
        foreach (var standing in Scopes)
            standing.Restore();
    }
}
