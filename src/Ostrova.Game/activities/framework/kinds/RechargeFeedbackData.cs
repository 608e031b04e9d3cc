namespace Ostrova.Game;

/// <summary>The period in which payments earn a bonus. It has no steps.</summary>
public class RechargeFeedbackData : ActivityDataBaseData
{
    public RechargeFeedbackData(ActivityItemData row) => BindFirst(row, WelfareRewardUIType.RECHARGE_FEEDBACK);
}
