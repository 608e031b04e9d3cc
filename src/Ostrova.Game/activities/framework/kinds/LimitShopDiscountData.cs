namespace Ostrova.Game;

/// <summary>The discount in the limited shop.</summary>
public class LimitShopDiscountData(ActivityItemData row) : DiscountActBase(row, WelfareRewardUIType.LiMITSHOP)
{
    /// <summary>The percentage to pay for each group of products.</summary>
    public int[] LimitShop => percentages;
}
