namespace Ostrova.Game;

// TODO(activities): jewel sign-in
public partial class ViewTiny_SignJewels : Component
{
    public static bool m_bShowInActivity;
    public static int startLv;
    public static DateTime startTime;
    public static DateTime endTime;
}
