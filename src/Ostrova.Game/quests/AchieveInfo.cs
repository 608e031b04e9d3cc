/*
 * Starts with an empty table, ignores the changes handed in and never reports a point.
 */
namespace Ostrova.Game;

// TODO(quests): achievements
public partial class AchieveInfo
{
    public static Dictionary<string, AchvInfo> AchvInfo = [];
    public static void ChangeAchvInfo(List<AchvInfo>? changed) { }
    public static bool IsShowPoint() => false;
}
