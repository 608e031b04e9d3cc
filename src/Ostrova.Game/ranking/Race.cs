namespace Ostrova.Game;

// TODO(ranking): races
public static class Race
{
    public static RaceType Type;
    public static int ID;
    public static bool IsMaintain;
    public static string SID = "0";
    public static int RaceID = -1;
    public static bool IsMyTimeOut;
    public static bool IsOpen;
    public static bool IsRaceTimeOut;
    public static string Fish = "";
    public static GUIDESTATE GuideState;
    public static DateTime DateTimeCur;
    public static DateTime DateTimeMyEnd;
    public static DateTime DateTimeRaceEnd;
    public static ResRaceRank? LastRank;
    public static bool IsShowResult;

    public static bool IsGuide => ID == 1;

    public static void ResultGuideRace() { }

    public static void GetRaceInfo() { }

    public static UserRace[] Select5Robot() => [];

    public static void TutRace() { }

    public static void UpRaceWeight(Action<ResRaceRank> answered) { }

    public static void GetMyRankAround(Action<ResRaceRank> answered) { }

    public static void AddMyWeight(float weight) { }

    public static void CalcRobotsWeight() { }

    public static void GuideRobotsSort() { }

    public enum GUIDESTATE
    {
        NULL,
        ING,
        RESULT,
        OVER,
    }
}
