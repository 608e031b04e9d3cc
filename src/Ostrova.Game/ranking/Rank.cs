namespace Ostrova.Game;

/// <summary>The weight ranking of each species: when it applies, and the requests for its lists.</summary>
public static partial class Rank
{
    /// <summary>Not ranked.</summary>
    public const int LOWEST = LastRankData.Unranked;
    public const int Code_NoChange = LOWEST;

    const int DirectMode = 1;
    const int MemoryMode = 0;
    const int RankedTypeGroup = 1;

    /// <summary>Direct: the client works out the ranks after a catch. Memory: it takes the server's.</summary>
    public static int Mode = DirectMode;

    /// <summary>The lists that came with the result of the last catch.</summary>
    public static FishRkInfo? FishRankInfo_Suc;

    /// <summary>The lists last fetched; their key is <see cref="FishRankData.FishStrLast"/>.</summary>
    public static FishRkInfo? Fish_Cache;

    /// <summary>The scope that the ranking window shows.</summary>
    public static RankIn CurType { get; set; }

    public static bool IsDirect => Mode == DirectMode;
    public static bool IsMemory => Mode == MemoryMode;

    static bool IsOffInChannel =>
        SingleAndroidPSdk.EPayTypeOnline is PayType_Online.google or PayType_Online.googlepqzd;
    static FishRankData Ranks => ka_UserInfo.FishRankData;
    static SaveData_User Profile => ka_UserInfo.UserData;

    /// <summary>Whether the fish just fought is ranked now.</summary>
    public static bool RankCanGet() => RankCanGet(TargetFishing.CurFishData);

    /// <summary>
    /// Whether the lists of this species can be shown. The species in question decides, not the fish fought last: an
    /// id that names no species, such as the empty last fish, leaves only the other conditions.
    /// </summary>
    public static bool RankCanGet(string fishId) =>
        ka_GameData.GetFishData(fishId) is { } species ? RankCanGet(species) : IsRankingOpen();

    static bool RankCanGet(ka_FishData species) => IsRankingOpen() && species.m_iTypeGroup == RankedTypeGroup;

    static bool IsRankingOpen() =>
        !IsOffInChannel
        && ka_UserInfo.SetData.m_iLCID != 0
        && ka_GameData.CanOpenFun(ka_CommonValue.FUNOPENFISHRANK)
        && Race.Type == 0;

    public static void GameLoadGetOldFishRank(string fishId, Action<FishRkInfo> loaded) =>
        Fetch(fishId, new proto.ReqGetFishRank(fishId), loaded);

    /// <summary>Fetches without the waiting sign.</summary>
    public static void GetFishRankB(string fishId, Action<FishRkInfo> loaded) =>
        Fetch(fishId, new proto.ReqGetFishRankB(fishId), loaded);

    /// <summary>Asks for the player's ranks of the last fish, and reports how they have changed.</summary>
    public static void OwnFishRank(bool isSilent, Action<ERankChange> changed)
    {
        if (IsOffInChannel)
            return;
        NetLogin.Send<LastRankData?>(
            new proto.ReqOwnFishRankUp(Profile.LastFish, isSilent),
            ranks =>
            {
                if (ranks == null)
                    return;
                Profile.ParseRanks(ranks);
                changed((ERankChange)Profile.LastFishUp);
            }
        );
    }

    /// <summary>Tells the server that the player has seen the change.</summary>
    public static void IKnow()
    {
        if (!IsOffInChannel)
            NetLogin.Req(new proto.ReqKnowRank(), new proto.ResKnowRank());
    }

    /// <summary>Numbers a list in place, in its order.</summary>
    public static List<SingleFishRankInfo> GetArrFishRank(List<SingleFishRankInfo>? list)
    {
        list ??= [];
        for (int i = 0; i < list.Count; i++)
            list[i].Rank = i + 1;
        return list;
    }

    static bool IsOwn(SingleFishRankInfo entry) => entry.t1 == GoUtilS.UID;

    static int _OutRankNum(List<SingleFishRankInfo>? list)
    {
        int index = list?.FindIndex(IsOwn) ?? -1;
        return index < 0 ? LOWEST : list![index].Rank = index + 1;
    }

    static void Fetch(string fishId, proto.SPBase request, Action<FishRkInfo> loaded)
    {
        if (RankCanGet(fishId))
            NetLogin.Send<FishRkInfo?>(request, lists => _DoRes(lists, loaded));
    }

    static void _DoRes(FishRkInfo? lists, Action<FishRkInfo> loaded)
    {
        if (lists == null)
            return;
        Dictionary<string, int> wantedHeads = [];
        foreach (var scope in FishRankData.Scopes)
        {
            var standing = Ranks[scope];
            var list = standing.ListIn(lists);
            standing.Before = standing.Fetched = _OutRankNum(list);
            if (list == null)
                continue;
            standing.OldList = scope == RankIn.World ? list : GetArrFishRank(list);
            GetOtherHead(list, wantedHeads);
        }
        CreatOtherHead(wantedHeads, () => loaded(lists));
    }
}
