using System.Globalization;

namespace Ostrova.Game;

// What a landed fish does to the player's ranks.
public static partial class Rank
{
    /// <summary>Applies the catch to the lists that came with its result, and judges the change.</summary>
    public static void DoFishRankInfo()
    {
        if (IsOffInChannel || FishRankInfo_Suc is not { } lists)
            return;
        foreach (var scope in FishRankData.Scopes)
        {
            var standing = Ranks[scope];
            var list = standing.ListIn(lists);
            standing.OldList = GetArrFishRank(list);
            standing.Before = _OutRankNum(list);
            standing.NewList = _AssignNewRank(list);
            standing.After = _OutRankNum(standing.NewList);
        }
        _JudgeRankChange();
    }

    /// <summary>Judges the change by the server's ranks.</summary>
    public static void ArrFishRankInfo(LastRankData ranks)
    {
        if (IsOffInChannel)
            return;
        Ranks.LastWorldRank = ranks.t7;
        Ranks.LastNationRank = ranks.t2;
        Ranks.LastProvinceRank = ranks.t3;
        Ranks.LastCityRank = ranks.t4;
        _JudgeRankChange();
    }

    /// <summary>Sends the new ranks when they have improved, or belong to another species than the last.</summary>
    public static void CommitRank()
    {
        if (IsOffInChannel)
            return;
        string fishId = ka_UserInfo.m_latestFishRes.ID;
        bool hasImproved = Ranks.Improved != null;
        if (!hasImproved && Profile.LastFish == fishId)
            return;
        if (!hasImproved && Profile.LastFish == LastRankData.NoFish)
            Profile.LastFish = fishId;

        var request = new proto.ReqCommitRank(
            new()
            {
                ["t1"] = fishId,
                ["t2"] = Ranks.LastNationRank,
                ["t3"] = Ranks.LastProvinceRank,
                ["t4"] = Ranks.LastCityRank,
                ["t7"] = Ranks.LastWorldRank,
                ["t5"] = hasImproved ? 1 : 0,
            }
        );
        NetLogin.Req(request, new proto.ResCommitRank());
    }

    /// <summary>The new list shares its entries with the received one, which the rank-change window relies on.</summary>
    static List<SingleFishRankInfo>? _AssignNewRank(List<SingleFishRankInfo>? received)
    {
        if (received == null)
            return null;
        float weight = TargetFishing.m_fFishWeight;
        List<SingleFishRankInfo> list = [.. received];
        if (list.Find(IsOwn) is { } own)
            own.t5 = weight;
        else if (list.FindIndex(entry => entry.t5 < weight) is >= 0 and int lighter)
            list.Insert(lighter, _GetOneRankInfo(weight));
        list.Sort(SortByRankWeight);
        return GetArrFishRank(list);
    }

    static int SortByRankWeight(SingleFishRankInfo a, SingleFishRankInfo b) => b.t5.CompareTo(a.t5);

    static SingleFishRankInfo _GetOneRankInfo(float weight) =>
        new()
        {
            t1 = GoUtilS.UID,
            t2 = ka_UserInfo.SetData.m_iLCID / Regions.LcidFactor,
            t3 = ka_UserInfo.SetData.m_strName,
            t4 = int.TryParse(ka_UserInfo.SetData.m_strAvatar, CultureInfo.InvariantCulture, out int avatar)
                ? avatar
                : 0,
            t5 = weight,
        };

    /// <summary>Only the widest scope in which the player is now ranked is judged.</summary>
    static void _JudgeRankChange()
    {
        foreach (var scope in FishRankData.Scopes)
        {
            var standing = Ranks[scope];
            if (standing.After == LOWEST)
                continue;
            if (standing.Before == LOWEST)
                standing.Promoted = true;
            else if (standing.After < standing.Before)
                standing.RankUp = true;
            return;
        }
    }
}
