namespace Ostrova.Game;

// TODO(activities): jewel spending
public partial class ViewTiny_JewelExpend : Component
{
    public static int status;
    public static DateTime startTime;
    public static DateTime endTime;
}
