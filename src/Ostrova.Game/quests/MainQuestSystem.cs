/*
 * Writes quest updates into the player's saved data and has PreStart refresh the main-quest panel.
 * RefreshMainQuest sends each update down one path: read, handed out or progressed; completion
 * also goes to the beginners' funnel. Daily progress is written to the profile's slots, while
 * _dicQuestDaily is a separate index over them. RefreshAt_QuestDailyParam must rebuild that index
 * before TryGetQuestList_Running can show newly added or removed slots.
 */
namespace Ostrova.Game;

/// <summary>Applies the quest progress that the server has counted, and keeps the index of the daily quests.</summary>
public static partial class MainQuestSystem
{
    /// <summary>Handed out but not yet read, despite the name.</summary>
    public const int USERTARGETISREAD = -2;
    /// <summary>
    /// Like the unread mark, this is stored in the progress field itself, so progress must be
    /// tested for both before it is used as an amount.
    /// </summary>
    public const int USERTARGETCOMPLETE = -1;

    const int UpgradeFunnelStep = 76;
    const int QuestFunnelStep = 16;

    static readonly OrderedDictionary<string, RenwuSItem> _dicQuestDaily = [];

    /// <summary>True while a quest's dialogue or the reward popup is up.</summary>
    public static bool IsQuestTalkMode =>
        SingleView<ViewTiny_MainQuestTalk>.IsLifeOn()
        || SingleView<ViewTiny_MainQuestReward>.IsLifeOn(needRunning: true);

    static SaveData_User User => ka_UserInfo.UserData;

    public static bool MainQuestDontRead() => User.CurrQuestProgress == USERTARGETISREAD;

    public static bool MainQuestIsComplete() => User.CurrQuestProgress == USERTARGETCOMPLETE;

    public static void RefreshMainQuest(bool quest, float prog, string? NextID, bool reward, bool isRead, bool isNew)
    {
        // The order of the tests sets the priority: read beats reward, and reward beats progress.
        // Without a next id the panel is refreshed and no data changes; a progress of 0 with
        // neither flag is ignored.
        if (NextID is null or "" or ka_QuestItem.Empty)
            PreStart.Instance.MainQuestRefreshCtrl(false);
        else if (isRead)
            ApplyRead(quest, prog, isNew);
        else if (reward)
            HandOut(quest, NextID);
        else if (prog != 0)
            ApplyProgress(prog);
    }

    public static void RefreshDailyQuest(List<DQuestInfo>? changed)
    {
        if (changed == null || !ka_GameData.CanOpenFun("daily"))
            return;
        // A slot takes the new number only while its own is below the goal in the tables: with a
        // goal of 5, a slot at 3 is updated and one at 5 is not. A quest missing from the tables
        // compares with null, which is false, so its slot stays as it is.
        foreach (var entry in changed)
        foreach (
            var slot in DailySlots(entry.ID)
                .Where(slot => slot.m_iParam < ka_GameData.GetQuest(slot.m_strQuestID)?.m_iParam)
        )
        {
            slot.m_iParam = entry.Prog;
            if (entry.Prog == RenwuSItem.Daily_Complete)
                GoUtilS.DailyQuestEvent(DailyEvents.Of(entry.ID, DailyEvents.Completed));
        }
        KaUtil.DailyQuestCompleteNum();
    }

    public static void RefreshSeasonTheoryQuest(List<STQuestInfo>? changed)
    {
        if (changed == null)
            return;
        foreach (var entry in changed)
        foreach (var quest in User.seasonTheory.Quest.Where(quest => quest.ID == entry.ID))
            quest.Prog = entry.Prog;
        ActivityDataManager.SetSeasonShowIcon();
        // If the cache gives no window, the refresh is skipped.
        SingleView<ViewTiny_SeasonTheory>.TryGetFromCache().OrNull()?.QuestNewCtrl();
    }

    /// <summary>Of two slots with one id, the first is indexed.</summary>
    public static void RefreshAt_QuestDailyParam()
    {
        // Cleared first, so that quests no longer in the profile drop out of the index.
        _dicQuestDaily.Clear();
        foreach (var slot in User.m_listQuestDailyParam)
            _dicQuestDaily.TryAdd(slot.m_strQuestID, new(slot) { m_eQuestType = RenwuType.Daily });
    }

    /// <summary>Null while daily quests are locked.</summary>
    public static List<RenwuSItem>? GetQuestList_CurrDaily()
    {
        if (!ka_GameData.CanOpenFun("daily"))
            return null;
        RefreshAt_QuestDailyParam();
        // A copied list, so callers may reorder it without disturbing the index.
        return [.. _dicQuestDaily.Values];
    }

    /// <summary>
    /// Reads the index as last rebuilt and does not check whether daily quests are unlocked.
    /// </summary>
    public static List<RenwuSItem> TryGetQuestList_Running(bool haveDaily) =>
        haveDaily ? [.. _dicQuestDaily.Values] : [];

    /// <summary>The profile's slots that hold a daily quest.</summary>
    public static List<FishQuestParam> DailySlots(string questId) =>
        User.m_listQuestDailyParam.FindAll(slot => slot.m_strQuestID == questId);

    /// <summary>Reports a step of the beginners' funnel on both channels.</summary>
    public static void ReportFunnel(int step, bool isNotAddOne = true)
    {
        EVT.TutEvent_Operate("fish", step, isNotAddOne);
        GoUtilS.TutEvent_Operate("fish", step, isNotAddOne);
    }

    static void ApplyRead(bool quest, float progress, bool isNew)
    {
        (User.CurrQuest, User.CurrQuestProgress) = (quest, progress);
        // The check reads the saved data, so it has to follow the assignment above.
        if (MainQuestIsComplete())
            ReportCompletion(QuestIds.IsUpgradeLesson(User.CurrQuestID));
        PreStart.Instance.MainQuestRefreshCtrl(isNew);
    }

    /// <summary>
    /// The progress is set to the unread mark, which holds back the lessons until a later update
    /// marks the quest as read.
    /// </summary>
    static void HandOut(bool quest, string id)
    {
        (User.CurrQuest, User.CurrQuestID, User.CurrQuestProgress) = (quest, id, USERTARGETISREAD);
        PreStart.Instance.MainQuestRefreshCtrl(true);
    }

    static void ApplyProgress(float progress)
    {
        // Taken before the new value overwrites it: the report depends on whether the quest stood
        // at complete before this update.
        bool wasComplete = MainQuestIsComplete();
        User.CurrQuestProgress = progress;
        if (wasComplete)
        {
            // Here the second catches and the lagoon farewell also count as late steps, which they
            // do not in ApplyRead.
            ReportCompletion(
                QuestIds.IsUpgradeLesson(User.CurrQuestID)
                    || User.CurrQuestID is QuestIds.SecondCatches or QuestIds.LagoonFarewell
            );
            if (AutoRobotCtrl.Switch_QuestStop)
                AutoRobotCtrl.Switch_ConFight = false;
        }
        PreStart.Instance.MainQuestRefreshCtrl(false);
    }

    /// <summary>
    /// A late step reports 76 and any other 16; BeforeRodLesson is the one quest that passes
    /// isNotAddOne as false.
    /// </summary>
    static void ReportCompletion(bool isLateStep) =>
        ReportFunnel(
            isLateStep ? UpgradeFunnelStep : QuestFunnelStep,
            isNotAddOne: User.CurrQuestID != QuestIds.BeforeRodLesson
        );
}
