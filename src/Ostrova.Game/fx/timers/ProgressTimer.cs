namespace Ostrova.Game;

/// <summary>Turns real time into a progress from 0 to 1. Its owner calls <see cref="Update"/> once a frame.</summary>
public abstract class ProgressTimer(float period)
{
    protected float m_time_cur;

    float m_time_last;

    /// <summary>The period in seconds.</summary>
    public float Max { get; set; } = period;

    public float Value => m_time_cur / Max;

    public abstract void Update();

    /// <summary>The real seconds since the last call.</summary>
    protected float TakeElapsed()
    {
        var elapsed = Time.RealNow - m_time_last;
        m_time_last = Time.RealNow;
        return elapsed;
    }
}
