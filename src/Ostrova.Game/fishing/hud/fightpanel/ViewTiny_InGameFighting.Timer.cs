/*
 * Runs the fight clock: TimerMianCtrl sets and shows it, and Tick adds frame time while it is open
 * and the session is past GameLoad_R.
 */
namespace Ostrova.Game;

public partial class ViewTiny_InGameFighting
{
    bool m_bOpenTime;
    float timer;
    Node m_goTimer = null!;
    Label m_lblTimer = null!;

    public void TimerMianCtrl(float timer) => (this.timer, m_bOpenTime, m_goTimer.Active) = (timer, true, true);

    public void ResetTimerCtrl() => (timer, m_bOpenTime, m_goTimer.Active) = (0, false, false);

    public void TimerRefresh()
    {
        if (timer <= 0)
            return;
        // The cast drops the fraction: 3725.9 becomes 3725 and reads 01:02:05.
        int seconds = (int)timer;
        m_lblTimer.Text = $"{seconds / 3600:00}:{seconds % 3600 / 60:00}:{seconds % 60:00}";
    }

    protected override void Tick()
    {
        if (!m_bOpenTime || Ctrl.Session.GetCtrl_R() <= FSMRule.GameLoad_R)
            return;
        timer += Time.Delta;
        TimerRefresh();
    }
}
