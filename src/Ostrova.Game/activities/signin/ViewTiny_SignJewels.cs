namespace Ostrova.Game;

// TODO(activities/signin): the jewel sign-in
public class ViewTiny_SignJewels : AbsentWindow
{
    public static bool m_bShowInActivity;
    public static int startLv;
    public static DateTime startTime;
    public static DateTime endTime;
}
