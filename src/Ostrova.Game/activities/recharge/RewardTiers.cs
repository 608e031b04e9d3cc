namespace Ostrova.Game;

/// <summary>
/// The reward-tier rows of the recharge and spending windows, which come with the server's activity details: the list
/// is filled from them once, when a window first asks. The spending tiers come first, as the spending state lists
/// its tiers' states from the start of the whole list.
/// </summary>
public static class RewardTiers
{
    /// <summary>The tiers of an activity, in the order of the whole list.</summary>
    public static IEnumerable<(RewardActData Tier, int Position)> Of(int activityId)
    {
        Fill();
        return ka_GameData
            .m_ListRewardActivitiesData.Select((tier, position) => (tier, position))
            .Where(entry => entry.tier.ActID == activityId);
    }

    static void Fill()
    {
        var list = ka_GameData.m_ListRewardActivitiesData;
        if (list.Count > 0)
            return;
        int spending = ActivityDataManager.cumUserJewelData?.Data?.status ?? -1;
        var activities = ActivityDataManager
            .Dic_ActivityInfos.Values.Select(info => info.ActId)
            .Distinct()
            .OrderBy(activityId => activityId == spending ? 0 : 1);
        foreach (int activityId in activities)
            list.AddRange(ActivityDataManager.GetActivityRewards(activityId));
    }
}
