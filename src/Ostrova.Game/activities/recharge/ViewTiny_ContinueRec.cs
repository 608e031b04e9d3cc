namespace Ostrova.Game;

// TODO(activities/recharge): the rewards for paying day after day
public class ViewTiny_ContinueRec : AbsentWindow
{
    public static int Status;
    public static DateTime StartTime;
    public static DateTime EndTime;
}
