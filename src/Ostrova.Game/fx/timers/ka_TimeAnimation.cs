namespace Ostrova.Game;

/// <summary>A transition that shows by rising to 1 and hides by falling to 0, and then rests.</summary>
public sealed class ka_TimeAnimation(float period, Action<float, ka_TimeAnimation.Ani>? onFrame = null)
    : ProgressTimer(period)
{
    bool m_stable = true;
    bool moving;

    public enum Ani
    {
        BeginShow,
        EndShow,
        BeginHide,
        EndHide,
        Moving,
    }

    public static ka_TimeAnimation Empty => new(1);

    public bool IsShow { get; private set; }
    public bool IsShowComplete => IsShow && m_stable;
    public bool IsHideComplete => !IsShow && m_stable;

    Ani Beginning => IsShow ? Ani.BeginShow : Ani.BeginHide;
    Ani Ending => IsShow ? Ani.EndShow : Ani.EndHide;

    /// <summary>Turns round where it is, after reporting the end of a transition that it interrupts.</summary>
    public void Show(bool show)
    {
        if (show == IsShow)
            return;
        if (!m_stable)
            onFrame?.Invoke(Value, Ending);
        (m_stable, IsShow) = (false, show);
        Begin();
    }

    public void ShowJust() => Jump(show: true);

    public void HideJust() => Jump(show: false);

    /// <summary>Rises again from 0, though it counts as complete all the while.</summary>
    public void ForcedShow()
    {
        (m_time_cur, IsShow, m_stable) = (0, true, true);
        Begin();
    }

    public override void Update()
    {
        if (!moving)
            return;
        m_time_cur += IsShow ? TakeElapsed() : -TakeElapsed();
        if (m_time_cur > Max || m_time_cur < 0)
            End();
        else
            onFrame?.Invoke(Value, Ani.Moving);
    }

    void Begin()
    {
        TakeElapsed();
        moving = true;
        onFrame?.Invoke(Value, Beginning);
    }

    void End()
    {
        (m_stable, moving, m_time_cur) = (true, false, IsShow ? Max : 0);
        onFrame?.Invoke(IsShow ? 1 : 0, Ending);
    }

    void Jump(bool show)
    {
        (m_stable, IsShow) = (true, show);
        onFrame?.Invoke(show ? 0 : 1, Beginning);
        End();
    }
}
