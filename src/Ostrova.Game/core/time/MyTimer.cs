namespace Ostrova.Game;

/// <summary>A named timer that, once it has run out, calls back on every tick until it is stopped or reset.</summary>
public class MyTimer
{
    public Action? m_delTimeOut;
    public bool m_bStart = true;

    /// <summary>Seconds; 0 disables the timer.</summary>
    public float m_fTotalTime;
    public float m_fRunTime;
    public string m_strTimerID = "";

    public void Reset() => (m_bStart, m_fRunTime) = (true, 0);

    public void Start() => m_bStart = true;

    public void Stop() => m_bStart = false;

    public void Update()
    {
        if (!m_bStart || m_fTotalTime == 0)
            return;
        if (m_fRunTime < m_fTotalTime)
            m_fRunTime += Time.Delta;
        else
            m_delTimeOut?.Invoke();
    }
}

/// <summary>The ids of the named timers.</summary>
public static class MyTimerID
{
    public const string ID_POWERZONE_TIMER = "PoweZoneTimer";
    public const string ID_MORETHAN_SOMEVALUE_TIMER = "MoreThanSomeValueTimer";
}
