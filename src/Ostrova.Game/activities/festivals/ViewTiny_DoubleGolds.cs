namespace Ostrova.Game;

// TODO(activities): double gold
public partial class ViewTiny_DoubleGolds : Component
{
    public static int Status;
    public static DateTime startTime;
    public static DateTime endTime;
    public static bool IsGoldDouble => ToolTime.SerTimeNewest >= startTime && ToolTime.SerTimeNewest <= endTime;
}
