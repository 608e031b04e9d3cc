namespace Ostrova.Game;

// TODO(activities/signin): the open sign-ins
public static class SignLandManager
{
    public static Dictionary<int, SignLandBase> OpenSigns = [];
    public static MonthCard? OpenMonthCard;

    public static void CreateSignInfo() { }
}
