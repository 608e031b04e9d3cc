namespace Ostrova.Game;

// TODO(activities): continuous recharge
public partial class ViewTiny_ContinueRec : Component
{
    public static int Status;
    public static DateTime StartTime;
    public static DateTime EndTime;
}
