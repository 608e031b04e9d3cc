namespace Ostrova.Game;

// TODO(activities/recharge): the rewards for the sum of payments
public class ViewTiny_AccRecharges : AbsentWindow
{
    public static int Status;
    public static DateTime StartTime;
    public static DateTime EndTime;
}
