namespace Ostrova.Game;

/// <summary>
/// A popup of the pass that totals rewards over levels: it keeps the standard track's total, shows it in its grid of
/// slots, and is destroyed when it closes. The level-up and claim-all shows derive from it; each adds its other track.
/// </summary>
public abstract class SeasonRewardPopup : IView_Tiny
{
    /// <summary>The standard rewards in the total: the count of each item, the items in order, and each one's time.</summary>
    public readonly Dictionary<string, int> dicSeasonStandardReward = [];
    public readonly List<string> listSeasonStandardRewardKey = [];
    public readonly List<int> listSeasonStandardRewardTime = [];

    protected Grid gridStandard = null!;
    protected Node slot = null!;

    protected static SeasonTheory Pass => ka_UserInfo.UserData.seasonTheory;

    public void ShowStandardReward() =>
        SeasonRewardSum.Show(
            gridStandard,
            slot,
            listSeasonStandardRewardKey,
            dicSeasonStandardReward,
            listSeasonStandardRewardTime
        );

    /// <summary>Adds a slot to the standard total. True when the item is new to it.</summary>
    protected bool AddStandard(string id, int count, int time) =>
        SeasonRewardSum.Add(
            dicSeasonStandardReward,
            listSeasonStandardRewardKey,
            listSeasonStandardRewardTime,
            id,
            count,
            time
        );

    protected override void OnCreated()
    {
        base.OnCreated();
        bDestroyOnClose = true;
    }
}
