namespace Ostrova.Game;

/// <summary>Ticks a scene's numbered timers.</summary>
public class TTimerManager : Component
{
    static TTimerManager? ms_instance;

    readonly List<ka_TTimer> m_ListTimer = [];

    public static TTimerManager? Instance => ms_instance;

    /// <summary>A timer that already has the id takes the new values and keeps running from its old start.</summary>
    public void AddTimer(int id, float seconds, Action? onEnd, Action? onUpdate)
    {
        var timer = Find(id);
        if (timer == null)
        {
            timer = new();
            timer.SetID(id);
            m_ListTimer.Add(timer);
        }
        timer.SetData(seconds, onEnd, onUpdate);
    }

    public void StartTimer(int id) => Find(id)?.StartCheck();

    public void StopTimer(int id) => Find(id)?.StopCheck();

    protected override void OnCreated() => ms_instance = this;

    protected override void Tick()
    {
        for (int i = 0, count = m_ListTimer.Count; i < count; i++)
            m_ListTimer[i].Update();
    }

    ka_TTimer? Find(int id) => m_ListTimer.Find(timer => timer.GetID() == id);
}
