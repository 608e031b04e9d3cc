namespace Ostrova.Game;

// TODO(ranking): species ranks
public static partial class Rank
{
    public static FishRkInfo? Fish_Cache;
    public static bool RankCanGet() => false;
    public static void OwnFishRank(bool isSilent, Action<ERankChange> changed) { }
    public static void GameLoadGetOldFishRank(string fishId, Action<FishRkInfo> loaded) { }
    public static FishRkInfo? FishRankInfo_Suc;
    public static bool IsDirect => false;
    public static void DoFishRankInfo() { }
    public static void CommitRank() { }
    public static void ArrFishRankInfo(LastRankData last) { }
}
