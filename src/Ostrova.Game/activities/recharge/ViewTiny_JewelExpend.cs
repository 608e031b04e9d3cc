namespace Ostrova.Game;

// TODO(activities/recharge): the rewards for spending jewels
public class ViewTiny_JewelExpend : AbsentWindow
{
    public static int status;
    public static DateTime startTime;
    public static DateTime endTime;
}
