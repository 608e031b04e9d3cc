namespace Ostrova.Game;

/// <summary>A second track of rewards for the sum of the player's payments.</summary>
public class CumulativeRechargeSPData(ActivityItemData row)
    : RechargeStepsData(row, WelfareRewardUIType.CUMULATIVE_RECHARGE_SP)
{
    public override void GetItems() => Ask<ResActRechargeInfo>(new proto.ReqAccReChargeInfoSP(), TakeProgress);
}
