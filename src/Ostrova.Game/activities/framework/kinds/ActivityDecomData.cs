namespace Ostrova.Game;

/// <summary>The event of the fragment market. It has no steps.</summary>
public class ActivityDecomData : ActivityDataBaseData
{
    public ActivityDecomData(ActivityItemData row) => Bind(row, WelfareRewardUIType.ACTIVITYDECOM);
}
