namespace Ostrova.Game;

// TODO(activities): the activity catalogue
public static partial class Commondata_Act
{
    public static List<ActivityItemData> NewActivityData = [];
}
