namespace Ostrova.Game;

// TODO(ranking): the player's ranks
public partial class FishRankData
{

    public static string FishStrLast = "";
    public static int WorldRank = -999;
    public static int NationRank = -999;
    public static int ProvinceRank = -999;
    public static int CityRank = -999;
    public static void Restore() { }
    public bool PromotedWorld, PromotedNation, PromotedProvince, PromotedCity;
    public bool RankUpWorld, RankUpNation, RankUpProvince, RankUpCity;
}
