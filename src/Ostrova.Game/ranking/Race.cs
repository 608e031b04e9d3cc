namespace Ostrova.Game;

// TODO(ranking): races
public static partial class Race
{
    public static RaceType Type;
    public static int ID;
    public static bool IsMaintain;

    public static string SID = "0";

    public static void ResultGuideRace() { }

    public static void GetRaceInfo() { }
    public static int RaceID = -1;
    public static bool IsMyTimeOut;
}
