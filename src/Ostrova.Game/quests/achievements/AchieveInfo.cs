/*
 * Keeps achievement progress in one static map and turns changed entries into banners.
 * ChangeAchvInfo stores each entry, then PopAchv compares it with the goal in the table and queues
 * an announcement. The achievement window builds its list from the same map, so a stored change
 * shows the next time that list is built.
 */
namespace Ostrova.Game;

/// <summary>The progress of the achievements, as the server has counted it.</summary>
public class AchieveInfo : QuestAndAchievement
{
    public const string PostFix01 = "_01";
    public const string PostFix02 = "_02";
    public const string PostFix04 = "_04";

    static Dictionary<string, AchvInfo> m_dicAchvInfo = [];

    /// <summary>Achievement id to its progress; the save's map replaces it whole.</summary>
    public static Dictionary<string, AchvInfo> AchvInfo
    {
        get => m_dicAchvInfo;
        set => m_dicAchvInfo = value;
    }

    /// <summary>True while a reached achievement waits to be claimed.</summary>
    public static bool IsShowPoint() =>
        ViewTiny_Accomplishment.GetMyAchvData().Exists(entry => entry.m_eState == Achievement.DoneNoGet);

    /// <summary>
    /// Matches by substring, so an id with 120 anywhere in it counts while its progress is exactly
    /// 1.
    /// </summary>
    public static bool IsNewReward() => AchvInfo.Values.Any(entry => entry.ID.Contains("120") && entry.Prog == 1);

    public static List<ka_AchvData>? GetAchivDataList()
    {
        if (ka_GameData.m_listAchivData.Count > 0)
            return ka_GameData.m_listAchivData;
        ka_Debugger.Log("archvInfo ----- GetAchivDataList null");
        return null;
    }

    public static void ChangeAchvInfo(List<AchvInfo>? changed)
    {
        // A null list gives no turns, and OfType drops null elements before their ids are read.
        foreach (var entry in changed?.OfType<AchvInfo>() ?? [])
        {
            ChangeAchvProg(entry);
            PopAchv(entry);
        }
    }

    public static void ChangeAchvProg(AchvInfo entry) => AchvInfo[entry.ID] = entry;

    public static void PopAchv(AchvInfo entry)
    {
        // Only progress equal to the goal goes on. With a goal of 10, both 9 and the claimed mark
        // -1 return here, as does a missing table or row, since null differs from every number.
        if (GetAchivDataList()?.Find(row => row.m_strCjId == entry.ID)?.m_nGoalNum != entry.Prog)
            return;
        string title = LocalizationFishS.Get(entry.ID + PostFix02);
        string description = LocalizationFishS.Get(entry.ID + PostFix04, (int)entry.Prog);
        ViewQueue.Begin_Add(QueueType.PopupAchievement, () => Announce(title, description));
    }

    static void Announce(string title, string description)
    {
        var popup = UI_PopupAch.GetInstance();
        if (popup == null)
        {
            // With no popup there is no Out call to end this queue entry, so it is ended here.
            ViewQueue.End_ChangeExecute();
            return;
        }
        popup.Init(title, description);
        popup.ShowNew();
    }
}
