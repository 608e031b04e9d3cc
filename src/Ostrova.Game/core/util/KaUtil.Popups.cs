namespace Ostrova.Game;

public static partial class KaUtil
{
    const string HubTurnsKey = "localActUIPop";
    const string HubTurnKey = "RewardIndex";
    const string RaceIdKey = "RaceId";
    const string RacePopupsKey = "RaceOpenPopup";
    const string BossPeriodKey = "WBBossTime";
    const string BossPopupsKey = "WBOpenPopup";
    const int NoRace = -1;

    /// <summary>Whether the player has asked not to see the notice again today.</summary>
    public static bool NotShowNotice;

    /// <summary>Whether the race tutorial has been started in this run.</summary>
    public static bool isShowTutRace;

    /// <summary>
    /// Queues the hubs after a login. The server lists one entry for each login in turn: a tab of the reward hub,
    /// which then opens first and moves the turn on itself, or 0 for the welfare hub alone.
    /// </summary>
    public static void ShowActivityCtrl()
    {
        string turns = ServerConstants.ActivityUIPop ?? "";
        if (Prefs.GetString(HubTurnsKey) != turns)
        {
            Prefs.SetString(HubTurnsKey, turns);
            Prefs.SetInt(HubTurnKey, 0);
        }

        string[] entries = turns.Split(',');
        int turn = Prefs.GetInt(HubTurnKey);
        if (turn >= entries.Length)
            turn = 0;

        if (U.i2s(entries[turn]) != 0)
        {
            ViewQueue.Begin_Add(QueueType.WelfareMainUI, OpenRewardHubAtLogin, null);
            return;
        }
        Prefs.SetInt(HubTurnKey, turn + 1);
        RewardShowCtrl();
    }

    /// <summary>Queues the welfare hub. The names of the two stages are crossed with those of their hubs.</summary>
    public static void RewardShowCtrl() => ViewQueue.Begin_Add(QueueType.RewardMainUI, OpenWelfareHub, null);

    /// <summary>Queues the reward hub on its single-charge tab.</summary>
    public static void SigShowCtrl() =>
        ViewQueue.Begin_Add(
            QueueType.WelfareMainUI,
            () => OpenRewardHub("FishSceneReturn", WelfareRewardUIType.SINGLE_CHARGE, ViewQueue.End_ChangeExecute),
            null
        );

    /// <summary>A version bulletin is shown once for each start time.</summary>
    public static bool IsShowVersionBulletin(DateTime bulletinTime) =>
        !DateText.TryRead(Prefs.GetString("VersionBulletinTime"), out var shown)
        || DateText.Write(shown) != DateText.Write(bulletinTime);

    /// <summary>Refreshes <see cref="NotShowNotice"/>.</summary>
    public static void IsShowNotice() =>
        NotShowNotice =
            Prefs.GetInt("NoticeShow") != 0
            && DateText.TryRead(Prefs.GetString("NoticeTime"), out var ticked)
            && ticked.Date == ToolTime.SerTimeNewest.Date;

    /// <summary>Advertises a running race and world boss: each twice at home, and while fishing only if never before.</summary>
    public static void RacePopup()
    {
        if (ka_GameData.CanOpenFun("competitive"))
            IsPopupRaceUI();
        if (ka_GameData.CanOpenFun("Boss"))
            IsPopupWBUI();
    }

    public static void IsPopupRaceUI()
    {
        if (Race.RaceID == NoRace)
            Prefs.SetInt(RacePopupsKey, 0);
        else
            AdvertiseHere(PopupRaceUI, RacePopupsKey, TimesShown(RaceIdKey, $"{Race.RaceID}", RacePopupsKey));
    }

    public static void IsPopupWBUI()
    {
        if (WorldBossActivity.GetCurrWoldBoss is not { } boss)
            return;
        int shown = TimesShown(BossPeriodKey, DateText.Write(boss.MActivityDate.EndTime), BossPopupsKey);
        if (boss.MActiveState == ActivityState.Activiting)
            AdvertiseHere(PopupWBUI, BossPopupsKey, shown);
    }

    /// <param name="popupNum">How often the window has opened by itself.</param>
    /// <param name="num">The highest such count at which it still does.</param>
    public static void PopupRaceUI(string evtName, int popupNum, int num)
    {
        if (popupNum <= num)
            ViewQueue.Begin_Add(QueueType.RaceOpenPopup, Open, null);

        void Open()
        {
            if (IsRacing)
            {
                ViewQueue.End_ChangeExecute();
                return;
            }
            Prefs.SetInt(RacePopupsKey, popupNum + 1);
            var window = ViewTiny_RaceInfos.Instance;
            window.actQueueEnd = ViewQueue.End_ChangeExecute;
            window.Show();
            GoUtilS.Evt(evtName);
            MainQuestCloseCtr();
        }
    }

    /// <inheritdoc cref="PopupRaceUI"/>
    public static void PopupWBUI(string evtName, int popupNum, int num)
    {
        if (popupNum <= num)
            ViewQueue.Begin_Add(QueueType.WBOpenPopup, Open, null);

        void Open()
        {
            if (UISceneManager.Instance.sceneType == InGameSceneType.WorldBoss)
            {
                ViewQueue.End_ChangeExecute();
                return;
            }
            Prefs.SetInt(BossPopupsKey, popupNum + 1);
            var window = ViewTiny_WorldBoss.Instance;
            window.actQueueEnd = ViewQueue.End_ChangeExecute;
            window.In();
            GoUtilS.Evt(evtName);
        }
    }

    /// <summary>Tells the player that the race is over; while its tutorial is pending, that goes on instead.</summary>
    public static void RaceClose(bool bCast)
    {
        if (!Tut_Switch.sm_bTutRaceOpen)
        {
            ViewTiny_RaceTime.Instance.Show(bCast);
            return;
        }
        if (!isShowTutRace)
            PreStart.Instance.StartRoutine(Tut_Switch.WaitToTut(Tut_Switch.TutOpenRace, 0.4f));
        isShowTutRace = true;
    }

    static void OpenRewardHubAtLogin()
    {
        if (ActivityDataManager.isHaveActOpen)
            OpenRewardHub("UserLoad", WelfareRewardUIType.NULL2, GoOnToWelfare);
        else
            GoOnToWelfare();

        static void GoOnToWelfare()
        {
            ViewQueue.End_ChangeExecute();
            RewardShowCtrl();
        }
    }

    static void OpenRewardHub(string entryName, WelfareRewardUIType tab, Action onClose)
    {
        RewardEvtEnterName = entryName;
        var hub = ViewTiny_RewardMainUImanager.Instance;
        hub.m_Act = onClose;
        hub.Show(tab);
    }

    static void OpenWelfareHub()
    {
        RewardEvtEnterName = "UserLoad";
        var hub = ViewTiny_WelfareMainUImanager.Instance;
        hub.m_Act = ViewQueue.End_ChangeExecute;
        hub.Show(WelfareRewardUIType.NULL2);
    }

    /// <summary>The stored count of popups, which starts anew with each race or boss period.</summary>
    static int TimesShown(string periodKey, string period, string countKey)
    {
        if (Prefs.GetString(periodKey) != period)
        {
            Prefs.SetString(periodKey, period);
            Prefs.SetInt(countKey, 0);
        }
        return Prefs.GetInt(countKey);
    }

    static void AdvertiseHere(Action<string, int, int> popup, string eventName, int timesShown)
    {
        if (UISceneManager.IsInMain)
            popup(eventName + "_Main", timesShown, 1);
        else if (UISceneManager.IsInGame)
            popup(eventName + "_Game", timesShown, 0);
    }
}
