/*
 * Stands for several offers at once and opens the reward hub on no particular tab. HubIcon asks
 * IsVisible at each late tick, so the icon follows the offers as they come and go.
 */
namespace Ostrova.Game;

/// <summary>The icon of the top-up rewards and offers; it opens the reward hub.</summary>
public sealed class IconReward : HubIcon
{
    protected override MainUIType Hub => MainUIType.REWARD;
    protected override string EntryName => ActivityDataManager.RewardIconEnter;

    /// <summary>
    /// One offer is enough. The plain null checks come first, so the KaUtil calls run only when
    /// none of those four activities exists.
    /// </summary>
    protected override bool IsVisible =>
        ActivityDataManager.rechargeFeedbackData != null
        || ActivityDataManager.sinReChargeData != null
        || ActivityDataManager.cumReChargeData != null
        || ActivityDataManager.jewelSignData != null
        || KaUtil.IsBoolDisPlayGift("first_pay")
        || KaUtil.GetCheap01() != null
        || (PreStart.Instance != null && PreStart.Instance.m_rewardData != null);

    public static Piece Icon(out IconReward icon) =>
        Kit.Part(out icon, made => Face(made, "act_reward", "_RewardIcon")).Named("IconReward");

    protected override void Open() => ViewTiny_RewardMainUImanager.Instance.Show(WelfareRewardUIType.NULL);
}
