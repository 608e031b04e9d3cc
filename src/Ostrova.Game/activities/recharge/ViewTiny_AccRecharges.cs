namespace Ostrova.Game;

// TODO(activities): cumulative recharge
public partial class ViewTiny_AccRecharges : Component
{
    public static int Status;
    public static DateTime StartTime;
    public static DateTime EndTime;
}
