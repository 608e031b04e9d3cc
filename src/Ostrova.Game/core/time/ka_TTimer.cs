namespace Ostrova.Game;

/// <summary>A numbered timer that calls back on each tick while it waits, and once when the wait is over.</summary>
public class ka_TTimer
{
    float m_fBeginTime;
    float m_fWaitTime;
    Action? m_EndCallback;
    Action? m_UpdateCallback;
    bool m_bStart;
    int m_nID;

    public void SetID(int id) => m_nID = id;

    public int GetID() => m_nID;

    public void SetData(float seconds, Action? onEnd, Action? onUpdate) =>
        (m_fWaitTime, m_EndCallback, m_UpdateCallback) = (seconds, onEnd, onUpdate);

    public void StartCheck() => (m_bStart, m_fBeginTime) = (true, Time.Now);

    public void StopCheck() => m_bStart = false;

    public void Update()
    {
        if (!m_bStart)
            return;
        if (Time.Now - m_fBeginTime <= m_fWaitTime)
        {
            m_UpdateCallback?.Invoke();
            return;
        }
        m_EndCallback?.Invoke();
        StopCheck();
    }
}
