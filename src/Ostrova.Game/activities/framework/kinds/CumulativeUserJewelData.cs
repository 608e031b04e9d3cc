/*
 * Tracks the jewels spent during an activity: GetItems asks the server, TakeSpending stores the
 * total and the step states, and EventFunc hands those states to the DataChange listeners.
 */
namespace Ostrova.Game;

/// <summary>The rewards for spending jewels.</summary>
public class CumulativeUserJewelData : ActivityDataBaseData
{
    public CumulativeUserJewelData(ActivityItemData row) =>
        BindFirst(row, WelfareRewardUIType.CUMULATIVE_USER_JEWEL, opensHub: false);

    public event Action<int[]?>? DataChange;

    /// <summary>The jewels spent during the activity.</summary>
    public int CostJewel { get; set; }

    public void RefreshCostNum() => GetItems();

    public override void GetItems() => Ask<ResExpendState>(new proto.ReqJewelExpend(), TakeSpending);

    public override void EventFunc() => DataChange?.Invoke(States);

    void TakeSpending(ResExpendState reply)
    {
        CostJewel = reply.CostJewel;
        // A reply without a list leaves States null, so listeners of DataChange must accept null.
        States = reply.RewardList?.ToArray();
    }
}
