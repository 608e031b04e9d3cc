namespace Ostrova.Game;

/// <summary>The rewards for the sum of the player's payments.</summary>
public class CumulativeRechargeData(ActivityItemData row)
    : RechargeStepsData(row, WelfareRewardUIType.CUMULATIVE_RECHARGE)
{
    public override void GetItems() => Ask<ResActRechargeInfo>(new proto.ReqAccReChargeInfo(), TakeProgress);
}
