namespace Ostrova.Game;

/// <summary>The discount on chests.</summary>
public class BoxDiscountData(ActivityItemData row) : DiscountActBase(row, WelfareRewardUIType.GACHA)
{
    /// <summary>The percentage to pay for each chest.</summary>
    public int[] GACHA => percentages;
}
