/*
 * Finds quest, achievement, season and hero schedule rows by id, level, day or week. The main
 * quest's type, style and place are read through CurrentMainQuest, which follows the quest id in
 * the player's data. Lookups through FindOrLog also name a log line for a missing row, while the
 * week lookups index directly.
 */
namespace Ostrova.Game;

// Quests, achievements, the season pass and the hero schedule.
public static partial class ka_GameData
{
    const string MissingQuestLine = "RenWuLog";
    const string MissingSeasonRowLine = "SeasonTheoryQuestDataLog";

    /// <summary>
    /// Looked up anew on each read, so it follows a change of CurrQuestID at once; null when the
    /// quest has no row.
    /// </summary>
    static ka_QuestData? CurrentMainQuest => GetMainQuestByID(ka_UserInfo.UserData.CurrQuestID);

    public static ka_DailyQuestData? GetQuest(string? id) => Find(dicDailyQuest, id);

    public static ka_QuestData? GetMainQuestByID(string? ID) => FindOrLog(m_dicMainQuest, ID, MissingQuestLine);

    /// <summary>The kind of the current main quest; like its style and place, 0 when the quest has no row.</summary>
    public static QuestType GetMainQuestType() => (QuestType)(CurrentMainQuest?.m_iCategory ?? 0);

    public static int GetMainQuestType_ToCast() => CurrentMainQuest?.m_iStyle ?? 0;

    public static int GetMainQuestScene() => CurrentMainQuest?.m_iMap ?? 0;

    public static List<ka_QuestData> GetMainQuestList() => ListMainQuest;

    public static ka_AchvData? GetAchivData(string? id) => Find(m_dicAchvData, id);

    public static ka_DailyQuestResetData? GetQuestDaily_ResetData(int level)
    {
        // Takes the row with the highest level not above the player's: with rows at 1, 10 and 20,
        // level 15 gets row 10. Sorting makes the table's order irrelevant, save that the later of
        // two equal levels wins.
        var row = ListDailyQuestRest.Where(row => row.m_iLevel <= level).OrderBy(row => row.m_iLevel).LastOrDefault();
        // Happens when the level lies below the lowest row. The caller gets null, and the message
        // appears just with the debug switch on.
        if (row is null && ka_DebugSwitch.bOn)
            ka_Debugger.LogError($"not found DailyQuestResetData: level={level}, count={ListDailyQuestRest.Count}");
        return row;
    }

    public static SeasonTheoryRewardData? GetSeasonTheoryRewardDataLv(int Lv) =>
        FindOrLog(dicSeasonTheoryRewardData, Lv, "SeasonTheoryRewardDataLog");

    public static SeasonTheoryQuestData? GetSeasonTheoryQuestDataID(string? ID) =>
        FindOrLog(dicSeasonTheoryQuestData, ID, MissingSeasonRowLine);

    public static SeasonTheoryPayData? GetSeasonTheoryPayDataID(string? ID) =>
        FindOrLog(dicSeasonTheoryPayData, ID, MissingSeasonRowLine);

    /// <summary>
    /// The day count is an exact key, so this gives the quests filed under that day, not those of
    /// earlier days too.
    /// </summary>
    public static List<SeasonTheoryQuestData>? GetListSeasonTheoryQuestDataOpenDays(int openDays) =>
        FindOrLog(dicSeasonTheoryQuestDataByOpenDays, openDays, MissingSeasonRowLine);

    /// <summary>
    /// The week must have an entry, as it must for the hero rows below; there is no fallback.
    /// </summary>
    public static int GetActHeroTypeByWeek(string week) => _dicActHeroConfig[week];

    public static List<ka_ActHeroData> GetActHeroDataByWeek(string week) => _dicActHeroData[week];
}
