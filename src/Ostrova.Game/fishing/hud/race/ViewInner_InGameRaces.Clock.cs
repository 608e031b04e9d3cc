/*
 * Runs the race's countdown and acts when time is up. Tick compares the current time with two
 * ends, the player's own and the whole race's, and RunOut handles their expiry. The results are
 * kept in the Race flags IsMyTimeOut and IsRaceTimeOut, which also stop the closing from being
 * tried again each frame.
 */
namespace Ostrova.Game;

public partial class ViewInner_InGameRaces
{
    const int ReminderSeconds = 30;

    static readonly TimeSpan GuideRaceLength = TimeSpan.FromMinutes(5);

    Node m_tmTime = null!,
        m_goTimeTR = null!;
    Label m_lblTimer = null!,
        m_lblTimer2 = null!;
    ColorTween reminder = null!;
    /// <summary>
    /// -1 matches no time shown, so the first ShowTime writes the labels even for zero.
    /// </summary>
    int shownSeconds = -1;

    /// <summary>The clock moves to the top right while the top bar is out.</summary>
    public void ActiveTimerTRNew(bool bShow)
    {
        m_goTimeTR.Active = bShow;
        m_tmTime.LocalPosition = bShow ? ClockRaised : ClockShown;
    }

    protected override void Tick()
    {
        // During this stage of the guide the clock stands at 00:05:00, and no timeout or reminder
        // is checked.
        if (Race.IsGuide && ka_UserInfo.UserData.m_nTutRace == "" && Race.GuideState == Race.GUIDESTATE.ING)
        {
            ShowTime(GuideRaceLength);
            return;
        }
        var m_spanMy = Race.DateTimeMyEnd - Race.DateTimeCur;
        var m_spanRace = Race.DateTimeRaceEnd - Race.DateTimeCur;
        if (m_spanMy.TotalSeconds < 1)
            RunOut(isRaceOver: m_spanRace.TotalSeconds < 1);
        else
        {
            Race.IsMyTimeOut = false;
            // Can switch the main clock on but not off, and leaves it alone while the top right
            // clock is in use.
            m_tmTime.Active |= m_spanMy.TotalMinutes < 5 && !m_goTimeTR.Active;
            ShowTime(m_spanMy);
        }
        if (m_spanRace.TotalSeconds < ReminderSeconds)
            reminder.Enabled = true;
    }

    static void EndIfReady()
    {
        if (FSMManager.Instance != null && FSMManager.Instance.IsReadyState())
            KaUtil.RaceClose(false);
    }

    /// <summary>
    /// Each flag is set after its EndIfReady, whether or not the session was ready, so an expiry
    /// triggers one attempt.
    /// </summary>
    void RunOut(bool isRaceOver)
    {
        ShowTime(TimeSpan.Zero);
        if (!Race.IsMyTimeOut)
            EndIfReady();
        Race.IsMyTimeOut = true;
        if (!isRaceOver || Race.IsRaceTimeOut)
            return;
        EndIfReady();
        Race.IsRaceTimeOut = true;
    }

    /// <summary>
    /// Fractions are cut off, 90.7 seconds showing as 00:01:30, and the text is rebuilt only when
    /// the whole second changes.
    /// </summary>
    void ShowTime(TimeSpan left)
    {
        if ((int)left.TotalSeconds == shownSeconds)
            return;
        shownSeconds = (int)left.TotalSeconds;
        m_lblTimer.Text = m_lblTimer2.Text = $"{left.Hours:00}:{left.Minutes:00}:{left.Seconds:00}";
    }
}
