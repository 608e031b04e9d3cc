/*
 * Keeps the running clocks of the boot object. Tick moves the local copy of the server time
 * forward by the frame time, asks the server again after a minute and, once FirstInGame is true,
 * counts down the daily quests and checks the energy. CheckEnergy and the reply in TimeEnery_Ctrl
 * share IsEnergyRefreshTime, which keeps a second request from starting while one is pending. The
 * pause and focus handlers stay quiet until the boot has come far enough.
 */
namespace Ostrova.Game;

// What must tick in every scene: the server clock, the daily quests' waits and the energy.
public sealed partial class PreStart
{
    const float SecondsBetweenSyncs = 60;
    const float EnergyPatience = 60;
    const float timeDaily_Original = 1;
    const int ConsoleLength = 1000;
    const int ConsoleCut = 200;

    /// <summary>The server time at which the energy next changes.</summary>
    public DateTime time_EnergyRefreshTime;

    /// <summary>The minutes and seconds until then.</summary>
    public static int TimeMinute,
        TimeSecond;

    /// <summary>The energy has been asked for and the answer is still expected.</summary>
    public bool IsEnergyRefreshTime;

    public Label? lbl_Debug;

    float _time;
    float timeDaily = timeDaily_Original;
    string strDebug = "";

    public void _timerEnergy() => StartRoutine(WaitNet(0, TimeEnery_Ctrl));

    public void TimeEnery_Ctrl() =>
        NetLogin.Send<ResBuyEnergy>(
            new proto.ReqTimeEnergy(),
            reply =>
            {
                ka_UserInfo.Instance.SetTotal(ItemIds.Energy, reply.NowEnergy, "TimeEnergy");
                ka_UserInfo.UserData.m_strEnergyTime = reply.EnergyTime;
                // Lets CheckEnergy ask again; the new amount and time are stored first.
                IsEnergyRefreshTime = false;
            }
        );

    public void DebugConsole(string line)
    {
        // The length is tested before the line is added: a text of 1001 characters loses its first
        // 200, and the new line then follows the remaining 801.
        strDebug = $"{(strDebug.Length > ConsoleLength ? strDebug[ConsoleCut..] : strDebug)}\n{line}";
        lbl_Debug.OrNull()?.Text = strDebug;
    }

    protected override void Tick()
    {
        // Comes before the checks, since CheckEnergy measures the time left against this clock.
        ToolTime.SerTimeNewest += TimeSpan.FromSeconds(Time.Delta);
        _time += Time.Delta;
        if (_time >= SecondsBetweenSyncs)
            OnMinutePassed();
        if (!FirstInGame)
            return;
        CountDownDailyQuests();
        CheckEnergy();
    }

    protected override void OnPause(bool isPaused)
    {
        if (!_bSDKLogin)
            return;
        if (isPaused)
            EVT.TutEvent_GoPause();
        else
            EVT.TutEvent_GoRegain();
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (_bSDKLogin)
            ka_Debugger.Log((hasFocus ? "返回到游戏   :" : "离开游戏   :") + Time.Calendar.GetLocalNow());
        if (CanDailyVitStart && hasFocus)
            ka_DailyVitReward.RefreshDailyVitReward();
    }

    void OnMinutePassed()
    {
        _time = 0;
        KaUtil.GetServerTime();
        SDK.RoleReports?.OnMinutePlayed();
    }

    void CountDownDailyQuests()
    {
        var profile = ka_UserInfo.UserData;
        if (profile.m_listQuestDailyParam.Count == 0 || profile.m_nLevel < ka_GameData.DailyOpenLv)
            return;
        // The step falls on the frame after timeDaily has dropped below zero; that frame sets it
        // back to 1 and lowers the waiting quests.
        if (timeDaily >= 0)
        {
            timeDaily -= Time.Delta;
            return;
        }

        timeDaily = timeDaily_Original;
        foreach (var quest in profile.m_listQuestDailyParam)
        {
            if (quest.m_iParam == RenwuSItem.Daily_Wait)
                quest.m_fSec--;
        }
    }

    void CheckEnergy()
    {
        var profile = ka_UserInfo.UserData;
        // Nothing to do while an answer is pending, when no energy time is known, or when the
        // energy is full.
        if (
            IsEnergyRefreshTime
            || string.IsNullOrEmpty(profile.m_strEnergyTime)
            || profile.m_nEnergy >= ka_UserInfo.m_MainTen.EnergyMax
        )
            return;

        var left = time_EnergyRefreshTime - ToolTime.SerTimeNewest;
        (TimeMinute, TimeSecond) = (left.Minutes, left.Seconds);
        // Also true for a moment already past, where the difference is negative.
        if (left.TotalSeconds >= 1)
            return;

        IsEnergyRefreshTime = true;
        StartRoutine(WaitNet(1, TimeEnery_Ctrl));
        // Clears the flag even if no answer comes, so that a lost reply does not stop the energy
        // refresh for good.
        StartRoutine(WaitNet(EnergyPatience, () => IsEnergyRefreshTime = false));
    }
}
