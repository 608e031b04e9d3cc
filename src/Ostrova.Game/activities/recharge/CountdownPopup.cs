namespace Ostrova.Game;

/// <summary>
/// A popup of a timed activity: it counts down to <see cref="time_RefreshTime"/> and closes itself, once, when the
/// time is up.
/// </summary>
public abstract class CountdownPopup : IView_Tiny
{
    public DateTime time_RefreshTime;
    public Label m_lblCountDownTime = null!;

    bool closing;

    /// <summary>Closes the popup with its effect; later calls do nothing.</summary>
    protected void CloseOnce()
    {
        if (closing)
            return;
        closing = true;
        ViewEffectCtrl.Close_TinyA1(this);
    }

    protected override void Tick()
    {
        var left = RechargeClock.Left(time_RefreshTime);
        if (left.IsOver)
            CloseOnce();
        else
            m_lblCountDownTime.Text = left.Remaining();
    }
}
