namespace Ostrova.Game;

/// <summary>Keeps timers by name, ignoring case. Whoever uses it calls <see cref="Update"/> once a frame.</summary>
public class MyTimerManagerS
{
    static MyTimerManagerS? _instance;

    readonly List<MyTimer> m_TimerList = [];

    // False until the list has first been walked, and during each walk that may change it.
    bool m_safe;

    public static MyTimerManagerS Instance => _instance ??= new();

    public void CreateTimer(string id, float seconds, Action? timeOut)
    {
        m_safe = false;
        if (Find(id) == null)
            m_TimerList.Add(
                new()
                {
                    m_strTimerID = id,
                    m_fTotalTime = seconds,
                    m_delTimeOut = timeOut,
                }
            );
        m_safe = true;
    }

    public void ReleaseTimerNew(string id, Action afterRemoval)
    {
        m_safe = false;
        if (Find(id) is { } timer)
        {
            if (ka_DebugSwitch.bOn)
                ka_Debugger.LogWarning("Remove : " + id);
            m_TimerList.Remove(timer);
            afterRemoval();
        }
        m_safe = true;
    }

    public void ResetTimer(string id)
    {
        if (Find(id) is not { } timer)
            return;
        timer.Reset();
        if (ka_DebugSwitch.bOn)
            ka_Debugger.LogWarning("ResetTimer id : " + id);
    }

    public void StartTimerNew(string id) => Find(id)?.Start();

    public void StopTimerNew(string id) => Find(id)?.Stop();

    public void Update()
    {
        if (!m_safe)
            return;
        // By index, since a callback may create or release timers.
        for (int i = 0; i < m_TimerList.Count; i++)
            m_TimerList[i].Update();
    }

    MyTimer? Find(string id) =>
        m_TimerList.Find(timer => timer.m_strTimerID.Equals(id, StringComparison.OrdinalIgnoreCase));
}
