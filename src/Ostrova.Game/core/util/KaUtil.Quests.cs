namespace Ostrova.Game;

public static partial class KaUtil
{
    /// <summary>The daily quests that are finished but not claimed, as last counted.</summary>
    public static int inotGetRewardNum;

    static bool IsRacing => Race.Type != RaceType.Null;

    static ka_QuestData? CurrentMainQuest => ka_GameData.GetMainQuestByID(Profile.CurrQuestID);

    /// <summary>Applies the quest progress that a reply carries, unless the reply was refused.</summary>
    public static void RefreshADMCtrl(ResADMInfo? ResADM, bool IsRefresh = true)
    {
        if (!IsRefresh || ResADM == null)
            return;
        AchieveInfo.ChangeAchvInfo(ResADM.A);
        if (ResADM.M is { } main)
            MainQuestSystem.RefreshMainQuest(main.Quest, main.Prog, main.NextID, false, false, false);
        MainQuestSystem.RefreshDailyQuest(ResADM.D);
        MainQuestSystem.RefreshSeasonTheoryQuest(ResADM.ST);
    }

    /// <summary>Recounts <see cref="inotGetRewardNum"/> and refreshes its red dot. A race shows none.</summary>
    public static void DailyQuestCompleteNum()
    {
        inotGetRewardNum = 0;
        if (IsRacing)
            return;
        inotGetRewardNum = MainQuestSystem.GetQuestList_CurrDaily()?.Count(quest => quest.IsComplete) ?? 0;
        if (UISceneManager.IsInGame)
            ViewX_QQQuest.Instance.OrNull()?.RedWarnCtrl();
        else
            UI_HouseMenu.Instance.OrNull()?.DailyRedWarnCtrl();
    }

    /// <summary>How many activity-point rewards today's points have reached that are not claimed.</summary>
    public static int ReceiveLiveReward()
    {
        var today = Profile.m_LiveInfo;
        return ka_GameData.m_listLiveRewData.Count(tier =>
            today.LiveNum >= tier.LiveNum && !today.Reward.ContainsKey($"{tier.LiveNum}")
        );
    }

    public static void ChangeUserLive(Liveness? live, LivenessWeek? liveWeek)
    {
        StoreLiveness(live, liveWeek);
        if (UISceneManager.IsInGame && UISceneManager.Instance.sceneType == InGameSceneType.Ordinary)
            ViewInner_InGame.Instance.icon_Live.OrNull()?.SetLiveReward(ReceiveLiveReward());
        else if (UISceneManager.IsInMain)
            UI_HouseMenu.Instance.OrNull()?.SetLiveRewardNum();
    }

    /// <summary>Fetches the activity points anew when the stored ones are of an earlier day.</summary>
    public static void RefreshLiveness()
    {
        if (ToolTime.SerTimeNewest.Date <= ToolTime.StringToDate(Profile.m_LiveInfo.Date).Date)
            return;
        NetLogin.Send<ResRefreshAllLive>(
            new proto.ReqRefreshAllLive(),
            reply => StoreLiveness(reply.DayLive, reply.WeekLive)
        );
    }

    /// <summary>Brings the main-quest panel back after a window has closed.</summary>
    public static void MainQuestCtr()
    {
        if (Profile.m_nCatchCnt < 1)
            OpenPanel();
        else if (CurrentMainQuest?.m_strNextQuestID == "Empty")
            ViewQueue.End_ChangeExecute();
        else
            ViewQueue.Begin_Add(QueueType.MainQuestOpen, OpenPanel, null);

        // A stage that had to wait for a tour may find the globe open, whose cards the panel would cover.
        static void OpenPanel()
        {
            if (ViewInner_CommTops.IsGoFishing && UISceneManager.IsInMain)
                ViewQueue.End_ChangeExecute();
            else
                PreStart.Instance.MainQuestUICtr(MainQuest.ConditionOpen, true);
        }
    }

    public static void MainQuestCloseCtr() => PreStart.Instance.MainQuestUICtr(MainQuest.ConditionClose, true);

    public static bool IsPutInAquaQuest() =>
        MainQuestAsksHere(QuestType.aquaputin) || MainQuestAsksHere(QuestType.aquakeep);

    public static bool IsSellFishQuest() => MainQuestAsksHere(QuestType.fishsellweight);

    static bool MainQuestAsksHere(QuestType goal) =>
        !IsRacing
        && CurrentMainQuest is { } quest
        && quest.m_iCategory == (int)goal
        && quest.m_iMap == ScenePlace.LastEnterStageIdx;

    static void StoreLiveness(Liveness? day, LivenessWeek? week)
    {
        Profile.m_LiveInfo = day ?? Profile.m_LiveInfo;
        Profile.m_LiveWeekInfo = week ?? Profile.m_LiveWeekInfo;
    }
}
