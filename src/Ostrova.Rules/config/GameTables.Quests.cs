/*
 * Loads quests, achievements, activity points and the season pass, mostly into a dictionary for
 * lookup and a list that keeps the order. Tables without a usable key, or needed only in order, go
 * into a list alone. The season quests are also grouped by opening day, which is derived from
 * their list and so has to follow its load.
 */
namespace Ostrova.Rules;

// Quests, achievements, activity points and the season pass.
public sealed partial class GameTables
{
    const int SeasonQuestDays = 7;

    public readonly Dictionary<string, ka_DailyQuestData> dicDailyQuest = [];
    public readonly List<ka_DailyQuestData> ListDailyQuest = [];
    public readonly List<ka_DailyQuestResetData> ListDailyQuestRest = [];
    public readonly Dictionary<string, ka_QuestData> m_dicMainQuest = [];
    public readonly List<ka_QuestData> m_ListMainQuest = [];
    public readonly Dictionary<string, ka_AchvData> m_dicAchvData = [];
    public readonly List<ka_AchvData> m_listAchivData = [];
    public readonly List<LivenessData> m_listLiveData = [];
    public readonly List<LivenessRewardsData> m_listLiveRewData = [];
    public readonly Dictionary<int, SeasonTheoryRewardData> dicSeasonTheoryRewardData = [];
    public readonly List<SeasonTheoryRewardData> listSeasonTheoryRewardData = [];
    public readonly Dictionary<string, SeasonTheoryQuestData> dicSeasonTheoryQuestData = [];
    public readonly List<SeasonTheoryQuestData> listSeasonTheoryQuestData = [];
    public readonly Dictionary<int, List<SeasonTheoryQuestData>> dicSeasonTheoryQuestDataByOpenDays = [];
    public readonly Dictionary<string, SeasonTheoryPayData> dicSeasonTheoryPayData = [];
    public readonly List<SeasonTheoryPayData> listSeasonTheoryPayData = [];

    public void _LoadQuestData()
    {
        Load("QuestData", dicDailyQuest, quest => quest.m_strID, ListDailyQuest);
        ExpectRows(ListDailyQuest, "ListQuest");
    }

    /// <summary>
    /// The list is emptied even when the table is missing, so old reset rows do not outlive it.
    /// </summary>
    public void _LoadDailyQuestResetData() =>
        Replace("DailyQuestResetData", ListDailyQuestRest, nameof(ListDailyQuestRest));

    public void _LoadMainQuestData() => Load("MainQuestData", m_dicMainQuest, quest => quest.m_strID, m_ListMainQuest);

    public void _LoadAchvData()
    {
        // A repeated m_strCjId is reported and its later row dropped, so the load goes on.
        // LinkRows later processes the rows that remain in the list.
        LoadFirstOfEach("AchvData", m_dicAchvData, achievement => achievement.m_strCjId, m_listAchivData);
        ExpectRows(m_listAchivData, nameof(m_listAchivData));
    }

    public void _LoadLivenessData()
    {
        Load("LivenessData", m_listLiveData);
        Sort(m_listLiveData, activity => activity.ID);
        ExpectRows(m_listLiveData, nameof(m_listLiveData));
    }

    public void _LoadLivenessRewardData()
    {
        Load("LivenessRewardData", m_listLiveRewData);
        // Puts the chests in ascending order of LiveNum, whatever order the table has.
        Sort(m_listLiveRewData, chest => chest.LiveNum);
        ExpectRows(m_listLiveRewData, nameof(m_listLiveRewData));
    }

    public void _LoadSeasonTheoryRewardData() =>
        Load("SeasonTheoryRewardData", dicSeasonTheoryRewardData, reward => reward.Lv, listSeasonTheoryRewardData);

    public void _LoadSeasonTheoryQuestData()
    {
        Load("SeasonTheoryQuestData", dicSeasonTheoryQuestData, quest => quest.ID, listSeasonTheoryQuestData);
        // The grouping is rebuilt from the list, which keeps its rows when the table is missing.
        // Without this Clear, a second run would add the same quests again.
        dicSeasonTheoryQuestDataByOpenDays.Clear();
        // Quests that open on day 0 or 8, for example, stay in the dictionary and the list but
        // join no group. A day without quests has no entry.
        foreach (var quest in listSeasonTheoryQuestData.Where(quest => quest.Open is >= 1 and <= SeasonQuestDays))
            Entry(dicSeasonTheoryQuestDataByOpenDays, quest.Open).Add(quest);
    }

    public void _LoadSeasonTheoryPayData() =>
        Load("SeasonTheoryPayData", dicSeasonTheoryPayData, product => product.ID, listSeasonTheoryPayData);
}
