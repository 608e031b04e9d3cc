namespace Ostrova.Game;

/// <summary>An event that the server announces in its constants: the cans, or a special fish.</summary>
public class ActivityCanData : ActivityDataBaseData
{
    public ActivityCanData(WelfareRewardUIType tab, ActivityItemData row) => Bind(row, tab);
}
